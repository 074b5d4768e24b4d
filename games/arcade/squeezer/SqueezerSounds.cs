using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>The squeezer's own sounds (the burst and the comeback), silent while "SoundKey" is off.</summary>
public sealed class SqueezerSounds : GameSounds
{
    private static readonly Lazy<AudioClip> DeathClip = new(static () => Synth.Mix("SqueezerDeath",
        Synth.NoiseBurst("SqueezerDeathPop", 0.35f, 0.5f),
        Synth.Sweep("SqueezerDeathFall", 900, 140, 0.4f, Wave.Square, 0.2f)));
    private static readonly Lazy<AudioClip> ReviveClip = new(static () =>
        Synth.Sweep("SqueezerRevive", 260, 1200, 0.3f, Wave.Triangle, 0.4f));

    private sealed class Statics { public SqueezerSounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static SqueezerSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [DeathClip, ReviveClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        Inst = this;
        base.onWake();
    }

    public void PlayDeath() => Play(DeathClip);
    public void PlayRevive() => Play(ReviveClip);
}
