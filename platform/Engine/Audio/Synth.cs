namespace Zintra.Engine;

/// <summary>
/// Sounds made in code: tones, clicks, sweeps, noise, chimes and simple looping tunes. Every clip
/// is mono at 44.1 kHz, starts and ends at silence, and peaks no higher than <see cref="Peak"/>.
/// </summary>
public static class Synth
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    /// <summary>Loudest sample any clip from here reaches, leaving headroom for the mixer.</summary>
    public const float Peak = 0.9f;

    /// <summary>A held note: linear fade-in over attack seconds, fade-out over the last decay seconds.</summary>
    public static AudioClip Tone(string name, float frequency, float seconds, Wave wave = Wave.Sine,
        float volume = 0.5f, float attack = 0.01f, float decay = 0.1f)
    {
        var samples = new float[Count(seconds)];
        var osc = default(SynthOscillator);
        float level = Level(volume);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = osc.Next(wave, frequency, SampleRate) * level * Envelope(i, samples.Length, attack, decay);
        }
        return Finish(name, samples);
    }

    /// <summary>A soft, short tick for buttons: a bright ping over a rounder body, gone in 40 ms.</summary>
    public static AudioClip Click(string name)
    {
        var samples = new float[Count(0.04f)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SampleRate;
            float ping = MathF.Sin(2f * MathF.PI * 1800f * t) * MathF.Exp(-t / 0.004f);
            float body = MathF.Sin(2f * MathF.PI * 650f * t) * MathF.Exp(-t / 0.010f);
            samples[i] = (0.25f * ping + 0.3f * body) * Envelope(i, samples.Length, 0.0008f, 0.01f);
        }
        return Finish(name, samples);
    }

    /// <summary>A glide from one pitch to another, even in musical steps (exponential in frequency).</summary>
    public static AudioClip Sweep(string name, float fromHz, float toHz, float seconds, Wave wave = Wave.Sine,
        float volume = 0.5f)
    {
        var samples = new float[Count(seconds)];
        var osc = default(SynthOscillator);
        float level = Level(volume);
        double from = Math.Max(1.0, fromHz), to = Math.Max(1.0, toHz);
        float decay = MathF.Min(0.08f, seconds / 3f);
        for (int i = 0; i < samples.Length; i++)
        {
            double progress = samples.Length > 1 ? i / (double)(samples.Length - 1) : 0.0;
            double hz = from * Math.Pow(to / from, progress);
            samples[i] = osc.Next(wave, hz, SampleRate) * level * Envelope(i, samples.Length, 0.005f, decay);
        }
        return Finish(name, samples);
    }

    /// <summary>
    /// A crash for deaths and explosions: noise whose brightness falls away, over a low thump.
    /// The same call always makes the same sound.
    /// </summary>
    public static AudioClip NoiseBurst(string name, float seconds, float volume = 0.6f)
    {
        var samples = new float[Count(seconds)];
        var random = new RandomSource(0x0B00);
        float level = Level(volume);
        float low = 0f;
        var thump = default(SynthOscillator);
        float length = MathF.Max(seconds, 1e-3f);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SampleRate;
            float progress = t / length;
            float cutoff = 6000f * MathF.Pow(300f / 6000f, progress);
            float alpha = 1f - MathF.Exp(-2f * MathF.PI * cutoff / SampleRate);
            low += alpha * (random.Range(-1f, 1f) - low);
            float boom = thump.Next(Wave.Sine, 70.0 - 30.0 * progress, SampleRate) * MathF.Exp(-progress * 6f);
            float body = (1.6f * low + 0.5f * boom) * MathF.Exp(-progress * 4f);
            samples[i] = body * Envelope(i, samples.Length, 0.003f, length * 0.15f);
        }
        // Noise has no fixed amplitude, so the loudest moment is set to the asked-for volume.
        float peak = PeakOf(samples);
        if (peak > 0f)
        {
            for (int i = 0; i < samples.Length; i++) samples[i] *= level / peak;
        }
        return Finish(name, samples);
    }

    /// <summary>A pickup sound (stars, coins): two quick bell notes, the second a fourth higher.</summary>
    public static AudioClip Chime(string name, float volume = 0.5f)
    {
        const float gap = 0.075f, ring = 0.38f;
        var samples = new float[Count(gap + ring)];
        float level = Level(volume);
        AddBell(samples, 0, gap + 0.04f, 987.77, level * 0.8f);
        AddBell(samples, Count(gap), ring, 1318.51, level);
        return Finish(name, samples);
    }

    /// <summary>
    /// A tune from a score like "C5:1 E5:1 G5:2 R:1" (see <see cref="SynthScore"/>: note with octave or R,
    /// then length in beats; "C4+E4+G4:2" is a chord). Notes are softly shaped and end inside their own
    /// beats, so the clip loops without a click. An optional accompaniment score (bass or chords) is
    /// played under the tune with gentle sines. Throws FormatException on a malformed score.
    /// </summary>
    public static AudioClip Melody(string name, string notes, float bpm, Wave wave = Wave.Triangle,
        string? accompaniment = null, float volume = 0.5f)
    {
        double secondsPerBeat = 60.0 / Math.Max(1f, bpm);
        var tune = SynthScore.Parse(notes, out double tuneBeats);
        double underBeats = 0;
        var under = accompaniment is null ? [] : SynthScore.Parse(accompaniment, out underBeats);
        double beats = Math.Max(tuneBeats, underBeats);
        var samples = new float[(int)Math.Round(beats * secondsPerBeat * SampleRate)];
        float level = Level(volume);
        foreach (var note in tune) AddNote(samples, note, secondsPerBeat, wave, level);
        foreach (var note in under) AddNote(samples, note, secondsPerBeat, Wave.Sine, level * 0.55f);
        return Finish(name, samples);
    }

    /// <summary>Plays clips together from their starts; the result is as long as the longest.</summary>
    public static AudioClip Mix(string name, params AudioClip[] clips)
    {
        int length = 0;
        foreach (var clip in clips)
        {
            if (clip.SampleRate != SampleRate)
                throw new ArgumentException($"clip '{clip.Name}' is at {clip.SampleRate} Hz, not {SampleRate}", nameof(clips));
            length = Math.Max(length, clip.Samples.Length);
        }
        var samples = new float[length];
        foreach (var clip in clips)
        {
            var source = clip.Samples;
            for (int i = 0; i < source.Length; i++) samples[i] += source[i];
        }
        return Finish(name, samples);
    }

    private static void AddNote(float[] samples, SynthNote note, double secondsPerBeat, Wave wave, float level)
    {
        if (note.Hz.Length == 0) return;
        int start = (int)Math.Round(note.StartBeat * secondsPerBeat * SampleRate);
        int count = Math.Min((int)Math.Round(note.Beats * secondsPerBeat * SampleRate), samples.Length - start);
        if (count <= 0) return;
        float seconds = count / (float)SampleRate;
        float release = MathF.Min(0.09f, seconds * 0.4f);
        float perVoice = level / MathF.Sqrt(note.Hz.Length);
        foreach (double hz in note.Hz)
        {
            var osc = default(SynthOscillator);
            for (int i = 0; i < count; i++)
            {
                float t = i / (float)SampleRate;
                // A gentle fall after the attack keeps long notes from droning.
                float shape = 0.65f + 0.35f * MathF.Exp(-t / 0.25f);
                samples[start + i] += osc.Next(wave, hz, SampleRate) * perVoice * shape * Envelope(i, count, 0.012f, release);
            }
        }
    }

    private static void AddBell(float[] samples, int start, float seconds, double hz, float level)
    {
        int count = Math.Min(Count(seconds), samples.Length - start);
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)SampleRate;
            double tone = Math.Sin(2 * Math.PI * hz * t) + 0.3 * Math.Sin(4 * Math.PI * hz * t) + 0.1 * Math.Sin(6 * Math.PI * hz * t);
            samples[start + i] += (float)(tone / 1.4 * Math.Exp(-t / (seconds * 0.3))) * level * Envelope(i, count, 0.002f, 0.03f);
        }
    }

    /// <summary>0..1 gain: smooth rise over attack seconds, smooth fall over the last release seconds.</summary>
    private static float Envelope(int i, int count, float attack, float release)
    {
        float t = i / (float)SampleRate;
        float remaining = (count - 1 - i) / (float)SampleRate;
        float rise = attack > 0f ? Smooth(t / attack) : 1f;
        float fall = release > 0f ? Smooth(remaining / release) : 1f;
        return rise * fall;
    }

    private static float Smooth(float x)
    {
        x = Mathx.Clamp01(x);
        return x * x * (3f - 2f * x);
    }

    private static float PeakOf(float[] samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    private static int Count(float seconds) =>
        float.IsFinite(seconds) && seconds > 0f ? (int)MathF.Round(seconds * SampleRate) : 0;

    private static float Level(float volume) => Mathx.Clamp(volume, 0f, Peak);

    /// <summary>Scales the whole clip down if anything exceeds the peak, so shape and balance survive.</summary>
    private static AudioClip Finish(string name, float[] samples)
    {
        float peak = PeakOf(samples);
        if (peak > Peak)
        {
            float scale = Peak / peak;
            for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
        }
        return new AudioClip(name, samples, SampleRate);
    }
}
