using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Zintra.Engine;

/// <summary>A box, <see cref="Size"/> across in the object's own frame (the object's scale applies).</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set { size = value; GeometryChanged(); }
    }

    internal override RigidBodyShape BuildPrimitive(Vector3 scale) => new BoxShape(
        JitterMath.Positive(MathF.Abs(size.X) * scale.X),
        JitterMath.Positive(MathF.Abs(size.Y) * scale.Y),
        JitterMath.Positive(MathF.Abs(size.Z) * scale.Z));
}
