using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Plays a small throwaway physics scene on a worker thread at start-up: bodies of each shape
/// falling on a floor, through a trigger, under a ray, in 3D and in 2D. The physics libraries
/// lean on vector instructions whose code is compiled when first run, not ahead of time, so the
/// first crash or landing of a game would otherwise wait tens of milliseconds for the compiler.
/// The scene's world is its own (worlds belong to the thread they run on) and is dropped after.
/// </summary>
public static class PhysicsWarmUp
{
    private static int started;

    /// <summary>Starts the worker once per process; later calls do nothing.</summary>
    public static void StartInBackground()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        new Thread(static () => Run()) { IsBackground = true, Name = "Physics warm-up" }.Start();
    }

    /// <summary>Plays the scene to its end on this thread; false (and a log line) when it failed.</summary>
    public static bool Run(int frames = 90)
    {
        try
        {
            var world = new World(new WorldOptions { Seed = 1 });
            var host = new HeadlessHost(world);
            world.Scenes.Add("PhysicsWarmUp", static _ => Build());
            world.Boot();
            for (int i = 0; i < frames; i++)
            {
                host.Step();
                Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out _, 10f);
                Physics2D.Raycast(new Vector2(0, 5), -Vector2.UnitY, 10f);
            }
            world.Shutdown();
            return true;
        }
        catch (Exception e)
        {
            Log.Warn("physics warm-up failed (the first collisions of a run may be slower): " + e.Message);
            return false;
        }
    }

    private static void Build()
    {
        Floor3D();
        var trigger = new GameObject("Gate");
        trigger.Transform.Position = new Vector3(0, 1.5f, 0);
        var gate = trigger.AddComponent<BoxCollider>();
        gate.Size = new Vector3(3, 1, 3);
        gate.IsTrigger = true;
        Drop3D<SphereCollider>(new Vector3(-1, 3, 0));
        Drop3D<BoxCollider>(new Vector3(0, 4, 0));
        Drop3D<CapsuleCollider>(new Vector3(1, 5, 0));
        var walker = new GameObject("Walker");
        walker.Transform.Position = new Vector3(0, 1, -3);
        walker.AddComponent<CharacterController>();
        walker.AddComponent<Walk>();

        var floor = new GameObject("Floor2D");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(20, 1);
        var zone = new GameObject("Zone2D");
        zone.Transform.Position = new Vector3(0, 1.5f, 0);
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(3, 1);
        box.IsTrigger = true;
        var ball = new GameObject("Ball2D");
        ball.Transform.Position = new Vector3(-1, 3, 0);
        ball.AddComponent<CircleCollider2D>().Radius = 0.4f;
        ball.AddComponent<Rigidbody2D>();
        var block = new GameObject("Block2D");
        block.Transform.Position = new Vector3(1, 4, 0);
        block.AddComponent<PolygonCollider2D>().Points = [new(-0.4f, -0.4f), new(0.4f, -0.4f), new(0.3f, 0.4f), new(-0.3f, 0.4f)];
        block.AddComponent<Rigidbody2D>();
    }

    private static void Floor3D()
    {
        var floor = new GameObject("Floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(20, 1, 20);
    }

    private static void Drop3D<T>(Vector3 at) where T : Collider, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.Transform.Position = at;
        go.AddComponent<T>();
        go.AddComponent<Rigidbody>();
    }

    /// <summary>Walks the character controller forward through the gate.</summary>
    private sealed class Walk : Behaviour
    {
        protected override void onFrame() => GetComponent<CharacterController>()?.Move(new Vector3(0, -0.05f, 0.1f));
    }
}
