using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.Rush;

/// <summary>
/// The rush palette and pictures: a dusk sky, a road and ball in the visit's colour, obstacles
/// in the ball's colour with white numbers, gold for the new-best label.
/// </summary>
internal static class RushLook
{
    public static readonly Color Danger = Color.FromHex("#F2542D");
    public static readonly Color Reward = Color.FromHex("#FFC83D");
    public static readonly Color SkyTop = Color.FromHex("#1B1F4B");
    public static readonly Color SkyBottom = Color.FromHex("#6C5BD6");
    public static readonly Color Shadow = new(0, 0, 0, 0.28f);

    /// <summary>The visit colours of the ball and road: cool and bright under the white numbers.</summary>
    public static readonly Color[] Palette =
    [
        Color.FromHex("#3A86FF"), Color.FromHex("#2EC4B6"), Color.FromHex("#8338EC"), Color.FromHex("#06D6A0"),
        Color.FromHex("#118AB2"), Color.FromHex("#4361EE"), Color.FromHex("#7209B7"), Color.FromHex("#00B4D8"),
        Color.FromHex("#4CC9F0"), Color.FromHex("#2A9D8F"),
    ];

    /// <summary>The ball skins: the colour of the band round the ball.</summary>
    public static readonly Color[] Skins =
    [
        Color.White, Color.FromHex("#FFE066"), Color.FromHex("#F8F9FA"), Color.FromHex("#B8F2E6"), Color.FromHex("#FFD6FF"),
        Color.FromHex("#CAF0F8"), Color.FromHex("#FDFFB6"), Color.FromHex("#E9FF70"), Color.FromHex("#FFFFFF"), Color.FromHex("#D0F4DE"),
    ];

    /// <summary>The colour the ball's shell is drawn in; null without a ball.</summary>
    public static Color? BallColour(GameObject? ball) =>
        ball?.GetComponent<RushBallMove>()?.body?.GameObject.GetComponent<MeshRenderer>()?.DrawColor;

    /// <summary>The ball takes the visit's colour, the road a deep shade of it.</summary>
    public static void Tint(GameObject? ball, GameObject? road, Color color)
    {
        if (ball?.GetComponent<RushBallMove>()?.body?.GameObject.GetComponent<MeshRenderer>() is { } shell) shell.Color = color;
        if (road?.GetComponent<RushRoad>() is { } r) r.SetColour(color);
    }

    /// <summary>
    /// The visible half's face, drawn in greys for the ball's colour to tint: a dark rim, a
    /// lighter top band and a shine at its corner.
    /// </summary>
    public static readonly Sprite ObstacleFace = Sprite.Custom("RushObstacleFace", new Vector2(290, 220), static (p, r, tint) =>
    {
        float rim = r.Height * 0.06f;
        p.FillRoundedRect(r, r.Height * 0.1f, FaceGrey(0.45f) * tint);
        var inner = r.Inset(rim);
        p.FillRoundedRect(inner, inner.Height * 0.08f, FaceGrey(0.78f) * tint);
        var top = new RectF(inner.X, inner.Y, inner.Width, inner.Height * 0.4f);
        p.FillRoundedRect(top, inner.Height * 0.08f, tint);
        p.FillRoundedRect(new RectF(inner.X + inner.Width * 0.06f, inner.Y + inner.Height * 0.1f, inner.Width * 0.26f, inner.Height * 0.08f),
            inner.Height * 0.04f, Color.White.WithAlpha(0.45f));
    });

    private static Color FaceGrey(float v) => new(v, v, v, 1f);

    public static readonly Sprite Sky = Sprite.Custom("RushSky", new Vector2(540, 960), static (p, r, tint) =>
    {
        p.FillGradient(r, SkyTop * tint, SkyBottom * tint);
        for (int i = 0; i < 40; i++)
        {
            float x = r.X + r.Width * ((i * 73 % 100) / 100f);
            float y = r.Y + r.Height * 0.45f * ((i * 37 % 100) / 100f);
            p.FillCircle(new Vector2(x, y), 1.5f + i % 3, Color.White.WithAlpha(0.35f + 0.15f * (i % 3)) * tint);
        }
    });

    /// <summary>Two hand frames: a pointing hand up, then pressed down with a ring.</summary>
    public static readonly Sprite[] Hand = [HandFrame("RushHandUp", false), HandFrame("RushHandDown", true)];

    private static Sprite HandFrame(string name, bool pressed) => Sprite.Custom(name, new Vector2(160, 200), (p, r, tint) =>
    {
        float dy = pressed ? r.Height * 0.06f : 0f;
        var tip = new Vector2(r.X + r.Width * 0.42f, r.Y + r.Height * 0.12f + dy);
        if (pressed) p.StrokeCircle(tip, r.Width * 0.2f, 6, Color.White.WithAlpha(0.8f) * tint);
        var skin = Color.FromHex("#FFE0C2") * tint;
        var edge = Color.FromHex("#3A2A20") * tint;
        var finger = new RectF(tip.X - r.Width * 0.09f, tip.Y, r.Width * 0.18f, r.Height * 0.5f);
        var palm = new RectF(r.X + r.Width * 0.28f, r.Y + r.Height * 0.45f + dy, r.Width * 0.5f, r.Height * 0.45f);
        p.FillRoundedRect(finger.Inset(-4), r.Width * 0.12f, edge);
        p.FillRoundedRect(palm.Inset(-4), r.Width * 0.16f, edge);
        p.FillRoundedRect(finger, r.Width * 0.09f, skin);
        p.FillRoundedRect(palm, r.Width * 0.14f, skin);
    });
}
