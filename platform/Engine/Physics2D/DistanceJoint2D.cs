using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ADistance = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using ARope = nkast.Aether.Physics2D.Dynamics.Joints.RopeJoint;

namespace Zintra.Engine;

/// <summary>
/// Keeps the anchors <see cref="Distance"/> apart, or at most that far apart (a rope) with
/// <see cref="MaxDistanceOnly"/>. The distance is taken from the bodies when built unless set.
/// </summary>
public sealed class DistanceJoint2D : AnchoredJoint2D
{
    private JointLength2D length = new();
    private bool maxDistanceOnly;

    /// <summary>Setting it turns <see cref="AutoConfigureDistance"/> off.</summary>
    public float Distance
    {
        get => length.Value;
        set => length.Set(value);
    }

    public bool AutoConfigureDistance
    {
        get => length.Auto;
        set
        {
            length.Auto = value;
            if (value) MarkDirty();
        }
    }

    public bool MaxDistanceOnly
    {
        get => maxDistanceOnly;
        set
        {
            if (maxDistanceOnly == value) return;
            maxDistanceOnly = value;
            MarkDirty();
        }
    }

    internal override AJoint Create(ABody own, ABody other)
    {
        var (a, b) = WorldAnchors();
        length.Settle(a, b);
        return maxDistanceOnly
            ? new ARope(own, other, a.ToAether(), b.ToAether(), useWorldCoordinates: true)
            : new ADistance(own, other, a.ToAether(), b.ToAether(), useWorldCoordinates: true);
    }

    internal override void Apply(AJoint j)
    {
        if (j is ARope rope)
        {
            if (rope.MaxLength != length.Value) rope.MaxLength = length.Value;
        }
        else if (j is ADistance d && d.Length != length.Value)
        {
            d.Length = length.Value;
        }
    }
}
