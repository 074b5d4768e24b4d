using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zintra.Engine;

/// <summary>
/// Ties the rigidbody on this object to <see cref="ConnectedBody"/> (or to a fixed point in the
/// world when there is none). The joint is built at the next physics step from the poses the
/// bodies then have, and built again when its bodies or anchors change; motor and spring
/// settings apply at every step without a rebuild.
/// </summary>
public abstract class Joint2D : Behaviour
{
    private Rigidbody2D? connectedBody;
    private bool enableCollision;

    internal PhysicsWorld2D? physics;
    internal AJoint? joint;
    private ABody? builtA;
    private ABody? builtB;
    private bool dirty = true;
    private bool failed;

    public Rigidbody2D? AttachedRigidbody => GetComponent<Rigidbody2D>();

    public Rigidbody2D? ConnectedBody
    {
        get => connectedBody;
        set
        {
            if (ReferenceEquals(connectedBody, value)) return;
            connectedBody = value;
            dirty = true;
        }
    }

    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool EnableCollision
    {
        get => enableCollision;
        set
        {
            if (enableCollision == value) return;
            enableCollision = value;
            dirty = true;
        }
    }

    /// <summary>The force the joint applied in the last step.</summary>
    public Vector2 ReactionForce => joint is null || physics is null ? Vector2.Zero : joint.GetReactionForce(InverseStep).ToNumerics();

    public float ReactionTorque => joint is null || physics is null ? 0f : joint.GetReactionTorque(InverseStep);

    private float InverseStep => 1f / MathF.Max(World.Clock.FixedDeltaTime, 1e-6f);

    /// <summary>The joint must be built again before the next step.</summary>
    protected void MarkDirty() => dirty = true;

    /// <summary>Makes the library joint between the two bodies.</summary>
    internal abstract AJoint Create(ABody own, ABody other);

    /// <summary>Pushes the settings that may change while running into the library joint.</summary>
    internal virtual void Apply(AJoint j) { }

    /// <summary>The live rigidbody the joint connects to, if any.</summary>
    internal Rigidbody2D? Connected => connectedBody is not null && connectedBody.IsAlive && connectedBody.body is not null ? connectedBody : null;

    internal override void OnAttachedInternal()
    {
        physics = PhysicsWorld2D.Of(World);
        physics.joints.Add(this);
    }

    internal override void OnDetachedInternal()
    {
        Drop();
        physics?.joints.Remove(this);
    }

    protected override void onShown() => dirty = true;

    protected override void onHidden() => Drop();

    internal override void ResetForClone()
    {
        base.ResetForClone();
        physics = null;
        joint = null;
        builtA = builtB = null;
        dirty = true;
        failed = false;
    }

    /// <summary>Before each step: build or rebuild as needed, then apply the live settings.</summary>
    internal void Sync()
    {
        if (physics is null || !IsActiveAndEnabled) return;
        var a = AttachedRigidbody?.body;
        if (a is null)
        {
            Drop();
            return;
        }
        var b = Connected?.body ?? physics.ground;
        bool sameBodies = ReferenceEquals(builtA, a) && ReferenceEquals(builtB, b);
        if (joint is not null && (dirty || joint.World is null || !sameBodies)) Drop();
        // A joint that could not be built is tried again only once something about it changes.
        if (joint is null && !(failed && !dirty && sameBodies))
        {
            dirty = false;
            failed = false;
            builtA = a;
            builtB = b;
            if (ReferenceEquals(a, b)) return;
            try
            {
                var j = Create(a, b);
                j.CollideConnected = enableCollision;
                physics.aether.Add(j);
                joint = j;
            }
            catch (Exception e)
            {
                failed = true;
                Log.Warn($"joint {Name}: could not be built ({e.Message})");
            }
        }
        if (joint is not null) Apply(joint);
    }

    private void Drop()
    {
        if (joint is not null && joint.World is not null) physics?.aether.Remove(joint);
        joint = null;
        builtA = builtB = null;
        failed = false;
    }
}

/// <summary>A joint with an anchor on each body, in each object's own space.</summary>
public abstract class AnchoredJoint2D : Joint2D
{
    private Vector2 anchor;
    private Vector2 connectedAnchor;
    private bool autoConfigureConnectedAnchor = true;

    public Vector2 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            MarkDirty();
        }
    }

    /// <summary>On the connected body (a world point without one); worked out when built while auto-configured.</summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set
        {
            connectedAnchor = value;
            MarkDirty();
        }
    }

    /// <summary>When on, the connected anchor is put where the anchor stands as the joint is built.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => autoConfigureConnectedAnchor;
        set
        {
            autoConfigureConnectedAnchor = value;
            MarkDirty();
        }
    }

    /// <summary>Both anchors in world space, settling the connected one first if it is auto-configured.</summary>
    internal (Vector2 own, Vector2 other) WorldAnchors()
    {
        var own = Flat(Transform.TransformPoint(new Vector3(anchor, 0)));
        var other = Connected?.Transform;
        if (autoConfigureConnectedAnchor)
        {
            connectedAnchor = other is null ? own : Flat(other.InverseTransformPoint(new Vector3(own, 0)));
            return (own, own);
        }
        return (own, other is null ? connectedAnchor : Flat(other.TransformPoint(new Vector3(connectedAnchor, 0))));
    }

    /// <summary>Both anchors in their own body's frame, as the pin and weld joints take them.</summary>
    internal (AVec own, AVec other) LocalAnchors(ABody own, ABody other)
    {
        var (a, b) = WorldAnchors();
        return (own.GetLocalPoint(a.ToAether()), other.GetLocalPoint(b.ToAether()));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
