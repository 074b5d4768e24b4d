/*
 * Draws a fixed set of icons from circles, rings, polygons and lines, each wrapped as a sprite
 * that paints on demand. Build fills one array, indexed by the enum value, when the class is first
 * used, and Get reads from it. The paint methods place everything through P and S, which turn
 * fractions of the icon's square into pixels of the rect passed in, so one sprite serves different
 * sizes. Within an icon, later shapes cover earlier ones, so the draw order matters.
 */
using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// The values index the sprite array, so they must run from zero without gaps, and a new one needs
/// its own Add call in Build.
/// </summary>
public enum UiIcon { Play, Replay, Home, SoundOn, SoundOff, MusicOn, MusicOff, Leaderboard, Share, Settings, Pause, Close }

/// <summary>
/// The shared round-button icons, drawn from primitives into any square rect in the tint
/// colour (white on a coloured button). Built once; sprites hold no world state.
/// </summary>
public static class UiIcons
{
    private static readonly Sprite[] Sprites = Build();

    public static Sprite Get(UiIcon icon) => Sprites[(int)icon];

    private static Sprite[] Build()
    {
        var all = new Sprite[Enum.GetValues<UiIcon>().Length];
        Add(all, UiIcon.Play, Play);
        Add(all, UiIcon.Replay, Replay);
        Add(all, UiIcon.Home, Home);
        Add(all, UiIcon.SoundOn, static (p, r, c) => { Speaker(p, r, c); Waves(p, r, c); });
        // The cross spans 0.61 to 0.83 across, clear of the speaker cone, which ends at 0.52.
        Add(all, UiIcon.SoundOff, static (p, r, c) => { Speaker(p, r, c); Cross(p, r, c, 0.72f, 0.5f, 0.11f); });
        Add(all, UiIcon.MusicOn, Note);
        Add(all, UiIcon.MusicOff, static (p, r, c) => { Note(p, r, c); Line(p, r, c, 0.2f, 0.2f, 0.8f, 0.8f, 0.07f); });
        Add(all, UiIcon.Leaderboard, Leaderboard);
        Add(all, UiIcon.Share, Share);
        Add(all, UiIcon.Settings, Gear);
        Add(all, UiIcon.Pause, Pause);
        Add(all, UiIcon.Close, static (p, r, c) => Cross(p, r, c, 0.5f, 0.5f, 0.24f));
        return all;
    }

    private static void Add(Sprite[] all, UiIcon icon, Action<IPainter, RectF, Color> paint) =>
        all[(int)icon] = Sprite.Custom("Icon/" + icon, new Vector2(96, 96), paint);

    /// <summary>A point of the icon's square (0..1 each way, y down) centred in the rect.</summary>
    private static Vector2 P(RectF r, float u, float v)
    {
        // The shorter side sets the scale, so icons keep their shape in an oblong rect: in 200 by
        // 96, s is 96 and u = 0 lies 48 pixels left of the centre.
        float s = MathF.Min(r.Width, r.Height);
        return new Vector2(r.Center.X + (u - 0.5f) * s, r.Center.Y + (v - 0.5f) * s);
    }

    /// <summary>
    /// Converts a fraction of the square's side to a length in pixels, at the same scale as P.
    /// </summary>
    private static float S(RectF r, float f) => MathF.Min(r.Width, r.Height) * f;

    private static void Line(IPainter p, RectF r, Color c, float u0, float v0, float u1, float v1, float width)
    {
        var a = P(r, u0, v0);
        var b = P(r, u1, v1);
        float w = S(r, width);
        p.DrawLine(a, b, w, c);
        // Discs of half the line's width round the ends, so the stroke reaches w / 2 past each
        // point.
        p.FillCircle(a, w / 2, c);
        p.FillCircle(b, w / 2, c);
    }

    private static void Cross(IPainter p, RectF r, Color c, float u, float v, float half)
    {
        Line(p, r, c, u - half, v - half, u + half, v + half, 0.09f);
        Line(p, r, c, u - half, v + half, u + half, v - half, 0.09f);
    }

    private static void Play(IPainter p, RectF r, Color c) =>
        p.FillTriangle(P(r, 0.34f, 0.22f), P(r, 0.8f, 0.5f), P(r, 0.34f, 0.78f), c);

    private static void Pause(IPainter p, RectF r, Color c)
    {
        // Bars 0.16 wide centred at 0.36 and 0.64 leave a gap of 0.12 between them.
        float w = S(r, 0.16f), h = S(r, 0.52f);
        p.FillRoundedRect(RectF.FromCenter(P(r, 0.36f, 0.5f), new Vector2(w, h)), w / 3, c);
        p.FillRoundedRect(RectF.FromCenter(P(r, 0.64f, 0.5f), new Vector2(w, h)), w / 3, c);
    }

    private static void Replay(IPainter p, RectF r, Color c)
    {
        var centre = P(r, 0.5f, 0.52f);
        float radius = S(r, 0.28f), thick = S(r, 0.09f);
        // An arc open at the top right, its arrowhead pointing on round the circle.
        p.FillRing(centre, radius - thick / 2, radius + thick / 2, -40f, 250f, c);
        // The same angle as the arc's start, in radians, so the arrowhead sits on that end.
        float a = -40f * MathF.PI / 180f;
        var radial = new Vector2(MathF.Cos(a), MathF.Sin(a));
        // The radius turned a quarter circle towards falling angles: at -40 degrees it points up
        // and left, into the arc's gap.
        var tangent = new Vector2(radial.Y, -radial.X);
        var at = centre + radial * radius;
        p.FillTriangle(at + radial * S(r, 0.13f), at - radial * S(r, 0.13f), at + tangent * S(r, 0.17f), c);
    }

    private static void Home(IPainter p, RectF r, Color c)
    {
        p.FillTriangle(P(r, 0.5f, 0.16f), P(r, 0.88f, 0.5f), P(r, 0.12f, 0.5f), c);
        // The walls start at 0.46, above the roof's base at 0.5, so the two overlap without a
        // seam.
        var body = P(r, 0.24f, 0.46f);
        var bodyEnd = P(r, 0.76f, 0.84f);
        p.FillRect(new RectF(body.X, body.Y, bodyEnd.X - body.X, bodyEnd.Y - body.Y), c);
        var door = P(r, 0.42f, 0.6f);
        var doorEnd = P(r, 0.58f, 0.84f);
        // The door takes its colour from the tint, so it follows the icon's colour, and is drawn
        // last to lie over the walls.
        p.FillRect(new RectF(door.X, door.Y, doorEnd.X - door.X, doorEnd.Y - door.Y), c.Shade(-0.45f));
    }

    private static void Speaker(IPainter p, RectF r, Color c)
    {
        var a = P(r, 0.16f, 0.38f);
        var b = P(r, 0.32f, 0.62f);
        p.FillRect(new RectF(a.X, a.Y, b.X - a.X, b.Y - a.Y), c);
        // The cone starts at 0.3, inside the box that ends at 0.32, to join them without a seam.
        Span<Vector2> cone = [P(r, 0.3f, 0.38f), P(r, 0.52f, 0.2f), P(r, 0.52f, 0.8f), P(r, 0.3f, 0.62f)];
        p.FillPolygon(cone, c);
    }

    private static void Waves(IPainter p, RectF r, Color c)
    {
        // Both arcs centre on the cone's wide end; the outer one reaches 0.52 + 0.26 + 0.06 = 0.84
        // across.
        var centre = P(r, 0.52f, 0.5f);
        float t = S(r, 0.06f);
        p.FillRing(centre, S(r, 0.14f), S(r, 0.14f) + t, -45f, 45f, c);
        p.FillRing(centre, S(r, 0.26f), S(r, 0.26f) + t, -50f, 50f, c);
    }

    private static void Note(IPainter p, RectF r, Color c)
    {
        p.FillEllipse(P(r, 0.38f, 0.7f), S(r, 0.12f), S(r, 0.09f), c);
        // The stem covers 0.45 to 0.51 across, overlapping the head, whose right edge is at 0.5.
        Line(p, r, c, 0.48f, 0.68f, 0.48f, 0.22f, 0.06f);
        Span<Vector2> flag = [P(r, 0.48f, 0.2f), P(r, 0.74f, 0.3f), P(r, 0.74f, 0.42f), P(r, 0.48f, 0.34f)];
        p.FillPolygon(flag, c);
    }

    private static void Leaderboard(IPainter p, RectF r, Color c)
    {
        float w = S(r, 0.18f);
        Bar(p, r, c, 0.28f, 0.5f, w);
        Bar(p, r, c, 0.5f, 0.28f, w);
        Bar(p, r, c, 0.72f, 0.6f, w);
    }

    /// <summary>
    /// Bars share a base at 0.8, so a smaller top means a taller bar: 0.28 gives a height of 0.52.
    /// Here u and top are fractions, but w is already in pixels.
    /// </summary>
    private static void Bar(IPainter p, RectF r, Color c, float u, float top, float w)
    {
        var t = P(r, u, top);
        var bottom = P(r, u, 0.8f);
        p.FillRoundedRect(new RectF(t.X - w / 2, t.Y, w, bottom.Y - t.Y), w / 5, c);
    }

    private static void Share(IPainter p, RectF r, Color c)
    {
        Line(p, r, c, 0.68f, 0.28f, 0.32f, 0.5f, 0.05f);
        Line(p, r, c, 0.32f, 0.5f, 0.68f, 0.72f, 0.05f);
        // The dots come after the lines and cover their ends.
        float d = S(r, 0.1f);
        p.FillCircle(P(r, 0.68f, 0.28f), d, c);
        p.FillCircle(P(r, 0.32f, 0.5f), d, c);
        p.FillCircle(P(r, 0.68f, 0.72f), d, c);
    }

    private static void Gear(IPainter p, RectF r, Color c)
    {
        var centre = P(r, 0.5f, 0.5f);
        float body = S(r, 0.25f), tooth = S(r, 0.36f), half = S(r, 0.06f);
        // Allocated once outside the loop, because stack memory is freed only when the method
        // returns; each tooth overwrites it.
        Span<Vector2> quad = stackalloc Vector2[4];
        for (int k = 0; k < 8; k++)
        {
            // Eight teeth, 45 degrees apart.
            float a = k * MathF.PI / 4;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X) * half;
            // Each tooth starts two pixels inside the body's edge, so it overlaps the ring drawn
            // below.
            quad[0] = centre + dir * (body - 2) - side;
            quad[1] = centre + dir * tooth - side;
            quad[2] = centre + dir * tooth + side;
            quad[3] = centre + dir * (body - 2) + side;
            p.FillPolygon(quad, c);
        }
        // The inner radius of 0.1 leaves the hub open.
        p.FillRing(centre, S(r, 0.1f), body, 0, 360, c);
    }
}
