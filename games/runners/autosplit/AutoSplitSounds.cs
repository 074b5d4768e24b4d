using Zintra.Engine;

namespace Zintra.Games.Runners;

/// <summary>The game's own sounds (the split, a point, the crash, the game over), silent while "SoundKey" is off.</summary>
public sealed class AutoSplitSounds : Behaviour
{
    private static readonly Lazy<AudioClip> SplitClip = new(static () => Synth.Sweep("AutoSplitSwish", 900, 300, 0.14f, Wave.Sine, 0.3f));
    private static readonly Lazy<AudioClip> PointClip = new(static () => Synth.Tone("AutoSplitPoint", 880, 0.06f, Wave.Triangle, 0.25f));
    private static readonly Lazy<AudioClip> CrashClip = new(static () => Synth.Mix("AutoSplitCrash",
        Synth.NoiseBurst("AutoSplitCrashNoise", 0.35f, 0.55f),
        Synth.Sweep("AutoSplitCrashDrop", 500, 90, 0.45f, Wave.Square, 0.2f)));
    private static readonly Lazy<AudioClip> OverClip = new(static () => Synth.Melody("AutoSplitOver", "G4 E4 C4", 260));

    public static AutoSplitSounds? Inst;

    private AudioSource source = null!;

    protected override void onWake()
    {
        Inst = this;
        source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        _ = SplitClip.Value;
        _ = PointClip.Value;
        _ = CrashClip.Value;
        _ = OverClip.Value;
    }

    public void PlaySplit() => Play(SplitClip.Value);
    public void PlayPoint() => Play(PointClip.Value);
    public void PlayCrash() => Play(CrashClip.Value);
    public void PlayOver() => Play(OverClip.Value);

    private void Play(AudioClip clip)
    {
        if (Prefs.GetInt("SoundKey") != 0) return;
        source.PlayOneShot(clip);
    }

    internal static void ResetStatics() => Inst = null;
}
