/*
 * Runs the small gameplay components in bare headless worlds and compares positions, rotations,
 * lifetimes and log lines with figures worked out by hand. NewWorld boots a scene called "Test"
 * from the builder a test passes in, and the test then advances it through the host with a fixed
 * frame length. That length decides how many updates fall in a second, so the expected numbers
 * depend on it. The constructor and Dispose put a log listener around each test, which Logged
 * counts from. The last test drives the whole app and its showcase scene instead.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Shell.Components;
using Zintra.Tests.Engine;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Shell;

public sealed class SharedBehaviourTests : IDisposable
{
    private readonly List<string> log = [];

    public SharedBehaviourTests()
    {
        Log.ListenOnThisThread(Capture);
    }

    public void Dispose() => Log.RemoveListener(Capture);

    private void Capture(string line)
    {
        lock (log) log.Add(line);
    }

    private int Logged(string line)
    {
        // Counts whole-line matches only, so a longer line that contains the text does not add to
        // the result.
        lock (log) return log.Count(l => l == line);
    }

    /// <summary>
    /// The builder fills "Test", the scene that is running after Boot; "DashBoard" and "Other" are
    /// empty places to go to. Objects made in the builder reach the test through captured locals,
    /// which is why callers declare them as null! beforehand.
    /// </summary>
    private static World NewWorld(double frameDelta, Action<Scene> build, out HeadlessHost host)
    {
        var world = new World(new WorldOptions { Seed = 3 });
        host = new HeadlessHost(world, frameDelta);
        world.Scenes.Add("Test", build);
        world.Scenes.Add("DashBoard", _ => { });
        world.Scenes.Add("Other", _ => { });
        world.Boot();
        return world;
    }

    /// <summary>
    /// Abs makes q and -q, which are the same rotation, compare as equal, and Min keeps a dot
    /// product rounded just above 1 from making Acos return NaN. Only the final orientation counts,
    /// so whole turns drop out: -6000 degrees equals 120.
    /// </summary>
    private static float DegreesBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(a, b)))) * 180f / MathF.PI;

    // ---- motion ----

    [Theory]
    [InlineData(typeof(Obstacle1), 60, 0, 0, -240)]
    [InlineData(typeof(Obstacle1), 30, 0, 0, -120)]
    [InlineData(typeof(Obstacle2), 60, 0, 0, -120)]
    [InlineData(typeof(Obstacle4), 60, -180, 0, 0)]
    [InlineData(typeof(Obstacle5), 60, -120, 0, 0)]
    [InlineData(typeof(PolAnim), 60, 0, -72, 0)]
    [InlineData(typeof(PolAnimRight), 60, 0, 120, 0)]
    [InlineData(typeof(RoundBladeAnima), 60, -6000, 0, 0)]
    [InlineData(typeof(RoundBladeAnima), 30, -3000, 0, 0)]
    [InlineData(typeof(SingleRoundableObstacleAnima), 60, 0, 0, -1200)]
    [InlineData(typeof(HorizontalBladeAnim), 60, 0, -150, 0)]
    [InlineData(typeof(HorizontalBladeAnim), 30, 0, -75, 0)]
    [InlineData(typeof(Half_Circle_Handler), 60, 0, 50, 0)]
    [InlineData(typeof(Half_Circle_Handler), 30, 0, 50, 0)]
    public void In_one_second_a_piece_turns_about_its_own_axes_per_frame_or_per_second(Type piece, int fps, float x, float y, float z)
    {
        // Tilted first, so a turn about a world axis would show.
        var tilt = Mathx.Euler(25, 40, 0);
        GameObject go = null!;
        NewWorld(1.0 / fps, _ =>
        {
            go = new GameObject("piece");
            go.Transform.LocalRotation = tilt;
            go.AddComponent(piece);
        }, out var host);

        // Steps fps frames of 1/fps seconds, which is one second. A turn per frame therefore
        // scales with the frame rate: Obstacle1 turns -4 degrees a frame, giving -240 at 60 and
        // -120 at 30. Half_Circle_Handler turns by elapsed time and reaches 50 at both rates.
        host.Step(fps);

        // With the turn on the right of the product it is applied about the tilted piece's own
        // axes; the other order would turn it about the parent's.
        Assert.True(DegreesBetween(tilt * Mathx.Euler(x, y, z), go.Transform.LocalRotation) < 0.05f);
    }

    [Theory]
    [InlineData(typeof(Obstacle1), true)]
    [InlineData(typeof(RoundBladeAnima), true)]
    [InlineData(typeof(Half_Circle_Handler), false)]
    public void At_time_scale_0_the_per_frame_turns_go_on_and_the_timed_swing_stops(Type piece, bool turns)
    {
        GameObject go = null!;
        var world = NewWorld(1.0 / 60, _ => (go = new GameObject("piece")).AddComponent(piece), out var host);
        host.Step();
        var before = go.Transform.LocalRotation;
        world.Clock.TimeScale = 0;

        // Seven frames leave both per-frame pieces visibly turned: Obstacle1 by -28 degrees, and
        // RoundBladeAnima by -700, which is 20 degrees short of two whole turns. A multiple of 360
        // would look like standing still.
        host.Step(7);

        Assert.Equal(turns, DegreesBetween(before, go.Transform.LocalRotation) > 1f);
    }

    [Fact]
    public void The_chase_camera_settles_behind_and_above_the_target_along_the_targets_own_axes_and_looks_at_it()
    {
        Transform target = null!, cam = null!;
        NewWorld(1.0 / 60, _ =>
        {
            target = new GameObject("target").Transform;
            target.Position = new Vector3(3, 0.5f, -2);
            // The quarter turn makes the target's right and forward differ from the world's, so an
            // offset taken along world axes would fail.
            target.Rotation = Mathx.Euler(0, 90, 0);
            cam = new GameObject("cam").Transform;
            cam.GameObject.AddComponent<movecam>().target = target;
        }, out var host);

        // The camera eases towards its place, so it is given five seconds to come within a
        // thousandth of a unit.
        host.RunSeconds(5);

        var expected = target.Position + 0.7f * target.Right + 2.2f * target.Up - 2.25f * target.Forward;
        Assert.True(Vector3.Distance(expected, cam.Position) < 1e-3f, $"camera at {cam.Position}, expected {expected}");
        Assert.True(Vector3.Dot(cam.Forward, Vector3.Normalize(target.Position - cam.Position)) > 0.9999f);
        Assert.Same(cam, cam.GetComponent<movecam>()!.myT);
    }

    [Fact]
    public void The_chaser_closes_a_quarter_percent_of_the_gap_per_physics_step_and_the_trail_keeps_its_offset()
    {
        Transform player = null!, chaser = null!, trail = null!;
        NewWorld(0.02, _ =>
        {
            player = new GameObject("player").Transform;
            player.Position = new Vector3(10, 0, 0);
            chaser = new GameObject("chaser").Transform;
            var follow = chaser.GameObject.AddComponent<camerafollow>();
            (follow.target, follow.offset) = (player, new Vector3(0, 4, 0));
            trail = new GameObject("trail").Transform;
            trail.GameObject.AddComponent<TrailFollow>().Player = player;
        }, out var host);

        // One frame of 0.02 s carries one physics step. The chaser starts at the origin and heads
        // for target plus offset, (10, 4, 0); 0.0025 of that gap is (0.025, 0.01, 0).
        host.Step();
        Assert.True(Vector3.Distance(new Vector3(0.025f, 0.01f, 0), chaser.Position) < 1e-6f, $"{chaser.Position}");

        player.Position = new Vector3(-1, 2, 3);
        host.Step();
        // The trail does not ease: it sits at the player's position plus (-0.2, -0.42, 0) in the
        // very next frame, and (-1, 2, 3) becomes (-1.2, 1.58, 3).
        Assert.True(Vector3.Distance(new Vector3(-1.2f, 1.58f, 3), trail.Position) < 1e-6f, $"{trail.Position}");
    }

    [Fact]
    public void A_door_slides_along_its_own_up_by_the_game_time_since_start_each_frame()
    {
        var world = NewWorld(0.25, _ => { }, out var host);
        // Lets one second pass before the door exists, so that time since the game's start and
        // time since the door's start give different results.
        host.Step(4);
        var door = new GameObject("door");
        door.Transform.Rotation = Mathx.Euler(0, 0, 90);
        door.AddComponent<DoorHandler>();

        host.Step(2);

        // Frames at 1.25 s and 1.5 s of game time.
        var moved = door.Transform.Up * 2.75f;
        // Each frame adds the clock's reading as a distance, without multiplying by the frame
        // length: 1.25 + 1.5 = 2.75 units. The door is rolled by 90 degrees, so its own up is not
        // the world's.
        Assert.True(Vector3.Distance(moved, door.Transform.Position) < 1e-4f, $"{door.Transform.Position}");
        Assert.Equal(1.5, world.Clock.Time, 6);
    }

    [Fact]
    public void The_flame_burns_for_a_second_and_a_half_of_real_time_every_two_and_a_half_of_game_time()
    {
        GameObject flame = null!;
        var world = NewWorld(0.05, _ =>
        {
            flame = new GameObject("flame");
            flame.SetActive(false);
            new GameObject("nozzle").AddComponent<FlameObstacleHandaler>().FlameThrower = flame;
        }, out var host);

        // The checks straddle each switch: off at 2.4 s, lit by 2.6, still lit at 4.0, out by 4.1
        // and lit again by 5.1. The second burn thus starts 2.5 s after the first one began, not
        // after it ended.
        host.RunSeconds(2.4);
        Assert.False(flame.ActiveSelf);
        host.RunSeconds(0.2);
        Assert.True(flame.ActiveSelf);
        host.RunSeconds(1.4);
        Assert.True(flame.ActiveSelf);
        host.RunSeconds(0.1);
        Assert.False(flame.ActiveSelf);
        host.RunSeconds(1.0);
        Assert.True(flame.ActiveSelf);

        // Time stands still: the burning flame still goes out, and no cycle starts after it.
        world.Clock.TimeScale = 0;
        // The second burn began at about 5.0 s, so its 1.5 s of real time run out within this span
        // although game time stays at 5.1.
        host.RunSeconds(1.6);
        Assert.False(flame.ActiveSelf);
        host.RunSeconds(5);
        Assert.False(flame.ActiveSelf);
    }

    [Theory]
    [InlineData(1f, 0.45, true)]
    [InlineData(1f, 0.55, false)]
    [InlineData(0f, 3.0, true)]
    public void A_blast_lives_half_a_second_of_game_time(float timeScale, double seconds, bool alive)
    {
        GameObject blast = null!;
        var world = NewWorld(0.05, _ => (blast = new GameObject("blast")).AddComponent<DestroyBlast>(), out var host);
        // At scale 0 three seconds of frames add no game time, so the blast must outlive them.
        world.Clock.TimeScale = timeScale;

        host.RunSeconds(seconds);

        Assert.Equal(alive, blast.IsAlive);
    }

    [Fact]
    public void Leaving_the_impact_state_goes_to_the_dashboard_but_unloading_its_scene_does_not()
    {
        Animator exit = null!;
        var world = NewWorld(1.0 / 60, _ => Impact(out exit), out var host);
        host.Step();

        // The animator is still in its Impact state when its scene goes. Two frames leave room for
        // an unwanted dashboard load to show itself.
        world.Scenes.LoadScene("Other");
        host.Step(2);
        Assert.Equal("Other", world.Scenes.ActiveScene.Name);

        world.Scenes.LoadScene("Test");
        host.Step();
        // Loading "Test" again runs the builder again, so the trigger has to go to the new
        // animator and not the one unloaded with the first scene.
        exit = world.FindObjectOfType<Animator>()!;
        exit.SetTrigger("Leave");
        host.Step(2);
        Assert.Equal("DashBoard", world.Scenes.ActiveScene.Name);
    }

    private static void Impact(out Animator exit)
    {
        exit = new GameObject("exit").AddComponent<Animator>();
        // The hook hangs on the Impact state, and the only way out of that state is the "Leave"
        // trigger.
        exit.AddState("Impact", null).AddHook(new ImpactBehavior());
        exit.AddState("After", null);
        exit.AddParameter("Leave", AnimatorParameterType.Trigger);
        exit.AddTransition("Impact", "After").When("Leave");
    }

    // ---- components without callers ----

    [Theory]
    [InlineData("Ball", 1)]
    [InlineData("ball", 0)]
    [InlineData("Ball(Clone)", 0)]
    [InlineData("Ball ", 0)]
    [InlineData("Balls", 0)]
    public void The_edge_probe_speaks_only_for_an_object_named_exactly_Ball(string name, int lines)
    {
        UpEdge probe = null!;
        NewWorld(1.0 / 60, _ =>
        {
            var edge = new GameObject("edge");
            edge.AddComponent<BoxCollider2D>().IsTrigger = true;
            probe = edge.AddComponent<UpEdge>();
            var ball = new GameObject(name);
            // Both objects stay at the origin, so the colliders overlap from the start; without
            // gravity the ball does not fall out of the trigger during the ten frames.
            ball.AddComponent<Rigidbody2D>().GravityScale = 0;
            ball.AddComponent<CircleCollider2D>().Radius = 0.2f;
        }, out var host);

        host.Step(10);

        Assert.Same(probe, UpEdge.Inst);
        // One line for the whole overlap, not one per frame, and none when the name differs in
        // case, suffix or a trailing space.
        Assert.Equal(lines, Logged(UpEdge.Touched));
    }

    /// <summary>
    /// Steps: "focus", "blur", "pause" or "resume", or "+S" to let S seconds of the local clock go by.
    /// The first focus is the launch.
    /// </summary>
    [Theory]
    [InlineData("focus", 0, "")]
    [InlineData("focus pause blur +12.7 resume focus", 12, "Total Minimized Seconds : 12.7")]
    [InlineData("focus pause +0.9 resume focus", 0, "Total Minimized Seconds : 0.9")]
    [InlineData("focus blur +30 focus", 0, "")]
    [InlineData("focus pause +5 resume focus blur +40 focus", 5, "Total Minimized Seconds : 5")]
    public void The_counter_catches_up_with_the_background_time_of_a_recorded_pause_once(string steps, int added, string message)
    {
        // A local time the test moves by hand, so that background time passes without waiting.
        var now = new DateTime(2026, 3, 1, 21, 0, 0, DateTimeKind.Local);
        Counter counter = null!;
        var world = NewWorld(1.0 / 60, _ =>
        {
            var card = new GameObject("card");
            counter = new GameObject("Counter").AddComponent<Counter>();
            counter.msgText = card.AddComponent<Text>();
            counter.msgText.Value = "";
        }, out var host);
        ShellServices.LocalNow = () => now;
        host.Step();
        // Taken after the first frame, so that only what the steps below add is measured. No frame
        // runs between the steps, hence the ordinary once-a-second counting cannot mix in.
        int before = counter.counterValue;

        foreach (var step in steps.Split(' '))
        {
            // Rounds to whole ticks before the cast, which would otherwise cut off a product that
            // came out just below the intended value.
            if (step.StartsWith('+')) now = now.AddTicks((long)Math.Round(double.Parse(step[1..], System.Globalization.CultureInfo.InvariantCulture) * TimeSpan.TicksPerSecond));
            else if (step is "focus" or "blur") world.SendFocus(step == "focus");
            else world.SendPause(step == "pause");
        }

        // The count gains whole seconds only, while the message keeps the fraction: 12.7 adds 12
        // and 0.9 adds nothing. A blur without a pause adds nothing, and a pause already counted
        // is not counted again by a later focus.
        Assert.Equal(added, counter.counterValue - before);
        Assert.Equal(message, counter.msgText!.Value);
    }

    [Fact]
    public void The_counter_counts_seconds_of_game_time_and_lives_on_across_scene_loads()
    {
        Counter counter = null!;
        var world = NewWorld(0.05, _ =>
        {
            counter = new GameObject("Counter").AddComponent<Counter>();
            counter.counterText = new GameObject("text").AddComponent<Text>();
        }, out var host);

        // The extra 0.02 s carries the run past the third tick, so rounding in the frame sum
        // cannot leave it one short.
        host.RunSeconds(3.02);
        Assert.Equal(3, counter.counterValue);
        // The text is one behind the value because a tick writes the label before it raises the
        // count.
        Assert.Equal("Counter : 2", counter.counterText!.Value);
        Assert.True(world.Application.RunInBackground);

        world.Scenes.LoadScene("Other");
        host.RunSeconds(1.02);
        Assert.True(counter.IsAlive);
        // The label went with the "Test" scene, so this fourth tick also shows that counting goes
        // on without it.
        Assert.Equal(4, counter.counterValue);
    }

    [Fact]
    public void The_pointer_glides_at_half_a_unit_per_second_and_from_its_target_jumps_back_in_the_same_frame()
    {
        Test pointer = null!;
        NewWorld(0.1, _ =>
        {
            pointer = new GameObject("pointer").AddComponent<Test>();
            pointer.hand = new GameObject("hand");
            pointer.start = new GameObject("start");
            pointer.target = new GameObject("target");
            pointer.target.Transform.Position = new Vector3(2, 0, 0);
            // The hand starts on its target, so the first frame takes the jump back to the start
            // instead of a glide.
            pointer.hand.Transform.Position = pointer.target.Transform.Position;
            pointer.Setting_Panle = new GameObject("settings");
            pointer.Setting_Panle.Transform.LocalScale = Vector3.Zero;
        }, out var host);

        host.Step();
        Assert.Equal(Vector3.Zero, pointer.hand!.Transform.Position);
        host.Step(3);
        // Three frames of 0.1 s at half a unit per second: 3 * 0.1 * 0.5 = 0.15. The single "else"
        // line comes from the jump in the first frame.
        Assert.Equal(0.15f, pointer.hand.Transform.Position.X, 5);
        Assert.Equal(1, Logged("else"));

        pointer.OnClickSettingPanle();
        Assert.Equal(Vector3.One, pointer.Setting_Panle!.Transform.LocalScale);
    }

    [Theory]
    [InlineData("Other", "Other")]
    [InlineData("DashBoard", "DashBoard")]
    [InlineData("Test", "DashBoard")]
    public void Restart_loads_the_running_scene_again_except_the_splash_which_goes_home(string running, string loaded)
    {
        var world = NewWorld(1.0 / 60, _ => { }, out var host);
        // "Test" is already running after Boot and plays the splash's part here, so it needs no
        // load.
        if (running != "Test")
        {
            world.Scenes.LoadScene(running);
            host.Step();
        }
        var demo = new GameObject("DemoManager").AddComponent<DemoManager>();
        host.Step();
        var seen = new List<string>();
        // Subscribed only after the scene under test is up, so the list holds just what the
        // restart loads, and a second load would fail the comparison.
        world.Scenes.SceneLoaded += s => seen.Add(s.Name);

        demo.OnClickRestart();
        host.Step(2);

        Assert.Equal([loaded], seen);
    }

    // ---- the showcase ----

    [Fact]
    public void The_showcase_scene_carries_every_piece_plays_them_and_leaves_by_restart_and_home()
    {
        using var app = new AppDriver();
        app.RunToDashboard();
        app.World.Scenes.LoadScene(SharedComponentsScene.Name);
        // Gives the timed pieces a few seconds to play, so that an error in any of their updates
        // would be in app.Errors by the check below.
        app.Host.RunSeconds(6);

        Type[] carried =
        [
            typeof(Obstacle1), typeof(Obstacle2), typeof(Obstacle4), typeof(Obstacle5), typeof(PolAnim), typeof(PolAnimRight),
            typeof(RoundBladeAnima), typeof(SingleRoundableObstacleAnima), typeof(HorizontalBladeAnim), typeof(Half_Circle_Handler),
            typeof(DoorHandler), typeof(FlameObstacleHandaler), typeof(TrailFollow), typeof(camerafollow), typeof(movecam),
            typeof(UpEdge), typeof(Counter), typeof(Test), typeof(DemoManager), typeof(ScoreManager), typeof(Map), typeof(Data),
            typeof(FrameRotater), typeof(ItemSpawner),
        ];
        foreach (var type in carried)
            Assert.True(Array.Exists(app.World.FindObjectsOfType<Behaviour>(), b => b.GetType() == type), type.Name + " is not carried");
        Assert.True(app.LogCount(UpEdge.Touched) > 0);
        Assert.Empty(app.Errors);

        app.Host.TapObject("SettingsBtn");
        Assert.Equal(Vector3.One, app.World.Find("Setting_Panle")!.Transform.LocalScale);

        var counter = app.World.FindObjectOfType<Counter>()!;
        app.Host.TapObject("RestartBtn");
        app.Host.Step(3);
        Assert.Equal(SharedComponentsScene.Name, app.ActiveScene);
        // The rebuilt scene must not leave a second Counter beside the one that lived through the
        // load. The survivor has to be the same object and hold a live label, although the label
        // it had before went with the old scene.
        Assert.Same(counter, Assert.Single(app.World.FindObjectsOfType<Counter>()));
        Assert.NotNull(counter.counterText.Alive());

        app.Host.TapObject("HomeBtn");
        app.Host.RunUntil(() => app.ActiveScene == "DashBoard", 3, "the dashboard");
        Assert.Empty(app.Errors);
    }
}
