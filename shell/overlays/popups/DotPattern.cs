using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A faint grid of dots over a background, so a flat gradient reads as a finished screen.</summary>
public sealed class DotPattern : Graphic
{
    public float Spacing { get; set; } = 36f;
    public float Radius { get; set; } = 2.5f;

    public DotPattern() => Color = new Color(1f, 1f, 1f, 0.07f);

    public override void Paint(IPainter painter, RectF rect, Color tint)
    {
        var color = Color * tint;
        if (color.A <= 0f || Spacing <= 1f) return;
        int row = 0;
        for (float y = rect.Y + Spacing / 2; y < rect.Bottom; y += Spacing, row++)
        {
            float shift = (row & 1) == 0 ? 0f : Spacing / 2;
            for (float x = rect.X + Spacing / 2 + shift; x < rect.Right; x += Spacing)
                painter.FillCircle(new Vector2(x, y), Radius, color);
        }
    }
}
