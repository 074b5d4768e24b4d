using System.Numerics;
using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>
/// The picture of a stand-in ad: a bright gradient with gems drifting over it, as a game's
/// advert would show. Animated in real time, so it moves whatever the game's time scale.
/// </summary>
public sealed class AdArt : Graphic
{
    private static readonly (Color top, Color bottom, Color gem)[] Themes =
    [
        (Color.FromHex("#12C2E9"), Color.FromHex("#7A3CF0"), Color.FromHex("#FFD54A")),
        (Color.FromHex("#FF7A59"), Color.FromHex("#C2187A"), Color.FromHex("#7CF5FF")),
        (Color.FromHex("#2EC46D"), Color.FromHex("#13608A"), Color.FromHex("#FF9F1C")),
    ];

    public int Theme { get; set; }

    /// <summary>How many gems float over it (few on a banner).</summary>
    public int Gems { get; set; } = 9;

    public float Corner { get; set; }

    public override void Paint(IPainter painter, RectF rect, Color tint)
    {
        var (top, bottom, gem) = Themes[Math.Abs(Theme) % Themes.Length];
        if (Corner > 0)
        {
            painter.FillRoundedRect(rect, Corner, bottom * tint);
            painter.FillGradient(rect.Inset(Corner * 0.3f), top * tint, bottom * tint);
        }
        else painter.FillGradient(rect, top * tint, bottom * tint);
        float t = (float)World.Clock.RealTime;
        float unit = MathF.Min(rect.Width, rect.Height);
        for (int i = 0; i < Gems; i++)
        {
            float u = Fract(0.137f + i * 0.618f + t * 0.02f * (1 + i % 3));
            float v = Fract(0.31f + i * 0.382f + MathF.Sin(t * 0.7f + i) * 0.04f);
            var at = new Vector2(rect.X + rect.Width * u, rect.Y + rect.Height * v);
            float r = unit * (0.05f + 0.03f * (i % 3));
            // Soft enough that the ad's words stay readable over them.
            var shade = i % 2 == 0 ? gem : Color.White.WithAlpha(0.45f);
            painter.FillCircle(at + new Vector2(0, r * 0.25f), r, Color.Black.WithAlpha(0.1f) * tint);
            painter.FillCircle(at, r, shade * tint);
            painter.FillCircle(at - new Vector2(r * 0.3f, r * 0.3f), r * 0.35f, Color.White.WithAlpha(0.45f) * tint);
        }
    }

    private static float Fract(float x) => x - MathF.Floor(x);
}
