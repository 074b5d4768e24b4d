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
    private float distance = 1f;
    private bool autoConfigureDistance = true;
    private bool maxDistanceOnly;

    /// <summary>Setting it turns <see cref="AutoConfigureDistance"/> off.</summary>
    public float Distance
    {
        get => distance;
        set
        {
            distance = MathF.Max(0.005f, value);
            autoConfigureDistance = false;
        }
    }

    public bool AutoConfigureDistance
    {
        get => autoConfigureDistance;
        set
        {
            autoConfigureDistance = value;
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
        if (autoConfigureDistance) distance = MathF.Max(0.005f, System.Numerics.Vector2.Distance(a, b));
        return maxDistanceOnly
            ? new ARope(own, other, a.ToAether(), b.ToAether(), useWorldCoordinates: true)
            : new ADistance(own, other, a.ToAether(), b.ToAether(), useWorldCoordinates: true);
    }

    internal override void Apply(AJoint j)
    {
        if (j is ARope rope)
        {
            if (rope.MaxLength != distance) rope.MaxLength = distance;
        }
        else if (j is ADistance d && d.Length != distance)
        {
            d.Length = distance;
        }
    }
}
