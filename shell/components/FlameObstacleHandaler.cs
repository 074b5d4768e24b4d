using System.Collections;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>
/// A flame thrower that burns in cycles: every 2.5 s of game time it shows <see cref="FlameThrower"/>
/// for 1.5 s of real time. No new cycle starts while time stands still, but a burning flame still
/// goes out on time.
/// </summary>
public sealed class FlameObstacleHandaler : Behaviour
{
    public const float CycleSeconds = 2.5f;
    public const float BurnSeconds = 1.5f;

    public GameObject? FlameThrower;

    protected override void onFirstRun() => InvokeRepeating(nameof(FlameInvoke), CycleSeconds, CycleSeconds);

    public void FlameInvoke() => StartRoutine(FlameOnOff());

    private IEnumerator FlameOnOff()
    {
        FlameThrower?.SetActive(true);
        yield return new WaitForSecondsRealtime(BurnSeconds);
        FlameThrower?.SetActive(false);
    }
}
