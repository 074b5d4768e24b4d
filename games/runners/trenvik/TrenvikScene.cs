/*
 * Assembles the runner's scene in code, in an order that follows its dependencies. Build makes the
 * materials and the inactive templates, then the first road, the balls and the camera, and wires
 * them into the manager's fields; Balls and Cameras hand back the objects that this wiring needs.
 * Some links go by name instead, since the manager finds "Road1", "Genrator" and "ObstaclesPrefab"
 * in its onWake, and others by child index, so names and child order must stay in step with the
 * manager.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// Builds the scene "Main". The road runs along −x at y 0, 6 units wide: "Road1" from x 8 with
/// three scene-start obstacles, the tutorial road in from x 206 on a first visit, straights that
/// always lead into a random curve and curves that lead into a straight, so a run alternates six
/// seconds of obstacles with six of bends. The ball rolls at 10 units a second (10 points) on a
/// carrier that the player holds back; the camera follows from behind and above.
/// </summary>
public static class TrenvikScene
{
    /// <summary>
    /// Given to the backdrop camera and its picture, and masked out of the main camera, so the
    /// picture is not drawn a second time among the road objects.
    /// </summary>
    public const int BackdropLayer = 9;
    public const float RoadStartX = 8f;
    /// <summary>
    /// From rest, full speed takes 10 / 20 = 0.5 seconds and 2.5 units of road.
    /// </summary>
    public const float RunSpeed = 10f, RunAcceleration = 20f;

    public static void Build(Scene scene)
    {
        _ = scene;
        var m = TrenvikTemplates.MakeMaterials();
        SceneBackdrop.Camera(BackdropLayer, TrenvikLook.Sky);
        var background = SceneBackdrop.Picture("BackGround", BackdropLayer, BackgroundImages.Get(4));

        var holder = new GameObject("Templates");
        // Switched off before the templates go in, so they stay inactive beneath it. Road copies
        // are made without this parent and so are not held inactive by it.
        holder.SetActive(false);
        var straight = TrenvikTemplates.Straight("Road", holder.Transform, m, firstRoad: false);
        var curves = new GameObject?[TrenvikCurvePlacement.Kinds];
        // The array index must equal the placement kind: CurveGenerator draws k from this array
        // and passes the same k to TrenvikCurvePlacement.
        for (int k = 0; k < curves.Length; k++) curves[k] = TrenvikTemplates.Curve(k, holder.Transform, m);
        var sweeper = TrenvikTemplates.Sweeper(holder.Transform, m);
        // Three obstacles for the three spots in PointsList, so each is laid once. Their order
        // here does not matter, as the manager shuffles this array in place first.
        GameObject?[] obstacles = [sweeper, TrenvikTemplates.Crusher(holder.Transform, m), TrenvikTemplates.Barrier(holder.Transform, m)];

        // This and the next object are found by name in onWake: one gives the position where new
        // segments are created, the other is the parent of the first road's obstacles.
        new GameObject("Genrator");
        new GameObject("ObstaclesPrefab");
        var road1 = TrenvikTemplates.Straight("Road1", null, m, firstRoad: true);
        road1.Transform.Position = new Vector3(RoadStartX, 0, 0);

        var (carrier, ball, dummy) = Balls();
        var camera = Cameras(carrier.Transform);
        new GameObject("ShareImage").AddComponent<ShareImage>();

        var textures = new GameObject("RandomTexture").AddComponent<RandomTexture>();
        textures.ObstacleMat = m.Obstacle;
        textures.RoadMaterrial = m.Road;

        var go = new GameObject("TrenvikGameManager");
        go.AddComponent<TrenvikSounds>();
        var manager = go.AddComponent<TrenvikGameManager>();
        manager.RoadPref = straight;
        manager.CurveRoadList = curves;
        manager.AllObstacles = obstacles;
        // Child 1 of a straight holds its spots; RoadGenerator reads the same child to find the
        // target marker, so the index has to match there.
        var spots = road1.Transform.GetChild(1);
        manager.PointsList = [spots.GetChild(0).GameObject, spots.GetChild(1).GameObject, spots.GetChild(2).GameObject];
        manager.Player = carrier;
        manager.Ball = ball.GameObject;
        manager.Playermesh = ball.GetComponent<MeshRenderer>();
        manager.MainPlayer = ball.GetComponent<Collider>();
        manager.DummyBall = dummy;
        manager.Ring = ball.Transform.Find("Ring")?.GameObject;
        manager.BackGround = background;
        manager.MainBackImage = background;
        manager.BackGroundList = [BackgroundImages.Get(1), BackgroundImages.Get(2), BackgroundImages.Get(3), BackgroundImages.Get(4), BackgroundImages.Get(5)];

        // Comes before the tutorial road, which needs the two prompts handed out here.
        TrenvikScreens.Build(manager, ball, out var firstPrompt, out var secondPrompt);
        // The road is asked to reach from 202.79 + 3.2 = 205.99 down to x 8, where "Road1" is
        // placed, so the first-visit start lies 3.2 units inside it.
        var tutorial = TrenvikTemplates.TutorialRoad(m, TrenvikGameManager.TutorialStartX + 3.2f, RoadStartX, firstPrompt, secondPrompt, sweeper);
        manager.DummyRoad = tutorial;

        var cycler = camera.AddComponent<ColorCycler>();
        cycler.ColorList = TrenvikLook.RoadColours;
        cycler.ColorListLight = TrenvikLook.RoadLights;
        cycler.GlowColorObst = TrenvikLook.ObstacleGlows;
        cycler.BaseColorObst = TrenvikLook.ObstacleBases;
        // This is the same array as ColorListLight, so a change to an entry would show in both.
        cycler.Colors = TrenvikLook.CycleColours;
        cycler.DummyRoad = tutorial.Transform.GetChild(2).GameObject.GetComponent<MeshRenderer>();

        var volume = new GameObject("PostProcessVolume");
        volume.AddComponent<Bloom>().Intensity = 0.7f;
        volume.AddComponent<ChangeBloomColor>();
    }

    /// <summary>
    /// The carrier travels and the ball, bursts, trail and dummy's set point hang from it, so they
    /// move along with it. The dummy ball and the pass checker are separate root objects.
    /// </summary>
    private static (GameObject Carrier, movePlayer Ball, GameObject Dummy) Balls()
    {
        var carrier = new GameObject("Player");
        carrier.Transform.Position = new Vector3(TrenvikGameManager.StartX, TrenvikTemplates.BallHeight, 0);
        var body = carrier.AddComponent<Rigidbody>();
        body.UseGravity = false;
        var box = carrier.AddComponent<BoxCollider>();
        box.Size = new Vector3(1f, 1f, 1f);
        box.IsTrigger = true;
        var agent = carrier.AddComponent<NavMeshAgent>();
        Drive(agent);
        carrier.AddComponent<PlayerMove>();
        Burst(carrier.Transform, "Blast", TrenvikLook.BallBand, TrenvikLook.Power, 36);
        Burst(carrier.Transform, "Crack", TrenvikLook.Paper, TrenvikLook.PaperCrease, 24);

        var ball = new GameObject(TrenvikTags.MainBallName, carrier.Transform) { Tag = TrenvikTags.Player };
        ball.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1.2f);
        var ballBody = ball.AddComponent<Rigidbody>();
        // Kinematic, so the ball goes where its parent carries it instead of answering to forces.
        ballBody.IsKinematic = true;
        ballBody.UseGravity = false;
        var sphere = ball.AddComponent<SphereCollider>();
        // Scaled by the ball's 1.2, this makes a trigger of radius 0.6 in the world.
        sphere.Radius = 0.5f;
        sphere.IsTrigger = true;
        var shell = ball.AddComponent<MeshRenderer>();
        shell.Mesh = MeshKind.Sphere;
        shell.SharedMaterial = new SurfaceMaterial("Ball") { Color = TrenvikLook.Ball };
        // Four dots round the rolling plane show the spin from behind.
        var skin = ball.AddComponent<TrenvikBallSkin>();
        skin.Surface = shell;
        skin.Spots = new MeshRenderer[4];
        for (int i = 0; i < 4; i++)
        {
            // Gives 45, 135, 225 and 315 degrees. The first dot sits at about (0.28, 0.28), 0.4
            // from the centre in the plane the ball turns in when it runs along x.
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            var dot = new GameObject("Dot", ball.Transform);
            dot.Transform.LocalPosition = new Vector3(MathF.Cos(a) * 0.4f, MathF.Sin(a) * 0.4f, 0);
            dot.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
            var spot = dot.AddComponent<MeshRenderer>();
            spot.Mesh = MeshKind.Sphere;
            spot.Color = TrenvikLook.BallBand;
            spot.Glow = true;
            skin.Spots[i] = spot;
        }
        var ring = new GameObject("Ring", ball.Transform);
        ring.Transform.LocalScale = new Vector3(1.5f, 0.05f, 1.5f);
        var ringMesh = ring.AddComponent<MeshRenderer>();
        ringMesh.Mesh = MeshKind.Cylinder;
        ringMesh.SharedMaterial = new SurfaceMaterial("Ring") { Color = TrenvikLook.Power };
        // Stays hidden unless the manager's stored ball look calls for it.
        ring.SetActive(false);

        var move = ball.AddComponent<movePlayer>();
        // The speed effects are children of the carrier, not of the ball, so the ball's spin and
        // its 1.2 scale do not reach them.
        move.SpeedUp = Burst(carrier.Transform, "SpeedUp", TrenvikLook.SpeedPad, Color.White, 12);
        move.SpeedAnim = new GameObject("SpeedAnim", carrier.Transform);
        move.SpeedUptrail = Trail(carrier.Transform);

        var dummy = new GameObject("DummyBall");
        dummy.Transform.Position = carrier.Transform.Position;
        Drive(dummy.AddComponent<NavMeshAgent>());
        var follow = dummy.AddComponent<dummyBallmove>();
        var set = new GameObject("DummysetPosition", carrier.Transform);
        // Travel is towards −x, so +4 puts this point behind the carrier.
        set.Transform.LocalPosition = new Vector3(4f, 0, 0);
        follow.DummysetPosition = set;

        var passes = new GameObject("ObstaclePassCheck");
        var passBody = passes.AddComponent<Rigidbody>();
        passBody.IsKinematic = true;
        passBody.UseGravity = false;
        var passBox = passes.AddComponent<BoxCollider>();
        // Thin along the road and one unit wider than it on either side: 6 + 2 = 8, so an obstacle
        // near the edge is still met.
        passBox.Size = new Vector3(0.5f, 8f, TrenvikTemplates.RoadWidth + 2f);
        passBox.IsTrigger = true;
        var trail = passes.AddComponent<TrenvikFollow>();
        trail.Target = carrier.Transform;
        // Keeps the box behind the ball. Its front face is 2.5 − 0.25 = 2.25 units back, well
        // clear of the ball's 0.6 radius, so an obstacle meets it only after the ball has gone by.
        trail.Offset = new Vector3(2.5f, 0, 0);
        passes.AddComponent<CheckObstaclePass>();
        return (carrier, move, dummy);
    }

    /// <summary>
    /// Carrier and dummy share these settings, which keeps their pace equal. Braking is off so that
    /// they do not slow at their targets, and rotation is off so that the carrier's children keep
    /// their offsets along x. Both agents stay disabled until StartBall and DummyAjent enable them.
    /// </summary>
    private static void Drive(NavMeshAgent agent)
    {
        agent.Speed = RunSpeed;
        agent.Acceleration = RunAcceleration;
        agent.AngularSpeed = 360f;
        agent.AutoBraking = false;
        agent.UpdateRotation = false;
        agent.Enabled = false;
    }

    private static GameObject Trail(Transform carrier)
    {
        var trail = new GameObject("SpeedUptrail", carrier);
        // With a mesh one unit wide, the 3.2 scale spans 0.6 to 3.8 behind the carrier's centre,
        // so the trail begins at the ball's surface.
        trail.Transform.LocalPosition = new Vector3(2.2f, 0, 0);
        trail.Transform.LocalScale = new Vector3(3.2f, 0.5f, 0.5f);
        var mesh = trail.AddComponent<MeshRenderer>();
        mesh.Mesh = MeshKind.Capsule;
        mesh.Color = TrenvikLook.SpeedPad.WithAlpha(0.55f);
        mesh.Glow = true;
        return trail;
    }

    /// <summary>
    /// Callers choose only parent, name, colours and count; a change to the ranges alters the
    /// Blast, Crack and SpeedUp bursts together.
    /// </summary>
    private static ParticleSystem Burst(Transform parent, string name, Color from, Color to, int count) =>
        Bursts.Sphere3D(parent, name, new BurstLook(count, from, to, 0.5f,
            new FloatRange(0.4f, 0.9f), new FloatRange(3f, 9f), new FloatRange(0.25f, 0.6f), -12f));

    private static GameObject Cameras(Transform carrier)
    {
        var rig = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var cam = rig.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 58;
        cam.FarClip = 400;
        // Clearing nothing leaves the backdrop camera's picture standing behind the road.
        cam.ClearFlags = CameraClearFlags.Nothing;
        cam.CullingMask = ~(1 << BackdropLayer);
        var follow = rig.AddComponent<TrenvikCameraFollow>();
        follow.Target = carrier;
        // Needs Target to be set first, as the camera takes its place from it.
        follow.Snap();
        return rig;
    }
}
