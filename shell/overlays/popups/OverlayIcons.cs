/*
 * Two icons drawn by paint callbacks rather than loaded as images. Each callback works in
 * fractions of the rect it is handed, so the icons scale with it.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Icons of the overlays that the shared set has not got, drawn in the tint colour.</summary>
internal static class OverlayIcons
{
    /// <summary>A wifi fan with a slash through it.</summary>
    public static readonly Sprite NoInternet = Sprite.Custom("Icon/NoInternet", new Vector2(96, 96), PaintNoInternet);

    /// <summary>A pointing hand, for the tap prompt.</summary>
    public static readonly Sprite Hand = Sprite.Custom("Icon/Hand", new Vector2(96, 120), PaintHand);

    private static void PaintNoInternet(IPainter p, RectF r, Color c)
    {
        float s = MathF.Min(r.Width, r.Height);
        var foot = new Vector2(r.Center.X, r.Center.Y + s * 0.28f);
        float t = s * 0.085f;
        for (int i = 1; i <= 3; i++)
        {
            // The outer radii come to 0.30, 0.47 and 0.64 of s. With the foot 0.28 below the
            // centre, the largest arc tops out at 0.36 above it, level with the slash's upper end.
            float outer = s * (0.13f + 0.17f * i);
            p.FillRing(foot, outer - t, outer, 225f, 315f, c);
        }
        p.FillCircle(foot, s * 0.07f, c);
        var a = new Vector2(r.Center.X - s * 0.36f, r.Center.Y - s * 0.36f);
        var b = new Vector2(r.Center.X + s * 0.36f, r.Center.Y + s * 0.36f);
        // The wider, shaded line goes first and leaves a border beside the slash, which would
        // otherwise merge with arcs of the same colour.
        p.DrawLine(a, b, s * 0.13f, c.Shade(-0.6f));
        p.DrawLine(a, b, s * 0.075f, c);
    }

    private static void PaintHand(IPainter p, RectF r, Color c)
    {
        float u = r.Width;
        // Only the alpha follows the tint, so the outline fades with the icon but stays dark.
        var outline = new Color(0.16f, 0.14f, 0.25f, c.A);
        var finger = new RectF(r.X + u * 0.36f, r.Y, u * 0.24f, r.Height * 0.62f);
        var palm = new RectF(r.X + u * 0.14f, r.Y + r.Height * 0.42f, u * 0.72f, r.Height * 0.56f);
        var thumb = new RectF(r.X, r.Y + r.Height * 0.5f, u * 0.3f, r.Height * 0.2f);
        // Outlines for all three parts go down before any fill. Outlining and filling part by part
        // would leave dark seams where they overlap.
        foreach (var part in (ReadOnlySpan<RectF>)[finger, palm, thumb])
            p.FillRoundedRect(part.Inset(-3), MathF.Min(part.Width, part.Height) / 2 + 3, outline);
        p.FillRoundedRect(thumb, thumb.Height / 2, c);
        p.FillRoundedRect(palm, palm.Width * 0.3f, c);
        p.FillRoundedRect(finger, finger.Width / 2, c);
    }
}
