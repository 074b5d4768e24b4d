/*
 * Runs a dunk-hoop visit from scene load to game over, holding the scene's UI objects and moving
 * between play, continue offer and end screen. onWake publishes the instance, onFirstRun prepares
 * the scene, and onFrame polls for the rewarded video's outcome and for a new best. An earned
 * video leads through DunkHoopContinueGame to ResumeBtnClick1, while a declined one or an expired
 * countdown ends in FinalGameOver. Replay and home act through the load counter in GameManager,
 * which onSceneLoaded reads. The countdown calls back into the manager, and a small sound player
 * completes the scene.
 */
using System.Collections;
using System.Globalization;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.DunkHoop;

/// <summary>
/// Dunk-hoop's manager: the scene's start, the tutorial, the new-best badge, the one continue
/// after a rewarded video, the final game over with its report, replay and home.
/// </summary>
public sealed class DHGamePlayer : Behaviour
{
    /// <summary>
    /// Kept in the World's state and not in plain static fields, so the instance and the flag
    /// belong to the current world.
    /// </summary>
    private sealed class Statics { public DHGamePlayer? Inst; public bool GameoverBool; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>
    /// Read through Alive, so callers use a null check and do not hold on to a destroyed manager.
    /// </summary>
    public static DHGamePlayer? Inst { get => S.Inst.Alive(); set => S.Inst = value; }
    /// <summary>
    /// Returned by reference: an assignment by a caller writes straight into the world's state.
    /// </summary>
    public static ref bool GameoverBool => ref S.GameoverBool;

    public GameObject? Basket;
    public GameObject? CBall;
    /// <summary>
    /// Entries can be null or already destroyed, so each one has to be tested before use, as
    /// ResumeBtnClick1 does.
    /// </summary>
    public readonly List<GameObject?> balllist = new();

    /// <summary>Set to 0 by the spawner when it first runs; nothing reads it.</summary>
    public static int TotalBall { get => S2.TotalBall; set => S2.TotalBall = value; }
    private sealed class Counts { public int TotalBall; }
    private static Counts S2 => World.StateOf<Counts>();

    public GameObject? gameStartobject;
    public GameObject? StartScreen, ContinueScreen;
    public GameObject? GameOverText, TaptoStartBtn, RetryBtn;
    public Text? ScoreText, HighScoreText, ScoreTextCon, HighScoreTextCon;
    public GameObject[] findedgameObjects = [];
    public int SoundOnOffCheck, MusicOnOffCheck;
    public GameObject? soundBtn, musicBtn;
    public GameObject? BGImage;
    public RawImage? SSImage;
    public GameObject? handAnimation, tutorialText;
    public GameObject? bestscoreText;
    /// <summary>
    /// Latch for the badge: set when it is first shown and cleared only in onFirstRun, so a
    /// continue does not show it again.
    /// </summary>
    public bool isbestScore;

    public const float BadgeSeconds = 2f;
    private static readonly WaitForSeconds BadgeWait = new(BadgeSeconds);

    protected override void onWake()
    {
        // Set in the wake step so that it is available to code running in the first-run step.
        Inst = this;
        // Writes the zero only when the key is missing; an existing best is left alone.
        if (!Prefs.HasKey(DunkHoopGame.BestKey)) Prefs.SetInt(DunkHoopGame.BestKey, 0);
    }

    protected override void onFirstRun()
    {
        isbestScore = false;
        if (BGImage is not null && GameManager.Inst is { } hub)
        {
            // Both ends are included and numbering starts at 1: with totalBG at 5, n is one of 1
            // to 5.
            int n = Random.RangeInclusive(1, hub.totalBG);
            if (BGImage.GetComponent<SpriteRenderer>() is { } picture) picture.Sprite = BackgroundImages.Get(n);
        }
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        // A snapshot of what is active now. Switching billboards off in the loop does not alter
        // the array, and objects created later are not in it.
        findedgameObjects = World.FindAllActive();
        foreach (var go in findedgameObjects)
            if (go.Name is "Billboard1" or "Billboard2") go.SetActive(false);
        SetText(HighScoreText, BestLine());

        // Every start, from the dashboard or a replay, takes the restart path at once.
        GlobalControl.dunkHoopRestart = false;
        Destroy(gameStartobject);
        GlobalControl.GameStartAll = true;
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    protected override void onSceneLoaded(int buildIndex)
    {
        // Home sets the counter to 0 and each replay adds 1. At 0 the start screen is left as it
        // is. The first replay (1) hides it and triggers the play tap after 0.3 s; later ones (2
        // and up) hide it and set oneTimeWatchVideo instead.
        if (GameManager.LoadCountDH == 1)
        {
            StartScreen?.SetActive(false);
            Invoke(nameof(TaptoPlayBtnClick), 0.3f);
        }
        else if (GameManager.LoadCountDH > 1)
        {
            StartScreen?.SetActive(false);
            GlobalControl.oneTimeWatchVideo = true;
        }
    }

    protected override void onFrame()
    {
        // The video's outcome is picked up here and not where the video is started, so
        // OnClickContinue needs no callback. With any other outcome the frame simply goes on.
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("Active Scene Name:" + Scenes.ActiveScene.Name);
                DunkHoopContinueGame();
                break;
            case VideoOutcome.Declined:
                GiveUpBtnClick();
                break;
        }

        // Strictly greater: with a stored best of 12, a score of 12 shows nothing and 13 shows the
        // badge. The best is only compared here, not written.
        if (Prefs.GetInt(DunkHoopGame.BestKey) < DecreaseSpeedD.Score && !isbestScore)
        {
            isbestScore = true;
            StartRoutine(showBestScore());
        }
    }

    protected override void onAppQuit()
    {
        // Clears per-session values only; the stored best is not among them.
        Prefs.SetInt("CurrentScore", 0);
        Prefs.SetInt("WatchVideo", 0);
        Prefs.SetInt(GlobalControl.CounterKey, 0);
    }

    public void displayTutorials()
    {
        handAnimation?.SetActive(true);
        tutorialText?.SetActive(true);
    }

    public void HideTutorials()
    {
        // Called by the hoop's trigger on the first entry while the tutorial key is absent; the
        // trigger then stores the key.
        handAnimation?.SetActive(false);
        tutorialText?.SetActive(false);
    }

    public void TaptoPlayBtnClick()
    {
        // Reached from the button and also by name from onSceneLoaded after a first replay, so it
        // must stay free of parameters.
        NativeAds.Inst?.HideNativeAd();
        GlobalControl.GameStartAll = true;
        StartScreen?.SetActive(false);
    }

    /// <summary>Play again after a continue or after a miss at score 0; the score stays.</summary>
    public void ResumeBtnClick1()
    {
        NativeAds.Inst?.HideNativeAd();
        Basket?.SetActive(true);
        // Cleared before the balls and the basket are set going, so that they do not start under a
        // game that still counts as over.
        GenerateBallD.gameover = false;
        // The pattern rejects both null and a destroyed ball, so a ball lost before the continue
        // is skipped.
        if (CBall is { IsAlive: true } ball) ball.SetActive(true);
        foreach (var b in balllist)
            if (b is { IsAlive: true }) b.SetActive(true);
        MoveBasketD.Inst?.GameStart();
        // Last, so that game time runs again only once everything is active.
        PlayClock.Resume();
    }

    public void DunkHoopContinueGame()
    {
        GameManager.Inst?.GameFireBaseEvent("DunkHoop_Video");
        GameManager.Inst?.SendFireBaseEvent("Video", DunkHoopGame.GameWord);
        ContinueScreen?.SetActive(false);
        NativeAds.Inst?.HideNativeAd();
        Log.Info("DunkHoopContinueGame");
        GlobalControl.GameStartAll = true;
        // Does the actual restart of play. The score is not touched on this path, so the run
        // carries on from where it was lost.
        ResumeBtnClick1();
        if (MoveBasketD.Inst is { } basket) basket.fillAmountOver = true;
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    /// <summary>The continue offer, opened by the loss hand-off.</summary>
    public void ShowContinue()
    {
        ContinueScreen?.SetActive(true);
        // Both lines are filled each time the offer opens, so they show the values of that moment.
        SetText(ScoreTextCon, ScoreLine(DecreaseSpeedD.Score));
        SetText(HighScoreTextCon, BestLine());
    }

    /// <summary>A video closed without reward, or the ad-error popup's give-up: the game over with the report.</summary>
    public void GiveUpBtnClick() => FinalGameOver(report: true);

    /// <summary>The watch button's decline and the countdown's end take the same path as the give-up.</summary>
    public void CountdownExpired() => FinalGameOver(report: true);

    /// <summary>The game-over screen; the loss with no offer left reports nothing, every other path reports the stored best.</summary>
    public void FinalGameOver(bool report)
    {
        GameManager.Inst?.GameFireBaseEvent("DunkHoop_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", DunkHoopGame.GameWord);
        AdsManager.Inst?.ShowinterstitialAd();
        ContinueScreen?.SetActive(false);
        // The start screen doubles as the game-over screen. The lines below turn it into that
        // form: ribbon and replay on, tap-to-start off.
        StartScreen?.SetActive(true);
        GameOverText?.SetActive(true);
        RetryBtn?.SetActive(true);
        TaptoStartBtn?.SetActive(false);
        SetText(ScoreText, ScoreLine(DecreaseSpeedD.Score));
        SetText(HighScoreText, BestLine());
        // Sends the stored best, not this run's score: a run of 7 with a best of 30 reports 30.
        if (report) GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(DunkHoopGame.GameWord), Prefs.GetInt(DunkHoopGame.BestKey));
    }

    public void OnClickContinue()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        // The first test rejects a missing service, the second asks the object's own truth value.
        // The routine only starts the video; onFrame handles how it ends. Without a service the
        // offer stays open and a warning is logged.
        if (AdsManager.Inst is { } ads && ads) StartRoutine(ads.ShowAd());
        else Log.Warn("dunk hoop: no advertisement service for the continue");
    }

    public void OnClickWatchVideo() => SoundManager.Inst?.PlaySFX(0);

    public void RestartbtnClick()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        // Checked before anything changes, so a refused replay leaves the counter, the restart
        // flag and the advertisement as they were.
        if (!GameReplay.Online(this)) return;
        GameReplay.CountStart("DunkHoop_Start", DunkHoopGame.GameWord);
        NativeAds.Inst?.HideNativeAd();
        // Raised before the reload because onSceneLoaded of the new scene chooses its branch by
        // it.
        GameManager.LoadCountDH += 1;
        GlobalControl.dunkHoopRestart = true;
        GameReplay.Reload(this, DunkHoopGame.SceneName);
    }

    public void Home()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        NativeAds.Inst?.HideNativeAd();
        // Makes the next visit count as a fresh one, so onSceneLoaded takes neither replay branch.
        GameManager.LoadCountDH = 0;
        // Home counts game time: from a paused clock it would never come.
        if (PlayClock.Paused) PlayClock.RunNormally();
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => GameButtons.LoadDashboard(this);
    /// <summary>
    /// Loads at once by scene name, without the click sound, counter reset and clock step that Home
    /// performs.
    /// </summary>
    public void HomeBtnClick() => Scenes.LoadScene("DashBoard");

    public void SoundbtnClick() => SoundOnOffCheck = GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => MusicOnOffCheck = GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();
    /// <summary>
    /// Shows the stored setting without flipping it; onFirstRun uses this pair to bring the buttons
    /// in line with the preferences.
    /// </summary>
    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);
    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);
    public void OpenPanelClick(GameObject PanelName) => BallDontDestroy.Inst?.Openpanel(PanelName);
    public void ClosePanelClick(GameObject PanelName) => BallDontDestroy.Inst?.Closepanel(PanelName);

    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public void shareBtn() => GameButtons.ShareShot("dunk hoop");

    public void PauseGame() => adLoader.Inst?.showGamePause();

    /// <summary>
    /// With no current world the answer is false.
    /// </summary>
    public static bool IsInternetConnection() => World.Current?.Application.InternetReachable ?? false;
    public static string MyEscapeURL(string url) => BallDontDestroy.MyEscapeURL(url);

    public IEnumerator showBestScore()
    {
        // Started once from onFrame. It runs as a routine, so the badge can wait out its two
        // seconds without holding up the frame.
        bestscoreText?.SetActive(true);
        yield return BadgeWait;
        bestscoreText?.SetActive(false);
    }

    /// <summary>
    /// The invariant culture keeps the number's form the same on every device: 7 gives "SCORE : 7".
    /// </summary>
    public static string ScoreLine(int score) => "SCORE : " + score.ToString(CultureInfo.InvariantCulture);
    private string BestLine() => "BEST SCORE : " + Prefs.GetInt(DunkHoopGame.BestKey).ToString(CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}

/// <summary>The continue screen's countdown: 5 s of game time, then the game over with the report.</summary>
public sealed class DunkHoopTimerCountDown : ContinueCountdown
{
    /// <summary>
    /// Set in the constructor, so the length is in place before any of the component's engine
    /// callbacks run.
    /// </summary>
    public DunkHoopTimerCountDown() => timeAmt = 5f;

    /// <summary>
    /// Goes through the instance, so an expiry after the manager has gone does nothing.
    /// </summary>
    protected override void Expire() => DHGamePlayer.Inst?.CountdownExpired();
}

/// <summary>The scene's small sound player; its clips are the scene's.</summary>
public sealed class soundManagerD : Behaviour
{
    private sealed class Statics { public soundManagerD? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static soundManagerD? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public AudioSource? audioSource;
    public AudioClip? basketClip, foulClip, blastClip, goalClip;

    protected override void onFirstRun()
    {
        // Set in the first-run step, later than the manager's own instance, so code in a wake step
        // cannot count on finding it.
        Inst = this;
        audioSource = GameObject.GetComponent<AudioSource>();
    }

    public void playfoul() => Play(foulClip);
    public void playbasket() => Play(basketClip);
    public void playgoal() => Play(goalClip);
    public void playblast() => Play(blastClip);

    private void Play(AudioClip? clip)
    {
        if (audioSource is null) return;
        // One source serves all four sounds, so a new one replaces whatever is still playing.
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
