/*
 * Handles what happens after a crash and behind each button. A continue or replay reloads the
 * scene, so the score and the continue count travel in GameManager's statics, which onWake reads
 * in the new scene. They must be written before the load starts.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>The continue, the game over and the buttons of the screens.</summary>
public sealed partial class AutoSplitgameManager
{
    /// <summary>
    /// Only starts the video; the outcome arrives in onFrame, which then calls ContinueGame or
    /// GameOverClick.
    /// </summary>
    public void ContinueGameBtnClick()
    {
        if (AdsManager.Inst is { } ads && ads) StartRoutine(ads.ShowAd());
        else Log.Warn("auto split: no advertisement service for the video");
    }

    public void ContinueGame()
    {
        AdsManager.Inst?.HideBanner();
        GameManager.AutoSplitScore = Score;
        GameManager.Inst?.GameFireBaseEvent(GameKey + "_Video");
        // A non-zero count makes onWake keep the saved score and makes the next crash skip the
        // continue offer.
        GameManager.AutoSplitgameCount += 1;
        Scenes.LoadScene(SceneName);
    }

    public void GameOverClick()
    {
        GameManager.Inst?.GameFireBaseEvent(GameKey + "_Over");
        SetText(GOScore, "SCORE : " + Score);
        // Raised before it is read below, so the best-score line can include this run.
        BestScores.Raise(Prefs, BestScoreKey, Score);
        SetText(GOBestScore, "BEST SCORE : " + Prefs.GetInt(BestScoreKey));
        ContinueScreen?.SetActive(false);
        // This method can be reached more than once, so the sound is tied to the panel still being
        // hidden.
        if (GameOverScreen is { ActiveSelf: false }) AutoSplitSounds.Inst?.PlayOver();
        GameOverScreen?.SetActive(true);
    }

    public void gameRestart()
    {
        // Offline, the replay stops here with the score and count untouched.
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        GameManager.Inst?.GameFireBaseEvent(GameKey + "_Start");
        AdsManager.Inst?.HideBanner();
        GameManager.AutoSplitScore = 0;
        // Zero brings back the tap-to-play overlay and the continue offer.
        GameManager.AutoSplitgameCount = 0;
        if (GameManager.Inst is { } hub && hub) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void Home()
    {
        AdsManager.Inst?.HideBanner();
        NativeAds.Inst?.HideNativeAd();
        GameManager.KestrumLoaded = 0;
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    /// <summary>
    /// The flip returns the resulting state, kept here for the manager.
    /// </summary>
    public void SoundbtnClick() => SoundOnOffCheck = GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => MusicOnOffCheck = GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    /// <summary>
    /// Shows the stored setting without flipping it; onFirstRun uses it to set the icon.
    /// </summary>
    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);

    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);
}
