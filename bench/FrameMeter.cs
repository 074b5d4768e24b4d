using System.Diagnostics;

namespace Zintra.Bench;

/// <summary>
/// Times frames one by one and counts the bytes they allocate. Besides the mean, it gives the
/// median frame's bytes (a steady frame, where spawns and score changes are the exception) and
/// the share of frames that allocated nothing.
/// </summary>
internal sealed class FrameMeter(int capacity)
{
    private readonly double[] micros = new double[capacity];
    private readonly long[] allocated = new long[capacity];
    private int count;
    private long bytes;

    public void Measure(Action frame)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        frame();
        long end = Stopwatch.GetTimestamp();
        long used = GC.GetAllocatedBytesForCurrentThread() - before;
        bytes += used;
        if (count < micros.Length)
        {
            micros[count] = (end - start) * 1e6 / Stopwatch.Frequency;
            allocated[count] = used;
            count++;
        }
    }

    public string Report(string name)
    {
        if (count == 0) return $"{name,-28} no frames";
        var sorted = micros[..count];
        Array.Sort(sorted);
        double mean = sorted.Average();
        double p99 = sorted[Math.Min(count - 1, (int)Math.Ceiling(count * 0.99) - 1)];
        var perFrame = allocated[..count];
        Array.Sort(perFrame);
        long median = perFrame[count / 2];
        int zero = Array.FindAll(perFrame, static b => b == 0).Length;
        return $"{name,-28} frames {count,6}  mean {mean / 1000,8:F4} ms  p99 {p99 / 1000,8:F4} ms  max {sorted[^1] / 1000,8:F4} ms  alloc {(double)bytes / count,8:F1} B/frame"
            + $"  steady {median,6} B  zero-alloc {100.0 * zero / count,5:F1}%";
    }
}
