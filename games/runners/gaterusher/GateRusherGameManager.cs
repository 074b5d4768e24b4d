using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners;

/// <summary>Gate-rusher's manager.</summary>
public sealed class GateRusherGameManager : Behaviour
{
    public static GateRusherGameManager? Inst;

    protected override void onWake() => Inst = this;

    /// <summary>The final game over.</summary>
    public void GiveUpBtnClick()
    {
        GameManager.Inst?.GameFireBaseEvent("GateRusher_Over");
        AdsManager.Inst?.ShowinterstitialAd();
    }
}
