/*
 * Applies the stored engine and music volumes once, at the end of the frame in which it first
 * runs. The wait lets StartPoint, which spawns the car in its own first run, put a CarController1
 * in the scene before it is searched for.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>Carries the stored volumes into the engine sound and the level music once the scene runs.</summary>
public sealed class SettingsLoader : Behaviour
{
    public const string MusicName = "LevelMusic(Clone)";

    public GameObject? distanceSlider;
    public AudioSource? musicVolume;
    public AudioSource? coinAudio;
    public GameObject? musicTemplate;

    protected override void onFirstRun() => StartRoutine(ApplyVolumes());

    private IEnumerator ApplyVolumes()
    {
        if (coinAudio is not null) coinAudio.Volume = 1f;
        yield return WaitForEndOfFrame.Instance;
        if (FindObjectOfType<CarController1>()?.EngineSoundS is { } engine) engine.Volume = Prefs.GetFloat("EngineVolume", 0f);
        // An object already bearing this name is reused; otherwise the template is cloned and
        // renamed, so later searches, such as the menu's clean-up, find it.
        var music = Find(MusicName);
        if (music is null && musicTemplate is not null)
        {
            music = Instantiate(musicTemplate, Vector3.Zero, Quaternion.Identity);
            music.Name = MusicName;
            music.SetActive(true);
        }
        if (music?.GetComponent<AudioSource>() is { } source) source.Volume = Prefs.GetFloat("MusicVolume", 0f);
    }
}
