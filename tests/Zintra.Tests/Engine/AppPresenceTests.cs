/*
 * Feeds a fake window's focus and minimised flags to AppPresenceTracker after each frame and
 * checks which focus and pause callbacks reach a behaviour, and in what order.
 */
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public sealed class AppPresenceTests
{
    private sealed class Window : IAppPresence
    {
        public bool Focused { get; set; } = true;
        public bool Minimised { get; set; }
    }

    private sealed class Steps : Behaviour
    {
        public readonly List<string> Seen = [];
        protected override void onAppFocus(bool focused) => Seen.Add(focused ? "focus" : "blur");
        protected override void onAppPause(bool paused) => Seen.Add(paused ? "pause" : "resume");
    }

    [Fact]
    public void The_window_raises_focus_at_launch_then_blur_and_pause_when_minimised_and_the_reverse_when_back()
    {
        Steps steps = null!;
        var f = new EngineFixture(_ => steps = new GameObject("steps").AddComponent<Steps>());
        f.Step();
        var window = new Window();
        var tracker = new AppPresenceTracker();

        tracker.AfterFrame(f.World, window);
        // Nothing has changed since the last call, so no callback is added: the tracker reports
        // changes, not states.
        tracker.AfterFrame(f.World, window);
        window.Minimised = true;
        tracker.AfterFrame(f.World, window);
        // A minimised window already counts as unfocused, even while its Focused flag is true, so
        // this later change adds nothing.
        window.Focused = false;
        tracker.AfterFrame(f.World, window);
        (window.Minimised, window.Focused) = (false, true);
        tracker.AfterFrame(f.World, window);
        window.Focused = false;
        tracker.AfterFrame(f.World, window);
        // With no window the app counts as focused, which gives the final "focus" after the blur.
        tracker.AfterFrame(f.World, null);

        Assert.Equal(["focus", "blur", "pause", "resume", "focus", "blur", "focus"], steps.Seen);
    }
}
