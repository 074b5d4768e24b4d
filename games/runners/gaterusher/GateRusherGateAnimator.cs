using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>
/// The gate's animation: a loop of four beats that calls the gate's events in turn. Disabling it
/// freezes the gate as it stands.
/// </summary>
public sealed class GateRusherGateAnimator : Behaviour
{
    public const float BeatSeconds = 0.55f;

    /// <summary>Gates further than this from the ball hold still: nobody sees them, and each beat re-files four bars in the physics.</summary>
    public const float AwakeDistance = 70f;

    private GateRusherEventFunction? events;
    private float clock;
    private int beat = -1;
    private List<float>? stepsMissed;

    /// <summary>Where the gate stands in its loop, in seconds (more than one loop once it has run a while).</summary>
    internal float LoopClock => clock;

    /// <summary>
    /// For a gate laid after its course's first frame: the steps of the frames since that one,
    /// which its layer goes on adding to until the course is whole. At its first run the list
    /// holds just the frames this gate was not there for, and they are added as its frames
    /// would have added them, one by one, so the loop stands exactly where it would.
    /// </summary>
    internal void CatchUp(List<float> stepsSinceCourseLaidOut) => stepsMissed = stepsSinceCourseLaidOut;

    protected override void onFirstRun()
    {
        events = GetComponent<GateRusherEventFunction>();
        // Gates down the road start at different points of the loop.
        clock = (Transform.Position.Z * 0.037f) % (4 * BeatSeconds);
        if (stepsMissed is not null)
        {
            foreach (float step in stepsMissed) clock += step;
            stepsMissed = null;
        }
    }

    protected override void onFrame()
    {
        if (events is null) return;
        clock += Time.DeltaTime;
        if (GateRusherPlayerMovement.Inst is { } player && player
            && MathF.Abs(Transform.Position.Z - player.Transform.Position.Z) > AwakeDistance) return;
        int now = (int)(clock / BeatSeconds) & 3;
        if (now == beat) return;
        beat = now;
        switch (now)
        {
            case 0: events.FirstEvent(); break;
            case 1: events.SecondEvent(); break;
            case 2: events.ThirsEvent(); break;
            default: events.FourthEvent(); break;
        }
    }
}
