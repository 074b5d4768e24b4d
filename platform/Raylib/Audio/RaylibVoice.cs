using Raylib_cs;
using Zintra.Engine;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>
/// One raylib sound (or alias) that voices take turns on. Its generation goes up with each
/// new voice, so a voice whose slot was taken over stops answering for it.
/// </summary>
internal sealed class VoiceSlot(Sound sound, bool isAlias)
{
    public Sound Sound { get; } = sound;
    public bool IsAlias { get; } = isAlias;
    public int Generation { get; private set; }
    public long StartedAt { get; set; }
    public bool Looping { get; private set; }
    public bool Stopped { get; private set; } = true;

    public void Start(float volume, bool loop)
    {
        Generation++;
        Looping = loop;
        Stopped = false;
        Rl.StopSound(Sound);
        Rl.SetSoundVolume(Sound, Math.Clamp(volume, 0f, 1f));
        Rl.SetSoundPitch(Sound, 1f);
        Rl.PlaySound(Sound);
    }

    public void Stop()
    {
        Stopped = true;
        Looping = false;
        Rl.StopSound(Sound);
    }
}

internal sealed class RaylibVoice(VoiceSlot slot, int generation, float volume) : IAudioVoice, IPitchedVoice
{
    private float pitch = 1f;

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            if (Owns) Rl.SetSoundPitch(slot.Sound, Math.Clamp(value, 0.1f, 4f));
        }
    }

    private bool Owns => slot.Generation == generation && !slot.Stopped;

    public bool IsPlaying => Owns && (slot.Looping || Rl.IsSoundPlaying(slot.Sound));

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            if (Owns) Rl.SetSoundVolume(slot.Sound, Math.Clamp(value, 0f, 1f));
        }
    }

    public void Stop()
    {
        if (Owns) slot.Stop();
    }
}

/// <summary>What a play that could not sound gives back: a voice already over.</summary>
internal sealed class FinishedVoice : IAudioVoice
{
    public static readonly FinishedVoice Instance = new();
    public bool IsPlaying => false;
    public float Volume { get => 0f; set { } }
    public void Stop() { }
}
