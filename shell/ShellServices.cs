using Zintra.Clients;

namespace Zintra.Shell;

/// <summary>
/// The outside clients as the shell reaches them. The app sets them at start-up; where one is
/// missing the shell carries on without it.
/// </summary>
public static class ShellServices
{
    private static readonly Func<DateTime> SystemLocalNow = static () => DateTime.Now;

    public static IAnalyticsClient? Analytics;

    /// <summary>The local date and time the analytics day count goes by.</summary>
    public static Func<DateTime> LocalNow = SystemLocalNow;

    internal static void ResetStatics()
    {
        Analytics = null;
        LocalNow = SystemLocalNow;
    }
}
