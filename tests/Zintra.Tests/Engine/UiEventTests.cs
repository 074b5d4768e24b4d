/*
 * Checks how pointer and key input reaches UI elements on a 540 by 960 screen. Most tests build
 * overlapping buttons, send taps or hand-made presses through the host, and compare the names
 * collected in Scene.Clicks. Press, move and release are each followed by a frame step, since
 * events are worked out once a frame. DragProbe records pointer and drag events, and its presence
 * changes the outcome: with a drag handler above it, a button loses the click of a dragged press.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class UiEventTests
{
    /// <summary>
    /// Centre of the screen, and so of any centred element.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private sealed class Scene
    {
        public readonly List<string> Clicks = [];
        public EngineFixture F = null!;
        public Canvas Canvas = null!;

        public Button Button(Transform parent, string name, Vector2 size)
        {
            var b = UiKit.Button(parent, name, name, Color.White, size);
            b.onClick.AddListener(() => Clicks.Add(name));
            return b;
        }
    }

    /// <summary>A full-screen button "Back" with a button "Front" over its middle.</summary>
    private static Scene Overlapping(Action<Scene>? more = null)
    {
        var s = new Scene();
        s.F = new EngineFixture(_ =>
        {
            s.Canvas = UiKit.Canvas();
            s.Button(s.Canvas.Transform, "Back", new Vector2(540, 960));
            s.Button(s.Canvas.Transform, "Front", new Vector2(200, 100));
            more?.Invoke(s);
        });
        s.F.Step();
        return s;
    }

    private static GameObject Obj(Scene s, string name) => s.F.World.Find(name)!;

    [Fact]
    public void A_click_reaches_only_the_topmost_button()
    {
        var s = Overlapping();
        s.F.Host.Tap(Middle);
        // (10, 10) is outside Front, so this tap proves that Back works when nothing covers it.
        s.F.Host.Tap(10, 10);
        Assert.Equal(["Front", "Back"], s.Clicks);
    }

    [Fact]
    public void Hidden_or_see_through_elements_let_the_click_through_to_what_is_below()
    {
        var s = Overlapping();
        var front = Obj(s, "Front");
        var group = front.AddComponent<CanvasGroup>();
        // Three ways to take Front out of the way are tried in turn: a group that blocks no rays,
        // a zero scale and an inactive object. Each is undone before the next, so each tap tests
        // one cause.
        group.BlocksRaycasts = false;
        s.F.Host.Tap(Middle);
        group.BlocksRaycasts = true;
        front.Transform.LocalScale = Vector3.Zero;
        s.F.Host.Tap(Middle);
        front.Transform.LocalScale = Vector3.One;
        front.SetActive(false);
        s.F.Host.Tap(Middle);
        Assert.Equal(["Back", "Back", "Back"], s.Clicks);
    }

    [Fact]
    public void A_turned_off_button_does_not_click_but_still_covers_what_is_below()
    {
        var s = Overlapping();
        Obj(s, "Front").GetComponent<Button>()!.Interactable = false;
        s.F.Host.Tap(Middle);
        var group = Obj(s, "Front").AddComponent<CanvasGroup>();
        // The button is switched on again before the group is switched off, so the second tap
        // tests the group alone.
        Obj(s, "Front").GetComponent<Button>()!.Interactable = true;
        group.Interactable = false;
        s.F.Host.Tap(Middle);
        Assert.Empty(s.Clicks);
    }

    [Fact]
    public void A_drag_does_not_click_and_a_press_released_elsewhere_does_not_click()
    {
        // The probe sits on the canvas, above both buttons, so presses on either can become drags.
        var s = Overlapping(sc => sc.Canvas.GameObject.AddComponent<DragProbe>());
        var input = s.F.Host.Input;
        // Steps a frame after each move, so that every position is seen as pointer movement and
        // not just the last one.
        void Press(Vector2 at, params Vector2[] moves)
        {
            input.Press(at);
            s.F.Step();
            foreach (var m in moves)
            {
                input.MoveTo(m);
                s.F.Step();
            }
            input.Release();
            s.F.Step();
        }
        // Dragged (the canvas takes drags) and back: no click.
        Press(Middle, Middle + new Vector2(40, 0), Middle);
        // Pressed on Front, dragged off and released on Back: neither clicks.
        Press(Middle, new Vector2(10, 10));
        // A small wobble under the threshold still clicks.
        Press(Middle, Middle + new Vector2(3, 2));
        Assert.Equal(["Front"], s.Clicks);
        // Two begins for three presses: the wobble of 3 by 2 pixels did not start a drag.
        Assert.Equal(2, s.Canvas.GetComponent<DragProbe>()!.Events.Count(e => e == "begin"));
    }

    [Fact]
    public void Where_nothing_takes_drags_a_moving_press_released_on_the_button_still_clicks()
    {
        var s = Overlapping();
        var input = s.F.Host.Input;
        input.Press(Middle);
        s.F.Step();
        // The pointer ends at (330, 500), still inside Front. It moved further than the drag that
        // cancelled a click in the test above, but here no element handles drags.
        input.MoveTo(Middle + new Vector2(60, 20));
        s.F.Step();
        input.Release();
        s.F.Step();
        Assert.Equal(["Front"], s.Clicks);
    }

    [Fact]
    public void Higher_canvas_order_wins_whatever_the_creation_order()
    {
        var s = Overlapping(sc =>
        {
            var top = UiKit.Canvas("Top", sortingOrder: 5);
            sc.Button(top.Transform, "Popup", new Vector2(100, 100));
            // Top is created later but has order 5 against 10, so Front wins. Dropping the first
            // canvas to 0 turns the result round.
            sc.Canvas.SortingOrder = 10;
        });
        s.F.Host.Tap(Middle);
        Obj(s, "Canvas").GetComponent<Canvas>()!.SortingOrder = 0;
        s.F.Host.Tap(Middle);
        Assert.Equal(["Front", "Popup"], s.Clicks);
    }

    [Fact]
    public void Drags_go_to_the_handler_up_the_hierarchy_with_begin_and_end_once()
    {
        DragProbe probe = null!;
        var f = new EngineFixture(_ =>
        {
            var canvas = UiKit.Canvas();
            var area = UiKit.Image(canvas.Transform, "Area", null, Color.White);
            ((RectTransform)area.Transform).Stretch();
            probe = area.GameObject.AddComponent<DragProbe>();
            var inner = UiKit.Image(area.Transform, "Inner", null, Color.Grey);
            ((RectTransform)inner.Transform).SizeDelta = new Vector2(50, 50);
        });
        f.Step();
        var input = f.Host.Input;
        input.Press(Middle);
        f.Step();
        for (int i = 1; i <= 4; i++)
        {
            input.MoveTo(Middle + new Vector2(0, 10 * i));
            f.Step();
        }
        input.Release();
        f.Step();
        // Inner has no handlers, so the events climb to Area. No "click" appears, because the
        // press became a drag.
        Assert.Equal("down,begin,drag,drag,drag,up,end", string.Join(",", probe.Events));
        // Four moves of 10 pixels give only three drag events, yet their deltas add up to 40: the
        // travel before the first drag event is not lost.
        Assert.Equal(new Vector2(0, 40), probe.Moved);
        Assert.Equal("Inner", probe.PressTarget);
    }

    private sealed class DragProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Events = [];
        public Vector2 Moved;
        public string? PressTarget;
        /// <summary>
        /// The press target is the element that was hit, which can be a child of the object
        /// receiving the event.
        /// </summary>
        public void OnPointerDown(PointerEventData e) { Events.Add("down"); PressTarget = e.PointerPressTarget?.Name; }
        public void OnPointerUp(PointerEventData e) => Events.Add("up");
        public void OnPointerClick(PointerEventData e) => Events.Add("click");
        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        public void OnDrag(PointerEventData e) { Events.Add("drag"); Moved += e.Delta; }
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }

    [Fact]
    public void A_scroll_view_scrolls_by_drag_and_wheel_and_clips_clicks_to_its_viewport()
    {
        var s = new Scene();
        ScrollRect scroll = null!;
        s.F = new EngineFixture(_ =>
        {
            s.Canvas = UiKit.Canvas();
            var view = UiKit.Image(s.Canvas.Transform, "View", null, Color.White);
            ((RectTransform)view.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(400, 300), new Vector2(0.5f, 0));
            scroll = view.GameObject.AddComponent<ScrollRect>();
            // Without inertia the content stays where the drag leaves it, so exact positions can
            // be checked.
            scroll.Inertia = false;
            var content = (RectTransform)GameObject.CreateUI("Content", view.Transform).Transform;
            content.SetAnchors(Vector2.Zero, new Vector2(1, 0));
            content.Pivot = new Vector2(0.5f, 0);
            // Content of 900 in a viewport of 300 leaves a scroll range of 600.
            content.SizeDelta = new Vector2(0, 900);
            scroll.Content = content;
            var b = s.Button(content, "Row5", new Vector2(300, 96));
            ((RectTransform)b.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 500), new Vector2(300, 96), new Vector2(0.5f, 0));
        });
        s.F.Step();
        // Row5 lies at y 600..696 on screen, below the viewport (100..400): its clicks are clipped.
        s.F.Host.Tap(270, 640);
        Assert.Empty(s.Clicks);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        var input = s.F.Host.Input;
        // The press starts inside the viewport and moves up by 250 and then 100 pixels.
        input.Press(new Vector2(270, 380));
        s.F.Step();
        input.MoveTo(new Vector2(270, 130));
        s.F.Step();
        input.MoveTo(new Vector2(270, 30));
        s.F.Step();
        input.Release();
        s.F.Step();
        // Dragged up 350 pixels: the row is now at 250..346, inside the viewport.
        Assert.Equal(new RectF(120, 250, 300, 96), s.F.World.Find("Row5")!.GetComponent<RectTransform>()!.GetScreenRect());
        // Position 1 is the top and 0 the bottom; 350 of 600 scrolled leaves about 0.417.
        Assert.Equal(1f - 350f / 600f, scroll.VerticalNormalizedPosition, 3);
        s.F.Host.Tap(270, 300);
        Assert.Equal(["Row5"], s.Clicks);
        // The wheel scrolls back, never past the top.
        input.MoveTo(new Vector2(270, 200));
        input.Scroll(100);
        s.F.Step();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        scroll.VerticalNormalizedPosition = 0;
        // At the bottom the content has moved up by the full range, 900 minus 300.
        Assert.Equal(-600f, scroll.Content!.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Pointer_over_ui_and_locate_follow_what_is_shown()
    {
        var s = Overlapping();
        var es = EventSystem.For(s.F.World);
        s.F.Host.Input.MoveTo(Middle);
        s.F.Step();
        Assert.True(es.IsPointerOverUI);
        Assert.Equal("Front", es.Hovered!.Name);
        Assert.Equal(Middle, s.F.World.Locate!(Obj(s, "Front")));
        Obj(s, "Front").Transform.LocalScale = Vector3.Zero;
        // No frame is stepped in between, so Locate must answer from the current scale. The hover
        // state below does get a step first.
        Assert.Null(s.F.World.Locate!(Obj(s, "Front")));
        Obj(s, "Canvas").SetActive(false);
        s.F.Step();
        Assert.False(es.IsPointerOverUI);
    }

    [Fact]
    public void An_input_field_types_while_focused_and_reports_the_end_of_the_edit()
    {
        InputField field = null!;
        var f = new EngineFixture(_ => field = UiKit.InputField(UiKit.Canvas().Transform, "Name", "Your name"));
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);
        f.Step();
        // Typing before the field has focus must leave it empty.
        f.Host.PressKey(Key.A);
        Assert.Equal("", field.Value);
        f.Host.Tap(Middle);
        Assert.True(field.IsFocused);
        f.Host.Input.SetKey(Key.LeftShift, true);
        f.Host.PressKey(Key.A);
        f.Host.Input.SetKey(Key.LeftShift, false);
        // After the shifted "A" the value runs "Ab", "Ab1", "Ab", "Ab " and "Ab c".
        foreach (var k in new[] { Key.B, Key.Alpha1, Key.Backspace, Key.Space, Key.C }) f.Host.PressKey(k);
        Assert.Equal("Ab c", field.Value);
        // Only the beginning is compared while the field has focus, so the display may add
        // something after the value. Once focus is gone the two must match exactly.
        Assert.StartsWith("Ab c", field.TextComponent!.Value);
        Assert.False(field.Placeholder!.Enabled);
        // A tap outside the field takes the focus away, and that reports the finished text once.
        f.Host.Tap(10, 10);
        Assert.False(field.IsFocused);
        Assert.Equal(["Ab c"], ended);
        Assert.Equal("Ab c", field.TextComponent.Value);
    }
}
