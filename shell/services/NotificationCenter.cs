using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The local-notification client the shell talks to, one per world: the reminder service and
/// the settings panel's switch share it. The app hands over the reminder it was opened from.
/// </summary>
public static class NotificationCenter
{
    private sealed class Statics
    {
        public INotificationClient? Client;
        public string? OpenedFrom;
        public Func<World, INotificationClient>? ClientFactory;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The intent data of the reminder that opened the app (the command line's --opened-from).</summary>
    public static string? OpenedFrom { get => S.OpenedFrom; set => S.OpenedFrom = value; }

    /// <summary>The reminder the app of the given world was opened from (for its client, from any thread).</summary>
    public static string? OpenedFromIn(World world) => world.State.Get<Statics>().OpenedFrom;

    /// <summary>Makes the client; tests give their own.</summary>
    public static Func<World, INotificationClient>? ClientFactory { get => S.ClientFactory; set => S.ClientFactory = value; }

    public static INotificationClient For(World world)
    {
        var state = world.State.Get<Statics>();
        return state.Client ??= state.ClientFactory?.Invoke(world) ?? throw AdsManager.MissingClient("notification");
    }

    /// <summary>Cancels every reminder of the app; a failing client is logged, never thrown.</summary>
    public static void CancelAll(World world)
    {
        try { For(world).CancelAllNotifications(); }
        catch (Exception e) { Log.Error("cancelling the reminders failed: " + e.Message); }
    }
}
