/*
 * Ends a game, reloads the scene for a replay and turns the scene's controls into steering.
 * GameOver closes both state flags, stores the results and swaps the running score for the score
 * panel. replayBtnClick starts over by loading the scene again, so set-up runs anew through
 * onFirstRun. The pointer and move handlers only write MoveDirection and the ball's isJumped flag
 * or slide the stairs; MoveBall turns the direction into velocity.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>The game over, the replay, and the controls bound in the scene.</summary>
public sealed partial class StairJumpGamePlayManager
{
    /// <summary>Reached from a second death, an unearned video, the countdown at zero and the ad-error give-up.</summary>
    public void GameOver()
    {
        isGameStart = false;
        GameManager.Inst?.GameFireBaseEvent(GameKey + "_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", GameKey);
        NativeAds.Inst?.ShowNativeAd();
        AdsManager.Inst?.ShowinterstitialAd();
        gamecounter = 0;
        WatchVideoContinuePanel?.SetActive(false);
        PlayButton?.SetActive(false);
        RestartButton?.SetActive(true);
        GameOverImage?.SetActive(true);
        // Steering, the bobbing of stairs and the glide after a landing all test this flag, so
        // they stop here.
        isGameStarted = false;
        ScoreText?.GameObject.SetActive(false);
        BestScores.Raise(Prefs, BestScoreKey, Score);
        // Stars add up across games: 12 stored and 3 collected gives 15. Calling GameOver twice
        // for one game would add them twice.
        Prefs.SetInt(TotalStarsKey, Prefs.GetInt(TotalStarsKey) + Stars);
        // Read after the raise above, so the panel and the leaderboard get the stored best, not
        // this game's score.
        int best = Prefs.GetInt(BestScoreKey);
        SetText(ScoreBoardScore, "SCORE : " + Score);
        SetText(TotalScore, "BEST SCORE : " + best);
        PlayClock.Resume();
        // The panel is shown by scale, and StairsJumpCardEase starts its ease when it sees the
        // scale pass 0.5.
        if (ScorePanle is not null) ScorePanle.Transform.LocalScale = Vector3.One;
        StairsJumpSounds.Inst?.PlayOver();
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(GameKey), (long)best);
    }

    public void replayBtnClick()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        GameManager.Inst?.GameFireBaseEvent(GameKey + "_Start");
        GameManager.Inst?.SendFireBaseEvent("Replay", GameKey);
        GameManager.Inst?.SendFireBaseEvent("Start", GameKey);
        isGameStart = true;
        PlayClock.Resume();
        NativeAds.Inst?.HideNativeAd();
        // The hub runs the load as its own step when there is one; otherwise the scene is loaded
        // directly.
        if (GameManager.Inst is { } hub && hub != null) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void PauseGame() => adLoader.Inst?.showGamePause();

    public void ScreenShotBtnClick() => GameManager.Inst?.ScreenShotBtn();

    public void onPointerDown()
    {
        if (StairJumpBall.Inst is { } ball) ball.isJumped = false;
        if (PlayClock.AtPlaySpeed) DashBoardSoundManager.Inst?.PlayClick();
    }

    /// <summary>
    /// Follows the same rule as the hold step in MoveBall: left of -50 the ball is pushed right,
    /// from there on the stairs slide instead.
    /// </summary>
    public void onPointerStay()
    {
        if (StairJumpBall.Inst is { } ball) ball.isJumped = false;
        if (BallPosition.X < -50) MoveDirection = 1f;
        else StairsGenerater.Inst?.stairMove();
    }

    public void onPointerUp() => MoveDirection = 0;

    public void moveLeft() => MoveDirection = -0.7f;

    public void moveRight() => MoveDirection = 1f;

    public void stop() => MoveDirection = 0;
}
