using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners;

/// <summary>The Trenvik runner's manager.</summary>
public sealed class TrenvikGameManager : Behaviour
{
    public static TrenvikGameManager? Inst;

    protected override void onWake() => Inst = this;

    /// <summary>The final game over.</summary>
    public void NoThanksBtnClick()
    {
        AdsManager.Inst?.ShowBanner();
        GameManager.Inst?.GameFireBaseEvent("Trenvik_Over");
        AdsManager.Inst?.ShowinterstitialAd();
    }
}
