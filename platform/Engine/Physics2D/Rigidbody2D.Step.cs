/*
 * Carries a body through the fixed step and keeps it and its transform in agreement. A transform
 * moved by code reaches the body in SyncFromTransform, which the world's Flush calls; BeforeStep
 * then prepares velocities and forces, the simulation runs, AfterStep completes requested moves
 * and freezes, and WriteBack copies the new pose to the transform. writtenPosition and
 * writtenAngle hold the last pose passed between the two, so a body that stayed put writes
 * nothing. Angles here are in radians.
 */
using System.Numerics;
using AShapeType = nkast.Aether.Physics2D.Collision.Shapes.ShapeType;
using ACircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using APolygon = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using AShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Zintra.Engine;

/// <summary>The body's part in each fixed step and its two-way sync with the transform.</summary>
public sealed partial class Rigidbody2D
{
    /// <summary>
    /// BeforeStep steers towards a target and AfterStep clears it, so it serves one step; a
    /// disabled body skips both and keeps its target.
    /// </summary>
    private bool hasMoveTarget;
    private bool hasRotationTarget;
    private Vector2 moveTarget;
    private float rotationTarget;
    /// <summary>
    /// The velocity the body had before a move target replaced it, put back after the step.
    /// </summary>
    private Vector2 keptVelocity;
    private float keptAngularVelocity;
    private Vector2 frozenPosition;
    private Vector2 writtenPosition;
    private float writtenAngle;

    /// <summary>The transform (or one above it) was moved by code: the body jumps there.</summary>
    internal void SyncFromTransform()
    {
        // Cleared before the early return, so that a body not yet built can be queued again.
        queued = false;
        if (body is null || physics is null) return;
        int d = DepthOf(Transform);
        // A new depth means the transform has a new place in the hierarchy, and the world must
        // re-sort its bodies to keep writing parents before children.
        if (d != depth)
        {
            depth = d;
            physics.BodyOrderChanged();
        }
        var (p, a) = AetherMath.PoseOf(Transform);
        var at = p.ToAether();
        // Must come before the jump, because the neighbours to wake are found through the contacts
        // the body has at its old place.
        PhysicsWorld2D.WakeTouching(body);
        body.SetTransform(ref at, a);
        if (bodyType != RigidbodyType2D.Static && body.Enabled) body.Awake = true;
        // Records the pose as already shared, so WriteBack stays quiet unless the step moves the
        // body.
        writtenPosition = p;
        writtenAngle = a;
    }

    internal void BeforeStep(float dt, Vector2 gravity)
    {
        var b = body;
        if (b is null || !b.Enabled) return;
        // Taken before the freezes, forces and move targets below change the velocity.
        velocityBeforeStep = b.LinearVelocity.ToNumerics();
        if ((constraints & RigidbodyConstraints2D.FreezeRotation) != 0 && b.AngularVelocity != 0) b.AngularVelocity = 0;
        if (bodyType == RigidbodyType2D.Dynamic && gravityScale != 1f && gravityScale != 0f && b.Awake)
        {
            // Multiplying by mass makes the acceleration independent of it: gravity -9.81, scale 2
            // and mass 3 give a force of -58.86, which is -19.62 per unit of mass. Scales 0 and 1
            // add no force here.
            b.ApplyForce((gravity * (gravityScale * b.Mass)).ToAether(), b.WorldCenter);
        }
        if ((constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            frozenPosition = b.Position.ToNumerics();
            b.LinearVelocity = Frozen(b.LinearVelocity.ToNumerics()).ToAether();
        }
        if (hasMoveTarget)
        {
            keptVelocity = b.LinearVelocity.ToNumerics();
            // The velocity that covers the whole way in one step: a target 1 unit off with dt 0.02
            // needs 50 units per second. It is set after the freeze and overrides it for the step;
            // AfterStep then restores the frozen axes.
            b.LinearVelocity = ((moveTarget - b.Position.ToNumerics()) / dt).ToAether();
            b.Awake = true;
        }
        if (hasRotationTarget)
        {
            keptAngularVelocity = b.AngularVelocity;
            // The difference isn't wrapped, so a target a full turn ahead spins the body all the
            // way round within the step.
            b.AngularVelocity = (rotationTarget - b.Rotation) / dt;
            b.Awake = true;
        }
    }

    internal void AfterStep()
    {
        var b = body;
        if (b is null || !b.Enabled) return;
        if (hasMoveTarget)
        {
            hasMoveTarget = false;
            // A squared limit, so 0.0001 units. A body that contacts or damping kept further off
            // than that is put on the target directly.
            if (Vector2.DistanceSquared(b.Position.ToNumerics(), moveTarget) > 1e-8f)
            {
                var at = moveTarget.ToAether();
                b.SetTransformIgnoreContacts(ref at, b.Rotation);
            }
            // Drops the travel velocity, so the body doesn't fly on after arriving; whatever the
            // step itself added to the velocity goes with it.
            b.LinearVelocity = keptVelocity.ToAether();
        }
        if (hasRotationTarget)
        {
            hasRotationTarget = false;
            if (MathF.Abs(b.Rotation - rotationTarget) > 1e-6f)
            {
                var at = b.Position;
                b.SetTransformIgnoreContacts(ref at, rotationTarget);
            }
            b.AngularVelocity = keptAngularVelocity;
        }
        // Runs after the move target is finished, so a frozen axis wins over a requested move.
        // With X frozen at 2 and the body now at (2.3, 5), it goes back to (2, 5).
        if ((constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            var p = b.Position.ToNumerics();
            var held = new Vector2(
                (constraints & RigidbodyConstraints2D.FreezePositionX) != 0 ? frozenPosition.X : p.X,
                (constraints & RigidbodyConstraints2D.FreezePositionY) != 0 ? frozenPosition.Y : p.Y);
            if (held != p)
            {
                var at = held.ToAether();
                b.SetTransformIgnoreContacts(ref at, b.Rotation);
            }
            // Contacts may have pushed along a frozen axis during the step, and that speed would
            // otherwise carry into the next one.
            b.LinearVelocity = Frozen(b.LinearVelocity.ToNumerics()).ToAether();
        }
    }

    private Vector2 Frozen(Vector2 v) => new(
        (constraints & RigidbodyConstraints2D.FreezePositionX) != 0 ? 0 : v.X,
        (constraints & RigidbodyConstraints2D.FreezePositionY) != 0 ? 0 : v.Y);

    /// <summary>After the step: a body that moved puts its transform where it now is.</summary>
    internal void WriteBack()
    {
        var b = body;
        if (b is null || !b.Enabled || bodyType == RigidbodyType2D.Static) return;
        var p = b.Position.ToNumerics();
        float a = b.Rotation;
        // Exact comparison is enough, since these are the stored values of the same pose and not a
        // recalculation.
        if (p == writtenPosition && a == writtenAngle) return;
        writtenPosition = p;
        writtenAngle = a;
        var (localPosition, localRotation) = LocalPose(p, a);
        Transform.SetLocalPoseSilently(localPosition, localRotation);
    }

    /// <summary>Moves the transform to a body pose from code (listeners hear of it).</summary>
    private void Place(Vector2 p, float angle)
    {
        // Recorded first, so the next WriteBack doesn't take this pose for a move made by the
        // simulation.
        writtenPosition = p;
        writtenAngle = angle;
        var (localPosition, localRotation) = LocalPose(p, angle);
        Transform.LocalRotation = localRotation;
        Transform.LocalPosition = localPosition;
    }

    /// <summary>The local pose that puts the transform at a world position and z angle, keeping its depth and tilt.</summary>
    private (Vector3 position, Quaternion rotation) LocalPose(Vector2 p, float angle)
    {
        var t = Transform;
        var worldRotation = t.Rotation;
        // Only the difference in z angle is applied, as a turn about the world's Z axis placed in
        // front of the rotation, which leaves any tilt alone. A transform at 0.5 and a body at 0.7
        // give a turn of 0.2.
        float turn = angle - AetherMath.AngleZ(worldRotation);
        if (MathF.Abs(turn) > 1e-7f)
        {
            worldRotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn) * worldRotation);
        }
        var worldPosition = new Vector3(p, t.Position.Z);
        var parent = t.Parent;
        if (parent is null) return (worldPosition, worldRotation);
        // Uses the parent's present pose, which is why the world writes bodies back parents first.
        return (Vector3.Transform(worldPosition, parent.WorldToLocal), Quaternion.Inverse(parent.Rotation) * worldRotation);
    }

    private void ApplyRotationFreeze()
    {
        if (body is not null) body.FixedRotation = (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
    }

    /// <summary>
    /// Spreads <see cref="Mass"/> over the solid shapes by area, so the centre of mass and the
    /// inertia follow the shapes while the total stays as set.
    /// </summary>
    internal void RefreshMass()
    {
        var b = body;
        if (b is null || bodyType != RigidbodyType2D.Dynamic) return;
        float area = 0;
        // Mass 6 over solid shapes of area 1 and 2 gives density 2, so they weigh 2 and 4. Sensors
        // count for nothing.
        foreach (var f in b.FixtureList)
        {
            if (!f.IsSensor) area += AreaOf(f.Shape);
        }
        // Without solid area, as with only sensors or edges, density stays 0 and the division is
        // avoided.
        float density = area > 1e-9f ? mass / area : 0f;
        foreach (var f in b.FixtureList)
        {
            float wanted = f.IsSensor ? 0f : density;
            if (f.Shape.Density != wanted) f.Shape.Density = wanted;
        }
        // Recomputes mass, centre and inertia from the densities, so the direct mass and the
        // custom centre must be set after it or they would be overwritten.
        b.ResetMassData();
        if (density == 0f) b.Mass = mass;
        if (customCenter) b.LocalCenter = centerOfMass.ToAether();
    }

    private static float AreaOf(AShape shape)
    {
        switch (shape.ShapeType)
        {
            case AShapeType.Circle:
                float r = ((ACircle)shape).Radius;
                return MathF.PI * r * r;
            case AShapeType.Polygon:
                // The sign of the area depends on which way the corners run, and only its size
                // matters here.
                return MathF.Abs(((APolygon)shape).Vertices.GetSignedArea());
            default:
                // Edges and chains enclose no area and so take no share of the mass.
                return 0f;
        }
    }
}
