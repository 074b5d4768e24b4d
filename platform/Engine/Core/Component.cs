namespace Zintra.Engine;

/// <summary>A piece of data or behaviour attached to one object.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    internal void Attach(GameObject go) => owner = go;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>Engine hooks for components that keep outside state (bodies, sources).</summary>
    internal virtual void OnAttachedInternal() { }
    internal virtual void OnDetachedInternal() { }

    /// <summary>Copies engine-owned state that a clone must not share with its template.</summary>
    internal virtual void ResetForClone() => destroyed = false;
}
