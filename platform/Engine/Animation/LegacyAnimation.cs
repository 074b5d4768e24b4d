namespace Zintra.Engine;

/// <summary>
/// The simple form: clips by name, one played at a time with <see cref="Play(string)"/>.
/// A clip played once stops at its end (holding its last pose); a looping one plays until
/// <see cref="Stop"/>. Playing the clip that is already playing carries on (use
/// <see cref="Rewind"/> to start it over). Runs with the animators, after the late-frame steps.
/// </summary>
public sealed class LegacyAnimation : Behaviour, IAnimated
{
    private Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private Dictionary<AnimationClip, ClipBinding> bindings = [];
    private ClipPlayback playback = new();
    private AnimationClip? playing;
    private AnimationClip? clip;

    /// <summary>The default clip (added to the clips by its name when set).</summary>
    public AnimationClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            if (value is not null) clips[value.Name] = value;
        }
    }

    /// <summary>Plays the default clip whenever the component becomes active.</summary>
    public bool PlayAutomatically { get; set; } = true;

    public float Speed { get; set; } = 1f;
    public AnimatorUpdateMode UpdateMode { get; set; }

    public bool IsPlaying => playing is not null;
    public int ClipCount => clips.Count;

    /// <summary>Seconds into the playing clip (0 when nothing plays).</summary>
    public float PlaybackTime => playing is null ? 0f : (float)playback.Time;

    public void AddClip(AnimationClip added, string? name = null)
    {
        clips[name ?? added.Name] = added;
        clip ??= added;
    }

    public void RemoveClip(string name)
    {
        if (!clips.Remove(name, out var removed)) return;
        if (playing == removed) Stop();
        if (clip == removed) clip = null;
    }

    public AnimationClip? GetClip(string name) => clips.GetValueOrDefault(name);

    public bool IsPlayingClip(string name) => playing is not null && clips.TryGetValue(name, out var c) && c == playing;

    /// <summary>Plays the default clip; false when there is none.</summary>
    public bool Play()
    {
        if (clip is null) return false;
        Start(clip);
        return true;
    }

    /// <summary>Plays the named clip, stopping any other; false (and a log line) when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (!clips.TryGetValue(name, out var c))
        {
            Log.Warn($"animation on {Name} has no clip \"{name}\"");
            return false;
        }
        Start(c);
        return true;
    }

    /// <summary>Stops where it is; the pose stays as last drawn.</summary>
    public void Stop()
    {
        playing = null;
        playback.Clear();
    }

    /// <summary>Starts the playing clip over from its beginning.</summary>
    public void Rewind()
    {
        if (playing is not null) playback.Start(Bind(playing), 0);
    }

    private void Start(AnimationClip c)
    {
        if (playing == c) return;
        playing = c;
        playback.Start(Bind(c), 0);
    }

    void IAnimated.Step(float scaledSeconds, float unscaledSeconds)
    {
        var c = playing;
        if (c is null) return;
        float dt = UpdateMode == AnimatorUpdateMode.UnscaledTime ? unscaledSeconds : scaledSeconds;
        int generation = playback.Generation;
        playback.Advance(Math.Max(0f, dt) * (double)Speed);
        if (playing != c || playback.Generation != generation) return;
        playback.Apply(1f);
        if (c.WrapMode == WrapMode.Once && playback.AtEnd) Stop();
    }

    private ClipBinding Bind(AnimationClip c)
    {
        if (!bindings.TryGetValue(c, out var b))
        {
            b = new ClipBinding(GameObject, c);
            bindings[c] = b;
        }
        return b;
    }

    protected override void onShown()
    {
        AnimationRunner.For(World).Add(this);
        if (PlayAutomatically && clip is not null)
        {
            playing = null;
            Play();
        }
    }

    protected override void onHidden()
    {
        AnimationRunner.For(World).Remove(this);
        Stop();
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        clips = new Dictionary<string, AnimationClip>(clips, StringComparer.Ordinal);
        bindings = [];
        playback = new ClipPlayback();
        playing = null;
    }
}
