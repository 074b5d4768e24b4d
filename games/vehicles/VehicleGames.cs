using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles;

/// <summary>The vehicle games' scenes and the rows they give the shell's tables.</summary>
public static class VehicleGames
{
    public static void Register(World world)
    {
        CarRace.CarRaceGame.Register(world);
        world.Scenes.Add("Level0", PlaceholderGameScene.Builder("HillClimb", static go => go.AddComponent<GameManager1>()));

        GameRows.Register(world, HillClimbRow.Create());
    }

    public static void ResetStatics()
    {
        GameManager1.Instance = null;
    }
}
