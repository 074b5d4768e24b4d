namespace Zintra.Clients;

public enum Importance { None, Low, Default, High }

public enum NotificationStatus { Unavailable, Unknown, Scheduled, Delivered }

/// <summary>A channel reminders are posted on.</summary>
public sealed record NotificationChannel(string Id, string Name, Importance Importance, string Description);

/// <summary>One reminder: what it shows, what it hands the app when tapped, and when it fires (local time).</summary>
public sealed record LocalNotification
{
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public string IntentData { get; init; } = "";
    public DateTime FireTime { get; init; }

    /// <summary>None: the reminder fires once.</summary>
    public TimeSpan? RepeatInterval { get; init; }
}

/// <summary>The reminder through which the app was opened.</summary>
public sealed record NotificationIntent(int Id, string Channel, LocalNotification Notification);

/// <summary>
/// A local-notification client: channels, one-shot or repeating reminders at a local time,
/// their status, cancelling, and the reminder that opened the app.
/// </summary>
public interface INotificationClient
{
    void RegisterNotificationChannel(NotificationChannel channel);

    /// <summary>The reminder the app was opened from, or null when it was opened otherwise.</summary>
    NotificationIntent? GetLastNotificationIntent();

    void CancelAllNotifications();

    /// <summary>Schedules a reminder on a registered channel and returns its id.</summary>
    int SendNotification(LocalNotification notification, string channelId);

    NotificationStatus CheckScheduleStatus(int id);

    void CancelNotification(int id);
}
