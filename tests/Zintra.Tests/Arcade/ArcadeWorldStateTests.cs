/*
 * Checks that the games' static members read and write the state of the current world. Dirty
 * changes them while the first world is current, and the same names are then read under a fresh
 * second world and again under the first. The other test boots a world through a headless host and
 * watches StairJumpBall.Inst before and after its object is destroyed.
 */
using Zintra.Engine;
using Zintra.Games.Arcade.ContinueCountdown;
using Zintra.Games.Arcade.FlappyRocket;
using Zintra.Games.Arcade.PointAdventure;
using Zintra.Games.Arcade.SnakeVsDot;
using Zintra.Games.Arcade.Sprocket;
using Zintra.Games.Arcade.Squeezer;
using Zintra.Games.Arcade.StairsJump;

namespace Zintra.Tests.Arcade;

/// <summary>
/// The arcade games' flags, counters and instances live on the world: a second world starts
/// clean while the first keeps its own, and an instance reads null once its object is gone.
/// </summary>
public sealed class ArcadeWorldStateTests
{
    [Fact]
    public void Each_world_has_its_own_flags_counters_and_expiry_rows()
    {
        // Creating a world also makes it current: that is how the writes of Dirty land in this
        // one, and why the reads below come from the second without a MakeCurrent call.
        var first = new World(new WorldOptions { Seed = 1 });
        Dirty();
        var second = new World(new WorldOptions { Seed = 2 });
        try
        {
            // A continue already used in the first world must not take the second one's offer away.
            Assert.Equal(0, SqueezerPlayerManager.counter);
            Assert.Equal(0, GameController.counter);
            Assert.Equal(0, GameController.columnno);
            Assert.False(GS.GameStart);
            Assert.False(GS.isInObstacleRange);
            Assert.False(Constant.isPlayerMove);
            Assert.True(PAglobalvariables.isplaying);
            Assert.False(PACrilceHealthbar.isOnPlatform);
            Assert.Equal(0f, SnakeUnitController.moveSpeed);
            Assert.Equal(0f, DragEventListener.xSpeed);
            Assert.False(PlayerCircle.isOverFromFirst);
            Assert.Empty(TimerCountDowwnn.Expiry);

            // Back in the first world a few of the dirtied values are read again, which shows that
            // creating the second did not reset them.
            first.MakeCurrent();
            Assert.Equal(1, SqueezerPlayerManager.counter);
            Assert.Equal(7, GameController.columnno);
            Assert.False(PAglobalvariables.isplaying);
            Assert.True(TimerCountDowwnn.Expiry.ContainsKey("StairsJump"));
        }
        finally
        {
            second.Shutdown();
            first.Shutdown();
        }
    }

    [Fact]
    public void An_instance_reads_null_once_its_object_is_destroyed()
    {
        var world = new World(new WorldOptions { Seed = 1 });
        var host = new HeadlessHost(world);
        GameObject? ball = null;
        world.Scenes.Add("T", _ =>
        {
            ball = new GameObject("Ball");
            ball.AddComponent<StairJumpBall>();
        });
        world.Boot();
        host.Step(2);
        try
        {
            // Without this check the final null would also pass if the ball had never registered
            // itself.
            Assert.NotNull(StairJumpBall.Inst);
            world.Destroy(ball);
            // One frame runs between the destroy and the check, so the test fixes the state after
            // that frame and not at the Destroy call itself.
            host.Step(1);
            Assert.Null(StairJumpBall.Inst);
        }
        finally
        {
            world.Shutdown();
        }
    }

    /// <summary>
    /// Gives each member a value that differs from a fresh world's, since an equal one would hide a
    /// leak: counters go from 0 to 1 or 7, and isplaying goes to false because it starts true. A
    /// member added here needs its assertion in the first test too.
    /// </summary>
    private static void Dirty()
    {
        SqueezerPlayerManager.counter = 1;
        GameController.counter = 1;
        GameController.columnno = 7;
        GS.GameStart = true;
        GS.isInObstacleRange = true;
        Constant.isPlayerMove = true;
        PAglobalvariables.isplaying = false;
        PACrilceHealthbar.isOnPlatform = true;
        SnakeUnitController.moveSpeed = 3;
        DragEventListener.xSpeed = 4;
        PlayerCircle.isOverFromFirst = true;
        TimerCountDowwnn.Expiry["StairsJump"] = static () => { };
    }
}
