using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>
/// The flappy-rocket continue countdown: 5 s, standing still while an ad is fetched; its first
/// run in a visit marks the continue as offered, and at zero it takes the final game over.
/// </summary>
public sealed class TimerCountDown : Shell.ContinueCountdown
{
    protected override void onFirstRun() => GameController.counter++;

    protected override void Expire()
    {
        Log.Info("Game Over");
        Constant.isPlayerMove = false;
        PlayerMovement.Inst?.StopBullet();
        if (GameController.Inst is { } controller) StartRoutine(controller.GameOverAfterContinue());
    }
}
