/*
 * Makes the game's three clips in code and plays them through GameSounds. The clips are lazy and
 * static, so each is made once, either ahead through SprocketRow's Prepare or on first use, and is
 * then shared by later scenes. Callers reach the current component through Inst, which onWake
 * sets.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The sprocket sounds (jump, miss, crash), silent while "SoundKey" is off.</summary>
public sealed class SprocketSounds : GameSounds
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the three clips must stay above All;
    /// below it, All would hold nulls.
    /// </summary>
    private static readonly Lazy<AudioClip> JumpClip = new(static () => Synth.Sweep("SprocketJump", 420, 880, 0.1f, Wave.Triangle, 0.35f));
    private static readonly Lazy<AudioClip> MissClip = new(static () => Synth.Sweep("SprocketMiss", 520, 180, 0.25f, Wave.Square, 0.2f));
    private static readonly Lazy<AudioClip> CrashClip = new(static () => Synth.Mix("SprocketCrash",
        Synth.NoiseBurst("SprocketCrashBoom", 0.45f, 0.5f),
        Synth.Sweep("SprocketCrashFall", 500, 90, 0.4f, Wave.Square, 0.2f)));

    private sealed class Statics { public SprocketSounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static SprocketSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [JumpClip, MissClip, CrashClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        Inst = this;
        // Keeps the waking work of GameSounds, which this override would otherwise replace.
        base.onWake();
    }

    public void PlayJump() => Play(JumpClip);
    public void PlayMiss() => Play(MissClip);
    public void PlayCrash() => Play(CrashClip);
}
