using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>A marker on the course: whatever passes it makes the manager look for the nearest fuel can again.</summary>
public sealed class fuelnotTrigger : Behaviour
{
    protected override void onTriggerEnter2D(Collider2D other) => GameManager1.inst?.checkFuel();
}
