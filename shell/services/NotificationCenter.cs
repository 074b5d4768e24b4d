using System.Runtime.CompilerServices;
using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The local-notification client the shell talks to, one per world: the reminder service and
/// the settings panel's switch share it. The app hands over the reminder it was opened from.
/// </summary>
public static class NotificationCenter
{
    private static readonly ConditionalWeakTable<World, INotificationClient> Clients = new();

    /// <summary>The intent data of the reminder that opened the app (the command line's --opened-from).</summary>
    public static string? OpenedFrom;

    /// <summary>Makes the client; tests give their own.</summary>
    public static Func<World, INotificationClient>? ClientFactory;

    public static INotificationClient For(World world) =>
        Clients.GetValue(world, static w => ClientFactory?.Invoke(w)
            ?? new LocalNotificationCenter(w.Application.DataFolder, OpenedFrom, () => ShellServices.LocalNow()));

    /// <summary>Cancels every reminder of the app; a failing client is logged, never thrown.</summary>
    public static void CancelAll(World world)
    {
        try { For(world).CancelAllNotifications(); }
        catch (Exception e) { Log.Error("cancelling the reminders failed: " + e.Message); }
    }

    internal static void ResetStatics()
    {
        OpenedFrom = null;
        ClientFactory = null;
    }
}
