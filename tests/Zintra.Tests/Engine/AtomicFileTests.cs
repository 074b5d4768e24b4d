/*
 * Checks two promises of AtomicFile on a temporary folder: damaged files moved aside do not
 * overwrite each other, and a failed write leaves the old content in place.
 */
using Xunit;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public sealed class AtomicFileTests
{
    [Fact]
    public void Damaged_files_set_aside_in_the_same_second_each_keep_their_own_copy()
    {
        using var folder = new TempFolder();
        string path = folder.File("state.json");
        var kept = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            File.WriteAllText(path, "damaged " + i);
            // SetAside moves the file and returns its new path, so the next round writes to a free
            // name.
            kept.Add(AtomicFile.SetAside(path));
        }
        Assert.Equal(3, kept.Distinct().Count());
        Assert.Equal(["damaged 0", "damaged 1", "damaged 2"], kept.Select(File.ReadAllText));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void A_write_that_cannot_land_keeps_the_old_file_and_says_why()
    {
        using var folder = new TempFolder();
        string path = folder.File("state.json");
        AtomicFile.Write(path, "old"u8);
        // A folder where the temp file should go makes the write fail half-way.
        Directory.CreateDirectory(AtomicFile.TempPathFor(path) + "/x");
        // The same failure surfaces in two ways: TryWrite returns false with a message, while
        // Write throws an IOException.
        Assert.False(AtomicFile.TryWrite(path, "new"u8, out string error));
        Assert.NotEmpty(error);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Throws<IOException>(() => AtomicFile.Write(path, "new"u8));
    }
}
