/*
 * Synthesises the game's five clips and plays them through GameSounds, which learns of them and of
 * their on-off switch from the two overrides. The clips are static and lazy: each is made once, at
 * first use or when the row's Prepare asks for All, and is then shared. The scene's component
 * makes itself Inst on waking, and callers go through Inst?, so without one they stay silent.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The slope's sounds through the older sound service's "SFX" switch: turn, ring, crash, comeback.</summary>
public sealed class PlimsorSounds : GameSounds
{
    /// <summary>
    /// The clip fields must stay above All: static fields are set from top to bottom, and All would
    /// otherwise gather nulls.
    /// </summary>
    private static readonly Lazy<AudioClip> Swish = new(static () => Synth.Sweep("PlimsorSwish", 500, 260, 0.12f, Wave.Triangle, 0.25f));
    private static readonly Lazy<AudioClip> Ring = new(static () => Synth.Chime("PlimsorRing", 0.45f));
    private static readonly Lazy<AudioClip> RingLow = new(static () => Synth.Tone("PlimsorRingLow", 660, 0.15f, Wave.Triangle, 0.35f));
    private static readonly Lazy<AudioClip> Crash = new(static () => Synth.Mix("PlimsorCrash",
        Synth.NoiseBurst("PlimsorCrashThud", 0.4f, 0.55f),
        Synth.Sweep("PlimsorCrashFall", 700, 120, 0.45f, Wave.Square, 0.2f)));
    private static readonly Lazy<AudioClip> Revive = new(static () => Synth.Sweep("PlimsorRevive", 300, 1100, 0.3f, Wave.Triangle, 0.4f));

    /// <summary>
    /// Kept in the world's state and not in a plain static, so the instance belongs to one world.
    /// </summary>
    private sealed class Statics { public PlimsorSounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static PlimsorSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    private static readonly SoundSwitch SfxSwitch = SoundSwitch.Word("SFX", "OFF");

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [Swish, Ring, RingLow, Crash, Revive];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;
    protected override SoundSwitch Switch => SfxSwitch;

    protected override void onWake()
    {
        Inst = this;
        base.onWake();
    }

    public void PlaySwish() => Play(Swish);
    /// <summary>
    /// With TreeRingAnimation's points, 8 and 10 (a distance of 1 to 30) ring the chime, while 2, 4
    /// and 6 get the lower tone.
    /// </summary>
    public void PlayRing(int points) => Play(points >= 8 ? Ring : RingLow);
    public void PlayCrash() => Play(Crash);
    public void PlayRevive() => Play(Revive);
}
