/*
 * Runs the settings screen: a sound switch kept in Prefs, a feedback mail and a store link. On
 * first run the stored switch is applied, or stored as on when the key is missing. After that, a
 * press flips the pictures, the audio and the stored value in one go. A press reads the current
 * state from the lit picture and not from Prefs, so the three have to change together.
 */
using System.Text;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRaceMenu;

/// <summary>The menu's settings: the sound switch (stored under "sound", "yes" or "no"), feedback mail and rate link.</summary>
public sealed class CarRaceEndless_Setting : Behaviour
{
    private sealed class Statics { public CarRaceEndless_Setting? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public const string SoundKey = "sound";

    public static CarRaceEndless_Setting? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Child 0 the "sound on" picture, child 1 the "sound off" picture.</summary>
    public GameObject? Sound;

    protected override void onWake() => Inst = this;

    protected override void onFirstRun()
    {
        Sound = Find("Sound");
        if (Prefs.HasKey(SoundKey))
        {
            Setting_Save();
            return;
        }
        Prefs.SetString(SoundKey, "yes");
        ShowOn(true);
        CarRaceMenuSound.Find(World)?.MuteUnmuteAudio(false);
    }

    /// <summary>
    /// Null when Sound is missing or has too few children, so ShowOn skips that picture instead of
    /// failing.
    /// </summary>
    private GameObject? OnPicture => Sound is { } s && s.Transform.ChildCount > 0 ? s.Transform.GetChild(0).GameObject : null;
    private GameObject? OffPicture => Sound is { } s && s.Transform.ChildCount > 1 ? s.Transform.GetChild(1).GameObject : null;

    private void ShowOn(bool on)
    {
        OnPicture?.SetActive(on);
        OffPicture?.SetActive(!on);
    }

    public void Sound_ONO_FF()
    {
        CarRaceMenuSound.Click(World);
        // Read before ShowOn flips the pictures. If sound was on, wasOn is true, which doubles as
        // the mute argument, and "no" is stored.
        bool wasOn = OnPicture?.ActiveSelf ?? false;
        ShowOn(!wasOn);
        CarRaceMenuSound.Find(World)?.MuteUnmuteAudio(wasOn);
        Prefs.SetString(SoundKey, wasOn ? "no" : "yes");
    }

    /// <summary>Applies the stored switch: only "no" is off.</summary>
    public void Setting_Save()
    {
        bool off = Prefs.GetString(SoundKey) == "no";
        CarRaceMenuSound.Find(World)?.MuteUnmuteAudio(off);
        ShowOn(!off);
    }

    public void Btn_Feedback()
    {
        CarRaceMenuSound.Click(World);
        string subject = MyEscapeURL("Tolvane Feedback Android V" + Application.Version);
        string body = MyEscapeURL("");
        Application.OpenURL("mailto:" + ShellSettings.For(World).SupportEmail + "?subject=" + subject + "&body=" + body);
    }

    /// <summary>Form-encodes the text, with spaces as "%20" rather than "+".</summary>
    public static string MyEscapeURL(string url) => FormEscape(url).Replace("+", "%20");

    /// <summary>
    /// Works on UTF-8 bytes, so "é" becomes "%c3%a9". A literal plus becomes "%2b", which is why
    /// the Replace in MyEscapeURL can only hit spaces: "a +" gives "a+%2b", then "a%20%2b".
    /// </summary>
    private static string FormEscape(string text)
    {
        var sb = new StringBuilder();
        foreach (byte b in Encoding.UTF8.GetBytes(text))
        {
            char c = (char)b;
            if (char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' or '*') sb.Append(c);
            else if (c == ' ') sb.Append('+');
            else sb.Append('%').Append(b.ToString("x2"));
        }
        return sb.ToString();
    }

    public void Btn_RateUS()
    {
        CarRaceMenuSound.Click(World);
        Application.OpenURL(ShellSettings.For(World).StoreLink);
    }
}
