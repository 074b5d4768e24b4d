using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>Snake-vs-dot's own sounds (a match, the death, the comeback), silent while "SoundKey" is off.</summary>
public sealed class SnakeSounds : Behaviour
{
    private static readonly Lazy<AudioClip> MatchClip = new(static () => Synth.Chime("SnakeMatch", 0.4f));
    private static readonly Lazy<AudioClip> DeathClip = new(static () => Synth.Mix("SnakeDeath",
        Synth.NoiseBurst("SnakeDeathPop", 0.3f, 0.5f),
        Synth.Sweep("SnakeDeathFall", 700, 120, 0.45f, Wave.Square, 0.2f)));
    private static readonly Lazy<AudioClip> ReviveClip = new(static () =>
        Synth.Sweep("SnakeRevive", 300, 1100, 0.3f, Wave.Triangle, 0.4f));

    private sealed class Statics { public SnakeSounds? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static SnakeSounds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    private AudioSource source = null!;

    protected override void onWake()
    {
        Inst = this;
        source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
    }

    public void PlayMatch() => Play(MatchClip.Value);
    public void PlayDeath() => Play(DeathClip.Value);
    public void PlayRevive() => Play(ReviveClip.Value);

    private void Play(AudioClip clip)
    {
        if (Prefs.GetInt("SoundKey") != 0) return;
        source.PlayOneShot(clip);
    }
}
