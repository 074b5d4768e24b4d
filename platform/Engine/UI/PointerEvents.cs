using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// The pointer as the UI sees it; one object is reused for every event, so read it inside the
/// handler and keep copies of the values, not of the object.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Logical screen pixels, y down.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object whose graphic the press hit (not the handler's object).</summary>
    public GameObject? PointerPressTarget { get; internal set; }

    /// <summary>The object the pointer is over now.</summary>
    public GameObject? PointerCurrentTarget { get; internal set; }

    /// <summary>The object receiving drag events, while dragging.</summary>
    public GameObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Wheel movement this frame, positive away from the user.</summary>
    public float ScrollDelta { get; internal set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData eventData); }

/// <summary>Sent to the component that took the down, wherever the pointer is now.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEventData eventData); }

/// <summary>Down and up on the same element, with no drag in between.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData eventData); }

public interface IBeginDragHandler { void OnBeginDrag(PointerEventData eventData); }
public interface IDragHandler { void OnDrag(PointerEventData eventData); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData eventData); }

/// <summary>The mouse wheel over an element.</summary>
public interface IScrollHandler { void OnScroll(PointerEventData eventData); }
