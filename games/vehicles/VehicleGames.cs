using Zintra.Engine;
using Zintra.Games.Vehicles.HillClimb;
using Zintra.Shell;

namespace Zintra.Games.Vehicles;

/// <summary>The vehicle games' scenes and the rows they give the shell's tables.</summary>
public static class VehicleGames
{
    public static void Register(World world)
    {
        world.Scenes.Add("CarAsItIs", PlaceholderGameScene.Builder("CarRaceNormal", static go => go.AddComponent<CarRaceEndless_GameManager>()));
        world.Scenes.Add("EndlessCarRace", PlaceholderGameScene.Builder("CarRaceEndless", static go => go.AddComponent<CarRaceEndless_GameManager>()));
        HillClimbGame.Register(world);

        ShellTables.GiveUp["EndlessCarRace"] = static () => { if (CarRaceEndless_GameManager.Inst is { } m && m) m.GiveUpBtnClick(); };
        ShellTables.ExitConfirm["EndlessCarRace"] = static () =>
        {
            CarRaceEndless_GameManager.GameOverCounter = 0;
            return false;
        };
    }

    public static void ResetStatics()
    {
        CarRaceEndless_GameManager.Inst = null;
        CarRaceEndless_GameManager.GameOverCounter = 0;
    }
}
