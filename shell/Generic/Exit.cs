using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A quit popup on its own object: the back key shows it (scale 1); yes quits, no hides it (scale 0).</summary>
public sealed class Exit : Behaviour
{
    public static Exit? Inst;

    protected override void onFirstRun() => Inst = this;

    protected override void onFrame()
    {
        if (Input.BackKeyDown) Transform.LocalScale = Vector3.One;
    }

    public void Btn_Yes() => Application.Quit();

    public void Btn_No() => Transform.LocalScale = Vector3.Zero;

    internal static void ResetStatics() => Inst = null;
}
