/*
 * Takes a run from its stop to the continue, the end or a new start. A stop calls SSDelay first
 * and GamePause a moment later, which sets Gameover and picks a panel by SpRocketgameCount: zero
 * offers the continue, any other value goes to GameOver. GameContinue raises that count, so the
 * next stop is final, and Restart sets it back to zero.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The stop of a run, the continue, the final game over, replay, home and the buttons.</summary>
public sealed partial class PlayerCircle
{
    public void SSDelay()
    {
        if (ShareImage.instance is { } share) share.ShareScreenshotBtn();
        else Log.Warn("sprocket: this scene has no screenshot service");
    }

    public void GamePause()
    {
        Log.Info("call1");
        if (ShareImage.instance is { } share && SSImage is not null) share.load_image_preview(SSImage, true);
        Log.Info("call2");
        // Saved before the move to movePoint, because GameContinue puts the rider back here.
        lastPosition = Transform.Position;
        if (movePoint is not null) Transform.Position = movePoint.Position;
        Log.Info("call3");
        if (SpawnManager.Instance is { } manager) manager.Gameover = true;
        SprocketSounds.Inst?.PlayCrash();
        Log.Info("call4");
        if (GameManager.SpRocketgameCount != 0)
        {
            GameOver();
        }
        else
        {
            Log.Info("call5");
            WriteScores(CScore, CBestScore);
            ContinueScreen?.SetActive(true);
            GameOverScreen?.SetActive(false);
        }
        Log.Info("call6");
        AdsManager.Inst?.ShowBanner();
    }

    /// <summary>
    /// Only starts the advertisement; onFrame reads the outcome from RewardedVideo and calls
    /// GameContinue or GameOver.
    /// </summary>
    public void GameContinueBtnClick()
    {
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
        else Log.Warn("sprocket: no advertisement service for the continue");
    }

    public void GameContinue()
    {
        GameManager.Inst?.GameFireBaseEvent("SpRocket_Video");
        GameManager.SpRocketgameCount++;
        Transform.Position = lastPosition;
        if (SpawnManager.Instance is { } manager) manager.Gameover = false;
        // When the centre took the rider's arc, that arc is hidden and the scene is loaded anew;
        // after a missed jump the panel just closes and the run goes on from lastPosition.
        if (isOverFromFirst) Scenes.LoadScene(SceneName);
        else ContinueScreen?.SetActive(false);
        AdsManager.Inst?.HideBanner();
    }

    public void GameOver()
    {
        GameManager.Inst?.GameFireBaseEvent("SpRocket_Over");
        WriteScores(GOScore, GOBestScore);
        ContinueScreen?.SetActive(false);
        GameOverScreen?.SetActive(true);
    }

    public void Restart()
    {
        // Without a connection it returns before the counters are reset, so the stopped run stays
        // as it was.
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        var hub = GameManager.Inst;
        hub?.GameFireBaseEvent("SpRocket_Start");
        AdsManager.Inst?.HideBanner();
        GameManager.SpRocketgameCount = 0;
        GameManager.SpRocketScore = 0;
        if (hub is not null && hub != null) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void Home()
    {
        AdsManager.Inst?.HideBanner();
        NativeAds.Inst?.HideNativeAd();
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    public void SoundbtnClick() => GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    public void shareBtn() => GameButtons.ShareShot("sprocket");

    /// <summary>
    /// The score falls back to 0 without a SpawnManager; the best score comes from the stored
    /// preference, not from the run.
    /// </summary>
    private void WriteScores(Text? score, Text? best)
    {
        int value = SpawnManager.Instance is { } manager ? manager.score : 0;
        if (score is not null) score.Value = "SCORE : " + value;
        if (best is not null) best.Value = "BEST SCORE : " + Prefs.GetInt(SpawnManager.BestKey);
    }
}
