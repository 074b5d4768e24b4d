/*
 * Reports the head's trigger contacts to GameManager1, setting isDead before StartDead schedules
 * the screenshot and the end of the run.
 */
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>The driver's head: touching the ground or a rope ends the run.</summary>
public sealed class DeadTrigger : Behaviour
{
    public GameManager1? manager;

    protected override void onFirstRun() => manager = FindObjectOfType<GameManager1>();

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (manager is null || !manager.IsAlive) return;
        if (other.CompareTag("Ground"))
        {
            Log.Info("Gound.");
            manager.isDead = true;
            manager.StartDead();
        }
        // Further contacts in the same run change nothing, as StartDead returns while Finished is
        // set.
        if (other.CompareTag("rope2D"))
        {
            Log.Info("rope.");
            manager.isDead = true;
            manager.StartDead();
        }
    }
}
