using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Zintra.Engine;

/// <summary>
/// The 2D physics of one world, stepped with the engine's fixed step. Each step: shapes and
/// bodies whose transforms were moved by code take the new pose, joints take their settings,
/// per-body forces and constraints are applied, the simulation steps, moving bodies write their
/// pose back to their transforms, and then the contacts of this step are delivered to the
/// behaviours (never from inside the simulation). Get it with <see cref="Of"/> or use the
/// static <see cref="Physics2D"/>.
/// </summary>
public sealed partial class PhysicsWorld2D : IFixedStepSystem
{
    public int Order => SystemOrder.Physics2D;

    public static readonly Vector2 DefaultGravity = new(0, -9.81f);

    private readonly World world;
    internal readonly AWorld aether;
    /// <summary>The fixed anchor that joints without a connected body hold on to.</summary>
    internal readonly ABody ground;
    internal readonly BroadPhase2D broadPhase = new();
    internal readonly ShapeSink2D sink = new();
    internal readonly ShapeOverlap2D overlap = new();
    internal readonly List<Rigidbody2D> bodies = [];
    internal readonly List<Collider2D> triggers = [];
    internal readonly List<Joint2D> joints = [];
    private readonly List<Rigidbody2D> movedBodies = [];
    private readonly List<Collider2D> movedColliders = [];
    private readonly List<Collider2D> scratch = [];
    private readonly ContactTracker2D contacts;
    private readonly int[] layerCollisions = new int[32];
    private Vector2 gravity = DefaultGravity;
    private int nextId;
    private int nextStamp;
    private bool bodyOrderDirty;

    /// <summary>True while bodies write their poses back; transform listeners ignore those moves.</summary>
    internal bool writingBack;

    private PhysicsWorld2D(World world)
    {
        this.world = world;
        aether = new AWorld(broadPhase) { Gravity = gravity.ToAether() };
        ground = aether.CreateBody();
        ground.IgnoreCCD = true;
        aether.ContactManager.ContactFilter = LayersAllow;
        Array.Fill(layerCollisions, ~0);
        contacts = new ContactTracker2D(this);
        closestRay = OnClosestRay;
        everyRay = OnEveryRay;
        overlapQuery = OnOverlap;
    }

    /// <summary>The 2D physics of a world, made on first use.</summary>
    public static PhysicsWorld2D Of(World world) => world.GetSystem(static w => new PhysicsWorld2D(w));

    public World World => world;

    /// <summary>Acceleration given to every dynamic body (times its gravity scale).</summary>
    public Vector2 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            aether.Gravity = value.ToAether();
        }
    }

    /// <summary>Whether ray casts and overlap tests report trigger colliders.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Whether a ray that starts inside a collider reports it (at distance 0).</summary>
    public bool QueriesStartInColliders { get; set; } = true;

    /// <summary>Fixed steps run so far.</summary>
    public int StepCount { get; private set; }

    /// <summary>Makes colliders of two layers pass through each other (or collide again).</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if ((uint)layerA > 31 || (uint)layerB > 31)
        {
            Log.Warn($"2D physics: no layer {layerA} or {layerB}; layers run from 0 to 31");
            return;
        }
        SetLayerBit(layerA, layerB, !ignore);
        SetLayerBit(layerB, layerA, !ignore);
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB) => !LayersCollide(layerA, layerB);

    private void SetLayerBit(int a, int b, bool collide)
    {
        if (collide) layerCollisions[a] |= 1 << b;
        else layerCollisions[a] &= ~(1 << b);
    }

    internal bool LayersCollide(int a, int b) => (layerCollisions[a & 31] & (1 << (b & 31))) != 0;

    private bool LayersAllow(AFixture a, AFixture b) =>
        a.Tag is not Collider2D ca || b.Tag is not Collider2D cb || LayersCollide(ca.GameObject.Layer, cb.GameObject.Layer);

    /// <summary>True while the two colliders touch (solid or trigger) as of the last step.</summary>
    public bool AreTouching(Collider2D a, Collider2D b) => contacts.AreTouching(a, b);

    public void FixedStep(float dt)
    {
        if (dt <= 0) return;
        StepCount++;
        try
        {
            Flush(withJoints: true);
            for (int i = 0; i < bodies.Count; i++) bodies[i].BeforeStep(dt, gravity);
            aether.Step(dt);
            for (int i = 0; i < bodies.Count; i++) bodies[i].AfterStep();
            WriteBack();
        }
        catch (Exception e)
        {
            writingBack = false;
            Log.Error($"2D physics step failed: {e}");
        }
        contacts.Update();
    }

    /// <summary>Brings bodies and shapes up to date with transforms moved by code.</summary>
    internal void Flush(bool withJoints)
    {
        for (int i = 0; i < movedColliders.Count; i++) movedColliders[i].SyncFromTransform();
        movedColliders.Clear();
        FindNewContactsOnce();
        for (int i = 0; i < movedBodies.Count; i++) movedBodies[i].SyncFromTransform();
        movedBodies.Clear();
        if (!withJoints) return;
        for (int i = 0; i < joints.Count; i++) joints[i].Sync();
    }

    // The last still body placed without a look for new contacts, if any since the last look.
    private ABody? placed;

    internal void NotePlaced(ABody body) => placed = body;

    /// <summary>
    /// The library looks for new contacts each time a body is placed, over every proxy that moved
    /// since its last look; placing the last of a batch again does that look once for all of them.
    /// </summary>
    private void FindNewContactsOnce()
    {
        if (placed is not { } last) return;
        placed = null;
        if (last.World is null) return;
        var at = last.Position;
        last.SetTransform(ref at, last.Rotation);
    }

    private void WriteBack()
    {
        // Parents first, so a child body's local pose is taken against its parent's new pose.
        if (bodyOrderDirty) SortBodiesByDepth();
        writingBack = true;
        try
        {
            for (int i = 0; i < bodies.Count; i++) bodies[i].WriteBack();
        }
        finally
        {
            writingBack = false;
        }
    }

    private void SortBodiesByDepth()
    {
        bodyOrderDirty = false;
        for (int i = 1; i < bodies.Count; i++)
        {
            var b = bodies[i];
            int j = i - 1;
            while (j >= 0 && bodies[j].depth > b.depth)
            {
                bodies[j + 1] = bodies[j];
                j--;
            }
            bodies[j + 1] = b;
        }
    }

    // ---- bookkeeping for components ----

    internal int NextId() => ++nextId;
    internal int NextStamp() => ++nextStamp;

    internal void AddBody(Rigidbody2D rb)
    {
        bodies.Add(rb);
        bodyOrderDirty = true;
    }

    internal void RemoveBody(Rigidbody2D rb)
    {
        bodies.Remove(rb);
        if (rb.queued) movedBodies.Remove(rb);
        rb.queued = false;
    }

    internal void BodyOrderChanged() => bodyOrderDirty = true;

    internal void Queue(Rigidbody2D rb)
    {
        if (writingBack || rb.queued) return;
        rb.queued = true;
        movedBodies.Add(rb);
    }

    internal void Queue(Collider2D c)
    {
        if (writingBack || c.queued) return;
        c.queued = true;
        movedColliders.Add(c);
    }

    internal void Dequeue(Collider2D c)
    {
        if (c.queued) movedColliders.Remove(c);
        c.queued = false;
    }

    internal ABody CreateStaticBody(Collider2D owner)
    {
        var (p, a) = AetherMath.PoseOf(owner.Transform);
        var body = aether.CreateBody(p.ToAether(), a, ABodyType.Static);
        body.Tag = owner;
        // Static shapes are only swept against by continuous bodies, which do the sweeping themselves.
        body.IgnoreCCD = true;
        return body;
    }

    internal void RemoveBody(ABody body)
    {
        if (body.World is not null) aether.Remove(body);
    }

    /// <summary>Re-seats the built colliders at and under a transform on whatever body now holds them.</summary>
    internal void RehostBelow(Transform root)
    {
        scratch.Clear();
        root.GameObject.GetComponentsInChildren(scratch, includeInactive: true);
        for (int i = 0; i < scratch.Count; i++) scratch[i].Rebuild();
        scratch.Clear();
    }

    /// <summary>
    /// Wakes the bodies touching a body (or only one collider of it): something they rest on is
    /// about to move or go, and a sleeping body would otherwise stay where it was.
    /// </summary>
    internal static void WakeTouching(ABody body, Collider2D? only = null)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var c = edge.Contact;
            if (only is not null && !ReferenceEquals(c.FixtureA.Tag, only) && !ReferenceEquals(c.FixtureB.Tag, only)) continue;
            edge.Other.Awake = true;
        }
    }

    /// <summary>Makes contacts with a body's new shapes or state count from the next step on.</summary>
    internal static void RefreshContacts(ABody body)
    {
        if (body.World is null) return;
        var p = body.Position;
        body.SetTransform(ref p, body.Rotation);
    }
}
