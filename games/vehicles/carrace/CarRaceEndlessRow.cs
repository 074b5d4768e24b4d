/*
 * Describes the endless race to the shell as one row of names, events and callbacks. Create
 * returns a new row at each call, and its callbacks look the game manager up when they run, so
 * giving up without a live manager does nothing.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>What the hub knows of the endless car race.</summary>
internal static class CarRaceEndlessRow
{
    public static GameRow Create() => new()
    {
        Key = "CarRaceEndless",
        Launcher = nameof(GameManager.CarRaceEndless),
        Scene = "EndlessCarRace",
        OtherScenes = ["Dashboard"],
        Title = "Endless Race",
        Colour = Color.FromHex("#118AB2"),
        Art = GameCardArt.Car,
        DashboardPlace = 12,
        Landscape = true,
        StartEvent = "CarRace_Start",
        DayWord = "CarRace",
        DelayMethod = nameof(GameManager.CarRaceDelay),
        SlowHome = true,
        QuitEvent = "CarRace_Quit",
        BestScores = [new("CarHighScore", ResendPlace: 10)],
        Board = "CarRace",
        GiveUp = static () => CarRaceEndless_GameManager.Inst?.GiveUpBtnClick(),
        ExitConfirm = static () =>
        {
            // The counter is static and outlives the scene, so it is set back when the player
            // confirms leaving.
            CarRaceEndless_GameManager.GameOverCounter = 0;
            return false;
        },
        Prepare = CarRaceLook.Prepare,
    };
}
