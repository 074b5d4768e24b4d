/*
 * Tests the numeric helpers that the engine builds on: random numbers, damping, angles and
 * rotations, easing, Bezier paths and Perlin noise. Most checks are properties, such as staying in
 * range, not passing a target or surviving a round trip, next to a few values worked out by hand.
 * Path tests compare against a dense polyline sampled from the curve itself, and AssertNear
 * absorbs float rounding in vector comparisons.
 */
using System.Numerics;
using Xunit;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class MathsTests
{
    [Fact]
    public void RandomRangesReachBothEndsAndNeverLeaveThem()
    {
        var random = new RandomSource(1234);
        // Staying in range is not enough: the flags also require that the end values actually turn
        // up during the 20000 draws.
        bool sawMin = false, sawMax = false, sawExclusiveTop = false;
        for (int i = 0; i < 20000; i++)
        {
            int inclusive = random.RangeInclusive(-3, 3);
            Assert.InRange(inclusive, -3, 3);
            sawMin |= inclusive == -3;
            sawMax |= inclusive == 3;

            int exclusive = random.RangeExclusive(0, 5);
            Assert.InRange(exclusive, 0, 4);
            sawExclusiveTop |= exclusive == 4;

            Assert.InRange(random.Range(2f, 3f), 2f, 3f);
            // Neither 0.1 nor 0.7 is exact in a float, so this range could catch a result rounded
            // past its end.
            Assert.InRange(random.Range(0.1f, 0.7f), 0.1f, 0.7f);
            Assert.InRange(random.Value, 0f, 1f);
            Assert.InRange(random.InsideUnitCircle().Length(), 0f, 1f);
            Assert.InRange(random.OnUnitSphere().Length(), 0.999f, 1.001f);
        }
        Assert.True(sawMin && sawMax && sawExclusiveTop);
        // An empty range, with both ends equal, returns the lower end instead of throwing.
        Assert.Equal(5, random.RangeExclusive(5, 5));
        // This range holds 2^32 values, more than an int or uint can count, so the call must get
        // through without overflowing.
        Assert.InRange(random.RangeInclusive(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue);
        Assert.False(random.Chance(0f));
        Assert.True(random.Chance(1f));
    }

    [Fact]
    public void SameSeedGivesSameSequenceAndReseedReplaysIt()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        var other = new RandomSource(43);
        var first = new int[64];
        bool differs = false;
        for (int i = 0; i < first.Length; i++)
        {
            // The two sources draw in lockstep, one call each per pass, because an extra draw on
            // either would shift its sequence.
            first[i] = a.RangeInclusive(0, 1000);
            Assert.Equal(first[i], b.RangeInclusive(0, 1000));
            // Different seeds may agree on single draws, so one difference among the 64 is
            // sufficient.
            differs |= first[i] != other.RangeInclusive(0, 1000);
        }
        Assert.True(differs);

        // Reseeding must start the sequence over even though 64 numbers have already been taken.
        a.Reseed(42);
        Assert.Equal(42, a.Seed);
        for (int i = 0; i < first.Length; i++) Assert.Equal(first[i], a.RangeInclusive(0, 1000));
    }

    [Theory]
    [InlineData(0f, 10f, 0.5f)]
    [InlineData(10f, -5f, 0.8f)]
    [InlineData(3f, 3f, 1f)]
    public void SmoothDampSettlesOnTargetWithoutPassingIt(float start, float target, float smoothTime)
    {
        float value = start, velocity = 0f;
        // The second axis mirrors the first, so the vector version moves up on one axis and down
        // on the other at once.
        var vector = new Vector3(start, -start, 0f);
        var vectorVelocity = Vector3.Zero;
        var vectorTarget = new Vector3(target, -target, 0f);
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            value = Mathx.SmoothDamp(value, target, ref velocity, smoothTime, float.PositiveInfinity, 1f / 60f);
            vector = Mathx.SmoothDamp(vector, vectorTarget, ref vectorVelocity, smoothTime, float.PositiveInfinity, 1f / 60f);
            // The permitted side depends on the direction of travel: rising values must stay at or
            // below the target, falling ones at or above it.
            Assert.True(target >= start ? value <= target : value >= target, $"passed the target at frame {frame}: {value}");
        }
        Assert.Equal(target, value, 0.001f);
        Assert.True(Vector3.Distance(vector, vectorTarget) < 0.001f);

        // A zero time step, as in a paused game, must leave the value where it is. Dividing by
        // that step would turn the velocity into NaN, which would then spoil later frames.
        float paused = Mathx.SmoothDamp(start, target, ref velocity, smoothTime, float.PositiveInfinity, 0f);
        Assert.Equal(start, paused);
        Assert.False(float.IsNaN(velocity));
    }

    [Fact]
    public void SmoothDampRespectsMaxSpeed()
    {
        float value = 0f, velocity = 0f;
        for (int frame = 0; frame < 60; frame++)
        {
            float before = value;
            // With a smooth time of 0.1 and 100 units to go, the motion would be far faster than 5
            // units a second without the limit.
            value = Mathx.SmoothDamp(value, 100f, ref velocity, 0.1f, 5f, 1f / 60f);
            // Distance per frame times 60 is the speed; the extra 0.01 allows for float rounding.
            Assert.True((value - before) * 60f <= 5.01f);
        }
    }

    [Theory]
    [InlineData(0f, 1f, 0.3f, 0.3f)]
    [InlineData(0f, 1f, 5f, 1f)]
    [InlineData(1f, -1f, 0.5f, 0.5f)]
    [InlineData(1f, -1f, 3f, -1f)]
    public void MoveTowardsStopsAtTarget(float current, float target, float step, float expected)
    {
        // From 1 towards -1, a step of 0.5 gives 0.5, while a step of 3 exceeds the distance of 2
        // and lands exactly on -1.
        Assert.Equal(expected, Mathx.MoveTowards(current, target, step), 5);
        var v = Mathx.MoveTowards(new Vector3(current, 0f, 0f), new Vector3(target, 0f, 0f), step);
        Assert.Equal(expected, v.X, 5);
        var v2 = Mathx.MoveTowards(new Vector2(0f, current), new Vector2(0f, target), step);
        Assert.Equal(expected, v2.Y, 5);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(-45f, 170f, -90f)]
    [InlineData(80f, 300f, 200f)]
    [InlineData(90f, 30f, 0f)]
    [InlineData(-90f, 0f, 45f)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var q = Mathx.Euler(x, y, z);
        var angles = Mathx.EulerAngles(q);
        foreach (float a in new[] { angles.X, angles.Y, angles.Z }) Assert.InRange(a, 0f, 360f);
        // Compares rotations and not angles, since different angle triples can describe the same
        // rotation.
        Assert.True(Mathx.Angle(q, Mathx.Euler(angles)) < 0.05f, $"{angles} is not the same rotation");
        // At a pitch of 90 degrees, yaw and roll turn about the same axis and cannot be told
        // apart, so single angles are compared only away from there.
        if (MathF.Abs(x) < 89f)
        {
            // Angles come back between 0 and 360, so -45 returns as 315; DeltaAngle treats the two
            // as equal.
            Assert.Equal(0f, Mathx.DeltaAngle(x, angles.X), 2);
            Assert.Equal(0f, Mathx.DeltaAngle(y, angles.Y), 2);
            Assert.Equal(0f, Mathx.DeltaAngle(z, angles.Z), 2);
        }
    }

    [Fact]
    public void RotationsFollowTheAxisConvention()
    {
        // Fixes the turning directions: 90 degrees about Y takes forward to right, about X takes
        // forward to down, and about Z takes right to up.
        AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Mathx.Euler(0f, 90f, 0f)));
        AssertNear(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, Mathx.Euler(90f, 0f, 0f)));
        AssertNear(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, Mathx.Euler(0f, 0f, 90f)));

        var look = Mathx.LookRotation(new Vector3(1f, 1f, 0f), Vector3.UnitY);
        AssertNear(Vector3.Normalize(new Vector3(1f, 1f, 0f)), Vector3.Transform(Vector3.UnitZ, look));
        Assert.True(Vector3.Transform(Vector3.UnitY, look).Y > 0f);
        // Looking straight along the up vector leaves the sideways axis undefined, as the cross
        // product is zero, yet forward must still come out right.
        AssertNear(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, Mathx.LookRotation(Vector3.UnitY, Vector3.UnitY)));

        var from = Quaternion.Identity;
        var to = Mathx.Euler(0f, 90f, 0f);
        Assert.Equal(30f, Mathx.Angle(from, Mathx.RotateTowards(from, to, 30f)), 2);
        // The turn is only 90 degrees, so a limit of 200 must stop at the target and not
        // overshoot.
        Assert.Equal(0f, Mathx.Angle(to, Mathx.RotateTowards(from, to, 200f)), 2);
        Assert.Equal(90f, Mathx.SignedAngle(Vector2.UnitX, Vector2.UnitY), 3);
        Assert.Equal(-90f, Mathx.SignedAngle(Vector2.UnitY, Vector2.UnitX), 3);
    }

    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 540f, 180f)]
    [InlineData(-720f, 90f, 90f)]
    public void DeltaAngleTakesTheShortWay(float current, float target, float expected)
    {
        // The difference is brought to within half a turn: 10 - 350 is -340, which becomes 20, and
        // 540 becomes 180, with the half turn counted as positive.
        Assert.Equal(expected, Mathx.DeltaAngle(current, target), 3);
        // The result is not wrapped: 350 moved by 10 gives 360, not 0.
        Assert.Equal(current + expected / 2f, Mathx.MoveTowardsAngle(current, target, MathF.Abs(expected) / 2f), 3);
        // A step larger than the gap returns the target as it was passed in, so 540 stays 540.
        Assert.Equal(target, Mathx.MoveTowardsAngle(current, target, 1000f));
    }

    /// <summary>
    /// Exact halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4, while 2.6 rounds
    /// normally.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.6f, 3)]
    public void RoundToIntSendsHalvesToEven(float value, int expected) => Assert.Equal(expected, Mathx.RoundToInt(value));

    [Fact]
    public void SlerpKeepsDirectionAndBlendsLength()
    {
        // Direction and length blend separately: halfway between lengths 1 and 3 is 2, at 45
        // degrees.
        var mid = Mathx.Slerp(Vector3.UnitX, Vector3.UnitY * 3f, 0.5f);
        Assert.Equal(2f, mid.Length(), 4);
        Assert.Equal(45f, Mathx.Angle(Vector3.UnitX, mid), 2);
        // Opposite vectors have no single plane to turn in, and a straight blend would pass
        // through zero. The result must still be perpendicular to the start.
        var opposite = Mathx.Slerp(Vector3.UnitX, -Vector3.UnitX, 0.5f);
        Assert.Equal(90f, Mathx.Angle(Vector3.UnitX, opposite), 2);
    }

    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Reads the enum itself, so a newly added ease is tested without touching this list.
        foreach (var ease in Enum.GetValues<Ease>()) data.Add(ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        // The ends are compared exactly, and inputs below 0 or above 1 must be clamped to them.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -3f));
        Assert.Equal(1f, Easing.Evaluate(ease, 7f));
        // No jump next to either end.
        Assert.InRange(Easing.Evaluate(ease, 1e-4f), -0.01f, 0.01f);
        Assert.InRange(Easing.Evaluate(ease, 1f - 1e-4f), 0.99f, 1.01f);
    }

    private static readonly Vector3[] Anchors =
    [
        new(0f, 0f, 0f), new(4f, 2f, 1f), new(7f, -1f, 3f), new(9f, 3f, -2f), new(14f, 0f, 0f),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PointsAtDistanceLieOnTheCurveAndClosestDistanceFindsThemAgain(bool closed)
    {
        var path = new BezierPath(Anchors, closed);
        // The dense polyline serves as an independent measure of the curve. It cuts corners
        // slightly, hence the tolerance of a thousandth of the length.
        var dense = DenseSamples(path);
        float denseLength = 0f;
        for (int i = 1; i < dense.Length; i++) denseLength += Vector3.Distance(dense[i - 1], dense[i]);
        Assert.Equal(denseLength, path.Length, denseLength * 1e-3f);

        AssertNear(Anchors[0], path.PointAtDistance(0f, EndOfPath.Stop));
        // Left out for a closed path, whose end lies back at the first anchor and not at the last.
        if (!closed) AssertNear(Anchors[^1], path.PointAtDistance(path.Length + 5f, EndOfPath.Stop));

        // The walk keeps clear of both ends, because on a closed path they meet and one point
        // would match two distances.
        for (float d = path.Length * 0.03f; d < path.Length * 0.98f; d += path.Length / 37f)
        {
            var p = path.PointAtDistance(d, EndOfPath.Stop);
            float nearest = float.MaxValue;
            foreach (var s in dense) nearest = MathF.Min(nearest, Vector3.Distance(p, s));
            Assert.True(nearest < 2e-3f, $"point at {d} is {nearest} off the curve");
            Assert.Equal(d, path.ClosestDistanceAlongPath(p), path.Length * 1e-3f);
            // Pushes the point 0.01 sideways off the curve and expects the closest point to fall
            // back near where it started.
            AssertNear(p, path.ClosestPointOnPath(p + Vector3.Normalize(Perpendicular(path.DirectionAtDistance(d, EndOfPath.Stop))) * 0.01f), 0.02f);
        }
    }

    [Fact]
    public void EndOfPathModesWrapDistance()
    {
        var path = new BezierPath(Anchors);
        float d = path.Length * 0.25f;
        // Loop drops whole lengths, so two lengths plus d equals d. Reverse runs back from the
        // end, so length plus d equals length minus d. Stop holds at the ends, so a negative
        // distance gives the first anchor.
        AssertNear(path.PointAtDistance(d, EndOfPath.Loop), path.PointAtDistance(path.Length * 2f + d, EndOfPath.Loop));
        AssertNear(path.PointAtDistance(path.Length - d, EndOfPath.Stop), path.PointAtDistance(path.Length + d, EndOfPath.Reverse));
        AssertNear(Anchors[0], path.PointAtDistance(-d, EndOfPath.Stop));

        int changes = 0;
        path.Changed += () => changes++;
        float before = path.Length;
        path.SetPoints([Vector3.Zero, new Vector3(0f, 0f, 10f)]);
        // Replacing the whole point list raises Changed once, not once per point.
        Assert.Equal(1, changes);
        Assert.NotEqual(before, path.Length);
        // Two anchors make a straight line, so length, direction and midpoint are known exactly;
        // the cached length must have been renewed too.
        Assert.Equal(10f, path.Length, 3);
        AssertNear(Vector3.UnitZ, path.DirectionAtDistance(5f));
        AssertNear(new Vector3(0f, 0f, 5f), path.PointAtDistance(5f));
    }

    [Fact]
    public void ExplicitControlPointsAreUsedAsGiven()
    {
        var path = BezierPath.FromControlPoints([Vector3.Zero, new(0f, 5f, 0f), new(10f, 5f, 0f), new(10f, 0f, 0f)]);
        Assert.Equal(1, path.SegmentCount);
        // At 0.5 a cubic weighs its points 1, 3, 3, 1 over 8: x is (30 + 10) / 8 = 5 and y is (15
        // + 15) / 8 = 3.75.
        AssertNear(new Vector3(5f, 3.75f, 0f), path.Evaluate(0, 0.5f));
        // Two points are too few, as one cubic segment needs four.
        Assert.Throws<ArgumentException>(() => BezierPath.FromControlPoints([Vector3.Zero, Vector3.One]));
    }

    [Fact]
    public void PerlinIsDeterministicSmoothAndInRange()
    {
        // Each starts at the opposite end of the range, so the first sample replaces both unless
        // it sits at that end.
        float min = 1f, max = 0f;
        for (int i = 0; i < 4000; i++)
        {
            // x runs from -300 to about 392, so negative coordinates are covered, and the uneven
            // strides spread samples between whole-number positions.
            float x = i * 0.173f - 300f, y = i * 0.0917f + 11f;
            float n = Perlin.Noise(x, y);
            Assert.InRange(n, 0f, 1f);
            Assert.Equal(n, Perlin.Noise(x, y));
            // Moving by 0.001 may change the noise by less than 0.01, which rules out jumps
            // between neighbouring points.
            Assert.True(MathF.Abs(Perlin.Noise(x + 0.001f, y) - n) < 0.01f);
            min = MathF.Min(min, n);
            max = MathF.Max(max, n);
        }
        Assert.True(max - min > 0.5f, $"noise spans only {min}..{max}");
    }

    private static Vector3[] DenseSamples(BezierPath path)
    {
        const int perSegment = 4000;
        var samples = new Vector3[path.SegmentCount * perSegment + 1];
        for (int s = 0; s < path.SegmentCount; s++)
        {
            // Each segment stops just short of its end, because the next one starts at that same
            // point. The final end is added separately, so n segments give 4000n + 1 samples.
            for (int i = 0; i < perSegment; i++) samples[s * perSegment + i] = path.Evaluate(s, i / (float)perSegment);
        }
        samples[^1] = path.Evaluate(path.SegmentCount - 1, 1f);
        return samples;
    }

    /// <summary>
    /// The helper axis is switched when v points mostly along Y, since crossing nearly parallel
    /// vectors gives almost zero. The result is not unit length, so the caller normalises it.
    /// </summary>
    private static Vector3 Perpendicular(Vector3 v) =>
        Vector3.Cross(v, MathF.Abs(v.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
