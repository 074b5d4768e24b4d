using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Keyframe tracks and timed events, built in code and played by an <see cref="Animator"/>
/// state or a <see cref="LegacyAnimation"/>. The length is the last key or event time unless set.
/// <code>
/// var left = new AnimationClip("BallLeftAnimation")
///     .AddPosition("", (0f, new Vector3(1, 0, 0)), (0.2f, new Vector3(-1, 0, 0)))
///     .AddEvent(0.2f, "OnLaneReached");
/// </code>
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = [];
    private AnimationEvent[] events = [];
    private float? length;

    public AnimationClip(string name, WrapMode wrapMode = WrapMode.Once)
    {
        Name = name;
        WrapMode = wrapMode;
    }

    public string Name { get; }
    public WrapMode WrapMode { get; set; }

    /// <summary>Whether playback goes on past the end (loop or ping-pong).</summary>
    public bool Loop
    {
        get => WrapMode is WrapMode.Loop or WrapMode.PingPong;
        set => WrapMode = value ? WrapMode.Loop : WrapMode.Once;
    }

    public float Length
    {
        get
        {
            if (length is { } l) return l;
            float end = 0f;
            foreach (var t in tracks) end = MathF.Max(end, t.EndTime);
            foreach (var e in events) end = MathF.Max(end, e.Time);
            return end;
        }
        set => length = float.IsFinite(value) ? MathF.Max(0f, value) : null;
    }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Sorted by time.</summary>
    public ReadOnlySpan<AnimationEvent> Events => events;

    /// <summary>Bumped by every change, so bindings made earlier know to redo themselves.</summary>
    internal int Version { get; private set; }

    public AnimationClip AddPosition(string path, params (float Time, Vector3 Value)[] keys) =>
        AddPosition(path, Interpolation.Linear, keys);

    public AnimationClip AddPosition(string path, Interpolation interpolation, params (float Time, Vector3 Value)[] keys) =>
        Add(new VectorTrack(path, AnimatedProperty.LocalPosition, interpolation, keys));

    /// <summary>Local Euler angles in degrees.</summary>
    public AnimationClip AddRotation(string path, params (float Time, Vector3 Value)[] keys) =>
        AddRotation(path, Interpolation.Linear, keys);

    public AnimationClip AddRotation(string path, Interpolation interpolation, params (float Time, Vector3 Value)[] keys) =>
        Add(new VectorTrack(path, AnimatedProperty.LocalEulerAngles, interpolation, keys));

    public AnimationClip AddScale(string path, params (float Time, Vector3 Value)[] keys) =>
        AddScale(path, Interpolation.Linear, keys);

    public AnimationClip AddScale(string path, Interpolation interpolation, params (float Time, Vector3 Value)[] keys) =>
        Add(new VectorTrack(path, AnimatedProperty.LocalScale, interpolation, keys));

    /// <summary>The colour of the target's <see cref="IColorTarget"/> component.</summary>
    public AnimationClip AddColor(string path, params (float Time, Color Value)[] keys) =>
        AddColor(path, Interpolation.Linear, keys);

    public AnimationClip AddColor(string path, Interpolation interpolation, params (float Time, Color Value)[] keys) =>
        Add(new ColorTrack(path, interpolation, keys));

    /// <summary>The sprite of the target's <see cref="ISpriteTarget"/> component, swapped at each key.</summary>
    public AnimationClip AddSprite(string path, params (float Time, Sprite? Value)[] keys) =>
        Add(new SpriteTrack(path, keys));

    /// <summary>The target object's active flag, switched at each key.</summary>
    public AnimationClip AddActive(string path, params (float Time, bool Value)[] keys) =>
        Add(new ActiveTrack(path, keys));

    /// <summary>Calls the named method on the animated object's behaviours when playback passes the time.</summary>
    public AnimationClip AddEvent(float time, string methodName, object? argument = null)
    {
        var e = new AnimationEvent(MathF.Max(0f, time), methodName, argument);
        int at = events.Length;
        while (at > 0 && events[at - 1].Time > e.Time) at--;
        events = [.. events[..at], e, .. events[at..]];
        Version++;
        return this;
    }

    private AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        Version++;
        return this;
    }

    /// <summary>The time within the clip that playback time maps to.</summary>
    internal float SampleTime(double time)
    {
        double len = Length;
        if (len <= 0 || time <= 0) return 0f;
        switch (WrapMode)
        {
            case WrapMode.Loop:
                return (float)(time % len);
            case WrapMode.PingPong:
                double r = time % (2 * len);
                return (float)(r <= len ? r : 2 * len - r);
            default:
                return (float)Math.Min(time, len);
        }
    }

    public override string ToString() => $"AnimationClip {Name} ({Length:0.###} s, {WrapMode})";
}
