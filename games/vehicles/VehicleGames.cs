using Zintra.Engine;
using Zintra.Games.Vehicles.HillClimb;
using Zintra.Shell;

namespace Zintra.Games.Vehicles;

/// <summary>The vehicle games' scenes and the rows they give the shell's tables.</summary>
public static class VehicleGames
{
    public static void Register(World world)
    {
        CarRace.CarRaceGame.Register(world);
        HillClimbGame.Register(world);
        CarRaceMenu.CarRaceMenuGame.Register(world);
        HillClimbMenu.HillClimbMenuGame.Register(world);
    }
}
