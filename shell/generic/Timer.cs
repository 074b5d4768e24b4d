using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Raises <see cref="OnTimerEnd"/> every <see cref="RunEvery"/> seconds of game time (or once,
/// without <see cref="Loop"/>), optionally once at once when enabled. Each enabling adds its own
/// schedule; disabling cancels nothing.
/// </summary>
public sealed class Timer : Behaviour
{
    public float RunEvery = 5f;
    public bool RunOnAwake;
    public bool Loop = true;

    public UiEvent OnTimerEnd { get; } = new();

    protected override void onShown()
    {
        if (RunOnAwake) Invoke(nameof(Execute), 0f);
        if (Loop) InvokeRepeating(nameof(Execute), RunEvery, RunEvery);
        else Invoke(nameof(Execute), RunEvery);
    }

    public void Execute() => OnTimerEnd.Invoke();
}
