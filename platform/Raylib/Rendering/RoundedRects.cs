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
        var shape = new Outline(rect, radius, cornerSegments);
        float h = feather / 2f;
        var c = rect.Center;
        int n = shape.Count;
        batch.Begin(batch.Blank, n * 3);
        var first = shape.Point(0, -h);
        var prev = first;
        for (int i = 1; i <= n; i++)
        {
            var p = i == n ? first : shape.Point(i, -h);
            batch.Put(c.X, c.Y, color);
            batch.Put(prev.X, prev.Y, color);
            batch.Put(p.X, p.Y, color);
            prev = p;
        }
        Band(batch, shape, -h, h, color, color.WithAlpha(0));
    }

    /// <summary>A line of the given thickness centred on the outline.</summary>
    public static void Stroke(VertexBatch batch, RectF rect, float radius, float thickness, RColor color, float feather, int cornerSegments)
    {
        var shape = new Outline(rect, radius, cornerSegments);
        float h = feather / 2f, t = thickness / 2f;
        var clear = color.WithAlpha(0);
        if (thickness <= feather)
        {
            byte a = (byte)(color.A * Math.Clamp(thickness / feather, 0.25f, 1f));
            Band(batch, shape, -h, h, color.WithAlpha(a), color.WithAlpha(a));
            return;
        }
        Band(batch, shape, -t - h, -t + h, clear, color);
        Band(batch, shape, -t + h, t - h, color, color);
        Band(batch, shape, t - h, t + h, color, clear);
    }

    private static void Band(VertexBatch batch, in Outline shape, float d0, float d1, RColor c0, RColor c1)
    {
        int n = shape.Count;
        batch.Begin(batch.Blank, n * 6);
        Vector2 a0 = shape.Point(0, d0), a1 = shape.Point(0, d1);
        Vector2 f0 = a0, f1 = a1;
        for (int i = 1; i <= n; i++)
        {
            Vector2 b0 = i == n ? f0 : shape.Point(i, d0), b1 = i == n ? f1 : shape.Point(i, d1);
            batch.Put(a0.X, a0.Y, c0);
            batch.Put(a1.X, a1.Y, c1);
            batch.Put(b1.X, b1.Y, c1);
            batch.Put(a0.X, a0.Y, c0);
            batch.Put(b1.X, b1.Y, c1);
            batch.Put(b0.X, b0.Y, c0);
            a0 = b0;
            a1 = b1;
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
