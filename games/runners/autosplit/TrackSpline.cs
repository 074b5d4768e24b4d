/*
 * Turns a list of points into a polyline with a running length at each sample, so that places can
 * be given as a ratio of the whole. Rebuild must run after the points change; NearestRatio and
 * PointAt read only the samples it left. Both measure along the polyline, so equal steps in ratio
 * are equal distances.
 */
using System.Numerics;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>
/// A smooth line through the track's points (Catmull-Rom, sampled into a polyline): its length,
/// the ratio of the point nearest to a position, and the point at a ratio. Rebuilt in place.
/// </summary>
public sealed class TrackSpline
{
    private const int SamplesPerSegment = 8;
    private Vector3[] samples = new Vector3[256];
    /// <summary>
    /// Distance from the first sample to the one at the same index; starts at 0 and never falls.
    /// </summary>
    private float[] lengths = new float[256];
    private int count;

    public float Length { get; private set; }

    public void Rebuild(List<Vector3> points)
    {
        count = 0;
        Length = 0;
        int n = points.Count;
        if (n == 0) return;
        // Eight samples a segment plus the last point: 25 points need 193, and 33 would need 257
        // and outgrow the first arrays.
        int needed = Math.Max(1, (n - 1) * SamplesPerSegment + 1);
        if (samples.Length < needed)
        {
            samples = new Vector3[needed];
            lengths = new float[needed];
        }
        for (int i = 0; i < n - 1; i++)
        {
            // The ends have no outer neighbour, so the end point itself stands in for it.
            var p0 = points[Math.Max(i - 1, 0)];
            var p1 = points[i];
            var p2 = points[i + 1];
            var p3 = points[Math.Min(i + 2, n - 1)];
            // Stops at 7/8, as the next segment starts with its own first point; the very last
            // point is added after the loop.
            for (int s = 0; s < SamplesPerSegment; s++) Add(CatmullRom(p0, p1, p2, p3, s / (float)SamplesPerSegment));
        }
        Add(points[n - 1]);
    }

    private void Add(Vector3 p)
    {
        // Length grows before it is stored, so the first sample gets 0. Rebuild has already made
        // room.
        if (count > 0) Length += Vector3.Distance(samples[count - 1], p);
        samples[count] = p;
        lengths[count] = Length;
        count++;
    }

    /// <summary>The ratio (0 at the first point, 1 at the last) of the point nearest to <paramref name="position"/>.</summary>
    public float NearestRatio(Vector3 position)
    {
        if (count < 2 || Length <= 0) return 0;
        float best = float.MaxValue, at = 0;
        for (int i = 0; i < count - 1; i++)
        {
            var a = samples[i];
            var ab = samples[i + 1] - a;
            float len2 = ab.LengthSquared();
            // Projects the position onto the segment, held between its ends; a segment without
            // length uses its start.
            float t = len2 > 0 ? Math.Clamp(Vector3.Dot(position - a, ab) / len2, 0, 1) : 0;
            float d = Vector3.DistanceSquared(a + ab * t, position);
            if (d < best)
            {
                best = d;
                at = lengths[i] + (lengths[i + 1] - lengths[i]) * t;
            }
        }
        return at / Length;
    }

    public Vector3 PointAt(float ratio)
    {
        if (count == 0) return Vector3.Zero;
        if (count == 1 || Length <= 0) return samples[0];
        float target = Math.Clamp(ratio, 0, 1) * Length;
        for (int i = 0; i < count - 1; i++)
        {
            // Finds the first segment ending at or past the target. With lengths 0, 5 and 10, a
            // target of 7.5 skips the first and goes halfway along the second.
            if (lengths[i + 1] < target) continue;
            float span = lengths[i + 1] - lengths[i];
            return Vector3.Lerp(samples[i], samples[i + 1], span > 0 ? (target - lengths[i]) / span : 0);
        }
        return samples[count - 1];
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        // Gives p1 at t = 0 and p2 at t = 1, so the line passes through the track's points.
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
