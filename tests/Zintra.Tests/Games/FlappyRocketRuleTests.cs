/*
 * Tests the rules of FlappyRocket for brick hits, the first tap and the continue inside a running
 * app. Each test gets its own driver from Launch, which stops at the tap-to-play overlay, and then
 * changes the live plane or bricks to set up its case. The brick test freezes the plane with
 * HoldPlane and places shots with Shoot, so that only those shots can score. The game state is
 * reached through statics such as GameController.Inst, so Launch has to come before everything
 * else.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Arcade.FlappyRocket;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class FlappyRocketRuleTests
{
    /// <summary>
    /// Goes through the dashboard as a player would and runs 0.3 seconds more once the overlay
    /// shows. The caller owns the driver and disposes it.
    /// </summary>
    private static AppDriver Launch()
    {
        var app = new AppDriver();
        app.RunToDashboard();
        app.Tap("FlappyRocket");
        app.RunUntilScene("FlappyRocket");
        app.RunUntil(() => app.Shows("TapToPlay"), 3, "the tap-to-play overlay");
        app.RunSeconds(0.3);
        return app;
    }

    /// <summary>
    /// Collected afresh from the children of AllPath on each call. A list taken earlier still holds
    /// bricks that have since burst, while a new one leaves them out because they have lost their
    /// parent.
    /// </summary>
    private static List<Brick> Bricks()
    {
        var all = new List<Brick>();
        foreach (var b in GameController.Inst!.AllPath!.GameObject.GetComponentsInChildren<Brick>()) all.Add(b);
        return all;
    }

    private static int Value(Brick b) => int.Parse(b.textMesh!.Text);

    /// <summary>Holds the plane where it is and lets game time run, with no shots of its own.</summary>
    private static void HoldPlane(AppDriver app)
    {
        var plane = PlayerMovement.Inst!;
        plane.StopBullet();
        // A kinematic body no longer falls and a zero speed stops the flight forward, so the plane
        // can't crash while time runs. Resuming the clock takes the place of tapping the overlay,
        // which would also use up the first tap.
        plane.rigidbody!.IsKinematic = true;
        plane.movespeed = 0;
        PlayClock.Resume();
    }

    private static void Shoot(AppDriver app, Brick brick)
    {
        // The shot starts 6 units in front of the brick on the z axis, and the 0.3 seconds give it
        // time to arrive. The name lets a test look for "bullet" afterwards and prove that the
        // shot is gone.
        var shot = app.World.Instantiate(PlayerMovement.Inst!.bulletPrefab!, brick.Transform.Position - new Vector3(0, 0, 6), Quaternion.Identity);
        shot.Name = "bullet";
        app.RunSeconds(0.3);
    }

    [Fact]
    public void Each_hit_scores_a_point_and_lowers_the_number_a_brick_at_one_bursts_and_after_a_crash_nothing_scores()
    {
        using var app = Launch();
        HoldPlane(app);
        // Four tiles by now (two at the wake, two as the plane set off), their walls built side by
        // side: only the twenty bricks made after the sixtieth may show more than 3.
        var bricks = Bricks();
        Assert.Equal(80, bricks.Count);
        Assert.Equal(80, GameController.columnno);
        // 80 - 60 = 20 bricks may go above 3, and at least one must, or the wider range never came
        // into use.
        Assert.InRange(bricks.FindAll(b => Value(b) > 3).Count, 1, 20);

        // The lowest brick of the first wall, far below the plane.
        var brick = bricks.Find(b => b.Transform.Position.Z < 100 && b.Transform.Position.Y < 5)!;
        // A known number makes the count exact: the first shot takes 2 to 1 and the score to 1,
        // the second bursts the brick and takes the score to 2.
        brick.textMesh!.Text = "2";
        Shoot(app, brick);
        Assert.Equal(1, app.Prefs.GetInt("Score"));
        Assert.Equal("1", brick.textMesh.Text);
        Assert.Equal("1", PlayerMovement.Inst!.ScoreText!.Value);
        Shoot(app, brick);
        Assert.Equal(2, app.Prefs.GetInt("Score"));
        Assert.True(brick.Transform.Parent == null, "the brick object bursts at zero");
        Assert.NotNull(app.Find("BlastBox(Clone)"));
        Assert.Null(app.Find("bullet"));

        // Clearing the flag puts the game in its crashed state without moving the plane. The next
        // shot must still be used up, but leave the score at 2 and the brick's number as it was.
        Constant.isPlayerMove = false;
        var other = Bricks().Find(b => b.Transform.Position.Z < 100 && b.Transform.Position.Y is > 5 and < 10)!;
        string shown = other.textMesh!.Text;
        Shoot(app, other);
        Assert.Equal(2, app.Prefs.GetInt("Score"));
        Assert.Equal(shown, other.textMesh.Text);
        Assert.Null(app.Find("bullet"));

        // Bricks made after the sixtieth may show up to six.
        GameController.Inst!.generateLevel();
        app.RunSeconds(0.5);
        // Four tiles at 150 each end at 600, so this picks only the 20 bricks of the tile just
        // generated.
        var later = Bricks().FindAll(b => b.Transform.Position.Z > 4 * 150);
        Assert.Equal(20, later.Count);
        Assert.Contains(later, b => Value(b) > 3);
        Assert.All(later, b => Assert.InRange(Value(b), 1, 6));
    }

    /// <summary>
    /// At 63 the tap gives no kick, so the upward speed stays at 5 or less; at 40 it is above 5
    /// three steps later. In both cases isFirstTime is cleared.
    /// </summary>
    [Theory]
    [InlineData(63f, false)]
    [InlineData(40f, true)]
    public void The_first_tap_kicks_only_below_the_ceiling_and_is_used_up_either_way(float height, bool kicked)
    {
        using var app = Launch();
        var plane = PlayerMovement.Inst!;
        plane.Transform.Position = new Vector3(0, height, plane.Transform.Position.Z);
        app.TapToPlay();
        app.Host.Step(3);
        Assert.False(plane.isFirstTime);
        Assert.Equal(kicked, plane.rigidbody!.Velocity.Y > 5f);
    }

    [Fact]
    public void The_continue_clears_the_bricks_behind_puts_the_plane_back_and_up_and_the_ad_error_give_up_reports_the_best()
    {
        using var app = Launch();
        var course = new FlappyRocketCourse();
        // Past the first wall, so the crash leaves one wall behind.
        PlayerMovement.Inst!.Transform.Position = new Vector3(0, 30, 80);
        course.PlayUntilLoss(app);
        app.RunUntil(() => course.ContinueOffered(app), 3, "the offer");
        var crashed = PlayerMovement.Inst!.Transform.Position;
        // Counted before the continue, because afterwards the total must be exactly this number:
        // the bricks behind are gone and none ahead were lost or added.
        int ahead = Bricks().FindAll(b => b.Transform.Position.Z >= crashed.Z).Count;
        Assert.Contains(Bricks(), b => b.Transform.Position.Z < crashed.Z);

        // The C key accepts the offer. The crash position was saved above because the continue
        // moves the plane back by ContinueStepBack.
        app.PressKey(Key.C);
        app.Host.Step(2);
        Assert.DoesNotContain(Bricks(), b => b.Transform.Position.Z < crashed.Z);
        Assert.Equal(ahead, Bricks().Count);
        var at = PlayerMovement.Inst.Transform.Position;
        Assert.Equal(crashed.Z - GameController.ContinueStepBack, at.Z, 0.5f);
        Assert.Equal(GameController.ContinueHeight, at.Y, 0.5f);
        Assert.True(Constant.isPlayerMove);
        Assert.False(course.ContinueOffered(app));

        // The next loss ends the game; here the ad-error popup's give-up ends it instead.
        course.PlayUntilLoss(app);
        GameRows.Current.ForScene("FlappyRocket")!.GiveUp!();
        app.RunUntil(() => course.FinalShown(app), 2, "the final panel");
        // Exactly one report is expected, holding the stored best. The crash just before it adds
        // none, since a crash after the continue ends the game without reporting.
        Assert.Equal([(long)app.Prefs.GetInt(GameController.BestKey)], app.BoardScores("FlappyRocket"));
    }
}
