using System.Numerics;

namespace Zintra.Engine;

/// <summary>Ready-made objects: a unit shape drawn as a mesh, with the matching collider.</summary>
public static class Primitives
{
    /// <summary>A sphere one unit across with a sphere collider of radius 0.5.</summary>
    public static GameObject Sphere(string name = "Sphere", Transform? parent = null, Color? colour = null)
    {
        var go = new GameObject(name, parent);
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Mesh = MeshKind.Sphere;
        mesh.Color = colour ?? Color.White;
        go.AddComponent<SphereCollider>().Radius = 0.5f;
        return go;
    }

    /// <summary>A cube one unit on each side with a box collider of the same size.</summary>
    public static GameObject Cube(string name = "Cube", Transform? parent = null, Color? colour = null)
    {
        var go = new GameObject(name, parent);
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Mesh = MeshKind.Box;
        mesh.Color = colour ?? Color.White;
        go.AddComponent<BoxCollider>().Size = Vector3.One;
        return go;
    }
}
