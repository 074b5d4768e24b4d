namespace Zintra.Clients;

/// <summary>
/// Answers on thread-pool threads after their delays, as a real ad network's callbacks arrive.
/// Answers run one at a time in due order, so a reward is always delivered before the close
/// that follows it. An answer that throws is logged and the rest go on.
/// </summary>
public sealed class ThreadPoolAdDispatcher : IAdDispatcher, IDisposable
{
    private readonly Lock gate = new();
    private readonly PriorityQueue<Action, (long due, long order)> queue = new();
    private readonly Timer timer;
    private long posted;
    private bool draining;
    private bool disposed;

    public ThreadPoolAdDispatcher() => timer = new Timer(_ => Drain(), null, Timeout.Infinite, Timeout.Infinite);

    public void Post(double delaySeconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        long due = Environment.TickCount64 + (long)Math.Max(0, Math.Round(delaySeconds * 1000));
        lock (gate)
        {
            if (disposed) return;
            queue.Enqueue(action, (due, posted++));
            if (!draining) Arm();
        }
    }

    private void Drain()
    {
        lock (gate)
        {
            if (draining || disposed) return;
            draining = true;
        }
        while (true)
        {
            Action? next = null;
            lock (gate)
            {
                if (!disposed && queue.TryPeek(out var action, out var key) && key.due <= Environment.TickCount64)
                {
                    queue.Dequeue();
                    next = action;
                }
                else
                {
                    draining = false;
                    if (!disposed) Arm();
                    return;
                }
            }
            try { next(); }
            catch (Exception e) { Zintra.Engine.Log.Error("ad network callback failed: " + e); }
        }
    }

    // Called under the gate.
    private void Arm()
    {
        if (!queue.TryPeek(out _, out var key)) return;
        long wait = Math.Max(0, key.due - Environment.TickCount64);
        timer.Change(wait, Timeout.Infinite);
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            queue.Clear();
        }
        timer.Dispose();
    }
}
