/*
 * Times the engine's dispatch of callbacks, routines and delayed calls, and returns one line of
 * figures. Run boots a scene of Busy objects, steps it unmeasured, then passes each further step
 * to a FrameMeter. The bodies in Busy do little more than bump a counter, so little of the time is
 * their own work.
 */
using System.Collections;
using Zintra.Engine;

namespace Zintra.Bench;

/// <summary>The engine's own per-frame cost: many behaviours with waiting routines and pending calls.</summary>
internal static class EngineBench
{
    private sealed class Busy : Behaviour
    {
        /// <summary>
        /// One wait object shared by all instances, so a pass of the loop creates none.
        /// </summary>
        private static readonly WaitForSeconds Pause = new(0.25f);
        private int counter;

        protected override void onFirstRun()
        {
            StartRoutine(Loop());
            Invoke(nameof(Later), 3600);
            InvokeRepeating(nameof(Tick), 0.1f, 0.1f);
        }

        private IEnumerator Loop()
        {
            while (true)
            {
                counter++;
                yield return Pause;
                yield return null;
            }
        }

        private void Later() { }
        private void Tick() => counter++;
        protected override void onFrame() => counter++;
    }

    public static string Run(int behaviours = 1000, int frames = 10_000)
    {
        var world = new World(new WorldOptions { Seed = 1 });
        var host = new HeadlessHost(world);
        world.Scenes.Add("Bench", _ =>
        {
            for (int i = 0; i < behaviours; i++) new GameObject("busy" + i).AddComponent<Busy>();
        });
        world.Boot();
        host.Step(120); // warm up: first runs, JIT
        var meter = new FrameMeter(frames);
        // The delegate is created before Measure takes its first reading, so its allocation stays
        // out of the figures.
        for (int i = 0; i < frames; i++) meter.Measure(() => host.Step());
        return meter.Report($"engine ({behaviours} behaviours)");
    }
}
