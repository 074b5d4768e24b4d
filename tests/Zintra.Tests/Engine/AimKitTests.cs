/*
 * Checks four separate engine helpers against a headless fixture world: 2D collider mouse events,
 * the ready-made sphere, the bar slider and the search for active objects. Stage builds the scene
 * for the mouse test, with a main camera looking at a circle at the origin, and hands back the log
 * that the circle's behaviour fills. Input set on the host takes effect on the next Step, so the
 * mouse test steps after each change and then compares the whole log.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>The mouse on 2D colliders, ready-made spheres, the bar slider's fill and finding every active object.</summary>
public sealed class AimKitTests
{
    /// <summary>
    /// Both event families write into one list, so a test can check how they interleave as well as
    /// that they arrive.
    /// </summary>
    private sealed class MouseLog : Behaviour, IMouseHandler2D, IPointerDownHandler, IDragHandler, IPointerUpHandler
    {
        public readonly List<string> Seen = [];
        public void OnMouseDown() => Seen.Add("down");
        public void OnMouseDrag() => Seen.Add("drag");
        public void OnMouseUp() => Seen.Add("up");
        public void OnPointerDown(PointerEventData eventData) => Seen.Add("pdown");
        public void OnDrag(PointerEventData eventData) => Seen.Add("pdrag");
        public void OnPointerUp(PointerEventData eventData) => Seen.Add("pup");
    }

    private static (EngineFixture, MouseLog) Stage()
    {
        MouseLog? log = null;
        var f = new EngineFixture(_ =>
        {
            var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            cam.Transform.Position = new Vector3(0, 0, -10);
            var camera = cam.AddComponent<Camera>();
            camera.Orthographic = true;
            camera.OrthographicSize = 5;
            cam.AddComponent<ColliderMouse2D>();
            var target = new GameObject("Target");
            target.AddComponent<CircleCollider2D>().Radius = 1f;
            log = target.AddComponent<MouseLog>();
        });
        f.Step(2);
        return (f, log!);
    }

    [Fact]
    public void A_press_on_a_2d_collider_is_followed_to_its_release_and_a_press_beside_it_is_not()
    {
        var (f, log) = Stage();
        var centre = f.World.Screen.Size / 2;
        var input = f.Host.Input;
        input.Press(centre);
        f.Step();
        // The pointer moves away while held, and the target must go on receiving the drag and the
        // release because the press began on it.
        input.MoveTo(centre + new Vector2(200, 0));
        f.Step();
        // This step has no movement, so it adds "drag" without "pdrag": OnMouseDrag repeats while
        // the button is held, OnDrag needs the pointer to move.
        f.Step();
        input.Release();
        f.Step();
        Assert.Equal(["down", "pdown", "drag", "pdrag", "drag", "up", "pup"], log.Seen);

        log.Seen.Clear();
        input.Press(new Vector2(20, 20));
        f.Step();
        input.Release();
        f.Step();
        Assert.Empty(log.Seen);
    }

    [Fact]
    public void A_ready_made_sphere_is_a_unit_mesh_with_its_collider()
    {
        var f = new EngineFixture();
        // No step is run here, so the mesh, colour and collider must be in place when Sphere
        // returns; radius 0.5 gives a diameter of one unit.
        var sphere = Primitives.Sphere("Dot", null, Color.Red);
        Assert.Equal(MeshKind.Sphere, sphere.GetComponent<MeshRenderer>()!.Mesh);
        Assert.Equal(Color.Red, sphere.GetComponent<MeshRenderer>()!.Color);
        Assert.Equal(0.5f, sphere.GetComponent<SphereCollider>()!.Radius);
        _ = f;
    }

    [Fact]
    public void A_bar_slider_fills_to_its_value_and_gives_its_fill_image()
    {
        var f = new EngineFixture();
        var canvas = UiKit.Canvas();
        var bar = SliderKit.Bar(canvas.Transform, "Timer", new Vector2(300, 30), Color.Black, Color.Green, max: 0.8f);
        Assert.Equal(0.8f, bar.Value);
        Assert.True(bar.Interactable, "drawn at full colour");
        Assert.False(bar.GameObject.GetComponent<Image>()!.RaycastTarget, "a timer bar catches no presses");
        var fill = SliderKit.FillImage(bar);
        Assert.NotNull(fill);
        Assert.Same(bar.FillRect, fill!.Transform);
        // A value below the range is clamped to 0, not stored as -1.
        bar.Value = -1;
        Assert.Equal(0f, bar.Value);
        _ = f;
    }

    [Fact]
    public void Finding_every_active_object_leaves_out_the_inactive_ones()
    {
        var f = new EngineFixture(_ =>
        {
            var a = new GameObject("A");
            new GameObject("AChild", a.Transform);
            new GameObject("Off").SetActive(false);
        });
        f.Step();
        var names = f.World.FindAllActive().Select(static g => g.Name).ToList();
        Assert.Contains("A", names);
        Assert.Contains("AChild", names);
        Assert.DoesNotContain("Off", names);
    }
}
