/*
 * Checks how AdsManager gates, shows and re-requests interstitials, banners and rewarded videos,
 * using a fake ad client that counts loads and shows. Most tests take a ServiceWorld, store a
 * percentage or change the fake, call the manager and then read the fake's counters. The start-up
 * test builds its own world, because its settings file and client factory must be in place before
 * boot. The rewarded test runs ShowAd as a routine on adLoader and samples it at set times.
 * Results are also read from static members of AdsManager and adLoader, so the tests depend on
 * that state being set up afresh.
 */
using Xunit;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Shell;

public sealed class AdsManagerTests
{
    /// <summary>
    /// The comparison is strict: 99 fires at 100 but a draw of 100 does not, and a percentage of 0
    /// rejects even the lowest draw.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(99, 100, true)]
    [InlineData(100, 100, false)]
    [InlineData(50, 50, false)]
    public void The_gate_fires_only_for_a_draw_below_the_percentage(int draw, int percentage, bool fires) =>
        Assert.Equal(fires, AdGate.Fires(draw, percentage));

    /// <summary>
    /// The upper limit of 1009 demands at least one miss in 1010 calls even at 100, which fits
    /// draws from 0 to 100 inclusive. With 101 equally likely draws, 1010 calls give about 1000
    /// shows at 100 and about 500 at 50, and the ranges leave room around those. A key never stored
    /// behaves like 0.
    /// </summary>
    [Theory]
    [InlineData("GameOverAds_probability", null, 0, 0)]
    [InlineData("GameOverAds_probability", 0, 0, 0)]
    [InlineData("GameOverAds_probability", 100, 960, 1009)]
    [InlineData("back_to_lobby_ads", null, 0, 0)]
    [InlineData("back_to_lobby_ads", 100, 960, 1009)]
    [InlineData("app_launch_ads", null, 0, 0)]
    [InlineData("app_launch_ads", 100, 960, 1009)]
    [InlineData("app_launch_ads", 50, 430, 560)]
    public void Each_interstitial_gate_reads_its_own_stored_percentage(string key, int? stored, int fewest, int most)
    {
        using var w = new ServiceWorld();
        if (stored is { } p) w.Prefs.SetInt(key, p);
        // Pairs each key with the method that should read it; a method reading another key would
        // find nothing stored and show nothing.
        Action show = key switch
        {
            "GameOverAds_probability" => w.Ads.ShowinterstitialAd,
            "back_to_lobby_ads" => w.Ads.ShowBackToDashboardAd,
            _ => w.Ads.ShowLaunchIntertitialAd,
        };
        for (int i = 0; i < 1010; i++) show();
        int shows = w.Fake.InterstitialShows();
        Assert.InRange(shows, fewest, most);
    }

    [Fact]
    public void A_missing_interstitial_is_requested_again_by_the_game_over_gate_and_still_counts_for_the_rate_us_prompt()
    {
        using var w = new ServiceWorld();
        int counted = 0;
        AdsManager.RateUsCounter = () => counted++;
        // Keeps the replacement ad from being ready at once, so the later count of zero shows
        // holds while a request is pending.
        w.Fake.LoadsAtOnce = false;
        w.Ads.interstitial!.Destroy();
        int before = w.Fake.Interstitials.Count;

        w.Ads.ShowinterstitialAd();
        w.Ads.ShowLaunchIntertitialAd();

        // These totals cover both calls above, so they would reach two if the launch show also
        // requested an ad or counted towards the prompt.
        Assert.Equal(before + 1, w.Fake.Interstitials.Count);
        Assert.Equal(1, counted);
        Assert.Equal(0, w.Fake.InterstitialShows());
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void The_banner_loads_afresh_at_every_show_and_appears_only_behind_its_gate(int? stored, bool shown)
    {
        using var w = new ServiceWorld();
        if (stored is { } p) w.Prefs.SetInt("banner_ads", p);
        // The same banner object is watched throughout, so the 50 loads below are reloads of it
        // and not new banners.
        var banner = w.Fake.Banners[^1];
        int shows = 0;
        for (int i = 0; i < 50; i++)
        {
            w.Ads.ShowBanner();
            if (banner.Visible) shows++;
        }
        Assert.Equal(50, banner.Loads);
        Assert.Equal(stored ?? 0, AdsManager.banner_ads);
        // Even at 100 a draw can miss, so a few of the 50 shows may leave the banner hidden.
        if (shown) Assert.InRange(shows, 45, 50);
        else Assert.Equal(0, shows);
        w.Ads.HideBanner();
        Assert.False(banner.Visible);
    }

    [Fact]
    public void Start_up_uses_the_settings_ids_and_stores_the_first_ad_probability_once()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(ShellSettings.FileName),
            """{ "adAppId": "app~42", "rewardedUnitId": "r/1", "interstitialUnitId": "i/1", "bannerUnitId": "b/1" }""");
        var fake = new FakeAdClient();
        var world = new World(new WorldOptions { Seed = 1, DataFolder = folder.Path });
        var host = new HeadlessHost(world);
        // Must be set before Boot, since the splash scene creates the manager and the manager
        // takes its client from here.
        AdsManager.ClientFactory = _ => fake;
        world.Scenes.Add("SplashScreen", _ => AdsManager.Create(world));
        world.Boot();
        host.Step(2);

        Assert.Equal("app~42", fake.AppId);
        Assert.Equal("r/1", fake.Rewarded[0].UnitId);
        Assert.Equal("i/1", fake.Interstitials[0].UnitId);
        Assert.Equal("b/1", fake.Banners[0].UnitId);
        Assert.Equal(1, world.Prefs.GetInt("ads_probability"));
        // The manager must sit on the same game object as NativeAds.
        Assert.Same(AdsManager.Inst, NativeAds.Inst!.GameObject.GetComponent<AdsManager>());
    }

    [Fact]
    public void The_reward_and_close_events_set_the_flags_and_ask_for_the_next_ads()
    {
        using var w = new ServiceWorld();
        var rewarded = w.Fake.Rewarded[^1];
        rewarded.Earn();
        // Closing after the reward is earned must not count as giving up, so isUserClosedAd stays
        // false while the close itself is still noted.
        rewarded.Close();
        Assert.True(AdsManager.isUserEarned);
        Assert.True(w.Ads.isCloseBtnClick);
        Assert.False(AdsManager.isUserClosedAd);
        Assert.Equal(2, w.Fake.Rewarded.Count);
        Assert.NotSame(rewarded, w.Ads.rewardedAd);

        w.Fake.Interstitials[^1].Close();
        Assert.Equal(2, w.Fake.Interstitials.Count);
    }

    /// <summary>
    /// Only Loaded has an ad ready. KestrumPowerUp is NoAd with a relay waiting on a power-up
    /// reward, which the routine has to call off.
    /// </summary>
    public enum Fetch { Offline, Loaded, NoAd, KestrumPowerUp }

    [Theory]
    [InlineData(Fetch.Offline)]
    [InlineData(Fetch.Loaded)]
    [InlineData(Fetch.NoAd)]
    [InlineData(Fetch.KestrumPowerUp)]
    public void The_rewarded_routine_decides_half_a_second_after_the_button(Fetch fetch)
    {
        using var w = new ServiceWorld(scenes: ("Game", _ => { }));
        w.Load("Game");
        var ad = w.Fake.Rewarded[^1];
        ad.Loaded = fetch == Fetch.Loaded;
        w.World.Application.InternetReachable = fetch != Fetch.Offline;
        var kestrum = new KestrumWatch { isPowerwatch = true };
        if (fetch == Fetch.KestrumPowerUp)
        {
            GameManager.GameName = "Kestrum";
            var rows = w.World.State.Get<GameRows>();
            // Swaps in a copy of the row that hands out the test's relay. In the other cases
            // nothing is connected to it, so its flag stays true.
            rows.Replace(rows.ByKey("Kestrum")! with { RewardRelay = () => kestrum });
        }
        var overlays = adLoader.Inst!;

        overlays.StartRoutine(w.Ads.ShowAd());
        Assert.True(adLoader.isLoaderRotate);
        Assert.False(AdsManager.isadDisplayed);
        // Samples at 0.45 s and again at 0.55 s, on either side of the half-second decision.
        w.Host.RunSeconds(0.45);
        Assert.Equal(0, ad.Shows);
        Assert.True(kestrum.isPowerwatch);
        w.Host.RunSeconds(0.1);

        Assert.Equal(fetch == Fetch.Loaded ? 1 : 0, ad.Shows);
        Assert.Equal(fetch == Fetch.Loaded, AdsManager.isadDisplayed);
        Assert.Equal(fetch != Fetch.KestrumPowerUp, kestrum.isPowerwatch);
        Assert.Equal(fetch != Fetch.Offline, adLoader.isLoaderRotate);
        // The internet panel is shown and hidden by scale, so its X scale is read instead of its
        // active flag.
        Assert.Equal(fetch == Fetch.Offline ? 1f : 0f, overlays.InternetError!.Transform.LocalScale.X);

        // Six seconds after the button: the ad-error popup, unless a video showed or the loader went.
        w.Host.RunSeconds(5.5);
        // By now 6.05 s have passed. A shown video and the offline panel both rule the popup out,
        // which leaves the two online cases without an ad.
        bool popup = fetch is Fetch.NoAd or Fetch.KestrumPowerUp;
        Assert.Equal(popup, overlays.Transform.GetChild(3).GameObject.ActiveSelf);
        // Time is frozen behind the popup and behind the offline panel; only the Loaded case runs
        // on at 1.
        Assert.Equal(popup || fetch == Fetch.Offline ? 0f : 1f, w.World.Clock.TimeScale);
    }

    /// <summary>
    /// A relay that is present and holds only the isPowerwatch flag; its other calls do nothing, so
    /// a change to the flag comes from the routine.
    /// </summary>
    private sealed class KestrumWatch : IRewardRelay, IRewardPowerWatch
    {
        public bool isPowerwatch { get; set; }
        public bool IsPresent => true;
        public bool ispowerused => false;
        public void afterPowerUse() { }
        public void powerUpCancelClick() { }
        public void KestrumContinueGame() { }
        public void GiveUPBtnClick() { }
    }
}
