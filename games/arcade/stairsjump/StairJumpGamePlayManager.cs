/*
 * Holds the state of one visit to the scene and drives it each frame. SetUpScene prepares settings
 * and panels, then schedules StartGame and, a little later, the tap-to-play overlay. onFrame
 * collects the result of a rewarded video, announces a new best score and, while isGameStarted is
 * set, steers the ball. Stairs and stars reach this object through Inst to raise Score and then
 * call ShowScore.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>
/// One visit to the stairs-jump scene: set-up behind the tap-to-play overlay, the score and the
/// best score, one continue after a rewarded video, the game over with its panel, interstitial
/// and leaderboard report, and the replay. Object fields are scene settings bound by the builder.
/// </summary>
public sealed partial class StairJumpGamePlayManager : Behaviour
{
    public const string GameKey = "StairsJump";
    public const string SceneName = "StairsJumpPlaying";
    public const string BestScoreKey = "StairsJumpTotalScore";
    public const string TotalStarsKey = "StairsJumpTotalStars";
    public const int DefaultStarScore = 10;
    public static readonly Vector2 BallStart = new(-100, 0);

    private sealed class Statics { public StairJumpGamePlayManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>
    /// Kept per World rather than in a plain static field; callers must cope with null.
    /// </summary>
    public static StairJumpGamePlayManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>
    /// True from StartGame until GameOver; gates steering, bobbing and the glide of the stairs.
    /// </summary>
    public bool isGameStarted;
    /// <summary>
    /// False from a death until the continue; gates whether a landing counts.
    /// </summary>
    public bool isGameStart;
    /// <summary>
    /// Signed share of speed: 1 pushes right, -0.7 drifts left, 0 holds still.
    /// </summary>
    public float MoveDirection;
    public float speed;
    public Vector3 BallPosition;

    public int Score;
    public int Stars;
    public int gamecounter;
    public bool isbestScore;

    public Text? ScoreText;
    public GameObject? ScorePanle;
    public Text? ScoreBoardScore;
    public Text? TotalScore;
    public GameObject? PlayButton;
    public GameObject? RestartButton;
    public GameObject? GameOverImage;
    public GameObject? WatchVideoContinuePanel;
    public Text? WvcScoreTxt;
    public Text? WvcBestScoreTxt;
    public RawImage? SSImage;
    public GameObject? bestscoreText;
    public GameObject? soundBtn;
    public GameObject? musicBtn;
    public Image? BackGround;
    public GameObject? Balls;

    /// <summary>The ball (a scene setting).</summary>
    public StairJumpBody? Ball;

    private int shownScore = -1;

    protected override void onFirstRun() => SetUpScene();

    public void SetUpScene()
    {
        Application.TargetFrameRate = 60;
        DrawSwitches();
        PickBackground();
        Inst = this;
        HideAllNamed("Billboard1");
        HideAllNamed("Billboard2");
        isGameStarted = false;
        if (!Prefs.HasKey(BestScoreKey))
        {
            Prefs.SetInt(BestScoreKey, 0);
            Prefs.SetInt(TotalStarsKey, 0);
        }
        SetText(TotalScore, "BEST SCORE : " + Prefs.GetInt(BestScoreKey));
        PlayClock.Resume();
        if (ScorePanle is not null) ScorePanle.Transform.LocalScale = Vector3.Zero;
        // StartGame comes before the overlay, which delay() shows at 0.1 s. StairsGenerater.Inst
        // must be set by then, or the game starts without stairs.
        Invoke(nameof(StartGame), 0.05f);
        StartRoutine(delay());
        isGameStart = true;
    }

    private void DrawSwitches()
    {
        SoundButtons.ShowSound(soundBtn, Prefs);
        SoundButtons.ShowMusic(musicBtn, Prefs);
    }

    private void PickBackground()
    {
        // Pictures are named by number from 1, hence the inclusive range; if none loads, the scene
        // keeps the background it has.
        int n = Random.RangeInclusive(1, GameManager.Inst?.totalBG ?? BackgroundImages.Count);
        var sprite = Resources.For(World).Load<Sprite>(BackgroundImages.Folder + "/" + n);
        if (BackGround is not null && sprite is not null) BackGround.Sprite = sprite;
    }

    public IEnumerator delay()
    {
        yield return new WaitForSeconds(0.1f);
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    public IEnumerator showBestScore()
    {
        bestscoreText?.SetActive(true);
        StairsJumpSounds.Inst?.PlayBest();
        yield return new WaitForSeconds(2f);
        bestscoreText?.SetActive(false);
    }

    protected override void onFrame()
    {
        // Any other outcome falls through and leaves the game as it is.
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("continue game after watching the ad");
                ContinueGame();
                break;
            case VideoOutcome.Declined:
                GameOver();
                break;
        }
        if (Input.GetKeyDown(Key.C)) ContinueGame();
        // The flag keeps the banner from restarting every frame while Score stays above the stored
        // best. With 12 stored it appears at 13; on a first visit, with 0 stored, at the first
        // point.
        if (Prefs.GetInt(BestScoreKey) < Score && !isbestScore)
        {
            isbestScore = true;
            StartRoutine(showBestScore());
        }
        if (isGameStarted) MoveBall();
    }

    /// <summary>The ball's steering and the hold step.</summary>
    private void MoveBall()
    {
        var body = Ball;
        var ball = StairJumpBall.Inst;
        if (body is null || ball is null) return;
        // Only the sideways part is replaced, so falls and bounces keep their vertical speed. The
        // direction chosen below takes effect in the next frame.
        body.Velocity = new Vector2(Time.DeltaTime * speed * MoveDirection, body.Velocity.Y);
        BallPosition = StairField.Local3(body.Transform);
        float x = BallPosition.X;
        // After a landing the ball drifts left until it passes -100, its starting X. Otherwise a
        // push to the right ends at -30.
        if (ball.isJumped) MoveDirection = x >= -100 ? -0.7f : 0f;
        else if (x >= -30) MoveDirection = 0f;
        // The press that lifted the tap-to-play overlay is not a hold.
        if (!Input.GetPointer() || ClickToPlay.isTPActive) return;
        ball.isJumped = false;
        // Held at -60, the ball is pushed right; past -50 the stairs begin to slide while the ball
        // runs on to -30 and stops there.
        if (x < -50) MoveDirection = 1f;
        else StairsGenerater.Inst?.stairMove();
    }

    /// <summary>Writes the running score; its text is only made when the score has changed.</summary>
    public void ShowScore()
    {
        if (ScoreText is null || shownScore == Score) return;
        shownScore = Score;
        ScoreText.Value = StairsJumpScoreText.Of(Score);
        ScoreText.GetComponent<ScorePop>()?.Pop();
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }

    private void HideAllNamed(string name)
    {
        // The loop ends only when Find returns null, so it relies on the search skipping objects
        // already hidden.
        GameObject? found;
        while ((found = Find(name)) is not null) found.SetActive(false);
    }
}
