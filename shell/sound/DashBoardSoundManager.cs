using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The click of every button and the background music: the dashboard's loop on the dashboard and
/// the in-game loop in every game, restarted at each scene load while "MusicKey" is on (0).
/// The click obeys "SoundKey". One instance lives for the run; a later one destroys itself.
/// </summary>
public sealed class DashBoardSoundManager : Behaviour
{
    private sealed class Statics
    {
        public DashBoardSoundManager? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static DashBoardSoundManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The music source.</summary>
    public AudioSource? asBGSoundSource;

    /// <summary>The click's source.</summary>
    public AudioSource? asSoundSource;

    public AudioClip? BGDashboardClip;
    public AudioClip? BGPlayinClip;
    public AudioClip? ClickClip;

    /// <summary>The service object of the splash scene, with its two sources and the shell's clips.</summary>
    public static DashBoardSoundManager Create(World world)
    {
        var go = world.CreateObject("DashBoardSoundManager");
        var manager = go.AddComponent<DashBoardSoundManager>();
        manager.asBGSoundSource = go.AddComponent<AudioSource>();
        manager.asSoundSource = go.AddComponent<AudioSource>();
        manager.ClickClip = SoundClips.Click;
        // Headless runs take the tunes at once, so they repeat; the window makes them off the
        // main thread and starts the music when they are ready.
        if (world.Application.IsHeadless) manager.TakeMusic();
        else SoundClips.MakeMusicInBackground();
        return manager;
    }

    // Asked for while the tunes were still being made: which one starts when they are ready.
    private bool waitingToPlay;
    private bool waitingForDashboard;

    private void TakeMusic()
    {
        BGDashboardClip = SoundClips.DashboardMusic;
        BGPlayinClip = SoundClips.PlayMusic;
    }

    protected override void onFrame()
    {
        if (BGDashboardClip is not null || !SoundClips.MusicReady) return;
        TakeMusic();
        if (!waitingToPlay) return;
        waitingToPlay = false;
        PlayMusic(waitingForDashboard ? BGDashboardClip : BGPlayinClip);
    }

    protected override void onFirstRun()
    {
        if (Inst != null && Inst != this && Inst.World == World)
        {
            Destroy(GameObject);
            return;
        }
        Inst = this;
        DontDestroyOnLoad(GameObject);
        PlayDashboardBG();
    }

    protected override void onSceneLoaded(int buildIndex)
    {
        if (Inst != this) return;
        if (buildIndex == 1) PlayDashboardBG();
        else PlayBG();
    }

    /// <summary>The click of a button, unless sound is switched off.</summary>
    public void PlayClick()
    {
        if (Prefs.GetInt("SoundKey") != 0 || asSoundSource is null) return;
        asSoundSource.Clip = ClickClip;
        asSoundSource.Loop = false;
        asSoundSource.Volume = 1;
        asSoundSource.Play();
    }

    public void PlayDashboardBG() => PlayMusic(BGDashboardClip, dashboard: true);

    public void PlayBG() => PlayMusic(BGPlayinClip, dashboard: false);

    // Music switched off starts nothing, and stops nothing that plays.
    private void PlayMusic(AudioClip? clip, bool dashboard)
    {
        if (Prefs.GetInt("MusicKey") != 0 || asBGSoundSource is null) return;
        if (clip is null && BGDashboardClip is null)
        {
            waitingToPlay = true;
            waitingForDashboard = dashboard;
            return;
        }
        PlayMusic(clip);
    }

    private void PlayMusic(AudioClip? clip)
    {
        if (asBGSoundSource is null) return;
        asBGSoundSource.Clip = clip;
        asBGSoundSource.Loop = true;
        asBGSoundSource.Volume = 1;
        asBGSoundSource.Play();
    }

    public void stopSound() => asSoundSource?.Stop();

    public void stopMusic() => asBGSoundSource?.Stop();
}
