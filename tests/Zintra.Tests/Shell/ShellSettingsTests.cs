/*
 * Checks how ShellSettings.Load treats the settings file in a folder. A file that is absent,
 * broken or of the wrong shape gives the same values as a newly constructed ShellSettings, and a
 * partial one changes just what it names.
 */
using Xunit;
using Zintra.Clients;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public sealed class ShellSettingsTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("{ this is not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "adAppId": null, "leaderboards": null, "adNetwork": null }""")]
    public void A_missing_or_malformed_file_gives_the_built_in_settings(string? text)
    {
        using var folder = new TempFolder();
        // The null case writes nothing, so Load meets a folder without the file.
        if (text is not null) File.WriteAllText(folder.File(ShellSettings.FileName), text);
        var read = ShellSettings.Load(folder.Path);
        var builtIn = new ShellSettings();
        Assert.Equal(builtIn.AdAppId, read.AdAppId);
        Assert.Equal(builtIn.Leaderboards, read.Leaderboards);
        Assert.Equal(builtIn.AdNetwork.FillRate, read.AdNetwork.FillRate);
    }

    [Fact]
    public void A_partial_file_overrides_only_what_it_names()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(ShellSettings.FileName),
            """{ "leaderboards": { "Rush": "board/rush" }, "adNetwork": { "fillRate": 0.25, "failureMode": "Silent" }, "storeLink": "https://x.example/app" }""");
        var read = ShellSettings.Load(folder.Path);
        Assert.Equal("board/rush", read.LeaderboardId("Rush"));
        Assert.Equal(new ShellSettings().LeaderboardId("Kestrum"), read.LeaderboardId("Kestrum"));
        Assert.Equal("zintra.board.kestrum", read.LeaderboardId("Kestrum"));
        // The map holds just the file's "Rush" entry, so it replaced the built-in one whole.
        // "Kestrum" still resolves to "zintra.board.kestrum", which means LeaderboardId supplies
        // the default for a name the map lacks.
        Assert.Single(read.Leaderboards);
        Assert.Equal((0.25, AdFailureMode.Silent), (read.AdNetwork.FillRate, read.AdNetwork.FailureMode));
        Assert.Equal("https://x.example/app", read.StoreLink);
        Assert.Equal(new ShellSettings().BannerUnitId, read.BannerUnitId);
    }
}
