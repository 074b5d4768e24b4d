using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>
/// A chase camera: late in every frame it glides, critically damped over 0.3 s, to a point behind
/// and above the target, measured along the target's own axes, and looks at the target.
/// </summary>
/// <remarks>
/// Of its fields only <see cref="target"/>, <see cref="myT"/>, <see cref="velocity"/>,
/// <see cref="defaultDistance"/> and <see cref="distanceDamp"/> take part in any motion; the rest
/// are settings scenes may carry.
/// </remarks>
#pragma warning disable CS8981 // scenes know it by this name
public sealed class movecam : Behaviour
{
    /// <summary>Where the camera sits in the target's own frame: a little right, above and behind.</summary>
    public static readonly Vector3 ChaseOffset = new(0.7f, 2.2f, -2.25f);
    public const float SmoothTime = 0.3f;

    public Transform? Player;
    public Transform? Target;
    public float smoothSpeed = 5f;
    public Vector3 offset;
    public Transform? myT;
    public Vector3 velocity = Vector3.One;
    public Transform? target;
    public Vector3 defaultDistance;
    public float distanceDamp;
    public Vector3 refPos;
    public Vector3 refRot;
    public float movementTime = 1f;
    public float rotationSpeed = 0.1f;
    public Vector3 targetPos;

    protected override void onFirstRun() => myT = Transform;

    protected override void onLateFrame()
    {
        if (target.Alive() is not { } t) return;
        var goal = t.TransformPoint(ChaseOffset);
        Transform.Position = Mathx.SmoothDamp(Transform.Position, goal, ref velocity, SmoothTime, float.PositiveInfinity, Time.DeltaTime);
        Transform.LookAt(t.Position);
    }

    /// <summary>
    /// The other way to follow: to the target plus <see cref="defaultDistance"/> turned with the
    /// target, damped over <see cref="distanceDamp"/> frames' worth of time, looking at the target
    /// with its up as up.
    /// </summary>
    public void SmoothFollow()
    {
        if (target.Alive() is not { } t || myT.Alive() is not { } me) return;
        var goal = t.Position + Vector3.Transform(defaultDistance, t.Rotation);
        me.Position = Mathx.SmoothDamp(me.Position, goal, ref velocity, distanceDamp * Time.DeltaTime, float.PositiveInfinity, Time.DeltaTime);
        me.LookAt(t.Position, t.Up);
    }
}
