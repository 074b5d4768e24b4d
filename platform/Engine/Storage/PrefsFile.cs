namespace Zintra.Engine;

/// <summary>
/// The prefs file on disk, written through <see cref="AtomicFile"/>: after a crash the real file
/// is the old one or the new one, whole. A file that cannot be read is set aside rather than
/// overwritten.
/// </summary>
internal static class PrefsFile
{
    public static string TempPathFor(string path) => AtomicFile.TempPathFor(path);

    /// <summary>
    /// Loads the values at <paramref name="path"/>, starting empty when there is no file or it is
    /// damaged. Returns false when a damaged file could not be moved aside: writing then would
    /// destroy the only copy, so the caller keeps this run's changes in memory.
    /// </summary>
    public static bool Load(string path, out PrefsValues values) => Load(path, out values, out _);

    /// <param name="rewrite">Set when entries were dropped: the file set aside, the kept entries want writing.</param>
    public static bool Load(string path, out PrefsValues values, out bool rewrite)
    {
        rewrite = false;
        RemoveStaleTemp(path);
        values = new PrefsValues();
        if (!File.Exists(path)) return true;

        string problem;
        try
        {
            byte[] bytes = File.ReadAllBytes(path);
            if (PrefsValues.TryParse(bytes, out var loaded, out problem, out var dropped))
            {
                values = loaded;
                if (dropped.Count == 0) return true;
                // The good entries play on; the file as it was is kept once, for whoever wants the rest.
                foreach (var entry in dropped) Log.Warn($"prefs: {path}: dropped {entry}, which is not a value of its table");
                rewrite = true;
                return KeepAside(path, $"{dropped.Count} entr{(dropped.Count == 1 ? "y" : "ies")} of the wrong type", startedEmpty: false);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "could not be read: " + e.Message;
        }
        return KeepAside(path, problem);
    }

    /// <summary>Writes the bytes atomically; on failure the old file is untouched and the reason is returned.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, out string error) => AtomicFile.TryWrite(path, bytes, out error);

    private static void RemoveStaleTemp(string path)
    {
        string temp = TempPathFor(path);
        if (!File.Exists(temp)) return;
        if (AtomicFile.RemoveStaleTemp(path)) Log.Info($"prefs: removed {temp} left by an interrupted write; {path} is used as it is");
        else Log.Warn($"prefs: could not remove {temp} left by an interrupted write; it is ignored");
    }

    private static bool KeepAside(string path, string problem, bool startedEmpty = true)
    {
        string kept;
        try
        {
            kept = AtomicFile.SetAside(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"prefs: {path} is unusable ({problem}) and could not be kept aside ({e.Message}); starting empty, and this run's changes are not written over it");
            return false;
        }
        Log.Error(startedEmpty
            ? $"prefs: {path} is unusable ({problem}); kept it as {kept} and started empty"
            : $"prefs: {path} held {problem}; kept it as {kept} and play goes on with the rest");
        return true;
    }
}
