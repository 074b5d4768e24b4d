using System.Numerics;

namespace Zintra.Engine;

/// <summary>Draws a sprite centred on its object, turned and scaled with it.</summary>
public sealed class SpriteRenderer : Behaviour, IWorldDrawable, IColorTarget, ISpriteTarget
{
    private Vector2? size;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Size in world units before the object's scale; by default the sprite's own.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.WorldSize ?? Vector2.One;
        set => size = value;
    }

    /// <summary>Goes back to the sprite's own size.</summary>
    public void ResetSize() => size = null;

    public bool Visible => IsActiveAndEnabled && Sprite is not null && Color.A > 0f;
    public bool Is3D => false;

    /// <summary>The world box around the drawn picture (its turn about z included).</summary>
    public Bounds Bounds
    {
        get
        {
            var t = Transform;
            var s = t.LossyScale;
            var half = Size * new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y)) / 2;
            float angle = Mathx.EulerAngles(t.Rotation).Z * MathF.PI / 180f;
            float cos = MathF.Abs(MathF.Cos(angle)), sin = MathF.Abs(MathF.Sin(angle));
            var ext = new Vector2(half.X * cos + half.Y * sin, half.X * sin + half.Y * cos);
            return new Bounds(t.Position, new Vector3(ext * 2, 0));
        }
    }

    public void Draw(IPainter painter, in CameraView view)
    {
        var sprite = Sprite;
        if (sprite is null) return;
        var px = sprite.Size;
        if (px.X <= 0 || px.Y <= 0) return;
        if (!MaySee(view)) return;
        // Drawn at the sprite's own pixel size and scaled to its world size, so corners scale too.
        var world = Size * view.PixelsPerUnit;
        var local = Matrix3x2.CreateScale(world.X / px.X * (FlipX ? -1 : 1), world.Y / px.Y * (FlipY ? -1 : 1));
        painter.PushTransform(local * view.ObjectFrame(Transform));
        try { sprite.Paint(painter, new RectF(-px.X / 2, -px.Y / 2, px.X, px.Y), Color); }
        finally { painter.PopTransform(); }
    }

    /// <summary>
    /// Whether the sprite may show, from the world matrix alone (the world scale is never worked
    /// out): no axis of the world scale is longer than the matrix row of that axis, so a reach
    /// from the longer row (a hair over, for rounding) is never short.
    /// </summary>
    private bool MaySee(in CameraView view)
    {
        var m = Transform.LocalToWorld;
        float rowX = m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13;
        float rowY = m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23;
        return view.MaySee(m.Translation, Size.Length() * MathF.Sqrt(MathF.Max(rowX, rowY)) * 1.001f / 2);
    }
}
