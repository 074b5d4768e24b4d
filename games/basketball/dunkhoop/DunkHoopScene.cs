using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.DunkHoop;

/// <summary>
/// Builds the scene "DunkHoop". Scene data chosen here: the camera stands behind the basket and
/// looks down the court at the thrower's spot; balls leave from z = -0.2, so the throw's own arc
/// (1.1 s up and down) brings them to the basket's depth at its height, and catching one is all
/// sideways drag. Under the basket line lies the foul plane (y 0), under that the miss catcher
/// (y -0.3); the destroyer fills the net and the space under it towards the camera, so a ball
/// that went through never reaches the foul plane. The ball is mass 1 with radius 0.11 inside a rim of radius 0.22. The "+N" texts
/// are weightless 3D texts of mass 0.2 with no collider of their own, so the hoop's push floats
/// them up and no trigger takes them for a ball.
/// </summary>
public static class DunkHoopScene
{
    public const int BackdropLayer = 9;
    public const float BallRadius = 0.11f;
    public const float RimRadius = 0.22f;
    public const int RimPieces = 14;
    public const float ThrowZ = -0.2f;

    public static void Build(Scene scene)
    {
        _ = scene;
        SceneBackdrop.Camera(BackdropLayer, DunkHoopLook.SkyTop);
        var backdrop = SceneBackdrop.Picture("BGImage", BackdropLayer, BackgroundImages.Get(1));
        Camera();
        Court();

        var templates = new GameObject("Templates");
        templates.SetActive(false);

        var flowObject = new GameObject("DHGamePlayer");
        var flow = flowObject.AddComponent<DHGamePlayer>();
        flow.BGImage = backdrop.GameObject;
        new GameObject("BallDontDestroy").AddComponent<BallDontDestroy>();
        new GameObject("ShareImage").AddComponent<ShareImage>();
        var sounds = new GameObject("soundManagerD");
        sounds.AddComponent<AudioSource>();
        sounds.AddComponent<soundManagerD>();
        flow.gameStartobject = new GameObject("GameStart");

        var basket = Basket(out var hoop);
        flow.Basket = basket;

        var spawner = new GameObject("GenerateBallD").AddComponent<GenerateBallD>();
        spawner.Zpos = ThrowZ;
        spawner.Ball = BallTemplate(templates.Transform);

        var canvas = new GameObject("ScoreCanvas");
        hoop.canvas = canvas;
        hoop.scoretext = PlusTemplate(templates.Transform);
        hoop.TextScale = 200f;
        hoop.system = DunkHoopLook.Burst(hoop.Transform, "BigBurst", 40, DunkHoopLook.Reward, DunkHoopLook.Danger);
        hoop.roundsystem = DunkHoopLook.Burst(hoop.Transform, "RoundBurst", 16, Color.White, DunkHoopLook.Reward);

        Plane("FoulTrigger", new Vector3(0, 0f, -2f), new Vector3(8, 0.06f, 10)).AddComponent<foulD>();
        var catcher = Plane("GameOverD", new Vector3(0, -0.3f, -2f), new Vector3(8, 0.06f, 10)).AddComponent<GameOverD>();
        catcher.cross = DunkHoopLook.CrossTemplate(templates.Transform);

        var controller = new GameObject("MoveBasketD").AddComponent<MoveBasketD>();
        controller.Basket = basket;
        DunkHoopScreens.Build(flow, controller);
        TapEvent.RegisterPress(World.Current!, DunkHoopGame.SceneName, DunkHoopGame.TapToContinue);
    }

    private static void Camera()
    {
        var go = new GameObject("Main Camera") { Tag = Engine.Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, 1.8f, -5.4f);
        go.Transform.LookAt(new Vector3(0, 0.55f, -1.1f));
        var cam = go.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 58;
        cam.FarClip = 60;
        cam.ClearFlags = CameraClearFlags.Nothing;
        cam.CullingMask = ~(1 << BackdropLayer);
    }

    /// <summary>The court: a wooden floor with its lines, a back wall and the thrower's spot.</summary>
    private static void Court()
    {
        Mesh("Floor", MeshKind.Box, new Vector3(0, -0.55f, 1f), new Vector3(4.2f, 0.1f, 12f), DunkHoopLook.Floor);
        Mesh("FloorLineLeft", MeshKind.Box, new Vector3(-1.3f, -0.495f, 1f), new Vector3(0.04f, 0.01f, 12f), DunkHoopLook.Line);
        Mesh("FloorLineRight", MeshKind.Box, new Vector3(1.3f, -0.495f, 1f), new Vector3(0.04f, 0.01f, 12f), DunkHoopLook.Line);
        Mesh("ThrowLine", MeshKind.Box, new Vector3(0, -0.495f, ThrowZ + 0.3f), new Vector3(2.6f, 0.01f, 0.05f), DunkHoopLook.Line);
        Mesh("Spot", MeshKind.Cylinder, new Vector3(0, -0.49f, ThrowZ + 0.8f), new Vector3(1.2f, 0.01f, 1.2f), DunkHoopLook.Spot);
        Mesh("BackWall", MeshKind.Box, new Vector3(0, 1.4f, 6.5f), new Vector3(6f, 4f, 0.2f), DunkHoopLook.Wall);
        Mesh("WallStripe", MeshKind.Box, new Vector3(0, 0.2f, 6.38f), new Vector3(6f, 0.3f, 0.02f), DunkHoopLook.Danger);
    }

    /// <summary>The basket on its line: the rim of small solid pieces, the hoop trigger below it, the net and the destroyer inside.</summary>
    private static GameObject Basket(out DecreaseSpeedD hoop)
    {
        var basket = new GameObject("Basket");
        basket.Transform.Position = DunkHoopGame.BasketHome;
        basket.AddComponent<basketD>();

        var rim = new GameObject("Rim", basket.Transform);
        for (int i = 0; i < RimPieces; i++)
        {
            float a = i * MathF.Tau / RimPieces;
            var piece = new GameObject("RimPiece", rim.Transform);
            piece.Transform.LocalPosition = new Vector3(RimRadius * MathF.Cos(a), 0, RimRadius * MathF.Sin(a));
            piece.AddComponent<SphereCollider>().Radius = 0.022f;
            piece.AddComponent<rimD>();
        }
        var ring = Mesh("RimRing", MeshKind.Cylinder, Vector3.Zero, new Vector3(2 * RimRadius + 0.04f, 0.025f, 2 * RimRadius + 0.04f), DunkHoopLook.Rim, basket.Transform);
        var inner = Mesh("RimHole", MeshKind.Cylinder, new Vector3(0, 0.002f, 0), new Vector3(2 * RimRadius - 0.04f, 0.027f, 2 * RimRadius - 0.04f), DunkHoopLook.Net, basket.Transform);
        _ = ring; _ = inner;
        for (int i = 0; i < 3; i++)
        {
            float s = 2 * RimRadius * (0.92f - i * 0.12f);
            Mesh("NetRing" + i, MeshKind.Cylinder, new Vector3(0, -0.09f * (i + 1), 0), new Vector3(s, 0.01f, s), DunkHoopLook.NetLine, basket.Transform);
        }

        var trigger = new GameObject("HoopTrigger", basket.Transform);
        trigger.Transform.LocalPosition = new Vector3(0, -0.1f, 0);
        var box = trigger.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.3f, 0.06f, 0.3f);
        box.IsTrigger = true;
        hoop = trigger.AddComponent<DecreaseSpeedD>();

        var destroyer = new GameObject("BallDestroyerD", basket.Transform);
        destroyer.Transform.LocalPosition = new Vector3(0, -0.3f, -0.1f);
        var zone = destroyer.AddComponent<BoxCollider>();
        zone.Size = new Vector3(0.46f, 0.3f, 0.66f);
        zone.IsTrigger = true;
        destroyer.AddComponent<BallDestroyerD>();

        var shadow = Mesh("Shadow", MeshKind.Cylinder, new Vector3(0, -1.04f, 0), new Vector3(0.6f, 0.005f, 0.6f), DunkHoopLook.Shadow, basket.Transform);
        _ = shadow;
        return basket;
    }

    private static GameObject BallTemplate(Transform holder)
    {
        var ball = new GameObject("Ball", holder) { Tag = HoopScoring.CleanTag };
        var body = ball.AddComponent<Rigidbody>();
        body.Mass = 1f;
        body.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        var collider = ball.AddComponent<SphereCollider>();
        collider.Radius = BallRadius;
        collider.Bounciness = 0.5f;
        var look = ball.AddComponent<ballD>();

        var picture = new GameObject("BallPicture", ball.Transform);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.Sprite = BasketballBalls.Sprites[0];
        sprite.Size = new Vector2(2 * BallRadius, 2 * BallRadius);
        sprite.SortingOrder = 5;
        look.Body = sprite;
        look.trailObject = DunkHoopLook.Trail(ball.Transform, "Trail", Color.White.WithAlpha(0.7f), Color.FromHex("#BFE9FF"));
        look.fireobject = DunkHoopLook.Trail(ball.Transform, "Fire", DunkHoopLook.Reward, DunkHoopLook.Danger);
        return ball;
    }

    private static GameObject PlusTemplate(Transform holder)
    {
        var go = new GameObject("ScoreText", holder);
        var text = go.AddComponent<TextMesh>();
        text.Text = "+2";
        text.FontSize = 40;
        text.SortingOrder = 20;
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 0.2f;
        body.UseGravity = false;
        return go;
    }

    private static GameObject Plane(string name, Vector3 at, Vector3 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return go;
    }

    private static GameObject Mesh(string name, MeshKind kind, Vector3 at, Vector3 scale, Color colour, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = scale;
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Mesh = kind;
        mesh.Color = colour;
        return go;
    }
}
