using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The sprocket continue countdown: 5 s, standing still while an ad is fetched, then the final game over.</summary>
public sealed class SpRocketTimerCount : Shell.ContinueCountdown
{
    protected override void OnOpened() => Log.Info("Game over and watch video screen >>>>>");

    protected override void Expire() => PlayerCircle.Inst?.GameOver();
}
