using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The landscape field's own sky: deep blue to teal, with faint speed streaks along the flow
/// and a scatter of small lights, so the field reads as moving even where it is empty.
/// </summary>
internal static class LandscapeSky
{
    private static readonly Vector3[] Lights = Scatter(40, 0xB0B0CA7);
    private static readonly Vector3[] Streaks = Scatter(14, 0x5EEDF00D);

    public static readonly Sprite Sprite = Sprite.Custom("LandscapeSky", new Vector2(960, 540), static (p, r, tint) =>
    {
        p.FillGradient(r, BounceLook.SkyTop * tint, BounceLook.SkyBottom * tint);
        p.FillCircle(new Vector2(r.X + r.Width * 0.78f, r.Y + r.Height * 0.3f), r.Height * 0.22f, Color.White.WithAlpha(0.05f) * tint);
        foreach (var s in Streaks)
        {
            var a = new Vector2(r.X + r.Width * s.X, r.Y + r.Height * (0.12f + 0.76f * s.Y));
            p.DrawLine(a, a + new Vector2(r.Width * (0.05f + 0.1f * s.Z), 0), 2f + 2f * s.Z, Color.White.WithAlpha(0.06f) * tint);
        }
        foreach (var s in Lights)
        {
            var at = new Vector2(r.X + r.Width * s.X, r.Y + r.Height * s.Y);
            p.FillCircle(at, 1.2f + s.Z * 2f, Color.White.WithAlpha(0.1f + s.Z * 0.2f) * tint);
        }
    });

    private static Vector3[] Scatter(int count, uint seed)
    {
        var points = new Vector3[count];
        for (int i = 0; i < count; i++) points[i] = new Vector3(Next(ref seed), Next(ref seed), Next(ref seed));
        return points;
    }

    private static float Next(ref uint state)
    {
        state = state * 1664525u + 1013904223u;
        return (state >> 8) / (float)(1 << 24);
    }
}
