/*
 * Draws the game's sprites in code, each as a painter callback that fills its rectangle from the
 * back layer to the front. Corner radii and highlights mostly scale with the rectangle, while
 * outlines have fixed widths. Colours are multiplied by the tint t, so an image's tint and fade
 * reach every layer; the shadow and the white highlights take only its alpha and keep their own
 * hue.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>
/// The game's pictures: teal stairs with a lighter top, the hero ball in white and blue, the
/// box that kills in red-orange, the star in gold. Filled shapes with a darker outline.
/// </summary>
internal static class StairsJumpArt
{
    public static readonly Color StairTop = Color.FromHex("#7FE7D8");
    public static readonly Color StairBody = Color.FromHex("#2BB3A3");
    public static readonly Color StairEdge = Color.FromHex("#14564F");
    public static readonly Color Hero = Color.FromHex("#3D7BFF");
    public static readonly Color HeroEdge = Color.FromHex("#1B2F7A");
    public static readonly Color Danger = UiKit.Palette.Danger;
    public static readonly Color DangerEdge = Color.FromHex("#7A1E0C");
    public static readonly Color Reward = UiKit.Palette.Reward;
    public static readonly Color RewardEdge = Color.FromHex("#9A6A00");

    public static readonly Sprite Stair = Sprite.Custom("StairsJump/Stair", new Vector2(52, 26), static (p, r, t) =>
    {
        // The layers are shadow, dark edge, body and lighter top band. At 52 by 26 the corner
        // radius is 7.8, the body is 47 by 21 and the band covers its upper 8.8.
        float rad = r.Height * 0.3f;
        p.FillRoundedRect(new RectF(r.X + 3, r.Y + 5, r.Width, r.Height), rad, new Color(0, 0, 0, 0.22f * t.A));
        p.FillRoundedRect(r, rad, StairEdge * t);
        var inner = new RectF(r.X + 2.5f, r.Y + 2.5f, r.Width - 5, r.Height - 5);
        p.FillRoundedRect(inner, rad * 0.8f, StairBody * t);
        p.FillRoundedRect(new RectF(inner.X, inner.Y, inner.Width, inner.Height * 0.42f), rad * 0.7f, StairTop * t);
    });

    /// <summary>
    /// One colour running from 0.85 alpha to none, so the riser fades out instead of ending in an
    /// edge.
    /// </summary>
    public static readonly Sprite Riser = Sprite.Gradient(Color.FromHex("#1F8F83").WithAlpha(0.85f), Color.FromHex("#1F8F83").WithAlpha(0f), "StairsJump/Riser");

    public static readonly Sprite Ball = Sprite.Custom("StairsJump/Ball", new Vector2(26, 26), static (p, r, t) =>
    {
        var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        float rad = MathF.Min(r.Width, r.Height) / 2;
        p.FillCircle(c, rad, new Color(1, 1, 1, 0.35f * t.A));
        // The pale halo keeps the full radius and the rest is drawn inside it: at 26 wide, halo
        // 13, dark rim 10, blue 7.5. The highlight is sized from the reduced radius.
        rad -= 3;
        p.FillCircle(c, rad, HeroEdge * t);
        p.FillCircle(c, rad - 2.5f, Hero * t);
        p.FillCircle(c + new Vector2(-rad * 0.28f, -rad * 0.3f), rad * 0.38f, new Color(1, 1, 1, 0.75f * t.A));
    });

    public static readonly Sprite Box = Sprite.Custom("StairsJump/Box", new Vector2(26, 26), static (p, r, t) =>
    {
        p.FillRoundedRect(r, 4, DangerEdge * t);
        var inner = new RectF(r.X + 2.5f, r.Y + 2.5f, r.Width - 5, r.Height - 5);
        p.FillRoundedRect(inner, 3, Danger * t);
        // The two diagonals make a cross, inset by 3 so that their ends stay inside the red face.
        p.DrawLine(new Vector2(inner.X + 3, inner.Y + 3), new Vector2(inner.X + inner.Width - 3, inner.Y + inner.Height - 3), 2.5f, DangerEdge * t);
        p.DrawLine(new Vector2(inner.X + inner.Width - 3, inner.Y + 3), new Vector2(inner.X + 3, inner.Y + inner.Height - 3), 2.5f, DangerEdge * t);
    });

    public static readonly Sprite Star = Sprite.Custom("StairsJump/Star", new Vector2(28, 28), static (p, r, t) =>
    {
        var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        float outer = MathF.Min(r.Width, r.Height) / 2;
        StarShape(p, c, outer, RewardEdge * t);
        // The same star again, 2.5 smaller, leaves the darker one showing as a rim: 2.5 wide at
        // the tips, about 1.1 at the notches.
        StarShape(p, c, outer - 2.5f, Reward * t);
    });

    /// <summary>The burst where the ball met a box: a red-orange ring and shards.</summary>
    public static readonly Sprite Burst = Sprite.Custom("StairsJump/Burst", new Vector2(80, 80), static (p, r, t) =>
    {
        var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        float rad = MathF.Min(r.Width, r.Height) / 2;
        p.StrokeCircle(c, rad * 0.8f, 7, Danger * t);
        for (int k = 0; k < 8; k++)
        {
            // Eight dots 45 degrees apart: even ones lie on the axes in the danger colour, odd
            // ones on the diagonals in the ball's blue.
            float a = k * MathF.PI / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.FillCircle(c + d * rad * 0.92f, 7, (k % 2 == 0 ? Danger : Hero) * t);
        }
    });

    /// <summary>
    /// Fills a five-pointed star as a disc and five triangles, so each polygon handed to the
    /// painter is convex although the star is not.
    /// </summary>
    private static void StarShape(IPainter p, Vector2 c, float outer, Color colour)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (int k = 0; k < 10; k++)
        {
            // Starts straight up and turns 36 degrees a point; even points are tips, odd ones
            // notches at 0.45 of the radius.
            float a = -MathF.PI / 2 + k * MathF.PI / 5;
            float len = k % 2 == 0 ? outer : outer * 0.45f;
            points[k] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * len;
        }
        p.FillCircle(c, outer * 0.45f, colour);
        Span<Vector2> tri = stackalloc Vector2[3];
        for (int k = 0; k < 10; k += 2)
        {
            // Each triangle joins a tip to the notches on either side. Adding 9 modulo 10 steps
            // back one without going negative: tip 0 uses notches 9 and 1.
            tri[0] = points[(k + 9) % 10];
            tri[1] = points[k];
            tri[2] = points[k + 1];
            p.FillPolygon(tri, colour);
        }
    }
}
