using System.Text.Json;

namespace Zintra.Engine;

/// <summary>
/// The preference values themselves and their JSON form. A key lives in exactly one of the
/// three tables; setting it under another type moves it. Not thread-safe: the store guards it.
/// </summary>
internal sealed class PrefsValues
{
    private const string IntsName = "ints";
    private const string FloatsName = "floats";
    private const string StringsName = "strings";

    // Non-finite floats have no JSON number form; they travel as these strings.
    private const string NaNText = "NaN";
    private const string PositiveInfinityText = "Infinity";
    private const string NegativeInfinityText = "-Infinity";

    public readonly Dictionary<string, int> Ints = new(StringComparer.Ordinal);
    public readonly Dictionary<string, float> Floats = new(StringComparer.Ordinal);
    public readonly Dictionary<string, string> Strings = new(StringComparer.Ordinal);

    /// <returns>False when the key already held exactly this int, so nothing changed.</returns>
    public bool SetInt(string key, int value)
    {
        if (Ints.TryGetValue(key, out int old) && old == value) return false;
        Floats.Remove(key);
        Strings.Remove(key);
        Ints[key] = value;
        return true;
    }

    /// <returns>False when the key already held this float bit for bit (so NaN and -0 count too).</returns>
    public bool SetFloat(string key, float value)
    {
        if (Floats.TryGetValue(key, out float old) && BitConverter.SingleToInt32Bits(old) == BitConverter.SingleToInt32Bits(value)) return false;
        Ints.Remove(key);
        Strings.Remove(key);
        Floats[key] = value;
        return true;
    }

    public bool SetString(string key, string value)
    {
        if (Strings.TryGetValue(key, out string? old) && string.Equals(old, value, StringComparison.Ordinal)) return false;
        Ints.Remove(key);
        Floats.Remove(key);
        Strings[key] = value;
        return true;
    }

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    public bool Clear()
    {
        bool hadAny = Ints.Count + Floats.Count + Strings.Count > 0;
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
        return hadAny;
    }

    public void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteStartObject(IntsName);
        foreach (var pair in Ints) writer.WriteNumber(pair.Key, pair.Value);
        writer.WriteEndObject();
        writer.WriteStartObject(FloatsName);
        foreach (var pair in Floats) WriteFloat(writer, pair.Key, pair.Value);
        writer.WriteEndObject();
        writer.WriteStartObject(StringsName);
        foreach (var pair in Strings) writer.WriteString(pair.Key, pair.Value);
        writer.WriteEndObject();
        writer.WriteEndObject();
        writer.Flush();
    }

    // The writer prints the shortest text that parses back to the same float, in invariant form.
    private static void WriteFloat(Utf8JsonWriter writer, string key, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumber(key, value);
        else if (float.IsNaN(value)) writer.WriteString(key, NaNText);
        else writer.WriteString(key, value > 0 ? PositiveInfinityText : NegativeInfinityText);
    }

    /// <summary>
    /// Reads a whole prefs file. A file that is not JSON, not of the expected shape or not valid
    /// text fails whole, with a short reason, so that it is kept aside rather than half-trusted.
    /// A single entry of the wrong type is dropped and named in <paramref name="dropped"/>; the
    /// rest are kept. A missing table is read as empty and unknown top-level members are ignored.
    /// </summary>
    public static bool TryParse(ReadOnlyMemory<byte> utf8, out PrefsValues values, out string problem) =>
        TryParse(utf8, out values, out problem, out _);

    public static bool TryParse(ReadOnlyMemory<byte> utf8, out PrefsValues values, out string problem, out List<string> dropped)
    {
        dropped = [];
        try
        {
            return TryParseWhole(utf8, out values, out problem, dropped);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or JsonException)
        {
            // Text that does not read back whole (invalid UTF-8, a lone surrogate in a key or value).
            values = new PrefsValues();
            problem = "not valid text: " + e.Message;
            return false;
        }
    }

    private static bool TryParseWhole(ReadOnlyMemory<byte> utf8, out PrefsValues values, out string problem, List<string> dropped)
    {
        values = new PrefsValues();
        ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
        if (utf8.Span.StartsWith(bom)) utf8 = utf8[bom.Length..];

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(utf8);
        }
        catch (JsonException e)
        {
            problem = "not valid JSON: " + e.Message;
            return false;
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problem = "the top level is not an object";
                return false;
            }
            foreach (var table in root.EnumerateObject())
            {
                if (!IsTableName(table.Name)) continue;
                if (table.Value.ValueKind != JsonValueKind.Object)
                {
                    problem = $"\"{table.Name}\" is not an object";
                    return false;
                }
                foreach (var entry in table.Value.EnumerateObject())
                {
                    if (!values.TryAdd(table.Name, entry))
                        dropped.Add($"\"{table.Name}\".\"{entry.Name}\" ({Excerpt(entry.Value.GetRawText())})");
                }
            }
        }
        problem = "";
        return true;
    }

    private static string Excerpt(string raw) => raw.Length <= 40 ? raw : raw[..40] + "...";

    private static bool IsTableName(string name) => name is IntsName or FloatsName or StringsName;

    private bool TryAdd(string table, JsonProperty entry)
    {
        var value = entry.Value;
        switch (table)
        {
            case IntsName:
                if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out int i)) return false;
                SetInt(entry.Name, i);
                return true;
            case FloatsName:
                if (!TryReadFloat(value, out float f)) return false;
                SetFloat(entry.Name, f);
                return true;
            default:
                if (value.ValueKind != JsonValueKind.String) return false;
                SetString(entry.Name, value.GetString()!);
                return true;
        }
    }

    private static bool TryReadFloat(JsonElement value, out float result)
    {
        result = 0f;
        if (value.ValueKind == JsonValueKind.Number)
            return value.TryGetSingle(out result) && float.IsFinite(result);
        if (value.ValueKind != JsonValueKind.String) return false;
        switch (value.GetString())
        {
            case NaNText: result = float.NaN; return true;
            case PositiveInfinityText: result = float.PositiveInfinity; return true;
            case NegativeInfinityText: result = float.NegativeInfinity; return true;
            default: return false;
        }
    }
}
