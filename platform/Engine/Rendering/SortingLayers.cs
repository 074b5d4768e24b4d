namespace Zintra.Engine;

/// <summary>
/// Draw layers by name. A world defines its layers in order once (later names draw over earlier
/// ones, "Default" is always layer 0) and renderers are put into a layer by name; an unknown
/// name logs a warning and draws in "Default".
/// </summary>
public sealed class SortingLayers
{
    public const string DefaultLayer = "Default";

    private readonly List<string> names = [DefaultLayer];

    /// <summary>The layers of the world running on this thread.</summary>
    public static SortingLayers Current => World.StateOf<SortingLayers>();

    /// <summary>Adds the names that are not defined yet, in order, above those that are.</summary>
    public static void Define(params string[] layerNames)
    {
        var layers = Current;
        foreach (var name in layerNames) if (!layers.names.Contains(name)) layers.names.Add(name);
    }

    /// <summary>The layer's number, or 0 ("Default") for a name never defined.</summary>
    public static int NameToID(string name)
    {
        int id = Current.names.IndexOf(name);
        if (id >= 0) return id;
        Log.Warn($"sorting layer \"{name}\" is not defined; drawing in {DefaultLayer}");
        return 0;
    }

    /// <summary>Puts every sprite, text mesh and mesh renderer on the object (not its children) into the layer.</summary>
    public static void Assign(GameObject target, string layerName)
    {
        int id = NameToID(layerName);
        if (target.GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingLayer = id;
        if (target.GetComponent<TextMesh>() is { } text) text.SortingLayer = id;
        if (target.GetComponent<MeshRenderer>() is { } mesh) mesh.SortingLayer = id;
    }
}
