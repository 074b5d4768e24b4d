/*
 * Gives the hub a handle on the running dunk-hit manager: waking stores the instance in Inst, and
 * the hub row's callbacks go through it to leave, give up or show the tutorial.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball;

/// <summary>Dunk-hit's player and manager.</summary>
public sealed class DunkHitBasketballplayer : Behaviour
{
    public static DunkHitBasketballplayer? Inst;

    protected override void onWake() => Inst = this;

    /// <summary>Leaves dunk-hit for the dashboard at once.</summary>
    public void Home()
    {
        AdsManager.Inst?.HideBanner();
        // The hub row's OnLaunch raises this count, and going home starts it from zero again.
        GameManager.LoadCount = 0;
        GameManager.GameName = "DashBoard";
        adLoader.Inst?.GameLoadingScreenShow("Loading Dashboard...");
        Scenes.LoadScene("DashBoard");
    }

    /// <summary>The final game over.</summary>
    public void GiveUpBtnClick()
    {
        GameManager.Inst?.GameFireBaseEvent("DunkHit_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", "DunkHit");
        AdsManager.Inst?.ShowinterstitialAd();
    }

    public void desplayTutorial() => Log.Info("Dunk hit tutorial");
}
