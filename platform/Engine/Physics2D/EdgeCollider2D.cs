using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// An open line through <see cref="Points"/> in the object's space: one segment for two points,
/// a smooth chain for more. <see cref="EdgeRadius"/> gives it thickness.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] points = [new(-0.5f, 0), new(0.5f, 0)];
    private float edgeRadius;

    /// <summary>A copy of the points; setting them rebuilds the shape.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])points.Clone();
        set
        {
            points = value is null ? [] : (Vector2[])value.Clone();
            Rebuild();
        }
    }

    public int PointCount => points.Length;

    public float EdgeRadius
    {
        get => edgeRadius;
        set
        {
            edgeRadius = MathF.Max(0, value);
            Rebuild();
        }
    }

    public void SetPoints(ReadOnlySpan<Vector2> newPoints)
    {
        points = newPoints.ToArray();
        Rebuild();
    }

    internal override void AddShapes(ShapeSink2D sink) => sink.Chain(points, Offset, edgeRadius);
}
