/*
 * Checks when AnimatorStateHook callbacks fire as states change by trigger, Play, cross-fade,
 * switching off and destruction. Make builds one animator, lets the test add states with a shared
 * Journal, and returns the list that the journal writes to. The tests compare that list in order,
 * so an extra, missing or swapped callback fails them.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public sealed class AnimatorStateHookTests
{
    /// <summary>Writes "enter X" and "exit X" into a journal.</summary>
    private sealed class Journal(List<string> lines) : AnimatorStateHook
    {
        public override void onStateEnter(Animator animator, AnimatorStateInfo state) => lines.Add("enter " + state.Name);
        public override void onStateExit(Animator animator, AnimatorStateInfo state) => lines.Add("exit " + state.Name);
    }

    private static AnimationClip Clip(float length) =>
        new AnimationClip("c", WrapMode.Once) { Length = length }.AddPosition("", (0f, Vector3.Zero), (length, Vector3.One));

    private static (EngineFixture Fixture, Animator Animator, List<string> Lines) Make(Action<Animator, Journal> states)
    {
        var lines = new List<string>();
        Animator anim = null!;
        var f = new EngineFixture(_ =>
        {
            anim = new GameObject("hooked").AddComponent<Animator>();
            states(anim, new Journal(lines));
        });
        return (f, anim, lines);
    }

    [Fact]
    public void Hooks_hear_the_default_state_entered_a_transition_leave_it_and_play_switch_states()
    {
        var (f, anim, lines) = Make((a, j) =>
        {
            a.AddState("Idle", Clip(1)).AddHook(j);
            a.AddState("Run", Clip(1)).AddHook(j);
            a.AddParameter("Go", AnimatorParameterType.Trigger);
            a.AddTransition("Idle", "Run").When("Go");
        });
        f.Step(2);
        Assert.Equal(["enter Idle"], lines);

        anim.SetTrigger("Go");
        f.Step();
        // Playing the state that is already current adds no lines. Playing Idle next writes its
        // exit and enter immediately, without a step.
        anim.Play("Run");
        anim.Play("Idle");
        Assert.Equal(["enter Idle", "exit Idle", "enter Run", "exit Run", "enter Idle"], lines);
    }

    [Fact]
    public void A_cross_fade_leaves_its_state_when_the_fade_ends_not_when_it_starts()
    {
        var (f, anim, lines) = Make((a, j) =>
        {
            a.AddState("Idle", Clip(1)).AddHook(j);
            // Run has no hook, so the list can hold lines for Idle alone.
            a.AddState("Run", Clip(1));
        });
        f.Step();
        anim.CrossFade("Run", 0.5f);
        // Halfway through the fade Idle still contributes to the pose, so it has not been left;
        // the next wait brings the total to 0.75 seconds, past the 0.5 second fade.
        f.Host.RunSeconds(0.25);
        Assert.DoesNotContain("exit Idle", lines);

        f.Host.RunSeconds(0.5);
        Assert.Contains("exit Idle", lines);
    }

    [Fact]
    public void Turning_the_animator_off_or_destroying_it_leaves_no_state_and_a_failing_hook_is_logged()
    {
        var (f, anim, lines) = Make((a, j) => a.AddState("Idle", Clip(1)).AddHook(j));
        f.Step();
        anim.Enabled = false;
        f.World.Destroy(anim.GameObject);
        f.Step();
        // Neither switching off nor destroying counts as leaving a state, so clean-up placed in
        // onStateExit does not run in these cases.
        Assert.Equal(["enter Idle"], lines);

        var errors = new List<string>();
        Action<string> listen = l => { lock (errors) errors.Add(l); };
        Log.ListenOnThisThread(listen);
        // The finally block removes the listener even when an assertion fails, so it does not
        // outlive the test.
        try
        {
            var (g, broken, _) = Make((a, _) =>
            {
                a.AddState("Idle", Clip(1)).AddHook(new Failing());
                a.AddState("Next", Clip(1));
            });
            g.Step();
            // Play leaves Idle, whose hook throws. The exception must be caught and logged, and
            // the change to Next must still complete.
            broken.Play("Next");
            Assert.Equal("Next", broken.GetCurrentStateInfo().Name);
        }
        finally { Log.RemoveListener(listen); }
        Assert.Contains(errors, l => l.StartsWith("error:") && l.Contains("\"Idle\" failed on exit"));
    }

    private sealed class Failing : AnimatorStateHook
    {
        public override void onStateExit(Animator animator, AnimatorStateInfo state) => throw new InvalidOperationException("boom");
    }
}
