using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A view that pans its content in both or one direction by drag, with inertia after the
/// drag, and hands its begin, drag and end events on to whoever listens (a pager that snaps
/// the content to pages). The content moves freely: whoever owns its layout keeps it in place.
/// Positions are the content's anchored position; y grows downwards.
/// </summary>
public sealed class ScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RectTransform? Content { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>Keeps moving after a flick, slowing down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content speed in layout units per second (unscaled time).</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public UiEvent<PointerEventData> onBeginDrag { get; private set; } = new();
    public UiEvent<PointerEventData> onDrag { get; private set; } = new();
    public UiEvent<PointerEventData> onEndDrag { get; private set; } = new();

    public Vector2 ContentPosition
    {
        get => Content?.AnchoredPosition ?? Vector2.Zero;
        set { if (Content is not null) Content.AnchoredPosition = value; }
    }

    public Vector2 ContentSize
    {
        get => Content?.SizeDelta ?? Vector2.Zero;
        set { if (Content is not null) Content.SizeDelta = value; }
    }

    /// <summary>0 with the content's left edge at the view's, 1 with its right edge at the view's.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 with the content's top edge at the view's, 1 with its bottom edge at the view's.</summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    private float Normalized(int axis)
    {
        if (!Edges(axis, out float lead, out float range) || range <= 0) return 0f;
        return Math.Clamp(-lead / range, 0f, 1f);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null || !Edges(axis, out float lead, out float range)) return;
        float shift = -Math.Clamp(value, 0f, 1f) * Math.Max(0, range) - lead;
        var p = Content.AnchoredPosition;
        Content.AnchoredPosition = axis == 0 ? p with { X = p.X + shift } : p with { Y = p.Y + shift };
    }

    /// <summary>The content's leading edge relative to the view's, and how far the content can travel, in layout units.</summary>
    private bool Edges(int axis, out float lead, out float range)
    {
        lead = range = 0;
        if (Content is null || Transform is not RectTransform view) return false;
        var frame = view.GetFrame();
        var layout = frame.ChildLayout(Content);
        var own = view.Size;
        lead = axis == 0 ? layout.X : layout.Y;
        range = axis == 0 ? layout.Width - own.X : layout.Height - own.Y;
        return true;
    }

    private Vector2 LayoutScale()
    {
        if (Transform is not RectTransform view) return Vector2.One;
        var s = view.GetFrame().Scale;
        return new Vector2(s.X == 0 ? 1 : s.X, s.Y == 0 ? 1 : s.Y);
    }

    private long lastDragFrame = -1;

    public void OnBeginDrag(PointerEventData eventData)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
        onBeginDrag.Invoke(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        lastDragFrame = World.Clock.FrameCount;
        var d = eventData.Delta / LayoutScale();
        if (!Horizontal) d.X = 0;
        if (!Vertical) d.Y = 0;
        ContentPosition += d;
        float dt = World.Clock.UnscaledDeltaTime;
        if (dt > 0) Velocity = Velocity * 0.5f + d / dt * 0.5f;
        onDrag.Invoke(eventData);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        IsDragging = false;
        onEndDrag.Invoke(eventData);
    }

    protected override void onLateFrame()
    {
        if (IsDragging)
        {
            // A finger held still before letting go should not fling.
            if (lastDragFrame != World.Clock.FrameCount) Velocity *= 0.5f;
            return;
        }
        if (!Inertia || Velocity == Vector2.Zero || Content is null) return;
        float dt = World.Clock.UnscaledDeltaTime;
        ContentPosition += Velocity * dt;
        Velocity *= MathF.Pow(DecelerationRate, dt);
        if (Velocity.LengthSquared() < 25f) Velocity = Vector2.Zero;
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        onBeginDrag = onBeginDrag.Copy();
        onDrag = onDrag.Copy();
        onEndDrag = onEndDrag.Copy();
        IsDragging = false;
        Velocity = Vector2.Zero;
    }
}
