using Zintra.Engine;
using Zintra.Games.Vehicles.CarRace;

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
/// Finds the sound service the menu plays through: the race's own sound manager (persistent
/// once a race has run) when there is one, else the menu's stand-in, which only clicks.
/// </summary>
public static class CarRaceMenuSound
{
    private sealed class Statics { public RaceSound? Race; }

    public static ICarRaceSound? Find(World world)
    {
        if (CarRaceEndless_SoundManager.Inst is { } race)
        {
            var slot = world.State.Get<Statics>();
            if (slot.Race?.Manager != race) slot.Race = new RaceSound(race);
            return slot.Race;
        }
        return world.FindObjectOfType<CarRaceMenuClick>();
    }

    /// <summary>The race's sound manager as the menu calls it.</summary>
    private sealed class RaceSound(CarRaceEndless_SoundManager manager) : ICarRaceSound
    {
        public CarRaceEndless_SoundManager Manager => manager;
        public void PlaySFX(int clipID) => manager.PlaySFX(clipID);
        public void MuteUnmuteAudio(bool tag) => manager.MuteUnmuteAudio(tag);
        public void RaceMuteUnmuteAudio(bool tag) => manager.RaceMuteUnmuteAudio(tag);
        public void GamePlayBgAudio(bool tag) => manager.GamePlayBgAudio(tag);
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
