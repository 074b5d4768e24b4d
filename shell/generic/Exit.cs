using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A quit popup on its own object: the back key shows it (scale 1); yes quits, no hides it (scale 0).</summary>
public sealed class Exit : Behaviour
{
    private sealed class Statics
    {
        public Exit? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static Exit? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    protected override void onFirstRun() => Inst = this;

    protected override void onFrame()
    {
        if (Input.BackKeyDown) Transform.LocalScale = Vector3.One;
    }

    public void Btn_Yes() => Application.Quit();

    public void Btn_No() => Transform.LocalScale = Vector3.Zero;
}
