/*
 * Draws the slope's sprites in code. Each sprite pairs a name and a design size with a function
 * that gets the painter, the target rectangle and a tint. The figures work from the rectangle's
 * centre or edges, mostly in units scaled to its width, and multiply every colour by the tint.
 * Shapes are painted back to front with y running down, so the order of calls decides what covers
 * what.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The slope's pictures, drawn from shapes: skier poses, the fallen skier, pines, rings, fences, snow.</summary>
internal static class PlimsorArt
{
    /// <summary>
    /// Both poses share one function; the last argument, -1 or 1, mirrors the skis, the head and
    /// the lean of the poles.
    /// </summary>
    public static readonly Sprite SkierLeft = Sprite.Custom("PlimsorSkierLeft", new Vector2(64, 80), (p, r, t) => Skier(p, r, t, -1));
    public static readonly Sprite SkierRight = Sprite.Custom("PlimsorSkierRight", new Vector2(64, 80), (p, r, t) => Skier(p, r, t, 1));
    public static readonly Sprite Fallen = Sprite.Custom("PlimsorFallen", new Vector2(64, 80), FallenSkier);
    public static readonly Sprite Tree = Sprite.Custom("PlimsorTree", new Vector2(64, 110), Pine);
    public static readonly Sprite Ring = Sprite.Custom("PlimsorRing", new Vector2(150, 40), GoldRing);
    public static readonly Sprite Fence = Sprite.Custom("PlimsorFence", new Vector2(36, 960), DangerFence);
    public static readonly Sprite Snow = Sprite.Custom("PlimsorSnow", new Vector2(540, 960), SnowTile);
    public static readonly Sprite SnowBack = Sprite.Custom("PlimsorSnowBack", new Vector2(540, 960),
        static (p, r, t) => p.FillGradient(r, PlimsorLook.SnowTop * t, PlimsorLook.SnowBottom * t));

    public static readonly Sprite Star = Sprite.Custom("PlimsorStar", new Vector2(64, 64), static (p, r, t) =>
    {
        // The top point reaches a full radius up but the lower points only about 0.81 of it down,
        // so the centre is lowered by 4% to balance the star in its box.
        var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2 + r.Height * 0.04f);
        float outer = r.Width * 0.46f, inner = outer * 0.45f;
        Span<Vector2> pts = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts straight up and advances 36 degrees a step; even steps take the outer radius
            // and odd ones the inner, giving five points.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float rad = (i & 1) == 0 ? outer : inner;
            pts[i] = c + new Vector2(MathF.Cos(a) * rad, MathF.Sin(a) * rad);
        }
        // A fan of triangles around the centre; the modulo joins the last corner back to the
        // first.
        for (int i = 0; i < 10; i++) p.FillTriangle(c, pts[i], pts[(i + 1) % 10], Color.White * t);
    });

    private static void Skier(IPainter p, RectF r, Color t, int dir)
    {
        var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        // One design pixel: a rectangle 128 wide gives u = 2. Heights use it too, so the figure
        // keeps its proportions whatever the rectangle's height.
        float u = r.Width / 64f;
        p.FillEllipse(c + new Vector2(0, 30 * u), 24 * u, 7 * u, PlimsorLook.Shadow * t);
        // Skis point the way of the drift.
        for (int i = -1; i <= 1; i += 2)
        {
            // For dir 1 the left ski runs from x -21 to 5 while dropping from y 14 to 34, so its
            // tip points down and right; dir -1 reverses the slant.
            var a = c + new Vector2(i * 9 * u - dir * 12 * u, 14 * u);
            var b = c + new Vector2(i * 9 * u + dir * 14 * u, 34 * u);
            // The wider dark line goes first, leaving an edge of 1 unit on each side of the ski.
            p.DrawLine(a, b, 6 * u, PlimsorLook.Ski.Shade(-0.35f) * t);
            p.DrawLine(a, b, 4 * u, PlimsorLook.Ski * t);
        }
        var body = new RectF(c.X - 14 * u, c.Y - 14 * u, 28 * u, 32 * u);
        p.FillRoundedRect(new RectF(body.X - 2 * u, body.Y - 2 * u, body.Width + 4 * u, body.Height + 4 * u), 12 * u, PlimsorLook.HeroDark * t);
        p.FillRoundedRect(body, 10 * u, PlimsorLook.Hero * t);
        p.FillRoundedRect(new RectF(body.X + 4 * u, body.Y + 3 * u, body.Width - 8 * u, 6 * u), 3 * u, Color.White.WithAlpha(0.3f) * t);
        var head = c + new Vector2(dir * 3 * u, -22 * u);
        p.FillCircle(head, 11 * u, PlimsorLook.HeroDark * t);
        p.FillCircle(head, 9 * u, PlimsorLook.Skin * t);
        p.FillRing(head, 6 * u, 10 * u, 180, 360, PlimsorLook.Danger * t);
        p.FillCircle(head + new Vector2(0, -11 * u), 4 * u, Color.White * t);
        // Poles trail behind the turn.
        p.DrawLine(c + new Vector2(-14 * u, 0), c + new Vector2(-22 * u - dir * 6 * u, 24 * u), 2.5f * u, PlimsorLook.HeroDark * t);
        // For dir 1 this pole ends at 22 - 6 = 16 and the other at -22 - 6 = -28, so both lean
        // against the drift.
        p.DrawLine(c + new Vector2(14 * u, 0), c + new Vector2(22 * u - dir * 6 * u, 24 * u), 2.5f * u, PlimsorLook.HeroDark * t);
    }

    private static void FallenSkier(IPainter p, RectF r, Color t)
    {
        var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        float u = r.Width / 64f;
        p.FillEllipse(c + new Vector2(0, 20 * u), 30 * u, 10 * u, PlimsorLook.Shadow * t);
        // The skis are drawn before the body, so their crossing lies hidden beneath it.
        p.DrawLine(c + new Vector2(-26 * u, -6 * u), c + new Vector2(24 * u, 26 * u), 5 * u, PlimsorLook.Ski * t);
        p.DrawLine(c + new Vector2(26 * u, -6 * u), c + new Vector2(-24 * u, 26 * u), 5 * u, PlimsorLook.Ski * t);
        p.FillEllipse(c + new Vector2(0, 6 * u), 18 * u, 12 * u, PlimsorLook.HeroDark * t);
        p.FillEllipse(c + new Vector2(0, 5 * u), 16 * u, 10 * u, PlimsorLook.Hero * t);
        p.FillCircle(c + new Vector2(14 * u, -8 * u), 9 * u, PlimsorLook.Skin * t);
        for (int i = 0; i < 3; i++) p.FillCircle(c + new Vector2((-10 + i * 10) * u, -26 * u), 3.5f * u, PlimsorLook.Reward * t);
    }

    private static void Pine(IPainter p, RectF r, Color t)
    {
        // The trunk and shadow are measured from the bottom edge but the branches from the top, so
        // they meet only near the 64 by 110 proportion. There the lowest tier ends at 92 and the
        // trunk starts at 84.
        float cx = r.X + r.Width / 2, u = r.Width / 64f, bottom = r.Bottom;
        p.FillEllipse(new Vector2(cx + 6 * u, bottom - 6 * u), 26 * u, 7 * u, PlimsorLook.Shadow * t);
        p.FillRect(new RectF(cx - 5 * u, bottom - 26 * u, 10 * u, 20 * u), PlimsorLook.Trunk * t);
        for (int i = 0; i < 3; i++)
        {
            // Tiers start 24 units apart but are 44 tall, so each lower one covers the last 20
            // units of the one above. Half widths are 18, 25 and 32.
            float top = r.Y + i * 24 * u, w = (18 + i * 7) * u, h = 44 * u;
            p.FillTriangle(new Vector2(cx, top - 2 * u), new Vector2(cx - w - 2 * u, top + h + 2 * u), new Vector2(cx + w + 2 * u, top + h + 2 * u), PlimsorLook.PineDark * t);
            p.FillTriangle(new Vector2(cx, top), new Vector2(cx - w, top + h), new Vector2(cx + w, top + h), PlimsorLook.Pine * t);
            // The snow cap shares the tier's tip and takes 0.35 of both width and height, so its
            // sides follow the same slope.
            p.FillTriangle(new Vector2(cx, top), new Vector2(cx - w * 0.35f, top + h * 0.35f), new Vector2(cx + w * 0.35f, top + h * 0.35f), Color.White.WithAlpha(0.9f) * t);
        }
    }

    private static void GoldRing(IPainter p, RectF r, Color t)
    {
        var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        // The inset of 4 is half the widest stroke, which keeps the line inside the rectangle.
        float rx = r.Width / 2 - 4, ry = r.Height / 2 - 4;
        // Thirty-two segments need 33 points: the last angle is a full turn, which repeats the
        // first point and closes the ring.
        Span<Vector2> points = stackalloc Vector2[33];
        for (int i = 0; i < points.Length; i++)
        {
            float a = i / 32f * MathF.Tau;
            points[i] = c + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }
        p.DrawPolyline(points, 8, PlimsorLook.RewardDark * t);
        p.DrawPolyline(points, 5, PlimsorLook.Reward * t);
    }

    private static void DangerFence(IPainter p, RectF r, Color t)
    {
        p.FillRect(r, PlimsorLook.DangerDark * t);
        p.FillRect(new RectF(r.X + 3, r.Y, r.Width - 6, r.Height), PlimsorLook.Danger * t);
        // Stripes repeat every two widths and fill 0.7 of one. At 36 by 960 they are 25.2 tall and
        // start every 72 pixels, 14 in all.
        float band = r.Width;
        for (float y = r.Y; y < r.Bottom; y += band * 2)
            p.FillRect(new RectF(r.X + 3, y, r.Width - 6, band * 0.7f), Color.White.WithAlpha(0.85f) * t);
    }

    private static void SnowTile(IPainter p, RectF r, Color t)
    {
        // Only the pattern scrolls; the gradient stands still behind it, so the tiles show no seam.
        // Faint speckles and old tracks, placed the same way on every tile so the seam does not show.
        float sx = r.Width / 540f, sy = r.Height / 960f;
        // A fixed seed gives the same speckles on every draw; a changing one would make them jump
        // and differ between tiles.
        uint seed = 0x5EED;
        for (int i = 0; i < 70; i++)
        {
            // The product is meant to wrap at 32 bits, so this must not run in a checked context.
            seed = seed * 1664525 + 1013904223;
            // Drops the low eight bits first, since in this kind of generator they repeat in short
            // cycles.
            float x = (seed >> 8) % 540;
            seed = seed * 1664525 + 1013904223;
            float y = (seed >> 8) % 960;
            p.FillCircle(new Vector2(r.X + x * sx, r.Y + y * sy), 2.2f * sx, PlimsorLook.Track.WithAlpha(0.35f) * t);
        }
        for (int i = 0; i < 3; i++)
        {
            // The tracks start at 120, 270 and 420, swing 30 to the right by mid-height and return
            // to the same x, so they meet the next tile's tracks.
            float x = r.X + (120 + i * 150) * sx;
            p.DrawLine(new Vector2(x, r.Y), new Vector2(x + 30 * sx, r.Y + r.Height / 2), 2 * sx, PlimsorLook.Track.WithAlpha(0.25f) * t);
            p.DrawLine(new Vector2(x + 30 * sx, r.Y + r.Height / 2), new Vector2(x, r.Bottom), 2 * sx, PlimsorLook.Track.WithAlpha(0.25f) * t);
        }
    }
}
