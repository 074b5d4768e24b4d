/*
 * Pins down the order of the stages within one frame: physics, systems, behaviours, routines,
 * drawing and end of frame. A Stepper behaviour and three Probe systems write into one shared
 * journal, and the test compares a single settled frame with the full expected list.
 */
using System.Collections;
using Xunit;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public sealed class FrameOrderTests
{
    private sealed class Stepper : Behaviour
    {
        public List<string> Journal = null!;

        protected override void onFirstRun()
        {
            Journal.Add("first run");
            // The delayed call and the first run happen during the warm-up frames, so neither
            // appears in the compared list.
            Invoke(nameof(Delayed), 0f);
            StartRoutine(Routine());
        }

        protected override void onPhysicsStep() => Journal.Add("physics step");
        protected override void onFrame() => Journal.Add("frame");
        protected override void onLateFrame() => Journal.Add("late frame");
        public void Delayed() => Journal.Add("delayed call");

        private IEnumerator Routine()
        {
            // Each pass spans one frame: resume after the null yield, write, wait for the end of
            // that frame, write again, then yield to the next.
            while (true)
            {
                yield return null;
                Journal.Add("routine");
                yield return new WaitForEndOfFrame();
                Journal.Add("end of frame");
            }
        }
    }

    private sealed class Probe(string name, int order, List<string> journal) : IFixedStepSystem, IFrameSystem
    {
        public int Order => order;
        public void FixedStep(float dt) => journal.Add(name + " fixed");
        public void BeforeFrame() => journal.Add(name + " before frame");
        public void AfterLateFrame() => journal.Add(name + " after late frame");
        public void AfterDraw(IPainter? painter) => journal.Add(name + " after draw");
    }

    [Fact]
    public void One_frame_runs_its_steps_and_systems_in_the_written_order_whatever_order_systems_came_in()
    {
        var journal = new List<string>();
        var f = new EngineFixture(_ => new GameObject("s").AddComponent<Stepper>().Journal = journal);
        // Added last to first: their places, not their arrival, decide.
        foreach (var (name, order) in new[] { ("game", SystemOrder.Other), ("late", SystemOrder.Tweens), ("early", SystemOrder.ClientEvents) })
        {
            var probe = new Probe(name, order, journal);
            f.World.AddFixedStepSystem(probe);
            f.World.AddFrameSystem(probe);
        }
        // Matching the physics step to the 1/60 second frame gives one physics step per frame, so
        // each fixed entry appears once.
        f.World.Clock.FixedDeltaTime = 1f / 60f;
        // Two frames use up the first run and bring the routine into its steady rhythm before the
        // journal is cleared.
        f.Step(2);
        journal.Clear();

        f.Step();

        Assert.Equal(
        [
            "physics step", "early fixed", "late fixed", "game fixed",
            "early before frame", "late before frame", "game before frame",
            "frame", "routine", "late frame",
            "early after late frame", "late after late frame", "game after late frame",
            "early after draw", "late after draw", "game after draw",
            "end of frame",
        ], journal);
    }
}
