using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// A button that acts the moment it is pressed, not when it is let go: a push must move the
/// ball without the delay of a full tap. Shows the usual press.
/// </summary>
public sealed class PushButton : Selectable
{
    public PushButton() => PressScale = 0.92f;

    public UiEvent onPress { get; } = new();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) onPress.Invoke();
    }
}
