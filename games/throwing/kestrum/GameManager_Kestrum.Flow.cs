using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>The death, the continue offer, the final game over, the next level, retry and home.</summary>
public sealed partial class GameManager_Kestrum
{
    /// <summary>A syringe has struck a stuck syringe.</summary>
    public void EndGame()
    {
        powerUpCancelClick();
        Invoke(nameof(SSDelay), 0.4f);
        globalConstant.GameStart = false;
        if (gameHasEnded) return;
        if (rotator is not null) rotator.Enabled = false;
        if (spawner is not null) spawner.Enabled = false;
        StartRoutine(waitOneSec());
        gameHasEnded = true;
    }

    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public IEnumerator waitOneSec()
    {
        yield return new WaitForSeconds(1f);
        if (SSImage is not null) ShareImage.instance?.load_image_preview(SSImage, true);
        centeranimator?.SetTrigger("Gameover");
        DisablePowerUpClicks();
        globalConstant.StopTimerDis = true;
        if (Prefs.GetInt("KZWatchVideo") != 0) gameoverPanelcall();
        else continuepanelcall();
        NativeAds.Inst?.ShowNativeAd();
    }

    /// <summary>The one continue offer of a run.</summary>
    public void continuepanelcall()
    {
        powerUpCancelClick();
        MainTimer?.SetActive(false);
        Prefs.SetInt("KZWatchVideo", 1);
        CancelInvoke(nameof(Decrease));
        globalConstant.StopTimerDis = true;
        globalConstant.GameStart = false;
        DisablePowerUpClicks();
        ContinueScreen?.SetActive(true);
        AdsManager.Inst?.ShowBanner();
        CheckHighScore();
        ScoreTextCon?.SetValue(Prefs.GetInt("CurrentScore"));
        HighScoreTextCon?.SetValue(Prefs.GetInt(BestScoreKey));
        if (rotator is not null) rotator.Enabled = true;
        if (spawner is not null) spawner.Enabled = true;
    }

    /// <summary>The continue panel's watch button: the rewarded video, whose result the hub settles.</summary>
    public void continuepanelclosel()
    {
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
    }

    /// <summary>The continue video was watched (or key C): play goes on with the level's time back.</summary>
    public void KestrumContinueGame()
    {
        adLoader.Inst?.hideLoader();
        MainTimer?.SetActive(false);
        GameManager.Inst?.GameFireBaseEvent("Kestrum_Video");
        NativeAds.Inst?.HideNativeAd();
        ContinueScreen?.SetActive(false);
        AfterCoutinue();
        globalConstant.GameStart = true;
        globalConstant.GameOver = false;
        gameHasEnded = false;
        if (centeranimator is not null)
        {
            centeranimator.ResetTrigger("Gameover");
            centeranimator.SetTrigger("idel");
        }
        CheckTimerLevel();
    }

    public void AfterCoutinue()
    {
        int n = FindObjectOfType<Spawner>()?.GOlistmiddle.Count ?? 0;
        globalConstant.TotGplaySec = n * globalConstant.onepintime;
        globalConstant.Timer = true;
        globalConstant.StopTimerDis = false;
        if (KestrumLevels.IsTimed(globalConstant.playlevel))
        {
            // One series only, also when no offer stopped the running one (key C during play).
            CancelInvoke(nameof(Decrease));
            InvokeRepeating(nameof(Decrease), 0f, 1f);
        }
        Log.Info("<color=blue>Decrease called and Golistmiddle count = </color>" + n);
        if (n == 0) NextLevel();
    }

    // ---- the final game over ----

    /// <summary>A death after this run's offer, or a timed level run out: the start-over screen.</summary>
    public void gameoverPanelcall()
    {
        powerUpCancelClick();
        // Play stops here too: a timed level runs out with syringes still in flight.
        globalConstant.GameStart = false;
        gameHasEnded = true;
        if (spawner is not null) spawner.Enabled = false;
        ShowStartOver();
        NativeAds.Inst?.ShowNativeAd();
        Prefs.SetInt("currentlevel", globalConstant.playlevel);
        DisablePowerUpClicks();
        CheckHighScore();
        ShowFinalScores();
        ReportBest();
    }

    /// <summary>The continue video closed without its reward (or the ad-error popup's give-up).</summary>
    public void GiveUPBtnClick()
    {
        Prefs.SetInt("currentlevel", 1);
        ShowStartOver();
        CheckHighScore();
        ShowFinalScores();
        ReportBest();
        Prefs.SetInt("CurrentScore", 0);
    }

    /// <summary>The continue countdown ran out.</summary>
    public void CountdownRanOut()
    {
        AdsManager.Inst?.ShowinterstitialAd();
        MainTimer?.SetActive(false);
        Prefs.SetInt("KZWatchVideo", 0);
        GameManager.Inst?.GameFireBaseEvent("Kestrum_Over");
        StartOverParts();
        CheckHighScore();
        ShowFinalScores();
        ReportBest();
    }

    private void ShowStartOver()
    {
        StartOverParts();
        MainTimer?.SetActive(false);
        Prefs.SetInt("KZWatchVideo", 0);
        GameManager.Inst?.GameFireBaseEvent("Kestrum_Over");
        AdsManager.Inst?.ShowinterstitialAd();
    }

    private void StartOverParts()
    {
        ContinueScreen?.SetActive(false);
        StartOverScreen?.SetActive(true);
        GameOverText?.SetActive(true);
        TaptoStartBtn?.SetActive(false);
        RetryBtn?.SetActive(true);
    }

    private void ShowFinalScores()
    {
        ScoreText?.SetValue(Prefs.GetInt("CurrentScore"));
        HighScoreText?.SetValue(Prefs.GetInt(BestScoreKey));
    }

    private void ReportBest() =>
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(GameKey), (long)Prefs.GetInt(BestScoreKey));

    /// <summary>The best score is raised only by a strictly higher score.</summary>
    public void CheckHighScore()
    {
        int score = Prefs.GetInt("CurrentScore");
        ScoreText?.SetValue(score);
        if (Prefs.GetInt(BestScoreKey) < score) Prefs.SetInt(BestScoreKey, score);
    }

    // ---- the next level ----

    /// <summary>The last syringe has stuck: the level-complete animation, once per level.</summary>
    public void NextLevel()
    {
        if (nextLevelAsked) return;
        nextLevelAsked = true;
        // The countdown holds from here, so a timed level cannot run out during the animation.
        globalConstant.StopTimerDis = true;
        animator?.SetTrigger("nextlevel");
        KestrumSounds.Inst?.PlayComplete();
        BlastAnim?.GetComponent<ParticleSystem>()?.Play();
    }

    /// <summary>The end of the level-complete animation: the next level in a fresh load of the scene.</summary>
    public void NextLevel1()
    {
        globalConstant.levelNo++;
        globalConstant.playlevel++;
        globalConstant.suffel = true;
        globalConstant.StopTimerDis = true;
        Prefs.SetInt("currentlevel", globalConstant.playlevel);
        currentLevel?.SetValue(globalConstant.playlevel);
        int phase = (globalConstant.playlevel - 1) % 5;
        Log.Info("globalConstant.playlevel % 5==0::" + phase);
        if (phase == 0) Log.Info("<color=Blue>globalConstant.playlevel % 5==0</color>");
        FindObjectOfType<Spawner>()?.waitone();
        NextLevelCall();
        if (rotator is not null) rotator.Enabled = false;
        if (spawner is not null) spawner.Enabled = false;
    }

    public void NextLevelCall()
    {
        globalConstant.speedofrotator = 130f;
        globalConstant.rateUsBool = false;
        Scenes.LoadScene(Scenes.ActiveScene.BuildIndex);
    }

    // ---- retry and home ----

    public void RetryBtnClick()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        GameManager.Inst?.GameFireBaseEvent("Kestrum_Start");
        MainTimer?.SetActive(false);
        Prefs.SetInt("currentlevel", 1);
        Prefs.SetInt("KZWatchVideo", 0);
        NativeAds.Inst?.HideNativeAd();
        Prefs.SetInt("CurrentScore", 0);
        GameManager.KestrumLoaded += 1;
        if (GameManager.Inst is { } hub) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void Home()
    {
        Prefs.SetInt("KZWatchVideo", 0);
        Prefs.SetInt("currentlevel", 1);
        NativeAds.Inst?.HideNativeAd();
        Prefs.SetInt("CurrentScore", 0);
        GameManager.KestrumLoaded = 0;
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay()
    {
        AdsManager.Inst?.HideBanner();
        Scenes.LoadScene("DashBoard");
    }

    // ---- buttons that forward to the hub ----

    public void SoundbtnClick() => GameManager.Inst?.SoundOnOff();
    public void MusicbtnClick() => GameManager.Inst?.MusicOnOff();
    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();
    public void shareBtn() => GameButtons.ShareShot("kestrum");

    /// <summary>Asks for "onShare", which the game leaves to the share button; the call finds nothing and says so.</summary>
    public void OnShareCLick() => Invoke("onShare", 1f);

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);
    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);
}
