/*
 * Plays the launched Brasko game through AppDriver, with a new app for each test. Playing brings
 * it from the dashboard to a closed start panel, and LoseAfterScoring goes on from there to the
 * continue offer, with throws borrowed from BraskoCourse. The tests then read the outcome from
 * static state (PlayingController.Inst, Skull.Inst, GlobalControl, GameManager) and from the saved
 * prefs. That state belongs to the running scene, so Playing has to come before any use of Pc or
 * Skull. Changes that settle over frames are given a few steps or a RunUntil before they are
 * checked.
 */
using System.Numerics;
using System.Reflection;
using Zintra.Engine;
using Zintra.Games.Basketball.Brasko;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The Brasko run round the throws: start, pause, stars, the give-up and going home.</summary>
public sealed class BraskoFlowTests
{
    /// <summary>
    /// Looks the controller up again at each use, so it has to be read after the Brasko scene has
    /// loaded.
    /// </summary>
    private static PlayingController Pc => PlayingController.Inst!;

    /// <summary>The app on the dashboard, then Brasko launched and playing, its start panel closed.</summary>
    private static AppDriver Playing(string? settings = AppDriver.QuickAds)
    {
        // The settings text decides how the ads behave; tests that need a failing or a long ad
        // pass their own.
        var app = new AppDriver(settings);
        app.RunToDashboard();
        app.Tap("Brasko");
        app.RunUntilScene(BraskoGame.SceneName);
        app.TapToPlay();
        app.Host.Step(3);
        BraskoCourse.CloseStartPanel(app);
        return app;
    }

    /// <summary>
    /// Two throws are needed for a score: landing in the first target leaves it at 0, and the first
    /// built basket brings the points. NextTarget is asked again before the second throw because
    /// the ball's own basket has changed by then. It stops at the continue offer, before the game
    /// over.
    /// </summary>
    private static void LoseAfterScoring(AppDriver app)
    {
        BraskoCourse.ThrowInto(app, BraskoCourse.NextTarget(app));
        BraskoCourse.ThrowInto(app, BraskoCourse.NextTarget(app));
        BraskoCourse.Miss(app);
        app.RunUntil(() => Pc.ContinueScreen!.ActiveSelf, 6, "the continue offer");
    }

    [Fact]
    public void A_fresh_install_starts_with_50_stars_and_plays_at_1_8()
    {
        using var app = Playing();
        Assert.Equal(BraskoKeys.FirstStars, app.Prefs.GetInt(GlobalControl.StarScoreKey));
        Assert.Equal("50", Pc.StarScoreText!.Value);
        Assert.Equal(BraskoGame.PlaySpeed, app.TimeScale);
        // True means the run's one continue is still to be had; it is false once the offer has
        // opened.
        Assert.True(GlobalControl.oneTimeWatchVideo);
        Assert.True(GlobalControl.GameStartAll);
        Assert.Equal(0, app.Prefs.GetInt(BraskoKeys.TutorialShow));
    }

    [Fact]
    public void The_pause_panel_freezes_play_its_resume_closes_it_and_its_home_reaches_the_dashboard()
    {
        using var app = Playing();
        BraskoCourse.WaitAimable(app);
        app.Tap("BtnPause");
        Assert.Equal(0f, app.TimeScale);
        Assert.True(BallDontDestroy.IsOpen(Pc.Resume_Panel));
        app.Tap("Resume_Button");
        Assert.False(BallDontDestroy.IsOpen(Pc.Resume_Panel));
        // The panel closes at once, but the clock is checked two frames later.
        app.Host.Step(2);
        Assert.Equal(BraskoGame.PlaySpeed, app.TimeScale);

        // The back key over the open panel is its resume, not the exit popup.
        app.Tap("BtnPause");
        app.PressKey(Key.Escape);
        app.Host.Step(2);
        Assert.False(BallDontDestroy.IsOpen(Pc.Resume_Panel));
        Assert.False(adLoader.Inst!.IsExitPopupOpen);
        Assert.Equal(BraskoGame.PlaySpeed, app.TimeScale);

        app.Tap("BtnPause");
        app.Tap("HomeButton");
        app.RunUntilScene("DashBoard", 3);
        app.RunSeconds(0.6);
        Assert.Equal(1f, app.TimeScale);
        // Leaving by the pause panel's home drops the running score, so the next run begins at 0.
        Assert.Equal(0, app.Prefs.GetInt(BraskoKeys.CurrentScore));
        Assert.False(GlobalControl.GameStartAll);
    }

    [Fact]
    public void The_game_overs_home_works_even_from_a_frozen_clock()
    {
        using var app = Playing();
        // The handlers are called directly, so the time scale is still 0 when Home runs. The way
        // to the dashboard must therefore not wait on scaled time, or the scene would not change.
        Pc.OnClickPauseButton();
        Assert.Equal(0f, app.TimeScale);
        Pc.Home();
        app.RunUntilScene("DashBoard", 3);
        Assert.Equal("DashBoard", GameManager.GameName);
        Assert.Equal(0, GameManager.LoadCountBR);
    }

    [Fact]
    public void The_pause_button_does_nothing_while_the_ball_is_held()
    {
        using var app = Playing();
        // Sets the flag by hand in place of a real press, so the pause handler sees a held ball
        // without any drag or throw.
        Skull.Inst!.isPressed = true;
        Pc.OnClickPauseButton();
        Assert.False(BallDontDestroy.IsOpen(Pc.Resume_Panel));
        Assert.Equal(BraskoGame.PlaySpeed, app.TimeScale);
    }

    [Fact]
    public void A_star_scores_once_however_often_the_ball_touches_it()
    {
        using var app = Playing();
        var ball = Skull.Inst!.GameObject.GetComponent<CircleCollider2D>()!;
        var holder = new GameObject("StarHolder");
        // Stands 30 units up, away from the resting ball, so that the touches counted are the two
        // invoked below.
        holder.Transform.Position = new Vector3(0, 30, 0);
        var star = app.World.Instantiate(Pc.StarImage!, holder.Transform);
        star.SetActive(true);
        star.Transform.LocalPosition = Vector3.Zero;
        app.Host.Step();
        int stars = app.Prefs.GetInt(GlobalControl.StarScoreKey);
        // The trigger handler is not public, hence the reflection. It is found by its name as
        // text, so renaming it compiles but leaves null here and the test fails at Invoke.
        var enter = typeof(InStar).GetMethod("onTriggerEnter2D", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var pickup = star.GetComponent<InStar>()!;
        enter.Invoke(pickup, [ball]);
        enter.Invoke(pickup, [ball]);
        // The points come with the first touch and the second adds none. The star count moves
        // later, when the flying star arrives: 50 at the start becomes 51, while the points stay
        // as they are.
        Assert.Equal(BraskoKeys.StarPoints, app.Prefs.GetInt(BraskoKeys.CurrentScore));
        Assert.Equal(BraskoKeys.StarPoints, Pc.Score);
        Assert.Equal(1, app.Prefs.GetInt(BraskoKeys.Tutorials));

        app.RunUntil(() => !star.IsAlive, 5, "the star to reach the counter");
        Assert.Equal(stars + 1, app.Prefs.GetInt(GlobalControl.StarScoreKey));
        Assert.Equal(stars + 1, GlobalControl.TotalStar);
        Assert.Equal(BraskoKeys.StarPoints, app.Prefs.GetInt(BraskoKeys.CurrentScore));
    }

    [Fact]
    public void Falling_back_into_the_starting_basket_leaves_the_first_target_as_the_runs_first()
    {
        using var app = Playing();
        BraskoCourse.WaitAimable(app);
        // A straight pull this short lifts the ball too little to reach the first target, so it
        // drops back where it came from.
        BraskoCourse.Pull(app, new Vector2(0, -1.05f));
        // The throw must be seen first: WaitAimable accepts a ball that is not thrown, so it could
        // otherwise pass before the ball has left.
        app.RunUntil(() => Skull.Inst!.isBallThrown, 1, "the weak throw");
        BraskoCourse.WaitAimable(app);
        Assert.Equal("StartBasket", Skull.Inst!.basket!.Name);
        Assert.True(Pc.gamestart, "the run's first basket is still ahead");

        BraskoCourse.ThrowInto(app, app.Find("FirstBasket")!);
        // The run's first basket gives no points, even after the fall back into the starting one.
        // Landing there builds Basket0 two units above the first target and removes StartBasket.
        Assert.Equal(0, Pc.Score);
        var next = app.Find("Basket0")!;
        Assert.Equal(BraskoScene.FirstTargetY + 2f, next.Transform.Position.Y, 2);
        Assert.True(next.Transform.Position.X > 0, "the first built basket stands in the right column");
        Assert.Null(app.Find("StartBasket"));
    }

    [Fact]
    public void The_ad_error_give_up_shows_the_game_over_without_a_leaderboard_report()
    {
        // A fill rate of 0 with silent failure means no ad arrives, so the loader spins until the
        // error popup takes over.
        using var app = Playing("""{ "adNetwork": { "fillRate": 0, "failureMode": "Silent" } }""");
        LoseAfterScoring(app);
        // Read before the give-up, so the game over can be compared with the best stored at the
        // offer.
        int best = app.Prefs.GetInt(BraskoKeys.Best);
        Assert.True(best >= Pc.Score, "the best is stored at the offer");
        app.Tap("WatchVideo");
        // Either sign of the popup will do: its name on screen, or the loader's fourth child being
        // active. The child count is tested first because GetChild(3) needs at least four
        // children.
        app.RunUntil(() => app.Shows("AdLoadError") || (adLoader.Inst!.Transform.ChildCount > 3 && adLoader.Inst.Transform.GetChild(3).GameObject.ActiveSelf), 8, "the ad-error popup");
        Assert.False(Pc.StartOverScreen!.ActiveSelf, "the countdown stands still while the loader spins");
        // Closing the popup is what gives up: the game over follows within two frames, and it logs
        // Brasko_Over but puts no score on the board.
        adLoader.Inst!.hideAdLodedError();
        app.Host.Step(2);
        Assert.True(Pc.StartOverScreen!.ActiveSelf);
        Assert.Equal(PlayingController.BestLine(best), Pc.HighScoreText!.Value);
        Assert.Empty(app.BoardScores("Brasko"));
        Assert.Contains("Brasko_Over", app.EventNames());
    }

    [Fact]
    public void Key_C_continues_also_with_no_loss_the_ball_back_in_its_basket()
    {
        using var app = Playing();
        BraskoCourse.WaitAimable(app);
        // No ball has fallen here, so the key has to work without an open continue offer. It puts
        // the ball under LastBucket and logs the same event as a continue.
        app.PressKey(Key.C);
        app.RunUntil(() => ClickToPlay.isTPActive, 2, "the tap-to-play overlay after the continue");
        Assert.Same(Pc.LastBucket!.Transform, Skull.Inst!.Transform.Parent);
        Assert.Contains("Brasko_Video", app.EventNames());
    }

    [Fact]
    public void A_video_closed_without_its_reward_ends_the_run_and_offline_the_replay_keeps_the_load_count()
    {
        // The ad fills after 0.2 s but runs for 30 s, so closing it as soon as it shows is well
        // before the reward.
        using var app = Playing("""{ "adNetwork": { "fillRate": 1, "fillDelaySeconds": 0.2, "rewardedSeconds": 30 } }""");
        LoseAfterScoring(app);
        Assert.False(GlobalControl.oneTimeWatchVideo);
        app.Tap("WatchVideo");
        app.RunUntil(() => app.Shows("FullScreenAd"), 3, "the rewarded video");
        app.Tap("AdClose");
        app.RunUntil(() => Pc.StartOverScreen!.ActiveSelf, 3, "the game over");
        Assert.False(Pc.ContinueScreen!.ActiveSelf);
        // No Brasko_Video event means no continue was granted. Unlike the ad-error give-up, this
        // ending does report the best to the board.
        Assert.DoesNotContain("Brasko_Video", app.EventNames());
        Assert.Contains((long)app.Prefs.GetInt(BraskoKeys.Best), app.BoardScores("Brasko"));

        int loads = GameManager.LoadCountBR;
        // An ad may cover the game over and would take the tap meant for RetryBtn, so it goes
        // first. The count is remembered before that, and offline the tap must change neither it
        // nor the screen.
        app.CloseAdIfShown();
        app.World.Application.InternetReachable = false;
        app.Tap("RetryBtn");
        app.Host.Step(3);
        Assert.Equal(loads, GameManager.LoadCountBR);
        Assert.True(Pc.StartOverScreen!.ActiveSelf);
    }

    /// <summary>What one entry scores, by what the throw touched: (rod, moving, wall, rim) and the points at once and 0.4 s later.</summary>
    [Fact]
    public void Each_entry_scores_by_what_the_throw_touched_and_the_perfect_chain_climbs()
    {
        using var app = Playing();
        var trigger = InBasket.Inst!;
        // Clears the first-basket state, since a run's first basket scores nothing and would upset
        // the sums below.
        Pc.gamestart = false;
        app.Prefs.SetInt(BraskoKeys.CurrentScore, 0);
        int total = 0;
        void Entry(bool rod, bool moving, bool wall, bool rim, int now, int later)
        {
            Pc.isRod = rod;
            Pc.isAnimated = moving;
            Pc.isBG = wall;
            Pc.isRing = rim;
            // Calls the scoring directly, with the flags standing for what a real throw would have
            // touched.
            trigger.Score(Pc);
            total += now;
            Assert.Equal(total, app.Prefs.GetInt(BraskoKeys.CurrentScore));
            // Dividing by the play speed turns 0.5 s of game time into real time: at 1.8 that is
            // about 0.28 s, and 0.05 s is added as margin. Any delayed bonus has then been paid.
            app.RunSeconds(0.5 / BraskoGame.PlaySpeed + 0.05);
            total += later;
            Assert.Equal(total, app.Prefs.GetInt(BraskoKeys.CurrentScore));
            Assert.Equal(total, Pc.Score);
        }
        // Clean entries climb 2, 3, 4, for a total of 9. The rim hit then pays 1 and resets the
        // chain, giving 10.
        Entry(false, false, false, false, 2, 0);
        Entry(false, false, false, false, 3, 0);
        Entry(false, false, false, false, 4, 0);
        Assert.Equal("Perfect +4", Pc.PerfectText!.GetComponent<TextMesh>()!.Text);
        Entry(false, false, false, true, 1, 0);
        Assert.Equal((0, false), (Pc.PerfectScore, Pc.perfectShot));
        // The wall bonus is paid late: the total stays 10 at once and becomes 12 afterwards. With
        // a rod as well it is 3 at once and 6 later, so 15 and then 21.
        Entry(false, false, true, false, 0, 2);
        Entry(true, false, true, false, 3, 6);
        // A wall bounce clears the chain before a moving basket's perfect, and earns no wall bonus.
        Entry(false, true, true, false, 4, 0);
        Entry(false, true, false, true, 1, 0);
        Assert.False(Pc.isAnimated || Pc.isRod || Pc.isBG || Pc.isRing, "every flag of the throw is used up");
    }

    [Fact]
    public void A_pull_past_5_holds_the_ball_and_hides_the_dots_and_the_release_throws_along_the_last_aim()
    {
        using var app = Playing();
        BraskoCourse.WaitAimable(app);
        var skull = Skull.Inst!;
        float ppu = Camera.Main!.PixelsPerUnit;
        // Pressing near the top leaves room for a drag of 5.6 units downward, as screen y grows
        // down.
        var press = new Vector2(270, 100);
        var input = app.Host.Input;
        input.Press(press);
        app.Host.Step();
        for (int i = 1; i <= 10; i++)
        {
            // Ten even moves end at 4.9 units, just inside the limit of 5, so the aim is still
            // live and the dots show.
            input.MoveTo(press + new Vector2(0, 4.9f * ppu * i / 10));
            app.Host.Step();
        }
        Assert.True(skull.isPressed);
        Assert.Contains(skull.gameController!.trajectoryPoints, d => d.Enabled);
        // Kept to prove that going past the limit leaves the stored aim untouched; the release
        // throws by this value.
        var aim = skull.endpos1;
        Assert.Equal(0f, skull.basketangle, 2);

        // At 5.6 units the body is frozen and the dots are off, yet the press is still held.
        input.MoveTo(press + new Vector2(0, 5.6f * ppu));
        app.Host.Step(2);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, skull.rigid2D!.Constraints);
        Assert.DoesNotContain(skull.gameController.trajectoryPoints, d => d.Enabled);
        Assert.Equal(aim, skull.endpos1);

        input.Release();
        app.Host.Step();
        Assert.True(skull.isBallThrown);
        Assert.False(skull.isPressed);
        Assert.Equal(RigidbodyConstraints2D.None, skull.rigid2D.Constraints);
        // Letting go also lifts the freeze and brings the stretched net back to its resting
        // height.
        Assert.Equal(braskodragball.NetAtRest, skull.Bucket!.LocalScale.Y);
        app.Host.Step(2);
        Assert.True(skull.rigid2D.Velocity.Y > 5f, "thrown straight up, as the last aim within 5 said");
        Assert.InRange(skull.rigid2D.Velocity.X, -0.5f, 0.5f);
    }
}
