using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>The panels' buttons: replay, home, sound and music, rate, share and screenshot.</summary>
public sealed partial class SqueezerGameManager
{
    /// <summary>Replay: only with the internet, else the retry popup and the scene stays.</summary>
    public void RetryBtnClick()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        Event("Squeezer_Start");
        AdsManager.Inst?.HideBanner();
        PlayClock.Resume();
        GameManager.LoadSqueezer += 1;
        if (GameManager.Inst is { } hub) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void Home()
    {
        SqueezerPlayerManager.counter = 0;
        AdsManager.Inst?.HideBanner();
        GameManager.LoadSqueezer = 0;
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    /// <summary>Back to the very start of the app (no control of the scene uses it).</summary>
    public void HomeBtnSclick()
    {
        AdsManager.Inst?.HideBanner();
        Scenes.LoadScene(0);
    }

    public void SoundbtnClick() => GameManager.Inst?.SoundOnOff();
    public void MusicbtnClick() => GameManager.Inst?.MusicOnOff();
    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    /// <summary>Shares the screenshot of the death.</summary>
    public void shareBtn() => GameButtons.ShareShot("squeezer");

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);

    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);
}
