using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Prototypes;

/// <summary>
/// Builds the scene "AimPrototypes", a bench for the three ways of aiming a ball that no game
/// uses: no dashboard button leads here, it is loaded by name. Scene data chosen here: a walled
/// court 10 units high; each ball rests on its own ledge with one aim component and its name
/// above it: the slingshot low left, the turn-and-launch ball low right, the ray aimer in the
/// middle. Only 2D colliders stand in the scene, and the slingshot's preview spheres have theirs
/// switched off.
/// </summary>
public static class AimPrototypeScene
{
    public const string Name = "AimPrototypes";
    public const int BackdropLayer = 9;
    public const float BallRadius = 0.3f;

    public static readonly Vector2 SlingshotAt = new(-1.5f, -1.9f);
    public static readonly Vector2 TurnAt = new(1.45f, -1.9f);
    public static readonly Vector2 RayAt = new(0f, 1.9f);

    public static void Register(World world) => world.Scenes.Add(Name, Build);

    public static void Build(Scene scene)
    {
        _ = scene;
        Physics2D.Gravity = PhysicsWorld2D.DefaultGravity;
        SceneBackdrop.Camera(BackdropLayer, Color.FromHex("#141A3A"));
        SceneBackdrop.Picture("Backdrop", BackdropLayer, BackgroundImages.Get(4));
        var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.Transform.Position = new Vector3(0, 0, -10);
        var camera = cam.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 5f;
        camera.ClearFlags = CameraClearFlags.Nothing;
        camera.CullingMask = ~(1 << BackdropLayer);
        cam.AddComponent<ColliderMouse2D>();

        Wall("Floor", new Vector2(0, -4.9f), new Vector2(7, 0.4f));
        Wall("Ceiling", new Vector2(0, 4.9f), new Vector2(7, 0.4f));
        Wall("LeftWall", new Vector2(-2.9f, 0), new Vector2(0.4f, 10));
        Wall("RightWall", new Vector2(2.9f, 0), new Vector2(0.4f, 10));

        var sling = Ball("SlingshotBall", SlingshotAt, "SLINGSHOT", Color.FromHex("#F07A1E"));
        var drag = sling.AddComponent<ProjectileDrag>();
        drag.DotColour = Color.FromHex("#FFE08A");

        Ball("TurnBall", TurnAt, "TURN & LAUNCH", Color.FromHex("#2F8CF0")).AddComponent<reflectionpath>();

        var ray = Ball("RayBall", RayAt, "RAY AIM", Color.FromHex("#7BD23A"));
        var aim = ray.AddComponent<playerScript>();
        aim.trajectoryDot = DotTemplate();
        aim.number = 3;
    }

    private static GameObject Ball(string name, Vector2 at, string label, Color colour)
    {
        Wall(name + "Ledge", at - new Vector2(0, BallRadius + 0.15f), new Vector2(1.2f, 0.2f));
        var ball = new GameObject(name);
        ball.Transform.Position = new Vector3(at, 0);
        ball.AddComponent<Rigidbody2D>().Mass = 1f;
        ball.AddComponent<CircleCollider2D>().Radius = BallRadius;
        var picture = ball.AddComponent<SpriteRenderer>();
        picture.Sprite = Common.BasketballBalls.Picture(new("Proto" + name, colour, Color.FromHex("#1B1B2F"), 0));
        picture.Size = new Vector2(2 * BallRadius, 2 * BallRadius);
        picture.SortingOrder = 5;

        var text = new GameObject(name + "Label");
        text.Transform.Position = new Vector3(at.X, at.Y + 0.8f, 0);
        var mesh = text.AddComponent<TextMesh>();
        mesh.Text = label;
        mesh.FontSize = 26;
        mesh.Color = Color.White;
        mesh.SortingOrder = 6;
        return ball;
    }

    private static void Wall(string name, Vector2 at, Vector2 size)
    {
        var wall = new GameObject(name);
        wall.Transform.Position = new Vector3(at, 0);
        wall.AddComponent<BoxCollider2D>().Size = size;
        var picture = wall.AddComponent<SpriteRenderer>();
        picture.Sprite = Sprite.RoundedRect(8);
        picture.Size = size;
        picture.Color = Color.FromHex("#3B4A8C");
        picture.SortingOrder = 2;
    }

    private static GameObject DotTemplate()
    {
        var holder = new GameObject("Templates");
        holder.SetActive(false);
        var dot = new GameObject("TrajectoryDot", holder.Transform);
        var picture = dot.AddComponent<SpriteRenderer>();
        picture.Sprite = Sprite.Circle();
        picture.Size = new Vector2(0.18f, 0.18f);
        picture.Color = Color.FromHex("#FFC83D");
        picture.SortingOrder = 7;
        return dot;
    }
}
