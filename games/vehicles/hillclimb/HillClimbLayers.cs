using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>The object layers of the scene.</summary>
internal static class HillClimbLayers
{
    /// <summary>The car's bodies: rays that look for the ground pass through them.</summary>
    public const int Car = 8;

    /// <summary>Sensors and pickups: rays pass through them; they still meet the car.</summary>
    public const int Sensors = Physics2D.IgnoreRaycastLayer;
}
