/*
 * Tests music and sound switching by recording voices instead of playing them. SoundWorld boots a
 * small world whose splash and dashboard scenes each create a DashBoardSoundManager, while its
 * game scene holds only the two switch buttons and a GameManager. Tests load scenes or flip
 * switches, then read the recorded voices, the stored preferences and the button pictures. The
 * last test drives the older SoundManager through its popup, on top of the same world.
 */
using Xunit;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

/// <summary>Keeps every voice it is asked to play, so a test can read what sounds and what stopped.</summary>
internal sealed class RecordingAudio : IAudioBackend
{
    public readonly List<Voice> Voices = [];

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var v = new Voice(clip, loop) { Volume = volume };
        Voices.Add(v);
        return v;
    }

    /// <summary>Clips playing now that loop (music).</summary>
    public List<string> Music() => Voices.FindAll(v => v.IsPlaying && v.Loop).ConvertAll(v => v.Clip.Name);

    /// <summary>
    /// Counts starts, not what sounds now: stopped voices stay in the list, so a loop that was
    /// stopped and started again counts twice.
    /// </summary>
    public int Plays(AudioClip clip) => Voices.FindAll(v => v.Clip == clip).Count;

    internal sealed class Voice(AudioClip clip, bool loop) : IAudioVoice
    {
        public AudioClip Clip { get; } = clip;
        public bool Loop { get; } = loop;
        /// <summary>
        /// Nothing but Stop ends a voice. Clips have no running time here, so even a one-shot click
        /// reads as playing until it is stopped.
        /// </summary>
        public bool Stopped;
        public bool IsPlaying => !Stopped;
        public float Volume { get; set; }
        public void Stop() => Stopped = true;
    }
}

public sealed class SoundTests
{
    private sealed class SoundWorld : IDisposable
    {
        private readonly TempFolder folder = new();

        public SoundWorld(Action<PrefsStore>? prefs = null)
        {
            // Audio is a property initialiser, so it exists before this constructor body hands it
            // to the world.
            World = new World(new WorldOptions { Seed = 1, DataFolder = folder.Path, PrefsPath = folder.File("prefs.json"), Audio = Audio });
            // Preferences are set before Boot, so the first scene's sound service already starts
            // under them.
            prefs?.Invoke(World.Prefs);
            Host = new HeadlessHost(World);
            World.Scenes.Add("SplashScreen", _ => DashBoardSoundManager.Create(World));
            World.Scenes.Add("DashBoard", _ => DashBoardSoundManager.Create(World));
            // This scene creates no sound service, so the one made earlier has to survive the load
            // for game music to play. The button names matter: Picture finds the buttons by them.
            World.Scenes.Add("Game", _ =>
            {
                var canvas = UiKit.Canvas();
                UiKit.IconButton(canvas.Transform, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue);
                UiKit.IconButton(canvas.Transform, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Blue);
                Hub = new GameObject("Hub").AddComponent<GameManager>();
            });
            World.Boot();
            Host.Step(2);
        }

        public RecordingAudio Audio { get; } = new();
        public World World { get; }
        public HeadlessHost Host { get; }
        public GameManager Hub { get; private set; } = null!;
        public DashBoardSoundManager Sound => DashBoardSoundManager.Inst!;

        public void Load(string scene)
        {
            World.Scenes.LoadScene(scene);
            Host.Step(2);
        }

        /// <summary>
        /// Reads the sprite on the button's "Icon" child, which is what shows the on or off state.
        /// </summary>
        public Sprite? Picture(string button) => World.Find(button)!.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!.Sprite;

        public void Dispose()
        {
            folder.Dispose();
        }
    }

    [Fact]
    public void Music_follows_the_scene_while_on_and_a_later_sound_service_never_takes_over()
    {
        using var w = new SoundWorld();
        var first = w.Sound;
        Assert.Equal(["DashboardMusic"], w.Audio.Music());
        w.Load("DashBoard");
        Assert.Same(first, DashBoardSoundManager.Inst);
        Assert.Equal(["DashboardMusic"], w.Audio.Music());
        // Later starts are measured against this count, so the test does not depend on how many
        // there have been up to here.
        int dashboardStarts = w.Audio.Plays(SoundClips.DashboardMusic);

        w.Load("Game");
        Assert.Equal(["PlayMusic"], w.Audio.Music());
        w.Load("Game");
        // Loading the game scene twice starts its loop twice, yet the checks on Music show a
        // single loop sounding after a scene change.
        Assert.Equal(2, w.Audio.Plays(SoundClips.PlayMusic));
        w.Load("DashBoard");
        Assert.Equal(dashboardStarts + 1, w.Audio.Plays(SoundClips.DashboardMusic));
        Assert.Single(w.World.FindObjectsOfType<DashBoardSoundManager>());
    }

    [Fact]
    public void With_music_off_no_scene_starts_music_and_switching_it_on_in_a_game_starts_the_game_loop()
    {
        // The stored values run against intuition: 1 means off and 0 means on, for "MusicKey" and
        // "SoundKey" alike.
        using var w = new SoundWorld(p => p.SetInt("MusicKey", 1));
        w.Load("DashBoard");
        w.Load("Game");
        // Looks at all voices rather than Music, so a loop that was started and at once stopped
        // would fail too.
        Assert.Empty(w.Audio.Voices);

        SoundSwitches.MusicOnOff(w.Hub);
        Assert.Equal(0, w.World.Prefs.GetInt("MusicKey"));
        Assert.Equal(["PlayMusic"], w.Audio.Music());
        Assert.Same(UiIcons.Get(UiIcon.MusicOn), w.Picture("MusicBtn"));

        SoundSwitches.MusicOnOff(w.Hub);
        Assert.Empty(w.Audio.Music());
        Assert.Same(UiIcons.Get(UiIcon.MusicOff), w.Picture("MusicBtn"));
    }

    [Fact]
    public void Switching_sound_off_clicks_once_and_stops_it_and_switching_on_is_silent()
    {
        using var w = new SoundWorld();
        w.Load("Game");
        var click = SoundClips.Click;

        SoundSwitches.SoundOnOff(w.Hub);
        Assert.Equal(1, w.World.Prefs.GetInt("SoundKey"));
        Assert.Equal(1, w.Audio.Plays(click));
        // The click is started and then stopped by the same switch, so its voice is on record but
        // silent.
        Assert.True(w.Audio.Voices.Find(v => v.Clip == click)!.Stopped);
        Assert.Same(UiIcons.Get(UiIcon.SoundOff), w.Picture("SoundBtn"));

        SoundSwitches.SoundOnOff(w.Hub);
        Assert.Equal(0, w.World.Prefs.GetInt("SoundKey"));
        Assert.Equal(1, w.Audio.Plays(click));
        Assert.Same(UiIcons.Get(UiIcon.SoundOn), w.Picture("SoundBtn"));
        // The count going from 1 to 2 proves that sound really is back on, since the switch itself
        // added no click.
        w.Sound.PlayClick();
        Assert.Equal(2, w.Audio.Plays(click));
    }

    [Fact]
    public void The_older_service_obeys_its_string_switches_through_its_popup()
    {
        using var w = new SoundWorld();
        var canvas = UiKit.Canvas();
        var older = SoundManager.Create(w.World);
        var popup = SoundSettingsPopup.Create(canvas.Transform);
        w.Host.Step();
        Assert.Equal("ON", w.World.Prefs.GetString("SFX"));
        Assert.Equal("ON", w.World.Prefs.GetString("VFX"));
        // The popup's flags mean "off": false while the preference is "ON", true once it is "OFF".
        Assert.False(popup.sound_flag);

        popup.OnClickSoundButton();
        Assert.Equal("OFF", w.World.Prefs.GetString("SFX"));
        Assert.True(older.BGAudio!.Mute);
        // With sound off, PlaySFX must not reach the backend at all, so the total number of voices
        // stays the same.
        int effects = w.Audio.Voices.Count;
        older.PlaySFX(0);
        Assert.Equal(effects, w.Audio.Voices.Count);

        popup.OnClickvibartionButton();
        Assert.Equal("OFF", w.World.Prefs.GetString("VFX"));
        Assert.True(popup.vibration_flag);

        popup.OnClickClosePopup(popup.GameObject);
        Assert.Equal(0f, popup.Transform.LocalScale.X);
        var second = SoundManager.Create(w.World);
        // After a step the later instance must compare equal to null, while Inst still holds the
        // first one.
        w.Host.Step();
        Assert.Same(older, SoundManager.Inst);
        Assert.True(second == null);
    }
}
