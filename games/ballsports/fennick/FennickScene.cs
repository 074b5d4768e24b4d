using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>
/// Builds the scene "FennickGamePlay": the pitch with the ball and the camera behind it, the goal
/// end (goal, net, keeper, boards, bonus target, dive detectors and walls) that each kick spot
/// swings round the ball, the in-scene dashboard with its rivals and profile, and the match screens.
/// </summary>
/// <remarks>
/// Scene choices: the goal end turns about the world origin with its goal line 120 units out (the
/// keeper's line is 119), a goal 36 wide and 12 high that holds the bonus target's ±16.5 slide.
/// The ball rests 80 units before the line; mass 0.7, drag 1, fixed step 0.02 s, so a firm
/// swipe flies about 1.7 s and lands under the bar while a hurried flick clears it. Five kick
/// spots swing the goal end by up to 10° and shift it by up to 14 units (the goal's middle moves
/// at most 7 units, so it stays on the screen), so every kick asks for a
/// different aim. Walls stand 22 units ahead of the ball, the dive detectors 20 before the line,
/// the bend ends 8 before it and the ball drops behind the net. The dashboard lists ten rivals; the last one is on the
/// versus panel as the scene opens, and each row's PLAY starts a match against it.
/// </remarks>
public static class FennickScene
{
    public const int BackdropLayer = 9;
    public const float GoalLine = 120f, GoalHalfWidth = 18f, GoalHeight = 12f, NetDepth = 8f;
    public const float BallRadius = 1f, BallMass = 0.7f, BallDrag = 1f;
    public const float KickDistance = 80f;
    public static readonly Vector3 BallSpot = new(0, BallRadius, GoalLine - KickDistance);
    public static readonly Vector3 CameraSpot = BallSpot + new Vector3(0, 7f, -21f);

    /// <summary>The kick spots: x the goal end's shift, y its turn in degrees.</summary>
    public static readonly Vector3[] KickSpots =
    [
        new(0, 0, 0), new(-8, 6, 0), new(8, -6, 0), new(-14, 10, 0), new(14, -10, 0),
    ];

    public static void Build(Scene scene)
    {
        _ = scene;
        var world = World.Current!;
        DuelArt.Register(world);
        SortingLayerManager.Define();
        world.Clock.FixedDeltaTime = 0.02f;

        SceneBackdrop.Camera(BackdropLayer, FennickLook.SkyTop);
        SceneBackdrop.Picture("Sky", BackdropLayer, FennickLook.Sky);
        Pitch();
        var camera = MainCamera();
        var ball = Ball();
        var end = FennickGoalEnd.Build(ball);

        new GameObject("ShareImage").AddComponent<ShareImage>();
        new GameObject("FennickGameManager").AddComponent<FennickGameManager>();

        var levels = new GameObject("levelManager").AddComponent<levelManager>();
        levels.Playing = end.Playing;
        levels.Playingpos = KickSpots;
        levels.bonusOffer = end.Bonus;
        levels.Avatar = end.Avatar;
        levels.Green = FennickLook.BonusGreen;
        levels.Blue = FennickLook.BonusBlue;
        levels.red = FennickLook.BonusRed;

        var sorting = new GameObject("SortingLayerManager").AddComponent<SortingLayerManager>();
        sorting.points = end.Boards;
        sorting.GoalKeeper = end.Keeper.GameObject;

        var follow = camera.GameObject.AddComponent<CameraScale>();
        follow.target = ball.GameObject;
        follow.AmazingText = end.PraiseSpot;

        ball.NETCLoth = end.Net;
        ball.POintobj = end.Boards;
        ball.BonusOffer = end.Bonus;

        var ui = new GameObject("UIMANAGER").AddComponent<UIMANAGER>();
        FennickHud.Build(ui, ball, levels, end);
        FennickMenu.Build(ui, end);
    }

    private static Camera MainCamera()
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = CameraSpot;
        go.Transform.LookAt(new Vector3(0, 3.5f, GoalLine - 10));
        var cam = go.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 54;
        cam.FarClip = 600;
        cam.ClearFlags = CameraClearFlags.Nothing;
        cam.CullingMask = ~(1 << BackdropLayer);
        return cam;
    }

    private static void Pitch()
    {
        var ground = new GameObject("Ground") { Tag = "Ground" };
        var floor = ground.AddComponent<BoxCollider>();
        floor.Size = new Vector3(600, 2, 600);
        floor.Center = new Vector3(0, -1, 150);
        FennickShapes.Mesh(ground.Transform, "Grass", MeshKind.Box, new Vector3(0, -0.5f, 150), new Vector3(600, 1, 600), FennickLook.Grass);
        // Mown stripes across the pitch.
        for (int k = 0; k < 9; k++)
            FennickShapes.Mesh(ground.Transform, "Stripe" + k, MeshKind.Box, new Vector3(0, -0.48f, -10 + k * 24), new Vector3(600, 1, 12), FennickLook.GrassDark);
        FennickShapes.Mesh(ground.Transform, "Spot", MeshKind.Cylinder, new Vector3(0, 0.03f, BallSpot.Z), new Vector3(1.8f, 0.04f, 1.8f), FennickLook.Line);

        var stand = new GameObject("Stand");
        FennickShapes.Mesh(stand.Transform, "Tier", MeshKind.Box, new Vector3(0, 14, 330), new Vector3(700, 36, 20), FennickLook.Stand);
        FennickShapes.Mesh(stand.Transform, "Upper", MeshKind.Box, new Vector3(0, 38, 345), new Vector3(700, 20, 20), FennickLook.StandLight);
        FennickShapes.Mesh(stand.Transform, "Boards", MeshKind.Box, new Vector3(0, 2, 300), new Vector3(700, 4, 1), UiKit.Palette.Orange);
    }

    private static BallMovement Ball()
    {
        var go = new GameObject("Ball") { Tag = "Ball" };
        go.Transform.Position = BallSpot;
        var body = go.AddComponent<Rigidbody>();
        body.Mass = BallMass;
        body.Drag = BallDrag;
        body.AngularDrag = 0.5f;
        body.UseGravity = true;
        body.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        var collider = go.AddComponent<SphereCollider>();
        collider.Radius = BallRadius;
        collider.Bounciness = 0.3f;
        var trail = go.AddComponent<TrailRenderer>();
        trail.Time = 0.35f;
        trail.StartWidth = 1.2f;
        trail.EndWidth = 0;
        trail.StartColor = Color.White.WithAlpha(0.7f);
        trail.EndColor = Color.White.WithAlpha(0f);
        trail.SortingLayer = SortingLayers.NameToID(SortingLayerManager.Front);
        var move = go.AddComponent<BallMovement>();
        move.trail = trail;

        var skin = FennickShapes.Mesh(go.Transform, "Skin", MeshKind.Sphere, Vector3.Zero, new Vector3(2 * BallRadius), FennickLook.Ball);
        SortingLayers.Assign(skin.GameObject, SortingLayerManager.Front);
        foreach (var (x, y, z) in new[] { (0f, 0.8f, 0f), (0.75f, 0.2f, 0.3f), (-0.6f, -0.3f, 0.5f), (0.1f, -0.5f, -0.75f), (-0.4f, 0.3f, -0.75f) })
        {
            var patch = FennickShapes.Mesh(skin.Transform, "Patch", MeshKind.Sphere, new Vector3(x, y, z) * 0.42f, new Vector3(0.36f), FennickLook.BallPatch);
            SortingLayers.Assign(patch.GameObject, SortingLayerManager.Front);
        }
        var shadow = new GameObject("Shadow");
        shadow.AddComponent<BallShadow>().Ball = go.Transform;
        FennickShapes.Mesh(shadow.Transform, "Shade", MeshKind.Cylinder, Vector3.Zero, new Vector3(2.2f, 0.02f, 2.2f), Color.Black.WithAlpha(0.3f));
        return move;
    }
}

/// <summary>The ball's soft shadow stays on the grass under it.</summary>
public sealed class BallShadow : Behaviour
{
    public Transform? Ball;

    protected override void onLateFrame()
    {
        if (Ball is null) return;
        var p = Ball.Position;
        Transform.Position = new Vector3(p.X, 0.04f, p.Z);
        float s = Math.Clamp(1.2f - p.Y * 0.04f, 0.4f, 1.1f);
        Transform.LocalScale = new Vector3(s, 1, s);
    }
}

/// <summary>Small builders of the scene's drawn shapes and contact volumes.</summary>
internal static class FennickShapes
{
    public static MeshRenderer Mesh(Transform parent, string name, MeshKind kind, Vector3 at, Vector3 scale, Color colour) =>
        MeshBlocks.Add(parent, name, kind, at, scale, colour).GetComponent<MeshRenderer>()!;

    /// <summary>An unscaled object with a box collider: a trigger or a solid.</summary>
    public static GameObject Volume(Transform parent, string name, Vector3 center, Vector3 size, bool trigger, string? tag = null)
    {
        var go = new GameObject(name, parent);
        if (tag is not null) go.Tag = tag;
        go.Transform.LocalPosition = center;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }
}
