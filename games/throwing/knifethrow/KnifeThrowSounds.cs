using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>The game's own sounds (throw, thud in the board, card hit, lost life, game over), silent while "SoundKey" is off.</summary>
public sealed class KnifeThrowSounds : GameSounds
{
    private static readonly Lazy<AudioClip> ThrowClip = new(static () => Synth.Sweep("KnifeWhoosh", 900, 300, 0.18f, Wave.Sine, 0.3f));
    private static readonly Lazy<AudioClip> ThudClip = new(static () => Synth.Mix("KnifeThud",
        Synth.NoiseBurst("KnifeThudNoise", 0.12f, 0.5f), Synth.Tone("KnifeThudTone", 140, 0.12f, Wave.Triangle, 0.4f)));
    private static readonly Lazy<AudioClip> HitClip = new(static () => Synth.Chime("KnifeHit", 0.45f));
    private static readonly Lazy<AudioClip> LossClip = new(static () => Synth.Sweep("KnifeLoss", 500, 160, 0.35f, Wave.Square, 0.25f));
    private static readonly Lazy<AudioClip> OverClip = new(static () => Synth.Melody("KnifeOver", "G4 E4 C4", 260));

    private sealed class Statics
    {
        public KnifeThrowSounds? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static KnifeThrowSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [ThrowClip, ThudClip, HitClip, LossClip, OverClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        Inst = this;
        base.onWake();
    }

    public void PlayThrow() => Play(ThrowClip);
    public void PlayThud() => Play(ThudClip);
    public void PlayHit() => Play(HitClip);
    public void PlayLoss() => Play(LossClip);
    public void PlayOver() => Play(OverClip);
}
