using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Makes the games' generated pictures and sounds on worker threads while the dashboard shows,
/// in dashboard order, so that entering a game does not stall its loading frame on work that
/// needs no main thread. What a game makes here is cached for the process; a game entered before
/// its turn makes (or waits for) what is left, as it would have without this.
/// </summary>
public static class GamePreparation
{
    private static int started;

    /// <summary>Workers that share the rows: enough to be done soon, few enough to leave the renderer its cores.</summary>
    private const int Workers = 2;

    /// <summary>Starts the workers once per process; later calls do nothing.</summary>
    public static void StartInBackground(IReadOnlyList<GameRow> rows)
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        for (int w = 0; w < Workers; w++)
        {
            // Rows dealt in turn, so both workers go down the dashboard together.
            var share = rows.Where((_, i) => i % Workers == w).ToArray();
            new Thread(() => Run(share)) { IsBackground = true, Name = "Game preparation" }.Start();
        }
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
