/*
 * Checks, on real temporary folders, how events are appended to the analytics file and how writing
 * and deleting treat symbolic links. One test damages the events file by hand between two LogEvent
 * calls; the other plants links in the data folder and reads the file outside to see that it is
 * unchanged.
 */
using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Tests.Clients;

public sealed class AppendedFilesTests
{
    [Fact]
    public void The_events_file_has_no_byte_order_mark_and_a_torn_last_line_is_closed_before_the_next_event()
    {
        using var dir = new TempFolder();
        var client = new FileAnalyticsClient(dir.Path, static () => new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc));
        client.LogEvent("First");
        Assert.Equal((byte)'{', File.ReadAllBytes(client.FilePath)[0]);

        // Stands for a run killed in mid-write: the fragment has no line end, so an event appended
        // directly would be joined to it and lost.
        File.AppendAllText(client.FilePath, "{\"time\": \"2026-01-02T0");
        client.LogEvent("After_Kill");
        var lines = File.ReadAllLines(client.FilePath);
        // The lines are First, the fragment and After_Kill. ReadAll skips the fragment, so it
        // returns two events.
        Assert.Equal(3, lines.Length);
        Assert.Contains("After_Kill", lines[2]);
        Assert.Equal(["First", "After_Kill"], AnalyticsEvent.ReadAll(client.FilePath).ConvertAll(static e => e.Name));
    }

    [Fact]
    public void Writers_never_follow_a_link_out_of_the_data_folder()
    {
        using var dir = new TempFolder();
        using var outside = new TempFolder();
        File.WriteAllText(outside.File("victim.txt"), "keep");
        File.CreateSymbolicLink(dir.File(FileAnalyticsClient.FileName), outside.File("victim.txt"));
        Assert.Throws<IOException>(() => new FileAnalyticsClient(dir.Path).LogEvent("Sneaky"));
        Assert.Equal("keep", File.ReadAllText(outside.File("victim.txt")));

        var cache = dir.File("cache");
        Directory.CreateDirectory(cache);
        File.WriteAllText(Path.Combine(cache, "old.png"), "x");
        File.CreateSymbolicLink(Path.Combine(cache, "linked.txt"), outside.File("victim.txt"));
        AtomicFile.DeleteOwnFiles(cache);
        Assert.False(File.Exists(Path.Combine(cache, "old.png")));
        Assert.True(File.Exists(outside.File("victim.txt")));
        Directory.CreateSymbolicLink(dir.File("linked-cache"), outside.Path);
        // Here the folder itself is the link, and the whole call is refused instead of emptying
        // the folder it points to.
        Assert.Throws<IOException>(() => AtomicFile.DeleteOwnFiles(dir.File("linked-cache")));
        Assert.True(File.Exists(outside.File("victim.txt")));
    }
}
