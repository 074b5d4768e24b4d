using System.Numerics;

namespace Zintra.Engine;

/// <summary>The mouse on an object's 2D collider: pressed on it, dragged while held, released.</summary>
public interface IMouseHandler2D
{
    void OnMouseDown();
    void OnMouseDrag();
    void OnMouseUp();
}

/// <summary>
/// Puts the primary pointer onto world objects with 2D colliders, apart from the user
/// interface: a press on a collider sends <see cref="IMouseHandler2D.OnMouseDown"/> to the
/// behaviours of its object, every held frame <see cref="IMouseHandler2D.OnMouseDrag"/>, the
/// release <see cref="IMouseHandler2D.OnMouseUp"/>. With <see cref="SendPointerEvents"/> the same
/// press also reaches the object's pointer handlers (down, drag when the pointer moved, up), as
/// a physics raycaster for the pointer would. One per scene, on any object; the main camera
/// turns the pointer into a world point.
/// </summary>
public sealed class ColliderMouse2D : Behaviour
{
    public bool SendPointerEvents { get; set; } = true;

    /// <summary>The object the held press began on, or null.</summary>
    public GameObject? Pressed { get; private set; }

    private readonly List<Behaviour> targets = [];
    private readonly PointerEventData data = new();
    private Vector2 last;

    protected override void onFrame()
    {
        var pointer = Input.PointerPosition;
        if (Input.GetPointerDown()) Press(pointer);
        else if (Input.GetPointer() && Pressed is { IsAlive: true } held) Hold(held, pointer);
        if (Input.GetPointerUp() && Pressed is { } released)
        {
            Pressed = null;
            if (released.IsAlive) Release(released, pointer);
        }
        last = pointer;
    }

    private void Press(Vector2 pointer)
    {
        if (Camera.Main is not { } camera) return;
        var world = camera.ScreenToWorldPoint(new Vector3(pointer, 0));
        var hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit is null) return;
        Pressed = hit.GameObject;
        data.Position = pointer;
        data.PressPosition = pointer;
        data.Delta = Vector2.Zero;
        data.PointerPressTarget = Pressed;
        data.PointerCurrentTarget = Pressed;
        data.Dragging = false;
        foreach (var b in Targets(Pressed)) (b as IMouseHandler2D)?.OnMouseDown();
        if (SendPointerEvents)
            foreach (var b in Targets(Pressed)) (b as IPointerDownHandler)?.OnPointerDown(data);
    }

    private void Hold(GameObject held, Vector2 pointer)
    {
        foreach (var b in Targets(held)) (b as IMouseHandler2D)?.OnMouseDrag();
        if (!SendPointerEvents || pointer == last) return;
        data.Delta = pointer - last;
        data.Position = pointer;
        data.Dragging = true;
        data.PointerDrag = held;
        foreach (var b in Targets(held)) (b as IDragHandler)?.OnDrag(data);
    }

    private void Release(GameObject released, Vector2 pointer)
    {
        data.Position = pointer;
        foreach (var b in Targets(released)) (b as IMouseHandler2D)?.OnMouseUp();
        if (SendPointerEvents)
            foreach (var b in Targets(released)) (b as IPointerUpHandler)?.OnPointerUp(data);
        data.Dragging = false;
        data.PointerDrag = null;
    }

    /// <summary>The running behaviours of the object; the list is reused.</summary>
    private List<Behaviour> Targets(GameObject go)
    {
        targets.Clear();
        go.GetComponents(targets);
        targets.RemoveAll(static b => !b.IsActiveAndEnabled);
        return targets;
    }
}
