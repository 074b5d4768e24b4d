using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball;

/// <summary>Dunk-hoop's manager.</summary>
public sealed class DHGamePlayer : Behaviour
{
    public static DHGamePlayer? Inst;

    protected override void onWake() => Inst = this;

    /// <summary>The final game over.</summary>
    public void GiveUpBtnClick()
    {
        GameManager.Inst?.GameFireBaseEvent("DunkHoop_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", "DunkHoop");
        AdsManager.Inst?.ShowinterstitialAd();
    }

    public void displayTutorials() => Log.Info("Dunk hoop tutorial");
}
