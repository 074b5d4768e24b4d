using System.Text.Json;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Reads the fetched "games_order" text: JSON (an object or an array) whose first member is an
/// array of game keys; element k takes place k of the order. The text comes from outside, so
/// only keys of the built-in order are taken: anything else (an unknown or misspelt key, a
/// non-string element, one too short to be a quoted key, a key named twice, elements past the
/// places, and the games the order never holds) leaves its place as it was and is logged. The order keeps every key exactly once: a key that moves to a fetched place leaves
/// its old place, and the keys the fetched ones pushed out fill the places so freed, in order.
/// </summary>
public static class GamesOrderReader
{
    /// <summary>The new order, or null when the text holds no list at all (why in <paramref name="problem"/>).</summary>
    public static GameOrder? Read(string text, string[] current, out string? problem)
    {
        problem = null;
        var names = new List<string>();
        if (string.IsNullOrWhiteSpace(text)) return new GameOrder((string[])current.Clone(), names);
        var placed = new string?[current.Length];
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (FirstArray(doc.RootElement, out problem) is not { } array) return null;
            using var owned = array.doc;
            int k = 0;
            foreach (var element in array.element.EnumerateArray())
            {
                if (k >= placed.Length)
                {
                    Log.Warn($"remote config: games_order has {array.element.GetArrayLength()} elements; those past the {placed.Length} places are ignored");
                    break;
                }
                if (KeyOf(element, k, current) is { } key)
                {
                    if (names.Contains(key)) Log.Warn($"remote config: games_order names \"{key}\" again at element {k}; ignored");
                    else
                    {
                        placed[k] = key;
                        names.Add(key);
                    }
                }
                k++;
            }
            return new GameOrder(Merge(current, placed, names), names);
        }
        catch (JsonException e)
        {
            problem = "games_order is not JSON (" + e.Message + ")";
            return null;
        }
    }

    // Fetched keys in their places; every other place keeps its key unless that key moved to a
    // fetched place, and the keys the fetched ones displaced fill those gaps in order.
    private static string[] Merge(string[] current, string?[] placed, List<string> names)
    {
        var list = new string[current.Length];
        var displaced = new Queue<string>();
        for (int k = 0; k < current.Length; k++)
        {
            if (placed[k] is { } key) list[k] = key;
            else if (!names.Contains(current[k])) list[k] = current[k];
        }
        foreach (var key in current)
            if (Array.IndexOf(list, key) < 0) displaced.Enqueue(key);
        for (int k = 0; k < list.Length; k++)
            list[k] ??= displaced.Dequeue();
        return list;
    }

    // The first member's value; a member holding the array as JSON text is read once more.
    private static (JsonElement element, JsonDocument? doc)? FirstArray(JsonElement root, out string? problem)
    {
        problem = null;
        JsonElement first;
        switch (root.ValueKind)
        {
            case JsonValueKind.Object:
                using (var members = root.EnumerateObject())
                {
                    if (!members.MoveNext()) { problem = "games_order is an empty object"; return null; }
                    first = members.Current.Value;
                }
                break;
            case JsonValueKind.Array:
                if (root.GetArrayLength() == 0) { problem = "games_order is an empty array"; return null; }
                first = root[0];
                break;
            default:
                problem = "games_order is a JSON " + root.ValueKind.ToString().ToLowerInvariant() + ", not an object or an array";
                return null;
        }
        if (first.ValueKind == JsonValueKind.Array) return (first, null);
        if (first.ValueKind == JsonValueKind.String)
        {
            var inner = JsonDocument.Parse(first.GetString() ?? "");
            if (inner.RootElement.ValueKind == JsonValueKind.Array) return (inner.RootElement, inner);
            inner.Dispose();
        }
        problem = "the first member of games_order is not an array of game keys";
        return null;
    }

    private static string? KeyOf(JsonElement element, int place, string[] current)
    {
        string raw = element.GetRawText();
        // A key is a quoted string: anything shorter than its two quotes holds none.
        if (raw.Length < 2 || element.ValueKind != JsonValueKind.String)
        {
            Log.Warn($"remote config: games_order element {place} ({Shorten(raw)}) is not a quoted game key; place {place} keeps its key");
            return null;
        }
        string key;
        try
        {
            key = element.GetString() ?? "";
        }
        catch (InvalidOperationException)
        {
            // Not valid text (a lone surrogate): this element alone is passed over.
            Log.Warn($"remote config: games_order element {place} is not valid text; place {place} keeps its key");
            return null;
        }
        if (Array.IndexOf(current, key) < 0)
        {
            Log.Warn($"remote config: games_order element {place} \"{Shorten(key)}\" is not a game of the dashboard order; ignored");
            return null;
        }
        return key;
    }

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "...";
}
