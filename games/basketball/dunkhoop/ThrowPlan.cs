using Zintra.Engine;

namespace Zintra.Games.Basketball;

/// <summary>What one scheduled spawner call does.</summary>
public enum ThrowStep
{
    /// <summary>Play is stopped or the tap-to-play overlay is up.</summary>
    Wait,
    Single,
    Burst,
    /// <summary>The score passed the current step: restart the repeating call with <see cref="ThrowPlan.speed"/>.</summary>
    Rearm,
}

/// <summary>
/// The dunk-hoop throw schedule: when a ball comes, when a burst of three comes and how the interval
/// shrinks with the score. Plain state so the pacing can be checked without a scene.
/// </summary>
public sealed class ThrowPlan
{
    public const float MinInterval = 0.7f;

    /// <summary>The interval in game seconds used at the next (re)arm.</summary>
    public float speed = 2f;

    /// <summary>Up to this score each call throws a ball; past it the interval is shortened.</summary>
    public int maxscore = 4;

    /// <summary>The score at which the next burst comes.</summary>
    public int random;

    // Slower stretches so the pace breathes: [from, to] inclusive, and the interval set there.
    // The fourth band's upper end is not fixed elsewhere; it is kept as narrow as the others so the later bands still apply.
    private static readonly (int From, int To, float Speed)[] SlowBands =
    {
        (25, 30, 1.8f), (50, 55, 1.5f), (75, 80, 1.3f), (100, 105, 1.0f),
        (150, 155, 1.5f), (175, 180, 1.2f), (220, 225, 1.0f), (300, 310, 1.2f), (400, 410, 1.0f),
    };

    /// <summary>A start of play; returns the interval to arm the repeating call with (the one in force before the start).</summary>
    public float Start(RandomSource rng)
    {
        float interval = speed;
        maxscore = 3;
        random = rng.RangeInclusive(10, 14);
        speed = 1.8f;
        return interval;
    }

    /// <summary>One repeating call at score <paramref name="s"/>.</summary>
    public ThrowStep Next(int s, bool stopped, RandomSource rng)
    {
        if (stopped) return ThrowStep.Wait;
        for (int i = 0; i < SlowBands.Length; i++)
        {
            var band = SlowBands[i];
            if (s >= band.From && s <= band.To) { speed = band.Speed; break; }
        }

        ThrowStep step;
        if (s == random)
        {
            random = rng.RangeInclusive(s + 10, s + 14);
            step = ThrowStep.Burst;
        }
        else if (s <= maxscore)
        {
            step = ThrowStep.Single;
        }
        else
        {
            maxscore = s + 3;
            // Clamped rather than stepped so float drift in the 0.1 steps never lands just under the floor.
            speed = MathF.Max(speed - 0.1f, MinInterval);
            step = ThrowStep.Rearm;
        }

        // A burst point the score jumped over moves ahead, until very long runs where bursts fade out.
        if (random < s && s < 500) random = rng.RangeInclusive(s + 10, s + 14);
        return step;
    }
}
