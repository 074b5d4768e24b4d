using Zintra.Engine;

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
/// The run's score and streak. The basket, the spawner, the balls and the flow all read them
/// and the score must survive the continue, which rebuilds nothing; they live on the running
/// world, so a new world starts from 0 and a streak worth 2.
/// </summary>
public static class HoopScoring
{
    public const string CleanTag = "Ball";
    public const string RimTag = "Ball1";
    public const string MissTag = "Ball2";

    private sealed class Statics { public int Score; public int scoreplus = 2; public bool iscontinu, isfire; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The run's score.</summary>
    public static ref int Score => ref S.Score;

    /// <summary>The points the next clean ball scores.</summary>
    public static ref int scoreplus => ref S.scoreplus;

    /// <summary>The streak is at its first step (grey balls with a trail).</summary>
    public static ref bool iscontinu => ref S.iscontinu;

    /// <summary>The streak is at its second step or beyond (yellow balls on fire).</summary>
    public static ref bool isfire => ref S.isfire;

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
}
