namespace Zintra.Engine;

/// <summary>
/// Where one clip's playback stands, and the events it passes. Every event fires once per pass
/// through the clip: a step that covers several loops fires it once for each, an event on the
/// start fires when a pass begins (also the first), one on the end when a pass ends.
/// </summary>
internal sealed class ClipPlayback
{
    // A stall can cover many loops of a short clip; the events of older passes are not worth replaying.
    private const int MaxPassesPerStep = 64;

    private bool fresh;

    public ClipBinding? Binding { get; private set; }
    public AnimationClip? Clip => Binding?.Clip;

    /// <summary>Seconds of playback since the start (not wrapped).</summary>
    public double Time { get; private set; }

    /// <summary>Bumped by every start, so a step knows an event has restarted the playback.</summary>
    public int Generation { get; private set; }

    public float Length => Clip?.Length ?? 0f;

    /// <summary>Passes through the clip, the fraction being how far into the current one (may exceed 1 for a clip played once).</summary>
    public float NormalizedTime
    {
        get
        {
            float len = Length;
            if (Clip is null) return 0f;
            return len > 0f ? (float)(Time / len) : 1f;
        }
    }

    /// <summary>A clip played once has reached its end.</summary>
    public bool AtEnd => Clip is null || (!Clip.Loop && Time >= Length);

    public void Start(ClipBinding? binding, double time)
    {
        Binding = binding;
        Time = Math.Max(0, time);
        fresh = true;
        Generation++;
    }

    public void Clear()
    {
        Binding = null;
        Time = 0;
        fresh = false;
        Generation++;
    }

    /// <summary>Takes over another playback's clip and time (an ended cross-fade).</summary>
    public void CopyFrom(ClipPlayback other)
    {
        Binding = other.Binding;
        Time = other.Time;
        fresh = other.fresh;
        Generation++;
    }

    public void Apply(float weight)
    {
        if (Binding is { } b) b.Apply(b.Clip.SampleTime(Time), weight);
    }

    /// <summary>Moves on by the seconds and fires the events passed; stops firing if one restarts this playback.</summary>
    public void Advance(double seconds)
    {
        var binding = Binding;
        if (binding is null) return;
        double from = Time;
        double to = from + Math.Max(0, seconds);
        bool inclusive = fresh;
        fresh = false;
        Time = to;
        var clip = binding.Clip;
        int count = clip.Events.Length;
        if (count == 0) return;
        double len = clip.Length;
        int generation = Generation;
        if (!clip.Loop || len <= 0)
        {
            FirePass(binding, 0, 0, forward: true, from, Math.Min(to, Math.Max(len, 0)), inclusive, generation);
            return;
        }
        long first = (long)Math.Floor(from / len);
        long last = (long)Math.Floor(to / len);
        if (last - first > MaxPassesPerStep) first = last - MaxPassesPerStep;
        bool pingPong = clip.WrapMode == WrapMode.PingPong;
        for (long k = first; k <= last; k++)
        {
            bool forward = !pingPong || (k & 1) == 0;
            if (!FirePass(binding, k * len, len, forward, from, to, inclusive, generation)) return;
        }
    }

    /// <summary>Fires the events of one pass that fall in the window; false when an event restarted playback.</summary>
    private bool FirePass(ClipBinding binding, double passStart, double len, bool forward, double from, double to,
        bool inclusive, int generation)
    {
        var events = binding.Clip.Events;
        int n = events.Length;
        for (int j = 0; j < n; j++)
        {
            int i = forward ? j : n - 1 - j;
            double local = forward ? events[i].Time : len - events[i].Time;
            double t = passStart + local;
            bool after = inclusive ? t >= from : t > from;
            if (!after || t > to) continue;
            binding.Fire(i);
            if (Generation != generation || Binding != binding) return false;
        }
        return true;
    }
}
