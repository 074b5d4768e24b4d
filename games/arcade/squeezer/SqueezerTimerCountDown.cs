using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>
/// The squeezer's continue countdown: the shared countdown whose first showing uses up the one
/// continue of a visit, and whose expiry is the ball's final game-over routine.
/// </summary>
public sealed class SqueezerTimerCountDown : Shell.ContinueCountdown
{
    protected override void onFirstRun() => SqueezerPlayerManager.counter++;

    protected override void Expire()
    {
        if (SqueezerPlayerManager.Inst is { } ball) StartRoutine(ball.GameOverMain());
    }
}
