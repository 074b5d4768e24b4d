/*
 * Answers the menu's buttons and restores its saved state. The first run looks up the popups and
 * the score label by name, sets the sound switch from the "SFX" preference and shows the stored
 * best score. Popups are shown and hidden by scale, 1 or 0, and stay active throughout. SetSound
 * is the one place where the switch picture, the mute state and sound_flag change together.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>
/// The stand-alone menu's popups and switches: settings, rate, feedback and the older sound
/// service's "SFX" switch, with the best score of the slope.
/// </summary>
public sealed class MenuOne : Behaviour
{
    private static readonly WaitForSeconds RateWait = new(0.2f);

    private sealed class Statics { public MenuOne? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static MenuOne? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? SettingPopup;
    public GameObject? RateUsPopup;
    public Text? ScoreTextView;
    public Sprite? SoundOn;
    public Sprite? SoundOff;
    /// <summary>
    /// Holds the reverse of the current state: true while sound is off, so it is the value the next
    /// tap switches to.
    /// </summary>
    public bool sound_flag;

    protected override void onWake() => Inst = this;

    protected override void onFirstRun()
    {
        // An exception is logged and ends the setup there, so a failure in SetSound also leaves
        // the score label unset.
        try
        {
            SettingPopup = Find("SettingsScreen");
            ScoreTextView = Find("DScoreText")?.GetComponent<Text>();
            RateUsPopup = Find("RateNowPopUp");
            // Only the exact text "ON" counts; any other stored value starts the menu muted.
            bool on = Prefs.GetString("SFX") == "ON";
            SetSound(on);
            PlimsorGS.SetNumber(ScoreTextView, Prefs.GetInt(PlimsorGS.BestScoreKey));
        }
        catch (Exception e)
        {
            Log.Info("MenuOne-Crash--::" + e);
        }
    }

    public void LoadLevel(string sceneName)
    {
        Click();
        Scenes.LoadScene(sceneName);
    }

    public void OpenSettingPopup() { Click(); Scale(SettingPopup, 1); }
    public void CloseSettingPopup() { Click(); Scale(SettingPopup, 0); }
    public void CloseRateNowPopUp() { Click(); Scale(RateUsPopup, 0); }

    public void RateUsButtonClick()
    {
        Click();
        Application.OpenURL(ShellSettings.For(World).StoreLink);
    }

    public void FeedBackButtonClick()
    {
        Click();
        Log.Info("<Color>♠FEEDBACK CALL♠</Color>");
        Application.OpenURL(FeedbackLink(ShellSettings.For(World).SupportEmail, Application.Version));
    }

    /// <summary>
    /// Version "1.2" gives the subject "Plimsor%20Feedback%20Android%20V1.2". A real plus sign is
    /// already "%2B" before the replacement, so only spaces are affected.
    /// </summary>
    public static string FeedbackLink(string email, string version) =>
        "mailto:" + email + "?subject=" + MyEscapeURL("Plimsor Feedback Android V" + version) + "&body=" + MyEscapeURL("");

    /// <summary>A text escaped for a link, with spaces as "%20" rather than "+".</summary>
    public static string MyEscapeURL(string url) => System.Net.WebUtility.UrlEncode(url).Replace("+", "%20");

    public void soundOnOff()
    {
        Click();
        // Must be read before SetSound, which overwrites the flag. With sound on it is false, so
        // the tap mutes, stores "OFF" and leaves the flag true.
        bool turnOn = sound_flag;
        SetSound(turnOn);
        Prefs.SetString("SFX", turnOn ? "ON" : "OFF");
    }

    /// <summary>
    /// Has to be started as a routine; a plain call only creates the enumerator and shows nothing.
    /// </summary>
    public IEnumerator showRateUsPopup()
    {
        yield return RateWait;
        Scale(RateUsPopup, 1);
    }

    private void SetSound(bool on)
    {
        if (Find("SoundOnOff")?.GetComponent<Image>() is { } image) image.Sprite = on ? SoundOn : SoundOff;
        SoundManager.Inst?.MuteUnmuteAudio(!on);
        sound_flag = !on;
    }

    private static void Click() => SoundManager.Inst?.PlaySFX(0);

    private static void Scale(GameObject? popup, float s)
    {
        if (popup is not null) popup.Transform.LocalScale = new Vector3(s, s, s);
    }
}
