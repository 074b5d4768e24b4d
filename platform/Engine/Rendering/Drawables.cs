using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// How a camera maps the world to the screen this frame. 2D drawables use
/// <see cref="WorldToScreen"/> (world units, y up, to logical pixels, y down);
/// 3D drawables draw inside <see cref="View3D"/> with world matrices as they are (every camera
/// gives one; an orthographic camera's is a narrow perspective from far behind). The view is
/// in the world's own left-handed space (x right, y up, z ahead); the host's view matrix
/// takes care of the graphics library's handedness.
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

    /// <summary>A perspective camera's view: 2D drawables are then placed and sized by their own depth.</summary>
    internal CameraView(Matrix3x2 worldToScreen, float pixelsPerUnit, RectF viewport, View3D? view3D, in PerspectiveProjection projection)
        : this(worldToScreen, pixelsPerUnit, viewport, view3D)
    {
        perspective = projection;
    }

    private readonly PerspectiveProjection? perspective;

    public Matrix3x2 WorldToScreen { get; }
    public float PixelsPerUnit { get; }
    public RectF Viewport { get; }
    public View3D? View3D { get; }
    public bool Is3D => View3D is not null;

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    /// <summary>
    /// False when a flat drawable within <paramref name="worldRadius"/> of the point surely lies
    /// outside the viewport; always true in perspective, where depth decides.
    /// </summary>
    public bool MaySee(Vector3 world, float worldRadius)
    {
        if (perspective is not null) return true;
        var at = ToScreen(new Vector2(world.X, world.Y));
        float reach = worldRadius * PixelsPerUnit + 2f;
        var r = Viewport;
        return at.X + reach >= r.X && at.X - reach <= r.Right && at.Y + reach >= r.Y && at.Y - reach <= r.Bottom;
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
        var at = ToScreen(new Vector2(p.X, p.Y));
        if (perspective is { } proj)
        {
            // Seen in perspective: placed where the camera sees it, scaled by its own depth.
            if (!proj.Project(p, out at, out float pixelsPerUnitHere)) return new Matrix3x2(0, 0, 0, 0, -1e6f, -1e6f);
            float k = pixelsPerUnitHere / PixelsPerUnit;
            scale *= k;
        }
        // A camera rolled about its view axis turns every object with it, not only their places.
        float roll = MathF.Atan2(WorldToScreen.M12, WorldToScreen.M11);
        return Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(-angle + roll)
            * Matrix3x2.CreateTranslation(at);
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

/// <summary>Where a perspective camera sees a world point, for flat drawables in 3D scenes.</summary>
internal readonly record struct PerspectiveProjection(Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward, float Focal, Vector2 Centre, float Near)
{
    public bool Project(Vector3 world, out Vector2 screen, out float pixelsPerUnit)
    {
        var d = world - Eye;
        float z = Vector3.Dot(d, Forward);
        if (z < Near)
        {
            screen = default;
            pixelsPerUnit = 0;
            return false;
        }
        pixelsPerUnit = Focal / z;
        screen = new Vector2(Centre.X + Vector3.Dot(d, Right) * pixelsPerUnit, Centre.Y - Vector3.Dot(d, Up) * pixelsPerUnit);
        return true;
    }
}
