using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A rectangle with round ends fitting <see cref="Size"/>: for a vertical capsule the ends
/// are circles as wide as the size, at its top and bottom; a capsule shorter than it is wide
/// is a circle.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 size = new(0.5f, 1f);
    private CapsuleDirection2D direction;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Rebuild();
        }
    }

    public CapsuleDirection2D Direction
    {
        get => direction;
        set
        {
            direction = value;
            Rebuild();
        }
    }

    internal override void AddShapes(ShapeSink2D sink)
    {
        var s = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y));
        bool vertical = direction == CapsuleDirection2D.Vertical;
        float radius = (vertical ? s.X : s.Y) / 2;
        float half = MathF.Max(0, (vertical ? s.Y : s.X) / 2 - radius);
        var along = vertical ? new Vector2(0, half) : new Vector2(half, 0);
        sink.Capsule(Offset - along, Offset + along, radius, radiusAlongX: vertical);
    }
}
