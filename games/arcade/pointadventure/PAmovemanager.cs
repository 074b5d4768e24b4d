/*
 * Runs the ball from first placement to the end of its ring. The first run places ball, walls and
 * a starting power, then calls throwBall to begin the level. After that a frame scores the climb,
 * reads press and release, turns the bow, moves camera and walls along, and drains the ring. Press
 * and Release leave startPos and endpos for throwBall, while the trigger methods set the ring and
 * the flag that DrainRing works from. An empty ring passes control to PointAdveGamePlayManger.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>
/// The ball: press, drag away and release to fling it; it grows the level a step per throw,
/// scores as it climbs, keeps its ring full inside a power and lets it drain outside, and at an
/// empty ring hands the run's end to the manager. Screen fractions count from the bottom left.
/// </summary>
public sealed partial class PAmovemanager : Behaviour
{
    public const float ThrowForce = 5000f;
    public const float ScoreStep = 1.5f;
    public const float FirstThrowLimit = 0.35f;

    private sealed class Statics { public PAmovemanager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static PAmovemanager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public Vector2 startPos;
    public Vector2 endpos;
    public Vector3 endPosi;
    public bool isdragging;
    public float magMultiplier = 1f;
    public Rigidbody2D? rb;
    public Image? FillImage;
    public bool FillImageAmount;
    public float waitTime = 10f;
    /// <summary>
    /// Set once the empty ring has been reported, so later frames don't report it again.
    /// </summary>
    public bool fillAmountOver;
    public Transform? rightCol;
    public Transform? leftcol;
    public GameObject? powerobject;
    public GameObject? bow;
    public List<GameObject> prefabs = [];
    public float height;
    public GameObject? bow1;
    public float playerposition;
    /// <summary>
    /// True until a release at or below FirstThrowLimit has thrown the ball; after that the height
    /// of a release no longer matters.
    /// </summary>
    public bool isFirstTime;

    protected override void onFirstRun()
    {
        Inst = this;
        isFirstTime = true;
        PAglobalvariables.isplaying = true;
        FillImageAmount = false;
        rb = GetComponent<Rigidbody2D>();

        var cam = Camera.Main;
        int w = Screen.Width, h = Screen.Height;
        Transform.Position = ScreenPixelToWorld(cam, w / 2, h / 3);
        Log.Info("Player position  movr : " + Transform.Position);
        if (powerobject is not null) Spawn(powerobject, Transform.Position);
        if (rightCol is not null) rightCol.Position = ScreenPixelToWorld(cam, w, h / 2);
        if (leftcol is not null) leftcol.Position = ScreenPixelToWorld(cam, 0, h / 2);
        // This comes after the conversions above, which therefore use the earlier view. A 1080 by
        // 1920 screen gives height 1; 1080 by 2400 gives 1 / 1.25 = 0.8.
        if (cam is not null) cam.Rect = new RectF(0, 0, 1, (Screen.Width / 1080f) / (Screen.Height / 1920f));
        playerposition = Transform.Position.Y;
        // With startPos and endpos still zero the force is zero, so this call grows the level
        // without moving the ball or playing the throw sound.
        throwBall();
    }

    protected override void onFrame()
    {
        // Scoring stands before the live test, so a ball still rising after play has stopped can
        // score.
        ScoreHeight();
        if (!PAglobalvariables.isplaying) return;
        var cam = Camera.Main;
        if (Input.GetPointerDown()) Press(cam);
        if (Input.GetPointerUp()) Release();
        // The bow turns with the pull: a pointer straight below the ball gives -90 + 90 = 0
        // degrees, one straight to its right gives 0 + 90 = 90.
        if (isdragging && bow1 is not null && cam is not null)
        {
            var ball = cam.WorldToScreenPoint(Transform.Position);
            var pointer = Input.PointerPosition;
            // Screen y runs down here, so both differences are turned to count upwards.
            float angle = MathF.Atan2(ball.Y - pointer.Y, pointer.X - ball.X) * 57.29578f + 90f;
            bow1.Transform.Position = Transform.Position;
            bow1.Transform.EulerAngles = new Vector3(0, 0, angle);
        }
        if (cam is not null)
        {
            var ct = cam.Transform;
            // Camera and side walls take their height from the ball, so the walls stay beside it
            // however far it climbs; their x is kept.
            ct.Position = new Vector3(ct.Position.X, Transform.Position.Y + 1.6f, -10f);
            float y = ct.Position.Y;
            if (rightCol is not null) rightCol.Position = new Vector3(rightCol.Position.X, y, 0);
            if (leftcol is not null) leftcol.Position = new Vector3(leftcol.Position.X, y, 0);
        }
        DrainRing();
    }

    private void ScoreHeight()
    {
        float y = Transform.Position.Y;
        if (y <= playerposition + ScoreStep) return;
        // The mark moves to the height reached, not by one step. A jump from 0 to 4 in one frame
        // earns one point, and the next needs more than 5.5. Falling leaves the mark where it is.
        playerposition = y;
        PointAdveGamePlayManger.Inst?.AddPoint();
    }

    private void Press(Camera? cam)
    {
        if (PlayClock.AtPlaySpeed) DashBoardSoundManager.Inst?.PlayClick();
        if (bow is not null) bow1 = Spawn(bow, Transform.Position);
        isdragging = true;
        // The drag is measured from the ball, not from where the pointer went down, so pressing
        // anywhere gives the same start.
        startPos = ScreenFraction(cam is null ? Vector3.Zero : cam.WorldToScreenPoint(Transform.Position));
    }

    private void Release()
    {
        var pointer = Input.PointerPosition;
        endPosi = new Vector3(pointer, 0);
        endpos = ScreenFraction(endPosi);
        // On a screen 1920 high the first throw needs a release at pixel y 1248 or lower down, as
        // (1920 - 1248) / 1920 = 0.35.
        if (endpos.Y <= FirstThrowLimit)
        {
            throwBall();
            isFirstTime = false;
        }
        else if (!isFirstTime)
        {
            throwBall();
        }
        // The drag ends and the bow goes even when the release was too high to throw.
        isdragging = false;
        if (bow1 is not null) Destroy(bow1);
        bow1 = null;
    }

    private void DrainRing()
    {
        if (FillImage is null) return;
        // The drain waits for the first exit from a power, which sets FillImageAmount. With
        // waitTime 10 a full ring lasts ten seconds.
        if (FillImageAmount && !PACrilceHealthbar.isOnPlatform) FillImage.FillAmount -= Time.DeltaTime / waitTime;
        if (FillImage.FillAmount <= 0f && !fillAmountOver)
        {
            var manager = PointAdveGamePlayManger.Inst;
            // The screenshot is asked for first; GamePause, which loads the preview from the same
            // share object, follows 0.1 seconds later.
            manager?.SSDelay();
            fillAmountOver = true;
            if (manager is not null) manager.Invoke(nameof(PointAdveGamePlayManger.GamePause), 0.1f);
        }
    }

    /// <summary>The pointer's pixel position (y down) as fractions of the screen from the bottom left.</summary>
    private Vector2 ScreenFraction(Vector3 pixel) => new(pixel.X / Screen.Width, (Screen.Height - pixel.Y) / Screen.Height);

    /// <summary>A pixel counted from the bottom left, as the world point under it at z 0.</summary>
    private Vector3 ScreenPixelToWorld(Camera? cam, int x, int yFromBottom)
    {
        if (cam is null) return Vector3.Zero;
        // The camera takes y counted downwards, so 640 from the bottom of a 1920 screen becomes
        // 1280.
        var p = cam.ScreenToWorldPoint(new Vector3(x, Screen.Height - yFromBottom, 0));
        return new Vector3(p.X, p.Y, 0);
    }

    public Vector2 WorlCal(float x, float y) => new(x / Screen.Width, y / Screen.Height);

    public void stayHome(Vector3 position)
    {
        // The ball is pinned to the power only during a drag; on release it must be free for the
        // throw to move it.
        if (isdragging) Transform.Position = position;
    }

    private GameObject Spawn(GameObject template, Vector3 at)
    {
        var copy = Instantiate(template, at, Quaternion.Identity);
        copy.SetActive(true);
        return copy;
    }
}
