/*
 * Registers the game's scene builder, its shell row and its countdown-expiry handlers, then builds
 * the scene in code when the scene is loaded. Build makes the objects first and wires them by
 * plain field assignment: the ball receives its templates and walls, the manager receives the
 * background. The screens come last because they bind controls and labels to both the ball and the
 * manager. Size and most colours come from PointAdventureLook, so picture and collider dimensions
 * change together.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Games.Arcade.ContinueCountdown;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>
/// The point-adventure scene ("PointAdventurePlaying", portrait): the camera with the shared
/// background behind, the ball with its ring, the side walls, the power, arrow and level-piece
/// templates, the manager and its screens. Also the game's rows in the shell's tables.
/// </summary>
public static class PointAdventureScene
{
    public static void Register(World world)
    {
        world.Scenes.Add(PointAdveGamePlayManger.SceneName, Build);
        GameRows.Register(world, PointAdventureRow.Create());
        // Both names end in the same GameOver. The lambdas look up Inst when the countdown runs
        // out, so they reach the manager alive at that moment and do nothing if there is none.
        var expiry = TimerCountDowwnn.ExpiryOf(world);
        expiry[PointAdveGamePlayManger.GameKey] = static () => PointAdveGamePlayManger.Inst?.GameOver();
        expiry[PointAdveGamePlayManger.OverName] = static () => PointAdveGamePlayManger.Inst?.GameOver();
    }

    public static void Build(Scene scene)
    {
        _ = scene;
        var background = CameraWithBackground();
        new GameObject("ShareImage").AddComponent<ShareImage>();
        new GameObject("PointAdventureSounds").AddComponent<PointAdventureSounds>();

        // The holder stays active; each template below it is switched off on its own, so a copy
        // has to be activated before it shows.
        var templates = new GameObject("Templates");
        var ball = Ball();
        ball.powerobject = PointAdventureTemplates.Power(templates.Transform);
        ball.bow = PointAdventureTemplates.Arrow(templates.Transform);
        ball.prefabs = PointAdventureTemplates.Pieces(templates.Transform);
        ball.rightCol = Wall("RightCol", 1).Transform;
        ball.leftcol = Wall("LeftCol", -1).Transform;

        var manager = new GameObject("GameController").AddComponent<PointAdveGamePlayManger>();
        manager.BackGround = background;
        PointAdventureScreens.Build(manager, ball);
    }

    private static SpriteRenderer CameraWithBackground()
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, 0, -10);
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = PointAdventureLook.CameraSize;
        cam.BackgroundColor = Color.FromHex("#0B3C5D");
        var picture = new GameObject("BackGround", go.Transform);
        // The camera stands at z -10, so a local z of 20 puts the picture at world z 10, behind
        // the play plane at 0. As a child it travels with the camera.
        picture.Transform.LocalPosition = new Vector3(0, 0, 20);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.Sprite = BackgroundImages.Get(1);
        // The full view height is twice CameraSize, and the width follows the 540 by 960 portrait
        // shape: a height of 16 gives a width of 9.
        float h = PointAdventureLook.CameraSize * 2;
        sprite.Size = new Vector2(h * 540 / 960, h);
        sprite.SortingOrder = -100;
        return sprite;
    }

    private static PAmovemanager Ball()
    {
        var go = new GameObject("Ball") { Tag = "Player" };
        float d = PointAdventureLook.BallRadius * 2;
        var edge = go.AddComponent<SpriteRenderer>();
        edge.Sprite = Sprite.Circle();
        edge.Size = new Vector2(d, d);
        edge.Color = PointAdventureLook.BallEdge;
        edge.SortingOrder = 20;
        var face = new GameObject("Face", go.Transform).AddComponent<SpriteRenderer>();
        face.Sprite = Sprite.Circle();
        // The face covers 0.8 of the diameter and is drawn one order higher, which leaves a rim a
        // tenth of the diameter wide.
        face.Size = new Vector2(d * 0.8f, d * 0.8f);
        face.Color = PointAdventureLook.Ball;
        face.SortingOrder = 21;
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = 1f;
        body.GravityScale = 0.5f;
        body.Drag = 0.4f;
        body.FreezeRotation = true;
        // Continuous detection keeps a fast throw from skipping over a thin bar or wall between
        // two physics steps.
        body.CollisionDetection = CollisionDetectionMode2D.Continuous;
        go.AddComponent<CircleCollider2D>().Radius = PointAdventureLook.BallRadius;
        go.AddComponent<PADragIndicatorScript>();
        return go.AddComponent<PAmovemanager>();
    }

    /// <summary>
    /// The side is 1 for the right wall and -1 for the left, and mirrors the offsets. For side 1
    /// the collider spans x -0.1 to 0.4 and the strip -0.16 to 0, so the ball stops inside the
    /// visible strip.
    /// </summary>
    private static GameObject Wall(string name, int side)
    {
        var go = new GameObject(name);
        // Kinematic, so following the camera moves it as a body rather than rebuilding a static one.
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var wall = new GameObject("Edge", go.Transform);
        wall.Transform.LocalPosition = new Vector3(side * 0.15f, 0, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, PointAdventureLook.CameraSize * 4);
        var strip = new GameObject("Strip", go.Transform).AddComponent<SpriteRenderer>();
        strip.Sprite = Sprite.Rect();
        strip.Size = new Vector2(0.16f, PointAdventureLook.CameraSize * 2.2f);
        strip.Color = PointAdventureLook.Power.WithAlpha(0.35f);
        strip.Transform.LocalPosition = new Vector3(-side * 0.08f, 0, 0);
        strip.SortingOrder = 3;
        return go;
    }
}
