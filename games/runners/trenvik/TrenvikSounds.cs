/*
 * Makes the runner's sound effects by synthesis, each clip built when it is first asked for and
 * then shared by later plays. The component registers itself as Inst when it wakes, and game code
 * reaches the Play methods through that.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>The runner's own sounds: the crash, the paper's crack, the pickups and the game over.</summary>
public sealed class TrenvikSounds : GameSounds
{
    /// <summary>
    /// The instance is kept in state fetched from World on each access, not in a static field of
    /// this class.
    /// </summary>
    private sealed class Statics { public TrenvikSounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static TrenvikSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>
    /// Static fields are initialised in textual order, so the clips must stay above All, which
    /// would otherwise collect nulls.
    /// </summary>
    private static readonly Lazy<AudioClip> CrashClip = new(static () => Synth.Mix("TrenvikCrash",
        Synth.NoiseBurst("TrenvikCrashBoom", 0.45f, 0.6f),
        Synth.Sweep("TrenvikCrashFall", 620, 90, 0.4f, Wave.Square, 0.2f)));
    private static readonly Lazy<AudioClip> CrackClip = new(static () => Synth.NoiseBurst("TrenvikCrack", 0.25f, 0.5f));
    private static readonly Lazy<AudioClip> PowerClip = new(static () => Synth.Melody("TrenvikPower", "E5:1 G5:1 C6:2", 620));
    private static readonly Lazy<AudioClip> SpeedClip = new(static () => Synth.Sweep("TrenvikSpeed", 300, 900, 0.18f, Wave.Triangle, 0.3f));
    private static readonly Lazy<AudioClip> ReviveClip = new(static () => Synth.Sweep("TrenvikRevive", 260, 1100, 0.3f, Wave.Triangle, 0.4f));
    private static readonly Lazy<AudioClip> OverClip = new(static () => Synth.Melody("TrenvikOver", "G4:1 E4:1 C4:2", 320));

    /// <summary>Every clip of the game, for its row to make ahead.</summary>
    internal static readonly Lazy<AudioClip>[] All = [CrashClip, CrackClip, PowerClip, SpeedClip, ReviveClip, OverClip];

    /// <summary>
    /// A new clip has to be added to All as well, or the base class will not see it here.
    /// </summary>
    protected override IEnumerable<Lazy<AudioClip>> Clips => All;

    protected override void onWake()
    {
        // Set before the base wakes, so Inst already answers during that call.
        Inst = this;
        base.onWake();
    }

    public void PlayCrash() => Play(CrashClip);
    public void PlayCrack() => Play(CrackClip);
    public void PlayPower() => Play(PowerClip);
    public void PlaySpeedUp() => Play(SpeedClip);
    public void PlayRevive() => Play(ReviveClip);
    public void PlayOver() => Play(OverClip);
}
