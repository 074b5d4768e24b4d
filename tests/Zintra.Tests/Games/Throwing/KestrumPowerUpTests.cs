/*
 * Checks the power-up that frees stuck syringes, the video that earns it, and the rate-us prompt,
 * by playing levels headless through KestrumPlay. Two paths lead to the freeing: the D key does it
 * at once, while the button opens a popup whose video must first be watched to its reward. The
 * prompt depends on what an earlier visit stored, so those cases write the prefs in Launch's
 * callback, before the game scene is loaded. Results are read from the manager, the prefs, and
 * static state such as globalConstant and AdsManager. The quit time is also checked by itself, as
 * a plain round trip through text.
 */
using System.Globalization;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Throwing.Kestrum;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The power-up that frees the last two stuck syringes, its video, the popups' fades and the rate-us prompt.</summary>
public sealed class KestrumPowerUpTests
{
    /// <summary>
    /// A freed syringe shows two marks: it has been moved to its parent's origin and its collider
    /// is off. Both are needed, as a syringe that is only in flight or stuck fails the test.
    /// </summary>
    private static bool Freed(GameObject pin) => pin.Transform.LocalPosition == Vector3.Zero && !pin.GetComponent<BoxCollider2D>()!.Enabled;

    /// <summary>
    /// Syringes that belong to a target from the start are its children pin1, pin2 and so on,
    /// counted from 1. The target index has to be the one the level plays on: 3 for level 4, 1 for
    /// level 2.
    /// </summary>
    private static GameObject PreStuck(int target, int n) => KestrumPlay.Manager.rotators[target].Transform.Find("pin" + n)!.GameObject;

    [Fact]
    public void Key_D_frees_the_highest_pre_stuck_syringes_two_at_a_time()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 4);
        var m = KestrumPlay.Manager;
        Assert.True(m.PowerUpBtn!.Interactable, "a target with syringes in it offers the power-up");
        app.PressKey(Key.D);
        // The filter lists the freed ones among all six, so the assertion also proves that pin1 to
        // pin4 were left alone.
        Assert.Equal(["pin5", "pin6"], Enumerable.Range(1, 6).Where(i => Freed(PreStuck(3, i))).Select(i => "pin" + i));
        Assert.True(m.PowerUpBtn.Interactable, "four are left to free");
        app.PressKey(Key.D);
        // The list is cumulative: pin5 and pin6 from the first press are still freed, and the
        // second press went on to the next two down.
        Assert.Equal(["pin3", "pin4", "pin5", "pin6"], Enumerable.Range(1, 6).Where(i => Freed(PreStuck(3, i))).Select(i => "pin" + i));
    }

    [Fact]
    public void The_last_two_stuck_syringes_are_freed_and_the_button_greys()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 2);
        var m = KestrumPlay.Manager;
        KestrumPlay.Fire(app);
        app.RunSeconds(0.3);
        // A fired syringe is named by its number in the firing order, so the first one is found as
        // "1".
        var fired = app.World.Find("1")!;
        Assert.True(fired.GetComponent<Syringe>()!.isPinned);
        app.PressKey(Key.D);
        // Fired syringes go before the pre-stuck ones, and among those the highest number goes
        // first.
        Assert.True(Freed(fired) && Freed(PreStuck(1, 2)), "the fired syringe and the highest pre-stuck one");
        Assert.False(Freed(PreStuck(1, 1)));
        // The button follows the number found by the press, not the number left. Three were found,
        // so it stays on with one remaining; the next press finds that one alone and greys the
        // button.
        Assert.True(m.PowerUpBtn!.Interactable, "three were found");
        app.PressKey(Key.D);
        Assert.True(Freed(PreStuck(1, 1)));
        Assert.Same(m.PowerBtnDisable, m.PowerImage!.Sprite);
        Assert.False(m.PowerUpBtn.Interactable);
    }

    [Fact]
    public void A_syringe_still_in_flight_is_never_taken_for_a_stuck_one()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 6);
        KestrumPlay.Fire(app);
        var bottom = app.World.Find("1")!.GetComponent<Syringe>()!;
        var top = app.World.Find("2")!.GetComponent<Syringe>()!;
        // On this two-sided level one tap fires both, and the top one sticks first. That leaves a
        // short moment with one stuck and one still flying, which is what the power-up has to tell
        // apart.
        app.RunUntil(() => top.isPinned, 1, "the top syringe to stick");
        Assert.False(bottom.isPinned);
        KestrumPlay.Manager.afterPowerUse();
        Assert.Empty(KestrumPlay.Manager.Pins);
        // The flying syringe must keep its collider, or it could not stick afterwards.
        Assert.True(bottom.GetComponent<BoxCollider2D>()!.Enabled);
        app.RunUntil(() => bottom.isPinned, 1, "the bottom syringe to stick");
        Assert.Equal(20, KestrumPlay.Score(app));
    }

    [Fact]
    public void The_power_up_offer_needs_play_and_a_video_for_it_gives_the_countdown_back()
    {
        using var app = new AppDriver();
        KestrumPlay.Launch(app, level: 5);
        var m = KestrumPlay.Manager;
        // Called under the overlay, before play: the click must do nothing. A closed popup is one
        // scaled to zero, an open one is at scale one.
        m.powerUpBtnClick();
        Assert.Equal(Vector3.Zero, m.PowerUpPopup!.Transform.LocalScale);
        app.TapToPlay();
        app.RunUntil(() => globalConstant.GameStart && !ClickToPlay.isTPActive, 2, "play");
        // Gives the power-up a stuck syringe to free, which is looked up by its name "1" after the
        // reward.
        KestrumPlay.Fire(app);
        app.RunSeconds(0.3);

        app.Tap("PowerUpBtn");
        Assert.True(m.ispowerused);
        Assert.Equal(Vector3.One, m.PowerUpPopup.Transform.LocalScale);
        app.Tap("PowerUpWatch");
        // Choosing the video stops the countdown and marks the coming reward as meant for the
        // power-up.
        Assert.True(globalConstant.StopTimerDis && globalConstant.isPowerwatch);
        app.RunUntil(() => app.Shows("FullScreenAd"), 3, "the rewarded video");
        // Read while the video is up, so the time spent watching can be compared with the time
        // left after it. At most one second may be lost.
        int held = globalConstant.TotGplaySec;
        app.RunUntil(() => AdsManager.isUserEarned, 4, "the reward");
        app.Tap("AdClose");
        app.Host.Step(2);
        int after = globalConstant.TotGplaySec;
        Assert.InRange(after, held - 1, held);
        Assert.False(m.ispowerused || globalConstant.isPowerwatch);
        Assert.Equal(Vector3.Zero, m.PowerUpPopup.Transform.LocalScale);
        Assert.True(Freed(app.World.Find("1")!), "the reward freed the stuck syringe");
        Assert.False(globalConstant.StopTimerDis);
        // Just over two seconds should cost two or three ticks. This shows that the countdown runs
        // again and that there is one of it: a second one alongside would take about four.
        app.RunSeconds(2.05);
        Assert.InRange(globalConstant.TotGplaySec, after - 3, after - 2);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_power_up_video_closed_early_only_hides_the_popup()
    {
        // A fill rate of 1 makes sure a video arrives, and its three rewarded seconds leave time
        // to close it before the reward is earned.
        using var app = new AppDriver("""{ "adNetwork": { "fillRate": 1, "fillDelaySeconds": 0.2, "rewardedSeconds": 3 } }""");
        KestrumPlay.Play(app, level: 2);
        var m = KestrumPlay.Manager;
        app.Tap("PowerUpBtn");
        app.Tap("PowerUpWatch");
        app.RunUntil(() => app.Shows("FullScreenAd"), 3, "the rewarded video");
        app.Tap("AdClose");
        app.Host.Step(2);
        Assert.False(m.ispowerused);
        Assert.Equal(Vector3.Zero, m.PowerUpPopup!.Transform.LocalScale);
        Assert.False(Freed(PreStuck(1, 1)) || Freed(PreStuck(1, 2)));
        // The game simply goes on. Closing this video must not be handled like losing, which would
        // bring up the continue screen.
        Assert.True(globalConstant.GameStart);
        Assert.False(m.ContinueScreen!.ActiveSelf);
    }

    /// <summary>
    /// The first two rows lie one minute either side of 24 hours. A rateNowPopUp of 2 still opens
    /// the prompt but hides its cancel button, and level 5 is too low to open it at all.
    /// </summary>
    [Theory]
    [InlineData(24 * 60 + 1, 1, 6, true, true)]
    [InlineData(24 * 60 - 1, 1, 6, false, true)]
    [InlineData(24 * 60 + 1, 2, 6, true, false)]
    [InlineData(24 * 60 + 1, 1, 5, false, true)]
    public void The_rate_us_prompt_opens_after_a_day_away(int minutesAway, int popUp, int level, bool opens, bool cancelShown)
    {
        using var app = new AppDriver();
        KestrumPlay.Launch(app, level, p =>
        {
            p.SetInt("rateNowPopUp", popUp);
            p.SetInt("rateNowboolstart", 1);
            p.SetString("DateQuit", GameManager_Kestrum.WriteQuitTime(DateTime.UtcNow.AddMinutes(-minutesAway)));
        });
        var rate = OpenPopups.Inst!.RateUsPop!.GetComponent<CanvasGroup>()!;
        // BlocksRaycasts already shows the decision while the overlay is up; the alpha is checked
        // later, once the fade has had time to run.
        Assert.Equal(opens, rate.BlocksRaycasts);
        // Opening uses up the armed flag. When the prompt stays shut the flag is kept, so a later
        // visit can still open it.
        Assert.Equal(opens ? 0 : 1, app.Prefs.GetInt("rateNowboolstart"));
        Assert.Equal(cancelShown, KestrumPlay.Manager.canclebutton!.ActiveSelf);
        // The quit time is cleared in all four cases, so one absence cannot be counted twice.
        Assert.Equal("", app.Prefs.GetString("DateQuit"));
        app.TapToPlay();
        app.RunSeconds(0.6);
        Assert.Equal(opens ? 1f : 0f, rate.Alpha, 3);
    }

    [Fact]
    public void An_unreadable_quit_time_counts_as_none_and_is_cleared()
    {
        using var app = new AppDriver();
        KestrumPlay.Launch(app, 7, static p =>
        {
            // With these two prefs the prompt is armed, which leaves the unreadable time as the
            // thing that decides the result.
            p.SetInt("rateNowPopUp", 1);
            p.SetInt("rateNowboolstart", 1);
            p.SetString("DateQuit", "yesterday-ish");
        });
        Assert.False(OpenPopups.Inst!.RateUsPop!.GetComponent<CanvasGroup>()!.BlocksRaycasts);
        Assert.Equal("", app.Prefs.GetString("DateQuit"));
        // The bad text is reported in the log but must not count as an error.
        Assert.True(app.Logged("does not read as a time"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_popup_left_open_does_not_follow_the_player_to_the_dashboard()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app);
        var popups = OpenPopups.Inst!;
        // Despite its name, this call opens the popup: after 0.6 seconds it has full alpha and
        // takes the input.
        popups.RateUsFadeOut(popups.RateUsPop!);
        app.RunSeconds(0.6);
        var rate = popups.RateUsPop!.GetComponent<CanvasGroup>()!;
        Assert.True(rate.BlocksRaycasts && rate.Alpha == 1f);
        KestrumPlay.Manager.Home();
        app.RunUntilScene("DashBoard");
        app.RunSeconds(0.6);
        // The popups object survives the change of scene, so its open popup has to be closed on
        // the way out or it would cover the dashboard.
        Assert.True(popups != null, "the popups outlive their scene");
        Assert.False(rate.BlocksRaycasts);
        Assert.Equal(0f, rate.Alpha);
        app.Tap("Kestrum");
        app.RunUntilScene(GameManager_Kestrum.SceneName);
        app.Host.Step(2);
        // The second launch loads the scene again, and the surviving object must not end up beside
        // a new one.
        Assert.Single(app.World.FindObjectsOfType<OpenPopups>());
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("ar-SA", "de-DE")]
    [InlineData("en-US", "ja-JP")]
    public void The_quit_time_reads_back_exactly_whatever_the_culture(string writer, string reader)
    {
        // The culture is ambient state that other code would inherit, so it is put back in a
        // finally block even when an assertion fails.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // The milliseconds and the 4567 extra ticks make the exact comparison fail for any
            // format that rounds the time.
            var at = new DateTime(2026, 12, 29, 7, 5, 9, 123, DateTimeKind.Utc).AddTicks(4567);
            CultureInfo.CurrentCulture = new CultureInfo(writer);
            string written = GameManager_Kestrum.WriteQuitTime(at);
            CultureInfo.CurrentCulture = new CultureInfo(reader);
            Assert.Equal(at, GameManager_Kestrum.ReadQuitTime(written));
            // A time an older version wrote in the device's own way still reads on that device.
            var local = at.ToLocalTime();
            // The culture's default format stops at whole seconds, so the fraction of 0.1234567 is
            // lost and a second of tolerance is needed. The text is local time and must come back
            // as UTC.
            Assert.Equal(at, GameManager_Kestrum.ReadQuitTime(local.ToString(CultureInfo.CurrentCulture))!.Value, TimeSpan.FromSeconds(1));
            Assert.Null(GameManager_Kestrum.ReadQuitTime("last Tuesday"));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Quitting_stores_the_quit_time_and_going_away_arms_the_prompt()
    {
        using var app = new AppDriver();
        KestrumPlay.Launch(app);
        // Coming back must not arm the prompt; only going away does.
        app.World.SendPause(false);
        Assert.Equal(0, app.Prefs.GetInt("rateNowboolstart"));
        app.World.SendPause(true);
        Assert.Equal(1, app.Prefs.GetInt("rateNowboolstart"));
        // Taken before the restart, so that the stored time can be bracketed between this moment
        // and the end of the test, with a second to spare on each side.
        var before = DateTime.UtcNow;
        app.Restart();
        var stored = GameManager_Kestrum.ReadQuitTime(app.Prefs.GetString("DateQuit"));
        Assert.NotNull(stored);
        Assert.InRange(stored.Value, before.AddSeconds(-1), DateTime.UtcNow.AddSeconds(1));
    }
}
