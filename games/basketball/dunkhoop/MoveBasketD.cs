using System.Globalization;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.DunkHoop;

/// <summary>
/// The basket controller: the sideways drag, the start of play, and the hand-off at a loss to
/// the continue offer or the game over.
/// </summary>
public sealed class MoveBasketD : Behaviour
{
    private sealed class Statics { public MoveBasketD? Inst; public bool isgamestart; }
    private static Statics S => World.StateOf<Statics>();

    public static MoveBasketD? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Play is running; the basket moves only while it is set.</summary>
    public static ref bool isgamestart => ref S.isgamestart;

    public GameObject? Basket;
    public GameObject? TapContinuePanel;
    public GameObject? moveobject;
    public Text? CurrentScoreText;
    public Text? GoCurrent_score;

    /// <summary>The pointer's screen x at the previous frame of a drag; empty when no drag is under way.</summary>
    public float? lastMousePoint;

    public bool FillImageAmount, fillAmountOver, noThanks;

    /// <summary>The drag gain; rises with the score and never falls within a scene.</summary>
    public float basketSpeed = 1f;

    public Vector3 StartPos = DunkHoopGame.BasketHome;

    private int shownScore = -1;

    protected override void onFirstRun()
    {
        GlobalControl.oneTimeWatchVideo = true;
        if (Basket is not null) Basket.Transform.Position = StartPos;
        Inst = this;
        if (CurrentScoreText is not null) CurrentScoreText.GameObject.SetActive(false);
        Log.Info("   hoop tutorial value ::::::::: :::" + Prefs.GetInt(DunkHoopGame.DragHintKey));
        if (!Prefs.HasKey(DunkHoopGame.DragHintKey)) Prefs.SetInt(DunkHoopGame.DragHintKey, 0);
        Log.Info("   hoop tutorial value ::::::::: :::   1" + Prefs.GetInt(DunkHoopGame.DragHintKey));
        if (moveobject is not null)
            moveobject.Transform.LocalScale = Prefs.GetInt(DunkHoopGame.DragHintKey) != 0 ? Vector3.Zero : BallDontDestroy.OpenScale;
    }

    protected override void onFrame()
    {
        if (GlobalControl.GameStartAll)
        {
            GameStart();
            GlobalControl.GameStartAll = false;
        }
        ShowScore(DecreaseSpeedD.Score);
        basketSpeed = MathF.Max(basketSpeed, BasketDrag.Gain(DecreaseSpeedD.Score));

        if (Input.GetMouseButtonDown(0))
        {
            if (PlayClock.AtPlaySpeed) DashBoardSoundManager.Inst?.PlayClick();
            lastMousePoint = Input.MousePosition.X;
        }
        else if (Input.GetMouseButtonUp(0))
        {
            lastMousePoint = null;
        }
        if (Input.GetMouseButton(0) && isgamestart) Drag(Input.MousePosition.X);
    }

    /// <summary>
    /// One frame of a drag. A held button with no press frame in this scene (it went down under
    /// a screen that has gone since) has nothing to measure from, so it moves nothing until the
    /// next press.
    /// </summary>
    private void Drag(float pointerX)
    {
        if (lastMousePoint is not { } last || Basket is null) return;
        float x = BasketDrag.Step(Basket.Transform.Position.X, pointerX, last, basketSpeed);
        Basket.Transform.Position = new Vector3(x, BasketDrag.Height, BasketDrag.Depth);
        lastMousePoint = pointerX;
    }

    private void ShowScore(int score)
    {
        if (CurrentScoreText is null || score == shownScore) return;
        shownScore = score;
        CurrentScoreText.Value = score.ToString(CultureInfo.InvariantCulture);
        CurrentScoreText.GameObject.GetComponent<ScorePop>()?.Pop();
    }

    public void GameStart()
    {
        isgamestart = true;
        GenerateBallD.Inst?.startgame();
        if (CurrentScoreText is not null) CurrentScoreText.GameObject.SetActive(true);
        if (PlayClock.Paused)
        {
            // Dunk-hoop lets the basket move under the tap-to-play overlay; only the throws wait.
            Log.Info("Time Start workingg    ...");
            PlayClock.Resume();
        }
    }

    /// <summary>The hand-off at a loss: play stops, then the one continue or the game over.</summary>
    public void Gameover1()
    {
        var flow = DHGamePlayer.Inst;
        if (ShareImage.instance is { } share && share && flow?.SSImage is { } preview) share.load_image_preview(preview, true);
        NativeAds.Inst?.ShowNativeAd();
        StopPlay();

        if (flow is null) return;
        if (Application.InternetReachable && GlobalControl.oneTimeWatchVideo)
        {
            GlobalControl.oneTimeWatchVideo = false;
            flow.ShowContinue();
            FillImageAmount = true;
            noThanks = true;
            PlayClock.Resume();
        }
        else
        {
            flow.FinalGameOver(report: false);
        }
    }

    /// <summary>Like the loss hand-off's first part, with the score written on the play screen; kept for a scene that binds it.</summary>
    public void Gameover2()
    {
        NativeAds.Inst?.ShowNativeAd();
        StopPlay();
        if (CurrentScoreText is not null) CurrentScoreText.GameObject.SetActive(false);
        if (GoCurrent_score is not null) GoCurrent_score.Value = DecreaseSpeedD.Score.ToString(CultureInfo.InvariantCulture);
    }

    private void StopPlay()
    {
        GenerateBallD.gameover = true;
        if (Basket is not null) Basket.Transform.Position = DunkHoopGame.BasketHome;
        HoopScoring.ResetStreak();
        isgamestart = false;
        noThanks = false;
        Basket?.SetActive(false);
    }

    public void HomeBtnClick()
    {
        NativeAds.Inst?.HideNativeAd();
        SoundManager.Inst?.PlaySFX(0);
    }

    /// <summary>
    /// Quitting stores the selection the player owns. The shared static holds it only after the
    /// shop or a dunk-hit start; the scene took the stored one into it when it started, so the
    /// write never replaces a paid-for ball with ball 0.
    /// </summary>
    protected override void onAppQuit() => Prefs.SetInt(GlobalControl.LastSelectedBallKey, GlobalControl.selectedBallInt);
}
