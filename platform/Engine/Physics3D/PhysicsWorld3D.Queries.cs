using System.Numerics;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zintra.Engine;

// Ray casts and overlap tests against the colliders in the world.
public sealed partial class PhysicsWorld3D
{
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.RayCastFilterPost rayResultFilter;
    private readonly List<IDynamicTreeProxy> found = [];

    /// <summary>Scratch lists for the character controllers' neighbourhood queries.</summary>
    internal List<IDynamicTreeProxy> Nearby { get; } = [];
    internal List<IDynamicTreeProxy> LedgeProbe { get; } = [];
    private int rayLayerMask;
    private bool rayHitsTriggers;

    /// <summary>The nearest collider on the ray within the distance; a collider the ray starts inside is not reported.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, QueryTriggerInteraction triggers)
    {
        hit = default;
        if (!Finite(origin) || !Finite(direction) || float.IsNaN(maxDistance) || maxDistance <= 0f) return false;
        float length = direction.Length();
        if (length < 1e-12f) return false;
        EnsureSynced();
        var dir = direction / length;
        rayLayerMask = layerMask;
        rayHitsTriggers = HitsTriggers(triggers);
        if (!jitter.DynamicTree.RayCast(origin.ToJ(), dir.ToJ(), maxDistance, rayFilter, rayResultFilter, out var proxy, out var normal, out float lambda)) return false;
        if (proxy is not ColliderShape cs) return false;
        hit = new RaycastHit(origin + dir * lambda, normal.ToV(), lambda, cs.Owner);
        return true;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that overlap the ball; returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask, QueryTriggerInteraction triggers)
    {
        if (!Finite(center) || !(radius >= 0f) || !float.IsFinite(radius)) return 0;
        EnsureSynced();
        found.Clear();
        var c = center.ToJ();
        var reach = new JVector(radius);
        jitter.DynamicTree.Query(found, new JBoundingBox(c - reach, c + reach));
        bool withTriggers = HitsTriggers(triggers);
        var ball = new BallSupport(radius);
        var identity = JQuaternion.Identity;
        int n = 0;
        for (int i = 0; i < found.Count && n < results.Length; i++)
        {
            if (found[i] is not ColliderShape cs) continue;
            var owner = cs.Owner;
            if (!InMask(owner, layerMask) || (owner.IsTrigger && !withTriggers)) continue;
            var body = BodyOf(owner);
            var orientation = body.Orientation;
            var position = body.Position;
            if (!NarrowPhase.Overlap(ball, cs, identity, orientation, c, position)) continue;
            results[n++] = owner;
        }
        return n;
    }

    /// <summary>Whether two colliders' shapes overlap where their bodies are now.</summary>
    internal static bool ShapesOverlap(Collider a, Collider b)
    {
        var sa = a.shape!;
        var sb = b.shape!;
        var ba = BodyOf(a);
        var bb = BodyOf(b);
        var oa = ba.Orientation;
        var ob = bb.Orientation;
        var pa = ba.Position;
        var pb = bb.Position;
        return NarrowPhase.Overlap(sa, sb, oa, ob, pa, pb);
    }

    internal static RigidBody BodyOf(Collider c) => c.ownBody ?? c.boundRigidbody!.body!;

    private bool HitsTriggers(QueryTriggerInteraction q) => q switch
    {
        QueryTriggerInteraction.Collide => true,
        QueryTriggerInteraction.Ignore => false,
        _ => QueriesHitTriggers,
    };

    private bool AcceptRayCandidate(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape cs && InMask(cs.Owner, rayLayerMask) && (rayHitsTriggers || !cs.Owner.IsTrigger);

    // The library reports a ray that starts inside a shape with a zero normal; such hits do not count.
    private static bool AcceptRayResult(DynamicTree.RayCastResult result) => result.Normal.LengthSquared() > 0f;

    private static bool InMask(Collider c, int layerMask)
    {
        int layer = c.GameObject.Layer;
        return (uint)layer < 32 && (layerMask & (1 << layer)) != 0;
    }

    private static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>A ball at the origin, as the overlap test wants its shapes.</summary>
    private readonly struct BallSupport(float radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            float length = direction.Length();
            result = length > 1e-12f ? direction * (radius / length) : JVector.Zero;
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
