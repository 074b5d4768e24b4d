using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>The continue countdown: 5 s, standing still while an ad is fetched; at zero the final game over.</summary>
public sealed class GateRusherTimerCountDown : ContinueCountdown
{
    protected override void Expire()
    {
        Log.Info("Game Over");
        AdsManager.Inst?.ShowinterstitialAd();
        GameManager.Inst?.GameFireBaseEvent("GateRusher_Over");
        var manager = GateRusherGameManager.Inst;
        if (manager is not null && manager) manager.ShowStartOver();
    }
}
