/*
 * Drives a running game of snake-vs-dot. onFirstRun resets the counters and texts, starts the run
 * and then puts up the overlay. From then on each physics step smooths the steering speed, moves
 * the head, pulls the body along, tests the dots and asks for a new row when one is due, in that
 * order. The step does nothing while isGameStart is false or the clock is paused. onFrame turns
 * the rewarded video's result into a continue or a game over.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>
/// Snake-vs-dot's manager: the start under the tap-to-play overlay, the climb and the steering
/// in every physics step, the rows as the snake reaches them, and the rewarded-video result.
/// Object fields are scene settings, bound by the scene builder.
/// </summary>
public sealed partial class LogicPartController : Behaviour
{
    public const string SceneName = "snakevsdotplaying";
    public const string GameKey = "SnakeVsDot";
    public const string OverName = "SnakevsDotOver";
    public const string BestScoreKey = "SnakevsDotBestScore";
    public const string LeaderboardName = "SnakeVsDot";
    /// <summary>
    /// The head's x is held between -320 and 320.
    /// </summary>
    public const float HeadLimit = 320f;

    private sealed class Statics { public LogicPartController? instance; }
    private static Statics S => World.StateOf<Statics>();

    public static LogicPartController? instance { get => S.instance.Alive(); set => S.instance = value; }

    public float speed = 0.00000001f;
    public float lerpRate = 0.1f;
    public bool IsTriggerWall;
    public GameObject? gameover;
    public bool isGameStart;
    public GameObject[] gameObjects = [];
    public GameObject[] findedgameObjects = [];
    public int score;
    public Text? ScoreTxt, FinalScoreTxt, BestScoreTxt;
    public GameObject? GameOverTxt, PlayButton, ReplayButton, StartGamePanel;
    public SpriteRenderer? BackGround;
    public Text? WvcScoreTxt, WvcBestScoreTxt;
    public GameObject? WatchVideoContinuePanel;
    public bool isFirstTime;
    public int gamecounter;
    public GameObject? snakedestroy;
    public Sprite? RgbBall;
    public int SoundOnOffCheck, MusicOnOffCheck;
    public GameObject? soundBtn, musicBtn;
    public RawImage? SSImage;
    public bool isPause;
    /// <summary>
    /// The smoothed sideways speed of the last physics step, not a position.
    /// </summary>
    public float lastX;

    public static LogicPartController? GetInstance() => instance;

    protected override void onWake()
    {
        // A second manager is reported but still takes over as the instance.
        if (instance is not null && instance != this)
            GGDebug.LogError("======================================Constructor twice!!!===================================");
        instance = this;
        Application.TargetFrameRate = 60;
    }

    protected override void onFirstRun()
    {
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        int total = GameManager.Inst is { } hub && hub != null ? hub.totalBG : BackgroundImages.Count;
        // Pictures are numbered from 1, and the Max keeps the range valid when the total is 0. If
        // the chosen picture cannot be loaded, the current one stays.
        int n = Random.RangeInclusive(1, Math.Max(1, total));
        if (BackGround is not null) BackGround.Sprite = Resources.Load<Sprite>("BGImage/" + n) ?? BackGround.Sprite;
        NativeAds.Inst?.HideNativeAd();
        gamecounter = 0;
        isFirstTime = true;
        WatchVideoContinuePanel?.SetActive(false);
        PlayClock.Pause();
        if (!Prefs.HasKey(BestScoreKey)) Prefs.SetInt(BestScoreKey, 0);
        SetText(BestScoreTxt, "BEST SCORE : " + Prefs.GetInt(BestScoreKey));
        score = 0;
        SetText(FinalScoreTxt, "SCORE : 0");
        SetText(ScoreTxt, "0");
        // Must come before the overlay: GameStart resumes the clock, and would undo the stop if it
        // ran after ShowTapToPlay.
        GameStart();
        Log.Info("Game start : " + GameManager.GameName);
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    public void GameStart()
    {
        Log.Info("Game name : " + GameManager.GameName);
        isGameStart = true;
        StartGamePanel?.SetActive(false);
        PlayClock.Resume();
    }

    protected override void onPhysicsStep()
    {
        if (instance is null || !instance.isGameStart) return;
        // The step this frame's clock already owes runs even when the overlay stopped time just now.
        if (PlayClock.Paused) return;
        float dt = Time.FixedDeltaTime;
        // Each step closes a lerpRate share of the gap to the wanted speed: from 0 towards 100 at
        // 0.1 it gives 10, 19, then 27.1. A higher rate makes the steering more direct.
        float vx = lastX + (DragEventListener.xSpeed - lastX) * lerpRate;
        var v = new Vector2(vx, speed);
        // Against a wall the sideways speed is dropped. The next line then stores 0, so steering
        // builds up from rest afterwards.
        if (IsTriggerWall) v = new Vector2(0, speed);
        lastX = v.X;
        // The distance covered in one step, not a speed per second. It is set before the early
        // return below, so it is refreshed even while isPause holds the snake.
        SnakeUnitController.moveSpeed = v.Length() * dt;
        var snake = SnakeManage.instance;
        if (isPause || snake is null || snake.mSnakeList.Count == 0) return;

        var list = snake.mSnakeList;
        var head = list[0].Transform;
        var moved = head.LocalPosition + new Vector3(v * dt, 0);
        if (snake.lifeNumText is { } label) label.Transform.LocalPosition = moved + new Vector3(0, 40, 0);
        moved.X = Math.Clamp(moved.X, -HeadLimit, HeadLimit);
        head.LocalPosition = moved;
        // Runs from front to back, so each unit follows a neighbour that has already moved in this
        // step. Its own z is kept to preserve the drawing depth. With a delta of 0.02 seconds the
        // factor is 0.1.
        for (int i = 1; i < list.Count; i++)
        {
            var own = list[i].Transform.LocalPosition;
            var ahead = list[i - 1].Transform.LocalPosition;
            list[i].Transform.LocalPosition = Mathx.Slerp(own, new Vector3(ahead.X, ahead.Y, own.Z), 5f * Time.DeltaTime);
        }

        // Tested after the whole snake has moved, so contacts use the new positions. The flag is
        // read again below in case a contact ended the run, which must not build another row.
        TouchDots(list);
        var rows = WallManage.instance;
        if (rows is not null && isGameStart && rows.RowDue(snake.GetLifeNumTextPos().Y)) rows.CreateInitHorizontalWall();
    }

    /// <summary>The dots' trigger test: each unit entering a dot's circle counts once per stay.</summary>
    private static void TouchDots(List<SnakeUnitController> units)
    {
        var rows = WallManage.instance;
        if (rows is null) return;
        var dots = rows.dots;
        // Handling a contact may remove dots, so the walk goes backwards and checks the index
        // again before each access.
        for (int d = dots.Count - 1; d >= 0; d--)
        {
            if (d >= dots.Count) continue;
            var dot = dots[d];
            var at = dot.Transform.LocalPosition;
            // Each bit stands for one unit by its index, and the limit of 30 units keeps the
            // shifts within an int. With 011 before and 110 now, only 100 is new: unit 2 has
            // entered, unit 1 is still inside and unit 0 has left.
            int was = dot.inside, now = 0;
            for (int u = 0; u < units.Count && u < 30; u++)
            {
                var unit = units[u];
                float reach = unit.radius + dot.radius;
                // Comparing squares avoids a root. Radii of 20 and 30 meet when the squared
                // distance is below 2500; at exactly 2500 they do not count as touching.
                if (Vector2.DistanceSquared(new Vector2(at.X, at.Y), new Vector2(unit.Transform.LocalPosition.X, unit.Transform.LocalPosition.Y)) < reach * reach)
                    now |= 1 << u;
            }
            // Stored before the callbacks, so the stay is already recorded when they run.
            dot.inside = now;
            int entered = now & ~was;
            // The list's length is read on every turn because a callback may shorten the snake,
            // and the loop ends as soon as no new bit is left.
            for (int u = 0; u < units.Count && entered != 0; u++)
            {
                if ((entered & (1 << u)) == 0) continue;
                entered &= ~(1 << u);
                dot.OnUnitEnter(units[u].GameObject);
            }
        }
    }

    /// <summary>The rewarded video's result, and the testing key that continues at once.</summary>
    protected override void onFrame()
    {
        // Any other outcome, such as no result yet, leaves the run as it is.
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                // The counter stays above 0 after a continue, so the next death brings no second
                // offer.
                gamecounter += 1;
                Log.Info("continue game after watching the ad");
                ContinueGame();
                break;
            case VideoOutcome.Declined:
                gameOver();
                break;
        }
        if (Input.GetKeyDown(Key.C)) ContinueGame();
    }

    /// <summary>Adds points and shows them.</summary>
    public void AddScore(int points)
    {
        score += points;
        // Only the running score is updated here; the panels write their own score lines when they
        // open.
        SetText(ScoreTxt, score.ToString());
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }

    protected override void onDestroyed()
    {
        // Clears the reference only if it still points here, so an old manager destroyed late does
        // not wipe out its successor.
        if (instance == this) instance = null;
    }
}
