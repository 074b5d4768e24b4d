using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.ContinueCountdown;

/// <summary>
/// The continue countdown shared by snake-vs-dot, point-adventure, stairs-jump and both
/// bounce-ball games: 5 s, standing still while an ad is fetched, and at zero the final game over
/// of the game named by <see cref="GameManager.GameName"/> (the <see cref="Expiry"/> table).
/// </summary>
public sealed class TimerCountDowwnn : Shell.ContinueCountdown
{
    private sealed class Statics { public readonly Dictionary<string, Action> Expiry = new(StringComparer.Ordinal); }

    /// <summary>
    /// The final game over by the value of <see cref="GameManager.GameName"/>; each game adds its
    /// rows (its key and its state words) when it registers. Any other value only logs.
    /// </summary>
    public static Dictionary<string, Action> Expiry => World.StateOf<Statics>().Expiry;

    /// <summary>The <see cref="Expiry"/> table of a world being built.</summary>
    public static Dictionary<string, Action> ExpiryOf(World world) => world.State.Get<Statics>().Expiry;

    protected override void OnOpened() => Log.Info("Game over and watch video screen >>>>>");

    protected override void Expire()
    {
        string name = GameManager.GameName ?? "";
        if (Expiry.TryGetValue(name, out var gameOver))
        {
            Log.Info("Countdown over, game over in " + name);
            gameOver();
        }
        else
        {
            Log.Info("Game Over : " + name);
        }
    }
}
