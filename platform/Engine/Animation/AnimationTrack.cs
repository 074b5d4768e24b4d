using System.Numerics;

namespace Zintra.Engine;

/// <summary>The object and component a track writes, found once per animated object.</summary>
internal struct TrackTarget
{
    public Transform? Transform;
    public IColorTarget? Color;
    public ISpriteTarget? Sprite;
    /// <summary>The path or the component was not there; the track is skipped.</summary>
    public bool Missing;
}

/// <summary>
/// The keys of one property of one object under the animated object (<see cref="Path"/> "" is
/// the object itself, "a/b" walks down by child names). Keys are kept sorted by time; before
/// the first key the first value holds, after the last the last.
/// </summary>
public abstract class AnimationTrack
{
    private protected readonly float[] times;

    private protected AnimationTrack(string? path, AnimatedProperty property, Interpolation interpolation, float[] times)
    {
        Path = path ?? "";
        Property = property;
        Interpolation = interpolation;
        this.times = times;
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public Interpolation Interpolation { get; }
    public int KeyCount => times.Length;
    public float EndTime => times.Length > 0 ? times[^1] : 0f;

    /// <summary>Writes the value at the time, mixed into what the target holds by the weight (1 = replace).</summary>
    internal abstract void Apply(ref TrackTarget target, float time, float weight);

    /// <summary>The key at or before the time and how far it is towards the next (0 when stepped or at an end).</summary>
    private protected void Locate(float t, out int index, out float fraction)
    {
        int n = times.Length;
        fraction = 0f;
        if (n == 0 || t <= times[0]) { index = 0; return; }
        if (t >= times[n - 1]) { index = n - 1; return; }
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= t) lo = mid; else hi = mid;
        }
        index = lo;
        if (Interpolation == Interpolation.Linear)
        {
            float span = times[hi] - times[lo];
            fraction = span > 0f ? (t - times[lo]) / span : 0f;
        }
    }

    /// <summary>Sorts keys by time (stable for equal times) into separate arrays.</summary>
    private protected static float[] SortKeys<T>((float Time, T Value)[] keys, out T[] values)
    {
        var sorted = (keys ?? []).Where(static k => !float.IsNaN(k.Time)).OrderBy(static k => k.Time).ToArray();
        values = new T[sorted.Length];
        var times = new float[sorted.Length];
        for (int i = 0; i < sorted.Length; i++)
        {
            times[i] = sorted[i].Time;
            values[i] = sorted[i].Value;
        }
        return times;
    }
}

/// <summary>Local position, Euler angles (degrees, interpolated as numbers so turns past 360 work) or scale.</summary>
internal sealed class VectorTrack : AnimationTrack
{
    private readonly Vector3[] values;

    public VectorTrack(string? path, AnimatedProperty property, Interpolation interpolation, (float Time, Vector3 Value)[] keys)
        : base(path, property, interpolation, SortKeys(keys, out Vector3[] v)) => values = v;

    public Vector3 Evaluate(float time)
    {
        if (values.Length == 0) return Vector3.Zero;
        Locate(time, out int i, out float f);
        return f > 0f ? Vector3.Lerp(values[i], values[i + 1], f) : values[i];
    }

    internal override void Apply(ref TrackTarget target, float time, float weight)
    {
        var t = target.Transform;
        if (t is null || t.destroyed || values.Length == 0) return;
        var v = Evaluate(time);
        switch (Property)
        {
            case AnimatedProperty.LocalPosition:
                t.LocalPosition = weight >= 1f ? v : Vector3.Lerp(t.LocalPosition, v, weight);
                break;
            case AnimatedProperty.LocalScale:
                t.LocalScale = weight >= 1f ? v : Vector3.Lerp(t.LocalScale, v, weight);
                break;
            default:
                // Blending goes through rotations so that 350° and 10° meet the short way.
                if (weight >= 1f) t.LocalEulerAngles = v;
                else t.LocalRotation = Quaternion.Slerp(t.LocalRotation, Mathx.Euler(v), weight);
                break;
        }
    }
}

internal sealed class ColorTrack : AnimationTrack
{
    private readonly Color[] values;

    public ColorTrack(string? path, Interpolation interpolation, (float Time, Color Value)[] keys)
        : base(path, AnimatedProperty.Color, interpolation, SortKeys(keys, out Color[] v)) => values = v;

    internal override void Apply(ref TrackTarget target, float time, float weight)
    {
        var c = target.Color;
        if (c is null || values.Length == 0 || c is EngineObject { destroyed: true }) return;
        Locate(time, out int i, out float f);
        var v = f > 0f ? Color.Lerp(values[i], values[i + 1], f) : values[i];
        c.Color = weight >= 1f ? v : Color.Lerp(c.Color, v, weight);
    }
}

/// <summary>Sprite swaps; while cross-fading the incoming clip takes over halfway.</summary>
internal sealed class SpriteTrack : AnimationTrack
{
    private readonly Sprite?[] values;

    public SpriteTrack(string? path, (float Time, Sprite? Value)[] keys)
        : base(path, AnimatedProperty.Sprite, Interpolation.Stepped, SortKeys(keys, out Sprite?[] v)) => values = v;

    internal override void Apply(ref TrackTarget target, float time, float weight)
    {
        var s = target.Sprite;
        if (s is null || values.Length == 0 || weight < 0.5f || s is EngineObject { destroyed: true }) return;
        Locate(time, out int i, out _);
        if (!ReferenceEquals(s.Sprite, values[i])) s.Sprite = values[i];
    }
}

/// <summary>Shows and hides an object; while cross-fading the incoming clip takes over halfway.</summary>
internal sealed class ActiveTrack : AnimationTrack
{
    private readonly bool[] values;

    public ActiveTrack(string? path, (float Time, bool Value)[] keys)
        : base(path, AnimatedProperty.Active, Interpolation.Stepped, SortKeys(keys, out bool[] v)) => values = v;

    internal override void Apply(ref TrackTarget target, float time, float weight)
    {
        var t = target.Transform;
        if (t is null || t.destroyed || values.Length == 0 || weight < 0.5f) return;
        Locate(time, out int i, out _);
        t.GameObject.SetActive(values[i]);
    }
}
