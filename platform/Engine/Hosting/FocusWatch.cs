namespace Zintra.Engine;

/// <summary>A host backend that knows whether its window has the user's focus.</summary>
public interface IFocusSource
{
    bool Focused { get; }
}

/// <summary>
/// Turns a backend's focus state into the app-focus step of every behaviour, once per change;
/// the first reading only sets the baseline (an app starts focused).
/// </summary>
public sealed class FocusWatch
{
    private bool focused = true;

    public void Poll(World world, IFocusSource? source)
    {
        if (source is null) return;
        bool now = source.Focused;
        if (now == focused) return;
        focused = now;
        world.SendFocus(now);
    }
}
