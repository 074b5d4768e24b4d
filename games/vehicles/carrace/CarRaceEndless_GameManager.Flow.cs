/*
 * Carries the race from a player's death to either a resumed run or a final result. The frame loop
 * polls the rewarded-video result: an earned video starts a chain of timed calls that hides the
 * panel, releases the cars and shows tap-to-play, while a declined one ends the run. A countdown
 * that runs out also ends the run, but stores a new best first. Both endings share the event,
 * leaderboard and score-text helpers, and the best score passes between them through the
 * preferences. Retry and home clear the static death counter before leaving.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The race's continue and game over: the rewarded-video result, the continue after a video,
/// give-up, retry (always into "EndlessCarRace"), home, the freeze of every car after a death,
/// and the scene's sound, music, share and pause buttons.
/// </summary>
public sealed partial class CarRaceEndless_GameManager
{
    public const string EventWord = "CarRace";
    public const string RetryScene = "EndlessCarRace";
    /// <summary>
    /// Looks up the leaderboard id in ReportBest, while EventWord goes into the analytics events;
    /// their equal text does not tie them together.
    /// </summary>
    public const string BoardName = "CarRace";

    /// <summary>The rewarded-video result, first of every frame; then key C continues without a video.</summary>
    private void VideoResultCheck()
    {
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("Active Scene Name:" + Scenes.ActiveScene.Name);
                CarRaceGameContinueDelay();
                break;
            case VideoOutcome.Declined:
                GiveUpBtnClick();
                break;
        }
        if (Input.GetKeyDown(Key.C)) CarRaceGameContinueDelay();
    }

    /// <summary>The continue panel's watch button.</summary>
    public void OnContinueBtnClick()
    {
        // Only starts the advertisement. The run resumes later, when VideoResultCheck takes an
        // Earned outcome in some frame.
        if (AdsManager.Inst is { } ads && ads) StartRoutine(ads.ShowAd());
        else Log.Warn("car race: no advertisement service for the continue");
    }

    /// <summary>
    /// First half of the continue: covers the scene with the loading screen and turns it to
    /// landscape, then leaves 0.65 s before CarRaceGameContinue moves anything.
    /// </summary>
    public void CarRaceGameContinueDelay()
    {
        PlayerBlast?.Stop();
        AdsManager.Inst?.HideBanner();
        GameManager.Inst?.GameFireBaseEvent(EventWord + "_Video");
        GameManager.Inst?.SendFireBaseEvent("Video", EventWord);
        adLoader.Inst?.GameLoadingScreenShow("Loading Game...");
        ContinueScreen?.SetActive(false);
        Screen.Orientation = Orientation.Landscape;
        Invoke(nameof(CarRaceGameContinue), 0.65f);
    }

    public void CarRaceGameContinue()
    {
        CarRaceEndless_RoadGeneretor.Inst?.HideBumps();
        // Must be cleared for the release below to last: while it is true, onPhysicsStep freezes
        // every car again at each step.
        GameOver = false;
        foreach (var car in AllPlayers)
            if (car.GetComponent<Rigidbody2D>() is { } body) body.Constraints = RigidbodyConstraints2D.None;
        ContinueScreen?.SetActive(false);
        adLoader.Inst?.GameLoadingScreenHide();
        // The freeze held the car still, so it gets a forward push along x; tap-to-play follows
        // 0.1 s later.
        Player?.rb?.AddForce(new Vector2(3000, 0));
        Invoke(nameof(ContinueDelay), 0.1f);
    }

    public void ContinueDelay() => ClickToPlay.Inst?.ShowTapToPlay();

    /// <summary>The final game over without an interstitial; the stored best is reported whatever this run scored.</summary>
    public void GiveUpBtnClick()
    {
        SendOver();
        ContinueScreen?.SetActive(false);
        GameOverScreen?.SetActive(true);
        ReportBest();
    }

    /// <summary>The final game over when the continue countdown runs out: the interstitial, and a new best stored and reported.</summary>
    public void CountdownExpired()
    {
        Screen.Orientation = Orientation.Portrait;
        AdsManager.Inst?.ShowinterstitialAd();
        SendOver();
        int score = WholeScore(MainScore);
        // Comes before WriteFinalScores, which reads the best back from the preferences. With 100
        // stored and a distance of 120.6, the score is 121, 121 is stored, and both lines show
        // 121.
        if (BestScores.TryRaise(Prefs, BestKey, score, out _)) ReportBest();
        WriteFinalScores(score);
        ContinueScreen?.SetActive(false);
        GameOverScreen?.SetActive(true);
    }

    public void RetryBtnClick()
    {
        if (!Application.InternetReachable)
        {
            // Offline, the method leaves before any event is sent or the death counter is reset,
            // so the game-over state stays as it was.
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        GameManager.Inst?.GameFireBaseEvent(EventWord + "_Start");
        GameManager.Inst?.SendFireBaseEvent("Replay", EventWord);
        GameManager.Inst?.SendFireBaseEvent("Start", EventWord);
        AdsManager.Inst?.HideBanner();
        GameOverCounter = 0;
        adLoader.Inst?.GameLoadingScreenShow("Loading Game...");
        Screen.Orientation = Orientation.Landscape;
        Invoke(nameof(Delay), 0.5f);
    }

    public void Delay() => Scenes.LoadScene(RetryScene);

    public void Home()
    {
        AdsManager.Inst?.HideBanner();
        GameOverCounter = 0;
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => GameButtons.LoadDashboard(this);

    /// <summary>Every car held still, position and rotation, while the player's car is dead.</summary>
    public void GameOverFreezePlayer()
    {
        // Repeated from onPhysicsStep for as long as GameOver is true; a car without a rigid body
        // is skipped.
        foreach (var car in AllPlayers)
            if (car.GetComponent<Rigidbody2D>() is { } body) body.Constraints = RigidbodyConstraints2D.FreezeAll;
    }

    internal void SendOver()
    {
        GameManager.Inst?.GameFireBaseEvent(EventWord + "_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", EventWord);
    }

    /// <summary>
    /// Sends the stored best rather than the current run's score, so a caller with a new best has
    /// to store it first.
    /// </summary>
    internal void ReportBest() =>
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(BoardName), Prefs.GetInt(BestKey));

    internal void WriteFinalScores(int score)
    {
        if (ScoreText is not null) ScoreText.Value = ScoreLine(score);
        if (HighScoreText is not null) HighScoreText.Value = BestLine(Prefs.GetInt(BestKey));
    }

    /// <summary>
    /// Fills the continue panel's texts. The best line comes from the preferences, so it can be
    /// lower than the score beside it if the run's score has not been stored.
    /// </summary>
    internal void WriteOfferScores(int score)
    {
        if (ScoreTextCon is not null) ScoreTextCon.Value = ScoreLine(score);
        if (HighScoreTextCon is not null) HighScoreTextCon.Value = BestLine(Prefs.GetInt(BestKey));
    }

    public static string ScoreLine(int score) => "SCORE: " + score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public static string BestLine(int best) => "BEST SCORE: " + best.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // ---- the scene's buttons ----

    public void SoundbtnClick() => SoundOnOffCheck = GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => MusicOnOffCheck = GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();
    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();
    public void PauseGame() => adLoader.Inst?.showGamePause();

    public void shareBtn() => GameButtons.ShareShot("car race");

    /// <summary>
    /// Run from onFirstRun so that the button and SoundOnOffCheck start from the saved setting;
    /// SoundbtnClick is the one that flips it.
    /// </summary>
    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);
    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);
}
