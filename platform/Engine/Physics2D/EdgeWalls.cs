using System.Numerics;

namespace Zintra.Engine;

/// <summary>Walls made from what a camera sees: edge colliders between two of its viewport points.</summary>
public static class EdgeWalls
{
    /// <summary>
    /// A new object with an edge collider from viewport point <paramref name="from"/> to
    /// <paramref name="to"/> (0..1 from the camera's bottom left, beyond 1 for points above or right
    /// of the view), both taken at the camera's near clipping plane.
    /// </summary>
    public static EdgeCollider2D FromViewport(Camera camera, string name, Vector2 from, Vector2 to, PhysicsMaterial2D? material)
    {
        var a = camera.ViewportToWorldPoint(new Vector3(from, camera.NearClip));
        var b = camera.ViewportToWorldPoint(new Vector3(to, camera.NearClip));
        return Between(name, new Vector2(a.X, a.Y), new Vector2(b.X, b.Y), material);
    }

    /// <summary>A new object with an edge collider along two world points.</summary>
    public static EdgeCollider2D Between(string name, Vector2 a, Vector2 b, PhysicsMaterial2D? material)
    {
        var go = new GameObject(name);
        var edge = go.AddComponent<EdgeCollider2D>();
        edge.SetPoints([a, b]);
        edge.SharedMaterial = material;
        return edge;
    }
}
