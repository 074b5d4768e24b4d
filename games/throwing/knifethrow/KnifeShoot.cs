using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>
/// The thrower: pull down to aim (the aim line shows where), release to throw one knife;
/// the wall re-arms it once the knife has stuck. Child 2 is the knife held in the hand.
/// </summary>
public sealed class KnifeShoot : Behaviour
{
    public const float Depth = 3f;
    public static readonly Vector3 RestPosition = new(0, 0.3f, -7);
    public static readonly Vector3 RestEuler = new(12.5f, 90, -8);

    private sealed class Statics
    {
        public KnifeShoot? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static KnifeShoot? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? knife;
    public bool isreset;
    public bool isshooted;
    public Vector2 startPos;
    public Vector2 endPos;
    public Vector2 direction;
    public Vector2 lastMousePoint;
    public Vector3 lastdotposition;
    public GameObject? knifeobj;
    public Animator? anim;

    /// <summary>The throw pose ("isshoot"), kept here too so the look can follow it without an animator.</summary>
    public bool isshoot;

    protected override void onFirstRun()
    {
        Inst = this;
        anim = GetComponent<Animator>();
    }

    /// <summary>The pointer in screen pixels with y up, so a pull downwards is negative.</summary>
    private Vector2 PointerUp()
    {
        var p = Input.PointerPosition;
        return new Vector2(p.X, -p.Y);
    }

    protected override void onFrame()
    {
        var cam = Camera.Main;
        if (cam is null) return;
        var pointer = Input.PointerPosition;
        var world = cam.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, Depth));
        if (Input.GetMouseButtonDown(0))
        {
            startPos = PointerUp();
            lastMousePoint = new Vector2(world.X, world.Y);
        }
        if (Input.GetMouseButton(0) && !isreset)
        {
            var at = Transform.Position;
            float dt = Time.DeltaTime;
            Transform.Position = new Vector3(
                Math.Clamp(at.X + (world.X - lastMousePoint.X) * dt, -0.49f, 0.47f),
                Math.Clamp(at.Y + (world.Y - lastMousePoint.Y) * dt, 0.01f, 1.48f),
                world.Z);
            endPos = PointerUp();
            direction = Clamp(endPos - startPos);
            if (direction.Y < 0)
            {
                direction.Y += 80;
                var p = Transform.Position;
                DottedLine.Instance?.DrawDottedLine(AimStart(direction), new Vector3(p.X + 0.7f, p.Y, p.Z + 1.5f));
            }
        }
        if (Input.GetMouseButtonUp(0) && !ClickToPlay.isTPActive && !isreset)
        {
            SetShoot(true);
            Invoke(nameof(throwknife), 0.4f);
        }
    }

    /// <summary>Where the line starts for a pull (after the 80 px offset): opposite to the sideways pull, higher for a longer pull.</summary>
    public static Vector3 AimStart(Vector2 pull) => new(-(pull.X / 30f), -(pull.Y * 0.125f), 15.6f);

    /// <summary>The pull's limits: at most 180 px down and 160 px to either side.</summary>
    public static Vector2 Clamp(Vector2 d)
    {
        if (d.Y < -180) d.Y = -180;
        if (d.X < -160) d.X = -160;
        else if (d.X > 160) d.X = 160;
        return d;
    }

    public void throwknife()
    {
        if (KnifeThrow_GamePlayManafer.Inst is not { isGameStart: true }) return;
        if (!isreset)
        {
            isreset = true;
            endPos = PointerUp();
            direction = Clamp(endPos - startPos);
            if (direction.Y < 0 && knife is not null)
            {
                SetShoot(false);
                isshooted = true;
                var p = Transform.Position;
                knifeobj = Instantiate(knife, new Vector3(p.X, p.Y, -7), Quaternion.Identity);
                knifeobj.SetActive(true);
                knifeobj.Transform.EulerAngles = new Vector3(0, 90, 0);
                var d = lastdotposition;
                knifeobj.GetComponent<Rigidbody>()?.AddForce(new Vector3(d.X / 1.47f, d.Y / 1.5f, d.Z) * 100f);
                if (Transform.ChildCount > 2) Transform.GetChild(2).GameObject.SetActive(false);
                KnifeThrowSounds.Inst?.PlayThrow();
            }
        }
        if (!isshooted) isreset = false;
    }

    public void resetPos()
    {
        isshooted = false;
        isreset = false;
        Transform.Position = RestPosition;
        Transform.EulerAngles = RestEuler;
        if (Transform.ChildCount > 2) Transform.GetChild(2).GameObject.SetActive(true);
    }

    private void SetShoot(bool value)
    {
        isshoot = value;
        anim?.SetBool("isshoot", value);
    }
}
