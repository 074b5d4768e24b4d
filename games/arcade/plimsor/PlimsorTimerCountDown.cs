using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>
/// The skiing game's continue countdown: it runs on while a video is fetched, and at zero it
/// ends the offer with the interstitial and the game-over popup.
/// </summary>
public sealed class PlimsorTimerCountDown : Shell.ContinueCountdown
{
    protected override bool StandsStillWhileLoading => false;

    protected override void onFirstRun() => PlayClock.Resume();

    protected override void Expire()
    {
        AdsManager.Inst?.ShowinterstitialAd();
        var gs = PlimsorGS.Inst;
        if (gs is null) return;
        gs.Event("Dormanth_Over");
        gs.ContinueScreen?.SetActive(false);
        gs.GameOverPopup?.SetActive(true);
    }
}
