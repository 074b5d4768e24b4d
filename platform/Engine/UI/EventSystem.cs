using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Sends the pointer to the UI once a frame, after the input snapshot and before the frame
/// steps. The topmost raycast-target graphic under the pointer picks the element; each event
/// goes to the first enabled component, from that element up through its parents, that
/// handles it. A press that moves past <see cref="DragThreshold"/> on something that takes
/// drags (a scroll view, a slider, a game's drag handler) becomes a drag and no longer clicks;
/// where nothing takes drags, a press released on the same element still clicks. Objects in the world (2D colliders) get no pointer events yet; when they
/// do, they belong after the UI in this same pass, so the UI keeps first claim on the pointer.
/// </summary>
public sealed class EventSystem : IFrameSystem
{
    public int Order => SystemOrder.UIEvents;

    private static readonly Func<World, EventSystem> Create = static w => new EventSystem(w);

    private readonly World world;
    private readonly PointerEventData data = new();
    private Graphic? hovered;
    private Component? downReceiver;
    private Component? clickCandidate;
    private GameObject? dragObject;
    private bool pressing;
    private Vector2 lastPosition;

    private EventSystem(World world) => this.world = world;

    /// <summary>The world's event system, made on first use.</summary>
    public static EventSystem For(World world) => world.GetSystem(Create);

    /// <summary>The event system of the world running on this thread.</summary>
    public static EventSystem? Current => World.Current is { } w ? For(w) : null;

    public bool Enabled { get; set; } = true;

    /// <summary>Pixels a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 12f;

    /// <summary>Whether the pointer is over a UI graphic that catches it (this frame).</summary>
    public bool IsPointerOverUI => hovered is not null;

    /// <summary>The object whose graphic is under the pointer, or null.</summary>
    public GameObject? Hovered => hovered?.GameObject;

    public PointerEventData Data => data;

    /// <summary>Raised for every click a button or toggle takes (the shell plays its click sound).</summary>
    public event Action<Selectable>? Clicked;

    internal void NotifyClicked(Selectable s)
    {
        try { Clicked?.Invoke(s); }
        catch (Exception e) { Log.Error($"a click listener failed: {e}"); }
    }

    /// <summary>The topmost raycast-target graphic at a screen point, or null.</summary>
    public Graphic? RaycastAt(Vector2 screen) => UiRaycaster.Raycast(world, screen);

    void IFrameSystem.BeforeFrame()
    {
        if (!Enabled) return;
        try { Process(); }
        catch (Exception e) { Log.Error($"UI events failed: {e}"); }
    }

    private void Process()
    {
        var input = world.Input;
        var pos = input.PointerPosition;
        hovered = UiRaycaster.Raycast(world, pos);
        var over = hovered?.GameObject;
        data.Position = pos;
        data.Delta = pos - lastPosition;
        data.PointerCurrentTarget = over;
        data.ScrollDelta = input.ScrollDelta;
        lastPosition = pos;

        if (input.GetPointerDown()) Press(over, pos);
        else if (pressing && input.GetPointer()) Hold(pos);
        if (pressing && !input.GetPointer()) Release(over);

        if (data.ScrollDelta != 0 && over is not null)
            Send(FindHandler<IScrollHandler>(over), static (h, d) => ((IScrollHandler)h).OnScroll(d));
    }

    private void Press(GameObject? over, Vector2 pos)
    {
        if (pressing) Release(over);
        pressing = true;
        data.PressPosition = pos;
        data.PointerPressTarget = over;
        data.Dragging = false;
        data.PointerDrag = null;
        data.Delta = Vector2.Zero;
        if (over is null)
        {
            downReceiver = clickCandidate = null;
            dragObject = null;
            return;
        }
        downReceiver = FindHandler<IPointerDownHandler>(over);
        clickCandidate = FindHandler<IPointerClickHandler>(over);
        dragObject = FindDragObject(over);
        Send(downReceiver, static (h, d) => ((IPointerDownHandler)h).OnPointerDown(d));
    }

    private void Hold(Vector2 pos)
    {
        if (dragObject is not null && !Alive(dragObject)) dragObject = null;
        if (dragObject is null) return;
        if (!data.Dragging)
        {
            if (Vector2.Distance(pos, data.PressPosition) < DragThreshold) return;
            data.Dragging = true;
            data.PointerDrag = dragObject;
            Send(FindOn<IBeginDragHandler>(dragObject), static (h, d) => ((IBeginDragHandler)h).OnBeginDrag(d));
            // The first drag step carries the movement made under the threshold too.
            data.Delta = pos - data.PressPosition;
        }
        if (dragObject is not null && data.Delta != Vector2.Zero)
            Send(FindOn<IDragHandler>(dragObject), static (h, d) => ((IDragHandler)h).OnDrag(d));
    }

    private void Release(GameObject? over)
    {
        pressing = false;
        Send(downReceiver, static (h, d) => ((IPointerUpHandler)h).OnPointerUp(d), requireUp: true);
        if (data.Dragging)
        {
            if (dragObject is not null && Alive(dragObject))
                Send(FindOn<IEndDragHandler>(dragObject), static (h, d) => ((IEndDragHandler)h).OnEndDrag(d));
        }
        else if (clickCandidate is not null && over is not null && FindHandler<IPointerClickHandler>(over) == clickCandidate)
        {
            Send(clickCandidate, static (h, d) => ((IPointerClickHandler)h).OnPointerClick(d));
        }
        data.Dragging = false;
        data.PointerDrag = null;
        downReceiver = clickCandidate = null;
        dragObject = null;
    }

    private void Send(Component? handler, Action<Component, PointerEventData> call, bool requireUp = false)
    {
        if (handler is null || handler.destroyed) return;
        if (requireUp && handler is not IPointerUpHandler) return;
        try { call(handler, data); }
        catch (Exception e) { Log.Error($"{handler.GetType().Name} on {handler.GameObject.Name} failed on a pointer event: {e}"); }
    }

    private static bool Alive(GameObject go) => !go.destroyed && go.ActiveInHierarchy;

    private static bool Takes(Component c) => !c.destroyed && (c is not Behaviour b || b.IsActiveAndEnabled);

    /// <summary>The first component from the object up through its parents that handles T.</summary>
    internal static Component? FindHandler<T>(GameObject go) where T : class
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            var found = FindOn<T>(t.GameObject);
            if (found is not null) return found;
        }
        return null;
    }

    private static Component? FindOn<T>(GameObject go) where T : class
    {
        foreach (var c in go.components)
            if (c is T && Takes(c)) return c;
        return null;
    }

    /// <summary>Begin, drag and end go to one object: the first up the hierarchy that takes drags.</summary>
    private static GameObject? FindDragObject(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            foreach (var c in t.GameObject.components)
                if ((c is IDragHandler || c is IBeginDragHandler) && Takes(c)) return t.GameObject;
        }
        return null;
    }
}
