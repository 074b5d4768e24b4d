/*
 * Keeps a scene object's place in the tree, its active state and its component list, and reports
 * changes in them to the world. An object is either in its scene's root list or among its parent's
 * children, and its scene follows the parent's. Switching the object or moving it to another
 * parent leads to RefreshActive, which recomputes the cached state, tells the lifecycle and goes
 * on down the subtree. Components join through AttachComponent, which may run their wake step
 * before it returns; the lookups search the same list and pass over destroyed entries.
 */
using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// An object in a scene: a name, a tag, an active flag, a transform and its components.
/// <c>new GameObject(name)</c> places it in the scene being built, else the active scene of
/// the world that is running on this thread.
/// </summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components;
    private bool activeSelf = true;
    /// <summary>
    /// Cached result of the own flag combined with that of the ancestors. An object with activeSelf
    /// true under a parent that is off has false here. Only the constructor and RefreshActive write
    /// it.
    /// </summary>
    private bool activeInHierarchy;
    internal bool persistent;
    /// <summary>
    /// Set when a destroy is queued, so a second request does not queue the object again. The
    /// object still counts as alive until the queue is worked off.
    /// </summary>
    internal bool pendingDestroy;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public World World { get; }
    public Scene Scene { get; internal set; }
    public Transform Transform { get; }

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(World.Current ?? throw new InvalidOperationException("no world is running on this thread"),
               name, parent, ui: false)
    {
    }

    /// <summary>An object whose transform is a <see cref="RectTransform"/>, for the UI.</summary>
    public static GameObject CreateUI(string name, Transform? parent = null) =>
        new(World.Current ?? throw new InvalidOperationException("no world is running on this thread"), name, parent, ui: true);

    internal GameObject(World world, string name, Transform? parent, bool ui)
        : this(world, name, parent, ui, activeSelf: true, componentRoom: 4)
    {
    }

    /// <summary>
    /// The start of a copy of the template: its name, tag, layer and active flag, and room for
    /// its components and children, but no component yet besides the transform. An object made
    /// off is off from the start: with nothing on it yet, there is nothing to tell.
    /// </summary>
    internal GameObject(World world, GameObject template, Transform? parent)
        : this(world, template.Name, parent, template.Transform is RectTransform, template.activeSelf, template.components.Count)
    {
        Tag = template.Tag;
        Layer = template.Layer;
        Transform.ReserveChildren(template.Transform.children.Count);
    }

    private GameObject(World world, string name, Transform? parent, bool ui, bool activeSelf, int componentRoom)
    {
        World = world;
        Name = name;
        // A child takes its parent's scene; only an object without a parent asks the world where
        // new objects go.
        Scene = parent?.GameObject.Scene ?? world.Scenes.SceneForNewObjects;
        Transform = ui ? new RectTransform() : new Transform();
        // The transform needs its owner before it is linked to a parent, because its GameObject
        // property throws while it has none.
        Transform.Attach(this);
        // Put in the list directly, since AttachComponent refuses transforms. This makes the
        // transform the first entry.
        components = new List<Component>(componentRoom) { Transform };
        this.activeSelf = activeSelf;
        if (parent is null)
        {
            Scene.roots.Add(this);
            activeInHierarchy = activeSelf;
        }
        else
        {
            parent.AddChild(Transform);
            Transform.SetParentSilently(parent);
            activeInHierarchy = activeSelf && parent.GameObject.ActiveInHierarchy;
        }
        if (activeInHierarchy) world.HierarchyChanged();
    }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;
    public bool IsPersistent => persistent;
    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        // A destroyed object keeps its last state, so late calls cannot wake its behaviours again.
        if (activeSelf == value || destroyed) return;
        activeSelf = value;
        // The own flag may change without any visible effect: under an inactive parent the
        // combined state stays false and RefreshActive returns early.
        RefreshActive();
    }

    /// <summary>
    /// Expects Transform.Parent to hold the new parent already. An object that loses its parent
    /// becomes a root of the scene it is in.
    /// </summary>
    internal void OnParentChanged()
    {
        var newScene = Transform.Parent?.GameObject.Scene;
        if (Transform.Parent is null)
        {
            if (!Scene.roots.Contains(this)) Scene.roots.Add(this);
        }
        else
        {
            // Must come before MoveToScene, which adds the object to the new scene's roots if it
            // finds it among the old ones; a child must not end up there.
            Scene.roots.Remove(this);
            if (newScene is not null && newScene != Scene) MoveToScene(newScene);
        }
        World.HierarchyChanged();
        RefreshActive();
    }

    internal void MoveToScene(Scene scene)
    {
        // True only for an object that was a root. Its descendants are in no root list, so for
        // them just the Scene reference changes.
        bool wasRoot = Scene.roots.Remove(this);
        World.HierarchyChanged();
        Scene = scene;
        if (wasRoot) scene.roots.Add(this);
        foreach (var c in Transform.children) c.GameObject.MoveToScene(scene);
    }

    private void RefreshActive()
    {
        // A root has no parent to hold it back, so a missing parent counts as active.
        bool now = activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
        // Ends the descent where nothing changes: below a child that is switched off itself, the
        // parent's change makes no difference.
        if (now == activeInHierarchy) return;
        // Stored before anyone is told, because the lifecycle and the behaviours' steps read it
        // during the calls below.
        activeInHierarchy = now;
        // Only what draws in the world is walked for: a screen of the UI shown or hidden asks for
        // no new walk of a course of thousands of objects.
        if (DrawsInWorld()) World.HierarchyChanged();
        World.Lifecycle.ActiveChanged(this, now);
        var children = Transform.children;
        // Each child computes its state from this object's current value, so if a step has
        // switched this object back meanwhile, the children follow the newer state.
        for (int i = 0; i < children.Count; i++) children[i].GameObject.RefreshActive();
    }

    private bool DrawsInWorld()
    {
        for (int i = 0; i < components.Count; i++) if (components[i] is IWorldDrawable) return true;
        return false;
    }

    // ---- components ----
    public T AddComponent<T>() where T : Component, new()
    {
        // The constructor of T runs before there is an owner, so reading GameObject, Transform or
        // World in it throws.
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        var c = (Component)(Activator.CreateInstance(type) ?? throw new ArgumentException(type.Name));
        AttachComponent(c);
        return c;
    }

    /// <summary>
    /// Owner and list entry are set before the lifecycle is told, since that may run the wake step
    /// at once, and the step may look up its own object and components.
    /// </summary>
    internal void AttachComponent(Component c)
    {
        if (c is Transform) throw new InvalidOperationException("an object has exactly one transform");
        c.Attach(this);
        components.Add(c);
        if (activeInHierarchy) World.HierarchyChanged();
        World.Lifecycle.ComponentAdded(c);
    }

    public T? GetComponent<T>() where T : class
    {
        // T may be an interface or a base class; the component added first wins.
        foreach (var c in components) if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        // Null when the method returns false, in spite of the non-nullable type; callers must
        // check the result first.
        component = c!;
        return c is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Appends without clearing, which GetComponentsInChildren relies on to gather a whole
        // subtree in one list.
        foreach (var c in components) if (c is T t && !c.destroyed) results.Add(t);
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return [.. list];
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Applied at each level, so an inactive child hides its whole branch from the search.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // Depth first: everything below the first child is searched before the second child.
        foreach (var child in Transform.children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.children) child.GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return [.. list];
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts with the object itself and ignores active state. The pattern tests the reference,
        // whereas the overloaded != would also stop at a destroyed transform.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal IReadOnlyList<Component> Components => components;

    public override string ToString() => $"{Name} ({(activeInHierarchy ? "active" : "inactive")})";

    /// <summary>Position shortcut for builders.</summary>
    public GameObject At(float x, float y, float z = 0)
    {
        Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }
}
