using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Text in a UI rect: wrapped at word breaks within the rect's width, aligned to one of nine
/// positions, optionally shrunk to fit (<see cref="BestFit"/>, never below
/// <see cref="BestFitMin"/>). White text on colour reads best with <see cref="Shadow"/> on.
/// The string is <see cref="Value"/> (a class cannot share its name with a member).
/// </summary>
public sealed class Text : Graphic
{
    public const float MinimumSize = 16f;

    private TextLayout layout = new();

    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 24f;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Bold { get; set; }
    public bool Wrap { get; set; } = true;
    public bool BestFit { get; set; }
    public float BestFitMin { get; set; } = MinimumSize;
    public float LineSpacing { get; set; } = 1.15f;

    /// <summary>A copy drawn first, offset down and right, in <see cref="ShadowColor"/>.</summary>
    public bool Shadow { get; set; }
    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.45f);
    public Vector2 ShadowOffset { get; set; } = new(2, 2);

    public FontWeight Weight => Bold ? FontWeight.Bold : FontWeight.Regular;

    /// <summary>The size the text was last laid out at (after best fit).</summary>
    public float AppliedSize => layout.Size > 0 ? layout.Size : FontSize;

    public override void Paint(IPainter painter, RectF rect, Color tint)
    {
        var color = Color * tint;
        if (Value.Length == 0 || color.A <= 0f) return;
        // The rect's scale shrinks the text with it; layout is done at scale 1.
        float scale = drawScale;
        if (scale <= 0) return;
        float unscaledWidth = rect.Width / scale, unscaledHeight = rect.Height / scale;
        layout.Update(painter, Value, FontSize, BestFit ? BestFitMin : FontSize, Weight, Wrap ? unscaledWidth : float.PositiveInfinity, unscaledHeight, LineSpacing);
        float size = layout.Size * scale;
        float lineHeight = size * LineSpacing;
        float blockHeight = layout.Lines.Count == 0 ? 0 : lineHeight * (layout.Lines.Count - 1) + size;
        float y = rect.Y + (rect.Height - blockHeight) * TextAnchors.Vertical(Alignment);
        float across = TextAnchors.Horizontal(Alignment);
        var shadow = ShadowColor with { A = ShadowColor.A * color.A };
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            float x = rect.X + (rect.Width - layout.Widths[i] * scale) * across;
            var at = new Vector2(x, y + i * lineHeight);
            if (Shadow) painter.DrawText(line, at + ShadowOffset * scale, size, shadow, Weight);
            painter.DrawText(line, at, size, color, Weight);
        }
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        layout = new TextLayout();
    }
}
