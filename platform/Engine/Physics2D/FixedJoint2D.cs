/*
 * Builds a weld from the anchors AnchoredJoint2D works out; Joint2D.Sync decides when to build and
 * calls Apply before each step, so spring changes need no rebuild.
 */
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AWeld = nkast.Aether.Physics2D.Dynamics.Joints.WeldJoint;

namespace Zintra.Engine;

/// <summary>Holds the two bodies in the pose they had when it was built; a frequency above 0 lets it flex.</summary>
public sealed class FixedJoint2D : AnchoredJoint2D
{
    private float frequency;
    private float dampingRatio;

    public float Frequency
    {
        get => frequency;
        set => frequency = MathF.Max(0, value);
    }

    public float DampingRatio
    {
        get => dampingRatio;
        set => dampingRatio = Math.Clamp(value, 0f, 1f);
    }

    internal override AJoint Create(ABody own, ABody other)
    {
        var (a, b) = LocalAnchors(own, other);
        // The present angle difference becomes the rest angle: own at 0.5 rad and other at 0.2
        // give -0.3.
        return new AWeld(own, other, a, b)
        {
            ReferenceAngle = other.Rotation - own.Rotation,
        };
    }

    internal override void Apply(AJoint j)
    {
        var w = (AWeld)j;
        w.FrequencyHz = frequency;
        w.DampingRatio = dampingRatio;
    }
}
