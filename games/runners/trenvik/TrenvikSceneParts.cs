using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>How an obstacle moves across the road: the player holds the ball back until the way is clear.</summary>
public enum ObstacleMove { Sweep, Crush, Swing }

/// <summary>
/// Moves an obstacle's body in game time, in the physics step so its trigger is where it is drawn:
/// a sweep slides it across the road, a crush lifts and drops it, a swing turns a barrier arm.
/// Each copy starts at its own point of the cycle.
/// </summary>
public sealed class TrenvikObstacleMotion : Behaviour
{
    public ObstacleMove Move;
    public float Period = 2.4f;
    public float Reach = 3.2f;
    private float phase;
    private float clock;

    protected override void onFirstRun()
    {
        phase = Random.Range(0f, 1f);
        Apply();
    }

    protected override void onPhysicsStep()
    {
        clock += Time.FixedDeltaTime;
        Apply();
    }

    private void Apply()
    {
        float s = MathF.Sin((clock / Period + phase) * MathF.Tau);
        switch (Move)
        {
            case ObstacleMove.Sweep:
                Transform.LocalPosition = new Vector3(0, Transform.LocalPosition.Y, s * Reach);
                break;
            case ObstacleMove.Crush:
                Transform.LocalPosition = new Vector3(0, 1.1f + (s + 1f) * 0.5f * Reach, 0);
                break;
            default:
                Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (s + 1f) * 0.25f * MathF.PI);
                break;
        }
    }
}

/// <summary>Keeps its object at a fixed offset from another, each physics step (the pass counter behind the ball).</summary>
public sealed class TrenvikFollow : Behaviour
{
    public Transform? Target;
    public Vector3 Offset;

    protected override void onPhysicsStep()
    {
        if (Target is not null && Target) Transform.Position = Target.Position + Offset;
    }
}

/// <summary>The camera behind and above the ball, easing after it so curves and falls read smoothly.</summary>
public sealed class TrenvikCameraFollow : Behaviour
{
    public Transform? Target;
    public Vector3 Offset = new(9f, 6.5f, 0f);
    public Vector3 LookAhead = new(-8f, 0f, 0f);
    public float Ease = 5f;

    protected override void onFirstRun() => Snap();

    public void Snap()
    {
        if (Target is null || !Target) return;
        Transform.Position = Target.Position + Offset;
        Transform.LookAt(Target.Position + LookAhead);
    }

    protected override void onLateFrame()
    {
        if (Target is null || !Target) return;
        float t = 1f - MathF.Exp(-Ease * Time.UnscaledDeltaTime);
        var wanted = Target.Position + Offset;
        if (Vector3.DistanceSquared(wanted, Transform.Position) > 900f) Transform.Position = wanted;
        else Transform.Position = Vector3.Lerp(Transform.Position, wanted, t);
        Transform.LookAt(Transform.Position - Offset + LookAhead);
    }
}

/// <summary>A prompt that goes by itself a moment after it shows.</summary>
public sealed class TrenvikPromptTimer : Behaviour
{
    public float Seconds = 2.5f;

    protected override void onShown() => Invoke(nameof(Hide), Seconds);

    public void Hide() => GameObject.SetActive(false);
}

/// <summary>Turns a pickup on the spot so it catches the eye.</summary>
public sealed class TrenvikSpin : Behaviour
{
    public float DegreesPerSecond = 120f;

    protected override void onFrame() => Transform.Rotate(new Vector3(0, DegreesPerSecond * Time.DeltaTime, 0));
}

/// <summary>The ball's spots show exactly while the ball's own surface does, so a burst ball leaves nothing behind.</summary>
public sealed class TrenvikBallSkin : Behaviour
{
    public MeshRenderer? Surface;
    public MeshRenderer[] Spots = [];

    protected override void onLateFrame()
    {
        if (Surface is null) return;
        bool shown = Surface.Enabled;
        for (int i = 0; i < Spots.Length; i++)
        {
            if (Spots[i].Enabled != shown) Spots[i].Enabled = shown;
        }
    }
}
