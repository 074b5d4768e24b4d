using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The shell's sounds, made in code once per run: the button click, the dashboard and in-game
/// music loops, and the older sound service's effects and music.
/// </summary>
public static class SoundClips
{
    // A bright, easy-going loop in C major: four bars of tune over a I-vi-IV-V progression, twice.
    private const string DashboardTune =
        "E5:1 G5:1 C6:1.5 B5:0.5 A5:1 G5:1 E5:2 " +
        "F5:1 A5:1 C6:1 A5:1 G5:3 R:1 " +
        "E5:1 G5:1 C6:1.5 D6:0.5 E6:1 D6:1 C6:2 " +
        "A5:1 B5:1 G5:1 B5:1 C6:3 R:1";
    private const string DashboardChords =
        "C3+G3+E4:4 A2+E3+C4:4 F2+C3+A3:4 G2+D3+B3:4 " +
        "C3+G3+E4:4 A2+E3+C4:4 F2+C3+A3:4 G2+D3+B3:2 C3+G3+E4:2";

    // A quicker, bouncier loop for play, in A minor.
    private const string PlayTune =
        "A4:0.5 C5:0.5 E5:0.5 A5:0.5 G5:1 E5:1 F5:0.5 E5:0.5 D5:0.5 C5:0.5 D5:1 R:1 " +
        "A4:0.5 C5:0.5 E5:0.5 A5:0.5 B5:1 G5:1 A5:2 R:2 " +
        "F5:0.5 A5:0.5 C6:0.5 A5:0.5 G5:1 E5:1 D5:0.5 E5:0.5 F5:0.5 G5:0.5 E5:2 " +
        "C5:0.5 D5:0.5 E5:0.5 G5:0.5 A5:1 E5:1 A5:2 R:2";
    private const string PlayBass =
        "A2:1 A3:1 A2:1 A3:1 F2:1 F3:1 G2:1 G3:1 A2:1 A3:1 A2:1 A3:1 E2:1 E3:1 E2:1 E3:1 " +
        "F2:1 F3:1 F2:1 F3:1 G2:1 G3:1 C3:1 C4:1 F2:1 F3:1 G2:1 G3:1 A2:1 A3:1 A2:2";

    private static readonly Lazy<AudioClip> click = new(static () => Synth.Click("Click"));
    private static readonly Lazy<AudioClip> dashboardMusic =
        new(static () => Synth.Melody("DashboardMusic", DashboardTune, 104, Wave.Triangle, DashboardChords, 0.32f));
    private static readonly Lazy<AudioClip> playMusic =
        new(static () => Synth.Melody("PlayMusic", PlayTune, 128, Wave.Square, PlayBass, 0.18f));
    private static readonly Lazy<AudioClip[]> effects = new(static () =>
    [
        Synth.Click("EffectClick"),
        Synth.Chime("EffectChime"),
        Synth.Sweep("EffectWhoosh", 300, 1200, 0.25f, Wave.Triangle, 0.35f),
        Synth.NoiseBurst("EffectCrash", 0.45f, 0.5f),
    ]);

    private static Task? musicMade;

    /// <summary>
    /// Synthesises both tunes on a worker thread (a fifth of a second of work), so the first frame
    /// never waits for them; <see cref="MusicReady"/> says when they can be read without waiting.
    /// </summary>
    public static void MakeMusicInBackground() =>
        Interlocked.CompareExchange(ref musicMade, Task.Run(static () => { _ = dashboardMusic.Value; _ = playMusic.Value; }), null);

    public static bool MusicReady => dashboardMusic.IsValueCreated && playMusic.IsValueCreated;

    public static AudioClip Click => click.Value;
    public static AudioClip DashboardMusic => dashboardMusic.Value;
    public static AudioClip PlayMusic => playMusic.Value;

    /// <summary>The older service's effects: 0 the button click, then a chime, a whoosh and a crash.</summary>
    public static AudioClip[] Effects => effects.Value;
}
