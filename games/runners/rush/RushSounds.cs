using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Rush;

/// <summary>The game's own sounds (swap, pass, crash, new best, game over), silent while "SoundKey" is off.</summary>
public sealed class RushSounds : GameSounds
{
    private static readonly Lazy<AudioClip> SwapClip = new(static () => Synth.Sweep("RushSwap", 420, 760, 0.08f, Wave.Triangle, 0.3f));
    private static readonly Lazy<AudioClip> PassClip = new(static () => Synth.Chime("RushPass", 0.25f));
    private static readonly Lazy<AudioClip> CrashClip = new(static () => Synth.Mix("RushCrash",
        Synth.NoiseBurst("RushCrashBoom", 0.5f, 0.6f),
        Synth.Sweep("RushCrashFall", 520, 80, 0.45f, Wave.Square, 0.2f)));
    private static readonly Lazy<AudioClip> BestClip = new(static () => Synth.Melody("RushBest", "C5:1 E5:1 G5:1 C6:2", 480));
    private static readonly Lazy<AudioClip> OverClip = new(static () => Synth.Melody("RushOver", "G4:1 E4:1 C4:2", 320));

    private sealed class Statics
    {
        public RushSounds? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static RushSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [SwapClip, PassClip, CrashClip, BestClip, OverClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        Inst = this;
        base.onWake();
    }

    public void PlaySwap() => Play(SwapClip, 0.6f);
    public void PlayPass() => Play(PassClip, 0.7f);
    public void PlayCrash() => Play(CrashClip);
    public void PlayBest() => Play(BestClip);
    public void PlayOver() => Play(OverClip, 0.7f);
}
