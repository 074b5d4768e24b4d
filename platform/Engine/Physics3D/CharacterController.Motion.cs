/*
 * Carries a requested offset out in short steps, testing the capsule at each new position and
 * pushing it out of the colliders it overlaps. Sweep drives the loop and writes the end position
 * to the body and the transform; PushOut resolves one step, using Gather for candidates,
 * Penetration for the exact overlap and TryStep for low ledges. The remaining step vector and the
 * collision flags pass by reference through the loop, so a wall or floor met early also shapes the
 * later steps. Move stores the returned flags and derives IsGrounded from them, which the next
 * sweep reads.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zintra.Engine;

// The move: small steps, each pushed back out of whatever it ran into.
public sealed partial class CharacterController
{
    private const int PushIterations = 4;
    private const float Margin = 0.01f;

    private CollisionFlags Sweep(Vector3 motion)
    {
        var physics = system;
        // Sync comes before the null test and the reads below, because it can rebuild the shape
        // after a size or centre change.
        physics?.EnsureSynced();
        if (physics is null || shape is null || ownBody is null)
        {
            // Not in the simulation yet (not woken): nothing to collide with.
            Transform.Position += motion;
            return CollisionFlags.None;
        }
        var (r, h) = Extent(builtScale);
        float half = h * 0.5f;
        float cosSlope = MathF.Cos(Math.Clamp(SlopeLimit, 0f, 90f) * MathF.PI / 180f);
        var start = ownBody.Position.ToV();
        var pos = start;
        var flags = CollisionFlags.None;
        // Steps of at most half a radius keep the capsule from skipping past thin colliders:
        // radius 0.5 and a move of 1 give 4 steps of 0.25. The cap of 64 means that moves beyond
        // 32 radii take longer steps.
        int steps = Math.Clamp((int)MathF.Ceiling(motion.Length() / MathF.Max(r * 0.5f, 1e-3f)), 1, 64);
        var d = motion / steps;
        for (int i = 0; i < steps; i++)
        {
            pos += d;
            bool onGround = IsGrounded || (flags & CollisionFlags.Below) != 0;
            pos = PushOut(physics, pos, r, half, cosSlope, onGround, ref d, ref flags);
        }
        ownBody.Position = pos.ToJ();
        // The transform gets the difference, not the body's position, so any offset between the
        // two survives.
        Transform.Position += pos - start;
        return flags;
    }

    /// <summary>
    /// Getting out of one collider can push into another, so candidates are gathered again after
    /// each round that pushed, up to PushIterations rounds.
    /// </summary>
    private Vector3 PushOut(PhysicsWorld3D physics, Vector3 pos, float r, float half, float cosSlope, bool onGround,
        ref Vector3 d, ref CollisionFlags flags)
    {
        for (int iteration = 0; iteration < PushIterations; iteration++)
        {
            bool pushed = false;
            var nearby = Gather(physics.Nearby, physics, pos, r, half);
            for (int i = 0; i < nearby.Count; i++)
            {
                if (nearby[i] is not ColliderShape cs || ReferenceEquals(cs.Owner, this)) continue;
                var other = cs.Owner;
                if (other.shape is null || !physics.LayersTouch(this, other)) continue;
                if (!Penetration(other, pos, out var normal, out float depth)) continue;
                if (other.IsTrigger)
                {
                    physics.NoteTriggerPassed(this, other);
                    continue;
                }
                if (depth <= 1e-5f) continue;
                float up = normal.Y;
                if (up >= cosSlope)
                {
                    // Ground: lift straight up, so that standing on a slope does not slide down it.
                    flags |= CollisionFlags.Below;
                    // Moving by depth along the normal equals depth / up straight up: 0.1 deep on
                    // a 45 degree slope lifts about 0.141.
                    pos.Y += depth / up;
                    if (d.Y < 0f) d.Y = 0f;
                }
                else if (onGround && TryStep(physics, cs, ref pos, half))
                {
                    // Climbed onto a ledge.
                }
                else
                {
                    flags |= up < -0.5f ? CollisionFlags.Above : CollisionFlags.Sides;
                    pos += normal * depth;
                    float into = Vector3.Dot(d, normal);
                    // Removes only the part heading into the surface, which leaves the slide: d
                    // (0.2, 0, 0.1) against normal (-1, 0, 0) becomes (0, 0, 0.1).
                    if (into < 0f) d -= normal * into;
                }
                pushed = true;
            }
            if (!pushed) break;
        }
        return pos;
    }

    private bool TryStep(PhysicsWorld3D physics, ColliderShape ledge, ref Vector3 pos, float half)
    {
        if (StepOffset <= 0f) return false;
        // Height from the capsule's lowest point to the top of the ledge's bounding box, so a
        // collider with a low edge but a high peak counts as high. pos changes only on success.
        float rise = ledge.WorldBoundingBox.Max.Y - (pos.Y - half);
        if (rise <= 0f || rise > StepOffset) return false;
        var raised = pos + new Vector3(0f, rise + Margin, 0f);
        if (Blocked(physics, raised)) return false;
        pos = raised;
        return true;
    }

    private bool Blocked(PhysicsWorld3D physics, Vector3 pos)
    {
        var (r, h) = Extent(builtScale);
        // A list of its own: this runs while the push-out loop walks the other one.
        var nearby = Gather(physics.LedgeProbe, physics, pos, r, h * 0.5f);
        for (int i = 0; i < nearby.Count; i++)
        {
            if (nearby[i] is not ColliderShape cs || ReferenceEquals(cs.Owner, this)) continue;
            var other = cs.Owner;
            if (other.shape is null || other.IsTrigger || !physics.LayersTouch(this, other)) continue;
            // The ledge itself is tested too; the tiny tolerance lets a bare touch pass.
            if (Penetration(other, pos, out _, out float depth) && depth > 1e-4f) return true;
        }
        return false;
    }

    private static List<IDynamicTreeProxy> Gather(List<IDynamicTreeProxy> nearby, PhysicsWorld3D physics, Vector3 pos, float r, float half)
    {
        nearby.Clear();
        var reach = new JVector(r + Margin, half + Margin, r + Margin);
        var p = pos.ToJ();
        physics.Library.DynamicTree.Query(nearby, new JBoundingBox(p - reach, p + reach));
        return nearby;
    }

    /// <summary>How deep the capsule at pos sits in another collider, and the way out (pointing at the capsule).</summary>
    private bool Penetration(Collider other, Vector3 pos, out Vector3 normal, out float depth)
    {
        // Callers check both shapes for null first.
        var self = shape!;
        var theirs = other.shape!;
        var body = PhysicsWorld3D.BodyOf(other);
        var selfOrientation = JQuaternion.Identity;
        var orientation = body.Orientation;
        var selfPosition = pos.ToJ();
        var position = body.Position;
        bool hit = NarrowPhase.MprEpa(self, theirs, selfOrientation, orientation, selfPosition, position,
            out _, out _, out var n, out depth, 0.02f);
        normal = -n.ToV();
        return hit;
    }
}
