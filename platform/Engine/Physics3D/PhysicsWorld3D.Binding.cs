using System.Numerics;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Zintra.Engine;

// Which library body each collider's shape sits on, and keeping bodies where the transforms are.
public sealed partial class PhysicsWorld3D : IBroadPhaseFilter
{
    // ---- registration (from the components' shown / hidden steps) ----

    internal void Register(Collider c)
    {
        if (c.system is not null) return;
        c.system = this;
        c.id = ++nextColliderId;
        c.knownParent = c.Transform.Parent;
        c.Transform.AddFollower(c);
        colliders.Add(c);
        // Its shape goes on the body above it at the next sync; no other collider changes body.
        Queue(c);
    }

    internal void Unregister(Collider c)
    {
        if (!ReferenceEquals(c.system, this)) return;
        DetachShape(c);
        c.Transform.RemoveFollower(c);
        JitterMath.RemoveRef(colliders, c);
        JitterMath.RemoveRef(queuedColliders, c);
        c.queued = false;
        c.system = null;
    }

    internal void Register(Rigidbody rb)
    {
        if (rb.system is not null) return;
        rb.system = this;
        rb.knownParent = rb.Transform.Parent;
        rb.Transform.AddFollower(rb);
        rb.Configure(jitter.CreateRigidBody());
        bodies.Add(rb);
        rebindUnder.Add(rb.Transform);
    }

    internal void Unregister(Rigidbody rb)
    {
        if (!ReferenceEquals(rb.system, this)) return;
        // An object switched off takes its colliders out before its body: none are left to look for.
        if (rb.boundColliders > 0)
        {
            foreach (var c in colliders)
            {
                if (!ReferenceEquals(c.boundRigidbody, rb)) continue;
                DetachShape(c);
                // Onto the body above it, or standing alone, at the next sync.
                Queue(c);
            }
        }
        var b = rb.body;
        rb.Release();
        if (b is not null) jitter.Remove(b);
        rb.Transform.RemoveFollower(rb);
        JitterMath.RemoveRef(bodies, rb);
        JitterMath.RemoveRef(queuedBodies, rb);
        rb.queued = false;
        rb.system = null;
    }

    internal void Register(NavMeshAgent agent)
    {
        foreach (var a in agents) if (ReferenceEquals(a, agent)) return;
        agents.Add(agent);
    }

    internal void Unregister(NavMeshAgent agent) => JitterMath.RemoveRef(agents, agent);

    internal void NoteTriggerPassed(CharacterController mover, Collider trigger) => contacts.NotePassed(mover, trigger);

    // ---- changes waiting for the next sync ----

    internal void Queue(Collider c, bool rebuild = false)
    {
        if (rebuild) c.geometryChanged = true;
        if (!ReferenceEquals(c.Transform.Parent, c.knownParent)) topologyChanged = true;
        if (c.queued) return;
        c.queued = true;
        queuedColliders.Add(c);
    }

    internal void Queue(Rigidbody rb)
    {
        if (!ReferenceEquals(rb.Transform.Parent, rb.knownParent)) topologyChanged = true;
        if (rb.queued) return;
        rb.queued = true;
        queuedBodies.Add(rb);
    }

    /// <summary>Brings every change made by code since the last step into the library (queries call it too).</summary>
    internal void EnsureSynced()
    {
        if (topologyChanged) Rebind();
        else if (rebindUnder.Count > 0) RebindUnder();
        for (int i = 0; i < queuedBodies.Count; i++)
        {
            var rb = queuedBodies[i];
            rb.queued = false;
            rb.PushPose();
        }
        queuedBodies.Clear();
        for (int i = 0; i < queuedColliders.Count; i++)
        {
            var c = queuedColliders[i];
            c.queued = false;
            if (c.system is not null) Place(c);
        }
        queuedColliders.Clear();
    }

    /// <summary>Puts each collider's shape on the body it belongs to now.</summary>
    private void Rebind()
    {
        topologyChanged = false;
        rebindUnder.Clear();
        foreach (var rb in bodies) rb.knownParent = rb.Transform.Parent;
        foreach (var c in colliders) PutOnOwner(c);
    }

    /// <summary>
    /// After bodies came with the hierarchy as it was: only the colliders at and below them can
    /// change body, so only those are looked at, not every collider of the course.
    /// </summary>
    private void RebindUnder()
    {
        for (int i = 0; i < rebindUnder.Count; i++) RebindTree(rebindUnder[i]);
        rebindUnder.Clear();
    }

    private void RebindTree(Transform t)
    {
        var list = t.GameObject.components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is Collider c && ReferenceEquals(c.system, this)) PutOnOwner(c);
        }
        var children = t.children;
        for (int i = 0; i < children.Count; i++) RebindTree(children[i]);
    }

    /// <summary>Moves a collider's shape onto the body it belongs to now, if it is not there already.</summary>
    private void PutOnOwner(Collider c)
    {
        c.knownParent = c.Transform.Parent;
        var owner = c.StandsAlone ? null : FindRigidbody(c.Transform, requireLive: true);
        if (c.shape is not null && ReferenceEquals(owner, c.boundRigidbody)) return;
        DetachShape(c);
        AttachShape(c, owner);
    }

    /// <summary>The nearest rigidbody on the object or above it.</summary>
    internal static Rigidbody? FindRigidbody(Transform from, bool requireLive)
    {
        for (var t = from; t is not null; t = t.Parent)
        {
            var list = t.GameObject.components;
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] is Rigidbody rb && !rb.destroyed && (!requireLive || rb.system is not null)) return rb;
            }
        }
        return null;
    }

    /// <summary>Follows a collider's transform: a static body jumps there, a changed size or offset rebuilds the shape.</summary>
    private void Place(Collider c)
    {
        if (c.shape is null) { AttachShape(c, c.StandsAlone ? null : FindRigidbody(c.Transform, requireLive: true)); return; }
        Measure(c, out var scale, out var offset, out var turn, out var worldCenter, out var worldRotation);
        bool reshaped = c.geometryChanged || !Near(scale, c.builtScale)
            || (c.ownBody is null && (!Near(offset, c.builtOffset) || !Near(turn, c.builtTurn)));
        if (reshaped)
        {
            var owner = c.boundRigidbody;
            DetachShape(c);
            AttachShape(c, owner);
            return;
        }
        if (c.ownBody is not null)
        {
            c.ownBody.Position = worldCenter.ToJ();
            c.ownBody.Orientation = worldRotation.ToJ();
        }
    }

    private void AttachShape(Collider c, Rigidbody? owner)
    {
        c.geometryChanged = false;
        c.boundRigidbody = owner;
        if (owner is not null) owner.boundColliders++;
        Measure(c, out var scale, out var offset, out var turn, out var worldCenter, out var worldRotation);
        var shape = new ColliderShape(c, c.BuildPrimitive(scale), offset.ToJ(), turn.ToMatrix());
        c.builtScale = scale;
        c.builtOffset = offset;
        c.builtTurn = turn;
        if (owner?.body is { } body)
        {
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            owner.RefreshMass();
        }
        else
        {
            var own = jitter.CreateRigidBody();
            own.Tag = c;
            own.MotionType = c.StandsAlone ? MotionType.Kinematic : MotionType.Static;
            own.Position = worldCenter.ToJ();
            own.Orientation = worldRotation.ToJ();
            own.AddShape(shape, MassInertiaUpdateMode.Preserve);
            // A still collider's body sleeps from the start: the library then steps only the
            // bodies that move, not a course of a thousand still gates and tiles.
            if (own.MotionType == MotionType.Static) own.SetActivationState(false);
            c.ownBody = own;
        }
        c.shape = shape;
        c.ForgetAppliedMaterial();
        materialsPending = true;
        byShape[shape.ShapeId] = c;
        c.builtAsTrigger = c.IsTrigger;
        if (c.MovesWithBody)
        {
            AddMover(c);
            if (c.builtAsTrigger) movingTriggers.Add(c);
        }
        else if (c.builtAsTrigger)
        {
            stillTriggers++;
        }
    }

    // In registration order, as a walk over all the colliders would meet them.
    private void AddMover(Collider c)
    {
        int at = movers.Count;
        while (at > 0 && movers[at - 1].id > c.id) at--;
        movers.Insert(at, c);
    }

    private void DetachShape(Collider c)
    {
        var shape = c.shape;
        if (shape is null) return;
        contacts.Forget(c);
        byShape.Remove(shape.ShapeId);
        if (c.MovesWithBody)
        {
            JitterMath.RemoveRef(movers, c);
            if (c.builtAsTrigger) JitterMath.RemoveRef(movingTriggers, c);
        }
        else if (c.builtAsTrigger)
        {
            stillTriggers--;
        }
        if (c.ownBody is not null)
        {
            jitter.Remove(c.ownBody);
            c.ownBody = null;
        }
        else if (c.boundRigidbody?.body is { } body)
        {
            body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            c.boundRigidbody.RefreshMass();
        }
        c.shape = null;
        if (c.boundRigidbody is not null) c.boundRigidbody.boundColliders--;
        c.boundRigidbody = null;
    }

    /// <summary>
    /// Where a collider's shape goes: its size (from the object's scale) and, for one on a
    /// rigidbody, its place in the body's frame; a static collider's own body sits at the centre.
    /// </summary>
    private static void Measure(Collider c, out Vector3 scale, out Vector3 offset, out Quaternion turn,
        out Vector3 worldCenter, out Quaternion worldRotation)
    {
        var t = c.Transform;
        scale = JitterMath.Abs(t.LossyScale);
        worldCenter = t.TransformPoint(c.Center);
        worldRotation = t.Rotation * c.ShapeTurn;
        var owner = c.boundRigidbody;
        if (owner is null || c.StandsAlone)
        {
            offset = Vector3.Zero;
            turn = Quaternion.Identity;
            return;
        }
        if (ReferenceEquals(owner.Transform, t))
        {
            // On the body's own object: exact, so that a spinning body never looks reshaped.
            offset = c.Center * scale;
            turn = c.ShapeTurn;
            return;
        }
        var inverse = Quaternion.Inverse(owner.Transform.Rotation);
        offset = Vector3.Transform(worldCenter - owner.Transform.Position, inverse);
        turn = inverse * worldRotation;
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    private static bool Near(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 1f - 1e-6f;

    /// <summary>The library asks before testing two shapes: triggers and ignored layers never collide.</summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
        if (a.Owner.IsTrigger || b.Owner.IsTrigger) return false;
        return LayersTouch(a.Owner, b.Owner);
    }
}
