/*
 * Turns painter calls into data instead of pixels. The draw methods reduce their arguments to a
 * kind, a rect and at most two numbers and hand them to Add, which raises Calls and, while Record
 * is on, appends a PaintOp. The rect first goes through the matrix that PushTransform and
 * PopTransform maintain, so what is stored depends on the pushes made before the call. Ops, Clips
 * and Calls build up until Reset, so a reader who wants a single frame resets between frames.
 */
using System.Numerics;

namespace Zintra.Engine;

/// <summary>One painter call: what it was, the screen rect it covered (transform applied) and its colour.</summary>
public readonly record struct PaintOp(string Kind, RectF Rect, Color Color, float A = 0, float B = 0, string? Text = null);

/// <summary>
/// A painter that writes down what it is asked to draw, with its transform applied to rects,
/// so tests can read the order and places of a frame. With Record off it only counts calls, with
/// no allocation: the headless host draws every frame through one such, so headless runs walk
/// the drawing code as the window does.
/// </summary>
public sealed class RecordingPainter : IPainter, IGlowPainter, ITexturedMeshPainter
{
    /// <summary>
    /// Holds the outer matrices to return to; the one in force is kept apart in current, so an
    /// empty stack means no push is open.
    /// </summary>
    private readonly Stack<Matrix3x2> transforms = new();
    private Matrix3x2 current = Matrix3x2.Identity;
    private int clipDepth;

    public RecordingPainter(int width = 540, int height = 960)
    {
        Width = width;
        Height = height;
        // Room for 16 nested pushes up front, so the stack need not grow, and allocate, while
        // drawing at ordinary depths.
        transforms.EnsureCapacity(16);
    }

    public int Width { get; set; }
    public int Height { get; set; }
    public bool Record { get; set; } = true;
    public int Calls { get; private set; }
    public int ClipDepth => clipDepth;
    public int TransformDepth => transforms.Count;
    public List<PaintOp> Ops { get; } = [];
    public List<RectF> Clips { get; } = [];

    /// <summary>
    /// The query is lazy and reads the live Ops list: enumerate it before Reset, and not while more
    /// calls are being recorded.
    /// </summary>
    public IEnumerable<PaintOp> OfKind(string kind) => Ops.Where(o => o.Kind == kind);

    private void Add(string kind, RectF rect, Color color, float a = 0, float b = 0, string? text = null)
    {
        Calls++;
        if (Record) Ops.Add(new PaintOp(kind, Transform(rect), color, a, b, text));
    }

    private RectF Transform(RectF r)
    {
        // Two opposite corners are enough for moves, scaling and mirroring. Min and max then keep
        // the size positive: a 10 by 20 rect at the origin, mirrored in x, becomes x -10, y 0,
        // still 10 by 20.
        var p0 = Vector2.Transform(r.Position, current);
        var p1 = Vector2.Transform(r.Position + r.Size, current);
        var min = Vector2.Min(p0, p1);
        var max = Vector2.Max(p0, p1);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static RectF Around(Vector2 c, float rx, float ry) => new(c.X - rx, c.Y - ry, rx * 2, ry * 2);

    public void Clear(Color color) => Add("Clear", new RectF(0, 0, Width, Height), color);

    public void PushTransform(in Matrix3x2 transform)
    {
        transforms.Push(current);
        // Row vectors apply the left matrix first, so the new transform acts inside the outer one.
        // With a move of 10 in x outside and a scale of 2 inside, x = 1 goes to 2 and then to 12.
        current = transform * current;
    }

    /// <summary>
    /// Needs a matching push: popping an empty stack throws InvalidOperationException.
    /// </summary>
    public void PopTransform() => current = transforms.Pop();

    public void PushClip(RectF screenRect)
    {
        clipDepth++;
        Calls++;
        // Stored as given, without the current transform, because the rect is already in screen
        // coordinates.
        if (Record) Clips.Add(screenRect);
    }

    public void PopClip() => clipDepth--;

    public void FillRect(RectF rect, Color color) => Add("Rect", rect, color);
    public void FillGradient(RectF rect, Color start, Color end, bool horizontal = false) => Add("Gradient", rect, start);
    public void FillRoundedRect(RectF rect, float radius, Color color) => Add("RoundedRect", rect, color, radius);
    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) => Add("StrokeRoundedRect", rect, color, radius);
    public void FillCircle(Vector2 center, float radius, Color color) => Add("Circle", Around(center, radius, radius), color);
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Add("StrokeCircle", Around(center, radius, radius), color);
    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) => Add("Ellipse", Around(center, radiusX, radiusY), color);
    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) =>
        Add("Ring", Around(center, outerRadius, outerRadius), color, startAngle, endAngle);
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Add("Triangle", Bounds(a, b, c), color);
    /// <summary>
    /// The points are not kept. An empty rect still passes through the transform, so the op shows
    /// only where the local origin landed.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Add("Polygon", default, color);
    public void DrawLine(Vector2 a, Vector2 b, float thickness, Color color) => Add("Line", Bounds(a, b, b), color, thickness);
    public void DrawPolyline(ReadOnlySpan<Vector2> points, float thickness, Color color) => Add("Polyline", default, color);

    /// <summary>
    /// The rect is the text's top-left corner with zero width and the font size as height, so tests
    /// should not read a text width from it.
    /// </summary>
    public void DrawText(string text, Vector2 topLeft, float size, Color color, FontWeight weight = FontWeight.Bold) =>
        Add("Text", new RectF(topLeft.X, topLeft.Y, 0, size), color, size, 0, Record ? text : null);

    public Vector2 MeasureText(string text, float size, FontWeight weight = FontWeight.Bold) => TextMetrics.Approximate(text, size);

    public void DrawImage(RgbaImage image, RectF dest, Color tint) => Add("Image", dest, tint);

    public void Begin3D(in View3D view) => Add("Begin3D", default, Color.Clear);
    public void DrawMesh(MeshKind mesh, in Matrix4x4 world, Color color) => Add("Mesh", default, color);
    public void DrawMeshGlow(MeshKind mesh, in Matrix4x4 world, Color color, float spread) => Add("Glow", default, color, spread);
    public void DrawTexturedMesh(MeshKind mesh, in Matrix4x4 world, RgbaImage texture, Color color) => Add("TexturedMesh", default, color);
    public void DrawLine3D(Vector3 a, Vector3 b, Color color) => Add("Line3D", default, color);
    public void End3D() => Add("End3D", default, Color.Clear);

    private static RectF Bounds(Vector2 a, Vector2 b, Vector2 c)
    {
        var min = Vector2.Min(a, Vector2.Min(b, c));
        var max = Vector2.Max(a, Vector2.Max(b, c));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public void Reset()
    {
        // Transforms and clip depth are left alone, so pushes still open carry over into what is
        // drawn next.
        Ops.Clear();
        Clips.Clear();
        Calls = 0;
    }
}
