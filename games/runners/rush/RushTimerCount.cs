using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Rush;

/// <summary>The rush continue countdown: 10 s of game time, then the final game over.</summary>
public sealed class RushTimerCount : ContinueCountdown
{
    public RushTimerCount() => timeAmt = 10f;

    protected override void OnOpened() => Log.Info("Game over and watch video screen >>>>>");

    protected override void Expire()
    {
        if (RushGamePlayManager.Inst is { } manager && manager) manager.GameOver();
    }
}
