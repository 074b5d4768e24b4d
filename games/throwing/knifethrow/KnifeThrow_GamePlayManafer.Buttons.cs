/*
 * Handles the buttons on the game's panels, mostly by passing the click on to the shell's helpers.
 * Retry reloads the scene through the hub, and Home clears the running score before leaving. The
 * sound and music sprites are redrawn from the preferences, and the value that comes back is kept
 * in the manager's check fields.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>The panels' buttons: retry, home and the shell's sound, music, rate, share and screenshot.</summary>
public sealed partial class KnifeThrow_GamePlayManafer
{
    public void Retry()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        // Without a connection the retry stops here, before the start event, the banner change and
        // the scene load.
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        GameManager.Inst?.GameFireBaseEvent("KnifeThrow_Start");
        AdsManager.Inst?.HideBanner();
        if (GameManager.Inst is { } hub) StartRoutine(hub.LoadScene(SceneName));
    }

    public void Home()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        Prefs.SetInt("CurrentScore", 0);
        GameManager.KestrumLoaded = 0;
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);
    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);

    public void SoundbtnClick() => GameManager.Inst?.SoundOnOff();
    public void MusicbtnClick() => GameManager.Inst?.MusicOnOff();
    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();
    public void shareBtn() => GameButtons.ShareShot("knife throw");

}
