using Zintra.Shell;

namespace Zintra.Games.BallSports.BaseBall;

/// <summary>The continue panel's countdown: at zero the final game over.</summary>
public sealed class BaseBallTimerCountDown : ContinueCountdown
{
    protected override void Expire() => BaseBall_GameManager.inst?.GameOver();
}
