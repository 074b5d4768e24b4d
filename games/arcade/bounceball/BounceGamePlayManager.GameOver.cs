using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>The game over, the final panel with the best score and its report, and the replay.</summary>
public abstract partial class BounceGamePlayManager
{
    /// <summary>
    /// Reached a second after the second death, at once when a video was closed without its
    /// reward, from the countdown at zero and from the ad-error popup's give-up button.
    /// </summary>
    public void GameOver()
    {
        BeginGameOver();
        isgameStart = false;
        AdsManager.Inst?.ShowinterstitialAd();
        gamecounter = 0;
        BurstAtBall();
        Generator?.StopSpawners();
        PlayClock.Resume();
        WatchVideoContinuePanel?.SetActive(false);
        EndGameOver();
        Invoke(nameof(FinalScore), 0);
    }

    /// <summary>The form's first steps of the game over (event, orientation, preview, banner).</summary>
    protected abstract void BeginGameOver();

    /// <summary>The form's last step before the final panel (the score panel, or the loading screen).</summary>
    protected abstract void EndGameOver();

    public void FinalScore()
    {
        ShowFinalAds();
        PlayButton?.SetActive(false);
        RestartButton?.SetActive(true);
        titleImage?.SetActive(false);
        GameOverImage?.SetActive(true);
        SetText(FinalScoreTxt, "SCORE : " + score);
        int best = RaiseBest();
        SetText(BestScoreTxt, "BEST SCORE : " + best);
        ScoreBg?.SetActive(false);
        ScoreTxt?.GameObject.SetActive(false);
        UpButton?.SetActive(false);
        DownButton?.SetActive(false);
        if (ScorePanel is not null)
        {
            ScorePanel.Transform.LocalScale = Vector3.One;
            ScorePanel.SetActive(true);
        }
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(Form.GameKey), (long)best);
    }

    /// <summary>The landscape form's banner and native ad on the final panel.</summary>
    protected virtual void ShowFinalAds() { }

    /// <summary>The final panel's replay: only with the internet, else the retry popup.</summary>
    public void replayBtnClick()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        GameManager.Inst?.GameFireBaseEvent(Form.StartEvent);
        Replay();
    }

    /// <summary>The form's way back into its scene.</summary>
    protected abstract void Replay();

    /// <summary>Shares the last screenshot.</summary>
    public void shareBtn() => GameButtons.ShareShot("bounce ball");

    /// <summary>The title panel's play button (no path from the dashboard shows it).</summary>
    public void PlayFromTitle()
    {
        ScorePanel?.SetActive(false);
        startGame();
    }
}
