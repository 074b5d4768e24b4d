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

        GameRows.Register(world, CarRaceEndlessRow.Create());
        GameRows.Register(world, CarRaceNormalRow.Create());
    }

    public static void ResetStatics()
    {
        CarRaceEndless_GameManager.Inst = null;
        CarRaceEndless_GameManager.GameOverCounter = 0;
    }
}
