using Zintra.Engine;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// The stored theme number of the Trenvik runner's colour cycle. A visit picks up where the last
/// one stopped; the number stays within the ten themes however the store was left.
/// </summary>
public static class TrenvikTheme
{
    public const string ColorNoKey = "ColorNo";
    public const int ThemeCount = 10;

    /// <summary>The theme a visit opens on: the stored one, or 0 when the stored one is past the last.</summary>
    public static int Start(PrefsStore prefs)
    {
        Normalise(prefs);
        return prefs.GetInt(ColorNoKey);
    }

    /// <summary>The next theme once a glide has run its course; wraps to 1, since 0 only opens a visit.</summary>
    public static int Step(PrefsStore prefs)
    {
        Normalise(prefs);
        int next = prefs.GetInt(ColorNoKey) + 1;
        prefs.SetInt(ColorNoKey, next);
        return next;
    }

    // The last theme wraps before stepping; a hand-edited negative number is treated the same way,
    // so the theme arrays are never indexed outside their ten entries.
    private static void Normalise(PrefsStore prefs)
    {
        int n = prefs.GetInt(ColorNoKey);
        if (n > ThemeCount - 2 || n < 0) prefs.SetInt(ColorNoKey, 0);
    }
}
