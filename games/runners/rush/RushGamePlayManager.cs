using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners;

/// <summary>The rush runner's manager.</summary>
public sealed class RushGamePlayManager : Behaviour
{
    public static RushGamePlayManager? Inst;

    /// <summary>Play has started.</summary>
    public bool GameStart;

    /// <summary>Games played in this visit of the scene.</summary>
    public int playCount;

    protected override void onWake() => Inst = this;

    /// <summary>On the first game of a visit, until the tutorial is done, the hand shows how to steer.</summary>
    public void startGame()
    {
        if (playCount == 0 && !Prefs.HasKey("rushTutorialComplete")) Log.Info("Rush hand tutorial");
    }

    /// <summary>The final game over.</summary>
    public void GameOver()
    {
        AdsManager.Inst?.ShowBanner();
        AdsManager.Inst?.ShowinterstitialAd();
        GameManager.Inst?.GameFireBaseEvent("Rush_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", "Rush");
    }
}
