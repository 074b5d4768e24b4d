using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ADistance = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;

namespace Zintra.Engine;

/// <summary>
/// A spring between the anchors pulling them to <see cref="Distance"/> apart. Frequency 0 makes
/// it stiff. The distance is taken from the bodies when built unless it has been set.
/// </summary>
public sealed class SpringJoint2D : AnchoredJoint2D
{
    private JointLength2D length = new();
    private float frequency = 1f;
    private float dampingRatio;

    /// <summary>The rest length; setting it turns <see cref="AutoConfigureDistance"/> off.</summary>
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
        var (a, b) = WorldAnchors();
        length.Settle(a, b);
        return new ADistance(own, other, a.ToAether(), b.ToAether(), useWorldCoordinates: true);
    }

    internal override void Apply(AJoint j)
    {
        var d = (ADistance)j;
        if (d.Length != length.Value) d.Length = length.Value;
        d.Frequency = frequency;
        d.DampingRatio = dampingRatio;
    }
}
