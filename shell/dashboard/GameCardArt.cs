using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The small drawing of each game on its card and its scene's title screen, from primitives,
/// in the unit square of a rect (u right, v down), tinted.
/// </summary>
public static partial class GameCardArt
{
    private static readonly Color Outline = new(0.1f, 0.08f, 0.18f, 0.55f);
    private static readonly Color Light = Color.White;
    private static readonly Color Reward = Color.FromHex("#FFC83D");
    private static readonly Color Danger = Color.FromHex("#F2542D");
    private static readonly Color BallOrange = Color.FromHex("#F58A1F");

    /// <summary>A sprite that draws the game's picture into any rect.</summary>
    public static Sprite SpriteFor(GameRow row) => SpriteFor(row.Key, row.Art);

    public static Sprite SpriteFor(string key, CardArt? art) =>
        Sprite.Custom("GameArt/" + key, new Vector2(128, 128), (p, r, c) => Draw(p, r, art, c));

    /// <summary>Draws the picture in the largest square centred in the rect; a game without one gets a ball.</summary>
    public static void Draw(IPainter p, RectF rect, CardArt? art, Color tint)
    {
        float side = MathF.Min(rect.Width, rect.Height);
        var r = RectF.FromCenter(rect.Center, new Vector2(side, side));
        if (art is not null) art(p, r, tint);
        else Ball(p, P(r, 0.5f, 0.5f), r.Width * 0.25f, Light, tint);
    }

    /// <summary>A point of the square, in fractions of its side.</summary>
    private static Vector2 P(RectF r, float u, float v) => new(r.X + r.Width * u, r.Y + r.Height * v);

    private static float S(RectF r, float f) => r.Width * f;

    /// <summary>A ball with a darker outline, a soft highlight and a shadow under it.</summary>
    private static void Ball(IPainter p, Vector2 c, float radius, Color colour, Color tint, bool shadow = false)
    {
        if (shadow) p.FillEllipse(c + new Vector2(0, radius * 1.15f), radius * 0.9f, radius * 0.25f, new Color(0, 0, 0, 0.22f) * tint);
        p.FillCircle(c, radius + 2, Outline * tint);
        p.FillCircle(c, radius, colour * tint);
        p.FillCircle(c + new Vector2(-radius * 0.35f, -radius * 0.35f), radius * 0.3f, Light.WithAlpha(0.55f) * tint);
    }

    private static void Block(IPainter p, RectF box, float radius, Color colour, Color tint)
    {
        p.FillRoundedRect(box.Inset(-2), radius + 2, Outline * tint);
        p.FillRoundedRect(box, radius, colour * tint);
        p.FillRoundedRect(new RectF(box.X + 2, box.Y + 2, box.Width - 4, MathF.Max(2, box.Height * 0.28f)), radius * 0.6f, Light.WithAlpha(0.3f) * tint);
    }

    private static RectF Box(RectF r, float u0, float v0, float u1, float v1) =>
        new(r.X + r.Width * u0, r.Y + r.Height * v0, r.Width * (u1 - u0), r.Height * (v1 - v0));

    private static void Dots(IPainter p, RectF r, ReadOnlySpan<Vector2> uv, float radius, Color colour, Color tint)
    {
        foreach (var q in uv) p.FillCircle(P(r, q.X, q.Y), radius, colour * tint);
    }
}
