/*
 * Draws the star from code: a static sprite whose callback layers two StarShape calls and a
 * highlight, with sizes taken from the target rectangle so they scale with it.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Common;

/// <summary>Pictures the basketball games share: the gold star of the balance and the pickups.</summary>
public static class BasketballArt
{
    public static readonly Color Gold = Color.FromHex("#FFC83D");
    public static readonly Color GoldDark = Color.FromHex("#B7791F");

    /// <summary>A five-pointed gold star with a darker rim.</summary>
    public static readonly Sprite Star = Sprite.Custom("BasketballStar", new Vector2(96, 96), static (p, r, t) =>
    {
        // The dark star goes first and larger; the gold one covers all but its rim.
        StarShape(p, r.Center + new Vector2(0, r.Height * 0.04f), r.Width * 0.5f, GoldDark * t);
        StarShape(p, r.Center + new Vector2(0, r.Height * 0.04f), r.Width * 0.4f, Gold * t);
        p.FillCircle(r.Center + new Vector2(-r.Width * 0.08f, -r.Height * 0.06f), r.Width * 0.07f, Color.White.WithAlpha(0.6f) * t);
    });

    public static void StarShape(IPainter p, Vector2 c, float outer, Color colour)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Points lie 36 degrees apart, alternating outer and inner radius: 48 and 21.6 for an
            // outer of 48.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float radius = (i & 1) == 0 ? outer : outer * 0.45f;
            points[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        // The modulo joins the last point to the first, closing the fan.
        for (int i = 0; i < 10; i++) p.FillTriangle(c, points[i], points[(i + 1) % 10], colour);
    }
}
