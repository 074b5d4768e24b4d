using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zintra.Engine;

/// <summary>
/// Puts an object under the physics simulation: gravity, forces, contacts. The colliders on the
/// object and below it move with the body. Moving the transform from code moves the body there
/// (a teleport); after every physics step the body's pose is written back to the transform.
/// Forces accumulate and act in the next physics step.
/// </summary>
public sealed partial class Rigidbody : Behaviour, ITransformFollower
{
    private float mass = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private bool useGravity = true;
    private bool isKinematic;
    private RigidbodyConstraints constraints;
    private CollisionDetectionMode detection;
    private Vector3 heldVelocity;
    private Vector3 heldAngularVelocity;
    private Vector3 impulse, velocityChange, force, acceleration;
    private Vector3 angularImpulse, angularVelocityChange, torque, angularAcceleration;
    private bool hasTargetPosition, hasTargetRotation;
    private Vector3 targetPosition;
    private Quaternion targetRotation = Quaternion.Identity;
    private float dampingStep = -1f;
    private bool movedByTarget;

    // Engine-side state, valid while the body takes part in a physics world.
    internal PhysicsWorld3D? system;
    internal RigidBody? body;
    internal bool queued;
    internal Transform? knownParent;
    internal Vector3 velocityBeforeStep;
    internal int boundColliders;  // colliders whose shapes sit on this body

    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
            {
                Log.Warn($"rigidbody on {Name}: mass {value} is not a positive number; kept {mass}");
                return;
            }
            mass = value;
            RefreshMass();
        }
    }

    /// <summary>Air resistance on movement: 0 for none, larger values slow the body sooner.</summary>
    public float Drag
    {
        get => drag;
        set { drag = NonNegative(value); dampingStep = -1f; }
    }

    /// <summary>Air resistance on spin.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set { angularDrag = NonNegative(value); dampingStep = -1f; }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (body is null) return;
            body.AffectedByGravity = value;
            if (value && !isKinematic) body.SetActivationState(true);
        }
    }

    /// <summary>Moved only by code (transform, <see cref="MovePosition"/>); pushes dynamic bodies, ignores forces. Becoming kinematic stops the body.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            heldVelocity = heldAngularVelocity = Vector3.Zero;
            if (body is null) return;
            body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            RefreshMass();
            body.SetActivationState(true);
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (body is not null) body.AllowedMotion = ToMotionAxes(value);
        }
    }

    public CollisionDetectionMode CollisionDetectionMode
    {
        get => detection;
        set
        {
            detection = value;
            if (body is not null) body.EnableCcd = value != CollisionDetectionMode.Discrete;
        }
    }

    /// <summary>World velocity in units per second (zero while the body sleeps).</summary>
    public Vector3 Velocity
    {
        get => body is null ? heldVelocity : body.IsActive ? body.Velocity.ToV() : Vector3.Zero;
        set
        {
            if (!Finite(value, "velocity")) return;
            if (body is null) { heldVelocity = value; return; }
            body.Velocity = value.ToJ();
            body.SetActivationState(true);
        }
    }

    /// <summary>World spin in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => body is null ? heldAngularVelocity : body.IsActive ? body.AngularVelocity.ToV() : Vector3.Zero;
        set
        {
            if (!Finite(value, "angular velocity")) return;
            if (body is null) { heldAngularVelocity = value; return; }
            body.AngularVelocity = value.ToJ();
            body.SetActivationState(true);
        }
    }

    /// <summary>The body's position (the object's origin).</summary>
    public Vector3 Position
    {
        get => body?.Position.ToV() ?? Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => body?.Orientation.ToQ() ?? Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public Vector3 WorldCenterOfMass => Position;

    public bool IsSleeping => body is not null && !body.IsActive;

    public void Sleep() => body?.SetActivationState(false);

    public void WakeUp() => body?.SetActivationState(true);

    // ---- forces ----

    public void AddForce(Vector3 value, ForceMode mode = ForceMode.Force)
    {
        if (!Finite(value, "force")) return;
        switch (mode)
        {
            case ForceMode.Force: force += value; break;
            case ForceMode.Acceleration: acceleration += value; break;
            case ForceMode.Impulse: impulse += value; break;
            default: velocityChange += value; break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>A force given in the object's own axes.</summary>
    public void AddRelativeForce(Vector3 value, ForceMode mode = ForceMode.Force) => AddForce(Transform.TransformDirection(value), mode);

    /// <summary>A turning force about a world axis (its length is the strength).</summary>
    public void AddTorque(Vector3 value, ForceMode mode = ForceMode.Force)
    {
        if (!Finite(value, "torque")) return;
        switch (mode)
        {
            case ForceMode.Force: torque += value; break;
            case ForceMode.Acceleration: angularAcceleration += value; break;
            case ForceMode.Impulse: angularImpulse += value; break;
            default: angularVelocityChange += value; break;
        }
    }

    public void AddTorque(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddTorque(new Vector3(x, y, z), mode);

    public void AddRelativeTorque(Vector3 value, ForceMode mode = ForceMode.Force) => AddTorque(Transform.TransformDirection(value), mode);

    /// <summary>A force at a world point: it pushes and, off the centre, also turns the body.</summary>
    public void AddForceAtPosition(Vector3 value, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        if (!Finite(value, "force") || !Finite(worldPoint, "force position")) return;
        AddForce(value, mode);
        AddTorque(Vector3.Cross(worldPoint - Position, value), mode);
    }

    /// <summary>The velocity of a world point fixed to the body.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) => Velocity + Vector3.Cross(AngularVelocity, worldPoint - Position);

    /// <summary>Kinematic: travels there during the next step, pushing what is in the way. Dynamic: moves there at once.</summary>
    public void MovePosition(Vector3 position)
    {
        if (!Finite(position, "position")) return;
        targetPosition = position;
        hasTargetPosition = true;
    }

    public void MoveRotation(Quaternion rotation)
    {
        if (!float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W) || rotation.LengthSquared() < 1e-12f)
        {
            Log.Warn($"rigidbody on {Name}: rotation {rotation} ignored");
            return;
        }
        targetRotation = Quaternion.Normalize(rotation);
        hasTargetRotation = true;
    }

    protected override void onShown() => PhysicsWorld3D.Of(World).Register(this);
    protected override void onHidden() => system?.Unregister(this);
    internal override void OnDetachedInternal() => system?.Unregister(this);

    internal override void ResetForClone()
    {
        base.ResetForClone();
        system = null;
        body = null;
        queued = false;
        knownParent = null;
        boundColliders = 0;
        heldVelocity = heldAngularVelocity = Vector3.Zero;
        impulse = velocityChange = force = acceleration = Vector3.Zero;
        angularImpulse = angularVelocityChange = torque = angularAcceleration = Vector3.Zero;
        hasTargetPosition = hasTargetRotation = false;
        dampingStep = -1f;
    }

    /// <summary>Speed (units or radians per second) below which a resting body may fall asleep.</summary>
    private const float SleepSpeed = 0.1f;

    private static MotionAxes ToMotionAxes(RigidbodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    private static float NonNegative(float v) => float.IsFinite(v) && v > 0f ? v : 0f;

    private bool Finite(Vector3 v, string what)
    {
        if (float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z)) return true;
        Log.Warn($"rigidbody on {Name}: {what} {v} ignored");
        return false;
    }
}
