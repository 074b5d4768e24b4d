/*
 * Runs PhysicsWarmUp for 30 frames on a new thread that collects its own log lines, and joins it
 * before checking that the run finished and logged nothing.
 */
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class PhysicsWarmUpTests
{
    [Fact]
    public void The_warm_up_plays_its_scene_to_the_end_on_a_thread_of_its_own_and_says_nothing()
    {
        bool played = false;
        var heard = new List<string>();
        var thread = new Thread(() =>
        {
            Log.ListenOnThisThread(heard.Add);
            try { played = PhysicsWarmUp.Run(frames: 30); }
            finally { Log.RemoveListener(heard.Add); }
        });
        thread.Start();
        thread.Join();
        Assert.True(played);
        Assert.Empty(heard);
    }
}
