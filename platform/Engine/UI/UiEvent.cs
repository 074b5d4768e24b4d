namespace Zintra.Engine;

/// <summary>
/// A list of listeners a control calls (a button's click). Calling it allocates nothing; a
/// listener may add or remove listeners while it runs (the change shows on the next call).
/// A listener that throws is logged and the others still run.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = [];
    private Action[] snapshot = [];
    private bool dirty;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        listeners.Add(listener);
        dirty = true;
    }

    public void RemoveListener(Action listener)
    {
        if (listeners.Remove(listener)) dirty = true;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        dirty = true;
    }

    /// <summary>A separate list with the same listeners, for a copied control.</summary>
    public UiEvent Copy()
    {
        var c = new UiEvent();
        foreach (var l in listeners) c.AddListener(l);
        return c;
    }

    public void Invoke()
    {
        if (dirty) { snapshot = [.. listeners]; dirty = false; }
        foreach (var l in snapshot)
        {
            try { l(); }
            catch (Exception e) { Log.Error($"a UI listener failed: {e}"); }
        }
    }
}

/// <summary>A list of listeners that take a value (a slider's value, a toggle's state).</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = [];
    private Action<T>[] snapshot = [];
    private bool dirty;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        dirty = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        if (listeners.Remove(listener)) dirty = true;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        dirty = true;
    }

    public UiEvent<T> Copy()
    {
        var c = new UiEvent<T>();
        foreach (var l in listeners) c.AddListener(l);
        return c;
    }

    public void Invoke(T value)
    {
        if (dirty) { snapshot = [.. listeners]; dirty = false; }
        foreach (var l in snapshot)
        {
            try { l(value); }
            catch (Exception e) { Log.Error($"a UI listener failed: {e}"); }
        }
    }
}
