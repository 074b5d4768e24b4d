using System.Globalization;

namespace Zintra.Engine;

/// <summary>One note or chord of a score: when it starts and how long it lasts, in beats. No pitches means a rest.</summary>
internal readonly record struct SynthNote(double StartBeat, double Beats, double[] Hz);

/// <summary>
/// Reads the small score language of <see cref="Synth.Melody"/>: space-separated tokens such as
/// "C5:1", "F#4:0.5", "Bb3:2", "R:1" (rest) and "C4+E4+G4:2" (chord); a missing ":beats" means 1.
/// </summary>
internal static class SynthScore
{
    public static List<SynthNote> Parse(string score, out double totalBeats)
    {
        var notes = new List<SynthNote>();
        double beat = 0;
        foreach (var token in score.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = token.IndexOf(':');
            string pitch = colon < 0 ? token : token[..colon];
            double beats = 1;
            if (colon >= 0 && (!double.TryParse(token[(colon + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out beats) || !(beats > 0)))
                throw new FormatException($"note '{token}' has a bad length in beats");

            double[] hz;
            if (pitch is "R" or "r") hz = [];
            else
            {
                var names = pitch.Split('+');
                hz = new double[names.Length];
                for (int i = 0; i < names.Length; i++) hz[i] = Frequency(names[i], token);
            }
            notes.Add(new SynthNote(beat, beats, hz));
            beat += beats;
        }
        totalBeats = beat;
        return notes;
    }

    /// <summary>Equal-tempered pitch of a name like "A4" (440 Hz), "C#5" or "Eb3".</summary>
    public static double Frequency(string name, string token)
    {
        if (name.Length < 2) throw Bad(token);
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw Bad(token),
        };
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(name.AsSpan(i), NumberStyles.Integer, CultureInfo.InvariantCulture, out int octave)
            || octave < 0 || octave > 9)
            throw Bad(token);
        int midi = (octave + 1) * 12 + semitone;
        return 440.0 * Math.Pow(2.0, (midi - 69) / 12.0);
    }

    private static FormatException Bad(string token) =>
        new($"note '{token}' is not a note name with octave (like C5, F#4, Bb3) or R");
}
