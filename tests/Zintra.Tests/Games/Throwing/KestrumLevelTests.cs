/*
 * Checks the Kestrum level data and the code that reads it. The theories call static functions
 * directly and need no running game. The facts start a headless AppDriver, reach a chosen level
 * through KestrumPlay and then read the manager, its spawner and globalConstant.
 * KestrumPlay.Launch stops under the tap-to-play overlay and Play also lifts it, so the choice
 * between them decides whether a check sees the level before or during play. globalConstant is
 * static: it has to be read after the launch, and values put in it earlier can carry over into the
 * game.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Throwing.Kestrum;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The level table, the replay pick, the spin flip, the slowdown, the countdown and the spin programs.</summary>
public sealed class KestrumLevelTests
{
    [Fact]
    public void The_table_has_95_rows_whose_side_counts_add_up_to_their_syringes()
    {
        Assert.Equal(95, KestrumLevels.Rows.Length);
        foreach (var row in KestrumLevels.Rows)
        {
            Assert.InRange(row.Pins, 9, 24);
            // A Two row splits its Pins between Bottom and Top and sits on target 4; a Four row
            // adds Left and Right and sits on target 8. Comparing tuples checks the sum and the
            // target together.
            if (row.Sides == SideRule.Two) Assert.Equal((row.Pins, 4), (row.Bottom + row.Top, row.Target));
            if (row.Sides == SideRule.Four) Assert.Equal((row.Pins, 8), (row.Bottom + row.Top + row.Left + row.Right, row.Target));
            // A row carries either a fixed Spin or a Program. With a null Spin and
            // SpinRoutine.None nothing in the row would say how its target turns.
            Assert.True(row.Spin is not null || row.Program.Routine != SpinRoutine.None, "every row sets its spin");
        }
    }

    [Theory]
    [InlineData(1, -1f, 9, 0, SideRule.OneClearsBoth, SpinRoutine.None)]
    [InlineData(6, null, 15, 4, SideRule.Two, SpinRoutine.stopTime)]
    [InlineData(11, null, 12, 1, SideRule.OneClearsTwoHidesTwo, SpinRoutine.stopTime)]
    [InlineData(17, null, 12, 8, SideRule.Four, SpinRoutine.SpeedVariationLevel)]
    [InlineData(20, -1f, 15, 6, SideRule.OneClearsBothHidesFour, SpinRoutine.None)]
    [InlineData(35, -1.2f, 12, 2, SideRule.OneClearsFourHidesFour, SpinRoutine.None)]
    [InlineData(71, -0.6f, 24, 0, SideRule.Keep, SpinRoutine.None)]
    [InlineData(79, null, 20, 1, SideRule.Keep, SpinRoutine.revrseSpinpos)]
    [InlineData(95, -1f, 13, 5, SideRule.Keep, SpinRoutine.None)]
    [InlineData(96, 1f, 20, 0, SideRule.Keep, SpinRoutine.None)]
    [InlineData(0, 1f, 20, 0, SideRule.Keep, SpinRoutine.None)]
    public void Rows_read_as_the_table_gives_them(int level, float? spin, int pins, int target, SideRule sides, SpinRoutine program)
    {
        // Levels count from 1 to 95. The cases 0 and 96 lie just outside and both read as spin 1,
        // 20 syringes on target 0, so RowOf answers with a default row and does not throw.
        var row = KestrumLevels.RowOf(level);
        Assert.Equal((spin, pins, target, sides, program), (row.Spin, row.Pins, row.Target, row.Sides, row.Program.Routine));
    }

    [Theory]
    [InlineData(93, 0, 0)]
    [InlineData(94, 45, 54)]
    [InlineData(103, 45, 54)]
    [InlineData(104, 55, 64)]
    [InlineData(114, 65, 72)]
    [InlineData(123, 65, 72)]
    [InlineData(124, 35, 89)]
    [InlineData(500, 35, 89)]
    public void Levels_beyond_93_replay_rows_drawn_from_their_range(int level, int min, int max)
    {
        var range = KestrumLevels.ReplayRange(level);
        // A max of 0 in the data stands for "no range", which ReplayRange reports as null: level
        // 93 still plays its own row. From 124 on the range stays 35 to 89, however high the
        // level.
        if (max == 0) Assert.Null(range);
        else Assert.Equal((min, max), range);
    }

    [Theory]
    [InlineData(9, new[] { 1f, -1f, 0.9f, -1f, 0.9f })]
    [InlineData(65, new[] { -1.2f, 0.5f, -1.2f, 0.5f })]
    [InlineData(67, new[] { -1.5f, 0.6f, -1.5f })]
    [InlineData(66, new[] { 1.5f, -1.5f, 0.6f, -1.5f })]
    [InlineData(62, new[] { 1.2f, -1.2f, 0.9f })]
    [InlineData(10, new[] { 0.8f, 0.8f })]
    public void Each_stuck_syringe_flips_the_spin_of_some_levels(int level, float[] spins)
    {
        // Each array is a chain: entry i must come out of a hit at entry i - 1. Level 9 goes 1,
        // -1, 0.9, -1, 0.9, so the opening speed does not come back after the first hit. Level 10
        // keeps 0.8 and stands for the levels without a flip.
        for (int i = 1; i < spins.Length; i++) Assert.Equal(spins[i], KestrumLevels.FlipAfterHit(level, spins[i - 1]));
    }

    /// <summary>
    /// The steps add up and do not compound: two steps from 130 take 10 percent and give 117, where
    /// 0.95 twice would give 117.325. 52 less 5 percent is 49.4 and is raised to the floor of 50.
    /// </summary>
    [Theory]
    [InlineData(130f, 1, 123.5f)]
    [InlineData(130f, 2, 117f)]
    [InlineData(52f, 1, 50f)]
    [InlineData(60f, 4, 50f)]
    public void A_slowdown_takes_five_percent_per_step_and_stops_at_50(float rate, int step, float slowed) =>
        Assert.Equal(slowed, Rotator.SlowedRate(rate, step), 3);

    /// <summary>
    /// Whole hours are dropped: 3605 seconds is one hour and five seconds and shows as 0:05.
    /// Seconds are padded to two digits, minutes are not.
    /// </summary>
    [Theory]
    [InlineData(150, "2:30")]
    [InlineData(240, "4:00")]
    [InlineData(59, "0:59")]
    [InlineData(3605, "0:05")]
    public void The_countdown_shows_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, GameManager_Kestrum.TimerFormat(seconds));

    [Fact]
    public void Level_5_counts_down_150_seconds_and_its_spin_stops_and_turns_in_turn()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 5);
        var m = KestrumPlay.Manager;
        app.Host.Step(2);
        Assert.True(m.MainTimer!.ActiveSelf);
        // The first second goes at once.
        Assert.Equal(149, globalConstant.TotGplaySec);
        Assert.Equal("2:29", m.TimerText!.Value);
        Assert.Equal(15, KestrumPlay.Spawner.GOlistmiddle.Count);
        // stopTime 0.8, +1: 0.8 for 1 s and 2 s, then still for 1 s, over and over.
        var seen = new List<float>();
        // Sixteen samples half a second apart cover eight seconds, two rounds of the four-second
        // cycle. Two still seconds make about four zero samples; one either way is allowed for
        // where the sampling falls.
        for (int i = 0; i < 16; i++)
        {
            seen.Add(globalConstant.SpinSpeed);
            app.RunSeconds(0.5);
        }
        Assert.Contains(0f, seen);
        Assert.Equal(0.8f, seen.Max());
        Assert.True(seen.Count(s => s == 0f) is >= 3 and <= 5, string.Join(", ", seen));
        // Eight seconds off 149 leaves 141; the upper end leaves room for a second that has not
        // ticked yet.
        Assert.InRange(globalConstant.TotGplaySec, 141, 143);
    }

    [Fact]
    public void A_four_sided_level_shows_its_counters_and_fires_from_every_side()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 14);
        var m = KestrumPlay.Manager;
        // The target number of the level's row is the index into rotators, so a four-sided level
        // turns target 8.
        Assert.True(m.rotators[8].ActiveSelf);
        Assert.True(globalConstant.FourSided && !globalConstant.TwoSided);
        Assert.False(m.BgBacteria!.ActiveSelf);
        Assert.Equal(("3", "2", "2", "2"), (m.DownSidePinno!.Value, m.UpSidePinno!.Value, m.LeftSidePinno!.Value, m.RightSidePinno!.Value));
        // The four counters take the place of the icon column here, so the icon list stays empty.
        Assert.Empty(KestrumPlay.Spawner.GOlist);

        KestrumPlay.Fire(app);
        Assert.Equal(4, app.World.FindObjectsOfType<Syringe>().Length);
        // One tap fires from all four sides at once: four syringes exist and each counter has
        // dropped by one.
        Assert.Equal(("2", "1", "1", "1"), (m.DownSidePinno.Value, m.UpSidePinno.Value, m.LeftSidePinno.Value, m.RightSidePinno.Value));
    }

    [Fact]
    public void A_24_syringe_level_lays_its_icons_in_three_columns_and_its_queue_down_the_middle()
    {
        using var app = new AppDriver();
        // Launch is enough, as the layout is complete while the overlay is still up.
        KestrumPlay.Launch(app, level: 71);
        var spawner = KestrumPlay.Spawner;
        Assert.Equal(24, spawner.GOlist.Count);
        // GroupBy keeps the order of first appearance, so 10, 10, 4 also proves that the columns
        // are filled one after another. It groups on exact X values, so a column must share one
        // and the same X.
        var columns = spawner.Poslist.GroupBy(static p => p.X).Select(static g => g.Count()).ToArray();
        Assert.Equal([10, 10, 4], columns);
        Assert.Equal(spawner.Poslist[0].Y, spawner.Poslist[10].Y);
        // Icons go down in steps of 0.3, so the tenth lies nine steps, or 2.7, below the first.
        Assert.Equal(spawner.Poslist[0].Y - 0.3f * 9, spawner.Poslist[9].Y, 4);
        Assert.True(spawner.Poslist[0].X < spawner.Poslist[10].X && spawner.Poslist[10].X < spawner.Poslist[20].X);
        // The queue starts at y = -3 and goes down by 2, which puts the last of 24 at -49.
        Assert.Equal(Enumerable.Range(0, 24).Select(static i => new Vector2(0, -3 - 2 * i)), spawner.Poslistdot);
        Assert.Equal(24, spawner.GOlistmiddle.Count);
        Assert.Equal(new Vector3(0.4f, 0.4f, 0), spawner.GOlistmiddle[0].Transform.LocalScale);
    }

    [Fact]
    public void A_stuck_syringe_takes_the_nearest_dot_and_the_queue_closes_up()
    {
        using var app = new AppDriver();
        KestrumPlay.Play(app, level: 1);
        var spawner = KestrumPlay.Spawner;
        // Kept before the shot, because the queue moves up and index 1 then means another syringe.
        var second = spawner.GOlistmiddle[1];
        KestrumPlay.Fire(app);
        app.RunSeconds(0.3);
        Assert.Equal(8, spawner.GOlistmiddle.Count);
        Assert.Same(second, spawner.GOlistmiddle[0]);
        Assert.Equal(new Vector3(0, -3, 0), second.Transform.Position);
        // Icons are marked as used from the front of the list: one stuck syringe changes the first
        // icon only.
        Assert.Same(spawner.changedSprite, spawner.GOlist[0].GetComponent<SpriteRenderer>()!.Sprite);
        Assert.NotSame(spawner.changedSprite, spawner.GOlist[1].GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void The_pulsing_levels_target_pulses_before_play_and_a_pending_slowdown_applies_once()
    {
        using var app = new AppDriver();
        app.RunToDashboard();
        // Set on the dashboard, as if a lost game had left a slowdown of two steps behind. Both
        // fields are static and must be set before the launch to be pending when play starts.
        globalConstant.gameoverSpeed = true;
        globalConstant.GOdecSpeed = 2;
        KestrumPlay.Launch(app, level: 12);
        var target = KestrumPlay.Manager.rotator!.GetComponent<Animator>()!;
        Assert.True(target.GetBool("scaling"));
        // Still the full 130 under the overlay: the slowdown waits for play to begin.
        Assert.Equal(130f, globalConstant.speedofrotator);
        app.TapToPlay();
        app.RunUntil(() => globalConstant.GameStart && !ClickToPlay.isTPActive, 2, "play");
        app.Host.Step(2);
        Assert.Equal(117f, globalConstant.speedofrotator, 3);
        Assert.False(globalConstant.gameoverSpeed);
        app.RunSeconds(0.5);
        // Two steps off 130 give 117. If the pending flag were not cleared, another pass would
        // bring the speed down to 105.3 by now.
        Assert.Equal(117f, globalConstant.speedofrotator, 3);
    }
}
