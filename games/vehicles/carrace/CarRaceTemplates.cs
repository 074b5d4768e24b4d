/*
 * Builds the objects that the race copies during play, by code alone. Build makes a switched-off
 * holder and hangs every template under it: two road cells, two flying pickups and their
 * companion, two groups of dropped stones, a particle burst and five podium cars. Cell does the
 * largest part, calling Scenery, Trees, Hazard and StoneGroup for the road's contents and storing
 * the results in the cell's floor script, which can then switch them on. Picture and Trigger are
 * the shared helpers that make a sprite object and an invisible trigger box. Some children are
 * found by index, so the order in which they are created matters.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The race's templates under an inactive holder: the road cell with its switchable contents, the
/// flying pickups and their companion, the stone groups, the robots' explosion and the podium cars.
/// </summary>
internal sealed class CarRaceTemplates
{
    public const int CarLayer = 8, CrashLayer = 9, MarkerLayer = 10;

    /// <summary>Top of the road surface, in world y.</summary>
    public const float RoadTop = -2.2f;

    /// <summary>
    /// Build's object initializer is what fills these fields. An instance made with a plain new
    /// would hold nulls and an empty car list in spite of the non-null types.
    /// </summary>
    public GameObject RoadCell = null!, ExtensionCell = null!;
    public GameObject SpeedOptical = null!, DoubleSpeed = null!, SpeedOpticalCheck = null!;
    public GameObject Stonegroup = null!, StoneGroupL4 = null!, RobotBlast = null!;
    public List<GameObject> PodiumCars = [];

    public static CarRaceTemplates Build()
    {
        var holder = new GameObject("Templates");
        // The holder goes inactive before it gets a child, so the templates are never active in
        // the scene while they are being put together.
        holder.SetActive(false);
        var t = holder.Transform;
        return new CarRaceTemplates
        {
            RoadCell = Cell(t, "RoadCell"),
            ExtensionCell = Cell(t, "Level1Road"),
            SpeedOptical = Flying<CarRaceEndles_2XPower>(t, "SpeedOptical", CarRaceLook.Token("Token2X", Color.FromHex("#2F8CF0"), "2X")),
            DoubleSpeed = Flying<CarRaceEndless_4XPower>(t, "DoubleSpeed", CarRaceLook.Token("Token4X", Color.FromHex("#8E44EC"), "4X")),
            SpeedOpticalCheck = Companion(t),
            Stonegroup = DroppedStones(t, "Stonegroup"),
            StoneGroupL4 = DroppedStones(t, "StoneGroupL4"),
            RobotBlast = Blast(t),
            PodiumCars = [.. Enumerable.Range(0, 5).Select(i => PodiumCar(t, i))],
        };
    }

    /// <summary>
    /// The position is set after the parent is given, so it is relative to that parent. All
    /// pictures lie at z 0, which leaves the sorting order to decide what is drawn in front.
    /// </summary>
    public static GameObject Picture(Transform? parent, string name, Sprite sprite, Vector2 size, Vector2 at, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Size = size;
        r.SortingOrder = order;
        return go;
    }

    private static GameObject Trigger(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
        return go;
    }

    /// <summary>
    /// One road cell, 19 units long. Child 0 is the next extension trigger and child 1 its road
    /// sign, both off until the builder switches them on. Two of the six obstacles kill (spikes,
    /// flames), each with a jump zone before it that throws robots over; the others are scenery,
    /// one with a smoke pickup and one pressing robots down. Every stone group carries a stone pickup.
    /// </summary>
    private static GameObject Cell(Transform holder, string name)
    {
        var cell = new GameObject(name, holder) { Tag = CarRaceEndless_FloorDetect.RoadTag };
        // The cell's origin is on the road surface: the box is 3 high and offset by -1.5, so its
        // top edge is at local y 0. Contents are therefore placed by their height above the road,
        // and a pickup at 1.1 is at world y -2.2 + 1.1 = -1.1.
        cell.Transform.Position = new Vector3(19.5f, RoadTop, 0);
        var box = cell.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(CarRaceEndless_RoadGeneretor.CellSpacing, 3f);
        box.Offset = new Vector2(0, -1.5f);
        var floor = cell.AddComponent<CarRaceEndless_FloorDetect>();
        var t = cell.Transform;

        // Children are numbered in the order they are made, so this trigger and the sign after it
        // must stay the first two. A child created before them would shift both indexes.
        var extend = Trigger(t, "ExtendTrigger", new Vector2(0, 2f), new Vector2(1f, 6f));
        extend.AddComponent<CarRaceEndless_winnerDetector>();
        extend.SetActive(false);
        var sign = Picture(t, "RoadSign", CarRaceLook.Flag, new Vector2(0.8f, 1.2f), new Vector2(0, 0.6f), 2);
        sign.SetActive(false);
        // The face is 19.05 wide on a 19-unit cell, so neighbouring cells overlap by 0.05 instead
        // of showing a seam. It is 6 high and centred at -3, which puts its top on the road
        // surface.
        Picture(t, "Face", CarRaceLook.RoadFace, new Vector2(19.05f, 6f), new Vector2(0, -3f), 1);

        floor.Obsticals =
        [
            Scenery(t, "Cones", CarRaceLook.Cones, new Vector2(1.6f, 0.7f), smoke: false),
            Scenery(t, "Rocks", CarRaceLook.Rocks, new Vector2(1.8f, 0.8f), smoke: true),
            Trees(t),
            Hazard(t, "Spikes", CarRaceLook.Spikes, new Vector2(3.2f, 0.95f)),
            Hazard(t, "Flames", CarRaceLook.Flames, new Vector2(2.6f, 1.3f)),
            Scenery(t, "Barrier", CarRaceLook.Cones, new Vector2(2.4f, 0.9f), smoke: false),
        ];
        floor.StoneGO = [StoneGroup(t, "Stones1"), StoneGroup(t, "Stones2"), StoneGroup(t, "Stones3")];
        // StoneGroup returns its group switched on, unlike the obstacle builders, which switch off
        // their own, so the groups are switched off here.
        foreach (var g in floor.StoneGO) g.SetActive(false);

        var bump = Picture(t, "Bump", CarRaceLook.Bump, new Vector2(1.4f, 0.35f), new Vector2(-6f, 0.17f), 3);
        bump.Tag = CarRaceEndless_FloorDetect.BumpTag;
        var bumpShape = bump.AddComponent<PolygonCollider2D>();
        // The points are relative to the bump's centre, 0.17 above the road, so the base lies on
        // the surface. The sides slope in from 0.7 to 0.3, making a solid ramp 0.32 high rather
        // than a wall.
        bumpShape.Points = [new(-0.7f, -0.17f), new(0.7f, -0.17f), new(0.3f, 0.15f), new(-0.3f, 0.15f)];
        bump.SetActive(false);
        floor.Bump = bump;

        var stage = Picture(t, "WinnerStage", CarRaceLook.Flag, new Vector2(1.6f, 2.4f), new Vector2(0, 1.2f), 2);
        stage.SetActive(false);
        floor.WinnerStage = stage;

        // This token and the speed-up token below share one place, (-2, 1.1). Both start off, and
        // switching on both in one cell would draw them on top of each other.
        var twoX = Picture(t, "_2X", CarRaceLook.Token("Road2X", Color.FromHex("#2F8CF0"), "2X"), new Vector2(0.9f, 0.9f), new Vector2(-2f, 1.1f), 4);
        twoX.AddComponent<BoxCollider2D>().IsTrigger = true;
        twoX.AddComponent<CarRaceEndless_speedObject>();
        twoX.SetActive(false);
        floor._2X = twoX;

        var speedUp = Picture(t, "SpeedUP", CarRaceLook.Token("Road4X", Color.FromHex("#8E44EC"), "4X"), new Vector2(0.9f, 0.9f), new Vector2(-2f, 1.1f), 4);
        speedUp.AddComponent<BoxCollider2D>().IsTrigger = true;
        // The script is handed the very object it is on as its image, as are the smoke and stone
        // pickups.
        speedUp.AddComponent<CarRaceEndless_SpeedUP>().smokeimage = speedUp;
        speedUp.SetActive(false);
        floor.SpeedUP = speedUp;

        var detector = Trigger(t, "StoneDetector", new Vector2(-7f, 1.2f), new Vector2(1f, 3f));
        detector.AddComponent<CarRaceEndless_checkStone>();
        detector.SetActive(false);
        floor.StoneDetector = detector;
        return cell;
    }

    // Each content is as few objects as it can be: the road is 300 copies of the cell made in one frame.

    private static GameObject Scenery(Transform cell, string name, Sprite sprite, Vector2 size, bool smoke)
    {
        // Half the height as y rests the picture's bottom edge on the road: cones 0.7 high are
        // centred at 0.35.
        var go = Picture(cell, name, sprite, size, new Vector2(5f, size.Y / 2), 3);
        if (smoke)
        {
            // The can is a child of the obstacle, so it shows only together with it. Subtracting
            // half the obstacle's height cancels the parent's own lift: for rocks 0.8 high, 0.4 +
            // (1.1 - 0.4) = 1.1 above the road. In the cell its x is 5 - 8 = -3.
            var can = Picture(go.Transform, "Smoke", CarRaceLook.Token("RoadSmoke", Color.FromHex("#59606E"), "☁"), new Vector2(0.9f, 0.9f), new Vector2(-8f, 1.1f - size.Y / 2), 4);
            can.AddComponent<BoxCollider2D>().IsTrigger = true;
            can.AddComponent<CarRaceEndless_blacksmoke>().smokeimage = can;
        }
        go.SetActive(false);
        return go;
    }

    private static GameObject Trees(Transform cell)
    {
        // Order 0 draws the trees behind the road face and the other contents. The robots' trigger
        // ends up at cell x 4.5 - 2.5 = 2 and reaches from the road up to 3.
        var go = Picture(cell, "Trees", CarRaceLook.Trees, new Vector2(4.2f, 2.4f), new Vector2(4.5f, 1.2f), 0);
        Trigger(go.Transform, "RobotDown", new Vector2(-2.5f, 0.3f), new Vector2(1f, 3f)).AddComponent<CarRaceEndless_RobotDown>();
        go.SetActive(false);
        return go;
    }

    /// <summary>A deadly patch on the road, its trigger a polygon over its shape, and the robots' jump zone before it.</summary>
    private static GameObject Hazard(Transform cell, string name, Sprite sprite, Vector2 size)
    {
        var go = Picture(cell, name, sprite, size, new Vector2(4f, size.Y / 2), 3);
        var zone = go.AddComponent<PolygonCollider2D>();
        // The deadly shape is smaller than the picture, so touching its edge does not count.
        // Spikes 3.2 by 0.95 give hx 1.45 and hy 0.475: the base is 2.9 wide, the top 2.32 wide,
        // and the top lies 0.33 above the centre instead of 0.475.
        float hx = size.X / 2 - 0.15f, hy = size.Y / 2;
        zone.Points = [new(-hx, -hy), new(hx, -hy), new(hx * 0.8f, hy * 0.7f), new(-hx * 0.8f, hy * 0.7f)];
        zone.IsTrigger = true;
        go.AddComponent<CarRaceEndless_CarGameOver>();
        // The jump zone is centred at cell x 4 - 5.5 = -1.5. Its y offset takes out the hazard's
        // own lift, so it covers heights 0 to 3 whatever the picture's size.
        Trigger(go.Transform, "RobotJump", new Vector2(-5.5f, 1.5f - size.Y / 2), new Vector2(1f, 3f)).AddComponent<CarRaceEndless_RobotJump>();
        go.SetActive(false);
        return go;
    }

    /// <summary>Three stones on the road (one object, a collider per stone) with a stone pickup before them.</summary>
    private static GameObject StoneGroup(Transform parent, string name)
    {
        var group = Picture(parent, name, CarRaceLook.Stones, new Vector2(1.75f, 0.45f), new Vector2(8.1f, 0.2f), 3);
        group.Tag = CarRaceEndless_Stones.Tag;
        // The stones sit at -0.6, 0 and 0.6 with radius 0.22, which leaves gaps of 0.16 and keeps
        // them all inside the 1.75-wide picture.
        for (int i = -1; i <= 1; i++)
        {
            var stone = group.AddComponent<CircleCollider2D>();
            stone.Radius = 0.22f;
            stone.Offset = new Vector2(i * 0.6f, 0);
        }
        // Seen from the cell, the pickup is at x 8.1 - 12 = -3.9 and y 0.2 + 0.9 = 1.1, level with
        // the other road pickups.
        var pickup = Picture(group.Transform, "StonePickup", CarRaceLook.Token("RoadStone", Color.FromHex("#A0703C"), "●"), new Vector2(0.9f, 0.9f), new Vector2(-12f, 0.9f), 4);
        pickup.AddComponent<BoxCollider2D>().IsTrigger = true;
        pickup.AddComponent<CarRaceEndless_Stone>().smokeimage = pickup;
        return group;
    }

    /// <summary>Stones dropped behind a car: each falls and freezes where it lands on the road.</summary>
    private static GameObject DroppedStones(Transform holder, string name)
    {
        var group = new GameObject(name, holder);
        for (int i = 0; i < 3; i++)
        {
            // Here the stones are separate objects, since each needs its own body to fall by
            // itself. Spaced 0.6 apart with radius 0.22, they start without touching.
            var stone = Picture(group.Transform, "Stone" + i, CarRaceLook.Stone, new Vector2(0.55f, 0.45f), new Vector2(i * 0.6f, 0.2f), 3);
            stone.Tag = CarRaceEndless_Stones.Tag;
            stone.AddComponent<CircleCollider2D>().Radius = 0.22f;
            stone.AddComponent<Rigidbody2D>().Mass = 0.3f;
            stone.AddComponent<CarRaceEndless_checkGround>();
        }
        return group;
    }

    private static GameObject Flying<T>(Transform holder, string name, Sprite token) where T : Behaviour, new()
    {
        // Both flying pickups share this build and differ only in token and script. Without
        // gravity they hold their height, and y -1.1 is the world height of the pickups on the
        // road. Order 6 draws them over the cell's contents, which go up to 4.
        var go = Picture(holder, name, token, new Vector2(0.9f, 0.9f), new Vector2(0, -1.1f), 6);
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        body.Mass = 0.1f;
        go.AddComponent<CircleCollider2D>().Radius = 0.45f;
        go.GetComponent<CircleCollider2D>()!.IsTrigger = true;
        go.AddComponent<T>();
        return go;
    }

    private static GameObject Companion(Transform holder)
    {
        // The companion has no picture, only a trigger box, and starts at the same height as the
        // flying pickups.
        var go = new GameObject("SpeedOpticalCheck", holder);
        go.Transform.LocalPosition = new Vector3(0, -1.1f, 0);
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        body.Mass = 0.1f;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.5f, 0.5f);
        go.AddComponent<CarRaceEndless_checkSpeedObject>();
        return go;
    }

    private static GameObject Blast(Transform holder)
    {
        var go = new GameObject("RobotBlast", holder);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = false;
        // With no steady emission and no looping, the burst of 30 at time 0 is the whole effect.
        // The particle limit of 40 leaves room for it, and the last particle is gone after 0.8
        // seconds.
        ps.EmissionRate = 0;
        ps.Bursts.Add(new ParticleBurst(0, 30));
        ps.StartLifetime = new FloatRange(0.4f, 0.8f);
        ps.StartSpeed = new FloatRange(3f, 7f);
        ps.StartSize = new FloatRange(0.3f, 0.7f);
        ps.StartColor = new ColorRange(CarRaceLook.Danger, CarRaceLook.Reward);
        ps.Shape = ParticleShape.Sphere;
        ps.SortingOrder = 20;
        ps.MaxParticles = 40;
        go.AddComponent<CarRaceEndless_KillItSelf>();
        return go;
    }

    /// <summary>A podium car: child 0 the body, 3 the driver's portrait, 4 the name; 1 and 2 its wheels.</summary>
    private static GameObject PodiumCar(Transform holder, int index)
    {
        // The five cars are built alike and the index only goes into the name, so body, portrait
        // and name text have to be set on them later. The pictures must be made in this order,
        // because the children are found by index.
        var go = new GameObject("PodiumCar" + index, holder);
        var t = go.Transform;
        Picture(t, "Body", CarRaceLook.Cars[0], new Vector2(2.2f, 1f), Vector2.Zero, 12);
        Picture(t, "BackWheel", CarRaceLook.Wheel, new Vector2(0.72f, 0.72f), new Vector2(-0.65f, -0.4f), 13);
        Picture(t, "FrontWheel", CarRaceLook.Wheel, new Vector2(0.72f, 0.72f), new Vector2(0.65f, -0.4f), 13);
        Picture(t, "Profile", CarRaceLook.Profiles[0], new Vector2(0.9f, 0.9f), new Vector2(0, 1.3f), 13);
        var name = new GameObject("Name", t);
        name.Transform.LocalPosition = new Vector3(0, 2.1f, 0);
        var text = name.AddComponent<TextMesh>();
        text.FontSize = 34;
        text.SortingOrder = 14;
        return go;
    }
}
