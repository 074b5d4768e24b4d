/*
 * Assembles the slingshot scene in code and wires its objects to the components that drive them.
 * Build runs from top to bottom, and later steps lean on earlier ones: the manager must exist
 * before Templates fills its slots, and the starting basket before Ball hangs the ball in it. The
 * helpers either return what they make or write it straight into the PlayingController.
 * BraskoScreens.Build comes near the end and binds the canvas to the same manager and start panel.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>
/// Builds the scene "Brasko". Scene data chosen here: the camera shows 10 units of height; the
/// ball (mass 1, pull times 3) rests in the starting basket low in the right column, and the first
/// target waits 2.5 units up in the left column, so a firm pull up and to the left scores; the
/// baskets the scoring builds alternate from there. The ball's collider stays solid so it rests
/// on the net's floor; the object whose height grows with short pulls is an empty one, so the
/// growth never shows. The shop opens from the start panel's "Customize" button.
/// </summary>
public static class BraskoScene
{
    public const string BallName = "Ball";
    public const string LeftEdge = "leftEdge", RightEdge = "rightEdge";
    public const string BasketTag = "Basket";
    /// <summary>
    /// The backdrop camera is given this layer and the main camera masks the same bit out, so both
    /// follow a change made here.
    /// </summary>
    public const int BackdropLayer = 9;

    public const float ViewHeight = 10f;
    /// <summary>
    /// The collider and the picture are both derived from this radius: 0.3 gives a picture of 0.6
    /// by 0.6, so what the player sees matches what collides.
    /// </summary>
    public const float BallRadius = 0.3f;
    public const float PullScale = 3f;
    public const int DotCount = 14;

    /// <summary>Where the two columns stand for a 540-wide portrait screen: the baskets' world x.</summary>
    public const float LeftColumn = -1.417f, RightColumn = 1.332f;
    public const float StartBasketY = -2.6f, FirstTargetY = -0.1f;

    public static void Build(Scene scene)
    {
        _ = scene;
        // Gravity is a static setting, so the build states it itself instead of relying on
        // whatever value it held before.
        Physics2D.Gravity = PhysicsWorld2D.DefaultGravity;
        SceneBackdrop.Camera(BackdropLayer, Color.FromHex("#1B1440"));
        var backdrop = SceneBackdrop.Picture("BGImage", BackdropLayer, BackgroundImages.Get(1));

        var camera = Camera();
        var templates = new GameObject("Templates");
        // The holder is switched off before it is filled, so the templates placed under it later
        // neither show nor act in the scene themselves.
        templates.SetActive(false);

        // The start order is the scene order: the start panel's first run stores a fresh
        // install's 50 stars before the manager would store its 0.
        var start = new GameObject("DashBoardController").AddComponent<DashBoardController>();
        start.wallMat = new PhysicsMaterial2D(0.2f, 0.6f) { Name = "Wall" };

        var managerObject = new GameObject("PlayingController");
        var manager = managerObject.AddComponent<PlayingController>();
        new GameObject("BallDontDestroy").AddComponent<BallDontDestroy>();
        new GameObject("ShareImage").AddComponent<ShareImage>();
        new GameObject("BraskoSounds").AddComponent<BraskoSounds>();
        manager.BGImage = backdrop.GameObject;

        Templates(templates.Transform, manager);
        var tiles = Tiles();
        var background = new GameObject("BackGroundController").AddComponent<BackGroundController>();
        background.Background1 = tiles.Item1;
        background.Background2 = tiles.Item2;
        background.cam = camera.Transform;

        // The starting basket sits at local zero under a holder, so the holder alone decides its
        // place, (1.332, -2.6). The first target has no parent and is placed directly. The manager
        // receives both the basket and its holder, as LastBucket and LastTransform.
        var startHolder = new GameObject("StartHolder");
        startHolder.Transform.Position = new Vector3(RightColumn, StartBasketY, 0);
        var startBasket = BraskoTemplates.Basket(startHolder.Transform, "StartBasket", InBasket.StartNetName);
        startBasket.Transform.LocalPosition = Vector3.Zero;
        var firstTarget = BraskoTemplates.Basket(null, "FirstBasket", "Net");
        firstTarget.Transform.Position = new Vector3(LeftColumn, FirstTargetY, 0);
        manager.LastBucket = startBasket;
        manager.LastTransform = startHolder;

        // The ball is made as a child of the starting basket, so that basket must already be in
        // place.
        var (ball, skull, white, fire) = Ball(startBasket.Transform);
        manager.Ball = ball;
        manager.WhiteParticles = white;
        manager.FireParticles = fire;

        var dots = new GameObject("TrajectoryDots");
        var dotTemplate = BraskoTemplates.Sprite(templates.Transform, "TrajectoryDot", BraskoLook.Dot, new Vector2(0.14f, 0.14f), Vector3.Zero, BraskoTemplates.LabelOrder - 1);
        dotTemplate.Color = Color.White.WithAlpha(0.85f);
        // Aim and ball refer to each other: the controller holds the ball's object, and the ball's
        // Skull holds the controller. Both links have to be set, which is why this waits until
        // Ball has returned.
        var controller = new GameObject("GameControlleer").AddComponent<GameControlleer>();
        controller.numOfTrajectoryPoints = DotCount;
        controller.trajectoryPointPrefeb = dotTemplate.GameObject;
        controller.dotsParent = dots.Transform;
        controller.skull = ball;
        skull.gameController = controller;

        var catcher = new GameObject("GameOverObject");
        // The catcher lies 5 units under the starting basket, at -2.6 - 5 = -7.6, and is 30 units
        // wide, far wider than the distance between the columns, so a ball that drifts sideways
        // still meets it.
        catcher.Transform.Position = new Vector3(0, StartBasketY - 5, 0);
        catcher.AddComponent<BoxCollider2D>().Size = new Vector2(30, 0.5f);
        catcher.AddComponent<GameOverObject>();
        manager.GameOverCollider = catcher;

        var wall = BraskoTemplates.Sprite(null, "WallAnim", BraskoLook.WallGlow, new Vector2(0.5f, 2.6f), Vector3.Zero, BraskoTemplates.LabelOrder);
        wall.GameObject.SetActive(false);
        manager.WallAnim = wall.GameObject;

        var labels = new GameObject("Labels");
        manager.ScoreCanvas = new GameObject("ScoreCanvas", labels.Transform);
        var star = new GameObject("StarTarget", camera.Transform);
        // As a child of the camera this point climbs along with the view. Its local z of 10
        // cancels the camera's z of -10, which puts it on the plane of play at z 0, and 4.25 is
        // 0.75 below the top of a view that reaches 5 units up.
        star.Transform.LocalPosition = new Vector3(-2.15f, 4.25f, 10f);
        manager.starTransform = star.Transform;

        BraskoScreens.Build(manager, start);
        // Needs a current world: the handler is registered there under the scene's name, and it
        // closes the tap panel that BraskoScreens.Build has just bound to the manager.
        TapEvent.RegisterPress(World.Current!, BraskoGame.SceneName, BraskoGame.TapToContinue);
    }

    private static Camera Camera()
    {
        // The tag is what marks this as the main camera, which BraskoGame.TapToContinue asks for
        // through Camera.Main. The Engine prefix is needed because this method is itself named
        // Camera and would hide the type in this expression.
        var go = new GameObject("Main Camera") { Tag = Engine.Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, GameOverObject.StartHeight, -10);
        var camera = go.AddComponent<Camera>();
        camera.Orthographic = true;
        // The orthographic size is half the visible height, so 10 units of view give 5.
        camera.OrthographicSize = ViewHeight / 2;
        // Clearing nothing keeps the picture the backdrop camera has drawn, and the mask below
        // leaves out layer 9 so that the backdrop is not drawn a second time.
        camera.ClearFlags = CameraClearFlags.Nothing;
        camera.CullingMask = ~(1 << BackdropLayer);
        return camera;
    }

    /// <summary>
    /// Builds the ball with its physics, picture and effects, and returns the parts the manager and
    /// the aim need. The puff goes straight to Skull instead of being returned.
    /// </summary>
    private static (GameObject, Skull, GameObject, GameObject) Ball(Transform basket)
    {
        var ball = new GameObject(BallName, basket);
        ball.Transform.LocalPosition = new Vector3(0, -0.2f, 0);
        var body = ball.AddComponent<Rigidbody2D>();
        body.Mass = 1f;
        // Dynamic from the start: it rests on the net's floor, and its landing there is what lets it be aimed.
        body.CollisionDetection = CollisionDetectionMode2D.Continuous;
        ball.AddComponent<CircleCollider2D>().Radius = BallRadius;
        var picture = ball.AddComponent<SpriteRenderer>();
        picture.Sprite = BasketballBalls.Sprites[0];
        picture.Size = new Vector2(2 * BallRadius, 2 * BallRadius);
        picture.SortingOrder = BraskoTemplates.BallOrder;

        // The order of the children matters: BallStretch comes first so that the fire trail is the
        // second child, the place BraskoEffects documents for it. The trail is not returned, so
        // that place is how it can be found.
        var stretch = new GameObject("BallStretch", ball.Transform);
        var trail = BraskoEffects.Trail(ball.Transform);
        var white = BraskoEffects.Perfect(ball.Transform, "WhiteParticles", Color.White, Color.FromHex("#BFE9FF"));
        var fire = BraskoEffects.Perfect(ball.Transform, "FireParticles", Color.FromHex("#FFB300"), Color.FromHex("#FF4A1C"));
        var puff = BraskoEffects.Puff(ball.Transform);

        var skull = ball.AddComponent<Skull>();
        skull.CurrentBall = ball;
        skull.ball = stretch;
        skull.ballparti = puff;
        skull.magMultiplier = PullScale;
        skull.basket = basket.GameObject;
        // Index 1 is the basket's second child, so this depends on the order in which
        // BraskoTemplates.Basket adds its parts. The ball was added after them and does not shift
        // the index.
        skull.Bucket = basket.GetChild(1);
        _ = trail;
        return (ball, skull, white, fire);
    }

    /// <summary>
    /// Fills the manager's slots with the pieces it can copy during play. They are made under the
    /// inactive holder, while the two ring pictures are shared sprites and need no object.
    /// </summary>
    private static void Templates(Transform holder, PlayingController pc)
    {
        pc.NewBasket = BraskoTemplates.Basket(holder, "NewBasket", "Net");
        // The row lies at y 1.03 - 2 = -0.97. From it the first basket's two end points run from x
        // 0.3 to -1.3 and the second's from 0.15 to 1.75, so both span 1.6 units, in opposite
        // directions.
        var row = new Vector3(0, 1.03f - 2f, 0);
        pc.RightLeftAnimatedBasket1 = BraskoTemplates.Moving(holder, "RightLeftAnimatedBasket1", row + new Vector3(0.3f, 0, 0), row + new Vector3(-1.3f, 0, 0), 3.2f);
        pc.RightLeftAnimatedBasket = BraskoTemplates.Moving(holder, "RightLeftAnimatedBasket", row + new Vector3(0.15f, 0, 0), row + new Vector3(1.75f, 0, 0), 3.2f);
        pc.UpdownAnimatedBasket = BraskoTemplates.Moving(holder, "UpdownAnimatedBasket", new Vector3(0.2f, -0.6f, 0), new Vector3(0.2f, 0.7f, 0), 2.6f);
        pc.HorizontalDots = BraskoTemplates.Dots(holder, "HorizontalDots", true, 9, 0.2f);
        pc.VerticalDots = BraskoTemplates.Dots(holder, "VerticalDots", false, 7, 0.2f);
        pc.VerticalRod = BraskoTemplates.Rod(holder, "VerticalRod", new Vector2(0.16f, 1.9f));
        pc.HorizontalRod = BraskoTemplates.Rod(holder, "HorizontalRod", new Vector2(1.3f, 0.16f));
        pc.CircleRod = BraskoTemplates.CircleRod(holder);
        pc.StarImage = BraskoTemplates.Star(holder);
        pc.CollectScore = BraskoTemplates.Label(holder, "CollectScore", "+1", Color.White, 44);
        pc.PerfectText = BraskoTemplates.Label(holder, "PerfectText", "Perfect +2", BraskoLook.Reward, 46);
        pc.BounceText = BraskoTemplates.Label(holder, "BounceText", "BOUNCE!", Color.FromHex("#5FD3F3"), 40);
        pc.GrayRing = BraskoLook.RingFrontGrey;
        pc.RedRing = BraskoLook.RingFrontRed;
    }

    /// <summary>The two background tiles, stacked: the leapfrog expects 12.8 units each.</summary>
    private static (Transform, Transform) Tiles()
    {
        // The width is the view's height times 9/16 plus a margin: 10 * 0.5625 + 0.2 = 5.825. The
        // second tile starts exactly one TileHeight above the first, so the two meet without a
        // gap.
        var size = new Vector2(ViewHeight * 0.5625f + 0.2f, BackGroundController.TileHeight);
        var a = BraskoTemplates.Sprite(null, "Background1", BraskoLook.Tile, size, new Vector3(0, 0, BackGroundController.TileDepth), 0);
        var b = BraskoTemplates.Sprite(null, "Background2", BraskoLook.Tile, size, new Vector3(0, BackGroundController.TileHeight, BackGroundController.TileDepth), 0);
        return (a.Transform, b.Transform);
    }
}
