/*
 * Draws the whole ring anew on each paint from the real-time clock, keeping no animation state of
 * its own.
 */
using System.Numerics;

namespace Zintra.Engine;

/// <summary>A ring of dots fading round, in real time so it turns while the game is paused.</summary>
public sealed class LoaderSpinner : Graphic
{
    public LoaderSpinner() => RaycastTarget = false;

    public int Dots { get; set; } = 12;

    /// <summary>Turns a second.</summary>
    public float Speed { get; set; } = 1f;

    public override void Paint(IPainter painter, RectF rect, Color tint)
    {
        var color = Color * tint;
        int n = Math.Max(3, Dots);
        float radius = MathF.Min(rect.Width, rect.Height) / 2;
        // Half the arc between neighbouring dots, times 0.55, so they don't touch; the ring is
        // then pulled in by one dot radius to stay inside the rect.
        float dot = radius * MathF.PI / n * 0.55f;
        float ring = radius - dot;
        float head = (float)(World.Clock.RealTime * Speed % 1.0) * n;
        var centre = rect.Center;
        for (int i = 0; i < n; i++)
        {
            // Steps since the head passed this dot: with 12 dots and head 3, dot 1 is 2 behind
            // (bright) and dot 4 is 11 behind (faint).
            float behind = (head - i + n) % n;
            float fade = 1f - behind / n;
            float a = i * 2 * MathF.PI / n - MathF.PI / 2;
            var at = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * ring;
            painter.FillCircle(at, dot * (0.6f + 0.4f * fade), color with { A = color.A * (0.15f + 0.85f * fade) });
        }
    }
}
