using Zintra.Games.Vehicles.CarRace;

namespace Zintra.Games.Vehicles.CarRaceMenu;

/// <summary>The two things the menu hands the race beside the stored keys: the road choice and the scene a start leads to.</summary>
public static class CarRaceMenuRace
{
    /// <summary>The race scene a start from the menu (and a restart through the overlay) loads.</summary>
    public const string RaceScene = CarRaceEndless_GameManager.RetryScene;

    /// <summary>The election road.</summary>
    public const int ElectionRoadIndex = 3;

    /// <summary>The race's road choice.</summary>
    public static int Road => CarRaceEndless_GameManager.LastSelected;

    /// <summary>The election theme fixes the road for the run.</summary>
    public static void ElectionRoad() => CarRaceEndless_GameManager.LastSelected = ElectionRoadIndex;
}
