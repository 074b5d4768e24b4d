using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.Rush;

/// <summary>A short shake of the lens at a death, in real time.</summary>
public sealed class RushCameraShake : Behaviour
{
    private sealed class Statics
    {
        public RushCameraShake? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static RushCameraShake? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public float Strength = 0.35f;
    public float Seconds = 0.35f;

    private float left;
    private Vector3 rest;

    protected override void onWake()
    {
        Inst = this;
        rest = Transform.LocalPosition;
    }

    public void Shake() => left = Seconds;

    protected override void onLateFrame()
    {
        if (left <= 0) return;
        left -= Time.UnscaledDeltaTime;
        if (left <= 0)
        {
            Transform.LocalPosition = rest;
            return;
        }
        float k = Strength * left / Seconds;
        Transform.LocalPosition = rest + new Vector3(Random.Range(-k, k), Random.Range(-k, k), 0);
    }
}
