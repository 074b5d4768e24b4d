namespace Zintra.Engine;

/// <summary>
/// A control the pointer works: it can be turned off (<see cref="Interactable"/>, or a canvas
/// group above it), is drawn dimmed when off and shows a press. The press look drops the
/// element by <see cref="LipHeight"/> onto a darker copy of its graphic drawn under it, and
/// scales it by <see cref="PressScale"/>; the UI walk draws both.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the control; its object's first graphic by default.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>The size while pressed (1 keeps it).</summary>
    public float PressScale { get; set; } = 1f;

    /// <summary>Pixels of darker "lip" shown under the graphic, which a press drops onto.</summary>
    public float LipHeight { get; set; }

    /// <summary>The lip's colour; by default the graphic's colour darkened.</summary>
    public Color? LipColor { get; set; }

    /// <summary>Held down by the pointer right now.</summary>
    public bool IsPressed => pressed;

    /// <summary>Turned on here and in every canvas group above.</summary>
    public bool IsInteractable()
    {
        if (!Interactable || !IsActiveAndEnabled) return false;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            foreach (var c in t.GameObject.components)
                if (c is CanvasGroup g && g.Enabled && !g.Interactable) return false;
        }
        return true;
    }

    internal Graphic? EffectiveGraphic => TargetGraphic ?? GameObject.GetComponent<Graphic>();

    /// <summary>Whether the press look applies this frame (not while the press became a drag).</summary>
    internal bool ShowsPressed => pressed && !EventSystem.For(World).Data.Dragging;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) pressed = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => pressed = false;

    protected override void onHidden() => pressed = false;

    internal override void ResetForClone()
    {
        base.ResetForClone();
        pressed = false;
    }
}
