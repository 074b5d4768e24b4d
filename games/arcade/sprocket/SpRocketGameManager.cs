/*
 * Holds two flags that steer the early form: SpRocketLine turns only while rotatePermission is
 * set, and SpRocketSpawner stops adding arcs once GameOver is set. The world keeps one instance,
 * and onWake destroys the object of a second one. EndLevel starts a routine that slows the clock,
 * waits, withdraws the permission and restores the clock.
 */
using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The early sprocket form's manager: the turning permission and a short slow-motion stop.</summary>
public sealed class SpRocketGameManager : Behaviour
{
    private sealed class Statics { public SpRocketGameManager? Instance; }
    private static Statics S => World.StateOf<Statics>();

    public static SpRocketGameManager? Instance { get => S.Instance.Alive(); set => S.Instance = value; }

    public bool giveAnEpileticAttack;
    public bool rotatePermission = true;
    public float slowDownFactor = 10f;
    public float slowMotionTime = 1f;
    public bool GameOver;

    protected override void onWake()
    {
        if (Instance is not null && !ReferenceEquals(Instance, this))
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
    }

    protected override void onFirstRun() => rotatePermission = true;

    public void RevokePermission() => rotatePermission = false;
    public void GrandPermission() => rotatePermission = true;
    public void EndLevel() => StartRoutine(SlowDownAndStop());

    public IEnumerator SlowDownAndStop()
    {
        PlayClock.RunAt(1f / slowDownFactor);
        World.Clock.FixedDeltaTime /= slowDownFactor;
        // With the defaults the wait is 1 / 10 = 0.1, which on a clock running at a tenth lasts
        // one real second.
        yield return new WaitForSeconds(slowMotionTime / slowDownFactor);
        rotatePermission = false;
        PlayClock.Resume();
        // Undoes the division above, so slowDownFactor must be non-zero and must not change while
        // the routine waits.
        World.Clock.FixedDeltaTime *= slowDownFactor;
    }
}
