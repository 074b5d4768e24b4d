using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>
/// The 3D part of the showcase: a stage of plinths in five rows (turns about z, about x, about y,
/// timed pieces, probes), a runner lapping the stage with its trail and a slow chaser, and a
/// chase camera for the inset.
/// </summary>
internal sealed class SharedComponentsGallery(Transform canvas, Camera stage)
{
    public static readonly Color Floor = Color.FromHex("#2A2060");
    public static readonly Color Plinth = Color.FromHex("#4C3C9A");
    public static readonly Color Steel = Color.FromHex("#C9CCE0");
    public static readonly Color Danger = Color.FromHex("#F2542D");
    public static readonly Color Reward = Color.FromHex("#FFC83D");
    public static readonly Color Hero = Color.FromHex("#2EC4B6");
    public static readonly Color Label = Color.FromHex("#E8E4FF");

    public const float ColumnGap = 2.4f;
    public const float RowGap = 2.05f;

    /// <summary>Where the stage camera stands and what it looks at.</summary>
    public static readonly Vector3 Eye = new(0, 18f, -5.4f);
    public static readonly Vector3 Focus = new(0, 0, 2.1f);

    /// <summary>Turns a pivot so that its own z axis points back at the stage camera, for pieces that spin face on.</summary>
    private static Quaternion FacingCamera(Vector3 at) => Mathx.LookRotation(at - Eye, Vector3.UnitY);

    /// <summary>The row depths, front (probes) to back (turns about z).</summary>
    private static float Row(int fromBack) => 8.4f - fromBack * RowGap;

    /// <summary>What the rest of the scene ties to: the chase camera's rig and the pointer whose panels the buttons open.</summary>
    public readonly record struct Parts(Transform ChaseCamera, Test Pointer);

    public Parts Build()
    {
        var floor = Mesh("Stage", null, MeshKind.Box, Floor);
        floor.Transform.Position = new Vector3(0, -0.1f, 4.4f);
        floor.Transform.LocalScale = new Vector3(8.2f, 0.2f, 12.8f);

        TurnsAboutZ(Row(0));
        TurnsAboutX(Row(1));
        TurnsAboutY(Row(2));
        TimedPieces(Row(3));
        var pointer = Probes(Row(4));
        return new Parts(Followers(), pointer);
    }

    private static float Column(int i) => (i - 1) * ColumnGap;

    private void TurnsAboutZ(float z)
    {
        var cross = Stand(Column(0), z, "Obstacle1", 0.9f);
        cross.Rotation = FacingCamera(cross.Position);
        Bar(cross, new Vector3(1.3f, 0.22f, 0.22f), Danger);
        Bar(cross, new Vector3(0.22f, 1.3f, 0.22f), Danger);
        cross.GameObject.AddComponent<Obstacle1>();

        var bar = Stand(Column(1), z, "Obstacle2", 0.9f);
        bar.Rotation = FacingCamera(bar.Position);
        Bar(bar, new Vector3(1.3f, 0.24f, 0.24f), Danger);
        bar.GameObject.AddComponent<Obstacle2>();

        var disc = Stand(Column(2), z, "SingleRoundable\nObstacleAnima", 0.9f);
        disc.Rotation = FacingCamera(disc.Position);
        Wheel(disc, Vector3.UnitX * 90f, 1.0f, Danger);
        Bar(disc, new Vector3(0.22f, 0.42f, 0.3f), Steel).Transform.LocalPosition = new Vector3(0, 0.45f, -0.05f);
        disc.GameObject.AddComponent<SingleRoundableObstacleAnima>();
    }

    private void TurnsAboutX(float z)
    {
        var paddle = Stand(Column(0), z, "Obstacle4", 0.65f);
        Bar(paddle, new Vector3(0.3f, 1.1f, 0.16f), Danger);
        paddle.GameObject.AddComponent<Obstacle4>();

        var slow = Stand(Column(1), z, "Obstacle5", 0.65f);
        Bar(slow, new Vector3(0.3f, 1.1f, 0.16f), Danger.Shade(0.2f));
        slow.GameObject.AddComponent<Obstacle5>();

        // The saw spins about its own x, so that axis points at the camera and the saw is seen face on.
        var blade = Stand(Column(2), z, "RoundBlade\nAnima", 0.55f);
        blade.Rotation = FacingCamera(blade.Position) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        Wheel(blade, Vector3.UnitZ * 90f, 0.85f, Steel);
        for (int i = 0; i < 6; i++)
        {
            var tooth = Bar(blade, new Vector3(0.16f, 0.22f, 0.22f), Danger);
            float a = i * MathF.Tau / 6;
            tooth.Transform.LocalPosition = new Vector3(0, 0.45f * MathF.Sin(a), 0.45f * MathF.Cos(a));
            tooth.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -a);
        }
        blade.GameObject.AddComponent<RoundBladeAnima>();
    }

    private void TurnsAboutY(float z)
    {
        var pole = Stand(Column(0), z, "PolAnim", 0.1f);
        Post(pole, 1.3f);
        Bar(pole, new Vector3(0.8f, 0.18f, 0.18f), Danger).Transform.LocalPosition = new Vector3(0.4f, 1.1f, 0);
        pole.GameObject.AddComponent<PolAnim>();

        var right = Stand(Column(1), z, "PolAnimRight", 0.1f);
        Post(right, 1.3f);
        Bar(right, new Vector3(0.8f, 0.18f, 0.18f), Danger).Transform.LocalPosition = new Vector3(-0.4f, 1.1f, 0);
        right.GameObject.AddComponent<PolAnimRight>();

        var flat = Stand(Column(2), z, "HorizontalBlade\nAnim", 0.35f);
        Bar(flat, new Vector3(1.6f, 0.08f, 0.3f), Steel);
        Bar(flat, new Vector3(0.3f, 0.1f, 0.3f), Danger);
        flat.GameObject.AddComponent<HorizontalBladeAnim>();
    }

    private void TimedPieces(float z)
    {
        var swing = Stand(Column(0), z, "Half_Circle\n_Handler", 0.3f);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.PI / 4;
            var bead = Mesh("Bead", swing, MeshKind.Sphere, Reward);
            bead.Transform.LocalPosition = new Vector3(0.65f * MathF.Cos(a), 0.1f, 0.65f * MathF.Sin(a));
            bead.Transform.LocalScale = new Vector3(0.24f);
        }
        swing.GameObject.AddComponent<Half_Circle_Handler>();

        var nozzle = Stand(Column(1), z, "FlameObstacle\nHandaler", 0.25f);
        Bar(nozzle, new Vector3(0.5f, 0.5f, 0.5f), Steel);
        var flame = new GameObject("FlameThrower", nozzle);
        for (int i = 0; i < 3; i++)
        {
            var puff = Mesh("Puff", flame.Transform, MeshKind.Sphere, i == 0 ? Reward : Danger.Shade(0.15f * i));
            puff.Transform.LocalPosition = new Vector3(0, 0.45f + 0.35f * i, 0);
            puff.Transform.LocalScale = new Vector3(0.5f - 0.1f * i);
        }
        flame.SetActive(false);
        nozzle.GameObject.AddComponent<FlameObstacleHandaler>().FlameThrower = flame;

        // A fresh door every few seconds stands a moment, then slides away: each one faster than
        // the last, as a door goes by the game time since the app started.
        var doorway = Stand(Column(2), z, "DoorHandler", 0f);
        Bar(doorway, new Vector3(0.14f, 1.3f, 0.14f), Steel).Transform.LocalPosition = new Vector3(-0.55f, 0.65f, 0);
        Bar(doorway, new Vector3(0.14f, 1.3f, 0.14f), Steel).Transform.LocalPosition = new Vector3(0.55f, 0.65f, 0);
        Bar(doorway, new Vector3(1.24f, 0.14f, 0.14f), Steel).Transform.LocalPosition = new Vector3(0, 1.3f, 0);
        var door = Bar(doorway, new Vector3(0.96f, 1.2f, 0.08f), Hero);
        door.Name = "Door";
        door.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        door.AddComponent<DoorHandler>().Enabled = false;
        door.SetActive(false);
        var doors = doorway.GameObject.AddComponent<ShowcaseCopier>();
        (doors.Template, doors.Every, doors.Hold) = (door, 2.5f, 1.5f);
    }

    private Test Probes(float z)
    {
        var pad = Stand(Column(0), z, "DestroyBlast", 0.5f);
        var burst = Mesh("Blast", pad, MeshKind.Sphere, Reward);
        burst.AddComponent<ShowcaseSwell>();
        burst.AddComponent<DestroyBlast>();
        burst.SetActive(false);
        var bursts = pad.GameObject.AddComponent<ShowcaseCopier>();
        (bursts.Template, bursts.Every) = (burst, 1.2f);

        UpEdgeBox(Column(1), z);
        return Pointer(Column(2), z);
    }

    /// <summary>
    /// Two balls slide to and fro between walls, at two heights, through the probe's gate; only
    /// the one named "Ball" counts.
    /// </summary>
    private void UpEdgeBox(float x, float z)
    {
        var stand = Stand(x, z, "UpEdge", 0f, out var caption, ShowcaseProbeTally.Say(999));
        caption.GameObject.AddComponent<ShowcaseProbeTally>().Line = caption;
        Wall(stand, -0.78f);
        Wall(stand, 0.78f);

        var gate = Bar(stand, new Vector3(0.1f, 1.4f, 0.5f), Danger.WithAlpha(0.85f));
        gate.Name = "UpEdge";
        gate.Transform.LocalPosition = new Vector3(0, 0.7f, 0);
        var probe = gate.AddComponent<BoxCollider2D>();
        probe.IsTrigger = true;
        gate.AddComponent<UpEdge>();

        var slippery = new PhysicsMaterial2D(0f, 1f);
        SlidingBall(stand, UpEdge.BallName, new Vector3(-0.4f, 1.05f, 0), 1.6f, Hero, slippery);
        SlidingBall(stand, "Ball (decoy)", new Vector3(0.4f, 0.3f, 0), -1.1f, Steel, slippery);
    }

    private static void Wall(Transform stand, float x)
    {
        var wall = Bar(stand, new Vector3(0.08f, 1.4f, 0.6f), Steel);
        wall.Transform.LocalPosition = new Vector3(x, 0.7f, 0);
        wall.AddComponent<BoxCollider2D>();
    }

    private static void SlidingBall(Transform stand, string name, Vector3 at, float speed, Color colour, PhysicsMaterial2D material)
    {
        var ball = Mesh(name, stand, MeshKind.Sphere, colour);
        ball.Transform.LocalPosition = at;
        ball.Transform.LocalScale = new Vector3(0.34f);
        var body = ball.AddComponent<Rigidbody2D>();
        (body.GravityScale, body.FreezeRotation) = (0f, true);
        var shape = ball.AddComponent<CircleCollider2D>();
        shape.Radius = 0.5f;
        shape.SharedMaterial = material;
        ball.AddComponent<ShowcaseKick>().Velocity = new Vector2(speed, 0f);
    }

    /// <summary>The tutorial pointer: a hand and an arrow gliding from their start marks to their targets.</summary>
    private Test Pointer(float x, float z)
    {
        var stand = Stand(x, z, "Test", 0f);
        var test = stand.GameObject.AddComponent<Test>();
        (test.hand, test.start, test.target) = Track(stand, "Hand", 0.55f, MeshKind.Sphere, Label);
        (test.arrow, test.startarr, test.targetarr) = Track(stand, "Arrow", 0.15f, MeshKind.Capsule, Reward);
        return test;
    }

    private static (GameObject Mover, GameObject Start, GameObject Target) Track(Transform stand, string name, float y, MeshKind mesh, Color colour)
    {
        var start = new GameObject(name + "Start", stand);
        start.Transform.LocalPosition = new Vector3(-0.7f, y, 0);
        var target = Mesh(name + "Target", stand, MeshKind.Cylinder, colour.WithAlpha(0.5f));
        target.Transform.LocalPosition = new Vector3(0.7f, y, 0);
        target.Transform.LocalScale = new Vector3(0.22f, 0.02f, 0.22f);
        target.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        var mover = Mesh(name, null, MeshKind.Sphere, colour);
        mover.Transform.Position = start.Transform.Position;
        mover.Transform.LocalScale = mesh == MeshKind.Capsule ? new Vector3(0.14f, 0.14f, 0.14f) : new Vector3(0.26f);
        if (mesh == MeshKind.Capsule)
        {
            var shaft = Mesh("Shaft", mover.Transform, MeshKind.Box, colour);
            shaft.Transform.LocalPosition = new Vector3(-1.6f, 0, 0);
            shaft.Transform.LocalScale = new Vector3(3f, 0.5f, 0.5f);
        }
        return (mover, start, target);
    }

    /// <summary>
    /// A runner lapping the stage, its trail kept just under and behind it, a chaser easing after
    /// it at every physics step, and the chase camera that the inset shows.
    /// </summary>
    private static Transform Followers()
    {
        var runner = Mesh("Runner", null, MeshKind.Capsule, Hero);
        runner.Transform.LocalScale = new Vector3(0.45f);
        var lap = runner.AddComponent<ShowcaseLap>();
        (lap.Centre, lap.Radii) = (new Vector3(0, 0.45f, 4.4f), new Vector2(3.6f, 6f));

        var trail = Mesh("Trail", null, MeshKind.Sphere, Hero.Shade(0.5f).WithAlpha(0.8f));
        trail.Transform.LocalScale = new Vector3(0.22f);
        trail.AddComponent<TrailFollow>().Player = runner.Transform;

        var chaser = Mesh("Chaser", null, MeshKind.Sphere, Reward);
        chaser.Transform.Position = new Vector3(0, 1.2f, 4.4f);
        chaser.Transform.LocalScale = new Vector3(0.35f);
        var follow = chaser.AddComponent<camerafollow>();
        (follow.target, follow.offset) = (runner.Transform, new Vector3(0, 0.8f, 0));

        var rig = new GameObject("ChaseCamera");
        rig.Transform.Position = new Vector3(0, 3, -4);
        rig.AddComponent<movecam>().target = runner.Transform;
        return rig.Transform;
    }

    // ---- building blocks ----

    /// <summary>A plinth with its name in front and the pivot its piece turns about, at the given height.</summary>
    private Transform Stand(float x, float z, string name, float pivotHeight) => Stand(x, z, name, pivotHeight, out _);

    /// <param name="tag">What the name tag shows, when it is not the name.</param>
    private Transform Stand(float x, float z, string name, float pivotHeight, out Text caption, string? tag = null)
    {
        var plinth = Mesh(name.Replace("\n", "") + "Plinth", null, MeshKind.Cylinder, Plinth);
        plinth.Transform.Position = new Vector3(x, 0.04f, z);
        plinth.Transform.LocalScale = new Vector3(1.6f, 0.04f, 1.6f);
        caption = SharedComponentsPanel.Caption(canvas, stage, tag ?? name, new Vector3(x, 0.05f, z - 0.95f));

        var pivot = new GameObject(name.Replace("\n", ""));
        pivot.Transform.Position = new Vector3(x, pivotHeight, z);
        return pivot.Transform;
    }

    private static GameObject Bar(Transform parent, Vector3 size, Color colour)
    {
        var bar = Mesh("Bar", parent, MeshKind.Box, colour);
        bar.Transform.LocalScale = size;
        return bar;
    }

    private static void Post(Transform parent, float height)
    {
        var post = Mesh("Post", parent, MeshKind.Cylinder, Steel);
        post.Transform.LocalPosition = new Vector3(0, height / 2, 0);
        post.Transform.LocalScale = new Vector3(0.16f, height / 2, 0.16f);
    }

    /// <summary>A flat disc whose face is turned by the given Euler degrees from lying flat.</summary>
    private static void Wheel(Transform parent, Vector3 turn, float diameter, Color colour)
    {
        var wheel = Mesh("Wheel", parent, MeshKind.Cylinder, colour);
        wheel.Transform.LocalScale = new Vector3(diameter, 0.08f, diameter);
        wheel.Transform.LocalEulerAngles = turn;
    }

    private static GameObject Mesh(string name, Transform? parent, MeshKind kind, Color colour)
    {
        var go = new GameObject(name, parent);
        var mesh = go.AddComponent<MeshRenderer>();
        (mesh.Mesh, mesh.Color) = (kind, colour);
        return go;
    }
}
