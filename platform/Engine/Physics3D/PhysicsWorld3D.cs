using System.Numerics;
using JWorld = Jitter2.World;

namespace Zintra.Engine;

/// <summary>
/// The 3D physics of one engine world: it keeps colliders, bodies, character controllers and
/// navigation agents in a physics-library world and runs them in the fixed step. It lives as
/// long as the engine world, so its settings (gravity) survive scene loads.
/// Each fixed step: agents move; transforms moved by code are pushed into the bodies; forces
/// act; the library steps; poses are written back; contacts are found and delivered.
/// </summary>
public sealed partial class PhysicsWorld3D : IFixedStepSystem
{
    public int Order => SystemOrder.Physics3D;

    private readonly JWorld jitter = new();
    private readonly List<Collider> colliders = [];
    private readonly List<Rigidbody> bodies = [];
    private readonly List<NavMeshAgent> agents = [];
    // The colliders that move with a body (by registration order) and the triggers among them
    // (by the order their shapes came), and how many triggers stand still.
    internal readonly List<Collider> movers = [];
    internal readonly List<Collider> movingTriggers = [];
    internal int stillTriggers;
    private readonly List<Collider> queuedColliders = [];
    private readonly List<Rigidbody> queuedBodies = [];
    // Where bodies were added since the last sync (while the hierarchy stayed as known).
    private readonly List<Transform> rebindUnder = [];
    private readonly Dictionary<ulong, Collider> byShape = [];
    private readonly ContactTracker contacts;
    private readonly uint[] ignoredLayers = new uint[32];
    private Vector3 gravity = DefaultGravity;
    private bool topologyChanged;
    private bool materialsPending;
    private int materialEditsSeen = -1;
    private int nextColliderId;

    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    private PhysicsWorld3D()
    {
        jitter.Gravity = gravity.ToJ();
        jitter.BroadPhaseFilter = this;
        contacts = new ContactTracker(this);
        rayFilter = AcceptRayCandidate;
        rayResultFilter = AcceptRayResult;
    }

    /// <summary>The physics of an engine world, made on first use.</summary>
    public static PhysicsWorld3D Of(World world) => world.GetSystem(static _ => new PhysicsWorld3D());

    /// <summary>One gravity for every body of the world; it is kept across scene loads.</summary>
    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
            {
                Log.Warn($"physics: gravity {value} ignored; kept {gravity}");
                return;
            }
            gravity = value;
            jitter.Gravity = value.ToJ();
            WakeAll();
        }
    }

    /// <summary>Whether ray casts and overlap queries report trigger colliders.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Bodies (rigidbodies and static colliders) in the simulation.</summary>
    public int BodyCount => jitter.RigidBodies.Count;

    internal JWorld Library => jitter;
    internal List<Collider> Colliders => colliders;

    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if ((uint)layerA >= 32 || (uint)layerB >= 32)
        {
            Log.Warn($"physics: layers {layerA} and {layerB} must be 0 to 31");
            return;
        }
        if (ignore)
        {
            ignoredLayers[layerA] |= 1u << layerB;
            ignoredLayers[layerB] |= 1u << layerA;
        }
        else
        {
            ignoredLayers[layerA] &= ~(1u << layerB);
            ignoredLayers[layerB] &= ~(1u << layerA);
        }
        topologyChanged = true;
        foreach (var c in colliders) if (c.shape is not null) Queue(c, rebuild: true);
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        (uint)layerA < 32 && (uint)layerB < 32 && (ignoredLayers[layerA] & (1u << layerB)) != 0;

    internal bool LayersTouch(Collider a, Collider b) => !GetIgnoreLayerCollision(a.GameObject.Layer, b.GameObject.Layer);

    // ---- the fixed step ----

    public void FixedStep(float dt)
    {
        if (!(dt > 0f)) return;
        try
        {
            for (int i = 0; i < agents.Count; i++) agents[i].Advance(dt);
            EnsureSynced();
            RefreshMaterials();
            for (int i = 0; i < bodies.Count; i++) bodies[i].BeforeStep(dt);
            jitter.Step(dt, false);
            for (int i = 0; i < bodies.Count; i++) bodies[i].AfterStep();
            contacts.Scan();
        }
        catch (Exception e)
        {
            Log.Error($"physics step failed: {e}");
        }
        contacts.Deliver();
    }

    private void WakeAll()
    {
        foreach (var rb in bodies) if (!rb.IsKinematic) rb.body?.SetActivationState(true);
    }

    /// <summary>
    /// Gives each library body its colliders' surface values when a material changed. The library
    /// keeps them per body (the largest of a body's colliders) and a contact takes the larger of
    /// its two bodies' values.
    /// </summary>
    private void RefreshMaterials()
    {
        int edits = PhysicMaterial.Edits;
        if (!materialsPending && edits == materialEditsSeen) return;
        materialsPending = false;
        materialEditsSeen = edits;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.shape is null || !c.MaterialChanged) continue;
            c.NoteMaterialApplied();
            if (c.ownBody is not null)
            {
                c.ownBody.Restitution = c.Bounciness;
                c.ownBody.Friction = c.Friction;
            }
            else if (c.boundRigidbody?.body is { } body)
            {
                SurfaceOf(c.boundRigidbody, out float bounce, out float friction);
                body.Restitution = bounce;
                body.Friction = friction;
            }
        }
    }

    private void SurfaceOf(Rigidbody rb, out float bounciness, out float friction)
    {
        bounciness = 0f;
        friction = 0f;
        foreach (var c in colliders)
        {
            if (!ReferenceEquals(c.boundRigidbody, rb)) continue;
            bounciness = MathF.Max(bounciness, c.Bounciness);
            friction = MathF.Max(friction, c.Friction);
        }
    }

    internal Collider? ColliderOf(ulong shapeId) => byShape.TryGetValue(shapeId, out var c) ? c : null;
}
