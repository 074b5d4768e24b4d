using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>
/// A local stand-in for the share sheet: each share becomes one JSON line in the shares log of
/// the data folder, and a shared file is copied into the shares folder (the line names the copy).
/// </summary>
public sealed class LocalShareSheet(string dataFolder) : IShareClient
{
    public const string LogName = "shares.jsonl";
    public const string FolderName = "shares";

    private readonly Lock gate = new();
    private int copies;

    public string LogPath => Path.Combine(dataFolder, LogName);
    public string SharesFolder => Path.Combine(dataFolder, FolderName);

    public void ShareText(string text, string chooserTitle) =>
        Append(new ShareLine(Stamp(), "text/plain", text, null, chooserTitle));

    public void ShareFile(string text, string filePath, string mimeType)
    {
        string? copy = null;
        try
        {
            Directory.CreateDirectory(SharesFolder);
            int n = Interlocked.Increment(ref copies);
            copy = Path.Combine(SharesFolder, $"{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}-{n}-{Path.GetFileName(filePath)}");
            File.Copy(filePath, copy, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"share: could not copy {filePath}: {e.Message}");
            copy = null;
        }
        Append(new ShareLine(Stamp(), mimeType, text, copy, null));
    }

    private void Append(ShareLine line)
    {
        try
        {
            string json = JsonSerializer.Serialize(line, ShareJson.Default.ShareLine);
            lock (gate) AtomicFile.AppendLine(LogPath, json);
            Log.Info("share: " + json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("share: could not write the shares log: " + e.Message);
        }
    }

    private static string Stamp() => DateTime.UtcNow.ToString("o", CultureInfo.InvariantCulture);
}

// Generated at compile time, so a share writes its line without reflection on the main thread.
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(ShareLine))]
internal sealed partial class ShareJson : JsonSerializerContext;

/// <summary>One share as the log records it.</summary>
public sealed record ShareLine(string Time, string Mime, string Text, string? File, string? Chooser);
