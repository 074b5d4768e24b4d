using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The race's loading overlay: the interface's restart and home go through it. Until the race's
/// own menu scene exists, home leaves for the hub's dashboard the way the shell leaves a game.
/// </summary>
public sealed class CarRaceEndless_Loding : Behaviour
{
    private sealed class Statics { public CarRaceEndless_Loding? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The overlay; reads null once its scene is gone.</summary>
    public static CarRaceEndless_Loding? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    protected override void onWake() => Inst ??= this;

    /// <summary>Starts the race again.</summary>
    public void GameStart()
    {
        if (CarRaceEndless_GameManager.Inst is { } manager) manager.RetryBtnClick();
        else Scenes.LoadScene(CarRaceEndless_GameManager.RetryScene);
    }

    /// <summary>Back home.</summary>
    public void Back_Home()
    {
        if (CarRaceEndless_GameManager.Inst is { } manager) manager.Home();
        else Scenes.LoadScene("DashBoard");
    }
}
