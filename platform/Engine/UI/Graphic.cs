using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Something drawn in a UI rect. The UI walk calls <see cref="Paint"/> with the element's
/// screen rect and a tint (canvas group alpha, disabled dimming) to multiply into its colour.
/// A graphic with <see cref="RaycastTarget"/> catches the pointer for its object and the objects above it.
/// </summary>
public abstract class Graphic : Behaviour, IColorTarget
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The vertical scale of the element as last drawn, set by the UI walk.</summary>
    internal float drawScale = 1f;

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The screen rect it is drawn in (a plain transform's object uses its parent's rect).</summary>
    public RectF GetScreenRect() => UiFrame.Of(Transform, World.Screen).ScreenRect;

    public abstract void Paint(IPainter painter, RectF rect, Color tint);

    /// <summary>Whether a screen point hits it; the whole rect by default.</summary>
    public virtual bool HitTest(Vector2 point, RectF rect) => rect.Contains(point);
}
