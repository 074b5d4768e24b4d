using Zintra.Shell;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>The continue panel's countdown; at zero the run ends.</summary>
public sealed class KT_TimerCountDown : ContinueCountdown
{
    protected override void Expire() => KnifeThrow_GamePlayManafer.Inst?.GameOver();
}
