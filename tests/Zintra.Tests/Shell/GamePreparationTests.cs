/*
 * Checks that GamePreparation.Run can prepare the built game rows where no world is current, and
 * that one row's exception does not stop the rows after it. Both tests pass their call to
 * OnOwnThread, which runs it on a new thread and hands back the lines logged there once that
 * thread has ended.
 */
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Shell;

public class GamePreparationTests
{
    [Fact]
    public void Every_game_prepares_on_a_thread_without_a_world_and_warns_of_nothing()
    {
        var rows = BuiltRows.Create();
        // Keeps the test from passing emptily: if no row had a Prepare, there would be nothing to
        // warn about.
        Assert.Contains(rows, r => r.Prepare is not null);
        var heard = OnOwnThread(() => GamePreparation.Run(rows));
        Assert.DoesNotContain(heard, line => line.StartsWith("warning:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failing_preparation_is_logged_and_the_rest_still_run()
    {
        bool laterRan = false;
        GameRow Row(string key, Action prepare) => new()
        {
            Key = key, Launcher = key, Scene = key, Title = key, Colour = Color.White, DashboardPlace = 0,
            StartEvent = key, Prepare = prepare,
        };
        // Broken stands first, so a Run that stopped at its exception would leave laterRan false.
        var heard = OnOwnThread(() => GamePreparation.Run(
        [
            Row("Broken", static () => throw new InvalidOperationException("no paint")),
            Row("Fine", () => laterRan = true),
        ]));
        Assert.True(laterRan);
        Assert.Contains(heard, line => line.Contains("Broken", StringComparison.Ordinal) && line.Contains("no paint", StringComparison.Ordinal));
    }

    /// <summary>Runs the work on a fresh thread (no world is current there) and returns what it logged.</summary>
    private static List<string> OnOwnThread(Action work)
    {
        var heard = new List<string>();
        var thread = new Thread(() =>
        {
            // Registered inside the thread, since listening is per thread. The heard.Add in the
            // finally makes a second delegate, but it equals this one because target and method
            // match.
            Log.ListenOnThisThread(heard.Add);
            try { work(); }
            finally { Log.RemoveListener(heard.Add); }
        });
        thread.Start();
        thread.Join();
        return heard;
    }
}
