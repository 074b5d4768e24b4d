/*
 * Exercises Animator and LegacyAnimation: events, transitions, blending, tracks, time modes,
 * copying and allocation. Make creates a "hero" with a Receiver, whose private methods are the
 * targets that clip events call by name and whose properties the colour and sprite tracks drive.
 * Tests then advance time either by calling Update on the animator with an exact delta, or by
 * stepping the fixture so that the world drives it. Listener captures log lines on the test thread
 * to prove that a repeated mistake is reported once.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

[Collection(Zintra.Tests.AllocationCounting.Name)]
public class AnimationTests
{
    /// <summary>Receives animation events and shows a tint and a sprite that clips can drive.</summary>
    private sealed class Receiver : Behaviour, IColorTarget, ISpriteTarget
    {
        public readonly List<string> Calls = [];
        public int Hits;
        public Color Color { get; set; } = Color.White;
        public Sprite? Sprite { get; set; }

        private void Hit() => Hits++;
        private void Note(string what) => Calls.Add(what);
        /// <summary>
        /// Takes a float although the test's event supplies the int 3, so the call depends on the
        /// argument being converted.
        /// </summary>
        private void Amount(float value) => Calls.Add($"amount {value}");
    }

    /// <summary>
    /// Keeps the delegate in a field so that Dispose removes the very instance that was registered.
    /// Use it with "using", or it goes on listening after the test.
    /// </summary>
    private sealed class Listener : IDisposable
    {
        public readonly List<string> Lines = [];
        private readonly Action<string> add;
        public Listener() { add = Lines.Add; Log.ListenOnThisThread(add); }
        public void Dispose() => Log.RemoveListener(add);
        public int Count(string part) => Lines.Count(l => l.Contains(part));
    }

    /// <summary>
    /// The setup callback runs inside the fixture's constructor, so go is already set when the
    /// tuple is built. The extra action runs after the Receiver is added, and no frame has been
    /// stepped on return.
    /// </summary>
    private static (EngineFixture f, GameObject go, Receiver r) Make(Action<GameObject>? extra = null)
    {
        GameObject go = null!;
        var f = new EngineFixture(_ =>
        {
            go = new GameObject("hero");
            go.AddComponent<Receiver>();
            extra?.Invoke(go);
        });
        return (f, go, go.GetComponent<Receiver>()!);
    }

    /// <summary>
    /// One key gives a constant pose, so the object's X position reveals which state is being
    /// applied, or how far two are blended.
    /// </summary>
    private static AnimationClip Still(string name, float x, float length = 1f, WrapMode wrap = WrapMode.Loop) =>
        new AnimationClip(name, wrap) { Length = length }.AddPosition("", (0f, new Vector3(x, 0, 0)));

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(0.25)]
    [InlineData(0.5)]
    [InlineData(1.0)]
    [InlineData(1.5)]
    [InlineData(3.0)]
    public void Looping_clip_events_fire_once_per_pass_whatever_the_step(double step)
    {
        var (_, go, r) = Make();
        var clip = new AnimationClip("spin", WrapMode.Loop) { Length = 1f }
            .AddEvent(0f, "Note", "start")
            .AddEvent(0.5f, "Hit")
            .AddEvent(1f, "Note", "end");
        var anim = go.AddComponent<Animator>();
        anim.AddState("Spin", clip);
        // The small tolerance stops rounding in the summed steps from adding an extra update: 1/60
        // must give 180 updates, not 181. A step of 3.0 crosses all three passes in a single call.
        for (double t = 0; t < 3.0 - 1e-9; t += step) anim.Update((float)step);

        // Three passes over (0, 3]: the middle and the end of each, and the start of passes 1 to 4.
        Assert.Equal(3, r.Hits);
        Assert.Equal(3, r.Calls.Count(c => c == "end"));
        Assert.Equal(4, r.Calls.Count(c => c == "start"));
    }

    [Fact]
    public void Clip_played_once_fires_its_events_once_even_when_one_step_jumps_past_the_end()
    {
        var (_, go, r) = Make();
        var clip = new AnimationClip("pop").AddPosition("", (0f, Vector3.Zero), (0.4f, Vector3.One)).AddEvent(0.2f, "Hit").AddEvent(0.4f, "Note", "done");
        var anim = go.AddComponent<Animator>();
        anim.AddState("Pop", clip);
        // One 5 second step crosses both 0.2 and 0.4, so both events must fire in it; the second
        // update starts beyond the end and must fire neither again.
        anim.Update(5f);
        anim.Update(5f);
        Assert.Equal(1, r.Hits);
        Assert.Equal(["done"], r.Calls);
        Assert.Equal(Vector3.One, go.Transform.LocalPosition);
        // The pose holds at the last key, but normalised time keeps counting past 1 rather than
        // stopping there.
        Assert.True(anim.GetCurrentStateInfo().NormalizedTime > 1f);
    }

    [Fact]
    public void Events_pass_arguments_by_type_and_a_missing_method_logs_once()
    {
        var (_, go, r) = Make();
        var clip = new AnimationClip("talk", WrapMode.Loop) { Length = 1f }
            .AddEvent(0.1f, "Note", "hello")
            .AddEvent(0.2f, "Amount", 3)
            .AddEvent(0.3f, "Nowhere");
        var anim = go.AddComponent<Animator>();
        anim.AddState("Talk", clip);
        using var log = new Listener();
        // The updates end at 0.5, 1.5 and 2.5, so each covers 0.1, 0.2 and 0.3 of one pass.
        // "Nowhere" is therefore looked for three times but may be logged once.
        anim.Update(0.5f);
        anim.Update(1f);
        anim.Update(1f);
        Assert.Equal(["hello", "amount 3", "hello", "amount 3", "hello", "amount 3"], r.Calls);
        Assert.Equal(1, log.Count("Nowhere"));
    }

    [Fact]
    public void An_event_that_plays_another_state_stops_the_rest_of_the_pass()
    {
        var (_, go, r) = Make();
        var anim = go.AddComponent<Animator>();
        go.AddComponent<Switcher>().Animator = anim;
        anim.AddState("A", new AnimationClip("a") { Length = 1f }.AddEvent(0.2f, "Switch").AddEvent(0.6f, "Hit"));
        anim.AddState("B", Still("b", 5f));
        // This single update covers both events. Switch at 0.2 plays B, so Hit at 0.6 belongs to a
        // state that has been left and must be dropped.
        anim.Update(1f);
        Assert.True(anim.GetCurrentStateInfo().IsName("B"));
        Assert.Equal(0, r.Hits);
    }

    /// <summary>
    /// Calls Play from inside an event, so the animator changes state while it is still working
    /// through the old clip's events.
    /// </summary>
    private sealed class Switcher : Behaviour
    {
        public Animator? Animator;
        private void Switch() => Animator!.Play("B");
    }

    [Fact]
    public void Trigger_takes_its_transition_once_and_is_used_up()
    {
        var (f, go, _) = Make();
        var anim = go.AddComponent<Animator>();
        anim.AddState("Idle", Still("idle", 0f));
        anim.AddState("Jump", Still("jump", 1f, length: 0.5f, wrap: WrapMode.Once));
        anim.AddParameter("Jump", AnimatorParameterType.Trigger);
        anim.AddTransition("Idle", "Jump").When("Jump");
        // Exit time is a fraction of the clip, so 1 means the end of Jump, after 0.5 seconds.
        anim.AddTransition("Jump", "Idle").WithExitTime(1f);
        f.Step(5);
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));

        anim.SetTrigger("Jump");
        f.Step();
        // IsName accepts the state name with the "Base Layer." prefix as well as the bare name.
        Assert.True(anim.GetCurrentStateInfo().IsName("Base Layer.Jump"));
        Assert.False(anim.GetTrigger("Jump"));
        // The new state's pose is applied in the same frame as the transition, not one frame
        // later.
        Assert.Equal(1f, go.Transform.LocalPosition.X);

        f.Host.RunSeconds(1);
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));
        // A second wait in Idle would let a trigger that had not been used up start Jump again.
        f.Host.RunSeconds(1);
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));

        // A trigger that no transition of the playing state uses stays set until reset.
        anim.Play("Jump", 0f);
        // Jump leaves by exit time alone, so nothing uses the trigger here. Without the reset
        // below, the return to Idle would find it set and jump again.
        anim.SetTrigger("Jump");
        f.Step();
        Assert.True(anim.GetTrigger("Jump"));
        anim.ResetTrigger("Jump");
        f.Host.RunSeconds(1);
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));
    }

    /// <summary>
    /// Rows give type, mode, threshold, value and the expected move. Values equal to the threshold
    /// pin down the strict comparisons: 2 is not Greater than 2, and 0.5 is not Less than 0.5.
    /// </summary>
    [Theory]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.If, 0f, 1f, true)]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.If, 0f, 0f, false)]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 0f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Greater, 2f, 3f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Greater, 2f, 2f, false)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Equals, 2f, 2f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.NotEqual, 2f, 2f, false)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.49f, true)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.5f, false)]
    public void Conditions_test_their_parameter(AnimatorParameterType type, AnimatorConditionMode mode, float threshold, float value, bool moves)
    {
        var (_, go, _) = Make();
        var anim = go.AddComponent<Animator>();
        anim.AddState("A", Still("a", 0f));
        anim.AddState("B", Still("b", 1f));
        anim.AddParameter("p", type);
        anim.AddTransition("A", "B").When("p", mode, threshold);
        // The row carries its value as a float whatever the type, so it is converted here:
        // non-zero means true for Bool, and Int takes a cast.
        switch (type)
        {
            case AnimatorParameterType.Bool: anim.SetBool("p", value != 0f); break;
            case AnimatorParameterType.Int: anim.SetInteger("p", (int)value); break;
            default: anim.SetFloat("p", value); break;
        }
        // A is the starting state because it was added first. The transition has no duration, so
        // one short update is enough to arrive in B.
        anim.Update(0.1f);
        Assert.Equal(moves, anim.GetCurrentStateInfo().IsName("B"));
    }

    [Fact]
    public void Unknown_or_mistyped_parameters_log_once_and_change_nothing()
    {
        var (_, go, _) = Make();
        var anim = go.AddComponent<Animator>();
        anim.AddParameter("Down", AnimatorParameterType.Bool);
        using var log = new Listener();
        // The misspelt name is deliberate. Setting it twice must give one log line, while the
        // integer set on the Bool "Down" is refused and leaves it false.
        anim.SetBool("Dwon", true);
        anim.SetBool("Dwon", true);
        anim.SetInteger("Down", 1);
        Assert.False(anim.GetBool("Down"));
        Assert.Equal(1, log.Count("\"Dwon\""));
        Assert.Equal(1, log.Count("\"Down\""));
    }

    [Fact]
    public void Cross_fade_blends_the_pose_and_ends_in_the_target_state()
    {
        var (_, go, _) = Make();
        var anim = go.AddComponent<Animator>();
        anim.AddState("Left", Still("left", 0f));
        anim.AddState("Right", Still("right", 10f));
        anim.Update(0.1f);
        anim.CrossFade("Right", 0.5f);
        // Half of the 0.5 second fade has passed, so the poses weigh equally: 0 × 0.5 + 10 × 0.5 =
        // 5.
        anim.Update(0.25f);
        Assert.True(anim.IsInTransition);
        Assert.True(anim.GetNextStateInfo().IsName("Right"));
        Assert.Equal(5f, go.Transform.LocalPosition.X, 3);
        // The total of 0.55 seconds passes the fade's end; Right then becomes the current state
        // and the next-state info goes back to having no name.
        anim.Update(0.3f);
        Assert.False(anim.IsInTransition);
        Assert.True(anim.GetCurrentStateInfo().IsName("Right"));
        Assert.Null(anim.GetNextStateInfo().Name);
        Assert.Equal(10f, go.Transform.LocalPosition.X);
    }

    [Fact]
    public void Transition_with_a_duration_fades_and_play_of_the_playing_state_carries_on_unless_given_a_time()
    {
        var (_, go, _) = Make();
        var anim = go.AddComponent<Animator>();
        anim.AddState("Run", Still("run", 0f, length: 2f));
        anim.AddState("Fall", Still("fall", 4f));
        anim.AddParameter("FallDown", AnimatorParameterType.Trigger);
        anim.AddAnyStateTransition("Fall").When("FallDown").WithDuration(0.2f);
        anim.Update(0.5f);
        // Without a time, playing the current state leaves it at 0.5 of 2 seconds, or 0.25.
        // Passing 0 rewinds it at once, with no update needed.
        anim.Play("Run");
        Assert.Equal(0.25f, anim.GetCurrentStateInfo().NormalizedTime, 4);
        anim.Play("Run", 0f);
        Assert.Equal(0f, anim.GetCurrentStateInfo().NormalizedTime);

        anim.SetTrigger("FallDown");
        anim.Update(0.1f);
        Assert.True(anim.IsInTransition);
        // Takes the time since the trigger to 0.35 seconds, beyond the 0.2 second fade.
        anim.Update(0.25f);
        Assert.True(anim.GetCurrentStateInfo().IsName("Fall"));
        Assert.Equal(4f, go.Transform.LocalPosition.X);
        // The any-state transition does not fire into the state already playing.
        anim.SetTrigger("FallDown");
        anim.Update(0.1f);
        Assert.False(anim.IsInTransition);
    }

    [Fact]
    public void Tracks_drive_position_rotation_scale_colour_sprite_and_active_of_the_object_and_its_children()
    {
        GameObject hand = null!;
        var (_, go, r) = Make(g =>
        {
            var arm = new GameObject("arm", g.Transform);
            hand = new GameObject("hand", arm.Transform);
            hand.AddComponent<Receiver>();
        });
        var a = new Sprite("a", new Vector2(8, 8), SpriteShape.Rect, static (_, _, _) => { });
        var b = new Sprite("b", new Vector2(8, 8), SpriteShape.Rect, static (_, _, _) => { });
        // An empty path means the animated object itself, and "arm/hand" walks down through child
        // names. The key times are staggered so that the two updates land on different sides of
        // them.
        var clip = new AnimationClip("wave")
            .AddPosition("", (0f, Vector3.Zero), (1f, new Vector3(2, 4, 0)))
            .AddRotation("arm", (0f, Vector3.Zero), (1f, new Vector3(0, 0, 90)))
            .AddScale("arm/hand", Interpolation.Stepped, (0f, Vector3.One), (0.75f, new Vector3(3, 3, 3)))
            .AddColor("", (0f, Color.Black), (1f, Color.White))
            .AddSprite("", (0f, a), (0.5f, b))
            .AddActive("arm/hand", (0f, true), (0.6f, false));
        var anim = go.AddComponent<Animator>();
        anim.AddState("Wave", clip);

        // At 0.5 the smooth tracks are halfway: position (1, 2, 0), 45 degrees, grey 0.5. The
        // stepped scale holds its first value until 0.75, and the sprite key at exactly 0.5
        // already counts.
        anim.Update(0.5f);
        Assert.Equal(new Vector3(1, 2, 0), go.Transform.LocalPosition);
        Assert.Equal(45f, hand.Transform.Parent!.LocalEulerAngles.Z, 3);
        Assert.Equal(Vector3.One, hand.Transform.LocalScale);
        Assert.Equal(0.5f, r.Color.G, 4);
        Assert.Same(b, r.Sprite);
        Assert.True(hand.ActiveSelf);

        // Time is now 0.8, past the scale key at 0.75 and the active key at 0.6. The scale must
        // land even though the same clip turns the hand off.
        anim.Update(0.3f);
        Assert.Equal(new Vector3(3, 3, 3), hand.Transform.LocalScale);
        Assert.False(hand.ActiveSelf);
    }

    [Fact]
    public void A_missing_path_or_component_logs_once_and_the_other_tracks_still_play()
    {
        var f = new EngineFixture();
        // Built without Make so that it has no Receiver, which leaves the colour track nothing to
        // drive.
        var go = new GameObject("plain");
        var anim = go.AddComponent<Animator>();
        anim.AddState("S", new AnimationClip("s")
            .AddPosition("ghost", (0f, Vector3.One))
            .AddColor("", (0f, Color.Red))
            .AddScale("", (0f, new Vector3(2, 2, 2))));
        using var log = new Listener();
        anim.Update(0.1f);
        anim.Update(0.1f);
        f.Step(3);
        Assert.Equal(1, log.Count("\"ghost\""));
        Assert.Equal(1, log.Count("nothing coloured"));
        Assert.Equal(new Vector3(2, 2, 2), go.Transform.LocalScale);
    }

    [Fact]
    public void Animators_stop_at_time_scale_zero_unless_they_run_on_real_time()
    {
        var (f, go, _) = Make();
        var game = go.AddComponent<Animator>();
        game.AddState("S", Still("s", 0f, length: 10f));
        var menu = new GameObject("menu").AddComponent<Animator>();
        menu.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        menu.AddState("S", Still("s", 0f, length: 10f));
        // Moves both animators off zero first, so the later comparison is between times already
        // running.
        f.Step(6);
        float gameBefore = game.GetCurrentStateInfo().NormalizedTime;
        float menuBefore = menu.GetCurrentStateInfo().NormalizedTime;
        f.World.Clock.TimeScale = 0;
        f.Host.RunSeconds(1);
        Assert.Equal(gameBefore, game.GetCurrentStateInfo().NormalizedTime);
        // One real second of a 10 second clip adds 0.1 to the normalised time.
        Assert.Equal(menuBefore + 0.1f, menu.GetCurrentStateInfo().NormalizedTime, 3);
    }

    [Fact]
    public void Turning_an_animator_off_and_on_starts_over_unless_it_keeps_its_state()
    {
        var (f, go, _) = Make();
        var anim = go.AddComponent<Animator>();
        anim.AddState("Idle", Still("idle", 0f));
        anim.AddState("Run", Still("run", 1f));
        anim.AddParameter("Fast", AnimatorParameterType.Bool);
        anim.Play("Run");
        anim.SetBool("Fast", true);
        f.Step();
        // Nothing is stepped between off and on, so the reset must happen in the setter itself. It
        // returns to Idle, the first state added, and clears parameters too.
        anim.Enabled = false;
        anim.Enabled = true;
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));
        Assert.False(anim.GetBool("Fast"));

        anim.KeepStateOnDisable = true;
        anim.Play("Run");
        anim.Enabled = false;
        anim.Enabled = true;
        Assert.True(anim.GetCurrentStateInfo().IsName("Run"));
    }

    [Fact]
    public void A_copy_of_an_animated_object_animates_itself_and_not_the_template()
    {
        var (f, go, _) = Make();
        var anim = go.AddComponent<Animator>();
        anim.AddState("Idle", Still("idle", 0f));
        anim.AddState("Away", Still("away", 7f));
        anim.AddParameter("Go", AnimatorParameterType.Trigger);
        anim.AddTransition("Idle", "Away").When("Go");
        f.Step();
        // The copy is made from an animator that has already run. Setting its trigger must leave
        // the template's parameters, state and position alone, so they cannot share runtime state.
        var copy = f.World.Instantiate(go);
        copy.GetComponent<Animator>()!.SetTrigger("Go");
        f.Step(2);
        Assert.Equal(7f, copy.Transform.LocalPosition.X);
        Assert.Equal(0f, go.Transform.LocalPosition.X);
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));
    }

    [Fact]
    public void Legacy_animation_plays_a_clip_by_name_to_its_end_and_stops()
    {
        var (f, go, r) = Make();
        var legacy = go.AddComponent<LegacyAnimation>();
        // Prevents a clip from starting by itself, so that the results of Play can be checked from
        // a stopped component.
        legacy.PlayAutomatically = false;
        legacy.AddClip(new AnimationClip("pop").AddScale("", (0f, Vector3.Zero), (0.5f, Vector3.One)).AddEvent(0.5f, "Hit"));
        legacy.AddClip(new AnimationClip("bob", WrapMode.Loop).AddPosition("", (0f, Vector3.Zero), (1f, Vector3.UnitY)));
        using var log = new Listener();
        Assert.False(legacy.Play("nope"));
        Assert.Equal(1, log.Count("\"nope\""));

        Assert.True(legacy.Play("pop"));
        f.Host.RunSeconds(0.25);
        Assert.True(legacy.IsPlayingClip("pop"));
        // In total 0.75 seconds have run, past the last key at 0.5: the clip has stopped, its
        // final scale stays, and the event on that last key has fired once.
        f.Host.RunSeconds(0.5);
        Assert.False(legacy.IsPlaying);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Equal(1, r.Hits);

        legacy.Play("bob");
        f.Host.RunSeconds(3);
        Assert.True(legacy.IsPlayingClip("bob"));
        legacy.Stop();
        Assert.False(legacy.IsPlaying);
    }

    [Fact]
    public void Steady_animation_frames_allocate_nothing()
    {
        var f = new EngineFixture(_ =>
        {
            // One clip is shared by all 50 animators. It loops and carries an event, so the
            // measured frames include wrapping and event calls as well as sampling.
            var clip = new AnimationClip("loop", WrapMode.Loop)
                .AddPosition("", (0f, Vector3.Zero), (0.5f, Vector3.One))
                .AddColor("", (0f, Color.Black), (0.5f, Color.White))
                .AddEvent(0.25f, "Hit");
            for (int i = 0; i < 50; i++)
            {
                var go = new GameObject("a" + i);
                go.AddComponent<Receiver>();
                var anim = go.AddComponent<Animator>();
                anim.AddState("Loop", clip);
                anim.AddParameter("x", AnimatorParameterType.Float);
                anim.AddState("Other", null);
                // The parameter x is never set, so the condition is tested while the animator
                // plays but the transition is not taken.
                anim.AddTransition("Loop", "Other").When("x", AnimatorConditionMode.Greater, 1f);
            }
        });
        f.Step(60);
        long before = Zintra.Tests.Harness.AllocationWindow.Start();
        f.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: if the events had not really fired, zero allocation
        // would prove little.
        Assert.True(f.World.FindObjectOfType<Receiver>()!.Hits >= 6);
    }
}
