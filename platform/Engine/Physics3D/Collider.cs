using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Zintra.Engine;

/// <summary>
/// A 3D collision shape on an object. It belongs to the nearest <see cref="Rigidbody"/> on its
/// object or above it; without one it is static. Triggers report overlaps instead of colliding.
/// Contacts reach every behaviour of the objects involved after the physics step, through
/// <c>onTriggerEnter/Stay/Exit</c> and <c>onCollisionEnter/Stay/Exit</c>.
/// </summary>
public abstract class Collider : Behaviour, ITransformFollower
{
    private bool isTrigger;
    private Vector3 center;
    private PhysicMaterial? material;
    private bool ownsMaterial;
    private PhysicMaterial? appliedMaterial;
    private int appliedVersion = -1;

    // Engine-side state, valid while the collider takes part in a physics world.
    internal PhysicsWorld3D? system;
    internal int id;
    internal ColliderShape? shape;
    internal RigidBody? ownBody;
    internal Rigidbody? boundRigidbody;
    internal bool queued;
    internal bool geometryChanged;
    internal Transform? knownParent;
    internal Vector3 builtScale;
    internal Vector3 builtOffset;
    internal Quaternion builtTurn = Quaternion.Identity;
    internal bool builtAsTrigger;

    /// <summary>On a rigidbody, or moved by code as a character controller is: it can run into still triggers.</summary>
    internal bool MovesWithBody => boundRigidbody is not null || StandsAlone;

    /// <summary>Reports overlaps through the trigger steps and lets everything pass; may change at any time.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            GeometryChanged();
        }
    }

    /// <summary>The shape's centre in the object's own frame.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; GeometryChanged(); }
    }

    /// <summary>A material shared with other colliders, or null for the defaults.</summary>
    public PhysicMaterial? Material
    {
        get => material;
        set
        {
            material = value;
            ownsMaterial = false;
            PhysicMaterial.NoteEdit();
        }
    }

    /// <summary>The material's bounciness; setting it gives the collider a material if it had none.</summary>
    public float Bounciness
    {
        get => material?.Bounciness ?? 0f;
        set => OwnMaterial().Bounciness = value;
    }

    /// <summary>The material's friction; setting it gives the collider a material if it had none.</summary>
    public float Friction
    {
        get => material?.Friction ?? PhysicMaterial.DefaultFriction;
        set => OwnMaterial().Friction = value;
    }

    private PhysicMaterial OwnMaterial()
    {
        if (material is null)
        {
            material = new PhysicMaterial();
            ownsMaterial = true;
        }
        return material;
    }

    internal bool MaterialChanged => !ReferenceEquals(appliedMaterial, material) || appliedVersion != (material?.version ?? 0);

    internal void NoteMaterialApplied()
    {
        appliedMaterial = material;
        appliedVersion = material?.version ?? 0;
    }

    internal void ForgetAppliedMaterial() => appliedVersion = -1;

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => system is not null ? boundRigidbody : PhysicsWorld3D.FindRigidbody(Transform, requireLive: false);

    /// <summary>The world-space box around the collider.</summary>
    public Bounds Bounds
    {
        get
        {
            system?.EnsureSynced();
            return shape is not null ? shape.WorldBoundingBox.ToBounds() : new Bounds(Transform.TransformPoint(center), Vector3.Zero);
        }
    }

    /// <summary>The primitive, centred, with its own axes along the object's (before <see cref="ShapeTurn"/>).</summary>
    internal abstract RigidBodyShape BuildPrimitive(Vector3 scale);

    /// <summary>Turns the primitive's axis onto the one the collider asks for (capsules).</summary>
    internal virtual Quaternion ShapeTurn => Quaternion.Identity;

    /// <summary>True for colliders that are never part of a rigidbody (the character controller).</summary>
    internal virtual bool StandsAlone => false;

    /// <summary>Call after a size or centre changes; the shape is rebuilt at the next physics sync.</summary>
    private protected void GeometryChanged()
    {
        geometryChanged = true;
        system?.Queue(this);
    }

    void ITransformFollower.TransformMoved() => system?.Queue(this);

    protected override void onShown() => PhysicsWorld3D.Of(World).Register(this);
    protected override void onHidden() => system?.Unregister(this);
    internal override void OnDetachedInternal() => system?.Unregister(this);

    internal override void ResetForClone()
    {
        base.ResetForClone();
        if (ownsMaterial && material is not null) material = new PhysicMaterial(material.Bounciness, material.Friction);
        appliedMaterial = null;
        appliedVersion = -1;
        system = null;
        id = 0;
        shape = null;
        ownBody = null;
        boundRigidbody = null;
        queued = false;
        geometryChanged = false;
        builtAsTrigger = false;
        knownParent = null;
    }
}
