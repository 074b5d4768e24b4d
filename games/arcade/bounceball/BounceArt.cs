using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The field's pictures, drawn from primitives: the ball, the red ball, the star and the
/// walls. Each is drawn into the rect it is given, so sprite renderers size them freely.
/// </summary>
internal static class BounceArt
{
    private static readonly Vector2 Square = new(100, 100);

    /// <summary>
    /// The hero ball. Its tint is the power-up's: white shows the ball's own aqua, any other
    /// tint becomes the ball's colour (a multiplied tint would darken it to black).
    /// </summary>
    public static readonly Sprite Ball = Sprite.Custom("BounceBall", Square, static (p, r, tint) =>
    {
        bool own = tint.R > 0.99f && tint.G > 0.99f && tint.B > 0.99f;
        var body = own ? BounceLook.Hero : tint with { A = 1 };
        Glossy(p, r, body.WithAlpha(tint.A), BounceLook.Outline.WithAlpha(tint.A), tint.A);
    });

    public static readonly Sprite RedBall = Sprite.Custom("BounceRedBall", Square, static (p, r, tint) =>
    {
        Glossy(p, r, BounceLook.PowerBall * tint, BounceLook.PowerBallDeep.Shade(-0.4f) * tint, tint.A);
        // A white bolt marks it as a power, not a danger.
        var c = r.Center;
        float s = MathF.Min(r.Width, r.Height) / 100f;
        Span<Vector2> upper = [c + new Vector2(4, -30) * s, c + new Vector2(-16, 4) * s, c + new Vector2(2, 4) * s];
        Span<Vector2> lower = [c + new Vector2(-2, -4) * s, c + new Vector2(16, -4) * s, c + new Vector2(-4, 30) * s];
        var white = Color.White.WithAlpha(0.95f * tint.A);
        p.FillPolygon(upper, white);
        p.FillPolygon(lower, white);
    });

    public static readonly Sprite Halo = Sprite.Ring(7, "BounceHalo");

    public static readonly Sprite Star = Sprite.Custom("BounceStar", Square, static (p, r, tint) =>
    {
        var c = r.Center;
        float radius = MathF.Min(r.Width, r.Height) / 2;
        StarShape(p, c, radius, BounceLook.RewardOutline * tint);
        StarShape(p, c + new Vector2(0, radius * 0.02f), radius * 0.8f, BounceLook.RewardDeep * tint);
        StarShape(p, c - new Vector2(0, radius * 0.05f), radius * 0.66f, BounceLook.Reward * tint);
        p.FillEllipse(c + new Vector2(-radius * 0.16f, -radius * 0.26f), radius * 0.16f, radius * 0.1f, Color.White.WithAlpha(0.7f * tint.A));
    });

    /// <summary>
    /// A boundary of the given size in world units: a dark bar with a bright edge on its field
    /// side (the top of the picture). Drawn at 100 pixels a unit, so its studs stay round.
    /// </summary>
    public static Sprite Wall(Vector2 size) => Sprite.Custom("BounceWall", size * 100, static (p, r, tint) =>
    {
        p.FillGradient(r, BounceLook.Wall.Shade(0.12f) * tint, BounceLook.Wall.Shade(-0.3f) * tint);
        float edge = MathF.Min(r.Height * 0.14f, 14f);
        p.FillRect(new RectF(r.X, r.Y, r.Width, edge), BounceLook.WallEdge * tint);
        p.FillRect(new RectF(r.X, r.Y + edge, r.Width, edge * 0.5f), Color.White.WithAlpha(0.12f * tint.A));
        // Studs along the bar, so the eye reads the field's edge even where the bar is thin.
        float step = 60f;
        float y = r.Y + edge + (r.Height - edge) * 0.45f;
        var stud = BounceLook.WallEdge.WithAlpha(0.3f * tint.A);
        for (float x = r.X + step / 2; x < r.Right; x += step) p.FillCircle(new Vector2(x, y), 7f, stud);
    });

    /// <summary>A glossy ball: outline, a deeper rim, the body, and a soft highlight up and to the left.</summary>
    private static void Glossy(IPainter p, RectF r, Color body, Color outline, float alpha)
    {
        var c = r.Center;
        float radius = MathF.Min(r.Width, r.Height) / 2;
        p.FillCircle(c, radius, outline);
        p.FillCircle(c, radius * 0.9f, body.Shade(-0.3f));
        p.FillCircle(c - new Vector2(radius * 0.07f, radius * 0.07f), radius * 0.78f, body);
        p.FillEllipse(c + new Vector2(-radius * 0.3f, -radius * 0.36f), radius * 0.32f, radius * 0.2f, Color.White.WithAlpha(0.7f * alpha));
        p.FillCircle(c + new Vector2(radius * 0.36f, radius * 0.38f), radius * 0.08f, Color.White.WithAlpha(0.35f * alpha));
    }

    /// <summary>A five-pointed star pointing up, drawn as a pentagon with five tips.</summary>
    private static void StarShape(IPainter p, Vector2 c, float outer, Color color)
    {
        float inner = outer * 0.45f;
        Span<Vector2> core = stackalloc Vector2[5];
        for (int k = 0; k < 5; k++)
        {
            float tip = -MathF.PI / 2 + k * 2 * MathF.PI / 5;
            float left = tip - MathF.PI / 5, right = tip + MathF.PI / 5;
            var a = c + Dir(left) * inner;
            var b = c + Dir(right) * inner;
            p.FillTriangle(c + Dir(tip) * outer, b, a, color);
            core[k] = b;
        }
        p.FillPolygon(core, color);
    }

    private static Vector2 Dir(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
