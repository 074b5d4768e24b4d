using System.Net;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The dashboard's settings panel: sound, music and reminder switches ("SoundKey", "MusicKey",
/// "NotificationKey": 0 on, 1 off), and rate, feedback and share buttons. Opened and closed by
/// its own scale. While reminders are off, every refresh of their switch cancels whatever
/// reminders are still scheduled.
/// </summary>
public sealed class DashBoardSetting : Behaviour
{
    public const string FeedbackSubject = "Zintra Feedback Android";

    private sealed class Statics
    {
        public DashBoardSetting? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static DashBoardSetting? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public int SoundOnOffCheck;
    public int MusicOnOffCheck;
    public int NotificationKeyOnOffCheck;

    public Sprite? OnSprite;
    public Sprite? OffSprite;

    public GameObject? SoundBtn;
    public GameObject? MusicBtn;
    public GameObject? NotificationBtn;

    private static readonly string[] SwitchKeys = ["SoundKey", "MusicKey", "NotificationKey"];

    protected override void onFirstRun()
    {
        Inst = this;
        foreach (var key in SwitchKeys)
            if (!Prefs.HasKey(key)) Prefs.SetInt(key, 0);
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        NotificationOnOffBtnSprite();
    }

    public void SoundOnOffBtnSprite()
    {
        SoundOnOffCheck = Prefs.GetInt("SoundKey");
        SetPicture(SoundBtn, SoundOnOffCheck != 0);
    }

    public void MusicOnOffBtnSprite()
    {
        MusicOnOffCheck = Prefs.GetInt("MusicKey");
        SetPicture(MusicBtn, MusicOnOffCheck != 0);
    }

    public void NotificationOnOffBtnSprite()
    {
        NotificationKeyOnOffCheck = Prefs.GetInt("NotificationKey");
        bool off = NotificationKeyOnOffCheck != 0;
        if (off) NotificationCenter.CancelAll(World);
        SetPicture(NotificationBtn, off);
    }

    /// <summary>Opens the panel when it is closed, closes it when it is open.</summary>
    public void SettingOnOff()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        Transform.LocalScale = Transform.LocalScale == Vector3.One ? Vector3.Zero : Vector3.One;
    }

    public void SoundOnOff()
    {
        var sound = DashBoardSoundManager.Inst;
        sound?.PlayClick();
        if (SoundOnOffCheck != 0) Prefs.SetInt("SoundKey", 0);
        else
        {
            Prefs.SetInt("SoundKey", 1);
            sound?.stopSound();
        }
        SoundOnOffBtnSprite();
    }

    public void MusicOnOff()
    {
        var sound = DashBoardSoundManager.Inst;
        sound?.PlayClick();
        if (MusicOnOffCheck != 0)
        {
            Prefs.SetInt("MusicKey", 0);
            sound?.PlayDashboardBG();
        }
        else
        {
            Prefs.SetInt("MusicKey", 1);
            sound?.stopMusic();
        }
        MusicOnOffBtnSprite();
    }

    /// <summary>Switching reminders on schedules nothing by itself: the reminder service does at its next start.</summary>
    public void NotificationOnOff()
    {
        NotificationKeyOnOffCheck = Prefs.GetInt("NotificationKey");
        Prefs.SetInt("NotificationKey", NotificationKeyOnOffCheck == 0 ? 1 : 0);
        NotificationOnOffBtnSprite();
    }

    /// <summary>A mail to the support address with the feedback subject and an empty body.</summary>
    public void Feedback()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        Application.OpenURL(FeedbackLink(ShellSettings.For(World).SupportEmail));
    }

    public static string FeedbackLink(string supportEmail) =>
        "mailto:" + supportEmail + "?subject=" + MyEscapeURL(FeedbackSubject) + "&body=" + MyEscapeURL("");

    /// <summary>Form encoding (UTF-8 bytes as %XX, a space as "+"), with every "+" then written %20.</summary>
    public static string MyEscapeURL(string text) => (WebUtility.UrlEncode(text) ?? "").Replace("+", "%20", StringComparison.Ordinal);

    public void RateUs() => GameManager.Inst?.RateUsBtn();

    public void Share() => GameManager.Inst?.ShareBtn();

    private void SetPicture(GameObject? button, bool off)
    {
        if (button?.GetComponent<Image>() is not { } image) return;
        var sprite = off ? OffSprite : OnSprite;
        if (sprite is not null) image.Sprite = sprite;
    }
}
