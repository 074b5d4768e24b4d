/*
 * Paints the card pictures of the arcade and runner games from circles, blocks, lines and
 * triangles. Each public method takes a painter, a square and a tint, the form in which Draw calls
 * a card's art, and turns fractions of the square into positions with P, S and Box. Later calls
 * cover earlier ones, so the order of statements is the depth order. Ball, Block and Dots apply
 * the tint themselves and take plain colours, while direct painter calls must multiply it in.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The pictures of the tap arcade games and the runners.</summary>
public static partial class GameCardArt
{
    public static void BounceWide(IPainter p, RectF r, Color t)
    {
        Block(p, Box(r, 0.08f, 0.3f, 0.16f, 0.75f), 4, Light, t);
        Block(p, Box(r, 0.84f, 0.25f, 0.92f, 0.7f), 4, Light, t);
        Dots(p, r, [new(0.28f, 0.62f), new(0.36f, 0.48f), new(0.45f, 0.4f)], S(r, 0.025f), Light.WithAlpha(0.7f), t);
        Ball(p, P(r, 0.6f, 0.38f), S(r, 0.12f), Reward, t);
    }

    public static void BounceTall(IPainter p, RectF r, Color t)
    {
        Block(p, Box(r, 0.22f, 0.8f, 0.78f, 0.88f), 4, Light, t);
        // The line ends at v 0.58, inside the ball that spans 0.48 to 0.76, so the ball must come
        // after it to hide the end.
        p.DrawLine(P(r, 0.5f, 0.2f), P(r, 0.5f, 0.58f), S(r, 0.03f), Light.WithAlpha(0.45f) * t);
        Ball(p, P(r, 0.5f, 0.62f), S(r, 0.14f), Reward, t);
    }

    public static void Stairs(IPainter p, RectF r, Color t)
    {
        for (int i = 0; i < 3; i++)
        {
            // Each step starts where the last one ends and rises by 0.18: left edges 0.12, 0.38,
            // 0.64 and tops 0.72, 0.54, 0.36. The ball at u 0.77 is centred over the third step,
            // its lower edge at 0.33 just clear of the top.
            float u = 0.12f + i * 0.26f, v = 0.72f - i * 0.18f;
            Block(p, Box(r, u, v, u + 0.26f, 0.9f), 3, Light.Shade(-0.08f * i), t);
        }
        Ball(p, P(r, 0.77f, 0.23f), S(r, 0.1f), Danger, t);
    }

    public static void PointPath(IPainter p, RectF r, Color t)
    {
        Dots(p, r, [new(0.15f, 0.82f), new(0.25f, 0.7f), new(0.38f, 0.66f), new(0.5f, 0.58f), new(0.58f, 0.46f), new(0.64f, 0.34f)],
            S(r, 0.03f), Light, t);
        Star(p, P(r, 0.74f, 0.26f), S(r, 0.17f), Reward, t);
        // This ball shares its centre with the first dot and covers it, so moving the start of the
        // path means changing both.
        Ball(p, P(r, 0.15f, 0.82f), S(r, 0.08f), Light, t);
    }

    public static void Snake(IPainter p, RectF r, Color t)
    {
        Block(p, Box(r, 0.1f, 0.12f, 0.42f, 0.36f), 6, Danger, t);
        Block(p, Box(r, 0.58f, 0.12f, 0.9f, 0.36f), 6, Reward, t);
        // The balls are 0.14 wide but only 0.11 apart, so they overlap. Counting down draws the
        // lowest, at v 0.83, first and leaves the head at 0.5 on top.
        for (int i = 3; i >= 0; i--) Ball(p, P(r, 0.5f, 0.5f + i * 0.11f), S(r, 0.07f), Light, t);
    }

    public static void Rocket(IPainter p, RectF r, Color t)
    {
        Block(p, Box(r, 0.78f, 0.08f, 0.92f, 0.34f), 3, Danger, t);
        Block(p, Box(r, 0.78f, 0.64f, 0.92f, 0.92f), 3, Danger, t);
        var tip = P(r, 0.66f, 0.5f);
        p.FillTriangle(P(r, 0.16f, 0.38f), P(r, 0.16f, 0.62f), P(r, 0.04f, 0.5f), Reward * t);
        p.FillRoundedRect(Box(r, 0.16f, 0.4f, 0.56f, 0.6f), S(r, 0.06f), Light * t);
        p.FillTriangle(P(r, 0.56f, 0.4f), P(r, 0.56f, 0.6f), tip, Danger * t);
        // The two fins mirror each other about the body's middle at v 0.5: 0.28 here pairs with
        // 0.72 below.
        p.FillTriangle(P(r, 0.22f, 0.4f), P(r, 0.34f, 0.4f), P(r, 0.2f, 0.28f), Danger * t);
        p.FillTriangle(P(r, 0.22f, 0.6f), P(r, 0.34f, 0.6f), P(r, 0.2f, 0.72f), Danger * t);
        p.FillCircle(P(r, 0.44f, 0.5f), S(r, 0.05f), Color.FromHex("#3A86FF").Shade(-0.3f) * t);
    }

    public static void Squeeze(IPainter p, RectF r, Color t)
    {
        Block(p, Box(r, 0.06f, 0.2f, 0.3f, 0.8f), 6, Light, t);
        Block(p, Box(r, 0.7f, 0.2f, 0.94f, 0.8f), 6, Light, t);
        // A slightly larger dark ellipse goes first, leaving a rim 0.02 of the side wide; Ball's
        // own rim is a fixed 2 units and cannot be used for an ellipse.
        p.FillEllipse(P(r, 0.5f, 0.5f), S(r, 0.15f), S(r, 0.2f), Outline * t);
        p.FillEllipse(P(r, 0.5f, 0.5f), S(r, 0.13f), S(r, 0.18f), Reward * t);
    }

    public static void Sprocket(IPainter p, RectF r, Color t)
    {
        var c = P(r, 0.5f, 0.5f);
        // Both arcs sweep 140 degrees, which leaves two equal gaps of 40, from 340 to 20 and from
        // 160 to 200.
        p.FillRing(c, S(r, 0.28f), S(r, 0.38f), 200, 340, Light * t);
        p.FillRing(c, S(r, 0.28f), S(r, 0.38f), 20, 160, Danger * t);
        Ball(p, c, S(r, 0.1f), Reward, t);
    }

    public static void Ski(IPainter p, RectF r, Color t)
    {
        p.FillTriangle(P(r, 0.0f, 0.92f), P(r, 1f, 0.92f), P(r, 1f, 0.45f), Light * t);
        Tree(p, r, 0.22f, 0.42f, 0.2f, t);
        Tree(p, r, 0.8f, 0.22f, 0.14f, t);
        p.DrawLine(P(r, 0.42f, 0.78f), P(r, 0.66f, 0.66f), S(r, 0.025f), Danger * t);
        Ball(p, P(r, 0.55f, 0.64f), S(r, 0.06f), Danger, t);
    }

    private static void Tree(IPainter p, RectF r, float u, float v, float size, Color t)
    {
        var green = Color.FromHex("#1B7F4B");
        // The trunk starts at 0.9 of the size, above the foliage's base, so the foliage drawn next
        // overlaps it and no gap shows. With v 0.42 and size 0.2 the foliage ends at 0.62 and the
        // trunk runs from 0.60 to 0.66.
        p.FillRect(Box(r, u - 0.02f, v + size * 0.9f, u + 0.02f, v + size * 1.2f), Color.FromHex("#6B4226") * t);
        p.FillTriangle(P(r, u, v), P(r, u - size * 0.5f, v + size), P(r, u + size * 0.5f, v + size), green * t);
    }

    public static void Gate(IPainter p, RectF r, Color t)
    {
        p.FillPolygon([P(r, 0.4f, 0.3f), P(r, 0.6f, 0.3f), P(r, 0.95f, 0.95f), P(r, 0.05f, 0.95f)], Light.WithAlpha(0.35f) * t);
        Block(p, Box(r, 0.22f, 0.18f, 0.3f, 0.62f), 3, Light, t);
        Block(p, Box(r, 0.7f, 0.18f, 0.78f, 0.62f), 3, Light, t);
        // The crossbar comes after the posts because it covers their tops, which start at 0.18
        // inside its 0.16 to 0.26 span.
        Block(p, Box(r, 0.22f, 0.16f, 0.78f, 0.26f), 3, Reward, t);
        Ball(p, P(r, 0.5f, 0.74f), S(r, 0.09f), Danger, t, shadow: true);
    }

    public static void Road(IPainter p, RectF r, Color t)
    {
        p.FillPolygon([P(r, 0.4f, 0.12f), P(r, 0.6f, 0.12f), P(r, 0.9f, 0.92f), P(r, 0.1f, 0.92f)], Light.WithAlpha(0.85f) * t);
        Block(p, Box(r, 0.42f, 0.3f, 0.58f, 0.38f), 2, Danger, t);
        Ball(p, P(r, 0.5f, 0.7f), S(r, 0.12f), Color.FromHex("#06A77D").Shade(-0.35f), t, shadow: true);
    }

    public static void Lanes(IPainter p, RectF r, Color t)
    {
        p.FillPolygon([P(r, 0.35f, 0.1f), P(r, 0.65f, 0.1f), P(r, 0.95f, 0.92f), P(r, 0.05f, 0.92f)], Light.WithAlpha(0.85f) * t);
        var lane = Color.FromHex("#F77F00").Shade(0.3f) * t;
        // The two dividers cut the road into equal thirds at both ends: 0.1 each across the top
        // edge (0.35 to 0.65) and 0.3 each across the bottom (0.05 to 0.95). Changing the road's
        // corners means recomputing them.
        p.DrawLine(P(r, 0.45f, 0.1f), P(r, 0.35f, 0.92f), S(r, 0.015f), lane);
        p.DrawLine(P(r, 0.55f, 0.1f), P(r, 0.65f, 0.92f), S(r, 0.015f), lane);
        Block(p, Box(r, 0.5f, 0.3f, 0.62f, 0.4f), 2, Danger, t);
        Ball(p, P(r, 0.38f, 0.72f), S(r, 0.1f), Reward, t, shadow: true);
    }

    public static void Split(IPainter p, RectF r, Color t)
    {
        float w = S(r, 0.12f);
        var track = Light.WithAlpha(0.9f) * t;
        p.DrawLine(P(r, 0.5f, 0.95f), P(r, 0.5f, 0.55f), w, track);
        // The arms start at v 0.58, below the stem's end at 0.55, so the three strokes overlap at
        // the fork instead of leaving a notch.
        p.DrawLine(P(r, 0.5f, 0.58f), P(r, 0.2f, 0.1f), w, track);
        p.DrawLine(P(r, 0.5f, 0.58f), P(r, 0.8f, 0.1f), w, track);
        Ball(p, P(r, 0.28f, 0.24f), S(r, 0.07f), Reward, t);
        Ball(p, P(r, 0.72f, 0.24f), S(r, 0.07f), Reward, t);
        Ball(p, P(r, 0.5f, 0.8f), S(r, 0.08f), Danger, t);
    }

    private static void Star(IPainter p, Vector2 c, float radius, Color colour, Color tint)
    {
        Span<Vector2> tips = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Points lie 36 degrees apart, starting straight up because v grows downwards. Even
            // indices are the outer tips at full radius, odd ones the notches at 0.45 of it.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float rr = i % 2 == 0 ? radius : radius * 0.45f;
            tips[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * rr;
        }
        // A star is not convex: fill it as five triangles round a convex centre.
        p.FillPolygon([tips[1], tips[3], tips[5], tips[7], tips[9]], colour * tint);
        // Each outer tip joins its two neighbouring notches; adding 9 modulo 10 steps back by one,
        // so tip 0 uses notches 9 and 1.
        for (int i = 0; i < 10; i += 2) p.FillTriangle(tips[(i + 9) % 10], tips[i], tips[(i + 1) % 10], colour * tint);
    }
}
