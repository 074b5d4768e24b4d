using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports;

/// <summary>The batting game's manager.</summary>
public sealed partial class BaseBall_GameManager : Behaviour
{
    private sealed class Statics
    {
        public BaseBall_GameManager? inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static BaseBall_GameManager? inst { get => S.inst.Alive(); set => S.inst = value; }

    protected override void onWake() => inst = this;

    /// <summary>The final game over.</summary>
    public void GameOver()
    {
        GameManager.Inst?.GameFireBaseEvent("BaseBall_Over");
        AdsManager.Inst?.ShowinterstitialAd();
    }
}
