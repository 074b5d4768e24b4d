using System.Numerics;
using RColor = Raylib_cs.Color;

namespace Zintra.Raylib;

/// <summary>
/// Round shapes and fans written into the painter's <see cref="VertexBatch"/>. Edges get a band
/// one screen pixel wide that fades to clear, which reads as anti-aliasing without
/// multisampling; the band shares its inner ring with the fill, so it costs one ring of vertices.
/// </summary>
internal static class Shapes
{
    private const float DegToRad = MathF.PI / 180f;

    /// <summary>Segments for a full turn of a curve this many screen pixels across in radius.</summary>
    public static int Segments(float screenRadius) => Math.Clamp((int)MathF.Ceiling(4f * MathF.Sqrt(MathF.Max(screenRadius, 0f))) + 8, 12, 128);

    /// <summary>A filled ellipse; <paramref name="feather"/> is one screen pixel in local units.</summary>
    public static void Disc(VertexBatch batch, Vector2 c, float rx, float ry, RColor color, float feather, int segments)
    {
        if (batch.SmoothShapes)
        {
            SmoothDisc(batch, c, rx, ry, color, feather);
            return;
        }
        float h = feather / 2f;
        float ix = MathF.Max(rx - h, 0f), iy = MathF.Max(ry - h, 0f);
        float ox = rx + h, oy = ry + h;
        int n = segments;
        int b = batch.Begin(batch.Blank, 1 + 2 * (n + 1), 9 * n);
        if (b < 0) return;
        var clear = color.WithAlpha(0);
        batch.Put(c.X, c.Y, color);
        float step = 2f * MathF.PI / n;
        for (int i = 0; i <= n; i++)
        {
            float cos = MathF.Cos(i * step), sin = MathF.Sin(i * step);
            batch.Put(c.X + cos * ix, c.Y + sin * iy, color);
            batch.Put(c.X + cos * ox, c.Y + sin * oy, clear);
        }
        for (int i = 0; i < n; i++)
        {
            int in0 = b + 1 + 2 * i, out0 = in0 + 1, in1 = in0 + 2, out1 = in0 + 3;
            batch.Triangle(b, in0, in1);
            batch.Triangle(in0, out0, out1);
            batch.Triangle(in0, out1, in1);
        }
    }

    /// <summary>The ellipse as one quad reaching a pixel past its edge, the edge found by the shader.</summary>
    private static void SmoothDisc(VertexBatch batch, Vector2 c, float rx, float ry, RColor color, float feather)
    {
        if (rx <= 0 || ry <= 0) return;
        float ox = rx + feather, oy = ry + feather;
        float u = ox / rx, v = oy / ry;
        const float o = SmoothShapeShader.Origin;
        int b = batch.Begin(batch.Blank, 4, 6);
        if (b < 0) return;
        batch.Put(c.X - ox, c.Y - oy, o - u, o - v, color);
        batch.Put(c.X - ox, c.Y + oy, o - u, o + v, color);
        batch.Put(c.X + ox, c.Y + oy, o + u, o + v, color);
        batch.Put(c.X + ox, c.Y - oy, o + u, o - v, color);
        batch.Triangle(b, b + 1, b + 2);
        batch.Triangle(b, b + 2, b + 3);
    }

    /// <summary>A ring (or an arc of one) between two radii, angles in degrees clockwise from +x.</summary>
    public static void Ring(VertexBatch batch, Vector2 c, float inner, float outer, float startDeg, float endDeg, RColor color, float feather, int segments)
    {
        if (outer < inner) (inner, outer) = (outer, inner);
        inner = MathF.Max(inner, 0f);
        float h = feather / 2f;
        var clear = color.WithAlpha(0);
        if (outer - inner <= feather)
        {
            // Too thin to fade both edges: a hairline at the colour's own alpha, thinned as it would be covered.
            float mid = (inner + outer) / 2f;
            var line = color.WithAlpha((byte)(color.A * Math.Clamp((outer - inner) / feather, 0.25f, 1f)));
            Circles(batch, c, [mid - h, mid + h], [line, line], startDeg, endDeg, segments);
            return;
        }
        // From the inside out: the faded inner edge (or solid to the centre), the body, the faded outer edge.
        if (inner > h) Circles(batch, c, [inner - h, inner + h, outer - h, outer + h], [clear, color, color, clear], startDeg, endDeg, segments);
        else Circles(batch, c, [0f, inner + h, outer - h, outer + h], [color, color, color, clear], startDeg, endDeg, segments);
    }

    /// <summary>
    /// Concentric arcs, each in its own colour, with the strips between neighbours filled: the
    /// colour runs from one arc to the next.
    /// </summary>
    private static void Circles(VertexBatch batch, Vector2 c, ReadOnlySpan<float> radii, ReadOnlySpan<RColor> colors,
        float startDeg, float endDeg, int segmentsPerTurn)
    {
        float sweep = endDeg - startDeg;
        if (MathF.Abs(sweep) < 1e-4f) return;
        int n = Math.Max(1, (int)MathF.Ceiling(segmentsPerTurn * MathF.Min(MathF.Abs(sweep), 360f) / 360f));
        int rings = radii.Length, perRing = n + 1;
        int b = batch.Begin(batch.Blank, rings * perRing, (rings - 1) * n * 6);
        if (b < 0) return;
        float step = sweep / n * DegToRad, start = startDeg * DegToRad;
        for (int i = 0; i <= n; i++)
        {
            float cos = MathF.Cos(start + i * step), sin = MathF.Sin(start + i * step);
            for (int k = 0; k < rings; k++) batch.Put(c.X + cos * radii[k], c.Y + sin * radii[k], colors[k]);
        }
        for (int i = 0; i < n; i++)
        {
            int a = b + i * rings, next = a + rings;
            for (int k = 0; k < rings - 1; k++)
            {
                batch.Triangle(a + k, a + k + 1, next + k + 1);
                batch.Triangle(a + k, next + k + 1, next + k);
            }
        }
    }

    /// <summary>
    /// A convex polygon in either winding (culling is off), with faded edges: the fan is the
    /// polygon moved in by half a pixel, the band runs from there to half a pixel out.
    /// </summary>
    public static void Polygon(VertexBatch batch, ReadOnlySpan<Vector2> points, RColor color, float feather)
    {
        int n = points.Length;
        if (n < 3) return;
        float area = 0f;
        for (int i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (MathF.Abs(area) < 1e-6f) return;
        float outward = area > 0 ? 1f : -1f, h = feather / 2f;

        int first = batch.Begin(batch.Blank, 2 * n, (n - 2) * 3 + n * 6);
        if (first < 0) return;
        var clear = color.WithAlpha(0);
        // Each corner's inner point (even) and outer point (odd).
        for (int i = 0; i < n; i++)
        {
            var (p, mitre) = Mitre(points, i, outward);
            var inside = p - mitre * h;
            var outside = p + mitre * h;
            batch.Put(inside.X, inside.Y, color);
            batch.Put(outside.X, outside.Y, clear);
        }
        for (int i = 2; i < n; i++) batch.Triangle(first, first + 2 * (i - 1), first + 2 * i);
        for (int i = 0; i < n; i++)
        {
            int j = i + 1 == n ? 0 : i + 1;
            int ai = first + 2 * i, ao = ai + 1, bi = first + 2 * j, bo = bi + 1;
            batch.Triangle(ai, ao, bo);
            batch.Triangle(ai, bo, bi);
        }
    }

    /// <summary>Vertex i and its mitre: moved d along it, both its edges move by d; sharp tips are capped.</summary>
    private static (Vector2 Point, Vector2 Mitre) Mitre(ReadOnlySpan<Vector2> points, int i, float outward)
    {
        int n = points.Length;
        var p = points[i];
        var n1 = EdgeNormal(points[(i + n - 1) % n], p, outward);
        var n2 = EdgeNormal(p, points[(i + 1) % n], outward);
        float k = 1f + Vector2.Dot(n1, n2);
        var mitre = k < 1e-3f ? n1 : (n1 + n2) / k;
        float len = mitre.Length();
        if (len > 4f) mitre *= 4f / len;
        return (p, mitre);
    }

    private static Vector2 EdgeNormal(Vector2 a, Vector2 b, float outward)
    {
        var e = b - a;
        float len = e.Length();
        return len < 1e-6f ? Vector2.Zero : new Vector2(e.Y, -e.X) * (outward / len);
    }

    /// <summary>A rectangle with a colour per corner: top left, top right, bottom right, bottom left.</summary>
    public static void Quad(VertexBatch batch, float x, float y, float w, float h, RColor tl, RColor tr, RColor br, RColor bl)
    {
        int b = batch.Begin(batch.Blank, 4, 6);
        batch.Put(x, y, tl);
        batch.Put(x, y + h, bl);
        batch.Put(x + w, y + h, br);
        batch.Put(x + w, y, tr);
        batch.Triangle(b, b + 1, b + 2);
        batch.Triangle(b, b + 2, b + 3);
    }
}
