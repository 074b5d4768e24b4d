using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The shell's sound and music switches ("SoundKey", "MusicKey": 0 on, 1 off) and the pictures
/// of the "SoundBtn" and "MusicBtn" objects, as the hub's buttons and scene loads use them.
/// </summary>
public static class SoundSwitches
{
    /// <summary>Toggles "SoundKey"; switching off plays the click and stops it at once.</summary>
    public static void SoundOnOff(GameManager hub)
    {
        var sound = DashBoardSoundManager.Inst;
        sound?.PlayClick();
        var prefs = hub.World.Prefs;
        hub.SoundOnOffCheck = prefs.GetInt("SoundKey");
        if (hub.SoundOnOffCheck != 0) prefs.SetInt("SoundKey", 0);
        else
        {
            prefs.SetInt("SoundKey", 1);
            sound?.stopSound();
        }
        SoundOnOffBtnSprite(hub);
    }

    /// <summary>Toggles "MusicKey"; switching on starts the music of the scene (the dashboard's loop on the dashboard).</summary>
    public static void MusicOnOff(GameManager hub)
    {
        var sound = DashBoardSoundManager.Inst;
        sound?.PlayClick();
        var prefs = hub.World.Prefs;
        hub.MusicOnOffCheck = prefs.GetInt("MusicKey");
        if (hub.MusicOnOffCheck != 0)
        {
            prefs.SetInt("MusicKey", 0);
            // The in-game loop is right in a game; on the dashboard its own loop is.
            if (hub.World.Scenes.ActiveScene.BuildIndex == 1) sound?.PlayDashboardBG();
            else sound?.PlayBG();
        }
        else
        {
            prefs.SetInt("MusicKey", 1);
            sound?.stopMusic();
        }
        MusicOnOffBtnSprite(hub);
    }

    public static void SoundOnOffBtnSprite(GameManager hub)
    {
        hub.SoundOnOffCheck = hub.World.Prefs.GetInt("SoundKey");
        bool off = hub.SoundOnOffCheck != 0;
        SetPicture(hub.World, "SoundBtn", off ? hub.SoundOff ?? UiIcons.Get(UiIcon.SoundOff) : hub.SoundOn ?? UiIcons.Get(UiIcon.SoundOn));
    }

    public static void MusicOnOffBtnSprite(GameManager hub)
    {
        hub.MusicOnOffCheck = hub.World.Prefs.GetInt("MusicKey");
        bool off = hub.MusicOnOffCheck != 0;
        SetPicture(hub.World, "MusicBtn", off ? hub.MusicOff ?? UiIcons.Get(UiIcon.MusicOff) : hub.MusicOn ?? UiIcons.Get(UiIcon.MusicOn));
    }

    // A round icon button shows its picture on its "Icon" child; a plain image on itself.
    private static void SetPicture(World world, string name, Sprite sprite)
    {
        var go = world.Find(name);
        if (go is null) return;
        var image = go.Transform.Find("Icon")?.GameObject.GetComponent<Image>() ?? go.GetComponent<Image>();
        if (image is not null) image.Sprite = sprite;
    }
}
