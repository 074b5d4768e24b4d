using System.Globalization;

namespace Zintra.Engine;

/// <summary>
/// Whole-file writes that a reader never sees half done, and the one way files that could not be
/// read are set aside. A write goes to "NAME.tmp" beside the file, is flushed to the device and
/// renamed over it, so after a crash the file is the old one or the new one, whole; a failed write
/// leaves the old file and no temp file. A damaged file is renamed to
/// "NAME.corrupt-yyyyMMddTHHmmssZ" (with "-2", "-3", ... when that name is taken), never over an
/// earlier one.
/// </summary>
public static class AtomicFile
{
    public static string TempPathFor(string path) => path + ".tmp";

    /// <summary>Writes the bytes; on failure the old file is untouched and the reason is returned.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, out string error)
    {
        string temp = TempPathFor(path);
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            TryDelete(temp);
            error = e.Message;
            return false;
        }
    }

    /// <summary>Writes the bytes or throws <see cref="IOException"/> with the reason; the old file stays on failure.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (!TryWrite(path, bytes, out string error)) throw new IOException($"could not write {path}: {error}");
    }

    /// <summary>Renames a file that could not be read out of the way, keeping every earlier copy; returns its new path.</summary>
    public static string SetAside(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string kept = path + ".corrupt-" + stamp;
        for (int n = 2; File.Exists(kept); n++) kept = path + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        File.Move(path, kept);
        return kept;
    }

    /// <summary>Removes a temp file an interrupted write left; false when one is there and could not go.</summary>
    public static bool RemoveStaleTemp(string path)
    {
        string temp = TempPathFor(path);
        return !File.Exists(temp) || TryDelete(temp);
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
