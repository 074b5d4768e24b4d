using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// Lays the road: 300 cells 19 units apart when the race starts, each with a random obstacle and
/// a fixed pattern of stones, bumps, stone detectors and pickups; ten more cells for each crossing
/// of an extension trigger; and the two cells of the win stage. The 300 cells are laid over the
/// race's first frames, the nearest first, and all of them before play can start.
/// </summary>
public sealed class CarRaceEndless_RoadGeneretor : Behaviour
{
    public const float CellSpacing = 19f;
    public const int InitialCells = 300, BatchCells = 10;

    /// <summary>
    /// Cells of the initial road laid in each frame, from the race's first on (the first frame's
    /// reach far past what the camera shows): a cell is a copy of some 25 objects, and 300 in one
    /// frame would stall it. Play can start after 0.6 s, when the few cells left are laid at once.
    /// </summary>
    public const int CellsPerFrame = 8;

    private static readonly int[] StoneDetectorCells = [9, 17, 29, 54];
    private static readonly int[] BumpCells = [15, 25, 35, 45, 50, 65, 80, 130, 160];
    private static readonly int[] DoubleSpeedCells = [18, 55, 70];
    private const int SpeedUpCell = 140, ExtensionCell = 290, BatchExtensionIndex = 8;

    private sealed class Statics
    {
        public CarRaceEndless_RoadGeneretor? Inst;
        public float LastRoadPos;
    }

    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_RoadGeneretor? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>x of the last cell laid.</summary>
    public static ref float LastRoadPos => ref S.LastRoadPos;

    public GameObject? RoadCell_1_Prefhab, RoadCell_2_Prefhab, RoadCell_3_Prefhab, RoadCell_4_Prefhab;
    public Transform? Perent;
    public GameObject? Selected_Road;

    private static readonly WaitForSeconds BlastPause = new(2f);

    /// <summary>A cell of the initial road still to lay, with the slots its random picks chose (-1: none).</summary>
    private readonly record struct PlannedCell(int Index, int Obstacle, int Stones, int ExtensionStones);

    private readonly Queue<PlannedCell> planned = new();
    private bool plannedBumps;
    // The bumps the initial road switched on, in road order: no other object of the scene carries the bump tag.
    private readonly List<GameObject> shownBumps = [];

    // Copies of the batch cell made ahead, one a frame once the initial road is laid, under a holder
    // that never shows: a batch then places and shows its cells instead of copying them in the
    // frame a car crosses the trigger. A spare's behaviours first wake when it shows, as a fresh
    // copy's do when it is made.
    private readonly Queue<GameObject> spares = new();
    private Transform? spareHolder;

    protected override void onWake()
    {
        Inst = this;
        Selected_Road = RoadCell_4_Prefhab;
    }

    protected override void onFirstRun() => GeneretRoad();

    public void Selected_Road_Set() => Selected_Road = RoadCell_4_Prefhab;

    /// <summary>
    /// Plans the initial road; <see cref="onFrame"/> lays it, from this frame on. Every random pick
    /// of the road is drawn here, in the order laying it all at once would draw them, so the road
    /// comes out the same whichever frame lays a cell.
    /// </summary>
    public void GeneretRoad()
    {
        if (RoadCell_1_Prefhab is null) return;
        var slots = RoadCell_1_Prefhab.GetComponent<CarRaceEndless_FloorDetect>()!;
        plannedBumps = CarRaceEndless_GameManager.LastSelected != 3;
        planned.Clear();
        for (int i = 0; i < InitialCells; i++)
        {
            int obstacle = Pick(slots.Obsticals), stones = -1, extensionStones = -1;
            if (i != 0 && i % 7 == 0) stones = Pick(slots.StoneGO);
            if (i != 0 && i == ExtensionCell) extensionStones = Pick(slots.StoneGO);
            planned.Enqueue(new PlannedCell(i, obstacle, stones, extensionStones));
        }
    }

    protected override void onFrame()
    {
        if (planned.Count > 0) LayPlanned(CellsPerFrame);
        else if (spares.Count < BatchCells && RoadCell_4_Prefhab is not null) MakeSpare(RoadCell_4_Prefhab);
    }

    private void MakeSpare(GameObject template)
    {
        if (spareHolder is null)
        {
            var holder = new GameObject("SpareRoadCells", Transform);
            holder.SetActive(false);
            spareHolder = holder.Transform;
        }
        var cell = Instantiate(template, spareHolder);
        // Off by itself too, so it can move under the road and be placed before it shows.
        cell.SetActive(false);
        spares.Enqueue(cell);
    }

    /// <summary>Lays what is left of the initial road now (before play starts, and before any cell is added after it).</summary>
    public void FinishRoad() => LayPlanned(planned.Count);

    private void LayPlanned(int count)
    {
        for (int k = 0; k < count && planned.TryDequeue(out var cell); k++) Lay(cell);
    }

    private void Lay(PlannedCell plan)
    {
        int i = plan.Index;
        var cell = Lay(RoadCell_1_Prefhab!, first: i == 0);
        var floor = cell.GetComponent<CarRaceEndless_FloorDetect>()!;
        SwitchOn(floor.Obsticals, plan.Obstacle);
        if (i == 0) return;
        SwitchOn(floor.StoneGO, plan.Stones);
        if (Array.IndexOf(StoneDetectorCells, i) >= 0) floor.StoneDetector?.SetActive(true);
        if (plannedBumps && Array.IndexOf(BumpCells, i) >= 0 && floor.Bump is { } bump)
        {
            bump.SetActive(true);
            shownBumps.Add(bump);
        }
        if (Array.IndexOf(DoubleSpeedCells, i) >= 0) floor._2X?.SetActive(true);
        if (i == SpeedUpCell) floor.SpeedUP?.SetActive(true);
        if (i == ExtensionCell) SwitchOnExtension(cell, floor, plan.ExtensionStones);
    }

    /// <summary>Ten more cells beyond the last, the ninth carrying the next extension trigger.</summary>
    public void AppendBatch()
    {
        if (RoadCell_4_Prefhab is null) return;
        FinishRoad();
        for (int k = 0; k < BatchCells; k++)
        {
            var cell = LayBatchCell(RoadCell_4_Prefhab);
            var floor = cell.GetComponent<CarRaceEndless_FloorDetect>()!;
            SwitchOn(floor.Obsticals, Pick(floor.Obsticals));
            if (k == BatchExtensionIndex) SwitchOnExtension(cell, floor, Pick(floor.StoneGO));
        }
    }

    /// <summary>A cell at the template's place (the first) or 19 beyond the last, made there at once.</summary>
    private GameObject Lay(GameObject template, bool first)
    {
        var at = template.Transform.Position;
        if (first) LastRoadPos = at.X;
        else LastRoadPos += CellSpacing;
        return Instantiate(template, at with { X = LastRoadPos }, template.Transform.Rotation, Perent);
    }

    /// <summary>Hides every bump still showing, in road order, without a search of the whole scene.</summary>
    public void HideBumps()
    {
        foreach (var bump in shownBumps)
        {
            if (bump.ActiveInHierarchy) bump.SetActive(false);
        }
    }

    /// <summary>A random slot of the list, or -1 when it has none.</summary>
    private int Pick(List<GameObject> slots) => slots.Count > 0 ? Random.RangeExclusive(0, slots.Count) : -1;

    /// <summary>A batch cell 19 beyond the last: a spare placed and shown, or a new copy when none is ready.</summary>
    private GameObject LayBatchCell(GameObject template)
    {
        if (!spares.TryDequeue(out var cell)) return Lay(template, first: false);
        LastRoadPos += CellSpacing;
        var t = cell.Transform;
        t.SetParent(Perent, worldPositionStays: false);
        t.Position = template.Transform.Position with { X = LastRoadPos };
        t.Rotation = template.Transform.Rotation;
        cell.SetActive(true);
        return cell;
    }

    private static void SwitchOn(List<GameObject> slots, int picked)
    {
        if (picked >= 0) slots[picked].SetActive(true);
    }

    private static void SwitchOnExtension(GameObject cell, CarRaceEndless_FloorDetect floor, int pickedStones)
    {
        SwitchOn(floor.StoneGO, pickedStones);
        cell.Transform.GetChild(0).GameObject.SetActive(true);
        cell.Transform.GetChild(1).GameObject.SetActive(true);
    }

    /// <summary>The two cells of the win stage, and the switch into the podium view.</summary>
    public void WinStage_Road()
    {
        var sound = CarRaceEndless_SoundManager.Inst;
        sound?.RaceMuteUnmuteAudio(true);
        sound?.GamePlayBgAudio(true);
        var manager = CarRaceEndless_GameManager.Inst;
        manager?.LostText?.SetActive(false);
        var ui = CarRaceEndlessUI_Manager.Inst;
        FinishRoad();
        if (Selected_Road is not null)
        {
            for (int n = 0; n < 2; n++)
            {
                var cell = Instantiate(Selected_Road, Perent);
                if (cell.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
                if (n == 1) cell.Transform.Position += new Vector3(CellSpacing, 0, 0);
                var floor = cell.GetComponent<CarRaceEndless_FloorDetect>();
                floor?.WinnerStage?.SetActive(n == 0);
                if (n != 0) continue;
                ui?.HomeBtn?.SetActive(false);
                ui?.AllPowerBtn?.SetActive(false);
                StartRoutine(PlayBlast());
            }
        }
        sound?.FirwirkAudio(false);
        ui?.ProgressBar?.SetActive(false);
        ui?.CupAnim();
        manager?.Set_WinnerStage1();
        manager?.winnerCam?.SetActive(true);
        Log.Info($"Wins: USERNoOfRank {Prefs.GetInt("USERNoOfRank")} RoyRank {Prefs.GetInt("RoyRank")} RajRank {Prefs.GetInt("RajRank")} JayRank {Prefs.GetInt("JayRank")} MikeRank {Prefs.GetInt("MikeRank")}");
    }

    public IEnumerator PlayBlast()
    {
        while (true) yield return BlastPause;
    }
}

/// <summary>
/// The extension trigger: the player's car, or a robot, crossing it appends a batch of road; a
/// batch cools down for 4 s. It is also the entry of the win stage.
/// </summary>
public sealed class CarRaceEndless_winnerDetector : Behaviour
{
    private sealed class Statics { public CarRaceEndless_winnerDetector? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_winnerDetector? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public bool canGenerate;
    public bool canIn = true;
    public int counter;
    public List<string> WinnerListName = [];
    public bool PlayernotFinish;

    private static readonly WaitForSeconds TwoSeconds = new(2f);
    private static readonly WaitForSeconds ThreeSeconds = new(3f);
    private static readonly WaitForSeconds FiveSeconds = new(5f);

    protected override void onFirstRun()
    {
        Inst = this;
        WinnerListName = [];
    }

    protected override void onShown() => WinnerListName.Clear();

    protected override void onTriggerEnter2D(Collider2D other)
    {
        counter++;
        Log.Info("Trigger car >>>>>>>" + counter);
        var car = other.GameObject;
        if (car.Name == CarRaceEndless_PlayerCarController.CarName || (car.Tag == CarRaceEndless_CarGameOver.RobotTag && canIn)) Generate();
    }

    public void Generate()
    {
        if (canGenerate) return;
        canGenerate = true;
        CarRaceEndless_RoadGeneretor.Inst?.AppendBatch();
        Invoke(nameof(flagchange), 4f);
    }

    public void flagchange() => canGenerate = false;

    /// <summary>The win stage; nothing in the race calls it.</summary>
    public void StartNewGame()
    {
        if (PlayernotFinish)
        {
            StartRoutine(delayadWinStageNormal());
            return;
        }
        if (CarRaceEndless_PlayerCarController.Inst is { } player)
        {
            player.speed = 0;
            player.rb?.AddForce(new Vector2(-10, 0));
            player.StopPCar();
        }
        StartRoutine(delayadWinStage());
    }

    public IEnumerator delayadWinStageNormal()
    {
        Log.Info("delayadWinStage");
        yield return TwoSeconds;
        CarRaceEndless_RoadGeneretor.Inst?.WinStage_Road();
        StartRoutine(delayad());
    }

    public IEnumerator delayadWinStage()
    {
        Log.Info("delayadWinStage");
        CarRaceEndless_GameManager.Inst?.LostText?.SetActive(true);
        yield return FiveSeconds;
        CarRaceEndless_RoadGeneretor.Inst?.WinStage_Road();
        StartRoutine(delayad());
    }

    public IEnumerator delayad()
    {
        yield return ThreeSeconds;
    }
}

/// <summary>Counts road pieces passing it and holds the race length of the slider and the turn timer.</summary>
public sealed class CarRaceEndless_RoadDetector : Behaviour
{
    private sealed class Statics { public CarRaceEndless_RoadDetector? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_RoadDetector? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public int no;
    public int WinnTime = 1720;

    protected override void onWake() => Inst = this;

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag.Contains(CarRaceEndless_FloorDetect.RoadTag, StringComparison.Ordinal)) no++;
    }
}
