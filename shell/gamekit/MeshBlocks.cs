using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The games' 3D scenery is built of plain coloured meshes; this makes one such piece.</summary>
public static class MeshBlocks
{
    /// <summary>A coloured mesh under <paramref name="parent"/>, placed and scaled in the parent's space.</summary>
    public static GameObject Add(Transform parent, string name, MeshKind kind, Vector3 at, Vector3 size, Color colour)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = size;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = kind;
        renderer.Color = colour;
        return go;
    }
}
