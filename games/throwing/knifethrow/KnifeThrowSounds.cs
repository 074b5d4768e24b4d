using Zintra.Engine;

namespace Zintra.Games.Throwing;

/// <summary>The game's own sounds (throw, thud in the board, card hit, lost life, game over), silent while "SoundKey" is off.</summary>
public sealed class KnifeThrowSounds : Behaviour
{
    private static readonly Lazy<AudioClip> ThrowClip = new(static () => Synth.Sweep("KnifeWhoosh", 900, 300, 0.18f, Wave.Sine, 0.3f));
    private static readonly Lazy<AudioClip> ThudClip = new(static () => Synth.Mix("KnifeThud",
        Synth.NoiseBurst("KnifeThudNoise", 0.12f, 0.5f), Synth.Tone("KnifeThudTone", 140, 0.12f, Wave.Triangle, 0.4f)));
    private static readonly Lazy<AudioClip> HitClip = new(static () => Synth.Chime("KnifeHit", 0.45f));
    private static readonly Lazy<AudioClip> LossClip = new(static () => Synth.Sweep("KnifeLoss", 500, 160, 0.35f, Wave.Square, 0.25f));
    private static readonly Lazy<AudioClip> OverClip = new(static () => Synth.Melody("KnifeOver", "G4 E4 C4", 260));

    public static KnifeThrowSounds? Inst;

    private AudioSource source = null!;

    protected override void onWake()
    {
        Inst = this;
        source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        _ = ThrowClip.Value;
        _ = ThudClip.Value;
        _ = HitClip.Value;
        _ = LossClip.Value;
        _ = OverClip.Value;
    }

    public void PlayThrow() => Play(ThrowClip.Value);
    public void PlayThud() => Play(ThudClip.Value);
    public void PlayHit() => Play(HitClip.Value);
    public void PlayLoss() => Play(LossClip.Value);
    public void PlayOver() => Play(OverClip.Value);

    private void Play(AudioClip clip)
    {
        if (Prefs.GetInt("SoundKey") != 0) return;
        source.PlayOneShot(clip);
    }

    internal static void ResetStatics() => Inst = null;
}
