using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Zintra.Engine;

/// <summary>
/// An upright capsule moved by code: <see cref="Move"/> goes as far as the colliders allow,
/// sliding along walls and floors, and raises trigger contacts with the triggers it passes.
/// It stands on slopes up to <see cref="SlopeLimit"/> and steps onto ledges up to
/// <see cref="StepOffset"/> high. Rigidbodies stop it like walls do; dynamic ones that run into it
/// meet a solid capsule.
/// </summary>
public sealed partial class CharacterController : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private float fallSpeed;

    public float Radius
    {
        get => radius;
        set { radius = value; GeometryChanged(); }
    }

    /// <summary>Overall height, the round ends included.</summary>
    public float Height
    {
        get => height;
        set { height = value; GeometryChanged(); }
    }

    /// <summary>Steepest slope, in degrees, that counts as ground.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Tallest ledge the controller climbs onto while walking on ground.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Moves shorter than this are not made.</summary>
    public float MinMoveDistance { get; set; } = 0.001f;

    /// <summary>Whether the last move ended on ground.</summary>
    public bool IsGrounded { get; private set; }

    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>How fast the last move went (distance over the frame or step it was made in).</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool StandsAlone => true;

    internal override RigidBodyShape BuildPrimitive(Vector3 scale)
    {
        var (r, h) = Extent(scale);
        return CapsuleCollider.Capsule(r, h);
    }

    /// <summary>Radius and height after the object's scale (the capsule stays upright).</summary>
    private (float radius, float height) Extent(Vector3 scale) =>
        (JitterMath.Positive(MathF.Abs(radius) * MathF.Max(scale.X, scale.Z)), JitterMath.Positive(MathF.Abs(height) * scale.Y));

    // The capsule never turns with its object.
    internal override Quaternion ShapeTurn => Quaternion.Inverse(Transform.Rotation);

    /// <summary>Moves by the offset (gravity is up to the caller) and tells which sides touched.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!float.IsFinite(motion.X) || !float.IsFinite(motion.Y) || !float.IsFinite(motion.Z))
        {
            Log.Warn($"character controller on {Name}: move {motion} ignored");
            return CollisionFlags;
        }
        var start = Transform.Position;
        var flags = motion.Length() < MinMoveDistance ? CollisionFlags.None : Sweep(motion);
        CollisionFlags = flags;
        IsGrounded = (flags & CollisionFlags.Below) != 0;
        var clock = World.Clock;
        float dt = clock.InFixedStep ? clock.FixedDeltaTime : clock.DeltaTime;
        Velocity = dt > 0f ? (Transform.Position - start) / dt : Vector3.Zero;
        return flags;
    }

    /// <summary>Walks at a speed (units per second, height ignored) with gravity; true when on ground afterwards.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        var clock = World.Clock;
        float dt = clock.InFixedStep ? clock.FixedDeltaTime : clock.DeltaTime;
        fallSpeed = IsGrounded ? 0f : fallSpeed + PhysicsWorld3D.Of(World).Gravity.Y * dt;
        Move(new Vector3(speed.X * dt, fallSpeed * dt + (IsGrounded ? -StepOffset * 0.5f : 0f), speed.Z * dt));
        return IsGrounded;
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        IsGrounded = false;
        CollisionFlags = CollisionFlags.None;
        Velocity = Vector3.Zero;
        fallSpeed = 0f;
    }
}
