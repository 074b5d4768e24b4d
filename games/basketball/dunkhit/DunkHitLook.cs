/*
 * Holds dunk-hit's colours and draws its pictures from plain shapes. Each sprite pairs a design
 * size with a painter that gets a drawing surface p, a target rectangle r and a tint t; shapes are
 * placed from r's corner with Y growing downwards, and colours are multiplied by t so the tint
 * reaches them. Later shapes cover earlier ones, so the order of the calls matters. Static fields
 * initialise from top to bottom, so the colours stand above the sprites that use them.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.DunkHit;

/// <summary>Dunk-hit's palette and the pictures of its hoop, floor and hand.</summary>
internal static class DunkHitLook
{
    public static readonly Color SkyTop = Color.FromHex("#12355B");
    public static readonly Color Floor = Color.FromHex("#D98E4A");
    public static readonly Color FloorEdge = Color.FromHex("#8A4E1E");
    public static readonly Color Rim = Color.FromHex("#F2542D");
    public static readonly Color Board = Color.FromHex("#F5F7FF");
    public static readonly Color BoardEdge = Color.FromHex("#26315C");
    /// <summary>
    /// DunkHitPlay's timer uses this while the bar's value is above 0.5, and TimerRed from 0.5
    /// down.
    /// </summary>
    public static readonly Color TimerGreen = Color.FromHex("#2EC46D");
    public static readonly Color TimerRed = Color.FromHex("#F2542D");
    public static readonly Color TimerBack = Color.FromHex("#0B1B33").WithAlpha(0.7f);
    public static readonly Color Reward = Color.FromHex("#FFC83D");
    public static readonly Color Shadow = Color.Black.WithAlpha(0.28f);

    /// <summary>The backboard seen edge-on at the screen edge, with its pole stub.</summary>
    public static readonly Sprite BoardPicture = Sprite.Custom("DunkHitBoard", new Vector2(60, 200), static (p, r, t) =>
    {
        p.FillRoundedRect(new RectF(r.X + 8, r.Y, 36, r.Height), 10, BoardEdge * t);
        p.FillRoundedRect(new RectF(r.X + 13, r.Y + 5, 26, r.Height - 10), 8, Board * t);
        p.FillRect(new RectF(r.X + 22, r.Y + r.Height * 0.45f, 8, r.Height * 0.3f), Rim * t);
        // The stub runs from 44 to 60, the picture's right side, which faces the screen edge;
        // DunkHitPlay mirrors the whole hoop for the left.
        p.FillRect(new RectF(r.X + 44, r.Y + r.Height * 0.6f, 16, 12), BoardEdge * t);
    });

    /// <summary>The net below the ring: white cords narrowing downwards.</summary>
    public static readonly Sprite NetPicture = Sprite.Custom("DunkHitNet", new Vector2(170, 110), static (p, r, t) =>
    {
        var cord = Color.White.WithAlpha(0.9f) * t;
        float top = r.Y + 4, bottom = r.Y + r.Height - 4;
        for (int i = 0; i <= 6; i++)
        {
            // The float divisor matters: whole-number division would give 0 for the first six
            // cords.
            float u = i / 6f;
            var a = new Vector2(r.X + 8 + u * (r.Width - 16), top);
            var b = new Vector2(r.X + 34 + u * (r.Width - 68), bottom);
            p.DrawLine(a, b, 4, cord);
        }
        for (int j = 1; j <= 3; j++)
        {
            float v = j / 3.5f;
            // Dividing by 3.5 keeps the last cross cord above the bottom. The inset follows the
            // outer cords, which go from 8 in to 34 in: for j = 2, v is about 0.57 and the inset
            // about 22.9.
            float inset = 8 + v * 26;
            float y = top + v * (bottom - top);
            p.DrawLine(new Vector2(r.X + inset, y), new Vector2(r.X + r.Width - inset, y), 3, cord);
        }
    });

    /// <summary>The ring seen from the side: a flat orange bar.</summary>
    public static readonly Sprite RingPicture = Sprite.Custom("DunkHitRing", new Vector2(200, 24), static (p, r, t) =>
    {
        p.FillRoundedRect(r, 10, Color.FromHex("#9E2A10") * t);
        // The inset is 3 at the top and sides but 6 below, which leaves a thicker dark underside.
        p.FillRoundedRect(new RectF(r.X + 3, r.Y + 3, r.Width - 6, r.Height - 9), 7, Rim * t);
    });

    /// <summary>The court floor: wood with a light top edge.</summary>
    public static readonly Sprite FloorPicture = Sprite.Custom("DunkHitFloor", new Vector2(540, 120), static (p, r, t) =>
    {
        p.FillRect(r, Floor * t);
        for (int i = 1; i < 8; i++) p.FillRect(new RectF(r.X + i * r.Width / 8, r.Y, 2, r.Height), FloorEdge.WithAlpha(0.25f) * t);
        // Painted last, so it covers the tops of the seven seams.
        p.FillRect(new RectF(r.X, r.Y, r.Width, 8), Color.FromHex("#F3C08A") * t);
    });

    /// <summary>The tutorial hand's frames: a finger lifting and tapping.</summary>
    public static readonly Sprite[] HandFrames = [Hand(0), Hand(8), Hand(16), Hand(8)];

    private static Sprite Hand(float lift) => Sprite.Custom("DunkHitHand" + lift, new Vector2(120, 150), (p, r, t) =>
    {
        // A larger lift moves the hand down, away from the tap ring, which is drawn only at 0.
        var c = new Vector2(r.X + r.Width / 2, r.Y + 40 + lift);
        if (lift == 0) p.StrokeCircle(new Vector2(c.X, r.Y + 22), 18, 5, Reward * t);
        p.FillRoundedRect(new RectF(c.X - 14, c.Y, 28, 70), 14, Color.White * t);
        p.FillRoundedRect(new RectF(c.X - 38, c.Y + 46, 76, 60), 24, Color.White * t);
        p.StrokeRoundedRect(new RectF(c.X - 38, c.Y + 46, 76, 60), 24, 3, BoardEdge * t);
    });

    public static readonly Sprite ShadowPicture = Sprite.Custom("DunkHitShadow", new Vector2(100, 30), static (p, r, t) =>
        p.FillEllipse(r.Center, r.Width / 2, r.Height / 2, Shadow * t));
}
