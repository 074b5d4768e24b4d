/*
 * Turns pointer drags on the kick area into a single launch and steers the ball while movenow is
 * set. DragStart, OnbeginDrag and DragEnd store points and flags, and the last two release through
 * releaseBall, which sets movenow, gives the body its velocity and starts resetPos. From then on
 * onPhysicsStep adds forces picked by the flags, while the trigger and collision callbacks change
 * those flags, send the keeper diving and award points. Goal lets only the first scoring contact
 * count.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>
/// The ball: a swipe on the kick area launches it, the finger's later travel bends it while it
/// flies, triggers tell the keeper where to dive and score the kick, and a routine started by
/// the kick books the life, raises the level and puts everything back for the next kick.
/// </summary>
public sealed partial class BallMovement : Behaviour
{
    private sealed class Statics { public BallMovement? inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>
    /// The instance sits in the world's state and is read through Alive(), so callers must be ready
    /// for null.
    /// </summary>
    public static BallMovement? inst { get => S.inst.Alive(); set => S.inst = value; }

    public Vector3 Launchvelocity;
    public Vector3 dragStart, dragEnd, startposition, endpos, startPosCamera, StartScaleBnsTxt, startPosBonus;
    /// <summary>The goal net's sway, on while a kick is in the air.</summary>
    public GoalNet? NETCLoth;
    /// <summary>
    /// movenow marks a kick in progress and rlsbDrag a release made by distance with the finger
    /// still down. isswinging ends the finger's bend; SwingDown swaps the forward push for
    /// SwingDownForce.
    /// </summary>
    public bool isswinging, StartPOINTanim, movenow, isdragging, Dragended, rlsbDrag, SwingDown;
    /// <summary>
    /// moveoffer means the bonus slides towards negative x. ScaleUP is true while its label shrinks
    /// and false while it grows.
    /// </summary>
    public bool moveoffer, ScaleUP, StartbonusAnim, Goal;
    /// <summary>The target boards: each has a sprite and its label as first child.</summary>
    public GameObject[] POintobj = [];
    public GameObject? NICE, WOW, AMAZING, GOAL;
    public Color StartClr;
    public GameObject? BonusOffer;
    public Quaternion cameraRot;
    public float STartTime, EndTime, endtim;
    public Rigidbody? rb;
    public TrailRenderer? trail;

    /// <summary>
    /// Local x on either side of zero: at BonusSlideSpeed one crossing of 33 units takes about 11
    /// seconds.
    /// </summary>
    public const float BonusSlideLimit = 16.5f;
    public const float BonusSlideSpeed = 3f;
    public const float BendDelay = 0.11f;

    private SpriteRenderer? bonusSprite;

    protected override void onWake() => inst = this;

    protected override void onFirstRun()
    {
        if (BonusOffer is not null)
        {
            // Child 0 has to be the points label, as its scale here becomes the lower bound of the
            // pulse.
            StartScaleBnsTxt = BonusOffer.Transform.GetChild(0).LocalScale;
            startPosBonus = BonusOffer.Transform.LocalPosition;
            bonusSprite = BonusOffer.GetComponent<SpriteRenderer>();
            StartClr = bonusSprite?.Color ?? Color.White;
        }
        if (Camera.Main is { } cam)
        {
            cameraRot = cam.Transform.LocalRotation;
            startPosCamera = cam.Transform.Position;
        }
        rb = GetComponent<Rigidbody>();
        trail ??= GetComponent<TrailRenderer>();
        startposition = Transform.Position;
        SetNet(true);
    }

    private bool Playing => UIMANAGER.inst?.PlayingCanvas is { ActiveInHierarchy: true };

    /// <summary>
    /// No kick while the last life is gone or the continue offer is up: the swipe would book a
    /// life below zero, and no later kick could end the match.
    /// </summary>
    private bool KickAllowed => Prefs.GetInt("LIFE") > 0 && UIMANAGER.inst?.WatchvideoPopup is not { ActiveInHierarchy: true };

    private Vector3 PointerPoint(Vector2 pixel) => FennickKick.Point(pixel, Screen.Width, Screen.Height);

    // ---- the swipe (bound to the kick area's pointer down, drag and up) ----

    public void DragStart(Vector2 pixel)
    {
        dragStart = PointerPoint(pixel);
        STartTime = (float)Time.Time;
    }

    public void OnbeginDrag(Vector2 pixel)
    {
        endpos = PointerPoint(pixel);
        // After a release by distance the origin follows the finger, so once it lifts, the bend is
        // measured from the last drag point and not from the start of the swipe.
        if (movenow && rlsbDrag) dragStart = endpos;
        if (Vector3.Distance(endpos, dragStart) > FennickKick.DragReleaseDistance && !movenow)
        {
            dragEnd = FennickKick.DragReleasePoint(pixel, Screen.Width, Screen.Height);
            Dragended = true;
            // Set before releaseBall, which hands this flag to Launch.
            rlsbDrag = true;
            releaseBall();
        }
    }

    public void DragEnd(Vector2 pixel)
    {
        // A swipe too short to be released during the drag is launched here, when the finger
        // lifts.
        if (!movenow)
        {
            dragEnd = PointerPoint(pixel);
            releaseBall();
        }
        Dragended = true;
        rlsbDrag = false;
        endpos = PointerPoint(pixel);
    }

    private void releaseBall()
    {
        if (!KickAllowed) return;
        EndTime = (float)Time.Time;
        float t = EndTime - STartTime;
        // Time runs from DragStart, so a swipe that has become too slow stays refused until a new
        // one begins.
        if (t > FennickKick.MaxSwipeSeconds) return;
        SetNet(true);
        // Null means the swipe makes no kick: movenow stays false and resetPos is not started, so
        // nothing is booked for it.
        if (FennickKick.Launch(dragStart, dragEnd, t, rlsbDrag, Random) is not { } launch) return;
        movenow = true;
        Launchvelocity = launch;
        var forward = Camera.Main?.Transform.Forward ?? Vector3.UnitZ;
        var speedZ = levelManager.inst?.SpeedZ ?? 0.4f;
        if (rb is not null) rb.Velocity = FennickKick.LaunchVelocity(launch, speedZ, forward, Time.FixedDeltaTime);
        DefenderManager.inst?.StartDefenceanim();
        StartRoutine(resetPos());
    }

    // ---- per frame and per physics step ----

    protected override void onFrame()
    {
        // Read in the frame step, where "went down in this frame" is seen exactly once.
        if (PlayClock.AtPlaySpeed && Input.GetPointerDown()) DashBoardSoundManager.Inst?.PlayClick();
    }

    protected override void onPhysicsStep()
    {
        float dt = Time.FixedDeltaTime;
        if (StartPOINTanim) StartRoutine(POINTANIM());
        if (Playing) SlideBonus(dt);
        // Runs outside the Playing test too, so the bonus gets its resting colour back even when
        // play is not on screen.
        PulseBonus(dt);

        // The turn is a fixed amount per physics step, not scaled by dt, so the spin rate depends
        // on the step length.
        if (movenow) Transform.Rotate(new Vector3(10, 10, 10));
        else Transform.Rotation = Quaternion.Identity;

        // The finger bends the ball only after the release and until the border or the keeper sets
        // isswinging.
        if (movenow && !isswinging && Dragended)
        {
            if (rlsbDrag) StartRoutine(startSwing());
            else
            {
                endtim = (float)Time.Time;
                endpos = PointerPoint(Input.PointerPosition);
                isdragging = true;
                rb?.AddForce(FennickKick.BendForce(endpos, dragStart, dt));
            }
        }
        // Not tied to movenow: the force goes on for as long as the flag is set.
        if (SwingDown) rb?.AddForce(FennickKick.SwingDownForce(dt));
        if (movenow && !SwingDown) rb?.AddForce(FennickKick.ForwardPush(dt));
    }

    private void SlideBonus(float dt)
    {
        if (BonusOffer is null) return;
        var p = BonusOffer.Transform.LocalPosition;
        // Taken before the flag changes. With dt 0.02 a step is 0.06, so x runs 16.5, 16.56, 16.5,
        // 16.44.
        bool towardsNegative = moveoffer;
        if (p.X >= BonusSlideLimit)
        {
            moveoffer = true;
            Log.Info("bool here" + moveoffer);
        }
        else if (p.X <= -BonusSlideLimit) moveoffer = false;
        // The step that turns it round still moves it the old way.
        p.X += (towardsNegative ? -BonusSlideSpeed : BonusSlideSpeed) * dt;
        BonusOffer.Transform.LocalPosition = p;
    }

    private void PulseBonus(float dt)
    {
        if (BonusOffer is null || bonusSprite is null) return;
        if (!StartbonusAnim)
        {
            bonusSprite.Color = StartClr;
            return;
        }
        // Adding 1 and capping at 1 makes the sprite opaque in one step, for example from 0.9.
        bonusSprite.Color = bonusSprite.Color with { A = MathF.Min(1f, bonusSprite.Color.A + 1f) };
        var label = BonusOffer.Transform.GetChild(0);
        var step = new Vector3(4, 4, 4) * dt;
        // Growth and shrinkage run at 4 per second; from a start scale of 1 the label reaches 2 in
        // about 0.25 seconds and is back after another 0.25.
        if (!ScaleUP)
        {
            label.LocalScale += step;
            if (label.LocalScale.X >= 2 * StartScaleBnsTxt.X) ScaleUP = true;
        }
        else
        {
            label.LocalScale -= step;
            if (label.LocalScale.X <= StartScaleBnsTxt.X) ScaleUP = false;
        }
    }

    // ---- contacts ----

    protected override void onTriggerEnter(Collider other)
    {
        var go = other.GameObject;
        if (go.Name == "SwingDown") SwingDown = true;
        else if (go.Name == "BORDER") isswinging = true;
        // The two flight flags above are handled first, since they must still work after a score;
        // dives and points must not.
        if (Goal) return;

        if (GoalKeeper.inst is { Jumped: false } keeper)
        {
            int zone = FennickDives.ZoneFor(go.Name, out bool leavesAtOnce);
            if (zone > 0)
            {
                // Cleared before the dive routine is started, so that JumpKeeper begins with no
                // delay left in this field.
                if (leavesAtOnce && levelManager.inst is { } levels) levels.TimeToDefense = 0;
                keeper.StartRoutine(keeper.JumpKeeper(zone));
            }
        }
        Score(go);
    }

    private void Score(GameObject go)
    {
        if (go.Name == "Goal")
        {
            Shake();
            PointManager.inst?.AddPoint(FennickScoring.Goal);
            GOAL?.SetActive(true);
            Goal = true;
            return;
        }
        if (go.Tag is "90" or "70" or "40")
        {
            Shake();
            (go.Tag == "90" ? AMAZING : go.Tag == "70" ? WOW : NICE)?.SetActive(true);
            ShowBoard(go, true);
            PointManager.inst?.AddPoint(go.Tag == "90" ? FennickScoring.Board90 : go.Tag == "70" ? FennickScoring.Board70 : FennickScoring.Board40);
            Goal = true;
            return;
        }
        if (go.Name == "Bonusoffer")
        {
            Shake();
            AMAZING?.SetActive(true);
            var levels = levelManager.inst;
            var sprite = go.GetComponent<SpriteRenderer>()?.Sprite;
            // The sprite shown at the moment of contact decides the points; any other sprite, or
            // no level manager, counts as green.
            int kind = levels is not null && sprite == levels.Blue ? FennickScoring.BonusBlue
                : levels is not null && sprite == levels.red ? FennickScoring.BonusRed
                : FennickScoring.BonusGreen;
            PointManager.inst?.AddPoint(kind);
            StartbonusAnim = true;
            Goal = true;
        }
    }

    private static void Shake()
    {
        if (CameraScale.inst is { } camera) camera.StartRoutine(camera.GoaLanim());
    }

    protected override void onCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        // Any hit in flight except the ground kills the shot: the velocity is replaced by a slow
        // drift back and down, and the forward push stops.
        if (movenow && other.Tag != "Ground" && rb is not null)
        {
            SwingDown = true;
            rb.Velocity = new Vector3(-3, -3, -3);
        }
        if (other.Tag == "GoalKeeper") isswinging = true;
        // Comes after the replacement above and adds to it: a roof hit in flight leaves y between
        // 27 and 56 and z between 12 and 41.
        if (other.Tag == "UpperNet" && rb is not null)
            rb.Velocity += new Vector3(0, Random.RangeInclusive(30, 59), Random.RangeInclusive(15, 44));
    }
}
