using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Vehicles.HillClimb;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The steps the hill-climb tests share: launch from the dashboard, start driving, read the car.</summary>
internal static class HillClimbApp
{
    public static GameManager1 Manager => GameManager1.Instance!;
    public static CarController1 Car => Manager.player!.GameObject.GetComponent<CarController1>()!;
    public static Vector3 ChassisAt => Manager.player!.Position;

    /// <summary>An app at the dashboard, with the given preferences stored first.</summary>
    public static AppDriver Open(Action<PrefsStore>? prefs = null)
    {
        var app = new AppDriver();
        app.RunToDashboard();
        prefs?.Invoke(app.Prefs);
        return app;
    }

    /// <summary>Taps the card and waits until the car stands under the tap-to-play overlay.</summary>
    public static void Launch(AppDriver app)
    {
        app.Tap("HillClimb");
        WaitForTap(app);
    }

    public static void WaitForTap(AppDriver app)
    {
        app.RunUntilScene(GameManager1.SceneName, 3);
        app.RunUntil(() => app.TimeScale == 0 && app.Shows("TapToPlay") && GameManager1.Instance is { Started: true, player: not null }, 3, "the tap-to-play overlay");
        app.Host.Step(2);
    }

    /// <summary>Lifts the overlay and waits until the pedals work.</summary>
    public static void StartDriving(AppDriver app)
    {
        app.TapToPlay();
        app.RunUntil(() => Manager.canCarControll, 3, "the pedals");
    }

    public static void Hold(AppDriver app, Key key, double seconds)
    {
        app.Host.Input.SetKey(key, true);
        app.RunSeconds(seconds);
        app.Host.Input.SetKey(key, false);
        app.Host.Step();
    }
}
