using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Zintra.Engine;

/// <summary>
/// Puts an object and the 2D colliders at and under it into the physics world as one body.
/// A dynamic body is moved by the simulation and writes its pose back to its transform after
/// each fixed step; moving the transform from code puts the body there before the next step.
/// Angles are degrees, counter-clockwise; units are world units (metres).
/// </summary>
public sealed partial class Rigidbody2D : Behaviour, ITransformFollower
{
    private RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    private float mass = 1f;
    private float gravityScale = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private RigidbodyConstraints2D constraints;
    private bool simulated = true;
    private CollisionDetectionMode2D collisionDetection;
    private bool customCenter;
    private Vector2 centerOfMass;

    internal ABody? body;
    internal PhysicsWorld2D? physics;
    internal bool queued;
    internal int depth;
    internal Vector2 velocityBeforeStep;

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value) return;
            bodyType = value;
            if (body is null) return;
            body.BodyType = ToAether(value);
            ApplySweeping();
            ApplyRotationFreeze();
            RefreshMass();
            PhysicsWorld2D.RefreshContacts(body);
        }
    }

    /// <summary>Shorthand for a kinematic (true) or dynamic (false) body.</summary>
    public bool IsKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public CollisionDetectionMode2D CollisionDetection
    {
        get => collisionDetection;
        set
        {
            collisionDetection = value;
            ApplySweeping();
        }
    }

    /// <summary>False takes the body and its colliders out of the simulation (contacts end).</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated == value) return;
            simulated = value;
            if (body is null || !IsActiveAndEnabled) return;
            if (!value) PhysicsWorld2D.WakeTouching(body);
            body.Enabled = value;
            if (value) PhysicsWorld2D.RefreshContacts(body);
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            float m = value > 0.0001f ? value : 0.0001f;
            if (m == mass) return;
            mass = m;
            RefreshMass();
        }
    }

    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = value;
            if (body is not null) body.IgnoreGravity = value != 1f;
        }
    }

    /// <summary>Linear damping: the fraction of speed lost per second, roughly.</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = MathF.Max(0, value);
            if (body is not null) body.LinearDamping = drag;
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = MathF.Max(0, value);
            if (body is not null) body.AngularDamping = angularDrag;
        }
    }

    public RigidbodyConstraints2D Constraints
    {
        get => constraints;
        set
        {
            if (constraints == value) return;
            constraints = value;
            ApplyRotationFreeze();
            RefreshMass();
        }
    }

    public bool FreezeRotation
    {
        get => (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => Constraints = value ? constraints | RigidbodyConstraints2D.FreezeRotation : constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>In the body's own frame; taken from the colliders until set.</summary>
    public Vector2 CenterOfMass
    {
        get => body is null ? centerOfMass : body.LocalCenter.ToNumerics();
        set
        {
            customCenter = true;
            centerOfMass = value;
            RefreshMass();
        }
    }

    public Vector2 WorldCenterOfMass => body is null ? Transform.Position2D : body.WorldCenter.ToNumerics();

    /// <summary>Rotational inertia about the centre of mass.</summary>
    public float Inertia => body is null ? 0 : body.Inertia - body.Mass * body.LocalCenter.LengthSquared();

    public Vector2 Velocity
    {
        get => body is null ? Vector2.Zero : body.LinearVelocity.ToNumerics();
        set
        {
            if (body is not null) body.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => body is null ? 0 : body.AngularVelocity * AetherMath.Rad2Deg;
        set
        {
            if (body is not null) body.AngularVelocity = value * AetherMath.Deg2Rad;
        }
    }

    /// <summary>The body's world position; setting it moves the body and the transform at once.</summary>
    public Vector2 Position
    {
        get
        {
            if (queued) physics?.Flush(withJoints: false);
            return body is null ? Transform.Position2D : body.Position.ToNumerics();
        }
        set
        {
            if (body is null) return;
            var at = value.ToAether();
            body.SetTransform(ref at, body.Rotation);
            if (bodyType != RigidbodyType2D.Static) body.Awake = true;
            Place(value, body.Rotation);
        }
    }

    /// <summary>The body's world angle in degrees; setting it turns the body and the transform at once.</summary>
    public float Rotation
    {
        get
        {
            if (queued) physics?.Flush(withJoints: false);
            return body is null ? AetherMath.AngleZ(Transform.Rotation) * AetherMath.Rad2Deg : body.Rotation * AetherMath.Rad2Deg;
        }
        set
        {
            if (body is null) return;
            var at = body.Position;
            body.SetTransform(ref at, value * AetherMath.Deg2Rad);
            if (bodyType != RigidbodyType2D.Static) body.Awake = true;
            Place(at.ToNumerics(), body.Rotation);
        }
    }

    public bool IsSleeping() => body is not null && !body.Awake;
    public bool IsAwake() => body is not null && body.Awake;

    public void WakeUp()
    {
        if (body is not null) body.Awake = true;
    }

    public void Sleep()
    {
        if (body is not null) body.Awake = false;
    }

    /// <summary>A force acts for the next physics step only; an impulse changes the velocity now.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (body is null) return;
        if (mode == ForceMode2D.Impulse) body.ApplyLinearImpulse(force.ToAether());
        else body.ApplyForce(force.ToAether(), body.WorldCenter);
    }

    /// <summary>A force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector2 relativeForce, ForceMode2D mode = ForceMode2D.Force)
    {
        if (body is null) return;
        AddForce(body.GetWorldVector(relativeForce.ToAether()).ToNumerics(), mode);
    }

    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (body is null) return;
        if (mode == ForceMode2D.Impulse) body.ApplyLinearImpulse(force.ToAether(), position.ToAether());
        else body.ApplyForce(force.ToAether(), position.ToAether());
    }

    /// <summary>Positive turns counter-clockwise.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (body is null) return;
        if (mode == ForceMode2D.Impulse) body.ApplyAngularImpulse(torque);
        else body.ApplyTorque(torque);
    }

    public Vector2 GetPointVelocity(Vector2 worldPoint) =>
        body is null ? Vector2.Zero : body.GetLinearVelocityFromWorldPoint(worldPoint.ToAether()).ToNumerics();

    /// <summary>Moves the body there during the next physics step, sweeping through what lies between.</summary>
    public void MovePosition(Vector2 position)
    {
        moveTarget = position;
        hasMoveTarget = true;
    }

    /// <summary>Turns the body to this angle (degrees) during the next physics step.</summary>
    public void MoveRotation(float angleDegrees)
    {
        rotationTarget = angleDegrees * AetherMath.Deg2Rad;
        hasRotationTarget = true;
    }

    // ---- lifecycle ----

    internal override void OnAttachedInternal()
    {
        physics = PhysicsWorld2D.Of(World);
        var (p, a) = AetherMath.PoseOf(Transform);
        var b = physics.aether.CreateBody(p.ToAether(), a, ToAether(bodyType));
        b.Tag = this;
        b.Enabled = false;
        body = b;
        b.LinearDamping = drag;
        b.AngularDamping = angularDrag;
        b.IgnoreGravity = gravityScale != 1f;
        ApplySweeping();
        ApplyRotationFreeze();
        RefreshMass();
        writtenPosition = p;
        writtenAngle = a;
        depth = DepthOf(Transform);
        physics.AddBody(this);
        Transform.AddFollower(this);
        physics.RehostBelow(Transform);
    }

    internal override void OnDetachedInternal()
    {
        if (body is null || physics is null) return;
        Transform.RemoveFollower(this);
        var b = body;
        body = null;
        physics.RemoveBody(this);
        physics.RehostBelow(Transform);
        physics.RemoveBody(b);
    }

    protected override void onShown()
    {
        if (body is null) return;
        body.Enabled = simulated;
        SyncFromTransform();
    }

    protected override void onHidden()
    {
        if (body is not null)
        {
            PhysicsWorld2D.WakeTouching(body);
            body.Enabled = false;
        }
        hasMoveTarget = hasRotationTarget = false;
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        body = null;
        physics = null;
        queued = false;
        hasMoveTarget = hasRotationTarget = false;
    }

    void ITransformFollower.TransformMoved() => physics?.Queue(this);

    /// <summary>Only continuous dynamic bodies are swept; the others stay out of that pass entirely.</summary>
    private void ApplySweeping()
    {
        if (body is null) return;
        bool sweep = collisionDetection == CollisionDetectionMode2D.Continuous && bodyType == RigidbodyType2D.Dynamic;
        body.IsBullet = sweep;
        body.IgnoreCCD = !sweep;
    }

    private static ABodyType ToAether(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Kinematic => ABodyType.Kinematic,
        RigidbodyType2D.Static => ABodyType.Static,
        _ => ABodyType.Dynamic,
    };

    private static int DepthOf(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }
}
