using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRaceMenu;

/// <summary>What the front end asks of the race's sound service: effects by number and the mute switches.</summary>
public interface ICarRaceSound
{
    void PlaySFX(int clipID);
    void MuteUnmuteAudio(bool tag);
    void RaceMuteUnmuteAudio(bool tag);
    void GamePlayBgAudio(bool tag);
}

/// <summary>
/// Finds the sound service the menu plays through: the race's own (persistent once a race has
/// run) when there is one, else the menu's stand-in, which only clicks.
/// </summary>
public static class CarRaceMenuSound
{
    public static ICarRaceSound? Find(World world)
    {
        ICarRaceSound? standIn = null;
        foreach (var b in world.FindObjectsOfType<Behaviour>())
        {
            if (b is not ICarRaceSound sound) continue;
            if (b is not CarRaceMenuClick) return sound;
            standIn ??= sound;
        }
        return standIn;
    }

    /// <summary>Effect 0, the button click.</summary>
    public static void Click(World world) => Find(world)?.PlaySFX(0);
}

/// <summary>The menu's own click while no race has brought its sound service along.</summary>
public sealed class CarRaceMenuClick : Behaviour, ICarRaceSound
{
    private static AudioClip? click;
    private AudioSource? source;
    private bool muted;

    protected override void onWake()
    {
        source = GameObject.AddComponent<AudioSource>();
        source.Clip = click ??= Synth.Click("RaceMenuClick");
    }

    public void PlaySFX(int clipID)
    {
        if (muted || source is null) return;
        source.PlayOneShot(source.Clip!);
    }

    public void MuteUnmuteAudio(bool tag) => muted = tag;
    public void RaceMuteUnmuteAudio(bool tag) { }
    public void GamePlayBgAudio(bool tag) { }
}
