/*
 * Holds a number within two bounds and shows it by moving the anchors of a fill and a handle.
 * Presses and drags turn the pointer's x into a fraction of the rect, NormalizedValue maps that to
 * the range, and Set clamps, stores, redraws and notifies.
 */
using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> set by pressing or dragging across
/// its rect, left to right. The fill rect's right anchor and the handle's anchors follow the value.
/// </summary>
public sealed class Slider : Selectable, IBeginDragHandler, IDragHandler
{
    private float value;
    private float min;
    private float max = 1f;

    public UiEvent<float> onValueChanged { get; private set; } = new();

    /// <summary>Stretched from the left to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Anchored at the value.</summary>
    public RectTransform? HandleRect { get; set; }

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get => min;
        set { min = value; Set(this.value, true); }
    }

    public float Max
    {
        get => max;
        // Changing a bound can move the value and notify: from the defaults, Min = 5 gives 1
        // (bounds 1 to 5), then Max = 10 gives 5.
        set { max = value; Set(this.value, true); }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        // An empty or reversed range reads as 0, which also avoids dividing by zero.
        get => max > min ? (value - min) / (max - min) : 0f;
        set => Value = min + (max - min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        // Ordered first because Math.Clamp throws when its lower bound exceeds the upper.
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        v = Math.Clamp(v, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        bool changed = v != value;
        value = v;
        // Runs even when the value is unchanged, so setting the same value again places a newly
        // assigned fill or handle.
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        if (FillRect is not null) FillRect.SetAnchors(Vector2.Zero, new Vector2(n, 1));
        if (HandleRect is not null) HandleRect.SetAnchors(new Vector2(n, 0), new Vector2(n, 1));
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) SetFromPointer(eventData.Position);
    }

    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        // Checked on each move, so a slider turned off during a drag stops following.
        if (IsInteractable()) SetFromPointer(eventData.Position);
    }

    private void SetFromPointer(Vector2 screen)
    {
        if (Transform is not RectTransform rt) return;
        var r = rt.GetScreenRect();
        if (r.Width <= 0) return;
        // Both are in screen pixels: x 150 on a rect from 100, 200 wide, gives 0.25. Beyond the
        // ends the setter clamps.
        NormalizedValue = (screen.X - r.X) / r.Width;
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        onValueChanged = onValueChanged.Copy();
    }
}
