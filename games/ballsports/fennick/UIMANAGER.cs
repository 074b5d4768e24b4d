using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>The Fennick free-kick game's screens and the course of a match.</summary>
public sealed partial class UIMANAGER : Behaviour
{
    private sealed class Statics { public UIMANAGER? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static UIMANAGER? inst { get => S.inst.Alive(); set => S.inst = value; }

    /// <summary>The player's picture on the in-match screen.</summary>
    public Image? profileimage;

    protected override void onFirstRun() => inst = this;

    /// <summary>Leaves the running match for the in-scene dashboard; it counts as lost.</summary>
    public void onclickHome() { }

    /// <summary>The final game over.</summary>
    public void GameOver()
    {
        GameManager.Inst?.GameFireBaseEvent("Fennick_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", "Fennick");
        AdsManager.Inst?.ShowinterstitialAd();
        AdsManager.Inst?.ShowBanner();
    }
}
