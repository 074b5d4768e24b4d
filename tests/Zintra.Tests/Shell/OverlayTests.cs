/*
 * Drives the overlays that outlive scene loads (spinner, loading screens, exit popup, ad-error
 * popup and internet panels) and checks their effect on the active scene and the time scale. Most
 * tests build an OverlayWorld, load an empty scene, then press Back, tap buttons by object name or
 * let time run. ArmAdError starts the wait for the ad-error popup, which counts game seconds and
 * so ends sooner when the time scale is above 1. Several flags the tests read or set, such as
 * adLoader.isLoaderRotate and AdsManager.isadDisplayed, are static and not owned by one world. The
 * last test plays the same course through the whole ShellApp.
 */
using System.Numerics;
using Xunit;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Shell;

/// <summary>
/// A headless world with the persistent overlays made in its splash scene, a bare dashboard and
/// a few empty game scenes. It writes "SceneName" on each load, as the hub does.
/// </summary>
internal sealed class OverlayWorld : IDisposable
{
    /// <summary>
    /// Each name becomes an empty scene and a game row whose index is its place here. The names
    /// also select the row's settings in the constructor, so renaming one silently gives it the
    /// default speed and exit.
    /// </summary>
    public static readonly string[] Games =
        ["Rush", "DunkHit", "Kestrum", "StairsJumpPlaying", "landscapeplayingbouncedot", "CarAsItIs"];

    private readonly TempFolder folder = new();

    public OverlayWorld()
    {
        World = new World(new WorldOptions { Seed = 1, PrefsPath = folder.File("prefs.json"), DataFolder = folder.Path });
        // Installed first, so that the ad factory assigned next is the one in force when the
        // splash scene creates AdsManager.
        Zintra.App.StandInClients.Install(World);
        // An ad network that never fills, so every rewarded request ends in the ad-error popup.
        AdsManager.ClientFactory = static world =>
            LocalAdNetwork.ForWorld(world, new LocalAdOptions { FillRate = 0 }, new ImmediateAdDispatcher());
        Host = new HeadlessHost(World);
        // The world boots into this scene, and the three overlays made here stay alive through
        // every later Load; without it Overlays and Tap throw.
        World.Scenes.Add("SplashScreen", _ =>
        {
            AdsManager.Create(World);
            adLoader.Create(World);
            ClickToPlay.Create(World);
        });
        World.Scenes.Add("DashBoard", _ => { });
        for (int i = 0; i < Games.Length; i++)
        {
            string game = Games[i];
            World.Scenes.Add(game, _ => { });
            // The row tells the overlays how to treat a scene: the speed to resume at (2 for Rush,
            // 1.8 for DunkHit, otherwise 1), whether going home takes the slow path, and whether
            // the reward relay belongs to it.
            GameRows.Register(World, Hooks.Row(game, i,
                playSpeed: game switch { "Rush" => 2f, "DunkHit" => 1.8f, _ => 1f },
                slowHome: game == "landscapeplayingbouncedot",
                relay: game == "Kestrum"));
        }
        // Give up looks up its game by this stored name and not by the active scene, so the world
        // has to keep it current.
        World.Scenes.SceneLoaded += scene => World.Prefs.SetString("SceneName", scene.Name);
        World.Boot();
        Host.Step(3);
    }

    public World World { get; }
    public HeadlessHost Host { get; }

    /// <summary>The games' calls the shell makes in this world, which tests fill.</summary>
    public SceneHooks Hooks { get; } = new();
    /// <summary>
    /// Throws with a clear message rather than letting a test fail later on a null reference.
    /// </summary>
    public adLoader Overlays => adLoader.Inst ?? throw new InvalidOperationException("no overlay manager");
    public ClickToPlay Tap => ClickToPlay.Inst ?? throw new InvalidOperationException("no tap-to-play overlay");
    public float TimeScale => World.Clock.TimeScale;
    public string Scene => World.Scenes.ActiveScene.Name;

    /// <summary>Loads a scene and lets the loading screens come down.</summary>
    public void Load(string scene)
    {
        World.Scenes.LoadScene(scene);
        Host.Step(10);
    }

    /// <summary>The ad-error popup, found by its child index (it is inactive while shut).</summary>
    public GameObject AdError => Overlays.Transform.GetChild(3).GameObject;

    /// <summary>
    /// Child 0 is the popup's box. Within it, child 1 belongs to the ordinary variant and children
    /// 2 and 3 to the power-up variant.
    /// </summary>
    public bool AdErrorBoxShows(int child) => AdError.Transform.GetChild(0).GetChild(child).GameObject.ActiveSelf;

    /// <summary>
    /// The button that closes the exit popup is captioned "NO" after the Back key and "RESUME"
    /// after a pause, so the caption tells which way it was opened.
    /// </summary>
    public string ExitCaption => Overlays.ExitGameNoText!.GetComponent<Text>()!.Value;

    /// <summary>Taps a button once its popup has finished easing in.</summary>
    public void TapButton(string name)
    {
        // These are host seconds, which pass even while an open popup holds the time scale at 0.
        Host.RunSeconds(0.3);
        Host.TapObject(name);
    }

    public void Back() => Host.PressKey(Key.Escape);

    /// <summary>Starts a rewarded request the way the ad service does: spinner, then the ad-error timer.</summary>
    public void ArmAdError()
    {
        Overlays.showLoader();
        Overlays.showAdLoadedError();
    }

    public void Dispose()
    {
        folder.Dispose();
    }
}

public sealed class OverlayTests
{
    [Theory]
    [InlineData("DashBoard")]
    [InlineData("Rush")]
    public void Back_key_opens_the_exit_popup_and_freezes_time(string scene)
    {
        using var w = new OverlayWorld();
        w.Load(scene);
        w.Back();
        Assert.True(w.Overlays.IsExitPopupOpen);
        Assert.Equal("NO", w.ExitCaption);
        Assert.Equal(0f, w.TimeScale);
    }

    [Fact]
    public void Back_key_in_the_splash_only_closes_a_showing_spinner()
    {
        // No scene is loaded here, so the world is still in its splash scene.
        using var w = new OverlayWorld();
        w.Back();
        Assert.False(w.Overlays.IsExitPopupOpen);
        Assert.Equal(1f, w.TimeScale);

        // The same key now has a spinner to act on: it hides it and stops the rotation, and still
        // opens no exit popup.
        w.ArmAdError();
        w.Back();
        Assert.False(w.Overlays.LoaderBG!.ActiveSelf);
        Assert.False(adLoader.isLoaderRotate);
        Assert.False(w.Overlays.IsExitPopupOpen);
    }

    /// <summary>
    /// Which loading screen appears depends on the scene it is asked for in: the dashboard gets the
    /// full screen with its text, StairsJumpPlaying the small PreLoader.
    /// </summary>
    [Theory]
    [InlineData("DashBoard", "landscapeplayingbouncedot", true)]
    [InlineData("StairsJumpPlaying", "Rush", false)]
    public void Back_key_waits_while_a_scene_loads_behind_the_loading_screen(string from, string to, bool fullScreen)
    {
        using var w = new OverlayWorld();
        w.Load(from);
        w.Overlays.GameLoadingScreenShow("Loading Game...");
        Assert.Equal(fullScreen, w.Overlays.GameLoagingScreen!.ActiveSelf);
        Assert.Equal(!fullScreen, w.Overlays.PreLoader!.ActiveSelf);
        if (fullScreen) Assert.Equal("Loading Game...", w.Overlays.GameLoadingText!.Value);

        w.Back();
        Assert.False(w.Overlays.IsExitPopupOpen);

        // Arriving in the new scene clears isLoadingGame and both screens, after which the Back
        // key works again; that shows the load alone was holding it back.
        w.Load(to);
        Assert.False(w.Overlays.isLoadingGame);
        Assert.False(w.Overlays.GameLoagingScreen.ActiveSelf);
        Assert.False(w.Overlays.PreLoader.ActiveSelf);
        w.Back();
        Assert.True(w.Overlays.IsExitPopupOpen);
    }

    [Fact]
    public void Back_key_over_the_spinner_hides_it_and_cancels_the_ad_error()
    {
        using var w = new OverlayWorld();
        w.Load("Rush");
        w.ArmAdError();
        w.Back();
        Assert.False(w.Overlays.LoaderBG!.ActiveSelf);
        Assert.False(w.Overlays.IsExitPopupOpen);
        // Seven seconds run past the six-second wait, so a timer that was still alive would have
        // opened the popup by now.
        w.Host.RunSeconds(7);
        Assert.False(w.AdError.ActiveSelf);
    }

    [Theory]
    [InlineData("Rush", 2f)]
    [InlineData("DunkHit", 1.8f)]
    [InlineData("StairsJumpPlaying", 1f)]
    public void Resume_closes_the_popup_at_the_scenes_time_scale(string scene, float scale)
    {
        using var w = new OverlayWorld();
        w.Load(scene);
        w.Overlays.showGamePause();
        Assert.Equal("RESUME", w.ExitCaption);
        Assert.Equal(0f, w.TimeScale);

        // "NoBtn" is the button that currently reads RESUME; the object keeps its name whatever
        // its caption.
        w.TapButton("NoBtn");
        Assert.False(w.Overlays.IsExitPopupOpen);
        // The scene is empty and sets no speed itself, so 2 for Rush or 1.8 for DunkHit can only
        // come from the game row.
        Assert.Equal(scale, w.TimeScale);
        Assert.False(w.Tap.isEscape);
    }

    [Fact]
    public void Confirm_on_the_dashboard_quits_the_app()
    {
        using var w = new OverlayWorld();
        w.Load("DashBoard");
        w.Back();
        w.TapButton("YesBtn");
        Assert.True(w.World.QuitRequested);
        Assert.True(GameManager.isGamePauseLeave);
    }

    /// <summary>
    /// The delay is how long the trip home takes: 0.02 s for an ordinary row and 0.5 s for the one
    /// registered with slowHome.
    /// </summary>
    [Theory]
    [InlineData("StairsJumpPlaying", false, 0.02)]
    [InlineData("landscapeplayingbouncedot", true, 0.5)]
    public void Confirm_in_a_game_goes_to_the_dashboard(string scene, bool fullScreen, double delay)
    {
        using var w = new OverlayWorld();
        w.Load(scene);
        // Turned to landscape beforehand so that the portrait check below proves a change.
        if (fullScreen) w.World.Screen.Orientation = Orientation.Landscape;
        w.Back();
        w.TapButton("YesBtn");

        Assert.True(GameManager.isGamePauseLeave);
        Assert.Equal(1f, w.TimeScale);
        Assert.Equal(Orientation.Portrait, w.World.Screen.Orientation);
        Assert.Equal(fullScreen, w.Overlays.GameLoagingScreen!.ActiveSelf);
        Assert.Equal(!fullScreen, w.Overlays.PreLoader!.ActiveSelf);
        if (fullScreen) Assert.Equal("Loading Dashboard...", w.Overlays.GameLoadingText!.Value);
        // On the slow path the game scene must still be active right after the tap. The 0.02 s
        // case is left out because the scene may already have changed.
        if (delay > 0.1) Assert.Equal(scene, w.Scene);

        w.Host.RunSeconds(delay + 0.1);
        Assert.Equal("DashBoard", w.Scene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Confirm_runs_the_scenes_exit_row_first(bool gameTakesItselfHome)
    {
        using var w = new OverlayWorld();
        int calls = 0;
        // The hook's result decides who goes home. With true the shell stops there, leaving time
        // at 0 and the scene in place; with false it carries on to the dashboard itself.
        w.Hooks.ExitConfirm["DunkHit"] = () => { calls++; return gameTakesItselfHome; };
        w.Load("DunkHit");
        w.Back();
        w.TapButton("YesBtn");
        Assert.Equal(1, calls);
        Assert.Equal(gameTakesItselfHome ? 0f : 1f, w.TimeScale);
        w.Host.RunSeconds(0.5);
        Assert.Equal(gameTakesItselfHome ? "DunkHit" : "DashBoard", w.Scene);
    }

    [Fact]
    public void Ad_error_popup_opens_six_game_seconds_after_arming()
    {
        using var w = new OverlayWorld();
        w.Load("Rush");
        double armedAt = w.World.Clock.Time;
        w.ArmAdError();
        w.Host.RunUntil(() => w.AdError.ActiveSelf, 8, "the ad-error popup");
        // Clock.Time is game time. The lower bound allows for rounding, and the upper one for the
        // popup being noticed only after the step in which it opened.
        Assert.InRange(w.World.Clock.Time - armedAt, adLoader.AdErrorDelay - 1e-6, adLoader.AdErrorDelay + 0.02);
        Assert.Equal(0f, w.TimeScale);
        // The rotate flag stays set while the popup is open although the spinner itself is hidden,
        // so the flag does not tell whether the spinner shows.
        Assert.True(adLoader.isLoaderRotate);
        Assert.False(w.Overlays.LoaderBG!.ActiveSelf);
        Assert.True(w.AdErrorBoxShows(1));
        Assert.False(w.AdErrorBoxShows(2));
        Assert.False(w.AdErrorBoxShows(3));
    }

    [Fact]
    public void Hiding_the_loader_cancels_every_pending_ad_error()
    {
        using var w = new OverlayWorld();
        w.Load("Rush");
        w.ArmAdError();
        w.Host.RunSeconds(2);
        // The first request is due at 6 s and this one at 8 s. Both are pending when the loader is
        // hidden at 5 s, so cancelling just the latest would let the first one open the popup.
        w.ArmAdError();
        w.Host.RunSeconds(3);
        w.Overlays.hideLoader();
        w.Host.RunSeconds(10);
        Assert.False(w.AdError.ActiveSelf);
        Assert.Equal(1f, w.TimeScale);
    }

    [Theory]
    [InlineData("DashBoard", false, false)]
    [InlineData("Rush", true, false)]
    [InlineData("Kestrum", true, true)]
    public void Ad_error_popup_skips_the_dashboard_and_a_shown_ad_but_not_in_Kestrum(string scene, bool adShown, bool opens)
    {
        using var w = new OverlayWorld();
        w.Load(scene);
        w.ArmAdError();
        // Set after arming, so the Rush case passes only if the flag is looked at when the wait
        // ends, not when it starts.
        AdsManager.isadDisplayed = adShown;
        w.Host.RunSeconds(6.5);
        Assert.Equal(opens, w.AdError.ActiveSelf);
    }

    [Fact]
    public void The_back_key_leaves_the_ad_error_popup_to_its_own_choice()
    {
        using var w = new OverlayWorld();
        w.Load("Rush");
        w.ArmAdError();
        w.Host.RunSeconds(6.5);
        Assert.True(w.AdError.ActiveSelf);
        // The popup must neither close nor get the exit popup stacked on it, which leaves its own
        // buttons as the way out.
        w.Back();
        w.Host.Step();
        Assert.True(w.AdError.ActiveSelf);
        Assert.False(w.Overlays.IsExitPopupOpen);
    }

    [Fact]
    public void Kestrum_power_up_video_gets_its_own_variant()
    {
        using var w = new OverlayWorld();
        // The relay reports a power-up in use, which swaps the box's child 1 for children 2 and 3.
        w.Hooks.Relay = new FakeKestrum { ispowerused = true };
        w.Load("Kestrum");
        w.ArmAdError();
        w.Host.RunSeconds(6.5);
        Assert.True(w.AdError.ActiveSelf);
        Assert.False(w.AdErrorBoxShows(1));
        Assert.True(w.AdErrorBoxShows(2));
        Assert.True(w.AdErrorBoxShows(3));
    }

    [Theory]
    [InlineData("Rush", 1)]
    [InlineData("CarAsItIs", 0)]
    public void Give_up_ends_the_game_named_by_the_stored_scene(string stored, int rushCalls)
    {
        using var w = new OverlayWorld();
        int rush = 0, other = 0;
        w.Hooks.GiveUp["Rush"] = () => rush++;
        w.Hooks.GiveUp["StairsJumpPlaying"] = () => other++;
        w.Load("StairsJumpPlaying");
        // Overwritten after Load, because each load stores its own scene name. The active scene
        // stays StairsJumpPlaying, whose hook must not run; CarAsItIs has no hook, so nothing is
        // called, yet the popup still closes and time resumes.
        w.World.Prefs.SetString("SceneName", stored);
        w.ArmAdError();
        w.Host.RunSeconds(6.5);

        w.TapButton("GiveUpBtn");
        Assert.Equal(rushCalls, rush);
        Assert.Equal(0, other);
        Assert.False(w.AdError.ActiveSelf);
        Assert.Equal(1f, w.TimeScale);
        Assert.False(adLoader.isLoaderRotate);
    }

    [Fact]
    public void Retry_asks_for_the_video_again_and_rearms_the_popup()
    {
        using var w = new OverlayWorld();
        w.Load("Rush");
        w.ArmAdError();
        w.Host.RunSeconds(6.5);

        w.TapButton("RetryBtn");
        Assert.False(w.AdError.ActiveSelf);
        // Back at the speed the scene plays at, not at a literal 1.
        Assert.Equal(PlayClock.PlaySpeedOf("Rush"), w.TimeScale);
        Assert.True(w.Overlays.LoaderBG!.ActiveSelf);
        Assert.True(adLoader.isLoaderRotate);
        // The popup is armed again for six game seconds: three at the runner's double speed.
        w.Host.RunSeconds(2.5);
        Assert.False(w.AdError.ActiveSelf);
        // 2.5 + 0.75 = 3.25 host seconds, or 6.5 game seconds at speed 2, which is past the six;
        // the check before it was at 5.
        w.Host.RunSeconds(0.75);
        Assert.True(w.AdError.ActiveSelf);
    }

    [Fact]
    public void Retry_while_offline_opens_the_internet_panel_instead()
    {
        using var w = new OverlayWorld();
        w.Load("Rush");
        w.ArmAdError();
        w.Host.RunSeconds(6.5);
        // The connection drops only after the popup has opened, so the tap on Retry is what
        // discovers it.
        w.World.Application.InternetReachable = false;

        w.TapButton("RetryBtn");
        w.Host.RunSeconds(0.6);
        var panel = w.Overlays.InternetError!;
        // This panel is shown and hidden by its scale, so ActiveSelf would say nothing; the 0.6 s
        // before gives it time to grow.
        Assert.True(panel.Transform.LocalScale.X > 0);
        Assert.Equal(0f, w.TimeScale);
        Assert.False(w.Overlays.LoaderBG!.ActiveSelf);

        w.TapButton("OkBtn");
        Assert.Equal(0f, panel.Transform.LocalScale.X);
        Assert.Equal(2f, w.TimeScale);
        // At speed 2 this is 14 game seconds, enough to show that the offline retry did not arm
        // the popup again.
        w.Host.RunSeconds(7);
        Assert.False(w.AdError.ActiveSelf);
    }

    [Fact]
    public void Internet_retry_popup_closes_only_once_online()
    {
        using var w = new OverlayWorld();
        w.Load("DashBoard");
        w.World.Application.InternetReachable = false;
        w.Overlays.ShowInternetRetry();
        // Unlike the InternetError panel, which freezes the game, this popup leaves time running.
        Assert.Equal(1f, w.TimeScale);

        w.TapButton("InternetRetryBtn");
        // Retrying while still offline has to leave the popup open, so the player cannot dismiss
        // it without a connection.
        Assert.True(w.Overlays.InternetErrorPopUp!.ActiveSelf);

        w.World.Application.InternetReachable = true;
        w.TapButton("InternetRetryBtn");
        Assert.False(w.Overlays.InternetErrorPopUp.ActiveSelf);
    }

    [Fact]
    public void A_visit_to_a_game_goes_through_the_overlays()
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        var overlays = adLoader.Inst!;
        app.World.Application.InternetReachable = false;
        app.Host.TapObject("Rush");
        Assert.True(overlays.InternetErrorPopUp!.ActiveSelf);
        Assert.Equal("DashBoard", app.ActiveScene);
        app.World.Application.InternetReachable = true;
        app.Host.RunSeconds(0.3);
        app.Host.TapObject("InternetRetryBtn");
        // Closing the popup does not start the game that was asked for; its tile has to be tapped
        // a second time.
        Assert.False(overlays.InternetErrorPopUp.ActiveSelf);

        app.Host.TapObject("Rush");
        app.RunUntilScene("Rush");
        app.Host.RunSeconds(1);
        // The game loads frozen behind the tap-to-play overlay, and the first tap sets it going at
        // the row's speed of 2.
        Assert.Equal(0f, app.World.Clock.TimeScale);
        Assert.NotNull(app.World.Find("TapToPlay"));
        app.Host.Tap(270, 700);
        Assert.Equal(2f, app.World.Clock.TimeScale);
        Assert.Equal(9.4f, Zintra.Games.Runners.Rush.PathFollower.Inst!.speed);

        app.Host.RunSeconds(0.5);
        app.Host.PressKey(Key.Escape);
        Assert.True(overlays.IsExitPopupOpen);
        Assert.Equal(0f, app.World.Clock.TimeScale);
        app.Host.RunSeconds(0.3);
        app.Host.TapObject("NoBtn");
        Assert.Equal(2f, app.World.Clock.TimeScale);

        app.Host.PressKey(Key.Escape);
        app.Host.RunSeconds(0.3);
        app.Host.TapObject("YesBtn");
        app.RunUntilScene("DashBoard");
        app.Host.Step(2);
        Assert.Equal(1f, app.World.Clock.TimeScale);
        Assert.Contains("Rush_Quit", app.EventNames());

        app.Host.RunSeconds(1);
        // The same key and the same YesBtn now quit the app, because the active scene is the
        // dashboard and not a game.
        app.Host.PressKey(Key.Escape);
        Assert.True(overlays.IsExitPopupOpen);
        app.Host.RunSeconds(0.3);
        app.Host.TapObject("YesBtn");
        Assert.True(app.World.QuitRequested);
    }

    /// <summary>
    /// Stands in for the game behind the relay. Tests set ispowerused to choose the popup's
    /// variant, and the calls do nothing so that no real game is needed.
    /// </summary>
    private sealed class FakeKestrum : IRewardRelay
    {
        public bool IsPresent => true;
        public bool ispowerused { get; set; }
        public void afterPowerUse() { }
        public void powerUpCancelClick() { }
        public void KestrumContinueGame() { }
        public void GiveUPBtnClick() { }
    }
}
