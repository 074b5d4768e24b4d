/*
 * Holds the state of a rush visit and takes it from loading to play and scoring. onFirstRun
 * dresses the scene and starts Opening, which lays obstacles for players who have done the
 * tutorial and then shows the tap overlay. RushGame.FirstTap sets GameStart and calls startGame,
 * which begins the tutorial if it is still due. During play AddPoint and displayBestScore handle
 * the score, while onFrame watches for the outcome of a rewarded video and passes it to
 * RushGameResume or GameOver.
 */
using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Rush;

/// <summary>
/// The rush runner's manager: sets up the visit, starts the run after the tap-to-play overlay,
/// turns a death into the continue offer or the game over, and serves the panels' buttons.
/// </summary>
public sealed partial class RushGamePlayManager : Behaviour
{
    public const string SceneName = "Rush";
    public const string GameKey = "Rush";
    public const string BestKey = "RushBestScore";
    public const string TutorialKey = "rushTutorialComplete";

    /// <summary>
    /// Kept once per world through World.StateOf and not in plain static fields, so two worlds do
    /// not share a manager or an obstacle list.
    /// </summary>
    private sealed class Statics
    {
        public RushGamePlayManager? Inst;
        public bool isleft;
        public readonly List<GameObject> obstacleList = [];
        public int ObstacleCount = 1;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live manager of this world, or null once it is gone.</summary>
    public static RushGamePlayManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }
    /// <summary>
    /// Returns a reference into the world's state, so assigning to isleft or ObstacleCount writes
    /// there and not to a copy.
    /// </summary>
    public static ref bool isleft => ref S.isleft;
    public static List<GameObject> obstacleList => S.obstacleList;
    public static ref int ObstacleCount => ref S.ObstacleCount;

    public GameObject? Ball;
    public GameObject? Road;
    public ParticleSystem? ballBlast;
    public Color targetColor;
    public Color[] allColors = RushLook.Palette;
    public int colorNumber;
    public bool isfirst = true;
    public GameObject? StartPanel;
    public GameObject? ContinuePanel;
    /// <summary>
    /// Continues taken in this visit. Zero means the next death still offers one.
    /// </summary>
    public int gamePlayCount;
    /// <summary>
    /// The run's main switch: PathFollower moves, the ball spins and taps swap lanes only while it
    /// is true.
    /// </summary>
    public bool GameStart;
    public Text? CScore;
    public Text? CBestScore;
    public Text? GOScore;
    public Text? GOBestScore;
    public int Score;
    public Text? ScoreText;
    public Color[] BallImage = RushLook.Skins;
    public int SoundOnOffCheck;
    public int MusicOnOffCheck;
    public GameObject? soundBtn;
    public GameObject? musicBtn;
    public RawImage? SSImage;
    public bool isTurorialPlay;
    public GameObject? bestscoreText;
    /// <summary>
    /// Set once the new-best label has been shown, so it appears at most once per manager, even
    /// across a continue.
    /// </summary>
    public bool isbestScore;

    public float timeLeft;
    public float Speed = 0.2f;
    public bool isChangeColor;
    public GameObject? findObstacles;

    /// <summary>Pops the running score when it changes.</summary>
    public ScorePop? scorePop;

    /// <summary>
    /// The waits are static so that the routines do not create a new object at each yield.
    /// </summary>
    private static readonly WaitForSeconds TenthSecond = new(0.1f);
    private static readonly WaitForSeconds HalfSecond = new(0.5f);
    private static readonly WaitForSeconds StartWait = new(1.5f);
    private static readonly WaitForSeconds BestLabelTime = new(2f);
    private static readonly WaitForSeconds DeathWait = new(2f);

    protected override void onFirstRun()
    {
        ObstacleCount = 1;
        colorNumber = Random.RangeInclusive(0, 9);
        // The remainder keeps the draw of 0 to 9 inside a shorter palette: with 8 colours, 9 would
        // give index 1. The skin below is picked the same way.
        targetColor = allColors[colorNumber % allColors.Length];
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        int skin = Random.RangeInclusive(0, 9);
        // The skin colours the first child of the rolling body; if the ball, the body or that
        // child's renderer is absent, the skin is skipped.
        if (Ball?.GetComponent<RushBallMove>()?.body is { } body && body.ChildCount > 0
            && body.GetChild(0).GameObject.GetComponent<MeshRenderer>() is { } band)
            band.Color = BallImage[skin % BallImage.Length];
        Inst = this;
        if (!Prefs.HasKey(BestKey)) Prefs.SetInt(BestKey, 0);
        StartPanel?.SetActive(false);
        ContinuePanel?.SetActive(false);
        bestscoreText?.SetActive(false);
        StartRoutine(Opening());
        // A returning player gets the full view at once. Otherwise the distance is left alone
        // here, and the tutorial's cameraAnimation opens it.
        if (Prefs.HasKey(TutorialKey) && Camera.Main is { } cam) cam.FarClip = 800;
        RushLook.Tint(Ball, Road, targetColor);
    }

    /// <summary>
    /// After 0.1 s obstacles are laid, but only if the tutorial is done; after another 0.5 s the
    /// tap overlay is asked for. In a first visit the road stays empty until readytogo lays the
    /// batch.
    /// </summary>
    private IEnumerator Opening()
    {
        yield return TenthSecond;
        GameStart = false;
        if (Prefs.HasKey(TutorialKey)) StartRoutine(ObstacleStart());
        yield return HalfSecond;
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    private IEnumerator ObstacleStart()
    {
        GameStart = false;
        if (PathFollower.Inst is { } path && path)
        {
            // Set before CoinGenarate starts, because that routine adds speed * DeltaTime to the
            // distance at each placement, even while GameStart is false.
            path.speed = PathFollower.RunSpeed;
            path.StartRoutine(path.CoinGenarate());
        }
        yield return StartWait;
        GameStart = true;
    }

    /// <summary>The first tap's hook: the hand tutorial on a first game until it has been completed.</summary>
    public void startGame()
    {
        // After a continue gamePlayCount is above zero, so another first tap does not bring the
        // tutorial back.
        if (gamePlayCount == 0 && !Prefs.HasKey(TutorialKey) && RushBallMove.Inst is { } ball && ball)
            ball.StartRoutine(ball.startHandAnimation());
    }

    /// <summary>A pass: one point, shown at once.</summary>
    public void AddPoint()
    {
        // Does not check for a record; that needs a separate call to displayBestScore.
        Score++;
        if (ScoreText is not null) ScoreText.Value = RushText.Digits(Score);
        scorePop?.Pop();
        RushSounds.Inst?.PlayPass();
    }

    public void displayBestScore()
    {
        // The stored best changes only at a death, so during a run this compares with the earlier
        // record. With 12 stored, a score of 12 shows nothing and 13 shows the label.
        if (Prefs.GetInt(BestKey) < Score && !isbestScore)
        {
            isbestScore = true;
            StartRoutine(ShowBestLabel());
        }
    }

    private IEnumerator ShowBestLabel()
    {
        bestscoreText?.SetActive(true);
        RushSounds.Inst?.PlayBest();
        yield return BestLabelTime;
        bestscoreText?.SetActive(false);
    }

    protected override void onFrame()
    {
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("Active Scene Name:" + Scenes.ActiveScene.Name);
                // Counted before the resume, so the next death goes to the game over and not to a
                // second offer.
                gamePlayCount++;
                RushGameResume();
                break;
            case VideoOutcome.Declined:
                GameOver();
                break;
        }
        if (Input.GetKeyDown(Key.C))
        {
            gamePlayCount++;
            RushGameResume();
        }
    }
}
