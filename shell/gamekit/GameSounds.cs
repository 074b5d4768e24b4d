using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// A game's own sound effects: code-made clips played once each on one source, silent while the
/// game's sound switch is off. Clips are made when the object wakes, so the first of a run costs no
/// synthesis mid-play.
/// </summary>
public abstract class GameSounds : Behaviour
{
    private AudioSource source = null!;

    /// <summary>The clips to make at wake.</summary>
    protected abstract IEnumerable<Lazy<AudioClip>> Clips { get; }

    /// <summary>The preference that silences these sounds: the hub's "SoundKey" unless a game keeps its own.</summary>
    protected virtual SoundSwitch Switch => SoundSwitch.Hub;

    protected override void onWake()
    {
        source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        Make(Clips);
    }

    /// <summary>Makes clips ahead, from any thread (a game's row prepares its sounds with this).</summary>
    public static void Make(IEnumerable<Lazy<AudioClip>> clips)
    {
        foreach (var clip in clips) _ = clip.Value;
    }

    protected void Play(Lazy<AudioClip> clip, float volume = 1f)
    {
        if (Switch.IsOff(Prefs)) return;
        source.PlayOneShot(clip.Value, volume);
    }
}

/// <summary>
/// A stored on/off switch for sounds: either a number that is on at 0 (the hub's "SoundKey") or a
/// text that reads a given word while off (an older sound service's "SFX": "OFF").
/// </summary>
public readonly record struct SoundSwitch(string Key, string? OffWord = null)
{
    /// <summary>The hub's sound switch "SoundKey": 0 is on.</summary>
    public static SoundSwitch Hub => new("SoundKey");

    /// <summary>A switch kept as a word, off while it reads <paramref name="offWord"/>.</summary>
    public static SoundSwitch Word(string key, string offWord) => new(key, offWord);

    public bool IsOff(PrefsStore prefs) =>
        OffWord is null ? prefs.GetInt(Key) != 0 : prefs.GetString(Key) == OffWord;
}
