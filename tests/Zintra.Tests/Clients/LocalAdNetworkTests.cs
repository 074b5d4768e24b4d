/*
 * Tests the local ad network with a dispatcher advanced by hand, the thread pool dispatcher on its
 * own, and ads shown in a headless world. With ManualAdDispatcher no callback arrives until
 * Advance is called, so a test can look at the state just before and just after a delay. In the
 * world tests FollowFrames ties the dispatcher to the frames, and host.RunSeconds then moves the
 * ad delays as well.
 */
using Xunit;
using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Tests.Clients;

public sealed class LocalAdNetworkTests
{
    /// <summary>
    /// Keeps the ads it is handed instead of drawing them, so a test can call Earned and Closed
    /// itself at the moment it chooses.
    /// </summary>
    private sealed class NoScreen : IAdPresenter
    {
        public readonly List<FullScreenAd> Shown = [];
        public void ShowFullScreen(FullScreenAd ad) => Shown.Add(ad);
        public void TrackBanner(IBannerState banner) { }
    }

    /// <summary>
    /// Builds a network with a fixed fill delay of 2 s. Without a screen argument each request for
    /// a presenter gets a new NoScreen, so a test that wants to read Shown must pass its own.
    /// </summary>
    private static LocalAdNetwork Network(ManualAdDispatcher dispatch, double fillRate = 1, AdFailureMode mode = AdFailureMode.NoFill,
        bool online = true, NoScreen? screen = null) =>
        new(new LocalAdOptions { FillRate = fillRate, FillDelaySeconds = 2, FailureMode = mode }, dispatch, () => online, () => screen ?? new NoScreen());

    /// <summary>
    /// Fill rates of 1 and 0 leave nothing to chance. The last row shows that being offline wins
    /// over a full fill rate, and the Silent row expects no answer at all.
    /// </summary>
    [Theory]
    [InlineData(1.0, AdFailureMode.NoFill, true, "loaded")]
    [InlineData(0.0, AdFailureMode.NoFill, true, "failed: No fill.")]
    [InlineData(0.0, AdFailureMode.NetworkError, true, "failed: Network error.")]
    [InlineData(0.0, AdFailureMode.Silent, true, null)]
    [InlineData(1.0, AdFailureMode.NoFill, false, "failed: Network error: the device is offline.")]
    public void A_request_is_answered_after_the_fill_delay_as_the_settings_say(double fillRate, AdFailureMode mode, bool online, string? answer)
    {
        var dispatch = new ManualAdDispatcher();
        var ad = Network(dispatch, fillRate, mode, online).CreateInterstitialAd("unit");
        var answers = new List<string>();
        ad.OnAdLoaded += (_, _) => answers.Add("loaded");
        ad.OnAdFailedToLoad += (_, e) => answers.Add("failed: " + e.Message);

        ad.LoadAd(AdRequest.Empty);
        // 1.9 s stop just short of the 2 s delay; the next 0.2 s bring the total to 2.1 and pass
        // it.
        dispatch.Advance(1.9);
        Assert.Empty(answers);
        Assert.False(ad.IsLoaded());
        dispatch.Advance(0.2);

        Assert.Equal(answer is null ? [] : new[] { answer }, answers);
        Assert.Equal(answer == "loaded", ad.IsLoaded());
    }

    [Fact]
    public void A_rewarded_video_pays_before_it_reports_the_close_and_is_used_up_by_its_show()
    {
        var dispatch = new ManualAdDispatcher();
        var screen = new NoScreen();
        var ad = Network(dispatch, screen: screen).CreateRewardedAd("unit");
        var events = new List<string>();
        ad.OnAdOpening += (_, _) => events.Add("opening");
        ad.OnUserEarnedReward += (_, _) => events.Add("earned");
        ad.OnAdClosed += (_, _) => events.Add("closed");
        ad.OnAdFailedToShow += (_, _) => events.Add("not ready");
        ad.LoadAd(AdRequest.Empty);
        dispatch.Advance(2);

        ad.Show();
        // The ad is used up by Show itself, before any of its events has been delivered.
        Assert.False(ad.IsLoaded());
        var shown = Assert.Single(screen.Shown);
        Assert.True(shown.Rewarded);
        shown.Earned();
        shown.Closed();
        // Show, Earned and Closed only queue their events. Advancing by 0 delivers what is due, in
        // the order queued, so a reward handler has run before the close is reported.
        Assert.Empty(events);
        dispatch.Advance(0);
        Assert.Equal(["opening", "earned", "closed"], events);

        // No new LoadAd came in between, so this show fails, and that answer too arrives through
        // the dispatcher.
        ad.Show();
        dispatch.Advance(0);
        Assert.Equal("not ready", events[^1]);
    }

    [Fact]
    public void The_thread_pool_dispatcher_answers_off_the_calling_thread_in_posting_order()
    {
        using var dispatch = new ThreadPoolAdDispatcher();
        var seen = new List<(string what, int thread)>();
        using var done = new ManualResetEventSlim();
        // Both posts have the same delay, so only the order of posting can decide which runs
        // first. The list is locked because the actions run on pool threads.
        dispatch.Post(0.02, () => { lock (seen) seen.Add(("earned", Environment.CurrentManagedThreadId)); });
        dispatch.Post(0.02, () => { lock (seen) seen.Add(("closed", Environment.CurrentManagedThreadId)); });
        dispatch.Post(0.05, done.Set);
        // The signal is posted with the longer delay, so it follows both entries; the 5 s limit
        // makes a lost action fail the test instead of hanging it.
        Assert.True(done.Wait(TimeSpan.FromSeconds(5)));
        lock (seen)
        {
            Assert.Equal(["earned", "closed"], seen.ConvertAll(s => s.what));
            Assert.DoesNotContain(seen, s => s.thread == Environment.CurrentManagedThreadId);
        }
    }

    /// <summary>
    /// The countdown lasts 5 s: closing after 2.0 s comes too early for the reward, while 5.5 s are
    /// past it.
    /// </summary>
    [Theory]
    [InlineData(2.0, false)]
    [InlineData(5.5, true)]
    public void The_rewarded_ad_on_screen_pays_only_when_its_countdown_runs_out(double watchSeconds, bool paid)
    {
        var world = new World(new WorldOptions { Seed = 1 });
        var host = new HeadlessHost(world);
        world.Scenes.Add("Game", _ => { });
        world.Boot();
        var dispatch = new ManualAdDispatcher().FollowFrames(world);
        var network = LocalAdNetwork.ForWorld(world, new LocalAdOptions { FillDelaySeconds = 0.5, RewardedSeconds = 5 }, dispatch);
        var ad = network.CreateRewardedAd("unit");
        bool earned = false, closed = false;
        ad.OnUserEarnedReward += (_, _) => earned = true;
        ad.OnAdClosed += (_, _) => closed = true;
        ad.LoadAd(AdRequest.Empty);
        // 0.6 s outlast the 0.5 s fill delay, so the ad is ready to show.
        host.RunSeconds(0.6);
        Assert.True(ad.IsLoaded());

        ad.Show();
        // The video runs in real time: a paused game does not hold it.
        world.Clock.TimeScale = 0;
        host.Step();
        Assert.NotNull(world.Find("AdBadge"));
        host.RunSeconds(watchSeconds);
        host.TapObject("AdClose");
        host.Step();

        // The close button ends the ad in both rows, so the closed event is expected either way
        // and only the reward differs.
        Assert.Equal(paid, earned);
        Assert.True(closed);
        Assert.Null(world.Find("FullScreenAd"));
    }

    [Fact]
    public void A_banner_shows_its_strip_only_once_loaded_and_while_not_hidden()
    {
        var world = new World(new WorldOptions { Seed = 1 });
        var host = new HeadlessHost(world);
        world.Scenes.Add("Game", _ => { });
        world.Boot();
        var dispatch = new ManualAdDispatcher().FollowFrames(world);
        var banner = LocalAdNetwork.ForWorld(world, new LocalAdOptions { FillDelaySeconds = 1 }, dispatch)
            .CreateBannerView("unit", AdSize.Banner, AdPosition.Bottom);

        banner.LoadAd(AdRequest.Empty);
        // Show is called before the banner has loaded and is remembered: at 0.5 s there is no
        // strip, and at 1.1 s, past the 1 s fill delay, it appears without a second call.
        banner.Show();
        host.RunSeconds(0.5);
        Assert.Null(world.Find("BannerAd"));
        host.RunSeconds(0.6);
        Assert.NotNull(world.Find("BannerAd"));
        banner.Hide();
        host.Step();
        Assert.Null(world.Find("BannerAd"));
    }
}
