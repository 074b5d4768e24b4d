/*
 * Plays the Trenvik runner headless, one situation to a test. Playing launches it from the
 * dashboard, by default without obstacles, and returns once the ball rolls. A test then usually
 * holds the ball still, puts a trigger under it with Under, lets frames or seconds pass and reads
 * the manager, the ball, its carrier or the prefs. Holding comes first because a rolling ball
 * would leave the trigger behind. Timers are checked through the number of delayed calls still
 * pending, which shows a cancelled or doubled timer before its effect could.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Runners.Trenvik;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The runner played headless: the road, the hold, the paper, the pickups, the flow and the theme.</summary>
public sealed class TrenvikTests
{
    /// <summary>
    /// These four look up the current instance at each use, so they fail until the game scene is
    /// loaded and follow a replay to its new instances.
    /// </summary>
    private static TrenvikGameManager Manager => TrenvikGameManager.Inst!;
    private static movePlayer Ball => movePlayer.Inst!;
    private static PlayerMove Carrier => PlayerMove.Inst!;
    private static NavMeshAgent Agent => Carrier._Agent!;
    /// <summary>
    /// A screen point clear of the buttons: a press here holds the ball, while a press on a button
    /// does not.
    /// </summary>
    private static readonly Vector2 Field = new(270, 620);

    /// <summary>Launched from the dashboard, optionally with the obstacles taken away, and tapped into play.</summary>
    internal static AppDriver Playing(bool tutorialSeen = true, bool obstacles = false, Action<AppDriver>? beforeLaunch = null)
    {
        // The driver is handed to the caller, who disposes of it with a using declaration.
        var app = new AppDriver();
        app.RunToDashboard();
        // The presence of this key makes the launch a later visit. It is stored before the launch
        // because it decides which road the scene starts on.
        if (tutorialSeen) app.Prefs.SetString(TrenvikGameManager.ShowTutorialKey, "No");
        beforeLaunch?.Invoke(app);
        app.Tap("Trenvik");
        app.RunUntilScene(TrenvikGameManager.SceneName);
        app.RunUntil(() => app.Shows("TapToPlay"), 3, "the tap-to-play overlay");
        // Cleared while the overlay still holds the ball, so nothing can be hit before the run
        // starts.
        if (!obstacles) ClearObstacles(app);
        app.TapToPlay();
        app.RunUntil(() => new TrenvikCourse().IsPlaying(app), 2, "the run to start");
        return app;
    }

    private static void ClearObstacles(AppDriver app)
    {
        // An empty choice stops new obstacles from being placed; the ones already on the road are
        // removed below.
        Manager.AllObstacles = [];
        var placed = app.Find("ObstaclesPrefab")!.Transform;
        // Runs from the last child down, so that a removal cannot shift the children still to be
        // visited.
        for (int i = placed.ChildCount - 1; i >= 0; i--) app.World.Destroy(placed.GetChild(i).GameObject);
        // The tutorial road exists on a first visit only and brings obstacles of its own.
        if (app.Find("DummyRoad") is { } tutorial) app.World.Destroy(tutorial.Transform.Find("Blocks")!.GameObject);
        // The pickups and paper a straight may carry would make the ball's day unpredictable.
        app.World.Destroy(Manager.RoadPref!.Transform.Find("Triggers")!.Find("Surprise")!.GameObject);
    }

    /// <summary>Past the hint every first run shows for a second and a half.</summary>
    private static void PastHint(AppDriver app) => app.RunUntil(() => !Ball.HintShown, 3, "the hint to go");

    /// <summary>
    /// The press lasts until Release and takes effect with the next frame, which is why callers
    /// step once before relying on it.
    /// </summary>
    private static void Hold(AppDriver app) => app.Host.Input.Press(Field);

    private static void Release(AppDriver app)
    {
        // Ends the press and steps a frame, so the game has seen the release by the time this
        // returns.
        app.Host.Input.Release();
        app.Host.Step();
    }

    /// <summary>A trigger of the given tag (with a component) right where the ball stands.</summary>
    private static GameObject Under(AppDriver app, string tag, Vector3 size, params Type[] components)
    {
        var go = new GameObject("Test" + tag) { Tag = tag };
        // Placed where the ball is now; it does not follow. The entry is noticed in the frames
        // after this, so callers step before they check.
        go.Transform.Position = Ball.Transform.Position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        foreach (var c in components) go.AddComponent(c);
        return go;
    }

    private static GameObject PaperUnderBall(AppDriver app)
    {
        var paper = Under(app, PaperRoad.PaperTag, new Vector3(8, 14, 8), typeof(PaperRoad));
        // The box is 14 high and moved down by 5, so it reaches from 12 below the ball to 2 above.
        // A sinking ball therefore stays inside the paper for a long way.
        paper.Transform.Position += new Vector3(0, -5, 0);
        return paper;
    }

    /// <summary>
    /// Counts the calls armed on one owner by method name: 0 means fired or cancelled, and more
    /// than 1 would mean a timer was started twice.
    /// </summary>
    private static int Pending(AppDriver app, Behaviour owner, string method) => app.World.DelayedCalls.PendingCount(owner, method);

    private static int Events(AppDriver app, string name) => app.EventNames().FindAll(n => n == name).Count;

    // ---- the road ----

    [Fact]
    public void Each_build_names_its_marker_by_count_and_makes_it_the_target()
    {
        using var app = Playing();
        // Held so that the ball reaches no trigger of its own; the count then rises only by the
        // builds below.
        Hold(app);
        app.Host.Step();
        // Has the name that the marker of the second build will get, so a lookup by name alone
        // could pick the wrong object.
        var decoy = new GameObject("2");
        for (int i = 1; i <= 10; i++)
        {
            // Straights and curves take turns, so the joints checked below include both orders.
            if (i % 2 == 1) Manager.RoadGenerator();
            else Manager.CurveGenerator();
            Assert.Equal(i, PlayerMove.targetno);
            Assert.Equal(i.ToString(), Carrier.CurrentTarget()!.Name);
        }
        // The marker of build 2 is the segment's own, never another object of that name.
        Assert.NotSame(decoy, Carrier.targetList[2]);
        // Index 0 of the list is the road the scene starts with, so build 2 is at index 2. The
        // marker is a segment's first child.
        Assert.Same(Manager.RoadList[2].Transform.GetChild(0).GameObject, Carrier.targetList[2]);
        // Every segment starts where the one before it ends.
        for (int i = 1; i < Manager.RoadList.Count; i++)
        {
            // The fourth child marks where a segment ends. The next one's route must begin right
            // above it, higher by the ball's height, or the ball would jump at the joint.
            var before = Manager.RoadList[i - 1].Transform.GetChild(3).Position;
            var first = Manager.RoadList[i].Transform.Find(TrenvikGameManager.RouteName)!.GetChild(0).Position;
            Assert.True(Vector3.Distance(before + new Vector3(0, TrenvikTemplates.BallHeight, 0), first) < 0.01f, $"segment {i} meets the one before it");
        }
        // The segments share one road material, so a theme reaches them all.
        var material = Manager.RoadList[0].Transform.GetChild(2).GameObject.GetComponent<MeshRenderer>()!.SharedMaterial;
        Assert.All(Manager.RoadList.Skip(1), s => Assert.Same(material, s.GetComponent<MeshRenderer>()!.SharedMaterial));
    }

    [Fact]
    public void The_ball_rolls_the_road_builds_ahead_and_goes_behind_and_the_last_segment_always_stays()
    {
        using var app = Playing();
        app.RunSeconds(20);
        Assert.False(Ball.isGameOver);
        Assert.True(Manager.counter >= 3, "segments were built as the ball went");
        // Segments behind the ball are removed as new ones come, so two or three exist at a time,
        // and Road1 is gone after twenty seconds.
        Assert.InRange(Manager.RoadList.Count, 2, 3);
        Assert.DoesNotContain(Manager.RoadList, s => s.Name == "Road1");
        // The range means 8.5 to 13 points a second over the twenty seconds.
        Assert.InRange(Ball.Score, 170, 260);

        Hold(app);
        // Six removals are more than the list holds, so the later ones run against a single
        // segment and must leave it there.
        for (int i = 0; i < 6; i++) Manager.RemoveOldestRoad();
        var last = Assert.Single(Manager.RoadList);
        app.Host.Step();
        Assert.True(last);
        // With an empty list there is no earlier end to join, and the new segment falls back to
        // the position of the object named Genrator.
        Manager.RoadList.Clear();
        Manager.RoadGenerator();
        var lone = Assert.Single(Manager.RoadList);
        Assert.Equal(app.Find("Genrator")!.Transform.Position, lone.Transform.Position);
        Assert.NotNull(lone.Transform.GetChild(2).GameObject.GetComponent<MeshRenderer>()!.SharedMaterial);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Obstacles_fill_only_the_spots_there_are()
    {
        using var app = Playing(obstacles: true);
        Hold(app);
        app.Host.Step();
        var templates = app.World.Scenes.ActiveScene.RootObjects.First(o => o.Name == "Templates");
        Manager.AllObstacles = [templates.Transform.Find("Sweeper")!.GameObject, templates.Transform.Find("Crusher")!.GameObject, templates.Transform.Find("Barrier")!.GameObject];
        // Three kinds of obstacle meet one spot, so exactly one may be placed. Going by the number
        // of kinds would run past the list of spots.
        Manager.PointsList = [Manager.PointsList[0]];
        var parent = app.Find("ObstaclesPrefab")!.Transform;
        int before = parent.ChildCount;
        Manager.GenerateObstacles();
        Assert.Equal(before + 1, parent.ChildCount);

        // A segment with two children, the second holding two spots. After the component has run
        // there must be four children: the two from before and one obstacle for each spot.
        var segment = new GameObject("ShortSegment");
        new GameObject("Zero", segment.Transform);
        var spots = new GameObject("Spots", segment.Transform);
        new GameObject("A", spots.Transform);
        new GameObject("B", spots.Transform);
        segment.AddComponent<GenerateObstacle>();
        app.Host.Step();
        Assert.Equal(4, segment.Transform.ChildCount);
        Assert.Empty(app.Errors);
    }

    internal sealed class Stand : Behaviour { }

    [Fact]
    public void Another_ball_object_builds_nothing_but_removes_a_segment_and_speeds_the_ball_up()
    {
        using var app = Playing();
        Hold(app);
        app.Host.Step();
        // Two builds make sure the list has segments to give up, as the last remaining one is
        // never removed.
        Manager.RoadGenerator();
        Manager.RoadGenerator();
        int built = Manager.counter, live = Manager.RoadList.Count;
        float speed = Agent.Speed;

        // Has the player's tag but is not the ball, so it shows which triggers look at the tag
        // alone. The rigidbody is there because a trigger reports an entry only when one of the
        // two objects has one.
        var other = new GameObject("Other") { Tag = TrenvikTags.Player };
        other.AddComponent<Rigidbody>().IsKinematic = true;
        other.AddComponent<SphereCollider>().Radius = 0.4f;
        // DisplayTrail is listed twice so that its speed-up is applied on top of itself: the speed
        // grows by 1.05 times 1.05.
        foreach (var kind in new[] { typeof(GenerateCurve), typeof(changeTarget), typeof(DestroyRoad), typeof(DisplayTrail), typeof(DisplayTrail) })
        {
            var trigger = new GameObject("T" + kind.Name);
            var box = trigger.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            trigger.AddComponent(kind);
            // Far away from the road, so the real ball cannot touch these triggers.
            trigger.Transform.Position = new Vector3(500, 500, 500);
            other.Transform.Position = new Vector3(500, 500, 500);
            app.Host.Step(3);
            app.World.Destroy(trigger);
            // Moved away between rounds, so that the next trigger sees a fresh entry and not an
            // object already inside.
            other.Transform.Position = new Vector3(-500, 500, 500);
            app.Host.Step(3);
        }
        Assert.Equal(built, Manager.counter);
        Assert.Equal(live - 1, Manager.RoadList.Count);
        Assert.Equal(speed * 1.05f * 1.05f, Agent.Speed, 3);
        // No trail below a score of 2.
        Assert.True(Ball.Score <= 1);
        Assert.False(Ball.SpeedUptrail!.ActiveSelf);
    }

    [Fact]
    public void Two_speed_ups_raise_ten_to_eleven_and_a_bit_and_the_trail_goes_five_seconds_later_even_when_its_pad_has_gone()
    {
        using var app = Playing();
        // The trail needs a score of at least 2, so the ball rolls first.
        app.RunSeconds(2);
        Assert.True(Ball.Score > 1);
        // A round starting speed makes the sum plain: 10 becomes 10.5 and then 11.025.
        Agent.Speed = 10;
        var pad = Under(app, "Untagged", new Vector3(3, 3, 3), typeof(DisplayTrail));
        app.Host.Step(4);
        // Taken off the ball and put back, because only a new entry speeds the ball up again. The
        // position is read afresh, as the ball has rolled on meanwhile.
        pad.Transform.Position += new Vector3(0, 50, 0);
        app.Host.Step(2);
        pad.Transform.Position = Ball.Transform.Position;
        app.Host.Step(4);
        Assert.Equal(11.025f, Agent.Speed, 3);
        Assert.True(Ball.SpeedUptrail!.ActiveSelf);
        // The trail's five-second timer is still running. It must not belong to the pad, or it
        // would go with the pad and leave the trail on.
        app.World.Destroy(pad);
        app.RunSeconds(5.2);
        Assert.False(Ball.SpeedUptrail.ActiveSelf, "the trail went with its own timer");
    }

    // ---- the hold ----

    [Fact]
    public void Holding_stops_the_ball_dead_and_letting_go_runs_it_on()
    {
        using var app = Playing();
        PastHint(app);
        app.RunSeconds(0.5);
        Hold(app);
        // Lets the stop settle before the position is taken as the reference.
        app.RunSeconds(0.5);
        var at = Carrier.Transform.Position;
        int score = Ball.Score;
        app.RunSeconds(1);
        Assert.True(Vector3.Distance(at, Carrier.Transform.Position) < 0.01f);
        Assert.True(Ball.isStop);
        // Standing still adds no distance, so the score stays where it was.
        Assert.Equal(score, Ball.Score);
        Release(app);
        app.RunSeconds(1);
        Assert.True(Vector3.Distance(at, Carrier.Transform.Position) > 5f);
        Assert.False(Ball.isStop);
    }

    [Fact]
    public void A_press_on_a_button_neither_holds_nor_starts_the_ball_and_a_resumed_ball_waits_for_the_next_release()
    {
        using var app = Playing();
        PastHint(app);
        app.Tap("PauseBtn");
        Assert.True(Manager.GamePuase);
        Assert.Equal(0f, app.TimeScale);
        Assert.False(Agent.Enabled);
        // The press and release on this button must not count as a hold and its release; otherwise
        // the ball would roll off as soon as the popup closed.
        app.Tap("ResumeBtn");
        Assert.Equal(1f, app.TimeScale);
        var at = Carrier.Transform.Position;
        app.RunSeconds(1);
        Assert.True(Ball.isStop, "the ball waits after a resume");
        Assert.True(Vector3.Distance(at, Carrier.Transform.Position) < 0.01f);
        // A tap on the field is a press and a release, and the release is what the waiting ball
        // needs.
        app.Tap(Field);
        app.RunSeconds(1);
        Assert.True(Vector3.Distance(at, Carrier.Transform.Position) > 5f);
    }

    [Fact]
    public void Losing_focus_holds_both_balls_and_regaining_it_runs_the_start_again()
    {
        using var app = Playing();
        app.RunSeconds(0.5);
        app.World.SendFocus(false);
        app.Host.Step();
        // StartGame is true while the run waits to start and turns false once the ball is off, so
        // read it the opposite way to its name.
        Assert.True(Manager.StartGame);
        Assert.False(Agent.Enabled);
        var dummy = dummyBallmove.Inst!;
        // The dummy moves by itself, so it could go on alone while the main ball is held; its own
        // position is compared for that reason.
        var dummyAt = dummy.Transform.Position;
        app.RunSeconds(1);
        Assert.True(Vector3.Distance(dummyAt, dummy.Transform.Position) < 0.01f, "the dummy waits with the main ball");
        app.World.SendFocus(true);
        app.RunSeconds(0.5);
        Assert.True(Agent.Enabled);
        Assert.False(Manager.StartGame);
    }

    /// <summary>
    /// Halves go up: 0.5 gives 1 and 2.5 gives 3. The default rounding in .NET goes to the even
    /// number and would give 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1.6f, 2)]
    [InlineData(2.5f, 3)]
    public void A_distance_sample_counts_whole_units_halves_up(float d, int points) =>
        Assert.Equal(points, movePlayer.RoundedUnits(d));

    /// <summary>
    /// While trailing, the dummy gets 3.5 less speed and 7 less acceleration: 10 and 20 become 6.5
    /// and 13, and 2 and 5 stop at 0 instead of turning negative. While leading, it gets slightly
    /// more than the ball, 10.1 and 20.2.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, false, 6.5f, 13f)]
    [InlineData(2f, 5f, false, 0f, 0f)]
    [InlineData(10f, 20f, true, 10.1f, 20.2f)]
    public void The_dummy_trails_until_the_first_death_then_leads_and_never_goes_below_standing(float speed, float acc, bool leading, float dummySpeed, float dummyAcc)
    {
        var (s, a) = dummyBallmove.Follow(speed, acc, leading);
        Assert.Equal(dummySpeed, s, 3);
        Assert.Equal(dummyAcc, a, 3);
    }

    // ---- obstacles and pickups ----

    [Fact]
    public void An_obstacle_ends_the_run_unless_a_2X_power_carries_the_ball_through_and_overlapping_powers_end_at_the_speed_before_them()
    {
        using var app = Playing();
        Hold(app);
        app.Host.Step();
        // The speed before either power, which must be back once both have ended.
        float speed = Agent.Speed;
        Under(app, "2X", Vector3.One * 3);
        app.Host.Step(3);
        Assert.True(TrenvikGS.PowerCollected);
        Assert.Equal(2 * speed, Agent.Speed, 3);
        app.RunSeconds(5);
        // Picked up five seconds into the first power, so the two overlap and the speed doubles
        // twice.
        Under(app, "2X", Vector3.One * 3);
        app.Host.Step(3);
        Assert.Equal(4 * speed, Agent.Speed, 3);
        var block = Under(app, TrenvikTags.Obstacle, Vector3.One * 3);
        app.Host.Step(3);
        Assert.False(Ball.isGameOver, "the power passes through obstacles");
        // Removed while the power still runs, so the ball is not standing in an obstacle when it
        // ends.
        app.World.Destroy(block);

        // A power lasts about ten seconds. The first would be over by now, but the second has only
        // run for half its time and must keep the flag up.
        app.RunSeconds(5.2);
        Assert.True(TrenvikGS.PowerCollected, "the second power still runs");
        app.RunSeconds(5.2);
        Assert.False(TrenvikGS.PowerCollected);
        // The speed goes back to the value before both powers. Restoring what the second one found
        // would leave it doubled.
        Assert.Equal(speed, Agent.Speed, 3);

        int total = app.Prefs.GetInt(movePlayer.TotalScoreKey);
        Under(app, TrenvikTags.Obstacle, Vector3.One * 3);
        app.Host.Step(3);
        Assert.True(Ball.isGameOver);
        Assert.Equal(1, Ball.ContinueGameCounter);
        Assert.True(dummyBallmove.Inst!.IsFirstDestroy);
        // An obstacle death adds the run to the total, unlike a fall through paper.
        Assert.Equal(total + Ball.Score, app.Prefs.GetInt(movePlayer.TotalScoreKey));
        app.RunSeconds(1.6);
        Assert.True(Manager.GOverPop!.ActiveSelf);
    }

    [Fact]
    public void A_second_obstacle_death_goes_straight_to_the_game_over_and_reports_the_best()
    {
        using var app = Playing();
        app.RunSeconds(1);
        // Stands for a first death already continued from, so the next one is final.
        Ball.ContinueGameCounter = 1;
        Under(app, TrenvikTags.Obstacle, Vector3.One * 3);
        app.RunSeconds(1.6);
        Assert.False(Manager.GOverPop!.ActiveSelf);
        Assert.True(Manager.GameOverScreen!.ActiveSelf);
        // This ending skips the offer and sends no over event; TrenvikCourse sets OversAtFinalLoss
        // to 0 for the same reason.
        Assert.Equal(0, Events(app, TrenvikGameManager.OverEvent));
        Assert.Contains((long)app.Prefs.GetInt(movePlayer.BestKey), app.BoardScores("Trenvik"));
    }

    [Fact]
    public void Missing_track_instances_are_skipped_without_a_fault()
    {
        using var app = Playing();
        PastHint(app);
        // FirstCheck comes with the tutorial road, which a later visit does not have.
        Assert.Null(FirstCheck.Inst);
        app.World.Destroy(app.Find("ObstaclePassCheck"));
        // Only the component goes, not the object it sits on, so the code that uses the cycler has
        // to cope with a missing instance.
        app.World.Destroy(ColorCycler.Inst!.GameObject.GetComponent<ColorCycler>());
        app.Host.Step(2);
        Assert.Null(CheckObstaclePass.Inst);
        // The second half of the check pair, entered without the first one present.
        Under(app, "Untagged", Vector3.One * 3, typeof(SecondCheck));
        app.Host.Step(3);
        Under(app, TrenvikTags.Obstacle, Vector3.One * 3);
        app.RunSeconds(2);
        Assert.True(Manager.GOverPop!.ActiveSelf);
        Assert.Empty(app.Errors);
    }

    // ---- paper ----

    [Fact]
    public void A_short_stop_on_paper_leaves_nothing_armed()
    {
        using var app = Playing();
        Hold(app);
        app.Host.Step();
        var paper = PaperUnderBall(app);
        app.RunSeconds(1);
        // Standing on paper arms two calls, one on the paper for its break and one on the carrier
        // for the ball's fall. Letting go has to cancel both.
        Assert.Equal(1, Pending(app, paper.GetComponent<PaperRoad>()!, nameof(PaperRoad.Paperroad)));
        Assert.Equal(1, Pending(app, Carrier, nameof(PlayerMove.Paperroad)));
        Release(app);
        app.RunSeconds(1);
        Assert.Equal(0, Pending(app, paper.GetComponent<PaperRoad>()!, nameof(PaperRoad.Paperroad)));
        Assert.Equal(0, Pending(app, Carrier, nameof(PlayerMove.Paperroad)));
        // Six seconds have now passed since the paper was laid, longer than the fall or the break
        // takes when the ball stays.
        app.RunSeconds(4);
        Assert.False(Ball.isGameOver);
        Assert.False(PaperRoad.PaperOut);
    }

    [Fact]
    public void Standing_on_paper_drops_the_ball_once_stores_its_score_and_breaks_once()
    {
        using var app = Playing();
        PastHint(app);
        app.RunSeconds(0.5);
        Hold(app);
        app.Host.Step();
        int score = Ball.Score;
        // A score well above zero, so the stored values below cannot match by being left at their
        // defaults.
        Assert.True(score > 5);
        var paper = PaperUnderBall(app);
        var breaker = paper.GetComponent<PaperRoad>()!;
        app.RunSeconds(2.2);
        Assert.True(Ball.isGameOver);
        Assert.True(Ball.notMouseDown);
        Assert.Equal(0, Pending(app, Carrier, nameof(PlayerMove.Paperroad)));
        // The fall stores the run as the break would, so the offer shows this run's best.
        Assert.Equal(score, app.Prefs.GetInt(movePlayer.DisKey));
        Assert.Equal(score, app.Prefs.GetInt(movePlayer.BestKey));
        // The fall stores the distance and the best but leaves the total alone.
        Assert.Equal(0, app.Prefs.GetInt(movePlayer.TotalScoreKey));
        app.RunSeconds(0.5);
        Assert.True(Manager.GOverPop!.ActiveSelf);
        Assert.Equal(score.ToString(), Manager.HighScoreTextCon!.Value);
        Assert.True(Carrier.Transform.Position.Y < TrenvikTemplates.BallHeight - 0.5f, "the ball sank through the paper");

        // Waits for the break that follows the fall. The ball is already out by then, so the break
        // must not store another distance or start the sampler again.
        app.RunSeconds(3);
        Assert.True(PaperRoad.PaperOut);
        Assert.Equal(0, Pending(app, breaker, nameof(PaperRoad.Paperroad)));
        Assert.True(breaker.GameOverPaperRoad);
        Assert.Equal(0, Pending(app, Ball, nameof(movePlayer.CalulateDis)));
        Assert.Equal(score, app.Prefs.GetInt(movePlayer.DisKey));
    }

    [Fact]
    public void A_paper_ending_declined_ends_once_and_the_late_break_never_reopens_the_offer()
    {
        using var app = Playing();
        app.RunSeconds(1);
        Hold(app);
        app.Host.Step();
        PaperUnderBall(app);
        app.RunUntil(() => Manager.GOverPop!.ActiveSelf, 4, "the fall's offer");
        // The finger is still down from the hold, so it is lifted before the tap on the button.
        app.Host.Input.Release();
        app.Tap("NoThanks");
        Assert.True(Manager.GameOverScreen!.ActiveSelf);
        // Long enough for the paper's late break to come while the game-over screen is up.
        app.RunSeconds(8);
        Assert.False(Manager.GOverPop!.ActiveSelf);
        Assert.True(Manager.GameOverScreen.ActiveSelf);
        Assert.Equal(1, Events(app, TrenvikGameManager.OverEvent));
    }

    [Fact]
    public void A_break_armed_under_a_ball_that_then_dies_for_good_does_not_reopen_the_offer()
    {
        using var app = Playing();
        app.RunSeconds(1);
        Ball.ContinueGameCounter = 1;
        Hold(app);
        app.Host.Step();
        PaperUnderBall(app);
        // One second arms the fall and the break without reaching either, so the obstacle below is
        // what ends the run.
        app.RunSeconds(1);
        Under(app, TrenvikTags.Obstacle, Vector3.One * 3);
        // Runs past the time of both armed calls, which must not bring the offer back over the
        // final screen.
        app.RunSeconds(6);
        Assert.True(Manager.GameOverScreen!.ActiveSelf);
        Assert.False(Manager.GOverPop!.ActiveSelf);
        Assert.Equal(0, Events(app, TrenvikGameManager.OverEvent));
    }

    [Fact]
    public void A_continue_after_a_paper_fall_runs_one_distance_sampler()
    {
        using var app = Playing();
        app.RunSeconds(1);
        Hold(app);
        app.Host.Step();
        var paper = PaperUnderBall(app);
        app.RunUntil(() => Manager.GOverPop!.ActiveSelf, 4, "the fall's offer");
        Assert.Equal(0, Pending(app, Ball, nameof(movePlayer.CalulateDis)));
        // Without this the ball would still be standing on the paper when the run goes on.
        app.World.Destroy(paper);
        app.Host.Input.Release();
        app.PressKey(Key.C);
        Assert.Equal(1, Pending(app, Ball, nameof(movePlayer.CalulateDis)));
        // A second press, with the run already going, must not start another sampler beside the
        // first.
        app.PressKey(Key.C);
        Assert.Equal(1, Pending(app, Ball, nameof(movePlayer.CalulateDis)));
        Assert.False(Manager.GOverPop!.ActiveSelf);
        int score = Ball.Score;
        app.RunSeconds(2);
        // About 20 points come from two seconds of rolling. Two samplers would count the same
        // distance twice and land near 40.
        Assert.InRange(Ball.Score - score, 15, 25);
    }

    // ---- flow ----

    [Fact]
    public void A_first_visit_starts_on_the_tutorial_road_and_a_later_one_on_the_first_road()
    {
        using var app = Playing(tutorialSeen: false);
        Assert.True(app.Find("DummyRoad") is { ActiveSelf: true });
        // The first visit stores the key itself, which is why the replay below starts on the
        // ordinary road.
        Assert.True(app.Prefs.HasKey(TrenvikGameManager.ShowTutorialKey));
        // Well along in x: this tells a start on the tutorial road from one at StartX.
        Assert.True(Carrier.Transform.Position.X > 190f);
        app.RunUntil(() => Ball.T1!.ActiveSelf, 3, "the first hint");
        app.Host.Step(2);
        // The hints follow the player: the press swaps the first for the second, the release
        // brings the third, and that one goes by itself within 1.2 seconds.
        app.Host.Input.Press(Field);
        app.Host.Step(2);
        Assert.True(Ball.T2!.ActiveSelf);
        Release(app);
        Assert.True(Ball.T3!.ActiveSelf);
        app.RunSeconds(1.2);
        Assert.False(Ball.HintShown);
        // The tutorial road's check pair shows its two prompts as the ball passes.
        app.RunUntil(() => FirstCheck.Inst is { First.ActiveSelf: true, Second.ActiveSelf: true }, 6, "the road's prompts");
        app.RunUntil(() => !FirstCheck.Inst!.First!.ActiveSelf, 4, "the prompts to go by themselves");

        Manager.PlayNow();
        app.RunUntil(() => app.Shows("TapToPlay"), 4, "the replay's overlay");
        Assert.Null(app.Find("DummyRoad"));
        Assert.Equal(TrenvikGameManager.StartX, Carrier.Transform.Position.X, 3);
        // The target count starts again with the replay, in step with the new road list; a
        // leftover count would ask for a marker that does not exist.
        Assert.Equal(0, PlayerMove.targetno);
        Assert.Equal(1, app.Prefs.GetInt(TrenvikGameManager.TotalPlayedKey));
    }

    [Fact]
    public void A_video_closed_unrewarded_ends_the_game_and_an_earned_one_always_continues()
    {
        using var app = Playing();
        PastHint(app);
        Under(app, TrenvikTags.Obstacle, Vector3.One * 3);
        app.RunUntil(() => Manager.GOverPop!.ActiveSelf, 3, "the offer");
        // Sets the flag as a video closed without a reward would. The manager picks it up in its
        // next frame, clears it and ends the game.
        AdsManager.isUserClosedAd = true;
        app.Host.Step();
        Assert.False(AdsManager.isUserClosedAd);
        Assert.True(Manager.GameOverScreen!.ActiveSelf);
        Assert.Equal(1, Events(app, TrenvikGameManager.OverEvent));

        // The poll acts whether or not the offer is open.
        AdsManager.isUserClosedAd = true;
        // Both flags are up, as after a video watched to its reward and then closed. The reward
        // wins, and the run goes on even from the game-over screen.
        AdsManager.isUserEarned = true;
        app.Host.Step();
        Assert.False(AdsManager.isUserEarned);
        Assert.False(Ball.isGameOver);
        // The over event count is not the point here: the earned video is reported once by an
        // event of its own.
        Assert.Equal(1, Events(app, TrenvikGameManager.VideoEvent));
    }

    [Fact]
    public void A_stored_ball_look_out_of_range_leaves_the_scenes_own()
    {
        // The value 6 has no look to go with it. It must be ignored without an error, and the ring
        // stays off.
        using var app = Playing(beforeLaunch: a => a.Prefs.SetInt(TrenvikGameManager.CurrentNoBallKey, 6));
        Assert.Empty(app.Errors);
        Assert.False(Manager.Ring!.ActiveSelf);
    }

    [Fact]
    public void Home_from_the_pause_popup_reaches_the_dashboard()
    {
        using var app = Playing();
        PastHint(app);
        // The pause sets the time scale to 0, so the way home has to work from a stopped game.
        app.Tap("PauseBtn");
        app.Tap("PauseHomeBtn");
        app.RunUntilScene("DashBoard", 3);
        Assert.Equal("DashBoard", GameManager.GameName);
        Assert.Contains("Trenvik_Quit", app.EventNames());
    }

    // ---- theme ----

    [Fact]
    public void A_visit_stored_on_the_last_theme_opens_on_theme_zero_and_the_bloom_takes_its_road_colour()
    {
        // The last theme is valid to store but not to open on, so this visit falls back to theme
        // 0.
        using var app = Playing(beforeLaunch: a => a.Prefs.SetInt(TrenvikTheme.ColorNoKey, 9));
        var cycler = ColorCycler.Inst!;
        Assert.Equal(TrenvikLook.RoadColours[0], cycler.targetColor);
        // The target colour alone would not prove that anything was painted, so the materials of
        // the road and of the obstacles are read too.
        var road = Manager.RoadList[0].Transform.GetChild(2).GameObject.GetComponent<MeshRenderer>()!.SharedMaterial!;
        Assert.Equal(TrenvikLook.RoadColours[0], road.GetColor(ColorCycler.RoadColour));
        Assert.Equal(TrenvikLook.ObstacleGlows[0], RandomTexture.Inst!.ObstacleMat!.GetColor(ColorCycler.ObstacleGlow));
        var bloom = app.Find("PostProcessVolume")!.GetComponent<Bloom>()!;
        // The tint takes effect only with its override switched on, so both are checked.
        Assert.True(bloom.TintOverride);
        Assert.Equal(cycler.targetColor, bloom.Tint);
    }

    [Fact]
    public void Each_window_glides_the_road_and_the_tutorial_road_onto_the_next_theme()
    {
        // A first visit is needed here, because only then is there a tutorial road to recolour.
        using var app = Playing(tutorialSeen: false);
        var cycler = ColorCycler.Inst!;
        var tutorial = cycler.DummyRoad!.SharedMaterial!;
        app.RunSeconds(6);
        Assert.False(cycler.canChange, "the first window closes after five seconds");
        Assert.Equal(1, app.Prefs.GetInt(TrenvikTheme.ColorNoKey));
        // The step to theme 1 comes as the first window closes. It sets the colour to head for,
        // and the glide towards it waits for the next window.
        Assert.Equal(TrenvikLook.RoadColours[1], cycler.targetColor);
        // 6 and 34.5 seconds make 40.5, just after the second window opens.
        app.RunSeconds(34.5);
        Assert.True(cycler.canChange, "the next window opens forty seconds on");
        // Lets the five-second window run out, so the glide has had its full time to reach theme
        // 1.
        app.RunSeconds(5.2);
        var close = TrenvikLook.RoadLights[1];
        var now = tutorial.GetColor(ColorCycler.RoadLight);
        // A glide comes close to its colour without having to match it exactly, so the differences
        // of the three channels are summed and kept under 0.05.
        Assert.True(MathF.Abs(now.R - close.R) + MathF.Abs(now.G - close.G) + MathF.Abs(now.B - close.B) < 0.05f, "the tutorial road arrived on the theme");
    }
}
