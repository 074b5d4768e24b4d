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

    /// <summary>
    /// Appends one line (UTF-8, no byte-order mark) to a JSON-lines file. A last line torn by a kill
    /// mid-append is closed first, so the new line starts on a line of its own. A symbolic link in
    /// the file's place is refused: the app writes only its own files in its own folder.
    /// </summary>
    /// <exception cref="IOException">The line could not be appended (the reason in the message).</exception>
    public static void AppendLine(string path, string line)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null) throw new IOException($"{path} is a symbolic link; the app does not write through links");
        if (info.Directory is { } folder) folder.Create();
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        bool torn = false;
        if (stream.Length > 0)
        {
            using var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            reader.Seek(-1, SeekOrigin.End);
            torn = reader.ReadByte() != '\n';
        }
        int size = System.Text.Encoding.UTF8.GetByteCount(line) + (torn ? 2 : 1);
        var bytes = new byte[size];
        int at = 0;
        if (torn) bytes[at++] = (byte)'\n';
        at += System.Text.Encoding.UTF8.GetBytes(line, bytes.AsSpan(at));
        bytes[at] = (byte)'\n';
        stream.Write(bytes);
    }

    /// <summary>Deletes the regular files directly in a folder of the app's own; links and subfolders are left alone.</summary>
    public static void DeleteOwnFiles(string folder, Action<string>? deleted = null)
    {
        var dir = new DirectoryInfo(folder);
        if (dir.LinkTarget is not null) throw new IOException($"{folder} is a symbolic link; the app does not clear linked folders");
        if (!dir.Exists) return;
        foreach (var file in dir.EnumerateFiles())
        {
            if (file.LinkTarget is not null) continue;
            file.Delete();
            deleted?.Invoke(file.Name);
        }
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
