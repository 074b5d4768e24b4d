/*
 * Checks what Kestrum carries across its scene loads and what it resets. Level, score and the used
 * continue live in prefs, while play state and the countdown live in globalConstant, so both
 * outlast the manager, which is replaced with each level. Tests therefore keep the old manager and
 * wait for a different one before they read the next level. Most shorten a wait by setting the
 * countdown or calling the manager directly, then check that a late or repeated event has no
 * second effect.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Throwing.Kestrum;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The run's course between levels, timed levels running out, the continue, and what a level carries to the next.</summary>
public sealed class KestrumFlowTests
{
    /// <summary>
    /// Counts exact name matches, so an event sent twice shows up as 2.
    /// </summary>
    private static int Count(AppDriver app, string name) => app.EventNames().FindAll(n => n == name).Count;

    [Fact]
    public void A_timed_level_running_out_ends_play_so_a_late_strike_opens_no_continue()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 5);
        var m = KestrumPlay.Manager;
        // Cuts the level's time to 2 seconds, so it runs out within the 2.5 that follow.
        globalConstant.TotGplaySec = 2;
        app.RunSeconds(2.5);
        Assert.True(m.StartOverScreen!.ActiveSelf);
        Assert.False(globalConstant.GameStart);
        Assert.True(m.gameHasEnded);
        Assert.False(m.spawner!.Enabled);

        // A syringe still in flight strikes a stuck one after the run is over.
        m.EndGame();
        app.RunSeconds(1.5);
        // The wait is longer than the offer would need after a real loss, so a closed panel here
        // means the strike was ignored.
        Assert.False(m.ContinueScreen!.ActiveSelf);
        // Still one game over: the timeout reported it and the late strike adds none.
        Assert.Equal(1, Count(app, "Kestrum_Over"));
        Assert.Equal(5, app.Prefs.GetInt("currentlevel"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_run_left_without_its_game_over_does_not_spend_the_next_runs_continue()
    {
        using var app = new AppDriver();
        // Plants the mark of a used continue, as a run that was left early would. Starting play
        // must clear it, or the loss below would skip the offer.
        KestrumPlay.Play(app, prefs: static p => p.SetInt("KZWatchVideo", 1));
        Assert.Equal(0, app.Prefs.GetInt("KZWatchVideo"));
        KestrumPlay.Lose(app);
        app.RunUntil(() => KestrumPlay.Manager.ContinueScreen!.ActiveSelf, 2, "the continue offer");
    }

    [Fact]
    public void The_level_complete_animation_leaves_a_timed_level_no_time_to_run_out()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 5);
        KestrumPlay.Fire(app);
        app.RunSeconds(0.3);
        int score = KestrumPlay.Score(app);
        // One second is left when the level is completed, so a countdown that kept going through
        // the animation would end the run.
        globalConstant.TotGplaySec = 1;
        KestrumPlay.Manager.NextLevel();
        // The level number can change before the new scene has its manager, so both are awaited.
        app.RunUntil(() => globalConstant.playlevel == 6 && GameManager_Kestrum.ins is not null, 3, "level 6");
        app.Host.Step(3);
        Assert.Equal(0, Count(app, "Kestrum_Over"));
        Assert.Equal(6, app.Prefs.GetInt("currentlevel"));
        // The score from level 5 must arrive in level 6 unchanged.
        Assert.Equal(score, KestrumPlay.Score(app));
    }

    [Fact]
    public void The_next_level_keeps_the_score_and_starts_without_the_overlay()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 1);
        KestrumPlay.Fire(app);
        app.RunSeconds(0.3);
        // One stuck syringe is worth 10.
        Assert.Equal(10, KestrumPlay.Score(app));
        var first = KestrumPlay.Manager;
        first.NextLevel();
        // The level number alone would not prove a reload; a manager other than the first one
        // does.
        app.RunUntil(() => GameManager_Kestrum.ins is { } m && m != first, 3, "the next level's load");
        app.Host.Step(3);
        var next = KestrumPlay.Manager;
        Assert.Equal("2", next.currentLevel!.Value);
        // The centre label shows the carried score, not the level.
        Assert.Equal("10", next.centerlevelNo!.Value);
        Assert.True(next.rotators[1].ActiveSelf, "level 2 plays target 1");
        Assert.False(ClickToPlay.isTPActive);
        Assert.False(next.dashBoardpanel!.ActiveSelf, "the first level's hint is gone");
        // Play is on without any tap, because only a fresh launch waits under the overlay.
        Assert.True(globalConstant.GameStart);
        Assert.Equal(130f, globalConstant.speedofrotator);
        Assert.False(globalConstant.rateUsBool);
        KestrumPlay.Fire(app);
        app.RunSeconds(0.3);
        Assert.Equal(20, KestrumPlay.Score(app));
    }

    [Fact]
    public void Syringes_still_flying_when_the_queue_runs_out_stick_and_ask_for_one_next_level()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 1);
        var spawner = KestrumPlay.Spawner;
        // Uses up the queue until a single syringe is left in the middle, so the next shot is the
        // last one.
        for (int i = 0; i < 8; i++) spawner.updatePos();
        Assert.Single(spawner.GOlistmiddle);

        KestrumPlay.Fire(app);
        // The side shots are made from their templates, which puts three syringes in the air
        // around the end of the queue.
        var left = KestrumPlay.Shoot(app, spawner.pinTemplateLeft!, Spawner.LeftAt);
        var right = KestrumPlay.Shoot(app, spawner.pinTemplateRight!, Spawner.RightAt);
        app.RunSeconds(0.3);
        Assert.True(left.GetComponent<Syringe>()!.isPinned && right.GetComponent<Syringe>()!.isPinned);
        // All three stick and score, 3 times 10, even though the first to land may already have
        // finished the level.
        Assert.Equal(30, KestrumPlay.Score(app));
        app.RunUntil(() => globalConstant.playlevel == 2 && GameManager_Kestrum.ins is not null, 3, "level 2");
        // The extra time would let a second request for the next level show itself as level 3.
        app.RunSeconds(1.5);
        Assert.Equal(2, globalConstant.playlevel);
        Assert.Equal(2, app.Prefs.GetInt("currentlevel"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_stored_level_below_1_plays_level_1()
    {
        using var app = new AppDriver();
        // A damaged or old pref must not pick a level that does not exist; anything below 1 starts
        // at level 1, which has no timer.
        KestrumPlay.Launch(app, level: -4);
        Assert.Equal(1, globalConstant.playlevel);
        Assert.Equal("1", KestrumPlay.Manager.currentLevel!.Value);
        Assert.False(KestrumPlay.Manager.MainTimer!.ActiveSelf);
    }

    [Fact]
    public void Key_C_without_an_offer_keeps_one_countdown_running()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 5);
        app.PressKey(Key.C);
        // The level's time back, and its first second gone at once.
        Assert.Equal(149, globalConstant.TotGplaySec);
        // About three more ticks bring 149 to 146, or 145 if one falls at the edge. Two countdowns
        // side by side would take six and end near 143.
        app.RunSeconds(3.05);
        Assert.InRange(globalConstant.TotGplaySec, 145, 146);
    }

    [Theory]
    [InlineData(20, true, 150)]
    [InlineData(7, false, 0)]
    public void A_continue_gives_a_timed_level_its_full_time_again(int level, bool timed, int seconds)
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level);
        var m = KestrumPlay.Manager;
        KestrumPlay.Lose(app);
        app.RunUntil(() => m.ContinueScreen!.ActiveSelf, 2, "the continue offer");
        // The timer is hidden during the offer for both levels, so its state after the continue is
        // decided anew.
        Assert.False(m.MainTimer!.ActiveSelf);
        app.PressKey(Key.C);
        Assert.True(globalConstant.GameStart);
        Assert.Equal(timed, m.MainTimer.ActiveSelf);
        // The level's full time, however many syringes are left, less the second that goes at once.
        if (timed) Assert.Equal(seconds - 1, globalConstant.TotGplaySec);
        // On the untimed level this value must simply stay the same over the next two seconds.
        int shown = globalConstant.TotGplaySec;
        app.RunSeconds(2);
        Assert.Equal(timed, globalConstant.TotGplaySec < shown);
    }

    [Fact]
    public void A_second_death_on_a_later_level_goes_straight_to_the_start_over_screen()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 1);
        var m = KestrumPlay.Manager;
        KestrumPlay.Lose(app);
        app.RunUntil(() => m.ContinueScreen!.ActiveSelf, 2, "the continue offer");
        app.PressKey(Key.C);
        // Moves on after the continue has been spent, to see whether the next level gives it back.
        m.NextLevel();
        app.RunUntil(() => GameManager_Kestrum.ins is { } n && n != m, 3, "level 2");
        app.Host.Step(3);
        var next = KestrumPlay.Manager;
        // The mark survives the load, so there is one continue for the whole run and not one per
        // level.
        Assert.Equal(1, app.Prefs.GetInt("KZWatchVideo"));
        KestrumPlay.Lose(app);
        app.RunUntil(() => next.StartOverScreen!.ActiveSelf, 2, "the start-over screen");
        Assert.False(next.ContinueScreen!.ActiveSelf);
        // The start-over screen leaves the stored level at 2.
        Assert.Equal(2, app.Prefs.GetInt("currentlevel"));
        Assert.Equal(KestrumPlay.Score(app).ToString(), next.ScoreText!.Value);
    }

    [Fact]
    public void A_replay_brings_one_set_of_popups_and_starts_play_at_once()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app);
        var m = KestrumPlay.Manager;
        // Giving up ends the run for good, which puts the stored level back to 1 and the score to
        // 0.
        m.GiveUPBtnClick();
        Assert.Equal((1, 0), (app.Prefs.GetInt("currentlevel"), app.Prefs.GetInt("CurrentScore")));
        app.RunSeconds(0.5);
        app.CloseAdIfShown();
        app.Tap("RetryBtn");
        app.RunUntil(() => GameManager_Kestrum.ins is { } n && n != m, 3, "the scene again");
        app.Host.Step(2);
        // The counter goes up with each load of the scene and is at least 2 on a replay, unlike
        // the 0 found after going home.
        Assert.True(GameManager.KestrumLoaded >= 2);
        Assert.True(globalConstant.GameStart, "a replay starts play at once, under the overlay");
        // The reload must not leave a second set of popups beside the first, and the new manager
        // has to point at the one that remains.
        Assert.Single(app.World.FindObjectsOfType<OpenPopups>());
        Assert.NotNull(OpenPopups.Inst!.RateUsPop);
        Assert.Same(KestrumPlay.Manager.rateUspanel, OpenPopups.Inst.RateUsPop);
    }

    [Fact]
    public void Taps_fire_only_in_play_and_off_the_buttons()
    {
        using var app = new AppDriver();
        KestrumPlay.Launch(app);
        app.Host.Step(20);
        // The overlay is still up, so no syringe may have been fired.
        Assert.Empty(app.World.FindObjectsOfType<Syringe>());
        app.TapToPlay();
        app.RunUntil(() => globalConstant.GameStart && !ClickToPlay.isTPActive, 2, "play");
        // This tap comes during play but lands on a button, which must keep it from also firing.
        app.Host.TapObject("PowerUpBtn");
        Assert.Empty(app.World.FindObjectsOfType<Syringe>());
        KestrumPlay.Fire(app);
        Assert.Single(app.World.FindObjectsOfType<Syringe>());
    }

    [Fact]
    public void The_back_key_pauses_the_target_and_the_countdown_until_resumed()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 5);
        var target = KestrumPlay.Manager.rotator!.Transform;
        app.PressKey(Key.Escape);
        Assert.True(adLoader.Inst!.IsExitPopupOpen);
        Assert.Equal(0f, app.TimeScale);
        // Angle and seconds are taken after the pause has set in, so they can be compared exactly.
        var angle = target.Rotation;
        int seconds = globalConstant.TotGplaySec;
        app.RunSeconds(2);
        Assert.Equal(angle, target.Rotation);
        Assert.Equal(seconds, globalConstant.TotGplaySec);
        app.Tap("NoBtn");
        Assert.Equal(1f, app.TimeScale);
        // A little over one second, so the countdown has time to tick at least once.
        app.RunSeconds(1.1);
        Assert.NotEqual(angle, target.Rotation);
        Assert.True(globalConstant.TotGplaySec < seconds);
    }
}
