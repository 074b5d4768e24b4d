/*
 * Paints a faint star field and three large glows for the dashboard background. The star table is
 * filled once, when the type initialises, and the sprite's paint callback reads it at each draw,
 * spreading its 0 to 1 positions over whatever rect it is given.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The dashboard's subtle backdrop: scattered stars and a few soft glows, fixed in place.</summary>
public static class DashboardPattern
{
    private const int StarCount = 48;
    private static readonly Vector3[] Stars = MakeStars();

    public static readonly Sprite Sprite = Sprite.Custom("DashboardPattern", new Vector2(540, 960), Paint);

    private static void Paint(IPainter p, RectF r, Color tint)
    {
        p.FillCircle(new Vector2(r.X + r.Width * 0.85f, r.Y + r.Height * 0.12f), r.Width * 0.35f, Color.White.WithAlpha(0.04f) * tint);
        p.FillCircle(new Vector2(r.X + r.Width * 0.1f, r.Y + r.Height * 0.55f), r.Width * 0.28f, Color.White.WithAlpha(0.035f) * tint);
        p.FillCircle(new Vector2(r.X + r.Width * 0.7f, r.Y + r.Height * 0.92f), r.Width * 0.4f, Color.White.WithAlpha(0.04f) * tint);
        foreach (var s in Stars)
        {
            var at = new Vector2(r.X + r.Width * s.X, r.Y + r.Height * s.Y);
            // The radius runs from 1 to just under 3.2 whatever the rect's size, so alpha runs
            // from 0.15 to 0.26 and larger stars are also brighter.
            p.FillCircle(at, s.Z, Color.White.WithAlpha(0.10f + s.Z * 0.05f) * tint);
        }
    }

    private static Vector3[] MakeStars()
    {
        var stars = new Vector3[StarCount];
        // A constant seed gives the same sky on each run.
        uint seed = 0x5EED1234;
        for (int i = 0; i < StarCount; i++)
        {
            stars[i] = new Vector3(Next(ref seed), Next(ref seed), 1f + Next(ref seed) * 2.2f);
        }
        return stars;
    }

    private static float Next(ref uint state)
    {
        // The state wraps modulo 2^32; its upper 24 bits over 16777216 give a value from 0 up to
        // but not including 1.
        state = state * 1664525u + 1013904223u;
        return (state >> 8) / (float)(1 << 24);
    }
}
