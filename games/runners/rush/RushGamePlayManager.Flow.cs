/*
 * Carries a run from the ball's death to its continue, replay or exit. GamePause stops the run and
 * starts DeathScreen, which waits and then either offers a continue or calls GameOver, depending
 * on gamePlayCount. RushGameResume clears the old obstacles, has PathFollower lay new ones and
 * lets ResumeDelay set GameStart again, all in the same scene and with the score kept. ReStart and
 * Home leave the scene instead, so they first reset the obstacle state that is held per world.
 */
using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Rush;

/// <summary>The death, the continue, the final game over, replay, home and the panels' buttons.</summary>
public sealed partial class RushGamePlayManager
{
    private readonly List<GameObject> doomed = [];

    /// <summary>The death: the ball bursts, and 2 s later the continue offer or the game over.</summary>
    public void GamePause()
    {
        // A second hit during the wait must not start a second DeathScreen, or the panels and the
        // game over would come twice. The steps below do run again on each call.
        if (!dying) StartRoutine(DeathScreen());
        // Stops PathFollower's movement and makes moveBall refuse taps.
        GameStart = false;
        Speed = 10f;
        SetBallShown(false);
        ballBlast?.Play();
        RushSounds.Inst?.PlayCrash();
        RushCameraShake.Inst?.Shake();
        ReportBest();
    }

    private bool dying;

    private IEnumerator DeathScreen()
    {
        dying = true;
        yield return DeathWait;
        dying = false;
        if (ShareImage.instance is { } share && share && SSImage is not null) share.load_image_preview(SSImage, true);
        // Stored before either panel is filled, so a new record already shows in the best line.
        StoreBest();
        // gamePlayCount rises with each continue, so the first death (0) gets the offer and a
        // death after a continue goes straight to the game over.
        if (gamePlayCount != 0)
        {
            GameOver();
        }
        else
        {
            if (CScore is not null) CScore.Value = RushText.ScoreLine(Score);
            if (CBestScore is not null) CBestScore.Value = RushText.BestLine(Prefs.GetInt(BestKey));
            ContinuePanel?.SetActive(true);
        }
        AdsManager.Inst?.ShowBanner();
    }

    /// <summary>The final game over.</summary>
    public void GameOver()
    {
        // Reached from DeathScreen after a used continue, or from onFrame when the video was
        // declined. DeathScreen has stored the score by then in both cases.
        ReportBest();
        AdsManager.Inst?.ShowBanner();
        AdsManager.Inst?.ShowinterstitialAd();
        GameManager.Inst?.GameFireBaseEvent("Rush_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", GameKey);
        StoreBest();
        if (GOScore is not null) GOScore.Value = RushText.ScoreLine(Score);
        if (GOBestScore is not null) GOBestScore.Value = RushText.BestLine(Prefs.GetInt(BestKey));
        ContinuePanel?.SetActive(false);
        StartPanel?.SetActive(true);
        RushSounds.Inst?.PlayOver();
    }

    /// <summary>The continue: the old obstacles go, a new batch is laid ahead, and a tap starts the run again.</summary>
    public void RushGameResume()
    {
        AdsManager.Inst?.HideBanner();
        GameManager.Inst?.GameFireBaseEvent("Rush_Video");
        GameManager.Inst?.SendFireBaseEvent("Video", GameKey);
        SetBallShown(true);
        ballBlast?.Stop();
        // Must come before CoinGenarate places anything, because the new copies bear the same name
        // and would be removed too.
        RemoveObstacles();
        isfirst = true;
        ObstacleCount = Score + 1;
        if (PathFollower.Inst is { } path && path)
        {
            // Makes CoinGenarate lay the full batch of 18 and not a single obstacle. The nearest
            // one lands about 35 units ahead of the ball (15 + 20).
            path.isFirstGenerate = true;
            path.distanceCount = 0;
            path.StartRoutine(path.CoinGenarate());
        }
        StartPanel?.SetActive(false);
        ContinuePanel?.SetActive(false);
        // ResumeDelay is called by name, so it has to keep its place as a method without
        // parameters.
        Invoke(nameof(ResumeDelay), 0.2f);
    }

    private void RemoveObstacles()
    {
        doomed.Clear();
        var roots = Scenes.ActiveScene.RootObjects;
        // Finds the copies by the name PathFollower gives them, among root objects only; a copy
        // placed under a parent would be missed. They are collected first so that the root list is
        // not walked while objects are being destroyed.
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].Name == "Obstacle(Clone)") doomed.Add(roots[i]);
        for (int i = 0; i < doomed.Count; i++)
        {
            // Takes one entry off the front for each object destroyed, without matching the entry
            // to the object.
            if (obstacleList.Count > 0) obstacleList.RemoveAt(0);
            Destroy(doomed[i]);
        }
        doomed.Clear();
    }

    public void ResumeDelay()
    {
        GameStart = true;
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    public void ContinueClick()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        // Only starts the ad. The run goes on when onFrame reads an Earned outcome, and ends when
        // it reads Declined.
        if (AdsManager.Inst is { } ads && ads) StartRoutine(ads.ShowAd());
        else Log.Warn("rush: no advertisement service for the continue");
    }

    public void ReStart()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        // Without a connection the method returns before any state changes, so the game over panel
        // stays usable for another try.
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        var hub = GameManager.Inst;
        hub?.GameFireBaseEvent("Rush_Start");
        hub?.SendFireBaseEvent("Replay", GameKey);
        hub?.SendFireBaseEvent("Start", GameKey);
        AdsManager.Inst?.HideBanner();
        ObstacleCount = 1;
        // The list belongs to the world's state, and onFirstRun resets ObstacleCount but not the
        // list, so it is emptied before the scene loads.
        ClearObstacleList();
        if (hub is not null && hub) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void Home()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        ObstacleCount = 1;
        ClearObstacleList();
        AdsManager.Inst?.HideBanner();
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    /// <summary>
    /// Empties the list without destroying the objects in it; RemoveObstacles is the method that
    /// destroys them.
    /// </summary>
    private static void ClearObstacleList()
    {
        for (int i = obstacleList.Count - 1; i >= 0; i--) obstacleList.RemoveAt(i);
    }

    public void PauseGame() => adLoader.Inst?.showGamePause();

    public void SoundbtnClick() => SoundOnOffCheck = GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => MusicOnOffCheck = GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public void shareBtn() => GameButtons.ShareShot("rush");

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);

    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);

    /// <summary>A routine nothing starts: a blink of the live flag.</summary>
    public IEnumerator GameSTartStop()
    {
        GameStart = true;
        yield return TenthSecond;
        GameStart = false;
    }

    /// <summary>
    /// Switches the meshes and the RushBallMove script together but leaves the object active, so
    /// the ball keeps its place and lane for a continue.
    /// </summary>
    private void SetBallShown(bool shown)
    {
        if (Ball is null) return;
        var renderers = Ball.GetComponentsInChildren<MeshRenderer>();
        for (int i = 0; i < renderers.Length; i++) renderers[i].Enabled = shown;
        if (Ball.GetComponent<RushBallMove>() is { } move) move.Enabled = shown;
    }

    private void StoreBest() => BestScores.Raise(Prefs, BestKey, Score);

    /// <summary>
    /// Sends the best held in Prefs and not the current Score, so a new record is reported only
    /// once StoreBest has written it.
    /// </summary>
    private void ReportBest() =>
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(GameKey), (long)Prefs.GetInt(BestKey));
}
