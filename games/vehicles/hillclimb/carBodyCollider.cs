/*
 * Passes the chassis's contacts on: touching "StartCollider" sets colliderWall on the car and
 * leaving it clears the flag, while entering an unused TerrainSpawner marker lays the next chunk.
 */
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>The chassis's sensor: the start wall, and the trigger that lays the next stretch of course.</summary>
public sealed class carBodyCollider : Behaviour
{
    public GameObject? body;

    private CarController1? Car => body?.GetComponent<CarController1>();

    protected override void onCollisionEnter2D(Collision2D collision) => Wall(collision, true);
    protected override void onCollisionStay2D(Collision2D collision) => Wall(collision, true);
    protected override void onCollisionExit2D(Collision2D collision) => Wall(collision, false);

    private void Wall(Collision2D collision, bool touching)
    {
        if (collision.GameObject is { Name: "StartCollider" } && Car is { } car) car.colliderWall = touching;
    }

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<TerrainSpawner>() is not { isSpawnthis: false } spawner) return;
        // Marked before the call, so a second entry into the same marker fails the pattern above
        // and lays no second chunk.
        spawner.isSpawnthis = true;
        spawner.Spawn();
    }
}
