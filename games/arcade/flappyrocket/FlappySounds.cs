/*
 * Keeps the game's clips as lazily synthesised values and offers one play call for each. Waking
 * stores the component in Inst, which is held per World, so callers such as PlayerMovement reach
 * it through a null check and simply go without sound when there is none. The clips themselves are
 * static, so each is synthesised once, on first use, and then serves later visits too.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>The game's own sounds (kick, shot, hit, break, crash, new best), silent while "SoundKey" is off.</summary>
public sealed class FlappySounds : GameSounds
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the clip fields have to stay above All; a
    /// clip declared below it would enter that array as null.
    /// </summary>
    private static readonly Lazy<AudioClip> KickClip = new(static () => Synth.Sweep("FlappyKick", 320, 620, 0.12f, Wave.Triangle, 0.35f));
    private static readonly Lazy<AudioClip> ShotClip = new(static () => Synth.Sweep("FlappyShot", 1400, 700, 0.06f, Wave.Square, 0.06f));
    private static readonly Lazy<AudioClip> HitClip = new(static () => Synth.Tone("FlappyHit", 880, 0.07f, Wave.Triangle, 0.3f, 0.002f, 0.05f));
    private static readonly Lazy<AudioClip> BreakClip = new(static () => Synth.Mix("FlappyBreak",
        Synth.NoiseBurst("FlappyBreakCrack", 0.22f, 0.4f),
        Synth.Chime("FlappyBreakChime", 0.3f)));
    private static readonly Lazy<AudioClip> CrashClip = new(static () => Synth.Mix("FlappyCrash",
        Synth.NoiseBurst("FlappyCrashBoom", 0.6f, 0.6f),
        Synth.Sweep("FlappyCrashFall", 600, 90, 0.5f, Wave.Square, 0.22f)));
    private static readonly Lazy<AudioClip> BestClip = new(static () => Synth.Melody("FlappyBest", "C5:1 E5:1 G5:1 C6:2", 480));

    private sealed class Statics { public FlappySounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static FlappySounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [KickClip, ShotClip, HitClip, BreakClip, CrashClip, BestClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        // The latest instance to wake replaces any earlier one.
        Inst = this;
        base.onWake();
    }

    public void PlayKick() => Play(KickClip);
    public void PlayShot() => Play(ShotClip);
    public void PlayHit() => Play(HitClip);
    public void PlayBreak() => Play(BreakClip);
    public void PlayCrash() => Play(CrashClip);
    public void PlayBest() => Play(BestClip);
}
