/*
 * Draws white-shape icons for the push buttons and the portrait panel's rate and screenshot
 * buttons. Each sprite wraps a drawing callback that derives its lengths from the shorter side of
 * the rectangle it is given, so the shape keeps its proportions at any size. Rate and Camera are
 * made once as static fields, while Arrow builds a new sprite per call with its direction captured
 * in the callback.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>The game's own button icons, in the style of the shared ones: white shapes in a square.</summary>
internal static class BounceIcons
{
    /// <summary>
    /// Must stay above Rate and Camera: static fields initialise in text order, and both read it.
    /// </summary>
    private static readonly Vector2 Size = new(96, 96);

    /// <summary>An arrow pointing along the given screen direction (y down).</summary>
    public static Sprite Arrow(Vector2 direction)
    {
        // Unit length makes the arrow's size independent of the vector passed in; a zero vector
        // would turn the points into NaN.
        var d = Vector2.Normalize(direction);
        return Sprite.Custom("Icon/Arrow", Size, (p, r, c) =>
        {
            float s = MathF.Min(r.Width, r.Height);
            var centre = r.Center;
            // A quarter turn of d: for up, (0, -1), it is (1, 0). With s = 100 the tip then lies
            // 34 above the centre and the head's base 2 below it.
            var side = new Vector2(-d.Y, d.X);
            var tip = centre + d * s * 0.34f;
            var back = centre - d * s * 0.02f;
            p.FillTriangle(tip, back + side * s * 0.3f, back - side * s * 0.3f, c);
            var tail = centre - d * s * 0.32f;
            Span<Vector2> shaft = [back + side * s * 0.12f, tail + side * s * 0.12f, tail - side * s * 0.12f, back - side * s * 0.12f];
            p.FillPolygon(shaft, c);
        });
    }

    /// <summary>The rate button's star.</summary>
    public static readonly Sprite Rate = Sprite.Custom("Icon/Rate", Size, static (p, r, c) =>
    {
        float s = MathF.Min(r.Width, r.Height);
        // A point-up star reaches 0.36 s above its centre but only about 0.29 s below, so a small
        // shift down evens the margins.
        var centre = r.Center + new Vector2(0, s * 0.03f);
        float outer = s * 0.36f, inner = outer * 0.45f;
        Span<Vector2> core = stackalloc Vector2[5];
        for (int k = 0; k < 5; k++)
        {
            // Starts at -90 degrees, which is up with y down, and steps by 72 degrees per point.
            float tip = -MathF.PI / 2 + k * 2 * MathF.PI / 5;
            var a = centre + Dir(tip - MathF.PI / 5) * inner;
            var b = centre + Dir(tip + MathF.PI / 5) * inner;
            p.FillTriangle(centre + Dir(tip) * outer, b, a, c);
            // Point k's b is the next point's a, so these five inner corners form the pentagon
            // that fills the middle.
            core[k] = b;
        }
        p.FillPolygon(core, c);
    });

    /// <summary>The screenshot button's camera.</summary>
    public static readonly Sprite Camera = Sprite.Custom("Icon/Camera", Size, static (p, r, c) =>
    {
        float s = MathF.Min(r.Width, r.Height);
        var centre = r.Center + new Vector2(0, s * 0.04f);
        var body = RectF.FromCenter(centre, new Vector2(s * 0.66f, s * 0.44f));
        p.FillRoundedRect(body, s * 0.07f, c);
        p.FillRoundedRect(RectF.FromCenter(centre + new Vector2(-s * 0.1f, -s * 0.25f), new Vector2(s * 0.22f, s * 0.12f)), s * 0.03f, c);
        // Order matters: the shaded disc covers the body, then the smaller plain disc covers its
        // middle and leaves a ring as the lens.
        p.FillCircle(centre, s * 0.15f, c.Shade(-0.55f));
        p.FillCircle(centre, s * 0.09f, c);
    });

    private static Vector2 Dir(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
