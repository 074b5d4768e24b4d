/*
 * Takes a run from its empty ring to the next scene load. GamePause either offers a continue or
 * calls GameOver, depending on the stored play count. WatchVideo starts the video, whose outcome
 * onFrame polls and turns into ContinueGame or GameOver. ContinueGame and ReStart both reload the
 * scene, so what must outlive the run goes through Prefs and GameManager.GameName, which
 * SetUpScene reads.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>The end of a run, the continue, the game over and the replay.</summary>
public sealed partial class PointAdveGamePlayManger
{
    public void SSDelay()
    {
        if (ShareImage.instance is { } share) share.ShareScreenshotBtn();
    }

    /// <summary>The end of a run: the continue offer the first time in a visit, else the game over.</summary>
    public void GamePause()
    {
        if (ShareImage.instance is { } share && SSImage is not null) share.load_image_preview(SSImage, true);
        // Lowering the flag stops the ball's input and the pull of powers and coins while a panel
        // is up.
        PAglobalvariables.isplaying = false;
        // A count of 0 means the offer is still open. Any other value means it was used, so the
        // run ends and the count returns to 0.
        if (Prefs.GetInt(GameCountKey) != 0)
        {
            Prefs.SetInt(GameCountKey, 0);
            GameOver();
            return;
        }
        NativeAds.Inst?.ShowNativeAd();
        // The count of 1 also tells PickBackground to keep the present picture after the reload.
        Prefs.SetInt(GameCountKey, 1);
        // Both numbers are stored now because the reload makes a new manager that starts from
        // zero.
        Prefs.SetInt(ScoreKey, score);
        Prefs.SetInt(MScoreKey, Mscore);
        if (PAmovemanager.Inst?.rb is { } body) body.Velocity = Vector2.Zero;
        SetText(WvcScoreTxt, "SCORE : " + Mscore);
        BestScores.Raise(Prefs, BestScoreKey, Mscore);
        // The best score is read back after Raise, so the text shows the stored value.
        SetText(WvcBestScoreTxt, "BEST SCORE : " + Prefs.GetInt(BestScoreKey));
        PointAdventureSounds.Inst?.PlayLoss();
        WatchVideoContinuePanel?.SetActive(true);
    }

    public void WatchVideo()
    {
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
        else Log.Warn("point adventure: no advertisement service for the video");
    }

    public void ContinueGame()
    {
        PAglobalvariables.isplaying = true;
        GameManager.Inst?.GameFireBaseEvent(EventWord + "_Video");
        foreach (var go in FindGameObjectsWithTag("Obstacle")) Destroy(go);
        NativeAds.Inst?.HideNativeAd();
        WatchVideoContinuePanel?.SetActive(false);
        // The name must be set before the load, since SetUpScene chooses by it whether to restore
        // the scores.
        GameManager.GameName = ContinueName;
        Scenes.LoadScene(SceneName);
    }

    /// <summary>Reached from a run's end after a continue, an unearned video, the countdown at zero and the give-up.</summary>
    public void GameOver()
    {
        // Other callers reach this with the count still at 1, so it is cleared here for the next
        // run to get its own offer.
        Prefs.SetInt(GameCountKey, 0);
        GameManager.Inst?.GameFireBaseEvent(EventWord + "_Over");
        AdsManager.Inst?.ShowinterstitialAd();
        NativeAds.Inst?.ShowNativeAd();
        WatchVideoContinuePanel?.SetActive(false);
        isGameStart = false;
        PAglobalvariables.isplaying = false;
        BestScores.Raise(Prefs, BestScoreKey, Mscore);
        SetText(BestScoreTxt, "BEST SCORE : " + Prefs.GetInt(BestScoreKey));
        SetText(FinalScoreTxt, "SCORE : " + Mscore);
        PlayButton?.SetActive(false);
        ReplayButton?.SetActive(true);
        GameOverTxt?.SetActive(true);
        if (StartGamePanel is not null) StartGamePanel.Transform.LocalScale = Vector3.One;
        PointAdventureSounds.Inst?.PlayOver();
        // A later load under this name starts at zero instead of restoring the saved scores.
        GameManager.GameName = OverName;
    }

    public void ReStart()
    {
        // Without a connection the method leaves before it touches the count or the flag, so the
        // game-over state stays as it was.
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        GameManager.Inst?.GameFireBaseEvent(EventWord + "_Start");
        PAglobalvariables.isplaying = true;
        // A count of 0 gives the new run a fresh background and a continue offer.
        Prefs.SetInt(GameCountKey, 0);
        NativeAds.Inst?.HideNativeAd();
        if (GameManager.Inst is { } hub && hub != null) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void shareBtn() => GameButtons.ShareShot("point adventure");
}
