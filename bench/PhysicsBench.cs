/*
 * Measures the cost of physics steps on a fixed layout. Build sets a grid of 2D balls between
 * three walls, and 3D balls on a floor under a trigger zone. Run boots that scene, steps it
 * unmeasured, then times each further step with a FrameMeter, while Roller keeps pushing the 3D
 * balls.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Bench;

/// <summary>200 dynamic 2D bodies in a walled box and 50 rolling 3D balls, stepped together.</summary>
internal static class PhysicsBench
{
    private sealed class Roller : Behaviour
    {
        private Rigidbody? body;
        private float t;

        protected override void onFirstRun()
        {
            body = GetComponent<Rigidbody>();
            t = Random.Range(0f, 6.28f);
        }

        protected override void onPhysicsStep()
        {
            t += 2 * Time.FixedDeltaTime;
            // A force of length 1 that turns at 2 radians per second, a full circle in about 3.14
            // s, so its pushes cancel out over a turn.
            body!.AddForce(new Vector3(MathF.Cos(t), 0, MathF.Sin(t)));
        }
    }

    private static void Wall(float x, float y, float w, float h)
    {
        var go = new GameObject("wall").At(x, y);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(w, h);
    }

    private static void Build(Scene scene)
    {
        Wall(0, -10, 40, 1);
        Wall(-20, 0, 1, 40);
        Wall(20, 0, 1, 40);
        for (int i = 0; i < 200; i++)
        {
            // Twenty to a row: i = 45 is column 5, row 2, at (-7.5, -2). The 1.5 spacing exceeds
            // the diameter of 1, so no balls overlap at the start.
            var ball = new GameObject("ball2d").At(-15 + (i % 20) * 1.5f, -5 + (i / 20) * 1.5f);
            ball.AddComponent<Rigidbody2D>();
            ball.AddComponent<CircleCollider2D>().Radius = 0.5f;
        }

        var floor = new GameObject("floor").At(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(40, 1, 40);
        var zone = new GameObject("zone").At(0, 0.5f, 0);
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(30, 1, 30);
        trigger.IsTrigger = true;
        for (int i = 0; i < 50; i++)
        {
            // The height equals the radius and the floor's top is at 0, so the balls start
            // touching it, already inside the trigger.
            var ball = new GameObject("ball3d").At(-9 + (i % 8) * 2.5f, 0.3f, -9 + (i / 8) * 2.5f);
            ball.AddComponent<SphereCollider>().Radius = 0.3f;
            ball.AddComponent<Rigidbody>();
            // Roller fetches the Rigidbody on its first run and uses it without a null check, so
            // the ball must have one.
            ball.AddComponent<Roller>();
        }
    }

    public static string Run(int steps = 5000)
    {
        var world = new World(new WorldOptions { Seed = 1 });
        // One fixed step a frame, so a frame's cost is a step's cost.
        var host = new HeadlessHost(world, frameDelta: 0.02);
        world.Scenes.Add("Physics", Build);
        world.Boot();
        host.Step(250); // settle and warm up
        var meter = new FrameMeter(steps);
        for (int i = 0; i < steps; i++) meter.Measure(() => host.Step());
        return meter.Report("physics (200 2D + 50 3D)");
    }
}
