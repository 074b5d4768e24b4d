/*
 * Shows how far each car has come by moving one coloured marker per car along a bar. onWake takes
 * the race length from the chosen road, onFirstRun places the markers once at a fixed scale, and
 * onFrame places them again while the stored mode is "NO". Place turns world x into bar x, and
 * Move finds the marker by matching the car's sprite to a colour slot. The same slot number asks
 * the end trigger whether that marker has stopped. The slider is separate and advances only
 * through FillProgress.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The progress bar: each car's colour marker stands at a local x proportional to the car's
/// world x, the chosen road's race length at the bar's end (580), until the end trigger stops it.
/// </summary>
public sealed class CarRaceEndless_ProgressBarFiller : Behaviour
{
    public const float BarLength = 580f;

    private sealed class Statics { public CarRaceEndless_ProgressBarFiller? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_ProgressBarFiller? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Race length and slider step by road theme.</summary>
    private static readonly (int Length, float Step)[] Roads = [(1720, 0.57f), (2300, 0.44f), (2880, 0.34f), (3460, 0.28f)];

    public Slider? SliderInst;
    public GameObject? Blue, Yellow, Green, Red, Cyan;
    public int ProgressValue1;
    public float SliderFillL1;
    public bool StopSpeedOptical;
    public int Rob1P, Rob2P, Rob3P, Rob4P, PlayerP;
    public GameObject? EndPosition;

    /// <summary>
    /// Indexed by colour slot. The order must match the manager's CarColorList and the numbers in
    /// Stopped, or a car would move another colour's marker.
    /// </summary>
    private GameObject?[] markers = [];

    protected override void onWake()
    {
        Inst = this;
        StopSpeedOptical = false;
        SliderInst = GetComponent<Slider>();
        int road = CarRaceEndless_GameManager.LastSelected;
        // Another road index leaves length and step as they were, so Roads is not read out of
        // range.
        if (road is >= 0 and <= 3)
        {
            Log.Info($"<color=Green>Level-{road + 1} Road Selected </color>");
            (ProgressValue1, SliderFillL1) = Roads[road];
        }
        markers = [Blue, Yellow, Green, Red, Cyan];
    }

    protected override void onFirstRun()
    {
        if (SliderInst is not null)
        {
            SliderInst.Min = 0;
            SliderInst.Max = CarRaceEndless_RoadDetector.Inst?.WinnTime ?? 0;
        }
        // A scale of about 0.183, so a car at x = 100 puts its marker near 18. In a mode other
        // than "NO" this placing stands, because onFrame returns early.
        Place(210f / 1150f);
    }

    protected override void onFrame()
    {
        if (Prefs.GetString(CarRaceEndless_GameManager.ModeKey) != "NO") return;
        Yellow?.SetActive(true);
        Cyan?.SetActive(true);
        Green?.SetActive(true);
        // On the first road the scale is 580 / 1720, about 0.337, so a car at x = 860 stands at
        // 290, half way. A length of 0 is skipped because the division would give infinity.
        if (ProgressValue1 > 0) Place(BarLength / ProgressValue1);
    }

    public void FillProgress()
    {
        if (SliderInst is not null) SliderInst.Value += SliderFillL1;
    }

    /// <summary>Puts each car's marker where the rule says, player first, then the robots in list order.</summary>
    private void Place(float scale)
    {
        if (CarRaceEndless_GameManager.Inst is not { } manager) return;
        if (CarRaceEndless_PlayerCarController.Inst is { } player && manager.Playercar is { } car)
            Move(manager, player.MyCarColor?.Sprite, car.Position.X * scale);
        foreach (var rob in manager.AllRobot) Move(manager, rob.MyCarColor?.Sprite, rob.Transform.Position.X * scale);
    }

    private void Move(CarRaceEndless_GameManager manager, Sprite? sprite, float x)
    {
        if (sprite is null) return;
        var stops = CarRaceEndless_StopProgressCar.Inst;
        for (int c = 0; c < 5 && c < manager.CarColorList.Count; c++)
        {
            // A stopped slot is passed over, not treated as the answer, so the search ends without
            // a move unless a later slot has the same sprite.
            if (manager.CarColorList[c] != sprite || (stops?.Stopped(c) ?? false)) continue;
            if (markers[c] is { } marker) marker.Transform.LocalPosition = new Vector3(x, marker.Transform.LocalPosition.Y, 0);
            return;
        }
    }
}

/// <summary>The bar's end: a marker that touches it stops for good.</summary>
public sealed class CarRaceEndless_StopProgressCar : Behaviour
{
    public const string MarkerTag = "ProgressCar";

    private sealed class Statics { public CarRaceEndless_StopProgressCar? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_StopProgressCar? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public bool Blue, Yellow, Green, Red, Cyne;

    protected override void onWake() => Inst = this;

    /// <summary>
    /// A number outside 0 to 4 counts as not stopped.
    /// </summary>
    public bool Stopped(int colour) => colour switch
    {
        0 => Blue, 1 => Yellow, 2 => Green, 3 => Red, 4 => Cyne, _ => false,
    };

    protected override void onTriggerEnter2D(Collider2D other)
    {
        var marker = other.GameObject;
        Log.Info(marker.Tag);
        if (marker.Tag != MarkerTag) return;
        // Names are matched by exact case, and only "Blue" has a capital. A tagged marker with
        // another name sets no flag, though its body is still frozen below.
        switch (marker.Name)
        {
            case "Blue": Blue = true; break;
            case "yellow": Yellow = true; break;
            case "green": Green = true; break;
            case "red": Red = true; break;
            case "cyan": Cyne = true; break;
        }
        // Holds the marker against physics. The flag is needed as well, because Move writes the
        // position directly.
        if (marker.GetComponent<Rigidbody2D>() is { } body) body.Constraints = RigidbodyConstraints2D.FreezeAll;
    }
}
