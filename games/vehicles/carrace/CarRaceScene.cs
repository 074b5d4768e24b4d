/*
 * Puts a race together in one pass of Build, which runs from top to bottom and leaves the race
 * itself to the components it adds. Collision rules come first, then the templates, the sky, the
 * start road, the interface, the cars, the cameras and the road builder. The manager follows and
 * receives references to many of these, so they must exist by then. Last come the screens and the
 * progress bar, which write further references into the manager and the interface. The private
 * helpers each make one group of objects.
 */
using Zintra.Games.Vehicles.CarRaceMenu;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// Builds a race scene ("CarAsItIs" and "EndlessCarRace" are the same race): the sky and hills of
/// the road theme, the start stretch "Road", the road builder with its cell templates, the five
/// cars on the start grid, the camera, the race's sound service, and the screens. The pickups the
/// manager fires are the 2X token (short boost) and, on some draws, the 4X token; on the road the
/// 2X token is the plain speed object, the 4X token the speed pickup, the smoke can stands beside
/// the rocks and a stone token before every stone group. Two of the six obstacles kill.
/// </summary>
internal static class CarRaceScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        // Cars drive through one another instead of pushing, so an overtaking car isn't held up by
        // the one ahead.
        Physics2D.IgnoreLayerCollision(CarRaceTemplates.CarLayer, CarRaceTemplates.CarLayer);
        Physics2D.IgnoreLayerCollision(CarRaceTemplates.CrashLayer, 0);
        Physics2D.IgnoreLayerCollision(CarRaceTemplates.CrashLayer, CarRaceTemplates.CrashLayer);
        // Layers run from 0 to 31, and the marker layer ends up meeting only itself. The progress
        // bar's markers and flag travel through the world with the camera, so without this they
        // could touch the road or the cars they pass over. Skipping their own layer keeps the
        // contact between marker and flag.
        for (int layer = 0; layer < 32; layer++)
            if (layer != CarRaceTemplates.MarkerLayer) Physics2D.IgnoreLayerCollision(CarRaceTemplates.MarkerLayer, layer);

        var templates = CarRaceTemplates.Build();
        var sky = Sky();
        StartRoad();
        new GameObject("ShareImage").AddComponent<ShareImage>();
        Sounds();
        new GameObject("CarRaceHolder").AddComponent<CarRaceEndless_DontDestroy>();
        new GameObject("RoadDetector").AddComponent<CarRaceEndless_RoadDetector>();

        // The rank chart, the interface and the cars wake before the manager, which reads them.
        var chart = new GameObject("RankManager").AddComponent<CarRaceEndless_RankManager>();
        var ui = new GameObject("CarRaceEndlessUI_Manager").AddComponent<CarRaceEndlessUI_Manager>();
        new GameObject("CarRaceEndless_Loding").AddComponent<CarRaceEndless_Loding>();
        // The player takes index 2 of the five grid places and the robots fill the rest in order:
        // robot 2 stands on Grid[1], robot 3 on Grid[3].
        var player = CarRaceCars.Player(CarRaceCars.Grid[2]);
        var robots = new CarRaceEndless_RobMovement[4];
        var smokes = new ParticleSystem[4];
        Vector3[] starts = [CarRaceCars.Grid[0], CarRaceCars.Grid[1], CarRaceCars.Grid[3], CarRaceCars.Grid[4]];
        // Robots are numbered from 1 while the arrays count from 0, so robot 1 and its smoke are
        // at index 0; the player's particle1 to particle4 then follow the robot numbers.
        for (int n = 1; n <= 4; n++) (robots[n - 1], smokes[n - 1]) = CarRaceCars.Robot(n, starts[n - 1]);
        (player.particle1, player.particle2, player.particle3, player.particle4) = (smokes[0], smokes[1], smokes[2], smokes[3]);
        Dust(player, robots);

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        // Starts 6 units ahead of the player and 1.5 above. The -10 matters to the progress bar
        // too: it hangs 10 in front of this camera, which brings it to the plane z = 0.
        cameraObject.Transform.Position = new Vector3(player.Transform.Position.X + 6, player.Transform.Position.Y + 1.5f, -10);
        var cam = cameraObject.AddComponent<Camera>();
        cam.OrthographicSize = 5.4f;
        cam.BackgroundColor = CarRaceLook.SkyTop;
        var follow = cameraObject.AddComponent<CarRaceEndless_CamMove>();
        follow.Player_Car = player.Transform;
        var winnerCam = new GameObject("WinnerCam");
        winnerCam.Transform.Position = new Vector3(0.5f, 0.8f, -10);
        var podiumView = winnerCam.AddComponent<Camera>();
        podiumView.OrthographicSize = 4f;
        // The higher depth draws this view over the main camera's, so its object has to stay
        // switched off until the winners are shown.
        podiumView.Depth = 5;
        podiumView.BackgroundColor = CarRaceLook.SkyTop;
        winnerCam.SetActive(false);

        var builder = new GameObject("RoadGenerator").AddComponent<CarRaceEndless_RoadGeneretor>();
        builder.RoadCell_1_Prefhab = templates.RoadCell;
        builder.RoadCell_4_Prefhab = templates.ExtensionCell;
        builder.Perent = new GameObject("RoadCells").Transform;
        builder.Selected_Road_Set();

        var manager = new GameObject("CarRaceEndless_GameManager").AddComponent<CarRaceEndless_GameManager>();
        manager.Playercar = player.Transform;
        // This list runs backwards, from robot 4 to robot 1, while AllPlayers below has the player
        // first and then robots 1 to 4. AllRobot[k] is therefore AllPlayers[4 - k], and one index
        // must not be used for both.
        manager.AllRobot = [robots[3], robots[2], robots[1], robots[0]];
        manager.AllPlayers = [player.GameObject, robots[0].GameObject, robots[1].GameObject, robots[2].GameObject, robots[3].GameObject];
        // The spread makes a new collection, so changes to the manager's list leave the shared
        // grid as it is; the pictures and profiles below are copied the same way.
        manager.CarPositions = [.. CarRaceCars.Grid];
        manager.CarColorList = [.. CarRaceLook.Cars];
        manager.CARPICUSE = [CarRaceLook.Cars[0], CarRaceLook.Cars[3]];
        manager.Profile = [.. CarRaceLook.Profiles];
        manager.SpeedOptical = templates.SpeedOptical;
        manager.DoubleSpeed = templates.DoubleSpeed;
        manager.SpeedOpticalCheck = templates.SpeedOpticalCheck;
        manager.Stonegroup = templates.Stonegroup;
        manager.StoneGroupL4 = templates.StoneGroupL4;
        manager.RobotBlast = templates.RobotBlast;
        manager.PrefhabCars = templates.PodiumCars;
        manager.winnerCam = winnerCam;
        manager.PlayerBlast = Blast(player.Transform);
        var lost = UiKit.Label(UiKit.Canvas("LostCanvas", 1).Transform, "LostText", "RACE OVER", UiKit.TitleSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)lost.Transform).Place(new Vector2(0.5f, 0.4f), Vector2.Zero, new Vector2(500, 80), new Vector2(0.5f, 0.5f));
        lost.GameObject.SetActive(false);
        manager.LostText = lost.GameObject;

        CarRaceScreens.Build(manager, player, ui, chart);
        CarRaceProgressBar.Build(cameraObject.Transform, ui);
        _ = sky;
    }

    /// <summary>The scrolling sky with the themed hills and the road line below; it parents the flying pickups.</summary>
    private static CarRaceEndless_SkyScript Sky()
    {
        var root = new GameObject("Sky");
        root.Transform.Position = new Vector3(11, 0, 5);
        var sky = root.AddComponent<CarRaceEndless_SkyScript>();
        var t = root.Transform;
        // One material goes to both fields of the script and to the sky picture. Separate
        // instances would cut the link between what the script changes and what is drawn.
        var material = new SurfaceMaterial("CenterSky");
        sky.Material = material;
        sky.CenterSky_Met = material;
        sky.CenterSkyMet_Texure = [.. CarRaceLook.Skies];
        CarRaceTemplates.Picture(t, "CenterSky", CarRaceLook.ScrollingSky(material), new Vector2(64, 16), new Vector2(0, 3f), -30);
        sky.BG_Sprite_List =
        [
            CarRaceLook.Hills("HillsGreen", Color.FromHex("#8FD07E"), Color.FromHex("#5FB452")),
            CarRaceLook.Hills("HillsDesert", Color.FromHex("#E8B56B"), Color.FromHex("#D18F45")),
            CarRaceLook.Hills("HillsNight", Color.FromHex("#4B3F8C"), Color.FromHex("#2E2766")),
            CarRaceLook.Hills("HillsSnow", Color.FromHex("#DCE7F3"), Color.FromHex("#B4C6DC")),
        ];
        sky.BG_Sprite = CarRaceTemplates.Picture(t, "Hills", sky.BG_Sprite_List[0], new Vector2(60, 6), new Vector2(0, -1.2f), -20).GetComponent<SpriteRenderer>();
        sky.SetSkys();
        return sky;
    }

    /// <summary>The stretch the cars start on, before the first cell.</summary>
    private static void StartRoad()
    {
        var road = new GameObject("Road") { Tag = CarRaceEndless_FloorDetect.RoadTag };
        road.Transform.Position = new Vector3(-20, CarRaceTemplates.RoadTop, 0);
        var box = road.AddComponent<BoxCollider2D>();
        // The box is 3 high and shifted down by half of that, so its upper edge lies exactly at
        // RoadTop. Centred on x = -20, its 60 units reach from -50 to 10.
        box.Size = new Vector2(60, 3);
        box.Offset = new Vector2(0, -1.5f);
        // A cell with nothing to switch on: the tap control re-arms on it like on any other.
        road.AddComponent<CarRaceEndless_FloorDetect>();
        // Three faces centred 20 apart cover the length of the box; each is 20.05 wide, so
        // neighbours overlap by 0.05 and no gap shows at the joints.
        for (int i = 0; i < 3; i++)
            CarRaceTemplates.Picture(road.Transform, "Face" + i, CarRaceLook.RoadFace, new Vector2(20.05f, 6f), new Vector2(-20 + i * 20, -3f), 1);
        CarRaceTemplates.Picture(road.Transform, "StartLine", CarRaceLook.Flag, new Vector2(0.5f, 1.6f), new Vector2(24, 0.8f), 2);
    }

    private static void Sounds()
    {
        var go = new GameObject("CarRaceEndless_SoundManager");
        var sound = go.AddComponent<CarRaceEndless_SoundManager>();
        sound.SFXAudio = go.AddComponent<AudioSource>();
        sound.BGAudio = go.AddComponent<AudioSource>();
        sound.RaceBGAudio = go.AddComponent<AudioSource>();
        sound.GameplayBGAudio = go.AddComponent<AudioSource>();
        sound.FirwirkAudioSource = go.AddComponent<AudioSource>();
        sound.SFX = [.. CarRaceSounds.Effects];
    }

    private static void Dust(CarRaceEndless_PlayerCarController player, CarRaceEndless_RobMovement[] robots)
    {
        var holder = new GameObject("DustParticle").AddComponent<CarRaceEndless_DustParticle>();
        // A car without a child named Dust leaves its field null, which the holder accepts: on its
        // first run it hides only those that are set.
        holder.playercardust = player.Transform.Find("Dust")?.GameObject;
        holder.dust1 = robots[0].Transform.Find("Dust")?.GameObject;
        holder.dust2 = robots[1].Transform.Find("Dust")?.GameObject;
        holder.dust3 = robots[2].Transform.Find("Dust")?.GameObject;
        holder.dust4 = robots[3].Transform.Find("Dust")?.GameObject;
    }

    private static ParticleSystem Blast(Transform car)
    {
        var go = new GameObject("PlayerBlast", car);
        var ps = go.AddComponent<ParticleSystem>();
        // Nothing is emitted until the system is played: it neither starts itself nor loops, the
        // steady rate is 0, and the single burst of 40 stays within the limit of 48. In world
        // space the particles remain where they burst while the car moves on.
        ps.PlayOnAwake = false;
        ps.Looping = false;
        ps.EmissionRate = 0;
        ps.Bursts.Add(new ParticleBurst(0, 40));
        ps.StartLifetime = new FloatRange(0.4f, 0.9f);
        ps.StartSpeed = new FloatRange(3f, 8f);
        ps.StartSize = new FloatRange(0.3f, 0.8f);
        ps.StartColor = new ColorRange(CarRaceLook.Danger, CarRaceLook.Reward);
        ps.Shape = ParticleShape.Sphere;
        ps.SimulationSpace = SimulationSpace.World;
        ps.SortingOrder = 20;
        ps.MaxParticles = 48;
        return ps;
    }
}
