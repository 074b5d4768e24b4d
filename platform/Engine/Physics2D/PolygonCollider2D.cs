using System.Numerics;

namespace Zintra.Engine;

/// <summary>A closed outline (convex or not) through <see cref="Points"/>, in the object's space.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>A copy of the outline; setting it rebuilds the shape.</summary>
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

    internal override void AddShapes(ShapeSink2D sink) => sink.Polygon(points, Offset, 0);
}
