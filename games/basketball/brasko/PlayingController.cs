using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball;

/// <summary>The Brasko game's play controller.</summary>
public sealed class PlayingController : Behaviour
{
    public static PlayingController? Inst;

    protected override void onWake() => Inst = this;

    /// <summary>The final game over.</summary>
    public void GiveUpBtnClick()
    {
        GameManager.Inst?.GameFireBaseEvent("Brasko_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", "Brasko");
        AdsManager.Inst?.ShowinterstitialAd();
    }
}
