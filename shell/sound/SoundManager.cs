using System.Collections;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The older sound service of the basketball games and the skiing game: effect sounds behind
/// the string switch "SFX" ("ON"/"OFF"), a music loop that restarts clip 0 when its clip ends
/// (until <see cref="StopBG"/>), and the vibration switch "VFX" that the basketball games read.
/// It lives with its scene object; while one is registered, later ones destroy themselves.
/// </summary>
public sealed class SoundManager : Behaviour
{
    private sealed class Statics
    {
        public SoundManager? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static SoundManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Music clips, by index.</summary>
    public AudioClip[] BG = [];

    /// <summary>Effect clips, by index; 0 is the button click.</summary>
    public AudioClip[] SFX = [];

    public AudioSource? BGAudio;
    public AudioSource? SFXAudio;

    /// <summary>Once set, the music is not restarted when its clip ends.</summary>
    public bool isStopBg;

    /// <summary>A sound service on a new object of the active scene, with the shell's clips.</summary>
    public static SoundManager Create(World world)
    {
        var go = world.CreateObject("SoundManager");
        var manager = go.AddComponent<SoundManager>();
        manager.BGAudio = go.AddComponent<AudioSource>();
        manager.SFXAudio = go.AddComponent<AudioSource>();
        manager.BG = [SoundClips.PlayMusic];
        manager.SFX = SoundClips.Effects;
        return manager;
    }

    protected override void onWake()
    {
        try
        {
            if (Inst != null && Inst != this && Inst.World == World) Destroy(GameObject);
            else Inst = this;
            if (!Prefs.HasKey("SFX")) Prefs.SetString("SFX", "ON");
            if (!Prefs.HasKey("VFX")) Prefs.SetString("VFX", "ON");
        }
        catch (Exception e)
        {
            Log.Info("soundManager-Crash--::" + e);
        }
    }

    public void PlaySFX(int clipID)
    {
        if (Prefs.GetString("SFX") != "ON" || SFXAudio is null) return;
        if (!TryClip(SFX, clipID, out var clip)) return;
        SFXAudio.Clip = clip;
        SFXAudio.Play();
    }

    /// <summary>Starts music clip <paramref name="clipID"/> unless music plays, and one loop that restarts clip 0 when it ends.</summary>
    public void PlayBG(int clipID)
    {
        if (BGAudio is null) return;
        if (!BGAudio.IsPlaying && TryClip(BG, clipID, out var clip))
        {
            BGAudio.Clip = clip;
            BGAudio.Play();
        }
        // Without a clip there is nothing to wait for: the loop would spin every frame.
        if (BGAudio.Clip is not null) StartRoutine(MusicLoop());
    }

    private IEnumerator MusicLoop()
    {
        yield return new WaitForSecondsRealtime(BGAudio?.Clip?.Length ?? 1f);
        if (!isStopBg) PlayBG(0);
    }

    public void StopBG()
    {
        isStopBg = true;
        BGAudio?.Stop();
    }

    public void StopSFX() => SFXAudio?.Stop();

    /// <summary>Mutes (true) or unmutes (false) both sources.</summary>
    public void MuteUnmuteAudio(bool tag)
    {
        if (BGAudio is not null) BGAudio.Mute = tag;
        if (SFXAudio is not null) SFXAudio.Mute = tag;
    }

    private static bool TryClip(AudioClip[] clips, int id, out AudioClip clip)
    {
        if ((uint)id < (uint)clips.Length && clips[id] is { } found)
        {
            clip = found;
            return true;
        }
        Log.Warn($"sound: no clip {id}");
        clip = null!;
        return false;
    }
}
