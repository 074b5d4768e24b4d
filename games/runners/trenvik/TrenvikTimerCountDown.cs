using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>The continue offer's five seconds; at the end the game is over.</summary>
public sealed class TrenvikTimerCountDown : ContinueCountdown
{
    protected override void Expire() => TrenvikGameManager.Inst?.CountdownEnded();
}
