using System.Numerics;

namespace Zintra.Engine;

/// <summary>Sprites drawn from the painter's primitives.</summary>
public sealed partial class Sprite
{
    private static readonly Vector2 DefaultSize = new(100, 100);

    public static Sprite Rect(string name = "Rect", Vector2? size = null) =>
        new(name, size ?? DefaultSize, SpriteShape.Rect, static (p, r, c) => p.FillRect(r, c));

    /// <summary>A rounded rectangle; the radius is kept within half the shorter side.</summary>
    public static Sprite RoundedRect(float radius, string name = "RoundedRect", Vector2? size = null) =>
        new(name, size ?? DefaultSize, SpriteShape.RoundedRect,
            (p, r, c) => p.FillRoundedRect(r, ClampRadius(radius, r), c)) { ShapeParameter = radius };

    /// <summary>A disc, or an ellipse in a rect that is not square.</summary>
    public static Sprite Circle(string name = "Circle", Vector2? size = null) =>
        new(name, size ?? DefaultSize, SpriteShape.Circle, static (p, r, c) => PaintEllipse(p, r, c));

    /// <summary>A ring of the given thickness inside the rect's inscribed circle.</summary>
    public static Sprite Ring(float thickness, string name = "Ring", Vector2? size = null) =>
        new(name, size ?? DefaultSize, SpriteShape.Ring, (p, r, c) =>
        {
            float outer = MathF.Min(r.Width, r.Height) / 2;
            p.FillRing(r.Center, MathF.Max(0, outer - thickness), outer, 0, 360, c);
        }) { ShapeParameter = thickness };

    /// <summary>A triangle pointing up, its base along the bottom of the rect.</summary>
    public static Sprite Triangle(string name = "Triangle", Vector2? size = null) =>
        new(name, size ?? DefaultSize, SpriteShape.Triangle, static (p, r, c) =>
            p.FillTriangle(new Vector2(r.X + r.Width / 2, r.Y), new Vector2(r.Right, r.Bottom), new Vector2(r.X, r.Bottom), c));

    /// <summary>A vertical gradient from top to bottom, tinted.</summary>
    public static Sprite Gradient(Color top, Color bottom, string name = "Gradient", Vector2? size = null) =>
        new(name, size ?? DefaultSize, SpriteShape.Rect, (p, r, c) => p.FillGradient(r, top * c, bottom * c));

    /// <summary>A picture from pixels, at one sprite pixel per image pixel.</summary>
    public static Sprite FromImage(RgbaImage image, string name = "Image") =>
        new(name, new Vector2(image.Width, image.Height), SpriteShape.Rect, (p, r, c) => p.DrawImage(image, r, c)) { Image = image };

    public static Sprite Custom(string name, Vector2 size, Action<IPainter, RectF, Color> paint) =>
        new(name, size, SpriteShape.Custom, paint);

    internal static float ClampRadius(float radius, RectF r) => MathF.Max(0, MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2));

    private static void PaintEllipse(IPainter p, RectF r, Color c)
    {
        if (MathF.Abs(r.Width - r.Height) < 0.01f) p.FillCircle(r.Center, r.Width / 2, c);
        else p.FillEllipse(r.Center, r.Width / 2, r.Height / 2, c);
    }
}
