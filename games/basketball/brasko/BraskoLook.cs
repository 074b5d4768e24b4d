using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>The Brasko palette and its pictures, all drawn in code.</summary>
internal static class BraskoLook
{
    public static readonly Color Rim = Color.FromHex("#F2542D");
    public static readonly Color RimDark = Color.FromHex("#9C2A12");
    public static readonly Color RimGrey = Color.FromHex("#8E8AA6");
    public static readonly Color RimGreyDark = Color.FromHex("#55516E");
    public static readonly Color Net = Color.FromHex("#F4F1FF");
    public static readonly Color Rod = Color.FromHex("#5FD3F3");
    public static readonly Color RodDark = Color.FromHex("#1F7FA0");
    public static readonly Color Guide = Color.White.WithAlpha(0.35f);
    public static readonly Color Hud = Color.FromHex("#221A45");
    public static readonly Color Card = Color.FromHex("#2A1F4F");
    public static readonly Color Reward = Color.FromHex("#FFC83D");

    /// <summary>A ring seen from a little above, drawn round and stretched flat by its renderer.</summary>
    public static Sprite RingBack(Color body, Color dark) => Sprite.Custom("RingBack", new Vector2(128, 128), (p, r, t) =>
    {
        p.FillRing(r.Center, r.Width / 2 - 14, r.Width / 2, 0, 360, dark * t);
        p.FillRing(r.Center, r.Width / 2 - 10, r.Width / 2 - 3, 180, 360, body * t);
    });

    /// <summary>The front half of a ring: the thick near edge with a highlight.</summary>
    public static Sprite RingFront(Color body, Color dark) => Sprite.Custom("RingFront", new Vector2(160, 48), (p, r, t) =>
    {
        var c = r.Center;
        p.FillRoundedRect(new RectF(r.X, c.Y - 7, r.Width, 16), 8, dark * t);
        p.FillRoundedRect(new RectF(r.X + 2, c.Y - 8, r.Width - 4, 11), 6, body * t);
        p.FillRoundedRect(new RectF(r.X + 14, c.Y - 6, r.Width - 28, 3), 2, Color.White.WithAlpha(0.45f) * t);
    });

    public static readonly Sprite RingFrontRed = RingFront(Rim, RimDark);
    public static readonly Sprite RingBackRed = RingBack(Rim, RimDark);
    public static readonly Sprite RingFrontGrey = RingFront(RimGrey, RimGreyDark);

    /// <summary>The net: a tapering mesh of crossing strings, drawn from its top edge down.</summary>
    public static readonly Sprite NetPicture = Sprite.Custom("Net", new Vector2(140, 160), static (p, r, t) =>
    {
        var colour = Net * t;
        const int strings = 6;
        float top = r.Y, bottom = r.Bottom;
        float topHalf = r.Width / 2 - 2, bottomHalf = r.Width * 0.28f;
        float cx = r.Center.X;
        Vector2 At(float u, float v)
        {
            float half = topHalf + (bottomHalf - topHalf) * v;
            return new Vector2(cx + (u * 2 - 1) * half, top + v * (bottom - top));
        }
        for (int i = 0; i <= strings; i++)
        {
            float u = i / (float)strings;
            p.DrawLine(At(u, 0), At(MathF.Min(1, u + 0.5f), 1), 3, colour);
            p.DrawLine(At(u, 0), At(MathF.Max(0, u - 0.5f), 1), 3, colour);
        }
        p.DrawLine(At(0, 1), At(1, 1), 3, colour);
    });

    /// <summary>The red ring flash: a glowing ring, stretched flat like the rim.</summary>
    public static readonly Sprite Flash = Sprite.Custom("RingFlash", new Vector2(128, 128), static (p, r, t) =>
        p.FillRing(r.Center, r.Width / 2 - 12, r.Width / 2, 0, 360, Rim.WithAlpha(0.9f) * t));

    /// <summary>A rod: a rounded bar with a darker rim and a light stripe.</summary>
    public static readonly Sprite RodBar = Sprite.Custom("Rod", new Vector2(32, 200), static (p, r, t) =>
    {
        p.FillRoundedRect(r, r.Width / 2, RodDark * t);
        p.FillRoundedRect(new RectF(r.X + 4, r.Y + 4, r.Width - 8, r.Height - 8), r.Width / 2 - 4, Rod * t);
        p.FillRoundedRect(new RectF(r.X + 8, r.Y + 10, 5, r.Height - 20), 2, Color.White.WithAlpha(0.5f) * t);
    });

    /// <summary>A hoop of rod, the circle guard.</summary>
    public static readonly Sprite RodRing = Sprite.Custom("RodRing", new Vector2(160, 160), static (p, r, t) =>
    {
        p.FillRing(r.Center, r.Width / 2 - 12, r.Width / 2, 0, 360, RodDark * t);
        p.FillRing(r.Center, r.Width / 2 - 9, r.Width / 2 - 3, 0, 360, Rod * t);
    });

    /// <summary>A guide dot of a moving basket's track, and a dot of the aim.</summary>
    public static readonly Sprite Dot = Sprite.Custom("Dot", new Vector2(32, 32), static (p, r, t) =>
    {
        p.FillCircle(r.Center, r.Width / 2, Color.White * t);
    });

    /// <summary>The flash of a side wall the ball touched: a soft vertical glow.</summary>
    public static readonly Sprite WallGlow = Sprite.Custom("WallGlow", new Vector2(48, 256), static (p, r, t) =>
    {
        p.FillGradient(new RectF(r.X, r.Y, r.Width, r.Height / 2), Color.White.WithAlpha(0f) * t, Reward.WithAlpha(0.8f) * t);
        p.FillGradient(new RectF(r.X, r.Center.Y, r.Width, r.Height / 2), Reward.WithAlpha(0.8f) * t, Color.White.WithAlpha(0f) * t);
        p.FillRect(new RectF(r.X, r.Y + r.Height * 0.2f, 6, r.Height * 0.6f), Color.White * t);
    });

    /// <summary>A background tile: faint court lines and sparkles that scroll past as the camera climbs.</summary>
    public static readonly Sprite Tile = Sprite.Custom("BraskoTile", new Vector2(360, 820), static (p, r, t) =>
    {
        var line = Color.White.WithAlpha(0.06f) * t;
        for (int i = 0; i < 8; i++)
        {
            float y = r.Y + (i + 0.5f) * r.Height / 8;
            p.FillRect(new RectF(r.X, y, r.Width, 3), line);
        }
        var spark = Color.White.WithAlpha(0.16f) * t;
        for (int i = 0; i < 14; i++)
        {
            float x = r.X + ((i * 137) % 100) / 100f * r.Width;
            float y = r.Y + ((i * 61 + 17) % 100) / 100f * r.Height;
            p.FillCircle(new Vector2(x, y), 3 + (i % 3), spark);
        }
    });

    /// <summary>The rate button's picture: a white star.</summary>
    public static readonly Sprite RateStar = Sprite.Custom("RateStar", new Vector2(64, 64), static (p, r, t) =>
        Common.BasketballArt.StarShape(p, r.Center + new Vector2(0, r.Height * 0.04f), r.Width * 0.48f, Color.White * t));

    /// <summary>The feedback button's picture: a white envelope.</summary>
    public static readonly Sprite Letter = Sprite.Custom("Letter", new Vector2(64, 64), static (p, r, t) =>
    {
        var body = new RectF(r.X + 4, r.Y + 14, r.Width - 8, r.Height - 28);
        p.FillRoundedRect(body, 5, Color.White * t);
        var ink = Color.FromHex("#6A2FA8") * t;
        p.DrawLine(new Vector2(body.X + 3, body.Y + 3), new Vector2(body.Center.X, body.Center.Y + 2), 4, ink);
        p.DrawLine(new Vector2(body.X + body.Width - 3, body.Y + 3), new Vector2(body.Center.X, body.Center.Y + 2), 4, ink);
    });
}
