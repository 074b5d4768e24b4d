/*
 * Tells whether two shapes, each with its own transform, touch or overlap. Test first reduces
 * chain children and edges to plain segments, then picks a collision routine by the pair of shape
 * types and reads only whether the manifold received any contact point. Two segments skip the
 * manifold and are compared by SegmentsMeet through crossing signs and endpoint distances. The two
 * reused segments are overwritten by later calls, so calls on one instance must not run at the
 * same time.
 */
using AChain = nkast.Aether.Physics2D.Collision.Shapes.ChainShape;
using ACircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using ACollision = nkast.Aether.Physics2D.Collision.Collision;
using AEdge = nkast.Aether.Physics2D.Collision.Shapes.EdgeShape;
using AManifold = nkast.Aether.Physics2D.Collision.Manifold;
using APolygon = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using AShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zintra.Engine;

/// <summary>
/// Whether two placed shapes overlap (thickness included), using the library's contact
/// routines, which allocate nothing; its general overlap test builds lists on every call.
/// Line segments are copied into two reused segments without neighbours, so a line is met
/// from either side.
/// </summary>
internal sealed class ShapeOverlap2D
{
    /// <summary>
    /// Two are needed because both shapes of one test may be lines; with one, the second copy would
    /// overwrite the first.
    /// </summary>
    private readonly AEdge segmentA = new(AVec.Zero, new AVec(1, 0));
    private readonly AEdge segmentB = new(AVec.Zero, new AVec(1, 0));

    public bool Test(AShape a, int childA, ref ATransform xfA, AShape b, int childB, ref ATransform xfB)
    {
        // The child index matters only for chains, where it picks the segment.
        a = AsSegment(a, childA, segmentA);
        b = AsSegment(b, childB, segmentB);
        var m = new AManifold();
        switch (a, b)
        {
            case (ACircle ca, ACircle cb): ACollision.CollideCircles(ref m, ca, ref xfA, cb, ref xfB); break;
            case (APolygon pa, ACircle cb): ACollision.CollidePolygonAndCircle(ref m, pa, ref xfA, cb, ref xfB); break;
            // The routine takes the polygon first, so shapes and transforms swap together; the
            // result is unaffected, as only the point count is read.
            case (ACircle ca, APolygon pb): ACollision.CollidePolygonAndCircle(ref m, pb, ref xfB, ca, ref xfA); break;
            case (APolygon pa, APolygon pb): ACollision.CollidePolygons(ref m, pa, ref xfA, pb, ref xfB); break;
            case (AEdge ea, ACircle cb): ACollision.CollideEdgeAndCircle(ref m, ea, ref xfA, cb, ref xfB); break;
            case (ACircle ca, AEdge eb): ACollision.CollideEdgeAndCircle(ref m, eb, ref xfB, ca, ref xfA); break;
            case (AEdge ea, APolygon pb): ACollision.CollideEdgeAndPolygon(ref m, ea, ref xfA, pb, ref xfB); break;
            case (APolygon pa, AEdge eb): ACollision.CollideEdgeAndPolygon(ref m, eb, ref xfB, pa, ref xfA); break;
            case (AEdge ea, AEdge eb): return SegmentsMeet(ea, ref xfA, eb, ref xfB);
            default: return false;
        }
        return m.PointCount > 0;
    }

    private static AShape AsSegment(AShape shape, int child, AEdge into)
    {
        switch (shape)
        {
            case AChain chain:
                // Child i joins vertex i to the next, wrapping at the end: with 4 vertices, child
                // 3 joins vertex 3 to vertex 0.
                into.Set(chain.Vertices[child], chain.Vertices[child + 1 < chain.Vertices.Count ? child + 1 : 0]);
                into.Radius = chain.Radius;
                return into;
            case AEdge edge:
                into.Set(edge.Vertex1, edge.Vertex2);
                into.Radius = edge.Radius;
                return into;
            default:
                return shape;
        }
    }

    /// <summary>Two thick segments meet when they cross or come within their summed radii.</summary>
    private static bool SegmentsMeet(AEdge a, ref ATransform xfA, AEdge b, ref ATransform xfB)
    {
        var a1 = ATransform.Multiply(a.Vertex1, ref xfA);
        var a2 = ATransform.Multiply(a.Vertex2, ref xfA);
        var b1 = ATransform.Multiply(b.Vertex1, ref xfB);
        var b2 = ATransform.Multiply(b.Vertex2, ref xfB);
        float reach = a.Radius + b.Radius;
        // Each segment's ends must lie strictly on opposite sides of the other. For (0,0)-(2,0)
        // and (1,-1)-(1,1) both products are -4, a crossing, though every endpoint distance is 1.
        // Touching or collinear segments give 0 and fall to the distance test.
        if (Cross(a2 - a1, b1 - a1) * Cross(a2 - a1, b2 - a1) < 0 && Cross(b2 - b1, a1 - b1) * Cross(b2 - b1, a2 - b1) < 0) return true;
        // Segments that don't cross are closest at an endpoint of one, so four distances suffice.
        float d = MathF.Min(MathF.Min(PointToSegment(a1, b1, b2), PointToSegment(a2, b1, b2)),
                            MathF.Min(PointToSegment(b1, a1, a2), PointToSegment(b2, a1, a2)));
        return d <= reach;
    }

    private static float Cross(AVec u, AVec v) => u.X * v.Y - u.Y * v.X;

    private static float PointToSegment(AVec p, AVec s1, AVec s2)
    {
        var d = s2 - s1;
        float len2 = d.X * d.X + d.Y * d.Y;
        // Clamping keeps the nearest point on the segment: for (3,1) against (0,0)-(2,0), 1.5
        // becomes 1, giving about 1.41. A zero-length segment is measured from s1, avoiding a
        // division by zero.
        float t = len2 > 0 ? Math.Clamp(((p.X - s1.X) * d.X + (p.Y - s1.Y) * d.Y) / len2, 0f, 1f) : 0f;
        var q = new AVec(s1.X + t * d.X - p.X, s1.Y + t * d.Y - p.Y);
        return MathF.Sqrt(q.X * q.X + q.Y * q.Y);
    }
}
