using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AChain = nkast.Aether.Physics2D.Collision.Shapes.ChainShape;
using ACircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using AEdge = nkast.Aether.Physics2D.Collision.Shapes.EdgeShape;
using APolygon = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using AShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using ASettings = nkast.Aether.Physics2D.Settings;
using ATriangulate = nkast.Aether.Physics2D.Common.Decomposition.Triangulate;
using ATriangulation = nkast.Aether.Physics2D.Common.Decomposition.TriangulationAlgorithm;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AVertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Zintra.Engine;

/// <summary>
/// Turns a collider's shapes, given in its object's space, into fixtures on the body that holds
/// them: points pass through the object's frame in the body (so scale, and an offset from a
/// parent body, are applied), concave outlines are split into convex parts. A refit writes a
/// new frame into the existing round and line shapes instead (an arc shrinking every step
/// stays the same fixtures, allocating nothing); it fails when the shapes no longer match.
/// </summary>
internal sealed class ShapeSink2D
{
    private const float MinRadius = 0.001f;

    private Collider2D collider = null!;
    private ABody body = null!;
    private Matrix3x2 frame;
    private readonly List<Vector2> mapped = [];
    private bool refitting;
    private bool refitFailed;
    private int refitIndex;

    /// <summary>How much the frame stretches the object's x and y axes.</summary>
    public float ScaleX { get; private set; }
    public float ScaleY { get; private set; }
    public float MaxScale => MathF.Max(ScaleX, ScaleY);

    public void Build(Collider2D c, ABody b, in Matrix3x2 f) => Run(c, b, f, refit: false);

    /// <summary>Updates the collider's fixtures in place; false when they must be built again.</summary>
    public bool Refit(Collider2D c, ABody b, in Matrix3x2 f)
    {
        Run(c, b, f, refit: true);
        return !refitFailed && refitIndex == c.fixtures.Count;
    }

    private void Run(Collider2D c, ABody b, in Matrix3x2 f, bool refit)
    {
        collider = c;
        body = b;
        frame = f;
        refitting = refit;
        refitFailed = false;
        refitIndex = 0;
        ScaleX = new Vector2(f.M11, f.M12).Length();
        ScaleY = new Vector2(f.M21, f.M22).Length();
        try
        {
            c.AddShapes(this);
        }
        finally
        {
            collider = null!;
            body = null!;
        }
    }

    private Vector2 Map(Vector2 p) => Vector2.Transform(p, frame);

    public void Circle(Vector2 center, float radius) =>
        EmitCircle(Map(center), MathF.Max(MathF.Abs(radius) * MaxScale, MinRadius));

    /// <summary>An axis-aligned box in object space, with corners rounded by the edge radius.</summary>
    public void Box(Vector2 center, Vector2 size, float edgeRadius)
    {
        var h = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) / 2;
        Span<Vector2> corners =
        [
            center + new Vector2(-h.X, -h.Y),
            center + new Vector2(h.X, -h.Y),
            center + new Vector2(h.X, h.Y),
            center + new Vector2(-h.X, h.Y),
        ];
        Polygon(corners, Vector2.Zero, edgeRadius);
    }

    /// <summary>A capsule whose ends are circles of the given radius (object units).</summary>
    public void Capsule(Vector2 endA, Vector2 endB, float radius, bool radiusAlongX)
    {
        float r = MathF.Max(MathF.Abs(radius) * (radiusAlongX ? ScaleX : ScaleY), MinRadius);
        var a = Map(endA);
        var b = Map(endB);
        var along = b - a;
        float length = along.Length();
        EmitCircle(a, r);
        if (length < ASettings.LinearSlop) return;
        EmitCircle(b, r);
        var n = new Vector2(-along.Y, along.X) / length * r;
        AddConvex([a - n, b - n, b + n, a + n]);
    }

    /// <summary>A closed outline in object space (moved by offset), convex or not.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Vector2 offset, float edgeRadius)
    {
        if (refitting)
        {
            // Outlines are few and rarely rescaled; they are simply built again.
            refitFailed = true;
            return;
        }
        MapDistinct(points, offset, closed: true);
        if (mapped.Count < 3)
        {
            Log.Warn($"collider {collider.Name}: an outline needs 3 distinct points, it has {mapped.Count}");
            return;
        }
        var outline = new AVertices(mapped.Count);
        foreach (var p in mapped) outline.Add(p.ToAether());
        float area = outline.GetSignedArea();
        if (MathF.Abs(area) < 1e-8f)
        {
            Log.Warn($"collider {collider.Name}: the outline encloses no area");
            return;
        }
        if (area < 0) outline.Reverse();
        float skin = MathF.Abs(edgeRadius) * MaxScale;
        if (outline.Count <= ASettings.MaxPolygonVertices && outline.IsConvex())
        {
            AddPolygon(outline, skin);
            return;
        }
        foreach (var part in ATriangulate.ConvexPartition(outline, ATriangulation.Bayazit))
        {
            if (part.Count >= 3 && MathF.Abs(part.GetSignedArea()) > 1e-8f) AddPolygon(part, skin);
        }
    }

    /// <summary>An open line through the points (object space, moved by offset), thickened by the edge radius.</summary>
    public void Chain(ReadOnlySpan<Vector2> points, Vector2 offset, float edgeRadius)
    {
        MapDistinct(points, offset, closed: false);
        if (mapped.Count < 2)
        {
            if (refitting) refitFailed = true;
            else Log.Warn($"collider {collider.Name}: a line needs 2 distinct points, it has {mapped.Count}");
            return;
        }
        if (edgeRadius > 0)
        {
            // The library's chain leaves its thickness out of its boxes, so thick lines are
            // built from single segments that know their neighbours (for smooth sliding).
            float r = edgeRadius * MaxScale;
            for (int i = 1; i < mapped.Count; i++)
            {
                var before = i > 1 ? mapped[i - 2] : (Vector2?)null;
                var after = i < mapped.Count - 1 ? mapped[i + 1] : (Vector2?)null;
                EmitEdge(mapped[i - 1], mapped[i], r, before, after);
            }
            return;
        }
        if (mapped.Count == 2)
        {
            EmitEdge(mapped[0], mapped[1], ASettings.PolygonRadius, null, null);
            return;
        }
        EmitChain();
    }

    private void AddConvex(ReadOnlySpan<Vector2> bodyPoints)
    {
        if (refitting)
        {
            refitFailed = true;
            return;
        }
        var v = new AVertices(bodyPoints.Length);
        foreach (var p in bodyPoints) v.Add(p.ToAether());
        if (v.GetSignedArea() < 0) v.Reverse();
        AddPolygon(v, 0);
    }

    private void AddPolygon(AVertices v, float skin)
    {
        var shape = new APolygon(v, 1f);
        if (skin > 0) shape.Radius = skin;
        Add(shape);
    }

    private void EmitCircle(Vector2 center, float radius)
    {
        if (refitting)
        {
            if (Next() is ACircle c)
            {
                c.Radius = radius;
                c.Position = center.ToAether();
            }
            else
            {
                refitFailed = true;
            }
            return;
        }
        Add(new ACircle(radius, 1f) { Position = center.ToAether() });
    }

    private void EmitEdge(Vector2 a, Vector2 b, float radius, Vector2? before, Vector2? after)
    {
        AEdge edge;
        if (refitting)
        {
            if (Next() is not AEdge existing)
            {
                refitFailed = true;
                return;
            }
            edge = existing;
            edge.Set(a.ToAether(), b.ToAether());
        }
        else
        {
            edge = new AEdge(a.ToAether(), b.ToAether());
        }
        edge.Radius = radius;
        edge.HasVertex0 = before is not null;
        edge.Vertex0 = before?.ToAether() ?? AVec.Zero;
        edge.HasVertex3 = after is not null;
        edge.Vertex3 = after?.ToAether() ?? AVec.Zero;
        if (!refitting) Add(edge);
    }

    private void EmitChain()
    {
        if (refitting)
        {
            if (Next() is not AChain chain || chain.Vertices.Count != mapped.Count)
            {
                refitFailed = true;
                return;
            }
            for (int i = 0; i < mapped.Count; i++) chain.Vertices[i] = mapped[i].ToAether();
            return;
        }
        var line = new AVertices(mapped.Count);
        foreach (var p in mapped) line.Add(p.ToAether());
        Add(new AChain(line));
    }

    /// <summary>The shape of the next fixture in a refit; marks the refit failed when there is none.</summary>
    private AShape? Next()
    {
        if (refitFailed || refitIndex >= collider.fixtures.Count)
        {
            refitFailed = true;
            return null;
        }
        return collider.fixtures[refitIndex++].Shape;
    }

    /// <summary>Maps points into the body frame, dropping ones too close to the previous one.</summary>
    private void MapDistinct(ReadOnlySpan<Vector2> points, Vector2 offset, bool closed)
    {
        mapped.Clear();
        float minSq = ASettings.LinearSlop * ASettings.LinearSlop * 4;
        foreach (var p in points)
        {
            var q = Map(p + offset);
            if (!float.IsFinite(q.X) || !float.IsFinite(q.Y)) continue;
            if (mapped.Count > 0 && Vector2.DistanceSquared(mapped[^1], q) <= minSq) continue;
            mapped.Add(q);
        }
        if (closed && mapped.Count > 1 && Vector2.DistanceSquared(mapped[0], mapped[^1]) <= minSq) mapped.RemoveAt(mapped.Count - 1);
    }

    private void Add(AShape shape) => collider.Adopt(body.CreateFixture(shape));
}
