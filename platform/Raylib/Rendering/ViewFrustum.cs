using System.Numerics;

namespace Zintra.Raylib;

/// <summary>
/// The six planes of a perspective view, to skip meshes the camera cannot see. Built from the
/// view and projection in System.Numerics' row-vector form (clip z from 0 to w); each plane
/// keeps its inside on the positive side.
/// </summary>
internal readonly struct ViewFrustum
{
    private readonly Plane left, right, bottom, top, near, far;

    public ViewFrustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var c0 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c1 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c2 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c3 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Make(c3 + c0);
        right = Make(c3 - c0);
        bottom = Make(c3 + c1);
        top = Make(c3 - c1);
        near = Make(c2);
        far = Make(c3 - c2);
    }

    /// <summary>The frustum of a view matrix (eye looking down -z) and a vertical field of view.</summary>
    public static ViewFrustum Perspective(in Matrix4x4 view, float fovRadians, float aspect, float nearPlane, float farPlane) =>
        new(view * Matrix4x4.CreatePerspectiveFieldOfView(fovRadians, aspect, nearPlane, farPlane));

    /// <summary>False only when the whole sphere lies outside one plane.</summary>
    public bool MaySee(Vector3 center, float radius) =>
        Inside(left, center, radius) && Inside(right, center, radius) && Inside(bottom, center, radius)
        && Inside(top, center, radius) && Inside(near, center, radius) && Inside(far, center, radius);

    private static bool Inside(in Plane p, Vector3 c, float r) => Vector3.Dot(p.Normal, c) + p.D >= -r;

    private static Plane Make(Vector4 v)
    {
        float len = new Vector3(v.X, v.Y, v.Z).Length();
        return len < 1e-12f ? new Plane(Vector3.Zero, 1f) : new Plane(v.X / len, v.Y / len, v.Z / len, v.W / len);
    }
}
