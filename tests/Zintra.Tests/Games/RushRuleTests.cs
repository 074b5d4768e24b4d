/*
 * Checks the rules of Rush one at a time. The first test builds a bare world and repeats its
 * random draws by hand; the others call Started for a running game with the tutorial skipped. Pass
 * then fires the trigger of a chosen obstacle half directly, so no test has to steer the ball into
 * place. Results are read from the static obstacle list and the current manager, and a few frames
 * are stepped after each touch so the game can react.
 */
using Zintra.Games.Runners.Rush;
using Zintra.Engine;
using Zintra.Games.Runners;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class RushRuleTests
{
    [Fact]
    public void Obstacles_mostly_alternate_sides_and_count_up()
    {
        var world = new World(new WorldOptions { Seed = 5 });
        var host = new HeadlessHost(world);
        var placed = new List<RushObstcle>();
        world.Scenes.Add("T", _ =>
        {
            var holder = new GameObject("Templates");
            // Under an inactive parent the template takes no number and no draw: the first copy is
            // still number 1 and matches the first draw.
            holder.SetActive(false);
            var template = RushTemplates.Obstacle(holder.Transform);
            for (int i = 0; i < 40; i++) placed.Add(world.Instantiate(template).GetComponent<RushObstcle>()!);
        });
        world.Boot();
        host.Step(2);

        // The same draws, made by hand: a 4 keeps the last side, anything else swaps it.
        var draws = new RandomSource(5);
        bool left = false;
        int repeats = 0;
        for (int i = 0; i < placed.Count; i++)
        {
            bool before = left;
            // Starting from false, any first draw but 4 shows the left half. A 4 comes up one time
            // in eight, about 5 in 40, well within the range allowed for repeats below.
            left = draws.RangeInclusive(1, 8) == 4 ? left : !left;
            if (left == before) repeats++;
            Assert.Equal(left, placed[i].ShowsLeft);
            Assert.Equal((i + 1).ToString(), RushCourse.VisibleNumber(placed[i].GameObject));
            var hidden = placed[i].Transform.GetChild(left ? 1 : 0);
            Assert.False(hidden.GameObject.GetComponent<MeshRenderer>()!.Enabled);
        }
        Assert.InRange(repeats, 1, 15);
        // The counter holds the next number to give out, so 40 copies leave it at 41.
        Assert.Equal(41, RushGamePlayManager.ObstacleCount);
    }

    [Fact]
    public void A_batch_lays_eighteen_obstacles_ten_units_apart_and_a_pass_lays_one_more_far_ahead()
    {
        using var app = Started();
        var path = PathFollower.Inst!;
        var line = path.pathCreator!.Path!;
        // This is the game's own list, not a copy, so the obstacle laid after the pass appears in
        // it.
        var live = RushGamePlayManager.obstacleList;
        Assert.Equal(18, live.Count);
        for (int i = 1; i < live.Count; i++)
        {
            // Spacing is taken as distance along the path, since a straight line between obstacles
            // would come out shorter on a bend.
            float gap = line.ClosestDistanceAlongPath(live[i].Transform.Position) - line.ClosestDistanceAlongPath(live[i - 1].Transform.Position);
            Assert.InRange(gap, 10f, 10.6f);
        }

        var first = live[0];
        Pass(first, visible: false);
        app.Host.Step(3);
        Assert.Equal(1, RushCourse.Manager.Score);
        Assert.Equal("1", RushCourse.Manager.ScoreText!.Value);
        // The passed obstacle is still in the list, so 18 grows to 19 and the new one is at index
        // 18.
        Assert.Equal(19, live.Count);
        float ahead = line.ClosestDistanceAlongPath(live[18].Transform.Position) - path.distanceTravelled;
        Assert.InRange(ahead, 204f, 206f);
        // Play runs at twice real time, so 0.4 s here covers the 0.5 s of game time.
        app.RunSeconds(0.4);
        Assert.True(first == null, "a passed obstacle goes 0.5 s (game time) later");
    }

    /// <summary>
    /// Columns: which half is touched, whether the run is live, the expected score, and whether the
    /// ball dies. The hidden half scores only in a live run; the visible half kills in either case.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, false)]
    [InlineData(false, false, 0, false)]
    [InlineData(true, true, 0, true)]
    [InlineData(true, false, 0, true)]
    public void Touching_a_half(bool visible, bool live, int score, bool dies)
    {
        using var app = Started();
        var manager = RushCourse.Manager;
        manager.GameStart = live;
        Pass(RushGamePlayManager.obstacleList[0], visible);
        app.Host.Step(2);
        Assert.Equal(score, manager.Score);
        // A dead ball is recognised by its switched-off renderer, which shows before the continue
        // panel opens.
        Assert.Equal(dies, !manager.Ball!.GetComponentInChildren<MeshRenderer>()!.Enabled);
        app.RunSeconds(1.2);
        Assert.Equal(dies, manager.ContinuePanel!.ActiveSelf);
        if (dies) Assert.False(manager.GameStart, "a death stops the run");
    }

    [Fact]
    public void The_countdown_at_zero_ends_the_game_and_stands_still_while_an_ad_loads()
    {
        using var app = Started();
        var manager = RushCourse.Manager;
        Pass(RushGamePlayManager.obstacleList[0], visible: true);
        app.RunUntil(() => manager.ContinuePanel!.ActiveSelf, 3, "the continue offer");
        adLoader.isLoaderRotate = true;
        // Six seconds outlast the whole countdown, so a panel still open proves the clock stood
        // still. The flag is static and must be cleared again for the countdown to go on.
        app.RunSeconds(6);
        Assert.True(manager.ContinuePanel!.ActiveSelf, "no time passes while the loader spins");
        adLoader.isLoaderRotate = false;
        app.RunUntil(() => manager.StartPanel!.ActiveSelf, 5.5, "the countdown to end the game");
        Assert.False(manager.ContinuePanel.ActiveSelf);
        Assert.Equal("SCORE : 0", manager.GOScore!.Value);
        Assert.Contains(0L, app.BoardScores("Rush"));
    }

    [Fact]
    public void An_obstacle_takes_the_colour_the_ball_has_when_it_comes_up()
    {
        using var app = Started();
        var live = RushGamePlayManager.obstacleList;
        var shell = RushBallMove.Inst!.body!.GameObject.GetComponent<MeshRenderer>()!;
        var visit = shell.DrawColor;
        Assert.All(live, o => AssertWears(o, visit));

        var other = new Color(0.9f, 0.2f, 0.6f, 1f);
        shell.Color = other;
        // Passing one obstacle makes the game lay another, which should take the new colour, while
        // live[1], laid earlier, must keep the old one.
        Pass(live[0], visible: false);
        app.Host.Step(3);
        AssertWears(live[^1], other);
        AssertWears(live[1], visit);
    }

    /// <summary>
    /// The colour has to agree in three places on the visible half: the mesh, the emission of its
    /// material and the face sprite.
    /// </summary>
    private static void AssertWears(GameObject obstacle, Color colour)
    {
        var half = obstacle.Transform.GetChild(obstacle.GetComponent<RushObstcle>()!.ShowsLeft ? 0 : 1);
        var body = half.GameObject.GetComponent<MeshRenderer>()!;
        Assert.Equal(colour, body.DrawColor);
        Assert.Equal(colour, body.SharedMaterial!.GetColor(RushObstacleTriangle.EmissionColorProperty));
        Assert.Equal(colour, half.Find("Face")!.GameObject.GetComponent<SpriteRenderer>()!.Color);
    }

    /// <summary>The game launched from the dashboard after an earlier visit's tutorial, running, its first batch laid.</summary>
    private static AppDriver Started()
    {
        var app = new AppDriver();
        app.RunToDashboard();
        // The key must be stored before the game is opened, otherwise the tutorial would run
        // instead of normal play.
        app.Prefs.SetInt(RushGamePlayManager.TutorialKey, 1);
        app.Tap("Rush");
        app.RunUntilScene("Rush");
        app.TapToPlay();
        app.RunUntil(() => RushCourse.Manager.GameStart && !PathFollower.Inst!.isFirstGenerate, 3, "the run to start");
        // The opening's own start-up wait ends a moment after the tap; the first obstacle is still well ahead.
        app.RunSeconds(0.55);
        return app;
    }

    private static void Pass(GameObject obstacle, bool visible)
    {
        var o = obstacle.GetComponent<RushObstcle>()!;
        // Showing left, the visible half is child 0 and the hidden one child 1; showing right, the
        // two swap. Comparing the two flags covers all four cases.
        int half = o.ShowsLeft == visible ? 0 : 1;
        var trigger = obstacle.Transform.GetChild(half).GameObject.GetComponent<RushObstacleTriangle>()!;
        trigger.SendTriggerEnter(RushBallMove.Inst!.GameObject.GetComponent<Collider>()!);
    }
}
