/*
 * Assembles the game's objects in code and wires them together by reference. The path comes first,
 * since the carrier, the road and the follower all read it; the ball and camera then hang under
 * the carrier and travel with it. The manager is filled with the ball, road and burst, and the
 * screens come last because they bind into both the manager and the ball's move component.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Rush;

/// <summary>
/// Builds the scene "Rush": a winding loop of road under a dusk sky, the ball on its carrier
/// with the camera behind it, the obstacle template, the manager and the screens.
/// </summary>
public static class RushScene
{
    /// <summary>
    /// Layer of the sky; the backdrop camera is given it and the main camera masks it out.
    /// </summary>
    public const int BackdropLayer = 9;

    public static void Build(Scene scene)
    {
        _ = scene;
        Backdrop();
        var pathObject = new GameObject("Path");
        var creator = pathObject.AddComponent<PathCreator>();
        creator.Path = Loop();

        var holder = new GameObject("Templates");
        // Switched off before the template is built under it, so the template itself stays
        // inactive and serves as the follower's source obstacle.
        holder.SetActive(false);
        var obstacle = RushTemplates.Obstacle(holder.Transform);

        var carrier = new GameObject("BallCarrier");
        var follower = carrier.AddComponent<PathFollower>();
        follower.pathCreator = creator;
        follower.Obstacle = obstacle;
        // Places the carrier on the path at once, so the ball and camera built under it start from
        // the right pose.
        carrier.Transform.Position = creator.Path.PointAtDistance(PathFollower.StartDistance);
        carrier.Transform.Rotation = creator.Path.RotationAtDistance(PathFollower.StartDistance);

        var road = new GameObject("Road");
        var roadTiles = road.AddComponent<RushRoad>();
        roadTiles.pathCreator = creator;
        roadTiles.follower = follower;

        var (ball, blast) = Ball(carrier.Transform);
        var camera = Cameras(carrier.Transform);
        new GameObject("ShareImage").AddComponent<ShareImage>();

        var go = new GameObject("RushGamePlayManager");
        go.AddComponent<RushSounds>();
        var manager = go.AddComponent<RushGamePlayManager>();
        manager.Ball = ball;
        manager.Road = road;
        manager.ballBlast = blast;
        var move = ball.GetComponent<RushBallMove>()!;
        move.mainCamera = camera;
        move.handAnimation = RushLook.Hand;
        RushScreens.Build(manager, move);
    }

    /// <summary>A closed, gently winding loop about 4,400 units round.</summary>
    public static BezierPath Loop()
    {
        const int count = 24;
        var anchors = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count;
            // Five waves round the loop swing the radius between 0.92 and 1.08. Anchor 0 has a = 0
            // and lies at x = 760; anchor 6 has a quarter turn, where the sine of 5 * 90 degrees
            // is 1, so z = 620 * 1.08 = 669.6.
            float wobble = 1f + 0.08f * MathF.Sin(a * 5f);
            anchors[i] = new Vector3(760 * wobble * MathF.Cos(a), 0, 620 * wobble * MathF.Sin(a));
        }
        return new BezierPath(anchors, closed: true);
    }

    private static (GameObject Ball, ParticleSystem Blast) Ball(Transform carrier)
    {
        var ball = new GameObject("Ball", carrier) { Tag = "Player" };
        ball.Transform.LocalPosition = new Vector3(RushBallMove.LaneOffset, 0.6f, 0);
        var rb = ball.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so code sets the ball's place and physics neither drops
        // nor pushes it.
        rb.IsKinematic = true;
        rb.UseGravity = false;
        var collider = ball.AddComponent<SphereCollider>();
        collider.Radius = 0.5f;
        collider.IsTrigger = true;
        var move = ball.AddComponent<RushBallMove>();

        var shadow = new GameObject("Shadow", ball.Transform);
        // The ball sits 0.6 up, so the shadow ends 0.02 above the carrier's height and does not
        // sink into the road's top.
        shadow.Transform.LocalPosition = new Vector3(0, -0.58f, 0);
        shadow.Transform.LocalScale = new Vector3(1.1f, 0.02f, 1.1f);
        var shade = shadow.AddComponent<MeshRenderer>();
        shade.Mesh = MeshKind.Cylinder;
        shade.Color = RushLook.Shadow;

        var body = new GameObject("Body", ball.Transform);
        body.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1.2f);
        var shell = body.AddComponent<MeshRenderer>();
        shell.Mesh = MeshKind.Sphere;
        var band = new GameObject("Band", body.Transform);
        // Slightly wider than the shell it hangs on, so the band shows as a ring round it and
        // turns with it.
        band.Transform.LocalScale = new Vector3(1.03f, 0.12f, 1.03f);
        var bandMesh = band.AddComponent<MeshRenderer>();
        bandMesh.Mesh = MeshKind.Cylinder;
        bandMesh.Color = Color.White;
        // RushLook finds the shell's renderer through this reference, both to tint the ball and to
        // read the colour for new obstacles.
        move.body = body.Transform;

        var blast = RushTemplates.Burst(ball.Transform);
        return (ball, blast);
    }

    private static Camera Cameras(Transform carrier)
    {
        var rig = new GameObject("Main Camera", carrier) { Tag = Camera.MainCameraTag };
        rig.Transform.LocalPosition = new Vector3(0, 5.5f, -10f);
        // Aimed once at a point 9 units ahead of the carrier; as the carrier's child, the camera
        // keeps that view while it travels.
        rig.Transform.LookAt(carrier.TransformPoint(new Vector3(0, 0.5f, 9f)));
        var cam = rig.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 55;
        cam.FarClip = 800;
        // Clears nothing, so the sky drawn by the backdrop camera stays visible behind the road.
        cam.ClearFlags = CameraClearFlags.Nothing;
        cam.CullingMask = ~(1 << BackdropLayer);
        rig.AddComponent<RushCameraShake>();
        return cam;
    }

    private static void Backdrop()
    {
        SceneBackdrop.Camera(BackdropLayer, RushLook.SkyTop);
        SceneBackdrop.Picture("Sky", BackdropLayer, RushLook.Sky);
    }
}
