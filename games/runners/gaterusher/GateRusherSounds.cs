using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>The game's own sounds (a gate passed, a crash, the game over), silent while "SoundKey" is off.</summary>
public sealed class GateRusherSounds : GameSounds
{
    private static readonly Lazy<AudioClip> PassClip = new(static () => Synth.Chime("GateRusherPass", 0.4f));
    private static readonly Lazy<AudioClip> CrashClip = new(static () => Synth.Mix("GateRusherCrash",
        Synth.NoiseBurst("GateRusherCrashNoise", 0.45f, 0.6f),
        Synth.Sweep("GateRusherCrashDrop", 520, 90, 0.45f, Wave.Square, 0.2f)));
    private static readonly Lazy<AudioClip> OverClip = new(static () => Synth.Melody("GateRusherOver", "G4 E4 C4", 260));

    private sealed class Statics
    {
        public GateRusherSounds? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static GateRusherSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [PassClip, CrashClip, OverClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        Inst = this;
        base.onWake();
    }

    public void PlayPass() => Play(PassClip);
    public void PlayCrash() => Play(CrashClip);
    public void PlayOver() => Play(OverClip);
}
