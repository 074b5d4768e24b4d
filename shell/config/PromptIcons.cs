/*
 * Draws the two prompt icons from shapes measured as fractions of the rectangle's shorter side, so
 * they scale without distortion. Each sprite hands its paint method to Sprite.Custom, and the
 * popup views use the sprites as badges. FillStar is shared with the rate-us popup, which calls it
 * for its row of stars.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Icons of the update and rate-us prompts, drawn in the tint colour.</summary>
internal static class PromptIcons
{
    /// <summary>An arrow down into a tray.</summary>
    public static readonly Sprite Download = Sprite.Custom("Icon/Download", new Vector2(96, 96), PaintDownload);

    /// <summary>A five-pointed star.</summary>
    public static readonly Sprite Star = Sprite.Custom("Icon/Star", new Vector2(96, 96), PaintStar);

    private static void PaintDownload(IPainter p, RectF r, Color c)
    {
        float s = MathF.Min(r.Width, r.Height);
        var centre = r.Center;
        float shaft = s * 0.13f;
        // The shaft ends 0.04 s below the centre and the head starts 0.02 s above it; the overlap
        // keeps a seam from showing.
        p.FillRoundedRect(new RectF(centre.X - shaft / 2, centre.Y - s * 0.36f, shaft, s * 0.4f), shaft / 3, c);
        p.FillTriangle(new Vector2(centre.X - s * 0.22f, centre.Y - s * 0.02f), new Vector2(centre.X + s * 0.22f, centre.Y - s * 0.02f),
            new Vector2(centre.X, centre.Y + s * 0.22f), c);
        float t = s * 0.09f, y = centre.Y + s * 0.34f;
        p.FillRoundedRect(new RectF(centre.X - s * 0.34f, y - t / 2, s * 0.68f, t), t / 2, c);
        p.FillRoundedRect(new RectF(centre.X - s * 0.34f, y - s * 0.16f, t, s * 0.16f), t / 2, c);
        p.FillRoundedRect(new RectF(centre.X + s * 0.34f - t, y - s * 0.16f, t, s * 0.16f), t / 2, c);
    }

    private static void PaintStar(IPainter p, RectF r, Color c) => FillStar(p, r.Center, MathF.Min(r.Width, r.Height) * 0.46f, c);

    /// <summary>A star as its inner pentagon and five points (each part convex).</summary>
    public static void FillStar(IPainter p, Vector2 centre, float radius, Color c)
    {
        float inner = radius * 0.45f;
        Span<Vector2> pentagon = stackalloc Vector2[5];
        for (int k = 0; k < 5; k++)
        {
            // Y grows downwards, so -90 degrees is straight up; the extra 36 sets the inner
            // corners midway between tips: -54, 18, 90, 162, 234.
            float a = (-90f + 36f + 72f * k) * MathF.PI / 180f;
            pentagon[k] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * inner;
        }
        p.FillPolygon(pentagon, c);
        for (int k = 0; k < 5; k++)
        {
            float a = (-90f + 72f * k) * MathF.PI / 180f;
            var tip = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            // Tip k stands on the edge from corner k - 1 to corner k; + 4 wraps tip 0 to corner 4.
            p.FillTriangle(pentagon[(k + 4) % 5], tip, pentagon[k], c);
        }
    }
}
