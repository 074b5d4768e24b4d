namespace Zintra.Engine;

/// <summary>
/// Settings for a whole subtree: <see cref="Alpha"/> multiplies its colours,
/// <see cref="Interactable"/> false turns its controls off, <see cref="BlocksRaycasts"/> false
/// lets the pointer through its graphics to whatever lies below.
/// </summary>
public sealed class CanvasGroup : Behaviour, IAlphaTarget
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
