using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The sound and music toggles of a game's screens: each shows the hub's on or off picture for
/// what the preferences hold ("SoundKey", "MusicKey": 0 is on), falling back to the kit's icons
/// while no hub is up.
/// </summary>
public static class SoundButtons
{
    /// <summary>Shows the stored sound state on the button; returns the stored value.</summary>
    public static int ShowSound(GameObject? button, PrefsStore prefs)
    {
        int state = prefs.GetInt("SoundKey");
        var hub = GameManager.Inst;
        SetIcon(button, state == 0 ? hub?.SoundOn ?? UiKit.Icon(UiIcon.SoundOn) : hub?.SoundOff ?? UiKit.Icon(UiIcon.SoundOff));
        return state;
    }

    /// <summary>Shows the stored music state on the button; returns the stored value.</summary>
    public static int ShowMusic(GameObject? button, PrefsStore prefs)
    {
        int state = prefs.GetInt("MusicKey");
        var hub = GameManager.Inst;
        SetIcon(button, state == 0 ? hub?.MusicOn ?? UiKit.Icon(UiIcon.MusicOn) : hub?.MusicOff ?? UiKit.Icon(UiIcon.MusicOff));
        return state;
    }

    /// <summary>A round icon button shows its picture on its "Icon" child; a plain one on itself.</summary>
    public static void SetIcon(GameObject? button, Sprite? sprite)
    {
        if (button is null || sprite is null) return;
        var image = button.Transform.Find("Icon")?.GameObject.GetComponent<Image>() ?? button.GetComponent<Image>();
        if (image is not null) image.Sprite = sprite;
    }
}
