/*
 * Handles the buttons on the game's panels, passing most of them to the shared GameButtons and
 * SoundButtons helpers. Replay and home hide the banner before they leave, and replay also needs a
 * connection. Both scene loaders and the tap to continue resume PlayClock, so the game does not
 * stay halted afterwards. SSDelay is called by the skier's death routine.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The panels' controls: replay, home, the shell's switches, rate and share.</summary>
public sealed partial class PlimsorGS
{
    public const string ShareTitle = "invite Your Friend";

    /// <summary>Replay: only with the internet, else the retry popup and the scene stays.</summary>
    public void Load_new_Scene()
    {
        // Leaves before anything has changed, so the banner, the clock and the scene stay as they
        // are behind the popup.
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        Event("Dormanth_Start");
        AdsManager.Inst?.HideBanner();
        PlayClock.Resume();
        // With a hub, its LoadScene runs as a routine on this object; without one the scene is
        // loaded directly.
        if (GameManager.Inst is { } hub && hub != null) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    /// <summary>
    /// Unlike the replay above, this checks no connection and leaves the banner alone.
    /// </summary>
    public void Load_new_Scene(string sceneName)
    {
        Scenes.LoadScene(sceneName);
        PlayClock.Resume();
    }

    public void Home()
    {
        AdsManager.Inst?.HideBanner();
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    public void SoundbtnClick() => GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    public void shareBtn() => GameButtons.ShareShot("plimsor");

    public void SSDelay()
    {
        // Without a ShareImage instance no screenshot is requested, and the death sequence carries
        // on.
        if (ShareImage.instance is { } share) share.ShareScreenshotBtn();
    }

    public void RateUsButtonClicked()
    {
        SoundManager.Inst?.PlaySFX(0);
        Application.OpenURL(ShellSettings.For(World).StoreLink);
    }

    public void ShareButtonClicked()
    {
        SoundManager.Inst?.PlaySFX(0);
        string text = "Think you can challenge me on Plimsor? Tap on " + ShellSettings.For(World).StoreLink
            + " the app! Let the games begin DOWNLOAD NOW!";
        // The local share sheet is used both when no factory is set and when the factory returns
        // null.
        var client = ShareImage.ClientFactory?.Invoke(World) ?? new Zintra.Clients.LocalShareSheet(World.Application.DataFolder);
        client.ShareText(text, ShareTitle);
    }

    public void onclickTaptoContinue()
    {
        if (TapHereToContinue is not null) TapHereToContinue.Transform.LocalScale = System.Numerics.Vector3.Zero;
        // The death step disabled this animator, so it has to be enabled again before the skier
        // can animate.
        if (PlayerAnim is not null) PlayerAnim.Enabled = true;
        PlayClock.Resume();
    }

    public void ShowRewardVideo() => Log.Info("video display1----");

    public void SoundOnOffBtnSprite() => SoundButtons.ShowSound(soundBtn, Prefs);

    public void MusicOnOffBtnSprite() => SoundButtons.ShowMusic(musicBtn, Prefs);
}
