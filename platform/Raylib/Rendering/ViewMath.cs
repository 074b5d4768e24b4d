using System.Numerics;

namespace Zintra.Raylib;

/// <summary>
/// The engine's 3D space is left-handed (x right, y up, z forward, as its look rotation
/// has it); OpenGL's eye space is right-handed and looks down -z. The view matrix bridges
/// the two, so a scene does not come out mirrored.
/// </summary>
internal static class ViewMath
{
    public const float Near = 0.1f;
    public const float Far = 1000f;

    /// <summary>World to eye space in System.Numerics' row-vector form.</summary>
    public static Matrix4x4 View(Vector3 eye, Vector3 target, Vector3 up)
    {
        var f = target - eye;
        f = f.LengthSquared() < 1e-12f ? Vector3.UnitZ : Vector3.Normalize(f);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f) r = Vector3.Cross(MathF.Abs(f.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, f);
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        return new Matrix4x4(
            r.X, u.X, -f.X, 0f,
            r.Y, u.Y, -f.Y, 0f,
            r.Z, u.Z, -f.Z, 0f,
            -Vector3.Dot(r, eye), -Vector3.Dot(u, eye), Vector3.Dot(f, eye), 1f);
    }

    /// <summary>How much a transform scales lengths, for choosing curve segments and font sizes.</summary>
    public static float LengthScale(in Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
}
