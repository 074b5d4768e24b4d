using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// A game's own sound effects: code-made clips played once each on one source, silent while
/// "SoundKey" is off. Clips are made when the object wakes, so the first of a run costs no
/// synthesis mid-play.
/// </summary>
public abstract class GameSounds : Behaviour
{
    private AudioSource source = null!;

    /// <summary>The clips to make at wake.</summary>
    protected abstract IEnumerable<Lazy<AudioClip>> Clips { get; }

    protected override void onWake()
    {
        source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        foreach (var clip in Clips) _ = clip.Value;
    }

    protected void Play(Lazy<AudioClip> clip)
    {
        if (Prefs.GetInt("SoundKey") != 0) return;
        source.PlayOneShot(clip.Value);
    }
}
