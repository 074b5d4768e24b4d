using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>
/// Eases its object towards the target plus <see cref="offset"/> at every physics step, closing
/// <see cref="smoothspeed"/> × the step's seconds of the gap (0.25 % per 0.02 s step by default).
/// </summary>
#pragma warning disable CS8981 // scenes know it by this name
public sealed class camerafollow : Behaviour
{
    public Transform? target;
    public Vector3 offset;
    public float smoothspeed = 0.125f;

    protected override void onPhysicsStep()
    {
        if (target.Alive() is not { } t) return;
        var position = Transform.Position;
        var goal = t.Position + offset;
        Transform.Position = position + (goal - position) * (smoothspeed * Time.DeltaTime);
    }
}
