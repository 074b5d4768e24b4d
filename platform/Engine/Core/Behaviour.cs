using System.Collections;
using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A component with steps the engine runs. One frame runs, in order:
/// clock; fixed steps (<see cref="onPhysicsStep"/>, physics, contacts) as often as the
/// accumulated game time allows; input and UI events; first-run steps of new behaviours,
/// then <see cref="onFrame"/>; due delayed calls and resumed routines; <see cref="onLateFrame"/>;
/// drawing; end-of-frame routines; deferred destroys, then a pending scene load.
/// Wake runs once, when the object is first active; <see cref="onShown"/> every time the
/// behaviour becomes active and enabled, <see cref="onHidden"/> when it stops being so;
/// <see cref="onDestroyed"/> when the object goes, also when its scene unloads.
/// Routines stop when the object is deactivated; routines and delayed calls die with it.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledSelf = true;
    internal bool woken;
    internal bool started;
    internal bool running;      // active in hierarchy and enabled, and woken
    internal bool inFrameList;  // physically present in the world's frame list (may be a tombstone)

    public bool Enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            if (GameObject.ActiveInHierarchy && woken) World.Lifecycle.RefreshRunning(this);
        }
    }

    public bool IsActiveAndEnabled => running;

    // ---- steps (override what you need) ----
    protected internal virtual void onWake() { }
    protected internal virtual void onShown() { }
    protected internal virtual void onFirstRun() { }
    protected internal virtual void onPhysicsStep() { }
    protected internal virtual void onFrame() { }
    protected internal virtual void onLateFrame() { }
    protected internal virtual void onHidden() { }
    protected internal virtual void onDestroyed() { }
    protected internal virtual void onSceneLoaded(int buildIndex) { }
    protected internal virtual void onAppQuit() { }
    protected internal virtual void onAppFocus(bool focused) { }
    protected internal virtual void onAppPause(bool paused) { }
    protected internal virtual void onTriggerEnter2D(Collider2D other) { }
    protected internal virtual void onTriggerStay2D(Collider2D other) { }
    protected internal virtual void onTriggerExit2D(Collider2D other) { }
    protected internal virtual void onCollisionEnter2D(Collision2D collision) { }
    protected internal virtual void onCollisionStay2D(Collision2D collision) { }
    protected internal virtual void onCollisionExit2D(Collision2D collision) { }
    protected internal virtual void onTriggerEnter(Collider other) { }
    protected internal virtual void onTriggerStay(Collider other) { }
    protected internal virtual void onTriggerExit(Collider other) { }
    protected internal virtual void onCollisionEnter(Collision collision) { }
    protected internal virtual void onCollisionStay(Collision collision) { }
    protected internal virtual void onCollisionExit(Collision collision) { }

    // ---- the world's services, as a behaviour sees them ----
    protected Clock Time => World.Clock;
    protected Input Input => World.Input;
    protected PrefsStore Prefs => World.Prefs;
    protected RandomSource Random => World.Random;
    protected Screen Screen => World.Screen;
    protected SceneManager Scenes => World.Scenes;
    protected Application Application => World.Application;

    // ---- routines ----
    /// <summary>Runs the routine now up to its first wait; it then resumes on this behaviour.</summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);
    public void StopRoutine(Routine? routine) => World.Routines.Stop(routine);
    public void StopAllRoutines() => World.Routines.StopAll(this);

    // ---- delayed calls by method name (write nameof(Method)) ----
    public void Invoke(string methodName, float delaySeconds) => World.DelayedCalls.Schedule(this, methodName, delaySeconds, -1f);
    public void InvokeRepeating(string methodName, float delaySeconds, float repeatSeconds) =>
        World.DelayedCalls.Schedule(this, methodName, delaySeconds, repeatSeconds);
    public void CancelInvoke(string methodName) => World.DelayedCalls.Cancel(this, methodName);
    public void CancelInvoke() => World.DelayedCalls.Cancel(this, null);
    public bool IsInvoking(string methodName) => World.DelayedCalls.IsPending(this, methodName);
    public bool IsInvoking() => World.DelayedCalls.IsPending(this, null);

    // ---- objects ----
    public void Destroy(EngineObject? target) => World.Destroy(target);
    public void Destroy(EngineObject? target, float delaySeconds) => World.Destroy(target, delaySeconds);
    public void DontDestroyOnLoad(GameObject target) => World.DontDestroyOnLoad(target);
    public GameObject Instantiate(GameObject original) => World.Instantiate(original);
    public GameObject Instantiate(GameObject original, Transform? parent) => World.Instantiate(original, parent);
    public GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        World.Instantiate(original, position, rotation, parent);
    public T Instantiate<T>(T original) where T : Component => World.Instantiate(original);
    public GameObject? Find(string name) => World.Find(name);
    public GameObject? FindWithTag(string tag) => World.FindWithTag(tag);
    public GameObject[] FindGameObjectsWithTag(string tag) => World.FindGameObjectsWithTag(tag);
    public T? FindObjectOfType<T>() where T : Component => World.FindObjectOfType<T>();
    public T[] FindObjectsOfType<T>() where T : Component => World.FindObjectsOfType<T>();

    internal override void ResetForClone()
    {
        base.ResetForClone();
        woken = started = running = inFrameList = false;
    }
}
