using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>The game's own sounds (a syringe going in, a strike, the level complete), silent while "SoundKey" is off.</summary>
public sealed class KestrumSounds : GameSounds
{
    private static readonly Lazy<AudioClip> StickClip = new(static () => Synth.Mix("KestrumStick",
        Synth.NoiseBurst("KestrumStickNoise", 0.06f, 0.35f), Synth.Sweep("KestrumStickTone", 620, 260, 0.09f, Wave.Sine, 0.35f)));
    private static readonly Lazy<AudioClip> StrikeClip = new(static () => Synth.Sweep("KestrumStrike", 520, 140, 0.4f, Wave.Square, 0.25f));
    private static readonly Lazy<AudioClip> CompleteClip = new(static () => Synth.Melody("KestrumComplete", "C5 E5 G5 C6", 150));

    private sealed class Statics { public KestrumSounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static KestrumSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [StickClip, StrikeClip, CompleteClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        Inst = this;
        base.onWake();
    }

    public void PlayStick() => Play(StickClip);
    public void PlayStrike() => Play(StrikeClip);
    public void PlayComplete() => Play(CompleteClip);
}
