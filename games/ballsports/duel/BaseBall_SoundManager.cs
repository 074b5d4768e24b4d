/*
 * Keeps the sound switch in the "SoundKey" preference, copies it into SoundOnOffCheck and repaints
 * the settings popup's button from that copy. The toggle writes the preference and then goes back
 * through SoundOnOff, so the stored value, the copy and the button change together. The click
 * sound tests only the copy.
 */
using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>The batting game's own sound switch over "SoundKey" and the click of its buttons.</summary>
public sealed class BaseBall_SoundManager : Behaviour
{
    private sealed class Statics { public BaseBall_SoundManager? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BaseBall_SoundManager? inst { get => S.inst.Alive(); set => S.inst = value; }

    public AudioSource? asBtnSoundSource;
    public AudioClip? BtnSoundClip;
    /// <summary>The last value read from "SoundKey": 0 on, anything else off.</summary>
    public int SoundOnOffCheck;

    protected override void onFirstRun()
    {
        inst = this;
        SoundOnOff();
    }

    public void SoundOnOff()
    {
        SoundOnOffCheck = Prefs.GetInt("SoundKey");
        Log.Info("<color=red>Sound Key In Fun</color>" + SoundOnOffCheck);
        Log.Info("SoundOnOffCheck>>>>" + SoundOnOffCheck);
        // With no popup awake, or no button set on it, only the painting is skipped; the copy is
        // already fresh, so clicks still obey the switch.
        if (BaseBall_Setting.inst is not { Sound: { } button } setting) return;
        bool on = SoundOnOffCheck == 0;
        if (button.Transform.ChildCount > 0 && button.Transform.GetChild(0).GameObject.GetComponent<Text>() is { } label)
            label.Value = on ? "Sound on" : "Sound off";
        if (button.Transform.ChildCount > 1 && button.Transform.GetChild(1).GameObject.GetComponent<Image>() is { } icon)
            icon.Sprite = on ? setting.iconOn : setting.iconOff;
        if (button.GetComponent<Image>() is { } face) face.Sprite = on ? setting.OnSp : setting.OffSp;
    }

    public void SoundOnOffBtn()
    {
        // A stored 0 becomes 1 and any other value becomes 0, so an odd value such as 5 turns the
        // sound on.
        Prefs.SetInt("SoundKey", SoundOnOffCheck == 0 ? 1 : 0);
        SoundOnOff();
    }

    public void OnClickBtnSound()
    {
        if (SoundOnOffCheck != 0) return;
        Log.Info("Btn Sound");
        if (asBtnSoundSource is not null && BtnSoundClip is not null) asBtnSoundSource.PlayOneShot(BtnSoundClip);
    }
}
