/*
 * Checks tweens by starting them on a small scene, advancing the world and comparing the values
 * they have written. Make supplies the fixture, a transform and a Panel that can be tweened by
 * colour or alpha and records completion calls. Most tests stop once inside the tween's duration
 * and once shortly past its end, so frame rounding does not matter. The last test measures
 * allocations, which is why the class belongs to the allocation-counting collection.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>
/// Tests within one xUnit collection do not run in parallel with each other.
/// </summary>
[Collection(Zintra.Tests.AllocationCounting.Name)]
public class TweenTests
{
    private sealed class Panel : Behaviour, IColorTarget, IAlphaTarget
    {
        public readonly List<string> Calls = [];
        public Color Color { get; set; } = Color.White;
        public float Alpha { get; set; } = 1f;

        /// <summary>
        /// Private on purpose of the test: completion by name has to find it, and Other has a
        /// method of the same name.
        /// </summary>
        private void ScaleAnimationComplete() => Calls.Add("scaled");
        public void Done() => Calls.Add("done");
    }

    private sealed class Other : Behaviour
    {
        public int Count;
        private void ScaleAnimationComplete() => Count++;
    }

    private static (EngineFixture f, Transform t, Panel p) Make()
    {
        var f = new EngineFixture(_ => new GameObject("panel").AddComponent<Panel>());
        var p = f.World.FindObjectOfType<Panel>()!;
        return (f, p.Transform, p);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.OutExpo)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InOutQuad)]
    public void Tweens_land_exactly_on_their_targets_and_complete_once(Ease ease)
    {
        var (f, t, p) = Make();
        t.LocalPosition = new Vector3(0.1f, 0.2f, 0.3f);
        // The targets are compared without tolerance, so a final value that is off by float
        // rounding fails.
        var to = new Vector3(0.7f, -5.3f, 6.1f);
        int done = 0;
        var move = Tween.Move(t, to, 0.5f).SetEase(ease).OnComplete(() => done++);
        Tween.Scale(t, new Vector3(1.3f, 0.7f, 1f), 0.5f).SetEase(ease);
        Tween.Color(p, new Color(0.3f, 0.6f, 0.9f, 0.4f), 0.5f).SetEase(ease);
        float value = 0f;
        Tween.Value(0.1f, 0.7f, 0.5f, v => value = v).SetEase(ease);

        f.Host.RunSeconds(0.25);
        Assert.True(move.IsActive);
        Assert.NotEqual(to, t.LocalPosition);
        // The total is now 0.55 s, just past the 0.5 s duration.
        f.Host.RunSeconds(0.3);
        Assert.False(move.IsActive);
        Assert.Equal(to, t.LocalPosition);
        Assert.Equal(new Vector3(1.3f, 0.7f, 1f), t.LocalScale);
        Assert.Equal(new Color(0.3f, 0.6f, 0.9f, 0.4f), p.Color);
        Assert.Equal(0.7f, value);
        Assert.Equal(1, done);
        Assert.Equal(0, Tween.ActiveCount(f.World));
    }

    [Fact]
    public void A_delay_holds_the_start_and_the_start_value_is_read_when_it_ends()
    {
        var (f, t, _) = Make();
        var tween = Tween.MoveX(t, 10f, 1f).SetDelay(0.5f);
        // The object moves at 0.25 s, while the delay still has 0.25 s to go, so a start value
        // read at creation would be the wrong one.
        f.Host.RunSeconds(0.25);
        t.LocalPosition = new Vector3(2, 3, 0);
        f.Host.RunSeconds(0.2);
        Assert.Equal(new Vector3(2, 3, 0), t.LocalPosition);
        f.Host.RunSeconds(0.55);
        // At 1.0 s the tween is half done: midway from 2 to 10 is 6. Starting from the old 0 would
        // give 5. Y keeps its 3 because MoveX drives only X.
        Assert.Equal(6f, t.LocalPosition.X, 1);
        Assert.Equal(3f, t.LocalPosition.Y);
        f.Host.RunSeconds(0.55);
        Assert.False(tween.IsActive);
        Assert.Equal(new Vector3(10, 3, 0), t.LocalPosition);
    }

    [Fact]
    public void Ping_pong_goes_there_and_back_and_ends_on_the_start_after_an_even_number_of_passes()
    {
        var (f, t, _) = Make();
        float seen = 0f;
        int done = 0;
        // OnUpdate keeps the largest scale seen, since the peak lies at the turn between the two
        // passes and may be gone when the test looks.
        var pulse = Tween.Scale(t, 2f, 0.5f).SetLoops(2, LoopType.PingPong).OnUpdate(() => seen = MathF.Max(seen, t.LocalScale.X)).OnComplete(() => done++);
        f.Host.RunSeconds(0.5);
        Assert.True(pulse.IsActive);
        Assert.Equal(2f, seen, 2);
        f.Host.RunSeconds(0.55);
        Assert.Equal(Vector3.One, t.LocalScale);
        Assert.Equal(1, done);

        // A loop count of -1 has no end, so its completion must not fire and done stays at 1.
        var forever = Tween.MoveY(t, 1f, 0.1f).SetLoops(-1, LoopType.PingPong).OnComplete(() => done++);
        f.Host.RunSeconds(2);
        Assert.True(forever.IsActive);
        Assert.InRange(t.LocalPosition.Y, 0f, 1f);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Restart_loops_run_every_pass_from_the_start_even_when_one_frame_covers_several()
    {
        var (f, _, _) = Make();
        var values = new List<float>();
        int done = 0;
        Tween.Value(0f, 1f, 0.1f, values.Add).SetLoops(5).OnComplete(() => done++);
        // The default clamp of 1/3 s would shorten a 0.35 s frame, so it is raised first.
        f.World.Clock.MaximumDeltaTime = 1f;
        // 0.35 s covers three whole passes of 0.1 s and half of the fourth, hence 0.5. The second
        // frame reaches 0.7 s, past the 0.5 s total, and must end on 1 with a single completion.
        f.World.RunFrame(0.35, null);
        Assert.Equal(0.5f, values[^1], 3);
        Assert.Equal(0, done);
        f.World.RunFrame(0.35, null);
        Assert.Equal(1f, values[^1]);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Completion_by_method_name_calls_that_behaviour_or_every_behaviour_of_an_object()
    {
        var (f, t, p) = Make();
        var other = p.GameObject.AddComponent<Other>();
        // Given a behaviour, the name is called on that one only. Given a GameObject, it is called
        // on each behaviour that has it, here Panel and Other.
        Tween.Scale(t, 1.2f, 0.1f).OnComplete(p, nameof(Panel.Done));
        Tween.Scale(t, 1.2f, 0.1f).OnComplete(p.GameObject, "ScaleAnimationComplete");
        var logged = new List<string>();
        Action<string> listen = logged.Add;
        Log.ListenOnThisThread(listen);
        try
        {
            // Two tweens share the missing name, yet only one log line is expected.
            Tween.Scale(t, 1.2f, 0.1f).OnComplete(p, "Missing");
            Tween.Scale(t, 1.2f, 0.1f).OnComplete(p, "Missing");
            f.Host.RunSeconds(0.2);
        }
        finally { Log.RemoveListener(listen); }
        Assert.Equal(["done", "scaled"], p.Calls);
        Assert.Equal(1, other.Count);
        Assert.Single(logged, l => l.Contains("Missing"));
    }

    [Fact]
    public void Kill_stops_in_place_or_completes_and_an_old_handle_leaves_a_reused_entry_alone()
    {
        var (f, t, _) = Make();
        int done = 0;
        var a = Tween.MoveX(t, 10f, 1f).OnComplete(() => done++);
        f.Host.RunSeconds(0.5);
        a.Kill();
        float x = t.LocalPosition.X;
        f.Host.RunSeconds(1);
        Assert.Equal(x, t.LocalPosition.X);
        Assert.Equal(0, done);

        var b = Tween.MoveY(t, 4f, 1f).OnComplete(() => done++);
        // The handle a is stale, and b may now occupy its old entry. Completing, easing or pausing
        // through a must not touch b; done is shared by both, so a wrong completion would also
        // show in the count.
        a.Kill(complete: true);
        a.SetEase(Ease.OutBounce).Pause();
        Assert.True(b.IsPlaying);
        b.Kill(complete: true);
        Assert.Equal(4f, t.LocalPosition.Y);
        Assert.Equal(1, done);

        Tween.Scale(t, 3f, 1f);
        // Panel is both a colour and an alpha target, so the cast picks the overload.
        Tween.Fade((IAlphaTarget)t.GetComponent<Panel>()!, 0f, 1f);
        // The count of 2 covers a tween on the transform and one on a component, both reached
        // through their GameObject.
        Assert.Equal(2, Tween.KillAll(t.GameObject));
        Assert.False(Tween.IsTweening(t));
    }

    [Fact]
    public void Pause_holds_a_tween_and_play_resumes_it()
    {
        var (f, t, _) = Make();
        var tween = Tween.MoveX(t, 1f, 1f);
        f.Host.RunSeconds(0.25);
        tween.Pause();
        float x = t.LocalPosition.X;
        f.Host.RunSeconds(1);
        Assert.Equal(x, t.LocalPosition.X);
        tween.Play();
        // 0.25 s before the pause and 0.8 s after it pass the 1 s duration; the paused second does
        // not count.
        f.Host.RunSeconds(0.8);
        Assert.Equal(1f, t.LocalPosition.X);
    }

    [Fact]
    public void Time_scale_zero_freezes_game_time_tweens_and_unscaled_ones_run_on()
    {
        var (f, t, p) = Make();
        f.World.Clock.TimeScale = 0f;
        var game = Tween.MoveX(t, 5f, 0.5f);
        var menu = Tween.Fade((IAlphaTarget)p, 0f, 0.5f).SetUnscaled();
        f.Host.RunSeconds(1);
        Assert.Equal(0f, t.LocalPosition.X);
        Assert.True(game.IsActive);
        Assert.Equal(0f, p.Alpha);
        Assert.False(menu.IsActive);
    }

    [Fact]
    public void Fading_a_colour_changes_only_its_alpha()
    {
        var (f, _, p) = Make();
        p.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        Tween.Fade((IColorTarget)p, 0.25f, 0.2f);
        f.Host.RunSeconds(0.1);
        // Red changes midway. The fade must read the current colour and replace only its alpha, or
        // red would fall back to 0.2.
        p.Color = p.Color with { R = 0.9f };
        f.Host.RunSeconds(0.2);
        Assert.Equal(new Color(0.9f, 0.4f, 0.6f, 0.25f), p.Color);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_stops_quietly()
    {
        var (f, t, p) = Make();
        int done = 0;
        var move = Tween.Move(t, Vector3.One, 1f).OnComplete(() => done++);
        Tween.Color(p, Color.Red, 1f);
        // A value tween has no target object, so the link is what ties its life to the panel.
        Tween.Value(0f, 1f, 1f, _ => { }).SetLink(p.GameObject);
        var logged = new List<string>();
        Action<string> listen = logged.Add;
        Log.ListenOnThisThread(listen);
        try
        {
            f.Host.RunSeconds(0.2);
            p.Destroy(p.GameObject);
            // 1.5 s is longer than the tweens had left, so a survivor would have completed or
            // logged by now.
            f.Host.RunSeconds(1.5);
        }
        finally { Log.RemoveListener(listen); }
        Assert.False(move.IsActive);
        Assert.Equal(0, done);
        Assert.Equal(0, Tween.ActiveCount(f.World));
        Assert.Empty(logged);
    }

    [Fact]
    public void Speed_based_tweens_take_distance_over_speed_and_no_distance_takes_no_time()
    {
        var (f, t, _) = Make();
        // With SetSpeedBased the last argument is a speed: 4 units at 2 a second take 2 s, between
        // the checks at 1.9 and 2.05 s.
        var far = Tween.MoveX(t, 4f, 2f).SetSpeedBased();
        f.Host.RunSeconds(1.9);
        Assert.True(far.IsActive);
        f.Host.RunSeconds(0.15);
        Assert.False(far.IsActive);
        Assert.Equal(4f, t.LocalPosition.X);

        int done = 0;
        // X is already 4, so the distance and the duration are zero. Only the 0.1 s delay is left,
        // and completion must still come once.
        Tween.MoveX(t, 4f, 0.8f).SetDelay(0.1f).SetSpeedBased().SetEase(Ease.OutBounce).OnComplete(() => done++);
        f.Host.RunSeconds(0.15);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Rotations_turn_the_short_way_to_an_angle_or_the_whole_way_by_one()
    {
        var (f, t, _) = Make();
        t.LocalEulerAngles = new Vector3(0, 0, 350);
        Tween.RotateLocal(t, new Vector3(0, 0, 10), 1f);
        f.Host.RunSeconds(0.5);
        // The short way from 350 to 10 is 20 degrees through 0; the long way would be at 180 here.
        // DeltaAngle treats 0 and 360 as the same angle.
        Assert.Equal(0f, Mathx.DeltaAngle(0f, t.LocalEulerAngles.Z), 2);
        f.Host.RunSeconds(0.6);

        float turned = 0f, last = t.LocalEulerAngles.Z;
        Tween.RotateBy(t, new Vector3(0, 0, 720), 1f).OnUpdate(() =>
        {
            // Euler angles wrap, so two full turns look like none at the end. Adding up the
            // frame-by-frame differences recovers them, as long as one frame turns less than 180
            // degrees.
            turned += Mathx.DeltaAngle(last, t.LocalEulerAngles.Z);
            last = t.LocalEulerAngles.Z;
        });
        f.Host.RunSeconds(1.1);
        Assert.Equal(720f, turned, 0);
    }

    [Fact]
    public void Steady_tweening_allocates_nothing()
    {
        var f = new EngineFixture(_ =>
        {
            for (int i = 0; i < 100; i++)
            {
                var go = new GameObject("t" + i);
                go.AddComponent<Panel>();
            }
        });
        var panels = f.World.FindObjectsOfType<Panel>();
        // One delegate is made up front, so that the callback itself adds no allocation to the
        // measured frames.
        Action done = static () => { };
        foreach (var p in panels)
        {
            Tween.Scale(p.Transform, 1.2f, 0.3f).SetLoops(-1, LoopType.PingPong).SetEase(Ease.InOutSine);
            Tween.Color(p, Color.Red, 0.25f).SetLoops(-1);
        }
        // Short tweens come and go from the pool as well.
        void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                Tween.MoveX(panels[i % panels.Length].Transform, 1f, 0.05f).OnComplete(done);
                f.Step();
            }
        }
        // The warm-up lets pools and lists reach their working size before counting starts. A 0.05
        // s tween lives only a few frames, so 30 are enough for entries to be returned and reused.
        Frames(30);
        long before = Zintra.Tests.Harness.AllocationWindow.Start();
        Frames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
