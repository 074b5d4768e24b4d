namespace Zintra.Engine;

/// <summary>Oscillator shapes for <see cref="Synth"/>.</summary>
public enum Wave
{
    Sine,
    Square,
    Triangle,
    Saw,
}

/// <summary>
/// A phase-accumulating oscillator. Square and saw get a polyBLEP correction at their jumps so
/// high notes do not alias into a harsh buzz.
/// </summary>
internal struct SynthOscillator
{
    private double phase;

    /// <summary>The next sample at frequency hz, then advances one sample.</summary>
    public float Next(Wave wave, double hz, int sampleRate)
    {
        double dt = Math.Clamp(hz / sampleRate, 0.0, 0.5);
        double t = phase;
        double v = wave switch
        {
            Wave.Square => (t < 0.5 ? 1.0 : -1.0) + PolyBlep(t, dt) - PolyBlep((t + 0.5) % 1.0, dt),
            Wave.Triangle => 1.0 - 4.0 * Math.Abs((t + 0.25) % 1.0 - 0.5),
            Wave.Saw => 2.0 * ((t + 0.5) % 1.0) - 1.0 - PolyBlep((t + 0.5) % 1.0, dt),
            _ => Math.Sin(2.0 * Math.PI * t),
        };
        phase += dt;
        if (phase >= 1.0) phase -= 1.0;
        return (float)v;
    }

    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0.0) return 0.0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }
}
