/*
 * Plays the continue offer from a lost game to its result, with headless time and the local ad
 * network. ContinueApp boots the app in a temporary folder, adds a small game scene holding the
 * continue course, and loads it before its constructor returns. The tests then lose, tap through
 * the panel, the video or the ad-error popup, and read the outcome from Course and from the static
 * flags of AdsManager.
 */
using Xunit;
using Zintra.App;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Shell;

/// <summary>
/// The whole app with the local ad network, plus a game scene that carries the stand-in
/// continue course: lose, the continue panel, the video, the result.
/// </summary>
internal sealed class ContinueApp : IDisposable
{
    public const string Scene = "ContinueGame";

    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public ContinueApp(string? settingsJson = null)
    {
        // Written before the world is created, so the settings are in place whenever the app first
        // reads them.
        if (settingsJson is not null) File.WriteAllText(folder.File(ShellSettings.FileName), settingsJson);
        // Listening starts before the world exists, so lines logged during boot are kept; the
        // no-fill test looks for one of them straight after construction.
        Log.ListenOnThisThread(Capture);
        World = AppRunner.CreateWorld(new AppOptions { DataDir = folder.Path, Seed = 1 }, folder.Path);
        World.Scenes.Add(Scene, _ =>
        {
            var canvas = UiKit.Canvas("GameCanvas");
            UiKit.Background(canvas.Transform);
            Course = PlaceholderContinue.Add(canvas.Transform);
        });
        // The ad-error popup's give-up ends this stand-in game through its row, as a game's does.
        var hooks = new SceneHooks();
        // The lambda reads Course when give-up is called. At registration Course is still null,
        // because the scene that sets it has not been loaded.
        hooks.GiveUp[Scene] = () => Course.GameOver();
        GameRows.Register(World, hooks.Row(Scene, 99));
        Host = new HeadlessHost(World);
        World.Boot();
        Host.RunUntil(() => World.Scenes.ActiveScene.Name == "DashBoard", 5, "the dashboard");
        Host.RunSeconds(0.6);
        World.Scenes.LoadScene(Scene);
        Host.RunSeconds(0.5);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    /// <summary>
    /// Set by the scene's builder, so each load of the scene replaces it; read it through the
    /// property rather than keeping a reference across loads.
    /// </summary>
    public PlaceholderContinue Course { get; private set; } = null!;
    public ContinueCountdown Countdown => Course.Panel.Countdown;
    public float Fill => Countdown.fillImg!.FillAmount;
    public bool LogHas(string text)
    {
        // Takes the same lock as Capture, so the list cannot grow while it is being searched.
        lock (log) return log.Exists(l => l.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>
    /// Found by position as the fourth child of the adLoader object; reordering those children
    /// breaks this lookup.
    /// </summary>
    public GameObject AdError => adLoader.Inst!.Transform.GetChild(3).GameObject;

    /// <summary>Loses and waits for the continue panel.</summary>
    public void LoseToContinue()
    {
        Host.TapObject("LoseButton");
        Host.RunUntil(() => Course.Panel.Root.ActiveSelf, 2, "the continue panel");
    }

    /// <summary>Taps a button once its popup has eased in.</summary>
    public void TapButton(string name)
    {
        Host.RunSeconds(0.3);
        Host.TapObject(name);
    }

    private void Capture(string line)
    {
        lock (log) log.Add(line);
    }

    public void Dispose()
    {
        // The world shuts down first, while its log is still heard and its folder still exists;
        // the folder goes last.
        World.Shutdown();
        Log.RemoveListener(Capture);
        folder.Dispose();
    }
}

public sealed class ContinueFlowTests
{
    [Fact]
    public void A_watched_video_continues_the_game_and_the_countdown_holds_meanwhile()
    {
        using var app = new ContinueApp();
        app.LoseToContinue();
        Assert.Equal(5f, app.Countdown.timeAmt);
        app.Host.RunSeconds(1);
        // One second of five leaves 0.8 of the fill. The margin of 0.04 is 0.2 seconds of
        // countdown.
        Assert.InRange(app.Fill, 0.76f, 0.84f);

        app.Host.TapObject("WatchVideo");
        float held = app.Fill;
        app.Host.RunSeconds(0.6);
        // Exact equality works because a held countdown does not touch the fill; running on for
        // 0.6 seconds would take off about 0.12.
        Assert.Equal(held, app.Fill);
        Assert.True(AdsManager.isadDisplayed);
        Assert.NotNull(app.World.Find("FullScreenAd"));
        Assert.NotNull(app.World.Find("AdBadge"));

        // The video pays when its countdown runs out, and the panel's countdown has not moved.
        app.Host.RunUntil(() => AdsManager.isUserEarned, 6, "the reward");
        Assert.Equal(held, app.Fill);
        Assert.False(app.Course.Continued);

        // The reward alone does not continue the game; the close does, and the flags checked below
        // are cleared with it so that the next video starts fresh.
        app.Host.TapObject("AdClose");
        app.Host.RunUntil(() => app.Course.Continued, 0.2, "the continue");
        Assert.False(app.Course.Panel.Root.ActiveSelf);
        Assert.False(AdsManager.isUserEarned);
        Assert.False(AdsManager.isUserClosedAd);
        Assert.False(adLoader.isLoaderRotate);
        Assert.Null(app.World.Find("FullScreenAd"));
    }

    [Fact]
    public void A_video_closed_early_ends_the_game_without_the_reward()
    {
        using var app = new ContinueApp();
        app.LoseToContinue();
        app.Host.TapObject("WatchVideo");
        app.Host.RunSeconds(2);
        app.Host.TapObject("AdClose");
        app.Host.RunUntil(() => app.Course.IsOver, 0.2, "the game over");
        Assert.False(app.Course.Continued);
        Assert.False(AdsManager.isUserEarned);
        Assert.True(app.LogHas("<color=blue>Ads Display mode : </color>"));
    }

    [Fact]
    public void With_no_fill_the_ad_error_popup_freezes_time_six_seconds_after_the_button_and_give_up_ends_the_game()
    {
        using var app = new ContinueApp("""{ "adNetwork": { "fillRate": 0, "failureMode": "NoFill" } }""");
        // The failed request is already logged here, before any continue panel has opened.
        Assert.True(app.LogHas("HandleFailedToReceiveAd event received with message: No fill."));
        app.LoseToContinue();
        app.Host.TapObject("WatchVideo");
        // Measured on the world clock, which still runs at this point; the popup sets its scale to
        // 0 only when it opens.
        double pressed = app.World.Clock.Time;
        float held = app.Fill;
        app.Host.RunUntil(() => app.AdError.ActiveSelf, 8, "the ad-error popup");
        Assert.InRange(app.World.Clock.Time - pressed, 5.97, 6.05);
        Assert.Equal(0f, app.World.Clock.TimeScale);
        // The host keeps stepping while the time scale is 0, so this shows the countdown stays
        // held behind the popup.
        app.Host.RunSeconds(2);
        Assert.Equal(held, app.Fill);

        app.TapButton("GiveUpBtn");
        // The tap reaches Course.GameOver through the GiveUp hook registered for this scene in
        // ContinueApp.
        Assert.True(app.Course.IsOver);
        Assert.Equal(1f, app.World.Clock.TimeScale);
    }

    [Fact]
    public void The_countdown_runs_out_after_five_seconds_and_restarts_full_at_the_next_opening()
    {
        using var app = new ContinueApp();
        app.LoseToContinue();
        // 4.9 seconds and then 0.2 more bracket the five-second limit from both sides.
        app.Host.RunSeconds(4.9);
        Assert.False(app.Course.IsOver);
        app.Host.RunSeconds(0.2);
        Assert.True(app.Course.IsOver);

        app.TapButton("PlayAgain");
        app.LoseToContinue();
        // A countdown that resumed instead of restarting would open near 0; 0.99 allows only 0.05
        // seconds to have passed.
        Assert.InRange(app.Fill, 0.99f, 1f);
    }
}
