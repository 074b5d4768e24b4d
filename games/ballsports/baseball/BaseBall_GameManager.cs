using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports;

/// <summary>The batting game's manager.</summary>
public sealed partial class BaseBall_GameManager : Behaviour
{
    public static BaseBall_GameManager? inst;

    protected override void onWake() => inst = this;

    /// <summary>The final game over.</summary>
    public void GameOver()
    {
        GameManager.Inst?.GameFireBaseEvent("BaseBall_Over");
        AdsManager.Inst?.ShowinterstitialAd();
    }
}
