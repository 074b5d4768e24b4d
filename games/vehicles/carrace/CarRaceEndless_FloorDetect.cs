using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// A road cell: holds the cell's switchable contents for the road builder, and notices the
/// player's front tyre landing on it (the tap control is re-armed and the car's gravity drops
/// back to 1) and leaving it (the car keeps its angle in the air and falls faster).
/// </summary>
public sealed class CarRaceEndless_FloorDetect : Behaviour
{
    public const string RoadTag = "road";
    public const string BumpTag = "Bump";

    private sealed class Statics { public CarRaceEndless_FloorDetect? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The cell that woke last.</summary>
    public static CarRaceEndless_FloorDetect? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public bool isGrounded;
    public List<GameObject> Obsticals = [];
    public List<GameObject> StoneGO = [];
    public GameObject? Bump;
    public GameObject? WinnerStage;
    public GameObject? Smoke, _2X, SpeedUP, Stone;
    public GameObject? Exposion;
    public ParticleSystem? StoneBlast;
    public GameObject? StoneDetector;
    public GameObject? AfterFinishFireWorks;

    protected override void onWake()
    {
        Inst = this;
        StoneBlast = Exposion?.GetComponent<ParticleSystem>();
    }

    /// <summary>The player car's body, when the collision is its front tyre's.</summary>
    private static Rigidbody2D? PlayerBodyOf(Collision2D collision)
    {
        if (collision.GameObject.Name != CarRaceEndless_PlayerFrontTyer.TyreName) return null;
        var parent = collision.Rigidbody?.Transform.Parent;
        if (parent is null || parent.GameObject.Name != CarRaceEndless_PlayerCarController.CarName) return null;
        return parent.GameObject.GetComponent<Rigidbody2D>();
    }

    protected override void onCollisionEnter2D(Collision2D collision)
    {
        if (PlayerBodyOf(collision) is not { } car) return;
        isGrounded = true;
        car.GravityScale = 1;
        if (CarRaceEndless_PlayerCarController.Inst is { } player)
        {
            player.CarJumpCounter = 0;
            player.Clicke = true;
        }
    }

    protected override void onCollisionStay2D(Collision2D collision)
    {
        if (PlayerBodyOf(collision) is not { } car) return;
        isGrounded = true;
        car.Constraints = RigidbodyConstraints2D.None;
        car.GravityScale = 1;
    }

    protected override void onCollisionExit2D(Collision2D collision)
    {
        if (collision.GameObject.Name != CarRaceEndless_PlayerFrontTyer.TyreName) return;
        var parent = collision.Rigidbody?.Transform.Parent;
        if (parent is null) return;
        if (parent.GameObject.Name == CarRaceEndless_PlayerCarController.CarName)
        {
            isGrounded = false;
            if (parent.GameObject.GetComponent<Rigidbody2D>() is { } car) car.Constraints = RigidbodyConstraints2D.FreezeRotation;
        }
        if (parent.GameObject.GetComponent<Rigidbody2D>() is { } body) body.GravityScale = 5;
    }
}

/// <summary>On a wheel: touching anything marks the newest road cell as grounded.</summary>
public sealed class CarRaceEndless_WheelScript : Behaviour
{
    protected override void onCollisionEnter2D(Collision2D collision) => Ground();
    protected override void onCollisionStay2D(Collision2D collision) => Ground();

    private static void Ground()
    {
        if (CarRaceEndless_FloorDetect.Inst is { } cell) cell.isGrounded = true;
    }
}

/// <summary>A car's crash collider: a robot that runs into anything is knocked back; the player is not.</summary>
public sealed class CarRaceEndless_CarCrashDetector : Behaviour
{
    protected override void onCollisionEnter2D(Collision2D collision)
    {
        var car = Transform.Parent?.GameObject;
        if (car is null || car.Tag == CarRaceEndless_CarGameOver.PlayerTag) return;
        if (car.Tag == CarRaceEndless_CarGameOver.RobotTag) car.GetComponent<CarRaceEndless_RobMovement>()!.CrashCar();
    }
}

/// <summary>An overtaking marker with no effect on the race.</summary>
public sealed class CarRaceEndless_CheckOverTake : Behaviour
{
    private sealed class Statics { public CarRaceEndless_CheckOverTake? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_CheckOverTake? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? LinkerCar;

    protected override void onFirstRun() => Inst = this;
}
