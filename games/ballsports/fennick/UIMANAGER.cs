using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports;

/// <summary>The Fennick free-kick game's screens.</summary>
public sealed class UIMANAGER : Behaviour
{
    public static UIMANAGER? inst;

    protected override void onWake() => inst = this;

    /// <summary>The final game over.</summary>
    public void GameOver()
    {
        GameManager.Inst?.GameFireBaseEvent("Fennick_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", "Fennick");
        AdsManager.Inst?.ShowinterstitialAd();
        AdsManager.Inst?.ShowBanner();
    }
}
