using System.Numerics;
using Zintra.Engine;

namespace Zintra.Bench;

/// <summary>What a painter call was: one of each <see cref="IPainter"/> drawing call and the extra painters'.</summary>
internal enum DrawKind : byte
{
    Clear, PushTransform, PopTransform, PushClip, PopClip,
    Rect, Gradient, RoundedRect, StrokeRoundedRect, Circle, StrokeCircle, Ellipse, Ring,
    Triangle, Polygon, Line, Polyline, Text, Image,
    Begin3D, Mesh, Glow, TexturedMesh, Line3D, End3D,
}

/// <summary>
/// One painter call with all it was given. Points of polygons and polylines lie in the list's
/// own point buffer (<see cref="Start"/>, <see cref="Count"/>); a 2D transform is kept as its
/// 4×4 form in <see cref="Matrix"/>; a text or picture is held in <see cref="Item"/>.
/// </summary>
internal readonly record struct DrawOp(DrawKind Kind, Color Color)
{
    public RectF Rect { get; init; }
    public Vector2 A { get; init; }
    public Vector2 B { get; init; }
    public Vector2 C { get; init; }
    /// <summary>A radius, size, thickness or spread, as the call has it.</summary>
    public float F0 { get; init; }
    /// <summary>A second radius or thickness, or a ring's start angle.</summary>
    public float F1 { get; init; }
    public float F2 { get; init; }
    public Color Color2 { get; init; }
    public bool Flag { get; init; }
    public int Start { get; init; }
    public int Count { get; init; }
    public Vector3 P { get; init; }
    public Vector3 Q { get; init; }
    public Matrix4x4 Matrix { get; init; }
    public MeshKind Mesh { get; init; }
    public View3D View { get; init; }
    public object? Item { get; init; }
}

/// <summary>
/// The painter calls of one frame, in order, on a screen of the given size. One list is kept
/// and written over frame after frame, so recording allocates only while it grows.
/// </summary>
internal sealed class DrawList
{
    public int Width { get; private set; }
    public int Height { get; private set; }
    public List<DrawOp> Ops { get; } = [];
    public List<Vector2> Points { get; } = [];

    public void Start(int width, int height)
    {
        Width = width;
        Height = height;
        Ops.Clear();
        Points.Clear();
    }
}

/// <summary>
/// Passes every call on to the painter it wraps and writes it down as well, so a frame drawn
/// for real leaves behind the list of what it drew. Text measuring is the wrapped painter's;
/// it draws nothing, so it is not written down.
/// </summary>
internal sealed class DrawListRecorder : IPainter, IGlowPainter, ITexturedMeshPainter
{
    private readonly IPainter inner;
    private readonly DrawList list;

    /// <summary>Starts the list again for a frame drawn by <paramref name="inner"/>.</summary>
    public DrawListRecorder(IPainter inner, DrawList list)
    {
        this.inner = inner;
        this.list = list;
        list.Start(inner.Width, inner.Height);
    }

    public int Width => inner.Width;
    public int Height => inner.Height;

    private void Add(in DrawOp op) => list.Ops.Add(op);

    private (int Start, int Count) Keep(ReadOnlySpan<Vector2> points)
    {
        int start = list.Points.Count;
        foreach (var p in points) list.Points.Add(p);
        return (start, points.Length);
    }

    public void Clear(Color color)
    {
        Add(new DrawOp(DrawKind.Clear, color));
        inner.Clear(color);
    }

    public void PushTransform(in Matrix3x2 transform)
    {
        Add(new DrawOp(DrawKind.PushTransform, default) { Matrix = new Matrix4x4(transform) });
        inner.PushTransform(transform);
    }

    public void PopTransform()
    {
        Add(new DrawOp(DrawKind.PopTransform, default));
        inner.PopTransform();
    }

    public void PushClip(RectF screenRect)
    {
        Add(new DrawOp(DrawKind.PushClip, default) { Rect = screenRect });
        inner.PushClip(screenRect);
    }

    public void PopClip()
    {
        Add(new DrawOp(DrawKind.PopClip, default));
        inner.PopClip();
    }

    public void FillRect(RectF rect, Color color)
    {
        Add(new DrawOp(DrawKind.Rect, color) { Rect = rect });
        inner.FillRect(rect, color);
    }

    public void FillGradient(RectF rect, Color start, Color end, bool horizontal = false)
    {
        Add(new DrawOp(DrawKind.Gradient, start) { Rect = rect, Color2 = end, Flag = horizontal });
        inner.FillGradient(rect, start, end, horizontal);
    }

    public void FillRoundedRect(RectF rect, float radius, Color color)
    {
        Add(new DrawOp(DrawKind.RoundedRect, color) { Rect = rect, F0 = radius });
        inner.FillRoundedRect(rect, radius, color);
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color)
    {
        Add(new DrawOp(DrawKind.StrokeRoundedRect, color) { Rect = rect, F0 = radius, F1 = thickness });
        inner.StrokeRoundedRect(rect, radius, thickness, color);
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        Add(new DrawOp(DrawKind.Circle, color) { A = center, F0 = radius });
        inner.FillCircle(center, radius, color);
    }

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color)
    {
        Add(new DrawOp(DrawKind.StrokeCircle, color) { A = center, F0 = radius, F1 = thickness });
        inner.StrokeCircle(center, radius, thickness, color);
    }

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color)
    {
        Add(new DrawOp(DrawKind.Ellipse, color) { A = center, F0 = radiusX, F1 = radiusY });
        inner.FillEllipse(center, radiusX, radiusY, color);
    }

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color)
    {
        Add(new DrawOp(DrawKind.Ring, color) { A = center, B = new Vector2(innerRadius, outerRadius), F1 = startAngle, F2 = endAngle });
        inner.FillRing(center, innerRadius, outerRadius, startAngle, endAngle, color);
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Add(new DrawOp(DrawKind.Triangle, color) { A = a, B = b, C = c });
        inner.FillTriangle(a, b, c, color);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        var (start, count) = Keep(points);
        Add(new DrawOp(DrawKind.Polygon, color) { Start = start, Count = count });
        inner.FillPolygon(points, color);
    }

    public void DrawLine(Vector2 a, Vector2 b, float thickness, Color color)
    {
        Add(new DrawOp(DrawKind.Line, color) { A = a, B = b, F0 = thickness });
        inner.DrawLine(a, b, thickness, color);
    }

    public void DrawPolyline(ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        var (start, count) = Keep(points);
        Add(new DrawOp(DrawKind.Polyline, color) { Start = start, Count = count, F0 = thickness });
        inner.DrawPolyline(points, thickness, color);
    }

    public void DrawText(string text, Vector2 topLeft, float size, Color color, FontWeight weight = FontWeight.Bold)
    {
        Add(new DrawOp(DrawKind.Text, color) { A = topLeft, F0 = size, Flag = weight == FontWeight.Bold, Item = text });
        inner.DrawText(text, topLeft, size, color, weight);
    }

    public Vector2 MeasureText(string text, float size, FontWeight weight = FontWeight.Bold) => inner.MeasureText(text, size, weight);

    public void DrawImage(RgbaImage image, RectF dest, Color tint)
    {
        Add(new DrawOp(DrawKind.Image, tint) { Rect = dest, Item = image });
        inner.DrawImage(image, dest, tint);
    }

    public void Begin3D(in View3D view)
    {
        Add(new DrawOp(DrawKind.Begin3D, default) { View = view });
        inner.Begin3D(view);
    }

    public void DrawMesh(MeshKind mesh, in Matrix4x4 world, Color color)
    {
        Add(new DrawOp(DrawKind.Mesh, color) { Mesh = mesh, Matrix = world });
        inner.DrawMesh(mesh, world, color);
    }

    public void DrawMeshGlow(MeshKind mesh, in Matrix4x4 world, Color color, float spread)
    {
        Add(new DrawOp(DrawKind.Glow, color) { Mesh = mesh, Matrix = world, F0 = spread });
        (inner as IGlowPainter)?.DrawMeshGlow(mesh, world, color, spread);
    }

    public void DrawTexturedMesh(MeshKind mesh, in Matrix4x4 world, RgbaImage texture, Color color)
    {
        Add(new DrawOp(DrawKind.TexturedMesh, color) { Mesh = mesh, Matrix = world, Item = texture });
        if (inner is ITexturedMeshPainter textured) textured.DrawTexturedMesh(mesh, world, texture, color);
        else inner.DrawMesh(mesh, world, color);
    }

    public void DrawLine3D(Vector3 a, Vector3 b, Color color)
    {
        Add(new DrawOp(DrawKind.Line3D, color) { P = a, Q = b });
        inner.DrawLine3D(a, b, color);
    }

    public void End3D()
    {
        Add(new DrawOp(DrawKind.End3D, default));
        inner.End3D();
    }
}
