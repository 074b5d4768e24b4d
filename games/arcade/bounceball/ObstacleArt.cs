/*
 * Paints the obstacles as custom sprites, dark outline shapes first and smaller coloured ones over
 * them. For picks the painter by kind; both pillar kinds share Pillar, and Spikes and Post finish
 * with Base. In these pictures y grows downwards, so r.Y is the tip and r.Bottom the foot. The
 * tint t multiplies the palette colours, while white highlights take only its alpha.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The four obstacles, each standing on its base at the bottom of its picture and pointing to
/// the top: a row of spikes, a capped pillar, a pillar with a spike tip, and a post with a saw.
/// Red-orange with a dark outline, like everything that kills in this app.
/// </summary>
internal static class ObstacleArt
{
    /// <summary>
    /// Saw is handled by the default arm of For, so a new kind without its own arm would also be
    /// drawn as a bare post. The blade is not part of that picture; it comes from SawBlade.
    /// </summary>
    public enum Kind { Spikes, Pillar, SpikePillar, Saw }

    /// <summary>A picture of the kind at 100 pixels a world unit.</summary>
    public static Sprite For(Kind kind, Vector2 size) => kind switch
    {
        Kind.Spikes => Sprite.Custom("ObstacleSpikes", size * 100, static (p, r, t) => Spikes(p, r, t)),
        Kind.Pillar => Sprite.Custom("ObstaclePillar", size * 100, static (p, r, t) => Pillar(p, r, t, spikeTip: false)),
        Kind.SpikePillar => Sprite.Custom("ObstacleSpikePillar", size * 100, static (p, r, t) => Pillar(p, r, t, spikeTip: true)),
        _ => Sprite.Custom("ObstaclePost", size * 100, static (p, r, t) => Post(p, r, t)),
    };

    /// <summary>The saw blade on top of the post, drawn on its own so it can turn.</summary>
    public static readonly Sprite SawBlade = Sprite.Custom("ObstacleSaw", new Vector2(100, 100), static (p, r, t) =>
    {
        var c = r.Center;
        float outer = MathF.Min(r.Width, r.Height) / 2;
        Span<Vector2> tooth = stackalloc Vector2[3];
        // Ten teeth, one every PI / 5, or 36 degrees; the one buffer is refilled for each.
        for (int k = 0; k < 10; k++)
        {
            float a = k * MathF.PI / 5;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X);
            tooth[0] = c + dir * outer * 0.62f - side * outer * 0.22f;
            // With outer at 50 the root corners lie 31 out and 11 to either side, but the tip lies
            // 50 out and 6 to one side, so the teeth all lean the same way round.
            tooth[1] = c + dir * outer + side * outer * 0.12f;
            tooth[2] = c + dir * outer * 0.62f + side * outer * 0.22f;
            p.FillPolygon(tooth, BounceLook.DangerOutline * t);
        }
        // Painted after the teeth to hide their roots: its radius is 37 when outer is 50, and the
        // root corners are about 33 from the centre.
        p.FillCircle(c, outer * 0.74f, BounceLook.DangerOutline * t);
        p.FillCircle(c, outer * 0.66f, BounceLook.Danger * t);
        p.FillRing(c, outer * 0.4f, outer * 0.52f, 0, 360, BounceLook.DangerDeep * t);
        p.FillCircle(c, outer * 0.16f, BounceLook.DangerOutline * t);
        p.FillEllipse(c + new Vector2(-outer * 0.25f, -outer * 0.3f), outer * 0.2f, outer * 0.12f, Color.White.WithAlpha(0.45f * t.A));
    });

    private static void Spikes(IPainter p, RectF r, Color t)
    {
        const int count = 3;
        float w = r.Width / count;
        // 16% of the height, capped at 30 pixels: a 100 pixel picture gets 16, and from 187.5
        // upwards it stays 30.
        float baseHeight = MathF.Min(r.Height * 0.16f, 30f);
        for (int k = 0; k < count; k++)
        {
            float x = r.X + k * w;
            var tip = new Vector2(x + w / 2, r.Y);
            // Reaches 2 pixels below the base's top edge, so no gap shows where they meet; the
            // base is painted last and covers the overlap.
            p.FillTriangle(tip, new Vector2(x + w, r.Bottom - baseHeight + 2), new Vector2(x, r.Bottom - baseHeight + 2), BounceLook.DangerOutline * t);
            p.FillTriangle(tip + new Vector2(0, 10), new Vector2(x + w - 7, r.Bottom - baseHeight), new Vector2(x + 7, r.Bottom - baseHeight), BounceLook.Danger * t);
            // Covers only the left half of the spike in a second shade, giving it two faces.
            p.FillTriangle(tip + new Vector2(0, 14), new Vector2(x + w / 2, r.Bottom - baseHeight), new Vector2(x + 10, r.Bottom - baseHeight), BounceLook.Danger.Shade(0.25f) * t);
        }
        Base(p, new RectF(r.X, r.Bottom - baseHeight, r.Width, baseHeight), t);
    }

    private static void Pillar(IPainter p, RectF r, Color t, bool spikeTip)
    {
        // The tip takes its height out of the body: a width of 80 gives a 72 pixel tip. The
        // picture must be taller than that, or the body's height turns negative.
        float tipHeight = spikeTip ? r.Width * 0.9f : 0;
        var body = new RectF(r.X, r.Y + tipHeight, r.Width, r.Height - tipHeight);
        if (spikeTip)
        {
            var tip = new Vector2(r.Center.X, r.Y);
            p.FillTriangle(tip, new Vector2(r.Right, body.Y + 4), new Vector2(r.X, body.Y + 4), BounceLook.DangerOutline * t);
            p.FillTriangle(tip + new Vector2(0, 12), new Vector2(r.Right - 7, body.Y + 6), new Vector2(r.X + 7, body.Y + 6), BounceLook.Danger.Shade(0.15f) * t);
        }
        // Half the width gives the plain pillar its round cap; under a tip the corners are nearly
        // square. The inner shapes use 6 less, matching their inset, so the outline keeps an even
        // width round the corners.
        float radius = spikeTip ? 8 : r.Width / 2;
        p.FillRoundedRect(body, radius, BounceLook.DangerOutline * t);
        var inner = body.Inset(6);
        p.FillRoundedRect(inner, MathF.Max(0, radius - 6), BounceLook.DangerDeep * t);
        p.FillRoundedRect(new RectF(inner.X, inner.Y, inner.Width * 0.72f, inner.Height), MathF.Max(0, radius - 6), BounceLook.Danger * t);
        p.FillRoundedRect(new RectF(inner.X + inner.Width * 0.14f, inner.Y + 8, inner.Width * 0.16f, inner.Height - 16), inner.Width * 0.08f, Color.White.WithAlpha(0.35f * t.A));
        // Warning bands across the pillar.
        var band = BounceLook.DangerOutline.WithAlpha(0.35f * t.A);
        // Bands start 40 below the inner top, repeat every 70 and stop 30 short of its bottom: an
        // inner height of 200 gets two, at 40 and 110, and one of 70 or less gets none.
        for (float y = inner.Y + 40; y < inner.Bottom - 30; y += 70) p.FillRect(new RectF(inner.X, y, inner.Width, 14), band);
    }

    private static void Post(IPainter p, RectF r, Color t)
    {
        float head = r.Width;
        // Starts 45% of the width below the top, 45 pixels for a width of 100, leaving the space
        // above to the separate blade.
        var post = new RectF(r.Center.X - r.Width * 0.18f, r.Y + head * 0.45f, r.Width * 0.36f, r.Height - head * 0.45f);
        p.FillRoundedRect(post, 6, BounceLook.DangerOutline * t);
        p.FillRoundedRect(post.Inset(5), 4, BounceLook.Wall.Shade(0.35f) * t);
        float baseHeight = MathF.Min(r.Height * 0.1f, 26f);
        Base(p, new RectF(r.X + r.Width * 0.1f, r.Bottom - baseHeight, r.Width * 0.8f, baseHeight), t);
    }

    private static void Base(IPainter p, RectF r, Color t)
    {
        p.FillRoundedRect(r, 6, BounceLook.DangerOutline * t);
        p.FillRoundedRect(r.Inset(4), 4, BounceLook.DangerDeep * t);
    }
}
