/*
 * Checks which reminders a start of the app leaves in the schedule kept in its data folder. AppAt
 * starts the app at a fixed local time, the test runs it to the dashboard, and Stored then reads
 * the folder through a new LocalNotificationCenter, so what is checked is what reached the disk.
 * Tests that need two starts give both apps one TempFolder and dispose the first app before making
 * the second. With reminders on and a usable hour there are two entries, the hour reminder first
 * and the 24-hour one second, and the tests rely on that order.
 */
using System.Globalization;
using Zintra.App;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public class NotificationTests
{
    /// <summary>
    /// The exact format and invariant culture make a mistyped time throw instead of reading as
    /// another day on a machine with other settings.
    /// </summary>
    private static DateTime At(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    /// <summary>The app at a fixed local time; <paramref name="prefs"/> runs before the first scene.</summary>
    private static ShellApp AppAt(DateTime now, TempFolder? folder = null, string? openedFrom = null, Action<PrefsStore>? prefs = null) =>
        new(folder, new AppOptions { OpenedFrom = openedFrom }, w =>
        {
            // LocalNow is static, so a later AppAt call moves the clock for everything that reads
            // it, not just for its own app.
            ShellServices.LocalNow = () => now;
            prefs?.Invoke(w.Prefs);
        });

    private static IReadOnlyList<ScheduledNotification> Stored(string dataFolder) => new LocalNotificationCenter(dataFolder).Scheduled;

    /// <summary>
    /// The reminder hour must lie strictly after the start: at 20:59 the 21:00 reminder is a minute
    /// away, at 21:00 exactly it moves to the next day, and 23:30 on 31 January rolls over into
    /// February.
    /// </summary>
    [Theory]
    [InlineData(21, "2025-03-05 20:59", "2025-03-05 21:00")]
    [InlineData(21, "2025-03-05 21:00", "2025-03-06 21:00")]
    [InlineData(21, "2025-03-05 21:30", "2025-03-06 21:00")]
    [InlineData(9, "2025-03-05 08:15", "2025-03-05 09:00")]
    [InlineData(9, "2025-03-05 10:00", "2025-03-06 09:00")]
    [InlineData(21, "2025-01-31 23:30", "2025-02-01 21:00")]
    public void A_start_schedules_the_hour_reminder_at_the_next_occurrence_and_the_other_24_hours_on(int hour, string now, string fires)
    {
        using var app = AppAt(At(now), prefs: p =>
        {
            // A start on empty prefs ends with version "1" and hour 21 stored, so the version goes
            // in beside the hour to resemble the prefs of an earlier start.
            p.SetString("VersionNumber", "1");
            p.SetInt("LocalNotificationTime", hour);
        });
        app.RunToDashboard();

        var reminders = Stored(app.DataFolder);
        Assert.Equal(2, reminders.Count);
        var (fixedHour, dayLater) = (reminders[0].Notification, reminders[1].Notification);
        Assert.Equal(At(fires), fixedHour.FireTime);
        Assert.Equal("FirebaseNotification", fixedHour.IntentData);
        // The text is one of several messages, so the test can only ask that it belongs to the
        // list.
        Assert.Contains(fixedHour.Text, SendNotification.Messages);
        // Counted from the start itself, not from the reminder hour: a start at 20:59 gives 20:59
        // the next day.
        Assert.Equal(At(now).AddHours(24), dayLater.FireTime);
        Assert.Equal(("LocalNotification", SendNotification.DayLaterText), (dayLater.IntentData, dayLater.Text));
        Assert.All(reminders, r => Assert.Equal(("channel_id", "Zintra", "icon_0", "icon_1", (TimeSpan?)null),
            (r.Channel, r.Notification.Title, r.Notification.SmallIcon, r.Notification.LargeIcon, r.Notification.RepeatInterval)));
        var channel = Assert.Single(new LocalNotificationCenter(app.DataFolder).Channels);
        Assert.Equal(new NotificationChannel("channel_id", "Default Channel", Importance.High, "Generic notifications"), channel);
    }

    [Fact]
    public void Every_start_and_every_dashboard_visit_replaces_the_pending_reminders()
    {
        using var folder = new TempFolder();
        using (var first = AppAt(At("2025-03-05 10:00"), folder)) first.RunToDashboard();
        Assert.Equal(2, Stored(folder.Path).Count);

        using var second = AppAt(At("2025-03-05 12:00"), folder);
        second.RunToDashboard();
        // This is the third scheduling on the folder, after the two starts; entries that piled up
        // would make six instead of two.
        second.World.Scenes.LoadScene("DashBoard");
        second.Host.Step(2);

        var reminders = Stored(folder.Path);
        Assert.Equal(2, reminders.Count);
        // 12:00 is 24 hours after the second start; a leftover from the first would say 10:00.
        Assert.Equal(At("2025-03-06 12:00"), reminders[1].Notification.FireTime);
    }

    [Theory]
    [InlineData("LocalNotification", "24hours_notification_click")]
    [InlineData("FirebaseNotification", "fixedtime_notification_click")]
    [InlineData("SomethingElse", null)]
    public void Opened_from_a_reminder_the_app_sends_its_click_event_once_even_with_reminders_off(string intent, string? clickEvent)
    {
        using var folder = new TempFolder();
        using (var earlier = AppAt(At("2025-03-05 10:00"), folder)) earlier.RunToDashboard();

        // NotificationKey 1 means reminders are off. The earlier run left two reminders behind, so
        // this start has to clear them as well as report the click.
        using var app = AppAt(At("2025-03-06 10:00"), folder, intent, p => p.SetInt("NotificationKey", 1));
        app.RunToDashboard();
        // The second dashboard visit would send the click event again if the opening intent were
        // not used up by the first.
        app.World.Scenes.LoadScene("DashBoard");
        app.Host.Step(2);

        var clicks = app.EventNames().FindAll(n => n.EndsWith("_notification_click"));
        Assert.Equal(clickEvent is null ? [] : [clickEvent], clicks);
        Assert.Empty(Stored(folder.Path));
    }

    [Theory]
    [InlineData(null, 21)]
    [InlineData(30, null)]
    public void An_absent_hour_is_stored_as_21_and_an_impossible_one_skips_only_the_hour_reminder(int? hour, int? used)
    {
        using var app = AppAt(At("2025-03-05 10:00"), prefs: p =>
        {
            p.SetString("VersionNumber", "1");
            // For null the key stays unset, which is a different case from a stored hour that
            // cannot be used.
            if (hour is { } h) p.SetInt("LocalNotificationTime", h);
        });
        app.RunToDashboard();

        var reminders = Stored(app.DataFolder);
        if (used is { } h2)
        {
            Assert.Equal(21, app.Prefs.GetInt("LocalNotificationTime"));
            // The start is at 10:00, so 21:00 is still ahead and falls on the same day.
            Assert.Equal(At("2025-03-05 10:00").Date.AddHours(h2), reminders[0].Notification.FireTime);
        }
        else
        {
            Assert.Contains(app.LogLines, l => l.Contains("Firebase Error in Send Notification : "));
            // Hour 30 fails with a log line, yet the 24-hour reminder is still scheduled and is
            // the only entry left.
            Assert.Equal("LocalNotification", Assert.Single(reminders).Notification.IntentData);
        }
    }

    [Fact]
    public void Switching_reminders_off_cancels_them_at_once_and_later_visits_schedule_none()
    {
        using var app = AppAt(At("2025-03-05 10:00"));
        app.RunToDashboard();
        Assert.Equal(2, Stored(app.DataFolder).Count);
        app.Host.TapObject("SettingBtn");
        app.Host.Step(15);

        app.Host.TapObject("RemindersRow");
        // The stored flag is inverted: 1 stands for off.
        Assert.Equal(1, app.Prefs.GetInt("NotificationKey"));
        Assert.Empty(Stored(app.DataFolder));
        Assert.Same(DashBoardSetting.Inst!.OffSprite, DashBoardSetting.Inst.NotificationBtn!.GetComponent<Image>()!.Sprite);

        app.World.Scenes.LoadScene("DashBoard");
        app.Host.Step(2);
        Assert.Empty(Stored(app.DataFolder));

        // Switching them on schedules nothing until the service runs again.
        DashBoardSetting.Inst!.NotificationOnOff();
        Assert.Empty(Stored(app.DataFolder));
        app.World.Scenes.LoadScene("DashBoard");
        app.Host.Step(2);
        Assert.Equal(2, Stored(app.DataFolder).Count);
    }

    [Fact]
    public void An_unreadable_schedule_is_kept_aside_and_an_entry_whose_time_no_longer_reads_is_dropped()
    {
        using var folder = new TempFolder();
        var path = folder.File(LocalNotificationCenter.FileName);
        // Text that does not parse must give an empty schedule without throwing, and the file is
        // moved to a ".corrupt-" name so its content survives.
        File.WriteAllText(path, "{ not json");
        Assert.Empty(new LocalNotificationCenter(folder.Path).Scheduled);
        Assert.Single(Directory.GetFiles(folder.Path, LocalNotificationCenter.FileName + ".corrupt-*"));

        // Entry 1 has a day-first time that does not read and entry 2 an ISO time that does, so
        // one bad entry must not cost the other.
        File.WriteAllText(path, """
            {"nextId": 3, "channels": [], "scheduled": [
              {"id": 1, "channel": "channel_id", "title": "Zintra", "intentData": "LocalNotification", "fireTime": "05/03/2025 21:00"},
              {"id": 2, "channel": "channel_id", "title": "Zintra", "intentData": "LocalNotification", "fireTime": "2025-03-05T21:00:00"}]}
            """);
        // The clock stands an hour past entry 2's time, which makes it Delivered although it is
        // still listed; the dropped entry 1 is Unknown.
        var center = new LocalNotificationCenter(folder.Path, localNow: () => At("2025-03-05 22:00"));

        var kept = Assert.Single(center.Scheduled);
        Assert.Equal(2, kept.Id);
        Assert.Equal(NotificationStatus.Delivered, center.CheckScheduleStatus(2));
        Assert.Equal(NotificationStatus.Unknown, center.CheckScheduleStatus(1));
        // The stored channel list is empty, so sending to a channel that was never registered has
        // to throw.
        Assert.Throws<InvalidOperationException>(() => center.SendNotification(new LocalNotification(), "nowhere"));
    }
}
