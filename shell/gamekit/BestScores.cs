using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The best-score step every game takes at a loss: the stored best rises to the score only when
/// the score is greater, so a tie or a lower run never rewrites it.
/// </summary>
public static class BestScores
{
    /// <summary>Raises the best under <paramref name="key"/> to the score if greater; returns the stored best.</summary>
    public static int Raise(PrefsStore prefs, string key, int score)
    {
        TryRaise(prefs, key, score, out int best);
        return best;
    }

    /// <summary>As <see cref="Raise"/>, and says whether the best rose.</summary>
    public static bool TryRaise(PrefsStore prefs, string key, int score, out int best)
    {
        best = prefs.GetInt(key);
        if (score <= best) return false;
        prefs.SetInt(key, score);
        best = score;
        return true;
    }
}
