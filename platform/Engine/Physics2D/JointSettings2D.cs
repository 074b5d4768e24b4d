namespace Zintra.Engine;

/// <summary>A joint motor: the speed (degrees per second) it drives at and the torque it may use.</summary>
public record struct JointMotor2D(float MotorSpeed, float MaxMotorTorque);

/// <summary>A wheel joint's spring: frequency (Hz), damping ratio and the world angle it moves along.</summary>
public record struct JointSuspension2D(float DampingRatio, float Frequency, float Angle)
{
    public static JointSuspension2D Default => new(0.7f, 2f, 90f);
}

/// <summary>A hinge's allowed range, in degrees from where it was built.</summary>
public record struct JointAngleLimits2D(float Min, float Max);
