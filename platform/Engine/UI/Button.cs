namespace Zintra.Engine;

/// <summary>A control that calls its listeners when clicked (pressed and released on it, no drag).</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public Button() => PressScale = 0.95f;

    public UiEvent onClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        EventSystem.For(World).NotifyClicked(this);
        onClick.Invoke();
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        onClick = onClick.Copy();
    }
}
