using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Games.Arcade.ContinueCountdown;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>
/// The stairs-jump scene ("StairsJumpPlaying", portrait): the shared background, the field with
/// the generator, the ball and the two zones, the running score and switches, the game-over
/// panel and the continue panel with the shared countdown. Also the game's rows in the shell's tables.
/// </summary>
public static class StairsJumpScene
{
    /// <summary>Where the generator sits in the field: the tracked stair comes to rest under the ball's start.</summary>
    public static readonly Vector2 GeneratorAt = new(275.0536f, 194.3264f);

    public static readonly Vector2 StairSize = new(52, 26);
    public const float BallSize = 36;

    public static void Register(World world)
    {
        world.Scenes.Add(StairJumpGamePlayManager.SceneName, Build);
        GameRows.Register(world, StairsJumpRow.Create());
        TimerCountDowwnn.ExpiryOf(world)[StairJumpGamePlayManager.GameKey] = static () => StairJumpGamePlayManager.Inst?.GameOver();
    }

    public static void Build(Scene scene)
    {
        _ = scene;
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>().BackgroundColor = Color.FromHex("#0B3C5D");
        cameraObject.AddComponent<StairJumpCameraFollow>();
        new GameObject("ShareImage").AddComponent<ShareImage>();
        new GameObject("StairsJumpSounds").AddComponent<StairsJumpSounds>();

        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;
        var background = UiKit.Image(root, "BackGround", BackgroundImages.Get(1), Color.White);
        background.RaycastTarget = false;
        ((RectTransform)background.Transform).Stretch();
        var area = UiKit.Image(root, "PlayArea", null, Color.White.WithAlpha(0));
        ((RectTransform)area.Transform).Stretch();
        area.GameObject.AddComponent<StairsJumpHoldArea>();

        var templates = GameObject.CreateUI("Templates", root);
        templates.SetActive(false);

        var manager = new GameObject("GameController").AddComponent<StairJumpGamePlayManager>();
        manager.BackGround = background;
        StairsJumpField.Build(root, templates.Transform, manager);
        StairsJumpHud.Build(root, manager);
        StairsJumpPanels.Build(root, manager);
        // The final panel has no home button: the pause button, the way home, stays above it
        // (and under the continue panel, whose countdown it must not stop).
        root.Find("PauseBtn")!.SetSiblingIndex(root.Find("ScorePanle")!.GetSiblingIndex());
    }
}
