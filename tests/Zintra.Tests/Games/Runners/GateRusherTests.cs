/*
 * Tests the GateRusher runner through the real app: most tests start from Playing, which launches
 * the game from the dashboard, taps and waits until the course exists. Tests then reach into the
 * running game through the static Manager and Player, place the ball with Put just before a gate,
 * and step frames until the score or a crash shows. Gates are found by walking the direct children
 * of the manager's transform, so obstacles, gates and blast copies must stay parented there. The
 * opening events of a gate are called by hand so that its bars stand in a known pattern.
 */
using Zintra.Games.Runners.GateRusher;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Runners;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>
/// xUnit runs the tests of one collection one after another, so the allocation test here does not
/// overlap with other tests in the same collection.
/// </summary>
[Collection(Zintra.Tests.AllocationCounting.Name)]
public sealed class GateRusherTests
{
    /// <summary>
    /// Both shortcuts read a static instance anew at each use and assume it is set, so they may be
    /// used only once the GateRusher scene is loaded.
    /// </summary>
    private static GateRusherGameManager Manager => GateRusherGameManager.Inst!;
    private static GateRusherPlayerMovement Player => GateRusherPlayerMovement.Inst!;

    [Fact]
    public void The_whole_course_from_the_dashboard_and_back()
    {
        using var app = new AppDriver();
        var result = CourseWalk.Run(app, new GateRusherCourse());
        Assert.True(result.Best >= result.FirstScore);
        Assert.Contains((long)result.Best, app.BoardScores("GateRusher"));
    }

    /// <summary>
    /// Launched and tapped: the course is laid out 0.2 s after the first tap; this returns right
    /// after the frame that lays it out. A seed sets the random source just before that frame.
    /// </summary>
    internal static AppDriver Playing(int? seed = null)
    {
        // isGameOver is the signal waited for: it is true under the overlay and turns false when
        // play begins. The reseed comes after the tap and before the first frame of that wait, so
        // launch draws do not shift the course's random sequence.
        var app = Launched();
        app.TapToPlay();
        if (seed is { } s) app.World.Random.Reseed(s);
        app.RunUntil(() => !GateRusherGS.isGameOver, 2, "the course to be laid out");
        return app;
    }

    /// <summary>Launched: the tap-to-play overlay shows, and no course yet.</summary>
    internal static AppDriver Launched()
    {
        var app = new AppDriver();
        app.RunToDashboard();
        app.Tap("GateRusher");
        app.RunUntilScene("GateRusher");
        app.RunUntil(() => app.Shows("TapToPlay"), 3, "the tap-to-play overlay");
        // No gate may exist before the tap; otherwise the wait in Playing would not prove that the
        // tap laid the course.
        Assert.Equal(0, CountOf<GateRusherEventFunction>());
        return app;
    }

    [Fact]
    public void The_course_holds_a_hundred_obstacles_and_a_gate_before_each_but_the_first()
    {
        using var app = Playing();
        // Playing returns before everything is laid, so the counts below must wait for both flags.
        app.RunUntil(() => Manager.CourseLaid && Manager.RoadLaid, 1, "the rest of the course and the road");
        var obstacles = new List<Transform>();
        var gates = new List<Transform>();
        var course = Manager.Transform;
        for (int i = 0; i < course.ChildCount; i++)
        {
            var t = course.GetChild(i);
            if (t.GameObject.Tag == "Obstacle") obstacles.Add(t);
            else if (t.GameObject.GetComponent<GateRusherEventFunction>() is not null) gates.Add(t);
        }
        Assert.Equal(100, obstacles.Count);
        Assert.Equal(99, gates.Count);
        // The first obstacle stands at 20 and obstacle i after it at i * 150, so number 99 is at
        // 14850. The first gate, at 135, stands 15 units before obstacle 1.
        Assert.Equal(20f, obstacles[0].Position.Z, 0.01f);
        Assert.Equal(150f, obstacles[1].Position.Z, 0.01f);
        Assert.Equal(135f, gates[0].Position.Z, 0.01f);
        Assert.Equal(14850f, obstacles[99].Position.Z, 0.01f);
        foreach (var o in obstacles)
        {
            // Angles above 180 are brought into the signed range before comparing: a lean of -30
            // read as 330 becomes 330 - 360 = -30.
            float tilt = o.EulerAngles.Z > 180 ? o.EulerAngles.Z - 360 : o.EulerAngles.Z;
            switch (o.GameObject.Name)
            {
                case "Obstacle0(Clone)": Assert.Equal(new Vector3(0, 1, 0), o.Position with { Z = 0 }); Assert.Equal(0f, tilt, 0.1f); break;
                case "Obstacle1(Clone)": Assert.Equal(-2.2037f, o.Position.X, 0.001f); Assert.Equal(1.59f, o.Position.Y, 0.001f); Assert.Equal(-30f, tilt, 0.1f); break;
                default: Assert.Equal(2.2037f, o.Position.X, 0.001f); Assert.Equal(1.59f, o.Position.Y, 0.001f); Assert.Equal(25f, tilt, 0.1f); break;
            }
        }
        // The road: a thousand tiles ten units apart.
        var road = app.Find("Road")!.Transform;
        int tiles = 0;
        // Children with another name are skipped, so the road may hold more than tiles.
        for (int i = 0; i < road.ChildCount; i++) if (road.GetChild(i).GameObject.Name == "RoadTile(Clone)") tiles++;
        Assert.Equal(1000, tiles);
    }

    [Fact]
    public void A_gate_passed_through_its_gap_counts_once_and_a_bar_ends_the_run()
    {
        using var app = Playing();
        var gate = FirstGate();
        // The animator is switched off first, so that it cannot change the bars after FirstEvent
        // has set them.
        gate.GetComponent<GateRusherGateAnimator>()!.Enabled = false;
        gate.GetComponent<GateRusherEventFunction>()!.FirstEvent();
        // Bars 9 and 10 are down: the gap is the leftmost one.
        Put(new Vector3(-1.92f, Player.Transform.Position.Y, gate.Transform.Position.Z - 8));
        app.RunSeconds(0.8);
        Assert.False(GateRusherGS.isGameOver);
        // Score runs one ahead of the number shown: after one gate it is 2 while the text reads 1.
        // The offer and the stored best below use the shown number too.
        Assert.Equal(2, Manager.Score);
        Assert.Equal("1", Manager.ScoreText!.Value);
        // With the strip gone from the gate, the same gate has nothing left to score on.
        Assert.Null(gate.Transform.GetChild(0).Find("ScoreStrip"));

        // The next gate with its bars across the middle.
        var next = NextGate(gate.Transform.Position.Z);
        next.GetComponent<GateRusherEventFunction>()!.FirstEvent();
        next.GetComponent<GateRusherGateAnimator>()!.Enabled = false;
        // The animator must be running before the crash, or finding it disabled afterwards would
        // prove nothing.
        next.GetComponent<GateRusherGateAnimator>()!.Enabled = true;
        // FirstEvent opens only the left side, so a ball at X 0 meets standing bars. Starting 3
        // units short keeps the crash within the one second allowed.
        Put(new Vector3(0, Player.Transform.Position.Y, next.Transform.Position.Z - 3));
        app.RunUntil(() => GateRusherGS.isGameOver, 1, "the crash into the bars");
        Assert.False(next.GetComponent<GateRusherGateAnimator>()!.Enabled, "the touched gate freezes");
        Assert.Equal(2, Manager.Score);
        app.RunUntil(() => Manager.ContinueScreen!.ActiveSelf, 2, "the continue offer");
        Assert.Equal("SCORE : 1", Manager.CuScoreTextCon!.Value);
        Assert.Equal(1, app.Prefs.GetInt(GateRusherPlayerMovement.BestKey));
    }

    [Fact]
    public void Every_death_shows_the_one_blast_at_the_ball_with_its_pieces_at_rest_where_the_template_has_them()
    {
        using var app = Playing();
        var gate = FirstGate();
        var first = CrashInto(app, gate);
        // The blast gets ten frames to play before the continue hides it, so the second death must
        // put a used blast back to its starting state.
        app.Host.Step(10);
        Manager.GateRusherGameContinue();
        Assert.False(first.ActiveSelf);

        var second = CrashInto(app, NextGate(gate.Transform.Position.Z).GameObject);
        // Same object and a single copy together show that the second death reuses the first blast
        // instead of adding another.
        Assert.Same(first, second);
        Assert.Single(Blasts());
    }

    /// <summary>
    /// Hidden copies are listed as well, since the search goes by name alone; callers that want the
    /// visible one filter on ActiveSelf.
    /// </summary>
    private static List<GameObject> Blasts()
    {
        var found = new List<GameObject>();
        var course = Manager.Transform;
        for (int i = 0; i < course.ChildCount; i++)
        {
            var child = course.GetChild(i).GameObject;
            if (child.Name == GateRusherPlayerMovement.BlastCopyName) found.Add(child);
        }
        return found;
    }

    /// <summary>Rolls the ball into the gate's standing middle bars; checks the blast of that death and returns it.</summary>
    private static GameObject CrashInto(AppDriver app, GameObject gate)
    {
        gate.GetComponent<GateRusherGateAnimator>()!.Enabled = false;
        gate.GetComponent<GateRusherEventFunction>()!.FirstEvent();
        Put(new Vector3(0, Player.Transform.Position.Y, gate.Transform.Position.Z - 3));
        app.RunUntil(() => GateRusherGS.isGameOver, 1, "the crash into the bars");
        // Read on the very frame the run ends, before the pieces have had time to fly apart. Each
        // piece is expected at the ball's position plus the local offset of the same child in the
        // template.
        var at = Manager.PlayerBall!.Transform.Position;
        var blast = Assert.Single(Blasts(), b => b.ActiveSelf);
        var pattern = Manager.PlayerBlast!.Transform;
        for (int i = 0; i < pattern.ChildCount; i++)
        {
            var piece = blast.Transform.GetChild(i);
            Assert.True(Vector3.Distance(at + pattern.GetChild(i).LocalPosition, piece.Position) < 0.1f, $"piece {i} at {piece.Position}, the ball at {at}");
            var velocity = piece.GameObject.GetComponent<Rigidbody>()!.Velocity;
            Assert.True(velocity.Length() < 0.01f, $"piece {i} starts off at {velocity}");
        }
        return blast;
    }

    [Fact]
    public void The_countdown_at_zero_takes_the_give_up_path()
    {
        using var app = Playing();
        // Nobody steers here: the ball rolls into an obstacle by itself, which is why the wait is
        // as long as 30 s.
        app.RunUntil(() => Manager.ContinueScreen!.ActiveSelf, 30, "the first crash's offer");
        // Still open after 4 s and closed at most 2 s later, which brackets the five-second
        // countdown without depending on the exact frame.
        app.RunSeconds(4);
        Assert.True(Manager.ContinueScreen!.ActiveSelf, "five seconds to decide");
        app.RunUntil(() => Manager.StartOverScrren!.ActiveSelf, 2, "the start-over screen");
        Assert.False(Manager.ContinueScreen!.ActiveSelf);
        Assert.True(Manager.RetryBtn!.ActiveSelf);
        Assert.True(Manager.GameoverText!.ActiveSelf);
        Assert.Contains("GateRusher_Over", app.EventNames());
        CourseWalk.NoErrors(app);
    }

    [Fact]
    public void A_rolling_frame_allocates_nothing()
    {
        using var app = Playing();
        // Clear of the first obstacle, in the open lane at the road's left edge, no gate in reach yet.
        Put(Player.Transform.Position with { X = -3.5f, Z = 40 });
        // Thirty frames run first so that one-time costs, such as compiling methods on first use,
        // fall outside the measured window.
        app.Host.Step(30);
        long before = Zintra.Tests.Harness.AllocationWindow.Start();
        app.Host.Step(30);
        // The counter covers the current thread only, and it is read before any assertion because
        // those may allocate themselves.
        long used = GC.GetAllocatedBytesForCurrentThread() - before;
        // A run that had ended would make zero bytes meaningless.
        Assert.False(GateRusherGS.isGameOver);
        Assert.True(used == 0, $"{used} bytes in 30 frames");
    }

    [Fact]
    public void Every_opening_lets_the_ball_through_in_full_view_and_they_span_the_road()
    {
        using var app = Playing();
        var gate = FirstGate();
        gate.GetComponent<GateRusherGateAnimator>()!.Enabled = false;
        var events = gate.GetComponent<GateRusherEventFunction>()!;
        var camera = Camera.Main!;
        float ballZ = Player.Transform.Position.Z, ballY = Player.Transform.Position.Y;
        float r = GateRusherPlayerBuild.Radius;
        var centres = new List<float>();
        foreach (var open in new Action[] { events.FirstEvent, events.SecondEvent, events.ThirsEvent, events.FourthEvent })
        {
            open();
            // The road edges count as standing bars, so an opening at the side is measured like
            // one in the middle.
            var standing = new List<float> { -GateRusherTemplates.RoadHalfWidth, GateRusherTemplates.RoadHalfWidth };
            // Bars are children 1 to 10; child 0 is the part that holds the score strip.
            for (int i = 1; i <= 10; i++)
            {
                var bar = gate.Transform.GetChild(i);
                if (bar.GameObject.ActiveSelf) standing.Add(bar.LocalPosition.X);
            }
            standing.Sort();
            float barHalf = GateRusherTemplates.BarWidth * 0.35f;
            // Index of the left bound of the widest gap. With uprights at -4, 0, 1, 2 and 4 the
            // distances are 4, 1, 1 and 2, so widest is 0 and the centre is -2. On a tie the first
            // stays.
            int widest = 0;
            for (int i = 1; i < standing.Count; i++)
                if (standing[i] - standing[i - 1] > standing[widest + 1] - standing[widest]) widest = i - 1;
            float gap = standing[widest + 1] - standing[widest] - 2 * barHalf;
            float centre = (standing[widest] + standing[widest + 1]) / 2;
            // The ball's diameter plus 0.4 must fit, while each other gap has to be narrower than
            // the diameter, which leaves exactly one way through.
            Assert.True(gap > 2 * r + 0.4f, $"the opening at {centre} is {gap} wide");
            for (int i = 1; i < standing.Count; i++)
                if (i - 1 != widest) Assert.True(standing[i] - standing[i - 1] - 2 * barHalf < 2 * r, "standing bars leave no way through");

            // The ball in the opening, seen whole where the camera stands while it rolls.
            foreach (float side in new[] { -r, r })
            {
                // Both sides of the ball are projected, not its centre, since the centre could be
                // on screen with an edge cut off. The bar's local X serves as world X, so the gate
                // must stand at X 0.
                var seen = camera.WorldToScreenPoint(new Vector3(centre + side, ballY, ballZ));
                Assert.InRange(seen.X, 0f, app.World.Screen.Width);
            }
            centres.Add(centre);
        }
        Assert.True(centres.Min() < -1.5f && centres.Max() > 1.5f, "the openings reach both sides: " + string.Join(", ", centres));
    }

    private static void Put(Vector3 at) => Player.Transform.Position = at;

    private static GameObject FirstGate() => NextGate(0).GameObject;

    /// <summary>
    /// Picks the smallest Z beyond z whatever the child order. The 0.5 margin skips the gate whose
    /// own Z is passed in. There must be a gate further on: the result is null otherwise, and
    /// callers do not check.
    /// </summary>
    private static Transform NextGate(float z)
    {
        Transform? best = null;
        var course = Manager.Transform;
        for (int i = 0; i < course.ChildCount; i++)
        {
            var t = course.GetChild(i);
            if (t.GameObject.GetComponent<GateRusherEventFunction>() is null || t.Position.Z <= z + 0.5f) continue;
            if (best is null || t.Position.Z < best.Position.Z) best = t;
        }
        return best!;
    }

    /// <summary>
    /// Looks at direct children only, and gives 0 while no manager exists.
    /// </summary>
    private static int CountOf<T>() where T : Component
    {
        var m = GateRusherGameManager.Inst;
        if (m is null) return 0;
        int n = 0;
        for (int i = 0; i < m.Transform.ChildCount; i++) if (m.Transform.GetChild(i).GameObject.GetComponent<T>() is not null) n++;
        return n;
    }
}
