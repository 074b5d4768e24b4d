/*
 * Runs 300 objects, each with a sleeping routine, a far-off call and a repeating call, and
 * requires that settled frames allocate no managed memory on the test thread.
 */
using System.Collections;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

[Collection(Zintra.Tests.AllocationCounting.Name)]
public class AllocationTests
{
    private sealed class Busy : Behaviour
    {
        /// <summary>
        /// Shared and static, so yielding it creates no new wait object that would spoil the count.
        /// </summary>
        private static readonly WaitForSeconds Long = new(1000);
        protected override void onFirstRun()
        {
            StartRoutine(Wait());
            Invoke(nameof(Never), 1000);
            InvokeRepeating(nameof(Often), 0.05f, 0.05f);
        }
        private IEnumerator Wait() { while (true) yield return Long; }
        private void Never() { }
        private void Often() { }
        protected override void onFrame() { }
    }

    [Fact]
    public void Steady_frames_with_waiting_routines_and_pending_calls_allocate_nothing()
    {
        var f = new EngineFixture(_ =>
        {
            for (int i = 0; i < 300; i++) new GameObject("b" + i).AddComponent<Busy>();
        });
        // Warm-up: first-run work and the growth of internal lists must happen before the
        // measurement starts.
        f.Step(30);
        long before = Zintra.Tests.Harness.AllocationWindow.Start();
        f.Step(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
