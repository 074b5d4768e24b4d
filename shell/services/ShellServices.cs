using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The outside clients as the shell reaches them, per world. The app sets them at start-up;
/// where one is missing the shell carries on without it.
/// </summary>
public static class ShellServices
{
    private static readonly Func<DateTime> SystemLocalNow = static () => DateTime.Now;

    private sealed class Statics
    {
        public IAnalyticsClient? Analytics;
        public Func<DateTime> LocalNow = SystemLocalNow;
    }

    private static Statics S => World.StateOf<Statics>();

    public static IAnalyticsClient? Analytics { get => S.Analytics; set => S.Analytics = value; }

    /// <summary>The local date and time the analytics day count and the reminders go by.</summary>
    public static Func<DateTime> LocalNow { get => S.LocalNow; set => S.LocalNow = value; }

    /// <summary>The clock of the given world, read at each call (a test may set it later), from any thread.</summary>
    public static Func<DateTime> LocalNowOf(World world)
    {
        var state = world.State.Get<Statics>();
        return () => state.LocalNow();
    }
}
