/*
 * Synthesises the game's sound effects in code and plays them through the GameSounds base class.
 * Each clip sits in a static Lazy, so it is made on first use and then shared, while the row's
 * Prepare passes the whole list to GameSounds.Make beforehand. The component registers itself as
 * Inst when it wakes, and callers reach the Play methods through that.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>The game's own sounds (landing, star, box crash, fall, new best, game over), silent while "SoundKey" is off.</summary>
public sealed class StairsJumpSounds : GameSounds
{
    /// <summary>
    /// Static fields initialise from top to bottom, so these and the other clips must stay above
    /// All, which copies their references.
    /// </summary>
    private static readonly Lazy<AudioClip>[] LandClips =
    [
        new(static () => Synth.Tone("StairsLand0", 523, 0.09f, Wave.Triangle, 0.35f)),
        new(static () => Synth.Tone("StairsLand1", 587, 0.09f, Wave.Triangle, 0.35f)),
        new(static () => Synth.Tone("StairsLand2", 659, 0.09f, Wave.Triangle, 0.35f)),
        new(static () => Synth.Tone("StairsLand3", 784, 0.09f, Wave.Triangle, 0.35f)),
    ];
    private static readonly Lazy<AudioClip> StarClip = new(static () => Synth.Chime("StairsStar", 0.45f));
    private static readonly Lazy<AudioClip> CrashClip = new(static () => Synth.Mix("StairsCrash",
        Synth.NoiseBurst("StairsCrashNoise", 0.4f, 0.55f),
        Synth.Sweep("StairsCrashDrop", 600, 110, 0.4f, Wave.Square, 0.2f)));
    private static readonly Lazy<AudioClip> FallClip = new(static () => Synth.Sweep("StairsFall", 900, 150, 0.6f, Wave.Sine, 0.4f));
    private static readonly Lazy<AudioClip> BestClip = new(static () => Synth.Melody("StairsBest", "C5 E5 G5 C6", 480));
    private static readonly Lazy<AudioClip> OverClip = new(static () => Synth.Melody("StairsOver", "G4 E4 C4", 260));

    /// <summary>
    /// The current instance is kept in state fetched from World, not in a static field as the clips
    /// are.
    /// </summary>
    private sealed class Statics { public StairsJumpSounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static StairsJumpSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [.. LandClips, StarClip, CrashClip, FallClip, BestClip, OverClip];

    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        Inst = this;
        base.onWake();
    }

    /// <summary>
    /// The low two bits of the score pick the note, so landings cycle through the four clips: 4
    /// gives clip 0, 5 gives clip 1, 7 gives clip 3. The mask needs exactly four clips.
    /// </summary>
    public void PlayLand(int score) => Play(LandClips[score & 3]);
    public void PlayStar() => Play(StarClip);
    public void PlayCrash() => Play(CrashClip);
    public void PlayFall() => Play(FallClip);
    public void PlayBest() => Play(BestClip);
    public void PlayOver() => Play(OverClip);
}
