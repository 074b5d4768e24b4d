/*
 * Wraps a revolute joint whose motor and limits are plain fields here, copied into the library
 * joint by Apply. Joint2D.Sync calls Create when a build is due and Apply before each step, so the
 * setters need not mark the joint dirty. Public angles are in degrees and the library's in
 * radians, converted on the way in and out.
 */
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ARevolute = nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint;

namespace Zintra.Engine;

/// <summary>
/// A pin: the two bodies turn about a shared anchor. Angles are the connected body's turn
/// relative to this one since the joint was built, in degrees; the motor drives that turn.
/// </summary>
public sealed class HingeJoint2D : AnchoredJoint2D
{
    private bool useMotor;
    private JointMotor2D motor = new(0f, 10000f);
    private bool useLimits;
    private JointAngleLimits2D limits = new(0f, 359f);

    public bool UseMotor
    {
        get => useMotor;
        set => useMotor = value;
    }

    /// <summary>Assigning a motor also switches it on.</summary>
    public JointMotor2D Motor
    {
        get => motor;
        set
        {
            motor = value;
            useMotor = true;
        }
    }

    public bool UseLimits
    {
        get => useLimits;
        set => useLimits = value;
    }

    public JointAngleLimits2D Limits
    {
        get => limits;
        set => limits = value;
    }

    /// <summary>
    /// Reads 0 while no joint is built, as do the speed and reference angle.
    /// </summary>
    public float JointAngle => joint is ARevolute r ? r.JointAngle * AetherMath.Rad2Deg : 0f;
    public float JointSpeed => joint is ARevolute r ? r.JointSpeed * AetherMath.Rad2Deg : 0f;
    public float ReferenceAngle => joint is ARevolute r ? r.ReferenceAngle * AetherMath.Rad2Deg : 0f;

    /// <summary>
    /// The library wants the inverse step, so 0.02 s is passed as 50; a step of zero or less
    /// returns 0 instead of dividing.
    /// </summary>
    public float GetMotorTorque(float timeStep) => joint is ARevolute r && timeStep > 0 ? r.GetMotorTorque(1f / timeStep) : 0f;

    internal override AJoint Create(ABody own, ABody other)
    {
        var (a, b) = LocalAnchors(own, other);
        return new ARevolute(own, other, a, b)
        {
            ReferenceAngle = other.Rotation - own.Rotation,
        };
    }

    internal override void Apply(AJoint j)
    {
        var r = (ARevolute)j;
        // Each setting is written only when it differs, leaving the library joint untouched on
        // steps without changes.
        if (r.MotorEnabled != useMotor) r.MotorEnabled = useMotor;
        float speed = motor.MotorSpeed * AetherMath.Deg2Rad;
        if (r.MotorSpeed != speed) r.MotorSpeed = speed;
        if (r.MaxMotorTorque != motor.MaxMotorTorque) r.MaxMotorTorque = motor.MaxMotorTorque;
        if (r.LimitEnabled != useLimits) r.LimitEnabled = useLimits;
        // Sorted so that limits given in reverse still form a range: Min 90 and Max -30 become
        // about -0.52 to 1.57 rad.
        float lower = MathF.Min(limits.Min, limits.Max) * AetherMath.Deg2Rad;
        float upper = MathF.Max(limits.Min, limits.Max) * AetherMath.Deg2Rad;
        if (r.LowerLimit != lower || r.UpperLimit != upper) r.SetLimits(lower, upper);
    }
}
