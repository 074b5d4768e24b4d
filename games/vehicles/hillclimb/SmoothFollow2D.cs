using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>The side-view camera: keeps its target at a fixed point of the screen (30 % from the left, mid-height).</summary>
public sealed class SmoothFollow2D : Behaviour
{
    private sealed class Statics { public SmoothFollow2D? Instance; }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>Set when the camera wakes if still empty (null or destroyed).</summary>
    public static SmoothFollow2D? Instance { get => S.Instance.Alive(); set => S.Instance = value; }

    public Vector3 velocity;
    public Transform? target;
    public string targetTag = "Player";
    public Vector2 position = new(0.3f, 0.5f);

    /// <summary>No lag: the camera is where it should be within the frame, even under the tap-to-play overlay.</summary>
    public float smoothTime;

    private Camera? cam;

    protected override void onWake() => Instance ??= this;

    protected override void onFirstRun() => StartRoutine(FindTarget());

    private IEnumerator FindTarget()
    {
        yield return WaitForEndOfFrame.Instance;
        target = FindWithTag(targetTag)?.Transform;
    }

    protected override void onLateFrame()
    {
        if (target is null || !target.IsAlive) return;
        cam ??= GetComponent<Camera>();
        if (cam is null) return;
        var t = target.Position;
        float depth = cam.WorldToViewportPoint(t).Z;
        var w = cam.ViewportToWorldPoint(new Vector3(position.X, position.Y, depth));
        var goal = Transform.Position + (t - w);
        goal.Z = Transform.Position.Z;
        Transform.Position = Mathx.SmoothDamp(Transform.Position, goal, ref velocity, smoothTime, float.PositiveInfinity, Time.UnscaledDeltaTime);
    }
}
