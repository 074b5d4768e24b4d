using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// The transform of a UI element: a rectangle placed in its parent's rectangle by anchors,
/// pivot, size and anchored position, in logical screen pixels with y DOWN. Anchor (0, 0)
/// is the top-left corner of the parent's rect and (1, 1) its bottom-right; a positive
/// anchored y moves the element down. The rect's size is the anchors' span plus
/// <see cref="SizeDelta"/>; the pivot (0..1 of the rect, (0, 0) top left) sits at the anchors'
/// reference point plus <see cref="AnchoredPosition"/>. The local scale scales the element and
/// its children about the pivot; the local turn about z turns what is drawn (not hit tests).
/// Local position is not used for UI placement: move elements by their anchored position.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 SizeDelta { get; set; } = new(100, 100);
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The rect's size in its parent's pixels (before any scale).</summary>
    public Vector2 Size => GetFrame().Size;

    /// <summary>The rect in its own frame, relative to the pivot (before any scale).</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The rect on the logical screen, with this element's and its ancestors' scale.</summary>
    public RectF GetScreenRect() => GetFrame().ScreenRect;

    /// <summary>Where the pivot is on the logical screen.</summary>
    public Vector2 ScreenPivot
    {
        get
        {
            var r = GetScreenRect();
            return new Vector2(r.X + r.Width * Pivot.X, r.Y + r.Height * Pivot.Y);
        }
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Fills the parent's rect, inset by the given margins in pixels.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2, (top - bottom) / 2);
    }

    /// <summary>
    /// A fixed-size rect at a point of the parent: anchor (0..1, y down) picks the point,
    /// position offsets it in pixels, pivot (default: the anchor) picks which point of the rect sits there.
    /// </summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = position;
    }

    /// <summary>Sets the size without changing the anchors (for point anchors, the rect's size).</summary>
    public void SetSize(float width, float height) => SizeDelta = new Vector2(width, height);

    internal UiFrame GetFrame()
    {
        if (GameObject.GetComponent<Canvas>() is { } canvas && canvas.IsRootCanvas) return UiFrame.ForCanvas(canvas);
        return ParentFrame().Child(this);
    }

    private UiFrame ParentFrame() => UiFrame.Of(Parent, World.Screen);

    internal override void CopyPoseFrom(Transform other)
    {
        base.CopyPoseFrom(other);
        if (other is RectTransform r)
        {
            AnchorMin = r.AnchorMin;
            AnchorMax = r.AnchorMax;
            Pivot = r.Pivot;
            SizeDelta = r.SizeDelta;
            AnchoredPosition = r.AnchoredPosition;
        }
    }
}
