using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>
/// Snake-vs-dot's palette and pictures, drawn in code: the snake's units and the dots take their
/// colour from the tint, so one sprite serves every colour; the rainbow dot paints its own.
/// </summary>
internal static class SnakeLook
{
    public static readonly Color Hero = Color.FromHex("#38B000");
    public static readonly Color Reward = Color.FromHex("#FFC83D");
    public static readonly Color RewardText = Color.FromHex("#C98A00");
    public static readonly Color Danger = Color.FromHex("#F2542D");
    public static readonly Color Shaft = Color.FromHex("#10233A");

    /// <summary>Field units across the screen (the 540 logical pixels).</summary>
    public const float FieldWidth = 1080f, FieldHeight = 1920f;

    private static readonly Color[] Hues =
    [
        Color.FromHex("#FF595E"), Color.FromHex("#FF924C"), Color.FromHex("#FFCA3A"),
        Color.FromHex("#8AC926"), Color.FromHex("#1982C4"), Color.FromHex("#6A4C93"),
    ];

    public const float UnitSize = 64f, DotSize = 118f;

    public static readonly Sprite Unit = Sprite.Custom("SnakeUnit", new Vector2(64, 64), static (p, r, t) =>
    {
        var c = r.Center;
        float radius = r.Width / 2;
        p.FillCircle(c, radius, t.Shade(-0.45f));
        p.FillCircle(c, radius * 0.82f, t);
        p.FillCircle(c + new Vector2(-radius * 0.25f, -radius * 0.28f), radius * 0.3f, Color.White.WithAlpha(0.35f * t.A));
    });

    public static readonly Sprite Dot = Sprite.Custom("SnakeDot", new Vector2(96, 96), static (p, r, t) =>
    {
        var c = r.Center;
        float radius = r.Width / 2;
        p.FillCircle(c, radius, t.Shade(-0.5f));
        p.FillCircle(c, radius * 0.9f, t);
        p.FillCircle(c + new Vector2(-radius * 0.3f, -radius * 0.32f), radius * 0.28f, Color.White.WithAlpha(0.4f * t.A));
    });

    /// <summary>Six wedges of the rainbow round a white core, in gold.</summary>
    public static readonly Sprite Rainbow = Sprite.Custom("SnakeRainbow", new Vector2(96, 96), static (p, r, t) =>
    {
        var c = r.Center;
        float radius = r.Width / 2;
        p.FillCircle(c, radius, Reward.Shade(-0.35f) * t);
        for (int i = 0; i < 6; i++)
        {
            float a0 = i * 60f, a1 = a0 + 60f;
            p.FillRing(c, radius * 0.3f, radius * 0.88f, a0, a1, Hues![i] * t);
        }
        p.FillCircle(c, radius * 0.32f, Reward * t);
        p.FillCircle(c + new Vector2(-radius * 0.08f, -radius * 0.1f), radius * 0.12f, Color.White * t);
    });

    public static readonly Sprite Piece = Sprite.Custom("SnakePiece", new Vector2(32, 32), static (p, r, t) =>
    {
        p.FillCircle(r.Center, r.Width / 2, t.Shade(-0.4f));
        p.FillCircle(r.Center, r.Width * 0.38f, t);
    });

}
