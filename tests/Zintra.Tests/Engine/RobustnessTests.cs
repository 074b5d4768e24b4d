/*
 * Guards engine behaviour in awkward situations: routines and systems that throw or stop
 * themselves, overlapping scene loads, scripted input without a device, cloning, destruction
 * during unload and transform maths. Most tests build a small scene through EngineFixture, step it
 * a few frames and read fields that private Behaviour probes filled in. The two input script tests
 * instead boot a World by hand and drive it through HostLoop with a headless backend. Probe
 * variables are assigned inside the scene callback, so they are usable only once the fixture or
 * Boot has run it.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class RobustnessTests
{
    // A routine that deactivates its own object and then yields.
    private sealed class SelfHider : Behaviour
    {
        public int after;
        public IEnumerator Run()
        {
            yield return null;
            // Runs while this routine is itself being advanced, so the engine has to cope with a
            // routine ending under its own feet.
            GameObject.SetActive(false);
            yield return null;
            after++;
        }
    }

    [Fact]
    public void Routine_stopped_from_inside_itself_does_not_escape_the_frame()
    {
        SelfHider? h = null;
        var f = new EngineFixture(_ => h = new GameObject("h").AddComponent<SelfHider>());
        h!.StartRoutine(h.Run());
        var ex = Record.Exception(() => f.Step(3));
        Assert.Null(ex);
    }

    // A WaitUntil whose condition throws.
    private sealed class BadWaiter : Behaviour
    {
        public IEnumerator Run()
        {
            // Indexing the empty array throws as soon as the condition is evaluated, which happens
            // inside the engine's routine handling and not in this method.
            int[] none = [];
            yield return new WaitUntil(() => none[3] > 0);
        }
    }

    [Fact]
    public void Throwing_wait_condition_does_not_escape_nor_skip_the_end_of_frame()
    {
        BadWaiter? w = null;
        GameObject? victim = null;
        var f = new EngineFixture(_ => { w = new GameObject("w").AddComponent<BadWaiter>(); victim = new GameObject("v"); });
        w!.StartRoutine(w.Run());
        // The victim gives the end of the frame something to do: if the throwing condition cut the
        // frame short, this destruction would not be completed.
        f.World.Destroy(victim);
        var ex = Record.Exception(() => f.Step());
        Assert.Null(ex);
        // The local still holds its reference, so this is true only because GameObject's own
        // equality treats a destroyed object as null.
        Assert.True(victim! == null);
    }

    // A fixed-step system that throws.
    private sealed class BadSystem : IFixedStepSystem { public void FixedStep(float dt) => throw new InvalidOperationException("boom"); }

    [Fact]
    public void Throwing_fixed_system_does_not_escape_nor_leave_InFixedStep_set()
    {
        var f = new EngineFixture();
        f.World.AddFixedStepSystem(new BadSystem());
        var ex = Record.Exception(() => f.Step(3));
        Assert.Null(ex);
        // The flag has to be cleared even when a system throws partway through the step, or later
        // code would believe it is still inside one.
        Assert.False(f.World.Clock.InFixedStep);
    }

    // Script key presses with no device (headless script run).
    private sealed class KeyCounter : Behaviour
    {
        public int downs;
        protected override void onFrame() { if (Input.GetKeyDown(Key.Escape)) downs++; }
    }

    [Fact]
    public void Script_key_is_released_and_can_be_pressed_again_headless()
    {
        KeyCounter? k = null;
        var world = new World(new WorldOptions { Seed = 1 });
        world.Scenes.Add("T", _ => k = new GameObject("k").AddComponent<KeyCounter>());
        world.Boot();
        // The script's "back" arrives as Key.Escape. GetKeyDown reports only the change from up to
        // down, so counting two presses proves the key was released during the wait between them.
        var script = InputScript.Parse("key back\nwait 0.1\nkey back\nwait 0.1\n");
        // MaxFrames bounds the run should the script never finish.
        HostLoop.Run(world, new HeadlessBackend(), new RunOptions { Script = script, QuitWhenScriptEnds = true, MaxFrames = 100 });
        Assert.False(world.Input.GetKey(Key.Escape));
        Assert.Equal(2, k!.downs);
    }

    // A sync load asked for while an async one is on its way.
    [Fact]
    public void Sync_load_during_async_load_is_the_scene_that_stays()
    {
        var f = new EngineFixture(null, ("A", _ => { }), ("B", _ => { }));
        var op = f.World.Scenes.LoadSceneAsync("A");
        // One frame lets the async load of A get under way before B is requested.
        f.Step();
        f.World.Scenes.LoadScene("B");
        // Ten frames give the older load ample time to finish late and wrongly replace B.
        f.Step(10);
        Assert.Equal("B", f.World.Scenes.ActiveScene.Name);
        Assert.False(f.World.Scenes.IsLoading);
    }

    // Two async loads.
    [Fact]
    public void Async_load_replaced_by_another_still_finishes()
    {
        var f = new EngineFixture(null, ("A", _ => { }), ("B", _ => { }));
        var first = f.World.Scenes.LoadSceneAsync("A");
        f.Step();
        var second = f.World.Scenes.LoadSceneAsync("B");
        f.Step(10);
        Assert.True(second.IsDone);
        // The replaced operation must also report done, otherwise a routine waiting on it would
        // hang for good.
        Assert.True(first.IsDone);
    }

    // FindObjectOfType with a disabled one first under the same root.
    private sealed class Marker : Behaviour { }

    [Fact]
    public void FindObjectOfType_finds_an_enabled_one_behind_a_disabled_one()
    {
        Marker? second = null;
        var f = new EngineFixture(_ =>
        {
            var root = new GameObject("root");
            // The disabled Marker comes first under the root, so a search that gives up at the
            // first match in this branch would miss the one on "b".
            new GameObject("a", root.Transform).AddComponent<Marker>().Enabled = false;
            second = new GameObject("b", root.Transform).AddComponent<Marker>();
        });
        Assert.Same(second, f.World.FindObjectOfType<Marker>());
    }

    // Collections of plain values on a template.
    private sealed class Trail : Behaviour
    {
        public readonly List<Vector2> points = [];
        public float[] samples = new float[4];
    }

    [Fact]
    public void Clones_do_not_share_value_collections_with_the_template_or_each_other()
    {
        GameObject? template = null;
        // The template is switched off after its component is added, so both copies come from an
        // inactive object.
        var f = new EngineFixture(_ => { template = new GameObject("t"); template.AddComponent<Trail>(); template.SetActive(false); });
        var a = f.World.Instantiate(template!).GetComponent<Trail>()!;
        var b = f.World.Instantiate(template!).GetComponent<Trail>()!;
        a.points.Add(Vector2.One);
        a.samples[0] = 5;
        // Writing through copy a must show up neither in b nor in the template; a shallow field
        // copy would share one list and one array among all three.
        Assert.Empty(b.points);
        Assert.Empty(template!.GetComponent<Trail>()!.points);
        Assert.Equal(0, b.samples[0]);
    }

    // Time inside the physics step.
    private sealed class FixedProbe : Behaviour
    {
        /// <summary>
        /// Starts at -1, a value no time step has, so a physics step that never ran fails the
        /// comparison.
        /// </summary>
        public float seen = -1;
        protected override void onPhysicsStep() => seen = Time.DeltaTime;
    }

    [Fact]
    public void DeltaTime_inside_the_physics_step_is_the_fixed_step()
    {
        FixedProbe? p = null;
        var f = new EngineFixture(_ => p = new GameObject("p").AddComponent<FixedProbe>());
        f.Step(10);
        Assert.Equal(f.World.Clock.FixedDeltaTime, p!.seen, 5);
    }

    // An object made by an onDestroyed step while the scene unloads.
    private static int zombieFrames;
    private sealed class Zombie : Behaviour { protected override void onFrame() => zombieFrames++; }
    private sealed class SpawnOnDestroy : Behaviour
    {
        /// <summary>
        /// Creates a live object in the middle of the unload, when the scene that would own it is
        /// already being taken apart.
        /// </summary>
        protected override void onDestroyed() => new GameObject("spawned").AddComponent<Zombie>();
    }

    [Fact]
    public void Object_spawned_while_a_scene_unloads_does_not_outlive_it_unseen()
    {
        zombieFrames = 0;
        var f = new EngineFixture(_ => new GameObject("s").AddComponent<SpawnOnDestroy>(), ("Next", _ => { }));
        f.World.Scenes.LoadScene("Next");
        f.Step();
        // Frames run during the switch itself don't matter, so counting restarts once the new
        // scene is in place.
        zombieFrames = 0;
        f.Step(5);
        var inScene = f.World.Scenes.ActiveScene.AllObjects().Count + f.World.Scenes.Persistent.AllObjects().Count;
        // Two outcomes are accepted: the spawned object never runs, or it runs and can be found in
        // the active or persistent scene. Running while belonging to neither is the failure.
        Assert.True(zombieFrames == 0 || inScene > 0, $"a behaviour ran {zombieFrames} frames on an object in no scene");
    }

    // Nested routine: parent resumes in the frame the child ends.
    private sealed class Nester : Behaviour
    {
        public int parentDoneFrame = -1, childDoneFrame = -1;
        public IEnumerator Parent()
        {
            // Yielding an IEnumerator suspends the parent until the child has run to its end.
            yield return Child();
            parentDoneFrame = Time.FrameCount;
        }
        private IEnumerator Child()
        {
            yield return null;
            childDoneFrame = Time.FrameCount;
        }
    }

    [Fact]
    public void Parent_routine_resumes_when_its_nested_child_ends()
    {
        Nester? n = null;
        var f = new EngineFixture(_ => n = new GameObject("n").AddComponent<Nester>());
        n!.StartRoutine(n.Parent());
        f.Step(5);
        // Equal frame numbers mean the parent went on in the very frame the child ended, with no
        // frame lost in between.
        Assert.Equal(n.childDoneFrame, n.parentDoneFrame);
    }

    // onWake of a sibling runs after the object was deactivated by an earlier onShown.
    private sealed class ParentHider : Behaviour
    {
        /// <summary>
        /// Switches the parent off while the engine is still working through the activation of the
        /// objects beneath it.
        /// </summary>
        protected override void onShown() => Transform.Parent!.GameObject.SetActive(false);
    }
    private sealed class WakeProbe : Behaviour
    {
        public bool wokeInactive, woke;
        protected override void onWake() { woke = true; wokeInactive = !GameObject.ActiveInHierarchy; }
    }

    [Fact]
    public void Wake_does_not_run_on_an_object_an_earlier_step_deactivated()
    {
        WakeProbe? w = null;
        GameObject? parent = null;
        var f = new EngineFixture(_ =>
        {
            parent = new GameObject("p");
            parent.SetActive(false);
            var c = new GameObject("c", parent.Transform);
            // ParentHider is added before WakeProbe, so its onShown can switch the branch off
            // before the probe's turn comes. Both sit under an inactive parent until
            // SetActive(true) below.
            c.AddComponent<ParentHider>();
            w = c.AddComponent<WakeProbe>();
        });
        parent!.SetActive(true);
        // Holds if the probe's wake was skipped or if it ran while the object was still active;
        // only waking on an inactive object fails.
        Assert.False(w!.wokeInactive);
    }

    // World scale of a rotated child of a non-uniformly scaled parent survives SetParent(null).
    [Fact]
    public void Detaching_a_rotated_child_of_a_stretched_parent_keeps_its_world_shape()
    {
        GameObject? child = null;
        var f = new EngineFixture(_ =>
        {
            var p = new GameObject("p");
            p.Transform.LocalScale = new Vector3(2, 1, 1);
            child = new GameObject("c", p.Transform);
            child.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        });
        var t = child!.Transform;
        // The 90 degree turn points the child's x along the parent's y, where the scale is 1, so
        // this is about (0, 1, 0). Its local y lands on the stretched axis instead and has length
        // 2. Subtracting the position leaves direction and length only.
        var before = t.TransformPoint(Vector3.UnitX) - t.Position; // where local x lands in the world
        t.SetParent(null, true);
        var after = t.TransformPoint(Vector3.UnitX) - t.Position;
        Assert.True(Vector3.Distance(before, after) < 1e-4f, $"{before} became {after}");
    }

    // Transform maths with a rotated, scaled parent (passes: kept as a check of the order).
    [Fact]
    public void World_pose_through_a_rotated_scaled_parent()
    {
        GameObject? child = null;
        var f = new EngineFixture(_ =>
        {
            var p = new GameObject("p").At(10, 0);
            p.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            p.Transform.LocalScale = new Vector3(2, 2, 2);
            child = new GameObject("c", p.Transform).At(1, 0);
            child.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        });
        var t = child!.Transform;
        // Scale, then rotation, then translation: (1, 0) doubles to (2, 0), turns by 90 degrees to
        // (0, 2), and moves by (10, 0) to (10, 2). The angles add up to 90 + 30 = 120.
        Assert.True(Vector3.Distance(new Vector3(10, 2, 0), t.Position) < 1e-4f, t.Position.ToString());
        Assert.Equal(120f, t.EulerAngles.Z, 3);
        t.Position = new Vector3(10, 4, 0);
        // The same steps undone: (10, 4) less (10, 0) is (0, 4), turned back it is (4, 0), and
        // halved it is (2, 0).
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), t.LocalPosition) < 1e-4f, t.LocalPosition.ToString());
    }

    // Script: tap then screenshot then tap, and drag reaching its end while held.
    private sealed class PointerLog : Behaviour
    {
        public readonly List<(int frame, bool held, Vector2 at)> log = [];
        protected override void onFrame() => log.Add((Time.FrameCount, Input.GetPointer(), Input.PointerPosition));
    }

    [Fact]
    public void Script_drag_reaches_its_end_point_while_still_pressed()
    {
        PointerLog? p = null;
        var world = new World(new WorldOptions { Seed = 1 });
        world.Scenes.Add("T", _ => p = new GameObject("k").AddComponent<PointerLog>());
        world.Boot();
        var script = InputScript.Parse("drag 0 0 100 0 0.1\n");
        HostLoop.Run(world, new HeadlessBackend(), new RunOptions { Script = script, QuitWhenScriptEnds = true, MaxFrames = 100 });
        // If no frame was held, FindLast returns a default entry with X = 0, so the check below
        // fails instead of passing by accident.
        var lastHeld = p!.log.FindLast(e => e.held);
        // The pointer must arrive at x = 100 before the release; a drag that let go first would
        // leave the last held frame short of its end.
        Assert.Equal(100f, lastHeld.at.X, 2);
    }
}
