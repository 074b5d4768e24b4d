using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Rush;

/// <summary>A short shake of the lens at a death, in real time.</summary>
public sealed class RushCameraShake : LensShake
{
    private sealed class Statics
    {
        public RushCameraShake? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static RushCameraShake? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    protected override void onWake()
    {
        Inst = this;
        base.onWake();
    }
}
