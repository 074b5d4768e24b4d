/*
 * Holds an on/off state and keeps a check graphic in step with it. The property, the silent setter
 * and the click all go through Set, the one place that writes the state and raises the event.
 */
namespace Zintra.Engine;

/// <summary>An on/off control; a click flips it, and its check graphic shows while it is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    public UiEvent<bool> onValueChanged { get; private set; } = new();

    /// <summary>Enabled while on.</summary>
    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool on) => Set(on, false);

    private void Set(bool on, bool notify)
    {
        bool changed = on != isOn;
        isOn = on;
        // Applied even when the state is unchanged, so a graphic assigned later catches up on the
        // next set; listeners hear real changes only.
        if (Checkmark is not null) Checkmark.Enabled = on;
        if (changed && notify) onValueChanged.Invoke(on);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        EventSystem.For(World).NotifyClicked(this);
        IsOn = !isOn;
    }

    protected override void onWake()
    {
        if (Checkmark is not null) Checkmark.Enabled = isOn;
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        onValueChanged = onValueChanged.Copy();
    }
}
