using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>The continue countdown on the race's continue panel; at zero, the final game over with the interstitial.</summary>
public sealed class CarRaceV1TimerCountDown : ContinueCountdown
{
    protected override void Expire() => CarRaceEndless_GameManager.Inst?.CountdownExpired();
}
