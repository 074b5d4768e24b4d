/*
 * Plays the baseball innings through an AppDriver, from the dashboard into the batting scene, and
 * checks scoring, strikes, the golden ball, the end of an innings, the rematch, leaving, and the
 * player's photo and avatar. Tests about play start from the Innings helper, which returns the
 * running app and the ball controller; they advance time with Step, RunSeconds or RunUntil and
 * then read the controller's fields, the stored preferences and the event names. Part of the
 * game's state is static, such as throwball, ishitted and the inst singletons, so it is reached by
 * class name and is not tied to one app.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports;
using Zintra.Games.BallSports.BaseBall;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The innings' rules, played in the batting scene from the dashboard.</summary>
public sealed class BaseBallRuleTests
{
    /// <summary>
    /// The caller owns the returned driver and disposes it, hence the using line after each call.
    /// The rival argument is an index into DuelOpponents.Batting(), so 0 is the first opponent in
    /// that list.
    /// </summary>
    private static (AppDriver App, BaseBall_Ball_Controller Innings) Innings(int rival = 0)
    {
        var app = new AppDriver();
        BaseBallPlay.Launch(app);
        return (app, BaseBallPlay.ToInnings(app, rival));
    }

    /// <summary>
    /// Counts exact name matches, so a test can tell an event sent once from one sent twice or not
    /// at all.
    /// </summary>
    private static int Events(AppDriver app, string name) => app.EventNames().FindAll(n => n == name).Count;

    [Fact]
    public void The_target_is_the_rivals_high_score_plus_one_and_runs_count_it_down()
    {
        var (app, c) = Innings(rival: 0);
        using var _ = app;
        // The expected target is worked out from the opponent list, so a changed score there does
        // not break this test. With a rival at 12, opptotal starts at 13, and a hit worth 3 leaves
        // 10.
        int high = DuelOpponents.Batting()[0].Score;
        Assert.Equal(high + 1, c.opptotal);
        Assert.Equal((high + 1).ToString(), c.ToWinText!.Value);
        BaseBallPlay.HitOnce(app);
        // The run display is compared as text below, so it gets a second of game time to settle on
        // the new score.
        app.RunSeconds(1);
        Assert.True(c.Score > 0);
        Assert.Equal(high + 1 - c.Score, c.opptotal);
        Assert.Equal(c.Score.ToString(), c.playerRun!.Value);
        Assert.False(c.trya, "the first hit ends the free tries");
    }

    [Fact]
    public void Free_tries_cost_no_strike_until_the_first_hit()
    {
        var (app, c) = Innings();
        using var _ = app;
        app.RunUntil(() => c.TryAgain_Panel!.ActiveSelf, 10, "a free try let by");
        Assert.Equal(0, c.MissCount);
        Assert.Equal("1", c.Ball_Count!.Value);
        Assert.Equal(0f, c.Swing);
        // Waiting for another throw shows that pitching goes on after a free try, and the second
        // zero check catches a strike that is only added late.
        app.RunUntil(() => BaseBall_Ball_Controller.throwball, 10, "the next pitch");
        Assert.Equal(0, c.MissCount);
    }

    /// <summary>z of the ball as the swing window opens, and what it pays.</summary>
    [Theory]
    [InlineData(-15.30f, 3, "great")]
    [InlineData(-15.38f, 1, "good")]
    [InlineData(-15.45f, 7, "perfect")]
    [InlineData(-15.55f, 3, "great")]
    [InlineData(-15.62f, 1, "good")]
    [InlineData(-15.335f, 0, null)]
    [InlineData(-15.20f, 0, null)]
    public void The_hit_windows_along_z(float z, int runs, string? rating)
    {
        // The rows probe five paying windows and two places that pay nothing. The middle window at
        // -15.45 pays 7, with 1 and 3 on either side of it; -15.335 falls in the gap between a 3
        // and a 1, and -15.20 lies outside the windows.
        var (app, c) = Innings();
        using var _ = app;
        // Between pitches the ball rests; put it where the window is judged.
        c.Transform.Position = new Vector3(0, 1, z);
        // The flag is static and is raised for a single step, so the position is judged once.
        // Lowering it afterwards keeps the swing from reaching later steps or another test.
        BaseBall_Batsman.ishitted = true;
        app.Host.Step(1);
        BaseBall_Batsman.ishitted = false;
        Assert.Equal(runs, c.Score);
        Assert.Equal(runs > 0, c.HITBall);
        // A row without a rating looks for no object; the zero score and the unset HITBall are its
        // proof.
        if (rating is not null) Assert.True(app.Find(rating) is not null, rating + " is shown");
        if (runs == 7) Assert.Equal(1, c.HomeRun_Count);
    }

    [Fact]
    public void A_golden_ball_ignores_the_normal_windows_and_pays_seven_later()
    {
        var (app, c) = Innings();
        using var _ = app;
        // At -15.30 a normal ball pays 3, so this position separates the golden rule from the
        // normal one. The swing flag then stays up over both steps, which leaves the ball's
        // position as the only thing that changes.
        c.GoldenBall = true;
        c.Transform.Position = new Vector3(0, 1, -15.30f);
        BaseBall_Batsman.ishitted = true;
        app.Host.Step(1);
        Assert.False(c.HITBall, "windows 1 to 5 do not apply to a golden ball");
        c.Transform.Position = new Vector3(0, 1, -15.45f);
        app.Host.Step(1);
        BaseBall_Batsman.ishitted = false;
        Assert.True(c.HITBall && c.GoldenHit);
        // The hit is recorded at once but the runs are not: they arrive later, so the score still
        // has to read 0 here.
        Assert.Equal(0, c.Score);
        app.RunUntil(() => c.Score == 7, 3, "the +7 two real seconds later");
        Assert.Equal(1f, app.TimeScale);
    }

    [Fact]
    public void The_fifth_hit_arms_a_golden_ball_whose_popup_holds_the_game_until_plus_twenty_is_taken()
    {
        var (app, c) = Innings();
        using var _ = app;
        // Counts swings, not hits, because a swing may miss. The limit makes a golden ball that
        // never comes fail the test instead of looping for ever.
        for (int swings = 0; !c.GoldenBall; swings++)
        {
            Assert.True(swings < 14, "five hits in fourteen swings");
            BaseBallPlay.HitNext(app);
            // The hit must be cleared before the next swing, or that swing would meet a pitch that
            // is already hit.
            app.RunUntil(() => !c.HITBall, 6, "the pitch to end");
        }
        Assert.True(c.BowlerGoldenFire!.ActiveSelf, "the pitcher burns gold");
        app.RunUntil(() => BaseBall_Ball_Controller.throwball, 8, "the golden pitch");
        Assert.Equal(new System.Numerics.Vector3(2, 2, 2), c.Transform.LocalScale);
        // Read after the earlier hits have paid, so that the +20 below is measured on its own.
        int before = c.Score;
        // A golden pitch may be missed. The wait inside the loop asks for GoldenBall as well as a
        // throw, so the ball has to stay golden from one pitch to the next until it is hit.
        for (int tries = 0; !c.GoldenHit; tries++)
        {
            Assert.True(tries < 4, "the golden ball is hit");
            BaseBallPlay.HitNext(app);
            if (!c.GoldenHit) app.RunUntil(() => BaseBall_Ball_Controller.throwball && c.GoldenBall, 12, "another golden pitch");
        }
        // The popup's animation shows the buttons and freezes the game.
        app.RunUntil(() => app.TimeScale == 0f, 2, "the golden popup's hold");
        Assert.True(BaseBall_GameManager.inst!.Get20!.ActiveSelf);
        app.Tap("Get20");
        Assert.Equal(before + 20, c.Score);
        Assert.Equal(1f, app.TimeScale);
        // Three more seconds outlast the delay after which a golden hit pays its seven, so an
        // unchanged score shows that the twenty was not paid on top of it.
        app.RunSeconds(3);
        Assert.Equal(before + 20, c.Score);
    }

    [Fact]
    public void Levels_raise_the_fastest_pitch_and_the_curve()
    {
        // The fastest pitch goes from 0.4 at level 1 to 0.7 at level 4, which is 0.1 a level, and
        // reads 0.8 at level 9, where the same climb would give 1.2: it is capped. Both functions
        // are static, so no scene is needed.
        Assert.Equal(0.4f, BaseBall_Ball_Controller.MaxSpeedOf(1));
        Assert.Equal(0.7f, BaseBall_Ball_Controller.MaxSpeedOf(4));
        Assert.Equal(0.8f, BaseBall_Ball_Controller.MaxSpeedOf(9));
        Assert.Equal(0.8f, BaseBall_Ball_Controller.CurveBoundOf(2));
        Assert.Equal(1.6f, BaseBall_Ball_Controller.CurveBoundOf(5));
    }

    [Fact]
    public void Two_strikes_end_the_innings_into_the_offer_then_the_final_end()
    {
        var (app, c) = Innings();
        using var _ = app;
        // The hit has to come first: until then pitches let by are free tries and cost no strike,
        // so the innings could not end this way.
        BaseBallPlay.HitOnce(app);
        BaseBallPlay.LetStrikesBy(app);
        Assert.True(c.heldisa1!.ActiveSelf && c.heldisa2!.ActiveSelf, "both helmets are lost");
        var m = BaseBall_GameManager.inst!;
        app.RunUntil(() => m.WatchVideoPanel!.ActiveSelf, 5, "the continue offer");
        Assert.Equal(1, c.gameplaycount);
        // The offer is not yet the end. The over event must wait until the countdown has run out
        // unanswered.
        Assert.Equal(0, Events(app, "BaseBall_Over"));
        app.RunUntil(() => m.GameOverPanel!.ActiveSelf, 8, "the countdown to run out");
        Assert.Equal(1, Events(app, "BaseBall_Over"));
    }

    [Fact]
    public void The_result_screen_judges_the_innings_and_a_rematch_plays_the_same_rival_with_both_helmets_back()
    {
        var (app, c) = Innings(rival: 1);
        using var _ = app;
        BaseBallPlay.HitOnce(app);
        BaseBallPlay.LetStrikesBy(app);
        var m = BaseBall_GameManager.inst!;
        // Calling these steps directly skips the continue offer and its countdown and goes
        // straight to the result.
        m.GamePause();
        m.GameOver();
        BaseBall_UIManager.Inst!.ShowResult();
        var screen = BaseBall_WinnerScreen.inst!;
        int rival = DuelOpponents.Batting()[1].Score;
        Assert.Equal(c.Score.ToString(), screen.UserScorevaluetxt!.Value);
        Assert.Equal(rival.ToString(), screen.Op_highScorevaluetxt!.Value);
        // Runs depend on which window the hit met, so the expected counters are computed from the
        // score. Both comparisons are strict: a draw adds neither a win nor a loss.
        Assert.Equal(c.Score > rival ? 1 : 0, app.Prefs.GetInt(DuelKeys.TotalWin));
        Assert.Equal(c.Score < rival ? 1 : 0, app.Prefs.GetInt(DuelKeys.TotalLost));
        Assert.False(BaseBall_GamePlayManager.inst!.BallScript!.ActiveSelf, "the result ends the chain of pitches");

        // Read just before the rematch, so only the rematch's own increase is measured, whatever
        // launching the match has already counted.
        int played = app.Prefs.GetInt(DuelKeys.TotalPlay);
        screen.Rematch();
        Assert.Equal(played + 1, app.Prefs.GetInt(DuelKeys.TotalPlay));
        Assert.False(c.heldisa1!.ActiveSelf || c.heldisa2!.ActiveSelf, "both lives are shown again");
        Assert.Equal(c.hel1pos, c.Helmetanim1!.Transform.Position);
        // The new innings does not start at once, so the wait asks for a running game and a
        // cleared score together.
        app.RunUntil(() => c.isGameStart && c.Score == 0, 6, "the rematch's innings");
        Assert.Equal(0, c.MissCount);
        Assert.Equal(rival + 1, c.opptotal);
    }

    [Fact]
    public void The_back_key_holds_a_pitch_in_the_air_and_resume_lets_it_fly_on()
    {
        var (app, c) = Innings();
        using var _ = app;
        app.RunUntil(() => BaseBall_Ball_Controller.throwball, 6, "a pitch in flight");
        app.PressKey(Key.Escape);
        app.Host.Step(2);
        Assert.True(adLoader.Inst!.IsExitPopupOpen);
        Assert.Equal(0f, app.TimeScale);
        var held = c.Transform.Position;
        // Three seconds pass at time scale 0, and the exact match of positions shows that the
        // flight does not move while the popup is open.
        app.RunSeconds(3);
        Assert.Equal(held, c.Transform.Position);
        app.Tap("NoBtn");
        app.Host.Step(2);
        Assert.Equal(1f, app.TimeScale);
        app.RunUntil(() => !BaseBall_Ball_Controller.throwball, 2, "the pitch to fly on and end");
    }

    [Fact]
    public void Key_C_continues_at_any_moment_even_before_a_strike()
    {
        var (app, c) = Innings();
        using var _ = app;
        // No pitch has been missed yet, but MissCount reads 1 after the continue. As two strikes
        // end an innings, that leaves the player one more miss.
        app.PressKey(Key.C);
        app.Host.Step(1);
        Assert.Equal(1, Events(app, "BaseBall_Video"));
        Assert.Equal(1, c.MissCount);
        Assert.True(c.isGameStart);
    }

    [Fact]
    public void Home_clears_the_carried_counters_and_reaches_the_dashboard_half_a_second_later()
    {
        var (app, _) = Innings();
        using var __ = app;
        // Both counters start at non-zero values, so that the zeros read after Home prove a reset.
        GameManager.KestrumLoaded = 3;
        app.Prefs.SetInt("CurrentScore", 9);
        BaseBall_GameManager.inst!.Home();
        Assert.Equal("DashBoard", GameManager.GameName);
        Assert.Equal(0, GameManager.KestrumLoaded);
        Assert.Equal(0, app.Prefs.GetInt("CurrentScore"));
        // 0.3 s is short of the half second, so the old scene must still be active although
        // GameName and the counters have changed already.
        app.RunSeconds(0.3);
        Assert.Equal("BaseBall", app.ActiveScene);
        app.RunUntilScene("DashBoard", 2);
        Assert.Contains("BaseBall_Quit", app.EventNames());
    }

    // ---- faults put right ----

    [Fact]
    public void The_final_end_runs_once_per_innings()
    {
        var (app, c) = Innings();
        using var _ = app;
        var m = BaseBall_GameManager.inst!;
        m.GameOver();
        // The ad poll's close, key C after the end and the countdown all reach it again.
        AdsManager.isUserClosedAd = true;
        app.Host.Step(2);
        m.GameOver();
        Assert.Equal(1, Events(app, "BaseBall_Over"));
        // A new innings arms the end again, so the next GameOver reports once more and brings the
        // total to 2.
        c.StartInnings();
        m.GameOver();
        Assert.Equal(2, Events(app, "BaseBall_Over"));
    }

    [Fact]
    public void One_golden_reward_per_golden_hit()
    {
        var (app, c) = Innings();
        using var _ = app;
        // A false get7click means the reward is still open. The first of Get_7 and ExtraRun to run
        // takes it and the second adds nothing: the score gains 7 here, then 20 in the reverse
        // order below, 27 together.
        c.get7click = false;
        int before = c.Score;
        c.Get_7();
        c.ExtraRun();
        Assert.Equal(before + 7, c.Score);
        c.get7click = false;
        c.ExtraRun();
        c.Get_7();
        Assert.Equal(before + 27, c.Score);
    }

    [Fact]
    public void A_rematch_runs_one_chain_of_pitches()
    {
        var (app, c) = Innings();
        using var _ = app;
        // The rematch is asked for in mid-flight, when the first innings' chain of pitches is
        // certainly running and could go on beside the new one.
        app.RunUntil(() => BaseBall_Ball_Controller.throwball, 6, "the first pitch in flight");
        BaseBall_WinnerScreen.inst!.Rematch();
        // After a rematch every pitch is a free try again, and each one let by says so once.
        const string letBy = "TryA Not Hitted...";
        int before = app.LogCount(letBy);
        // Pitches come at about 4.2 s and 11.7 s, and the next only near 19.2 s, so one chain lets
        // at most two by in this time.
        app.RunSeconds(15);
        // One chain: the innings starts 4.2 s after the rematch and pitches about every 7.5 s.
        Assert.InRange(app.LogCount(letBy) - before, 1, 2);
    }

    [Theory]
    [InlineData(20, 12, 1, 0)]
    [InlineData(5, 12, 0, 1)]
    [InlineData(12, 12, 0, 0)]
    public void Leaving_a_running_match_counts_it_as_the_result_screen_would(int runs, int rival, int wins, int losses)
    {
        var (app, c) = Innings(rival: 0);
        using var _ = app;
        // The rival column is not passed to the game. It pins the first opponent's score, which
        // the rows are built around, so a changed list fails here and not in the counters below.
        Assert.Equal(rival, BaseBall_GameManager.inst!.OppenetScore);
        // Writing the score directly gives a win, a loss or a draw without depending on how well a
        // swing lands.
        c.Score = runs;
        BaseBall_UIManager.Inst!.GoHome(BaseBall_UIManager.Inst.HomeBtnPop!);
        Assert.Equal(wins, app.Prefs.GetInt(DuelKeys.TotalWin));
        Assert.Equal(losses, app.Prefs.GetInt(DuelKeys.TotalLost));
        Assert.False(BaseBall_GamePlayManager.inst!.BallScript!.ActiveSelf);
        Assert.True(BaseBall_GamePlayManager.inst.Dashboard!.ActiveSelf);

        // From the list, with no match running, leaving counts nothing.
        BaseBall_UIManager.Inst.GoHome(BaseBall_UIManager.Inst.HomeBtnPop!);
        Assert.Equal(wins, app.Prefs.GetInt(DuelKeys.TotalWin));
        Assert.Equal(losses, app.Prefs.GetInt(DuelKeys.TotalLost));
    }

    [Fact]
    public void A_photo_that_cannot_be_read_keeps_the_avatar_and_is_not_read_again()
    {
        using var app = new AppDriver();
        BaseBallPlay.Launch(app);
        var missing = Path.Combine(app.DataFolder, "gone.png");
        var garbage = Path.Combine(app.DataFolder, "garbage.png");
        // Two ways to fail are covered: a path with no file behind it, and a file that exists but
        // does not decode.
        File.WriteAllText(garbage, "not a picture");
        var avatar = BaseBall_ProfileManager.Inst!.UserMainImage!.Sprite;
        foreach (var path in new[] { missing, garbage })
        {
            app.Prefs.SetString(DuelKeys.FilePath, path);
            // The thirty steps give the screen many chances to read the stored path, and a direct
            // pick follows. One log entry in total means a path that failed is remembered.
            app.Host.Step(30);
            BaseBall_UIManager.Inst!.OnPhotoPick(path);
            Assert.Equal(1, app.LogCount("OnPhotoPick ===> " + path));
            Assert.True(app.Logged("the player's photo is not shown"));
            Assert.Same(avatar, BaseBall_ProfileManager.Inst.UserMainImage.Sprite);
        }
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_photo_is_decoded_once_per_path()
    {
        using var app = new AppDriver();
        BaseBallPlay.Launch(app);
        var path = Path.Combine(app.DataFolder, "me.png");
        // A real 4 by 4 picture made with the project's own encoder, so the test needs no image
        // file beside it.
        File.WriteAllBytes(path, Png.Encode(new RgbaImage(4, 4)));
        app.Prefs.SetString(DuelKeys.FilePath, path);
        app.Host.Step(20);
        BaseBall_UIManager.Inst!.OnPhotoPick(path);
        // Two entries cover twenty steps and one direct pick, so the steps do not read the path
        // again each time.
        Assert.Equal(2, app.LogCount("OnPhotoPick ===> " + path));
        Assert.Equal("Photo", BaseBall_ProfileManager.Inst!.UserMainImage!.Sprite!.Name);
    }

    /// <summary>
    /// Avatar numbers start at 1 and end at DuelArt.Avatars: 0 and -4 rise to 1, 3 stays, and 99
    /// drops to the last.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(3, 3)]
    [InlineData(99, DuelArt.Avatars)]
    public void A_stored_avatar_number_out_of_range_chooses_the_nearest_avatar(int stored, int chosen)
    {
        using var app = new AppDriver();
        app.RunToDashboard();
        // The number has to be stored before the scene opens, so this test goes through the
        // dashboard itself. The value in range is also written back to the preferences, as the
        // checks below show.
        app.Prefs.SetInt(DuelKeys.UserAvatarNumber, stored);
        app.Tap("BaseBall");
        app.RunUntilScene("BaseBall");
        app.Host.Step(3);
        Assert.Equal(chosen, app.Prefs.GetInt(DuelKeys.UserAvatarNumber));
        Assert.Equal(chosen, BaseBall_GameManager.inst!.User_AvatarNumber);
        Assert.NotNull(BaseBall_ProfileManager.Inst!.UserMainImage!.Sprite);
    }

    /// <summary>
    /// Empty text, a word and a number too large for an int each count as 0, which gives a target
    /// of 0 + 1; a readable 40 gives 41.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("forty", 1)]
    [InlineData("99999999999", 1)]
    [InlineData("40", 41)]
    public void Numbers_read_from_texts_fall_back_to_zero(string highScore, int target)
    {
        var (app, c) = Innings();
        using var _ = app;
        // The innings has already read its target, so it is started again to read the changed
        // text.
        BaseBall_MatchMaking.inst!.HighScore!.Value = highScore;
        c.StartInnings();
        Assert.Equal(target, c.opptotal);
        // Unreadable runs count as 0, so adding 1 must show 1. The text is checked without a step
        // in between: the routine has to write it as soon as it starts.
        c.playerRun!.Value = "runs";
        c.StartRoutine(c.Scor_Anim(1));
        Assert.Equal("1", c.playerRun.Value);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Without_gravity_a_pitch_ends_at_once_and_the_readout_shows_no_speed()
    {
        var (app, c) = Innings();
        using var _ = app;
        Physics.Gravity = Vector3.Zero;
        // A flight with no arc ends where it starts: the free try is over as soon as it is thrown.
        app.RunUntil(() => c.TryAgain_Panel!.ActiveSelf, 6, "the pitch to end");
        Assert.False(BaseBall_Ball_Controller.throwball);
        app.RunUntil(() => c.mph_speed!.Value.Length > 0, 5, "the speed readout");
        Assert.Equal(BaseBallNumbers.NoReading, c.mph_speed!.Value);
        Assert.DoesNotContain("Infinity", c.mph_speed.Value);
        // Gravity is static and outlives this app, so the usual value is put back for the tests
        // that follow.
        Physics.Gravity = new Vector3(0, -9.81f, 0);
    }

    [Fact]
    public void A_reloaded_scene_starts_with_no_ball_in_flight_and_the_swing_gate_shut()
    {
        var (app, c) = Innings();
        using var _ = app;
        app.RunUntil(() => BaseBall_Ball_Controller.throwball, 6, "a pitch in flight");
        // Leaves both static flags raised on purpose, because loading a scene does not by itself
        // reset static fields.
        BaseBall_Batsman.ishitted = true;
        // The reloaded scene has the same name, so only a different scene object shows that
        // loading took place.
        var scene = app.World.Scenes.ActiveScene;
        BaseBall_GameManager.inst!.Retry();
        app.RunUntil(() => !ReferenceEquals(scene, app.World.Scenes.ActiveScene), 3, "the scene to load again");
        app.Host.Step(1);
        Assert.False(BaseBall_Ball_Controller.throwball);
        Assert.False(BaseBall_Batsman.ishitted);
        Assert.True(BaseBall_GamePlayManager.pr);
    }
}
