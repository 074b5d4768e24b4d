using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A chain of cubic bezier segments walked by distance. Control points run anchor, handle, handle,
/// anchor, ...; a closed path adds a last segment (two more handles) back to the first anchor.
/// An arc-length table is rebuilt whenever the points change, so queries cost a binary search
/// and allocate nothing.
/// </summary>
public sealed class BezierPath
{
    private const int SamplesPerSegment = 48;
    private const int RefineSteps = 32;

    private Vector3[] points = [Vector3.Zero];
    private Vector3[] samples = [Vector3.Zero];
    private float[] distances = [0f];

    /// <summary>A smooth path through the anchors; handles are placed automatically.</summary>
    public BezierPath(IReadOnlyList<Vector3> anchors, bool closed = false) => SetPoints(anchors, closed);

    private BezierPath() { }

    /// <summary>A path from explicit control points (see the class summary for their order).</summary>
    public static BezierPath FromControlPoints(IReadOnlyList<Vector3> controlPoints, bool closed = false)
    {
        var path = new BezierPath();
        path.SetControlPoints(controlPoints, closed);
        return path;
    }

    /// <summary>Raised after the points change and the length table is rebuilt.</summary>
    public event Action? Changed;

    public bool IsClosed { get; private set; }
    public float Length { get; private set; }
    public int SegmentCount { get; private set; }
    public ReadOnlySpan<Vector3> ControlPoints => points;

    /// <summary>Replaces the anchors; handles are recomputed for a smooth curve.</summary>
    public void SetPoints(IReadOnlyList<Vector3> anchors, bool closed = false)
    {
        ArgumentNullException.ThrowIfNull(anchors);
        if (anchors.Count < 1) throw new ArgumentException("a path needs at least one anchor", nameof(anchors));
        Apply(BezierHandles.Smooth(anchors, closed && anchors.Count > 1), closed && anchors.Count > 1);
    }

    /// <summary>Replaces every control point: 3n+1 of them for an open path, 3n for a closed one.</summary>
    public void SetControlPoints(IReadOnlyList<Vector3> controlPoints, bool closed = false)
    {
        ArgumentNullException.ThrowIfNull(controlPoints);
        int n = controlPoints.Count;
        bool valid = closed ? n >= 3 && n % 3 == 0 : n >= 1 && (n - 1) % 3 == 0;
        if (!valid)
        {
            throw new ArgumentException(closed
                ? $"a closed path needs a multiple of 3 control points, got {n}"
                : $"an open path needs 3n+1 control points, got {n}", nameof(controlPoints));
        }
        var copy = new Vector3[n];
        for (int i = 0; i < n; i++) copy[i] = controlPoints[i];
        Apply(copy, closed);
    }

    public Vector3 PointAtDistance(float distance, EndOfPath mode = EndOfPath.Loop)
    {
        if (SegmentCount == 0 || Length <= 0f) return points[0];
        Locate(Wrap(distance, mode), out int segment, out float t);
        return Evaluate(segment, t);
    }

    /// <summary>Unit direction the path runs at that point (not flipped while ping-ponging back).</summary>
    public Vector3 DirectionAtDistance(float distance, EndOfPath mode = EndOfPath.Loop)
    {
        if (SegmentCount == 0 || Length <= 0f) return Vector3.UnitZ;
        Locate(Wrap(distance, mode), out int segment, out float t);
        return Tangent(segment, t);
    }

    /// <summary>Faces along the path with +y kept as close to world up as the path allows.</summary>
    public Quaternion RotationAtDistance(float distance, EndOfPath mode = EndOfPath.Loop) =>
        RotationAtDistance(distance, mode, Vector3.UnitY);

    /// <summary>Faces along the path with +y kept as close to up as the path allows (2D paths in x/y want -z).</summary>
    public Quaternion RotationAtDistance(float distance, EndOfPath mode, Vector3 up) =>
        Mathx.LookRotation(DirectionAtDistance(distance, mode), up);

    /// <summary>Distance along the path of the path point nearest to point.</summary>
    public float ClosestDistanceAlongPath(Vector3 point)
    {
        if (SegmentCount == 0 || Length <= 0f) return 0f;
        int best = 0;
        float bestSq = float.MaxValue, bestFrac = 0f;
        for (int k = 0; k < samples.Length - 1; k++)
        {
            var a = samples[k];
            var ab = samples[k + 1] - a;
            float lenSq = ab.LengthSquared();
            float frac = lenSq > 0f ? Mathx.Clamp01(Vector3.Dot(point - a, ab) / lenSq) : 0f;
            float sq = Vector3.DistanceSquared(point, a + ab * frac);
            if (sq < bestSq) { bestSq = sq; best = k; bestFrac = frac; }
        }
        return Refine(point, best, bestFrac);
    }

    public Vector3 ClosestPointOnPath(Vector3 point) =>
        PointAtDistance(ClosestDistanceAlongPath(point), EndOfPath.Stop);

    /// <summary>Point on one segment at bezier parameter t (0..1); both are clamped into range.</summary>
    public Vector3 Evaluate(int segment, float t)
    {
        if (SegmentCount == 0) return points[0];
        segment = Math.Clamp(segment, 0, SegmentCount - 1);
        t = Mathx.Clamp01(t);
        GetSegment(segment, out var p0, out var p1, out var p2, out var p3);
        float u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    private Vector3 Tangent(int segment, float t)
    {
        GetSegment(segment, out var p0, out var p1, out var p2, out var p3);
        float u = 1f - t;
        var d = 3f * u * u * (p1 - p0) + 6f * u * t * (p2 - p1) + 3f * t * t * (p3 - p2);
        // A handle sitting on its anchor zeroes the derivative at that end; fall back to the chord.
        if (d.LengthSquared() < 1e-12f) d = p3 - p0;
        return d.LengthSquared() < 1e-12f ? Vector3.UnitZ : Vector3.Normalize(d);
    }

    private void GetSegment(int segment, out Vector3 p0, out Vector3 p1, out Vector3 p2, out Vector3 p3)
    {
        int i = segment * 3;
        p0 = points[i];
        p1 = points[i + 1];
        p2 = points[i + 2];
        p3 = points[(i + 3) % points.Length];
    }

    private float Wrap(float distance, EndOfPath mode)
    {
        if (float.IsNaN(distance)) return 0f;
        return mode switch
        {
            EndOfPath.Loop => Mathx.Repeat(distance, Length),
            EndOfPath.Reverse => Mathx.PingPong(distance, Length),
            _ => Mathx.Clamp(distance, 0f, Length),
        };
    }

    /// <summary>Segment and bezier parameter at an in-range distance, read off the length table.</summary>
    private void Locate(float distance, out int segment, out float t)
    {
        int lo = 0, hi = distances.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (distances[mid] <= distance) lo = mid; else hi = mid;
        }
        float span = distances[hi] - distances[lo];
        float frac = span > 0f ? Mathx.Clamp01((distance - distances[lo]) / span) : 0f;
        float u = (lo + frac) / SamplesPerSegment;
        segment = Math.Min((int)u, SegmentCount - 1);
        t = Mathx.Clamp01(u - segment);
    }

    /// <summary>Golden-section search on the true curve around the best chord of the table.</summary>
    private float Refine(Vector3 point, int chord, float frac)
    {
        var mode = IsClosed ? EndOfPath.Loop : EndOfPath.Stop;
        float guess = distances[chord] + (distances[chord + 1] - distances[chord]) * frac;
        float reach = distances[chord + 1] - distances[chord];
        if (chord > 0) reach = MathF.Max(reach, distances[chord] - distances[chord - 1]);
        if (chord + 2 < distances.Length) reach = MathF.Max(reach, distances[chord + 2] - distances[chord + 1]);
        float lo = guess - reach, hi = guess + reach;
        if (!IsClosed) { lo = MathF.Max(lo, 0f); hi = MathF.Min(hi, Length); }

        const float inv = 0.618034f;
        float c = hi - (hi - lo) * inv, d = lo + (hi - lo) * inv;
        float fc = SqDistance(point, c, mode), fd = SqDistance(point, d, mode);
        for (int i = 0; i < RefineSteps; i++)
        {
            if (fc < fd) { hi = d; d = c; fd = fc; c = hi - (hi - lo) * inv; fc = SqDistance(point, c, mode); }
            else { lo = c; c = d; fc = fd; d = lo + (hi - lo) * inv; fd = SqDistance(point, d, mode); }
        }
        float found = (lo + hi) * 0.5f;
        return IsClosed ? Wrap(found, EndOfPath.Loop) : Mathx.Clamp(found, 0f, Length);
    }

    private float SqDistance(Vector3 point, float distance, EndOfPath mode) =>
        Vector3.DistanceSquared(point, PointAtDistance(distance, mode));

    private void Apply(Vector3[] controlPoints, bool closed)
    {
        points = controlPoints;
        IsClosed = closed;
        SegmentCount = closed ? points.Length / 3 : (points.Length - 1) / 3;
        RebuildTable();
        Changed?.Invoke();
    }

    private void RebuildTable()
    {
        int count = SegmentCount * SamplesPerSegment + 1;
        samples = new Vector3[count];
        distances = new float[count];
        samples[0] = points[0];
        float total = 0f;
        for (int k = 1; k < count; k++)
        {
            int segment = (k - 1) / SamplesPerSegment;
            float t = (k - segment * SamplesPerSegment) / (float)SamplesPerSegment;
            samples[k] = Evaluate(segment, t);
            total += Vector3.Distance(samples[k - 1], samples[k]);
            distances[k] = total;
        }
        Length = total;
    }
}
