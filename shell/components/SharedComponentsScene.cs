using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>
/// "SharedComponents": a scene of the build list that no launcher loads, where every shared scene
/// behaviour and every component without callers is carried once, to be played and seen. Tests
/// and scripts reach it by name.
/// </summary>
/// <remarks>
/// Layout (portrait): a title band; the stage of plinths under a fixed camera looking down on it,
/// one row per kind of motion; an inset showing the chase camera; the background counter's card;
/// and a row of round buttons: the pointer's three panels, restart and home. Home leaves through
/// an animation state, the way the impact hook returns to the dashboard.
/// </remarks>
public static class SharedComponentsScene
{
    public const string Name = "SharedComponents";
    public const int BackdropLayer = 9;

    /// <summary>The trigger that moves the exit animator out of the state carrying the impact hook.</summary>
    public const string LeaveTrigger = "Leave";

    public static void Register(World world) => world.Scenes.Add(Name, Build);

    private static void Build(Scene scene)
    {
        _ = scene;
        SceneBackdrop.Camera(BackdropLayer, Color.FromHex("#1B1446"));
        SceneBackdrop.Picture("Backdrop", BackdropLayer, Sprite.Gradient(Color.FromHex("#2B1E6B"), Color.FromHex("#6A2FA8")));
        var stage = MainCamera();
        var canvas = SharedComponentsPanel.Canvas();
        var parts = new SharedComponentsGallery(canvas, stage).Build();
        var inset = ChaseInset(parts.ChaseCamera);

        var demo = new GameObject("DemoManager").AddComponent<DemoManager>();
        new GameObject("Map").AddComponent<Map>();
        new GameObject("ScoreManager").AddComponent<ScoreManager>();
        new GameObject("FrameRotater").AddComponent<FrameRotater>();
        new GameObject("ItemSpawner").AddComponent<ItemSpawner>();
        new GameObject("LeaderboardRow").AddComponent<Data>();

        SharedComponentsPanel.Build(canvas, inset, parts.Pointer, demo, CounterOfTheRun());
    }

    private static Camera MainCamera()
    {
        var rig = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        rig.Transform.Position = SharedComponentsGallery.Eye;
        rig.Transform.LookAt(SharedComponentsGallery.Focus);
        var cam = rig.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 50;
        cam.ClearFlags = CameraClearFlags.Nothing;
        cam.CullingMask = ~(1 << BackdropLayer);
        return cam;
    }

    private static Camera ChaseInset(Transform rig)
    {
        var cam = rig.GameObject.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 60;
        cam.Depth = 1;
        cam.BackgroundColor = Color.FromHex("#140F33");
        cam.CullingMask = ~(1 << BackdropLayer);
        return cam;
    }

    /// <summary>The counter lives on across loads: a reload of this scene shows the one already counting.</summary>
    private static Counter CounterOfTheRun() =>
        World.Current?.FindObjectOfType<Counter>() ?? new GameObject("Counter").AddComponent<Counter>();
}
