using System.Numerics;

namespace Zintra.Engine;

public enum ImageType { Simple, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite stretched over its rect (a plain rect of its colour when it has none), or a part
/// of it (<see cref="ImageType.Filled"/>): a bar from one side, or a pie sweeping round.
/// <see cref="FillOrigin"/>: horizontal 0 left, 1 right; vertical 0 bottom, 1 top;
/// radial 0 bottom, 1 right, 2 top, 3 left.
/// </summary>
public sealed class Image : Graphic, ISpriteTarget
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the sprite's shape, fitted and centred in the rect.</summary>
    public bool PreserveAspect { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public override void Paint(IPainter painter, RectF rect, Color tint)
    {
        var color = Color * tint;
        if (color.A <= 0f) return;
        rect = FitRect(rect);
        if (Type == ImageType.Simple || fillAmount >= 1f)
        {
            PaintShape(painter, rect, color);
            return;
        }
        if (fillAmount <= 0f) return;
        if (FillMethod == FillMethod.Radial360) PaintRadial(painter, rect, color);
        else
        {
            UiClip.Push(painter, FillClip(rect));
            try { PaintShape(painter, rect, color); }
            finally { UiClip.Pop(painter); }
        }
    }

    /// <summary>The whole picture in one colour, for the lip under a button.</summary>
    internal void PaintSilhouette(IPainter painter, RectF rect, Color color) => PaintShape(painter, FitRect(rect), color);

    private void PaintShape(IPainter painter, RectF rect, Color color)
    {
        if (Sprite is { } s) s.Paint(painter, rect, color);
        else painter.FillRect(rect, color);
    }

    private RectF FitRect(RectF rect)
    {
        if (!PreserveAspect || Sprite is not { } s || s.Size.X <= 0 || s.Size.Y <= 0 || rect.Height <= 0) return rect;
        float aspect = s.Size.X / s.Size.Y;
        var size = rect.Width / rect.Height > aspect
            ? new Vector2(rect.Height * aspect, rect.Height)
            : new Vector2(rect.Width, rect.Width / aspect);
        return RectF.FromCenter(rect.Center, size);
    }

    /// <summary>The part of the rect a bar fill shows.</summary>
    internal RectF FillClip(RectF r)
    {
        float a = fillAmount;
        return FillMethod == FillMethod.Horizontal
            ? (FillOrigin == 1 ? new RectF(r.Right - r.Width * a, r.Y, r.Width * a, r.Height) : new RectF(r.X, r.Y, r.Width * a, r.Height))
            : (FillOrigin == 1 ? new RectF(r.X, r.Y, r.Width, r.Height * a) : new RectF(r.X, r.Bottom - r.Height * a, r.Width, r.Height * a));
    }

    /// <summary>The swept arc in screen degrees (clockwise from +x, y down), start below end.</summary>
    internal (float start, float end) FillArc()
    {
        float origin = FillOrigin switch { 1 => 0f, 2 => 270f, 3 => 180f, _ => 90f };
        float sweep = 360f * fillAmount;
        return FillClockwise ? (origin, origin + sweep) : (origin - sweep, origin);
    }

    private void PaintRadial(IPainter painter, RectF rect, Color color)
    {
        var (start, end) = FillArc();
        var centre = rect.Center;
        float outer = MathF.Min(rect.Width, rect.Height) / 2;
        switch (Sprite?.Shape)
        {
            case SpriteShape.Ring:
                painter.FillRing(centre, MathF.Max(0, outer - Sprite.ShapeParameter), outer, start, end, color);
                break;
            case SpriteShape.Circle:
                painter.FillRing(centre, 0, outer, start, end, color);
                break;
            default:
                // Other shapes show as a pie of their colour cut to the rect.
                UiClip.Push(painter, rect);
                try { painter.FillRing(centre, 0, rect.Size.Length() / 2, start, end, color); }
                finally { UiClip.Pop(painter); }
                break;
        }
    }
}
