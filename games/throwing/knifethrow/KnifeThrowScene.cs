using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>
/// The knife-throw scene ("KnifeThrowScene", portrait, 3D): a wooden board far ahead that catches
/// every knife, cards dropping in front of it, the bottom edge that costs a life, the thrower's hand
/// near the camera with its aim line, and the screens. Also the game's rows in the shell's tables.
/// </summary>
public static class KnifeThrowScene
{
    public static readonly Vector3 CameraAt = new(0, 1.6f, -10);

    public static void Register(World world)
    {
        world.Scenes.Add(KnifeThrow_GamePlayManafer.SceneName, Build);
        GameRows.Register(world, KnifeThrowRow.Create());
    }

    public static void Build(Scene scene)
    {
        _ = scene;
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = CameraAt;
        var cam = cameraObject.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 60;
        cam.NearClip = 0.3f;
        cam.FarClip = 200;
        cam.BackgroundColor = KnifeThrowLook.Sky;
        new GameObject("ShareImage").AddComponent<ShareImage>();
        new GameObject("KnifeThrowSounds").AddComponent<KnifeThrowSounds>();

        var templates = KnifeThrowTemplates.Build();
        KnifeThrowField.Build(templates);

        var manager = new GameObject("GamePlayManager").AddComponent<KnifeThrow_GamePlayManafer>();
        KnifeThrowScreens.Build(manager);
    }
}
