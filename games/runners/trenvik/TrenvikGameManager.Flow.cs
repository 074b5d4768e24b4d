using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

// The continue offer, the continue, the three ways to the game-over screen, replay and home.
public sealed partial class TrenvikGameManager
{
    public const string OverEvent = "Trenvik_Over";
    public const string VideoEvent = "Trenvik_Video";
    public const string StartEvent = "Trenvik_Start";

    /// <summary>
    /// Opens the continue offer with the score and the stored best. A run that has been continued
    /// meanwhile, or a game already over on its final screen, is not offered again: the late
    /// routines of a loss that ended another way would otherwise reopen it.
    /// </summary>
    public void OfferContinue()
    {
        if (Shown(GameOverScreen)) return;
        if (movePlayer.Inst is not { isGameOver: true } ball) return;
        if (HighScoreTextCon is not null) HighScoreTextCon.Value = TrenvikText.Digits(Prefs.GetInt(movePlayer.BestKey));
        if (ScoreTextCon is not null) ScoreTextCon.Value = TrenvikText.Digits(ball.Score);
        ScoreBg?.SetActive(false);
        GOverPop?.SetActive(true);
    }

    /// <summary>The final game-over screen with the score and the stored best, which is reported.</summary>
    public void ShowGameOver(bool banner, bool overEvent)
    {
        if (banner) AdsManager.Inst?.ShowBanner();
        if (overEvent) GameManager.Inst?.GameFireBaseEvent(OverEvent);
        AdsManager.Inst?.ShowinterstitialAd();
        int best = Prefs.GetInt(movePlayer.BestKey);
        if (HighScoreText is not null) HighScoreText.Value = TrenvikText.BestLine(best);
        if (ScoreTextGameover is not null) ScoreTextGameover.Value = TrenvikText.ScoreLine(movePlayer.Inst?.Score ?? 0);
        GOverPop?.SetActive(false);
        ScoreBg?.SetActive(false);
        GameOverScreen?.SetActive(true);
        TrenvikSounds.Inst?.PlayOver();
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(GameKey), best);
    }

    /// <summary>The continue offer's countdown ran out.</summary>
    public void CountdownEnded() => ShowGameOver(banner: false, overEvent: true);

    /// <summary>The continue offer's no-thanks, the ad-error popup's give-up and a video closed unrewarded.</summary>
    public void NoThanksBtnClick() => ShowGameOver(banner: true, overEvent: true);

    /// <summary>The watch-video button.</summary>
    public void ContinueBtnClick()
    {
        if (AdsManager.Inst is { } ads && ads) StartRoutine(ads.ShowAd());
        else Log.Warn("trenvik: no advertisement service for the continue");
    }

    /// <summary>The run goes on from where the dummy ball stood.</summary>
    public void TrenvikCountinueBtnClick()
    {
        AdsManager.Inst?.HideBanner();
        GameManager.Inst?.GameFireBaseEvent(VideoEvent);
        TrenvikGS.ContinueGameCounter++;
        Log.Info("trenvik: continues this run " + TrenvikGS.ContinueGameCounter);
        PlayClock.Resume();
        if (Prefs.GetInt(CurrentNoBallKey) == 5) Ring?.SetActive(true);

        ScoreBg?.SetActive(true);
        var ball = movePlayer.Inst;
        if (ball is not null) ball.notMouseDown = false;
        if (MainPlayer is not null) MainPlayer.Enabled = true;
        if (ball?.PlayerCollider is { } ballCollider) ballCollider.Enabled = true;

        RestartAtDummy();
        if (ball is not null)
        {
            ball.CurrentPosition = ball.Transform.Position;
            ball.isStop = false;
        }
        if (PaperRoad.PaperOut && Ball is not null && Player is not null) Ball.Transform.Position = Player.Transform.Position;

        GOverPop?.SetActive(false);
        TrenvikSounds.Inst?.PlayRevive();
        StartRoutine(CountDown());
        ball?.InvokeancalFun();
    }

    private void RestartAtDummy()
    {
        if (Player is null || DummyBall is null) return;
        var carrier = PlayerMove.Inst;
        var spot = RouteFrom(DummyBall.Transform.Position, carrier?._Agent);
        if (carrier?._Agent is { } agent) agent.Warp(spot);
        else Player.Transform.Position = spot;
        if (Player.GetComponent<Rigidbody>() is { } body) body.Velocity = Vector3.Zero;

        var dummy = dummyBallmove.Inst;
        var back = dummy?.DummysetPosition is { } set && set ? set.Transform.Position : spot;
        var dummySpot = RouteFrom(back, dummy?._Agent);
        if (dummy?._Agent is { } dummyAgent) dummyAgent.Warp(dummySpot);
        else DummyBall.Transform.Position = dummySpot;
    }

    /// <summary>Replay: the scene loads again, unless the internet is away.</summary>
    public void PlayNow()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        var hub = GameManager.Inst;
        hub?.GameFireBaseEvent(StartEvent);
        AdsManager.Inst?.HideBanner();
        PlayClock.Resume();
        if (movePlayer.Inst is { } ball) ball.ContinueGameCounter = 0;
        Prefs.SetInt(TotalPlayedKey, Prefs.GetInt(TotalPlayedKey) + 1);
        if (hub is not null && hub) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    /// <summary>Home: the dashboard half a second later.</summary>
    public void HomeBtn()
    {
        AdsManager.Inst?.HideBanner();
        GameManager.GameName = "DashBoard";
        Screen.Orientation = Orientation.Portrait;
        // From the pause popup game time stands still, and the delayed load would never come.
        if (PlayClock.Paused) PlayClock.Resume();
        Invoke(nameof(HomeDelay), 0.5f);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    /// <summary>The game's own pause popup.</summary>
    public void PauseBtnClick()
    {
        GamePuase = true;
        ExitPopup?.SetActive(true);
        if (PlayerMove.Inst?._Agent is { } agent) agent.Enabled = false;
        StartGame = true;
        PlayClock.Pause();
        HideCountdown();
    }

    /// <summary>Resume from the pause popup: the ball waits for the next release.</summary>
    public void NoBtn()
    {
        PlayClock.Resume();
        GamePuase = false;
        ExitPopup?.SetActive(false);
        if (movePlayer.Inst is not { } ball || ball.HintShown) return;
        ball.isStop = true;
        StartGame = true;
        HideCountdown();
        StartRoutine(CountDown());
    }

    private void HideCountdown()
    {
        No3?.SetActive(false);
        No2?.SetActive(false);
        No1?.SetActive(false);
    }

    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public void shareBtn() => GameButtons.ShareShot("trenvik");

    public void Setting() => SettingScreen?.SetActive(true);
    public void CloseScreen(GameObject panel) => panel.SetActive(false);
    public void Share() { }

    public void SoundbtnClick()
    {
        GameManager.Inst?.SoundOnOff();
        ShowSwitches();
    }

    public void MusicbtnClick()
    {
        GameManager.Inst?.MusicOnOff();
        ShowSwitches();
    }

    /// <summary>The sound and music buttons of the game-over screen and of the sound panel show the stored switches.</summary>
    private void ShowSwitches()
    {
        SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);
        MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);
        SoundButtons.ShowSound(settingSoundBtn, Prefs);
        SoundButtons.ShowMusic(settingMusicBtn, Prefs);
    }

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    public IEnumerator RequestReward()
    {
        yield return new WaitForSecondsRealtime(2f);
    }
}
