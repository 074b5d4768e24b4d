using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>The continue screen's 5 s countdown; it stands still while a video is fetched, and at zero the run ends.</summary>
public sealed class KestrumTimerCountDown : ContinueCountdown
{
    protected override void Expire() => GameManager_Kestrum.ins?.CountdownRanOut();
}
