using System.Numerics;

namespace Zintra.Engine;

/// <summary>What a sprite's picture is, so fills and hit tests can follow its outline.</summary>
public enum SpriteShape { Rect, RoundedRect, Circle, Ring, Triangle, Custom }

/// <summary>
/// A picture drawn in code: a paint function that fills a rectangle with the picture, tinted.
/// <see cref="Size"/> is its natural size in pixels; a sprite renderer shows it at
/// size ÷ <see cref="PixelsPerUnit"/> world units, an image stretches it over its rect.
/// Corner radii and ring thicknesses are in the sprite's pixels and are not stretched by a
/// UI rect (like a sliced sprite), while a sprite renderer scales them with the picture.
/// </summary>
public sealed partial class Sprite
{
    public Sprite(string name, Vector2 size, SpriteShape shape, Action<IPainter, RectF, Color> paint)
    {
        Name = name;
        Size = size;
        Shape = shape;
        Paint = paint;
    }

    public string Name { get; set; }

    /// <summary>Natural size in pixels.</summary>
    public Vector2 Size { get; set; }

    public float PixelsPerUnit { get; set; } = 100f;
    public SpriteShape Shape { get; }

    /// <summary>Draws the picture into a rect with a tint (multiplied into its colours).</summary>
    public Action<IPainter, RectF, Color> Paint { get; }

    /// <summary>Corner radius (rounded rect) or ring thickness, in pixels; 0 otherwise.</summary>
    public float ShapeParameter { get; init; }

    /// <summary>The image of a sprite made from one, for hosts and previews.</summary>
    public RgbaImage? Image { get; init; }

    /// <summary>The size in world units at the sprite's pixels per unit.</summary>
    public Vector2 WorldSize => Size / MathF.Max(PixelsPerUnit, 1e-6f);

    /// <summary>The picture's box in world units about its centre, as a sprite renderer shows it unscaled.</summary>
    public Bounds Bounds => new(System.Numerics.Vector3.Zero, new System.Numerics.Vector3(WorldSize, 0));

    public void Draw(IPainter painter, RectF rect, Color tint) => Paint(painter, rect, tint);

    public override string ToString() => $"Sprite {Name} {Size.X}x{Size.Y}";
}
