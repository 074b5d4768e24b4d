using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A rounded card drawn at the centre of its element's rect, under the element's children.</summary>
public sealed class CentreCard : Graphic
{
    public Vector2 Size { get; set; } = new(200, 200);
    public Vector2 Offset { get; set; }
    public float Radius { get; set; } = 32f;

    public CentreCard() => RaycastTarget = false;

    public override void Paint(IPainter painter, RectF rect, Color tint)
    {
        var color = Color * tint;
        if (color.A <= 0f) return;
        // The rect arrives scaled with the element; the card's size and offset scale with it.
        float scale = RectTransform is { Size.X: > 0 } rt ? rect.Width / rt.Size.X : 1f;
        var card = RectF.FromCenter(rect.Center + Offset * scale, Size * scale);
        painter.FillRoundedRect(card, Radius * scale, color);
    }
}
