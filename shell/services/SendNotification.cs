using System.Globalization;
using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The reminder service. Each time it first runs (on every dashboard load) it reports the
/// reminder that opened the app, cancels every pending reminder and, while reminders are on
/// ("NotificationKey" 0 or absent), schedules two one-shot reminders: one at the next
/// occurrence of the configured hour ("LocalNotificationTime") and one 24 hours from now.
/// </summary>
public sealed class SendNotification : Behaviour
{
    public const string ChannelId = "channel_id";
    public const string Title = "Zintra";
    public const string FixedHourIntent = "FirebaseNotification";
    public const string DayLaterIntent = "LocalNotification";
    public const string DayLaterText = "We miss you, let's come & play your favourite casual game.";

    private sealed class Statics
    {
        public SendNotification? Inst;
        public bool openingReported;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static SendNotification? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The opening reminder's event goes once per run, not at every dashboard visit.</summary>
    private static ref bool openingReported => ref S.openingReported;

    /// <summary>The texts of the hour reminder, one drawn at each scheduling.</summary>
    public static readonly string[] Messages =
    [
        "Hey! We are missing you. Let's play your favourite game.",
        "Hey! Don't miss chance to be on top of the leaderboard. Play Now.",
        "Hey! You have played game yesterday on same time. We are missing you today.",
    ];

    public string[] messagelist = (string[])Messages.Clone();

    public static readonly NotificationChannel Channel = new(ChannelId, "Default Channel", Importance.High, "Generic notifications");

    private INotificationClient Client => NotificationCenter.For(World);

    protected override void onFirstRun()
    {
        Inst = this;
        ReportOpeningReminder();
        NotificationCenter.CancelAll(World);
        Log.Info("NotificationKey : " + Prefs.GetInt("NotificationKey"));
        if (Prefs.GetInt("NotificationKey") != 0) return;
        FireBaseNotification();
        FireNotification();
    }

    private void ReportOpeningReminder()
    {
        if (openingReported) return;
        NotificationIntent? opened;
        try { opened = Client.GetLastNotificationIntent(); }
        catch (Exception e)
        {
            Log.Error("reading the reminder that opened the app failed: " + e.Message);
            return;
        }
        if (opened is null) return;
        openingReported = true;
        switch (opened.Notification.IntentData)
        {
            case DayLaterIntent:
                GameManager.Inst?.GameFireBaseEvent("24hours_notification_click");
                Log.Info("<color=yellow> Came from LocalNotification. </color>");
                break;
            case FixedHourIntent:
                GameManager.Inst?.GameFireBaseEvent("fixedtime_notification_click");
                Log.Info("<color=yellow> Came from FirebaseNotification. </color>");
                break;
        }
    }

    /// <summary>The reminder at the configured hour: today if the hour is still ahead, else tomorrow.</summary>
    public void FireBaseNotification()
    {
        try
        {
            Client.RegisterNotificationChannel(Channel);
            string text = messagelist[Random.RangeExclusive(0, messagelist.Length)];
            if (!Prefs.HasKey("LocalNotificationTime")) Prefs.SetInt("LocalNotificationTime", 21);
            var now = ShellServices.LocalNow();
            var fire = NextFixedHour(now, Prefs.GetInt("LocalNotificationTime"), out bool today);
            Log.Info("<color=red>set Date : </color>" + fire.ToString(today ? "HH:mm" : "dd'/'MM'/'yyyy HH:mm", CultureInfo.InvariantCulture));
            Schedule(new LocalNotification
            {
                Title = Title,
                Text = text,
                SmallIcon = "icon_0",
                LargeIcon = "icon_1",
                IntentData = FixedHourIntent,
                FireTime = fire,
            });
            Log.Info("Firebase Notification Scheduled Updated.");
        }
        catch (Exception e)
        {
            Log.Error("Firebase Error in Send Notification : " + e.Message);
        }
    }

    /// <summary>The reminder 24 hours from now.</summary>
    public void FireNotification()
    {
        try
        {
            Client.RegisterNotificationChannel(Channel);
            var now = ShellServices.LocalNow();
            Schedule(new LocalNotification
            {
                Title = Title,
                Text = DayLaterText,
                SmallIcon = "icon_0",
                LargeIcon = "icon_1",
                IntentData = DayLaterIntent,
                FireTime = now.AddHours(24),
            });
            Log.Info("Local Notification Scheduled Updated = " + now.ToString("dd'/'MM'/'yyyy HH:mm:ss", CultureInfo.InvariantCulture));
        }
        catch (Exception e)
        {
            Log.Error("Local Error in Send Notification : " + e.Message);
        }
    }

    /// <summary>Hour <paramref name="hour"/>:00 today when that hour is still ahead of <paramref name="now"/>, else tomorrow.</summary>
    public static DateTime NextFixedHour(DateTime now, int hour, out bool today)
    {
        if (hour is < 0 or > 23) throw new ArgumentOutOfRangeException(nameof(hour), hour, "the reminder hour must be from 0 to 23");
        today = hour > now.Hour;
        var at = now.Date.AddHours(hour);
        return today ? at : at.AddDays(1);
    }

    private void Schedule(LocalNotification notification)
    {
        int id = Client.SendNotification(notification, ChannelId);
        if (Client.CheckScheduleStatus(id) == NotificationStatus.Delivered)
        {
            Log.Info("Remove the notification from the status bar");
            Client.CancelNotification(id);
        }
    }
}
