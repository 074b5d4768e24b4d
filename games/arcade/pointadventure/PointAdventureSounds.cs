using Zintra.Engine;

namespace Zintra.Games.Arcade;

/// <summary>The game's own sounds (throw, catch, coin, run's end, game over), silent while "SoundKey" is off.</summary>
public sealed class PointAdventureSounds : Behaviour
{
    private static readonly Lazy<AudioClip> ThrowClip = new(static () => Synth.Sweep("PointThrow", 300, 900, 0.16f, Wave.Triangle, 0.35f));
    private static readonly Lazy<AudioClip> CatchClip = new(static () => Synth.Tone("PointCatch", 660, 0.12f, Wave.Sine, 0.4f));
    private static readonly Lazy<AudioClip> CoinClip = new(static () => Synth.Chime("PointCoin", 0.45f));
    private static readonly Lazy<AudioClip> LossClip = new(static () => Synth.Sweep("PointLoss", 700, 140, 0.5f, Wave.Square, 0.25f));
    private static readonly Lazy<AudioClip> OverClip = new(static () => Synth.Melody("PointOver", "G4 E4 C4", 260));

    public static PointAdventureSounds? Inst;

    private AudioSource source = null!;

    protected override void onWake()
    {
        Inst = this;
        source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        // Made now, so the first throw or coin of a run costs no synthesis mid-play.
        _ = ThrowClip.Value;
        _ = CatchClip.Value;
        _ = CoinClip.Value;
        _ = LossClip.Value;
        _ = OverClip.Value;
    }

    public void PlayThrow() => Play(ThrowClip.Value);
    public void PlayCatch() => Play(CatchClip.Value);
    public void PlayCoin() => Play(CoinClip.Value);
    public void PlayLoss() => Play(LossClip.Value);
    public void PlayOver() => Play(OverClip.Value);

    private void Play(AudioClip clip)
    {
        if (Prefs.GetInt("SoundKey") != 0) return;
        source.PlayOneShot(clip);
    }

    internal static void ResetStatics() => Inst = null;
}
