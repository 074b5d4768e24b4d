/*
 * Registers the game with a world and builds its scene on demand. Build creates the car before the
 * things that need its transform: the road, the camera's follower and the track. The manager is
 * made early but gets its texts and panels last, from AutoSplitScreens. Two cameras share the
 * view, split by layer: one for the backdrop and one for the course.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>
/// The scene "AutoSplitGamePlay" (portrait): one of the shared backgrounds behind a perspective
/// view down the road, the car with the figure, the wall pool, the track riding on the car, the
/// manager (built first, so it first runs before the track) and the screens.
/// </summary>
public static class AutoSplitScene
{
    public const int BackdropLayer = 9;

    public static void Register(World world)
    {
        // Only the builder is stored here; the objects are made when the scene loads, including
        // each reload for a continue or replay.
        world.Scenes.Add(AutoSplitgameManager.SceneName, Build);
        GameRows.Register(world, AutoSplitRow.Create());
    }

    public static void Build(Scene scene)
    {
        _ = scene;
        var world = World.Current!;
        var managerObject = new GameObject("GameManager");
        managerObject.AddComponent<AutoSplitSounds>();
        var manager = managerObject.AddComponent<AutoSplitgameManager>();
        new GameObject("ShareImage").AddComponent<ShareImage>();

        Backdrop(world);
        var car = AutoSplitCourse.Car(out _, out var animator);
        AutoSplitCourse.Road(car.Transform);
        var walls = AutoSplitCourse.Walls();

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var cam = camera.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 58;
        cam.FarClip = 500;
        // Clearing nothing keeps the backdrop's picture behind the course, and the mask below
        // keeps this camera from drawing the backdrop layer itself.
        cam.ClearFlags = CameraClearFlags.Nothing;
        cam.CullingMask = ~(1 << BackdropLayer);
        camera.AddComponent<AutoSplitFollow>().car = car.Transform;

        // The track sits on the car it moves. It also receives the parked walls to place and the
        // animator that holds the "Down" pose flag.
        var track = car.AddComponent<PathSplineEndless>();
        track.car = car;
        track.NewPos = car.Transform;
        track.allObjects = walls;
        track.playerAnimator = animator;

        AutoSplitScreens.Build(manager);
    }

    private static void Backdrop(World world)
    {
        SceneBackdrop.Camera(BackdropLayer, Color.FromHex("#2A1E5C"));

        // Pictures are numbered from 1 and both ends are included; without a hub the shared image
        // count is the upper limit.
        int n = world.Random.RangeInclusive(1, GameManager.Inst?.totalBG ?? BackgroundImages.Count);
        // A number with no loadable sprite falls back to picture 1.
        var sprite = Resources.For(world).Load<Sprite>(BackgroundImages.Folder + "/" + n) ?? BackgroundImages.Get(1);
        var holder = new GameObject("BackGround") { Layer = BackdropLayer };
        holder.Transform.Position = SceneBackdrop.At;
        // Two equal pictures start at the same spot, and OffsetScrolling receives both.
        var quad = Picture(holder.Transform, "Quad", sprite, SceneBackdrop.Size);
        var twin = Picture(holder.Transform, "QuadTwin", sprite, SceneBackdrop.Size);
        var scroll = holder.AddComponent<OffsetScrolling>();
        scroll.quadObject = quad.GameObject;
        scroll.twin = twin;
    }

    private static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, Vector2 size)
    {
        var go = new GameObject(name, parent) { Layer = BackdropLayer };
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Size = size;
        return r;
    }
}
