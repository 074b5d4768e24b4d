using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// The scene's clips, made in code: the engine's drone (its pitch follows the pedals), the level
/// music and the coin's ring. Their volumes come from "EngineVolume" and "MusicVolume", which
/// only the hill-climb menus write, so a run started from the dashboard is silent.
/// </summary>
internal static class HillClimbSounds
{
    private static readonly Lazy<AudioClip> Engine = new(static () => Synth.Mix("HillEngine",
        Synth.Tone("HillEngineLow", 55f, 1f, Wave.Square, 0.22f, 0.01f, 0.01f),
        Synth.Tone("HillEngineHum", 110f, 1f, Wave.Triangle, 0.2f, 0.01f, 0.01f)));

    private static readonly Lazy<AudioClip> Music = new(static () =>
        Synth.Melody("HillMusic", "C4:1 E4:1 G4:1 E4:1 F4:1 A4:1 C5:2 G4:1 E4:1 D4:1 G4:1 C4:4", 200));

    private static readonly Lazy<AudioClip> CoinRing = new(static () => Synth.Chime("HillCoin", 0.35f));

    /// <summary>Makes the clips ahead of the first load (any thread).</summary>
    public static void Prepare() => GameSounds.Make([Engine, Music, CoinRing]);

    public static AudioClip EngineLoop => Engine.Value;
    public static AudioClip LevelMusic => Music.Value;
    public static AudioClip Coin => CoinRing.Value;
}
