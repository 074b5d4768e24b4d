using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Everything the engine runs: scenes and their objects, the clock, routines, delayed calls,
/// input, screen, audio, preferences and the systems (physics, UI events, tweens, animation).
/// A host owns one world and calls <see cref="RunFrame"/>, the same in the window and headless.
/// </summary>
/// <remarks>
/// One frame, in this order:
/// <list type="number">
/// <item>the clock advances (scaled delta = real delta × time scale, the real delta clamped);</item>
/// <item>first-run steps of behaviours made since the last frame (so a scene's first fixed step sees them started);</item>
/// <item>fixed steps, as often as the accumulated game time allows (bounded per frame): each runs the
/// behaviours' physics steps, then the fixed-step systems by <see cref="SystemOrder"/> (2D physics,
/// then 3D physics, each sending its contacts);</item>
/// <item>the input snapshot;</item>
/// <item>the before-frame systems by order: client events pumped on frames, UI events, tweens
/// (a tween made in a frame step first moves in the next frame);</item>
/// <item>first-run steps of new behaviours, then frame steps;</item>
/// <item>due delayed calls, then resumed routines (next frame, game-time and real-time waits);</item>
/// <item>late-frame steps, then the after-late-frame systems (animation);</item>
/// <item>drawing (none headless without a painter), then the after-draw systems;</item>
/// <item>end-of-frame routines;</item>
/// <item>deferred destroys, then a pending synchronous scene load;</item>
/// <item>the preferences' autosave.</item>
/// </list>
/// Systems with the same order run in the order they were added; a failing system is logged
/// and the rest of the frame still runs.
/// </remarks>
public sealed class World
{
    [ThreadStatic] private static World? current;

    /// <summary>The world running on this thread; new objects go into its scene.</summary>
    public static World? Current => current;

    private readonly List<IFixedStepSystem> fixedSystems = [];
    private readonly List<IFrameSystem> frameSystems = [];
    private bool quitRequested;
    private bool shutDown;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Clock = new Clock();
        Routines = new RoutineRunner(this);
        DelayedCalls = new DelayedCalls(this);
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneManager(this);
        Input = new Input();
        Screen = new Screen(options.Orientation);
        Prefs = new PrefsStore(options.PrefsPath);
        Random = new RandomSource(options.Seed);
        Application = new Application(this, options.DataFolder);
        Audio = options.Audio ?? new SilentAudio();
        MakeCurrent();
    }

    public Clock Clock { get; }
    public RoutineRunner Routines { get; }
    public DelayedCalls DelayedCalls { get; }
    internal Lifecycle Lifecycle { get; }
    public SceneManager Scenes { get; }
    public Input Input { get; }
    public Screen Screen { get; }
    public PrefsStore Prefs { get; }

    /// <summary>
    /// Counts changes to what the scenes hold: an object made, destroyed, moved in the hierarchy,
    /// a component added or removed, or an object that draws in the world switched on or off.
    /// What walks the hierarchy each frame (the draw list) walks it again only when this has moved.
    /// Such a walk passes over objects that are off, so an object made off, or a component added
    /// to one, is not counted (a template copied under a hidden holder): switching it on is.
    /// </summary>
    internal int HierarchyVersion { get; private set; }

    internal void HierarchyChanged() => HierarchyVersion++;
    public RandomSource Random { get; }
    public Application Application { get; }
    public IAudioBackend Audio { get; }

    /// <summary>The state objects behind the classes' static names (see <see cref="WorldState"/>).</summary>
    public WorldState State { get; } = new();

    /// <summary>The state object of type <typeparamref name="T"/> in the world of this thread.</summary>
    /// <exception cref="InvalidOperationException">No world runs on this thread.</exception>
    public static T StateOf<T>() where T : class, new() =>
        (current ?? throw new InvalidOperationException($"{typeof(T).Name}: no world runs on this thread")).State.Get<T>();

    /// <summary>Where input comes from each frame (the window, or a script or test).</summary>
    public IInputSource? InputSource { get; set; }

    public bool QuitRequested => quitRequested;

    /// <summary>Makes this the world that <c>new GameObject()</c> on this thread uses.</summary>
    public void MakeCurrent() => current = this;

    public void AddFixedStepSystem(IFixedStepSystem system) => InsertByOrder(fixedSystems, system, system.Order);
    public void AddFrameSystem(IFrameSystem system) => InsertByOrder(frameSystems, system, system.Order);

    /// <summary>A system of the given type, created and registered on first use.</summary>
    public T GetSystem<T>(Func<World, T> create) where T : class
    {
        foreach (var s in fixedSystems) if (s is T t) return t;
        foreach (var s in frameSystems) if (s is T t) return t;
        var made = create(this);
        if (made is IFixedStepSystem f) AddFixedStepSystem(f);
        if (made is IFrameSystem fs) AddFrameSystem(fs);
        return made;
    }

    // After every system of a lower or equal order, so equal orders keep the order they came in.
    private static void InsertByOrder<TSystem>(List<TSystem> systems, TSystem system, int order) where TSystem : class
    {
        int at = systems.Count;
        while (at > 0 && OrderOf(systems[at - 1]) > order) at--;
        systems.Insert(at, system);
    }

    private static int OrderOf(object system) => system switch
    {
        IFixedStepSystem f => f.Order,
        IFrameSystem fs => fs.Order,
        _ => SystemOrder.Other,
    };

    /// <summary>Loads the first scene of the build list (or the named one) at once.</summary>
    public void Boot(string? sceneName = null)
    {
        MakeCurrent();
        int index = sceneName is null ? 0 : Scenes.IndexOf(sceneName);
        if (index < 0 || index >= Scenes.BuildList.Count) throw new ArgumentException($"no scene {sceneName ?? "0"} to start with");
        Scenes.Load(Scenes.BuildList[index], index);
    }

    /// <summary>
    /// One frame, in the order written at the top of this class. The painter is null when nothing
    /// is drawn (headless). Systems are walked by index: a system created during the frame (the
    /// first tween, say) joins at once, in its place.
    /// </summary>
    public void RunFrame(double realDeltaSeconds, IPainter? painter)
    {
        MakeCurrent();
        // 1. clock
        Clock.Advance(realDeltaSeconds);
        // 2. fixed steps
        Lifecycle.RunFirstRuns();
        int steps = Clock.TakeFixedSteps();
        Clock.InFixedStep = true;
        for (int i = 0; i < steps; i++)
        {
            Lifecycle.PhysicsStep();
            for (int k = 0; k < fixedSystems.Count; k++) RunSystem(fixedSystems[k], FrameSystemPhase.Fixed, null);
        }
        Clock.InFixedStep = false;
        // 3. input and UI events
        Input.Update(InputSource);
        RunFrameSystems(FrameSystemPhase.BeforeFrame, null);
        // 4. first runs, then frame steps
        Lifecycle.RunFirstRuns();
        Lifecycle.Frame();
        // 5. delayed calls and routines
        DelayedCalls.RunDue();
        Routines.ResumeDue();
        // 6. late frame
        Lifecycle.LateFrame();
        RunFrameSystems(FrameSystemPhase.AfterLateFrame, null);
        // 7. draw
        if (painter is not null) DrawFrame(painter);
        RunFrameSystems(FrameSystemPhase.AfterDraw, painter);
        // 8. end of frame
        Routines.ResumeEndOfFrame();
        // 9. destroys, then a pending scene load
        Lifecycle.ApplyDestroys();
        Scenes.ApplyPending();
        Prefs.Tick(Clock.RealTime);
    }

    private enum FrameSystemPhase { Fixed, BeforeFrame, AfterLateFrame, AfterDraw }

    private void RunFrameSystems(FrameSystemPhase phase, IPainter? painter)
    {
        for (int k = 0; k < frameSystems.Count; k++) RunSystem(frameSystems[k], phase, painter);
    }

    /// <summary>A failing system is logged; the rest of the frame still runs.</summary>
    private void RunSystem(object system, FrameSystemPhase phase, IPainter? painter)
    {
        try
        {
            switch (phase)
            {
                case FrameSystemPhase.Fixed: ((IFixedStepSystem)system).FixedStep(Clock.FixedDeltaTime); break;
                case FrameSystemPhase.BeforeFrame: ((IFrameSystem)system).BeforeFrame(); break;
                case FrameSystemPhase.AfterLateFrame: ((IFrameSystem)system).AfterLateFrame(); break;
                default: ((IFrameSystem)system).AfterDraw(painter); break;
            }
        }
        catch (Exception e)
        {
            Log.Error($"{system.GetType().Name} ({phase}) failed: {e}");
        }
    }

    /// <summary>Set by the rendering layer: where an object is on the screen, for scripts and tests.</summary>
    public Func<GameObject, Vector2?>? Locate { get; set; }

    /// <summary>Set by the rendering layer; draws cameras and canvases.</summary>
    public Action<World, IPainter>? Drawer { get; set; }

    private void DrawFrame(IPainter painter)
    {
        try { Drawer?.Invoke(this, painter); }
        catch (Exception e) { Log.Error($"drawing failed: {e}"); }
    }

    /// <summary>Asks the host to stop after this frame.</summary>
    public void Quit() => quitRequested = true;

    /// <summary>The app-quit step for every running behaviour, then the preferences are written and the sound device closed.</summary>
    public void Shutdown()
    {
        if (shutDown) return;
        shutDown = true;
        MakeCurrent();
        Lifecycle.Broadcast(static b => b.SendAppQuit(), "app quit");
        Prefs.Save();
        if (Audio is IDisposable device)
        {
            try { device.Dispose(); }
            catch (Exception e) { Log.Error("closing the sound device failed: " + e.Message); }
        }
    }

    public void SendFocus(bool focused) => Lifecycle.Broadcast(focused ? static b => b.SendAppFocus(true) : static b => b.SendAppFocus(false), "app focus");
    public void SendPause(bool paused) => Lifecycle.Broadcast(paused ? static b => b.SendAppPause(true) : static b => b.SendAppPause(false), "app pause");

    // ---- objects ----

    public GameObject CreateObject(string name, Transform? parent = null) => new(this, name, parent, ui: false);
    public GameObject CreateUIObject(string name, Transform? parent = null) => new(this, name, parent, ui: true);

    /// <summary>Destroys at the end of this frame.</summary>
    public void Destroy(EngineObject? target) => Lifecycle.Destroy(target, 0);

    /// <summary>Destroys after the given game seconds.</summary>
    public void Destroy(EngineObject? target, float delaySeconds) => Lifecycle.Destroy(target, delaySeconds);

    /// <summary>Keeps an object (its root, in fact) and its routines across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject target)
    {
        var root = target.Transform.Root.GameObject;
        root.persistent = true;
        if (root.Scene != Scenes.Persistent) root.MoveToScene(Scenes.Persistent);
    }

    public GameObject Instantiate(GameObject original, Transform? parent = null) =>
        Cloner.Clone(this, original, parent, null, null);

    public GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloner.Clone(this, original, parent, position, rotation);

    public T Instantiate<T>(T original) where T : Component
    {
        var copy = Cloner.Clone(this, original.GameObject, null, null, null);
        return (T)copy.components[original.GameObject.components.IndexOf(original)];
    }

    /// <summary>Runs a builder with wake steps held back until it returns, as a scene load does.</summary>
    public GameObject Build(Func<GameObject> builder)
    {
        Lifecycle.BeginBatch();
        try { return builder(); }
        finally { Lifecycle.EndBatch(); }
    }

    // ---- finding (active objects of every loaded scene) ----

    public GameObject? Find(string name) => FindIn(Scenes.ActiveScene, name) ?? FindIn(Scenes.Persistent, name);

    private static GameObject? FindIn(Scene scene, string name)
    {
        foreach (var root in scene.roots)
        {
            var found = FindActive(root, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static GameObject? FindActive(GameObject go, string name)
    {
        if (!go.ActiveInHierarchy || go.destroyed) return null;
        if (go.Name == name) return go;
        foreach (var c in go.Transform.children)
        {
            var found = FindActive(c.GameObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        var list = new List<GameObject>();
        CollectActive(go => go.Tag == tag, list, firstOnly: true);
        return list.Count > 0 ? list[0] : null;
    }

    public GameObject[] FindGameObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        CollectActive(go => go.Tag == tag, list, firstOnly: false);
        return [.. list];
    }

    public T? FindObjectOfType<T>() where T : Component
    {
        foreach (var scene in (ReadOnlySpan<Scene>)[Scenes.ActiveScene, Scenes.Persistent])
            foreach (var root in scene.roots)
                if (FirstActive<T>(root) is { } c) return c;
        return null;
    }

    private static T? FirstActive<T>(GameObject go) where T : Component
    {
        if (!go.ActiveInHierarchy || go.destroyed) return null;
        foreach (var c in go.components) if (c is T t && !c.destroyed && IsActiveComponent(c)) return t;
        foreach (var child in go.Transform.children) if (FirstActive<T>(child.GameObject) is { } t) return t;
        return null;
    }

    public T[] FindObjectsOfType<T>() where T : Component
    {
        var results = new List<T>();
        foreach (var scene in (ReadOnlySpan<Scene>)[Scenes.ActiveScene, Scenes.Persistent])
        {
            foreach (var root in scene.roots) root.GetComponentsInChildren(results);
        }
        results.RemoveAll(static c => !IsActiveComponent(c));
        return [.. results];
    }

    private static bool IsActiveComponent(Component c) => c is not Behaviour b || b.Enabled;

    private void CollectActive(Func<GameObject, bool> match, List<GameObject> into, bool firstOnly)
    {
        foreach (var scene in (ReadOnlySpan<Scene>)[Scenes.ActiveScene, Scenes.Persistent])
        {
            foreach (var root in scene.roots)
            {
                if (Collect(root, match, into, firstOnly) && firstOnly) return;
            }
        }
    }

    private static bool Collect(GameObject go, Func<GameObject, bool> match, List<GameObject> into, bool firstOnly)
    {
        if (!go.ActiveInHierarchy || go.destroyed) return false;
        if (match(go))
        {
            into.Add(go);
            if (firstOnly) return true;
        }
        foreach (var c in go.Transform.children)
        {
            if (Collect(c.GameObject, match, into, firstOnly) && firstOnly) return true;
        }
        return false;
    }
}

/// <summary>How a world starts.</summary>
public sealed class WorldOptions
{
    public string? PrefsPath { get; init; }
    public string? DataFolder { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public Orientation Orientation { get; init; } = Orientation.Portrait;
    public IAudioBackend? Audio { get; init; }
}

/// <summary>
/// The places of the engine's systems within their part of the frame, lowest first; a system
/// of a game or a test that names none runs after them.
/// </summary>
public static class SystemOrder
{
    // Fixed step.
    public const int Physics2D = 100;
    public const int Physics3D = 200;

    // Before the frame steps.
    public const int ClientEvents = 100;
    public const int UIEvents = 200;
    public const int Tweens = 300;

    // After the late-frame steps.
    public const int Animation = 100;

    public const int Other = 1000;
}

/// <summary>A system stepped with the fixed step (a physics world).</summary>
public interface IFixedStepSystem
{
    /// <summary>Its place among the fixed-step systems (<see cref="SystemOrder"/>).</summary>
    int Order => SystemOrder.Other;

    void FixedStep(float dt);
}

/// <summary>A system with work at fixed points of the frame (UI events, animation, effects).</summary>
public interface IFrameSystem
{
    /// <summary>Its place among the frame systems (<see cref="SystemOrder"/>).</summary>
    int Order => SystemOrder.Other;

    /// <summary>After the input snapshot, before the frame steps.</summary>
    void BeforeFrame() { }
    /// <summary>After the late-frame steps, before drawing.</summary>
    void AfterLateFrame() { }
    /// <summary>After drawing (painter null when headless).</summary>
    void AfterDraw(IPainter? painter) { }
}
