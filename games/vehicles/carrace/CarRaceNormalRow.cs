using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>What the hub knows of the car race against four robot cars.</summary>
internal static class CarRaceNormalRow
{
    public static GameRow Create() => new()
    {
        Key = "CarRaceNormal",
        Launcher = nameof(GameManager.CarRaceNormal),
        Scene = "CarAsItIs",
        Title = "Car Race",
        Colour = Color.FromHex("#EF476F"),
        Art = GameCardArt.CarWithFlag,
        DashboardPlace = 22,
        InFetchedOrder = false,
        Landscape = true,
        StartEvent = "CarRace_Start",
        DelayMethod = nameof(GameManager.CarRaceNormalDelay),
        // No quit event: the hub sends none when the player is back from the normal race.
        Board = "CarRace",
        Prepare = CarRaceLook.Prepare,
    };
}
