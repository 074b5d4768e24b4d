using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>
/// The squeezer's pictures, drawn in code: the ball, the shaft tile that repeats seamlessly
/// upwards, and the red-orange obstacles with a darker outline and a lighter top edge.
/// </summary>
internal static class SqueezerArt
{
    public static readonly Sprite Ball = Sprite.Custom("SqueezerBall", new Vector2(64, 64), static (p, r, t) =>
    {
        var c = r.Center;
        float radius = r.Width / 2;
        p.FillCircle(c, radius, SqueezerLook.HeroOutline * t);
        p.FillCircle(c, radius * 0.86f, SqueezerLook.Hero * t);
        p.FillCircle(c + new Vector2(-radius * 0.28f, -radius * 0.3f), radius * 0.3f, SqueezerLook.HeroLight * t);
        p.FillCircle(c + new Vector2(-radius * 0.36f, -radius * 0.38f), radius * 0.12f, Color.White * t);
    });

    public static readonly Sprite Piece = Sprite.Custom("SqueezerPiece", new Vector2(32, 32), static (p, r, t) =>
    {
        p.FillCircle(r.Center, r.Width / 2, SqueezerLook.HeroOutline * t);
        p.FillCircle(r.Center, r.Width * 0.4f, SqueezerLook.Hero * t);
    });

    /// <summary>A five-pointed star in white, the rate button's picture.</summary>
    public static readonly Sprite Star = Sprite.Custom("SqueezerStar", new Vector2(64, 64), static (p, r, t) =>
    {
        Span<Vector2> points = stackalloc Vector2[10];
        var c = r.Center + new Vector2(0, r.Height * 0.04f);
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float radius = (i & 1) == 0 ? r.Width * 0.48f : r.Width * 0.2f;
            points[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        for (int i = 0; i < 10; i += 2)
            p.FillTriangle(c, points[(i + 9) % 10], points[i], Color.White * t);
        for (int i = 0; i < 10; i += 2)
            p.FillTriangle(c, points[i], points[(i + 1) % 10], Color.White * t);
    });

    /// <summary>
    /// One tile of the shaft, see-through over the sky: its pattern repeats every tenth of its
    /// height, so tiles join unseen and scroll past the sky that stays with the camera.
    /// </summary>
    public static Sprite Tile(Vector2 worldSize) => Sprite.Custom("SqueezerTile", worldSize * 50, (p, r, t) =>
    {
        float band = r.Height / 10f;
        var line = Color.White.WithAlpha(0.05f) * t;
        var dot = Color.White.WithAlpha(0.12f) * t;
        for (int i = 0; i < 10; i++)
        {
            float y = r.Y + i * band;
            p.FillRect(new RectF(r.X, y + band * 0.46f, r.Width, band * 0.08f), line);
            for (int k = 0; k < 6; k++)
            {
                float x = r.X + r.Width * (k + ((i & 1) == 0 ? 0.25f : 0.75f)) / 6f;
                p.FillCircle(new Vector2(x, y + band * 0.2f), band * 0.04f, dot);
            }
        }
        float edge = r.Width * 0.03f;
        var rail = SqueezerLook.ShaftEdge.WithAlpha(0.8f) * t;
        p.FillRect(new RectF(r.X, r.Y, edge, r.Height), rail);
        p.FillRect(new RectF(r.Right - edge, r.Y, edge, r.Height), rail);
    });

    /// <summary>The sky behind the shaft, riding with the camera.</summary>
    public static readonly Sprite Sky = Sprite.Gradient(SqueezerLook.SkyTop, SqueezerLook.SkyBottom, "SqueezerSky");

    /// <summary>The cut ring: two arcs about the centre, each <paramref name="arcDegrees"/> wide, the first centred on +x.</summary>
    public static Sprite CutRing(float radius, float thickness, float arcDegrees)
    {
        float extent = radius + thickness;
        return Sprite.Custom("SqueezerCutRing", new Vector2(extent * 2 * 50), (p, r, t) =>
        {
            float scale = r.Width / (extent * 2);
            var c = r.Center;
            float inner = (radius - thickness / 2) * scale, outer = (radius + thickness / 2) * scale;
            float line = 0.06f * scale;
            for (int half = 0; half < 2; half++)
            {
                // World angles turn counter-clockwise, the painter's clockwise (y down).
                float mid = -half * 180f;
                float from = mid - arcDegrees / 2, to = mid + arcDegrees / 2;
                p.FillRing(c, inner - line, outer + line, from - 1.5f, to + 1.5f, SqueezerLook.DangerOutline * t);
                p.FillRing(c, inner, outer, from, to, SqueezerLook.Danger * t);
                p.FillRing(c, outer - line * 1.6f, outer, from + 1f, to - 1f, SqueezerLook.DangerLight * t);
                p.FillRing(c, inner, inner + line * 1.4f, from + 1f, to - 1f, SqueezerLook.DangerDeep * t);
                Cap(p, c, (inner + outer) / 2, from, (outer - inner) / 2, line, t);
                Cap(p, c, (inner + outer) / 2, to, (outer - inner) / 2, line, t);
            }
            p.FillCircle(c, 0.16f * scale, SqueezerLook.DangerOutline * t);
            p.FillCircle(c, 0.11f * scale, SqueezerLook.Danger * t);
        });
    }

    private static void Cap(IPainter p, Vector2 c, float radius, float degrees, float half, float line, Color t)
    {
        float a = degrees * MathF.PI / 180f;
        var at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        p.FillCircle(at, half + line, SqueezerLook.DangerOutline * t);
        p.FillCircle(at, half, SqueezerLook.Danger * t);
    }

    /// <summary>A block of danger with teeth along the side that faces the middle (+x when <paramref name="teethRight"/>).</summary>
    public static Sprite Jaw(Vector2 worldSize, bool teethRight) => Sprite.Custom("SqueezerJaw", worldSize * 50, (p, r, t) =>
    {
        float u = r.Height / 1f;
        float tooth = r.Height * 0.42f;
        var body = teethRight ? new RectF(r.X, r.Y, r.Width - tooth, r.Height) : new RectF(r.X + tooth, r.Y, r.Width - tooth, r.Height);
        Block(p, body, r.Height * 0.18f, t);
        float x = teethRight ? body.Right : body.X;
        float dir = teethRight ? 1 : -1;
        for (int i = 0; i < 3; i++)
        {
            float y0 = r.Y + r.Height * (0.08f + i * 0.3f), y1 = y0 + r.Height * 0.26f;
            var tip = new Vector2(x + dir * tooth, (y0 + y1) / 2);
            p.FillTriangle(new Vector2(x - dir * 2, y0 - 2), new Vector2(x - dir * 2, y1 + 2), tip + new Vector2(dir * 2, 0), SqueezerLook.DangerOutline * t);
            p.FillTriangle(new Vector2(x - dir * 2, y0 + 2), new Vector2(x - dir * 2, y1 - 2), tip, SqueezerLook.Danger * t);
        }
        _ = u;
    });

    /// <summary>A plain bar of danger.</summary>
    public static Sprite Bar(Vector2 worldSize) => Sprite.Custom("SqueezerBar", worldSize * 50, static (p, r, t) =>
        Block(p, r, r.Height * 0.45f, t));

    /// <summary>A windmill's blade with its hub.</summary>
    public static Sprite Blade(Vector2 worldSize) => Sprite.Custom("SqueezerBlade", worldSize * 50, static (p, r, t) =>
    {
        Block(p, r, r.Height * 0.5f, t);
        var c = r.Center;
        p.FillCircle(c, r.Height * 0.9f, SqueezerLook.DangerOutline * t);
        p.FillCircle(c, r.Height * 0.7f, SqueezerLook.Hub * t);
        p.FillCircle(c, r.Height * 0.3f, SqueezerLook.DangerLight * t);
    });

    /// <summary>A rounded block: dark outline, the body, a lighter top edge and a deeper bottom.</summary>
    private static void Block(IPainter p, RectF r, float radius, Color t)
    {
        float line = MathF.Max(2f, r.Height * 0.1f);
        p.FillRoundedRect(r, radius, SqueezerLook.DangerOutline * t);
        var inner = r.Inset(line);
        float ir = MathF.Max(0, radius - line);
        p.FillRoundedRect(inner, ir, SqueezerLook.DangerDeep * t);
        p.FillRoundedRect(new RectF(inner.X, inner.Y, inner.Width, inner.Height * 0.72f), ir, SqueezerLook.Danger * t);
        p.FillRoundedRect(new RectF(inner.X + ir * 0.5f, inner.Y + inner.Height * 0.1f, inner.Width - ir, inner.Height * 0.18f), inner.Height * 0.09f, SqueezerLook.DangerLight * t);
    }
}
