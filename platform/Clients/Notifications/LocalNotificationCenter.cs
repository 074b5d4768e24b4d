using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>
/// A local stand-in for the phone's notification client. Pending reminders are kept in
/// "notifications.json" in the data folder across runs and every change is logged; a reminder
/// whose time has come counts as delivered. The reminder that opened the app is the intent data
/// the app was started with (the command line stands in for the platform's launch intent).
/// A schedule file that cannot be written is logged and the schedule goes on in memory.
/// </summary>
public sealed class LocalNotificationCenter : INotificationClient
{
    public const string FileName = "notifications.json";

    private readonly Lock gate = new();
    private readonly NotificationScheduleFile.Contents contents;
    private readonly Func<DateTime> localNow;
    private readonly string? openedFrom;

    /// <summary>Told when the schedule could not be written (the app says once that something is not saved).</summary>
    public Action<string>? Unsaved { get; init; }

    public LocalNotificationCenter(string dataFolder, string? openedFrom = null, Func<DateTime>? localNow = null)
    {
        FilePath = Path.Combine(dataFolder, FileName);
        this.openedFrom = string.IsNullOrEmpty(openedFrom) ? null : openedFrom;
        this.localNow = localNow ?? (static () => DateTime.Now);
        contents = NotificationScheduleFile.Load(FilePath);
    }

    public string FilePath { get; }

    /// <summary>The pending reminders, in the order they were scheduled.</summary>
    public IReadOnlyList<ScheduledNotification> Scheduled
    {
        get { lock (gate) return [.. contents.Scheduled]; }
    }

    public IReadOnlyList<NotificationChannel> Channels
    {
        get { lock (gate) return [.. contents.Channels]; }
    }

    public void RegisterNotificationChannel(NotificationChannel channel)
    {
        lock (gate)
        {
            int at = contents.Channels.FindIndex(c => c.Id == channel.Id);
            if (at >= 0 && contents.Channels[at] == channel) return;
            if (at >= 0) contents.Channels[at] = channel;
            else contents.Channels.Add(channel);
            Save();
        }
        Log.Info($"notifications: channel \"{channel.Id}\" ({channel.Name}, {channel.Importance}) registered");
    }

    public NotificationIntent? GetLastNotificationIntent()
    {
        if (openedFrom is null) return null;
        lock (gate)
        {
            foreach (var e in contents.Scheduled)
                if (e.Notification.IntentData == openedFrom) return new NotificationIntent(e.Id, e.Channel, e.Notification);
        }
        return new NotificationIntent(0, "", new LocalNotification { IntentData = openedFrom });
    }

    public void CancelAllNotifications()
    {
        int count;
        lock (gate)
        {
            count = contents.Scheduled.Count;
            contents.Scheduled.Clear();
            Save();
        }
        Log.Info($"notifications: all cancelled ({count} pending)");
    }

    public int SendNotification(LocalNotification notification, string channelId)
    {
        ArgumentNullException.ThrowIfNull(notification);
        int id;
        lock (gate)
        {
            if (!contents.Channels.Exists(c => c.Id == channelId))
                throw new InvalidOperationException($"no notification channel \"{channelId}\" is registered");
            id = contents.NextId++;
            contents.Scheduled.Add(new ScheduledNotification(id, channelId, notification));
            Save();
        }
        Log.Info($"notifications: #{id} \"{notification.Title}\" scheduled for {NotificationScheduleFile.FormatTime(notification.FireTime)} " +
                 $"on \"{channelId}\" (intent \"{notification.IntentData}\"): {notification.Text}");
        return id;
    }

    public NotificationStatus CheckScheduleStatus(int id)
    {
        lock (gate)
        {
            foreach (var e in contents.Scheduled)
                if (e.Id == id) return e.Notification.FireTime <= localNow() ? NotificationStatus.Delivered : NotificationStatus.Scheduled;
        }
        return NotificationStatus.Unknown;
    }

    public void CancelNotification(int id)
    {
        bool removed;
        lock (gate)
        {
            removed = contents.Scheduled.RemoveAll(e => e.Id == id) > 0;
            if (removed) Save();
        }
        if (removed) Log.Info($"notifications: #{id} cancelled");
    }

    // Called under the gate.
    private void Save()
    {
        try { NotificationScheduleFile.Save(FilePath, contents); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"notifications: could not write {FilePath} ({e.Message}); the schedule is kept in memory");
            Unsaved?.Invoke($"the reminder schedule could not be written ({e.Message})");
        }
    }
}
