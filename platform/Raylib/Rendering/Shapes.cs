using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Zintra.Raylib;

/// <summary>
/// Round shapes and fans emitted straight into rlgl's batch. Edges get a band one screen
/// pixel wide that fades to clear, which reads as anti-aliasing without multisampling.
/// </summary>
internal static class Shapes
{
    private const float DegToRad = MathF.PI / 180f;

    /// <summary>Segments for a full turn of a curve this many screen pixels across in radius.</summary>
    public static int Segments(float screenRadius) => Math.Clamp((int)MathF.Ceiling(4f * MathF.Sqrt(MathF.Max(screenRadius, 0f))) + 8, 12, 128);

    /// <summary>A filled ellipse; <paramref name="feather"/> is one screen pixel in local units.</summary>
    public static void Disc(Vector2 c, float rx, float ry, RColor color, float feather, int segments)
    {
        float h = feather / 2f;
        float ix = MathF.Max(rx - h, 0f), iy = MathF.Max(ry - h, 0f);
        Begin(segments * 3);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        float step = 2f * MathF.PI / segments;
        for (int i = 0; i < segments; i++)
        {
            float a0 = i * step, a1 = a0 + step;
            Rlgl.Vertex2f(c.X, c.Y);
            Rlgl.Vertex2f(c.X + MathF.Cos(a0) * ix, c.Y + MathF.Sin(a0) * iy);
            Rlgl.Vertex2f(c.X + MathF.Cos(a1) * ix, c.Y + MathF.Sin(a1) * iy);
        }
        End();
        Band(c, ix, iy, rx + h, ry + h, 0f, 360f, color, color.WithAlpha(0), segments);
    }

    /// <summary>A ring (or an arc of one) between two radii, angles in degrees clockwise from +x.</summary>
    public static void Ring(Vector2 c, float inner, float outer, float startDeg, float endDeg, RColor color, float feather, int segments)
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
            Band(c, mid - h, mid - h, mid + h, mid + h, startDeg, endDeg, color.WithAlpha(a), color.WithAlpha(a), segments);
            return;
        }
        if (inner > h) Band(c, inner - h, inner - h, inner + h, inner + h, startDeg, endDeg, clear, color, segments);
        else Band(c, 0f, 0f, inner + h, inner + h, startDeg, endDeg, color, color, segments);
        Band(c, inner + h, inner + h, outer - h, outer - h, startDeg, endDeg, color, color, segments);
        Band(c, outer - h, outer - h, outer + h, outer + h, startDeg, endDeg, color, clear, segments);
    }

    /// <summary>The strip between two concentric ellipses, coloured from the inner edge to the outer.</summary>
    private static void Band(Vector2 c, float rx0, float ry0, float rx1, float ry1, float startDeg, float endDeg,
        RColor inner, RColor outer, int segmentsPerTurn)
    {
        float sweep = endDeg - startDeg;
        if (MathF.Abs(sweep) < 1e-4f) return;
        int n = Math.Max(1, (int)MathF.Ceiling(segmentsPerTurn * MathF.Min(MathF.Abs(sweep), 360f) / 360f));
        float step = sweep / n * DegToRad, a = startDeg * DegToRad;
        Begin(n * 6);
        for (int i = 0; i < n; i++, a += step)
        {
            float c0 = MathF.Cos(a), s0 = MathF.Sin(a), c1 = MathF.Cos(a + step), s1 = MathF.Sin(a + step);
            Vertex(inner, c.X + c0 * rx0, c.Y + s0 * ry0);
            Vertex(outer, c.X + c0 * rx1, c.Y + s0 * ry1);
            Vertex(outer, c.X + c1 * rx1, c.Y + s1 * ry1);
            Vertex(inner, c.X + c0 * rx0, c.Y + s0 * ry0);
            Vertex(outer, c.X + c1 * rx1, c.Y + s1 * ry1);
            Vertex(inner, c.X + c1 * rx0, c.Y + s1 * ry0);
        }
        End();
    }

    /// <summary>
    /// A convex polygon in either winding (culling is off), with faded edges: the fan is the
    /// polygon moved in by half a pixel, the band runs from there to half a pixel out.
    /// </summary>
    public static void Polygon(ReadOnlySpan<Vector2> points, RColor color, float feather)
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

        Begin((n - 2) * 3);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var q0 = Offset(points, 0, -h, outward);
        var prev = Offset(points, 1, -h, outward);
        for (int i = 2; i < n; i++)
        {
            var q = Offset(points, i, -h, outward);
            Rlgl.Vertex2f(q0.X, q0.Y);
            Rlgl.Vertex2f(prev.X, prev.Y);
            Rlgl.Vertex2f(q.X, q.Y);
            prev = q;
        }
        End();

        var clear = color.WithAlpha(0);
        Begin(n * 6);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Vector2 ai = Offset(points, i, -h, outward), ao = Offset(points, i, h, outward);
            Vector2 bi = Offset(points, j, -h, outward), bo = Offset(points, j, h, outward);
            Vertex(color, ai.X, ai.Y);
            Vertex(clear, ao.X, ao.Y);
            Vertex(clear, bo.X, bo.Y);
            Vertex(color, ai.X, ai.Y);
            Vertex(clear, bo.X, bo.Y);
            Vertex(color, bi.X, bi.Y);
        }
        End();
    }

    /// <summary>Vertex i moved d along its mitre, so both its edges move by d; sharp tips are capped.</summary>
    private static Vector2 Offset(ReadOnlySpan<Vector2> points, int i, float d, float outward)
    {
        int n = points.Length;
        var p = points[i];
        var n1 = EdgeNormal(points[(i + n - 1) % n], p, outward);
        var n2 = EdgeNormal(p, points[(i + 1) % n], outward);
        float k = 1f + Vector2.Dot(n1, n2);
        var mitre = k < 1e-3f ? n1 : (n1 + n2) / k;
        float len = mitre.Length();
        if (len > 4f) mitre *= 4f / len;
        return p + mitre * d;
    }

    private static Vector2 EdgeNormal(Vector2 a, Vector2 b, float outward)
    {
        var e = b - a;
        float len = e.Length();
        return len < 1e-6f ? Vector2.Zero : new Vector2(e.Y, -e.X) * (outward / len);
    }

    /// <summary>A rectangle with a colour per corner: top left, top right, bottom right, bottom left.</summary>
    public static void Quad(float x, float y, float w, float h, RColor tl, RColor tr, RColor br, RColor bl)
    {
        Begin(6);
        Vertex(tl, x, y);
        Vertex(bl, x, y + h);
        Vertex(br, x + w, y + h);
        Vertex(tl, x, y);
        Vertex(br, x + w, y + h);
        Vertex(tr, x + w, y);
        End();
    }

    public static void Vertex(RColor c, float x, float y)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(x, y);
    }

    /// <summary>
    /// Triangles on the blank texture: rlgl keeps the last texture bound (a font's, an image's)
    /// unless told otherwise, and untextured vertices would sample it.
    /// </summary>
    public static void Begin(int vertices)
    {
        Rlgl.CheckRenderBatchLimit(vertices);
        uint blank = Rlgl.GetTextureIdDefault();
        DrawStats.Batched(blank, quads: false, vertices);
        Rlgl.SetTexture(blank);
        Rlgl.Begin(DrawMode.Triangles);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
