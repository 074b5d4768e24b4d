/*
 * Steps, eases, blends and measures 2D and 3D vectors, leaning on the scalar helpers Clamp01,
 * DampFactor and Sign from the rest of the class. Nothing is stored here: SmoothDamp keeps its
 * momentum in the caller's velocity, so the same variable must be passed back on each step. The 2D
 * SmoothDamp and Angle lift their input to 3D with z at 0 and use the 3D versions.
 */
using System.Numerics;

namespace Zintra.Engine;

/// <summary>Vector helpers: stepping, damping, spherical interpolation and 2D angles.</summary>
public static partial class Mathx
{
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        var diff = target - current;
        float sq = diff.LengthSquared();
        // Equal points return here, before the division by a zero length. The sign test matters
        // because squaring would hide a negative maxDistance, which steps away from the target.
        // From (0, 0) to (3, 4) with 2, the step is (1.2, 1.6).
        if (sq == 0f || (maxDistance >= 0f && sq <= maxDistance * maxDistance)) return target;
        return current + diff / MathF.Sqrt(sq) * maxDistance;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var diff = target - current;
        float sq = diff.LengthSquared();
        if (sq == 0f || (maxDistance >= 0f && sq <= maxDistance * maxDistance)) return target;
        return current + diff / MathF.Sqrt(sq) * maxDistance;
    }

    /// <summary>The vector form of <see cref="SmoothDamp(float, float, ref float, float, float, float)"/>.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime,
        float maxSpeed, float deltaTime)
    {
        var v3 = new Vector3(velocity, 0f);
        var r = SmoothDamp(new Vector3(current, 0f), new Vector3(target, 0f), ref v3, smoothTime, maxSpeed, deltaTime);
        velocity = new Vector2(v3.X, v3.Y);
        return new Vector2(r.X, r.Y);
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime,
        float maxSpeed, float deltaTime)
    {
        if (deltaTime <= 0f) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float exp = DampFactor(omega * deltaTime);
        var originalTarget = target;
        var change = current - target;
        float maxChange = maxSpeed * smoothTime;
        float sq = change.LengthSquared();
        // Scales the whole vector, not each axis, so the direction survives the limit. With
        // maxSpeed 10 and smoothTime 0.5, a gap of 20 pulls like one of 5.
        if (sq > maxChange * maxChange) change = change / MathF.Sqrt(sq) * maxChange;
        target = current - change;
        // Must be computed before velocity is overwritten, since the output below also needs it.
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        // A positive dot means the output lies beyond the real target as seen from the start, so
        // it lands there and drops its speed.
        if (Vector3.Dot(originalTarget - current, output - originalTarget) > 0f)
        {
            output = originalTarget;
            velocity = Vector3.Zero;
        }
        return output;
    }

    /// <summary>
    /// Turns a towards b by angle and blends their lengths linearly; t is clamped to 0..1.
    /// Opposite vectors turn about an arbitrary perpendicular axis.
    /// </summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Clamp01(t);
        float la = a.Length(), lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
        var da = a / la;
        var db = b / lb;
        float length = la + (lb - la) * t;
        float dot = Math.Clamp(Vector3.Dot(da, db), -1f, 1f);
        float theta = MathF.Acos(dot);
        if (theta < 1e-4f) return Vector3.Normalize(Vector3.Lerp(da, db, t)) * length;
        // The sine is close to 0 here too, and opposite directions define no plane to turn in, so
        // an axis is picked.
        if (MathF.PI - theta < 1e-4f)
        {
            var axis = Perpendicular(da);
            return Vector3.Transform(da, Quaternion.CreateFromAxisAngle(axis, theta * t)) * length;
        }
        float s = MathF.Sin(theta);
        // At 90 degrees and t 0.5 both weights are about 0.707, giving a unit vector halfway
        // between.
        var dir = (MathF.Sin((1f - t) * theta) * da + MathF.Sin(t * theta) * db) / s;
        return dir * length;
    }

    /// <summary>Unsigned angle in degrees between two vectors; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float denom = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denom < 1e-15f) return 0f;
        // Rounding can push the cosine just past 1, where Acos would return NaN.
        return MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / denom, -1f, 1f)) * Rad2Deg;
    }

    public static float Angle(Vector2 from, Vector2 to) => Angle(new Vector3(from, 0f), new Vector3(to, 0f));

    /// <summary>Degrees from one 2D vector to another, positive counter-clockwise, in -180..180.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        float cross = from.X * to.Y - from.Y * to.X;
        // Sign gives 1 for a zero cross product, so exactly opposite vectors yield 180, not 0.
        return Angle(from, to) * Sign(cross);
    }

    /// <summary>Rotates a 2D vector counter-clockwise by degrees.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * Deg2Rad);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>Some unit vector at right angles to the unit vector v.</summary>
    private static Vector3 Perpendicular(Vector3 v)
    {
        // Crossing with a nearly parallel axis would leave almost nothing to normalize, so Y
        // replaces X when v lies close to X.
        var other = MathF.Abs(v.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return Vector3.Normalize(Vector3.Cross(v, other));
    }
}
