using Raylib_cs;
using Zintra.Engine;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>
/// Sound through raylib's audio device. Each clip becomes one sound, loaded on its first
/// play; its voices are aliases of that sound, so one clip can overlap itself. Loops are
/// restarted from <see cref="Update"/> when they run out.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>Voices one clip may have at once; a further play takes over the one that started first.</summary>
    public const int VoicesPerClip = 8;

    private readonly Dictionary<AudioClip, ClipSounds?> clips = new(ReferenceEqualityComparer.Instance);
    private readonly List<VoiceSlot> looping = [];
    private bool closed;

    private RaylibAudio() { }

    /// <summary>
    /// Opens the audio device; on a machine without one (a build server, a container) the
    /// app plays silently instead and says so once.
    /// </summary>
    public static IAudioBackend Open()
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.InitAudioDevice();
        if (Rl.IsAudioDeviceReady()) return new RaylibAudio();
        Log.Warn("no audio device: sounds are silent");
        return new SilentAudio();
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (closed || clip.Samples.Length == 0) return FinishedVoice.Instance;
        if (!clips.TryGetValue(clip, out var sounds))
        {
            sounds = Load(clip);
            clips.Add(clip, sounds);
        }
        if (sounds is null) return FinishedVoice.Instance;
        var slot = sounds.Take();
        slot.Start(volume, loop);
        if (loop && !looping.Contains(slot)) looping.Add(slot);
        return new RaylibVoice(slot, slot.Generation, volume);
    }

    /// <summary>Once a frame: loops that reached their end start again; finished ones are let go.</summary>
    public void Update()
    {
        for (int i = looping.Count - 1; i >= 0; i--)
        {
            var slot = looping[i];
            if (!slot.Looping || slot.Stopped) looping.RemoveAt(i);
            else if (!Rl.IsSoundPlaying(slot.Sound)) Rl.PlaySound(slot.Sound);
        }
    }

    private static ClipSounds? Load(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            var wave = new Raylib_cs.Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            var sound = Rl.LoadSoundFromWave(wave);
            if (Rl.IsSoundValid(sound)) return new ClipSounds(sound);
        }
        Log.Warn($"sound {clip.Name} could not be loaded; it plays silently");
        return null;
    }

    public void Dispose()
    {
        if (closed) return;
        closed = true;
        looping.Clear();
        foreach (var sounds in clips.Values) sounds?.Unload();
        clips.Clear();
        Rl.CloseAudioDevice();
    }

    /// <summary>A clip's sound and the aliases its voices play on.</summary>
    private sealed class ClipSounds(Sound source)
    {
        private readonly List<VoiceSlot> slots = [];
        private long started;

        public VoiceSlot Take()
        {
            VoiceSlot? oldest = null;
            foreach (var s in slots)
            {
                if (s.Stopped || (!s.Looping && !Rl.IsSoundPlaying(s.Sound))) return Claim(s);
                if (oldest is null || s.StartedAt < oldest.StartedAt) oldest = s;
            }
            if (slots.Count < VoicesPerClip || oldest is null)
            {
                var slot = new VoiceSlot(slots.Count == 0 ? source : Rl.LoadSoundAlias(source), isAlias: slots.Count > 0);
                slots.Add(slot);
                return Claim(slot);
            }
            return Claim(oldest);
        }

        private VoiceSlot Claim(VoiceSlot s)
        {
            s.StartedAt = ++started;
            return s;
        }

        public void Unload()
        {
            foreach (var s in slots) if (s.IsAlias) Rl.UnloadSoundAlias(s.Sound);
            Rl.UnloadSound(source);
        }
    }
}
