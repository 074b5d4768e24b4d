using System.Diagnostics;
using System.Runtime.InteropServices;
using Zintra.Raylib;

namespace Zintra.Bench;

/// <summary>
/// Times window frames: the wall time of each (what the player waits), the main thread's own
/// CPU time (the software renderer rasterises on threads of its own, so this is the app's and
/// the driver's share alone), and what the frame handed to the GPU. The frames of a visit before
/// the steady ones (the one that loads the scene, the first ones) count only towards the worst
/// frame and the load. Beside them, the main thread's CPU of bare raylib frames drawing what
/// steady frames drew (see <see cref="BareReplay"/>), and the scene's share over them.
/// </summary>
internal sealed partial class WindowMeter(int capacity)
{
    private readonly double[] wall = new double[capacity];
    private readonly double[] cpu = new double[capacity];
    private long drawCalls;
    private long vertices;
    private int count;
    private double worstEarly;
    private double load = double.NaN;
    private double bareCpu;
    private int bareCount;

    /// <summary>The frame that loads the scene: its wall time is the visit's load.</summary>
    public void MeasureLoad(Action frame) => load = Time(frame);

    /// <summary>A frame of the visit before the steady ones.</summary>
    public void MeasureEarly(Action frame) => worstEarly = Math.Max(worstEarly, Time(frame));

    private static double Time(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        return (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
    }

    public void Measure(Action frame, Func<FrameStats> stats)
    {
        long start = Stopwatch.GetTimestamp();
        double cpuStart = ThreadCpuMilliseconds();
        frame();
        double cpuEnd = ThreadCpuMilliseconds();
        long end = Stopwatch.GetTimestamp();
        if (count == wall.Length) return;
        wall[count] = (end - start) * 1000.0 / Stopwatch.Frequency;
        cpu[count] = cpuEnd - cpuStart;
        var s = stats();
        drawCalls += s.DrawCalls;
        vertices += s.Vertices;
        count++;
    }

    /// <summary>A bare raylib frame: only its main-thread CPU counts.</summary>
    public void MeasureBare(Action frame)
    {
        double start = ThreadCpuMilliseconds();
        frame();
        bareCpu += ThreadCpuMilliseconds() - start;
        bareCount++;
    }

    public string Report(string name)
    {
        if (count == 0) return $"{name,-28} no frames";
        var w = wall[..count];
        var c = cpu[..count];
        Array.Sort(c);
        double seconds = w.Sum() / 1000.0;
        double p99 = c[Math.Min(count - 1, (int)Math.Ceiling(count * 0.99) - 1)];
        double main = c.Average(), bare = bareCpu / Math.Max(bareCount, 1);
        return $"{name,-28} frames {count,5}  fps {count / seconds,6:F1}  main {main,6:F2} ms  p99 {p99,6:F2} ms  max {c[^1],6:F2} ms"
            + (bareCount == 0 ? "" : $"  bare {bare,6:F2} ms  ratio {main / bare,5:F2}")
            + $"  draws {(double)drawCalls / count,7:F0}  verts {(double)vertices / count,8:F0}  worst frame {Math.Max(w.Max(), worstEarly),7:F2} ms"
            + (double.IsNaN(load) ? "" : $"  load {load,6:F2} ms");
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    private const int ThreadCpuClock = 3; // CLOCK_THREAD_CPUTIME_ID

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private static double ThreadCpuMilliseconds() =>
        ClockGetTime(ThreadCpuClock, out var t) == 0 ? t.Seconds * 1000.0 + t.Nanoseconds / 1e6 : 0;
}
