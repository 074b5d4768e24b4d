/*
 * Registers the game with a world and builds its scene entirely in code. Build makes the backdrop
 * and sounds first, then the centre, the arc template, the manager with its arcs, the rider, the
 * camera and the screens. The order matters because later helpers take earlier results: the rider
 * needs the first arc as its parent, and the screens need both manager and rider. The references
 * that the components use during play are wired here too.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>
/// Builds the scene "SpRocket" (portrait): a shared background behind, the red-orange centre at
/// the origin, five starting arcs with the rider on the innermost, the arc template, the camera
/// and the screens. Also the game's registration: its scene and its row.
/// </summary>
public static class SprocketScene
{
    /// <summary>
    /// Shared by the backdrop's picture and its camera, and left out of the main camera's mask, so
    /// the main camera does not draw the picture as well.
    /// </summary>
    public const int BackdropLayer = 9;
    public const float TemplateRadius = 10f;
    public const float StartShrink = 0.1f;
    /// <summary>
    /// Listed from the inside out. The first entry is also the rider's distance from the centre,
    /// and the list order becomes the order of SpawnManager.allCircles.
    /// </summary>
    public static readonly float[] StartRadii = [6f, 7f, 8f, 9f, 10f];

    /// <summary>The ad-error popup's give-up in the game's scene gives the final game over.</summary>
    public static void Register(World world)
    {
        world.Scenes.Add(PlayerCircle.SceneName, Build);
        GameRows.Register(world, SprocketRow.Create());
    }

    public static void Build(Scene scene)
    {
        _ = scene;
        var background = Backdrop();
        new GameObject("ShareImage").AddComponent<ShareImage>();
        new GameObject("SprocketSounds").AddComponent<SprocketSounds>();

        var centre = Centre();
        var template = Arc("Circle", TemplateRadius, false);
        // The template only serves as a source for copies, so it stays inactive and out of
        // allCircles; SpawnManager activates each copy.
        template.SetActive(false);

        var managerObject = new GameObject("SpawnManager");
        var manager = managerObject.AddComponent<SpawnManager>();
        manager.Cirlce = template.Transform;
        // Arcs 1 and 3 are clockwise and 0, 2 and 4 are not, so neighbours turn opposite ways.
        for (int i = 0; i < StartRadii.Length; i++) manager.allCircles.Add(Arc("Circle" + i, StartRadii[i], i % 2 == 1));

        // Needs the list filled, since the rider is built as a child of its first arc.
        var rider = Rider(manager.allCircles[0].Transform);
        centre.player = rider.GameObject;
        Camera(centre.Transform);

        manager.scoreTxt = ScoreMesh(centre.Transform);
        rider.BackGround = background;
        SprocketScreens.Build(manager, rider);
    }

    private static GameObject Backdrop()
    {
        SceneBackdrop.Camera(BackdropLayer, Color.FromHex("#0F0C29"));
        return SceneBackdrop.Picture("BackGround", BackdropLayer, BackgroundImages.Get(4)).GameObject;
    }

    private static BaseDestroyer Centre()
    {
        var go = new GameObject("Base");
        var destroyer = go.AddComponent<BaseDestroyer>();
        destroyer.gizmo = 2.5f;
        var halo = new GameObject("Halo", go.Transform).AddComponent<SpriteRenderer>();
        halo.Sprite = Sprite.Circle();
        halo.Size = new Vector2(8.4f, 8.4f);
        halo.Color = SprocketLook.Centre.WithAlpha(0.28f);
        // Arcs draw at 2, the halo at 4, the disc at 5, the score at 6 and the rider at 10, so
        // shrinking arcs vanish beneath the centre while the rider stays visible.
        halo.SortingOrder = 4;
        var disc = go.AddComponent<SpriteRenderer>();
        disc.Sprite = Sprite.Circle();
        disc.Size = new Vector2(5.6f, 5.6f);
        disc.Color = SprocketLook.Centre;
        disc.SortingOrder = 5;
        return destroyer;
    }

    /// <summary>
    /// Builds the template and the starting arcs alike. The "Line" tag is needed because RayPoint
    /// ignores a hit on anything else.
    /// </summary>
    private static GameObject Arc(string name, float radius, bool clockwise)
    {
        var go = new GameObject(name) { Tag = "Line" };
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.Color = SprocketLook.ArcColor(clockwise);
        line.SortingOrder = 2;
        // The arc turns and shrinks every step: its segments move as one box in the physics.
        go.AddComponent<EdgeCollider2D>().SharedBox = true;
        var arc = go.AddComponent<DrawCircle>();
        arc.radious = radius;
        arc.lineWidth = 0.9f;
        arc.circleWidth = 220f;
        arc.shrinkSpeed = StartShrink;
        arc.right = clockwise;
        return go;
    }

    private static PlayerCircle Rider(Transform firstArc)
    {
        var go = new GameObject("Player", firstArc);
        // Local to the arc, so the rider sits on its radius, straight above the centre, and is
        // carried along as the arc turns.
        go.Transform.LocalPosition = new Vector3(0, StartRadii[0], 0);
        var body = go.AddComponent<SpriteRenderer>();
        body.Sprite = Sprite.Circle();
        body.Size = new Vector2(9f, 9f);
        body.Color = SprocketLook.Rider;
        body.SortingOrder = 10;
        var rider = go.AddComponent<PlayerCircle>();
        rider.planet = firstArc;

        var aim = new GameObject("MovePoint", go.Transform);
        aim.Transform.LocalPosition = new Vector3(0, 6f, 0);
        // RayPoint casts from this object along its up axis, and needs rootObj to find the rider's
        // current index.
        aim.AddComponent<RayPoint>().rootObj = go;
        rider.movePoint = aim.Transform;
        return rider;
    }

    private static void Camera(Transform centre)
    {
        var go = new GameObject("Main Camera") { Tag = Zintra.Engine.Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, 0, -10);
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = 35;
        // Clearing here would wipe out the picture that the backdrop's camera has drawn.
        cam.ClearFlags = CameraClearFlags.Nothing;
        // 1 << 9 sets only bit 9 and ~ inverts it, so every layer but the backdrop's is drawn.
        cam.CullingMask = ~(1 << BackdropLayer);
        go.AddComponent<PlayerCameraFollow>().target = centre;
    }

    private static TextMesh ScoreMesh(Transform centre)
    {
        var go = new GameObject("ScoreTxt", centre);
        // The halo reaches 4.2 units from the centre, so -6.5 sets the text's origin below it.
        go.Transform.LocalPosition = new Vector3(0, -6.5f, 0);
        var mesh = go.AddComponent<TextMesh>();
        mesh.FontSize = 200f;
        mesh.Color = Color.White.WithAlpha(0.8f);
        mesh.SortingOrder = 6;
        return mesh;
    }
}
