/*
 * Synthesises the game's three sounds in code and plays them through the GameSounds base. Other
 * code reaches the component through Inst, which is set on waking, and calls one of the play
 * methods.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>The game's own sounds (star, death, power-up), silent while "SoundKey" is off.</summary>
public sealed class BounceSounds : GameSounds
{
    /// <summary>
    /// The clip fields must stay above All: static fields initialise in text order, and All would
    /// otherwise collect nulls.
    /// </summary>
    private static readonly Lazy<AudioClip> StarClip = new(static () => Synth.Chime("BounceStar", 0.45f));
    /// <summary>
    /// Two layers mixed into one clip: a noise crash over a tone falling from 700 to 120.
    /// </summary>
    private static readonly Lazy<AudioClip> DeathClip = new(static () => Synth.Mix("BounceDeath",
        Synth.NoiseBurst("BounceDeathCrash", 0.5f, 0.55f),
        Synth.Sweep("BounceDeathFall", 700, 120, 0.45f, Wave.Square, 0.22f)));
    private static readonly Lazy<AudioClip> PowerClip = new(static () =>
        Synth.Sweep("BouncePowerUp", 300, 1500, 0.35f, Wave.Triangle, 0.4f));

    private sealed class Statics { public BounceSounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BounceSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [StarClip, DeathClip, PowerClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        // The last component to wake becomes the instance, replacing an earlier one.
        Inst = this;
        base.onWake();
    }

    public void PlayStar() => Play(StarClip);
    public void PlayDeath() => Play(DeathClip);
    public void PlayPowerUp() => Play(PowerClip);
}
