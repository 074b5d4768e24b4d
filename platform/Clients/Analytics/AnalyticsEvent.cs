/*
 * Reads the analytics file back into events, line by line, so that one bad line costs only itself.
 * Read errors on the file are not caught here and reach the caller.
 */
using System.Text.Json;

namespace Zintra.Clients;

/// <summary>An event as the file stand-in stored it.</summary>
public sealed record AnalyticsEvent(DateTime Time, string Name, IReadOnlyDictionary<string, string> Parameters)
{
    /// <summary>Reads every well-formed line of an analytics file; a missing file has none.</summary>
    public static List<AnalyticsEvent> ReadAll(string path)
    {
        var events = new List<AnalyticsEvent>();
        if (!File.Exists(path)) return events;
        foreach (var line in File.ReadLines(path))
        {
            if (string.IsNullOrWhiteSpace(line)) continue;
            try
            {
                using var doc = JsonDocument.Parse(line);
                var root = doc.RootElement;
                var parameters = new Dictionary<string, string>(StringComparer.Ordinal);
                // A repeated name keeps its last value and a JSON null becomes an empty string; a
                // number or other non-string throws, which drops the whole line.
                foreach (var p in root.GetProperty("params").EnumerateObject()) parameters[p.Name] = p.Value.GetString() ?? "";
                // Times are normalised to UTC: 02:00+02:00 is stored as 00:00.
                events.Add(new AnalyticsEvent(root.GetProperty("time").GetDateTime().ToUniversalTime(),
                    root.GetProperty("event").GetString() ?? "", parameters));
            }
            catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
            {
                Zintra.Engine.Log.Warn($"analytics: skipped a malformed line of {path}: {e.Message}");
            }
        }
        return events;
    }
}
