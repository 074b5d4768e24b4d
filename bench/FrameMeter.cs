using System.Diagnostics;

namespace Zintra.Bench;

/// <summary>Times frames one by one and counts the bytes they allocate.</summary>
internal sealed class FrameMeter(int capacity)
{
    private readonly double[] micros = new double[capacity];
    private int count;
    private long bytes;

    public void Measure(Action frame)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        frame();
        long end = Stopwatch.GetTimestamp();
        bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        if (count < micros.Length) micros[count++] = (end - start) * 1e6 / Stopwatch.Frequency;
    }

    public string Report(string name)
    {
        var sorted = micros[..count];
        Array.Sort(sorted);
        double mean = sorted.Average();
        double p99 = sorted[Math.Min(count - 1, (int)Math.Ceiling(count * 0.99) - 1)];
        return $"{name,-28} frames {count,6}  mean {mean / 1000,8:F4} ms  p99 {p99 / 1000,8:F4} ms  alloc {(double)bytes / count,8:F1} B/frame";
    }
}
