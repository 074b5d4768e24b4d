using System.Numerics;
using Zintra.Engine;
using AABB = nkast.Aether.Physics2D.Collision.AABB;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using ACircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using AEdge = nkast.Aether.Physics2D.Collision.Shapes.EdgeShape;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using APolygon = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AVertices = nkast.Aether.Physics2D.Common.Vertices;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Zintra.Tests.Engine;

/// <summary>
/// The engine's broadphase against the library's own: the same world steps the same, and shapes
/// kept under one box answer every query as shapes in boxes of their own.
/// </summary>
public sealed class BroadPhase2DTests
{
    /// <summary>
    /// A world that puts proxies through every change: bodies piling up on a floor, a ring of
    /// still edges turned by code every step, a still wall slid by code into a sleeping body, a
    /// kinematic paddle, a body switched from static to dynamic and back, a sensor, and a body
    /// removed and another added mid-run.
    /// </summary>
    private sealed class Pile
    {
        public readonly AWorld World;
        public readonly List<ABody> Bodies = [];
        private readonly ABody ring;
        private readonly ABody pusher;
        private readonly ABody switcher;
        private int tags;

        public Pile(AWorld world, int falling)
        {
            World = world;
            var rnd = new Random(11);
            var floor = Add(AVec.Zero, ABodyType.Static);
            Tag(floor.CreateFixture(new AEdge(new AVec(-12, 0), new AVec(12, 0))));
            Tag(floor.CreateFixture(Box(0.5f, 3f, new AVec(-12, 3))));
            Tag(floor.CreateFixture(Box(0.5f, 3f, new AVec(12, 3))));
            ring = Add(new AVec(0, 7), ABodyType.Static);
            for (int i = 0; i < 24; i++)
            {
                float a = i * MathF.Tau / 24, b = (i + 1) * MathF.Tau / 24;
                if (i % 6 == 5) continue;
                Tag(ring.CreateFixture(new AEdge(new AVec(4 * MathF.Cos(a), 4 * MathF.Sin(a)), new AVec(4 * MathF.Cos(b), 4 * MathF.Sin(b)))));
            }
            pusher = Add(new AVec(8.5f, 0.7f), ABodyType.Static);
            Tag(pusher.CreateFixture(Box(0.3f, 0.6f, AVec.Zero)));
            var sleeper = Add(new AVec(10.5f, 0.25f), ABodyType.Dynamic);
            Tag(sleeper.CreateFixture(Box(0.4f, 0.25f, AVec.Zero)));
            var paddle = Add(new AVec(-6, 3), ABodyType.Kinematic);
            Tag(paddle.CreateFixture(Box(2f, 0.2f, AVec.Zero)));
            paddle.AngularVelocity = 1.3f;
            for (int i = 0; i < falling; i++)
            {
                var body = Add(new AVec((float)(rnd.NextDouble() * 16 - 8), 5 + (float)(rnd.NextDouble() * 10)), ABodyType.Dynamic);
                Tag(body.CreateFixture(i % 2 == 0 ? new ACircle(0.3f + 0.1f * (i % 3), 1f) : Box(0.35f, 0.25f, AVec.Zero)));
            }
            var sensor = Tag(Bodies[^1].CreateFixture(new ACircle(1.2f, 0f)));
            sensor.IsSensor = true;
            switcher = Add(new AVec(2, 16), ABodyType.Static);
            Tag(switcher.CreateFixture(Box(0.6f, 0.4f, AVec.Zero)));
        }

        public void Step(int step)
        {
            if (step == 60) switcher.BodyType = ABodyType.Dynamic;
            if (step == 90) World.Remove(Bodies[^3]);
            if (step == 100) Tag(Add(new AVec(1, 12), ABodyType.Dynamic).CreateFixture(new ACircle(0.5f, 1f)));
            if (step == 150) switcher.BodyType = ABodyType.Static;
            if (step == 180) switcher.BodyType = ABodyType.Dynamic;
            // As the engine places colliders moved by code: the ring without a look for new
            // contacts, then the wall (sliding into the sleeper late on) with one look for both.
            var at = ring.Position;
            ring.SetTransformIgnoreContacts(ref at, ring.Rotation + 0.03f);
            var wallAt = step > 150 ? new AVec(pusher.Position.X + 0.03f, pusher.Position.Y) : pusher.Position;
            pusher.SetTransform(ref wallAt, 0);
            World.Step(1 / 60f);
        }

        /// <summary>What the world holds after a step, as text: every pose, the contacts, and the order queries report shapes in.</summary>
        public string Snapshot()
        {
            var text = new System.Text.StringBuilder();
            foreach (var b in Bodies) text.Append(b.World is null ? "gone" : $"{b.Position.X:R},{b.Position.Y:R},{b.Rotation:R}").Append(' ');
            text.Append("contacts ").Append(World.ContactManager.ContactCount).Append(" touching");
            var head = World.ContactManager.ContactList;
            for (var c = head.Next; c != head; c = c.Next)
            {
                if (c.IsTouching) text.Append(' ').Append(c.FixtureA.Tag).Append('-').Append(c.FixtureB.Tag);
            }
            text.Append(" found");
            var box = new AABB(new AVec(-5, 0), new AVec(5, 9));
            World.QueryAABB(f => { text.Append(' ').Append(f.Tag); return true; }, ref box);
            text.Append(" ray");
            World.RayCast((f, _, _, fraction) => { text.Append(' ').Append(f.Tag); return 1f; }, new AVec(-11, 1), new AVec(11, 11));
            return text.ToString();
        }

        private ABody Add(AVec at, ABodyType type)
        {
            var body = World.CreateBody(at, 0, type);
            Bodies.Add(body);
            return body;
        }

        private AFixture Tag(AFixture f)
        {
            f.Tag = tags++;
            return f;
        }

        private static APolygon Box(float hx, float hy, AVec at) =>
            new(new AVertices { new(at.X - hx, at.Y - hy), new(at.X + hx, at.Y - hy), new(at.X + hx, at.Y + hy), new(at.X - hx, at.Y + hy) }, 1f);
    }

    // A few dynamic bodies are tested one by one, many are looked up in the tree.
    [Theory]
    [InlineData(6)]
    [InlineData(24)]
    public void A_world_steps_and_answers_queries_exactly_as_with_the_library_broadphase(int falling)
    {
        var library = new Pile(new AWorld(new AVec(0, -9.8f)), falling);
        var ours = new Pile(new AWorld(new BroadPhase2D()) { Gravity = new AVec(0, -9.8f) }, falling);
        for (int step = 0; step < 300; step++)
        {
            library.Step(step);
            ours.Step(step);
            Assert.Equal(library.Snapshot(), ours.Snapshot());
        }
        var last = library.Snapshot();
        Assert.Contains("gone", last);
        Assert.Contains(" 0-", last[last.IndexOf("touching", StringComparison.Ordinal)..]);
    }

    /// <summary>Turns and shrinks its object every physics step, as the sprocket arcs do.</summary>
    private sealed class Turner : Behaviour
    {
        public float Degrees = 0.8f;
        public float Shrink = 0.004f;

        protected override void onPhysicsStep()
        {
            Transform.Rotate(new Vector3(0, 0, Degrees));
            Transform.LocalScale -= new Vector3(Shrink, Shrink, 0);
        }
    }

    private static Vector2[] Arc(float radius, float sweepDegrees, int segments = 30)
    {
        var points = new Vector2[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float a = i * sweepDegrees / segments * MathF.PI / 180f;
            points[i] = new Vector2(MathF.Sin(a), MathF.Cos(a)) * radius;
        }
        return points;
    }

    /// <summary>Five concentric arcs, turning both ways and shrinking, some of them triggers; their shapes share a box or not.</summary>
    private static EngineFixture Rings(bool sharedBox) => new(_ =>
    {
        for (int i = 0; i < 5; i++)
        {
            var go = new GameObject("ring" + i).At(0, 0);
            var edge = go.AddComponent<EdgeCollider2D>();
            edge.Points = Arc(2 + i, 200 + 30 * i);
            edge.EdgeRadius = 0.2f + 0.1f * i;
            edge.IsTrigger = i % 2 == 0;
            edge.SharedBox = sharedBox;
            go.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1);
            var turner = go.AddComponent<Turner>();
            turner.Degrees = i % 2 == 0 ? 0.8f : -1.1f;
        }
    });

    /// <summary>What a set of probes finds: who lies at each point and in each circle, and how far each ray meets whom.</summary>
    private static string Probe(World world)
    {
        var physics = Physics2D.For(world);
        var text = new System.Text.StringBuilder();
        for (float x = -8; x <= 8; x += 0.8f)
        {
            for (float y = -8; y <= 8; y += 0.8f)
            {
                text.Append(Names(physics.OverlapPointAll(new Vector2(x, y)))).Append(';');
            }
        }
        for (int k = 0; k < 16; k++)
        {
            var towards = new Vector2(MathF.Cos(k * 0.4f), MathF.Sin(k * 0.4f));
            text.Append(Names(physics.OverlapCircleAll(towards * (k % 7), 0.3f + 0.2f * (k % 4)))).Append(';');
            var from = -towards * 9 + new Vector2(0.1f * k, 0);
            var closest = physics.Raycast(from, towards, 18);
            text.Append($"closest {closest.Distance:R};");
            var hits = physics.RaycastAll(towards * (k % 3), towards);
            foreach (var hit in hits.OrderBy(h => h.Collider!.Name, StringComparer.Ordinal)) text.Append($"{hit.Collider!.Name} {hit.Distance:R} {hit.Point.X:R},{hit.Point.Y:R};");
        }
        return text.ToString();
    }

    private static string Names(Collider2D[] found) => string.Join(",", found.Select(c => c.Name).Order(StringComparer.Ordinal));

    [Fact]
    public void Shapes_under_one_box_are_found_as_in_boxes_of_their_own_while_they_turn_shrink_change_and_go()
    {
        var apart = Rings(sharedBox: false);
        var shared = Rings(sharedBox: true);
        for (int step = 0; step < 150; step++)
        {
            foreach (var f in new[] { apart, shared })
            {
                f.Step();
                // A rebuilt outline, a destroyed ring, and a ring leaving its group and joining one again.
                if (step == 40) f.World.Find("ring1")!.GetComponent<EdgeCollider2D>()!.SetPoints(Arc(3, 120, 12));
                if (step == 60) f.World.Destroy(f.World.Find("ring3")!);
                if (step == 80) f.World.Find("ring4")!.GetComponent<EdgeCollider2D>()!.SharedBox = !ReferenceEquals(f, shared);
                if (step == 110) f.World.Find("ring4")!.GetComponent<EdgeCollider2D>()!.SharedBox = ReferenceEquals(f, shared);
            }
            Assert.Equal(Probe(apart.World), Probe(shared.World));
        }
        Assert.Contains("ring0,ring2", Probe(shared.World));
    }

    /// <summary>Writes the contact messages it receives, with the step they came in.</summary>
    private sealed class Messages : Behaviour
    {
        public readonly List<string> Lines = [];
        private int step;
        protected override void onPhysicsStep() => step++;
        protected override void onTriggerEnter2D(Collider2D other) => Lines.Add($"{step} trigger enter {other.Name}");
        protected override void onTriggerExit2D(Collider2D other) => Lines.Add($"{step} trigger exit {other.Name}");
        protected override void onCollisionEnter2D(Collision2D c) => Lines.Add($"{step} collision enter {c.GameObject.Name}");
        protected override void onCollisionExit2D(Collision2D c) => Lines.Add($"{step} collision exit {c.GameObject.Name}");
    }

    [Fact]
    public void A_body_meets_a_turning_ring_under_one_box_as_it_meets_one_in_boxes_of_their_own()
    {
        (Messages log, Rigidbody2D ball) Run(bool sharedBox)
        {
            Messages log = null!;
            Rigidbody2D ball = null!;
            var f = new EngineFixture(_ =>
            {
                var bowl = new GameObject("bowl").At(0, 0);
                var edge = bowl.AddComponent<EdgeCollider2D>();
                // The lower part of a circle, rocking slowly under the ball.
                edge.Points = Arc(4, 160).Select(p => Vector2.Transform(p, Matrix3x2.CreateRotation(-MathF.PI * 100 / 180))).ToArray();
                edge.EdgeRadius = 0.1f;
                edge.SharedBox = sharedBox;
                var rocker = bowl.AddComponent<Turner>();
                rocker.Degrees = 0.1f;
                rocker.Shrink = 0;
                var halo = new GameObject("halo").At(0, 0);
                var ring = halo.AddComponent<EdgeCollider2D>();
                ring.Points = Arc(2, 300);
                ring.EdgeRadius = 0.3f;
                ring.IsTrigger = true;
                ring.SharedBox = sharedBox;
                halo.AddComponent<Turner>().Degrees = -2f;
                ball = new GameObject("ball").At(0.3f, 3).AddComponent<Rigidbody2D>();
                ball.GameObject.AddComponent<CircleCollider2D>().Radius = 0.25f;
                log = ball.GameObject.AddComponent<Messages>();
            });
            f.Step(180);
            return (log, ball);
        }

        var apart = Run(sharedBox: false);
        var shared = Run(sharedBox: true);
        Assert.Contains(apart.log.Lines, l => l.Contains("collision enter bowl"));
        Assert.Contains(apart.log.Lines, l => l.Contains("trigger enter halo"));
        Assert.Equal(apart.log.Lines, shared.log.Lines);
        Assert.True(Vector2.Distance(apart.ball.Position, shared.ball.Position) < 1e-3f, $"{apart.ball.Position} against {shared.ball.Position}");
    }
}
