using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Zintra.Engine;

/// <summary>A ball; the largest axis of the object's scale scales its radius.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; GeometryChanged(); }
    }

    internal override RigidBodyShape BuildPrimitive(Vector3 scale) =>
        new SphereShape(JitterMath.Positive(MathF.Abs(radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
}
