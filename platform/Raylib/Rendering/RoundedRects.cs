using System.Numerics;
using Zintra.Engine;
using RColor = Raylib_cs.Color;

namespace Zintra.Raylib;

/// <summary>
/// Rounded rectangles with the same faded one-pixel edge as <see cref="Shapes"/>. The outline
/// is walked clockwise from the top-right corner; any offset of it (inwards or outwards) is
/// the rectangle grown by the offset with its radius grown alike, which is exact for a
/// rounded rectangle and turns into sharp corners where the radius would go below zero.
/// </summary>
internal static class RoundedRects
{
    public static void Fill(VertexBatch batch, RectF rect, float radius, RColor color, float feather, int cornerSegments)
    {
        if (batch.SmoothShapes)
        {
            SmoothFill(batch, rect, radius, color, feather);
            return;
        }
        var shape = new Outline(rect, radius, cornerSegments);
        float h = feather / 2f;
        int n = shape.Count;
        int b = batch.Begin(batch.Blank, 1 + 2 * n, 9 * n);
        if (b < 0) return;
        var clear = color.WithAlpha(0);
        var c = rect.Center;
        batch.Put(c.X, c.Y, color);
        for (int i = 0; i < n; i++)
        {
            var inside = shape.Point(i, -h);
            var outside = shape.Point(i, h);
            batch.Put(inside.X, inside.Y, color);
            batch.Put(outside.X, outside.Y, clear);
        }
        for (int i = 0; i < n; i++)
        {
            int j = i + 1 == n ? 0 : i + 1;
            int ai = b + 1 + 2 * i, ao = ai + 1, bi = b + 1 + 2 * j, bo = bi + 1;
            batch.Triangle(b, ai, bi);
            batch.Triangle(ai, ao, bo);
            batch.Triangle(ai, bo, bi);
        }
    }

    /// <summary>
    /// The rectangle as a grid of nine cells reaching a pixel past its edge: the corners' circle
    /// centres split it, so in each cell the offset from the core (the rectangle shrunk by the
    /// radius) changes linearly and the shader finds the edge at one radius from the core.
    /// </summary>
    private static void SmoothFill(VertexBatch batch, RectF rect, float radius, RColor color, float feather)
    {
        float half = MathF.Min(rect.Width, rect.Height) / 2f;
        // A square corner is a corner rounded below a pixel.
        float r = MathF.Min(MathF.Max(radius, feather / 2f), half);
        float g = feather;
        Span<float> xs = [rect.X - g, rect.X + r, rect.Right - r, rect.Right + g];
        Span<float> ys = [rect.Y - g, rect.Y + r, rect.Bottom - r, rect.Bottom + g];
        int b = batch.Begin(batch.Blank, 16, 54);
        if (b < 0) return;
        const float o = SmoothShapeShader.Origin;
        for (int j = 0; j < 4; j++)
        {
            float dy = ys[j] < ys[1] ? ys[j] - ys[1] : ys[j] > ys[2] ? ys[j] - ys[2] : 0f;
            for (int i = 0; i < 4; i++)
            {
                float dx = xs[i] < xs[1] ? xs[i] - xs[1] : xs[i] > xs[2] ? xs[i] - xs[2] : 0f;
                batch.Put(xs[i], ys[j], o + dx / r, o + dy / r, color);
            }
        }
        for (int j = 0; j < 3; j++)
        {
            for (int i = 0; i < 3; i++)
            {
                int a = b + j * 4 + i;
                batch.Triangle(a, a + 4, a + 5);
                batch.Triangle(a, a + 5, a + 1);
            }
        }
    }

    /// <summary>A line of the given thickness centred on the outline.</summary>
    public static void Stroke(VertexBatch batch, RectF rect, float radius, float thickness, RColor color, float feather, int cornerSegments)
    {
        var shape = new Outline(rect, radius, cornerSegments);
        float h = feather / 2f, t = thickness / 2f;
        var clear = color.WithAlpha(0);
        if (thickness <= feather)
        {
            var line = color.WithAlpha((byte)(color.A * Math.Clamp(thickness / feather, 0.25f, 1f)));
            Loops(batch, shape, [-h, h], [line, line]);
            return;
        }
        Loops(batch, shape, [-t - h, -t + h, t - h, t + h], [clear, color, color, clear]);
    }

    /// <summary>The outline at each offset in its own colour, with the strips between neighbours filled.</summary>
    private static void Loops(VertexBatch batch, in Outline shape, ReadOnlySpan<float> offsets, ReadOnlySpan<RColor> colors)
    {
        int n = shape.Count, loops = offsets.Length;
        int b = batch.Begin(batch.Blank, loops * n, (loops - 1) * n * 6);
        if (b < 0) return;
        for (int i = 0; i < n; i++)
        {
            for (int k = 0; k < loops; k++)
            {
                var p = shape.Point(i, offsets[k]);
                batch.Put(p.X, p.Y, colors[k]);
            }
        }
        for (int i = 0; i < n; i++)
        {
            int a = b + i * loops, next = b + (i + 1 == n ? 0 : i + 1) * loops;
            for (int k = 0; k < loops - 1; k++)
            {
                batch.Triangle(a + k, a + k + 1, next + k + 1);
                batch.Triangle(a + k, next + k + 1, next + k);
            }
        }
    }

    /// <summary>The corner arcs of a rounded rectangle: corner k runs from -90° + 90°·k, clockwise on screen.</summary>
    private readonly struct Outline(RectF rect, float radius, int segments)
    {
        private readonly float radius = Math.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        private readonly int perCorner = Math.Max(segments, 1) + 1;

        public int Count => perCorner * 4;

        /// <summary>Point i of the outline moved out by d (in by a negative d).</summary>
        public Vector2 Point(int i, float d)
        {
            int corner = i / perCorner, step = i % perCorner;
            float r = MathF.Max(radius + d, 0f);
            // The corner's centre sits r in from each side of the rectangle grown by d.
            float left = rect.X - d + r, right = rect.Right + d - r;
            float top = rect.Y - d + r, bottom = rect.Bottom + d - r;
            float cx = corner is 0 or 1 ? right : left;
            float cy = corner is 1 or 2 ? bottom : top;
            float angle = (-90f + 90f * corner + 90f * step / (perCorner - 1)) * (MathF.PI / 180f);
            return new Vector2(cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r);
        }
    }
}
