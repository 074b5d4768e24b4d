namespace Zintra.Engine;

/// <summary>A loaded scene: its name, build index and root objects in a stable order.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> roots = [];

    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; } = true;

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public IReadOnlyList<GameObject> RootObjects => roots;

    /// <summary>Every object of the scene, depth first in hierarchy order, inactive ones included.</summary>
    public List<GameObject> AllObjects()
    {
        var list = new List<GameObject>();
        foreach (var root in roots) Collect(root.Transform, list);
        return list;
    }

    private static void Collect(Transform t, List<GameObject> list)
    {
        if (t.destroyed) return;
        list.Add(t.GameObject);
        foreach (var c in t.children) Collect(c, list);
    }

    public override string ToString() => $"{Name} ({BuildIndex})";
}

/// <summary>One entry of the build list: a scene name and the code that builds it.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>An asynchronous scene load: progress holds at 0.9 until activation is allowed.</summary>
public sealed class AsyncLoad
{
    internal readonly SceneDefinition definition;
    internal readonly int buildIndex;
    internal int framesLoading;

    internal AsyncLoad(SceneDefinition definition, int buildIndex)
    {
        this.definition = definition;
        this.buildIndex = buildIndex;
    }

    public float Progress { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public string SceneName => definition.Name;
}
