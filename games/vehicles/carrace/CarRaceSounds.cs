using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>The race's effects by number: 0 the button click, 1 a boost whoosh, 2 a crash.</summary>
internal static class CarRaceSounds
{
    private static readonly Lazy<AudioClip[]> effects = new(static () =>
    [
        Synth.Click("RaceClick"),
        Synth.Sweep("RaceBoost", 220, 880, 0.35f),
        Synth.NoiseBurst("RaceCrash", 0.4f),
    ]);

    public static AudioClip[] Effects => effects.Value;
}
