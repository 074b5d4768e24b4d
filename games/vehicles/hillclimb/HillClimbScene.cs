using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// Builds the scene "Level0": a sky behind a side-view camera that keeps the car at 30 % of the
/// screen, the first course chunk with the start gate at its left end, the start point with
/// the two car templates, the pedals, the manager with its coin and music sources, the
/// upgrade and volume loaders, and the screens.
/// </summary>
public static class HillClimbScene
{
    public const int BackdropLayer = 9;

    /// <summary>The camera's half height in world units: the car is about an eighth of the screen's width.</summary>
    public const float ViewHalfHeight = 7f;

    public static readonly Vector3 StartAt = new(-10f, 1.6f, 0);
    public static readonly Vector3 StartWallAt = new(-16.5f, 6f, 0);

    public static void Build(Scene scene)
    {
        _ = scene;
        var world = World.Current!;
        Backdrop();
        var camera = Camera();
        FarHills(camera.Transform);

        var holder = new GameObject("Templates");
        holder.SetActive(false);
        var chunkTemplate = HillClimbCourse.Template(holder.Transform);
        GameObject[] cars = [HillClimbCar.Template(holder.Transform, 0), HillClimbCar.Template(holder.Transform, 1)];
        var music = MusicTemplate(holder.Transform);

        var playArea = new GameObject("PlayArea");
        var area = playArea.AddComponent<PlayAreaGameManager>();
        area.terrainObj = chunkTemplate;
        var first = world.Instantiate(chunkTemplate, chunkTemplate.Transform.Position, Quaternion.Identity);
        first.SetActive(true);
        area.allTerains.Add(first);

        StartWall();
        var start = new GameObject("StartPoint");
        start.Transform.Position = StartAt;
        start.AddComponent<StartPoint>().cars = cars;
        new GameObject("CarInput").AddComponent<CarInput>();
        new GameObject("ShareImage").AddComponent<ShareImage>();

        var go = new GameObject("GameManager1");
        var manager = go.AddComponent<GameManager1>();
        var coins = go.AddComponent<AudioSource>();
        coins.Clip = HillClimbSounds.Coin;
        manager.coinSound = coins;
        var settings = go.AddComponent<SettingsLoader>();
        settings.coinAudio = coins;
        settings.musicTemplate = music;
        go.AddComponent<PlayerName>();
        var crash = camera.GameObject.AddComponent<HillClimbCrash>();
        crash.cameraRig = camera.Transform;
        crash.burst = HillClimbCrash.Burst(playArea.Transform);
        manager.crash = crash;
        HillClimbScreens.Build(manager, area);
    }

    private static void Backdrop()
    {
        SceneBackdrop.Camera(BackdropLayer, HillClimbLook.SkyTop);
        var sky = SceneBackdrop.Picture("Sky", BackdropLayer, HillClimbLook.Sky);
        sky.Size = new Vector2(10f * 960 / 540, 10f);
    }

    private static void FarHills(Transform cameraRig)
    {
        var hills = new GameObject("FarHills");
        var look = hills.AddComponent<GroundRenderer2D>();
        look.Profile = HillClimbParallax.Profile();
        look.Bands = [(0.35f, HillClimbLook.FarHillTop)];
        look.Fill = HillClimbLook.FarHill;
        look.SortingOrder = -5;
        hills.AddComponent<HillClimbParallax>().cameraRig = cameraRig;
    }

    private static Camera Camera()
    {
        var go = new GameObject("Main Camera") { Tag = Engine.Camera.MainCameraTag };
        go.Transform.Position = new Vector3(StartAt.X, StartAt.Y, -15f);
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = ViewHalfHeight;
        cam.ClearFlags = CameraClearFlags.Nothing;
        cam.CullingMask = ~(1 << BackdropLayer);
        go.AddComponent<SmoothFollow2D>();
        return cam;
    }

    /// <summary>The striped gate just behind the start, in sight as the run begins: the car cannot back off the course.</summary>
    private static void StartWall()
    {
        var wall = new GameObject("StartCollider");
        wall.Transform.Position = StartWallAt;
        var box = wall.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1.2f, 40f);
        var look = wall.AddComponent<SpriteRenderer>();
        look.Sprite = HillClimbLook.StartGate;
        look.Size = new Vector2(1.2f, 40f);
        // Behind the ground, so only the part above the meadow shows.
        look.SortingOrder = 1;
    }

    private static GameObject MusicTemplate(Transform holder)
    {
        var music = new GameObject("LevelMusic", holder);
        var source = music.AddComponent<AudioSource>();
        source.Clip = HillClimbSounds.LevelMusic;
        source.Loop = true;
        source.PlayOnAwake = true;
        source.Volume = 0f;
        return music;
    }
}
