/*
 * Drives the ball in a launched scene whose overlay is already lifted, which Playing prepares for
 * the tests here. Some go through screen input, where y grows downwards, and others set the ball's
 * fields or position directly to isolate one rule. Frames are then stepped so that the game reacts
 * before the asserts read the ball, the manager or the world.
 */
using System.Numerics;
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.PointAdventure;

namespace Zintra.Tests.Games;

/// <summary>The ball's rules in a live scene: the first throw's release zone, the level's growth and the climb score.</summary>
public sealed class PointAdventureRuleTests
{
    /// <summary>
    /// The edge is inclusive: 0.35 throws and 0.36 does not.
    /// </summary>
    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(0.36f, false)]
    [InlineData(0.35f, true)]
    [InlineData(0.05f, true)]
    public void Only_a_release_in_the_lowest_35_percent_makes_the_first_throw(float fromBottom, bool throws)
    {
        using var app = Playing();
        var ball = app.Ball;
        // Turns a share measured from the bottom into a y measured from the top, so 0.35 lands
        // 0.65 of the height down.
        float y = MathF.Round((1f - fromBottom) * app.World.Screen.Height);
        app.Release(270, y);
        Assert.Equal(!throws, ball.isFirstTime);
        app.Host.Step(3);
        if (fromBottom < 0.2f) Assert.True(ball.rb!.Velocity.Y > 1f, "released below the ball, it flies up");
        if (!throws) Assert.InRange(ball.rb!.Velocity.Length(), 0f, 1.5f);
    }

    [Fact]
    public void The_level_grows_one_piece_and_one_power_a_throw_only_while_the_ball_is_near_its_top()
    {
        using var app = Playing();
        var ball = app.Ball;
        Assert.Equal(12f, ball.height);
        // Equal start and end points give the throw no length, so the calls exercise the level's
        // growth without flinging the ball.
        ball.startPos = ball.endpos = Vector2.Zero;
        ball.throwBall();
        Assert.Equal(12f, ball.height);
        // From the start the ball is too far below the top at 12. At -3 it is near enough for one
        // growth of 12, after which the top at 24 is out of reach again and the next throw adds
        // nothing.
        ball.Transform.Position = new Vector3(0, -3f, 0);
        ball.throwBall();
        Assert.Equal(24f, ball.height);
        ball.throwBall();
        Assert.Equal(24f, ball.height);
        app.Host.Step();
        Assert.Equal(3, app.World.FindGameObjectsWithTag(PAPowermanger.PowerTag).Length);
        Assert.Null(app.World.Find("CoinArc(Clone)"));
    }

    [Fact]
    public void Climbing_more_than_one_and_a_half_units_scores_once_and_falling_never_lowers_it()
    {
        using var app = Playing();
        var ball = app.Ball;
        // Without gravity or speed the ball changes height only where MoveTo puts it.
        ball.rb!.GravityScale = 0;
        ball.rb.Velocity = Vector2.Zero;
        float from = ball.playerposition;
        MoveTo(app, new Vector3(4, from + 1.5f, 0));
        Assert.Equal(0, app.Manager.Mscore);
        // A climb of exactly 1.5 scored nothing. One of 4 gives a single point, not one per 1.5
        // units, and moves the reference height up to the ball.
        MoveTo(app, new Vector3(4, from + 4f, 0));
        Assert.Equal(1, app.Manager.Mscore);
        Assert.Equal("1", app.Manager.MScoreTxt!.Value);
        Assert.Equal(from + 4f, ball.playerposition, 0.01f);
        MoveTo(app, new Vector3(4, from - 5f, 0));
        Assert.Equal(1, app.Manager.Mscore);
    }

    /// <summary>
    /// The way is opposite to the pointer's offset: 300 px below the ball means straight up, and up
    /// and to the left means down and to the right.
    /// </summary>
    [Theory]
    [InlineData(0f, 300f, 0f, 1f)]
    [InlineData(230f, 0f, -1f, 0f)]
    [InlineData(-150f, -150f, 0.7071f, -0.7071f)]
    public void The_arrow_points_the_way_the_ball_will_fly(float pointerDx, float pointerDy, float wayX, float wayY)
    {
        using var app = Playing();
        var ball = app.Ball;
        app.Host.Input.Press(new Vector2(270, 500));
        app.Host.Step();
        var onScreen = Camera.Main!.WorldToScreenPoint(ball.Transform.Position);
        app.Host.Input.MoveTo(new Vector2(onScreen.X + pointerDx, onScreen.Y + pointerDy));
        app.Host.Step(2);
        var head = ball.bow1!.Transform.Find("Head")!.Position - ball.Transform.Position;
        // Both vectors have length one, so a dot product above 0.95 allows about 18 degrees of
        // error.
        Assert.True(Vector2.Dot(Vector2.Normalize(new Vector2(head.X, head.Y)), new Vector2(wayX, wayY)) > 0.95f, "arrow head at " + head);
        app.Host.Input.Release();
        app.Host.Step();
        Assert.Null(ball.bow1);
    }

    private static void MoveTo(PointAdventureApp app, Vector3 at)
    {
        app.Ball.Transform.Position = at;
        // Speed is cleared before the step so that the frame judges the height just set and not a
        // drifted one.
        app.Ball.rb!.Velocity = Vector2.Zero;
        app.Host.Step();
    }

    private static PointAdventureApp Playing()
    {
        var app = new PointAdventureApp();
        try
        {
            app.Launch();
            app.TapToPlay();
            return app;
        }
        catch
        {
            // The caller's using takes over only once the app is returned, so a failed launch has
            // to dispose of it here.
            app.Dispose();
            throw;
        }
    }
}
