using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Common;

/// <summary>
/// The balls the shop sells, drawn in code. Ball 0 is the classic orange one every player starts
/// with; the others climb in price so a few good Brasko runs buy the first and the last takes a
/// while (a fresh install starts with 50 stars, one star per pickup).
/// </summary>
public static class BasketballBalls
{
    public sealed record Ball(string Name, Color Body, Color Seam, int Price);

    public static readonly Ball[] All =
    [
        new("Classic", Color.FromHex("#F07A1E"), Color.FromHex("#5A2A0C"), 0),
        new("Ocean", Color.FromHex("#2F8CF0"), Color.FromHex("#0E2F5C"), 20),
        new("Lime", Color.FromHex("#7BD23A"), Color.FromHex("#24520E"), 40),
        new("Berry", Color.FromHex("#C2357E"), Color.FromHex("#4C0D30"), 60),
        new("Gold", Color.FromHex("#FFC83D"), Color.FromHex("#7A5406"), 90),
        new("Night", Color.FromHex("#3A3550"), Color.FromHex("#F2F0FF"), 150),
    ];

    private static readonly Sprite[] sprites = Array.ConvertAll(All, static b => Picture(b));

    /// <summary>The ball pictures by index, 128 pixels across (1.28 world units at scale 1).</summary>
    public static Sprite[] Sprites => sprites;

    /// <summary>A basketball: outline, body with a soft highlight, and its four seams.</summary>
    public static Sprite Picture(Ball ball) => Sprite.Custom("Ball" + ball.Name, new Vector2(128, 128), (p, r, t) =>
    {
        var c = r.Center;
        float radius = r.Width / 2;
        float seam = MathF.Max(2f, radius * 0.07f);
        p.FillCircle(c, radius, ball.Seam * t);
        p.FillCircle(c, radius - seam, ball.Body * t);
        p.FillCircle(c + new Vector2(-radius * 0.3f, -radius * 0.32f), radius * 0.34f, Color.White.WithAlpha(0.22f) * t);
        p.DrawLine(c - new Vector2(radius - seam, 0), c + new Vector2(radius - seam, 0), seam, ball.Seam * t);
        p.DrawLine(c - new Vector2(0, radius - seam), c + new Vector2(0, radius - seam), seam, ball.Seam * t);
        p.FillRing(c + new Vector2(-radius * 1.05f, 0), radius * 0.72f - seam / 2, radius * 0.72f + seam / 2, -60, 60, ball.Seam * t);
        p.FillRing(c + new Vector2(radius * 1.05f, 0), radius * 0.72f - seam / 2, radius * 0.72f + seam / 2, 120, 240, ball.Seam * t);
    });
}
