/*
 * Runs a dunk-hit visit on top of DunkHitPlay, from scene load to replay or home. onSceneLoaded
 * and onFirstRun decide whether play waits for a tap or starts at once, using
 * GameManager.LoadCount and GlobalControl.DunkHitRestart, which outlive the scene. When the bar
 * empties, RunEnded schedules GameOverDelay, which shows the single continue offer or the game
 * over. A video started from the offer reports back through RewardedVideo, polled in onFrame, and
 * leads to DunkHitContinueGame or GiveUpBtnClick. The final screens are filled in ShowOver, which
 * also sends the best score to the leaderboard.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.DunkHit;

/// <summary>
/// Dunk-hit's manager: the visit around the play, with the start, the tutorial, the new-best
/// banner, the end of a run, the one continue, the game over, replay, pause and home.
/// </summary>
public sealed class DunkHitBasketballplayer : DunkHitPlay
{
    /// <summary>
    /// Kept in the world's state, so each world has its own current manager.
    /// </summary>
    private sealed class Statics { public DunkHitBasketballplayer? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static DunkHitBasketballplayer? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? bestscoreText;
    public bool isbestScore;

    public GameObject[] findedgameObjects = [];
    public int SoundOnOffCheck, MusicOnOffCheck;
    public GameObject? soundBtn, musicBtn;
    public GameObject? BGImage;
    public RawImage? SSImage;
    public GameObject? TimeOutText;
    public Sprite[] handAnimation = [];
    public GameObject? tutorialsText;
    public Image? handImage;
    public bool isAnimating;

    public const float HandFrameSeconds = 0.12f;
    /// <summary>
    /// The waits are shared, so the tutorial loop does not allocate a new one for every hand frame.
    /// </summary>
    private static readonly WaitForSeconds HandFrame = new(HandFrameSeconds);
    private static readonly WaitForSeconds TimeOutShown = new(0.5f);
    private static readonly WaitForSeconds BadgeWait = new(2f);

    protected override void onWake()
    {
        Inst = this;
        Current = this;
    }

    private static DunkHoopGManager? Screens => DunkHoopGManager.Inst;

    /// <summary>
    /// LoadCount is 0 on a first visit, and the screens are then left as the scene has them. A
    /// replay from 0 raises it to 1, which hides both screens and starts play; the next makes it 2,
    /// which hides them, and play starts through DunkHitRestart in onFirstRun.
    /// </summary>
    protected override void onSceneLoaded(int buildIndex)
    {
        if (GameManager.LoadCount < 1) return;
        Screens?.ContinueScreen?.SetActive(false);
        Screens?.StartOverScreen?.SetActive(false);
        if (GameManager.LoadCount == 1) TaptoPlayBtnClick();
    }

    protected override void onFirstRun()
    {
        // Backgrounds are numbered from 1 and the upper bound is included, so totalBG = 4 picks
        // one of 1, 2, 3 and 4. Without a sprite renderer or a GameManager the scene's own picture
        // stays.
        if (BGImage?.GetComponent<SpriteRenderer>() is { } picture && GameManager.Inst is { } hub)
            picture.Sprite = BackgroundImages.Get(Random.RangeInclusive(1, hub.totalBG));
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        NativeAds.Inst?.HideNativeAd();
        // A snapshot of the objects active at this moment; it is not refreshed when objects come
        // or go later.
        findedgameObjects = World.FindAllActive();
        foreach (var go in findedgameObjects)
            if (go.Name is "Billboard1" or "Billboard2") go.SetActive(false);
        // Renews the one continue for this load of the scene; GameOverDelay spends it.
        GlobalControl.oneTimeWatchVideo = true;
        StartGameBall = GlobalControl.SelectedBallImage;
        SetUpPlay(fillBar: true, setSpeed: true);
        // Stores a zero best on the very first visit, so later reads and comparisons find a value.
        if (!Prefs.HasKey(DunkHitGame.BestKey)) Prefs.SetInt(DunkHitGame.BestKey, 0);
        if (Screens is { } screens)
        {
            // Until a run ends this text shows the saved star count; ShowOver then replaces it
            // with the score line.
            SetText(screens.ScoreText, Prefs.GetInt(GlobalControl.StarScoreKey).ToString(System.Globalization.CultureInfo.InvariantCulture));
            SetText(screens.HighScoreText, BestLine());
        }
        // Set by RestartbtnClick before the reload. Clearing it here keeps a later ordinary visit
        // from skipping the start object.
        if (GlobalControl.DunkHitRestart)
        {
            GlobalControl.DunkHitRestart = false;
            Destroy(strtGameobject);
            GlobalControl.GameStartAll = true;
        }
        // Invoke finds the method by name, so gamestartdelay must stay a method without
        // parameters.
        Invoke(nameof(gamestartdelay), 0.2f);
        // The game over pauses the clock, so a replay has to set it going again here.
        PlayClock.Resume();
    }

    protected override void onFrame()
    {
        // OnClickContinue merely starts the advertisement; its outcome arrives here in some later
        // frame. Any other result leaves the game as it is.
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("Active Scene Name:" + Scenes.ActiveScene.Name);
                DunkHitContinueGame();
                break;
            case VideoOutcome.Declined:
                GiveUpBtnClick();
                break;
        }
        // One press, one continue: a held key must not send a "_Video" in every frame.
        if (Input.GetKeyDown(Key.C)) DunkHitContinueGame();
        // The best must be beaten, not equalled: with 10 stored, a score of 10 does nothing and 11
        // shows the banner. isbestScore limits it to once per scene load; without it a new banner
        // routine would start in every frame in which the stored best is still lower.
        if (Prefs.GetInt(DunkHitGame.BestKey) < currentScrore && !isbestScore)
        {
            isbestScore = true;
            StartRoutine(showBestScore());
        }
        PlayFrame();
    }

    public IEnumerator showBestScore()
    {
        bestscoreText?.SetActive(true);
        yield return BadgeWait;
        bestscoreText?.SetActive(false);
    }

    protected override void TutorialDone() => hideTutorial();

    protected override void onAppQuit()
    {
        Prefs.SetInt("CurrentScore", 0);
        Prefs.SetInt("WatchVideo", 0);
        Prefs.SetInt(GlobalControl.CounterKey, 0);
    }

    public void gamestartdelay() => ClickToPlay.Inst?.ShowTapToPlay();

    /// <summary>
    /// isAnimating has to be true before the routine starts, as its loop tests the flag first.
    /// </summary>
    public void desplayTutorial()
    {
        isAnimating = true;
        handImage?.GameObject.SetActive(true);
        tutorialsText?.SetActive(true);
        StartRoutine(startHandTutorial());
    }

    /// <summary>The hand's frames, 0.12 s each, round again while the tutorial is up. With no frames there is nothing to show, and it ends.</summary>
    public IEnumerator startHandTutorial()
    {
        // The flag is tested once per round, not per frame. After hideTutorial the routine still
        // steps through the rest of its round, unseen because the hand is inactive: with 5 frames,
        // for up to 0.6 s.
        while (isAnimating && handAnimation.Length > 0)
        {
            foreach (var frame in handAnimation)
            {
                if (handImage is not null) handImage.Sprite = frame;
                yield return HandFrame;
            }
        }
    }

    public void hideTutorial()
    {
        isAnimating = false;
        handImage?.GameObject.SetActive(false);
        tutorialsText?.SetActive(false);
        // Records the tutorial as done in the saved settings, beyond this scene.
        Prefs.SetInt(DunkHitGame.TutorialKey, 1);
    }

    /// <summary>The timer bar has emptied: the time-out text, the screenshot, and half a second later the offer or the game over.</summary>
    protected override void RunEnded()
    {
        StartRoutine(timeoutshowhide());
        // The screenshot is asked for before GameOverDelay is scheduled, because that method loads
        // its preview.
        SSDelay();
        Invoke(nameof(GameOverDelay), 0.5f);
    }

    public IEnumerator timeoutshowhide()
    {
        TimeOutText?.SetActive(true);
        yield return TimeOutShown;
        TimeOutText?.SetActive(false);
    }

    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public void GameOverDelay()
    {
        // The reference must be non-null and also pass the object's own truth test. If either
        // fails, or there is no SSImage, the preview is skipped and the rest goes on.
        if (ShareImage.instance is { } share && share && SSImage is not null) share.load_image_preview(SSImage, true);
        var screens = Screens;
        // The first run that ends online gets the offer and uses it up; a second end in the same
        // scene load falls through to the game over. A run that ends offline goes there directly
        // and does not spend the offer.
        if (Application.InternetReachable && GlobalControl.oneTimeWatchVideo)
        {
            GlobalControl.oneTimeWatchVideo = false;
            screens?.ContinueScreen?.SetActive(true);
            SetText(screens?.ScoreTextCon, ScoreLine());
            SetText(screens?.HighScoreTextCon, BestLine());
            FillImageAmount = true;
            noThanks = true;
            timeOut = false;
            NativeAds.Inst?.ShowNativeAd();
            // Returning here skips the pause below, so the clock is not stopped while the offer is
            // up.
            return;
        }
        // Zero alpha hides the bar but keeps its colour.
        if (fill is not null) fill.Color = fill.Color.WithAlpha(0f);
        timeOut = false;
        if (timerUi is not null) timerUi.Value = totalTime;
        noThanks = false;
        OverEvents();
        PlayClock.Pause();
        ShowOver(caption: true);
        NativeAds.Inst?.ShowNativeAd();
    }

    /// <summary>The countdown ran out: the game over with the interstitial; the clock and the caption are left as they are.</summary>
    public void CountdownExpired()
    {
        AdsManager.Inst?.ShowinterstitialAd();
        OverEvents();
        ShowOver(caption: false);
    }

    /// <summary>
    /// Does not resume play itself: the video's result is picked up in onFrame. With no
    /// advertisement service the offer stays open and a warning is logged.
    /// </summary>
    public void OnClickContinue()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        if (AdsManager.Inst is { } ads && ads) StartRoutine(ads.ShowAd());
        else Log.Warn("dunk hit: no advertisement service for the continue");
    }

    /// <summary>The continue, after a watched video or key C: the bar refilled, the ball away from the hoop, the overlay again.</summary>
    public void DunkHitContinueGame()
    {
        GameManager.Inst?.GameFireBaseEvent("DunkHit_Video");
        GameManager.Inst?.SendFireBaseEvent("Video", DunkHitGame.GameWord);
        NativeAds.Inst?.HideNativeAd();
        Log.Info("DunkHitContinueGame");
        // The clock is set going before the delayed overlay is scheduled at the end.
        PlayClock.Resume();
        Screens?.ContinueScreen?.SetActive(false);
        GlobalControl.GameStartAll = true;
        timeOut = true;
        if (timerUi is not null) timerUi.Value = timerReset;
        if (Find(DunkHitGame.BallName) is { } ball && Camera.Main is { } camera)
        {
            // The ball goes 100 pixels in from the side opposite to Leftside and 500 pixels above
            // the bottom. On a 720 by 1280 screen with Leftside set, at is (620, 500). The
            // conversion counts y from the top, so it is given 1280 - 500 = 780. If the ball or
            // the camera is missing, the move is skipped and the continue still takes place.
            var at = new Vector2(Leftside ? Screen.Width - 100 : 100, 500);
            var world = camera.ScreenToWorldPoint(new Vector3(at.X, Screen.Height - at.Y, 0));
            ball.Transform.Position = new Vector3(world.X, world.Y, 0);
        }
        Invoke(nameof(gamestartdelay), 0.2f);
    }

    /// <summary>The final game over after the offer: the continue's decline, a video closed without reward, the ad-error give-up.</summary>
    public void GiveUpBtnClick()
    {
        OverEvents();
        AdsManager.Inst?.ShowinterstitialAd();
        ShowOver(caption: true);
    }

    private static void OverEvents()
    {
        GameManager.Inst?.GameFireBaseEvent("DunkHit_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", DunkHitGame.GameWord);
    }

    /// <summary>
    /// Shared end of every path that shows the final screen. The caption flag can only switch
    /// GameOverText on; false leaves it in whatever state it had.
    /// </summary>
    private void ShowOver(bool caption)
    {
        if (Screens is { } screens)
        {
            screens.ContinueScreen?.SetActive(false);
            screens.StartOverScreen?.SetActive(true);
            if (caption) screens.GameOverText?.SetActive(true);
            // One screen serves for both the start and the end, so the tap-to-start button gives
            // way to retry.
            screens.TaptoStartBtn?.SetActive(false);
            screens.RetryBtn?.SetActive(true);
            // ScoreLine reads the text shown during play, so this has to run before anything
            // resets CurrentScoreText.
            SetText(screens.ScoreText, ScoreLine());
            SetText(screens.HighScoreText, BestLine());
        }
        // Sends the stored best, not this run's score, and does so even when there are no screens
        // to fill.
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(DunkHitGame.GameWord), Prefs.GetInt(DunkHitGame.BestKey));
    }

    /// <summary>A scene button that closes the older continue panel; it leaves the countdown alone, so the scene binds the give-up instead.</summary>
    public void Gameover()
    {
        // Ends through the older text fields without going through ShowOver, so neither the
        // screens nor the leaderboard are touched here.
        OverEvents();
        AdsManager.Inst?.ShowinterstitialAd();
        Log.Info("Fill Image working");
        BallDontDestroy.Inst?.Closepanel(ContinuePanel);
        PlayClock.RunNormally();
        if (fill is not null) fill.Color = fill.Color.WithAlpha(0f);
        noThanks = false;
        timeOut = false;
        SetText(GOBestSCoreText, Prefs.GetInt(DunkHitGame.BestKey).ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(TotalScoreText, currentScrore.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(CurrentScoreText, "0");
        NativeAds.Inst?.ShowNativeAd();
    }

    public void RestartbtnClick()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        // Checked before anything is counted or changed, so a refused replay leaves the load
        // counter and the restart flag untouched.
        if (!GameReplay.Online(this)) return;
        GameReplay.CountStart("DunkHit_Start", DunkHitGame.GameWord);
        NativeAds.Inst?.HideNativeAd();
        // Counter and flag must be set before Reload, since onSceneLoaded and onFirstRun read them
        // in the new scene.
        GameManager.LoadCount += 1;
        GlobalControl.DunkHitRestart = true;
        GameReplay.Reload(this, DunkHitGame.SceneName);
    }

    public void TaptoPlayBtnClick()
    {
        Screens?.StartOverScreen?.SetActive(false);
        GlobalControl.GameStartAll = true;
    }

    public void Home()
    {
        NativeAds.Inst?.HideNativeAd();
        // Back to 0, so the next visit counts as a first one and not as a replay.
        GameManager.LoadCount = 0;
        GameManager.GameName = "DashBoard";
        adLoader.Inst?.GameLoadingScreenShow("Loading Dashboard...");
        // A game over or a pause may have stopped the clock, so it is put back to normal before
        // the dashboard loads.
        PlayClock.RunNormally();
        Scenes.LoadScene("DashBoard");
    }

    /// <summary>Home at once; the load counter stays, so the next launch counts as a replay.</summary>
    public void HomeBtnClick()
    {
        NativeAds.Inst?.HideNativeAd();
        PlayClock.RunNormally();
        Scenes.LoadScene("DashBoard");
    }

    public void PauseBtnClick()
    {
        SoundManager.Inst?.PlaySFX(0);
        PlayClock.Pause();
        BallDontDestroy.Inst?.Openpanel(ResumePanel);
    }

    /// <summary>
    /// Undoes PauseBtnClick and leaves the timer where it stood; ResumeBtnClick below sets it back
    /// to timerReset and turns play on again.
    /// </summary>
    public void OnresumeClick()
    {
        SoundManager.Inst?.PlaySFX(0);
        BallDontDestroy.Inst?.Closepanel(ResumePanel);
        PlayClock.Resume();
    }

    public void ResumeBtnClick()
    {
        NativeAds.Inst?.HideNativeAd();
        SoundManager.Inst?.PlaySFX(0);
        PlayClock.Resume();
        GlobalControl.GameStartAll = true;
        timeOut = true;
        if (timerUi is not null) timerUi.Value = timerReset;
    }

    public void PauseGame() => adLoader.Inst?.showGamePause();
    public void TimeScaleSet(float Scale) => PlayClock.RunAt(Scale);
    public void OnClickOpenPanel(GameObject PanelName) => BallDontDestroy.Inst?.Openpanel(PanelName);
    public void OnClickClosePanel(GameObject PanelName) => BallDontDestroy.Inst?.Closepanel(PanelName);

    /// <summary>
    /// The field takes the state that the flip returns, so it stays in step with the button; the
    /// music version does the same.
    /// </summary>
    public void SoundbtnClick() => SoundOnOffCheck = GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => MusicOnOffCheck = GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    public void shareBtn() => GameButtons.ShareShot("dunk hit");

    public void OnShareCLick() => SoundManager.Inst?.PlaySFX(0);
    public void OnClickRateUs() => SoundManager.Inst?.PlaySFX(0);
    public void OnFeedBackButton() => SoundManager.Inst?.PlaySFX(0);
    public void OnClickWatchVideo() => SoundManager.Inst?.PlaySFX(0);

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);
    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);

    /// <summary>
    /// With no current world the answer is false, the same as being offline.
    /// </summary>
    public static bool IsInternetConnection() => World.Current?.Application.InternetReachable ?? false;

    /// <summary>The score as the play screen shows it, with its caption for the screens.</summary>
    public string ScoreLine() => "SCORE : " + (CurrentScoreText?.Value ?? "0");

    public string BestLine() => "BEST SCORE : " + Prefs.GetInt(DunkHitGame.BestKey).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
