/*
 * Runs a dunk-hit scene on top of DunkHitPlay, which calls the overridden hooks. onWake publishes
 * the manager, onFirstRun prepares the play, and onFrame drains the offer's ring before handing
 * over to PlayFrame. When the bar is empty, RunEnded opens either the continue offer or the
 * game-over panel; from the offer, Gameover ends the run and ResumeBtnClick takes it up again.
 * GlobalControl carries the restart request across the scene load, and the flags noThanks,
 * FillImageAmount and timeOut tell the frame code which stage is on.
 */
using System.Globalization;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.DunkHit;

/// <summary>
/// The older dunk-hit manager a scene may carry instead of <see cref="DunkHitBasketballplayer"/>:
/// the same play with a faster bar, a buzz at every basket and its own continue and game-over
/// panels, but no tutorial, video, banner, events or leaderboard. Its offer comes after every
/// run, as it never uses up the continue.
/// </summary>
public sealed class BasketBallPlayerDunkHoop : DunkHitPlay
{
    /// <summary>
    /// Kept in the world's state, so each world has its own current manager.
    /// </summary>
    private sealed class Statics { public BasketBallPlayerDunkHoop? instance; }
    private static Statics S => World.StateOf<Statics>();

    public static BasketBallPlayerDunkHoop? instance { get => S.instance.Alive(); set => S.instance = value; }

    protected override float Drain => 0.08f;
    protected override bool OlderHoop => true;

    protected override void onWake()
    {
        instance = this;
        Current = this;
    }

    protected override void onFirstRun()
    {
        GlobalControl.oneTimeWatchVideo = true;
        StartGameBall = GlobalControl.SelectedBallImage;
        SetUpPlay(fillBar: false, setSpeed: false);
        if (!Prefs.HasKey(DunkHitGame.BestKey)) Prefs.SetInt(DunkHitGame.BestKey, 0);
        // RestartbtnClick leaves this flag for the reloaded scene. It is cleared at once, so that
        // a later ordinary load shows the start object again instead of going straight into play.
        if (GlobalControl.DunkHitRestart)
        {
            GlobalControl.DunkHitRestart = false;
            Destroy(strtGameobject);
            GlobalControl.GameStartAll = true;
        }
    }

    protected override void onFrame()
    {
        // The ring loses 1 / waitTime per second, so a full ring empties in waitTime seconds. Both
        // flags must be set: RunEnded raises them for the offer, and Gameover stops the drain by
        // clearing noThanks.
        if (FillImageAmount && noThanks && FillImage is not null)
        {
            FillImage.FillAmount -= 1f / waitTime * Time.DeltaTime;
            Log.Info("Fill amount : " + FillImage.FillAmount);
        }
        PlayFrame();
    }

    protected override void onAppQuit()
    {
        Prefs.SetInt("CurrentScore", 0);
        Prefs.SetInt("WatchVideo", 0);
        Prefs.SetInt(GlobalControl.CounterKey, 0);
    }

    protected override void OnBasket()
    {
        // A missing setting counts as "ON", so the buzz works before the player has touched the
        // switch.
        if (Prefs.GetString("VFX", "ON") == "ON") Application.Vibrate();
    }

    protected override void RunEnded()
    {
        SetText(GOBestSCoreText, Best());
        SetText(contiue_best_score, Score());
        // The offer needs a connection; offline, the run goes straight to the game over below.
        // This branch returns before the clock is paused, so the ring can go on draining.
        if (Application.InternetReachable && GlobalControl.oneTimeWatchVideo)
        {
            BallDontDestroy.Inst?.Openpanel(ContinuePanel);
            FillImageAmount = true;
            noThanks = true;
            timeOut = false;
            // Every run gets the offer here, so its ring starts full each time.
            if (FillImage is not null) FillImage.FillAmount = 1f;
            return;
        }
        // Zero alpha hides the bar but keeps its colour.
        if (fill is not null) fill.Color = fill.Color.WithAlpha(0f);
        timeOut = false;
        if (timerUi is not null) timerUi.Value = totalTime;
        noThanks = false;
        BallDontDestroy.Inst?.Openpanel(GameoverPanel);
        SetText(GOBestSCoreText, Best());
        SetText(TotalScoreText, Score());
        PlayClock.Pause();
    }

    public static bool IsInternetConnection() => World.Current?.Application.InternetReachable ?? false;

    /// <summary>
    /// Ends the run from the offer. Unlike the direct game over in RunEnded it sets the clock
    /// running normally and does not pause it.
    /// </summary>
    public void Gameover()
    {
        Log.Info("Fill Image working");
        BallDontDestroy.Inst?.Closepanel(ContinuePanel);
        PlayClock.RunNormally();
        if (fill is not null) fill.Color = fill.Color.WithAlpha(0f);
        noThanks = false;
        timeOut = false;
        BallDontDestroy.Inst?.Openpanel(GameoverPanel);
        SetText(GOBestSCoreText, Best());
        SetText(TotalScoreText, Score());
        BallDontDestroy.Inst?.ForAdShow();
        // Resets the text on screen alone; the total above came from currentScrore.
        SetText(CurrentScoreText, "0");
    }

    public void HomeBtnClick() => Scenes.LoadScene("DashBoard");

    /// <summary>Plays the scene again at once, by its build index.</summary>
    public void RestartbtnClick()
    {
        // Must be set before the load, as the new scene's onFirstRun reads it.
        GlobalControl.DunkHitRestart = true;
        Scenes.LoadScene(Scenes.ActiveScene.BuildIndex);
    }

    public void PauseBtnClick()
    {
        SoundManager.Inst?.PlaySFX(0);
        PlayClock.Pause();
        BallDontDestroy.Inst?.Openpanel(ResumePanel);
    }

    public void OnresumeClick()
    {
        SoundManager.Inst?.PlaySFX(0);
        BallDontDestroy.Inst?.Closepanel(ResumePanel);
        PlayClock.Resume();
    }

    /// <summary>
    /// Goes on after the offer with the timer put back to timerReset, whereas OnresumeClick, after
    /// a pause, leaves the timer where it stood.
    /// </summary>
    public void ResumeBtnClick()
    {
        SoundManager.Inst?.PlaySFX(0);
        PlayClock.Resume();
        GlobalControl.GameStartAll = true;
        timeOut = true;
        if (timerUi is not null) timerUi.Value = timerReset;
    }

    public void OnClickOpenPanel(GameObject PanelName) => BallDontDestroy.Inst?.Openpanel(PanelName);
    public void OnClickClosePanel(GameObject PanelName) => BallDontDestroy.Inst?.Closepanel(PanelName);
    public void TimeScaleSet(float Scale) => PlayClock.RunAt(Scale);
    public void OnClickWatchVideo() => SoundManager.Inst?.PlaySFX(0);

    private string Best() => Prefs.GetInt(DunkHitGame.BestKey).ToString(CultureInfo.InvariantCulture);
    private string Score() => currentScrore.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
