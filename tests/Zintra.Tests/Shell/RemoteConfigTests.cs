/*
 * Checks how fetched settings become config fields, ad statics and stored prefs, and what the
 * update and rate-us prompts do with them. The first tests give a RemoteConfigWorld its JSON and
 * look at Config and the log, with the fetch either synchronous or on the client's own threads.
 * The games_order tests call GamesOrderReader directly, as it needs no world. The last ones start
 * a whole ShellApp, writing the settings file or the prefs before boot so that the first start
 * already sees them.
 */
using Zintra.App;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public class RemoteConfigTests
{
    /// <summary>
    /// games_order is itself JSON inside a JSON string, hence the escaped quotes. The spacing
    /// matters too: one test makes the update optional by replacing the exact text of the
    /// force_update entry.
    /// </summary>
    private const string Full =
        """{"ads_probability": 90, "game_over_ads": 80, "banner_ads": 50, "app_launch_ads": 10, "back_to_lobby_ads": 20, "version_number": 1.2, "force_update": 1, "local_notification_time": 19, "games_order": "{\"games\": [\"Rush\", \"Brasko\"]}"}""";

    [Fact]
    public void A_fetch_fills_the_ad_statics_and_the_fields_and_raises_the_flag_last_a_missing_key_reading_as_the_default()
    {
        using var w = new RemoteConfigWorld("""{"ads_probability": 90, "game_over_ads": 80, "banner_ads": 50, "version_number": 1.2, "force_update": 1, "games_order": "{\"games\": [\"Rush\"]}"}""");

        Assert.True(w.Config.firebaseDataset);
        // The JSON leaves out app_launch_ads and back_to_lobby_ads, which therefore read as 0, as
        // does the notification hour below.
        Assert.Equal((90, 80, 50, 0, 0), (AdsManager.ads_probability, AdsManager.GameOverAds_probability, AdsManager.banner_ads, AdsManager.app_launch_ads, AdsManager.back_to_lobby_ads));
        Assert.Equal((1.2, 1, 0), (w.Config.versionNumber, w.Config.forceUpdateVersion, w.Config.localNotificationTime));
        Assert.Equal("Rush", w.Config.GameNamelist[0]);
        // GameNames holds just the names that were fetched, while GameNamelist is the full order
        // with those names moved into place.
        Assert.Equal(["Rush"], w.Config.GameNames);
        Assert.Contains("Remote config ready!", w.LogLines);
        Assert.Contains("Fetch completed successfully!", w.LogLines);
    }

    /// <summary>
    /// A half goes to the even neighbour: 9.5 and 10.5 both give 10, 20.5 gives 20 and 21.5 gives
    /// 22. 1e12 does not fit an int and stops at int.MaxValue instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(9.5, 10)]
    [InlineData(10.5, 10)]
    [InlineData(20.5, 20)]
    [InlineData(21.5, 22)]
    [InlineData(1e12, int.MaxValue)]
    public void Fetched_hours_round_half_to_even_and_out_of_range_values_hold_at_the_end(double hour, int expected)
    {
        // The doubled dollar sign lets single braces stand for themselves in the JSON, and the
        // invariant culture keeps the decimal point on machines that write a comma.
        using var w = new RemoteConfigWorld($$"""{"local_notification_time": {{hour.ToString(System.Globalization.CultureInfo.InvariantCulture)}}, "force_update": 0.5}""");

        Assert.Equal(expected, w.Config.localNotificationTime);
        Assert.Equal(0, w.Config.forceUpdateVersion);
    }

    [Theory]
    [InlineData("""{"ads_probability": "lots", "version_number": "soon"}""", "not an integer")]
    [InlineData("""{"ads_probability": 1e30}""", "not an integer")]
    public void A_value_of_the_wrong_kind_reads_as_zero_and_says_so(string json, string why)
    {
        using var w = new RemoteConfigWorld(json);

        Assert.Equal(0, AdsManager.ads_probability);
        Assert.Equal(0, w.Config.versionNumber);
        // The log line has to name the key as well as the reason, since a 0 alone looks the same
        // as a missing key.
        Assert.Contains(w.LogLines, l => l.Contains("ads_probability") && l.Contains(why));
    }

    [Theory]
    [InlineData(null, "does not exist")]
    [InlineData("{\"ads_probability\": 90,", "not valid JSON")]
    [InlineData("[1, 2]", "not an object")]
    public void A_missing_or_unreadable_file_is_a_logged_failed_fetch_and_raises_nothing(string? json, string why)
    {
        using var w = new RemoteConfigWorld(json);

        Assert.False(w.Config.firebaseDataset);
        // A failed fetch leaves the built-in order in place, so the dashboard still has a full
        // list to show.
        Assert.Equal(MyFireBaseRemoteConfig.BuiltInGameOrder, w.Config.GameNamelist);
        Assert.Contains(w.LogLines, l => l.StartsWith("Fetch encountered an error.") && l.Contains(why));
        Assert.Contains("Fetch failed for unknown reason", w.LogLines);
        Assert.Equal(LastFetchStatus.Failure, w.Config.Client!.Info.LastFetchStatus);
    }

    [Fact]
    public void Unavailable_dependencies_fetch_nothing_and_a_throttled_fetch_says_until_when()
    {
        using (var missing = new RemoteConfigWorld(Full, new LocalRemoteConfigOptions { Synchronous = true, Dependencies = DependencyStatus.UnavailableMissing }))
        {
            Assert.False(missing.Config.firebaseDataset);
            Assert.Contains(missing.LogLines, l => l.Contains("Could not resolve all Firebase dependencies: UnavailableMissing"));
            // The missing dependency must stop the work before the fetch begins, not make the
            // fetch fail.
            Assert.DoesNotContain("Fetching data...", missing.LogLines);
        }
        // Far enough ahead that the throttle is still in force whenever the tests run.
        var until = new DateTime(2999, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        using var throttled = new RemoteConfigWorld(Full, new LocalRemoteConfigOptions { Synchronous = true, ThrottledUntil = until });
        Assert.False(throttled.Config.firebaseDataset);
        Assert.Contains(throttled.LogLines, l => l.StartsWith("Fetch throttled until 2999-01-01"));
    }

    [Fact]
    public void With_the_window_client_the_completions_arrive_off_the_main_thread_and_fill_the_fields()
    {
        using var w = new RemoteConfigWorld(Full, new LocalRemoteConfigOptions { FetchDelaySeconds = 0.01 });

        // No frame runs while waiting: only the client's own threads can raise the flag.
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (!w.Config.firebaseDataset && DateTime.UtcNow < deadline) Thread.Sleep(5);

        Assert.True(w.Config.firebaseDataset);
        // The wait above ends on the flag, so reading the fields straight after it depends on the
        // flag being raised once they are filled.
        Assert.Equal(1.2, w.Config.versionNumber);
        Assert.Equal(["Rush", "Brasko"], w.Config.GameNames);
    }

    /// <summary>
    /// A name takes the place it has in the fetched list, and displaced keys fill the freed places
    /// in order. In the first row Rush goes to 0 and DunkHit to 2, which frees 20 and 5;
    /// LandscapeBounceBall from 0 then lands at 5 and StairsJump from 2 at 20. KnifeThrow is no
    /// built-in key, so place 1 keeps its own. Matching is case-sensitive and a repeated name
    /// counts once. An empty text or list changes nothing but is still valid, while text of the
    /// wrong shape gives null.
    /// </summary>
    public static TheoryData<string, string?> GamesOrders => new()
    {
        // games_order text, then the places that change and the fetched names ("k=Key ...|Names"); null: no list at all
        { """{"games": ["Rush", "KnifeThrow", "DunkHit"]}""", "0=Rush 2=DunkHit 5=LandscapeBounceBall 20=StairsJump|Rush,DunkHit" },
        { """{"games": []}""", "|" },
        { "", "|" },
        { """[["Brasko"]]""", "0=Brasko 7=LandscapeBounceBall|Brasko" },
        { """{"games": "[\"Brasko\"]"}""", "0=Brasko 7=LandscapeBounceBall|Brasko" },
        { """{"games": ["Rush", "Rush"]}""", "0=Rush 20=LandscapeBounceBall|Rush" },
        // An element that is not valid text is passed over alone.
        { """{"games": ["\ud800", "Rush"]}""", "1=Rush 20=PortraitBounceBall|Rush" },
        { """{"games": ["a", 5, "Foo", "CarRaceNormal", "rush", "Rush/Title", "Rush"]}""", "6=Rush 20=DunkHoop|Rush" },
        { "Rush, DunkHit", null },
        { """{"games": 5}""", null },
        { "{}", null },
    };

    [Theory]
    [MemberData(nameof(GamesOrders))]
    public void Games_order_takes_only_keys_of_the_built_in_order_each_in_its_own_place(string text, string? expected)
    {
        var built = MyFireBaseRemoteConfig.BuiltInGameOrder;

        // The differences below are taken against this same array, so they appear only if Read
        // leaves its argument unchanged.
        var order = GamesOrderReader.Read(text, built, out string? problem);

        if (expected is null)
        {
            Assert.Null(order);
            Assert.False(string.IsNullOrEmpty(problem));
            return;
        }
        Assert.NotNull(order);
        var changes = new List<string>();
        for (int k = 0; k < built.Length; k++)
            if (order.List[k] != built[k]) changes.Add($"{k}={order.List[k]}");
        Assert.Equal(expected, string.Join(" ", changes) + "|" + string.Join(",", order.Names));
        // Still the 21 keys of the dashboard, each once.
        Assert.Equal(MyFireBaseRemoteConfig.BuiltInGameOrder.Order(), order.List.Order());
    }

    [Fact]
    public void A_games_order_longer_than_the_list_fills_its_21_places_and_ignores_the_rest()
    {
        // Cloned because Array.Reverse works in place and would otherwise reorder the array that
        // the property returned.
        var reversed = (string[])MyFireBaseRemoteConfig.BuiltInGameOrder.Clone();
        Array.Reverse(reversed);
        var forty = new List<string>(reversed);
        // 21 reversed keys and 19 repeats make 40 entries, so places 21 to 39 lie beyond the end
        // of the list and must be passed over.
        for (int i = 0; i < 19; i++) forty.Add("HillClimb");
        string text = "{\"games\": [" + string.Join(", ", forty.ConvertAll(k => "\"" + k + "\"")) + "]}";

        var order = GamesOrderReader.Read(text, MyFireBaseRemoteConfig.BuiltInGameOrder, out _);

        Assert.Equal(reversed, order!.List);
        Assert.Equal(reversed, order.Names);
    }

    [Fact]
    public void A_start_with_the_file_stores_the_values_and_shows_the_forced_update_at_every_dashboard_visit()
    {
        using var app = new ShellApp(beforeBoot: w => File.WriteAllText(Path.Combine(w.Application.DataFolder, LocalRemoteConfig.FileName), Full));
        app.RunToDashboard();

        // The version is a number in the config but is stored as text, unlike the integers below.
        Assert.Equal("1.2", app.Prefs.GetString("VersionNumber"));
        Assert.Equal((90, 80, 50, 10, 20, 1, 19),
            (app.Prefs.GetInt("ads_probability"), app.Prefs.GetInt("GameOverAds_probability"), app.Prefs.GetInt("banner_ads"),
             app.Prefs.GetInt("app_launch_ads"), app.Prefs.GetInt("back_to_lobby_ads"), app.Prefs.GetInt("ForceUpdateVersion"),
             app.Prefs.GetInt("LocalNotificationTime")));
        var prompts = checkUpdate.Inst!;
        AssertForced(prompts);

        // Hiding the popup lasts only until the next dashboard visit, which has to bring a forced
        // update back.
        prompts.hideupdatepopup();
        app.World.Scenes.LoadScene("DashBoard");
        app.Host.Step(2);
        AssertForced(prompts);

        app.Host.TapObject("UpdateDownloadCenterBtn");
        Assert.Contains(ShellSettings.For(app.World).StoreLink, app.World.Application.OpenedUrls);
    }

    private static void AssertForced(checkUpdate prompts)
    {
        Assert.True(prompts.UpdatePopUp!.ActiveSelf);
        // A forced update offers no way to decline: cancel and the plain download button are
        // hidden, leaving the download centre button.
        Assert.False(prompts.cancelBtn!.ActiveSelf);
        Assert.False(prompts.downloadbtn!.ActiveSelf);
        Assert.True(prompts.downloadcenterbtn!.ActiveSelf);
    }

    [Fact]
    public void An_optional_update_shows_once_per_run()
    {
        using var app = new ShellApp(beforeBoot: w => File.WriteAllText(Path.Combine(w.Application.DataFolder, LocalRemoteConfig.FileName),
            Full.Replace("\"force_update\": 1", "\"force_update\": 0")));
        app.RunToDashboard();
        var prompts = checkUpdate.Inst!;
        Assert.True(prompts.UpdatePopUp!.ActiveSelf);
        Assert.True(prompts.cancelBtn!.ActiveSelf && prompts.downloadbtn!.ActiveSelf);
        Assert.False(prompts.downloadcenterbtn!.ActiveSelf);

        app.Host.TapObject("UpdateCancelBtn");
        // Neither regaining focus nor another dashboard visit may reopen an optional update the
        // player has cancelled in this run.
        app.World.SendFocus(true);
        app.World.Scenes.LoadScene("DashBoard");
        app.Host.Step(2);

        Assert.False(prompts.UpdatePopUp.ActiveSelf);
    }

    /// <summary>
    /// "1,5" does not count as a version because of its comma. Text that does not read is left in
    /// the prefs as it was and not replaced by the default "1".
    /// </summary>
    [Theory]
    [InlineData(null, "1")]
    [InlineData("abc", "abc")]
    [InlineData("1,5", "1,5")]
    public void Without_a_fetch_no_update_shows_and_a_stored_version_that_does_not_read_counts_as_none(string? stored, string expected)
    {
        using var app = new ShellApp(beforeBoot: w =>
        {
            if (stored is null) return;
            w.Prefs.SetString("VersionNumber", stored);
            // The forced flag is on, so the popup stays shut only because no version can be read.
            w.Prefs.SetInt("ForceUpdateVersion", 1);
        });
        app.RunToDashboard();

        Assert.Equal(expected, app.Prefs.GetString("VersionNumber"));
        Assert.Equal(1, app.Prefs.GetInt("ForceUpdateVersion"));
        if (stored is null) Assert.Equal(21, app.Prefs.GetInt("LocalNotificationTime"));
        Assert.False(checkUpdate.Inst!.UpdatePopUp!.ActiveSelf);
        // Without a fetch no ad probability is stored, so the key is absent rather than 0.
        Assert.False(app.Prefs.HasKey("banner_ads"));
    }

    [Fact]
    public void Rate_us_opens_on_the_fourth_and_every_third_interstitial_call_until_the_player_rates()
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        var prompts = checkUpdate.Inst!;
        var opened = new List<int>();
        // The popup opens at call 4 and is put off, then at 4 + 3 = 7 and is accepted. Thirteen
        // calls also cover 10 and 13, where it would open again if rating did not end the cycle.
        for (int call = 1; call <= 13; call++)
        {
            AdsManager.Inst!.ShowinterstitialAd();
            if (!prompts.rateusPopUp!.ActiveSelf) continue;
            opened.Add(call);
            if (call == 4) app.Host.TapObject("RateLaterBtn");
            else app.Host.TapObject("RateNowBtn");
        }

        Assert.Equal([4, 7], opened);
        Assert.Equal(1, app.Prefs.GetInt("RateUs"));
        Assert.Contains(ShellSettings.For(app.World).StoreLink, app.World.Application.OpenedUrls);
    }
}
