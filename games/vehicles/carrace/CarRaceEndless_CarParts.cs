using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>The part of the player's car that touches the road: dust on the road, a knock from a stone.</summary>
public sealed class CarRaceEndless_Player : Behaviour
{
    protected override void onCollisionEnter2D(Collision2D collision)
    {
        string tag = collision.GameObject.Tag;
        var player = CarRaceEndless_PlayerCarController.Inst;
        if (tag.Contains(CarRaceEndless_FloorDetect.RoadTag, StringComparison.Ordinal) && player is { matchstart: true }
            && CarRaceEndless_GameManager.LastSelected != 3)
            CarRaceEndless_DustParticle.Inst?.playercardust?.SetActive(true);
        if (!tag.Contains(CarRaceEndless_Stones.Tag, StringComparison.Ordinal) || player is null) return;
        Log.Info("<Color=Yellow>CarRaceEndless_Player Car Detected....</Color>");
        player.Anim?.Play("CrashRobot");
        if (player.rb is not null) player.rb.GravityScale = 1;
    }
}

/// <summary>The player's front tyre: a bump pushes the car forward.</summary>
public sealed class CarRaceEndless_PlayerFrontTyer : Behaviour
{
    public const string TyreName = "FrontTyer";

    private static readonly WaitForSeconds TyreHold = new(0.01f);

    protected override void onCollisionEnter2D(Collision2D collision)
    {
        string tag = collision.GameObject.Tag;
        if (tag.Contains(CarRaceEndless_Stones.Tag, StringComparison.Ordinal)) Log.Info("<Color=Yellow>CarRaceEndless_Player Car Detected....</Color>");
        else if (tag == CarRaceEndless_FloorDetect.BumpTag) CarRaceEndless_PlayerCarController.Inst?.rb?.AddForce(new Vector2(1000, 0));
    }

    /// <summary>Frees the car body a moment after a hit; nothing starts it.</summary>
    public IEnumerator Fress()
    {
        yield return TyreHold;
        if (CarRaceEndless_PlayerCarController.Inst?.rb is { } body) body.Constraints = RigidbodyConstraints2D.None;
    }
}

/// <summary>
/// A road-touching part of a robot car: dust on the road once the race runs, and a stone knocks
/// the robot down and back. One class per robot, RobCar1 to RobCar4.
/// </summary>
public abstract class CarRaceEndless_RobotPart : Behaviour
{
    protected override void onCollisionEnter2D(Collision2D collision)
    {
        string tag = collision.GameObject.Tag;
        var robot = GameObject.GetComponentInParent<CarRaceEndless_RobMovement>();
        if (tag.Contains(CarRaceEndless_FloorDetect.RoadTag, StringComparison.Ordinal) && CarRaceEndless_PlayerCarController.Inst is { matchstart: true }
            && CarRaceEndless_GameManager.LastSelected != 3)
            robot?.Dust?.SetActive(true);
        if (tag != CarRaceEndless_Stones.Tag || robot is null) return;
        robot.Anim?.Play("CrashRobot");
        if (GameObject.GetComponentInParent<Rigidbody2D>() is { } body)
        {
            body.AddForce(new Vector2(0, -150));
            body.AddForce(new Vector2(-8, 0));
            body.GravityScale = 3;
        }
        robot.speed = -5000;
    }
}

public sealed class CarRaceEndless_Rob1 : CarRaceEndless_RobotPart
{
    private static readonly WaitForSeconds TyreHold = new(0.01f);

    /// <summary>Frees the body of what this part hit a moment later; nothing starts it.</summary>
    public IEnumerator Fress(Collision2D collision)
    {
        var body = collision.Rigidbody;
        yield return TyreHold;
        if (body is not null) body.Constraints = RigidbodyConstraints2D.None;
    }
}

public sealed class CarRaceEndless_Rob2 : CarRaceEndless_RobotPart;
public sealed class CarRaceEndless_Rob3 : CarRaceEndless_RobotPart;
public sealed class CarRaceEndless_Rob4 : CarRaceEndless_RobotPart;

/// <summary>A robot's front tyre: a stone stops it dead for a moment and knocks the robot back.</summary>
public sealed class CarRaceEndless_RobotFrontTyer : Behaviour
{
    private static readonly WaitForSeconds TyreHold = new(0.01f);

    protected override void onCollisionEnter2D(Collision2D collision)
    {
        if (collision.GameObject.Tag != CarRaceEndless_Stones.Tag) return;
        var robot = GameObject.GetComponentInParent<CarRaceEndless_RobMovement>();
        robot?.Anim?.Play("CrashRobot");
        var body = GameObject.GetComponentInParent<Rigidbody2D>();
        if (body is not null) body.Constraints = RigidbodyConstraints2D.FreezePositionY;
        StartRoutine(Fress(collision));
        if (body is not null)
        {
            body.AddForce(new Vector2(0, -200));
            body.AddForce(new Vector2(-50, 0));
            body.GravityScale = 5;
        }
        if (robot is not null) robot.speed = -5000;
    }

    public IEnumerator Fress(Collision2D collision)
    {
        _ = collision;
        yield return TyreHold;
        if (GetComponent<Rigidbody2D>() is { } own) own.Constraints = RigidbodyConstraints2D.None;
    }
}

/// <summary>A zone on the road that throws robot cars up and forward (before a hazard).</summary>
public sealed class CarRaceEndless_RobotJump : Behaviour
{
    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag != CarRaceEndless_CarGameOver.RobotTag) return;
        var body = other.GameObject.GetComponent<Rigidbody2D>()!;
        body.AddForce(new Vector2(0, 1500));
        body.AddForce(new Vector2(400, 0));
    }
}

/// <summary>A zone on the road that presses robot cars down onto it.</summary>
public sealed class CarRaceEndless_RobotDown : Behaviour
{
    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag != CarRaceEndless_CarGameOver.RobotTag) return;
        other.GameObject.GetComponent<Rigidbody2D>()!.AddForce(new Vector2(0, -800));
    }
}

/// <summary>The stones' shared tag.</summary>
public static class CarRaceEndless_Stones
{
    public const string Tag = "CarRaceEndless_Stone";
}
