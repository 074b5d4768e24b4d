using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Zintra.Engine;

/// <summary>
/// A capsule: a cylinder with half-ball ends, <see cref="Height"/> long overall (ends included)
/// along the object's x (0), y (1) or z (2) axis.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

    public float Radius
    {
        get => radius;
        set { radius = value; GeometryChanged(); }
    }

    public float Height
    {
        get => height;
        set { height = value; GeometryChanged(); }
    }

    /// <summary>The axis the capsule lies along: 0 for x, 1 for y, 2 for z; other values are read as y.</summary>
    public int Direction
    {
        get => direction;
        set { direction = value is 0 or 1 or 2 ? value : 1; GeometryChanged(); }
    }

    internal override Quaternion ShapeTurn => direction switch
    {
        0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2),
        2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
        _ => Quaternion.Identity,
    };

    internal override RigidBodyShape BuildPrimitive(Vector3 scale)
    {
        var (along, across) = direction switch
        {
            0 => (scale.X, MathF.Max(scale.Y, scale.Z)),
            2 => (scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        return Capsule(radius * across, height * along);
    }

    /// <summary>
    /// A library capsule from a radius and an overall height (the straight part is what is left).
    /// One no taller than it is wide is a ball, and is built as one: the library's contact search
    /// crawls on a capsule whose straight part is next to nothing (a few small bodies pressed into
    /// one cost it milliseconds a step, against a tenth of that for the ball).
    /// </summary>
    internal static RigidBodyShape Capsule(float radius, float height)
    {
        float r = JitterMath.Positive(MathF.Abs(radius));
        float length = MathF.Abs(height) - 2 * r;
        return length > JitterMath.MinimumSize ? new CapsuleShape(r, length) : new SphereShape(r);
    }
}
