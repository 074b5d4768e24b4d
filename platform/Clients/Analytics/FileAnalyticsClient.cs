using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zintra.Clients;

/// <summary>
/// The local stand-in for the analytics client: every event is appended to a JSON-lines file,
/// one object per line: {"time": ISO 8601 UTC, "event": NAME, "params": {NAME: VALUE}}.
/// Failures to write are thrown to the caller, as a real client's failures would be.
/// </summary>
public sealed class FileAnalyticsClient : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    private readonly Func<DateTime> utcNow;

    public FileAnalyticsClient(string dataFolder, Func<DateTime>? utcNow = null)
    {
        FilePath = Path.Combine(dataFolder, FileName);
        this.utcNow = utcNow ?? (static () => DateTime.UtcNow);
    }

    public string FilePath { get; }

    public void LogEvent(string name) => LogEvent(name, ReadOnlySpan<AnalyticsParameter>.Empty);

    public void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        Zintra.Engine.AtomicFile.AppendLine(FilePath, FormatLine(utcNow(), name, parameters));
    }

    /// <summary>One event as its line of the file.</summary>
    public static string FormatLine(DateTime utc, string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", utc.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var p in parameters) json.WriteString(p.Name, p.Value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
