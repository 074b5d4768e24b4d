namespace Zintra.Engine;

/// <summary>
/// Pictures the player points the app at (a photo path in the preferences): read with care,
/// because the path may be stale, a folder, huge or not a picture at all.
/// </summary>
public static class ImageFile
{
    /// <summary>Files above this size are refused before they are read.</summary>
    public const long DefaultMaxBytes = 8 * 1024 * 1024;

    /// <summary>
    /// Decodes the PNG at <paramref name="path"/>: a regular file no bigger than
    /// <paramref name="maxBytes"/>. Null with the reason when it cannot be used.
    /// </summary>
    public static RgbaImage? TryLoad(string? path, out string problem, long maxBytes = DefaultMaxBytes)
    {
        problem = "";
        if (string.IsNullOrWhiteSpace(path)) { problem = "no path"; return null; }
        try
        {
            if (Directory.Exists(path)) { problem = $"{path} is not a regular file"; return null; }
            var info = new FileInfo(path);
            if (!info.Exists) { problem = $"no file at {path}"; return null; }
            if ((info.Attributes & (FileAttributes.Directory | FileAttributes.Device | FileAttributes.ReparsePoint)) != 0)
            {
                problem = $"{path} is not a regular file";
                return null;
            }
            if (info.Length > maxBytes) { problem = $"{path} is {info.Length} bytes, more than {maxBytes}"; return null; }
            return PngDecoder.Decode(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException
                                      or NotSupportedException or IndexOutOfRangeException or OverflowException)
        {
            problem = $"{path} could not be read as a picture: {e.Message}";
            return null;
        }
    }
}
