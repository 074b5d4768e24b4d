using System.Collections;
using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A component with steps the engine runs, in the frame order written on <see cref="World"/>.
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
    protected virtual void onWake() { }
    protected virtual void onShown() { }
    protected virtual void onFirstRun() { }
    protected virtual void onPhysicsStep() { }
    protected virtual void onFrame() { }
    protected virtual void onLateFrame() { }
    protected virtual void onHidden() { }
    protected virtual void onDestroyed() { }
    protected virtual void onSceneLoaded(int buildIndex) { }
    protected virtual void onAppQuit() { }
    protected virtual void onAppFocus(bool focused) { }
    protected virtual void onAppPause(bool paused) { }
    protected virtual void onTriggerEnter2D(Collider2D other) { }
    protected virtual void onTriggerStay2D(Collider2D other) { }
    protected virtual void onTriggerExit2D(Collider2D other) { }
    protected virtual void onCollisionEnter2D(Collision2D collision) { }
    protected virtual void onCollisionStay2D(Collision2D collision) { }
    protected virtual void onCollisionExit2D(Collision2D collision) { }
    protected virtual void onTriggerEnter(Collider other) { }
    protected virtual void onTriggerStay(Collider other) { }
    protected virtual void onTriggerExit(Collider other) { }
    protected virtual void onCollisionEnter(Collision collision) { }
    protected virtual void onCollisionStay(Collision collision) { }
    protected virtual void onCollisionExit(Collision collision) { }

    // The engine runs the steps through these, so every subclass overrides them as protected.
    internal void SendWake() => onWake();
    internal void SendShown() => onShown();
    internal void SendFirstRun() => onFirstRun();
    internal void SendPhysicsStep() => onPhysicsStep();
    internal void SendFrame() => onFrame();
    internal void SendLateFrame() => onLateFrame();
    internal void SendHidden() => onHidden();
    internal void SendDestroyed() => onDestroyed();
    internal void SendSceneLoaded(int buildIndex) => onSceneLoaded(buildIndex);
    internal void SendAppQuit() => onAppQuit();
    internal void SendAppFocus(bool focused) => onAppFocus(focused);
    internal void SendAppPause(bool paused) => onAppPause(paused);
    internal void SendTriggerEnter2D(Collider2D other) => onTriggerEnter2D(other);
    internal void SendTriggerStay2D(Collider2D other) => onTriggerStay2D(other);
    internal void SendTriggerExit2D(Collider2D other) => onTriggerExit2D(other);
    internal void SendCollisionEnter2D(Collision2D collision) => onCollisionEnter2D(collision);
    internal void SendCollisionStay2D(Collision2D collision) => onCollisionStay2D(collision);
    internal void SendCollisionExit2D(Collision2D collision) => onCollisionExit2D(collision);
    internal void SendTriggerEnter(Collider other) => onTriggerEnter(other);
    internal void SendTriggerStay(Collider other) => onTriggerStay(other);
    internal void SendTriggerExit(Collider other) => onTriggerExit(other);
    internal void SendCollisionEnter(Collision collision) => onCollisionEnter(collision);
    internal void SendCollisionStay(Collision collision) => onCollisionStay(collision);
    internal void SendCollisionExit(Collision collision) => onCollisionExit(collision);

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
