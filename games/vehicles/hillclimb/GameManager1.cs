using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles;

/// <summary>The hill-climb game's manager.</summary>
public sealed class GameManager1 : Behaviour
{
    public static GameManager1? Instance;

    protected override void onWake() => Instance = this;

    /// <summary>The final game over.</summary>
    public void GameOver()
    {
        GameManager.Inst?.GameFireBaseEvent("HillClimb_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", "HillClimb");
        Screen.Orientation = Orientation.Portrait;
        AdsManager.Inst?.ShowinterstitialAd();
        adLoader.Inst?.GameLoadingScreenHide();
        AdsManager.Inst?.ShowBanner();
    }
}
