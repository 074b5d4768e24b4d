/*
 * Takes a run from the loss to its end or back into play, and handles the buttons around it.
 * CheckInternetCall either offers the continue or goes through GameOverShow to GameOver. A
 * continue and a resume from pause both lead to ShowBall, which puts the ball back in LastBucket.
 * HidePieces records the baskets it hides in Baskets, and ShowPieces brings back those still
 * alive. Score and best are passed between these steps through Prefs, so a value has to be stored
 * before a screen shows it.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>The loss, the continue, the final game over, replay, home, pause and the panels' buttons.</summary>
public sealed partial class PlayingController
{
    public const string GameWord = "Brasko";

    /// <summary>The continue offer, half a second after a fall that ended play.</summary>
    public void CheckInternetCall()
    {
        if (ShareImage.instance is { } share && share && SSImage is not null) share.load_image_preview(SSImage, true);
        // The offer needs a connection and an unused oneTimeWatchVideo. The flag is cleared here
        // and raised again only in onFirstRun, so a second fall in the same run goes straight to
        // the final game over.
        if (Application.InternetReachable && GlobalControl.oneTimeWatchVideo)
        {
            WallAnim?.SetActive(false);
            GlobalControl.oneTimeWatchVideo = false;
            if (ScoreText is not null) ScoreText.Transform.LocalScale = Vector3.Zero;
            ContinueScreen?.SetActive(true);
            BestScore = Prefs.GetInt(BraskoKeys.Best);
            // The best is stored now because the give-up and countdown routes never compare
            // scores. The equality matters in GameOver: with best 12 and score 15, this stores 15,
            // and a later refusal still passes 15 >= 15 there and gets reported.
            if (Score >= BestScore)
            {
                BestScore = Prefs.GetInt(BraskoKeys.CurrentScore);
                Prefs.SetInt(BraskoKeys.Best, BestScore);
            }
            SetText(CurrentScoreTextCon, ScoreLine(Prefs.GetInt(BraskoKeys.CurrentScore)));
            SetText(HighScoreTextCon, BestLine(Prefs.GetInt(BraskoKeys.Best)));
            noThanks = true;
            HidePieces("Ball active--inGameOver--");
            FillImageAmount = true;
        }
        else
        {
            Log.Info("GameOver called from here  ");
            GameOverShow();
        }
        NativeAds.Inst?.ShowNativeAd();
    }

    /// <summary>Puts the ball back into the basket it rests in and the play screen back as it was.</summary>
    public void ShowBall()
    {
        Log.Info("showBall");
        PlayClock.Resume();
        if (ScoreText is not null) ScoreText.Transform.LocalScale = Vector3.One;
        Skull.Inst?.gameController?.HideDots();
        // The basket has to be active again before the ball is placed in it. After a mere pause
        // nothing was hidden, and Baskets may be empty or hold destroyed entries, which ShowPieces
        // skips.
        ShowPieces();
        Log.Info("ShowBall----------");
        Score = Prefs.GetInt(BraskoKeys.CurrentScore);
        ShowScore();
        // Without a living basket the ball stays as it is, hidden or not, while the score and the
        // pieces are still restored.
        if (Ball is not null && LastBucket is { } basket && basket.IsAlive)
        {
            // Placed before it shows, so the body wakes in the basket and not where it fell.
            Ball.Transform.SetParent(basket.Transform, true);
            Ball.Transform.Position = basket.Transform.Position;
            Ball.SetActive(true);
            if (Ball.GetComponent<Rigidbody2D>() is { } body)
            {
                // Clears the speed of the fall and any frozen axes, so the ball starts at rest in
                // the basket and is free to move.
                body.Velocity = Vector2.Zero;
                body.Constraints = RigidbodyConstraints2D.None;
            }
            if (GameOverCollider is { } catcher)
            {
                var lp = catcher.Transform.LocalPosition;
                catcher.Transform.LocalPosition = new Vector3(lp.X, basket.Transform.Position.Y - 4f, lp.Z);
            }
        }
        Log.Info("end show ball---");
    }

    /// <summary>The continue after an earned video (and key C): back in the basket, then the tap-to-play overlay.</summary>
    public void BraskoGameContinue()
    {
        WallAnim?.SetActive(false);
        GameManager.Inst?.GameFireBaseEvent("Brasko_Video");
        GameManager.Inst?.SendFireBaseEvent("Video", GameWord);
        NativeAds.Inst?.HideNativeAd();
        ShowBall();
        ContinueScreen?.SetActive(false);
        Score = Prefs.GetInt(BraskoKeys.CurrentScore);
        PlayClock.Resume();
        Invoke(nameof(GameStartDelay), 0.2f);
    }

    /// <summary>
    /// The common way to the final game over: from a fall with no continue on offer, a declined
    /// video and the no-thanks button.
    /// </summary>
    public void GameOverShow()
    {
        if (ScoreText is not null) ScoreText.Transform.LocalScale = Vector3.Zero;
        GameOver();
    }

    /// <summary>The final game over: the start-over screen with score, best and stars; the best stored and reported.</summary>
    public void GameOver()
    {
        WallAnim?.SetActive(false);
        OverEvents();
        ContinueScreen?.SetActive(false);
        ShowOverScreen();
        noThanks = true;
        Log.Info("Game over");
        Skull.Inst?.gameController?.HideDots();
        HidePieces("Ball active--inGameOver--");
        PlayClock.Resume();
        if (Pause_Button is not null) Pause_Button.Transform.LocalScale = Vector3.Zero;
        if (TotalStar is not null) TotalStar.Transform.LocalScale = Vector3.Zero;
        Score = Prefs.GetInt(BraskoKeys.CurrentScore);
        BestScore = Prefs.GetInt(BraskoKeys.Best);
        if (Score >= BestScore)
        {
            BestScore = Prefs.GetInt(BraskoKeys.CurrentScore);
            // Arms the new-best banner again. It does not show at once, because onFrame needs a
            // score above the stored best and the next line makes the two equal.
            BestNew = true;
            Prefs.SetInt(BraskoKeys.Best, BestScore);
            ReportBest(BestScore);
        }
        // Comes after the best is stored, since the texts are read from Prefs and not from the
        // fields.
        ShowOverTexts();
    }

    /// <summary>The ad-error popup's give-up: the game-over screen, no best-score update and no report.</summary>
    public void GiveUpBtnClick()
    {
        OverEvents();
        ContinueScreen?.SetActive(false);
        ShowOverScreen();
        ShowOverTexts();
    }

    /// <summary>The continue countdown ran out: the game-over screen, and the stored best reported.</summary>
    public void CountdownExpired()
    {
        OverEvents();
        ContinueScreen?.SetActive(false);
        ShowOverScreen();
        ShowOverTexts();
        // Reports the stored best whether or not this run raised it; CheckInternetCall had already
        // saved a new one when it made the offer.
        ReportBest(Prefs.GetInt(BraskoKeys.Best));
    }

    private static void OverEvents()
    {
        GameManager.Inst?.GameFireBaseEvent("Brasko_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", GameWord);
        AdsManager.Inst?.ShowinterstitialAd();
    }

    private void ShowOverScreen()
    {
        StartOverScreen?.SetActive(true);
        GameOverText?.SetActive(true);
        TaptoStartBtn?.SetActive(false);
        RetryBtn?.SetActive(true);
    }

    /// <summary>
    /// Reads all three numbers from Prefs, so callers store first. It also refreshes
    /// GlobalControl.TotalStar, the value onFirstRun uses to fill a missing star key.
    /// </summary>
    private void ShowOverTexts()
    {
        SetText(CurrentScoreTextOver, ScoreLine(Prefs.GetInt(BraskoKeys.CurrentScore)));
        SetText(HighScoreText, BestLine(Prefs.GetInt(BraskoKeys.Best)));
        GlobalControl.TotalStar = Prefs.GetInt(GlobalControl.StarScoreKey);
        SetText(totalStars, GlobalControl.TotalStar.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void ReportBest(int best) =>
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(GameWord), best);

    /// <summary>Hides every basket and the newest pieces, to show them again at a continue.</summary>
    private void HidePieces(string log)
    {
        Baskets = FindGameObjectsWithTag(BraskoScene.BasketTag);
        for (int i = 0; i < Baskets.Length; i++)
        {
            Log.Info(log + i);
            Baskets[i].SetActive(false);
        }
        // These pieces are reached through their fields and not by the basket tag. The trigger
        // destroys old rods and dots without clearing the fields, hence the test for a living
        // piece.
        foreach (var piece in new[] { LastCircleRod, LastVerticalRod, LastHorizontalRod, LastHorizontalDots, LastVerticalDots, LastStar })
        {
            if (piece is null || !piece.IsAlive) continue;
            piece.SetActive(false);
        }
    }

    /// <summary>
    /// Undoes HidePieces and must list the same six pieces; one added only there would stay hidden
    /// after a continue. Baskets destroyed since they were recorded are skipped.
    /// </summary>
    private void ShowPieces()
    {
        for (int i = 0; i < Baskets.Length; i++)
        {
            if (!Baskets[i].IsAlive) continue;
            Log.Info("Ball active----" + i);
            Baskets[i].SetActive(true);
        }
        foreach (var piece in new[] { LastCircleRod, LastVerticalRod, LastHorizontalRod, LastHorizontalDots, LastVerticalDots, LastStar })
            if (piece is not null && piece.IsAlive) piece.SetActive(true);
    }

    public void Replay()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        // Offline, only the retry popup is shown: the return comes before any event, score reset
        // or scene load, so the run is left untouched.
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        var hub = GameManager.Inst;
        hub?.GameFireBaseEvent("Brasko_Start");
        hub?.SendFireBaseEvent("Replay", GameWord);
        hub?.SendFireBaseEvent("Start", GameWord);
        AdsManager.Inst?.HideBanner();
        // A count of at least 1 makes onSceneLoaded close the start screen after the reload, so a
        // replay skips it. Home sets the count back to 0, and the next visit keeps the screen.
        GameManager.LoadCountBR += 1;
        Score = 0;
        Prefs.SetInt(BraskoKeys.CurrentScore, 0);
        GlobalControl.GameStartAll = false;
        PlayClock.Resume();
        // The hub runs its own loading routine when there is one; otherwise the scene is loaded
        // directly.
        if (hub is not null && hub) hub.StartRoutine(hub.LoadScene(BraskoGame.SceneName));
        else Scenes.LoadScene(BraskoGame.SceneName);
    }

    public void Home()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        AdsManager.Inst?.HideBanner();
        Score = 0;
        Prefs.SetInt(BraskoKeys.CurrentScore, 0);
        GlobalControl.GameStartAll = false;
        GameManager.LoadCountBR = 0;
        // Home counts game time: from the pause panel's frozen clock it would never come.
        PlayClock.RunNormally();
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    public void SoundbtnClick() => SoundOnOffCheck = GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => MusicOnOffCheck = GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);
    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);

    /// <summary>The pause button: not while the ball is held for a throw.</summary>
    public void OnClickPauseButton()
    {
        // Pausing in mid-aim is refused before the click sound, so the button appears dead while
        // the ball is held.
        if (Skull.Inst is { isPressed: true }) return;
        DashBoardSoundManager.Inst?.PlayClick();
        BallDontDestroy.Inst?.Openpanel(Resume_Panel);
        PlayClock.Pause();
    }

    /// <summary>
    /// ShowBall restarts the clock as well as placing the ball, so nothing more is needed here for
    /// play to go on. The pause panel is left to ResumeFromPause.
    /// </summary>
    public void OnclickResume()
    {
        Log.Info("onClick working *******************");
        WallAnim?.SetActive(false);
        ShowBall();
    }

    /// <summary>The pause panel's resume: the ball back in its basket, and the panel closed.</summary>
    public void ResumeFromPause()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        OnclickResume();
        BallDontDestroy.Inst?.Closepanel(Resume_Panel);
    }

    public void OnclickOnMainMenu()
    {
        Scenes.LoadScene(Scenes.ActiveScene.BuildIndex);
        PlayClock.Pause();
    }

    public void OnclickOnHomeButton()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        Score = 0;
        Prefs.SetInt(BraskoKeys.CurrentScore, 0);
        GlobalControl.GameStartAll = false;
        Scenes.LoadScene("DashBoard");
        PlayClock.Pause();
    }

    /// <summary>
    /// Only starts the advertisement. The outcome is picked up by onFrame from RewardedVideo:
    /// earned leads to BraskoGameContinue, declined to GameOverShow.
    /// </summary>
    public void watchVideo()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        if (AdsManager.Inst is { } ads && ads) StartRoutine(ads.ShowAd());
        else Log.Warn("brasko: no advertisement service for the continue");
    }

    public void onClickSetting() => BallDontDestroy.Inst?.Openpanel(Setting_Panel);
    public void onCloseSetting() => BallDontDestroy.Inst?.Closepanel(Setting_Panel);

    public void OnClickNoThanks()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        noThanks = true;
        if (Continue_panel is not null) Continue_panel.Transform.LocalScale = Vector3.Zero;
        GameOverShow();
    }

    /// <summary>
    /// Closes the offer and sets fillAmountOver, but does not put the ball back; that happens in
    /// BraskoGameContinue.
    /// </summary>
    public void OnClickContinue()
    {
        ContinueScreen?.SetActive(false);
        if (WallAnim is { ActiveSelf: true } wall) wall.SetActive(false);
        fillAmountOver = true;
    }

    /// <summary>
    /// With no current world the answer is false, the same as being offline.
    /// </summary>
    public static bool IsInternetConnection() => World.Current?.Application.InternetReachable ?? false;

    public static string MyEscapeURL(string url) => BallDontDestroy.MyEscapeURL(url);

    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public void shareBtn() => GameButtons.ShareShot("brasko");

    public void PauseGame() => adLoader.Inst?.showGamePause();
}
