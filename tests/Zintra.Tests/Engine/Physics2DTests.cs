/*
 * Exercises 2D physics from the outside: bodies, contact messages, shape queries, joints, debug
 * drawing and allocation. Tests build a small scene in the callback given to EngineFixture, keep
 * references to the parts they need, advance time with Step or RunSeconds, and then compare
 * positions, speeds or recorded messages. Step counts frames of 1/60 s while physics runs in steps
 * of 0.02 s, so 6 frames carry 5 physics steps and a single frame may carry none. Small behaviours
 * nested in the class move objects or record what the engine sends them, and the comparers at the
 * end allow for rounding.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters here
/// because some tests measure allocations and some change static Physics2D settings.
/// </summary>
[Collection(Zintra.Tests.AllocationCounting.Name)]
public class Physics2DTests
{
    /// <summary>Writes the contact messages it receives, a run of stays as one line.</summary>
    private sealed class ContactLog : Behaviour
    {
        public readonly List<string> Lines = [];
        public Vector2 FirstNormal;
        public Vector2 ImpactVelocity;

        private void Note(string line)
        {
            // Only a stay equal to the last line is dropped. A second enter or exit still shows as
            // a line of its own, so the exact lists in the tests also catch a contact that
            // flickers.
            if (Lines.Count > 0 && Lines[^1] == line && line.Contains("stay")) return;
            Lines.Add(line);
        }

        protected override void onTriggerEnter2D(Collider2D other) => Note("trigger enter " + other.Name);
        protected override void onTriggerStay2D(Collider2D other) => Note("trigger stay " + other.Name);
        protected override void onTriggerExit2D(Collider2D other) => Note("trigger exit " + other.Name);

        protected override void onCollisionEnter2D(Collision2D c)
        {
            Note("collision enter " + c.GameObject.Name);
            // Each enter overwrites these two values, so they describe the latest landing; a
            // collision without contact points leaves the normal as it was.
            if (c.ContactCount > 0) FirstNormal = c.GetContact(0).Normal;
            ImpactVelocity = c.RelativeVelocity;
        }

        protected override void onCollisionStay2D(Collision2D c) => Note("collision stay " + c.GameObject.Name);
        protected override void onCollisionExit2D(Collision2D c) => Note("collision exit " + c.GameObject.Name);
    }

    /// <summary>Counts trigger messages without allocating, for steps that are measured.</summary>
    private sealed class TriggerCounter : Behaviour
    {
        /// <summary>
        /// Plain integers, because the string building in ContactLog would itself show up as
        /// allocated bytes.
        /// </summary>
        public int Enters, Stays, Exits;
        protected override void onTriggerEnter2D(Collider2D other) => Enters++;
        protected override void onTriggerStay2D(Collider2D other) => Stays++;
        protected override void onTriggerExit2D(Collider2D other) => Exits++;
    }

    /// <summary>Moves its transform by a fixed step every frame, as game code moving an object would.</summary>
    private sealed class Mover : Behaviour
    {
        public Vector3 PerFrame;
        /// <summary>
        /// Runs per frame, not per physics step, so the body has to pick up a position that changed
        /// between two steps, and some steps see two moves.
        /// </summary>
        protected override void onFrame() => Transform.Position += PerFrame;
    }

    /// <summary>
    /// Makes a collider without a body, which stays where it is put; callers that need it to move
    /// add a Rigidbody2D themselves.
    /// </summary>
    private static GameObject Box(string name, Vector2 at, Vector2 size, bool trigger = false)
    {
        var go = new GameObject(name).At(at.X, at.Y);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }

    /// <summary>
    /// Returns the body, since callers mostly set its motion; the object and the collider are
    /// reached through it.
    /// </summary>
    private static Rigidbody2D Ball(string name, Vector2 at, float radius = 0.5f)
    {
        var go = new GameObject(name).At(at.X, at.Y);
        var rb = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = radius;
        return rb;
    }

    // ---- bodies and transforms ----

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_falling_circle_comes_to_rest_on_a_box_and_reports_the_landing(float scale)
    {
        Rigidbody2D ball = null!;
        ContactLog log = null!;
        var f = new EngineFixture(_ =>
        {
            Box("ground", new Vector2(0, 0), new Vector2(10, 1));
            ball = Ball("ball", new Vector2(0.3f, 4));
            ball.Transform.LocalScale = new Vector3(scale, scale, 1);
            log = ball.GameObject.AddComponent<ContactLog>();
        });

        f.Host.RunSeconds(4);

        // The top of the box is at 0.5 and the radius grows with the transform: scale 1 rests at
        // 1.0, scale 2 at 1.5.
        float restY = 0.5f + 0.5f * scale;
        Assert.InRange(ball.Position.Y, restY - 0.01f, restY + 0.03f);
        Assert.Equal(0.3f, ball.Position.X, 3);
        Assert.True(ball.Velocity.Length() < 0.01f);
        Assert.True(ball.IsSleeping());
        Assert.Equal(ball.Position, ball.Transform.Position2D);
        // Exactly one enter and one run of stays: no bounce, and no exit when the body falls
        // asleep on the ground.
        Assert.Equal(["collision enter ground", "collision stay ground"], log.Lines);
        Assert.Equal(1f, log.FirstNormal.Y, 3);
        // The velocity is that of the other side as seen from the ball. The ball falls, so the
        // ground seems to come up and Y is positive.
        Assert.True(log.ImpactVelocity.Y > 5, $"impact seen as {log.ImpactVelocity}");
    }

    [Fact]
    public void A_body_under_a_turned_parent_writes_its_world_pose_back_as_a_local_pose()
    {
        Rigidbody2D ball = null!;
        var f = new EngineFixture(_ =>
        {
            var parent = new GameObject("parent").At(5, 1);
            parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            parent.Transform.LocalScale = new Vector3(2, 2, 1);
            ball = Ball("ball", Vector2.Zero);
            ball.Transform.SetParent(parent.Transform, false);
            ball.Transform.LocalPosition = new Vector3(1, 0, 0);
        });
        // Local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and added to (5, 1),
        // which gives (5, 3).
        Assert.Equal(new Vector2(5, 3), ball.Position, new Vector2Comparer(1e-4f));

        f.Step(30);

        Assert.True(ball.Position.Y < 2, "the ball falls in world space");
        // Gravity must pull along world Y. Applied in the parent's turned frame, it would push the
        // ball sideways and X would leave 5.
        Assert.Equal(5f, ball.Position.X, 3);
        Assert.Equal(ball.Position, ball.Transform.Position2D, new Vector2Comparer(1e-4f));
    }

    [Fact]
    public void Moving_a_transform_from_code_puts_its_body_there_before_the_next_step()
    {
        Rigidbody2D ball = null!;
        var f = new EngineFixture(_ =>
        {
            ball = Ball("ball", Vector2.Zero);
            ball.GravityScale = 0;
            ball.Velocity = new Vector2(1, 0);
        });
        f.Step(6);

        ball.Transform.Position = new Vector3(-10, 5, 0);
        // Read without a step in between: the body must already report the place that the
        // transform was given.
        Assert.Equal(new Vector2(-10, 5), ball.Position);
        f.Step(6);

        // Six frames are 0.1 s, so at speed 1 the ball moves from -10 to -9.9. The jump itself
        // must neither add speed nor take it away.
        Assert.Equal(-9.9f, ball.Position.X, 3);
        Assert.Equal(1f, ball.Velocity.X, 4);
    }

    [Fact]
    public void Time_scale_zero_holds_bodies_and_they_resume_exactly_as_an_unpaused_twin()
    {
        static Rigidbody2D Make() => Ball("ball", new Vector2(0, 10));
        Rigidbody2D paused = null!, twin = null!;
        var a = new EngineFixture(_ => paused = Make());
        var b = new EngineFixture(_ => twin = Make());
        // Twenty frames are 0.33 s, about 16.7 physics steps, so part of a step is left over when
        // the pause begins. If the pause dropped that rest, the paused ball would make 16 + 16
        // steps against 33 for its twin.
        a.Step(20);
        b.Step(20);
        var heldAt = paused.Position;
        var heldSpeed = paused.Velocity;

        a.World.Clock.TimeScale = 0;
        a.Step(50);
        Assert.Equal(heldAt, paused.Position);
        Assert.Equal(heldSpeed, paused.Velocity);
        // A held body has not come to rest; if the pause put it to sleep, it might not carry on
        // with its speed.
        Assert.False(paused.IsSleeping());

        a.World.Clock.TimeScale = 1;
        a.Step(20);
        b.Step(20);
        // Compared without tolerance, as both worlds must have done the same steps in the same
        // order.
        Assert.Equal(twin.Position, paused.Position);
        Assert.Equal(twin.Velocity, paused.Velocity);
    }

    /// <summary>
    /// With mass 2, a force of 20 over one step gives 20 * 0.02 / 2 = 0.2, while an impulse of 20
    /// gives 20 / 2 = 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Force, 0.2f)]
    [InlineData(ForceMode2D.Impulse, 10f)]
    public void A_force_acts_for_one_step_and_an_impulse_at_once(ForceMode2D mode, float expectedSpeed)
    {
        Rigidbody2D ball = null!;
        var f = new EngineFixture(_ =>
        {
            ball = Ball("ball", Vector2.Zero);
            ball.GravityScale = 0;
            ball.Mass = 2;
        });
        f.Step();

        ball.AddForce(new Vector2(20, 0), mode);
        // An impulse shows in the velocity before any step has run.
        if (mode == ForceMode2D.Impulse) Assert.Equal(expectedSpeed, ball.Velocity.X, 4);
        f.Step(30);

        // Thirty frames later the speed is unchanged, so the force was used for a single step and
        // then cleared; kept on, it would have added 0.2 in each of 25 steps.
        Assert.Equal(expectedSpeed, ball.Velocity.X, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void Gravity_scale_multiplies_the_world_gravity(float scale)
    {
        Rigidbody2D ball = null!;
        var f = new EngineFixture(_ =>
        {
            Physics2D.Gravity = new Vector2(0, -10);
            ball = Ball("ball", Vector2.Zero);
            ball.GravityScale = scale;
        });

        f.Step(30); // 0.5 s of 0.02 s steps (25 of them)

        // Speed is gravity times scale times time: scale 3 gives -10 * 3 * 0.5 = -15, and scale 0
        // leaves the ball at rest.
        Assert.Equal(-10f * scale * 0.5f, ball.Velocity.Y, 3);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezePositionX)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY)]
    [InlineData(RigidbodyConstraints2D.FreezeRotation)]
    [InlineData(RigidbodyConstraints2D.FreezeAll)]
    public void Constraints_hold_their_axes_still(RigidbodyConstraints2D frozen)
    {
        Rigidbody2D ball = null!;
        var f = new EngineFixture(_ =>
        {
            ball = Ball("ball", new Vector2(1, 2));
            ball.Constraints = frozen;
        });
        f.Step();
        // Every axis gets some motion, so that an axis which is not frozen has a reason to leave
        // its start.
        ball.Velocity = new Vector2(3, 3);
        ball.AngularVelocity = 90;

        f.Step(30);

        bool x = (frozen & RigidbodyConstraints2D.FreezePositionX) != 0;
        bool y = (frozen & RigidbodyConstraints2D.FreezePositionY) != 0;
        bool turn = (frozen & RigidbodyConstraints2D.FreezeRotation) != 0;
        // Comparing the flag with "did not move" checks both directions: a frozen axis must hold
        // still and a free one must have moved. FreezePositionX, for example, needs X at 1 but Y
        // away from 2 and a turned ball.
        Assert.Equal(x, MathF.Abs(ball.Position.X - 1) < 1e-4f);
        Assert.Equal(y, MathF.Abs(ball.Position.Y - 2) < 1e-4f);
        Assert.Equal(turn, MathF.Abs(ball.Rotation) < 1e-3f);
        Assert.Equal(ball.Position, ball.Transform.Position2D, new Vector2Comparer(1e-5f));
    }

    [Fact]
    public void A_kinematic_body_moved_by_move_position_arrives_in_one_step_and_keeps_no_speed()
    {
        Rigidbody2D mover = null!;
        var f = new EngineFixture(_ =>
        {
            mover = Ball("mover", Vector2.Zero);
            mover.BodyType = RigidbodyType2D.Kinematic;
        });
        f.Step();

        mover.MovePosition(new Vector2(2, 1));
        mover.MoveRotation(45);
        // Two frames last 0.033 s and so contain at least one physics step, which a single frame
        // does not guarantee.
        f.Step(2);

        Assert.Equal(new Vector2(2, 1), mover.Position, new Vector2Comparer(1e-4f));
        Assert.Equal(45f, mover.Rotation, 3);
        // The speed used to reach the target must not remain, or the body would drift on past it
        // in later steps.
        Assert.Equal(Vector2.Zero, mover.Velocity);
        Assert.Equal(new Vector2(2, 1), mover.Transform.Position2D, new Vector2Comparer(1e-4f));
    }

    // ---- contacts ----

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Dynamic)]
    public void A_body_moved_by_its_transform_through_a_trigger_enters_stays_every_step_and_exits(RigidbodyType2D type)
    {
        ContactLog zoneLog = null!, moverLog = null!;
        TriggerCounter counter = null!;
        var f = new EngineFixture(_ =>
        {
            var zone = Box("zone", Vector2.Zero, new Vector2(1, 1), trigger: true);
            zoneLog = zone.AddComponent<ContactLog>();
            var mover = Box("mover", new Vector2(-3, 0), new Vector2(0.5f, 0.5f));
            var rb = mover.AddComponent<Rigidbody2D>();
            rb.BodyType = type;
            // Without gravity the dynamic body stays on the zone's height, so both body types
            // follow the same path.
            rb.GravityScale = 0;
            mover.AddComponent<Mover>().PerFrame = new Vector3(0.1f, 0, 0);
            moverLog = mover.AddComponent<ContactLog>();
            // Sits beside the log because the log folds its stays into one line and cannot tell
            // how many steps reported one.
            counter = mover.AddComponent<TriggerCounter>();
        });

        // Sixty frames of 0.1 carry the mover from x = -3 to 3, well clear of the zone on both
        // sides.
        f.Step(60);

        Assert.Equal(["trigger enter mover", "trigger stay mover", "trigger exit mover"], zoneLog.Lines);
        Assert.Equal(["trigger enter zone", "trigger stay zone", "trigger exit zone"], moverLog.Lines);
        // Overlap lasts while the mover's x is within 0.75 of the zone: about 15 frames, 12 steps.
        Assert.InRange(counter.Stays, 9, 14);
    }

    /// <summary>
    /// A row of still trigger zones on a floor, and a body pushed along it: each zone sees it pass
    /// once, whether the body is solid or a trigger itself and whether the zones were made before
    /// it (a zone then tests the pair of triggers) or after it; a zone off the path sees nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Every_still_trigger_on_a_moving_bodys_path_sees_it_pass_once(bool moverIsTrigger, bool zonesAfterMover)
    {
        var logs = new List<ContactLog>();
        ContactLog aside = null!;
        var f = new EngineFixture(_ =>
        {
            Box("floor", new Vector2(15, -1), new Vector2(40, 1));
            // Creation order is part of the case: whichever collider came first may be the one
            // that tests the pair, and the messages must not depend on it.
            if (zonesAfterMover) Mover();
            for (int i = 0; i < 12; i++) logs.Add(Box("zone" + i, new Vector2(2 + 2 * i, 0), new Vector2(1, 1), trigger: true).AddComponent<ContactLog>());
            aside = Box("aside", new Vector2(10, 5), new Vector2(1, 1), trigger: true).AddComponent<ContactLog>();
            if (!zonesAfterMover) Mover();
        });

        // The mover covers 160 * 0.2 = 32 units and the last zone is centred at 24, so it leaves
        // all twelve. It is within 0.75 of each centre for about 7 frames, or 6 steps, long enough
        // for enter, stay and exit.
        f.Step(160);

        foreach (var log in logs) Assert.Equal(["trigger enter mover", "trigger stay mover", "trigger exit mover"], log.Lines);
        Assert.Empty(aside.Lines);

        // Shares its name with the nested behaviour: a plain call means this function, while the
        // type argument in AddComponent below means the class. The box reaches down to -0.25 and
        // the floor up to -0.5, so the two never touch.
        void Mover()
        {
            var mover = Box("mover", new Vector2(0, 0), new Vector2(0.5f, 0.5f), trigger: moverIsTrigger);
            var rb = mover.AddComponent<Rigidbody2D>();
            rb.BodyType = RigidbodyType2D.Kinematic;
            mover.AddComponent<Mover>().PerFrame = new Vector3(0.2f, 0, 0);
        }
    }

    [Fact]
    public void Switching_the_trigger_flag_while_touching_ends_one_kind_of_contact_and_starts_the_other()
    {
        BoxCollider2D floor = null!;
        ContactLog log = null!;
        Rigidbody2D crate = null!;
        var f = new EngineFixture(_ =>
        {
            floor = Box("floor", Vector2.Zero, new Vector2(10, 1)).GetComponent<BoxCollider2D>()!;
            var c = Box("crate", new Vector2(0, 1.1f), new Vector2(1, 1));
            crate = c.AddComponent<Rigidbody2D>();
            log = c.AddComponent<ContactLog>();
        });
        f.Host.RunSeconds(1);
        Assert.Equal(["collision enter floor", "collision stay floor"], log.Lines);
        log.Lines.Clear();

        floor.IsTrigger = true;
        // Three frames hold at least two physics steps: the first ends the collision and starts
        // the trigger contact, the second reports the stay.
        f.Step(3);
        Assert.Equal(["collision exit floor", "trigger enter floor", "trigger stay floor"], log.Lines);
        log.Lines.Clear();

        floor.IsTrigger = false;
        f.Step(4);
        // The old kind of contact must end before the new one begins, in this direction too; a
        // listener that counts what it touches would otherwise see two contacts for one floor.
        Assert.Equal(["trigger exit floor", "collision enter floor", "collision stay floor"], log.Lines);
        // While the floor was a trigger the crate sank into it, so it has to be lifted back
        // towards its rest height of 1.0.
        Assert.True(crate.Position.Y > 0.9f, "a solid floor pushes the crate back out");
    }

    /// <summary>
    /// The ways a ball can leave a contact without moving away: the object is gone, only its
    /// collider is off, the object is inactive, or its body is no longer simulated.
    /// </summary>
    public enum Removal { Destroy, Disable, Deactivate, StopSimulating }

    [Theory]
    [InlineData(Removal.Destroy)]
    [InlineData(Removal.Disable)]
    [InlineData(Removal.Deactivate)]
    [InlineData(Removal.StopSimulating)]
    public void A_collider_that_leaves_during_contact_sends_exit_to_the_other_side(Removal how)
    {
        ContactLog groundLog = null!, zoneLog = null!;
        Rigidbody2D ball = null!;
        var f = new EngineFixture(_ =>
        {
            groundLog = Box("ground", Vector2.Zero, new Vector2(10, 1)).AddComponent<ContactLog>();
            // The zone spans y from 0 to 2, so the ball, resting at 1.0, touches the ground and
            // the zone together. Ground and zone overlap as well, yet the exact lists below show
            // that two colliders without a body send each other nothing.
            zoneLog = Box("zone", new Vector2(0, 1), new Vector2(2, 2), trigger: true).AddComponent<ContactLog>();
            ball = Ball("ball", new Vector2(0, 1.2f));
        });
        f.Host.RunSeconds(1);
        Assert.Equal(["collision enter ball", "collision stay ball"], groundLog.Lines);
        Assert.Equal(["trigger enter ball", "trigger stay ball"], zoneLog.Lines);

        switch (how)
        {
            case Removal.Destroy: f.World.Destroy(ball.GameObject); break;
            case Removal.Disable: ball.GetComponent<CircleCollider2D>()!.Enabled = false; break;
            case Removal.Deactivate: ball.GameObject.SetActive(false); break;
            case Removal.StopSimulating: ball.Simulated = false; break;
        }
        // Five frames give several steps, so an exit sent more than once would show up as an extra
        // line.
        f.Step(5);

        Assert.Equal(["collision enter ball", "collision stay ball", "collision exit ball"], groundLog.Lines);
        Assert.Equal(["trigger enter ball", "trigger stay ball", "trigger exit ball"], zoneLog.Lines);
    }

    [Fact]
    public void A_child_collider_reports_to_its_own_object_and_to_its_rigidbody_object()
    {
        ContactLog bodyLog = null!, partLog = null!;
        var f = new EngineFixture(_ =>
        {
            Box("ground", Vector2.Zero, new Vector2(10, 1));
            var car = new GameObject("car").At(0, 2);
            // The body object has no collider of its own; whatever its log receives must have come
            // up from the child.
            car.AddComponent<Rigidbody2D>();
            bodyLog = car.AddComponent<ContactLog>();
            var part = Box("part", Vector2.Zero, new Vector2(1, 0.5f));
            part.Transform.SetParent(car.Transform, false);
            // The part's lower edge is 0.75 below the car, so from a height of 2 it drops 1.25
            // before it meets the ground's top at 0.5.
            part.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
            partLog = part.AddComponent<ContactLog>();
        });

        f.Host.RunSeconds(1);

        Assert.Equal(["collision enter ground", "collision stay ground"], partLog.Lines);
        Assert.Equal(["collision enter ground", "collision stay ground"], bodyLog.Lines);
        // A collider belongs to the body found on its parent when it has none itself.
        Assert.Same(f.World.Find("car")!.GetComponent<Rigidbody2D>(), f.World.Find("part")!.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
    }

    // ---- queries ----

    [Theory]
    [InlineData(Physics2D.DefaultRaycastLayers, "near", 1.5f)]
    [InlineData(1 << 8, "near", 1.5f)]
    [InlineData(1 << 0, "far", 4.5f)]
    [InlineData(1 << 5, null, 0f)]
    public void A_ray_meets_the_nearest_collider_on_its_layers(int mask, string? expected, float distance)
    {
        var f = new EngineFixture(_ =>
        {
            Box("near", new Vector2(2, 0), new Vector2(1, 1)).Layer = 8;
            Box("far", new Vector2(5, 0), new Vector2(1, 1));
        });
        f.Step();

        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(1, 0), 10, mask);

        Assert.Equal(expected, hit.Collider?.Name);
        // A hit converts to true only if it met a collider, so callers may test the result
        // directly.
        Assert.Equal(expected is not null, (bool)hit);
        if (expected is null) return;
        Assert.Equal(distance, hit.Distance, 2);
        // Fraction is the part of the maximum length that was used: 1.5 of 10 is 0.15.
        Assert.Equal(distance / 10f, hit.Fraction, 3);
        Assert.Equal(new Vector2(-1, 0), hit.Normal, new Vector2Comparer(1e-4f));
        Assert.Equal(distance, hit.Point.X, 2);
    }

    [Fact]
    public void Ray_casts_report_everything_in_order_a_start_inside_and_a_point_for_no_direction()
    {
        var f = new EngineFixture(_ =>
        {
            Box("start", Vector2.Zero, new Vector2(1, 1));
            Box("near", new Vector2(2, 0), new Vector2(1, 1));
            Box("far", new Vector2(5, 0), new Vector2(1, 1)).Layer = Physics2D.IgnoreRaycastLayer;
            Box("beyond", new Vector2(20, 0), new Vector2(1, 1));
        });
        f.Step();

        // The direction is three units long on purpose: distances come back in world units, not in
        // multiples of it, so the near box is at 1.5 and not 0.5. The box at 20 lies past the
        // length of 10.
        var all = Physics2D.RaycastAll(Vector2.Zero, new Vector2(3, 0), 10, Physics2D.AllLayers);
        Assert.Equal(["start", "near", "far"], all.Select(h => h.Collider!.Name));
        Assert.Equal([0f, 1.5f, 4.5f], all.Select(h => MathF.Round(h.Distance, 2)));

        var first = Physics2D.Raycast(Vector2.Zero, new Vector2(1, 0));
        Assert.Equal("start", first.Collider!.Name);
        Assert.Equal(0f, first.Distance);
        // A ray that starts inside a box has no face to report, so the distance is 0 and the
        // normal points back against the ray.
        Assert.Equal(new Vector2(-1, 0), first.Normal);

        // With a zero direction the cast becomes a point test: (2.2, 0.1) is inside the near box,
        // while 3.5 falls in the gap between 2.5 and 4.5.
        Assert.Equal("near", Physics2D.Raycast(new Vector2(2.2f, 0.1f), Vector2.Zero).Collider?.Name);
        Assert.False(Physics2D.Raycast(new Vector2(3.5f, 0), Vector2.Zero));
        Physics2D.QueriesStartInColliders = false;
        // With the setting off, the box around the start is passed over and the next one along the
        // ray is found.
        Assert.Equal("near", Physics2D.Raycast(Vector2.Zero, new Vector2(1, 0)).Collider?.Name);
    }

    [Fact]
    public void Overlap_tests_find_colliders_by_shape_layer_and_trigger_setting()
    {
        var f = new EngineFixture(_ =>
        {
            Box("a", new Vector2(0, 0), new Vector2(1, 1));
            Box("b", new Vector2(3, 0), new Vector2(1, 1), trigger: true);
            var ring = new GameObject("ring").At(0, 5);
            ring.AddComponent<CircleCollider2D>().Radius = 1;
            ring.Layer = 8;
        });
        f.Step();

        Assert.Equal("a", Physics2D.OverlapPoint(new Vector2(0.4f, -0.4f))?.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.7f, 0)));
        // The circle spans x from 0.3 to 2.7, reaching past a's edge at 0.5 and b's at 2.5. The
        // names are sorted so that the test does not rely on the order of the results.
        Assert.Equal(["a", "b"], Physics2D.OverlapCircleAll(new Vector2(1.5f, 0), 1.2f).Select(c => c.Name).Order());
        // The ring's lowest point is at 5 - 1 = 4 and the query circle reaches 3.6 + 0.5 = 4.1;
        // the same query on layer 0 must miss it.
        Assert.Equal("ring", Physics2D.OverlapCircle(new Vector2(0, 3.6f), 0.5f, 1 << 8)?.Name);
        Assert.Null(Physics2D.OverlapCircle(new Vector2(0, 3.6f), 0.5f, 1 << 0));
        Assert.Equal("a", Physics2D.OverlapBox(new Vector2(0, 0.9f), new Vector2(0.2f, 1f), 0)?.Name);
        // Upright, the box covers y from 0.4 to 1.4 and cuts into a, whose top is 0.5. Turned by
        // 90 degrees it covers only 0.8 to 1.0 and misses, which shows that the angle is in
        // degrees.
        Assert.Null(Physics2D.OverlapBox(new Vector2(0, 0.9f), new Vector2(0.2f, 1f), 90));

        Physics2D.QueriesHitTriggers = false;
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3, 0)));
    }

    [Fact]
    public void Outlines_capsules_rounded_boxes_and_thick_edges_cover_exactly_their_area()
    {
        PolygonCollider2D ell = null!;
        var f = new EngineFixture(_ =>
        {
            ell = new GameObject("ell").AddComponent<PolygonCollider2D>();
            // An L shape, chosen because it is not convex: the point (2, 2) is inside its bounding
            // box but in the notch, and must not count.
            ell.Points = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];
            var arc = new GameObject("arc").At(10, 0).AddComponent<EdgeCollider2D>();
            arc.Points = [new(0, 0), new(2, 0), new(4, 1), new(6, 1)];
            arc.EdgeRadius = 0.45f;
            new GameObject("capsule").At(20, 0).AddComponent<CapsuleCollider2D>().Size = new Vector2(1, 3);
            var rounded = new GameObject("rounded").At(30, 0).AddComponent<BoxCollider2D>();
            rounded.EdgeRadius = 0.2f;
        });
        f.Step();

        Assert.True(ell.OverlapPoint(new Vector2(2.5f, 0.5f)));
        Assert.True(ell.OverlapPoint(new Vector2(0.5f, 2.5f)));
        Assert.False(ell.OverlapPoint(new Vector2(2, 2)));
        // The edge runs at y = 0 here with a thickness of 0.45 on each side, so 0.4 is on it and
        // 0.6 is not.
        Assert.Equal("arc", Physics2D.OverlapPoint(new Vector2(11, 0.4f))?.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(11, 0.6f)));
        Assert.Equal("arc", Physics2D.OverlapPoint(new Vector2(15, 1.3f))?.Name);
        Assert.Equal("capsule", Physics2D.OverlapPoint(new Vector2(20, 1.4f))?.Name);
        // The cap is a circle of radius 0.5 around (20, 1). This point is 0.64 from that centre,
        // though a plain 1 by 3 box would contain it.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(20.45f, 1.45f)));
        Assert.Equal("rounded", Physics2D.OverlapPoint(new Vector2(30.65f, 0))?.Name);
        // Rounding adds 0.2 around the box, so its side reaches 0.7 and x = 0.65 is covered. At
        // the corner the point is 0.15 off in both directions, a distance of 0.21, which is just
        // outside.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(30.65f, 0.65f)));
        var b = ell.Bounds;
        Assert.Equal(new Vector3(1.5f, 1.5f, 0), b.Center, new Vector3Comparer(0.02f));
    }

    // ---- joints ----

    /// <summary>A side-view car: a chassis on two motor-driven wheel joints, on a flat run into a slope.</summary>
    private static (Rigidbody2D chassis, WheelJoint2D back, WheelJoint2D front) BuildCar()
    {
        var ground = new GameObject("ground").AddComponent<EdgeCollider2D>();
        // Flat up to x = 4, then a rise of 5 over 20 units, then flat again at height 5.
        ground.Points = [new(-10, 0), new(4, 0), new(24, 5), new(40, 5)];

        var car = new GameObject("car").At(0, 1.2f);
        var chassis = car.AddComponent<Rigidbody2D>();
        car.AddComponent<BoxCollider2D>().Size = new Vector2(2.4f, 0.5f);
        chassis.Mass = 2;

        // Builds one wheel and joins it to the chassis. The car stands at x = 0, so x serves both
        // as world position and as local anchor.
        WheelJoint2D Wheel(string name, float x)
        {
            // The wheels sit under the car, as in the games: each writes its pose back below a moving parent.
            var wheel = Ball(name, new Vector2(x, 0.5f), 0.45f);
            wheel.Transform.SetParent(car.Transform);
            var joint = car.AddComponent<WheelJoint2D>();
            joint.ConnectedBody = wheel;
            // The anchor is local to the chassis: 1.2 - 0.7 = 0.5 is the wheel's starting height,
            // so the joint begins without a pull.
            joint.Anchor = new Vector2(x, -0.7f);
            joint.Suspension = new JointSuspension2D(0.7f, 5f, 90f);
            return joint;
        }
        return (chassis, Wheel("back", -0.9f), Wheel("front", 0.9f));
    }

    [Fact]
    public void A_wheel_jointed_car_climbs_a_slope_under_a_negative_motor_and_stops_when_it_stops()
    {
        Rigidbody2D chassis = null!;
        WheelJoint2D back = null!, front = null!;
        var f = new EngineFixture(_ => (chassis, back, front) = BuildCar());
        f.Host.RunSeconds(1);
        // One second without a motor lets the suspension settle, and the car must not creep off on
        // level ground.
        Assert.Equal(0f, chassis.Position.X, 1);

        // Both wheels are driven; a negative speed moves the car towards plus x, up the slope.
        foreach (var j in (WheelJoint2D[])[back, front]) j.Motor = new JointMotor2D(-900, 60);
        f.Host.RunSeconds(5);
        Assert.True(chassis.Position.X > 8, $"the car drove to {chassis.Position}");
        Assert.True(chassis.Position.Y > 2, $"the car climbed to {chassis.Position}");
        Assert.InRange(back.JointSpeed, -950f, -500f);
        var wheel = back.ConnectedBody!;
        // The wheel is a child of the moving car, so its local pose has to be worked out against
        // the car's new pose. Using the old one would leave the transform behind the body.
        Assert.Equal(wheel.Position, wheel.Transform.Position2D, new Vector2Comparer(1e-3f));

        // A motor with target speed 0 and a strong torque works as a brake; it does not let the
        // wheels roll freely.
        foreach (var j in (WheelJoint2D[])[back, front]) j.Motor = new JointMotor2D(0, 1000);
        f.Host.RunSeconds(2);
        // The place is noted only after two seconds of braking, so the next two measure creep and
        // not the stopping distance.
        var heldAt = chassis.Position;
        f.Host.RunSeconds(2);
        Assert.True(Vector2.Distance(heldAt, chassis.Position) < 0.05f, $"the stopped car moved from {heldAt} to {chassis.Position}");
    }

    [Fact]
    public void A_positive_wheel_motor_drives_towards_minus_x()
    {
        Rigidbody2D chassis = null!;
        WheelJoint2D back = null!, front = null!;
        var f = new EngineFixture(_ => (chassis, back, front) = BuildCar());
        f.Host.RunSeconds(0.5);
        back.Motor = new JointMotor2D(600, 60);

        f.Host.RunSeconds(2);

        Assert.True(chassis.Position.X < -1, $"the car went to {chassis.Position}");
        // Giving one joint a motor must leave the other wheel rolling freely.
        Assert.False(front.UseMotor);
    }

    [Fact]
    public void Hinge_spring_distance_and_fixed_joints_hold_their_bodies_as_set()
    {
        Rigidbody2D wheel = null!, hung = null!, roped = null!, welded = null!;
        HingeJoint2D hinge = null!;
        var f = new EngineFixture(_ =>
        {
            wheel = Ball("wheel", new Vector2(0, 0));
            // No ConnectedBody is set, so the hinge pins the ball to a fixed point in the world;
            // it spins there and gravity cannot move it.
            hinge = wheel.GameObject.AddComponent<HingeJoint2D>();
            hinge.Motor = new JointMotor2D(180, 1000);

            hung = Ball("hung", new Vector2(5, 0));
            var spring = hung.GameObject.AddComponent<SpringJoint2D>();
            spring.ConnectedAnchor = new Vector2(5, 3);
            // The spring sets its anchor before turning automatic anchors off and the rope does it
            // the other way round; the given anchor must hold in both orders.
            spring.AutoConfigureConnectedAnchor = false;
            spring.Distance = 2;
            // The expected place is exactly 2 below the anchor, so frequency 0 has to act as a
            // stiff rod that does not sag under the weight.
            spring.Frequency = 0;

            roped = Ball("roped", new Vector2(10, 0));
            var rope = roped.GameObject.AddComponent<DistanceJoint2D>();
            rope.AutoConfigureConnectedAnchor = false;
            rope.ConnectedAnchor = new Vector2(10, 4);
            // A rope only limits the distance. The ball starts straight below the anchor at 4
            // units and must stay there, with no length set by hand.
            rope.MaxDistanceOnly = true;

            welded = Ball("welded", new Vector2(-5, 0));
            welded.GameObject.AddComponent<FixedJoint2D>();
        });

        f.Host.RunSeconds(2);

        Assert.Equal(Vector2.Zero, wheel.Position, new Vector2Comparer(0.01f));
        Assert.Equal(180f, hinge.JointSpeed, 0);
        // The anchor is at y = 3 and the length is 2, so the ball is pulled up from 0 to 1.
        Assert.Equal(new Vector2(5, 1), hung.Position, new Vector2Comparer(0.02f));
        Assert.Equal(new Vector2(10, 0), roped.Position, new Vector2Comparer(0.02f));
        Assert.Equal(new Vector2(-5, 0), welded.Position, new Vector2Comparer(0.02f));
    }

    // ---- building and debug drawing ----

    [Fact]
    public void A_rigidbody_added_or_removed_while_running_takes_over_or_hands_back_the_colliders()
    {
        GameObject crate = null!;
        var f = new EngineFixture(_ =>
        {
            Box("ground", Vector2.Zero, new Vector2(10, 1));
            crate = Box("crate", new Vector2(0, 3), new Vector2(1, 1));
        });
        f.Step(30);
        Assert.Null(crate.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        // Without a body the crate hangs in the air, exactly where it was placed.
        Assert.Equal(3f, crate.Transform.Position.Y);

        var rb = crate.AddComponent<Rigidbody2D>();
        f.Host.RunSeconds(2);
        Assert.Same(rb, crate.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.InRange(crate.Transform.Position.Y, 0.99f, 1.05f);

        // Destroys the component, not the object. The step after it lets the removal take effect
        // before the crate is moved by hand.
        f.World.Destroy(rb);
        f.Step();
        crate.Transform.Position = new Vector3(0, 4, 0);
        f.Step(30);
        Assert.Null(crate.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.Equal(4f, crate.Transform.Position.Y);
        // The collider has to survive its body and follow the transform again, so the query finds
        // it at the new place.
        Assert.Equal("crate", Physics2D.OverlapPoint(new Vector2(0, 4))?.Name);
    }

    [Fact]
    public void Copies_of_a_template_get_bodies_and_joints_of_their_own()
    {
        GameObject template = null!;
        var f = new EngineFixture(_ =>
        {
            Box("ground", Vector2.Zero, new Vector2(30, 1));
            template = new GameObject("pendulum").At(0, 5);
            var pivot = template.AddComponent<Rigidbody2D>();
            pivot.BodyType = RigidbodyType2D.Kinematic;
            var bob = Ball("bob", Vector2.Zero);
            bob.Transform.SetParent(template.Transform, false);
            bob.Transform.LocalPosition = new Vector3(1, 0, 0);
            var rod = bob.GameObject.AddComponent<DistanceJoint2D>();
            // The reference points to a body inside the template. A copy must have it redirected
            // to its own pivot, or its bob would be tied to the first pendulum.
            rod.ConnectedBody = pivot;
            rod.AutoConfigureConnectedAnchor = false;
        });
        var copy = f.World.Instantiate(template, new Vector3(8, 5, 0), Quaternion.Identity);
        var original = template.Transform.GetChild(0).GetComponent<Rigidbody2D>()!;
        var copied = copy.Transform.GetChild(0).GetComponent<Rigidbody2D>()!;

        float lowestOriginal = 5, lowestCopy = 5;
        for (int i = 0; i < 120; i++)
        {
            f.Step();
            lowestOriginal = MathF.Min(lowestOriginal, original.Position.Y);
            lowestCopy = MathF.Min(lowestCopy, copied.Position.Y);
            // Checked after every frame, so that a short stretch of the rod in mid-swing is caught
            // as well.
            Assert.InRange(Vector2.Distance(new Vector2(0, 5), original.Position), 0.98f, 1.02f);
            Assert.InRange(Vector2.Distance(new Vector2(8, 5), copied.Position), 0.98f, 1.02f);
        }

        Assert.NotSame(original, copied);
        // Both start level with their pivot at y = 5 and the lowest point of a swing is 4. Without
        // this check, bobs that never moved would pass the distance test.
        Assert.True(lowestOriginal < 4.1f && lowestCopy < 4.1f, "both swing down");
    }

    /// <summary>Turns and shrinks its object every physics step, as the sprocket arcs do.</summary>
    private sealed class Shrinker : Behaviour
    {
        protected override void onPhysicsStep()
        {
            // Turning and scaling together change the world shape in every physics step, which is
            // the costly case the allocation test is after.
            Transform.Rotate(new Vector3(0, 0, 0.8f));
            Transform.LocalScale -= new Vector3(0.01f, 0.01f, 0.01f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shapes_follow_their_transform_scale_and_an_arc_shrinking_every_step_allocates_nothing(bool sharedBox)
    {
        GameObject arc = null!;
        Shrinker shrinker = null!;
        var f = new EngineFixture(_ =>
        {
            arc = new GameObject("arc").At(0, 0);
            var edge = arc.AddComponent<EdgeCollider2D>();
            var points = new Vector2[31];
            for (int i = 0; i < points.Length; i++)
            {
                // Steps of 6 degrees from 0 to 180 trace the right half of a unit circle, from (0,
                // 1) through (1, 0) to (0, -1).
                float a = i * 180f / 30 * MathF.PI / 180f;
                points[i] = new Vector2(MathF.Sin(a), MathF.Cos(a));
            }
            edge.Points = points;
            edge.EdgeRadius = 0.1f;
            edge.IsTrigger = true;
            edge.SharedBox = sharedBox;
            arc.Transform.LocalScale = new Vector3(3, 3, 1);
            shrinker = arc.AddComponent<Shrinker>();
            // Held back until the scale queries are done, since they need a shape that keeps
            // still.
            shrinker.Enabled = false;
            var ball = Ball("ball", new Vector2(2.1f, 2.1f), 0.3f);
            ball.GravityScale = 0;
            ball.GameObject.AddComponent<TriggerCounter>();
        });
        f.Step();
        // At scale 3 the arc's radius is 3 and its thickness 0.1 * 3 = 0.3, so it reaches 3.3. The
        // point at 3.2 would be missed if the thickness did not scale too.
        Assert.Equal("arc", Physics2D.OverlapPoint(new Vector2(0, 3.2f))?.Name);
        arc.Transform.LocalScale = new Vector3(2, 2, 1);
        // No step has run since the scale changed, so a query has to see the new shape by itself.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0, 3.2f)));
        Assert.Equal("arc", Physics2D.OverlapPoint(new Vector2(2.05f, 0))?.Name);

        arc.Transform.LocalScale = new Vector3(3, 3, 1);
        shrinker.Enabled = true;
        // A few frames of shrinking run first, so that one-time costs of the changing shape fall
        // outside the measured window.
        f.Step(10);
        long before = Zintra.Tests.Harness.AllocationWindow.Start();
        f.Step(60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        float scale = arc.Transform.LocalScale.X;
        // Seventy frames hold about 58 steps of 0.01, which brings the scale from 3 to about 2.42.
        Assert.InRange(scale, 2.3f, 2.8f);
        // Follows the arc's first point, local (0, 1), through scale and rotation; finding the arc
        // there shows that its shape kept up without allocating.
        var tip = Vector3.Transform(new Vector3(0, scale, 0), arc.Transform.Rotation);
        Assert.Equal("arc", Physics2D.OverlapPoint(new Vector2(tip.X, tip.Y))?.Name);
        var seen = f.World.Find("ball")!.GetComponent<TriggerCounter>()!;
        // The ball's near side is about 2.67 from the centre. The arc reaches 1.1 times its scale,
        // so it touches the ball at first and slips inside it only near the end, at about 2.43:
        // one enter and one exit.
        Assert.Equal((1, 1), (seen.Enters, seen.Exits));
        Assert.True(seen.Stays > 5);
    }

    [Fact]
    public void Debug_drawing_outlines_each_shape_only_while_switched_on()
    {
        Collider2D[] colliders = null!;
        var f = new EngineFixture(_ =>
        {
            var box = Box("box", Vector2.Zero, new Vector2(1, 1)).GetComponent<BoxCollider2D>()!;
            var ball = Ball("ball", new Vector2(2, 0)).GetComponent<CircleCollider2D>()!;
            var line = new GameObject("line").AddComponent<EdgeCollider2D>();
            colliders = [box, ball, line];
        });
        f.Step();
        // One unit is 100 pixels, Y is flipped and the world origin lands at (270, 480).
        var view = new CameraView(Matrix3x2.CreateScale(100, -100) * Matrix3x2.CreateTranslation(270, 480), 100, new RectF(0, 0, 540, 960), null);
        var painter = new RecordingPainter();

        Assert.All(colliders, c => Assert.False(((IWorldDrawable)c).Visible));
        Physics2D.DebugDraw = true;
        try
        {
            foreach (IWorldDrawable d in colliders)
            {
                Assert.True(d.Visible);
                d.Draw(painter, view);
            }
        }
        finally
        {
            // The switch is static, so it is turned off even when an assertion fails; otherwise
            // later tests would start with drawing on.
            Physics2D.DebugDraw = false;
        }

        Assert.Single(painter.OfKind("Polyline"));
        var circle = Assert.Single(painter.OfKind("StrokeCircle"));
        // The centre (2, 0) maps to (470, 480) and the radius of 0.5 to 50 pixels, hence a square
        // of 100 starting at (420, 430).
        Assert.Equal(new RectF(420, 430, 100, 100), circle.Rect);
        Assert.Equal(2, painter.OfKind("Line").Count());
    }

    // ---- steady state ----

    /// <summary>Pushes its body one way and then the other, so it never settles.</summary>
    private sealed class Shaker : Behaviour
    {
        private Rigidbody2D? rb;
        private int steps;
        public int Stays;
        protected override void onWake() => rb = GetComponent<Rigidbody2D>();
        /// <summary>
        /// The offset of 10 makes the first push half as long: 9 steps to the right, then 20 to the
        /// left, 20 to the right and so on. The speed therefore swings around zero, and the body
        /// goes to and fro without drifting off.
        /// </summary>
        protected override void onPhysicsStep() => rb!.AddForce(new Vector2((++steps + 10) % 40 < 20 ? 6 : -6, 0));

        protected override void onCollisionStay2D(Collision2D collision)
        {
            // Reads the contact points on purpose, so that handing them to game code is part of
            // what must not allocate.
            if (collision.Contacts.Length > 0) Stays++;
        }

        protected override void onTriggerStay2D(Collider2D other) => Stays++;
    }

    [Fact]
    public void Two_hundred_moving_bodies_step_without_allocating()
    {
        // Each body stays on the floor and in the trigger while it is pushed to and fro, so
        // after the first steps no contact starts or ends and every pool has reached its size.
        var f = new EngineFixture(_ =>
        {
            Box("floor", new Vector2(200, -1), new Vector2(420, 1));
            Box("zone", new Vector2(200, 0), new Vector2(420, 2), trigger: true);
            for (int i = 0; i < 200; i++)
            {
                var at = new Vector2(i * 2, 0);
                var body = i % 2 == 0 ? Ball("ball" + i, at, 0.4f).GameObject : Box("crate" + i, at, new Vector2(0.8f, 0.8f));
                // Only the crates need this, as Ball has already added a body.
                if (i % 2 == 1) body.AddComponent<Rigidbody2D>();
                body.AddComponent<Shaker>();
            }
        });
        // The bodies start 0.1 above the floor; this second covers their fall, the first contacts
        // and the growth of pools before the count begins.
        f.Host.RunSeconds(1);

        long before = Zintra.Tests.Harness.AllocationWindow.Start();
        f.Step(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Fetched after the byte count is taken, because the returned arrays are allocations
        // themselves.
        var bodies = f.World.FindObjectsOfType<Rigidbody2D>();
        Assert.Equal(200, bodies.Length);
        // A sleeping body costs nothing, so the zero below means something only if all of them
        // were still being simulated.
        Assert.All(bodies, b => Assert.True(b.IsAwake()));
        Assert.All(f.World.FindObjectsOfType<Shaker>(), s => Assert.True(s.Stays > 100));
        Assert.Equal(0, allocated);
    }
}

/// <summary>
/// Lets Assert.Equal accept points up to the tolerance apart, measured as a straight distance and
/// not per axis.
/// </summary>
internal sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
    /// <summary>
    /// Equal values must have equal hash codes, and nearness cannot be hashed, so every vector
    /// shares one code.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}

/// <summary>
/// The same rule in three dimensions, so an error in Z counts as well.
/// </summary>
internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    public int GetHashCode(Vector3 v) => 0;
}
