using Zintra.Engine;

namespace Zintra.Tests.Harness;

internal static class HostWaits
{
    /// <summary>
    /// Steps frames until the condition holds, bounded by wall-clock time: for work done on
    /// other threads (the screenshot writer), which headless frames outrun.
    /// </summary>
    public static void RunUntilWithThreads(this HeadlessHost host, Func<bool> condition, double wallSeconds, string what)
    {
        var until = DateTime.UtcNow.AddSeconds(wallSeconds);
        while (!condition())
        {
            if (DateTime.UtcNow > until) throw new TimeoutException($"gave up waiting {wallSeconds} s for {what}");
            host.Step();
            Thread.Sleep(2);
        }
    }
}
