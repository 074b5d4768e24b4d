using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// How a camera maps the world to the screen this frame. 2D drawables use
/// <see cref="WorldToScreen"/> (world units, y up, to logical pixels, y down);
/// 3D drawables draw inside <see cref="View3D"/> (every camera gives one; an orthographic
/// camera's is a narrow perspective from far behind), passing points through
/// <see cref="Mirror"/> and matrices through <see cref="MeshMatrix"/>.
/// </summary>
public readonly struct CameraView
{
    public CameraView(Matrix3x2 worldToScreen, float pixelsPerUnit, RectF viewport, View3D? view3D)
    {
        WorldToScreen = worldToScreen;
        PixelsPerUnit = pixelsPerUnit;
        Viewport = viewport;
        View3D = view3D;
    }

    public Matrix3x2 WorldToScreen { get; }
    public float PixelsPerUnit { get; }
    public RectF Viewport { get; }
    public View3D? View3D { get; }
    public bool Is3D => View3D is not null;

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    // World space is left-handed (+z ahead, +x right, as Transform's rotations are), while the
    // painter's 3D space is right-handed. The world is handed to the painter mirrored in x, and
    // View3D is already given in that mirrored space, so every 3D point and matrix must pass
    // through these two helpers. The meshes are symmetric in x, so mirroring their local frame as
    // well keeps their winding the right way round.

    /// <summary>A world point in the painter's 3D space.</summary>
    public static Vector3 Mirror(Vector3 world) => new(-world.X, world.Y, world.Z);

    /// <summary>An object's world matrix in the painter's 3D space (for <see cref="IPainter.DrawMesh"/>).</summary>
    public static Matrix4x4 MeshMatrix(in Matrix4x4 world)
    {
        var s = Matrix4x4.CreateScale(-1f, 1f, 1f);
        return s * world * s;
    }

    /// <summary>
    /// The painter transform for an object drawn in its own frame: origin at its position,
    /// one unit per screen pixel, y down, turned and scaled as the object is.
    /// </summary>
    public Matrix3x2 ObjectFrame(Transform t)
    {
        var p = t.Position;
        var scale = t.LossyScale;
        float angle = Mathx.EulerAngles(t.Rotation).Z * MathF.PI / 180f;
        return Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(-angle)
            * Matrix3x2.CreateTranslation(ToScreen(new Vector2(p.X, p.Y)));
    }
}

/// <summary>Something a camera draws in the world: sprites, text meshes, lines, particles, meshes.</summary>
public interface IWorldDrawable
{
    /// <summary>Drawables are drawn by layer, then order, then in the order they were found.</summary>
    int SortingLayer { get; }
    int SortingOrder { get; }

    /// <summary>Whether it should be drawn this frame (its object active and it enabled).</summary>
    bool Visible { get; }

    /// <summary>True for meshes drawn inside a perspective view.</summary>
    bool Is3D { get; }

    void Draw(IPainter painter, in CameraView view);
}
