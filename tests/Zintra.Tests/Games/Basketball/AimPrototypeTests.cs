/*
 * Drives three prototype ways of aiming a ball with a simulated pointer and checks the aim shown,
 * the launch velocity and the clean-up of the preview dots. Bench opens the prototype scene, and
 * each test finds its own ball by name, presses, moves and releases at screen points made by
 * OnScreen, then reads the 2D body. Input takes effect only when the host steps, so a step follows
 * each press, move or release. Velocities are compared by distance or by sign, not exactly.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Prototypes;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The three aim prototypes on their bench scene, loaded by name, each ball with its own component.</summary>
public sealed class AimPrototypeTests
{
    /// <summary>
    /// The scene is loaded by name once the dashboard is up, and runs for a second before a test
    /// reads any position. The caller disposes the driver.
    /// </summary>
    private static AppDriver Bench()
    {
        var app = new AppDriver();
        app.RunToDashboard();
        app.World.Scenes.LoadScene(AimPrototypeScene.Name);
        app.RunUntilScene(AimPrototypeScene.Name);
        app.RunSeconds(1);
        return app;
    }

    /// <summary>
    /// The pointer works in screen pixels while the tests reason in world units, so points pass
    /// through the main camera and lose their depth.
    /// </summary>
    private static Vector2 OnScreen(Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private static Vector2 OnScreen(Vector2 world) => OnScreen(new Vector3(world, 0));

    [Fact]
    public void The_slingshot_pulls_at_most_three_units_previews_at_a_fixed_speed_and_launches_back()
    {
        using var app = Bench();
        var ball = app.Find("SlingshotBall")!;
        var sling = ball.GetComponent<ProjectileDrag>()!;
        var body = ball.GetComponent<Rigidbody2D>()!;
        var start = ball.Transform.Position;
        var input = app.Host.Input;
        input.Press(OnScreen(start));
        app.Host.Step();
        Assert.True(sling.clickedOn);
        // While held, the ball is kinematic, so gravity does not pull it away from the pointer;
        // the release makes it dynamic again.
        Assert.Equal(RigidbodyType2D.Kinematic, body.BodyType);

        // A short pull follows the pointer; a jump past the stretch stops 3 units out along it.
        input.MoveTo(OnScreen(new Vector2(start.X + 0.3f, start.Y - 0.8f)));
        app.Host.Step();
        Assert.Equal(start.Y - 0.8f, ball.Transform.Position.Y, 2);
        // Six units down is twice the stretch, so the ball has to stop on the way to the pointer.
        var far = new Vector2(start.X + 0.3f, start.Y - 6f);
        input.MoveTo(OnScreen(far));
        app.Host.Step(2);
        Assert.Equal(sling.force, sling.actualForce);
        Assert.Equal(sling.maxStretch, Vector3.Distance(start, ball.Transform.Position), 1);
        Assert.All(sling.line, dot => Assert.True(dot.ActiveSelf));
        Assert.Equal(sling.samples, sling.line.Length);

        // Taken before the release, because the expected launch is computed from the end of the
        // drag.
        var from = sling.endpos1;
        input.Release();
        app.Host.Step();
        Assert.All(sling.line, dot => Assert.False(dot.ActiveSelf));
        Assert.Equal(RigidbodyType2D.Dynamic, body.BodyType);
        var f = ProjectileDrag.GetForceFrom(from, sling.startpos);
        // The force is clamped to -5..5 across and -8..10 up, then multiplied by 3 and divided by
        // the mass. A force of (1, 12) becomes (1, 10), then (3, 30) over the mass. The tolerance
        // below allows for what the physics step changes after the launch.
        var expected = new Vector2(Math.Clamp(f.X, -5, 5), Math.Clamp(f.Y, -8, 10)) * 3 / body.Mass;
        Assert.True(Vector2.Distance(expected, body.Velocity) < 0.6f, $"{body.Velocity} against {expected}");
        Assert.True(body.Velocity.Y > 0, "pulled down, it flies up");
    }

    [Fact]
    public void A_slingshot_press_without_a_drag_launches_from_the_world_origin()
    {
        using var app = Bench();
        var ball = app.Find("SlingshotBall")!;
        var body = ball.GetComponent<Rigidbody2D>()!;
        var start = ball.Transform.Position;
        app.Host.Input.Press(OnScreen(start));
        app.Host.Step();
        // With no move between press and release, no drag end is recorded and the force is
        // measured from (0, 0).
        app.Host.Input.Release();
        app.Host.Step();
        // startpos - (0, 0): (-1.5, -1.9) x 3.
        var expected = new Vector2(start.X, start.Y) * 3 / body.Mass;
        Assert.True(Vector2.Distance(expected, body.Velocity) < 0.6f, $"{body.Velocity} against {expected}");
    }

    [Fact]
    public void The_turning_ball_faces_the_drag_and_launches_along_it_while_its_3d_rays_find_nothing()
    {
        using var app = Bench();
        var ball = app.Find("TurnBall")!;
        var body = ball.GetComponent<Rigidbody2D>()!;
        var at = ball.Transform.Position;
        var input = app.Host.Input;
        input.Press(OnScreen(at));
        app.Host.Step();
        // Up and to the left by equal amounts, so the ball's up axis should come out near (-0.71,
        // 0.71).
        var target = new Vector2(at.X - 1.5f, at.Y + 1.5f);
        input.MoveTo(OnScreen(target));
        app.Host.Step();
        var up = ball.Transform.Up;
        Assert.True(Vector2.Distance(Vector2.Normalize(target - new Vector2(at.X, at.Y)), new Vector2(up.X, up.Y)) < 0.05f, up.ToString());
        input.Release();
        app.Host.Step();
        Assert.True(body.Velocity.X < 0 && body.Velocity.Y > 0, body.Velocity.ToString());
        app.RunSeconds(1.5);
        Assert.False(app.Logged("Its workingg"), "no 3D collider stands in the scene");
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_ray_aimer_keeps_one_press_of_dots_and_pushes_the_ball_away_from_the_pointer()
    {
        using var app = Bench();
        var ball = app.Find("RayBall")!;
        var aim = ball.GetComponent<playerScript>()!;
        var body = ball.GetComponent<Rigidbody2D>()!;
        var at = ball.Transform.Position;
        var input = app.Host.Input;
        // Three presses would leave three sets of dots if old ones stayed; both the list and the
        // live children must hold one set.
        for (int press = 0; press < 3; press++)
        {
            input.Press(OnScreen(new Vector2(at.X + 2f, at.Y + 0.2f)));
            app.Host.Step(2);
            input.Release();
            app.Host.Step();
        }
        app.Host.Step();
        Assert.Equal(aim.number, aim.trajectoryDots.Count);
        Assert.Equal(aim.number, CountDots(ball));

        // The presses above have already pushed the ball, so it is stopped and put back to let the
        // last push alone decide the velocity.
        body.Velocity = Vector2.Zero;
        body.Position = new Vector2(at.X, at.Y);
        input.Press(OnScreen(new Vector2(at.X + 2f, at.Y + 0.6f)));
        app.Host.Step(2);
        // The ray hit the right wall: dot 1 sits on it.
        Assert.True(aim.trajectoryDots[1].Transform.Position.X > 2.5f, aim.trajectoryDots[1].Transform.Position.ToString());
        // Read before the release, as the axis the push is measured against.
        var right = ball.Transform.Right;
        input.Release();
        app.Host.Step();
        Assert.True(Vector2.Dot(body.Velocity, new Vector2(right.X, right.Y)) < 0, "the push is against the right axis");
    }

    [Fact]
    public void A_ray_aimer_with_fewer_than_three_dots_aims_without_them()
    {
        using var app = Bench();
        var ball = app.Find("RayBall")!;
        var aim = ball.GetComponent<playerScript>()!;
        // With a single dot there is no index 1 to place on a wall, so the aimer has to work
        // without the later dots.
        aim.number = 1;
        var at = ball.Transform.Position;
        app.Host.Input.Press(OnScreen(new Vector2(at.X + 2f, at.Y + 0.6f)));
        app.Host.Step(3);
        app.Host.Input.Release();
        app.Host.Step();
        Assert.Single(aim.trajectoryDots);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Counts by clone name among the ball's children and skips those no longer alive, so a
    /// destroyed dot that is still attached does not count.
    /// </summary>
    private static int CountDots(GameObject ball)
    {
        int n = 0;
        for (int i = 0; i < ball.Transform.ChildCount; i++)
            if (ball.Transform.GetChild(i).GameObject is { IsAlive: true, Name: "TrajectoryDot(Clone)" }) n++;
        return n;
    }
}
