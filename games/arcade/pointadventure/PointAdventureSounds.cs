/*
 * Synthesises the game's five sound effects in code and plays them through the GameSounds base
 * class. The clips are static and lazy, so each is made once, on first use, and shared, while the
 * current component is held per world in Statics. Callers reach it through Inst, which onWake
 * sets.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>The game's own sounds (throw, catch, coin, run's end, game over), silent while "SoundKey" is off.</summary>
public sealed class PointAdventureSounds : GameSounds
{
    /// <summary>
    /// The clip fields must stay above All: static initialisers run in text order, so an array
    /// placed before them would be filled with nulls.
    /// </summary>
    private static readonly Lazy<AudioClip> ThrowClip = new(static () => Synth.Sweep("PointThrow", 300, 900, 0.16f, Wave.Triangle, 0.35f));
    private static readonly Lazy<AudioClip> CatchClip = new(static () => Synth.Tone("PointCatch", 660, 0.12f, Wave.Sine, 0.4f));
    private static readonly Lazy<AudioClip> CoinClip = new(static () => Synth.Chime("PointCoin", 0.45f));
    private static readonly Lazy<AudioClip> LossClip = new(static () => Synth.Sweep("PointLoss", 700, 140, 0.5f, Wave.Square, 0.25f));
    private static readonly Lazy<AudioClip> OverClip = new(static () => Synth.Melody("PointOver", "G4 E4 C4", 260));

    private sealed class Statics { public PointAdventureSounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static PointAdventureSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [ThrowClip, CatchClip, CoinClip, LossClip, OverClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        // Set before the base wakes, so Inst already points here during the base's own setup.
        Inst = this;
        base.onWake();
    }

    public void PlayThrow() => Play(ThrowClip);
    public void PlayCatch() => Play(CatchClip);
    public void PlayCoin() => Play(CoinClip);
    public void PlayLoss() => Play(LossClip);
    public void PlayOver() => Play(OverClip);
}
