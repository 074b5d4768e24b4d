using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>
/// Answers on a clock that the caller drives, for deterministic tests: nothing runs until
/// <see cref="Advance"/> passes an answer's due time. <see cref="FollowFrames"/> drives it from a
/// world's real frame time, so answers arrive on the main thread at exact frames.
/// </summary>
public sealed class ManualAdDispatcher : IAdDispatcher
{
    private readonly Lock gate = new();
    private readonly PriorityQueue<Action, (double due, long order)> queue = new();
    private double now;
    private long posted;

    public double Now
    {
        get { lock (gate) return now; }
    }

    public int Pending
    {
        get { lock (gate) return queue.Count; }
    }

    public void Post(double delaySeconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate) queue.Enqueue(action, (now + Math.Max(0, delaySeconds), posted++));
    }

    /// <summary>Moves the clock on and runs, in order, every answer that has come due.</summary>
    public void Advance(double seconds)
    {
        double until;
        lock (gate) until = now += Math.Max(0, seconds);
        while (true)
        {
            Action? next;
            lock (gate)
            {
                if (!queue.TryPeek(out next, out var key) || key.due > until) return;
                queue.Dequeue();
            }
            try { next(); }
            catch (Exception e) { Log.Error("ad network callback failed: " + e); }
        }
    }

    /// <summary>Advances by each frame's real time, before the frame's steps run.</summary>
    public ManualAdDispatcher FollowFrames(World world)
    {
        world.AddFrameSystem(new FramePump(this, world.Clock));
        return this;
    }

    private sealed class FramePump(ManualAdDispatcher dispatcher, Clock clock) : IFrameSystem
    {
        public int Order => SystemOrder.ClientEvents;

        public void BeforeFrame() => dispatcher.Advance(clock.UnscaledDeltaTime);
    }
}
