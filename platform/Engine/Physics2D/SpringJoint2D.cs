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
    private float distance = 1f;
    private bool autoConfigureDistance = true;
    private float frequency = 1f;
    private float dampingRatio;

    /// <summary>The rest length; setting it turns <see cref="AutoConfigureDistance"/> off.</summary>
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
        if (autoConfigureDistance) distance = MathF.Max(0.005f, System.Numerics.Vector2.Distance(a, b));
        return new ADistance(own, other, a.ToAether(), b.ToAether(), useWorldCoordinates: true);
    }

    internal override void Apply(AJoint j)
    {
        var d = (ADistance)j;
        if (d.Length != distance) d.Length = distance;
        d.Frequency = frequency;
        d.DampingRatio = dampingRatio;
    }
}
