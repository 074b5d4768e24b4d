using System.Text.Json;
using System.Text.Json.Serialization;
using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>
/// The local leaderboards: for each board id, its best scores (highest first, at most
/// <see cref="Kept"/>), in one JSON file. A damaged file is kept aside and the boards start empty.
/// </summary>
internal sealed class LeaderboardFile
{
    public const int Kept = 10;

    private readonly string path;
    private readonly Dictionary<string, List<LeaderboardEntry>> boards = new(StringComparer.Ordinal);

    // False when a damaged file could not be moved aside: writing would destroy the only copy.
    private bool canWrite = true;

    public LeaderboardFile(string path)
    {
        this.path = path;
        Load();
        // The serializer's first use builds its metadata (a few tens of milliseconds); done here on
        // a worker, the first score of a run is written at game over without that wait.
        _ = Task.Run(static () => JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, List<LeaderboardEntry>>(), LeaderboardJson.Default.Boards));
    }

    public IReadOnlyList<LeaderboardEntry> Scores(string boardId) =>
        boards.TryGetValue(boardId, out var list) ? list : [];

    public IEnumerable<string> BoardIds => boards.Keys;

    /// <summary>Adds a report and writes the file; false when the file could not be written.</summary>
    public bool Add(string boardId, long score, DateTime at)
    {
        if (!boards.TryGetValue(boardId, out var list)) boards[boardId] = list = [];
        int i = 0;
        while (i < list.Count && list[i].Score >= score) i++;
        list.Insert(i, new LeaderboardEntry(score, at));
        if (list.Count > Kept) list.RemoveRange(Kept, list.Count - Kept);
        return Save();
    }

    private bool Save()
    {
        if (!canWrite) return false;
        try
        {
            var model = new Dictionary<string, List<LeaderboardEntry>>(boards, StringComparer.Ordinal);
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(model, LeaderboardJson.Default.Boards));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"leaderboards: could not write {path}: {e.Message}");
            return false;
        }
    }

    private void Load()
    {
        if (!File.Exists(path)) return;
        try
        {
            var model = JsonSerializer.Deserialize(File.ReadAllBytes(path), LeaderboardJson.Default.Boards);
            if (model is null) return;
            foreach (var (id, list) in model)
            {
                if (list is null) continue;
                list.RemoveAll(static e => e is null);
                list.Sort(static (a, b) => b.Score.CompareTo(a.Score));
                boards[id] = list;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warn($"leaderboards: {path} could not be read ({e.Message}); starting with empty boards");
            try { Log.Warn("leaderboards: the old file is kept as " + AtomicFile.SetAside(path)); }
            catch (Exception move) when (move is IOException or UnauthorizedAccessException)
            {
                canWrite = false;
                Log.Warn("leaderboards: the old file could not be moved aside (" + move.Message + "); reports stay in memory");
            }
        }
    }
}

// Generated at compile time: the first score of a run is written without building serializers
// by reflection on the main thread.
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(Dictionary<string, List<LeaderboardEntry>>), TypeInfoPropertyName = "Boards")]
internal sealed partial class LeaderboardJson : JsonSerializerContext;

/// <summary>One reported score.</summary>
public sealed record LeaderboardEntry(long Score, DateTime At);
