using System.Globalization;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The day count of the day-bucketed events: a 24-hour window opens with the first such event
/// after the previous window closed; events are sent in windows 0, 1 and 2 only. The window's
/// start is stored as text in the invariant culture, so a change of the system's language or
/// region cannot make it unreadable.
/// </summary>
public static class AnalyticsDays
{
    public const string StartKey = "daycounttime";
    public const string CountKey = "dayCount";
    public const int LastDay = 2;

    private const string StoredFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The event name for this call ("Day_0_Start"), or null when nothing is to be sent.</summary>
    public static string? NextEventName(PrefsStore prefs, DateTime now, string kind)
    {
        if (!prefs.HasKey(StartKey))
        {
            prefs.SetString(StartKey, Format(now));
            prefs.SetInt(CountKey, 0);
        }
        if (prefs.GetInt(CountKey) > LastDay) return null;
        var stored = prefs.GetString(StartKey);
        if (!TryParse(stored, out var start))
        {
            Log.Warn($"analytics: the stored day start \"{stored}\" does not read as a date; a new day begins now");
            OpenNextWindow(prefs, now);
        }
        else if (now > start.AddDays(1))
        {
            OpenNextWindow(prefs, now);
        }
        int day = prefs.GetInt(CountKey);
        if (day > LastDay) return null;
        return "Day_" + day.ToString(CultureInfo.InvariantCulture) + "_" + kind;
    }

    private static void OpenNextWindow(PrefsStore prefs, DateTime now)
    {
        Log.Info("day count changed on : " + Format(now));
        prefs.SetString(StartKey, Format(now));
        prefs.SetInt(CountKey, prefs.GetInt(CountKey) + 1);
    }

    public static string Format(DateTime time) => time.ToString(StoredFormat, CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, StoredFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
