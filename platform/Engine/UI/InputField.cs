/*
 * Keeps one edited string and mirrors it into a text component. Typed keys, backspace and assigned
 * text all end in SetValue, which applies the limit, rebuilds the cached strings and raises the
 * change event. The keyboard is polled in onFrame only while the field has focus, and hiding the
 * field ends the edit through DeactivateInputField just as enter does.
 */
namespace Zintra.Engine;

/// <summary>
/// A one-line text box: a click focuses it, then letters (capitals with shift), digits and
/// space type, backspace deletes, and enter, a press elsewhere or the back key ends the edit
/// (<see cref="onEndEdit"/>). It shows its text, or the placeholder when empty, through
/// <see cref="TextComponent"/>, with a blinking caret while focused.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private static readonly Key[] Letters = BuildKeys(Key.A, Key.Z);
    private static readonly Key[] Digits = BuildKeys(Key.Alpha0, Key.Alpha9);

    private string value = "";
    private string shown = "";
    private string shownWithCaret = "|";
    private bool caretOn;

    public UiEvent<string> onValueChanged { get; private set; } = new();
    public UiEvent<string> onEndEdit { get; private set; } = new();

    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty and the field is not focused.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public string Value
    {
        get => value;
        set => SetValue(value ?? "", notify: true);
    }

    public void SetTextWithoutNotify(string text) => SetValue(text ?? "", notify: false);

    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        IsFocused = true;
        Refresh();
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        // Cleared before the event goes out, so a handler that calls this again returns at once
        // and onEndEdit is raised once per edit.
        IsFocused = false;
        Refresh();
        onEndEdit.Invoke(value);
    }

    public void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    protected override void onShown() => Refresh();

    protected override void onHidden()
    {
        base.onHidden();
        DeactivateInputField();
    }

    protected override void onFrame()
    {
        if (!IsFocused) return;
        var input = World.Input;
        // Checked before any typing, so letters pressed in the same frame as enter are dropped.
        if ((input.GetPointerDown() && !IsUnderPointer()) || input.GetKeyDown(Key.Enter) || input.BackKeyDown)
        {
            DeactivateInputField();
            return;
        }
        bool shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        // Relies on the letter keys being consecutive: a key two places after Key.A gives 'a' + 2
        // = 'c', or 'C' with shift.
        foreach (var k in Letters)
            if (input.GetKeyDown(k)) Type((char)((shift ? 'A' : 'a') + (k - Key.A)));
        foreach (var k in Digits)
            if (input.GetKeyDown(k)) Type((char)('0' + (k - Key.Alpha0)));
        if (input.GetKeyDown(Key.Space)) Type(' ');
        if (input.GetKeyDown(Key.Backspace) && value.Length > 0) SetValue(value[..^1], notify: true);
        // The caret is on for the first half of each real second (12.3 on, 12.7 off); the text is
        // reassigned only when that flips.
        bool blink = World.Clock.RealTime % 1.0 < 0.5;
        if (blink != caretOn)
        {
            caretOn = blink;
            Show();
        }
    }

    private bool IsUnderPointer()
    {
        // With nothing hovered the press counts as elsewhere and ends the edit.
        var over = EventSystem.For(World).Hovered;
        return over is not null && over.Transform.IsChildOf(Transform);
    }

    private void Type(char c)
    {
        if (CharacterLimit > 0 && value.Length >= CharacterLimit) return;
        SetValue(value + c, notify: true);
    }

    private void SetValue(string text, bool notify)
    {
        // A limit lowered later trims only here: with 8 characters and a new limit of 5, one
        // backspace leaves 5.
        if (CharacterLimit > 0 && text.Length > CharacterLimit) text = text[..CharacterLimit];
        bool changed = text != value;
        value = text;
        Refresh();
        if (changed && notify) onValueChanged.Invoke(value);
    }

    private void Refresh()
    {
        shown = value;
        // Built once per change, so blinking only swaps two ready strings.
        shownWithCaret = value + "|";
        if (Placeholder is not null) Placeholder.Enabled = value.Length == 0 && !IsFocused;
        Show();
    }

    private void Show()
    {
        if (TextComponent is not null) TextComponent.Value = IsFocused && caretOn ? shownWithCaret : shown;
    }

    private static Key[] BuildKeys(Key first, Key last)
    {
        var keys = new Key[last - first + 1];
        for (int i = 0; i < keys.Length; i++) keys[i] = first + i;
        return keys;
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        onValueChanged = onValueChanged.Copy();
        onEndEdit = onEndEdit.Copy();
        // Set directly rather than through DeactivateInputField, so cloning a focused field raises
        // no onEndEdit.
        IsFocused = false;
    }
}
