/*
 * Checks what a frame draws and in which order, by running the world with a RecordingPainter and
 * reading back its list of operations. Each drawable gets a small number hidden in the red channel
 * of its colour, so an expected order is simply a list of numbers. Scenes are built in the
 * EngineFixture callback, changed between frames where a test needs it, and drawn again through
 * DrawOneFrame. The last test turns recording off and measures allocations instead.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

[Collection(Zintra.Tests.AllocationCounting.Name)]
public class RenderingDrawTests
{
    /// <summary>
    /// Number 7 becomes red 0.07. IdOf rounds on the way back because 0.07f × 100 need not be
    /// exactly 7, and ids stay below 100 so that red stays below 1.
    /// </summary>
    private static Color Id(int i) => new(i / 100f, 0, 0);
    private static int IdOf(Color c) => (int)MathF.Round(c.R * 100);

    private static SpriteRenderer Sprite(string name, int id, int layer, int order, Transform? parent = null)
    {
        var sr = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        // Needs the full name, since inside this class plain Sprite means the helper method.
        sr.Sprite = Zintra.Engine.Sprite.Rect();
        sr.Color = Id(id);
        sr.SortingLayer = layer;
        sr.SortingOrder = order;
        return sr;
    }

    /// <summary>
    /// A new painter for each call, so its operations belong to this frame alone. The call also
    /// moves the world on by a sixtieth of a second.
    /// </summary>
    private static RecordingPainter DrawOneFrame(EngineFixture f)
    {
        var painter = new RecordingPainter();
        f.World.RunFrame(1.0 / 60, painter);
        return painter;
    }

    [Fact]
    public void World_drawables_sort_by_layer_then_order_then_hierarchy_and_the_ui_draws_last()
    {
        var f = new EngineFixture(_ =>
        {
            var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.At(0, 0, -10).AddComponent<Camera>();
            cam.BackgroundColor = Id(99);
            Sprite("a", 1, layer: 1, order: 0);
            var parent = Sprite("b", 2, layer: 0, order: 5);
            Sprite("c", 3, layer: 0, order: 5, parent.Transform);
            Sprite("d", 4, layer: 0, order: -3);
            Sprite("e", 5, layer: 0, order: 5);
            var hidden = Sprite("f", 6, layer: 0, order: 0);
            hidden.Enabled = false;
            var canvas = UiKit.Canvas();
            UiKit.Image(canvas.Transform, "panel", null, Id(7));
        });
        var p = DrawOneFrame(f);
        var ids = p.Ops.Select(o => IdOf(o.Color)).ToList();
        // 99 is the clear. The sprite with order -3 comes first, then 2, 3 and 5, which tie at
        // order 5 and follow the hierarchy, child 3 right after its parent 2. Sprite 1 was made
        // first but sits on layer 1, 6 is disabled, and 7 is UI.
        Assert.Equal([99, 4, 2, 3, 5, 1, 7], ids);
        Assert.Equal("Clear", p.Ops[0].Kind);
        // One world unit is 96 pixels at the default size; the sprite is one unit, centred.
        Assert.Equal(new RectF(222, 432, 96, 96), p.Ops[1].Rect);
    }

    /// <summary>Many drawables over few (layer, order) pairs, and over more pairs than the draw list counts by.</summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(9, 7)]
    public void Many_drawables_draw_by_layer_then_order_then_hierarchy(int layers, int orders)
    {
        var made = new List<(int Id, int Layer, int Order)>();
        var f = new EngineFixture(_ =>
        {
            new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.At(0, 0, -10).AddComponent<Camera>().BackgroundColor = Id(99);
            Transform? parent = null;
            for (int id = 0; id < 90; id++)
            {
                // Multiplying by 7 and 5 scatters the pairs: with 4 layers and 3 orders, id 1 gets
                // layer 7 % 4 - 1 = 2 and order 5 % 3 - 2 = 0. That case has 12 different pairs,
                // the other 63, and negative values occur in both.
                int layer = id * 7 % layers - 1, order = id * 5 % orders - 2;
                // Every third sprite goes under the one made just before it, so 2 is a child of 1
                // and 5 of 4.
                var sr = Sprite("s" + id, id, layer, order, id % 3 == 2 ? parent : null);
                parent = sr.Transform;
                made.Add((id, layer, order));
            }
        });
        // Found order is depth first: a sprite made under the one before it comes right after it.
        var expected = made.OrderBy(static m => m.Layer).ThenBy(static m => m.Order).ThenBy(static m => m.Id).Select(static m => m.Id);
        // Skips the clear. Ids rise in hierarchy order, so sorting ties by id gives the expected
        // order.
        Assert.Equal(expected, DrawOneFrame(f).Ops.Skip(1).Select(static o => IdOf(o.Color)));
    }

    [Fact]
    public void The_draw_order_follows_each_change_of_the_hierarchy_between_frames()
    {
        SpriteRenderer a = null!, b = null!, c = null!;
        var f = new EngineFixture(_ =>
        {
            new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.At(0, 0, -10).AddComponent<Camera>().BackgroundColor = Id(99);
            a = Sprite("a", 1, 0, 0);
            b = Sprite("b", 2, 0, 0);
            c = Sprite("c", 3, 0, 0);
        });
        // Draws a new frame at each call, so each check sees the hierarchy as it stands at that
        // moment.
        List<int> Drawn() => [.. DrawOneFrame(f).Ops.Skip(1).Select(o => IdOf(o.Color))];
        Assert.Equal([1, 2, 3], Drawn());
        // Drawn again with nothing changed, so an order kept from the frame before must hold as
        // well.
        Assert.Equal([1, 2, 3], Drawn());

        b.GameObject.SetActive(false);
        Assert.Equal([1, 3], Drawn());
        b.GameObject.SetActive(true);
        Assert.Equal([1, 2, 3], Drawn());
        a.Transform.SetAsLastSibling();
        Assert.Equal([2, 3, 1], Drawn());
        // The tree is now b with child c, then a, which reads 2, 3, 1 as before. Moving a under b
        // puts it after c and again changes nothing; only making it the first sibling gives 2, 1,
        // 3.
        c.Transform.SetParent(b.Transform, true);
        Assert.Equal([2, 3, 1], Drawn());
        a.Transform.SetParent(b.Transform, true);
        Assert.Equal([2, 3, 1], Drawn());
        a.Transform.SetAsFirstSibling();
        Assert.Equal([2, 1, 3], Drawn());

        var d = new GameObject("d").AddComponent<SpriteRenderer>();
        d.Sprite = Zintra.Engine.Sprite.Rect();
        d.Color = Id(4);
        Assert.Equal([2, 1, 3, 4], Drawn());
        // Destroys only the renderer, not its object.
        f.World.Destroy(a);
        f.Step();
        Assert.Equal([2, 3, 4], Drawn());
        // Takes the whole object, and with it the child that still draws 3, leaving only 4.
        f.World.Destroy(b.GameObject);
        f.Step();
        Assert.Equal([4], Drawn());
    }

    [Fact]
    public void Drawables_under_groups_that_draw_nothing_come_and_go_with_them_in_their_places()
    {
        GameObject group = null!, inner = null!, panel = null!;
        var f = new EngineFixture(_ =>
        {
            new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.At(0, 0, -10).AddComponent<Camera>().BackgroundColor = Id(99);
            Sprite("a", 1, 0, 0);
            // Has no renderer, and neither has inner below it, so switching either one shows only
            // through the sprites underneath.
            group = new GameObject("group");
            Sprite("b", 2, 0, 0, group.Transform);
            inner = new GameObject("inner", group.Transform);
            Sprite("c", 3, 0, 0, inner.Transform);
            Sprite("d", 4, 0, 0);
            panel = UiKit.Image(UiKit.Canvas().Transform, "panel", null, Id(7)).GameObject;
        });
        List<int> Drawn() => [.. DrawOneFrame(f).Ops.Skip(1).Select(o => IdOf(o.Color))];
        Assert.Equal([1, 2, 3, 4, 7], Drawn());
        group.SetActive(false);
        Assert.Equal([1, 4, 7], Drawn());
        // Made while the group is off, and drawn last.
        f.World.Build(() => Sprite("e", 5, 0, 0).GameObject);
        Assert.Equal([1, 4, 5, 7], Drawn());
        // Sprites 2 and 3 return between 1 and 4, their place in the hierarchy, and not behind 5,
        // which was made while they were off.
        group.SetActive(true);
        Assert.Equal([1, 2, 3, 4, 5, 7], Drawn());
        panel.SetActive(false);
        // The group stays on while inner goes off, so only 3 leaves the world sprites; 7 goes with
        // the panel.
        inner.SetActive(false);
        Assert.Equal([1, 2, 4, 5], Drawn());
        // Inner is off by its own flag while the group goes off and on, so 3 needs inner switched
        // on again before it can return.
        group.SetActive(false);
        group.SetActive(true);
        inner.SetActive(true);
        panel.SetActive(true);
        Assert.Equal([1, 2, 3, 4, 5, 7], Drawn());
    }

    [Fact]
    public void Cameras_draw_by_depth_see_only_their_layers_and_meshes_draw_in_3D()
    {
        var f = new EngineFixture(_ =>
        {
            var front = new GameObject("Front").At(0, 0, -10).AddComponent<Camera>();
            // Front is made first, but its higher depth makes it draw after Back. It clears
            // nothing, so what Back drew stays.
            front.Depth = 1;
            front.ClearFlags = CameraClearFlags.Nothing;
            front.CullingMask = 1 << 5;
            var back = new GameObject("Back").At(0, 0, -10).AddComponent<Camera>();
            back.Orthographic = false;
            back.BackgroundColor = Id(90);
            // Masks hold one bit per object layer: 1 is layer 0 alone, and 1 << 5 is layer 5
            // alone.
            back.CullingMask = 1;
            Sprite("flat", 1, 0, 0);
            var mesh = new GameObject("mesh").AddComponent<MeshRenderer>();
            mesh.Color = Id(2);
            // This is the object's layer, which the camera masks test, not the sorting layer
            // passed to Sprite.
            Sprite("overlay", 3, 0, 0).GameObject.Layer = 5;
        });
        var p = DrawOneFrame(f);
        var kinds = string.Join(",", p.Ops.Select(o => o.Kind == "Rect" || o.Kind == "Clear" || o.Kind == "Mesh" ? o.Kind + IdOf(o.Color) : o.Kind));
        // Back clears, draws its flat sprite, then the mesh between Begin3D and End3D; Front adds
        // the overlay. Each sprite appears once, so neither camera drew what belongs to the other.
        Assert.Equal("Clear90,Rect1,Begin3D,Mesh2,End3D,Rect3", kinds);
    }

    [Fact]
    public void Under_a_perspective_camera_flat_drawables_sit_where_the_camera_sees_them_and_shrink_with_depth()
    {
        Camera cam = null!;
        var f = new EngineFixture(_ =>
        {
            cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.At(0, 1, -10).AddComponent<Camera>();
            cam.Orthographic = false;
            Sprite("near", 1, 0, 0).Transform.Position = new Vector3(1, 2, 0);
            Sprite("far", 2, 0, 0).Transform.Position = new Vector3(1, 2, 10);
        });
        var rects = DrawOneFrame(f).OfKind("Rect").ToList();
        for (int i = 0; i < 2; i++)
        {
            var expected = cam.WorldToScreenPoint(new Vector3(1, 2, i * 10));
            Assert.Equal(expected.X, rects[i].Rect.Center.X, 2);
            Assert.Equal(expected.Y, rects[i].Rect.Center.Y, 2);
        }
        // The camera is 10 units from the near sprite and 20 from the far one, so equal sprites
        // differ in width by a factor of 2.
        Assert.Equal(2f, rects[0].Rect.Width / rects[1].Rect.Width, 2);
    }

    [Fact]
    public void With_no_camera_the_screen_clears_black_and_canvases_still_draw_by_order()
    {
        var f = new EngineFixture(_ =>
        {
            // Made before the low canvas, so only the sorting order can put it last.
            var high = UiKit.Canvas("High", sortingOrder: 3);
            UiKit.Image(high.Transform, "h", null, Id(2));
            var low = UiKit.Canvas("Low", sortingOrder: -1);
            UiKit.Image(low.Transform, "l", null, Id(1));
            var hidden = UiKit.Image(low.Transform, "zero", null, Id(3));
            // Scaled to nothing, the image must produce no operation at all, which is why only two
            // rectangles follow the clear.
            hidden.Transform.LocalScale = Vector3.Zero;
        });
        var p = DrawOneFrame(f);
        Assert.Equal(["Clear", "Rect", "Rect"], p.Ops.Select(o => o.Kind));
        Assert.Equal(Color.Black, p.Ops[0].Color);
        Assert.Equal([1, 2], p.Ops.Skip(1).Select(o => IdOf(o.Color)));
    }

    [Fact]
    public void A_pressed_button_drops_onto_its_lip_and_shrinks_and_a_disabled_one_is_dimmed()
    {
        Button button = null!;
        var f = new EngineFixture(_ =>
        {
            var canvas = UiKit.Canvas();
            button = UiKit.Button(canvas.Transform, "Play", "Play", Id(50), new Vector2(200, 100));
        });
        var idle = DrawOneFrame(f).OfKind("RoundedRect").ToList();
        Assert.Equal(new RectF(170, 436, 200, 100), idle[0].Rect); // lip, 6 px lower
        Assert.Equal(new RectF(170, 430, 200, 100), idle[1].Rect); // face
        // The point is the middle of the button, and it is pressed before the frame runs so that
        // the frame can react to it.
        f.Host.Input.Press(new Vector2(270, 480));
        var pressed = DrawOneFrame(f).OfKind("RoundedRect").ToList();
        Assert.Equal(new RectF(170, 436, 200, 100), pressed[0].Rect);
        // The face shrinks to 95 percent, 190 by 95, about its own centre, which moves from y 480
        // to 486, the 6 pixels by which the lip sits lower. The lip itself stays put.
        Assert.Equal(new RectF(175, 438.5f, 190, 95), pressed[1].Rect);
        f.Host.Input.Release();
        button.Interactable = false;
        var dimmed = DrawOneFrame(f).OfKind("RoundedRect").ToList();
        // Compared with the plain colour, both alpha and red must be lower.
        Assert.True(dimmed[1].Color.A < 1f && dimmed[1].Color.R < Id(50).R);
    }

    [Fact]
    public void Steady_frames_of_world_and_ui_drawing_and_events_allocate_nothing()
    {
        var f = new EngineFixture(_ =>
        {
            new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.At(0, 0, -10).AddComponent<Camera>();
            // The remainders spread 50 sprites over several colours, layers and orders, so sorting
            // has real work in each frame.
            for (int i = 0; i < 50; i++) Sprite("s" + i, i % 7, i % 3, i % 5);
            var line = new GameObject("line").AddComponent<LineRenderer>();
            line.SetPositions([Vector3.Zero, Vector3.One, new Vector3(2, 0, 0)]);
            new GameObject("text").AddComponent<TextMesh>().Text = "hello";
            new GameObject("cube").AddComponent<MeshRenderer>();
            var canvas = UiKit.Canvas();
            var panel = UiKit.Panel(canvas.Transform, "Panel", new Vector2(440, 500), "Paused");
            UiKit.Button(panel.ButtonRow, "Resume", "Resume", UiKit.Palette.Green);
            UiKit.IconButton(panel.ButtonRow, "Home", UiIcon.Home, UiKit.Palette.Blue);
            UiKit.LayoutRow(panel.ButtonRow);
            UiKit.Label(panel.Content, "Body", "A longer line of text that wraps inside the card", UiKit.BodySize);
            UiKit.Spinner(canvas.Transform);
            var filled = UiKit.Image(canvas.Transform, "Ring", Zintra.Engine.Sprite.Ring(10), Color.White);
            filled.Type = ImageType.Filled;
            filled.FillMethod = FillMethod.Radial360;
            filled.FillAmount = 0.3f;
        });
        // Recording would grow the operation list and count as allocation; the painter's counters
        // are still read at the end.
        var painter = new RecordingPainter { Record = false };
        var input = f.Host.Input;
        void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                // The pointer moves each frame, so the input and event path is measured along with
                // the drawing.
                input.MoveTo(new Vector2(100 + i % 50, 300 + i % 70));
                f.World.RunFrame(1.0 / 60, painter);
            }
        }
        // Warms up first, so one-time work such as JIT compilation and growing buffers falls
        // outside the measured 120 frames.
        Frames(60);
        long before = Zintra.Tests.Harness.AllocationWindow.Start();
        Frames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing because nothing was drawn: 50 sprites over 120 frames alone make
        // 6000 calls.
        Assert.True(painter.Calls > 120 * 50);
        // Clips and transforms must be popped as often as they are pushed, or the depth would
        // still be above zero here.
        Assert.Equal(0, painter.ClipDepth);
        Assert.Equal(0, painter.TransformDepth);
    }
}
