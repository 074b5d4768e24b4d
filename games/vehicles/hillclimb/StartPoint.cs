using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>Places the chosen car at the start, and again where a continued run goes on.</summary>
public sealed class StartPoint : Behaviour
{
    private sealed class Statics { public StartPoint? Instance; }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>Set when the object wakes if still empty (null or destroyed).</summary>
    public static StartPoint? Instance { get => S.Instance.Alive(); set => S.Instance = value; }

    public GameObject[] cars = [];
    public GameObject? localCar;

    public const float ControlDelay = 1.3f;

    protected override void onWake() => Instance ??= this;

    protected override void onFirstRun() => SpawnCar(Transform.Position);

    /// <summary>The car template "SelectedCar" names; the first when the stored index is not one of them.</summary>
    public GameObject? ChosenTemplate()
    {
        if (cars.Length == 0) return null;
        int index = Prefs.GetInt("SelectedCar");
        if ((uint)index < (uint)cars.Length) return cars[index];
        Log.Warn($"hill climb: no car {index} (there are {cars.Length}); driving car 0");
        return cars[0];
    }

    public void SpawnCar(Vector3 position)
    {
        if (ChosenTemplate() is not { } template) return;
        var car = Instantiate(template, position, Transform.Rotation);
        car.SetActive(true);
        localCar = car;
        var chassis = car.Transform.ChildCount > 0 ? car.Transform.GetChild(0) : car.Transform;
        chassis.Position = position;
        if (GameManager1.Instance is { } manager)
        {
            manager.localCar = car;
            manager.player = chassis;
        }
        if (SmoothFollow2D.Instance is { } follow) follow.target = chassis;
        Invoke(nameof(GivePermission), ControlDelay);
    }

    public void GivePermission()
    {
        if (GameManager1.Instance is { } manager) manager.canCarControll = true;
    }
}
