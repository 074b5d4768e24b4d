namespace Zintra.Engine;

/// <summary>A host that can tell whether its window has the focus and whether it is minimised.</summary>
public interface IAppPresence
{
    bool Focused { get; }
    bool Minimised { get; }
}

/// <summary>
/// Turns a host's window state into the app's focus and pause steps, as a phone raises them:
/// the focus once at launch (after the first frame, when every first object has run), then
/// losing the focus and pausing when the window is minimised, resuming and regaining the focus
/// when it comes back, and focus alone when another window takes it.
/// </summary>
public sealed class AppPresenceTracker
{
    private bool launched;
    private bool focused;
    private bool minimised;

    /// <summary>Called after each frame with the host's window, or null for a host without one.</summary>
    public void AfterFrame(World world, IAppPresence? presence)
    {
        bool nowMinimised = presence?.Minimised ?? false;
        bool nowFocused = (presence?.Focused ?? true) && !nowMinimised;
        if (!launched)
        {
            launched = true;
            (focused, minimised) = (true, false);
            world.SendFocus(true);
        }
        if (nowMinimised && !minimised)
        {
            if (focused) world.SendFocus(false);
            world.SendPause(true);
        }
        else if (!nowMinimised && minimised)
        {
            world.SendPause(false);
            if (nowFocused) world.SendFocus(true);
        }
        else if (nowFocused != focused)
        {
            world.SendFocus(nowFocused);
        }
        (focused, minimised) = (nowFocused, nowMinimised);
    }
}
