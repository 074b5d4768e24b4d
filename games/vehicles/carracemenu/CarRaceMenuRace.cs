using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRaceMenu;

/// <summary>
/// The two things the menu hands the race beside the stored keys: the road choice and the
/// scene a start leads to. The road choice outlives the scene load; the race reads it as its
/// own road choice.
/// </summary>
public static class CarRaceMenuRace
{
    /// <summary>The race scene a start from the menu (and a restart through the overlay) loads.</summary>
    public const string RaceScene = "EndlessCarRace";

    /// <summary>The election road.</summary>
    public const int ElectionRoadIndex = 3;

    private sealed class Statics { public int Road; }

    /// <summary>The race's road choice as the menu last set it.</summary>
    public static int Road => World.StateOf<Statics>().Road;

    /// <summary>The election theme fixes the road for the run.</summary>
    public static void ElectionRoad() => World.StateOf<Statics>().Road = ElectionRoadIndex;
}
