using System.Numerics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zintra.Engine;

/// <summary>Conversions between the engine's vectors and angles and the physics library's.</summary>
internal static class AetherMath
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static AVec ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVec v) => new(v.X, v.Y);

    /// <summary>The turn about z (radians) of a rotation, read off where it sends the x axis.</summary>
    public static float AngleZ(Quaternion q)
    {
        var x = Vector3.Transform(Vector3.UnitX, q);
        return MathF.Atan2(x.Y, x.X);
    }

    /// <summary>The 2D pose (position, radians) a transform stands at in the world.</summary>
    public static (Vector2 position, float angle) PoseOf(Transform t)
    {
        var p = t.Position;
        return (new Vector2(p.X, p.Y), AngleZ(t.Rotation));
    }
}
