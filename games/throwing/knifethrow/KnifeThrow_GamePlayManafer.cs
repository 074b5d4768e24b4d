using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing;

/// <summary>The knife-throw game's manager.</summary>
public sealed class KnifeThrow_GamePlayManafer : Behaviour
{
    public static KnifeThrow_GamePlayManafer? Inst;

    protected override void onWake() => Inst = this;

    /// <summary>The final game over.</summary>
    public void GameOver()
    {
        GameManager.Inst?.GameFireBaseEvent("KnifeThrow_Over");
        AdsManager.Inst?.ShowinterstitialAd();
    }
}
