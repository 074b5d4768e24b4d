/*
 * Checks how a headless run treats a data folder that is already taken, that cannot be made or
 * named, or whose preference file cannot be written. The lock tests ask DataFolderLock.TryTake for
 * the reason and AppRunner.Run for the exit status; the last test sees only the status and the
 * files left behind.
 */
using Zintra.App;
using Zintra.Engine;

namespace Zintra.Tests.App;

public sealed class DataFolderTests
{
    [Fact]
    public void A_second_run_on_a_folder_in_use_stops_at_once_and_says_why()
    {
        using var dir = new TempFolder();
        // Held until the method ends, so both later attempts meet a taken folder. Being declared
        // after dir, it is released before the folder is disposed.
        using var first = DataFolderLock.TryTake(dir.Path, out _);
        Assert.NotNull(first);
        Assert.Null(DataFolderLock.TryTake(dir.Path, out string? problem));
        Assert.Contains("in use", problem);
        Assert.Equal(AppRunner.ExitCannotStart, AppRunner.Run(new AppOptions { Headless = true, DataDir = dir.Path, Seconds = 0.1 }));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_or_named_is_refused_with_one_line()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("plain"), "a file");
        // One path is a plain file and the other lies below that file, so neither can become a
        // folder.
        foreach (var bad in new[] { dir.File("plain"), dir.File("plain/below") })
        {
            Assert.Null(DataFolderLock.TryTake(bad, out string? problem));
            Assert.StartsWith("cannot", problem);
            Assert.Equal(AppRunner.ExitCannotStart, AppRunner.Run(new AppOptions { Headless = true, DataDir = bad, Seconds = 0.1 }));
        }
        Assert.Equal(AppRunner.ExitBadArguments, AppRunner.Run(new AppOptions { Headless = true, DataDir = "", Seconds = 0.1 }));
    }

    [Fact]
    public void A_run_whose_progress_cannot_be_written_ends_with_the_not_saved_status()
    {
        using var dir = new TempFolder();
        // The preference file's place is taken by a folder, so no write can land.
        Directory.CreateDirectory(dir.File("prefs.json"));
        Assert.Equal(HostLoop.ExitNotSaved, AppRunner.Run(new AppOptions { Headless = true, DataDir = dir.Path, Seconds = 2, Seed = 1 }));
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp"));
    }
}
