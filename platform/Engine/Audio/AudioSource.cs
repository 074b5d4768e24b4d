namespace Zintra.Engine;

/// <summary>Plays a clip on this object: music loops, effects once.</summary>
public sealed class AudioSource : Behaviour
{
    private IAudioVoice? voice;
    private float volume = 1f;
    private bool mute;
    private float pitch = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice is not null) voice.Volume = EffectiveVolume;
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (voice is not null) voice.Volume = EffectiveVolume;
        }
    }

    /// <summary>Playback speed of what the source plays (1 as made); hosts that cannot change it ignore it.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = Math.Clamp(value, 0.1f, 4f);
            if (voice is IPitchedVoice v) v.Pitch = pitch;
        }
    }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    private float EffectiveVolume => mute ? 0f : volume;

    protected override void onShown()
    {
        if (PlayOnAwake && Clip is not null && !IsPlaying) Play();
    }

    protected override void onHidden() => Stop();

    public void Play()
    {
        Stop();
        if (Clip is null) return;
        voice = Start(Clip, EffectiveVolume, Loop);
        if (voice is IPitchedVoice v && pitch != 1f) v.Pitch = pitch;
    }

    /// <summary>Plays a clip over whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (mute) return;
        Start(clip, volume * volumeScale, false);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    // No delegate here: buttons play their click through this, and a press must cost nothing.
    private IAudioVoice? Start(AudioClip clip, float level, bool loop)
    {
        try { return World.Audio.Play(clip, level, loop); }
        catch (Exception e)
        {
            Log.Warn("sound could not play: " + e.Message);
            return null;
        }
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        voice = null;
    }
}
