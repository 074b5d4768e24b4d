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

    internal override void AddShapes(ShapeSink2D sink) => sink.Polygon(Shifted(points, Offset), 0);

    internal static ReadOnlySpan<Vector2> Shifted(Vector2[] source, Vector2 by)
    {
        if (by == Vector2.Zero) return source;
        var copy = new Vector2[source.Length];
        for (int i = 0; i < copy.Length; i++) copy[i] = source[i] + by;
        return copy;
    }
}
