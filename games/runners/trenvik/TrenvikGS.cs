using Zintra.Engine;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// The Trenvik runner's settings and the flags that outlive one visit of its scene: they live as
/// long as the app's world does.
/// </summary>
public static class TrenvikGS
{
    private sealed class Statics
    {
        public long SpeedIncrease = 5;
        public long ScoreToCoins = 10;
        public bool PowerCollected;
        public int ContinueGameCounter;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The percentage each speed-up adds to the ball's speed and acceleration.</summary>
    public static ref long speed_increase_value => ref S.SpeedIncrease;

    /// <summary>The divisor of the free-coin figure shown at a run's end.</summary>
    public static ref long score_to_coins => ref S.ScoreToCoins;

    /// <summary>A "2X" power is on: obstacles are passed through.</summary>
    public static ref bool PowerCollected => ref S.PowerCollected;

    /// <summary>Continues taken in this run of the app (written to the log only).</summary>
    public static ref int ContinueGameCounter => ref S.ContinueGameCounter;
}
