using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>The continue panel's countdown: 5 s of game time, standing still while a video loads, then game over.</summary>
public sealed class HillClimbTimerCountDown : ContinueCountdown
{
    public HillClimbTimerCountDown() => timeAmt = 5f;

    protected override void OnOpened() => Log.Info("Game over and watch video screen >>>>>");

    protected override void Expire()
    {
        Log.Info("Game Over : " + GameManager.GameName);
        if (GameManager1.Instance is { } manager) manager.GameOver();
    }
}
