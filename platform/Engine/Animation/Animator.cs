namespace Zintra.Engine;

/// <summary>
/// Plays named states (each a clip at a speed) on its object and the objects below it, switches
/// between them by <see cref="Play"/>, <see cref="CrossFade"/> or transitions declared in code on
/// bool, int, float and trigger parameters, and calls animation events by method name.
/// It runs after the late-frame steps on game time (or real time, see <see cref="UpdateMode"/>),
/// so at time scale 0 it holds still. The first state added is the default one, entered when
/// the animator first runs; turning it off and on again starts over from the default state with
/// the parameters at their defaults unless <see cref="KeepStateOnDisable"/>.
/// <code>
/// var anim = go.AddComponent&lt;Animator&gt;();
/// anim.AddState("Idle", idle);
/// anim.AddState("Jump", jump);
/// anim.AddParameter("Jump", AnimatorParameterType.Trigger);
/// anim.AddTransition("Idle", "Jump").When("Jump");
/// anim.AddTransition("Jump", "Idle").WithExitTime(1f).WithDuration(0.1f);
/// </code>
/// </summary>
public sealed partial class Animator : Behaviour, IAnimated
{
    private Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private List<AnimatorTransition> anyState = [];
    private AnimatorParameters parameters;
    private Dictionary<AnimationClip, ClipBinding> bindings = [];
    private ClipPlayback current = new();
    private ClipPlayback next = new();
    private AnimatorState? currentState;
    private AnimatorState? nextState;
    private double fadeElapsed;
    private double fadeDuration;
    private int changes;
    private HashSet<string>? missingStates;

    public Animator() => parameters = new AnimatorParameters(this);

    /// <summary>Multiplies every state's speed; 0 freezes the animator in place.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>The state entered first; the first state added unless set.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Kept for games that set it; clips always write the pose directly.</summary>
    public bool ApplyRootMotion { get; set; }

    public bool KeepStateOnDisable { get; set; }

    public int StateCount => states.Count;
    public int ParameterCount => parameters.Count;

    // ---- building ----

    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        var state = new AnimatorState(name, clip, speed);
        if (states.TryGetValue(name, out var old)) state.transitions.AddRange(old.transitions);
        states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public AnimatorState? GetState(string name) => states.GetValueOrDefault(name);
    public bool HasState(string name) => states.ContainsKey(name);

    public void AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f) =>
        parameters.Declare(name, type, defaultValue);

    public bool HasParameter(string name) => parameters.Has(name);

    /// <summary>A transition out of the named state (which must already exist).</summary>
    public AnimatorTransition AddTransition(string from, string to)
    {
        var t = new AnimatorTransition(from, to);
        if (states.TryGetValue(from, out var state)) state.transitions.Add(t);
        else Log.Warn($"animator on {Name}: no state \"{from}\" to add a transition to \"{to}\" to");
        return t;
    }

    /// <summary>A transition taken from whichever state is playing (never into the state already playing).</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var t = new AnimatorTransition(null, to);
        anyState.Add(t);
        return t;
    }

    // ---- parameters ----

    public void SetBool(string name, bool value) => parameters.Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);
    public bool GetBool(string name) => parameters.Get(name, AnimatorParameterType.Bool) != 0f;
    public void SetInteger(string name, int value) => parameters.Set(name, AnimatorParameterType.Int, value);
    public int GetInteger(string name) => (int)parameters.Get(name, AnimatorParameterType.Int);
    public void SetFloat(string name, float value) => parameters.Set(name, AnimatorParameterType.Float, value);
    public float GetFloat(string name) => parameters.Get(name, AnimatorParameterType.Float);

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => parameters.Set(name, AnimatorParameterType.Trigger, 1f);
    public void ResetTrigger(string name) => parameters.Set(name, AnimatorParameterType.Trigger, 0f);
    public bool GetTrigger(string name) => parameters.Get(name, AnimatorParameterType.Trigger) != 0f;

    // ---- state ----

    public bool IsInTransition => nextState is not null;

    public AnimatorStateInfo GetCurrentStateInfo()
    {
        EnsureEntered();
        return Info(currentState, current);
    }

    /// <summary>The state being faded into; no name outside a cross-fade.</summary>
    public AnimatorStateInfo GetNextStateInfo() => Info(nextState, next);

    private AnimatorStateInfo Info(AnimatorState? state, ClipPlayback playback) => state is null
        ? default
        : new AnimatorStateInfo(state.Name, playback.NormalizedTime, playback.Length, state.Speed * Speed, state.Clip?.Loop ?? false);

    /// <summary>
    /// Switches to the state at once. Without a time, playing the state already playing carries
    /// on where it is; with one (normalized, 0 = start) it jumps there.
    /// </summary>
    public void Play(string stateName, float normalizedTime = float.NegativeInfinity)
    {
        var state = Resolve(stateName);
        if (state is null) return;
        bool keep = float.IsNegativeInfinity(normalizedTime);
        if (keep && nextState == state)
        {
            FinishFade();
            return;
        }
        if (keep && currentState == state && nextState is null) return;
        EndFade();
        Enter(current, state, keep ? 0f : normalizedTime);
        SwitchTo(state);
    }

    /// <summary>
    /// Fades from what is playing into the state over the seconds, starting it from the beginning
    /// (or the normalized time). Fading into the state already playing or already faded into does nothing.
    /// </summary>
    public void CrossFade(string stateName, float seconds, float normalizedTime = float.NegativeInfinity)
    {
        var state = Resolve(stateName);
        if (state is null) return;
        float start = float.IsNegativeInfinity(normalizedTime) ? 0f : normalizedTime;
        EnsureEntered();
        if (currentState is null || !(seconds > 0f))
        {
            EndFade();
            Enter(current, state, start);
            SwitchTo(state);
            return;
        }
        if (nextState == state || (nextState is null && currentState == state)) return;
        if (nextState is not null) FinishFade();
        Enter(next, state, start);
        nextState = state;
        fadeElapsed = 0;
        fadeDuration = seconds;
    }

    /// <summary>Moves the animator on by the seconds now, as a frame would.</summary>
    public void Update(float seconds) => Advance(seconds);

    void IAnimated.Step(float scaledSeconds, float unscaledSeconds) =>
        Advance(UpdateMode == AnimatorUpdateMode.UnscaledTime ? unscaledSeconds : scaledSeconds);

    private void Advance(float seconds)
    {
        EnsureEntered();
        if (currentState is null) return;
        double d = Math.Max(0f, seconds) * (double)Speed;
        int before = changes;
        current.Advance(d * currentState.Speed);
        if (nextState is not null && changes == before)
        {
            next.Advance(d * nextState.Speed);
            fadeElapsed += d;
            if (changes == before && fadeElapsed >= fadeDuration) FinishFade();
        }
        if (nextState is null && changes == before) TakeTransition();
        current.Apply(1f);
        if (nextState is not null) next.Apply((float)Math.Clamp(fadeElapsed / fadeDuration, 0, 1));
    }

    private void EnsureEntered()
    {
        if (currentState is not null || DefaultState is null) return;
        var state = states.GetValueOrDefault(DefaultState);
        if (state is null) return;
        Enter(current, state, 0f);
        SwitchTo(state);
    }

    private void Enter(ClipPlayback playback, AnimatorState state, float normalizedTime)
    {
        changes++;
        var clip = state.Clip;
        if (clip is null)
        {
            playback.Clear();
            return;
        }
        playback.Start(Bind(clip), normalizedTime * (double)clip.Length);
    }

    private void FinishFade()
    {
        if (nextState is null) return;
        changes++;
        current.CopyFrom(next);
        var arrived = nextState;
        EndFade();
        SwitchTo(arrived);
    }

    private void EndFade()
    {
        nextState = null;
        next.Clear();
        fadeElapsed = fadeDuration = 0;
    }

    private ClipBinding Bind(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out var b))
        {
            b = new ClipBinding(GameObject, clip);
            bindings[clip] = b;
        }
        return b;
    }

    private AnimatorState? Resolve(string name)
    {
        if (states.TryGetValue(name, out var s)) return s;
        missingStates ??= new HashSet<string>(StringComparer.Ordinal);
        if (missingStates.Add(name)) Log.Warn($"animator on {Name} has no state \"{name}\"");
        return null;
    }

    // ---- life ----

    protected override void onShown() => AnimationRunner.For(World).Add(this);

    protected override void onHidden()
    {
        AnimationRunner.For(World).Remove(this);
        if (KeepStateOnDisable) return;
        EndFade();
        current.Clear();
        currentState = null;
        parameters.ResetAll();
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        // A copy plays on its own objects with its own state; only the set-up is carried over.
        var copied = new Dictionary<string, AnimatorState>(StringComparer.Ordinal);
        foreach (var (name, state) in states) copied[name] = state.CopyForClone();
        states = copied;
        anyState = [.. anyState];
        parameters = parameters.Copy(this);
        bindings = [];
        current = new ClipPlayback();
        next = new ClipPlayback();
        currentState = nextState = null;
        fadeElapsed = fadeDuration = 0;
    }
}
