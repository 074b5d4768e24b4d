using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// A simpler drive for a race car: the first press starts it, later presses jump it while the
/// road reports the front tyre down, and its back wheel speeds up twice as it gets further from
/// the world origin, each time rolling the camera a little more.
/// </summary>
public sealed class CarRaceEndless_CarMovement : Behaviour
{
    public enum Step { None = 0, Start = 1, Stop = 2 }

    private sealed class Statics { public CarRaceEndless_CarMovement? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_CarMovement? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public Camera? cam;
    public HingeJoint2D? back_wheel;
    public JointMotor2D motor;
    public Rigidbody2D? car;
    public GameObject? myObject;
    public Step game_step;
    public bool flipanim;
    public bool matchstart;
    public bool speed1, speed2;

    private static readonly WaitForSeconds Instant = new(0.001f);
    private static readonly WaitForSeconds Short = new(0.03f);
    private static readonly WaitForSeconds Settle = new(0.3f);

    protected override void onWake() => Inst = this;

    protected override void onFirstRun()
    {
        game_step = Step.None;
        back_wheel = car?.GameObject.GetComponent<HingeJoint2D>();
        if (back_wheel is not null) motor = back_wheel.Motor;
        Invoke(nameof(MatchStart), 2f);
    }

    public void MatchStart()
    {
        matchstart = true;
        StartRoutine(RotateCam(10));
    }

    protected override void onFrame()
    {
        if (Input.GetMouseButtonDown(0))
        {
            if (!matchstart) return;
            if (game_step == Step.None)
            {
                game_step = Step.Start;
                ChangeSpeed(2000);
                CarRaceEndless_SkyScript.startmove = true;
            }
            else if (game_step == Step.Start)
            {
                if (CarRaceEndless_FloorDetect.Inst is { isGrounded: true }) car?.AddForce(new Vector2(0, 1500));
            }
            else return;
        }
        if (game_step != Step.Start || car is null) return;
        float d = car.Transform.Position.Length();
        // Whole units: the distance is logged every frame, and a shared text keeps that from allocating.
        Log.Info(NumberText.Of((int)d));
        if (d > 500 && !speed1)
        {
            speed1 = true;
            ChangeSpeed(2200);
            StartRoutine(RotateCam(15));
        }
        if (d > 1500 && speed1 && !speed2)
        {
            speed2 = true;
            ChangeSpeed(2500);
            StartRoutine(RotateCam(20));
        }
    }

    /// <summary>Drives the back wheel forward at <paramref name="speed"/> degrees per second, same torque.</summary>
    public void ChangeSpeed(float speed)
    {
        motor = motor with { MotorSpeed = -speed };
        if (back_wheel is not null) back_wheel.Motor = motor;
    }

    public void StopCar()
    {
        if (game_step != Step.Start) return;
        StopAllRoutines();
        game_step = Step.Stop;
        ChangeSpeed(5);
        CarRaceEndless_SkyScript.startmove = false;
        StartRoutine(ResetCam());
    }

    private Transform? CamTransform => cam?.Transform;

    private static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>
    /// Pulls the camera's roll towards <paramref name="angle"/> every frame. Its end test compares
    /// the rotation's z component, which never reaches an angle in degrees, so it runs until the
    /// car stops.
    /// </summary>
    public IEnumerator RotateCam(float angle)
    {
        var target = Roll(angle);
        while (CamTransform is { } t && t.Rotation.Z < angle)
        {
            t.Rotation = Quaternion.Lerp(t.Rotation, target, 1f * Time.DeltaTime);
            yield return null;
        }
        if (CamTransform is { } done) done.Rotation = target;
    }

    /// <summary>Rolls the camera back level: the roll starts at the rotation's z component and falls by 1 a second.</summary>
    public IEnumerator ResetCam()
    {
        if (CamTransform is not { } t) yield break;
        float roll = t.Rotation.Z;
        while (roll > 0)
        {
            t.Rotation = Roll(roll);
            roll -= Time.DeltaTime;
            yield return null;
        }
        t.Rotation = Roll(0);
    }

    public IEnumerator FlipCar()
    {
        flipanim = true;
        car?.AddTorque(1000);
        yield return Instant;
        car?.AddTorque(1000);
        yield return Short;
        if (car is not null) car.Transform.LocalRotation = Quaternion.Identity;
        yield return Settle;
        flipanim = false;
    }
}
