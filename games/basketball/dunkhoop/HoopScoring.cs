namespace Zintra.Games.Basketball;

/// <summary>Which burst the hoop plays for a ball that went through.</summary>
public enum HoopEffect
{
    None,
    /// <summary>The small burst of the first two clean balls of a streak.</summary>
    Round,
    /// <summary>The big burst of the fourth and later clean balls.</summary>
    Big,
}

/// <summary>What one ball through the hoop earned.</summary>
public readonly record struct HoopEntry(int Points, HoopEffect Effect, bool Vibrate);

/// <summary>
/// The run's score and streak. Kept static because the basket, the spawner, the balls and the
/// flow all read them and the score must survive the continue, which rebuilds nothing.
/// </summary>
public static class HoopScoring
{
    public const string CleanTag = "Ball";
    public const string RimTag = "Ball1";
    public const string MissTag = "Ball2";

    /// <summary>The run's score.</summary>
    public static int Score;

    /// <summary>The points the next clean ball scores.</summary>
    public static int scoreplus = 2;

    /// <summary>The streak is at its first step (grey balls with a trail).</summary>
    public static bool iscontinu;

    /// <summary>The streak is at its second step or beyond (yellow balls on fire).</summary>
    public static bool isfire;

    /// <summary>A ball marked as a miss is forgiven once it drops through: it counts as a rim ball.</summary>
    public static string RetagOnEntry(string tag) => tag == MissTag ? RimTag : tag;

    /// <summary>Scores a ball entering the hoop with the given (already re-tagged) tag.</summary>
    public static HoopEntry Enter(string tag, bool vibrationOn)
    {
        if (tag == CleanTag)
        {
            int points = scoreplus;
            Score += points;
            HoopEffect effect;
            bool vibrate = false;
            if (scoreplus >= 4)
            {
                iscontinu = false;
                isfire = true;
                effect = HoopEffect.Big;
                vibrate = vibrationOn;
            }
            else
            {
                if (scoreplus == 2) iscontinu = true;
                else { iscontinu = false; isfire = true; }
                effect = HoopEffect.Round;
            }
            scoreplus++;
            return new HoopEntry(points, effect, vibrate);
        }
        if (tag == RimTag)
        {
            ResetStreak();
            Score += 1;
            return new HoopEntry(1, HoopEffect.None, false);
        }
        return new HoopEntry(0, HoopEffect.None, false);
    }

    /// <summary>Back to white balls worth 2: at a rim ball and at a loss.</summary>
    public static void ResetStreak()
    {
        scoreplus = 2;
        iscontinu = false;
        isfire = false;
    }

    /// <summary>Scene start: the score alone returns to 0; the streak is left to the loss that ended the last run.</summary>
    public static void ResetScore() => Score = 0;

    public static void ResetStatics()
    {
        Score = 0;
        ResetStreak();
    }
}
