using Zintra.Shell;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>The free-kick continue countdown: 5 s of game time, then the final game over.</summary>
public sealed class FennickTimerCountDown : ContinueCountdown
{
    public FennickTimerCountDown() => timeAmt = 5f;

    protected override void Expire() => UIMANAGER.inst?.GameOver();
}
