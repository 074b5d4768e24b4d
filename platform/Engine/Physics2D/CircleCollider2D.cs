namespace Zintra.Engine;

/// <summary>A circle around the object (plus <see cref="Collider2D.Offset"/>); scaled by the larger axis scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = MathF.Max(0, value);
            Rebuild();
        }
    }

    internal override void AddShapes(ShapeSink2D sink) => sink.Circle(Offset, radius);
}
