using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>
/// The card faces, painted pixel by pixel once per scene: four suits (hearts, diamonds, clubs,
/// spades) by five pip counts, one to five, on a cream card with a rounded rim and corner marks.
/// </summary>
internal static class KnifeThrowCardFaces
{
    public const int Count = 20;
    private const int Width = 136;
    private const int Height = 96;

    private enum Suit { Heart, Diamond, Club, Spade }

    private static readonly Color Red = Color.FromHex("#E0263A");
    private static readonly Color Ink = Color.FromHex("#23233A");
    private static readonly Color Rim = Color.FromHex("#C9B48A");

    /// <summary>Where the pips of each count sit, in units of the card's half size.</summary>
    private static readonly Vector2[][] Layouts =
    [
        [new(0, 0)],
        [new(-0.3f, 0), new(0.3f, 0)],
        [new(-0.38f, 0), new(0, 0), new(0.38f, 0)],
        [new(-0.24f, -0.3f), new(0.24f, -0.3f), new(-0.24f, 0.3f), new(0.24f, 0.3f)],
        [new(-0.3f, -0.32f), new(0.3f, -0.32f), new(0, 0), new(-0.3f, 0.32f), new(0.3f, 0.32f)],
    ];

    private static readonly Lazy<RgbaImage[]> faces = new(static () =>
    {
        var all = new RgbaImage[Count];
        for (int i = 0; i < Count; i++) all[i] = Paint((Suit)(i % 4), 1 + i / 4);
        return all;
    });

    /// <summary>Every face, painted once per process (the pictures are only read).</summary>
    public static RgbaImage[] All() => faces.Value;

    private static RgbaImage Paint(Suit suit, int pips)
    {
        var image = new RgbaImage(Width, Height);
        var ink = suit is Suit.Heart or Suit.Diamond ? Red : Ink;
        var half = new Vector2(Width / 2f, Height / 2f);
        float pipSize = pips == 1 ? 26 : 14;
        var layout = Layouts[pips - 1];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var colour = Background(p - half, half);
                foreach (var at in layout)
                {
                    if (Inside(suit, (p - half - at * half) / pipSize)) colour = ink;
                }
                // Small marks in two corners, as on a real card.
                if (Inside(suit, (p - new Vector2(15, 15)) / 7f) || Inside(suit, (new Vector2(Width - 15, Height - 15) - p) / 7f)) colour = ink;
                image.SetPixel(x, y, colour);
            }
        }
        image.MarkChanged();
        return image;
    }

    /// <summary>Cream inside a rim 5 px wide; the corners round off into the rim.</summary>
    private static Color Background(Vector2 d, Vector2 half)
    {
        const float corner = 12f;
        var q = new Vector2(MathF.Abs(d.X), MathF.Abs(d.Y)) - half + new Vector2(corner + 5);
        float edge = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - corner;
        return edge > 0 ? Rim : KnifeThrowLook.CardWhite;
    }

    /// <summary>Whether a point, in units of the pip's size round its centre (y down), is inside the suit's shape.</summary>
    private static bool Inside(Suit suit, Vector2 p) => suit switch
    {
        Suit.Heart => Heart(p),
        Suit.Diamond => MathF.Abs(p.X) * 1.25f + MathF.Abs(p.Y) <= 1f,
        Suit.Club => Circle(p, new(0, -0.42f), 0.4f) || Circle(p, new(-0.42f, 0.12f), 0.4f) || Circle(p, new(0.42f, 0.12f), 0.4f) || Stem(p),
        _ => Heart(new Vector2(p.X, -p.Y + 0.12f)) || Stem(p),
    };

    private static bool Heart(Vector2 p) =>
        Circle(p, new(-0.45f, -0.3f), 0.5f) || Circle(p, new(0.45f, -0.3f), 0.5f)
        || (p.Y >= -0.3f && p.Y <= 1f && MathF.Abs(p.X) <= 0.93f * (1f - (p.Y + 0.3f) / 1.3f));

    private static bool Stem(Vector2 p) => p.Y >= 0.2f && p.Y <= 1f && MathF.Abs(p.X) <= 0.1f + 0.3f * (p.Y - 0.2f);

    private static bool Circle(Vector2 p, Vector2 c, float r) => Vector2.DistanceSquared(p, c) <= r * r;
}
