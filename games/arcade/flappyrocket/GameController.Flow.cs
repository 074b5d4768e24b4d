/*
 * Carries a run from the crash to its end or its continuation. StartGameOver runs GameOver, which
 * picks the screen by counter; the continue screen then leads to GameOverAfterContinue, by giving
 * up or by the countdown's end, or to FlappyRocketContinueGame after an earned video. The score is
 * read from Prefs, not from a field, so it survives the continue. Constant.isPlayerMove is the
 * shared switch: a crash clears it before these routines start, and only the continue here sets it
 * again.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>The crash, the continue, the final game over with its report, replay and home.</summary>
public sealed partial class GameController
{
    public const float ContinueHeight = 49.6f;
    public const float ContinueStepBack = 35f;

    /// <summary>
    /// Real time, so the crash pause passes even if game time stands still; the banner's wait
    /// follows game time instead.
    /// </summary>
    private static readonly WaitForSecondsRealtime CrashPause = new(1.5f);
    private static readonly WaitForSeconds BannerTime = new(2f);
    private readonly List<GameObject> behind = [];

    /// <summary>The crash: a screenshot, a pause, then the continue offer or (after one) the final screen.</summary>
    public IEnumerator GameOver()
    {
        // Called by name at 0.15 s, well ahead of the preview, which is loaded after the 1.5 s
        // pause.
        Invoke(nameof(SSDelay), 0.15f);
        Log.Info("Counter:" + counter);
        yield return CrashPause;
        if (ShareImage.instance is { } share && SSImage is not null) share.load_image_preview(SSImage, true);
        ShowScores();
        // On a first crash counter is 0 and the continue is offered; TimerCountDown raises it to 1
        // on its first run, so the next crash goes straight to the final screen.
        if (counter != 0)
        {
            SendOver();
            AdsManager.Inst?.ShowinterstitialAd();
            StartOverScreen?.SetActive(true);
        }
        else
        {
            ContinueScreen?.SetActive(true);
        }
        ShowGameOverControls();
        NativeAds.Inst?.ShowNativeAd();
    }

    /// <summary>The final game over once the continue offer ended without a continue; it reports the best.</summary>
    public IEnumerator GameOverAfterContinue()
    {
        SendOver();
        yield return null;
        AdsManager.Inst?.ShowinterstitialAd();
        ShowScores();
        ContinueScreen?.SetActive(false);
        StartOverScreen?.SetActive(true);
        ShowGameOverControls();
        // Must follow ShowScores, which raises the stored best; sent earlier, it could report the
        // old one.
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(GameKey), (long)Prefs.GetInt(BestKey));
    }

    /// <summary>The continue: clears the bricks behind, puts the plane back and up, and flies on after a tap.</summary>
    public void FlappyRocketContinueGame()
    {
        var plane = PlayerMovement.Inst;
        if (plane is null) return;
        // Uses the crash position, so it has to come before the plane is moved. With the plane at
        // z 215, bricks at 140 go, those at 220 stay, and the flight resumes from 180.
        RemoveBricksBehind(plane.Transform.Position.Z);
        GameManager.Inst?.GameFireBaseEvent("FlappyRocket_Video");
        GameManager.Inst?.SendFireBaseEvent("Video", GameKey);
        NativeAds.Inst?.HideNativeAd();
        StartOverScreen?.SetActive(false);
        plane.SetModelVisible(true);
        if (plane.Transform.ChildCount > 0) plane.Transform.GetChild(0).GameObject.SetActive(true);
        var p = plane.Transform.Position;
        plane.Transform.Position = new Vector3(p.X, ContinueHeight, p.Z - ContinueStepBack);
        // Drops the speed left from the fall or the knock-back, which would otherwise carry into
        // the new flight.
        if (plane.rigidbody is { } body) body.Velocity = Vector3.Zero;
        ContinueScreen?.SetActive(false);
        Constant.isPlayerMove = true;
        // Cancels any running fire timer before starting its own, so shots never double up.
        plane.StartBullte();
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    private void RemoveBricksBehind(float z)
    {
        var root = AllPath ?? Find("AllPath")?.Transform;
        if (root is null) return;
        // Bricks are gathered first and destroyed afterwards, so the child lists do not change
        // while CollectBricks walks them by index.
        behind.Clear();
        CollectBricks(root, z);
        foreach (var brick in behind) Destroy(brick);
        behind.Clear();
    }

    private void CollectBricks(Transform t, float z)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            // Skips an inactive object together with all that is below it.
            if (!child.GameObject.ActiveInHierarchy) continue;
            if (child.GameObject.Name == "Brick(Clone)")
            {
                // Strictly less: a brick level with the plane stays. The search does not go down
                // into a brick, whether it is taken or not.
                if (child.Position.Z < z) behind.Add(child.GameObject);
                continue;
            }
            CollectBricks(child, z);
        }
    }

    /// <summary>The new-best banner, for two seconds of game time.</summary>
    public IEnumerator showBestScore()
    {
        bestscoreText?.SetActive(true);
        FlappySounds.Inst?.PlayBest();
        yield return BannerTime;
        bestscoreText?.SetActive(false);
    }

    /// <summary>The replay: only with the internet, else the retry popup.</summary>
    public void RetryBtnClick()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        var hub = GameManager.Inst;
        hub?.GameFireBaseEvent("FlappyRocket_Start");
        hub?.SendFireBaseEvent("Replay", GameKey);
        hub?.SendFireBaseEvent("Start", GameKey);
        NativeAds.Inst?.HideNativeAd();
        // onSceneLoaded reads this after the load: at 1 it schedules TapToPlayBtnClick, above 1 it
        // clears counter so that a continue can be offered again.
        GameManager.LoadFlappy++;
        if (hub is not null && hub != null) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void Home()
    {
        counter = 0;
        NativeAds.Inst?.HideNativeAd();
        // At 0 onSceneLoaded does nothing, so the next visit stays paused, as onWake left it,
        // until play is pressed.
        GameManager.LoadFlappy = 0;
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    private void SendOver()
    {
        GameManager.Inst?.GameFireBaseEvent("FlappyRocket_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", GameKey);
    }

    private void ShowScores()
    {
        int score = Prefs.GetInt("Score");
        // Raise gets the score and returns the best to show, so a new record appears on both
        // screens at once.
        int best = BestScores.Raise(Prefs, BestKey, score);
        SetDigits(ScoreText, score);
        SetDigits(ScoreTextCon, score);
        SetDigits(BestScoreText, best);
        SetDigits(BestScoreTextCon, best);
    }

    /// <summary>
    /// Runs for the continue offer as well as for the final screen.
    /// </summary>
    private void ShowGameOverControls()
    {
        TapToPlayBtn?.SetActive(false);
        RetryBtn?.SetActive(true);
        GameOverText?.SetActive(true);
    }
}
