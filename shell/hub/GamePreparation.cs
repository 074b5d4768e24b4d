using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Makes the games' generated pictures and sounds on a worker thread while the dashboard shows,
/// in dashboard order, so that entering a game does not stall its loading frame on work that
/// needs no main thread. What a game makes here is cached for the process; a game entered before
/// its turn makes (or waits for) what is left, as it would have without this.
/// </summary>
public static class GamePreparation
{
    private static int started;

    /// <summary>Starts the worker once per process; later calls do nothing.</summary>
    public static void StartInBackground(IReadOnlyList<GameRow> rows)
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        var work = rows.ToArray();
        var worker = new Thread(() => Run(work)) { IsBackground = true, Name = "Game preparation" };
        worker.Start();
    }

    /// <summary>Runs each row's preparation; one that fails is logged and the rest still run.</summary>
    internal static void Run(IReadOnlyList<GameRow> rows)
    {
        foreach (var row in rows)
        {
            if (row.Prepare is not { } prepare) continue;
            try { prepare(); }
            catch (Exception e) { Log.Warn($"{row.Key}: its pictures and sounds could not be made ahead ({e.Message}); the game makes them when it loads"); }
        }
    }
}
