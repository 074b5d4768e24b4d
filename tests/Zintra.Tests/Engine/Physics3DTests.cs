/*
 * Runs small simulated worlds and checks how rigid bodies, colliders, triggers, ray and overlap
 * queries, character controllers and navigation agents behave in them. Nearly every test hands
 * EngineFixture a delegate that builds the scene with Box, Ball or Walker and stores the objects
 * in captured locals, so those locals are usable once the fixture has been constructed. The test
 * then advances time with Step, which counts frames, or Host.RunSeconds, and reads positions,
 * velocities or the behaviours that recorded contacts. Frames last 1/60 s while physics steps last
 * 0.02 s, so six frames hold five steps, and waits and expected counts depend on that ratio. The
 * closing test measures allocation over a scene in which contacts persist without beginning or
 * ending.
 */
using System.Numerics;
using Xunit;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>
/// xUnit runs the tests of one collection one after another. That matters here because the tests go
/// through the static Physics class, one of them assigns Physics.Gravity, and another measures
/// allocated bytes.
/// </summary>
[Collection(Zintra.Tests.AllocationCounting.Name)]
public class Physics3DTests
{
    /// <summary>Writes the contact steps an object receives, with the other object's name.</summary>
    private sealed class ContactLog : Behaviour
    {
        /// <summary>
        /// Holds one string per callback in arrival order, such as "trigger-enter Ball". Tests
        /// compare these texts exactly, so renaming a GameObject in a scene also means changing the
        /// expected strings. Collision stays are not recorded.
        /// </summary>
        public readonly List<string> Entries = [];
        /// <summary>
        /// Taken from contact point 0 of the first collision, and left at zero if that collision
        /// carried no contact points.
        /// </summary>
        public Vector3 FirstNormal;
        public GameObject? FirstOther;

        protected override void onTriggerEnter(Collider other) => Entries.Add("trigger-enter " + other.Name);
        protected override void onTriggerStay(Collider other) => Entries.Add("trigger-stay " + other.Name);
        protected override void onTriggerExit(Collider other) => Entries.Add("trigger-exit " + other.Name);

        protected override void onCollisionEnter(Collision collision)
        {
            Entries.Add("collision-enter " + collision.GameObject.Name);
            // FirstOther doubles as the "already recorded" flag, so later collisions add entries
            // but cannot overwrite the normal of the first one.
            if (FirstOther is not null) return;
            FirstOther = collision.GameObject;
            if (collision.ContactCount > 0) FirstNormal = collision.GetContact(0).Normal;
        }

        protected override void onCollisionExit(Collision collision) => Entries.Add("collision-exit " + collision.GameObject.Name);

        public int Count(string entry) => Entries.FindAll(e => e == entry).Count;
    }

    /// <summary>Moves its object a fixed distance every physics step, through the transform.</summary>
    private sealed class Pusher : Behaviour
    {
        public Vector3 Step;
        /// <summary>
        /// Writes the position directly instead of setting a velocity, so the distance covered is
        /// Step times the number of physics steps: 0.1 per step is 5 units a second.
        /// </summary>
        protected override void onPhysicsStep() => Transform.Position += Step;
    }

    /// <summary>
    /// Builds a collider with no Rigidbody, so it stands still unless a test moves it or gives it a
    /// body. Size is the full edge length around the centre: a floor at y = -0.5 with height 1 has
    /// its top at y = 0, which the expected heights below rely on.
    /// </summary>
    private static GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }

    /// <summary>
    /// Adds the collider first and the body second, then returns the body. With the default radius
    /// of 0.5, a ball at rest on a floor whose top is y = 0 has its centre at y = 0.5.
    /// </summary>
    private static Rigidbody Ball(string name, Vector3 position, float radius = 0.5f)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.AddComponent<SphereCollider>().Radius = radius;
        return go.AddComponent<Rigidbody>();
    }

    // ---- the basketball case ----

    [Fact]
    public void A_ball_dropped_on_the_rim_bounces_off_it_and_falls_through_into_the_trigger_below()
    {
        ContactLog? rim = null, net = null, ball = null;
        Rigidbody? body = null;
        var f = new EngineFixture(_ =>
        {
            // A ring of sixteen short bars, like a hoop's rim, 0.45 across the middle.
            var ring = new GameObject("Rim");
            ring.Transform.Position = new Vector3(0, 3, 0);
            rim = ring.AddComponent<ContactLog>();
            const int segments = 16;
            for (int i = 0; i < segments; i++)
            {
                float a = i * MathF.Tau / segments;
                var bar = new GameObject("bar" + i, ring.Transform);
                // Places the bar on a circle of radius 0.45 in the XZ plane: i = 4 gives a = π/2
                // and the position (0, 0, 0.45).
                bar.Transform.LocalPosition = new Vector3(MathF.Cos(a) * 0.45f, 0, MathF.Sin(a) * 0.45f);
                // Turning by -a about Y carries the bar's long Z axis to (-sin a, 0, cos a), the
                // tangent of the circle. The bars are 0.2 long and their centres about 0.177 apart
                // along the circle, so the ring has no gaps.
                bar.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -a);
                bar.AddComponent<BoxCollider>().Size = new Vector3(0.05f, 0.05f, 0.2f);
                // Every bar has its own log besides the one on the parent, which lets the test
                // tell whether contacts are delivered to the collider's object or to the object
                // above it.
                bar.AddComponent<ContactLog>();
            }
            // Reaches 0.3 from the centre on each side, and its corners lie about 0.424 out, just
            // inside the ring's inner edge at 0.425. It spans y = 2.3 to 2.5, below the rim at y =
            // 3.
            var trigger = Box("Net", new Vector3(0, 2.4f, 0), new Vector3(0.6f, 0.2f, 0.6f), trigger: true);
            net = trigger.AddComponent<ContactLog>();
            // At x = 0.38 with radius 0.12 the ball overlaps the bar centred at x = 0.45, but its
            // centre is on the inner side, so the bounce sends it towards the middle of the hoop
            // and not outwards.
            body = Ball("Ball", new Vector3(0.38f, 4f, 0), 0.12f);
            body.Mass = 0.6f;
            body.GetComponent<SphereCollider>()!.Bounciness = 0.6f;
            ball = body.GameObject.AddComponent<ContactLog>();
        });
        float highestUpward = 0f;
        for (int i = 0; i < 180; i++)
        {
            f.Step();
            // Gravity only pulls down and the ball starts at rest, so a positive vertical speed
            // can come only from a bounce. It is sampled after each frame because the final
            // velocity would not show it.
            highestUpward = MathF.Max(highestUpward, body!.Velocity.Y);
        }
        Assert.Contains(ball!.Entries, e => e.StartsWith("collision-enter bar"));
        Assert.True(highestUpward > 0.5f, $"the ball never bounced (largest upward speed {highestUpward})");
        // The net sits inside the ring, so only a ball that dropped through the hoop reaches it.
        Assert.Equal(1, net!.Count("trigger-enter Ball"));
        Assert.Equal(1, ball.Count("trigger-enter Net"));
        Assert.Equal(1, net.Count("trigger-exit Ball"));
        Assert.Empty(rim!.Entries); // contacts go to the bars' own object, not their parent
    }

    [Fact]
    public void Both_sides_of_a_landing_hear_of_it_and_each_is_told_the_normal_pointing_at_itself()
    {
        ContactLog? floor = null, ball = null;
        var f = new EngineFixture(_ =>
        {
            floor = Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10)).AddComponent<ContactLog>();
            ball = Ball("Ball", new Vector3(0, 2, 0)).GameObject.AddComponent<ContactLog>();
        });
        // 90 frames are 1.5 s. The ball's centre falls 1.5 units, from 2 to 0.5, in about 0.55 s,
        // which leaves time for it to settle.
        f.Step(90);
        Assert.Equal(1, floor!.Count("collision-enter Ball"));
        Assert.Equal(1, ball!.Count("collision-enter Floor"));
        // The same contact is seen from both sides: the ball's normal points up towards the ball,
        // the floor's points down towards the floor. A dot product above 0.9 in size allows a
        // small tilt.
        Assert.True(Vector3.Dot(ball.FirstNormal, Vector3.UnitY) > 0.9f, $"ball normal {ball.FirstNormal}");
        Assert.True(Vector3.Dot(floor.FirstNormal, Vector3.UnitY) < -0.9f, $"floor normal {floor.FirstNormal}");
        // An exit entry would mean that the ball lifted off the floor again after landing.
        Assert.Equal(0, ball.Count("collision-exit Floor"));
    }

    // ---- bodies ----

    [Fact]
    public void Still_colliders_sleep_and_one_moved_while_asleep_still_catches_a_ball()
    {
        GameObject floor = null!;
        var f = new EngineFixture(_ =>
        {
            // Unit cubes 3 apart do not touch, so nothing in this row has a reason to stay awake.
            for (int i = 0; i < 40; i++) Box("Tile" + i, new Vector3(i * 3, -10, 0), Vector3.One);
            floor = Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(2, 1, 2));
        });
        f.Step(3);
        var library = PhysicsWorld3D.Of(f.World).Library;
        // Looks into the physics library itself, since sleeping cannot be seen from transforms.
        // The zero also sets up the next part: the floor is asleep when it is moved.
        Assert.Equal(0, library.RawData.ActiveRigidBodies.Length);

        // If the physics side missed this transform change, the floor would still be at x = 0 and
        // the ball dropped at x = 20 would fall past y = 0.3.
        floor.Transform.Position = new Vector3(20, -0.5f, 0);
        var ball = Ball("Ball", new Vector3(20, 2, 0));
        f.Step(120);
        Assert.InRange(ball.Transform.Position.Y, 0.3f, 0.7f);
    }

    [Fact]
    public void A_body_without_gravity_keeps_its_velocity()
    {
        Rigidbody? rb = null;
        var f = new EngineFixture(_ =>
        {
            rb = Ball("Drifter", Vector3.Zero);
            rb.UseGravity = false;
            // Gravity and drag are both switched off so that nothing is left to change the
            // velocity, and any drift comes from the stepping itself.
            rb.Drag = 0f;
            rb.Velocity = new Vector3(2, 0, 1);
        });
        f.Host.RunSeconds(3);
        Assert.Equal(2f, rb!.Velocity.X, 3);
        Assert.Equal(0f, rb.Velocity.Y, 3);
        Assert.Equal(1f, rb.Velocity.Z, 3);
        // Precision 0 compares whole numbers: 2 units a second for 3 s gives 6, and a step more or
        // less does not matter.
        Assert.Equal(6f, rb.Transform.Position.X, 0);
    }

    [Theory]
    [InlineData(ForceMode.Impulse, 1.5f)]        // 3 N·s on 2 kg
    [InlineData(ForceMode.VelocityChange, 3f)]
    [InlineData(ForceMode.Force, 0.03f)]         // 3 N on 2 kg for one 0.02 s step
    [InlineData(ForceMode.Acceleration, 0.06f)]  // 3 m/s² for one step
    public void One_physics_step_changes_velocity_by_what_the_force_mode_says(ForceMode mode, float expected)
    {
        Rigidbody? rb = null;
        // Drives a World directly instead of through the fixture, because the test must choose
        // each frame's length to get exactly one physics step per frame.
        var world = new World(new WorldOptions { Seed = 1 });
        world.Scenes.Add("Test", _ =>
        {
            rb = Ball("Body", Vector3.Zero);
            rb.UseGravity = false;
            rb.Mass = 2f;
        });
        world.Boot();
        // A frame of zero length lets no simulated time pass, so the body still has zero velocity
        // when the force is added.
        world.RunFrame(0, null);
        rb!.AddForce(new Vector3(3, 0, 0), mode);
        // A frame as long as the fixed step runs one physics step, which is what the per-step
        // cases rely on: 3 N on 2 kg for 0.02 s gives 0.03.
        world.RunFrame(world.Clock.FixedDeltaTime, null);
        Assert.Equal(expected, rb.Velocity.X, 4);
        world.RunFrame(world.Clock.FixedDeltaTime, null);
        Assert.Equal(expected, rb.Velocity.X, 4); // a force acts once, not again in the next step
    }

    [Fact]
    public void A_body_made_kinematic_stops_where_it_is_and_falls_again_when_released()
    {
        Rigidbody? rb = null;
        var f = new EngineFixture(_ => rb = Ball("Card", new Vector3(0, 10, 0)));
        f.Host.RunSeconds(0.5);
        rb!.IsKinematic = true;
        // Taken after the switch to kinematic, while the body had been falling for half a second.
        // The exact comparison below would catch any leftover motion carried past the switch.
        var held = rb.Transform.Position;
        f.Host.RunSeconds(1);
        Assert.Equal(held, rb.Transform.Position);
        Assert.Equal(Vector3.Zero, rb.Velocity);
        rb.IsKinematic = false;
        f.Host.RunSeconds(0.5);
        // Half a second of free fall from rest covers about 1.2 units, so 0.5 shows a real fall
        // without depending on the exact integration.
        Assert.True(rb.Transform.Position.Y < held.Y - 0.5f);
    }

    [Fact]
    public void Frozen_axes_do_not_move_under_gravity_or_pushes()
    {
        Rigidbody? rb = null;
        var f = new EngineFixture(_ =>
        {
            rb = Ball("Body", new Vector3(0, 5, 0));
            rb.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        });
        // The push has a part along the frozen Y axis and a part along the free X axis. The first
        // must vanish and the second must carry the body about 1 unit in the second that follows.
        rb!.AddForce(new Vector3(1, 1, 0), ForceMode.VelocityChange);
        rb.AddTorque(new Vector3(0, 0, 5), ForceMode.VelocityChange);
        f.Host.RunSeconds(1);
        Assert.Equal(5f, rb.Transform.Position.Y, 3);
        Assert.True(rb.Transform.Position.X > 0.9f);
        Assert.Equal(Quaternion.Identity, rb.Transform.Rotation);
    }

    [Fact]
    public void A_collider_added_before_its_rigidbody_and_one_on_a_child_both_move_with_the_body()
    {
        Rigidbody? rb = null;
        BoxCollider? child = null;
        var f = new EngineFixture(_ =>
        {
            var go = new GameObject("Body");
            go.Transform.Position = new Vector3(0, 10, 0);
            // The collider comes before the body on purpose: it has to be picked up when the
            // Rigidbody arrives, while the arm's collider is added when a body already exists
            // above it.
            go.AddComponent<SphereCollider>();
            rb = go.AddComponent<Rigidbody>();
            var arm = new GameObject("Arm", go.Transform);
            arm.Transform.LocalPosition = new Vector3(2, 0, 0);
            child = arm.AddComponent<BoxCollider>();
        });
        f.Host.RunSeconds(0.5);
        Assert.Same(rb, child!.AttachedRigidbody);
        Assert.Same(rb, rb!.GetComponent<SphereCollider>()!.AttachedRigidbody);
        var fallen = 10f - rb.Transform.Position.Y;
        Assert.True(fallen > 0.5f);
        // A ray at x = 2 passes clear of the sphere at x = 0, so it can hit only the arm. Its top
        // must be half a unit above the body's present height, which shows that queries see the
        // child where it has fallen to.
        Assert.True(Physics.Raycast(new Vector3(2, 20, 0), -Vector3.UnitY, out var hit));
        Assert.Same(child, hit.Collider);
        Assert.Equal(rb.Transform.Position.Y + 0.5f, hit.Point.Y, 2);
    }

    [Fact]
    public void A_body_added_to_standing_colliders_takes_them_and_one_taken_away_hands_them_to_the_body_above()
    {
        GameObject crate = null!, lid = null!, handle = null!;
        Rigidbody outer = null!;
        var f = new EngineFixture(_ =>
        {
            Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
            crate = Box("Crate", new Vector3(0, 5, 0), Vector3.One);
            lid = new GameObject("Lid", crate.Transform);
            // The lid is 0.2 thick and centred 0.6 above the crate's centre, so it covers 0.5 to
            // 0.7 and lies flush on the unit cube.
            lid.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
            lid.AddComponent<BoxCollider>().Size = new Vector3(1, 0.2f, 1);
            // Elsewhere: a body carrying an arm that has a body of its own, with a handle on the arm.
            var frame = Box("Frame", new Vector3(6, 5, 0), Vector3.One);
            outer = frame.AddComponent<Rigidbody>();
            outer.UseGravity = false;
            var arm = new GameObject("Arm", frame.Transform);
            arm.Transform.LocalPosition = new Vector3(1.5f, 0, 0);
            // With this body present the handle belongs to the arm and not to the frame.
            // Destroying it later leaves the frame's body as the nearest one above the handle.
            arm.AddComponent<Rigidbody>().UseGravity = false;
            handle = new GameObject("Handle", arm.Transform);
            handle.AddComponent<SphereCollider>().Radius = 0.3f;
        });
        f.Host.RunSeconds(0.3);
        // Without a Rigidbody the crate hangs in the air at y = 5. This is the baseline for the
        // fall that starts when the body is added.
        Assert.Equal(5f, crate.Transform.Position.Y, 3);

        var body = crate.AddComponent<Rigidbody>();
        f.Host.RunSeconds(2);
        Assert.Same(body, crate.GetComponent<BoxCollider>()!.AttachedRigidbody);
        Assert.Same(body, lid.GetComponent<BoxCollider>()!.AttachedRigidbody);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 1);

        // Taken away: the crate's colliders stand where it came to rest, and still stop a ball.
        f.World.Destroy(body);
        // A frame of 1/60 s is shorter than a 0.02 s physics step and may pass without one. Two
        // frames, about 0.033 s, cover at least one step, in which the change can take effect.
        f.Step(2);
        Assert.Null(crate.GetComponent<BoxCollider>()!.AttachedRigidbody);
        Assert.Null(lid.GetComponent<BoxCollider>()!.AttachedRigidbody);
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var hit));
        // The ray comes from above and must meet the lid before the crate, so the child collider
        // kept its place relative to its parent.
        Assert.Same(lid, hit.GameObject);
        var ball = Ball("Ball", new Vector3(0, 3, 0), 0.25f);
        f.Host.RunSeconds(1.5);
        // The crate rests at y = 0.5 and the lid's top is 0.7 above that, at 1.2. A ball of radius
        // 0.25 lying on it has its centre at 1.45.
        Assert.InRange(ball.Transform.Position.Y, 1.4f, 1.6f);

        // The arm's body taken away: the handle goes with the frame, pushed along with it.
        f.World.Destroy(handle.Transform.Parent!.GameObject.GetComponent<Rigidbody>());
        f.Step(2);
        Assert.Same(outer, handle.GetComponent<SphereCollider>()!.AttachedRigidbody);
        outer.Velocity = new Vector3(0, 0, 2);
        f.Host.RunSeconds(0.5);
        // At 2 units a second for 0.5 s the frame moves about 1 unit along Z, and the handle
        // follows only if it is now part of that body.
        Assert.True(handle.Transform.Position.Z > 0.5f, $"the handle stayed behind: {handle.Transform.Position}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_floor_made_bouncy_while_the_game_runs_throws_back_the_next_ball(bool newMaterial)
    {
        // Starts with bounciness 0. The local is kept so that one case can edit this same material
        // object after the floor has been given it.
        var shared = new PhysicMaterial(0f, 0.6f);
        BoxCollider floor = null!;
        Rigidbody ball = null!;
        var f = new EngineFixture(_ =>
        {
            floor = Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20)).GetComponent<BoxCollider>()!;
            floor.Material = shared;
            ball = Ball("Ball", new Vector3(0, 2, 0));
        });
        // Lets 150 frames (2.5 s) pass and returns the highest centre height seen from the first
        // landing on. It returns 0 if the ball never came below 0.6.
        float Rebound()
        {
            float highest = 0f;
            bool landed = false;
            for (int i = 0; i < 150; i++)
            {
                f.Step();
                float y = ball.Transform.Position.Y;
                // The ball rests at y = 0.5, so below 0.6 counts as landed. Without this latch the
                // starting height of 2 would be reported as the rebound.
                landed |= y < 0.6f;
                if (landed) highest = MathF.Max(highest, y);
            }
            return highest;
        }
        Assert.True(Rebound() < 0.7f, "a dead floor lets the ball lie");

        // Two routes to the same bounciness: assigning another material to the collider, or
        // changing a property of the material it already holds. Both must reach a floor that has
        // already been simulated.
        if (newMaterial) floor.Material = new PhysicMaterial(1f, 0.6f);
        else shared.Bounciness = 1f;
        // Puts the ball back at its first height and at rest, so the two drops differ only in the
        // floor's material.
        ball.Transform.Position = new Vector3(0, 2, 0);
        ball.Velocity = Vector3.Zero;
        Assert.True(Rebound() > 1.2f, "the bouncy floor throws the ball back up");
    }

    /// <summary>
    /// Expected heights with radius 0.5: a height of 0.6 or 1 leaves a ball with its top at 0.5. A
    /// height of 3 puts the centre of the upper cap at y = 1, so the top is 1.5 at x = 0 and 1 +
    /// sqrt(0.25 - 0.16) = 1.3 at x = 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0f, 0.5f)]
    [InlineData(1f, 0f, 0.5f)]
    [InlineData(1f, 0.4f, 0.3f)]
    [InlineData(3f, 0f, 1.5f)]
    [InlineData(3f, 0.4f, 1.3f)]
    public void A_capsule_no_taller_than_it_is_wide_is_a_ball_and_a_taller_one_has_a_straight_part(float height, float rayX, float topY)
    {
        var f = new EngineFixture(_ =>
        {
            var capsule = new GameObject("Capsule").AddComponent<CapsuleCollider>();
            capsule.Radius = 0.5f;
            capsule.Height = height;
        });
        f.Step();
        Assert.True(Physics.Raycast(new Vector3(rayX, 10, 0), -Vector3.UnitY, out var hit));
        Assert.Equal(topY, hit.Point.Y, 2);
        // Across, the sides are round.
        Assert.True(Physics.Raycast(new Vector3(-10, 0, 0.4f), Vector3.UnitX, out hit));
        // At z = 0.4 a circle of radius 0.5 has its near side at x = -sqrt(0.25 - 0.16) = -0.3; a
        // flat-sided shape would be hit at -0.5.
        Assert.Equal(-0.3f, hit.Point.X, 2);
    }

    // ---- triggers ----

    [Fact]
    public void A_kinematic_body_moved_through_its_transform_enters_stays_in_and_leaves_a_trigger_in_order()
    {
        ContactLog? zone = null, mover = null;
        var f = new EngineFixture(_ =>
        {
            zone = Box("Zone", Vector3.Zero, Vector3.One, trigger: true).AddComponent<ContactLog>();
            var rb = Ball("Mover", new Vector3(-3, 0, 0), 0.25f);
            rb.IsKinematic = true;
            // Two seconds are 100 steps of 0.1, so the mover travels from x = -3 to about 7 and
            // passes right through the zone.
            rb.GameObject.AddComponent<Pusher>().Step = new Vector3(0.1f, 0, 0);
            mover = rb.GameObject.AddComponent<ContactLog>();
        });
        f.Host.RunSeconds(2);
        foreach (var (log, other) in new[] { (zone!, "Mover"), (mover!, "Zone") })
        {
            var e = log.Entries;
            Assert.Equal("trigger-enter " + other, e[0]);
            Assert.Equal("trigger-exit " + other, e[^1]);
            // Overlapping from x = -0.75 to 0.75: about fifteen steps of 0.1, the first being the enter.
            Assert.InRange(log.Count("trigger-stay " + other), 13, 16);
            // Allows for exactly one enter and one exit: everything between the first and last
            // entry must be a stay.
            Assert.Equal(e.Count - 2, log.Count("trigger-stay " + other));
        }
    }

    [Fact]
    public void Static_colliders_raise_no_trigger_contacts_with_each_other()
    {
        ContactLog? zone = null;
        var f = new EngineFixture(_ =>
        {
            zone = Box("Zone", Vector3.Zero, Vector3.One, trigger: true).AddComponent<ContactLog>();
            // The wall overlaps the zone from the start, but neither object has a body, and that
            // pair must stay silent.
            Box("Wall", Vector3.Zero, new Vector3(2, 2, 0.2f));
        });
        f.Step(10);
        Assert.Empty(zone!.Entries);
    }

    [Fact]
    public void Destroying_the_other_side_ends_a_trigger_contact_without_an_exit_or_an_error()
    {
        ContactLog? zone = null;
        Rigidbody? rb = null;
        var errors = new List<string>();
        // Collects engine log lines that begin with "error", so an exception caught and logged
        // inside the engine still fails the test.
        void Listen(string line) { if (line.StartsWith("error")) errors.Add(line); }
        Log.ListenOnThisThread(Listen);
        try
        {
            var f = new EngineFixture(_ =>
            {
                zone = Box("Zone", Vector3.Zero, Vector3.One, trigger: true).AddComponent<ContactLog>();
                rb = Ball("Visitor", Vector3.Zero, 0.2f);
                rb.UseGravity = false;
            });
            f.Step(5);
            // Destroys the whole object while its collider is inside the zone, so the contact
            // loses one side in the middle of a run of stays.
            rb!.Destroy(rb.GameObject);
            f.Step(5);
            Assert.Equal("trigger-enter Visitor", zone!.Entries[0]);
            Assert.DoesNotContain("trigger-exit Visitor", zone.Entries);
            // One enter plus stays accounts for the whole log, so no entry of another kind was
            // written after the object was gone.
            Assert.Equal(zone.Entries.Count - 1, zone.Count("trigger-stay Visitor"));
            Assert.Empty(errors);
        }
        finally
        {
            // Runs even when an assertion throws; otherwise the listener would stay registered on
            // this thread after the test has ended.
            Log.RemoveListener(Listen);
        }
    }

    [Fact]
    public void A_trigger_switched_to_solid_stops_the_ball_it_used_to_let_through()
    {
        Rigidbody? rb = null;
        BoxCollider? lid = null;
        var f = new EngineFixture(_ =>
        {
            lid = Box("Lid", Vector3.Zero, new Vector3(4, 0.2f, 4), trigger: true).GetComponent<BoxCollider>();
            rb = Ball("Ball", new Vector3(0, 2, 0), 0.25f);
        });
        f.Host.RunSeconds(0.1);
        // After 0.1 s the ball has fallen only about 0.05 units and is still well above the lid.
        // The solid lid's top is at y = 0.1, so a ball of radius 0.25 comes to rest near 0.35.
        lid!.IsTrigger = false;
        f.Host.RunSeconds(1.5);
        Assert.True(rb!.Transform.Position.Y > 0.2f, $"ball at {rb.Transform.Position}");
    }

    // ---- gravity ----

    [Fact]
    public void Gravity_set_before_a_scene_load_holds_in_the_new_scene()
    {
        Rigidbody? card = null;
        // Registers a second scene beside the empty first one. The card is created when "Cards"
        // loads, which is after gravity has been changed.
        var f = new EngineFixture(null, ("Cards", _ => card = Ball("Card", new Vector3(0, 20, 0))));
        Assert.Equal(new Vector3(0, -9.81f, 0), Physics.Gravity);
        Physics.Gravity = new Vector3(0, -0.6f, 0);
        f.World.Scenes.LoadScene("Cards");
        f.Step();
        Assert.Equal(new Vector3(0, -0.6f, 0), Physics.Gravity);
        f.Host.RunSeconds(1);
        // One second at 0.6 units per second squared gives a speed of 0.6. With the default
        // gravity it would be close to 9.8.
        Assert.Equal(-0.6f, card!.Velocity.Y, 1);
    }

    [Fact]
    public void Nothing_moves_while_time_stands_still()
    {
        Rigidbody? rb = null;
        var f = new EngineFixture(_ => rb = Ball("Ball", new Vector3(0, 5, 0)));
        f.World.Clock.TimeScale = 0;
        f.Host.RunSeconds(1);
        // Compared without tolerance: with the time scale at 0, not even one physics step may run.
        Assert.Equal(5f, rb!.Transform.Position.Y);
    }

    // ---- queries ----

    [Fact]
    public void A_ray_reports_the_nearest_collider_its_mask_and_trigger_rule_allow()
    {
        var f = new EngineFixture(_ =>
        {
            Box("Near", new Vector3(0, 0, 2), Vector3.One, trigger: true);
            var mid = Box("Middle", new Vector3(0, 0, 5), Vector3.One);
            mid.Layer = 8;
            Box("Far", new Vector3(0, 0, 9), Vector3.One);
        });
        f.Step();
        // Gives the name of the first object hit or null for a miss, so each rule below can be
        // checked in one line.
        string? Hit(int mask, QueryTriggerInteraction q, float max = float.PositiveInfinity) =>
            Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, max, mask, q) ? hit.GameObject.Name : null;
        Assert.Equal("Near", Hit(Physics.AllLayers, QueryTriggerInteraction.Collide));
        Assert.Equal("Middle", Hit(Physics.AllLayers, QueryTriggerInteraction.Ignore));
        // Clears bit 8, the layer of "Middle", while triggers are ignored as well, so the ray
        // passes two boxes before it reaches "Far".
        Assert.Equal("Far", Hit(~(1 << 8), QueryTriggerInteraction.Ignore));
        // The near face of "Middle" is at z = 4.5, beyond the ray's limit of 4.
        Assert.Null(Hit(Physics.AllLayers, QueryTriggerInteraction.Ignore, 4f));
        // The direction has length 3, yet the distance must come back as 4.5 world units and not
        // be scaled by that length.
        Assert.True(Physics.Raycast(Vector3.Zero, new Vector3(0, 0, 3), out var h, 100, Physics.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal(4.5f, h.Distance, 3);
        Assert.Equal(new Vector3(0, 0, 4.5f), h.Point);
        Assert.True(Vector3.Dot(h.Normal, -Vector3.UnitZ) > 0.99f);
        // A ray that starts inside a collider does not report it.
        Assert.True(Physics.Raycast(new Vector3(0, 0, 5), Vector3.UnitZ, out h, 100, Physics.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("Far", h.GameObject.Name);
        // The sphere covers z = 2.3 to 4.7 on its axis. It touches "Near" (1.5 to 2.5), although
        // that is a trigger, and "Middle" (4.5 to 5.5), but not "Far", which begins at 8.5.
        Assert.Equal(2, Physics.OverlapSphere(new Vector3(0, 0, 3.5f), 1.2f).Length);
    }

    // ---- character controller ----

    private static CharacterController Walker(Vector3 feet)
    {
        var go = new GameObject("Walker");
        go.Transform.Position = feet;
        var cc = go.AddComponent<CharacterController>();
        // Lifts the capsule's centre one unit above the transform, so that the object's position
        // is at its feet and a walker on the floor reads y = 0.
        cc.Center = new Vector3(0, 1, 0);
        return cc;
    }

    [Fact]
    public void The_character_controller_stops_at_a_wall_and_stands_on_the_floor()
    {
        CharacterController? cc = null;
        var f = new EngineFixture(_ =>
        {
            Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
            Box("Wall", new Vector3(2, 1, 0), new Vector3(0.5f, 4, 4));
            cc = Walker(new Vector3(0, 0.2f, 0));
        });
        f.Step();
        // The moves run without any frame in between, so Move must resolve collisions and update
        // the transform by itself. Unhindered they would add up to (4, -4, 0.8).
        for (int i = 0; i < 40; i++) cc!.Move(new Vector3(0.1f, -0.1f, 0.02f));
        var p = cc!.Transform.Position;
        // The wall's near face is at 2 - 0.25 = 1.75, and the controller's radius of 0.5 keeps its
        // centre that far away.
        Assert.Equal(1.75f - 0.5f, p.X, 0.02f);
        Assert.Equal(0f, p.Y, 0.02f);
        Assert.True(p.Z > 0.7f, $"the controller should slide along the wall: {p}");
        Assert.True(cc.IsGrounded);
        Assert.True((cc.CollisionFlags & CollisionFlags.Sides) != 0);
        // The grounded state follows the latest Move: a step straight up ends it at once, with no
        // physics step needed.
        cc.Move(new Vector3(0, 0.5f, 0));
        Assert.False(cc.IsGrounded);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void The_character_controller_climbs_a_ledge_only_up_to_its_step_offset(float ledge, bool climbs)
    {
        CharacterController? cc = null;
        var f = new EngineFixture(_ =>
        {
            Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
            // Centred at half its height, the ledge stands on the floor with its top at y = ledge,
            // and it spans x = 2 to 4.
            Box("Ledge", new Vector3(3, ledge / 2, 0), new Vector3(2, ledge, 4));
            cc = Walker(Vector3.Zero);
        });
        f.Step();
        // 40 moves cover at most 4 units, enough to get past x = 3 but not beyond the ledge's far
        // end. The small downward part keeps pressing the walker onto the ground.
        for (int i = 0; i < 40; i++) cc!.Move(new Vector3(0.1f, -0.05f, 0));
        var p = cc!.Transform.Position;
        if (climbs)
        {
            Assert.True(p.X > 3f, $"stuck at {p}");
            Assert.Equal(ledge, p.Y, 0.03f);
        }
        else
        {
            Assert.Equal(2f - 0.5f, p.X, 0.02f);
        }
    }

    [Fact]
    public void A_character_controller_that_jumps_over_a_thin_trigger_in_one_move_still_enters_and_leaves_it()
    {
        ContactLog? gate = null, walker = null;
        CharacterController? cc = null;
        var f = new EngineFixture(_ =>
        {
            gate = Box("Gate", new Vector3(2, 1, 0), new Vector3(0.05f, 2, 2), trigger: true).AddComponent<ContactLog>();
            cc = Walker(Vector3.Zero);
            walker = cc.GameObject.AddComponent<ContactLog>();
        });
        f.Step();
        // One move from x = 0 to x = 4 overlaps the gate at neither end, so the crossing must be
        // found along the path. That is also why the expected logs hold an enter and an exit but
        // no stay.
        cc!.Move(new Vector3(4, 0, 0));
        f.Host.RunSeconds(0.1);
        Assert.Equal(["trigger-enter Walker", "trigger-exit Walker"], gate!.Entries);
        Assert.Equal(["trigger-enter Gate", "trigger-exit Gate"], walker!.Entries);
    }

    // ---- navigation agent ----

    [Fact]
    public void The_agent_arrives_within_its_stopping_distance_holds_while_stopped_and_resumes()
    {
        NavMeshAgent? agent = null;
        var f = new EngineFixture(_ =>
        {
            agent = new GameObject("Runner").AddComponent<NavMeshAgent>();
            agent.Speed = 4;
            agent.Acceleration = 8;
            agent.StoppingDistance = 0.5f;
        });
        agent!.SetDestination(new Vector3(10, 0, 0));
        // At an acceleration of 8 the agent reaches its speed of 4 after half a second, so it is
        // cruising when the speed is checked.
        f.Host.RunSeconds(1);
        Assert.True(agent.Velocity.Length() > 3.9f);
        agent.IsStopped = true;
        // Gives the agent time to come to rest before its position is recorded; the second after
        // that shows that it really holds.
        f.Host.RunSeconds(1);
        var held = agent.Transform.Position;
        Assert.Equal(Vector3.Zero, agent.Velocity);
        f.Host.RunSeconds(1);
        Assert.Equal(held, agent.Transform.Position);
        agent.IsStopped = false;
        f.Host.RunSeconds(4);
        // The destination is at x = 10 and the stopping distance 0.5, so the agent halts at 9.5,
        // short of the target.
        Assert.Equal(9.5f, agent.Transform.Position.X, 2);
        Assert.True(agent.RemainingDistance <= 0.5f + 1e-3f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(Vector3.Dot(agent.Transform.Forward, Vector3.UnitX) > 0.99f);
    }

    [Fact]
    public void The_agent_walks_its_waypoints_in_order_before_the_destination()
    {
        NavMeshAgent? agent = null;
        // NaN means that the turn has not been seen yet, so the x position is stored once, at the
        // first frame after the waypoint list has emptied.
        float furthestZ = 0f, xAtTurn = float.NaN;
        var f = new EngineFixture(_ =>
        {
            agent = new GameObject("Runner").AddComponent<NavMeshAgent>();
            agent.Speed = 5;
            agent.Acceleration = 50;
        });
        agent!.Waypoints.Add(new Vector3(0, 0, 4));
        agent.SetDestination(new Vector3(4, 0, 4));
        for (int i = 0; i < 180; i++)
        {
            f.Step();
            var p = agent.Transform.Position;
            if (p.Z > furthestZ) furthestZ = p.Z;
            // The agent removes a waypoint when it reaches it, so an empty list marks the corner.
            // An x still near 0 there shows that it walked to (0, 0, 4) before heading for the
            // destination.
            if (float.IsNaN(xAtTurn) && agent.Waypoints.Count == 0) xAtTurn = p.X;
        }
        Assert.Equal(4f, furthestZ, 3);
        Assert.True(xAtTurn < 0.5f, $"the corner was cut at x = {xAtTurn}");
        Assert.Equal(new Vector3(4, 0, 4), agent.Transform.Position);
    }

    [Fact]
    public void An_agent_carrying_a_kinematic_body_raises_trigger_contacts()
    {
        ContactLog? zone = null;
        var f = new EngineFixture(_ =>
        {
            // The zone spans x = 2.5 to 3.5 and lies across the straight path from 0 to 6, so the
            // carrier has to go in and come out again.
            zone = Box("Zone", new Vector3(3, 0, 0), Vector3.One, trigger: true).AddComponent<ContactLog>();
            var rb = Ball("Carrier", Vector3.Zero, 0.3f);
            rb.IsKinematic = true;
            rb.GameObject.AddComponent<NavMeshAgent>().SetDestination(new Vector3(6, 0, 0));
        });
        f.Host.RunSeconds(4);
        Assert.Equal("trigger-enter Carrier", zone!.Entries[0]);
        Assert.Equal("trigger-exit Carrier", zone.Entries[^1]);
    }

    // ---- cost ----

    internal sealed class StayCounter : Behaviour
    {
        /// <summary>
        /// One total for trigger and collision stays. Adding to an integer allocates nothing,
        /// whereas the strings built by ContactLog would spoil the measurement.
        /// </summary>
        public int Stays;
        protected override void onTriggerStay(Collider other) => Stays++;
        protected override void onCollisionStay(Collision collision) => Stays++;
    }

    [Fact]
    public void Stepping_fifty_bodies_with_their_contacts_allocates_nothing_in_steady_state()
    {
        StayCounter? counter = null;
        var f = new EngineFixture(_ => counter = BuildRollers());
        // Lets the landings, enter events and first-use allocations happen before the measured
        // window opens.
        f.Host.RunSeconds(2);
        long before = Zintra.Tests.Harness.AllocationWindow.Start();
        int stays = counter!.Stays;
        f.Step(300);
        // Read before the assertions, so that anything they allocate is not counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The zone gets one stay per ball and step, at most 50 * 250 = 12500. One step fewer is
        // accepted because the window need not begin on a step boundary. The check also proves
        // that the contacts were really running while nothing was allocated.
        Assert.InRange(counter.Stays - stays, 50 * 249, 50 * 250); // 300 frames of 1/60 s are 250 physics steps
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Fifty balls rolling in circles on a floor, pushed by a force every physics step, inside a
    /// trigger zone: every step has awake bodies, forces, floor contacts and trigger overlaps, and
    /// no contact begins or ends. Returns the zone's counter (each ball has one too).
    /// </summary>
    internal static StayCounter BuildRollers()
    {
        Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        var zone = Box("Zone", new Vector3(0, 0.5f, 0), new Vector3(30, 1, 30), trigger: true);
        for (int i = 0; i < 50; i++)
        {
            // Ten columns and five rows, 2.5 apart: i = 23 gives column 3 and row 2, so x = -4.5
            // and z = -1. A height equal to the radius starts each ball touching the floor, and
            // the spacing keeps the small circles from meeting or leaving the zone.
            var rb = Ball("ball" + i, new Vector3(-12 + (i % 10) * 2.5f, 0.3f, -6 + (i / 10) * 2.5f), 0.3f);
            rb.GameObject.AddComponent<StayCounter>();
            rb.GameObject.AddComponent<Circler>();
        }
        return zone.AddComponent<StayCounter>();
    }

    /// <summary>Pushes its ball round a circle a quarter of a unit across with a force each physics step.</summary>
    internal sealed class Circler : Behaviour
    {
        /// <summary>
        /// Angle of the push in radians. It grows by 2 per second, so the direction comes full
        /// circle after about 3.14 s.
        /// </summary>
        private float t;
        private Rigidbody? body;
        protected override void onPhysicsStep()
        {
            t += 2f * Time.FixedDeltaTime;
            // Looked up on the first step and kept, so that later steps do not repeat the search.
            body ??= GetComponent<Rigidbody>();
            // A push of constant strength 1 whose direction turns with t. A force acts for one
            // step, so it has to be added again each time, which also keeps the ball awake.
            body!.AddForce(new Vector3(MathF.Cos(t), 0, MathF.Sin(t)));
        }
    }
}
