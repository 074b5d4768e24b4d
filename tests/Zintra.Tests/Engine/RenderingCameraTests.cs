/*
 * Checks the camera's conversions between world, screen, viewport and ray, the view it hands to
 * drawing, and the choice of Camera.Main. MakeCamera builds a one-camera scene in an
 * EngineFixture, and the tests compare results with numbers worked out for a 540x960 screen.
 * Screen points have their origin at the top left with y down and carry the distance from the
 * camera in Z, while viewport y runs upward.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class RenderingCameraTests
{
    /// <summary>
    /// The scene callback assigns cam, so the fixture must have run it by the time the method
    /// returns. Without lookAt the camera keeps its default rotation, facing +Z.
    /// </summary>
    private static Camera MakeCamera(bool ortho, Vector3 position, Vector3? lookAt = null)
    {
        Camera cam = null!;
        _ = new EngineFixture(_ =>
        {
            var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            go.Transform.Position = position;
            if (lookAt is { } t) go.Transform.LookAt(t);
            cam = go.AddComponent<Camera>();
            cam.Orthographic = ortho;
        });
        return cam;
    }

    [Fact]
    public void Orthographic_camera_maps_units_to_pixels_with_y_down()
    {
        var cam = MakeCamera(true, new Vector3(2, 1, -10));
        // Portrait 540x960, size 5: 96 pixels a unit, the camera's position at the screen centre.
        Assert.Equal(new Vector3(270, 480, 10), cam.WorldToScreenPoint(new Vector3(2, 1, 0)));
        Assert.Equal(new Vector3(270 + 96, 480 - 96, 10), cam.WorldToScreenPoint(new Vector3(3, 2, 0)));
        // Half the view is 5 units high and 5 × 540 / 960 = 2.8125 wide, so this is the bottom
        // left corner, viewport (0, 0).
        var vp = cam.WorldToViewportPoint(new Vector3(2 - 5 * 540f / 960f, 1 - 5, 0));
        Assert.Equal(0f, vp.X, 4);
        Assert.Equal(0f, vp.Y, 4);
    }

    [Theory]
    [InlineData(true, 0f, 0f, -10f, 1.5f, -2f, 0f)]
    [InlineData(true, 3f, 4f, -10f, -7f, 9f, 2f)]
    [InlineData(false, 0f, 2f, -10f, 1.5f, -2f, 0f)]
    [InlineData(false, 1f, 5f, -8f, -3f, 0.5f, 4f)]
    public void World_screen_and_viewport_round_trips(bool ortho, float cx, float cy, float cz, float x, float y, float z)
    {
        var cam = MakeCamera(ortho, new Vector3(cx, cy, cz), ortho ? null : new Vector3(0, 0, 5));
        var p = new Vector3(x, y, z);
        var screen = cam.WorldToScreenPoint(p);
        // Z is the depth that ScreenToWorldPoint needs to get back to the point, so it has to lie
        // in front of the camera.
        Assert.True(screen.Z > 0);
        AssertClose(p, cam.ScreenToWorldPoint(screen));
        AssertClose(p, cam.ViewportToWorldPoint(cam.WorldToViewportPoint(p)));
        // The ray through the point's screen position passes through the point.
        var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var toPoint = p - ray.Origin;
        // Projects the point onto the ray. The position at that distance equals the point only if
        // the ray really passes through it.
        float along = Vector3.Dot(toPoint, ray.Direction);
        AssertClose(p, ray.GetPoint(along));
    }

    [Fact]
    public void Perspective_camera_shows_plus_x_to_the_right_and_far_things_smaller()
    {
        var cam = MakeCamera(false, new Vector3(0, 0, -10));
        var centre = cam.WorldToScreenPoint(new Vector3(0, 0, 0));
        Assert.Equal(270f, centre.X, 3);
        Assert.Equal(480f, centre.Y, 3);
        var right = cam.WorldToScreenPoint(new Vector3(1, 1, 0));
        // Twice as far from the camera, 20 units against 10, so it must land nearer the centre.
        var farRight = cam.WorldToScreenPoint(new Vector3(1, 1, 10));
        Assert.True(right.X > 270 && right.Y < 480);
        Assert.True(farRight.X - 270 < right.X - 270);
        // 60 degrees vertical: half the screen height covers tan(30°) × distance.
        var top = cam.WorldToScreenPoint(new Vector3(0, 10 * MathF.Tan(MathF.PI / 6), 0));
        // 10 × tan(30°) is about 5.77 units up, which is the top edge, so y comes out as 0.
        Assert.Equal(0f, top.Y, 2);
    }

    [Fact]
    public void The_2D_view_agrees_with_the_camera_conversion_and_the_3D_view_follows_the_camera()
    {
        var cam = MakeCamera(true, new Vector3(-3, 2, -10));
        cam.OrthographicSize = 7;
        var view = cam.GetView();
        var s = cam.WorldToScreenPoint(new Vector3(4, -1, 0));
        var v = view.ToScreen(new Vector2(4, -1));
        Assert.Equal(s.X, v.X, 3);
        Assert.Equal(s.Y, v.Y, 3);
        // Size 7 is half the height: 14 units over 960 pixels, about 68.6 pixels each.
        Assert.Equal(960f / 14f, view.PixelsPerUnit, 3);
        // The 3D view looks where the camera looks, from where it stands.
        var persp = MakeCamera(false, new Vector3(0, 0, -10), new Vector3(0, 0, 0));
        var v3 = persp.GetView().View3D!.Value;
        Assert.Equal(new Vector3(0, 0, -10), v3.Position);
        // Only the direction to the target counts, hence the normalising; a dot product of 1 means
        // straight along +Z.
        Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(v3.Target - v3.Position), Vector3.UnitZ), 4);
        Assert.Equal(60f, v3.FieldOfViewDegrees);
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_main()
    {
        var f = new EngineFixture(_ =>
        {
            // Made first but untagged, so it must never be picked, not even at the end when it is
            // the only active camera left.
            new GameObject("Other").AddComponent<Camera>();
            var a = new GameObject("A") { Tag = Camera.MainCameraTag };
            a.AddComponent<Camera>();
            var b = new GameObject("B") { Tag = Camera.MainCameraTag };
            b.AddComponent<Camera>();
        });
        Assert.Equal("A", Camera.Main!.Name);
        // Main has to follow both ways of switching a camera off: disabling the component here,
        // deactivating the whole object below.
        f.World.Find("A")!.GetComponent<Camera>()!.Enabled = false;
        Assert.Equal("B", Camera.Main!.Name);
        f.World.Find("B")!.SetActive(false);
        Assert.Null(Camera.Main);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
