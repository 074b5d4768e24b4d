/*
 * Checks how game time drives coroutines, delayed calls and fixed steps. Small behaviours record
 * what ran into lists and counters, while the fixture's host advances the world by frames or
 * seconds without real waiting. Durations are chosen to end between two events, so rounding at a
 * frame edge does not decide a result. Each test builds its own world, so clock changes do not
 * carry over.
 */
using System.Collections;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class TimeTests
{
    private sealed class Waiter : Behaviour
    {
        public readonly List<string> Done = [];
        public int Frames;
        public int Calls;

        public IEnumerator GameWait() { yield return new WaitForSeconds(0.5f); Done.Add("game"); }
        public IEnumerator RealWait() { yield return new WaitForSecondsRealtime(0.5f); Done.Add("real"); }
        public IEnumerator ZeroWait() { yield return new WaitForSeconds(0); Done.Add("zero"); }
        /// <summary>
        /// Yielding an enumerator makes Outer wait until Inner has run to its end.
        /// </summary>
        public IEnumerator Outer() { yield return Inner(); Done.Add("outer"); }
        private IEnumerator Inner() { yield return null; yield return null; Done.Add("inner"); }
        public IEnumerator EndOfFrame() { yield return WaitForEndOfFrame.Instance; Done.Add("end"); }

        protected override void onFrame() => Frames++;
        public void Ping() => Calls++;
    }

    /// <summary>
    /// The object already exists when the constructor returns, so it can be looked up without
    /// stepping a frame.
    /// </summary>
    private static (EngineFixture, Waiter) Make()
    {
        var f = new EngineFixture(_ => new GameObject("w").AddComponent<Waiter>());
        return (f, f.World.FindObjectOfType<Waiter>()!);
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_waits_and_delayed_calls_but_not_frames_or_real_time()
    {
        var (f, w) = Make();
        f.World.Clock.TimeScale = 0;
        w.StartRoutine(w.GameWait());
        w.StartRoutine(w.RealWait());
        w.Invoke(nameof(Waiter.Ping), 0.1f);
        f.Host.RunSeconds(1);
        Assert.Equal(["real"], w.Done);
        Assert.Equal(0, w.Calls);
        // Frames still run at scale zero; only their game-time delta is 0.
        Assert.Equal(0f, f.World.Clock.DeltaTime);
        Assert.True(w.Frames >= 60);

        f.World.Clock.TimeScale = 1.8f;
        Assert.Equal(1.8f, f.World.Clock.TimeScale);
        // Half a real second at scale 1.8 is 0.9 s of game time, enough for both the 0.5 s wait
        // and the 0.1 s call that were held back.
        f.Host.RunSeconds(0.5);
        Assert.Equal(["real", "game"], w.Done);
        Assert.Equal(1, w.Calls);
    }

    [Fact]
    public void Zero_waits_resume_on_a_later_frame_nested_routines_finish_first_and_end_of_frame_runs_the_same_frame()
    {
        var (f, w) = Make();
        w.StartRoutine(w.ZeroWait());
        w.StartRoutine(w.EndOfFrame());
        Assert.Empty(w.Done);
        // A single step must finish both: the zero wait resumes during the frame and the
        // end-of-frame wait after it, which fixes the order.
        f.Step();
        Assert.Equal(["zero", "end"], w.Done);

        w.Done.Clear();
        w.StartRoutine(w.Outer());
        // Inner yields twice, so three frames are enough for it to finish and for Outer to
        // continue.
        f.Step(3);
        Assert.Equal(["inner", "outer"], w.Done);
    }

    [Fact]
    public void Routines_die_with_deactivation_and_destruction_and_can_be_stopped()
    {
        var (f, w) = Make();
        var r = w.StartRoutine(w.GameWait());
        w.StopRoutine(r);
        w.StartRoutine(w.GameWait());
        // Deactivating ends the second wait for good; switching the object on again must not
        // revive it.
        w.GameObject.SetActive(false);
        w.GameObject.SetActive(true);
        f.Host.RunSeconds(1);
        Assert.Empty(w.Done);
        Assert.Equal(0, f.World.Routines.Count);
    }

    [Fact]
    public void Delayed_calls_cancel_by_name_and_with_their_owner_and_a_missing_name_only_logs()
    {
        var (f, w) = Make();
        var lines = new List<string>();
        Log.ListenOnThisThread(lines.Add);
        try
        {
            w.Invoke(nameof(Waiter.Ping), 0.2f);
            w.Invoke(nameof(Waiter.Ping), 0.3f);
            w.InvokeRepeating(nameof(Waiter.Ping), 0.1f, 0.1f);
            // One cancel by name removes both single calls and the repeating one.
            w.CancelInvoke(nameof(Waiter.Ping));
            Assert.False(w.IsInvoking(nameof(Waiter.Ping)));
            w.Invoke("NoSuchMethod", 0.1f);
            Assert.Contains(lines, l => l.Contains("NoSuchMethod"));
            f.Host.RunSeconds(1);
            Assert.Equal(0, w.Calls);

            w.InvokeRepeating(nameof(Waiter.Ping), 0.1f, 0.1f);
            // Calls fall at 0.1, 0.2, 0.3, 0.4 and 0.5 s, so stopping at 0.55 s gives 5, clear of
            // the sixth.
            f.Host.RunSeconds(0.55);
            Assert.Equal(5, w.Calls);
            f.World.Destroy(w.GameObject);
            f.Host.RunSeconds(0.5);
            Assert.Equal(5, w.Calls);
            Assert.Equal(0, f.World.DelayedCalls.Count);
        }
        finally
        {
            // This is a second delegate made from lines.Add, but delegates with the same target
            // and method compare equal.
            Log.RemoveListener(lines.Add);
        }
    }

    private class Base : Behaviour
    {
        public readonly List<string> Heard = [];
        /// <summary>
        /// Reflection on Derived does not return a private method declared in Base, so a call by
        /// name has to search the base types as well.
        /// </summary>
        private void Hidden() => Heard.Add("base hidden");
        protected virtual void Turn() => Heard.Add("base turn");
    }

    private sealed class Derived : Base
    {
        protected override void Turn() => Heard.Add("derived turn");
    }

    [Fact]
    public void A_call_by_name_reaches_a_private_method_of_a_base_and_the_override_of_a_virtual_one()
    {
        var f = new EngineFixture(_ => new GameObject("d").AddComponent<Derived>());
        var d = f.World.FindObjectOfType<Derived>()!;
        d.Invoke("Hidden", 0.1f);
        d.Invoke("Turn", 0.2f);
        f.Host.RunSeconds(0.5);
        Assert.Equal(["base hidden", "derived turn"], d.Heard);
    }

    [Theory]
    [InlineData(1.0 / 60, 60, 1f, 50)]     // one second at 60 fps: fifty 0.02 s steps
    [InlineData(1.0 / 30, 30, 1f, 50)]
    [InlineData(1.0 / 60, 60, 2f, 100)]    // time scale 2 doubles the steps
    [InlineData(1.0 / 60, 60, 0f, 0)]
    [InlineData(10.0, 1, 1f, 16)]          // one 10 s stall is clamped to 1/3 s: 16 steps
    public void Fixed_steps_follow_game_time_with_the_long_frame_clamp(double delta, int frames, float scale, int expected)
    {
        var f = new EngineFixture();
        // A second host drives the same world, because the frame length under test differs from
        // row to row.
        var host = new HeadlessHost(f.World, delta);
        var counter = new StepCounter();
        f.World.AddFixedStepSystem(counter);
        f.World.Clock.TimeScale = scale;
        host.Step(frames);
        Assert.Equal(expected, counter.Steps);
    }

    private sealed class StepCounter : IFixedStepSystem
    {
        public int Steps;
        public void FixedStep(float dt) => Steps++;
    }

    [Fact]
    public void Fixed_step_length_can_change_while_running()
    {
        var f = new EngineFixture();
        var counter = new StepCounter();
        f.World.AddFixedStepSystem(counter);
        f.Host.Step(60);
        f.World.Clock.FixedDeltaTime = 0.01f;
        f.Host.Step(60);
        // The first second gives about 50 steps of 0.02 s and the next about 100 of 0.01 s. One
        // step either way allows for time left over at the switch.
        Assert.InRange(counter.Steps, 149, 151);
    }
}
