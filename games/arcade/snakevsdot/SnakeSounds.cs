/*
 * Supplies three synthesised clips and plays them through the base class. Each clip is lazy, so it
 * is made on first use unless All has been used to make it ahead, and onWake registers the
 * component as the world's current Inst.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>Snake-vs-dot's own sounds (a match, the death, the comeback), silent while "SoundKey" is off.</summary>
public sealed class SnakeSounds : GameSounds
{
    /// <summary>
    /// The three clips must stay above All: static initialisers run in textual order, and an All
    /// placed higher would be filled with nulls.
    /// </summary>
    private static readonly Lazy<AudioClip> MatchClip = new(static () => Synth.Chime("SnakeMatch", 0.4f));
    private static readonly Lazy<AudioClip> DeathClip = new(static () => Synth.Mix("SnakeDeath",
        Synth.NoiseBurst("SnakeDeathPop", 0.3f, 0.5f),
        Synth.Sweep("SnakeDeathFall", 700, 120, 0.45f, Wave.Square, 0.2f)));
    private static readonly Lazy<AudioClip> ReviveClip = new(static () =>
        Synth.Sweep("SnakeRevive", 300, 1100, 0.3f, Wave.Triangle, 0.4f));

    private sealed class Statics { public SnakeSounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static SnakeSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [MatchClip, DeathClip, ReviveClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        // Set before the base wakes, so Inst is already valid during the base's own start-up.
        Inst = this;
        base.onWake();
    }

    public void PlayMatch() => Play(MatchClip);
    public void PlayDeath() => Play(DeathClip);
    public void PlayRevive() => Play(ReviveClip);
}
