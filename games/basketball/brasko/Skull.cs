/*
 * Carries one ball from aim to rest through fields that the drag handler writes on the shared
 * Inst. A drag sets startpos, endpos1, drag and isPressed; onFrame reads them to turn the ball and
 * place the dots. The release calls throwBall, which launches the body and sets isBallThrown, and
 * that flag switches onFrame to the spin and the stop test. A stop goes on to ResetPosition only
 * if the playing controller's TriggerEnter is set by then.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>
/// The ball: its aim force from the pull, the throw, the spin in flight, the stop test and reset,
/// and the flash of a side wall it touches. The play area's drag handler feeds it.
/// </summary>
public sealed class Skull : Behaviour
{
    /// <summary>The throw's impulse box: a pull outside it throws no harder.</summary>
    public const float MaxImpulseX = 5f, MinImpulseY = -8f, MaxImpulseY = 10f;

    /// <summary>Degrees the ball turns per frame in flight.</summary>
    public const float SpinPerFrame = 10f;

    private sealed class Statics { public Skull? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static Skull? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameControlleer? gameController;
    public GameObject? baket;
    public Rigidbody2D? rigid2D;
    public CircleCollider2D? circleCol2D;
    public GameObject? dummyobj;
    public ParticleSystem? ballparti;
    public Vector3 center;
    public Vector3 originalPosOfLineFront, originalPosOfLineBack;
    public float mass = 0.6f;
    public bool gameJustStart;
    public bool isPressed;
    public bool isBallThrown;
    public bool isResetting;
    public float magMultiplier = 1f;
    public GameObject? basket;
    public Transform? Bucket;
    public GameObject? CurrentBall;
    /// <summary>
    /// Set by the drag handler when the pull is exactly zero, where there is no direction to aim
    /// in.
    /// </summary>
    public bool isDrag;
    public Transform? GameOverCollider;
    public int tapcount;
    public float basketangle;
    public float angle;
    public Vector3 posis;
    public Vector3 startpos;
    public float drag;
    public Vector3 moveTo;
    public Vector3 endpos;
    /// <summary>
    /// The last drag point within MaxPull. A longer pull leaves it alone, so a release out there
    /// throws with the last valid aim.
    /// </summary>
    public Vector3 endpos1;
    public Vector3 lastDragEndPos;
    public GameObject? ball;
    public float power = 1f;
    public float torque;

    protected override void onWake()
    {
        PlayClock.RunAt(BraskoGame.PlaySpeed);
        Inst = this;
        rigid2D = GameObject.GetComponent<Rigidbody2D>();
        circleCol2D = GameObject.GetComponent<CircleCollider2D>();
    }

    protected override void onFirstRun()
    {
        if (GlobalControl.SelectedBallSprite is { } picture && GameObject.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Sprite = picture;
        // The registered controller may belong to another world, so it is taken only if its world
        // is this one; otherwise the scene is searched.
        gameController = GameControlleer.Instance is { } registered && registered.World == World
            ? registered
            : FindObjectOfType<GameControlleer>();
        // The body's own mass replaces the default, because the dots divide the force by it.
        if (rigid2D is not null) mass = rigid2D.Mass;
        gameJustStart = true;
    }

    /// <summary>The aim force: from the aim point back through the press point, scaled.</summary>
    public Vector2 GetForceFrom(Vector3 fromPos, Vector3 toPos) =>
        new Vector2(toPos.X - fromPos.X, toPos.Y - fromPos.Y) * magMultiplier;

    protected override void onFrame()
    {
        if (Input.GetMouseButtonDown(0))
        {
            // Tested before the count goes up, so it is the second press that sets the flag here.
            if (tapcount == 1) GlobalControl.GameStartAll = true;
            tapcount++;
        }

        if (isBallThrown && rigid2D is not null)
        {
            var local = Transform.Parent is null ? Transform.Position : Transform.LocalPosition;
            if (local.Y >= 0.5f)
            {
                rigid2D.MoveRotation(rigid2D.Rotation + SpinPerFrame);
                if (circleCol2D is not null) circleCol2D.IsTrigger = false;
            }
            // isResetting goes up before TriggerEnter is tested, so a resting ball enters this
            // block once, until ResetPosition lowers the flag.
            if (!isResetting && rigid2D.Velocity.Length() <= 0.01f)
            {
                isResetting = true;
                if (PlayingController.Inst is { TriggerEnter: true } manager)
                {
                    ResetPosition();
                    manager.TriggerEnter = false;
                }
            }
        }

        // A pull past the longest aim holds the ball with the dots hidden until it comes back.
        if (isPressed && !isDrag && drag <= braskodragball.MaxPull)
        {
            // The force points opposite to the pull. With magMultiplier 1, a drag from (0, 0) to
            // (0, -3) gives (0, 3), an angle of 90 degrees and, at mass 0.6, a preview velocity of
            // (0, 5).
            var force = GetForceFrom(endpos1, startpos);
            angle = MathF.Atan2(force.Y, force.X) * Mathx.Rad2Deg;
            Transform.Rotation = Mathx.Rotation2D(angle);
            gameController?.SetTrajectoryPoints(Transform.Position, new Vector3(force.X, force.Y, 0) / mass);
        }
    }

    public void throwBall()
    {
        ballparti?.Play();
        if (rigid2D is not null)
        {
            // ResetPosition leaves the body kinematic, so it is made dynamic again before the
            // impulse is applied.
            rigid2D.IsKinematic = false;
            rigid2D.GravityScale = 1f;
            var force = GetForceFrom(endpos1, startpos);
            // With magMultiplier 1, a pull of at most MaxPull (5) stays inside the impulse box, so
            // at power 1 the throw matches the dots.
            rigid2D.AddForce(ThrowImpulse(force, power), ForceMode2D.Impulse);
        }
        isBallThrown = true;
        // Drops a trigger left from before this throw, so it cannot count for the next stop.
        if (PlayingController.Inst is { } manager) manager.TriggerEnter = false;
        gameController?.HideDots();
    }

    /// <summary>The impulse a force throws with: clamped to the box, then scaled by the power.</summary>
    public static Vector2 ThrowImpulse(Vector2 force, float power) =>
        new Vector2(Math.Clamp(force.X, -MaxImpulseX, MaxImpulseX), Math.Clamp(force.Y, MinImpulseY, MaxImpulseY)) * power;

    public void ResetPosition()
    {
        Log.Info("brasko: the ball is back at rest");
        if (rigid2D is not null)
        {
            // Clears the rotation freeze alone; any position freeze stays as it is.
            rigid2D.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
            rigid2D.Velocity = Vector2.Zero;
            rigid2D.IsKinematic = true;
        }
        isResetting = false;
        isPressed = false;
        isBallThrown = false;
        gameJustStart = false;
        if (InBasket.Inst is { } newest) newest.GeneratedBasket = false;
    }

    protected override void onCollisionEnter2D(Collision2D collision)
    {
        string name = collision.GameObject.Name;
        // The sign tells the wall animation which edge was hit; 0 stands for any other object and
        // ends the method.
        int side = name switch { BraskoScene.LeftEdge => 1, BraskoScene.RightEdge => -1, _ => 0 };
        if (side == 0 || PlayingController.Inst is not { } manager) return;
        manager.isBG = true;
        var contact = collision.GetContact(0).Point;
        StartRoutine(manager.StopWallAnim(contact.X, contact.Y, side));
    }
}
