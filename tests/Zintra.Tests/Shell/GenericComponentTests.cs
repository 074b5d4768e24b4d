/*
 * Exercises the shell's small reusable components one at a time: singleton, timer, camera
 * letterbox, sprite scaler, alert, persistent object, button press, exit popup and home button.
 * Most tests build a scene in the callback given to EngineFixture, step the world so that the
 * components run, and then compare transforms, texts or static instances with the expected state.
 * Objects made in the callback are kept in captured locals, which is why those start as null and
 * are read with a null-forgiving operator. Log lines are gathered in a list per test instance.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Tests.Engine;

namespace Zintra.Tests.Shell;

public sealed class GenericComponentTests : IDisposable
{
    private readonly List<string> log = [];

    public GenericComponentTests()
    {
        Log.ListenOnThisThread(Capture);
    }

    /// <summary>
    /// xUnit makes a new instance for each test case, so the constructor and this method bracket
    /// one case, and lines from one do not reach the log of another.
    /// </summary>
    public void Dispose() => Log.RemoveListener(Capture);

    private void Capture(string line)
    {
        lock (log) log.Add(line);
    }

    /// <summary>
    /// Declared for this test alone, so no other component competes for its Instance.
    /// </summary>
    private sealed class Probe : Singleton<Probe>;

    [Fact]
    public void A_second_singleton_logs_once_with_its_type_and_the_first_keeps_the_place_until_it_goes()
    {
        Probe? first = null, second = null;
        var f = new EngineFixture(_ =>
        {
            first = new GameObject("first").AddComponent<Probe>();
            second = new GameObject("second").AddComponent<Probe>();
        });
        f.Step(2);

        Assert.Same(first, Probe.Instance);
        // Two steps have run, so a complaint repeated every frame would show up as more than one
        // line.
        Assert.Single(log, l => l.Contains("Trying to instantiate a second instance of singleton class Probe"));

        // The later copy goes first, to show that its removal leaves Instance alone; the place is
        // emptied when the first one goes.
        f.World.Destroy(second!.GameObject);
        f.Step();
        Assert.Same(first, Probe.Instance);
        f.World.Destroy(first!.GameObject);
        f.Step();
        Assert.Null(Probe.Instance);
    }

    /// <summary>
    /// The period is 2 seconds. Firing on awake comes in addition to the timed firing, so without
    /// Loop the first case still gives 0 and 2. Looping adds 4 and 6.
    /// </summary>
    [Theory]
    [InlineData(false, true, new[] { 0.0, 2.0 })]
    [InlineData(true, false, new[] { 2.0, 4.0, 6.0 })]
    [InlineData(true, true, new[] { 0.0, 2.0, 4.0, 6.0 })]
    public void A_timer_fires_at_once_when_asked_then_every_period_or_once_and_stands_still_at_time_scale_0(bool loop, bool onAwake, double[] expected)
    {
        var fired = new List<double>();
        EngineFixture? f = null;
        // f is declared before it is assigned so that the listener can capture it. It stays null
        // until the constructor returns, so the timer must not fire before then.
        f = new EngineFixture(_ =>
        {
            var timer = new GameObject("timer").AddComponent<Zintra.Shell.Timer>();
            (timer.RunEvery, timer.Loop, timer.RunOnAwake) = (2f, loop, onAwake);
            // A firing falls on a frame and may be slightly off the period, so the time is rounded
            // to a whole second.
            timer.OnTimerEnd.AddListener(() => fired.Add(Math.Round(f!.World.Clock.Time)));
        });

        // Half a second past the third period, so the firing at 6 is well inside the run and the
        // one due at 8 is not reached.
        f.Host.RunSeconds(6.5);
        Assert.Equal(expected, fired);

        int before = fired.Count;
        f.World.Clock.TimeScale = 0;
        f.Host.RunSeconds(5);
        Assert.Equal(before, fired.Count);
    }

    /// <summary>
    /// The expected values follow from the 5:9 target, 0.5556. A 1080 by 1920 screen has ratio
    /// 0.5625, so the width shrinks to 0.5556 / 0.5625 = 0.98765 and x is half the rest, 0.00617.
    /// At 1080 by 2400 the ratio is 0.45, narrower than the target, so the height shrinks to 0.45 /
    /// 0.5556 = 0.81 and y is 0.095. A 500 by 900 screen matches exactly and keeps the full view.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.00617, 0, 0.98765, 1)]
    [InlineData(1080, 2400, 0, 0.095, 1, 0.81)]
    [InlineData(500, 900, 0, 0, 1, 1)]
    [InlineData(1920, 1080, 0.34375, 0, 0.3125, 1)]
    public void The_camera_letterbox_keeps_a_5_to_9_picture_centred(float width, float height, float x, float y, float w, float h)
    {
        var rect = camerascalemanager.ViewportFor(width, height);

        Assert.Equal(x, rect.X, 1e-4f);
        Assert.Equal(y, rect.Y, 1e-4f);
        Assert.Equal(w, rect.Width, 1e-4f);
        Assert.Equal(h, rect.Height, 1e-4f);
    }

    /// <summary>
    /// Orthographic size 5 gives a view 10 units high, and the 200-pixel sprite measures 2 units,
    /// so portrait needs 10 / 2 = 5. In landscape the view is 10 × 16 / 9 = 17.778 units wide, and
    /// half of that is 8.8889.
    /// </summary>
    [Theory]
    [InlineData(Orientation.Portrait, 5f)]
    [InlineData(Orientation.Landscape, 8.8889f)]
    public void The_sprite_scaler_fills_the_view_by_height_in_portrait_and_by_width_in_landscape(Orientation orientation, float factor)
    {
        SpriteRenderer? sprite = null;
        var f = new EngineFixture(_ =>
        {
            new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>().OrthographicSize = 5;
            var go = new GameObject("backdrop");
            // A depth scale other than 1 shows that the scaler changes X and Y and leaves Z as it
            // was.
            go.Transform.LocalScale = new Vector3(1, 1, 3);
            sprite = go.AddComponent<SpriteRenderer>();
            sprite.Sprite = Sprite.Rect(size: new Vector2(200, 200));
            go.AddComponent<SpriteScaler>();
        });
        f.World.Screen.Orientation = orientation;
        f.Step();

        var scale = sprite!.Transform.LocalScale;
        Assert.Equal(factor, scale.X, 3);
        Assert.Equal(factor, scale.Y, 3);
        Assert.Equal(3, scale.Z);
    }

    [Fact]
    public void The_camera_letterbox_sets_the_viewport_of_its_camera()
    {
        Camera? cam = null;
        var f = new EngineFixture(_ =>
        {
            var go = new GameObject("Main Camera");
            cam = go.AddComponent<Camera>();
            go.AddComponent<camerascalemanager>();
        });
        f.Step();

        // The fixture's screen is 540 by 960, the same ratio as 1080 by 1920, hence the same width
        // of 0.98765.
        Assert.Equal(camerascalemanager.ViewportFor(540, 960), cam!.Rect);
        Assert.Equal(0.98765f, cam.Rect.Width, 3);
    }

    [Fact]
    public void The_alert_hides_at_first_run_and_its_off_resets_the_message_but_not_the_heading()
    {
        AlertPop? alert = null;
        var f = new EngineFixture(_ =>
        {
            var canvas = UiKit.Canvas();
            alert = UiKit.Group(canvas.Transform, "Alert").GameObject.AddComponent<AlertPop>();
            alert.Message_text = UiKit.Label(alert.Transform, "Message", "");
            alert.Heading = UiKit.Label(alert.Transform, "Heading", "");
        });
        f.Step();
        Assert.Same(alert, AlertPop.Inst);
        // Hiding is done by scale: zero is hidden and one is shown.
        Assert.Equal(Vector3.Zero, alert!.Transform.LocalScale);

        alert.AlertON("Saved!", "DONE");
        Assert.Equal((Vector3.One, "Saved!", "DONE"), (alert.Transform.LocalScale, alert.Message_text!.Value, alert.Heading!.Value));
        alert.AlertOFF();
        Assert.Equal((Vector3.Zero, "No Message", "DONE"), (alert.Transform.LocalScale, alert.Message_text.Value, alert.Heading.Value));
    }

    [Fact]
    public void The_first_dont_destroy_survives_scene_loads_and_copies_from_reloads_remove_themselves()
    {
        // The callback builds the Test scene again on each load, so reloading it brings a second
        // keeper that has to remove itself. Other builds nothing, so a keeper found there must
        // have survived the load.
        var f = new EngineFixture(_ => new GameObject("keeper").AddComponent<DontDestroy>(), ("Other", _ => { }));
        f.Step();
        var first = DontDestroy.Inst;

        f.World.Scenes.LoadScene("Test");
        f.Step(2);
        f.World.Scenes.LoadScene("Other");
        f.Step(2);

        Assert.Same(first, DontDestroy.Inst);
        Assert.Single(f.World.FindObjectsOfType<DontDestroy>());
        Assert.NotNull(f.World.Find("keeper"));
    }

    [Fact]
    public void A_button_click_presses_for_two_physics_steps_and_stays_pressed_while_time_stands_still()
    {
        Button? button = null;
        var f = new EngineFixture(_ =>
        {
            var canvas = UiKit.Canvas();
            button = UiKit.Button(canvas.Transform, "Press", "GO", UiKit.Palette.Green);
            button.GameObject.AddComponent<ButtonClick>();
        });
        f.Step();
        Assert.Equal(Vector3.One, button!.Transform.LocalScale);

        button.onClick.Invoke();
        Assert.Equal(new Vector3(0.95f), button.Transform.LocalScale);
        // Longer than two physics steps, so the press has ended by now.
        f.Host.RunSeconds(0.1);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        // With time stopped no physics step comes to end the press, so even a full second leaves
        // the button at 0.95.
        f.World.Clock.TimeScale = 0;
        button.onClick.Invoke();
        f.Host.RunSeconds(1);
        Assert.Equal(new Vector3(0.95f), button.Transform.LocalScale);
    }

    [Fact]
    public void The_exit_popup_opens_on_the_back_key_closes_on_no_and_quits_on_yes_and_back_home_loads_scene_0()
    {
        Exit? exit = null;
        BackHome? home = null;
        var f = new EngineFixture(_ =>
        {
            var go = new GameObject("Exit");
            go.Transform.LocalScale = Vector3.Zero;
            exit = go.AddComponent<Exit>();
        }, ("Second", _ => home = new GameObject("Home").AddComponent<BackHome>()));
        f.Step();

        f.Host.PressKey(Key.Escape);
        Assert.Equal(Vector3.One, exit!.Transform.LocalScale);
        exit.Btn_No();
        Assert.Equal(Vector3.Zero, exit.Transform.LocalScale);
        // Called after No has closed the popup: quitting does not depend on it being open.
        exit.Btn_Yes();
        Assert.True(f.World.QuitRequested);

        f.World.Scenes.LoadScene("Second");
        f.Step();
        // Scene 0 is the fixture's own scene, Test, not the one loaded by name above.
        home!.LoadHome();
        f.Step();
        Assert.Equal("Test", f.World.Scenes.ActiveScene.Name);
    }
}
