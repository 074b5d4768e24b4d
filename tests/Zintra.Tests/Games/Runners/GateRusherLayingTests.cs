using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Runners.GateRusher;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>
/// The course is laid a few obstacles a frame after the frame that lays it out. Each case plays
/// a visit twice from that frame on, once with the rest of the course laid at once right after
/// it (as the course always came), once as the game lays it, through frames of uneven length;
/// both must leave the same course, gate loops included, whatever happens during the laying.
/// </summary>
public sealed class GateRusherLayingTests
{
    private static GateRusherGameManager Manager => GateRusherGameManager.Inst!;
    private static GateRusherPlayerMovement Player => GateRusherPlayerMovement.Inst!;

    // A gate laid late that did not add the frames it missed one by one would stand elsewhere in its loop.
    private static readonly double[] FrameSteps = [1 / 60.0, 1 / 45.0, 1 / 90.0, 1 / 30.0, 1 / 60.0];

    public enum During { Nothing, Crash, Continue, Replay }

    private const string GateName = "AnimatedObstacle(Clone)";

    /// <summary>An obstacle or a gate as the course holds it, with where a gate stands in its loop and which of its bars stand.</summary>
    private readonly record struct Piece(string Name, Vector3 Position, Quaternion Rotation, float Loop, int Bars);

    [Theory]
    [InlineData(During.Nothing)]
    [InlineData(During.Crash)]
    [InlineData(During.Continue)]
    [InlineData(During.Replay)]
    public void The_course_laid_over_frames_is_the_course_laid_at_once(During during)
    {
        var paced = Visit(atOnce: false, during);
        Assert.Equal(GateRusherGameManager.Obstacles * 2 - 1, paced.Count);
        Assert.True(paced.Select(static p => p.Name).Distinct().Count() == 4, "all three kinds and the gate");
        Assert.Equal(Visit(atOnce: true, during), paced);
    }

    [Fact]
    public void The_layout_draws_every_kind_in_course_order_before_it_lays_any()
    {
        using var app = GateRusherTests.Launched();
        app.World.Random.Reseed(9);
        var expected = new RandomSource(9);
        Manager.LayOutCourse();
        // All hundred draws were made by the layout itself, one kind per obstacle in course order.
        var kinds = Enumerable.Range(0, GateRusherGameManager.Obstacles).Select(_ => expected.RangeInclusive(0, 2)).ToList();
        Assert.Equal(expected.RangeInclusive(0, 1 << 30), app.World.Random.RangeInclusive(0, 1 << 30));
        app.RunUntil(() => Manager.CourseLaid, 1, "the rest of the course");
        var laid = Course().Where(static p => p.Name != GateName).Select(static p => p.Name).ToList();
        Assert.Equal(kinds.Select(static k => $"Obstacle{k}(Clone)"), laid);
    }

    /// <summary>A road tile as the scene holds it: where it lies, its stripe and what holds it.</summary>
    private readonly record struct Tile(string Name, Vector3 Position, Color Tint, string Parent);

    [Theory]
    [InlineData(During.Nothing)]
    [InlineData(During.Crash)]
    [InlineData(During.Continue)]
    [InlineData(During.Replay)]
    public void The_road_laid_over_frames_is_the_road_laid_at_once(During during)
    {
        var paced = RoadVisit(atOnce: false, during);
        Assert.Equal(GateRusherGameManager.RoadTiles, paced.Count);
        for (int i = 0; i < paced.Count; i++)
        {
            Assert.Equal(new Vector3(0, 0, i * GateRusherGameManager.TileLength), paced[i].Position);
            Assert.Equal(i % 2 == 0 ? GateRusherLook.RoadLight : GateRusherLook.RoadDark, paced[i].Tint);
            Assert.Equal("Road", paced[i].Parent);
        }
        Assert.Equal(RoadVisit(atOnce: true, during), paced);
    }

    /// <summary>A visit from the frame that lays the road's start until the road is whole; the road at the end.</summary>
    private static List<Tile> RoadVisit(bool atOnce, During during)
    {
        using var app = new AppDriver();
        app.RunToDashboard();
        app.Tap("GateRusher");
        RoadStarted(app, atOnce);
        RunRoad(app, 3);
        Assert.Equal(atOnce, Manager.RoadLaid);
        switch (during)
        {
            case During.Crash:
                // The tap-to-play overlay holds the ball until a tap; the course comes at once.
                app.TapToPlay();
                Assert.Equal(atOnce, Manager.RoadLaid);
                Manager.LayOutCourse();
                CrashIntoFirstGate(app);
                Assert.True(Manager.RoadLaid, "the road is whole at the crash");
                break;
            case During.Continue:
                app.Host.Input.SetKey(Key.C, true);
                RunRoad(app, 1);
                app.Host.Input.SetKey(Key.C, false);
                Assert.True(Manager.RoadLaid, "the road is whole after the continue");
                break;
            case During.Replay:
                Manager.RetryBtnClick();
                RoadStarted(app, atOnce);
                RunRoad(app, 3);
                Assert.Equal(atOnce, Manager.RoadLaid);
                break;
        }
        RunRoad(app, 40);
        Assert.True(Manager.RoadLaid, "the road is whole after the laying");
        CourseWalk.NoErrors(app);
        return Road(app);
    }

    /// <summary>Runs until a manager's first run has laid the road's start (on a new manager after a replay), then lays the rest at once if asked.</summary>
    private static void RoadStarted(AppDriver app, bool atOnce)
    {
        var before = GateRusherGameManager.Inst;
        app.RunUntil(() => GateRusherGameManager.Inst is { } m && !ReferenceEquals(m, before) && Road(app).Count > 0, 3, "the road's start");
        Assert.False(Manager.RoadLaid, "the first run lays only the road's start");
        AssertRoadInView(app);
        if (atOnce) Manager.FinishCourse();
    }

    /// <summary>Frames of uneven length; in each, the road is laid past whatever the camera sees.</summary>
    private static void RunRoad(AppDriver app, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            app.World.RunFrame(FrameSteps[i % FrameSteps.Length], app.Host.Painter);
            AssertRoadInView(app);
        }
    }

    private static void AssertRoadInView(AppDriver app)
    {
        if (GateRusherGameManager.Inst is not { } manager || manager.RoadLaid) return;
        var road = Road(app);
        float ball = GateRusherPlayerMovement.Inst is { } player ? player.Transform.Position.Z : GateRusherScene.PlayerStart.Z;
        float seen = ball + GateRusherScene.ViewDepth;
        float end = road[^1].Position.Z + GateRusherGameManager.TileLength;
        Assert.True(end >= seen, $"the road is laid to {end}, the camera sees to {seen}");
    }

    /// <summary>The road's tiles under its anchor, in their order.</summary>
    private static List<Tile> Road(AppDriver app)
    {
        var tiles = new List<Tile>();
        if (app.Find("Road") is not { } anchor) return tiles;
        var road = anchor.Transform;
        for (int i = 0; i < road.ChildCount; i++)
        {
            var t = road.GetChild(i);
            if (t.GameObject.Name != "RoadTile(Clone)") continue;
            var slab = t.GetChild(0).GameObject.GetComponent<MeshRenderer>()!;
            tiles.Add(new Tile(t.GameObject.Name, t.Position, slab.Color, t.Parent!.GameObject.Name));
        }
        return tiles;
    }

    /// <summary>A visit from its course's layout until the course is whole and has run a while; the course at the end.</summary>
    private static List<Piece> Visit(bool atOnce, During during)
    {
        using var app = GateRusherTests.Playing(seed: 5);
        LaidOut(app, atOnce);
        Run(app, 3);
        Assert.Equal(atOnce, Manager.CourseLaid);
        switch (during)
        {
            case During.Crash:
                CrashIntoFirstGate(app);
                AssertWhole("at the crash");
                app.RunUntil(() => Manager.ContinueScreen!.ActiveSelf, 2, "the continue offer");
                Manager.GateRusherGameContinue();
                Assert.Equal(Manager.Transform.ChildCount, Manager.findedgameObjects.Length);
                Assert.False(GateRusherGS.isGameOver);
                break;
            case During.Continue:
                // The testing continue key, in the middle of the laying.
                app.Host.Input.SetKey(Key.C, true);
                Run(app, 1);
                app.Host.Input.SetKey(Key.C, false);
                AssertWhole("after the continue");
                Assert.Equal(Manager.Transform.ChildCount, Manager.findedgameObjects.Length);
                break;
            case During.Replay:
                var before = Manager;
                Manager.RetryBtnClick();
                app.RunUntil(() => !ReferenceEquals(GateRusherGameManager.Inst, before), 3, "the scene to load again");
                Assert.True(GameManager.LoadGateRusher > 1, "the replay's layout comes with the scene load");
                LaidOut(app, atOnce);
                Run(app, 3);
                Assert.Equal(atOnce, Manager.CourseLaid);
                break;
        }
        Run(app, 40);
        AssertWhole("after the laying");
        CourseWalk.NoErrors(app);
        return Course();
    }

    /// <summary>Right after the frame that lays the course out: only what is in reach is there, or all of it at once.</summary>
    private static void LaidOut(AppDriver app, bool atOnce)
    {
        Assert.False(Manager.CourseLaid, "the layout frame lays only the course's start");
        AssertInView();
        if (atOnce) Manager.FinishCourse();
    }

    /// <summary>Frames of uneven length; in each, whatever the camera sees of the course is there.</summary>
    private static void Run(AppDriver app, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            app.World.RunFrame(FrameSteps[i % FrameSteps.Length], app.Host.Painter);
            AssertInView();
        }
    }

    private static void AssertInView()
    {
        if (GateRusherGameManager.Inst is not { } manager || manager.CourseLaid) return;
        float furthest = float.MinValue;
        var course = manager.Transform;
        for (int i = 0; i < course.ChildCount; i++)
        {
            var t = course.GetChild(i);
            if (t.GameObject.Tag == GateRusherCheckCollision.ObstacleTag) furthest = MathF.Max(furthest, t.Position.Z);
        }
        // Before the player's first run (the frame that loads the scene) the ball is where it starts.
        float ball = GateRusherPlayerMovement.Inst is { } player ? player.Transform.Position.Z : GateRusherScene.PlayerStart.Z;
        float seen = ball + GateRusherScene.ViewDepth;
        Assert.True(furthest >= seen, $"the course is laid to {furthest}, the camera sees to {seen}");
    }

    private static void AssertWhole(string when)
    {
        Assert.True(Manager.CourseLaid, "the course is whole " + when);
        var course = Course();
        Assert.Equal(GateRusherGameManager.Obstacles - 1, course.Count(static p => p.Name == GateName));
        Assert.Equal(GateRusherGameManager.Obstacles, course.Count(static p => p.Name != GateName));
    }

    /// <summary>Rolls the ball into the standing middle bars of the first gate (laid with the layout) and on until the crash.</summary>
    private static void CrashIntoFirstGate(AppDriver app)
    {
        Transform? gate = null;
        var course = Manager.Transform;
        for (int i = 0; i < course.ChildCount && gate is null; i++)
            if (course.GetChild(i).GameObject.GetComponent<GateRusherEventFunction>() is not null) gate = course.GetChild(i);
        gate!.GameObject.GetComponent<GateRusherGateAnimator>()!.Enabled = false;
        gate.GameObject.GetComponent<GateRusherEventFunction>()!.FirstEvent();
        Player.Transform.Position = new Vector3(0, Player.Transform.Position.Y, gate.Position.Z - 3);
        app.RunUntil(() => GateRusherGS.isGameOver, 1, "the crash into the bars");
    }

    /// <summary>The obstacles and gates under the manager, in their order (the blast's copy is no part of the course).</summary>
    private static List<Piece> Course()
    {
        var pieces = new List<Piece>();
        var course = Manager.Transform;
        for (int i = 0; i < course.ChildCount; i++)
        {
            var t = course.GetChild(i);
            var gate = t.GameObject.GetComponent<GateRusherGateAnimator>();
            if (gate is null && t.GameObject.Tag != GateRusherCheckCollision.ObstacleTag) continue;
            int bars = 0;
            for (int b = 1; gate is not null && b < t.ChildCount; b++)
                if (t.GetChild(b).GameObject.ActiveSelf) bars |= 1 << b;
            pieces.Add(new Piece(t.GameObject.Name, t.Position, t.Rotation, gate?.LoopClock ?? 0f, bars));
        }
        return pieces;
    }
}
