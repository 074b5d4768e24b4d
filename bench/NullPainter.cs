/*
 * Implements the painter interface without producing any output: drawing, transform, clip and 3D
 * calls ignore their arguments and add one to a shared counter. Text measurement is the exception,
 * since it has to return a size; it is computed and not counted. The width and height start from
 * the constructor and can be changed later, and no call is checked against them.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Bench;

/// <summary>A painter that draws nothing, so a benchmark frame also walks the drawing code.</summary>
internal sealed class NullPainter(int width, int height) : IPainter
{
    public int Width { get; set; } = width;
    public int Height { get; set; } = height;
    /// <summary>
    /// Grows over the painter's whole life, since nothing resets it; for one frame's calls,
    /// subtract a reading taken before the frame.
    /// </summary>
    public int Calls { get; private set; }

    public void Clear(Color color) => Calls++;
    /// <summary>
    /// No stack is kept, so an unmatched push or pop goes unnoticed: PushClip, FillRect, PopClip
    /// just adds 3.
    /// </summary>
    public void PushTransform(in Matrix3x2 transform) => Calls++;
    public void PopTransform() => Calls++;
    public void PushClip(RectF screenRect) => Calls++;
    public void PopClip() => Calls++;
    public void FillRect(RectF rect, Color color) => Calls++;
    public void FillGradient(RectF rect, Color start, Color end, bool horizontal = false) => Calls++;
    public void FillRoundedRect(RectF rect, float radius, Color color) => Calls++;
    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) => Calls++;
    public void FillCircle(Vector2 center, float radius, Color color) => Calls++;
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Calls++;
    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) => Calls++;
    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) => Calls++;
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Calls++;
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Calls++;
    public void DrawLine(Vector2 a, Vector2 b, float thickness, Color color) => Calls++;
    public void DrawPolyline(ReadOnlySpan<Vector2> points, float thickness, Color color) => Calls++;
    public void DrawText(string text, Vector2 topLeft, float size, Color color, FontWeight weight = FontWeight.Bold) => Calls++;
    /// <summary>
    /// The weight is not passed on, so bold and other weights measure the same.
    /// </summary>
    public Vector2 MeasureText(string text, float size, FontWeight weight = FontWeight.Bold) => TextMetrics.Approximate(text, size);
    public void DrawImage(RgbaImage image, RectF dest, Color tint) => Calls++;
    public void Begin3D(in View3D view) => Calls++;
    public void DrawMesh(MeshKind mesh, in Matrix4x4 world, Color color) => Calls++;
    public void DrawLine3D(Vector3 a, Vector3 b, Color color) => Calls++;
    public void End3D() => Calls++;
}
