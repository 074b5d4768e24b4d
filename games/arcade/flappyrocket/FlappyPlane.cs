/*
 * Assembles the player's plane in code and returns its PlayerMovement with the shot template,
 * crash burst and animator already bound. Physics acts on the root object, while the visible parts
 * are child groups that the kick clip finds by name, so renaming a group breaks its part of the
 * tilt. The exhaust is a further child whose own behaviour reads the shared flight flag each
 * frame.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>
/// Builds the plane: child 0 the propeller, child 1 the body, child 2 the wings (each a group of
/// primitives), then the crash burst and the exhaust; a body under gravity that only moves
/// up, down and ahead, and the short nose-up tilt "PlanAnimation" of each kick.
/// </summary>
internal static class FlappyPlane
{
    /// <summary>
    /// Distance from the plane's origin to the propeller; the resting place and the kick clip both
    /// use it, so they stay in step.
    /// </summary>
    private const float NoseAt = 3.9f;
    private const float ModelScale = 1.3f;
    private const float Tilt = -22f;
    private const float TiltSeconds = 0.45f;

    public static PlayerMovement Build(Vector3 at, GameObject bullet)
    {
        // Bricks recognise the plane by this tag and the camera falls back on it; the scene makes
        // this layer ignore the bullet layer, so shots pass through the plane.
        var plane = new GameObject("Plane") { Tag = "Player", Layer = FlappyRocketScene.PlayerLayer };
        plane.Transform.Position = at;
        // A size that reads at the side camera's distance; the collider grows with it.
        plane.Transform.LocalScale = new Vector3(ModelScale, ModelScale, ModelScale);
        var body = plane.AddComponent<Rigidbody>();
        // Height and forward travel stay free. Since all rotation is frozen, the kick tilts the
        // child groups, and the collider stays level.
        body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotationX
            | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;
        body.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        plane.AddComponent<BoxCollider>().Size = new Vector3(2.4f, 2.2f, 7.4f);

        // The order of these three calls fixes the child indexes; a brick's crash asks for the
        // first child to be hidden, which has to be the propeller.
        Propeller(plane.Transform);
        Hull(plane.Transform);
        Wings(plane.Transform);
        var blast = FlappyEffects.Burst(plane.Transform, "PlaneBlast", Color.FromHex("#FFB35C"), Color.FromHex("#FFE9A8"), 40, 0);
        var blastSystem = blast.GetComponent<ParticleSystem>()!;
        // The burst helper switches PlayOnAwake on, so it is switched off here to keep the burst
        // for the crash. The lifetime of 0 passed above leaves it attached to the plane.
        blastSystem.PlayOnAwake = false;
        Exhaust(plane.Transform);

        var animator = plane.AddComponent<Animator>();
        animator.AddState(PlayerMovement.KickState, KickClip());

        var player = plane.AddComponent<PlayerMovement>();
        player.bulletPrefab = bullet;
        player.PlaneBlast = blastSystem;
        player.animator = animator;
        return player;
    }

    private static void Propeller(Transform plane)
    {
        var propeller = new GameObject("Propeller", plane);
        propeller.Transform.LocalPosition = new Vector3(0, 0, NoseAt);
        FlappyTemplates.Mesh(propeller.Transform, "Hub", MeshKind.Sphere, Vector3.Zero, new Vector3(0.8f, 0.8f, 0.8f), FlappyLook.Reward);
        // The blades get a group of their own, so PrePollerAnim sits apart from the parent that
        // the kick clip rotates and moves.
        var blades = new GameObject("Blades", propeller.Transform);
        blades.AddComponent<PrePollerAnim>();
        FlappyTemplates.Mesh(blades.Transform, "BladeA", MeshKind.Box, new Vector3(0, 0, 0.2f), new Vector3(0.4f, 3.6f, 0.15f), FlappyLook.Prop);
        FlappyTemplates.Mesh(blades.Transform, "BladeB", MeshKind.Box, new Vector3(0, 0, 0.2f), new Vector3(3.6f, 0.4f, 0.15f), FlappyLook.Prop);
    }

    private static void Hull(Transform plane)
    {
        var hull = new GameObject("Fuselage", plane);
        var shell = FlappyTemplates.Mesh(hull.Transform, "Hull", MeshKind.Capsule, Vector3.Zero, new Vector3(1.9f, 3.3f, 1.9f), FlappyLook.Hull);
        // The capsule's long axis is Y; a quarter turn about X lays it along the flight direction,
        // Z.
        shell.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        FlappyTemplates.Mesh(hull.Transform, "Stripe", MeshKind.Box, new Vector3(0, -0.1f, -0.2f), new Vector3(1.96f, 0.42f, 5.2f), FlappyLook.Hero);
        FlappyTemplates.Mesh(hull.Transform, "Cockpit", MeshKind.Sphere, new Vector3(0, 0.75f, 0.9f), new Vector3(1.15f, 0.95f, 2f), FlappyLook.Glass);
        FlappyTemplates.Mesh(hull.Transform, "Fin", MeshKind.Box, new Vector3(0, 1.4f, -2.7f), new Vector3(0.3f, 2.2f, 1.5f), FlappyLook.Hero);
    }

    private static void Wings(Transform plane)
    {
        var wings = new GameObject("Wings", plane);
        FlappyTemplates.Mesh(wings.Transform, "MainWing", MeshKind.Box, new Vector3(0, -0.35f, 0.5f), new Vector3(9f, 0.35f, 2.4f), FlappyLook.Hero);
        FlappyTemplates.Mesh(wings.Transform, "TailWing", MeshKind.Box, new Vector3(0, 0.2f, -2.9f), new Vector3(3.8f, 0.25f, 1.2f), FlappyLook.Hero);
    }

    private static void Exhaust(Transform plane)
    {
        var go = new GameObject("Exhaust", plane);
        go.Transform.LocalPosition = new Vector3(0, 0, -3.6f);
        go.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Render3D = true;
        ps.Looping = true;
        ps.EmissionRate = 24;
        // Puffs left where the tail was: the plane's own motion draws the trail.
        ps.Shape = ParticleShape.Point;
        ps.StartLifetime = new FloatRange(0.35f, 0.6f);
        ps.StartSpeed = new FloatRange(0.5f, 1.5f);
        ps.StartSize = new FloatRange(0.6f, 1.1f);
        ps.StartColor = new ColorRange(FlappyLook.Smoke, Color.FromHex("#DDE6F5"));
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0.1f);
        ps.SimulationSpace = SimulationSpace.World;
        // At 24 puffs a second living at most 0.6 seconds, about 15 exist at once, so this cap is
        // not reached.
        ps.MaxParticles = 32;
        // Added after the particle system because PlaneExhaust looks it up when it wakes.
        go.AddComponent<PlaneExhaust>();
    }

    /// <summary>Nose up at the kick, easing back level: the body, the wings and the propeller with it.</summary>
    private static AnimationClip KickClip()
    {
        float rad = Tilt * MathF.PI / 180f;
        // The propeller's place once the nose is up, turned about the plane's origin: with 3.9 and
        // -22 degrees it is about 1.46 up and 3.62 ahead.
        var nose = new Vector3(0, -NoseAt * MathF.Sin(rad), NoseAt * MathF.Cos(rad));
        var up = new Vector3(Tilt, 0, 0);
        // The body and wings pivot at the plane's origin, so rotation is enough for them. The
        // propeller's pivot is out at the nose, so it must also move or it would come away from
        // the hull.
        return new AnimationClip(PlayerMovement.KickState)
            .AddRotation("Fuselage", (0f, up), (TiltSeconds, Vector3.Zero))
            .AddRotation("Wings", (0f, up), (TiltSeconds, Vector3.Zero))
            .AddRotation("Propeller", (0f, up), (TiltSeconds, Vector3.Zero))
            .AddPosition("Propeller", (0f, nose), (TiltSeconds, new Vector3(0, 0, NoseAt)));
    }
}

/// <summary>The exhaust puffs only while the plane flies.</summary>
public sealed class PlaneExhaust : Behaviour
{
    private ParticleSystem? system;

    protected override void onWake() => system = GetComponent<ParticleSystem>();

    protected override void onFrame()
    {
        // Follows the flag in both directions, so the exhaust resumes by itself when flight does.
        if (system is not null) system.EmissionEnabled = Constant.isPlayerMove;
    }
}
