/*
 * Answers ray casts and overlap tests by handing the library a callback and then reading what the
 * callback left in shared fields. A public query first calls Flush, so transforms moved by code
 * since the last step count, and copies the trigger switch. Rays then pass through TryDirection
 * and BeginRay to OnClosestRay or OnEveryRay, and overlaps through CollectOverlaps to OnOverlap.
 * The lists, shapes and query fields are reused from call to call, so queries on one world must
 * not be nested or run on two threads at once.
 */
using System.Numerics;
using ACircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using APolygon = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using AQuery = nkast.Aether.Physics2D.Dynamics.QueryReportFixtureDelegate;
using ARay = nkast.Aether.Physics2D.Dynamics.RayCastReportFixtureDelegate;
using AShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AVertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Zintra.Engine;

/// <summary>
/// Ray casts and overlap tests. Layer masks hold one bit per object layer. A ray that starts
/// inside a collider reports it at distance 0 (normal against the ray) while
/// <see cref="QueriesStartInColliders"/> is on; a ray with no direction is a point test.
/// </summary>
public sealed partial class PhysicsWorld2D
{
    /// <summary>Rays without an end are cast this far.</summary>
    public const float MaxRayLength = 100_000f;

    /// <summary>
    /// The three callbacks are bound once in the constructor, so a query doesn't allocate a
    /// delegate.
    /// </summary>
    private readonly ARay closestRay;
    private readonly ARay everyRay;
    private readonly AQuery overlapQuery;
    /// <summary>
    /// A point is tested as a circle this small, which lets point tests share the path of the other
    /// shapes.
    /// </summary>
    private readonly ACircle pointShape = new(0.0005f, 0f);
    private readonly ACircle circleShape = new(1f, 0f);
    private APolygon? boxShape;
    /// <summary>
    /// The clamped size boxShape was built for; a box query of the same size reuses the polygon.
    /// </summary>
    private Vector2 boxSize;
    private readonly List<RaycastHit2D> rayHits = [];
    /// <summary>
    /// Filled by overlap queries and also by the point test that opens a ray cast, so its contents
    /// last only until the next query.
    /// </summary>
    private readonly List<Collider2D> found = [];

    /// <summary>
    /// From here to queryStamp, the fields carry the running query's inputs and partial results to
    /// and from the callbacks, whose parameters are fixed by the library.
    /// </summary>
    private int queryMask;
    private bool queryTriggers;
    private AFixture? rayFixture;
    private AVec rayPoint;
    private AVec rayNormal;
    private float rayFraction;
    private Vector2 rayOrigin;
    /// <summary>
    /// The length really cast, where rayLimit is the length asked for; they differ only when the
    /// request is longer than MaxRayLength.
    /// </summary>
    private float rayReach;
    private float rayLimit;
    private AShape? queryShape;
    private ATransform queryTransform;
    private bool queryFirstOnly;
    /// <summary>
    /// Colliders carrying this number were already reported by the running query.
    /// </summary>
    private int queryStamp;

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        Flush(withJoints: false);
        queryTriggers = QueriesHitTriggers;
        if (!TryDirection(direction, out var dir))
        {
            var at = FirstAt(origin, layerMask);
            return at is null ? default : new RaycastHit2D(at, origin, Vector2.Zero, 0, 0);
        }
        if (QueriesStartInColliders)
        {
            // Comes before the distance check in BeginRay, so a ray of distance 0 still reports
            // the collider it starts in.
            var inside = FirstAt(origin, layerMask);
            if (inside is not null) return new RaycastHit2D(inside, origin, -dir, 0, 0);
        }
        if (!BeginRay(origin, dir, distance, layerMask)) return default;
        // Cleared so that a cast that meets nothing can't return the fixture of an earlier one.
        rayFixture = null;
        rayFraction = 1f;
        aether.RayCast(closestRay, origin.ToAether(), (origin + dir * rayReach).ToAether());
        if (rayFixture?.Tag is not Collider2D hit) return default;
        return MakeHit(hit, rayPoint, rayNormal, rayFraction);
    }

    /// <summary>A ray between two points.</summary>
    public RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        // A segment under 1e-9 long has no usable direction and becomes a point test at its start.
        // Otherwise the direction is made unit length: from (0, 0) to (3, 4) it casts along (0.6,
        // 0.8) for 5.
        var d = end - start;
        float length = d.Length();
        return length < 1e-9f ? Raycast(start, Vector2.Zero, 0, layerMask) : Raycast(start, d / length, length, layerMask);
    }

    /// <summary>Everything along the ray, nearest first (one hit per collider).</summary>
    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        CollectRay(origin, direction, distance, layerMask);
        return [.. rayHits];
    }

    /// <summary>As <see cref="RaycastAll"/> into the given array; returns how many were written.</summary>
    public int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        CollectRay(origin, direction, distance, layerMask);
        int n = Math.Min(results.Length, rayHits.Count);
        // Slots past the returned count keep what they held before.
        rayHits.CopyTo(0, results, 0, n);
        return n;
    }

    /// <summary>
    /// Leaves the result in rayHits: colliders at the origin go in first at distance 0, then
    /// OnEveryRay adds those along the ray, and the sort puts them in order.
    /// </summary>
    private void CollectRay(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        Flush(withJoints: false);
        rayHits.Clear();
        queryTriggers = QueriesHitTriggers;
        bool hasDirection = TryDirection(direction, out var dir);
        if (QueriesStartInColliders || !hasDirection)
        {
            CollectOverlaps(pointShape, new ATransform(origin.ToAether(), 0), layerMask, firstOnly: false);
            // Without a direction dir is zero, so the normal is zero as well.
            foreach (var c in found) rayHits.Add(new RaycastHit2D(c, origin, -dir, 0, 0));
        }
        if (!hasDirection || !BeginRay(origin, dir, distance, layerMask)) return;
        aether.RayCast(everyRay, origin.ToAether(), (origin + dir * rayReach).ToAether());
        SortHits();
    }

    private bool TryDirection(Vector2 direction, out Vector2 unit)
    {
        float length = direction.Length();
        // The negated comparison also turns away NaN, for which every ordering test is false; an
        // infinite length would pass it and needs the second check.
        if (!(length > 1e-12f) || !float.IsFinite(length))
        {
            unit = Vector2.Zero;
            return false;
        }
        unit = direction / length;
        return true;
    }

    private bool BeginRay(Vector2 origin, Vector2 dir, float distance, int layerMask)
    {
        // Zero, negative and NaN distances all end here, and the caller then casts nothing.
        if (!(distance > 0)) return false;
        rayOrigin = origin;
        rayLimit = distance;
        rayReach = MathF.Min(distance, MaxRayLength);
        queryMask = layerMask;
        return true;
    }

    /// <summary>
    /// The library's fraction is a share of rayReach, while the caller expects a share of the
    /// distance asked for. With 200000 asked, 100000 is cast; a fraction of 0.5 gives distance
    /// 50000 and a reported fraction of 0.25. An endless ray keeps the library's fraction, since
    /// dividing by infinity would give 0.
    /// </summary>
    private RaycastHit2D MakeHit(Collider2D c, AVec point, AVec normal, float fraction)
    {
        float d = fraction * rayReach;
        float f = float.IsPositiveInfinity(rayLimit) ? fraction : d / rayLimit;
        return new RaycastHit2D(c, point.ToNumerics(), normal.ToNumerics(), d, f);
    }

    /// <summary>
    /// Use c only when this returns true: it is null for a fixture without a collider tag, but set
    /// for a collider that the mask or trigger switch turns down. Layer 3 needs bit 8 in the mask.
    /// </summary>
    private bool Accepts(AFixture f, out Collider2D c)
    {
        c = null!;
        if (f.Tag is not Collider2D col) return false;
        c = col;
        return (queryMask & (1 << (col.GameObject.Layer & 31))) != 0 && (queryTriggers || !col.IsTrigger);
    }

    /// <summary>
    /// Returning -1 tells the library to ignore the fixture and go on. Returning the fraction
    /// shortens the ray to this hit, so later reports can only be nearer and the last one accepted
    /// is the closest, whatever order the fixtures come in.
    /// </summary>
    private float OnClosestRay(AFixture f, AVec point, AVec normal, float fraction)
    {
        if (!Accepts(f, out _)) return -1f;
        rayFixture = f;
        rayPoint = point;
        rayNormal = normal;
        rayFraction = fraction;
        return fraction;
    }

    /// <summary>
    /// Returns 1 to keep the ray at full length, so nothing behind a hit is lost. A collider made
    /// of several fixtures is reported once for each, and only its nearest hit is kept; one already
    /// listed at distance 0 from the start test stays as it is.
    /// </summary>
    private float OnEveryRay(AFixture f, AVec point, AVec normal, float fraction)
    {
        if (!Accepts(f, out var c)) return -1f;
        var hit = MakeHit(c, point, normal, fraction);
        for (int i = 0; i < rayHits.Count; i++)
        {
            if (!ReferenceEquals(rayHits[i].Collider, c)) continue;
            if (hit.Distance < rayHits[i].Distance) rayHits[i] = hit;
            return 1f;
        }
        rayHits.Add(hit);
        return 1f;
    }

    /// <summary>
    /// An in-place insertion sort, which allocates nothing. Distances 3, 1, 2 become 1, 3, 2 and
    /// then 1, 2, 3. The strict comparison leaves equal distances in the order they were found.
    /// </summary>
    private void SortHits()
    {
        for (int i = 1; i < rayHits.Count; i++)
        {
            var h = rayHits[i];
            int j = i - 1;
            while (j >= 0 && rayHits[j].Distance > h.Distance)
            {
                rayHits[j + 1] = rayHits[j];
                j--;
            }
            rayHits[j + 1] = h;
        }
    }

    // ---- overlaps ----

    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        // FirstAt neither flushes nor reads the trigger switch, so both must be done before it is
        // called.
        Flush(withJoints: false);
        queryTriggers = QueriesHitTriggers;
        return FirstAt(point, layerMask);
    }

    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask = Physics2D.DefaultRaycastLayers) =>
        All(pointShape, new ATransform(point.ToAether(), 0), layerMask);

    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = Physics2D.DefaultRaycastLayers) =>
        First(Circle(radius), new ATransform(center.ToAether(), 0), layerMask);

    public Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = Physics2D.DefaultRaycastLayers) =>
        All(Circle(radius), new ATransform(center.ToAether(), 0), layerMask);

    public int OverlapCircleNonAlloc(Vector2 center, float radius, Collider2D[] results, int layerMask = Physics2D.DefaultRaycastLayers) =>
        Into(Circle(radius), new ATransform(center.ToAether(), 0), layerMask, results);

    /// <summary>A box of the given full size, turned by angle degrees.</summary>
    public Collider2D? OverlapBox(Vector2 center, Vector2 size, float angle, int layerMask = Physics2D.DefaultRaycastLayers) =>
        First(Box(size), new ATransform(center.ToAether(), angle * AetherMath.Deg2Rad), layerMask);

    public Collider2D[] OverlapBoxAll(Vector2 center, Vector2 size, float angle, int layerMask = Physics2D.DefaultRaycastLayers) =>
        All(Box(size), new ATransform(center.ToAether(), angle * AetherMath.Deg2Rad), layerMask);

    public int OverlapBoxNonAlloc(Vector2 center, Vector2 size, float angle, Collider2D[] results, int layerMask = Physics2D.DefaultRaycastLayers) =>
        Into(Box(size), new ATransform(center.ToAether(), angle * AetherMath.Deg2Rad), layerMask, results);

    /// <summary>
    /// Drops the sign and keeps the radius at 0.0005 or more, so 0 acts as a point test and -2 as
    /// 2. The one shared circle is changed in place and holds its radius only until the next call.
    /// </summary>
    private ACircle Circle(float radius)
    {
        circleShape.Radius = MathF.Max(MathF.Abs(radius), 0.0005f);
        return circleShape;
    }

    private APolygon Box(Vector2 size)
    {
        // Keeps each side at 0.001 or more, since a polygon without area is no valid shape: a size
        // of (4, 0) becomes (4, 0.001).
        var s = new Vector2(MathF.Max(MathF.Abs(size.X), 0.001f), MathF.Max(MathF.Abs(size.Y), 0.001f));
        if (boxShape is null || s != boxSize)
        {
            var h = s / 2;
            // The corners run counter-clockwise around the origin. Position and angle come from
            // the query's transform, so a box that only moves or turns needs no new polygon.
            boxShape = new APolygon(new AVertices(4) { new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y) }, 0f);
            boxSize = s;
        }
        return boxShape;
    }

    private Collider2D? First(AShape shape, ATransform at, int mask)
    {
        Flush(withJoints: false);
        queryTriggers = QueriesHitTriggers;
        CollectOverlaps(shape, at, mask, firstOnly: true);
        return found.Count > 0 ? found[0] : null;
    }

    private Collider2D[] All(AShape shape, ATransform at, int mask)
    {
        Flush(withJoints: false);
        queryTriggers = QueriesHitTriggers;
        CollectOverlaps(shape, at, mask, firstOnly: false);
        // Copied out, because found is cleared by the next query.
        return [.. found];
    }

    private int Into(AShape shape, ATransform at, int mask, Collider2D[] results)
    {
        Flush(withJoints: false);
        queryTriggers = QueriesHitTriggers;
        CollectOverlaps(shape, at, mask, firstOnly: false);
        int n = Math.Min(results.Length, found.Count);
        found.CopyTo(0, results, 0, n);
        return n;
    }

    /// <summary>
    /// Expects the caller to have flushed and set queryTriggers, which lets a ray cast run it
    /// without doing either twice.
    /// </summary>
    private Collider2D? FirstAt(Vector2 point, int mask)
    {
        CollectOverlaps(pointShape, new ATransform(point.ToAether(), 0), mask, firstOnly: true);
        return found.Count > 0 ? found[0] : null;
    }

    private void CollectOverlaps(AShape shape, ATransform at, int mask, bool firstOnly)
    {
        found.Clear();
        queryShape = shape;
        queryTransform = at;
        queryMask = mask;
        queryFirstOnly = firstOnly;
        // A fresh number makes the marks left on colliders by earlier queries stale, so none need
        // clearing.
        queryStamp = NextStamp();
        // The library only compares bounding boxes here; OnOverlap then tests the real shapes of
        // the candidates.
        shape.ComputeAABB(out var box, ref queryTransform, 0);
        aether.QueryAABB(overlapQuery, ref box);
        queryShape = null;
    }

    /// <summary>
    /// Returning true asks the library for the next candidate and false ends the query. The stamp
    /// check skips a collider already found through another of its fixtures.
    /// </summary>
    private bool OnOverlap(AFixture f)
    {
        if (!Accepts(f, out var c) || c.stamp == queryStamp) return true;
        f.Body.GetTransform(out var xf);
        // A shape such as a chain has many children, each tested on its own; one overlap is enough
        // to report the collider.
        for (int i = 0; i < f.Shape.ChildCount; i++)
        {
            if (!overlap.Test(queryShape!, 0, ref queryTransform, f.Shape, i, ref xf)) continue;
            c.stamp = queryStamp;
            found.Add(c);
            return !queryFirstOnly;
        }
        return true;
    }

    /// <summary>Whether a world point lies inside one collider's shapes.</summary>
    internal bool Contains(Collider2D c, Vector2 point)
    {
        // Without a host body there is nothing to test. This check uses neither layer mask nor
        // trigger switch, and it doesn't flush, so it sees the shapes where they were last placed.
        if (c.hostBody is null) return false;
        c.hostBody.GetTransform(out var xf);
        var at = new ATransform(point.ToAether(), 0);
        foreach (var f in c.fixtures)
        {
            for (int i = 0; i < f.Shape.ChildCount; i++)
            {
                if (overlap.Test(pointShape, 0, ref at, f.Shape, i, ref xf)) return true;
            }
        }
        return false;
    }
}
