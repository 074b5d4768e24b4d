/*
 * Creates the scene's objects in an order set by their dependencies. The world objects come first,
 * then the manager, then the canvas, whose buttons need the manager's methods as handlers. Last,
 * the finished panels' parts are copied into the manager's fields, so the manager and the panels
 * end up knowing each other. The snake gets its life label the same way, by assignment after both
 * exist.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>
/// Builds "snakevsdotplaying": the camera with the background, the row generator, the snake
/// with its life label, the manager with its scene settings, and the canvas with the live
/// score, the steering area and the two panels, each button bound to its handler.
/// </summary>
internal static class SnakeScene
{
    /// <summary>The climb, in field units per second.</summary>
    public const float ClimbSpeed = 380f;

    public static void Build(Scene scene)
    {
        // The parameter is there for the signature that Scenes.Add is given; the objects below are
        // made without it.
        _ = scene;
        new GameObject("ShareImage").AddComponent<ShareImage>();
        var sounds = new GameObject("SnakeSounds");
        sounds.AddComponent<AudioSource>();
        sounds.AddComponent<SnakeSounds>();

        var cameraObject = new GameObject("Main Camera") { Tag = Engine.Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var cam = cameraObject.AddComponent<Camera>();
        cam.BackgroundColor = SnakeLook.Shaft;
        // The orthographic size is half the visible height, so 1920 / 2 = 960 shows the field's
        // full height.
        cam.OrthographicSize = SnakeLook.FieldHeight / 2;
        var follow = cameraObject.AddComponent<CameraController>();
        follow.Bounds = new Bounds(Vector3.Zero, new Vector3(SnakeLook.FieldWidth, SnakeLook.FieldHeight, 0));
        var sky = new GameObject("BackGround", cameraObject.Transform);
        // The local Z of 10 cancels the camera's -10, which puts the background at world Z 0. As
        // the camera's child it moves along with the climb.
        sky.Transform.LocalPosition = new Vector3(0, 0, 10);
        var background = sky.AddComponent<SpriteRenderer>();
        background.Sprite = BackgroundImages.Get(1);
        // Slightly larger than the view, 1188 by 2016 against 1080 by 1920, so the edges have some
        // margin.
        background.Size = new Vector2(SnakeLook.FieldWidth * 1.1f, SnakeLook.FieldHeight * 1.05f);
        background.SortingOrder = -100;

        new GameObject("WallManage").AddComponent<WallManage>();
        var snake = new GameObject("Snake").AddComponent<SnakeManage>();
        var life = new GameObject("LifeNumText", snake.Transform);
        // With its lower edge anchored 40 units up, the text clears a head at the snake's origin,
        // whose radius is 32.
        life.Transform.LocalPosition = new Vector3(0, 40, 0);
        var lifeText = life.AddComponent<TextMesh>();
        // Text meshes size their type at 100 pixels a unit; the field has half a pixel a unit.
        life.Transform.LocalScale = new Vector3(200, 200, 1);
        lifeText.FontSize = 30;
        lifeText.Color = Color.White;
        lifeText.Anchor = TextAnchor.LowerCenter;
        // Above the units (20 down to 16), the dots (10) and the burst pieces (30), so the number
        // stays readable.
        lifeText.SortingOrder = 40;
        snake.lifeNumText = lifeText;

        var manager = new GameObject("LogicPartController").AddComponent<LogicPartController>();
        manager.speed = ClimbSpeed;
        manager.RgbBall = SnakeLook.Rainbow;
        manager.BackGround = background;
        var burst = Resources.InstantiateTemplate(SnakeTemplates.BurstPath);
        // One burst is made ahead and kept inactive for the manager to use; if the template gives
        // nothing, the manager's field is left unset here.
        if (burst is not null)
        {
            burst.SetActive(false);
            manager.snakedestroy = burst;
        }

        var canvas = UiKit.Canvas("GameCanvas").Transform;
        SnakePanels.SteeringArea(canvas);
        manager.ScoreTxt = SnakePanels.Hud(canvas);
        var offer = SnakePanels.BuildOffer(canvas,
            watch: PanelKit.Clicked(manager.WatchVideo),
            decline: PanelKit.Clicked(manager.gameOver));
        // The sound and music handlers flip the setting first and redraw the button second, so the
        // picture follows the new state. Without a GameManager the flip is skipped but the redraw
        // still runs.
        var menu = SnakePanels.BuildMenu(canvas,
            play: PanelKit.Clicked(manager.GameStart),
            replay: PanelKit.Clicked(manager.RestartGame),
            home: static () => GameManager.Inst?.Home(),
            share: PanelKit.Clicked(manager.shareBtn),
            sound: () => { GameManager.Inst?.SoundOnOff(); manager.SoundOnOffBtnSprite(); },
            music: () => { GameManager.Inst?.MusicOnOff(); manager.MusicOnOffBtnSprite(); });

        manager.WatchVideoContinuePanel = offer.Root;
        manager.WvcScoreTxt = offer.Score;
        manager.WvcBestScoreTxt = offer.Best;
        manager.SSImage = offer.Preview;
        manager.StartGamePanel = menu.Root;
        manager.GameOverTxt = menu.GameOverTxt;
        manager.PlayButton = menu.PlayButton;
        manager.ReplayButton = menu.ReplayButton;
        manager.FinalScoreTxt = menu.Score;
        manager.BestScoreTxt = menu.Best;
        manager.soundBtn = menu.SoundBtn;
        manager.musicBtn = menu.MusicBtn;
    }
}
