using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>The continue offer's countdown: five seconds, then the final game over.</summary>
public sealed class AutoSplitTimerCount : ContinueCountdown
{
    protected override void Expire()
    {
        Log.Info("Countdown over, game over in AutoSplit");
        if (AutoSplitgameManager.inst is { } m && m) m.GameOverClick();
    }
}
