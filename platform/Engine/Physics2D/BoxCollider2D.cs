using System.Numerics;

namespace Zintra.Engine;

/// <summary>A rectangle around the object (plus <see cref="Offset"/>), optionally with rounded corners.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;
    private float edgeRadius;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Rebuild();
        }
    }

    /// <summary>Rounds the corners and grows the box by this much on every side.</summary>
    public float EdgeRadius
    {
        get => edgeRadius;
        set
        {
            edgeRadius = MathF.Max(0, value);
            Rebuild();
        }
    }

    internal override void AddShapes(ShapeSink2D sink) => sink.Box(Offset, size, edgeRadius);
}
