namespace Zintra.Engine;

/// <summary>Plays clips. The window host's backend makes sound; the silent one only keeps time.</summary>
public interface IAudioBackend
{
    IAudioVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One clip playing.</summary>
public interface IAudioVoice
{
    bool IsPlaying { get; }
    float Volume { get; set; }
    void Stop();
}

/// <summary>For headless runs and machines with no sound device: voices last as long as their clip.</summary>
public sealed class SilentAudio(Func<double>? realTime = null) : IAudioBackend
{
    private readonly Func<double> now = realTime ?? (() => Environment.TickCount64 / 1000.0);

    public IAudioVoice Play(AudioClip clip, float volume, bool loop) => new Voice(now, clip.Length, loop) { Volume = volume };

    private sealed class Voice(Func<double> now, double length, bool loop) : IAudioVoice
    {
        private readonly double start = now();
        private bool stopped;
        public bool IsPlaying => !stopped && (loop || now() - start < length);
        public float Volume { get; set; }
        public void Stop() => stopped = true;
    }
}
