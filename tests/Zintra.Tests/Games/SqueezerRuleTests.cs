/*
 * Checks single squeezer rules inside the running app, since the ball, obstacles, camera and
 * panels act on one another. Each test launches, starts play and freezes the ball, then moves it
 * or puts an obstacle on it so that the contact or height is exact. The host is stepped afterwards
 * because scores, touches and camera leaps show only once the world has advanced.
 */
using System.Numerics;
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.Squeezer;

namespace Zintra.Tests.Games;

/// <summary>The squeezer's rules: the score, an obstacle's touch and the continue after it, the camera's leap.</summary>
public sealed class SqueezerRuleTests
{
    [Fact]
    public void The_score_is_the_greatest_height_rounded_and_never_goes_down()
    {
        using var app = new SqueezerApp();
        app.Launch();
        app.StartPlay();
        // Without the freeze the ball would fall between steps and the heights set below would not
        // hold.
        app.Ball.Freeze();
        // The first obstacles stand in the way of the heights tried here.
        app.World.Destroy(app.World.Find("GenerateObstacles"));
        app.Host.Step(2);
        var text = app.Ball.ScoreText!.GetComponent<Text>()!;
        (float height, int score)[] steps = [(3.4f, 3), (3.6f, 4), (1f, 4), (4.49f, 4), (4.6f, 5)];
        // The order matters: 1 comes after 3.6 to show that 4 is kept, and 4.49 rounds to 4 before
        // 4.6 gives 5.
        foreach (var (height, score) in steps)
        {
            app.Ball.Transform.Position = new Vector3(0, height, 0);
            app.Host.Step(2);
            Assert.Equal(score, app.Ball.temp);
            Assert.Equal(score.ToString(), text.Value);
        }
    }

    [Fact]
    public void A_touch_kills_the_obstacle_goes_3_s_later_and_the_continue_puts_the_ball_4_units_below_the_touch()
    {
        using var app = new SqueezerApp();
        app.Launch();
        app.StartPlay();
        app.Ball.Freeze();
        app.Ball.Transform.Position = new Vector3(0, 2.5f, 0);
        app.Host.Step(2);
        var obstacle = app.ObstacleAtBall();
        app.Host.Step(3);

        Assert.False(GS.GameStart);
        // The touch height is kept for the continue, which places the ball from it: 2.5 - 4 =
        // -1.5.
        Assert.Equal(2.5f, app.Ball.PlayerLastPosition.Y, 3);
        Assert.Null(app.Ball.Picture!.Sprite);
        Assert.NotNull(app.World.Find("BallClone(Clone)"));
        app.Host.RunSeconds(1.5);
        Assert.False(app.Manager.ContinueScreen!.ActiveSelf, "the offer waits 2 s after a touch");
        app.WaitForOffer();
        // About 2 s after the touch the obstacle still stands; the next 1.2 s take the time past 3
        // s.
        Assert.True(obstacle.IsAlive);
        app.Host.RunSeconds(1.2);
        Assert.False(obstacle.IsAlive, "the touched obstacle goes 3 s after the touch");

        app.Manager.SqueezerGameConitnue();
        app.Host.RunSeconds(0.15);
        // One decimal only, as the ball is free again and may have moved a little in the 0.15 s.
        Assert.Equal(-1.5f, app.BallAt.Y, 1);
        Assert.True(GS.GameStart);
        // The continue must also lift the freeze, or the ball would hang where it was put.
        Assert.Equal(RigidbodyConstraints2D.None, app.Ball.rigidbody2D!.Constraints);
    }

    /// <summary>
    /// Both triggers overlap the ball in the same step, and each touch logs its own over event; the
    /// first doesn't hold back the second.
    /// </summary>
    [Fact]
    public void Two_touches_in_one_step_start_two_deaths()
    {
        using var app = new SqueezerApp();
        app.Launch();
        app.StartPlay();
        app.Ball.Freeze();
        app.ObstacleAtBall("First");
        app.ObstacleAtBall("Second");
        app.Host.Step(3);

        Assert.Equal(2, app.EventNames().FindAll(static n => n == "Squeezer_Over").Count);
    }

    [Fact]
    public void Reaching_the_upper_tile_leaps_the_lower_one_and_places_two_obstacles_10_apart()
    {
        using var app = new SqueezerApp();
        app.Launch();
        app.StartPlay();
        var cam = SqueezerMoveCam.Inst!;
        // Both tiles are kept in locals because the leap swaps bg1 and bg2, and the checks below
        // need to tell them apart.
        var lower = cam.bg1!;
        var upper = cam.bg2!;
        Assert.Equal(20f, cam.size);
        int before = LooseObstacles(app.World).Count;

        app.Ball.Freeze();
        // Slightly above the upper tile's position, enough to set off one leap.
        app.Ball.Transform.Position = new Vector3(0, upper.Position.Y + 0.2f, 0);
        app.Host.Step(3);

        Assert.Equal(40f, lower.Position.Y, 3);
        Assert.Same(upper, cam.bg1);
        Assert.Same(lower, cam.bg2);
        var placed = LooseObstacles(app.World);
        Assert.Equal(before + 2, placed.Count);
        var ys = placed.ConvertAll(static o => o.Transform.Position.Y);
        ys.Sort();
        // All loose obstacles must be exactly these two, so this also requires that none stood at
        // the root before the leap.
        Assert.Equal(new[] { 40f, 50f }, ys.ToArray());
    }

    /// <summary>Obstacle copies standing at the root of the scene (the leaps'; the first three have a holder).</summary>
    private static List<GameObject> LooseObstacles(World world)
    {
        // Copies are known by their "(Clone)" suffix. The copy of the ball left by a death has it
        // too, so it is left out by name.
        var found = new List<GameObject>();
        foreach (var go in world.Scenes.ActiveScene.RootObjects)
            if (go.IsAlive && go.Name.EndsWith("(Clone)", StringComparison.Ordinal) && go.Name != "BallClone(Clone)") found.Add(go);
        return found;
    }
}
