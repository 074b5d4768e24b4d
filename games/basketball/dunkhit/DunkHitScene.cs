using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.DunkHit;

/// <summary>
/// Builds the scene "DunkHit". Scene data chosen here: the camera shows 11 units of height with
/// the floor's top at y 0, so the ball rests at the bottom and the shadow's rule (large at the
/// floor line, half that from one unit up) reads as height; a tap lifts the ball only in the
/// lower part of the court, so every climb to a high hoop is a run of taps. The hoop is a pair of
/// small solid rim ends round a ring 1 unit wide and the two pass zones inside it; the ball is
/// 0.5 across, so a ball dropping within 0.2 of the middle goes through clean. The side
/// triggers stand beyond x = ±3.3, clear of the ±3 the wrap puts the ball at. The timer bar's
/// full value is 0.8 (about 7 s of play at 1.8 before it empties, red from 0.5). A press
/// anywhere behind the buttons is a tap.
/// </summary>
public static class DunkHitScene
{
    public const int BackdropLayer = 9;
    public const float ViewHeight = 11f;
    public const float CameraY = 5f;
    public const float BallRadius = 0.25f;
    public const float RimHalf = 0.5f;
    public const float TotalTime = 0.8f;

    public static void Build(Scene scene)
    {
        _ = scene;
        var manager = new GameObject("DunkHitBasketballplayer").AddComponent<DunkHitBasketballplayer>();
        var (ball, backdrop) = Court(manager);
        manager.BGImage = backdrop;
        new GameObject("ShareImage").AddComponent<ShareImage>();
        DunkHitScreens.Build(manager, ball);
    }

    /// <summary>
    /// The same court played by the older manager, for a scene that carries it instead: its own
    /// plain panels, opened and closed by scale, and no tutorial, continue video or banner.
    /// </summary>
    public static void BuildWithOlderManager(Scene scene)
    {
        _ = scene;
        var manager = new GameObject("BasketBallPlayerDunkHoop").AddComponent<BasketBallPlayerDunkHoop>();
        var (ball, _) = Court(manager);
        DunkHitScreens.BuildOlder(manager, ball);
    }

    /// <summary>Everything a dunk-hit manager plays on: camera, floor, ball, hoop, edges and the ball's shadow.</summary>
    private static (bballmove Ball, GameObject Backdrop) Court(DunkHitPlay manager)
    {
        Physics2D.Gravity = PhysicsWorld2D.DefaultGravity;
        SceneBackdrop.Camera(BackdropLayer, DunkHitLook.SkyTop);
        var backdrop = SceneBackdrop.Picture("BGImage", BackdropLayer, BackgroundImages.Get(1));
        Camera();
        manager.totalTime = TotalTime;
        manager.strtGameobject = new GameObject("StartGame");
        new GameObject("BallDontDestroy").AddComponent<BallDontDestroy>();

        Floor();
        var ball = Ball();
        manager.Basket = Hoop(out var net);
        manager.net = net;
        Edge("LeftEdge", -3.5f);
        Edge("RightEdge", 3.5f);

        var shadow = new GameObject("Ballshadow");
        shadow.Transform.Position = new Vector3(0, 0.06f, 0);
        var shade = shadow.AddComponent<SpriteRenderer>();
        shade.Sprite = DunkHitLook.ShadowPicture;
        shade.Size = new Vector2(0.28f, 0.08f);
        shade.SortingOrder = 1;
        manager.Ballshadow = shadow;
        return (ball, backdrop.GameObject);
    }

    private static void Camera()
    {
        var go = new GameObject("Main Camera") { Tag = Engine.Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, CameraY, -10);
        var camera = go.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = ViewHeight / 2;
        camera.ClearFlags = CameraClearFlags.Nothing;
        camera.CullingMask = ~(1 << BackdropLayer);
    }

    private static void Floor()
    {
        var floor = new GameObject("Floor");
        floor.Transform.Position = new Vector3(0, -0.6f, 0);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(14, 1.2f);
        var picture = floor.AddComponent<SpriteRenderer>();
        picture.Sprite = DunkHitLook.FloorPicture;
        picture.Size = new Vector2(6.4f, 1.2f);
    }

    private static bballmove Ball()
    {
        var ball = new GameObject(DunkHitGame.BallName) { Tag = DunkHitGame.PlayerTag };
        ball.Transform.Position = new Vector3(0, 1.2f, 0);
        var body = ball.AddComponent<Rigidbody2D>();
        body.Mass = 1f;
        body.CollisionDetection = CollisionDetectionMode2D.Continuous;
        var collider = ball.AddComponent<CircleCollider2D>();
        collider.Radius = BallRadius;
        collider.SharedMaterial = new PhysicsMaterial2D(0.3f, 0.55f) { Name = "Ball" };
        var picture = ball.AddComponent<SpriteRenderer>();
        picture.Sprite = BasketballBalls.Sprites[0];
        picture.Size = new Vector2(2 * BallRadius, 2 * BallRadius);
        picture.SortingOrder = 10;

        var move = ball.AddComponent<bballmove>();
        move.Particle = DunkHitEffects.Puff(ball.Transform);
        DunkHitEffects.Sparks(ball.Transform, "ColourParticles", Color.White, Color.FromHex("#7FE3FF"));
        DunkHitEffects.Sparks(ball.Transform, "FireParticles", Color.FromHex("#FFB300"), Color.FromHex("#FF4A1C"));
        return move;
    }

    /// <summary>
    /// The hoop at the right edge; it mirrors itself for the left one. Its child 0 is the ring,
    /// placed 0.74 in from the board and 0.48 below its centre; the ring holds the rim ends, the
    /// net and the two pass zones.
    /// </summary>
    private static GameObject Hoop(out GameObject net)
    {
        var basket = new GameObject("Basket");
        var ring = new GameObject("Ring", basket.Transform);
        ring.Transform.LocalPosition = DunkHitBasketballplayer.RingPlace;

        var board = new GameObject("Board", basket.Transform);
        board.Transform.LocalPosition = new Vector3(0.02f, 0, 0);
        var boardPicture = board.AddComponent<SpriteRenderer>();
        boardPicture.Sprite = DunkHitLook.BoardPicture;
        boardPicture.Size = new Vector2(0.3f, 1.1f);
        boardPicture.SortingOrder = 4;

        foreach (float side in new[] { -RimHalf, RimHalf })
        {
            var end = new GameObject("RimEnd", ring.Transform);
            end.Transform.LocalPosition = new Vector3(side, 0, 0);
            end.AddComponent<CircleCollider2D>().Radius = 0.06f;
            end.AddComponent<goalhit>();
        }
        var bar = new GameObject("RingBar", ring.Transform);
        var barPicture = bar.AddComponent<SpriteRenderer>();
        barPicture.Sprite = DunkHitLook.RingPicture;
        barPicture.Size = new Vector2(2 * RimHalf + 0.12f, 0.12f);
        barPicture.SortingOrder = 12;

        net = new GameObject("Net", ring.Transform);
        net.Transform.LocalPosition = new Vector3(0, -0.32f, 0);
        var netPicture = net.AddComponent<SpriteRenderer>();
        netPicture.Sprite = DunkHitLook.NetPicture;
        netPicture.Size = new Vector2(2 * RimHalf, 0.55f);
        netPicture.SortingOrder = 11;

        Zone(ring.Transform, DunkHitGame.UpperZoneTag, new Vector3(0, 0.06f, 0), new Vector2(2 * RimHalf - 0.2f, 0.1f));
        Zone(ring.Transform, DunkHitGame.LowerZoneTag, new Vector3(0, -0.42f, 0), new Vector2(2 * RimHalf - 0.24f, 0.12f));
        return basket;
    }

    private static void Zone(Transform ring, string tag, Vector3 at, Vector2 size)
    {
        var zone = new GameObject(tag, ring) { Tag = tag };
        zone.Transform.LocalPosition = at;
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
        zone.AddComponent<ScoreCuounter>();
    }

    private static void Edge(string name, float x)
    {
        var edge = new GameObject(name);
        edge.Transform.Position = new Vector3(x, CameraY, 0);
        var box = edge.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.3f, 40f);
        box.IsTrigger = true;
        edge.AddComponent<teleportpos>();
    }
}

/// <summary>The ball's effects: the puff of a tap and the sparks of a perfect basket.</summary>
internal static class DunkHitEffects
{
    public static ParticleSystem Puff(Transform ball)
    {
        var ps = System(ball, "TapPuff", 10);
        ps.StartColor = new ColorRange(Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.3f));
        ps.StartSpeed = new FloatRange(0.5f, 1.2f);
        return ps;
    }

    public static GameObject Sparks(Transform ball, string name, Color a, Color b)
    {
        var ps = System(ball, name, 0);
        ps.Looping = true;
        ps.Duration = 2f;
        ps.EmissionRate = 45;
        ps.StartColor = new ColorRange(a, b);
        ps.StartSpeed = new FloatRange(0.2f, 0.8f);
        ps.PlayOnAwake = true;
        ps.GameObject.SetActive(false);
        return ps.GameObject;
    }

    private static ParticleSystem System(Transform parent, string name, int burst)
    {
        var go = new GameObject(name, parent);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = false;
        ps.PlayOnAwake = false;
        ps.Duration = 0.6f;
        ps.EmissionRate = 0;
        if (burst > 0) ps.Bursts.Add(new ParticleBurst(0, burst));
        ps.Shape = ParticleShape.Sphere;
        ps.ShapeRadius = 0.2f;
        ps.StartLifetime = new FloatRange(0.25f, 0.5f);
        ps.StartSize = new FloatRange(0.08f, 0.18f);
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0f);
        ps.Gravity = Vector3.Zero;
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = 40;
        ps.SortingOrder = 9;
        return ps;
    }
}
