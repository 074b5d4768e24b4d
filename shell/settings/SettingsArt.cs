/*
 * Provides four sprites drawn by code, each pairing a name and size with a callback that gets a
 * painter, a target rectangle and a colour. The two switch states share one painter and differ by
 * a flag, while the bell and the envelope have their own. The painters keep no state and scale
 * nearly every measure from the rectangle. Draw order matters, because later shapes cover earlier
 * ones.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The settings panel's pictures: the two switch states, a bell and an envelope.</summary>
internal static class SettingsArt
{
    /// <summary>
    /// Must stay above the two switch sprites: static fields initialise in textual order, so
    /// further down it would still be zero when they read it.
    /// </summary>
    public static readonly Vector2 SwitchSize = new(112, 60);

    /// <summary>A green pill with its knob to the right.</summary>
    public static readonly Sprite SwitchOn = Sprite.Custom("Settings/SwitchOn", SwitchSize, static (p, r, c) => PaintSwitch(p, r, c, on: true));

    /// <summary>A grey pill with its knob to the left.</summary>
    public static readonly Sprite SwitchOff = Sprite.Custom("Settings/SwitchOff", SwitchSize, static (p, r, c) => PaintSwitch(p, r, c, on: false));

    public static readonly Sprite Bell = Sprite.Custom("Icon/Bell", new Vector2(96, 96), PaintBell);

    public static readonly Sprite Mail = Sprite.Custom("Icon/Mail", new Vector2(96, 96), PaintMail);

    private static void PaintSwitch(IPainter p, RectF r, Color tint, bool on)
    {
        var track = on ? UiKit.Palette.Green : Color.FromHex("#C5C0D3");
        float radius = r.Height / 2;
        p.FillRoundedRect(r.Offset(0, 3), radius, track.Shade(-0.35f) * tint);
        p.FillRoundedRect(r, radius, track * tint);
        // Gloss strip, inset by half a radius at both ends: in a 112 by 60 rectangle the radius is
        // 30, so it runs from 15 to 97.
        p.FillRoundedRect(new RectF(r.X + radius * 0.5f, r.Y + r.Height * 0.12f, r.Width - radius, r.Height * 0.22f), r.Height * 0.11f,
            Color.White.WithAlpha(0.22f) * tint);
        var label = on ? "ON" : "OFF";
        float size = r.Height * 0.36f;
        var measure = TextMetrics.Approximate(label, size);
        // The label takes the end the knob leaves free; text is placed by its left edge, so "OFF"
        // must subtract its measured width.
        float labelX = on ? r.X + radius * 0.55f : r.Right - radius * 0.55f - measure.X;
        p.DrawText(label, new Vector2(labelX, r.Center.Y - size / 2), size, (on ? Color.White : UiKit.Palette.TextDark.WithAlpha(0.55f)) * tint);
        var knob = new Vector2(on ? r.Right - radius : r.X + radius, r.Center.Y);
        p.FillCircle(knob + new Vector2(0, 2), radius * 0.8f, new Color(0, 0, 0, 0.18f) * tint);
        p.FillCircle(knob, radius * 0.78f, Color.White * tint);
    }

    private static void PaintBell(IPainter p, RectF r, Color c)
    {
        float s = MathF.Min(r.Width, r.Height);
        var top = new Vector2(r.Center.X, r.Center.Y - s * 0.26f);
        p.FillCircle(top, s * 0.2f, c);
        // Corners go round the outline, as swapping two would cross the edges; the top edge is as
        // wide as the dome's diameter, so the sides meet it.
        Span<Vector2> body = [top + new Vector2(-s * 0.2f, 0), top + new Vector2(s * 0.2f, 0),
            top + new Vector2(s * 0.3f, s * 0.44f), top + new Vector2(-s * 0.3f, s * 0.44f)];
        p.FillPolygon(body, c);
        p.FillRoundedRect(RectF.FromCenter(top + new Vector2(0, s * 0.46f), new Vector2(s * 0.74f, s * 0.1f)), s * 0.05f, c);
        p.FillCircle(top + new Vector2(0, s * 0.58f), s * 0.08f, c);
        p.FillCircle(top + new Vector2(0, -s * 0.2f), s * 0.05f, c);
    }

    private static void PaintMail(IPainter p, RectF r, Color c)
    {
        float s = MathF.Min(r.Width, r.Height);
        var env = RectF.FromCenter(r.Center, new Vector2(s * 0.74f, s * 0.52f));
        p.FillRoundedRect(env, s * 0.06f, c);
        var fold = c.Shade(-0.5f);
        float w = s * 0.05f;
        var a = new Vector2(env.X + s * 0.06f, env.Y + s * 0.07f);
        var m = new Vector2(env.Center.X, env.Center.Y + s * 0.04f);
        var b = new Vector2(env.Right - s * 0.06f, env.Y + s * 0.07f);
        p.DrawLine(a, m, w, fold);
        p.DrawLine(m, b, w, fold);
        // A dot as wide as the lines rounds the joint where the two fold strokes meet.
        p.FillCircle(m, w / 2, fold);
    }
}
