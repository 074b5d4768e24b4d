using System.Numerics;
using AABB = nkast.Aether.Physics2D.Collision.AABB;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using AQuery = nkast.Aether.Physics2D.Dynamics.QueryReportFixtureDelegate;

namespace Zintra.Engine;

/// <summary>
/// Works out, after each step, which colliders touch: solid pairs from the simulation's
/// touching contacts, trigger pairs by testing every trigger's shapes against what lies in its
/// box. Comparing with the last step gives enter, stay and exit; a collider that left the world
/// (disabled, destroyed, switched between solid and trigger) simply stops being seen and exits.
/// </summary>
internal sealed partial class ContactTracker2D
{
    private readonly PhysicsWorld2D physics;
    private readonly Dictionary<long, ContactPair2D> solid = [];
    private readonly Dictionary<long, ContactPair2D> sensed = [];
    private readonly List<ContactPair2D> pairs = [];
    private readonly Stack<ContactPair2D> pool = new(32);
    private readonly AQuery scanCallback;
    private readonly AQuery markCallback;
    private Collider2D? scanning;
    private int scanStamp;
    private int step;

    public ContactTracker2D(PhysicsWorld2D physics)
    {
        this.physics = physics;
        scanCallback = OnScanned;
        markCallback = OnMarked;
    }

    public void Update()
    {
        step++;
        try
        {
            CollectSolid();
            CollectTriggers();
        }
        catch (Exception e)
        {
            Log.Error($"2D contacts could not be gathered: {e}");
        }
        Deliver();
    }

    public bool AreTouching(Collider2D a, Collider2D b)
    {
        if (a is null || b is null || ReferenceEquals(a, b)) return false;
        long key = KeyOf(a, b);
        return IsCurrent(solid, key) || IsCurrent(sensed, key);
    }

    private bool IsCurrent(Dictionary<long, ContactPair2D> map, long key) =>
        map.TryGetValue(key, out var p) && p.Entered && p.Seen == step;

    private static long KeyOf(Collider2D x, Collider2D y)
    {
        int lo = Math.Min(x.id, y.id), hi = Math.Max(x.id, y.id);
        return ((long)lo << 32) | (uint)hi;
    }

    private void CollectSolid()
    {
        var head = physics.aether.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b || ReferenceEquals(a, b)) continue;
            var pair = Touch(a, b, trigger: false);
            c.GetWorldManifold(out var normal, out var points);
            var n = normal.ToNumerics();
            if (!ReferenceEquals(pair.A, a)) n = -n;
            int count = c.Manifold.PointCount;
            for (int i = 0; i < count; i++) pair.AddPoint(points[i].ToNumerics(), n);
        }
    }

    private void CollectTriggers()
    {
        // Without a rigidbody every collider is static, and no two static colliders meet (see CanMeet).
        if (physics.bodies.Count == 0) return;
        MarkStaticTriggersNearMovers();
        var triggers = physics.triggers;
        for (int i = 0; i < triggers.Count; i++)
        {
            var t = triggers[i];
            if (t.nearMover != step && IsStatic(t)) continue;
            if (!t.TryGetBox(out var box)) continue;
            scanning = t;
            scanStamp = physics.NextStamp();
            physics.aether.QueryAABB(scanCallback, ref box);
        }
        scanning = null;
    }

    /// <summary>
    /// A static trigger only ever meets a collider on a moving body, and a level holds many static
    /// triggers but few moving bodies. So the moving bodies' shapes look for the static triggers
    /// their boxes reach, and only those static triggers are scanned: a shape that overlaps a
    /// trigger's box also overlaps the larger box the library keeps for it, so none is missed.
    /// </summary>
    private void MarkStaticTriggersNearMovers()
    {
        var bodies = physics.bodies;
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i].body;
            if (body is null || body.World is null || !body.Enabled || body.BodyType == ABodyType.Static) continue;
            body.GetTransform(out var xf);
            foreach (var f in body.FixtureList)
            {
                for (int c = 0; c < f.Shape.ChildCount; c++)
                {
                    f.Shape.ComputeAABB(out var box, ref xf, c);
                    physics.aether.QueryAABB(markCallback, ref box);
                }
            }
        }
    }

    private bool OnMarked(AFixture fixture)
    {
        if (fixture.Tag is Collider2D { IsTrigger: true } c && IsStatic(c)) c.nearMover = step;
        return true;
    }

    private static bool IsStatic(Collider2D c) => c.hostBody is { BodyType: ABodyType.Static };

    private bool OnScanned(AFixture fixture)
    {
        var t = scanning!;
        if (fixture.Tag is not Collider2D other || ReferenceEquals(other, t) || other.stamp == scanStamp) return true;
        other.stamp = scanStamp;
        // Two triggers meet once: the one with the lower id does the test.
        if (other.IsTrigger && other.id < t.id) return true;
        if (CanMeet(t, other) && Overlap(t, other)) Touch(t, other, trigger: true);
        return true;
    }

    /// <summary>
    /// Two colliders on different bodies, at least one of them not static, on layers that meet.
    /// Kinematic bodies meet static colliders here, so a body moved by code still sets triggers off.
    /// </summary>
    private bool CanMeet(Collider2D a, Collider2D b)
    {
        var ba = a.hostBody;
        var bb = b.hostBody;
        if (ba is null || bb is null || ReferenceEquals(ba, bb) || !ba.Enabled || !bb.Enabled) return false;
        if (ba.BodyType == ABodyType.Static && bb.BodyType == ABodyType.Static) return false;
        return physics.LayersCollide(a.GameObject.Layer, b.GameObject.Layer);
    }

    private bool Overlap(Collider2D a, Collider2D b)
    {
        // The library keeps the boxes of moved shapes in its tree only, so they are worked out here.
        a.hostBody!.GetTransform(out var xfA);
        b.hostBody!.GetTransform(out var xfB);
        foreach (var fa in a.fixtures)
        {
            for (int i = 0; i < fa.Shape.ChildCount; i++)
            {
                fa.Shape.ComputeAABB(out var boxA, ref xfA, i);
                foreach (var fb in b.fixtures)
                {
                    for (int j = 0; j < fb.Shape.ChildCount; j++)
                    {
                        fb.Shape.ComputeAABB(out var boxB, ref xfB, j);
                        if (!AABB.TestOverlap(ref boxA, ref boxB)) continue;
                        if (physics.overlap.Test(fa.Shape, i, ref xfA, fb.Shape, j, ref xfB)) return true;
                    }
                }
            }
        }
        return false;
    }

    /// <summary>Marks a pair as touching at this step, starting it if it is new.</summary>
    private ContactPair2D Touch(Collider2D x, Collider2D y, bool trigger)
    {
        long key = KeyOf(x, y);
        var map = trigger ? sensed : solid;
        if (!map.TryGetValue(key, out var pair))
        {
            pair = pool.Count > 0 ? pool.Pop() : new ContactPair2D();
            bool xFirst = x.id < y.id;
            pair.A = xFirst ? x : y;
            pair.B = xFirst ? y : x;
            pair.Key = key;
            pair.Trigger = trigger;
            pair.Entered = false;
            pair.Seen = 0;
            map.Add(key, pair);
            pairs.Add(pair);
        }
        if (pair.Seen != step)
        {
            pair.Seen = step;
            pair.PointCount = 0;
            // An impact is reported with the speeds from before the step that resolved it.
            pair.VelocityA = pair.A.BodyVelocity(beforeStep: !pair.Entered);
            pair.VelocityB = pair.B.BodyVelocity(beforeStep: !pair.Entered);
        }
        return pair;
    }
}
