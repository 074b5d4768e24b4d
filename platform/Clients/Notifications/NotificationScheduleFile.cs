/*
 * Turns the reminder schedule into JSON and back for LocalNotificationCenter, which loads it once
 * when constructed and saves the whole of it after each change. Load builds a Contents from the
 * file, passing each array element through ReadChannel or ReadEntry, and Save writes the same
 * property names back, so a property added to one side must be added to the other. Read failures
 * end here with a warning and an empty schedule, while write failures reach the caller. Nothing
 * here locks; the caller holds its own gate around the shared Contents when it saves.
 */
using System.Globalization;
using System.Text.Json;
using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>A reminder the stand-in holds, by id.</summary>
public sealed record ScheduledNotification(int Id, string Channel, LocalNotification Notification);

/// <summary>
/// The stand-in's schedule on disk: "notifications.json", one object with the next id, the
/// channels and the pending reminders; fire times are local times written "yyyy-MM-ddTHH:mm:ss"
/// in the invariant culture. An entry whose time no longer reads is dropped; a file that does
/// not read at all is kept aside and the schedule starts empty.
/// </summary>
internal static class NotificationScheduleFile
{
    /// <summary>
    /// Writing and exact parsing share this format, so changing it makes the fire times of existing
    /// files unreadable and their reminders get dropped. It holds no fraction and no zone:
    /// 08:30:15.7 comes back as 08:30:15 with an unspecified kind.
    /// </summary>
    public const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss";

    public sealed class Contents
    {
        /// <summary>
        /// The id the next reminder gets. Load keeps it at 1 or more and raises it above the ids it
        /// read, so a new reminder does not take the id of a pending one.
        /// </summary>
        public int NextId = 1;
        public List<NotificationChannel> Channels = [];
        public List<ScheduledNotification> Scheduled = [];
    }

    public static Contents Load(string path)
    {
        var contents = new Contents();
        if (!File.Exists(path)) return contents;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            // A number that does not fit an int leaves the default of 1, but a value that is no
            // number at all makes TryGetInt32 throw, and the whole file then counts as unreadable.
            if (root.TryGetProperty("nextId", out var next) && next.TryGetInt32(out int n)) contents.NextId = Math.Max(1, n);
            if (root.TryGetProperty("channels", out var channels) && channels.ValueKind == JsonValueKind.Array)
                foreach (var c in channels.EnumerateArray()) contents.Channels.Add(ReadChannel(c));
            if (root.TryGetProperty("scheduled", out var scheduled) && scheduled.ValueKind == JsonValueKind.Array)
                foreach (var e in scheduled.EnumerateArray())
                    if (ReadEntry(e, path) is { } entry) contents.Scheduled.Add(entry);
            // Guards against a stored counter that lags behind the entries: with nextId 3 and a
            // pending reminder 7, the counter becomes max(3, 8) = 8.
            foreach (var e in contents.Scheduled) contents.NextId = Math.Max(contents.NextId, e.Id + 1);
            return contents;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or IOException or UnauthorizedAccessException)
        {
            // Also reached when the JSON is valid but of the wrong shape, such as a root that is
            // not an object. The partly filled contents are discarded for a fresh one.
            Log.Warn($"notifications: {path} could not be read ({e.Message}); starting with no reminders");
            // Must happen before the caller's next save, which writes to this same path.
            TryKeepAside(path);
            return new Contents();
        }
    }

    public static void Save(string path, Contents contents)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes it; the buffer is complete only after
        // that. The file is touched last, once all the JSON has been built in memory.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("nextId", contents.NextId);
            json.WriteStartArray("channels");
            foreach (var c in contents.Channels)
            {
                json.WriteStartObject();
                json.WriteString("id", c.Id);
                json.WriteString("name", c.Name);
                json.WriteString("importance", c.Importance.ToString());
                json.WriteString("description", c.Description);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteStartArray("scheduled");
            foreach (var e in contents.Scheduled) WriteEntry(json, e);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        AtomicFile.Write(path, buffer.ToArray());
    }

    public static string FormatTime(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public static bool TryParseTime(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    private static void WriteEntry(Utf8JsonWriter json, ScheduledNotification e)
    {
        var n = e.Notification;
        json.WriteStartObject();
        json.WriteNumber("id", e.Id);
        json.WriteString("channel", e.Channel);
        json.WriteString("title", n.Title);
        json.WriteString("text", n.Text);
        json.WriteString("smallIcon", n.SmallIcon);
        json.WriteString("largeIcon", n.LargeIcon);
        json.WriteString("intentData", n.IntentData);
        json.WriteString("fireTime", FormatTime(n.FireTime));
        // Left out for a one-shot reminder; ReadEntry takes the missing property as no repeat.
        if (n.RepeatInterval is { } repeat) json.WriteNumber("repeatSeconds", repeat.TotalSeconds);
        json.WriteEndObject();
    }

    /// <summary>
    /// Returns null for an entry to be dropped, so one bad entry need not cost the others. A
    /// missing id drops it silently, an unreadable fire time with a warning.
    /// </summary>
    private static ScheduledNotification? ReadEntry(JsonElement e, string path)
    {
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty("id", out var id) || !id.TryGetInt32(out int idValue)) return null;
        if (!TryParseTime(Str(e, "fireTime"), out var fire))
        {
            Log.Warn($"notifications: reminder #{idValue} in {path} has no readable fire time; dropped");
            return null;
        }
        // The bounds keep FromSeconds within what a TimeSpan can hold. 86400 gives a daily repeat;
        // 0, a negative number or 1e9 and above gives null, so the reminder fires once.
        TimeSpan? repeat = e.TryGetProperty("repeatSeconds", out var r) && r.TryGetDouble(out double s) && s > 0 && s < 1e9 ? TimeSpan.FromSeconds(s) : null;
        var n = new LocalNotification
        {
            Title = Str(e, "title"),
            Text = Str(e, "text"),
            SmallIcon = Str(e, "smallIcon"),
            LargeIcon = Str(e, "largeIcon"),
            IntentData = Str(e, "intentData"),
            FireTime = fire,
            RepeatInterval = repeat,
        };
        return new ScheduledNotification(idValue, Str(e, "channel"), n);
    }

    private static NotificationChannel ReadChannel(JsonElement c)
    {
        // Importance is stored by its enum name, so renaming a member turns saved channels of that
        // importance into Default.
        var importance = Enum.TryParse<Importance>(Str(c, "importance"), out var i) ? i : Importance.Default;
        return new NotificationChannel(Str(c, "id"), Str(c, "name"), importance, Str(c, "description"));
    }

    /// <summary>
    /// A missing property, a null and a value that is not a string all read as "", so optional
    /// texts never fail a load.
    /// </summary>
    private static string Str(JsonElement e, string name) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";

    private static void TryKeepAside(string path)
    {
        // A failure to move the file is only logged, so that Load can still return an empty
        // schedule.
        try { Log.Warn("notifications: the unreadable file is kept as " + AtomicFile.SetAside(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warn("notifications: could not keep the unreadable file aside: " + e.Message); }
    }
}
