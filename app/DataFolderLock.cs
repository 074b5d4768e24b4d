namespace Zintra.App;

/// <summary>
/// The data folder held for one run: made if missing, proved writable, and locked, so a second
/// instance on the same folder stops at once instead of writing its preferences over the first's.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>The lock, or null with a one-line reason the folder cannot be used.</summary>
    public static DataFolderLock? TryTake(string folder, out string? problem)
    {
        problem = null;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"cannot use the data folder {folder}: {e.Message}";
            return null;
        }
        string path = Path.Combine(folder, FileName);
        try
        {
            // Opening for writing also proves the folder takes files.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(stream);
        }
        catch (IOException e) when (File.Exists(path) && e is not PathTooLongException && !IsReadOnlyOrFull(e))
        {
            problem = $"the data folder {folder} is in use by another running Zintra; close it, or give this one its own --data-dir";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot write in the data folder {folder}: {e.Message}";
            return null;
        }
    }

    // ENOSPC and EROFS come as IOException too; they are not another instance's lock.
    private static bool IsReadOnlyOrFull(IOException e) => e.HResult is 28 or 30;

    public void Dispose() => stream.Dispose();
}
