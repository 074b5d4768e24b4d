/*
 * Pins down the numbers behind auto-split: track point spacing, the distance per point, the scores
 * at which speed changes, the split pose and the delay before the continue offer. Each test
 * launches its own AutoSplitApp, and several write the manager's score or the track's speed and
 * startPosition directly to reach a case without playing up to it. Those writes come after the run
 * has begun, and the frame counts that follow are exact.
 */
using Zintra.Games.Runners.AutoSplit;
using System.Numerics;
using Xunit;
using Zintra.Engine;
using Zintra.Games.Runners;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The track's points, the scoring marks and speed steps, the hold and the death sequence.</summary>
public sealed class AutoSplitRuleTests
{
    [Fact]
    public void Points_lie_40_apart_from_zero_and_reach_300_ahead()
    {
        using var app = new AutoSplitApp();
        app.Launch();
        var track = app.Track;
        Assert.Equal(0f, track.trackPts[0].Z);
        for (int i = 1; i < track.trackPts.Count; i++) Assert.Equal(40f, track.trackPts[i].Z - track.trackPts[i - 1].Z);
        foreach (var p in track.trackPts) Assert.InRange(p.X, -10f, 10f);
        app.TapToPlay();
        app.PlayWell(3);
        // Playing on first moves the track forward, so this also shows that points are added as it
        // advances.
        Assert.True(track.trackPts[^1].Z - track.Transform.Position.Z >= 300f);
    }

    [Theory]
    [InlineData(0.25f, 61)]
    [InlineData(0.45f, 34)]
    public void A_point_is_scored_once_the_mark_is_passed(float speed, int frames)
    {
        using var app = new AutoSplitApp();
        app.Launch();
        app.TapToPlay();
        app.Host.RunUntil(() => !app.Manager.GameOver, 1, "the run");
        var track = app.Track;
        track.speed = speed;
        // Restarts the measured distance at zero. The mark must be exceeded, not just reached: 60
        // frames * 0.25 = 15 scores nothing and frame 61 does, while 33 * 0.45 = 14.85 falls short
        // and 34 gives 15.3.
        track.startPosition = MathF.Abs(track.NewPos!.LocalPosition.Z);
        int before = app.Manager.Score;
        app.Host.Step(frames - 1);
        Assert.Equal(before, app.Manager.Score);
        app.Host.Step(1);
        Assert.Equal(before + 1, app.Manager.Score);
    }

    /// <summary>
    /// A step sets a fixed speed instead of adding to the current one: going straight to 80 gives
    /// 0.45 though the earlier steps were skipped. Reaching 45 leaves 0.25, since being past 40 is
    /// not enough.
    /// </summary>
    [Theory]
    [InlineData(19, 0.3f)]
    [InlineData(39, 0.35f)]
    [InlineData(59, 0.4f)]
    [InlineData(79, 0.45f)]
    [InlineData(44, 0.25f)]
    public void The_speed_steps_only_at_the_exact_scores(int scoreBefore, float expected)
    {
        using var app = new AutoSplitApp();
        app.Launch();
        app.TapToPlay();
        app.Host.RunUntil(() => !app.Manager.GameOver, 1, "the run");
        var track = app.Track;
        app.Manager.Score = scoreBefore;
        // Puts the start 15 back, so the next frame's movement passes the mark and scores one
        // point.
        track.startPosition = MathF.Abs(track.NewPos!.LocalPosition.Z) - 15f;
        app.Host.Step(1);
        Assert.Equal(scoreBefore + 1, app.Manager.Score);
        Assert.Equal(scoreBefore + 1, GameManager.AutoSplitScore);
        Assert.Equal(expected, track.speed);
    }

    [Fact]
    public void Holding_under_the_overlay_changes_nothing_and_a_hold_in_play_splits()
    {
        using var app = new AutoSplitApp();
        app.Launch();
        var figure = AutoSplitFigure.Inst!;
        app.Host.Input.Press(new Vector2(270, 600));
        app.Host.Step(5);
        Assert.Equal(0f, figure.pose);
        // This press and release also serve as the tap that starts play, which is why TapToPlay is
        // not called.
        app.Host.Input.Release();
        app.Host.Step(1);
        app.Host.RunSeconds(0.3);
        app.Host.Input.Press(new Vector2(270, 600));
        app.Host.Step(20);
        Assert.Equal(1f, figure.pose);
        Assert.Equal(AutoSplitFigure.SplitHeight, figure.hitBox!.Size.Y, 0.001f);
        app.Host.Input.Release();
        app.Host.Step(20);
        Assert.Equal(0f, figure.pose);
    }

    [Fact]
    public void A_hit_stops_the_run_and_the_offer_opens_after_the_death_sequence()
    {
        using var app = new AutoSplitApp();
        app.Launch();
        app.TapToPlay();
        app.Host.RunUntil(() => !app.Manager.GameOver, 1, "the run");
        app.Host.RunUntil(() => app.Manager.GameOver, 30, "a hit");
        float z = app.Track.car!.Transform.Position.Z;
        // The offer must still be closed 1.2 seconds after the hit and open by 1.4, with the car
        // standing where it was hit.
        app.Host.RunSeconds(1.2);
        Assert.Equal(z, app.Track.car.Transform.Position.Z);
        Assert.False(app.ContinueShown);
        app.Host.RunSeconds(0.2);
        Assert.True(app.ContinueShown);
    }
}
