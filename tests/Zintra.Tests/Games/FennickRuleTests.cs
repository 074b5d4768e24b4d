/*
 * Tests the free-kick rules as plain classes, with no scene: FennickKick turns swipes into
 * launches, FennickScoring gives each target its worth, FennickLevelPlan moves the goal and sets
 * the obstacles, FennickMatchBook keeps score and lives, and FennickDives picks the keeper's dive.
 * Most expected values are exact numbers, so tuning a rule means changing its cases here. Results
 * that depend on chance are checked against a range or a set.
 */
using System.Numerics;
using Xunit;
using Zintra.Engine;
using Zintra.Games.BallSports;

namespace Zintra.Tests.Games;

/// <summary>The free-kick's swipe rules, the score book and the level curve.</summary>
public sealed class FennickRuleTests
{
    /// <summary>
    /// The seed is fixed, but the source is shared by the tests of this class, so the numbers one
    /// test draws depend on which ran before it. Checks on random results must therefore accept any
    /// permitted value.
    /// </summary>
    private static readonly RandomSource Rng = new(7);

    [Theory]
    [InlineData(0.05f, 0.5f, false)]  // 1.3 x 0.05 stays under the threshold
    [InlineData(0.12f, 0.5f, true)]
    [InlineData(0.12f, 1.6f, false)]  // too slow
    [InlineData(-0.3f, 0.2f, false)]  // a downward swipe never kicks
    public void A_finger_up_release_kicks_only_with_enough_rise_in_time(float rise, float t, bool kicks)
    {
        // Launch returns null when the swipe is no kick. A rise of 0.12 counts as 1.3 x 0.12 =
        // 0.156 and kicks after 0.5 seconds, but the same rise over 1.6 seconds does not.
        var launch = FennickKick.Launch(Vector3.Zero, new Vector3(0.1f, rise, 0), t, byDrag: false, Rng);
        Assert.Equal(kicks, launch.HasValue);
        if (kicks)
        {
            Assert.Equal(0.39f, launch!.Value.Y, 3);
            Assert.Equal(0.1f, launch.Value.X, 3); // the side offset is not doubled
        }
    }

    [Theory]
    [InlineData(0.02f, 0.44f, 0.44f)]
    [InlineData(0.1f, 0.39f, 0.39f)]
    [InlineData(0.25f, 0.35f, 0.38f)]
    [InlineData(0.4f, 0.3f, 0.35f)]
    [InlineData(0.7f, 0.2f, 0.3f)]
    [InlineData(0.9f, 0f, 0f)]
    [InlineData(0f, 0.15f, 0.25f)]
    public void A_drag_release_lifts_by_swipe_time(float t, float min, float max)
    {
        // The swipe time alone varies between the cases. Equal bounds mean a fixed lift, such as
        // 0.44 at 0.02 seconds; the others allow a random lift within the band. At 0.9 seconds the
        // lift is 0, yet the drag still launches.
        var launch = FennickKick.Launch(Vector3.Zero, new Vector3(0.2f, 0.12f, 0), t, byDrag: true, Rng)!.Value;
        Assert.InRange(launch.Y, min - 1e-4f, max + 1e-4f);
        Assert.Equal(0.25f, launch.X); // 2 x 0.2 clamped
        Assert.Equal(FennickKick.UnusedForwardTerm, launch.Z);
    }

    [Fact]
    public void The_drag_rule_counts_a_tenth_more_rise_so_a_sideways_drift_kicks()
    {
        const float w = 540, h = 960;
        var start = FennickKick.Point(new Vector2(270, 800), w, h);
        // The finger moves 97.2 pixels sideways and only 19.2 up. That is far enough to trigger
        // the drag release, whose extra rise makes it a kick, while the finger-up rule finds too
        // little rise at the same spot.
        var drifted = new Vector2(270 + 0.18f * w, 800 - 0.02f * h);
        Assert.True(Vector3.Distance(FennickKick.Point(drifted, w, h), start) > FennickKick.DragReleaseDistance);
        Assert.NotNull(FennickKick.Launch(start, FennickKick.DragReleasePoint(drifted, w, h), 0.3f, true, Rng));
        Assert.Null(FennickKick.Launch(start, FennickKick.Point(drifted, w, h), 0.3f, false, Rng));
    }

    [Fact]
    public void The_launch_velocity_follows_the_level_forward_term_and_the_physics_step()
    {
        // The forward part is the level's 0.4 plus the 1 from the third argument, giving 1.4; the
        // launch's own z of 3000 and the -0.5 have no effect. At a step of 0.02 the factor is 60,
        // so the velocity is (6, 18, 84).
        var v = FennickKick.LaunchVelocity(new Vector3(0.1f, 0.3f, 3000), 0.4f, new Vector3(0, -0.5f, 1), 0.02f);
        Assert.Equal(new Vector3(0.1f, 0.3f, 1.4f) * 60f, v);
    }

    [Theory]
    [InlineData(0.5f, -0.1f, 40f, -8f)]   // a finger pulled down dips the ball with its travel
    [InlineData(-2f, 0.2f, -80f, -10f)]  // sideways travel saturates; a raised finger sinks it gently
    public void The_bend_steers_by_the_fingers_travel(float dx, float dy, float fx, float fy)
    {
        // Sideways travel is worth 80 per unit, so 0.5 gives 40, and it is capped at 80, which -2
        // reaches. Downward travel of 0.1 gives -8, while a raised finger also yields a downward
        // force.
        var f = FennickKick.BendForce(new Vector3(dx, dy, 0), Vector3.Zero, 0.02f);
        Assert.Equal(fx, f.X, 3);
        Assert.Equal(fy, f.Y, 3);
        Assert.Equal(0.02f, f.Z, 5);
    }

    [Theory]
    [InlineData(FennickScoring.Goal, true, 15, false, false)]
    [InlineData(FennickScoring.Board90, true, 90, false, true)]
    [InlineData(FennickScoring.Board70, true, 70, false, true)]
    [InlineData(FennickScoring.Board40, true, 40, false, true)]
    [InlineData(FennickScoring.BonusBlue, true, 50, false, true)]
    [InlineData(FennickScoring.BonusRed, true, 80, false, true)]
    [InlineData(FennickScoring.BonusGreen, true, 25, false, true)]
    [InlineData(FennickScoring.BonusRed, false, 0, true, true)]
    [InlineData(9, true, 0, false, true)]
    public void Each_scoring_kind_books_its_points_or_a_life(int kind, bool labelShown, int points, bool life, bool greets)
    {
        // The label flag matters for the bonus targets: BonusRed is worth 80 points with the label
        // shown and an extra life with no points without it. A plain goal is the one case here
        // that does not greet, and the unknown kind 9 greets but books nothing.
        var b = FennickScoring.For(kind, labelShown);
        Assert.Equal((points, life, greets), (b.Points, b.AddsLife, b.Greets));
    }

    /// <summary>
    /// One lap of goal positions. The first has a depth of 5, which makes the shift after a full
    /// lap easy to see.
    /// </summary>
    private static readonly Vector3[] FiveSpots =
        { new(0, 0, 5), new(-6, 20, 0), new(6, -20, 0), new(-10, 30, 0), new(10, -30, 0) };

    [Fact]
    public void Laps_push_the_goal_away_and_the_forward_term_tops_out()
    {
        var plan = new FennickLevelPlan(FiveSpots);
        Assert.Equal(new Vector3(0, 0, 5), plan.FieldPosition);
        // A new plan already stands on spot 0, so four increases reach the last spot, index 4. The
        // field i points at the next spot, hence the i - 1 in the check.
        for (var k = 0; k < 4; k++) plan.IncreaseLevel(3, Rng);
        Assert.Equal((0, 4), (plan.z, plan.i - 1));
        Assert.True(plan.thirdlevel);
        plan.IncreaseLevel(3, Rng); // the sixth kick: spot 0 one step further
        Assert.Equal(new Vector3(0, 0, 10), plan.FieldPosition);
        Assert.Equal(0, plan.DefenderSteps);
        for (var k = 0; k < 5; k++) plan.IncreaseLevel(3, Rng);
        Assert.Equal((20, 1), (plan.z, plan.DefenderSteps));
        // Together with the ten before, this makes fifty increases, enough for the distance to
        // stop at 40 and the forward term at 0.52.
        for (var k = 0; k < 40; k++) plan.IncreaseLevel(3, Rng);
        Assert.Equal(40, plan.z);
        Assert.Equal(0.52f, plan.SpeedZ, 4);
        Assert.True(plan.ContinuePositionsSaved);
        Assert.Equal(0f, plan.TimeToDefense); // level 40 and on: the keeper leaves at once
        // Setup returns the plan to level 1 with its starting speed, no wall and the lowest bonus,
        // whatever level was reached.
        plan.Setup();
        Assert.Equal((1, 0, 0.4f, FennickWall.None, 25), (plan.L, plan.z, plan.SpeedZ, plan.Wall, plan.BonusPoints));
    }

    [Fact]
    public void Walls_bonus_worth_and_the_life_icon_follow_the_level()
    {
        var plan = new FennickLevelPlan(FiveSpots);
        // The loop checks each level from 2 to 8 for a wall, so the first one may appear at level
        // 9.
        while (plan.L < 8) { plan.IncreaseLevel(3, Rng); Assert.Equal(FennickWall.None, plan.Wall); }
        Assert.Contains(plan.TimeToDefense, new[] { 0.04f, 0.065f, 0.09f });
        plan.IncreaseLevel(3, Rng); // level 9
        Assert.Contains(plan.Wall, new[] { FennickWall.One, FennickWall.Three });
        plan.IncreaseLevel(3, Rng); // level 10 with three lives keeps the label
        Assert.True(plan.BonusLabelShown);
        while (plan.L < 12) plan.IncreaseLevel(3, Rng);
        // The bonus is worth 25 at the start, 50 by level 12 and 80 by level 23.
        Assert.Equal(50, plan.BonusPoints);
        while (plan.L < 15) plan.IncreaseLevel(3, Rng);
        Assert.Contains(plan.Wall, new[] { FennickWall.Three, FennickWall.Five });
        while (plan.L < 19) plan.IncreaseLevel(2, Rng);
        // The first argument is the number of lives. Level 10 with three lives kept the label,
        // whereas level 20 with two offers the extra life instead.
        plan.IncreaseLevel(2, Rng); // level 20 with two lives: the extra-life icon
        Assert.False(plan.BonusLabelShown);
        // The icon lasts for one level: at level 21 the label is back although there are still two
        // lives.
        plan.IncreaseLevel(2, Rng);
        Assert.True(plan.BonusLabelShown);
        plan.IncreaseLevel(2, Rng);
        plan.IncreaseLevel(2, Rng); // past level 22: worth 80
        Assert.Equal(80, plan.BonusPoints);
    }
}

/// <summary>The match's stored score, best, lives and its single continue.</summary>
public sealed class FennickMatchBookTests
{
    [Fact]
    public void Misses_run_the_lives_out_to_one_continue_then_the_game_over()
    {
        var prefs = new PrefsStore(null);
        prefs.SetInt(FennickMatchBook.HighScoreKey, 50);
        var book = new FennickMatchBook(prefs);
        book.StartMatch();
        book.Add(FennickScoring.For(FennickScoring.Board90, true));
        book.Add(FennickScoring.For(FennickScoring.BonusGreen, false)); // the life icon: a fourth life
        Assert.Equal((90, 4), (book.Points, book.Lives));
        // Four lives were held, so three misses leave one. BookMiss returns true only when no life
        // remains.
        for (var k = 0; k < 3; k++) Assert.False(book.BookMiss());
        Assert.Equal(FennickLivesOut.None, book.AfterKick(true));
        Assert.True(book.BookMiss());
        // AfterKick only answers what comes next. Asking it as if offline does not use up the
        // continue, so the online question right after still gets the offer.
        Assert.Equal(FennickLivesOut.FinalGameOver, book.AfterKick(false)); // offline: no continue
        Assert.Equal(FennickLivesOut.ContinueOffer, book.AfterKick(true));

        book.Continue();
        Assert.Equal(1, book.Lives);
        Assert.True(book.BookMiss());
        Assert.Equal(FennickLivesOut.FinalGameOver, book.AfterKick(true)); // one continue per match
        Assert.True(book.BookMiss()); // a stray miss after the last life keeps the count at zero
        Assert.Equal(0, book.Lives);

        // EndMatch returns the final score and the best, here 90 for both since 90 beats the
        // stored 50. It then resets points, lives and the continue, but keeps the best.
        Assert.Equal((90, 90), book.EndMatch());
        Assert.Equal((0, 3, false, 90), (book.Points, book.Lives, book.ContinueTaken, book.HighScore));
    }

    [Fact]
    public void A_lower_score_leaves_the_best_alone_and_leaving_counts_a_lost_game()
    {
        var prefs = new PrefsStore(null);
        prefs.SetInt(FennickMatchBook.HighScoreKey, 200);
        var book = new FennickMatchBook(prefs);
        book.StartMatch();
        book.Add(FennickScoring.For(FennickScoring.Goal, true));
        // A score of 15 does not reach 200, so RaiseBest reports false and leaves the stored best
        // as it is.
        Assert.False(book.RaiseBest());
        book.Abandon();
        Assert.Equal((200, 1), (book.HighScore, prefs.GetInt(FennickMatchBook.LostGameKey)));
        // Abandon leaves the points in place, which is why EndMatch can still return 15
        // afterwards.
        Assert.Equal((15, 200), book.EndMatch());
    }
}

/// <summary>Which detector sends the keeper where, and how fast he leaves.</summary>
public sealed class FennickDiveTests
{
    [Theory]
    [InlineData("LeftDownDetects", 1, true, "LeftSleep")]
    [InlineData("LeftDownDetects1", 2, true, "LeftSleep")]
    [InlineData("Middle", 5, false, "MiddleJump")]
    [InlineData("RightDownDetects", 6, false, "RightSleep")]
    [InlineData("RightUpDetects", 9, true, "LongJumpRigth")]
    [InlineData("MiddleDown", 12, false, "MiddleDown")]
    public void Detectors_pick_the_zone_and_whether_the_keeper_leaves_at_once(string name, int zone, bool atOnce, string animatorBool)
    {
        // The test follows the whole chain: the detector's object name gives a zone, and the zone
        // gives the animator flag. Two zones can share a flag, as 1 and 2 do with LeftSleep.
        Assert.Equal(zone, FennickDives.ZoneFor(name, out var leaves));
        Assert.Equal(atOnce, leaves);
        Assert.Equal(animatorBool, FennickDives.For(zone).AnimatorBool);
        // The flag must also be in the AnimatorBools list, so a dive with a new flag needs an
        // entry there too.
        Assert.Contains(animatorBool, FennickDives.AnimatorBools);
    }

    [Fact]
    public void Other_objects_are_no_detector()
    {
        // Zone 0 means that the object is no detector. It has to be checked before calling For,
        // which throws for a zone outside its table, such as 13.
        Assert.Equal(0, FennickDives.ZoneFor("Goal", out var leaves));
        Assert.False(leaves);
        Assert.Throws<ArgumentOutOfRangeException>(() => FennickDives.For(13));
    }
}
