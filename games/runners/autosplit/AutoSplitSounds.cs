using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>The game's own sounds (the split, a point, the crash, the game over), silent while "SoundKey" is off.</summary>
public sealed class AutoSplitSounds : GameSounds
{
    private static readonly Lazy<AudioClip> SplitClip = new(static () => Synth.Sweep("AutoSplitSwish", 900, 300, 0.14f, Wave.Sine, 0.3f));
    private static readonly Lazy<AudioClip> PointClip = new(static () => Synth.Tone("AutoSplitPoint", 880, 0.06f, Wave.Triangle, 0.25f));
    private static readonly Lazy<AudioClip> CrashClip = new(static () => Synth.Mix("AutoSplitCrash",
        Synth.NoiseBurst("AutoSplitCrashNoise", 0.35f, 0.55f),
        Synth.Sweep("AutoSplitCrashDrop", 500, 90, 0.45f, Wave.Square, 0.2f)));
    private static readonly Lazy<AudioClip> OverClip = new(static () => Synth.Melody("AutoSplitOver", "G4 E4 C4", 260));

    private sealed class Statics
    {
        public AutoSplitSounds? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static AutoSplitSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [SplitClip, PointClip, CrashClip, OverClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        Inst = this;
        base.onWake();
    }

    public void PlaySplit() => Play(SplitClip);
    public void PlayPoint() => Play(PointClip);
    public void PlayCrash() => Play(CrashClip);
    public void PlayOver() => Play(OverClip);
}
