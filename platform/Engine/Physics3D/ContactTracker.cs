using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Zintra.Engine;

/// <summary>
/// Finds, after each physics step, which colliders touch (collisions, from the library's
/// contacts) and which overlap a trigger (tested here, shape against shape), and turns the
/// differences from the step before into enter, stay and exit reports.
/// A trigger pair needs a moving side: a rigidbody (kinematic counts) or a character controller.
/// A collider that is switched off or destroyed leaves its pairs without an exit report.
/// </summary>
internal sealed partial class ContactTracker
{
    private struct Pair
    {
        public Collider A, B;
        public int Stamp;
        public bool Trigger;
    }

    private readonly PhysicsWorld3D system;
    private readonly Dictionary<long, Pair> pairs = new(64);
    private readonly List<long> ended = [];
    private readonly List<ContactEvent> events = [];
    private readonly List<ContactPoint> points = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<(CharacterController mover, Collider trigger)> passed = [];
    private int stamp;

    public ContactTracker(PhysicsWorld3D system) => this.system = system;

    /// <summary>A character controller went through a trigger during a move; the next scan counts it as touched.</summary>
    public void NotePassed(CharacterController mover, Collider trigger)
    {
        foreach (var (m, t) in passed) if (ReferenceEquals(m, mover) && ReferenceEquals(t, trigger)) return;
        passed.Add((mover, trigger));
    }

    public void Scan()
    {
        stamp++;
        events.Clear();
        points.Clear();
        var raw = system.Library.RawData;
        ScanCollisions(raw.ActiveContacts, active: true);
        ScanCollisions(raw.InactiveContacts, active: false);
        ScanTriggers();
        foreach (var (mover, trigger) in passed)
        {
            if (CanOverlap(trigger, mover)) Touch(mover, trigger, trigger: true, PairKey(mover, trigger));
        }
        passed.Clear();
        ended.Clear();
        foreach (var (key, pair) in pairs)
        {
            if (pair.Stamp == stamp) continue;
            ended.Add(key);
            events.Add(new ContactEvent(pair.Trigger ? ContactKind.TriggerExit : ContactKind.CollisionExit, pair.A, pair.B, VelocityOf(pair.A), VelocityOf(pair.B), 0, 0));
        }
        foreach (var key in ended) pairs.Remove(key);
    }

    /// <summary>Drops every pair of a collider that stops taking part.</summary>
    public void Forget(Collider c)
    {
        ended.Clear();
        foreach (var (key, pair) in pairs)
        {
            if (ReferenceEquals(pair.A, c) || ReferenceEquals(pair.B, c)) ended.Add(key);
        }
        foreach (var key in ended) pairs.Remove(key);
        ended.Clear();
        for (int i = passed.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(passed[i].mover, c) || ReferenceEquals(passed[i].trigger, c)) passed.RemoveAt(i);
        }
    }

    private void ScanCollisions(Span<ContactData> contacts, bool active)
    {
        foreach (ref var cd in contacts)
        {
            // A rolling or sliding contact can break at the end of a step and be found again in the
            // next; one that took part in the last solve still counts as touching.
            if (Touching(cd.UsageMask) == 0) continue;
            var a = system.ColliderOf(cd.Key.Key1);
            var b = system.ColliderOf(cd.Key.Key2);
            if (a is null || b is null) continue;
            ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, PairKey(a, b), out bool existed);
            if (existed && pair.Stamp == stamp) continue;
            pair.Stamp = stamp;
            if (!existed)
            {
                pair.A = a;
                pair.B = b;
                pair.Trigger = false;
                AddCollision(ContactKind.CollisionEnter, a, b, ref cd, a.boundRigidbody?.velocityBeforeStep ?? Vector3.Zero, b.boundRigidbody?.velocityBeforeStep ?? Vector3.Zero);
            }
            else if (active)
            {
                AddCollision(ContactKind.CollisionStay, a, b, ref cd, VelocityOf(a), VelocityOf(b));
            }
        }
    }

    private void AddCollision(ContactKind kind, Collider a, Collider b, ref ContactData cd, Vector3 va, Vector3 vb)
    {
        int first = points.Count;
        var p1 = cd.Body1.Data.Position.ToV();
        var p2 = cd.Body2.Data.Position.ToV();
        uint touching = Touching(cd.UsageMask);
        for (int i = 0; i < 4; i++)
        {
            if ((touching & (1u << i)) == 0) continue;
            ref var contact = ref ContactAt(ref cd, i);
            var onA = p1 + contact.RelativePosition1.ToV();
            var onB = p2 + contact.RelativePosition2.ToV();
            var normal = contact.Normal.ToV();
            points.Add(new ContactPoint((onA + onB) * 0.5f, normal, Vector3.Dot(onB - onA, normal), a, b));
        }
        events.Add(new ContactEvent(kind, a, b, va, vb, first, points.Count - first));
    }

    /// <summary>The contact slots (bits 0 to 3) that are valid now or were used in the last solve.</summary>
    private static uint Touching(uint usage) => (usage | (usage >> 4)) & ContactData.MaskContactAll;

    private static ref ContactData.Contact ContactAt(ref ContactData cd, int i)
    {
        if (i == 0) return ref cd.Contact0;
        if (i == 1) return ref cd.Contact1;
        if (i == 2) return ref cd.Contact2;
        return ref cd.Contact3;
    }

    private void ScanTriggers()
    {
        var movingTriggers = system.movingTriggers;
        var tree = system.Library.DynamicTree;
        // A pair needs a moving side. A moving trigger looks around itself; one that stands still
        // is found from the movers instead, so a course of still gates costs a query per mover,
        // not one per gate (and the still ones are not even looked at).
        for (int i = 0; i < movingTriggers.Count; i++)
        {
            var t = movingTriggers[i];
            candidates.Clear();
            tree.Query(candidates, t.shape!.WorldBoundingBox);
            for (int j = 0; j < candidates.Count; j++)
            {
                if (candidates[j] is not ColliderShape cs || ReferenceEquals(cs.Owner, t)) continue;
                TouchIfOverlapping(t, cs.Owner);
            }
        }
        if (system.stillTriggers == 0) return;
        var movers = system.movers;
        for (int i = 0; i < movers.Count; i++)
        {
            var mover = movers[i];
            candidates.Clear();
            tree.Query(candidates, mover.shape!.WorldBoundingBox);
            for (int j = 0; j < candidates.Count; j++)
            {
                if (candidates[j] is not ColliderShape cs) continue;
                var still = cs.Owner;
                if (!still.IsTrigger || Moves(still) || ReferenceEquals(still, mover) || still.shape is null) continue;
                TouchIfOverlapping(still, mover);
            }
        }
    }

    private void TouchIfOverlapping(Collider trigger, Collider other)
    {
        if (!CanOverlap(trigger, other)) return;
        long key = PairKey(trigger, other);
        if (pairs.TryGetValue(key, out var known) && known.Stamp == stamp) return;
        if (!PhysicsWorld3D.ShapesOverlap(trigger, other)) return;
        Touch(trigger, other, trigger: true, key);
    }

    private bool CanOverlap(Collider trigger, Collider other)
    {
        if (trigger.shape is null || other.shape is null) return false;
        var rb = trigger.boundRigidbody;
        if (rb is not null && ReferenceEquals(rb, other.boundRigidbody)) return false;
        if (!Moves(trigger) && !Moves(other)) return false;
        return system.LayersTouch(trigger, other);
    }

    private static bool Moves(Collider c) => c.MovesWithBody;

    private void Touch(Collider a, Collider b, bool trigger, long key)
    {
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, key, out bool existed);
        if (existed && pair.Stamp == stamp) return;
        pair.Stamp = stamp;
        if (!existed)
        {
            pair.A = a;
            pair.B = b;
            pair.Trigger = trigger;
        }
        var kind = existed ? ContactKind.TriggerStay : ContactKind.TriggerEnter;
        events.Add(new ContactEvent(kind, pair.A, pair.B, VelocityOf(pair.A), VelocityOf(pair.B), 0, 0));
    }

    private static Vector3 VelocityOf(Collider c) => c is CharacterController cc ? cc.Velocity : c.boundRigidbody?.Velocity ?? Vector3.Zero;

    private static long PairKey(Collider a, Collider b)
    {
        int lo = Math.Min(a.id, b.id), hi = Math.Max(a.id, b.id);
        return ((long)lo << 32) | (uint)hi;
    }
}
