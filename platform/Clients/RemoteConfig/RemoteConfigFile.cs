using System.Text.Json;

namespace Zintra.Clients;

/// <summary>
/// The remote values as the stand-in serves them: one JSON object, each member a key. Strings
/// are served as they are, numbers and booleans as their JSON text, objects and arrays as their
/// JSON text; a null member is as good as absent.
/// </summary>
internal static class RemoteConfigFile
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The values of the file, or why there are none.</summary>
    public static Dictionary<string, string>? Read(string path, out string? error)
    {
        error = null;
        string json;
        try
        {
            if (!File.Exists(path))
            {
                error = $"{path} does not exist";
                return null;
            }
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"{path} could not be read ({e.Message})";
            return null;
        }
        return Parse(json, path, out error);
    }

    public static Dictionary<string, string>? Parse(string json, string source, out string? error)
    {
        error = null;
        try
        {
            using var doc = JsonDocument.Parse(json, Options);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = $"{source} holds a JSON {doc.RootElement.ValueKind.ToString().ToLowerInvariant()}, not an object of keys";
                return null;
            }
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                var v = member.Value;
                switch (v.ValueKind)
                {
                    case JsonValueKind.Null: break;
                    case JsonValueKind.String: values[member.Name] = v.GetString() ?? ""; break;
                    default: values[member.Name] = v.GetRawText(); break;
                }
            }
            return values;
        }
        catch (JsonException e)
        {
            error = $"{source} is not valid JSON ({e.Message})";
            return null;
        }
    }
}
