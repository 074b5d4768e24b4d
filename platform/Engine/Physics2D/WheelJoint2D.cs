using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AWheel = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Zintra.Engine;

/// <summary>
/// A wheel: the connected body turns freely about the anchor, which rides on a spring along the
/// suspension angle. The motor drives the connected body's spin relative to this body, in
/// degrees per second counter-clockwise, so on a side view a negative speed rolls towards +x.
/// </summary>
public sealed class WheelJoint2D : AnchoredJoint2D
{
    private bool useMotor;
    private JointMotor2D motor = new(0f, 10000f);
    private JointSuspension2D suspension = JointSuspension2D.Default;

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

    public JointSuspension2D Suspension
    {
        get => suspension;
        set
        {
            if (value.Angle != suspension.Angle) MarkDirty();
            suspension = value;
        }
    }

    /// <summary>How fast the wheel spins relative to this body, degrees per second.</summary>
    public float JointSpeed => joint is AWheel w ? w.JointSpeed * AetherMath.Rad2Deg : 0f;

    /// <summary>How far the wheel has moved along the suspension from the anchor.</summary>
    public float JointTranslation => joint is AWheel w ? w.JointTranslation : 0f;

    public float GetMotorTorque(float timeStep) => joint is AWheel w && timeStep > 0 ? w.GetMotorTorque(1f / timeStep) : 0f;

    internal override AJoint Create(ABody own, ABody other)
    {
        var (a, b) = WorldAnchors();
        float angle = suspension.Angle * AetherMath.Deg2Rad;
        var axis = new AVec(MathF.Cos(angle), MathF.Sin(angle));
        return new AWheel(own, other, b.ToAether(), axis, useWorldCoordinates: true)
        {
            LocalAnchorA = own.GetLocalPoint(a.ToAether()),
            LocalAnchorB = other.GetLocalPoint(b.ToAether()),
        };
    }

    internal override void Apply(AJoint j)
    {
        var w = (AWheel)j;
        if (w.MotorEnabled != useMotor) w.MotorEnabled = useMotor;
        float speed = motor.MotorSpeed * AetherMath.Deg2Rad;
        if (w.MotorSpeed != speed) w.MotorSpeed = speed;
        if (w.MaxMotorTorque != motor.MaxMotorTorque) w.MaxMotorTorque = motor.MaxMotorTorque;
        w.Frequency = suspension.Frequency;
        w.DampingRatio = suspension.DampingRatio;
    }
}
