/*
 * Checks how the dashboard orders, hides and restores its game buttons, and what its settings
 * panel and service buttons do. Each game's position is an int in the prefs under the game's name:
 * a launch sets its own to 0 and raises the others, and -1 hides a game. WithRemote plants a
 * config file before boot to act as a fetched order, LaunchAndReturn makes a round trip through a
 * game, and Shown reads the resulting grid. Tests that span two runs share one folder, which
 * carries the prefs over.
 */
using System.Numerics;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public class DashboardOrderTests
{
    /// <summary>
    /// The expected order is taken from the app's own list, so an index here doubles as the
    /// position a fresh install stores.
    /// </summary>
    private static readonly string[] Listed = MyFireBaseRemoteConfig.BuiltInGameOrder;

    /// <summary>The game buttons as the dashboard shows them, in order.</summary>
    private static List<string> Shown(ShellApp app)
    {
        // Looked up on every call, since returning from a game loads the dashboard scene again.
        // Hidden games stay in the grid as inactive children, hence the ActiveSelf check.
        var grid = app.World.FindObjectOfType<DashboardGrid>()!.Transform;
        var names = new List<string>();
        for (int i = 0; i < grid.ChildCount; i++)
            if (grid.GetChild(i).GameObject.ActiveSelf) names.Add(grid.GetChild(i).GameObject.Name);
        return names;
    }

    /// <summary>
    /// The value of games_order is JSON text inside a JSON string, so its quotes need a second
    /// escape: ["Rush"] is written as "{\"games\": [\"Rush\"]}". Only quotes are escaped, so the
    /// argument must hold no backslashes. The file is written before boot so that the first fetch
    /// finds it.
    /// </summary>
    private static ShellApp WithRemote(string gamesOrderArray, TempFolder? folder = null) => new(folder, beforeBoot: w =>
        File.WriteAllText(Path.Combine(w.Application.DataFolder, LocalRemoteConfig.FileName),
            "{\"version_number\": 0, \"games_order\": \"{\\\"games\\\": " + gamesOrderArray.Replace("\"", "\\\"") + "}\"}"));

    /// <summary>
    /// Needs the dashboard on screen. The button name and the scene name are separate because they
    /// can differ, as with KnifeThrow and KnifeThrowScene.
    /// </summary>
    private static void LaunchAndReturn(ShellApp app, string key, string scene)
    {
        app.Host.TapObject(key);
        app.RunUntilScene(scene);
        app.Host.Step(2);
        GameManager.Inst!.Home();
        app.RunUntilScene("DashBoard");
        app.Host.RunSeconds(0.6);
    }

    [Fact]
    public void A_fresh_install_shows_the_built_in_order_and_marks_the_positions_initialised()
    {
        using var app = new ShellApp();
        app.RunToDashboard();

        Assert.Equal([.. Listed, "KnifeThrow", "CarRaceNormal"], Shown(app));
        Assert.Equal("AllGames", app.Prefs.GetString("GameNames"));
        // The default of -5 is never a stored position, so a missing key cannot pass for position
        // 0.
        for (int i = 0; i < Listed.Length; i++) Assert.Equal(i, app.Prefs.GetInt(Listed[i], -5));
    }

    [Theory]
    [InlineData("Rush", "Rush")]
    [InlineData("KnifeThrow", "KnifeThrowScene")]
    public void A_launch_stores_0_for_its_game_and_raises_every_other_listed_game_by_one(string key, string scene)
    {
        using var app = new ShellApp();
        app.RunToDashboard();

        LaunchAndReturn(app, key, scene);

        Assert.Equal(0, app.Prefs.GetInt(key, -5));
        // Each listed game moves from i to i + 1, whether it stood before or after the launched
        // one. KnifeThrow is not in the list, so launching it raises all of them.
        for (int i = 0; i < Listed.Length; i++)
            if (Listed[i] != key) Assert.Equal(i + 1, app.Prefs.GetInt(Listed[i], -5));
        if (key == "Rush") Assert.Equal("Rush", Shown(app)[0]);
        Assert.Contains("Change position : LandscapeBounceBall To : 1", app.LogLines);
    }

    [Fact]
    public void A_fetched_list_shows_just_its_games_in_its_order_and_a_launched_one_comes_first_next_time()
    {
        using var app = WithRemote("""["Rush", "Brasko", "StairsJump"]""");
        app.RunToDashboard();

        // The two games outside the order are never hidden.
        Assert.Equal(["Rush", "Brasko", "StairsJump", "KnifeThrow", "CarRaceNormal"], Shown(app));
        // A missing key would read as 0, so -1 proves that the hidden mark was stored.
        Assert.Equal(-1, app.Prefs.GetInt("HillClimb"));

        LaunchAndReturn(app, "StairsJump", "StairsJumpPlaying");

        Assert.Equal("StairsJump", Shown(app)[0]);
        // The positions were Rush 0, Brasko 1 and StairsJump 2; the launch makes them 1, 2 and 0,
        // which sorts to this order.
        Assert.Equal(["StairsJump", "Rush", "Brasko"], Shown(app).GetRange(0, 3));
        Assert.DoesNotContain("HillClimb", Shown(app));
    }

    [Fact]
    public void A_game_hidden_by_a_fetched_list_shows_again_in_a_run_without_one_once_another_game_was_launched()
    {
        using var folder = new TempFolder();
        // The first app is disposed at the end of this block, before the second one opens the same
        // folder.
        using (var first = WithRemote("""["Rush", "Brasko"]""", folder))
        {
            first.RunToDashboard();
            LaunchAndReturn(first, "Rush", "Rush");
            // Hidden again at every dashboard load of a run with a fetched list.
            Assert.DoesNotContain("HillClimb", Shown(first));
            Assert.Equal(-1, first.Prefs.GetInt("HillClimb"));
            // This launch raises HillClimb from -1 to 0, and the run ends before another dashboard
            // load can hide it again.
            first.Host.TapObject("Brasko");
            first.RunUntilScene("Brasko");
        }
        // Only the fetched list goes; the prefs stay, so the second run starts from the stored 0.
        File.Delete(folder.File(LocalRemoteConfig.FileName));

        using var second = new ShellApp(folder);
        second.RunToDashboard();

        Assert.Equal(0, second.Prefs.GetInt("HillClimb", -5));
        Assert.Contains("HillClimb", Shown(second));
    }

    [Fact]
    public void A_malformed_games_order_hides_nothing_and_no_fetched_text_becomes_a_key_or_a_lookup()
    {
        // Besides plain nonsense, the names include a path, the two games outside the order, a
        // real prefs key and a real scene object. With the 40 fillers that makes 47 strings, well
        // past the 21 places, and a number and an object follow them.
        var junk = new List<string> { "a", "Foo", "Rush/Title", "CarRaceNormal", "KnifeThrow", "SoundKey", "GameManager" };
        for (int i = 0; i < 40; i++) junk.Add("x" + i);
        using var app = WithRemote("[" + string.Join(", ", junk.ConvertAll(k => "\"" + k + "\"")) + ", 7, {}]");
        app.RunToDashboard();

        Assert.Equal([.. Listed, "KnifeThrow", "CarRaceNormal"], Shown(app));
        foreach (var name in new[] { "a", "Foo", "Rush/Title", "x0", "x39", "GameManager" }) Assert.False(app.Prefs.HasKey(name), name);
        // Checked by value, because this key belongs to the sound switch; treating it as a game
        // would have stored a position or -1 in it.
        Assert.Equal(0, app.Prefs.GetInt("SoundKey"));
        Assert.NotNull(app.World.Find("GameManager"));
        Assert.Contains(app.LogLines, l => l.Contains("\"Foo\" is not a game of the dashboard order"));
        Assert.Contains(app.LogLines, l => l.Contains("past the 21 places are ignored"));
    }

    [Fact]
    public void The_settings_panel_opens_by_scale_and_its_switches_store_their_keys_and_show_their_state()
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        var panel = DashBoardSetting.Inst!;
        // A closed panel is scaled to zero, so its scale tells whether it is open.
        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);

        app.Host.TapObject("SettingBtn");
        app.Host.Step(15);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);

        app.Host.TapObject("SoundRow");
        app.Host.TapObject("MusicRow");
        // 1 means off and 0 means on, so a missing key counts as on.
        Assert.Equal((1, 1), (app.Prefs.GetInt("SoundKey"), app.Prefs.GetInt("MusicKey")));
        Assert.Same(panel.OffSprite, panel.SoundBtn!.GetComponent<Image>()!.Sprite);
        Assert.Same(panel.OffSprite, panel.MusicBtn!.GetComponent<Image>()!.Sprite);
        Assert.False(DashBoardSoundManager.Inst!.asBGSoundSource!.IsPlaying);

        app.Host.TapObject("SoundRow");
        app.Host.TapObject("MusicRow");
        Assert.Equal((0, 0), (app.Prefs.GetInt("SoundKey"), app.Prefs.GetInt("MusicKey")));
        Assert.Same(panel.OnSprite, panel.SoundBtn.GetComponent<Image>()!.Sprite);
        Assert.True(DashBoardSoundManager.Inst.asBGSoundSource.IsPlaying);

        app.Host.TapObject("CloseSettingBtn");
        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);
    }

    [Fact]
    public void Feedback_rate_share_and_the_leaderboard_button_reach_their_services()
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        app.Host.TapObject("SettingBtn");
        app.Host.Step(15);
        var urls = app.World.Application.OpenedUrls;

        app.Host.TapObject("SettingFeedbackBtn");
        app.Host.TapObject("SettingRateBtn");
        app.Host.TapObject("SettingShareBtn");

        var settings = ShellSettings.For(app.World);
        // Sharing writes to the share log and opens no address, so the last two opened are
        // feedback and then rate.
        Assert.Equal("mailto:" + settings.SupportEmail + "?subject=Zintra%20Feedback%20Android&body=", urls[^2]);
        Assert.Equal(settings.StoreLink, urls[^1]);
        Assert.Contains(ShareActions.ChooserTitle, File.ReadAllText(Path.Combine(app.DataFolder, LocalShareSheet.LogName)));

        app.Host.TapObject("CloseSettingBtn");
        app.Host.TapObject("LeaderBoardBtn");
        Assert.Contains("ShowLeaderBoard Function Call", app.LogLines);
        Assert.True(GoogleServices.Inst!.signin);
    }

    /// <summary>
    /// In the third row é takes two UTF-8 bytes and becomes %C3%A9, and a real plus becomes %2B,
    /// which keeps it distinct from a space.
    /// </summary>
    [Theory]
    [InlineData("Zintra Feedback Android", "Zintra%20Feedback%20Android")]
    [InlineData("", "")]
    [InlineData("a+b c&d=é/?", "a%2Bb%20c%26d%3D%C3%A9%2F%3F")]
    public void Link_escaping_writes_spaces_as_percent_20_and_other_unsafe_characters_as_their_utf8_bytes(string text, string escaped) =>
        Assert.Equal(escaped, DashBoardSetting.MyEscapeURL(text));
}
