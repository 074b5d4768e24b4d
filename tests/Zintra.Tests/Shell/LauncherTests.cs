/*
 * Follows a game launch from the dashboard tap to the loaded scene and back again. Each test
 * starts a ShellApp and taps objects by name, then checks the static state the launcher leaves in
 * GameManager, the screen orientation, gravity, the loader's screens, the sent events and the
 * stored scene name. Portrait and landscape launchers have separate theories because they load
 * differently: one activates its scene when loading reaches 90 percent, the other waits half a
 * second before loading. The remaining tests cover repeated taps, a missing connection and leaving
 * through the pause popup.
 */
using Zintra.Games.Runners.GateRusher;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Runners;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public class LauncherTests
{
    /// <summary>
    /// A null means the launcher does not touch that item: no Day_ event is sent, gravity stays as
    /// it was, or there is no load counter to check.
    /// </summary>
    public static TheoryData<string, string, string?, float?, string?> PortraitGames => new()
    {
        // game key, scene, day word, gravity y, load counter
        { "Rush", "Rush", "Rush", -9.81f, null },
        { "GateRusher", "GateRusher", null, -50f, nameof(GameManager.LoadGateRusher) },
        { "KnifeThrow", "KnifeThrowScene", null, -0.6f, null },
        { "Kestrum", "Kestrum", null, null, nameof(GameManager.KestrumLoaded) },
        { "PointAdvanture", "PointAdventurePlaying", null, null, null },
    };

    [Theory]
    [MemberData(nameof(PortraitGames))]
    public void A_portrait_launcher_sets_up_its_game_and_activates_the_scene_once_loading_reaches_90_percent(
        string key, string scene, string? dayWord, float? gravityY, string? counter)
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        // A marker that differs from every gravity in the table, so a launcher without one of its
        // own must leave -1 behind.
        Physics.Gravity = new Vector3(0, -1, 0);
        // Taken before the tap, because the test checks for a rise of one and not for a fixed
        // value.
        int countBefore = Counter(counter);

        app.Host.TapObject(key);

        var row = GameRows.Current.ByKey(key)!;
        Assert.Equal(key, GameManager.GameName);
        Assert.Equal(Orientation.Portrait, app.World.Screen.Orientation);
        Assert.Equal(gravityY ?? -1f, Physics.Gravity.Y, 3);
        if (counter is not null) Assert.Equal(countBefore + 1, Counter(counter));
        Assert.True(adLoader.Inst!.PreLoader!.ActiveSelf, "the pre-loader shows during the load");
        var events = app.Events();
        // The start event must come first, ahead of any Day_ event.
        Assert.Equal(row.StartEvent, events[0].Name);
        if (dayWord is null) Assert.DoesNotContain(events, e => e.Name.StartsWith("Day_"));
        else Assert.Contains(events, e => e.Name == "Day_0_Start" && e.Parameters["GameName"] == dayWord);

        app.RunUntilScene(scene, 0.2);
        // This line shows that loading was seen at 0.9, the point at which the scene may be
        // activated.
        Assert.Contains(app.LogLines, l => l.Contains("Pro :0.9"));
        app.Host.Step(2);
        Assert.Equal(scene, app.Prefs.GetString("SceneName"));
        // The fallback of -1 tells a stored 0 from a key that was never written.
        if (key == "PointAdvanture") Assert.Equal(0, app.Prefs.GetInt("gamecount", -1));
    }

    [Theory]
    [InlineData("HillClimb", "Level0", "HillClimb_Start", "HillClimb")]
    [InlineData("CarRaceNormal", "CarAsItIs", "CarRace_Start", null)]
    [InlineData("LandscapeBounceBall", "landscapeplayingbouncedot", "LandscapeBounceBall_Start", null)]
    public void A_landscape_launcher_turns_the_screen_at_once_and_loads_its_scene_half_a_second_later(
        string key, string scene, string startEvent, string? dayWord)
    {
        using var app = new ShellApp();
        app.RunToDashboard();

        app.Host.TapObject(key);

        Assert.Equal(Orientation.Landscape, app.World.Screen.Orientation);
        Assert.Equal(key, GameManager.GameName);
        Assert.True(adLoader.Inst!.GameLoagingScreen!.ActiveInHierarchy, "the full loading screen shows");
        Assert.Equal("Loading Game...", adLoader.Inst.GameLoadingText!.Value);
        var names = app.EventNames();
        Assert.Equal(startEvent, names[0]);
        Assert.Equal(dayWord is not null, names.Contains("Day_0_Start"));

        // Stops short of the half second, so a launcher that loaded its scene at once would
        // already have left the dashboard and fail here.
        app.Host.RunSeconds(0.4);
        Assert.Equal("DashBoard", app.ActiveScene);
        app.RunUntilScene(scene, 0.2);
        app.Host.Step();
        Assert.Equal(scene, app.Prefs.GetString("SceneName"));
    }

    [Fact]
    public void Only_the_first_tap_of_a_visit_launches_and_none_before_the_buttons_are_armed()
    {
        using var app = new ShellApp();
        // Waits for the scene by hand instead of calling RunToDashboard, after which the other
        // tests can tap straight away. Here the tap has to come before the buttons are armed.
        app.Host.RunUntil(() => app.ActiveScene == "DashBoard", 5);
        app.Host.Step(2);
        app.Host.TapObject("Rush");
        Assert.Null(GameManager.GameName);

        app.Host.RunSeconds(0.6);
        var hub = GameManager.Inst!;
        app.Host.TapObject("Squeezer");
        // Called directly on the hub, in the same frame as the tap, and then Squeezer again one
        // frame later. Both must be ignored: the game name stays Squeezer, its counter stays at 1
        // and one start event is sent.
        hub.Rush();
        app.Host.Step();
        hub.Squeezer();

        Assert.Equal("Squeezer", GameManager.GameName);
        Assert.Equal(1, GameManager.LoadSqueezer);
        Assert.Equal(new[] { "Squeezer_Start" }, app.EventNames());
        app.RunUntilScene("SqueezerGamePlay");
    }

    [Fact]
    public void Offline_a_tap_opens_the_retry_popup_and_loads_nothing_and_online_the_same_tap_launches()
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        app.World.Application.InternetReachable = false;

        app.Host.TapObject("GateRusher");
        app.Host.Step(10);

        Assert.True(adLoader.Inst!.InternetErrorPopUp!.ActiveSelf);
        Assert.Equal("DashBoard", app.ActiveScene);
        // The name, the counter and the event list all stay untouched, so the connection is
        // checked before any launch work begins.
        Assert.Null(GameManager.GameName);
        Assert.Equal(0, GameManager.LoadGateRusher);
        Assert.Empty(app.Events());

        app.World.Application.InternetReachable = true;
        app.Host.TapObject("InternetRetryBtn");
        Assert.False(adLoader.Inst.InternetErrorPopUp.ActiveSelf);
        // Set to false so that the true expected at the end can only come from this launch.
        GateRusherGS.FirstContinue = false;
        app.Host.TapObject("GateRusher");
        app.RunUntilScene("GateRusher");
        Assert.True(GateRusherGS.FirstContinue, "loading gate-rusher offers its continue again");
    }

    [Fact]
    public void Confirming_the_pause_popup_returns_to_the_dashboard_which_sends_the_quit_event_once()
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        app.Host.TapObject("Rush");
        app.RunUntilScene("Rush");
        // The game takes its first tap only when tap to play is active, so an earlier one would
        // not start it.
        app.Host.RunUntil(() => ClickToPlay.isTPActive, 2, "tap to play");
        app.Host.Tap(270, 480);
        app.Host.RunSeconds(0.2);
        // Rush runs at double speed and the pause sets the scale to 0. The dashboard therefore has
        // a real change to undo when it is expected back at 1.
        Assert.Equal(2f, app.World.Clock.TimeScale);

        app.Host.TapObject("PauseBtn");
        Assert.Equal(0f, app.World.Clock.TimeScale);
        app.Host.TapObject("YesBtn");
        app.RunUntilScene("DashBoard");
        app.Host.Step(2);

        // Two more frames have run on the dashboard, so an event sent again on each frame would be
        // counted here.
        Assert.Single(app.EventNames(), n => n == "Rush_Quit");
        Assert.False(GameManager.isGamePauseLeave);
        Assert.Equal("DashBoard", app.Prefs.GetString("SceneName"));
        Assert.Equal(1f, app.World.Clock.TimeScale);
    }

    /// <summary>
    /// A null name gives 0, which is not compared with anything. Any other name needs its own arm,
    /// so a table row with a new counter fails here until one is added.
    /// </summary>
    private static int Counter(string? name) => name switch
    {
        null => 0,
        nameof(GameManager.LoadGateRusher) => GameManager.LoadGateRusher,
        nameof(GameManager.KestrumLoaded) => GameManager.KestrumLoaded,
        _ => throw new ArgumentException(name),
    };
}
