using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Text in the world, drawn about its object. <see cref="FontSize"/> is in sprite pixels:
/// at the object's scale 1 a size of 100 is one world unit tall, as a 100-pixel sprite is.
/// </summary>
public sealed class TextMesh : Behaviour, IWorldDrawable, IColorTarget
{
    public const float PixelsPerUnit = 100f;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 40f;
    public Color Color { get; set; } = Color.White;
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
    public bool Bold { get; set; } = true;
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public bool Visible => IsActiveAndEnabled && Text.Length > 0 && Color.A > 0f;
    public bool Is3D => false;

    public void Draw(IPainter painter, in CameraView view)
    {
        var weight = Bold ? FontWeight.Bold : FontWeight.Regular;
        var size = painter.MeasureText(Text, FontSize, weight);
        var at = new Vector2(-size.X * TextAnchors.Horizontal(Anchor), -size.Y * TextAnchors.Vertical(Anchor));
        float k = view.PixelsPerUnit / PixelsPerUnit;
        painter.PushTransform(Matrix3x2.CreateScale(k) * view.ObjectFrame(Transform));
        try { painter.DrawText(Text, at, FontSize, Color, weight); }
        finally { painter.PopTransform(); }
    }
}
