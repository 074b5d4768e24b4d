using System.Numerics;

namespace Zintra.Engine;

/// <summary>A rectangle in logical screen pixels (y down) or in a drawable's local frame.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;
    public RectF Inset(float d) => new(X + d, Y + d, Width - 2 * d, Height - 2 * d);
    public RectF Offset(float dx, float dy) => new(X + dx, Y + dy, Width, Height);
    public static RectF FromCenter(Vector2 c, Vector2 size) => new(c.X - size.X / 2, c.Y - size.Y / 2, size.X, size.Y);
}

public enum FontWeight { Regular, Bold }

public enum MeshKind { Box, Sphere, Cylinder, Plane, Capsule }

/// <summary>A perspective view for drawing 3D meshes.</summary>
public readonly record struct View3D(Vector3 Position, Vector3 Target, Vector3 Up, float FieldOfViewDegrees, RectF Viewport);

/// <summary>
/// The drawing primitives a host provides. Coordinates are logical screen pixels with y down,
/// as transformed by the current transform; angles are degrees, clockwise on screen from +x.
/// Everything the app shows is drawn from these, so the headless host can ignore them all.
/// </summary>
public interface IPainter
{
    int Width { get; }
    int Height { get; }

    void Clear(Color color);

    /// <summary>Multiplies a transform onto the current one until the matching pop.</summary>
    void PushTransform(in Matrix3x2 transform);
    void PopTransform();

    /// <summary>Limits drawing to a screen rectangle (not transformed) until the matching pop.</summary>
    void PushClip(RectF screenRect);
    void PopClip();

    void FillRect(RectF rect, Color color);
    void FillGradient(RectF rect, Color start, Color end, bool horizontal = false);
    void FillRoundedRect(RectF rect, float radius, Color color);
    void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color);
    void FillCircle(Vector2 center, float radius, Color color);
    void StrokeCircle(Vector2 center, float radius, float thickness, Color color);
    void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color);
    void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color);
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);
    /// <summary>A convex polygon, points in either winding.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);
    void DrawLine(Vector2 a, Vector2 b, float thickness, Color color);
    void DrawPolyline(ReadOnlySpan<Vector2> points, float thickness, Color color);

    void DrawText(string text, Vector2 topLeft, float size, Color color, FontWeight weight = FontWeight.Bold);
    Vector2 MeasureText(string text, float size, FontWeight weight = FontWeight.Bold);

    /// <summary>Draws an image; the host may cache it as a texture until its version changes.</summary>
    void DrawImage(RgbaImage image, RectF dest, Color tint);

    void Begin3D(in View3D view);
    void DrawMesh(MeshKind mesh, in Matrix4x4 world, Color color);
    void DrawLine3D(Vector3 a, Vector3 b, Color color);
    void End3D();
}

/// <summary>Text sizes without a font, for layout where nothing is drawn.</summary>
public static class TextMetrics
{
    public static Vector2 Approximate(string text, float size) => new(text.Length * size * 0.56f, size);
}
