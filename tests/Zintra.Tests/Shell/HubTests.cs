/*
 * Drives the running shell through ShellApp to check the hub, GameManager, and the work it does
 * from frame to frame. The tests set static or singleton flags, such as isCloseBtnClick or
 * firebaseDataset, step the host, and look at what the hub did: calls on a reward relay, flags
 * left up or cleared, stored preferences, and logged events. Values that go with a flag are set
 * before it or before the next step, because the hub acts on the flag during that step.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public class HubTests
{
    [Fact]
    public void One_hub_lives_on_however_often_the_player_comes_back_and_it_sends_one_quit_event_at_quit()
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        for (int visit = 0; visit < 4; visit++)
        {
            app.Host.TapObject("Squeezer");
            app.RunUntilScene("SqueezerGamePlay");
            app.Host.Step(2);
            Assert.Single(app.World.FindObjectsOfType<GameManager>());

            // The current instance went with its dashboard on every second visit; home still works.
            GameManager.Inst!.Home();
            app.RunUntilScene("DashBoard");
            // Gives the dashboard time to arm its buttons; a tap made too early in the next round
            // would be ignored.
            app.Host.RunSeconds(0.6);
            // Back home there are two hubs, the one that lived on and the one the dashboard scene
            // brings; inside a game a single one remains.
            Assert.Equal(2, app.World.FindObjectsOfType<GameManager>().Length);
        }
        app.Host.TapObject("Squeezer");
        app.RunUntilScene("SqueezerGamePlay");
        // Counted before the shutdown: the four returns home have sent one event each. The fifth
        // visit is still open, so its event must come from Shutdown, making 5.
        int quitsBefore = app.EventNames().FindAll(n => n == "Squeezer_Quit").Count;

        app.World.Shutdown();

        Assert.Equal(4, quitsBefore);
        Assert.Equal(5, app.EventNames().FindAll(n => n == "Squeezer_Quit").Count);
    }

    /// <summary>
    /// power and earned choose the first call, and powerUpCancelClick follows in all four cases. A
    /// power ad closed without a reward therefore records that call twice: once as the outcome and
    /// once as the closing step.
    /// </summary>
    [Theory]
    [InlineData(true, true, "afterPowerUse,powerUpCancelClick")]
    [InlineData(true, false, "powerUpCancelClick,powerUpCancelClick")]
    [InlineData(false, true, "KestrumContinueGame,powerUpCancelClick")]
    [InlineData(false, false, "GiveUPBtnClick,powerUpCancelClick")]
    public void In_the_kestrum_game_the_hub_settles_a_closed_rewarded_ad_once_and_nothing_before(bool power, bool earned, string calls)
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        var kestrum = new RecordingKestrum { ispowerused = power };
        RelayRewardsTo(app, kestrum);
        GameManager.GameName = "Kestrum";

        // No ad has been closed yet, so five idle frames must not reach the relay.
        app.Host.Step(5);
        Assert.Empty(kestrum.Calls);

        AdsManager.isUserEarned = earned;
        AdsManager.Inst!.isCloseBtnClick = true;
        // Three frames rather than one: if the close flag were not cleared when handled, the calls
        // would be repeated.
        app.Host.Step(3);

        Assert.Equal(calls, string.Join(",", kestrum.Calls));
        Assert.False(AdsManager.Inst.isCloseBtnClick);
        Assert.False(AdsManager.isUserEarned);
        Assert.False(AdsManager.isUserClosedAd);
    }

    [Fact]
    public void In_other_games_a_closed_rewarded_ad_raises_the_flag_the_game_polls_and_hides_the_loader()
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        var kestrum = new RecordingKestrum();
        RelayRewardsTo(app, kestrum);
        GameManager.GameName = "Rush";
        adLoader.Inst!.showLoader();
        AdsManager.isUserEarned = true;

        AdsManager.Inst!.isCloseBtnClick = true;
        app.Host.Step();

        // Outside Kestrum the hub leaves both flags up for the game to read, so isUserEarned must
        // survive this step, whereas the Kestrum case clears them.
        Assert.True(AdsManager.isUserClosedAd);
        Assert.True(AdsManager.isUserEarned);
        Assert.False(adLoader.isLoaderRotate);
        Assert.Empty(kestrum.Calls);
    }

    /// <summary>The Kestrum game's row relays rewards to the recording stand-in.</summary>
    private static void RelayRewardsTo(ShellApp app, IRewardRelay relay)
    {
        // Swaps in a copy of the row that differs in its relay alone. This must happen before the
        // close flag is raised, or the game's own relay would be used.
        var rows = app.World.State.Get<GameRows>();
        rows.Replace(rows.ByKey("Kestrum")! with { RewardRelay = () => relay });
    }

    /// <summary>
    /// One value lies above the hours of a day and one below, so both ends of the range check are
    /// covered.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(-1)]
    public void A_fetched_reminder_hour_off_the_clock_keeps_the_stored_hour(int hour)
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        int before = app.Prefs.GetInt("LocalNotificationTime");
        var config = MyFireBaseRemoteConfig.Inst!;
        config.localNotificationTime = hour;
        // Announces a finished fetch; the hour has to be in place first, as the next step reads
        // it.
        config.firebaseDataset = true;
        app.Host.Step();
        Assert.Equal(before, app.Prefs.GetInt("LocalNotificationTime"));
        Assert.Contains(app.LogLines, l => l.Contains("is not an hour of the day"));
    }

    [Fact]
    public void A_finished_fetch_is_stored_by_the_next_frame()
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        // The numbers set below all differ, so a value stored under the wrong preference key would
        // be noticed.
        var config = MyFireBaseRemoteConfig.Inst!;
        (AdsManager.app_launch_ads, AdsManager.ads_probability, AdsManager.GameOverAds_probability, AdsManager.banner_ads, AdsManager.back_to_lobby_ads) = (10, 20, 30, 40, 50);
        (config.versionNumber, config.forceUpdateVersion, config.localNotificationTime) = (1.5, 1, 19);
        config.firebaseDataset = true;

        app.Host.Step();

        Assert.False(config.firebaseDataset);
        // The version is a number in the config but is stored as text.
        Assert.Equal("1.5", app.Prefs.GetString("VersionNumber"));
        Assert.Equal((10, 20, 30, 40, 50, 1, 19),
            (app.Prefs.GetInt("app_launch_ads"), app.Prefs.GetInt("ads_probability"), app.Prefs.GetInt("GameOverAds_probability"),
             app.Prefs.GetInt("banner_ads"), app.Prefs.GetInt("back_to_lobby_ads"), app.Prefs.GetInt("ForceUpdateVersion"),
             app.Prefs.GetInt("LocalNotificationTime")));
    }

    /// <summary>
    /// Writes down the name of each call in order, so a test can compare the whole sequence as one
    /// string.
    /// </summary>
    private sealed class RecordingKestrum : IRewardRelay
    {
        public List<string> Calls { get; } = [];
        public bool IsPresent => true;
        public bool ispowerused { get; set; }
        public void afterPowerUse() => Calls.Add(nameof(afterPowerUse));
        public void powerUpCancelClick() => Calls.Add(nameof(powerUpCancelClick));
        public void KestrumContinueGame() => Calls.Add(nameof(KestrumContinueGame));
        public void GiveUPBtnClick() => Calls.Add(nameof(GiveUPBtnClick));
    }
}
