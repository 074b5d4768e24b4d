/*
 * Builds five background sprites once, when the class is initialised, and shares the same
 * instances with each world that registers them. When a sprite is painted, its callback fills the
 * gradient and then lays one pattern method over it. The patterns keep no state between paints;
 * the star positions are computed once and only read.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The five shared backgrounds "BGImage/1" to "BGImage/5" that games draw at random: five
/// gradients, each with its own faint pattern (dots, stripes, hills, stars, waves). Drawn in
/// the rect they are given, in portrait proportions.
/// </summary>
public static class BackgroundImages
{
    public const string Folder = "BGImage";
    public const int Count = 5;

    /// <summary>
    /// Must stay above Sprites: static fields initialise in textual order, and Make reads this size
    /// while Sprites is being built.
    /// </summary>
    private static readonly Vector2 Size = new(540, 960);
    /// <summary>
    /// The fixed seed gives the same sky on every run. X and Y are fractions of the rect, and Z
    /// sets a star's size and brightness.
    /// </summary>
    private static readonly Vector3[] Stars = Scatter(60, 0xC0FFEE);

    /// <summary>
    /// Order matters: Register and Get both take number n from index n - 1, so each entry's number
    /// must match its place, and Count must match the length.
    /// </summary>
    private static readonly Sprite[] Sprites =
    [
        Make(1, "#0B3C5D", "#1D7A8C", Dots),
        Make(2, "#3A1C71", "#D76D77", Stripes),
        Make(3, "#F7797D", "#FBD786", Hills),
        Make(4, "#0F0C29", "#302B63", StarField),
        Make(5, "#134E5E", "#71B280", Waves),
    ];

    /// <summary>Puts the five backgrounds into a world's resources.</summary>
    public static void Register(World world)
    {
        var registry = Resources.For(world);
        for (int i = 0; i < Sprites.Length; i++) registry.Register(Folder + "/" + (i + 1), Sprites[i]);
    }

    /// <summary>The background of the given number, 1 to <see cref="Count"/>.</summary>
    public static Sprite Get(int number) => Sprites[Math.Clamp(number, 1, Count) - 1];

    private static Sprite Make(int number, string top, string bottom, Action<IPainter, RectF, Color> pattern)
    {
        var from = Color.FromHex(top);
        var to = Color.FromHex(bottom);
        return Sprite.Custom(Folder + "/" + number, Size, (p, r, tint) =>
        {
            p.FillGradient(r, from * tint, to * tint);
            pattern(p, r, tint);
        });
    }

    private static Color Faint(float alpha, Color tint) => Color.White.WithAlpha(alpha) * tint;

    private static void Dots(IPainter p, RectF r, Color tint)
    {
        // At a width of 540 the spacing is 45: even rows start 22.5 in, odd rows 45 in.
        float spacing = r.Width / 12f;
        var c = Faint(0.08f, tint);
        int row = 0;
        for (float y = r.Y + spacing / 2; y < r.Bottom; y += spacing, row++)
        {
            float shift = (row & 1) == 0 ? 0 : spacing / 2;
            for (float x = r.X + spacing / 2 + shift; x < r.Right; x += spacing) p.FillCircle(new Vector2(x, y), spacing * 0.09f, c);
        }
    }

    private static void Stripes(IPainter p, RectF r, Color tint)
    {
        float gap = r.Width / 7f;
        // Starting a full height left of the rect lets the 45-degree lines cover the upper left
        // corner too.
        var c = Faint(0.07f, tint);
        // Diagonals across the whole rect, clipped by starting and ending on its edges.
        for (float start = -r.Height; start < r.Width; start += gap)
        {
            var a = new Vector2(r.X + start, r.Bottom);
            var b = new Vector2(r.X + start + r.Height, r.Y);
            Clip(ref a, ref b, r);
            p.DrawLine(a, b, gap * 0.35f, c);
        }
    }

    private static void Hills(IPainter p, RectF r, Color tint)
    {
        p.FillCircle(new Vector2(r.X + r.Width * 0.72f, r.Y + r.Height * 0.3f), r.Width * 0.16f, Faint(0.22f, tint));
        // The ellipses are centred on or just below the bottom edge, so only their crests rise
        // into the rect.
        p.FillEllipse(new Vector2(r.X + r.Width * 0.2f, r.Bottom), r.Width * 0.7f, r.Height * 0.22f, Faint(0.1f, tint));
        p.FillEllipse(new Vector2(r.X + r.Width * 0.85f, r.Bottom), r.Width * 0.6f, r.Height * 0.16f, Faint(0.12f, tint));
        p.FillEllipse(new Vector2(r.X + r.Width * 0.45f, r.Bottom + r.Height * 0.04f), r.Width * 0.5f, r.Height * 0.1f, Faint(0.14f, tint));
    }

    private static void StarField(IPainter p, RectF r, Color tint)
    {
        foreach (var s in Stars)
        {
            var at = new Vector2(r.X + r.Width * s.X, r.Y + r.Height * s.Y);
            // Z runs from 0 to just under 1, so larger stars are also brighter, with alpha from
            // 0.25 up to 0.55.
            p.FillCircle(at, r.Width * (0.002f + s.Z * 0.003f), Faint(0.25f + s.Z * 0.3f, tint));
        }
    }

    private static void Waves(IPainter p, RectF r, Color tint)
    {
        const int points = 25;
        // Allocated once outside the loop and refilled for each row, so stack use does not grow
        // with the rows.
        Span<Vector2> line = stackalloc Vector2[points];
        float amplitude = r.Width * 0.03f;
        var c = Faint(0.09f, tint);
        for (float y = r.Y + r.Height * 0.08f; y < r.Bottom; y += r.Height * 0.09f)
        {
            for (int i = 0; i < points; i++)
            {
                float u = i / (float)(points - 1);
                // Two full waves span the width, and the y term shifts the phase from row to row
                // so the crests do not line up.
                line[i] = new Vector2(r.X + r.Width * u, y + MathF.Sin(u * MathF.PI * 4 + y * 0.05f) * amplitude);
            }
            p.DrawPolyline(line, r.Width * 0.012f, c);
        }
    }

    /// <summary>Moves the ends of a line that runs at 45 degrees onto the rect's edges.</summary>
    private static void Clip(ref Vector2 a, ref Vector2 b, RectF r)
    {
        // Only the sides need checking, as the ends already lie on the bottom and top. In a
        // 540x960 rect at the origin, a start of -400 gives (-400, 960) to (560, 0), which becomes
        // (0, 560) to (540, 20).
        if (a.X < r.X) { a.Y -= r.X - a.X; a.X = r.X; }
        if (b.X > r.Right) { b.Y += b.X - r.Right; b.X = r.Right; }
    }

    private static Vector3[] Scatter(int count, uint seed)
    {
        var points = new Vector3[count];
        for (int i = 0; i < count; i++) points[i] = new Vector3(Next(ref seed), Next(ref seed), Next(ref seed));
        return points;
    }

    private static float Next(ref uint state)
    {
        // The multiplication is meant to wrap at 32 bits.
        state = state * 1664525u + 1013904223u;
        // Keeps the upper 24 bits, which a float holds exactly, so the result stays below 1.
        return (state >> 8) / (float)(1 << 24);
    }
}
