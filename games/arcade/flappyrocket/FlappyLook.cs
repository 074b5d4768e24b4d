using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>
/// The game's palette and pictures: a white plane with blue wings, bricks in the danger
/// oranges and reds (deeper for higher numbers), gold shots and bursts, a green runway.
/// </summary>
internal static class FlappyLook
{
    public static readonly Color Hero = Color.FromHex("#3A86FF");
    public static readonly Color HeroDark = Color.FromHex("#1F4FB8");
    public static readonly Color Hull = Color.FromHex("#F5F7FF");
    public static readonly Color Glass = Color.FromHex("#1B2A4A");
    public static readonly Color Prop = Color.FromHex("#3A3F4B");
    public static readonly Color Reward = Color.FromHex("#FFC83D");
    public static readonly Color Shot = Color.FromHex("#FFF4C2");
    public static readonly Color Spark = Color.FromHex("#FFE68A");
    public static readonly Color Grass = Color.FromHex("#5CCB5F");
    public static readonly Color GrassEdge = Color.FromHex("#8BE08A");
    public static readonly Color Marker = Color.FromHex("#F3F7E8");
    public static readonly Color Smoke = Color.FromHex("#FFFFFF");
    public static readonly Color Fire = Color.FromHex("#FF7A2F");

    /// <summary>Brick colours by number, 1 to 6: light orange to deep red.</summary>
    private static readonly Color[] BrickColours =
    [
        Color.FromHex("#FFB347"), Color.FromHex("#FF8C2F"), Color.FromHex("#F2542D"),
        Color.FromHex("#E23B3B"), Color.FromHex("#C61F45"), Color.FromHex("#9E1546"),
    ];

    public static Color BrickColour(int value) => BrickColours[Math.Clamp(value, 1, BrickColours.Length) - 1];

    /// <summary>The brick's face (child 2) and block (child 1) in the colour of its number.</summary>
    public static void TintBrick(Transform? brick, int value)
    {
        if (brick is null || brick.ChildCount < 3) return;
        var c = BrickColour(value);
        if (brick.GetChild(1).GameObject.GetComponent<MeshRenderer>() is { } block) block.Color = c.Shade(0.25f);
        if (brick.GetChild(2).GameObject.GetComponent<SpriteRenderer>() is { } face) face.Color = c;
    }

    /// <summary>The brick's face: a rounded tile with a dark rim, a lighter top and a glint.</summary>
    public static readonly Sprite BrickFace = Sprite.Custom("FlappyBrickFace", new Vector2(120, 100), static (p, r, tint) =>
    {
        float rim = r.Width * 0.05f;
        p.FillRoundedRect(r, r.Height * 0.16f, tint.Shade(-0.45f));
        var inner = r.Inset(rim);
        p.FillRoundedRect(inner, inner.Height * 0.14f, tint);
        var top = new RectF(inner.X, inner.Y, inner.Width, inner.Height * 0.42f);
        p.FillRoundedRect(top, inner.Height * 0.14f, tint.Shade(0.22f).WithAlpha(0.85f * tint.A));
        p.FillRoundedRect(new RectF(inner.X + inner.Width * 0.08f, inner.Y + inner.Height * 0.1f, inner.Width * 0.3f, inner.Height * 0.1f),
            inner.Height * 0.05f, Color.White.WithAlpha(0.45f * tint.A));
    });

    /// <summary>A shot seen from the side: a gold streak with a white-hot head, pointing right.</summary>
    public static readonly Sprite ShotGlow = Sprite.Custom("FlappyShot", new Vector2(110, 75), static (p, r, tint) =>
    {
        var c = r.Center;
        p.FillEllipse(c, r.Width * 0.5f, r.Height * 0.5f, Reward.WithAlpha(0.35f) * tint);
        p.FillEllipse(new Vector2(c.X + r.Width * 0.08f, c.Y), r.Width * 0.34f, r.Height * 0.3f, Reward * tint);
        p.FillCircle(new Vector2(c.X + r.Width * 0.2f, c.Y), r.Height * 0.2f, Color.White * tint);
    });

    /// <summary>A soft cloud of three puffs, tinted white.</summary>
    public static readonly Sprite Cloud = Sprite.Custom("FlappyCloud", new Vector2(200, 100), static (p, r, tint) =>
    {
        var c = Color.White.WithAlpha(0.8f) * tint;
        float h = r.Height;
        p.FillEllipse(new Vector2(r.X + r.Width * 0.5f, r.Y + h * 0.72f), r.Width * 0.46f, h * 0.26f, c);
        p.FillCircle(new Vector2(r.X + r.Width * 0.34f, r.Y + h * 0.55f), h * 0.28f, c);
        p.FillCircle(new Vector2(r.X + r.Width * 0.58f, r.Y + h * 0.42f), h * 0.36f, c);
        p.FillCircle(new Vector2(r.X + r.Width * 0.76f, r.Y + h * 0.6f), h * 0.22f, c);
    });
}
