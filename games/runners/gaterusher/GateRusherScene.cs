/*
 * Creates the scene's objects in code and wires them together by filling the manager's and the
 * generator's fields. Register ties Build to the scene's name and adds the game's row to the hub.
 * Build then works from the bottom up: road and templates, player, cameras, generator, manager
 * and, last, the screens, which write their labels and buttons into the manager.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>
/// Builds the scene "GateRusher" (portrait): one of the shared backgrounds behind a chase camera,
/// the road's anchor, the ball, the course's templates, the manager and the screens; and the
/// game's rows in the shell's tables.
/// </summary>
public static class GateRusherScene
{
    /// <summary>
    /// The main camera masks this layer out, so the background is left to the backdrop's own
    /// camera.
    /// </summary>
    public const int BackdropLayer = 9;

    /// <summary>How far the camera sees (its far clip).</summary>
    public const float ViewDepth = 400f;
    /// <summary>
    /// The ball's centre starts at 0.5, which is 0.05 above its resting height on the floor, whose
    /// top is at 0.
    /// </summary>
    public static readonly Vector3 PlayerStart = new(0, GateRusherPlayerBuild.Radius + 0.05f, 0);

    public static void Register(World world)
    {
        world.Scenes.Add(GateRusherGameManager.SceneName, Build);
        GameRows.Register(world, GateRusherRow.Create());
    }

    /// <summary>
    /// The order matters: the cameras need the player's transform, and the manager needs the ball,
    /// trail, sparks and generator made before it.
    /// </summary>
    public static void Build(Scene scene)
    {
        _ = scene;
        var background = Backdrop();
        var road = new GameObject("Road");
        var floor = road.AddComponent<BoxCollider>();
        float length = GateRusherGameManager.RoadTiles * GateRusherGameManager.TileLength;
        floor.Center = new Vector3(0, -0.5f, length * 0.5f);
        // One box carries the whole road. With its centre at half the length and 20 units added,
        // it reaches 10 units past both ends, and half a unit past each side.
        floor.Size = new Vector3(GateRusherTemplates.RoadHalfWidth * 2 + 1f, 1f, length + 20f);
        Rails(road.Transform, length);

        var templates = new GameObject("Templates");
        var holder = templates.Transform;
        var player = GateRusherPlayerBuild.Build(PlayerStart, out var trail, out var sparks);
        Cameras(player.Transform);
        new GameObject("ShareImage").AddComponent<ShareImage>();
        new GameObject("GateRusherSounds").AddComponent<GateRusherSounds>();

        var generatorObject = new GameObject("ObstacleGenerator");
        var generator = generatorObject.AddComponent<GateRusherObstacleGenerator>();
        generator.ObstacleTemplates = GateRusherTemplates.Obstacles(holder);
        generator.AnimatedObstacle = GateRusherTemplates.Gate(holder);

        var go = new GameObject("GateRusherGameManager");
        var manager = go.AddComponent<GateRusherGameManager>();
        manager.RoadTemplate = GateRusherTemplates.RoadTile(holder);
        manager.PlayerBlast = GateRusherTemplates.Blast(holder, GateRusherLook.Balls[0]);
        manager.PlayerBall = player.Ball;
        manager.TrailObg = trail;
        manager.ParticalObj = sparks;
        // Shows picture 1 until the manager's first run puts a randomly chosen one in its place.
        manager.BGImage = background;
        manager.Generator = generator;
        GateRusherScreens.Build(manager);
    }

    private static void Rails(Transform road, float length)
    {
        // Half of the rail's 0.4 width is added to the road's half width, so the rail's inner face
        // lies on the road's edge.
        float x = GateRusherTemplates.RoadHalfWidth + 0.2f;
        GateRusherTemplates.Mesh(road, "RailL", MeshKind.Box, new Vector3(-x, 0.1f, length * 0.5f), new Vector3(0.4f, 0.4f, length), GateRusherLook.Rail);
        GateRusherTemplates.Mesh(road, "RailR", MeshKind.Box, new Vector3(x, 0.1f, length * 0.5f), new Vector3(0.4f, 0.4f, length), GateRusherLook.Rail);
    }

    private static SpriteRenderer Backdrop()
    {
        SceneBackdrop.Camera(BackdropLayer, Color.FromHex("#0B3C5D"));
        return SceneBackdrop.Picture("BGImage", BackdropLayer, BackgroundImages.Get(1));
    }

    private static void Cameras(Transform target)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        // The camera starts 7 up and 6 behind the player, pitched 25 degrees down;
        // GateRusherCamFollow gets the same target for the run.
        go.Transform.Position = new Vector3(0, 7, target.Position.Z - 6);
        go.Transform.Rotation = Mathx.Euler(25, 0, 0);
        var cam = go.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 60;
        cam.FarClip = ViewDepth;
        // Clearing nothing keeps the picture that the backdrop camera has drawn; any other clear
        // of the colour would wipe it out.
        cam.ClearFlags = CameraClearFlags.Nothing;
        cam.CullingMask = ~(1 << BackdropLayer);
        go.AddComponent<GateRusherCamFollow>().target = target;
    }
}
