using Zintra.Engine;

namespace Zintra.Games.Runners;

/// <summary>The game's own sounds (a gate passed, a crash, the game over), silent while "SoundKey" is off.</summary>
public sealed class GateRusherSounds : Behaviour
{
    private static readonly Lazy<AudioClip> PassClip = new(static () => Synth.Chime("GateRusherPass", 0.4f));
    private static readonly Lazy<AudioClip> CrashClip = new(static () => Synth.Mix("GateRusherCrash",
        Synth.NoiseBurst("GateRusherCrashNoise", 0.45f, 0.6f),
        Synth.Sweep("GateRusherCrashDrop", 520, 90, 0.45f, Wave.Square, 0.2f)));
    private static readonly Lazy<AudioClip> OverClip = new(static () => Synth.Melody("GateRusherOver", "G4 E4 C4", 260));

    public static GateRusherSounds? Inst;

    private AudioSource source = null!;

    protected override void onWake()
    {
        Inst = this;
        source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        // Made now, so the first pass of a run costs no synthesis mid-play.
        _ = PassClip.Value;
        _ = CrashClip.Value;
        _ = OverClip.Value;
    }

    public void PlayPass() => Play(PassClip.Value);
    public void PlayCrash() => Play(CrashClip.Value);
    public void PlayOver() => Play(OverClip.Value);

    private void Play(AudioClip clip)
    {
        if (Prefs.GetInt("SoundKey") != 0) return;
        source.PlayOneShot(clip);
    }

    internal static void ResetStatics() => Inst = null;
}
