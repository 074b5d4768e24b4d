namespace Zintra.Engine;

/// <summary>A picture from pixels stretched over the rect (a screenshot preview, say).</summary>
public sealed class RawImage : Graphic
{
    public RgbaImage? Texture { get; set; }

    public override void Paint(IPainter painter, RectF rect, Color tint)
    {
        var color = Color * tint;
        if (Texture is null || color.A <= 0f) return;
        painter.DrawImage(Texture, rect, color);
    }
}
