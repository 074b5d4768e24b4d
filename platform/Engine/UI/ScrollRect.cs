using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Scrolls a content rect vertically inside its own rect (the viewport) by drag and mouse
/// wheel, clipping what lies outside. The content is kept from leaving a gap at either end;
/// <see cref="VerticalNormalizedPosition"/> is 1 at the top and 0 at the bottom.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? Content { get; set; }

    /// <summary>Pixels per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Keeps moving after a flick, slowing down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public float Velocity { get; private set; }
    public bool IsDragging { get; private set; }

    public UiEvent<float> onValueChanged { get; private set; } = new();

    /// <summary>How far the content can move: its height beyond the viewport's, never below 0.</summary>
    public float ScrollRange
    {
        get
        {
            if (Content is null || Transform is not RectTransform view) return 0;
            return MathF.Max(0, Content.Size.Y - view.Size.Y);
        }
    }

    public float VerticalNormalizedPosition
    {
        get
        {
            float range = ScrollRange;
            if (range <= 0 || Content is null) return 1f;
            return Math.Clamp(1f + ContentTop() / range, 0f, 1f);
        }
        set
        {
            if (Content is null) return;
            float range = ScrollRange;
            MoveContentTo((Math.Clamp(value, 0f, 1f) - 1f) * range);
        }
    }

    /// <summary>The content's top edge in the viewport's unscaled pixels (0 at the top, negative when scrolled).</summary>
    private float ContentTop()
    {
        if (Content is null || Transform is not RectTransform view) return 0;
        var frame = view.GetFrame();
        return frame.ChildLayout(Content).Y;
    }

    private void MoveContentTo(float top)
    {
        if (Content is null) return;
        float range = ScrollRange;
        top = Math.Clamp(top, -range, 0f);
        float now = ContentTop();
        if (top == now) return;
        var p = Content.AnchoredPosition;
        Content.AnchoredPosition = new Vector2(p.X, p.Y + (top - now));
        onValueChanged.Invoke(VerticalNormalizedPosition);
    }

    /// <summary>Moves the content by pixels (positive shows what lies above).</summary>
    public void ScrollBy(float pixels) => MoveContentTo(ContentTop() + pixels);

    private float ScreenScaleY()
    {
        if (Transform is not RectTransform view) return 1f;
        float s = view.GetFrame().Scale.Y;
        return s == 0 ? 1f : s;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        IsDragging = true;
        Velocity = 0;
    }

    private long lastDragFrame = -1;

    public void OnDrag(PointerEventData eventData)
    {
        lastDragFrame = World.Clock.FrameCount;
        float dy = eventData.Delta.Y / ScreenScaleY();
        ScrollBy(dy);
        float dt = World.Clock.UnscaledDeltaTime;
        if (dt > 0) Velocity = Velocity * 0.5f + dy / dt * 0.5f;
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        Velocity = 0;
        ScrollBy(eventData.ScrollDelta * ScrollSensitivity);
    }

    protected override void onLateFrame()
    {
        if (IsDragging)
        {
            // A finger held still before letting go should not fling.
            if (lastDragFrame != World.Clock.FrameCount) Velocity *= 0.5f;
            return;
        }
        if (!Inertia || Velocity == 0) return;
        float dt = World.Clock.UnscaledDeltaTime;
        float before = ContentTop();
        ScrollBy(Velocity * dt);
        Velocity *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(Velocity) < 5f || ContentTop() == before) Velocity = 0;
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        onValueChanged = onValueChanged.Copy();
        IsDragging = false;
        Velocity = 0;
    }
}
