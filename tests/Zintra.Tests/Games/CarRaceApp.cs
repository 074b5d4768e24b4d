using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Vehicles.CarRace;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless, launched into the endless car race and standing under the tap-to-play overlay.</summary>
internal sealed class CarRaceApp : IDisposable
{
    public AppDriver App { get; } = new();

    public CarRaceApp(string launcher = "CarRaceEndless")
    {
        App.RunToDashboard();
        App.Tap(launcher);
        App.RunUntil(() => ClickToPlay.isTPActive && CarRaceEndless_GameManager.Inst is not null, 5, "the race under tap-to-play");
    }

    public World World => App.World;
    public PrefsStore Prefs => App.Prefs;
    public CarRaceEndless_GameManager Manager => CarRaceEndless_GameManager.Inst!;
    public CarRaceEndless_PlayerCarController Player => CarRaceEndless_PlayerCarController.Inst!;
    public CarRaceEndlessUI_Manager Ui => CarRaceEndlessUI_Manager.Inst!;
    public CarRaceEndless_RobMovement Robot(int number) => World.Find("RobCar" + number)!.GetComponent<CarRaceEndless_RobMovement>()!;

    /// <summary>Lifts the overlay and waits through the countdown until the race runs.</summary>
    public void StartRace()
    {
        App.TapToPlay();
        App.RunUntil(() => Player.matchstart, 7, "the race to start");
    }

    public void Frames(int n = 1) => App.Host.Step(n);
    public void Seconds(double s) => App.RunSeconds(s);

    /// <summary>Puts a car (its body and wheels) at an x on the road and holds it there.</summary>
    public static void Place(Component car, float x)
    {
        var body = car.GameObject.GetComponent<Rigidbody2D>()!;
        var at = car.Transform.Position;
        body.Position = new Vector2(x, at.Y);
        car.Transform.Position = new Vector3(x, at.Y, at.Z);
    }

    public void Dispose() => App.Dispose();
}
