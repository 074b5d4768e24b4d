/*
 * Runs the hill-climb car from two pedal flags. In onFrame they are copied from CarInput and
 * HoriTemp is reset to -1 or 0; onLateFrame then signs speed by HoriTemp. In onPhysicsStep gas
 * raises HoriTemp to 1, and its sign picks Gas, Reverse or coasting. These change motorBack2d, the
 * working motor that Tail hands to the back joint before turning the chassis and setting the
 * pitch. The ground, hill, rope and wall flags take effect only when set from outside.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// The car, on its chassis: turns the pedals into the back wheel's motor once per physics step,
/// makes the car heavier and grippier at low speed, adds air control, and drives the dust, the
/// exhaust and the engine's pitch.
/// </summary>
public sealed class CarController1 : Behaviour
{
    public Transform? centerOfMass;
    public WheelJoint2D? motorWheelback;
    public WheelJoint2D? motorWheelFront;
    public float speed;
    public bool isGrounded;
    public float motorPower = 1400f;
    public float decelerationSpeed = 0.3f;
    public float maxSpeed = 14f;
    public float RotateForce = 140f;
    public AudioSource? EngineSoundS;
    public ParticleSystem? wheelParticle;
    public ParticleSystem? wheelParticleFront;
    public float powerTemp;
    public Transform? particlePosition;
    public Transform? particlePositionFront;
    public bool useSmoke;
    public ParticleSystem? smoke;
    public float smokeTargetSpeed = 17f;
    public float cameraDistance = 15f;
    public Slider? localSlider;
    public bool acceleration;
    public bool brake;
    public Transform? frontWheel;
    public Transform? backWheel;
    public JointMotor2D motorBack2d;
    public bool isWallCollider;
    public bool colliderWall;
    public bool onHill;
    public bool onRope;
    public float DistanceTemp;
    public float Multiplyer = 3f;
    public float minP = 1f;
    public float maxP = 2.4f;
    public float HoriTemp;

    /// <summary>The engine's pitch, eased toward the pedal's (1 idle and braking, 2.4 at full gas).</summary>
    public float enginePitch = 1f;

    public const float GasTarget = -2200f;
    public const float ReverseTarget = 2200f;
    public const float FastReverseTarget = 1100f;
    public const float HighGear = 12f;

    private static readonly Vector3 DustForward = new(0, -90, 90);
    private static readonly Vector3 DustBackward = new(0, 90, 90);

    private Rigidbody2D? body;

    protected override void onWake()
    {
        if (Camera.Main is { } cam)
        {
            var p = Transform.Position;
            cam.Transform.Position = new Vector3(p.X, p.Y, -cameraDistance);
        }
        EngineSoundS = GetComponent<AudioSource>();
        // The volume falls back to 0, so the engine stays silent until EngineVolume has been
        // stored.
        if (EngineSoundS is not null) EngineSoundS.Volume = Prefs.GetFloat("EngineVolume", 0f);
    }

    protected override void onFirstRun()
    {
        body = GetComponent<Rigidbody2D>();
        if (body is not null && centerOfMass is not null)
        {
            var local = centerOfMass.LocalPosition;
            body.CenterOfMass = new Vector2(local.X, local.Y);
        }
        if (motorWheelback is not null) motorBack2d = motorWheelback.Motor;
        powerTemp = motorPower;
        Emit(wheelParticle, false);
        Emit(wheelParticleFront, false);
        Emit(smoke, false);
        if (PlayAreaGameManager.Instance is { } area && area.otherPlayerSlider.Count > 0)
        {
            localSlider = area.otherPlayerSlider[0];
            // The slider's range ends at targetDistance because Progress feeds it the chassis's
            // plain x.
            if (GameManager1.Instance is { } manager) localSlider.Max = manager.targetDistance;
        }
    }

    /// <summary>
    /// While control is off or CarInput is missing, the pedal fields keep their last values instead
    /// of dropping to released.
    /// </summary>
    protected override void onFrame()
    {
        if (GameManager1.Instance is not { canCarControll: true } || CarInput.Instance is not { } input) return;
        acceleration = input.acceleration;
        brake = input.brake;
        HoriTemp = brake ? -1 : 0;
    }

    /// <summary>
    /// The sign tells the pedal, not the travel: 8 units/s reads as -8 with the brake held even
    /// while the car still rolls forward, and as 8 when it rolls back with no pedal down.
    /// </summary>
    protected override void onLateFrame()
    {
        float v = body?.Velocity.Length() ?? 0f;
        speed = HoriTemp < 0 ? -v : v;
    }

    protected override void onPhysicsStep()
    {
        body ??= GetComponent<Rigidbody2D>();
        if (body is null || motorWheelback is null) return;
        float dt = Time.FixedDeltaTime;
        Dust();
        Progress();
        // Dust and progress have already run; returning here skips Tail, which would hand the
        // motor to the joint again.
        if (PlayAreaGameManager.Instance is { gameOver: true })
        {
            motorBack2d.MotorSpeed = 0;
            motorWheelback.UseMotor = false;
            if (motorWheelFront is not null) motorWheelFront.UseMotor = false;
            return;
        }
        motorPower = speed > maxSpeed ? 0 : powerTemp;
        // Brake is tested after gas, so it wins when both are held. In this class only gas clears
        // colliderWall; until then Tail keeps the motor off.
        if (acceleration)
        {
            colliderWall = false;
            HoriTemp = 1;
        }
        if (brake) HoriTemp = -1;

        if (HoriTemp > 0) Gas(dt);
        else if (HoriTemp < 0) Reverse(dt);
        else motorBack2d.MotorSpeed = Ease(motorBack2d.MotorSpeed, 0, dt * decelerationSpeed);
        Tail(dt);
    }

    /// <summary>
    /// With a 0.02 s step a resting motor goes from 0 to -44 first, 2% of the way to -2200. Below
    /// speed 12 the chassis has gravity 4.1, the wheels 2 and the torque is 100, or 1000 on a hill;
    /// from 12 on these are 2.1, 1 and 10000.
    /// </summary>
    private void Gas(float dt)
    {
        motorBack2d.MotorSpeed = Ease(motorBack2d.MotorSpeed, GasTarget, dt);
        motorBack2d.MaxMotorTorque = speed >= HighGear ? 10000f : onHill ? 1000f : 100f;
        motorWheelback!.Motor = motorBack2d;
        bool low = speed < HighGear;
        body!.GravityScale = low ? 4.1f : 2.1f;
        Wheels(low ? 2f : 1f);
        if (!isGrounded) body.AddTorque(100f);
    }

    private void Reverse(float dt)
    {
        // Backing up against the start wall: the motor keeps what it had.
        if (isWallCollider && isGrounded) return;
        // Past maxSpeed the target halves: at 15 units/s with the brake held, speed is -15, below
        // -14, so the motor eases toward 1100.
        motorBack2d.MotorSpeed = Ease(motorBack2d.MotorSpeed, speed < -maxSpeed ? FastReverseTarget : ReverseTarget, dt);
        motorBack2d.MaxMotorTorque = 10000f;
        motorWheelback!.Motor = motorBack2d;
        body!.GravityScale = 3f;
        Wheels(2f);
        if (!isGrounded) body.AddTorque(-100f);
    }

    private void Tail(float dt)
    {
        if (colliderWall)
        {
            motorWheelback!.UseMotor = false;
            motorBack2d.MotorSpeed = 0;
        }
        // UseMotor is read first and put back after Motor is written, so the switch-off for
        // colliderWall above holds whatever that write does to it.
        bool on = motorWheelback!.UseMotor;
        motorWheelback.Motor = motorBack2d;
        motorWheelback.UseMotor = on;
        // With RotateForce at 140 and a 0.02 s step this is a torque of 56, added to the 100 that
        // Gas or Reverse applies off the ground.
        if (HoriTemp > 0) Rotate(RotateForce * dt * 20f);
        else if (HoriTemp < 0) Rotate(RotateForce * dt * -20f);
        EngineSoundMobile(dt);
        if (useSmoke) Emit(smoke, HoriTemp > 0 && speed < smokeTargetSpeed);
    }

    /// <summary>Air control: a turn of the chassis with the pedal, on the ground as well.</summary>
    private void Rotate(float torque) => body!.AddTorque(torque);

    private void EngineSoundMobile(float dt)
    {
        // Gas gives 3, cut to 2.4; no pedal gives 0 and the brake -3, both lifted to 1.
        float target = Mathx.Clamp(HoriTemp * Multiplyer, minP, maxP);
        enginePitch = Ease(enginePitch, target, dt * 5f);
        if (EngineSoundS is not null) EngineSoundS.Pitch = enginePitch;
    }

    /// <summary>
    /// From 3 to 5 in either direction nothing is switched, so dust does not flicker around a
    /// single threshold: slowing from 6 to 4 leaves it on, and 2 stops it.
    /// </summary>
    private void Dust()
    {
        if (isGrounded && !onRope)
        {
            if (speed > 5) Dusting(DustForward, true);
            if (speed < -5) Dusting(DustBackward, true);
            if (speed is > -3 and < 3)
            {
                Emit(wheelParticle, false);
                Emit(wheelParticleFront, false);
            }
        }
        else
        {
            Emit(wheelParticle, false);
            Emit(wheelParticleFront, false);
        }
    }

    private void Dusting(Vector3 euler, bool on)
    {
        var turn = Mathx.Euler(euler);
        if (wheelParticle is not null && particlePosition is not null)
        {
            wheelParticle.Transform.Position = particlePosition.Position;
            wheelParticle.Transform.Rotation = turn;
        }
        if (wheelParticleFront is not null && particlePositionFront is not null)
        {
            wheelParticleFront.Transform.Position = particlePositionFront.Position;
            wheelParticleFront.Transform.Rotation = turn;
        }
        Emit(wheelParticle, on);
        Emit(wheelParticleFront, on);
    }

    /// <summary>
    /// DistanceTemp holds the furthest x reached, so rolling back leaves the slider at its peak.
    /// </summary>
    private void Progress()
    {
        float x = Transform.Position.X;
        if (x < DistanceTemp) return;
        DistanceTemp = x;
        if (localSlider is not null) localSlider.Value = x;
    }

    private void Wheels(float scale)
    {
        Wheel(backWheel, scale);
        Wheel(frontWheel, scale);
    }

    private static void Wheel(Transform? wheel, float scale)
    {
        if (wheel?.GameObject.GetComponent<Rigidbody2D>() is not { } rb) return;
        if (rb.GravityScale != scale) rb.GravityScale = scale;
        if (rb.Mass != scale) rb.Mass = scale;
    }

    private static void Emit(ParticleSystem? system, bool on)
    {
        if (system is not null && system.EmissionEnabled != on) system.EmissionEnabled = on;
    }

    /// <summary>X + (T - X) × f, with f clamped to 0..1.</summary>
    public static float Ease(float x, float target, float f) => x + (target - x) * Mathx.Clamp01(f);

    /// <summary>
    /// Lasts only until the next onFrame while control is on, since the pedals are then read from
    /// CarInput again.
    /// </summary>
    public void Acceleration()
    {
        HoriTemp = 1;
        acceleration = true;
    }

    public void GasRelease()
    {
        acceleration = false;
        HoriTemp = 0;
    }

    public void Brake()
    {
        HoriTemp = -1;
        brake = true;
    }

    public void BreakRelease()
    {
        brake = false;
        HoriTemp = 0;
    }

    /// <summary>
    /// Lowers the pitch by 1.4 a second when called each frame, so 2.4 to 1 takes about a second if
    /// nothing else moves it.
    /// </summary>
    public void EngineSoundMin()
    {
        if (enginePitch > minP) enginePitch -= 1.4f * Time.DeltaTime;
        if (EngineSoundS is not null) EngineSoundS.Pitch = enginePitch;
    }
}
