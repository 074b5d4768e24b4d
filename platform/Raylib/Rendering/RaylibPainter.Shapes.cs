/*
 * Turns 2D shape calls into triangles in the shared vertex batch, by way of Shapes and
 * RoundedRects. Two values follow the current transform: Pixel, the width of the faded edge in
 * local units, and scale, which turns radii into screen size so that enlarged curves get enough
 * segments. Circles reduce to ellipses or rings, and lines and polylines to Segment quads.
 */
using System.Numerics;
using Zintra.Engine;
using Color = Zintra.Engine.Color;

namespace Zintra.Raylib;

public sealed partial class RaylibPainter
{
    public void FillRect(RectF rect, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        // Moving and scaling leave M12 and M21 at zero, so only rotation or skew takes the polygon
        // path.
        var c = color.ToRaylib();
        // Turned rectangles get faded edges; upright ones stay a plain, pixel-exact quad.
        if (transform.M12 != 0 || transform.M21 != 0)
        {
            Shapes.Polygon(batch, [rect.Position, new(rect.Right, rect.Y), new(rect.Right, rect.Bottom), new(rect.X, rect.Bottom)], c, Pixel);
        }
        else Shapes.Quad(batch, rect.X, rect.Y, rect.Width, rect.Height, c, c, c, c);
    }

    public void FillGradient(RectF rect, Color start, Color end, bool horizontal = false)
    {
        var a = start.ToRaylib();
        var b = end.ToRaylib();
        // Colours go clockwise from the top-left corner: a, b, b, a puts start on the left, and a,
        // a, b, b puts it on top.
        if (horizontal) Shapes.Quad(batch, rect.X, rect.Y, rect.Width, rect.Height, a, b, b, a);
        else Shapes.Quad(batch, rect.X, rect.Y, rect.Width, rect.Height, a, a, b, b);
    }

    public void FillRoundedRect(RectF rect, float radius, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        RoundedRects.Fill(batch, rect, radius, color.ToRaylib(), Pixel, CornerSegments(radius));
    }

    /// <summary>The line is centred on the rectangle's edge.</summary>
    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color)
    {
        if (thickness <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        // The stroke's outer edge has the largest arc, so its radius sets the segment count.
        RoundedRects.Stroke(batch, rect, radius, thickness, color.ToRaylib(), Pixel, CornerSegments(radius + thickness / 2f));
    }

    /// <summary>
    /// A corner is a quarter of a circle: 40 segments for the full circle give 10 here, while 4
    /// would give 1 and are raised to 2.
    /// </summary>
    private int CornerSegments(float radius) => Math.Clamp(Shapes.Segments(radius * scale) / 4, 2, 32);

    public void FillCircle(Vector2 center, float radius, Color color) => FillEllipse(center, radius, radius, color);

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color)
    {
        if (radiusX <= 0 || radiusY <= 0) return;
        // The longer radius sets the segment count, so a flat ellipse stays smooth along its long
        // side.
        Shapes.Disc(batch, center, radiusX, radiusY, color.ToRaylib(), Pixel, Shapes.Segments(MathF.Max(radiusX, radiusY) * scale));
    }

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color)
    {
        if (thickness <= 0 || radius <= 0) return;
        // The band straddles the radius: radius 10 and thickness 4 fill from 8 to 12.
        FillRing(center, radius - thickness / 2f, radius + thickness / 2f, 0f, 360f, color);
    }

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color)
    {
        if (outerRadius <= 0) return;
        Shapes.Ring(batch, center, innerRadius, outerRadius, startAngle, endAngle, color.ToRaylib(), Pixel,
            Shapes.Segments(MathF.Max(innerRadius, outerRadius) * scale));
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Shapes.Polygon(batch, [a, b, c], color.ToRaylib(), Pixel);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) =>
        Shapes.Polygon(batch, points, color.ToRaylib(), Pixel);

    public void DrawLine(Vector2 a, Vector2 b, float thickness, Color color)
    {
        if (thickness <= 0) return;
        Segment(a, b, thickness, color.ToRaylib());
    }

    /// <summary>Segments with round joins, so thick bends do not show notches.</summary>
    public void DrawPolyline(ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        if (points.Length < 2 || thickness <= 0) return;
        var c = color.ToRaylib();
        for (int i = 0; i < points.Length - 1; i++) Segment(points[i], points[i + 1], thickness, c);
        // Joins are drawn only where a notch would show, above 2.5 screen pixels, and only in
        // opaque colours, since a translucent disc would blend twice over the segments beneath it.
        // The loop skips the first and last points, so the ends stay flat.
        if (thickness * scale > 2.5f && c.A == 255)
        {
            float r = thickness / 2f;
            int segments = Shapes.Segments(r * scale);
            for (int i = 1; i < points.Length - 1; i++) Shapes.Disc(batch, points[i], r, r, c, Pixel, segments);
        }
    }

    /// <summary>A line as a quad with faded sides; lines thinner than a pixel fade instead of vanishing.</summary>
    private void Segment(Vector2 a, Vector2 b, float thickness, Raylib_cs.Color c)
    {
        var d = b - a;
        float len = d.Length();
        // Points that coincide give no direction, and the division by len below would fail.
        if (len < 1e-6f) return;
        float px = Pixel;
        if (thickness < px)
        {
            // With px 1, a thickness of 0.5 turns alpha 255 into 127; the 0.2 floor keeps even a
            // hairline at 51. The quad is then drawn one pixel wide.
            c = c.WithAlpha((byte)(c.A * MathF.Max(thickness / px, 0.2f)));
            thickness = px;
        }
        // The fade is centred on the quad's sides, so the line keeps its full thickness.
        var n = new Vector2(-d.Y, d.X) * (thickness / 2f / len);
        // The offset n is perpendicular to the line and half the thickness long: from (0,0) to
        // (10,0) at thickness 2 it is (0,1), giving corners (0,1), (10,1), (10,-1) and (0,-1).
        Shapes.Polygon(batch, [a + n, b + n, b - n, a - n], c, px);
    }
}
