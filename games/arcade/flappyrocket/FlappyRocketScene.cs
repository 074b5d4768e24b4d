using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>
/// Builds the scene "FlappyRocket": a side view of the runway with the plane on the left third,
/// one of the shared backgrounds behind, the course's templates, the controller and the screens.
/// </summary>
public static class FlappyRocketScene
{
    public const int BackdropLayer = 9;
    public const int BulletLayer = 10;
    public const int PlayerLayer = 11;

    public static readonly Vector3 PlaneStart = new(0, 30, 0);

    /// <summary>The camera stands off to the side, level with the middle of the walls.</summary>
    public static readonly Vector3 CameraOffset = new(107, 4, 9);

    public static void Build(Scene scene)
    {
        _ = scene;
        var world = World.Current!;
        PhysicsWorld3D.Of(world).IgnoreLayerCollision(BulletLayer, PlayerLayer);

        var background = Backdrop();
        new GameObject("AllPath");
        var templates = FlappyTemplates.Build(150f);
        FlappyTemplates.LeadIn(150f);
        var plane = FlappyPlane.Build(PlaneStart, templates.Bullet);
        Cameras(PlaneStart + CameraOffset);
        new GameObject("ShareImage").AddComponent<ShareImage>();

        var go = new GameObject("GameController");
        go.AddComponent<FlappySounds>();
        go.AddComponent<FlappyTapControl>();
        var controller = go.AddComponent<GameController>();
        controller.pathGenerator = templates.Tile;
        controller.BlastBox = templates.Blast;
        controller.BackGround = background;
        FlappyScreens.Build(controller, plane);
    }

    private static SpriteRenderer Backdrop()
    {
        SceneBackdrop.Camera(BackdropLayer, Color.FromHex("#1D7A8C"));
        return SceneBackdrop.Picture("BackGround", BackdropLayer, BackgroundImages.Get(1));
    }

    private static void Cameras(Vector3 at)
    {
        var rig = new GameObject("Main Camera");
        rig.Transform.Position = at;
        rig.Transform.LookAt(at - Vector3.UnitX);
        rig.AddComponent<CameraMovement>();
        var lens = new GameObject("Lens", rig.Transform) { Tag = Camera.MainCameraTag };
        var cam = lens.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 40;
        cam.FarClip = 600;
        cam.ClearFlags = CameraClearFlags.Nothing;
        cam.CullingMask = ~(1 << BackdropLayer);
        lens.AddComponent<CameraShake3D>();
    }
}
