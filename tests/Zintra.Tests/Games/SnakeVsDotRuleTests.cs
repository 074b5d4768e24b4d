/*
 * Exercises the snake game's rules on a world built by hand, without the dashboard or the
 * tap-to-play overlay. xUnit makes a new instance for each test case, so the constructor boots a
 * new seeded world and Dispose shuts it down again. Tests reach the game through its static
 * instances, change state directly, then either call a rule at once or advance time through the
 * host. Rows and colours are drawn at random, so those tests repeat many draws and check limits
 * that must hold for each one.
 */
using System.Numerics;
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.SnakeVsDot;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>Snake-vs-dot's rules on its scene alone: the rows, the head's bounds and the dot contacts.</summary>
public sealed class SnakeVsDotRuleTests : IDisposable
{
    private readonly World world;
    private readonly HeadlessHost host;

    public SnakeVsDotRuleTests()
    {
        // The fixed seed makes the random rows and colours repeat from run to run, so a failure
        // can be reproduced.
        world = new World(new WorldOptions { Seed = 5 });
        host = new HeadlessHost(world);
        SnakeVsDotGame.Register(world);
        world.Boot();
        host.Step(3);
        // No tap-to-play overlay here: time runs.
        PlayClock.Resume();
    }

    /// <summary>
    /// These are read through the static instances at each use, so they are valid only after the
    /// constructor has booted the world.
    /// </summary>
    private static LogicPartController Manager => LogicPartController.instance!;
    private static WallManage Rows => WallManage.instance!;
    private static List<SnakeUnitController> Units => SnakeManage.instance!.mSnakeList;

    [Theory]
    [InlineData(1920, 8)]
    [InlineData(960, 5)]
    public void The_first_row_slot_follows_the_screen_height(int height, int slot) =>
        Assert.Equal(slot, WallManage.FirstSlot(height));

    [Theory]
    [InlineData(0)]
    [InlineData(120)]
    [InlineData(200)]
    public void Every_row_offers_a_way_through_and_holds_at_most_one_rainbow_and_one_gap(int score)
    {
        Manager.isGameStart = false;
        Manager.score = score;
        var head = Units[0].image!.Color;
        for (int n = 0; n < 150; n++)
        {
            // The slot must be read before the call, which moves the index on by 6. Slot 8 puts
            // its row at 144 * 8 - 72 = 1080, and the next row takes slot 14 at 1944.
            int slot = Rows.curCreateWallIndex;
            Rows.CreateInitHorizontalWall();
            Assert.Equal(slot + 6, Rows.curCreateWallIndex);
            float y = 144 * slot - 72;
            var row = Rows.dots.FindAll(d => d.GameObject.ActiveSelf && Math.Abs(d.Transform.LocalPosition.Y - y) < 0.5f);
            int matches = 0, rainbows = 0;
            foreach (var dot in row)
            {
                if (dot.GameObject.Name == WallUnitController.RainbowName) rainbows++;
                else if (WallUnitController.SameColour(dot.image!.Color, head))
                {
                    matches++;
                    // The dot in the head's colour may not stand at x = -300.
                    Assert.NotEqual(-300f, dot.Transform.LocalPosition.X);
                }
            }
            // A row has five places, so four dots mean one gap and five mean none.
            Assert.InRange(5 - row.Count, 0, 1);
            Assert.InRange(rainbows, 0, 1);
            // Below a score of 101 a matching dot is required in each row; from there on a gap may
            // be the only way through.
            if (score < 101) Assert.Equal(1, matches);
            Assert.True(matches == 1 || row.Count == 4, "a row without the head's colour has its gap");
        }
    }

    [Fact]
    public void A_near_miss_colour_never_counts_as_the_head_colour()
    {
        var head = new Color(0.5f, 0.5f, 0.5f, 1);
        for (int i = 0; i < 200; i++)
        {
            var c = Rows.NearMiss(head);
            // Red must move by 0.15 to 0.4 either way: from 0.5 it lands in 0.1 to 0.35 or in 0.65
            // to 0.9. The 1e-5 absorbs float rounding.
            Assert.InRange(MathF.Abs(c.R - head.R), 0.15f - 1e-5f, 0.4f + 1e-5f);
            Assert.False(WallUnitController.SameColour(c, head));
        }
    }

    [Fact]
    public void The_head_never_leaves_its_lane_however_hard_the_drag()
    {
        DragEventListener.xSpeed = 100000;
        host.RunSeconds(1);
        Assert.Equal(LogicPartController.HeadLimit, Units[0].Transform.LocalPosition.X, 3);
        DragEventListener.xSpeed = -100000;
        host.RunSeconds(1);
        Assert.Equal(-LogicPartController.HeadLimit, Units[0].Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void The_head_through_its_colour_scores_and_recolours_and_a_wrong_colour_ends_the_run()
    {
        Manager.isGameStart = false;
        var dot = WallUnitController.Create()!;
        dot.image!.Color = Units[0].image!.Color;
        var old = dot.image.Color;
        dot.OnUnitEnter(Units[0].GameObject);
        // The points come with a delay: none after 0.5 s, 10 after 0.8 s.
        host.RunSeconds(0.5);
        Assert.Equal(0, Manager.score);
        host.RunSeconds(0.3);
        Assert.Equal(10, Manager.score);
        Assert.False(WallUnitController.SameColour(old, Units[0].image!.Color));

        // The rainbow lets a body unit of any colour by, without points.
        var rainbow = WallUnitController.Create()!;
        rainbow.GameObject.Name = WallUnitController.RainbowName;
        rainbow.OnUnitEnter(Units[3].GameObject);
        host.RunSeconds(1);
        Assert.Equal(10, Manager.score);

        Manager.isGameStart = true;
        var wrong = WallUnitController.Create()!;
        // White is the wrong colour unless unit 2 is itself white, when black takes its place, so
        // the contact can't match by chance. Unit 2 is a body unit, yet the run ends and the
        // head's image goes off.
        wrong.image!.Color = new Color(1, 1, 1, 1) == Units[2].image!.Color ? Color.FromHex("#000000") : Color.White;
        wrong.OnUnitEnter(Units[2].GameObject);
        Assert.False(Manager.isGameStart);
        Assert.False(Units[0].image!.Enabled);
    }

    public void Dispose()
    {
        world.Shutdown();
    }
}
