using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A thrown object flown by moving its transform rather than by a body: the launch speed that
/// carries it a distance under a gravity, split along a release angle, and each frame's move in
/// the object's own axes (z forward, y up, x a sideways curve that follows the vertical speed).
/// Callers read <see cref="Physics.Gravity"/> each frame, so a gravity change bends a flight in the air.
/// </summary>
public static class BallisticFlight
{
    /// <summary>
    /// Speeds and duration of a flight over <paramref name="distance"/>: the speed is the one whose
    /// range at the angle with sine <paramref name="rangeSine"/> is the distance. False, with zeros,
    /// when gravity or distance is not positive (there is no arc: it would never land).
    /// </summary>
    public static bool Launch(float distance, float gravity, float rangeSine, float releaseCos, float releaseSin,
        out float forward, out float upward, out float duration)
    {
        forward = upward = duration = 0f;
        if (!(gravity > 0f) || !(distance > 0f) || !(rangeSine > 0f) || !(releaseCos > 0f)) return false;
        float speed = MathF.Sqrt(distance / (rangeSine / gravity));
        forward = speed * releaseCos;
        upward = speed * releaseSin;
        duration = distance / forward;
        return float.IsFinite(duration);
    }

    /// <summary>The move over <paramref name="dt"/> seconds, <paramref name="elapsed"/> seconds into the flight, in local axes.</summary>
    public static Vector3 Step(float dt, float elapsed, float forward, float upward, float gravity, float curve)
    {
        float rise = upward - gravity * elapsed;
        return new Vector3(curve * dt * rise, dt * rise, dt * forward);
    }
}
