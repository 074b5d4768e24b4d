using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>The continue screen's countdown: 10 s of game time (about 5.6 s at the play speed), then the game-over screen.</summary>
public sealed class BraskoTimerCountDown : ContinueCountdown
{
    public BraskoTimerCountDown() => timeAmt = 10f;

    protected override void Expire()
    {
        if (PlayingController.Inst is { } manager) manager.CountdownExpired();
    }
}
