/*
 * Carries a run from the snake's death to its continue, its end or its replay. GamePause hides the
 * snake and schedules either gamePauseDelay, which opens the offer, or gameOver, depending on
 * gamecounter. From the offer, WatchVideo starts the video, and the other half of the class picks
 * up its result in onFrame and calls ContinueGame or gameOver. The shared isGameStart flag stops
 * and restarts the physics step, while the score is kept through a continue.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>The death, the continue offer, the continue, the game over, the replay and the panels' buttons.</summary>
public sealed partial class LogicPartController
{
    /// <summary>A wrong colour: the snake vanishes in a burst; the offer or the game over follows 1 s later.</summary>
    public void GamePause()
    {
        var headObject = Find(SnakeManage.HeadName);
        // Without a head object the burst falls back to the world origin.
        var p = headObject?.Transform.Position ?? Vector3.Zero;
        SetSnakeVisible(false);
        // The flag is cleared only after this block, so the burst, sound and shake play for a run
        // still in progress and are not repeated by a call after it has ended.
        if (isGameStart && snakedestroy is not null)
        {
            var burst = Instantiate(snakedestroy, p, Quaternion.Identity);
            burst.Transform.SetParent(Transform, true);
            // Reparenting with the world position kept can change the local scale, so it is set
            // back to one.
            burst.Transform.LocalScale = Vector3.One;
            burst.SetActive(true);
            SnakeSounds.Inst?.PlayDeath();
            (Camera.Main?.GetComponent<CameraController>())?.Shake();
        }
        isGameStart = false;
        // The screenshot is requested at 0.15 seconds, ahead of the preview that the panel methods
        // load at 1 second. Invoke finds these methods by name, so they must keep taking no
        // arguments.
        Invoke(nameof(SSDelay), 0.15f);
        // The counter is 0 only until the first offer, which raises it to 1. A second death in the
        // same run therefore goes straight to the game over.
        if (gamecounter <= 0) Invoke(nameof(gamePauseDelay), 1f);
        else Invoke(nameof(gameOver), 1f);
    }

    public void gamePauseDelay()
    {
        PreviewScreenshot();
        gamecounter += 1;
        Log.Info("Game pause : " + GameManager.GameName);
        SetText(WvcScoreTxt, "SCORE : " + score);
        // Raised before it is read back, so the best score shown already takes this run into
        // account.
        BestScores.Raise(Prefs, BestScoreKey, score);
        SetText(WvcBestScoreTxt, "BEST SCORE : " + Prefs.GetInt(BestScoreKey));
        WatchVideoContinuePanel?.SetActive(true);
        NativeAds.Inst?.ShowNativeAd();
    }

    public void gameOver()
    {
        PreviewScreenshot();
        Event("SnakeVsDot_Over");
        AdsManager.Inst?.ShowinterstitialAd();
        isGameStart = false;
        BestScores.Raise(Prefs, BestScoreKey, score);
        int best = Prefs.GetInt(BestScoreKey);
        SetText(BestScoreTxt, "BEST SCORE : " + best);
        SetText(FinalScoreTxt, "SCORE : " + score);
        // The start panel returns as the game-over panel: play gives way to replay and the heading
        // appears.
        PlayButton?.SetActive(false);
        ReplayButton?.SetActive(true);
        GameOverTxt?.SetActive(true);
        WatchVideoContinuePanel?.SetActive(false);
        StartGamePanel?.SetActive(true);
        NativeAds.Inst?.ShowNativeAd();
        GameManager.GameName = OverName;
        PlayClock.Resume();
        // The leaderboard receives the best score, not the score of this run.
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(LeaderboardName), (long)best);
    }

    /// <summary>The continue: every dot and burst piece goes, the snake shows again and climbs on.</summary>
    public void ContinueGame()
    {
        Event("SnakeVsDot_Video");
        NativeAds.Inst?.HideNativeAd();
        var rows = WallManage.instance;
        if (rows is not null)
        {
            // Clearing a dot may shorten the list, so the walk goes from the end and checks the
            // index again. If clearing index 4 leaves three entries, index 3 is skipped and the
            // walk goes on at 2.
            for (int i = rows.dots.Count - 1; i >= 0; i--)
            {
                if (i >= rows.dots.Count) continue;
                var dot = rows.dots[i].GameObject;
                // Only objects with one of these two names are removed; other entries of the list
                // stay in the rows.
                if (dot.Name == WallUnitController.CopyName || dot.Name == WallUnitController.RainbowName) Clear(dot);
            }
        }
        ClearTagged(snakeDestroy.PieceTag);
        SetSnakeVisible(true);
        WatchVideoContinuePanel?.SetActive(false);
        // Lets the physics step move the snake again, from the place where it died.
        isGameStart = true;
        PlayClock.Resume();
        SnakeSounds.Inst?.PlayRevive();
    }

    private void ClearTagged(string tag)
    {
        var found = FindGameObjectsWithTag(tag);
        for (int i = 0; i < found.Length; i++) Clear(found[i]);
    }

    private void Clear(GameObject go)
    {
        // Switched off first, so the object is out of play at once, whenever the destruction
        // itself takes effect.
        go.SetActive(false);
        Destroy(go);
    }

    private static void SetSnakeVisible(bool visible)
    {
        var list = SnakeManage.instance?.mSnakeList;
        if (list is null) return;
        // Only the pictures and the label are switched, not the objects, so the units keep their
        // places in the list and their positions for a continue.
        for (int i = 0; i < list.Count; i++)
            if (list[i].image is { } picture) picture.Enabled = visible;
        if (SnakeManage.instance?.lifeNumText is { } label) label.Enabled = visible;
    }

    /// <summary>The continue panel's watch button: the rewarded video, whose result the frame step polls.</summary>
    public void WatchVideo()
    {
        // This only starts the video. Without a service the continue panel stays open and a
        // warning is logged.
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
        else Log.Warn("snake-vs-dot: no advertisement service for the video");
    }

    /// <summary>Replay: only with the internet, else the retry popup and the scene stays.</summary>
    public void RestartGame()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        Event("SnakeVsDot_Start");
        NativeAds.Inst?.HideNativeAd();
        PlayClock.Resume();
        // The scene is loaded through the hub when there is one, and directly otherwise.
        if (GameManager.Inst is { } hub && hub != null) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void shareBtn() => GameButtons.ShareShot("snake-vs-dot");

    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    private void PreviewScreenshot()
    {
        // The preview needs both the share object and the panel's image; if either is missing the
        // panel opens without a new picture.
        if (ShareImage.instance is { } share && SSImage is not null) share.load_image_preview(SSImage, true);
    }

    public void createfirstwall() => WallManage.instance?.CreateInitHorizontalWall();

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);

    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);

    private static void Event(string name) => GameManager.Inst?.GameFireBaseEvent(name);
}
