namespace Zintra.Engine;

/// <summary>
/// Game and real time, read once per frame and handed to everything that runs in it.
/// Real time is kept in ticks so that long runs do not drift; game time accumulates
/// the scaled delta in double precision.
/// </summary>
public sealed class Clock
{
    private long realTicks;
    private double gameTime;
    private double fixedAccumulator;
    private float timeScale = 1f;

    /// <summary>Game seconds this frame (real delta × time scale).</summary>
    public float DeltaTime { get => InFixedStep ? FixedDeltaTime : frameDelta; private set => frameDelta = value; }
    private float frameDelta;

    /// <summary>Real seconds this frame, after the clamp.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since start.</summary>
    public double Time => gameTime;

    /// <summary>Real seconds since start.</summary>
    public double RealTime => realTicks / (double)TimeSpan.TicksPerSecond;

    public int FrameCount { get; private set; }

    /// <summary>0 stops game time, physics, game-time waits and delayed calls; kept exactly as set.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (float.IsNaN(value) || value < 0) throw new ArgumentOutOfRangeException(nameof(value), "time scale must be 0 or more");
            timeScale = value;
        }
    }

    /// <summary>Seconds per fixed (physics) step; may change while running.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest real frame counted; a longer one (a stall, a debugger) is cut to this.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>At most this many fixed steps run in one frame; the rest of the backlog is dropped.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 16;

    /// <summary>Frames per second the window host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>True while the fixed steps of this frame run.</summary>
    public bool InFixedStep { get; internal set; }

    internal void Advance(double realDeltaSeconds)
    {
        double real = Math.Clamp(realDeltaSeconds, 0, MaximumDeltaTime);
        realTicks += (long)Math.Round(real * TimeSpan.TicksPerSecond);
        UnscaledDeltaTime = (float)real;
        double scaled = real * timeScale;
        DeltaTime = (float)scaled;
        gameTime += scaled;
        fixedAccumulator += scaled;
        FrameCount++;
    }

    /// <summary>How many fixed steps this frame owes, taking them out of the accumulator.</summary>
    internal int TakeFixedSteps()
    {
        double step = FixedDeltaTime;
        if (step <= 0) return 0;
        int n = (int)Math.Floor(fixedAccumulator / step + 1e-9);
        if (n > MaxFixedStepsPerFrame)
        {
            fixedAccumulator = 0;
            return MaxFixedStepsPerFrame;
        }
        fixedAccumulator -= n * step;
        if (fixedAccumulator < 0) fixedAccumulator = 0;
        return n;
    }
}
