using System.Numerics;
using RColor = Raylib_cs.Color;

namespace Zintra.Raylib;

/// <summary>
/// Round shapes and fans written into the painter's <see cref="VertexBatch"/>. Edges get a band one screen
/// pixel wide that fades to clear, which reads as anti-aliasing without multisampling.
/// </summary>
internal static class Shapes
{
    private const float DegToRad = MathF.PI / 180f;

    /// <summary>Segments for a full turn of a curve this many screen pixels across in radius.</summary>
    public static int Segments(float screenRadius) => Math.Clamp((int)MathF.Ceiling(4f * MathF.Sqrt(MathF.Max(screenRadius, 0f))) + 8, 12, 128);

    /// <summary>A filled ellipse; <paramref name="feather"/> is one screen pixel in local units.</summary>
    public static void Disc(VertexBatch batch, Vector2 c, float rx, float ry, RColor color, float feather, int segments)
    {
        float h = feather / 2f;
        float ix = MathF.Max(rx - h, 0f), iy = MathF.Max(ry - h, 0f);
        batch.Begin(batch.Blank, segments * 3);
        float step = 2f * MathF.PI / segments;
        float x0 = c.X + ix, y0 = c.Y;
        for (int i = 1; i <= segments; i++)
        {
            float a = i * step;
            float x1 = c.X + MathF.Cos(a) * ix, y1 = c.Y + MathF.Sin(a) * iy;
            batch.Put(c.X, c.Y, color);
            batch.Put(x0, y0, color);
            batch.Put(x1, y1, color);
            (x0, y0) = (x1, y1);
        }
        Band(batch, c, ix, iy, rx + h, ry + h, 0f, 360f, color, color.WithAlpha(0), segments);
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
            byte a = (byte)(color.A * Math.Clamp((outer - inner) / feather, 0.25f, 1f));
            Band(batch, c, mid - h, mid - h, mid + h, mid + h, startDeg, endDeg, color.WithAlpha(a), color.WithAlpha(a), segments);
            return;
        }
        if (inner > h) Band(batch, c, inner - h, inner - h, inner + h, inner + h, startDeg, endDeg, clear, color, segments);
        else Band(batch, c, 0f, 0f, inner + h, inner + h, startDeg, endDeg, color, color, segments);
        Band(batch, c, inner + h, inner + h, outer - h, outer - h, startDeg, endDeg, color, color, segments);
        Band(batch, c, outer - h, outer - h, outer + h, outer + h, startDeg, endDeg, color, clear, segments);
    }

    /// <summary>The strip between two concentric ellipses, coloured from the inner edge to the outer.</summary>
    private static void Band(VertexBatch batch, Vector2 c, float rx0, float ry0, float rx1, float ry1, float startDeg, float endDeg,
        RColor inner, RColor outer, int segmentsPerTurn)
    {
        float sweep = endDeg - startDeg;
        if (MathF.Abs(sweep) < 1e-4f) return;
        int n = Math.Max(1, (int)MathF.Ceiling(segmentsPerTurn * MathF.Min(MathF.Abs(sweep), 360f) / 360f));
        float step = sweep / n * DegToRad, a = startDeg * DegToRad;
        batch.Begin(batch.Blank, n * 6);
        float c0 = MathF.Cos(a), s0 = MathF.Sin(a);
        for (int i = 0; i < n; i++)
        {
            a += step;
            float c1 = MathF.Cos(a), s1 = MathF.Sin(a);
            batch.Put(c.X + c0 * rx0, c.Y + s0 * ry0, inner);
            batch.Put(c.X + c0 * rx1, c.Y + s0 * ry1, outer);
            batch.Put(c.X + c1 * rx1, c.Y + s1 * ry1, outer);
            batch.Put(c.X + c0 * rx0, c.Y + s0 * ry0, inner);
            batch.Put(c.X + c1 * rx1, c.Y + s1 * ry1, outer);
            batch.Put(c.X + c1 * rx0, c.Y + s1 * ry0, inner);
            (c0, s0) = (c1, s1);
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

        // Each corner's inner and outer point, worked out once.
        Span<Vector2> inside = n <= 64 ? stackalloc Vector2[n] : new Vector2[n];
        Span<Vector2> outside = n <= 64 ? stackalloc Vector2[n] : new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var (p, mitre) = Mitre(points, i, outward);
            inside[i] = p - mitre * h;
            outside[i] = p + mitre * h;
        }

        batch.Begin(batch.Blank, (n - 2) * 3 + n * 6);
        for (int i = 2; i < n; i++)
        {
            batch.Put(inside[0].X, inside[0].Y, color);
            batch.Put(inside[i - 1].X, inside[i - 1].Y, color);
            batch.Put(inside[i].X, inside[i].Y, color);
        }
        var clear = color.WithAlpha(0);
        for (int i = 0; i < n; i++)
        {
            int j = i + 1 == n ? 0 : i + 1;
            Vector2 ai = inside[i], ao = outside[i], bi = inside[j], bo = outside[j];
            batch.Put(ai.X, ai.Y, color);
            batch.Put(ao.X, ao.Y, clear);
            batch.Put(bo.X, bo.Y, clear);
            batch.Put(ai.X, ai.Y, color);
            batch.Put(bo.X, bo.Y, clear);
            batch.Put(bi.X, bi.Y, color);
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
        batch.Begin(batch.Blank, 6);
        batch.Put(x, y, tl);
        batch.Put(x, y + h, bl);
        batch.Put(x + w, y + h, br);
        batch.Put(x, y, tl);
        batch.Put(x + w, y + h, br);
        batch.Put(x + w, y, tr);
    }
}
