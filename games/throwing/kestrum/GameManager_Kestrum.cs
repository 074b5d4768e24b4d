using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing;

/// <summary>The Kestrum pin-shooting game's manager, one per visit of its scene.</summary>
public sealed class GameManager_Kestrum : Behaviour
{
    public static GameManager_Kestrum? ins;

    /// <summary>The pending rewarded video is for the power-up rather than for a continue.</summary>
    public bool ispowerused;

    protected override void onWake() => ins = this;

    /// <summary>Grants an earned power-up video.</summary>
    public void afterPowerUse()
    {
        ispowerused = false;
        globalConstant.isPowerwatch = false;
    }

    /// <summary>Drops the power-up offer.</summary>
    public void powerUpCancelClick() => ispowerused = false;

    /// <summary>Play goes on after an earned continue video.</summary>
    public void KestrumContinueGame()
    {
        adLoader.Inst?.hideLoader();
        GameManager.Inst?.GameFireBaseEvent("Kestrum_Video");
        AdsManager.Inst?.HideBanner();
    }

    /// <summary>The final game over.</summary>
    public void GiveUPBtnClick()
    {
        Prefs.SetInt("KZWatchVideo", 0);
        Prefs.SetInt("currentlevel", 1);
        GameManager.Inst?.GameFireBaseEvent("Kestrum_Over");
        AdsManager.Inst?.ShowinterstitialAd();
        Prefs.SetInt("CurrentScore", 0);
    }
}
