/*
 * Drives each behaviour from wake through shown, first run and frame steps to hidden and
 * destroyed. RefreshRunning decides whether a behaviour runs and calls the shown or hidden step
 * only when that changes. Frame steps go to behaviours that are running and have had their first
 * run. Destroys are queued and applied by ApplyDestroys, which also sweeps out entries that
 * stopped running. Flags on the behaviour are set before its step is called, because a step can
 * call back into this class.
 */
namespace Zintra.Engine;

/// <summary>
/// Runs the wake, enable, first-run, disable and destroy steps, and keeps the list of
/// behaviours that take part in the frame. Removal leaves a tombstone that is swept at the
/// end of the frame, so the list can change while it is being walked.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World world;
    /// <summary>
    /// May hold entries whose running flag is already false; walks must test the flag until Sweep
    /// removes them.
    /// </summary>
    internal readonly List<Behaviour> running = [];
    // The walks of the frame's steps, each in frame-list order but holding only the behaviours
    // whose class has that step: a course of thousands of colliders and renderers is not called
    // three times a frame for steps they leave empty.
    private readonly List<Behaviour> physicsSteppers = [];
    private readonly List<Behaviour> framers = [];
    private readonly List<Behaviour> lateFramers = [];
    /// <summary>
    /// Can hold a behaviour twice if it was switched off and on before its first run; the started
    /// flag keeps the step to one call.
    /// </summary>
    private readonly List<Behaviour> startQueue = [];
    private readonly List<Behaviour> wakeQueue = [];
    private readonly List<GameObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    private readonly List<(EngineObject target, double due)> timedDestroys = [];
    /// <summary>
    /// Depth of nested batches. While it is above zero, wakes are queued, so objects can be put
    /// together fully before their behaviours run.
    /// </summary>
    private int batchDepth;
    private bool tombstones;

    internal Lifecycle(World world) => this.world = world;

    // ---- waking and enabling ----

    internal void BeginBatch() => batchDepth++;

    internal void EndBatch()
    {
        if (--batchDepth > 0) return;
        for (int i = 0; i < wakeQueue.Count; i++)
        {
            var b = wakeQueue[i];
            // Skips repeats and objects switched off during the batch. The latter stay unwoken, so
            // ActiveChanged wakes them when they are next switched on.
            if (b.destroyed || b.woken || !b.GameObject.ActiveInHierarchy) continue;
            Wake(b);
            RefreshRunning(b);
        }
        wakeQueue.Clear();
    }

    internal void ComponentAdded(Component c)
    {
        c.OnAttachedInternal();
        if (c is Behaviour b && b.GameObject.ActiveInHierarchy) WakeOrQueue(b);
    }

    internal void ActiveChanged(GameObject go, bool active)
    {
        var list = go.components;
        // Routines stop before the disable steps run, and are not resumed here when the object
        // comes back.
        if (!active) world.Routines.StopAllOn(go);
        for (int i = 0; i < list.Count; i++)
        {
            if (go.ActiveInHierarchy != active) return; // a step of this loop turned it back
            if (list[i] is not Behaviour b || b.destroyed) continue;
            // A behaviour first switched on here still needs its wake step. One that never woke
            // gets no disable step when its object goes off.
            if (active && !b.woken) WakeOrQueue(b);
            else if (b.woken) RefreshRunning(b);
        }
    }

    private void WakeOrQueue(Behaviour b)
    {
        if (batchDepth > 0)
        {
            wakeQueue.Add(b);
            return;
        }
        Wake(b);
        RefreshRunning(b);
    }

    private static void Wake(Behaviour b)
    {
        // Set before the call, so a step that switches its own object off and on is not woken
        // again. A wake step that throws is not retried either.
        b.woken = true;
        Safe(b, static x => x.SendWake(), "wake");
    }

    internal void RefreshRunning(Behaviour b)
    {
        bool should = b.woken && !b.destroyed && b.Enabled && b.GameObject.ActiveInHierarchy && !b.GameObject.destroyed;
        // Makes repeated calls harmless: the shown and hidden steps fire only on a real change.
        if (should == b.running) return;
        b.running = should;
        if (should)
        {
            // A behaviour switched off and on before the sweep is still in the lists. Adding it
            // again would run its steps twice a frame.
            if (!b.inFrameList)
            {
                running.Add(b);
                b.inFrameList = true;
                var steps = FrameSteps.Of(b.GetType());
                if ((steps & FrameSteps.Step.PhysicsStep) != 0) physicsSteppers.Add(b);
                if ((steps & FrameSteps.Step.Frame) != 0) framers.Add(b);
                if ((steps & FrameSteps.Step.LateFrame) != 0) lateFramers.Add(b);
            }
            if (!b.started) startQueue.Add(b);
            Safe(b, static x => x.SendShown(), "enable");
        }
        else
        {
            tombstones = true;
            Safe(b, static x => x.SendHidden(), "disable");
        }
    }

    /// <summary>First-run steps of behaviours that are running and have not yet run.</summary>
    internal void RunFirstRuns()
    {
        // The count is read on each turn, so behaviours that begin running during a first-run step
        // get theirs in the same pass.
        for (int i = 0; i < startQueue.Count; i++)
        {
            var b = startQueue[i];
            if (b.started || !b.running) continue;
            b.started = true;
            Safe(b, static x => x.SendFirstRun(), "first run");
        }
        // A behaviour that is switched off before its first run stays queued and gets the step
        // once it runs again.
        startQueue.RemoveAll(static b => b.started || b.destroyed);
    }

    // ---- the per-frame walks ----

    internal void PhysicsStep()
    {
        // The count is taken up front, so behaviours added by a step wait for the next walk. Frame
        // and LateFrame do the same.
        int n = physicsSteppers.Count;
        for (int i = 0; i < n; i++)
        {
            var b = physicsSteppers[i];
            if (b.running && b.started) Safe(b, static x => x.SendPhysicsStep(), "physics step");
        }
    }

    internal void Frame()
    {
        int n = framers.Count;
        for (int i = 0; i < n; i++)
        {
            var b = framers[i];
            if (b.running && b.started) Safe(b, static x => x.SendFrame(), "frame");
        }
    }

    internal void LateFrame()
    {
        int n = lateFramers.Count;
        for (int i = 0; i < n; i++)
        {
            var b = lateFramers[i];
            if (b.running && b.started) Safe(b, static x => x.SendLateFrame(), "late frame");
        }
    }

    internal void SceneLoaded(int buildIndex)
    {
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var b = running[i];
            // Unlike the frame walks, this does not ask for started: a behaviour can hear of the
            // scene before its first run.
            if (!b.running) continue;
            try { b.SendSceneLoaded(buildIndex); }
            catch (Exception e) { Report(b, "scene loaded", e); }
        }
    }

    internal void Broadcast(Action<Behaviour> step, string what)
    {
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var b = running[i];
            if (b.running) Safe(b, step, what);
        }
    }

    // ---- destroying ----

    internal void Destroy(EngineObject? target, double delay)
    {
        if (target is null || target.destroyed) return;
        if (delay > 0)
        {
            // Only noted, not marked as pending, so an earlier destroy can still overtake it.
            // Asked at time 10 with a delay of 2.5, it falls due at 12.5.
            timedDestroys.Add((target, world.Clock.Time + delay));
            return;
        }
        switch (target)
        {
            case GameObject go when !go.pendingDestroy:
                go.pendingDestroy = true;
                destroyQueue.Add(go);
                break;
            // Has to stand before the Component case, which would otherwise match transforms too.
            case Transform:
                Log.Warn("a transform cannot be destroyed on its own; destroy its object");
                break;
            case Component c:
                componentDestroyQueue.Add(c);
                break;
        }
    }

    /// <summary>End of frame: due timed destroys, then everything asked for this frame.</summary>
    internal void ApplyDestroys()
    {
        double now = world.Clock.Time;
        // Walks backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = timedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = timedDestroys[i];
            if (target.destroyed) { timedDestroys.RemoveAt(i); continue; }
            // The small margin absorbs rounding: 0.1 + 0.2 gives slightly more than 0.3 and would
            // otherwise miss a clock at 0.3.
            if (due > now + 1e-9) continue;
            timedDestroys.RemoveAt(i);
            Destroy(target, 0);
        }
        // Components go before objects. Requests made by a destroy step join the queue being
        // walked and are met in this call, but a component destroy asked for during the object
        // loop waits for the next one.
        for (int i = 0; i < componentDestroyQueue.Count; i++) DestroyComponentNow(componentDestroyQueue[i]);
        componentDestroyQueue.Clear();
        for (int i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
        if (tombstones) Sweep();
    }

    private void Sweep()
    {
        // The four lists must be swept together, because the single inFrameList flag stands for
        // membership in all of them.
        tombstones = false;
        physicsSteppers.RemoveAll(static b => !b.running);
        framers.RemoveAll(static b => !b.running);
        lateFramers.RemoveAll(static b => !b.running);
        running.RemoveAll(static b =>
        {
            if (b.running) return false;
            b.inFrameList = false;
            return true;
        });
    }

    internal void UnloadScene(Scene scene)
    {
        // A destroy step may make new objects in this scene: they go too.
        for (int guard = 0; scene.roots.Count > 0 && guard < 64; guard++)
        {
            // Works on a copy, since DestroyNow takes each root out of the list.
            var roots = scene.roots.ToArray();
            foreach (var go in roots) DestroyNow(go);
        }
        scene.roots.Clear();
        world.HierarchyChanged();
        if (tombstones) Sweep();
    }

    internal void DestroyNow(GameObject go)
    {
        // Happens when an object and its parent were both queued and the parent went first.
        if (go.destroyed) return;
        // Disable the whole subtree first, then destroy it, parents before children.
        if (go.ActiveSelf && go.ActiveInHierarchy)
        {
            // Runs the disable steps of the whole subtree while every object in it still counts as
            // alive.
            go.SetActive(false);
        }
        DestroyTree(go);
        var parent = go.Transform.Parent;
        if (parent is not null) parent.RemoveChild(go.Transform);
        else go.Scene.roots.Remove(go);
        world.HierarchyChanged();
    }

    private void DestroyTree(GameObject go)
    {
        world.Routines.StopAllOn(go);
        world.DelayedCalls.CancelAllOn(go);
        foreach (var c in go.components)
        {
            // Catches behaviours that are still running, for instance because a disable step
            // switched the object back on.
            if (c is Behaviour b && b.running) RefreshRunningAfterDestroy(b);
        }
        foreach (var c in go.components)
        {
            // Only behaviours that woke get a destroy step, and it runs before the engine hook
            // releases outside state.
            if (c is Behaviour b && b.woken) Safe(b, static x => x.SendDestroyed(), "destroy");
            c.OnDetachedInternal();
        }
        for (int i = 0; i < go.Transform.children.Count; i++) DestroyTree(go.Transform.children[i].GameObject);
        // Marked last, so the destroy steps of this object and its children still see it as alive
        // instead of equal to null.
        foreach (var c in go.components) c.destroyed = true;
        go.destroyed = true;
    }

    private void RefreshRunningAfterDestroy(Behaviour b)
    {
        // Cleared directly, because RefreshRunning would find the destroyed flags not yet set and
        // could leave the behaviour running.
        b.running = false;
        tombstones = true;
        Safe(b, static x => x.SendHidden(), "disable");
    }

    private void DestroyComponentNow(Component c)
    {
        // The same component can be queued twice, or its object may be gone already.
        if (c.destroyed) return;
        if (c is Behaviour b)
        {
            world.Routines.StopAll(b);
            world.DelayedCalls.Cancel(b, null);
            if (b.running) RefreshRunningAfterDestroy(b);
            if (b.woken) Safe(b, static x => x.SendDestroyed(), "destroy");
        }
        c.OnDetachedInternal();
        c.destroyed = true;
        // Remove compares through EngineObject.Equals, by which destroyed objects equal one
        // another. An earlier destroyed entry left in the list would be taken out in place of c.
        c.GameObject.components.Remove(c);
        world.HierarchyChanged();
    }

    // ---- containment: no exception escapes a step ----

    private static void Safe(Behaviour b, Action<Behaviour> step, string what)
    {
        // A failing step is logged and the caller carries on, so one behaviour cannot stop the
        // walk for the others.
        try { step(b); }
        catch (Exception e) { Report(b, what, e); }
    }

    private static void Report(Behaviour b, string what, Exception e) =>
        Log.Error($"{what} step of {b.GetType().Name} on {SafeName(b)} failed: {e}");

    private static string SafeName(Behaviour b)
    {
        // Name throws on a component without an owner, and the error report itself must not fail.
        try { return b.Name; } catch (InvalidOperationException) { return "?"; }
    }
}
