using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The bodies of the buttons every game's screens share: the way home, the sound and music
/// switches, rate, share and the screenshot. Each game keeps its own button names as one-line
/// calls into these, and adds only what is its own (a counter cleared, an ad hidden).
/// </summary>
public static class GameButtons
{
    /// <summary>How long the loading screen shows before the dashboard loads.</summary>
    public const float HomeDelaySeconds = 0.5f;

    /// <summary>
    /// The common way home: the hub back on the dashboard, its loading screen up and the screen
    /// upright; the game's own "HomeDelay" loads the dashboard once the loading screen has shown.
    /// </summary>
    public static void LeaveForDashboard(Behaviour game)
    {
        GameManager.GameName = "DashBoard";
        adLoader.Inst?.GameLoadingScreenShow("Loading Dashboard...");
        game.World.Screen.Orientation = Orientation.Portrait;
        game.Invoke("HomeDelay", HomeDelaySeconds);
    }

    /// <summary>What each game's "HomeDelay" does.</summary>
    public static void LoadDashboard(Behaviour game) => game.World.Scenes.LoadScene("DashBoard");

    /// <summary>Flips the hub's sound switch and shows the new state on the button; returns the stored value.</summary>
    public static int FlipSound(GameObject? button, PrefsStore prefs)
    {
        GameManager.Inst?.SoundOnOff();
        return SoundButtons.ShowSound(button, prefs);
    }

    /// <summary>Flips the hub's music switch and shows the new state on the button; returns the stored value.</summary>
    public static int FlipMusic(GameObject? button, PrefsStore prefs)
    {
        GameManager.Inst?.MusicOnOff();
        return SoundButtons.ShowMusic(button, prefs);
    }

    public static void RateUs() => GameManager.Inst?.RateUsBtn();
    public static void Share() => GameManager.Inst?.ShareBtn();
    public static void ScreenShot() => GameManager.Inst?.ScreenShotBtn();

    /// <summary>Shares the screenshot of the loss, or says why not where the scene has no screenshot service.</summary>
    public static void ShareShot(string game)
    {
        if (ShareImage.instance is { } share) share.Share();
        else Log.Warn(game + ": this scene has no screenshot service");
    }
}
