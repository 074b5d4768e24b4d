/*
 * Runs one visit to the runner, from setup to each start of the ball. onWake registers the
 * manager, picks the start place and fills RoadList, genrator and obstaclesParent, which the
 * road-building methods rely on; onFirstRun then lays the first obstacles and brings up the tap
 * prompt. In onFrame a press holds the ball and launches CountDown, which sets checkmousedown, and
 * from then on a release reaches StartBall. Tutorial steps share the same press and release
 * through the flags first and second.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// The Trenvik runner's manager: sets a visit up, starts the run when the player first lets go,
/// tracks the hold input, runs the first-run tutorial and shows the score. The road it builds
/// is in the Road part, the continue and game over in the Flow part.
/// </summary>
public sealed partial class TrenvikGameManager : Behaviour
{
    /// <summary>
    /// The reference lives in the state object that World hands out, not in a static field of this
    /// class.
    /// </summary>
    private sealed class Statics { public TrenvikGameManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The manager of the loaded scene; null once it is destroyed.</summary>
    public static TrenvikGameManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public const string SceneName = "Main";
    public const string GameKey = "Trenvik";
    /// <summary>
    /// Only the presence of this key is tested, in onWake and CountDown; the stored text plays no
    /// part.
    /// </summary>
    public const string ShowTutorialKey = "ShowTutorial";
    public const string FirstRoadKey = "FirstRoad";
    public const string TotalPlayedKey = "TotalPlayed";
    public const string CurrentNoKey = "CurrentNo";
    public const string CurrentNoBallKey = "CurrentNoBall";
    /// <summary>
    /// Start x while ShowTutorialKey is absent. Travel is towards −x, so the ball has 202.79 − 3 =
    /// 199.79 units to cover before StartX, about twenty seconds at the scene's run speed of 10.
    /// </summary>
    public const float TutorialStartX = 202.79f;
    public const float StartX = 3f;

    private static readonly WaitForSecondsRealtime HintTime = new(1f);

    public GameObject? GOverPop;
    public GameObject? ScoreBg;
    public Text? ScoreText;
    public GameObject? GameOverScreen;
    public GameObject? SettingScreen;
    public GameObject? Player;
    public GameObject? No3, No2, No1;
    public MeshRenderer? Playermesh;
    public GameObject? DummyBall;
    public GameObject? DummyRoad;
    public GameObject? Ball;
    public Collider? MainPlayer;
    public GameObject? ExitPopup;
    public bool StartGame;
    public bool canMove;
    public bool checkmousedown;
    public bool GamePuase;
    /// <summary>
    /// True means the step is done or not armed. PlayTutorial clears both, and onFrame sets each
    /// one back as its press or release arrives, so a hint changes once per arming.
    /// </summary>
    public bool first = true, second = true;
    public Sprite?[] BackGroundList = [];
    public SpriteRenderer? MainBackImage;
    public RgbaImage?[] BallTexture = [];
    public GameObject? Ring;
    public Text? HighScoreText, ScoreTextGameover, HighScoreTextCon, ScoreTextCon;
    public bool isFirstClick;
    public bool isStarted;
    public SpriteRenderer? BackGround;
    public int SoundOnOffCheck, MusicOnOffCheck;
    public GameObject? soundBtn, musicBtn;
    public GameObject? settingSoundBtn, settingMusicBtn;
    public RawImage? SSImage;

    /// <summary>
    /// Differs from a score of 0, so the first physics step that finds a ball at 0 still writes the
    /// text.
    /// </summary>
    private int shownScore = -1;

    /// <summary>A digit of a start countdown is up: the balls stand still.</summary>
    public bool CountdownShown => Shown(No3) || Shown(No2) || Shown(No1);

    /// <summary>
    /// The middle test is the engine's own truth value, which turns false for a destroyed object
    /// that is still referenced.
    /// </summary>
    private static bool Shown(GameObject? go) => go is not null && go && go.ActiveSelf;

    protected override void onWake()
    {
        Inst = this;
        // Both values are reached through their types, not through an object of this scene, so
        // they are reset before anything here counts on them.
        PlayerMove.targetno = 0;
        TrenvikGS.PowerCollected = false;
        ApplyStoredLooks();

        // Without the key the tutorial road shows and the player starts at x 202.79; with it the
        // road is hidden and the start is x 3. Height and z stay as the scene set them.
        bool tutorialSeen = Prefs.HasKey(ShowTutorialKey);
        DummyRoad?.SetActive(!tutorialSeen);
        if (Player is not null)
        {
            var p = Player.Transform.Position;
            Player.Transform.Position = new Vector3(tutorialSeen ? StartX : TutorialStartX, p.Y, p.Z);
        }

        StartGame = true;
        if (Find("Target") is { } target) PlayerMove.Inst?.targetList.Add(target);
        else Log.Warn("trenvik: the scene has no \"Target\"; the ball has nowhere to go");
        Prefs.SetString(FirstRoadKey, "NotFirstRoad");
        // Has to be the first entry: a new segment copies its material from the oldest road and
        // joins the end of the newest, and an empty list offers neither.
        if (Find("Road1") is { } road) RoadList.Add(road);
        else Log.Warn("trenvik: the scene has no \"Road1\"");
        genrator = Find("Genrator")?.Transform;
        obstaclesParent = Find("ObstaclesPrefab")?.Transform;
    }

    // The app never writes these two keys; a value left by hand picks a look, and one out of
    // range leaves the scene's own.
    private void ApplyStoredLooks()
    {
        if (Prefs.HasKey(CurrentNoKey))
        {
            int n = Prefs.GetInt(CurrentNoKey);
            if (n >= 0 && n < BackGroundList.Length && MainBackImage is not null && BackGroundList[n] is { } sprite) MainBackImage.Sprite = sprite;
        }
        if (!Prefs.HasKey(CurrentNoBallKey)) return;
        int b = Prefs.GetInt(CurrentNoBallKey);
        if (b < 0 || b >= BallTexture.Length || BallTexture[b] is not { } texture)
        {
            Log.Warn($"trenvik: no ball look {b}; the ball keeps its own");
            return;
        }
        // The texture goes onto the shared material, so it shows on whatever else uses that
        // material.
        if (Playermesh?.SharedMaterial is { } material) material.MainTexture = texture;
        // Look 6 alone wears the ring, in the ball's texture. It passes the range check above only
        // when BallTexture has at least seven entries.
        if (b == 6)
        {
            Ring?.SetActive(true);
            if (Ring?.GetComponent<MeshRenderer>()?.SharedMaterial is { } ringMaterial) ringMaterial.MainTexture = texture;
        }
        else Ring?.SetActive(false);
    }

    protected override void onFirstRun()
    {
        ShowSwitches();
        int total = GameManager.Inst is { } hub && hub ? hub.totalBG : BackgroundImages.Count;
        // Pictures are numbered from 1. Math.Max keeps the range valid when the total is 0, which
        // then gives picture 1.
        int r = Random.RangeInclusive(1, Math.Max(total, 1));
        if (BackGround is not null && Resources.Load<Sprite>(BackgroundImages.Folder + "/" + r) is { } picture) BackGround.Sprite = picture;

        isFirstClick = false;
        isStarted = false;
        // Done after onWake has moved the player: on a first visit the scene's own dummy position
        // would be some 200 units further along the road.
        if (DummyBall is not null && Player is not null) DummyBall.Transform.Position = Player.Transform.Position;
        if (ScoreText is not null) ScoreText.Value = "0";
        GenerateObstacles();
        StartRoutine(Delay());
    }

    private IEnumerator Delay()
    {
        yield return null;
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    protected override void onPhysicsStep()
    {
        // The text is rebuilt only when the score has changed, not on every step.
        if (movePlayer.Inst is not { } ball || ScoreText is null || ball.Score == shownScore) return;
        shownScore = ball.Score;
        ScoreText.Value = TrenvikText.Digits(shownScore);
    }

    protected override void onFrame()
    {
        PollRewardedVideo();
        if (Input.GetKeyDown(Key.C)) TrenvikCountinueBtnClick();

        var ball = movePlayer.Inst;
        if (ball is null) return;
        bool pressed = TrenvikInput.Pressed(World);
        bool released = TrenvikInput.Released(World);
        // Comes before the CountDown check at the end, so the press that sets isStarted can launch
        // the run in the same frame.
        if (pressed)
        {
            isStarted = true;
            ball.isStop = true;
        }
        if (released) ball.isStop = false;

        // A release counts only after CountDown has set checkmousedown, and not while paused,
        // while No3 or No2 is up, or while notMouseDown is set.
        if (checkmousedown && !GamePuase)
        {
            if (pressed) ball.isStop = true;
            if (released && !Shown(No3) && !Shown(No2) && !ball.notMouseDown) StartBall();
        }

        if (pressed && !first)
        {
            first = true;
            ball.T1?.SetActive(false);
            ball.T2?.SetActive(true);
        }
        if (released && !second)
        {
            second = true;
            ball.T2?.SetActive(false);
            ball.T3?.SetActive(true);
            StartRoutine(DisplayObstacles());
        }

        // CountDown sets isFirstClick, so later presses do not launch it from here until that flag
        // is cleared again.
        if (PlayClock.AtPlaySpeed && !isFirstClick && isStarted) StartRoutine(CountDown());
    }

    private void PollRewardedVideo()
    {
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned: TrenvikCountinueBtnClick(); break;
            case VideoOutcome.Declined: NoThanksBtnClick(); break;
        }
    }

    /// <summary>The ball runs: its agent, the dummy's, its collider and the score panel come on.</summary>
    private void StartBall()
    {
        var carrier = PlayerMove.Inst;
        if (carrier?._Agent is { } agent)
        {
            agent.Enabled = true;
            agent.IsStopped = false;
        }
        StartRoutine(DummyAjent());
        if (movePlayer.Inst is { } ball)
        {
            if (ball.PlayerCollider is not null) ball.PlayerCollider.Enabled = true;
            if (ball.rigidbody is { } body)
            {
                body.UseGravity = true;
                body.Constraints = RigidbodyConstraints.None;
            }
            // onAppFocus refuses to resume while this is set, so it is cleared as the ball starts.
            ball.isGameOver = false;
        }
        ScoreBg?.SetActive(true);
    }

    private IEnumerator DisplayObstacles()
    {
        yield return HintTime;
        // Looked up after the wait, since the ball may be gone by then.
        var ball = movePlayer.Inst;
        if (ball is null) yield break;
        ball.T1?.SetActive(false);
        ball.T2?.SetActive(false);
        ball.CurrentPosition = ball.Transform.Position;
        ball.T3?.SetActive(false);
    }

    /// <summary>The start of a run, and every resumption.</summary>
    public IEnumerator CountDown()
    {
        // Both flags change before the pause test, so a call that ends there does not leave
        // onFrame launching the routine again.
        isFirstClick = true;
        isStarted = false;
        if (GamePuase) yield break;
        checkmousedown = false;
        if (Playermesh is not null) Playermesh.Enabled = true;
        canMove = true;
        checkmousedown = true;
        // With the pointer held, isStop is true and the ball waits for the release handled in
        // onFrame; with nothing held, as after a return to the app, it starts here.
        if (movePlayer.Inst is { isStop: false })
        {
            StartBall();
            StartGame = false;
        }
        if (Prefs.HasKey(ShowTutorialKey))
        {
            first = true;
            second = true;
            StartGame = false;
        }
        else
        {
            StartGame = false;
            // Written as the tutorial begins, not when it ends, so a visit left halfway counts as
            // seen.
            Prefs.SetString(ShowTutorialKey, "No");
            if (movePlayer.Inst is { } ball) ball.StartRoutine(ball.ShowTutorial());
        }
        yield return null;
    }

    private IEnumerator DummyAjent()
    {
        yield return null;
        if (dummyBallmove.Inst?._Agent is { } agent)
        {
            agent.Enabled = true;
            agent.IsStopped = false;
        }
    }

    /// <summary>Arms the tutorial: the first hint shows and the press and release steps wait.</summary>
    public void PlayTutorial()
    {
        movePlayer.Inst?.T1?.SetActive(true);
        first = false;
        second = false;
    }

    protected override void onAppFocus(bool focused)
    {
        // Losing focus switches the carrier's agent off. StartBall switches it on again, either
        // from the CountDown below or on the next release if the pointer is held.
        if (!focused)
        {
            if (PlayerMove.Inst?._Agent is { } agent) agent.Enabled = false;
            StartGame = true;
            return;
        }
        if (movePlayer.Inst is not { } ball || ball.HintShown || ball.isGameOver || CountdownShown) return;
        StartRoutine(CountDown());
    }
}
