using System.Numerics;

namespace Zintra.Engine;

/// <summary>Conversions between world, screen and viewport points, and the views a camera draws with.</summary>
public sealed partial class Camera
{
    /// <summary>Pixels per world unit of an orthographic camera.</summary>
    public float PixelsPerUnit => PixelRect.Height / (2f * MathF.Max(OrthographicSize, 1e-6f));

    /// <summary>Screen pixels per unit of camera-space length at distance 1 (perspective).</summary>
    private float FocalPixels => PixelRect.Height / 2f / MathF.Tan(Math.Clamp(FieldOfView, 1e-3f, 179f) * MathF.PI / 360f);

    private void Basis(out Vector3 position, out Vector3 right, out Vector3 up, out Vector3 forward)
    {
        var t = Transform;
        position = t.Position;
        var q = t.Rotation;
        right = Vector3.Transform(Vector3.UnitX, q);
        up = Vector3.Transform(Vector3.UnitY, q);
        forward = Vector3.Transform(Vector3.UnitZ, q);
    }

    /// <summary>World to screen pixels (y down); z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Basis(out var pos, out var right, out var up, out var fwd);
        var r = PixelRect;
        var c = r.Center;
        var d = world - pos;
        float x = Vector3.Dot(d, right), y = Vector3.Dot(d, up), z = Vector3.Dot(d, fwd);
        if (Orthographic)
        {
            float ppu = PixelsPerUnit;
            return new Vector3(c.X + x * ppu, c.Y - y * ppu, z);
        }
        float f = FocalPixels;
        float zz = MathF.Abs(z) < 1e-6f ? 1e-6f : z;
        return new Vector3(c.X + x / zz * f, c.Y - y / zz * f, z);
    }

    /// <summary>Screen pixels (y down) to world; z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Basis(out var pos, out var right, out var up, out var fwd);
        var c = PixelRect.Center;
        float dx = screen.X - c.X, dy = c.Y - screen.Y;
        float scale = Orthographic ? 1f / PixelsPerUnit : screen.Z / FocalPixels;
        return pos + right * (dx * scale) + up * (dy * scale) + fwd * screen.Z;
    }

    public Vector3 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(new Vector3(screen, 0));

    /// <summary>World to viewport (0..1 from the bottom left of the camera's rect); z is the distance.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        var r = PixelRect;
        return new Vector3((s.X - r.X) / r.Width, 1f - (s.Y - r.Y) / r.Height, s.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(ViewportToScreenPoint(viewport));

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var r = PixelRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + (1f - viewport.Y) * r.Height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var r = PixelRect;
        return new Vector3((screen.X - r.X) / r.Width, 1f - (screen.Y - r.Y) / r.Height, screen.Z);
    }

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        Basis(out var pos, out var right, out var up, out var fwd);
        if (Orthographic)
        {
            var origin = ScreenToWorldPoint(new Vector3(screen, NearClip));
            return new Ray(origin, fwd);
        }
        var c = PixelRect.Center;
        float f = FocalPixels;
        var dir = Vector3.Normalize(right * ((screen.X - c.X) / f) + up * ((c.Y - screen.Y) / f) + fwd);
        float along = Vector3.Dot(dir, fwd);
        return new Ray(pos + dir * (NearClip / along), dir);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    /// <summary>
    /// How 2D drawables map to the screen. Under a perspective camera, objects drawn in their own
    /// frame are placed and sized by their depth; plain world points use the plane z = 0
    /// (or one unit ahead when that plane is behind the camera).
    /// </summary>
    public CameraView GetView()
    {
        Basis(out var pos, out var right, out var up, out var fwd);
        var r = PixelRect;
        var c = r.Center;
        float ppu;
        if (Orthographic) ppu = PixelsPerUnit;
        else
        {
            float dist = MathF.Abs(fwd.Z) > 1e-4f ? -pos.Z / fwd.Z : 1f;
            if (dist <= 1e-3f) dist = 1f;
            ppu = FocalPixels / dist;
        }
        // Rows are the images of world x and y (row vectors); screen y runs down.
        var m = new Matrix3x2(
            right.X * ppu, -up.X * ppu,
            right.Y * ppu, -up.Y * ppu,
            0, 0);
        m.M31 = c.X - (pos.X * m.M11 + pos.Y * m.M21);
        m.M32 = c.Y - (pos.X * m.M12 + pos.Y * m.M22);
        var view3D = Build3DView(pos, up, fwd, r);
        if (Orthographic) return new CameraView(m, ppu, r, view3D);
        return new CameraView(m, ppu, r, view3D, new PerspectiveProjection(pos, right, up, fwd, FocalPixels, c, NearClip));
    }

    /// <summary>An orthographic camera draws meshes through a narrow perspective from far behind.</summary>
    private const float OrthoStandOff = 400f;

    private View3D Build3DView(Vector3 pos, Vector3 up, Vector3 fwd, RectF viewport)
    {
        float fov = FieldOfView;
        var eye = pos;
        if (Orthographic)
        {
            eye = pos - fwd * OrthoStandOff;
            fov = 2f * MathF.Atan(OrthographicSize / OrthoStandOff) * 180f / MathF.PI;
        }
        return new View3D(eye, eye + fwd, up, fov, viewport);
    }
}
