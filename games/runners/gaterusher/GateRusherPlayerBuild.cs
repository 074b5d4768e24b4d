/*
 * Assembles the player as a tree that the rest of the game steers by its root. The root carries
 * the controller, the trigger handler and the movement; the model, shadow, trail, sparks and
 * bursts hang below it, so moving the root moves them too. Lean and roll sit on two nested
 * objects, which lets each turn without disturbing the other.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>
/// Builds the player: a controller with the trigger handler, the ball model ("Ball" leaning,
/// "BallMesh" rolling), a soft shadow, the trail and sparks that travel with it and the two bursts.
/// </summary>
internal static class GateRusherPlayerBuild
{
    /// <summary>
    /// The controller, the mesh and the shadow's height derive from this, as does
    /// GateRusherScene.PlayerStart, so a change keeps them in step.
    /// </summary>
    public const float Radius = 0.45f;

    public static GateRusherPlayerMovement Build(Vector3 at, out GameObject trail, out GameObject sparks)
    {
        var player = new GameObject("Player") { Tag = "Player" };
        player.Transform.Position = at;
        var controller = player.AddComponent<CharacterController>();
        controller.Radius = Radius;
        // Twice the radius leaves the capsule no straight part, so it collides as a ball 0.9
        // across.
        controller.Height = Radius * 2f;
        controller.StepOffset = 0.1f;
        player.AddComponent<GateRusherCheckCollision>();

        var ball = new GameObject("Ball", player.Transform);
        var mesh = GateRusherTemplates.Mesh(ball.Transform, "BallMesh", MeshKind.Sphere, Vector3.Zero, new Vector3(Radius * 2, Radius * 2, Radius * 2), GateRusherLook.Balls[0]);
        // Turned so the spin about its own z axis rolls it down the road.
        mesh.Transform.LocalRotation = Mathx.Euler(0, 90, 0);
        mesh.AddComponent<GateRusherBall>();
        // As a child of the mesh, the band shows the roll, and SetBallVisible hides it along with
        // the ball.
        GateRusherTemplates.Mesh(mesh.Transform, "Band", MeshKind.Box, Vector3.Zero, new Vector3(1.04f, 0.22f, 0.22f), GateRusherLook.Band);
        // Hung on the player, not on the ball, so it stays flat while the ball leans; its centre
        // is at -0.43, just above the ball's lowest point at -0.45.
        GateRusherTemplates.Mesh(player.Transform, "Shadow", MeshKind.Cylinder, new Vector3(0, -Radius + 0.02f, 0), new Vector3(0.95f, 0.02f, 0.95f), GateRusherLook.Shadow);

        trail = new GameObject("Trail", player.Transform);
        var tr = trail.AddComponent<TrailRenderer>();
        tr.Render3D = true;
        tr.Time = 0.35f;
        tr.StartWidth = 0.7f;
        tr.EndWidth = 0f;
        tr.StartColor = Color.White.WithAlpha(0.55f);
        tr.EndColor = Color.White.WithAlpha(0f);

        sparks = new GameObject("Sparks", player.Transform);
        sparks.Transform.LocalPosition = new Vector3(0, -0.3f, -0.4f);
        var ps = sparks.AddComponent<ParticleSystem>();
        ps.Render3D = true;
        ps.Looping = true;
        ps.PlayOnAwake = true;
        ps.EmissionRate = 24;
        ps.StartLifetime = new FloatRange(0.25f, 0.45f);
        ps.StartSpeed = new FloatRange(1f, 3f);
        ps.StartSize = new FloatRange(0.08f, 0.18f);
        ps.StartColor = new ColorRange(Color.White, GateRusherLook.Reward);
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0f);
        // World space leaves emitted sparks behind on the road instead of dragging them along with
        // the player.
        ps.SimulationSpace = SimulationSpace.World;
        // At 24 a second living 0.45 s at most, about 11 are alive at once, well under this cap.
        ps.MaxParticles = 32;

        Burst(player.Transform, GateRusherCheckCollision.ExplosionName, GateRusherLook.Danger, GateRusherLook.Reward, 36, 10f);
        Burst(player.Transform, GateRusherCheckCollision.PoofName, GateRusherLook.Reward, Color.White, 18, 5f);

        var movement = player.AddComponent<GateRusherPlayerMovement>();
        movement.Ball = ball;
        movement.BallMesh = mesh;
        return movement;
    }

    /// <summary>
    /// Pieces leave at 40 to 100 percent of the given speed: 10 gives 4 to 10, 5 gives 2 to 5.
    /// </summary>
    private static void Burst(Transform parent, string name, Color a, Color b, int count, float speed) =>
        Bursts.Sphere3D(parent, name, new BurstLook(count, a, b, 0.4f,
            new FloatRange(0.35f, 0.8f), new FloatRange(speed * 0.4f, speed), new FloatRange(0.15f, 0.4f), -20f) { SortingOrder = 0 });
}
