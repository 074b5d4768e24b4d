using System.Numerics;
using AABB = nkast.Aether.Physics2D.Collision.AABB;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ACategory = nkast.Aether.Physics2D.Dynamics.Category;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Zintra.Engine;

/// <summary>
/// A 2D shape in the physics world. It belongs to the nearest <see cref="Rigidbody2D"/> on its
/// object or above it; without one it is static and follows its own transform. Shapes follow
/// the transform's scale. A trigger reports overlaps instead of pushing; switching
/// <see cref="IsTrigger"/> while touching ends the one kind of contact and starts the other.
/// </summary>
public abstract partial class Collider2D : Behaviour, IWorldDrawable, ITransformFollower
{
    private Vector2 offset;
    private bool isTrigger;
    private bool sharedBox;
    private PhysicsMaterial2D? sharedMaterial;

    internal PhysicsWorld2D? physics;
    internal int id;
    internal int stamp;
    /// <summary>The contact step at which a moving body's shape last reached this (static trigger's) box.</summary>
    internal int nearMover;
    internal bool queued;
    // Made with the first shape: most colliders of a copied template are off and have none.
    private List<AFixture>? fixtureList;
    /// <summary>The body the fixtures sit on (the rigidbody's, or this collider's own static one).</summary>
    internal ABody? hostBody;
    /// <summary>The rigidbody the shapes were last built on; kept after removal for exit messages.</summary>
    internal Rigidbody2D? host;
    private ABody? ownBody;
    private Matrix3x2 frame;
    private bool built;
    private bool inTriggerList;

    // Every collider without shapes shares this list, which is never added to.
    private static readonly List<AFixture> NoFixtures = [];

    /// <summary>The fixtures of this collider's shapes (read only: the sink adds them through <see cref="Adopt"/>).</summary>
    internal List<AFixture> fixtures => fixtureList ?? NoFixtures;

    /// <summary>Moves the shape within its object (in the object's units).</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Rebuild();
        }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            Rebuild();
        }
    }

    /// <summary>
    /// Whether the physics keeps all of this collider's shapes under one box when it looks for
    /// what lies where. Meant for a collider of many shapes that code moves every step (an arc
    /// of segments turned each step): one box moves instead of one per shape. Queries still test
    /// every shape, so they find the same colliders, though several found together may come in
    /// another order. Only a collider without a rigidbody groups its shapes.
    /// </summary>
    public bool SharedBox
    {
        get => sharedBox;
        set
        {
            if (sharedBox == value) return;
            sharedBox = value;
            Rebuild();
        }
    }

    public PhysicsMaterial2D? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            Rebuild();
        }
    }

    public float Friction => sharedMaterial?.Friction ?? PhysicsMaterial2D.DefaultFriction;
    public float Bounciness => sharedMaterial?.Bounciness ?? 0f;

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => built ? host : FindHost();

    /// <summary>The world box around the shape (zero size at the object while not in the world).</summary>
    public Bounds Bounds
    {
        get
        {
            var at = Transform.Position;
            if (!built || hostBody is null || fixtures.Count == 0) return new Bounds(at, Vector3.Zero);
            FixtureBox(hostBody, out var box);
            return Bounds.FromMinMax(new Vector3(box.LowerBound.X, box.LowerBound.Y, at.Z), new Vector3(box.UpperBound.X, box.UpperBound.Y, at.Z));
        }
    }

    /// <summary>Whether a world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point) => built && physics is not null && physics.Contains(this, point);

    /// <summary>Whether this collider touches the other one (as of the last physics step).</summary>
    public bool IsTouching(Collider2D other) => physics is not null && physics.AreTouching(this, other);

    /// <summary>Adds the shapes, given in the object's own space, to the sink.</summary>
    internal abstract void AddShapes(ShapeSink2D sink);

    // ---- lifecycle ----

    internal override void OnAttachedInternal()
    {
        physics = PhysicsWorld2D.Of(World);
        id = physics.NextId();
        Transform.AddFollower(this);
    }

    internal override void OnDetachedInternal()
    {
        RemoveFixtures();
        DropOwnBody();
        if (physics is not null) Transform.RemoveFollower(this);
        physics?.Dequeue(this);
    }

    protected sealed override void onShown() => Rebuild();

    protected sealed override void onHidden() => RemoveFixtures();

    internal override void ResetForClone()
    {
        base.ResetForClone();
        physics = null;
        id = 0;
        stamp = 0;
        nearMover = 0;
        queued = false;
        fixtureList = null;
        hostBody = null;
        host = null;
        ownBody = null;
        built = false;
        inTriggerList = false;
    }

    void ITransformFollower.TransformMoved() => physics?.Queue(this);

    // ---- building ----

    /// <summary>Builds the shapes again from the current settings (nothing while not running).</summary>
    internal void Rebuild()
    {
        if (physics is null || !IsActiveAndEnabled) return;
        RemoveFixtures();
        var rb = FindHost();
        ABody body;
        if (rb is not null)
        {
            DropOwnBody();
            body = rb.body!;
        }
        else
        {
            body = ownBody ??= physics.CreateStaticBody(this);
            var (p, a) = AetherMath.PoseOf(Transform);
            var at = p.ToAether();
            body.SetTransform(ref at, a);
        }
        host = rb;
        hostBody = body;
        frame = FrameIn(rb?.Transform ?? Transform);
        built = true;
        // The fixtures made now become one group of the broadphase (see SharedBox).
        bool grouped = sharedBox && rb is null;
        if (grouped) physics.broadPhase.BeginGroup();
        try
        {
            physics.sink.Build(this, body, frame);
        }
        catch (Exception e)
        {
            Log.Warn($"collider {SafeName()}: its shape could not be built ({e.Message}); it takes no part in physics");
        }
        finally
        {
            if (grouped) physics.broadPhase.EndGroup();
        }
        if (isTrigger && fixtures.Count > 0)
        {
            physics.triggers.Add(this);
            inTriggerList = true;
        }
        rb?.RefreshMass();
    }

    /// <summary>Sets up a fixture the sink has just made for this collider.</summary>
    internal void Adopt(AFixture f)
    {
        f.Tag = this;
        f.Friction = Friction;
        f.Restitution = Bounciness;
        if (isTrigger)
        {
            // Trigger overlaps are found by the contact tracker, so the solver never pairs them.
            f.IsSensor = true;
            f.CollisionCategories = ACategory.None;
            f.CollidesWith = ACategory.None;
        }
        (fixtureList ??= []).Add(f);
    }

    private void RemoveFixtures()
    {
        if (!built) return;
        built = false;
        if (inTriggerList)
        {
            physics?.triggers.Remove(this);
            inTriggerList = false;
        }
        var body = hostBody;
        if (body?.World is not null)
        {
            PhysicsWorld2D.WakeTouching(body, this);
            foreach (var f in fixtures)
            {
                if (ReferenceEquals(f.Body, body)) body.Remove(f);
            }
        }
        fixtureList?.Clear();
        if (host is not null && host.body is not null) host.RefreshMass();
    }

    private void DropOwnBody()
    {
        if (ownBody is null) return;
        physics?.RemoveBody(ownBody);
        ownBody = null;
    }

    /// <summary>The nearest live rigidbody at or above this object.</summary>
    internal Rigidbody2D? FindHost()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is Rigidbody2D rb && !rb.destroyed && rb.body is not null) return rb;
            }
        }
        return null;
    }

    /// <summary>Maps this object's own 2D space into the frame of the body that holds the shapes.</summary>
    private Matrix3x2 FrameIn(Transform hostTransform)
    {
        var m = Transform.LocalToWorld;
        var toWorld = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        var (p, a) = AetherMath.PoseOf(hostTransform);
        return toWorld * Matrix3x2.CreateTranslation(-p) * Matrix3x2.CreateRotation(-a);
    }

    /// <summary>The transform (or one above it) was moved by code: follow it.</summary>
    internal void SyncFromTransform()
    {
        queued = false;
        if (!built || physics is null) return;
        var rb = FindHost();
        if (!ReferenceEquals(rb, host))
        {
            Rebuild();
            return;
        }
        var now = FrameIn(rb?.Transform ?? Transform);
        bool reshaped = !Near(now, frame);
        if (reshaped && !Refit(now))
        {
            Rebuild();
            return;
        }
        if (rb is null && ownBody is not null)
        {
            var (p, a) = AetherMath.PoseOf(Transform);
            var at = p.ToAether();
            PhysicsWorld2D.WakeTouching(ownBody);
            // New contacts are looked for once the whole batch of moved colliders is placed.
            ownBody.SetTransformIgnoreContacts(ref at, a);
            physics.NotePlaced(ownBody);
        }
        else if (reshaped && hostBody is not null)
        {
            // Placing the body again tells the library its shapes changed.
            PhysicsWorld2D.WakeTouching(hostBody, this);
            PhysicsWorld2D.RefreshContacts(hostBody);
        }
    }

    /// <summary>Writes a new frame into the existing shapes; false when they have to be built anew.</summary>
    private bool Refit(in Matrix3x2 now)
    {
        if (physics is null || hostBody is null || fixtures.Count == 0) return false;
        if (!physics.sink.Refit(this, hostBody, now)) return false;
        frame = now;
        host?.RefreshMass();
        return true;
    }

    private static bool Near(in Matrix3x2 a, in Matrix3x2 b) =>
        Close(a.M11, b.M11) && Close(a.M12, b.M12) && Close(a.M21, b.M21)
        && Close(a.M22, b.M22) && Close(a.M31, b.M31) && Close(a.M32, b.M32);

    private static bool Close(float a, float b) => MathF.Abs(a - b) <= 1e-5f * (1f + MathF.Abs(a));

    /// <summary>Velocity of the body under this collider (zero when static).</summary>
    internal Vector2 BodyVelocity(bool beforeStep)
    {
        if (host is null || host.body is null) return Vector2.Zero;
        return beforeStep ? host.velocityBeforeStep : host.body.LinearVelocity.ToNumerics();
    }

    internal bool HasWorldShapes => built && fixtures.Count > 0 && hostBody is { Enabled: true };

    /// <summary>The world box around this collider's shapes as they now stand; false while it is not in the world.</summary>
    internal bool TryGetBox(out AABB box)
    {
        if (!HasWorldShapes)
        {
            box = default;
            return false;
        }
        return FixtureBox(hostBody!, out box);
    }

    /// <summary>The box around every fixture as the body now stands; false (and an empty box) when there are no shapes.</summary>
    private bool FixtureBox(ABody body, out AABB box)
    {
        box = default;
        body.GetTransform(out var xf);
        bool any = false;
        foreach (var f in fixtures)
        {
            for (int i = 0; i < f.Shape.ChildCount; i++)
            {
                f.Shape.ComputeAABB(out var b, ref xf, i);
                if (any) box.Combine(ref b);
                else box = b;
                any = true;
            }
        }
        return any;
    }

    private string SafeName()
    {
        try { return Name; } catch (InvalidOperationException) { return GetType().Name; }
    }
}
