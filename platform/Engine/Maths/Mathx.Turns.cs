using System.Numerics;

namespace Zintra.Engine;

public static partial class Mathx
{
    /// <summary>
    /// Turns <paramref name="current"/> towards <paramref name="target"/> by at most
    /// <paramref name="maxRadians"/> and changes its length towards the target's by at most
    /// <paramref name="maxMagnitudeDelta"/> (0 keeps the length).
    /// </summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians, float maxMagnitudeDelta)
    {
        float fromLength = current.Length(), toLength = target.Length();
        if (fromLength < 1e-6f || toLength < 1e-6f) return MoveTowards(current, target, maxMagnitudeDelta);
        var from = current / fromLength;
        var to = target / toLength;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f));
        float length = fromLength + Math.Clamp(toLength - fromLength, -maxMagnitudeDelta, maxMagnitudeDelta);
        if (angle <= maxRadians || angle < 1e-6f) return to * length;
        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-12f)
        {
            // Opposite directions: any axis across them will do; prefer turning about up.
            axis = MathF.Abs(from.Y) < 0.99f ? Vector3.Cross(from, Vector3.UnitY) : Vector3.Cross(from, Vector3.UnitX);
        }
        var turned = Vector3.Transform(from, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), maxRadians));
        return turned * length;
    }
}
