/*
 * Checks the sound generator through the clips it returns, with no playback. Clips pairs each kind
 * of sound with its expected length in seconds, and Make builds the sound of that name, so a new
 * kind needs an entry in both. The remaining tests count zero crossings to confirm pitch and feed
 * malformed scores to the parser.
 */
using Xunit;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class SynthTests
{
    /// <summary>
    /// Melody lengths are beats times 60 over tempo: 5 beats at 120, the rest included, make 2.5 s.
    /// With chords the longer part decides: 8 beats of chords against 4 of melody make 4 s. A mix
    /// lasts as long as its longest clip, here 2.5 s.
    /// </summary>
    public static TheoryData<string, float> Clips() => new()
    {
        { "tone", 0.5f },
        { "loud square", 0.25f },
        { "click", 0.04f },
        { "sweep", 0.3f },
        { "noise", 0.8f },
        { "chime", 0.455f },
        { "melody", 2.5f },
        { "melody with chords", 4f },
        { "mix", 2.5f },
    };

    private static AudioClip Make(string kind) => kind switch
    {
        "tone" => Synth.Tone(kind, 440f, 0.5f),
        "loud square" => Synth.Tone(kind, 3000f, 0.25f, Wave.Square, volume: 5f, attack: 0f, decay: 0.01f),
        "click" => Synth.Click(kind),
        "sweep" => Synth.Sweep(kind, 200f, 1200f, 0.3f, Wave.Saw),
        "noise" => Synth.NoiseBurst(kind, 0.8f),
        "chime" => Synth.Chime(kind),
        "melody" => Synth.Melody(kind, "C5:1 E5:1 G5:2 R:1", 120f),
        "melody with chords" => Synth.Melody(kind, "C5:1 E5:1 G5:2", 120f, Wave.Square, "C3+E3+G3:4 F3+A3+C4:4"),
        _ => Synth.Mix(kind, Synth.Tone("a", 220f, 2.5f, volume: 0.9f), Synth.Tone("b", 330f, 1f, volume: 0.9f),
            Synth.NoiseBurst("c", 0.5f, 0.9f)),
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void ClipsHaveTheirLengthAndStaySafe(string kind, float seconds)
    {
        var clip = Make(kind);
        Assert.Equal(kind, clip.Name);
        Assert.Equal(Synth.SampleRate, clip.SampleRate);
        Assert.Equal(seconds, clip.Length, 3);

        float peak = 0f;
        foreach (float s in clip.Samples)
        {
            Assert.False(float.IsNaN(s));
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        Assert.InRange(peak, 0.05f, Synth.Peak);
        // Silent ends mean no click when the clip starts, stops or loops.
        Assert.True(MathF.Abs(clip.Samples[0]) < 0.02f && MathF.Abs(clip.Samples[^1]) < 0.02f);
    }

    [Fact]
    public void MelodyPlaysTheWrittenPitch()
    {
        // Two seconds of A4 as a sine: 440 cycles a second, two zero crossings each.
        var clip = Synth.Melody("a", "A4:2", 60f, Wave.Sine);
        int crossings = 0;
        for (int i = 1; i < clip.Samples.Length; i++)
        {
            if ((clip.Samples[i - 1] < 0f) != (clip.Samples[i] < 0f)) crossings++;
        }
        // 440 cycles times 2 s times 2 crossings is 1760, with 10 either way for the ends of the
        // note.
        Assert.InRange(crossings, 1750, 1770);
    }

    /// <summary>
    /// In order: a length that is not a number, an unknown note letter, a missing octave and a
    /// negative length.
    /// </summary>
    [Theory]
    [InlineData("C5:x")]
    [InlineData("H4:1")]
    [InlineData("C:1")]
    [InlineData("C5:-1")]
    public void MalformedScoresAreRejected(string score) =>
        Assert.Throws<FormatException>(() => Synth.Melody("bad", score, 100f));
}
