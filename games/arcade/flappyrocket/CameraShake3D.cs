using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>A short shake of the lens (a child of the camera rig) at a crash, in real time.</summary>
public sealed class CameraShake3D : Behaviour
{
    private sealed class Statics { public CameraShake3D? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CameraShake3D? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public float Strength = 0.9f;
    public float Seconds = 0.35f;

    private float left;

    protected override void onWake() => Inst = this;

    public void Shake() => left = Seconds;

    protected override void onLateFrame()
    {
        if (left <= 0) return;
        left -= Time.UnscaledDeltaTime;
        if (left <= 0)
        {
            Transform.LocalPosition = Vector3.Zero;
            return;
        }
        float k = Strength * left / Seconds;
        Transform.LocalPosition = new Vector3(Random.Range(-k, k), Random.Range(-k, k), 0);
    }
}
