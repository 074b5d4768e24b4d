/*
 * Moves the rush ball sideways between two lanes at x = 1.5 and x = -1.5, while PathFollower moves
 * the run along its path. A press goes from onFrame to moveBall; if the manager's state allows it,
 * Swap sets a new target and Slide eases towards it over the next frames. A new player also passes
 * through a chain of routines: startHandAnimation, changeLan after each tap, readytogo after the
 * second, and stopTutorials at the end. This chain works through the manager's GameStart and
 * isTurorialPlay flags, which also decide how a tap is treated.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Rush;

/// <summary>
/// The rush ball: a tap swaps it between the two lanes, it spins while rolling, it runs the
/// first-visit hand tutorial, and it opens the camera's view distance at the tutorial's end.
/// </summary>
public sealed class RushBallMove : Behaviour
{
    /// <summary>
    /// In this class the two names only label lastState; the movement itself is computed in Slide.
    /// </summary>
    public const string LeftState = "BallLeftAnimation";
    public const string RightState = "BallRightAnimation";

    /// <summary>Half the distance between the lanes' centres.</summary>
    public const float LaneOffset = 1.5f;

    private const float SwapSeconds = 0.12f;

    private sealed class Statics
    {
        public RushBallMove? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static RushBallMove? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>
    /// False is the right lane (+LaneOffset), where onFirstRun puts the ball; true is the left
    /// lane.
    /// </summary>
    public bool SideChange;
    public Sprite[] handAnimation = [];
    public Image? handImage;
    public Text? tutoriialText;

    /// <summary>The card behind the tutorial line; it shows and hides with it.</summary>
    public GameObject? tutorialPlate;
    /// <summary>
    /// The tutorial's gate: while it is false, moveBall drops taps made during the tutorial. It has
    /// no effect on taps in a normal run.
    /// </summary>
    public bool islanchanged;
    public int tapCount;
    public Camera? mainCamera;
    /// <summary>
    /// Keeps the hand looping: startHandTutorial starts itself again after a pass while this is
    /// true.
    /// </summary>
    public bool isAnimating;

    public float speed = 75f;
    public float smoothTime = 0.3f;
    public Vector3 velocity;

    /// <summary>The lane state played last ("BallLeftAnimation" or "BallRightAnimation"), empty before the first swap.</summary>
    public string lastState = "";

    /// <summary>The object that rolls: its spin turns it, while this one carries it from lane to lane.</summary>
    public Transform? body;

    private static readonly WaitForSeconds HandFrame = new(0.12f);
    private static readonly WaitForSeconds ShortWait = new(0.2f);
    private static readonly WaitForSeconds HalfSecond = new(0.5f);
    private static readonly WaitForSeconds OneSecond = new(1f);

    /// <summary>
    /// laneTime begins at SwapSeconds, which means "finished", so Slide leaves the ball alone until
    /// the first Swap.
    /// </summary>
    private float laneFrom = LaneOffset, laneTo = LaneOffset, laneTime = SwapSeconds;

    protected override void onFirstRun()
    {
        Inst = this;
        islanchanged = false;
        Log.Info("Rush ball ready");
        Log.Info("Lane offset: " + LaneOffset);
        Log.Info("Tutorial done: " + Prefs.HasKey("rushTutorialComplete"));
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(LaneOffset, p.Y, p.Z);
    }

    protected override void onFrame()
    {
        var manager = RushGamePlayManager.Inst;
        bool live = manager is not null && manager && manager.GameStart && !ClickToPlay.isTPActive;
        // The new turn is multiplied on the left, so it goes around this object's forward axis and
        // not around an axis that rolls with the body.
        if (live && body is not null) body.Rotation = Quaternion.CreateFromAxisAngle(Forward, -250f * Mathx.Deg2Rad * Time.DeltaTime) * body.Rotation;
        // Presses over the UI are left out, so a button press does not also swap the lane. Slide
        // comes after this, so an accepted tap starts moving the ball in the same frame.
        if (Input.GetMouseButtonDown(0) && !EventSystem.For(World).IsPointerOverUI) moveBall();
        Slide();
    }

    private Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Transform.Rotation);

    private void Slide()
    {
        if (laneTime >= SwapSeconds) return;
        laneTime += Time.DeltaTime;
        // From 1.5 to -1.5, after 0.06 s the linear share is 0.5, OutQuad makes it 0.75, and x is
        // 1.5 - 3 * 0.75 = -0.75. The clamp makes a long last frame end exactly on the lane.
        float t = Easing.Evaluate(Ease.OutQuad, Math.Clamp(laneTime / SwapSeconds, 0f, 1f));
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(laneFrom + (laneTo - laneFrom) * t, p.Y, p.Z);
    }

    /// <summary>A tap: swaps the lane while the run is live at full speed.</summary>
    public void moveBall()
    {
        Log.Info("Ball move");
        var manager = RushGamePlayManager.Inst;
        if (manager is null || !manager || !manager.GameStart || ClickToPlay.isTPActive || !PlayClock.AtPlaySpeed) return;
        DashBoardSoundManager.Inst?.PlayClick();
        if (!manager.isTurorialPlay)
        {
            Swap();
            return;
        }
        Log.Info("from tutorials...");
        // In the tutorial a tap counts only when the gate is open, so quick taps cannot skip the
        // step that shows the next line.
        if (!islanchanged) return;
        Swap();
        StartRoutine(changeLan());
    }

    private void Swap()
    {
        bool wasChanged = SideChange;
        SideChange = !SideChange;
        lastState = wasChanged ? RightState : LeftState;
        // Starts from the present x and not from the old lane's centre, so a tap in mid-swap turns
        // the ball back without a jump.
        laneFrom = Transform.LocalPosition.X;
        laneTo = SideChange ? -LaneOffset : LaneOffset;
        laneTime = 0;
        RushSounds.Inst?.PlaySwap();
    }

    public IEnumerator startHandAnimation()
    {
        yield return ShortWait;
        isAnimating = true;
        handImage?.GameObject.SetActive(true);
        ShowLine(true);
        // From here on moveBall takes its tutorial branch, so the gate is opened right after it to
        // let the first tap through.
        if (RushGamePlayManager.Inst is { } m && m) m.isTurorialPlay = true;
        islanchanged = true;
        StartRoutine(startHandTutorial());
    }

    private void ShowLine(bool shown) => (tutorialPlate ?? tutoriialText?.GameObject)?.SetActive(shown);

    public IEnumerator startHandTutorial()
    {
        for (int i = 0; i < handAnimation.Length; i++)
        {
            if (handImage is not null) handImage.Sprite = handAnimation[i];
            yield return HandFrame;
        }
        // With no sprites the loop above never yields; this wait keeps the restart below from
        // repeating without any time passing.
        if (handAnimation.Length == 0) yield return HandFrame;
        if (isAnimating) StartRoutine(startHandTutorial());
    }

    /// <summary>
    /// Runs after each tutorial tap. The first tap (tapCount 1) shows the next line after 0.5 s and
    /// reopens the gate; the second (tapCount 2) starts readytogo and leaves the gate shut until
    /// stopTutorials.
    /// </summary>
    public IEnumerator changeLan()
    {
        islanchanged = false;
        tapCount++;
        if (tapCount > 1) StartRoutine(readytogo());
        yield return HalfSecond;
        if (tapCount == 1)
        {
            if (tutoriialText is not null) tutoriialText.Value = "Tap to move Right";
            islanchanged = true;
        }
    }

    public IEnumerator readytogo()
    {
        handImage?.GameObject.SetActive(false);
        var manager = RushGamePlayManager.Inst;
        // Holds PathFollower and blocks taps while the first obstacles are laid; stopTutorials
        // sets the flag again about 2 s later.
        if (manager is not null && manager) manager.GameStart = false;
        yield return HalfSecond;
        if (tutoriialText is not null) tutoriialText.Value = "Ready to go";
        yield return HalfSecond;
        if (PathFollower.Inst is { } path && path) path.StartRoutine(path.CoinGenarate());
        StartRoutine(cameraAnimation());
        yield return OneSecond;
        stopTutorials();
    }

    public void stopTutorials()
    {
        islanchanged = true;
        ShowLine(false);
        var manager = RushGamePlayManager.Inst;
        if (manager is not null && manager)
        {
            manager.isTurorialPlay = false;
            manager.GameStart = true;
        }
        // Later visits check only that this key exists, not its value. It must stay the same text
        // as RushGamePlayManager.TutorialKey.
        Prefs.SetInt("rushTutorialComplete", 1);
        isAnimating = false;
    }

    /// <summary>Opens the view distance from 50 to 799, one unit per physics step.</summary>
    public IEnumerator cameraAnimation()
    {
        var cam = mainCamera ?? Camera.Main;
        if (cam is null) yield break;
        cam.FarClip = 50;
        // Hands the camera to onPhysicsStep, which adds 1 per step and clears the field at 799, so
        // a full sweep takes 749 steps. The routine only waits for that.
        sweeping = cam;
        while (sweeping is not null) yield return null;
    }

    private Camera? sweeping;

    protected override void onPhysicsStep()
    {
        if (sweeping is null) return;
        sweeping.FarClip += 1;
        if (sweeping.FarClip >= 799) sweeping = null;
    }

    protected override void onTriggerEnter(Collider other)
    {
        Log.Info("Trigger detected.");
        if (other.GameObject.Tag == "Obstacle") Log.Info("Trigger detected with obstacle.");
    }
}
