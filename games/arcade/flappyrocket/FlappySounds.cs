using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>The game's own sounds (kick, shot, hit, break, crash, new best), silent while "SoundKey" is off.</summary>
public sealed class FlappySounds : Behaviour
{
    private static readonly Lazy<AudioClip> KickClip = new(static () => Synth.Sweep("FlappyKick", 320, 620, 0.12f, Wave.Triangle, 0.35f));
    private static readonly Lazy<AudioClip> ShotClip = new(static () => Synth.Sweep("FlappyShot", 1400, 700, 0.06f, Wave.Square, 0.12f));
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

    private AudioSource source = null!;

    protected override void onWake()
    {
        Inst = this;
        source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
    }

    public void PlayKick() => Play(KickClip.Value);
    public void PlayShot() => Play(ShotClip.Value, 0.5f);
    public void PlayHit() => Play(HitClip.Value);
    public void PlayBreak() => Play(BreakClip.Value);
    public void PlayCrash() => Play(CrashClip.Value);
    public void PlayBest() => Play(BestClip.Value);

    private void Play(AudioClip clip, float volume = 1f)
    {
        if (Prefs.GetInt("SoundKey") != 0) return;
        source.PlayOneShot(clip, volume);
    }
}
