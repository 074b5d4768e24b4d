using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>The camera follows the plane along the course only; its height and side stay where the scene put them.</summary>
public sealed class CameraMovement : Behaviour
{
    private sealed class Statics { public CameraMovement? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CameraMovement? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The camera's position minus the plane's, taken at the first run.</summary>
    public Vector3 offset;

    protected override void onWake() => Inst = this;

    protected override void onFirstRun()
    {
        var plane = PlayerMovement.Inst is { } p ? p.GameObject : FindWithTag("Player");
        if (plane is not null) offset = Transform.Position - plane.Transform.Position;
    }

    protected override void onLateFrame()
    {
        if (PlayerMovement.Inst is not { } plane) return;
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, plane.Transform.Position.Z + offset.Z);
    }
}
