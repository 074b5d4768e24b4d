using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>A short shake of the lens (a child of the camera rig) at a crash, in real time.</summary>
public sealed class CameraShake3D : LensShake
{
    private sealed class Statics { public CameraShake3D? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CameraShake3D? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public CameraShake3D() => Strength = 0.9f;

    protected override void onWake()
    {
        Inst = this;
        base.onWake();
    }
}
