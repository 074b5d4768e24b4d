using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The older sound service's settings popup: a sound switch ("SFX", which also mutes the
/// service) and a vibration switch ("VFX"), each showing an on or off picture, and a close
/// button that scales the popup to zero.
/// </summary>
public sealed class Sound_Manager : Behaviour
{
    public Button? sound_btn;
    public Button? vibration_btn;

    /// <summary>The pictures copied onto the switches.</summary>
    public Image? On, Off, vOn, vOff;

    /// <summary>True while the older service is muted ("SFX" not "ON").</summary>
    public bool sound_flag;

    /// <summary>True while "VFX" is not "ON".</summary>
    public bool vibration_flag;

    protected override void onFirstRun()
    {
        bool soundOn = Prefs.GetString("SFX") == "ON";
        Show(sound_btn, soundOn ? On : Off);
        SoundManager.Inst?.MuteUnmuteAudio(!soundOn);
        sound_flag = !soundOn;
        bool vibrationOn = Prefs.GetString("VFX") == "ON";
        Show(vibration_btn, vibrationOn ? vOn : vOff);
        vibration_flag = !vibrationOn;
    }

    public void OnClickSoundButton()
    {
        SoundManager.Inst?.PlaySFX(0);
        if (sound_flag)
        {
            Show(sound_btn, On);
            SoundManager.Inst?.MuteUnmuteAudio(false);
            sound_flag = false;
            Prefs.SetString("SFX", "ON");
        }
        else
        {
            Show(sound_btn, Off);
            SoundManager.Inst?.MuteUnmuteAudio(true);
            sound_flag = true;
            Prefs.SetString("SFX", "OFF");
        }
    }

    public void OnClickvibartionButton()
    {
        SoundManager.Inst?.PlaySFX(0);
        if (vibration_flag)
        {
            Show(vibration_btn, vOn);
            vibration_flag = false;
            Prefs.SetString("VFX", "ON");
        }
        else
        {
            Show(vibration_btn, vOff);
            vibration_flag = true;
            Prefs.SetString("VFX", "OFF");
        }
    }

    public void OnClickClosePopup(GameObject popup)
    {
        SoundManager.Inst?.PlaySFX(0);
        popup.Transform.LocalScale = Vector3.Zero;
    }

    // The switch shows the picture on its icon when it has one, else on its own face.
    private static void Show(Button? button, Image? picture)
    {
        if (button is null || picture is null) return;
        var face = button.Transform.Find("Icon")?.GameObject.GetComponent<Image>() ?? button.GameObject.GetComponent<Image>();
        if (face is not null) face.Sprite = picture.Sprite;
    }
}
