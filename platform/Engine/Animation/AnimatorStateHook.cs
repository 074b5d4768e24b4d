namespace Zintra.Engine;

/// <summary>
/// Code attached to one state of an animator, told when that state becomes the playing one and
/// when it stops being so (a switch, or the end of a cross-fade out of it). Turning the animator
/// off or destroying its object leaves no state, so neither step runs then.
/// <code>
/// animator.AddState("Impact", clip).AddHook(new ImpactBehavior());
/// </code>
/// Copies of the animator share the hooks of their states: a hook keeps no state of its own and
/// tells animators apart by the one it is handed.
/// </summary>
public abstract class AnimatorStateHook
{
    /// <summary>The state has become the playing one (the info gives its name, length and speed).</summary>
    public virtual void onStateEnter(Animator animator, AnimatorStateInfo state) { }

    /// <summary>The state has stopped being the playing one.</summary>
    public virtual void onStateExit(Animator animator, AnimatorStateInfo state) { }
}

public sealed partial class AnimatorState
{
    private readonly List<AnimatorStateHook> hooks = [];

    public IReadOnlyList<AnimatorStateHook> Hooks => hooks;

    /// <summary>Attaches the hook to this state; gives the state back for chaining.</summary>
    public AnimatorState AddHook(AnimatorStateHook hook)
    {
        hooks.Add(hook);
        return this;
    }

    private void CopyHooksTo(AnimatorState copy) => copy.hooks.AddRange(hooks);
}

public sealed partial class Animator
{
    /// <summary>Makes the state the playing one and tells the hooks of the state left and the state entered.</summary>
    private void SwitchTo(AnimatorState? state)
    {
        var left = currentState;
        currentState = state;
        if (ReferenceEquals(left, state)) return;
        if (left is not null && left.Hooks.Count > 0) Tell(left, exit: true);
        if (state is not null && state.Hooks.Count > 0 && ReferenceEquals(currentState, state)) Tell(state, exit: false);
    }

    private void Tell(AnimatorState state, bool exit)
    {
        var info = new AnimatorStateInfo(state.Name, 0f, state.Clip?.Length ?? 0f, state.Speed * Speed, state.Clip?.Loop ?? false);
        var hooks = state.Hooks;
        for (int i = 0; i < hooks.Count; i++)
        {
            try
            {
                if (exit) hooks[i].onStateExit(this, info);
                else hooks[i].onStateEnter(this, info);
            }
            catch (Exception e)
            {
                Log.Error($"animator on {Name}: a hook of state \"{state.Name}\" failed on {(exit ? "exit" : "enter")}: {e}");
            }
        }
    }
}
