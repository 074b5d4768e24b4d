/*
 * Builds five short clips in code and plays each through a one-line method on the live instance.
 * The clips are static and lazy, so each is synthesized once, on first use, and then shared.
 * Waking registers the component as Inst, which is how other code reaches it; the same clips go to
 * the base class through Clips.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>The game's own sounds: the throw, a landing, a perfect, a star and the loss.</summary>
public sealed class BraskoSounds : GameSounds
{
    /// <summary>
    /// Static initialisers run in textual order, so these clip fields must stay above All, which
    /// would otherwise be filled with nulls.
    /// </summary>
    private static readonly Lazy<AudioClip> ThrowClip = new(static () => Synth.Sweep("BraskoThrow", 260, 620, 0.12f, Wave.Triangle, 0.35f));
    private static readonly Lazy<AudioClip> SwishClip = new(static () => Synth.NoiseBurst("BraskoSwish", 0.18f, 0.35f));
    private static readonly Lazy<AudioClip> PerfectClip = new(static () => Synth.Melody("BraskoPerfect", "E5:1 G5:1 C6:2", 520));
    private static readonly Lazy<AudioClip> StarClip = new(static () => Synth.Chime("BraskoStar", 0.3f));
    private static readonly Lazy<AudioClip> MissClip = new(static () => Synth.Sweep("BraskoMiss", 420, 110, 0.4f, Wave.Square, 0.2f));

    private sealed class Statics { public BraskoSounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BraskoSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [ThrowClip, SwishClip, PerfectClip, StarClip, MissClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        base.onWake();
        Inst = this;
    }

    public void PlayThrow() => Play(ThrowClip);
    public void PlaySwish() => Play(SwishClip);
    public void PlayPerfect() => Play(PerfectClip);
    public void PlayStar() => Play(StarClip);
    public void PlayMiss() => Play(MissClip);
}
