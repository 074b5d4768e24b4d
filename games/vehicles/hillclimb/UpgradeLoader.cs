using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// Carries one car's stored upgrade levels into the car and the manager as the car wakes: engine
/// power, speed limit, air control and the seconds between two fuel drains.
/// </summary>
public sealed class UpgradeLoader : Behaviour
{
    public int carID;
    public CarController1? carController;
    public float[] engineUpgrade = [1400f];
    public float[] speedUpgrade = [4f];
    public float[] rotateUpgrade = [140f];
    public float[] fuelUpgrade = [0.6f];
    public bool debug;
    public GameManager1? manager;
    public Text? playerNameTxt;
    public List<SpriteRenderer> allCarRender = [];

    protected override void onWake()
    {
        if (carController is not null)
        {
            carController.motorPower = Level(engineUpgrade, "Engine");
            carController.maxSpeed = Level(speedUpgrade, "Speed") + 10f;
            carController.RotateForce = Level(rotateUpgrade, "Suspension");
        }
        manager = FindObjectOfType<GameManager1>();
        if (manager is not null) manager.FuelTime = Level(fuelUpgrade, "Fuel");
    }

    protected override void onFirstRun()
    {
        InvokeRepeating(nameof(PlayerName), 1f, 1f);
        GetRenderers();
    }

    /// <summary>
    /// The table's value at the level stored for this car; a level past the table's end (the menus
    /// can store more levels than a table holds) reads as its last entry, a negative one as the first.
    /// </summary>
    private float Level(float[] table, string kind)
    {
        if (table.Length == 0) return 0f;
        int level = Prefs.GetInt(kind + carID);
        int index = Math.Clamp(level, 0, table.Length - 1);
        if (index != level) Log.Warn($"hill climb: {kind}{carID} level {level} is past its table; using level {index}");
        return table[index];
    }

    /// <summary>The name display's repeating step; it shows nothing.</summary>
    public void PlayerName() { }

    private void GetRenderers()
    {
        allCarRender.Clear();
        CollectRenderers(Transform);
    }

    private void CollectRenderers(Transform t)
    {
        if (t.GameObject.GetComponent<SpriteRenderer>() is { } r) allCarRender.Add(r);
        for (int i = 0; i < t.ChildCount; i++) CollectRenderers(t.GetChild(i));
    }
}
