/*
 * Tests the rules of the bounce-ball field: stars, obstacles, the red ball's power-up, the spawn
 * ticks and the ball's movement between the boundaries. Each test builds a fixture that boots one
 * scene and lets the game start, then stops the spawners, so what lies on the field is what the
 * test puts there. Objects are dropped onto the ball and the host is stepped for the contact to be
 * handled, or a generator tick is called directly. Most rules are run in both forms, with the
 * expected velocities taken from the form itself.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Arcade.BounceBall;

namespace Zintra.Tests.Games;

public sealed class BounceBallFieldTests
{
    public static TheoryData<string> Forms => new() { "landscape", "portrait" };

    /// <summary>
    /// Any name other than "landscape" gives the portrait form. With quiet left true the spawners
    /// are already stopped when the test gets the fixture.
    /// </summary>
    private static BounceBallFixture Field(string form, bool quiet = true) =>
        new(form == "landscape" ? BounceForm.Landscape : BounceForm.Portrait, quiet: quiet);

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_star_adds_the_star_score_and_is_taken(string form)
    {
        using var f = Field(form);
        int before = f.Manager.score;
        // Drop without a point puts the copy on the ball itself, so the touch comes within the
        // next few steps.
        f.Drop(f.Generator.star!);
        f.Host.Step(3);
        Assert.Equal(before + 10, f.Manager.score);
        Assert.Equal(f.Manager.score.ToString(), f.Manager.ScoreTxt!.Value);
        Assert.Equal(0, f.Count("Star"));
        Assert.True(f.BallAlive);
    }

    /// <summary>
    /// Follows one game through two deaths. The first opens the continue offer and raises
    /// gamecounter to 1; the second, after the continue, goes straight to the final panel and sets
    /// it back to 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forms))]
    public void An_obstacle_kills_the_ball_stops_the_field_and_the_second_death_ends_the_game(string form)
    {
        using var f = Field(form);
        // This obstacle starts at the top spawn point, away from the ball, and is given the flow
        // velocity by hand. It shows that a death halts what is moving and that a continue sets it
        // going again.
        var far = f.Drop(f.Generator.Obstacles[1], f.Generator.topsideobj!.Transform.Position);
        far.GetComponent<Rigidbody2D>()!.Velocity = f.Form.FlowVelocity;
        // Two obstacles touching at once are one death.
        f.Drop(f.Generator.Obstacles[0]);
        f.Drop(f.Generator.Obstacles[2]);
        f.Host.Step(3);

        Assert.False(f.BallAlive);
        Assert.False(f.Manager.isgameStart);
        Assert.Equal(Vector2.Zero, far.GetComponent<Rigidbody2D>()!.Velocity);
        Assert.NotNull(f.World.Find(BounceGamePlayManager.BurstCopyName));
        f.Host.RunSeconds(1.05);
        Assert.True(f.Manager.WatchVideoContinuePanel!.ActiveSelf);
        Assert.Equal(1, f.Manager.gamecounter);
        // Had the two touching obstacles counted as two deaths, the second would have ended the
        // game and shown the score panel by now.
        f.Host.RunSeconds(1);
        Assert.False(f.Manager.ScorePanel!.ActiveSelf, "one death, one offer");

        // The obstacles that killed the ball lie where it starts again; they go first.
        foreach (var go in f.World.FindGameObjectsWithTag("Obstacle"))
            if (go != far) f.World.Destroy(go);
        f.Host.Step();
        f.Host.PressKey(f.Form.ContinueKey);
        Assert.True(f.BallAlive && f.Manager.isgameStart);
        Assert.Equal(f.Form.FlowVelocity, far.GetComponent<Rigidbody2D>()!.Velocity);
        Assert.False(f.Manager.WatchVideoContinuePanel.ActiveSelf);
        Assert.Null(f.World.Find(BounceGamePlayManager.BurstCopyName));

        // The ball has already been continued once, so this death must bring the final panel and
        // no new offer.
        f.Drop(f.Generator.Obstacles[3]);
        f.Host.RunSeconds(1.1);
        Assert.True(f.Manager.ScorePanel.ActiveSelf && f.Manager.RestartButton!.ActiveSelf);
        Assert.False(f.Manager.WatchVideoContinuePanel.ActiveSelf);
        Assert.Equal(0, f.Manager.gamecounter);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_red_ball_stops_the_ball_in_the_middle_and_its_power_up_ends_with_a_drift(string form)
    {
        using var f = Field(form);
        // An obstacle already on the field when the red ball is taken, to show that the power-up
        // changes the flow of existing obstacles too.
        var side = f.Drop(f.Generator.Obstacles[0], f.Generator.downsideobj!.Transform.Position);
        f.Drop(f.Generator.RedBall!);
        f.Host.Step(2);
        // Read after the two steps, so the span measured from here can be slightly shorter than
        // the power-up itself. The range checked below, 5.85 to 5.97, lies just under six seconds
        // for that reason.
        double picked = f.World.Clock.Time;

        Assert.True(f.Generator.isredballpowerused);
        Assert.Equal(0, f.Count("RedBall"));
        Assert.Equal(Vector2.Zero, f.Ball.Velocity);
        if (f.Form.IsLandscape) Assert.Equal(0f, f.Ball.Transform.Position.Y, 3);
        Assert.Equal(BounceLook.PoweredTint, f.Ball.ballImage!.Color);
        Assert.True(f.Ball.RedBallParticle!.IsPlaying);
        // The fixture stopped the spawners, so a tick pending here was scheduled by the pick-up.
        Assert.True(f.Generator.IsInvoking(nameof(BounceObstacleGenerator.downsideGenerater)));
        f.Host.Step();
        Assert.Equal(f.Form.PowerUpFlow, side.GetComponent<Rigidbody2D>()!.Velocity);

        // During the power-up a button press must be ignored: the ball stays at rest and the press
        // is not recorded.
        f.Ball.Onclickdown();
        Assert.Equal(Vector2.Zero, f.Ball.Velocity);
        Assert.False(f.Ball.isbuttonpress);

        f.Host.RunUntil(() => !f.Generator.isredballpowerused, 7, "the power-up's end");
        Assert.InRange(f.World.Clock.Time - picked, 5.85, 5.97);
        Assert.Equal(Color.White, f.Ball.ballImage.Color);
        Assert.Equal(Vector2.Zero, f.Ball.Velocity);
        Assert.True(f.BallAlive, "the middle of the field is clear of every obstacle");
        // The ball is still at rest when the power-up ends; the drift begins within the next 0.55
        // seconds.
        f.Host.RunSeconds(0.55);
        Assert.Equal(f.Form.DriftAfterPowerUpFromDown, f.Ball.Velocity);
    }

    [Fact]
    public void A_red_ball_acts_only_as_a_spawned_copy()
    {
        using var f = Field("landscape");
        var template = f.Drop(f.Generator.RedBall!);
        // Drop makes a copy, and giving it the plain template name makes the game treat it as the
        // template. It then lies on the ball without being taken, so the count stays at 1.
        template.Name = "RedBall";
        f.Host.Step(3);
        Assert.False(f.Generator.isredballpowerused);
        Assert.Equal(1, f.Count("RedBall"));
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void The_down_tick_alone_scores_and_the_fourth_skipped_tick_in_a_row_spawns(string form)
    {
        using var f = Field(form);
        int score = f.Manager.score;
        // Twenty ticks of each generator are run, yet the score rises by 20 and not by 40 or 60: a
        // down tick adds one point, while top and star ticks add none.
        for (int i = 0; i < 20; i++) f.Generator.downsideGenerater();
        for (int i = 0; i < 20; i++) f.Generator.topsideGenerater();
        for (int i = 0; i < 20; i++) f.Generator.starGenerater();
        Assert.Equal(score + 20, f.Manager.score);

        for (int i = 0; i < 30; i++)
        {
            int obstacles = f.Generator.Transform.ChildCount;
            // A count of 3 stands for three skipped ticks in a row, so the next tick must spawn
            // whatever the random draw says. Each pass therefore adds exactly one child and sets
            // the count back to 0, on the top side for even passes and the down side for odd ones.
            f.Generator.obstaclecount = 3;
            if (i % 2 == 0) f.Generator.topsideGenerater();
            else f.Generator.downsideGenerater();
            Assert.Equal(obstacles + 1, f.Generator.Transform.ChildCount);
            Assert.Equal(0, f.Generator.obstaclecount);
        }

        // With the game stopped, the same down ticks must neither score nor spawn.
        f.Manager.isgameStart = false;
        score = f.Manager.score;
        int spawned = f.Generator.Transform.ChildCount;
        for (int i = 0; i < 20; i++) f.Generator.downsideGenerater();
        Assert.Equal(score, f.Manager.score);
        Assert.Equal(spawned, f.Generator.Transform.ChildCount);
    }

    [Fact]
    public void No_red_ball_spawns_during_a_power_up_but_stars_do()
    {
        using var f = Field("portrait");
        // The flag is set directly, without a pick-up, so the ball and the flow are left as they
        // were and the spawn rule is tested alone.
        f.Generator.isredballpowerused = true;
        for (int i = 0; i < 300; i++) f.Generator.starGenerater();
        f.Host.Step();
        Assert.Equal(0, f.Count("RedBall"));
        // The band is centred on 100, a third of the 300 ticks, and is wide enough for the random
        // draw to vary.
        Assert.InRange(f.Count("Star"), 70, 130);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_drifting_ball_turns_back_at_a_boundary_and_a_pushed_one_stops_there(string form)
    {
        using var f = Field(form);
        Assert.Equal(f.Form.StartVelocity, f.Ball.Velocity);
        // The start drift is left to run until the velocity changes, which marks the turn at
        // whichever boundary the ball meets first.
        f.Host.RunUntil(() => f.Ball.Velocity != f.Form.StartVelocity, 10, "the drift to reach a boundary");
        bool atTop = f.Ball.istouchtopboundry;
        Assert.Equal(atTop ? f.Form.DriftFromTop : f.Form.DriftFromDown, f.Ball.Velocity);

        // The push goes away from the boundary just touched, so the ball has the whole field to
        // cross.
        if (atTop) f.Ball.Onclickdown();
        else f.Ball.Onclickup();
        Assert.True(f.Ball.isbuttonpress);
        Assert.Equal(atTop ? f.Form.DownPush : f.Form.UpPush, f.Ball.Velocity);
        // The top flag flips when the far side is reached: it turns true after an up push and
        // false after a down push. The five steps that follow let the ball come to rest.
        f.Host.RunUntil(() => f.Ball.istouchtopboundry != atTop, 2, "the push to reach the other boundary");
        f.Host.Step(5);
        Assert.False(f.Ball.isbuttonpress);
        Assert.True(f.Ball.Velocity.Length() < 0.01f, "a pushed ball stays at the boundary");
    }
}
