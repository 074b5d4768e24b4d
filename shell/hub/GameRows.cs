using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The games of one world, each by the row its own project registered. The shell finds a game
/// here by key, launcher, scene or the name <c>GameManager.GameName</c> holds; a scene without a
/// row (the splash, the dashboard) gets nothing.
/// </summary>
public sealed class GameRows
{
    private readonly List<GameRow> rows = [];
    private GameRow[] byPlace = [];

    /// <summary>The rows of the world running on this thread.</summary>
    public static GameRows Current => World.StateOf<GameRows>();

    /// <summary>Every row, in built-in dashboard order.</summary>
    public IReadOnlyList<GameRow> All => byPlace;

    /// <summary>Adds a game's row to the world.</summary>
    /// <exception cref="ArgumentException">Another row already holds the key, launcher or a scene.</exception>
    public static void Register(World world, GameRow row) => world.State.Get<GameRows>().Add(row);

    public void Add(GameRow row)
    {
        foreach (var other in rows)
        {
            if (other.Key == row.Key || other.Launcher == row.Launcher || other.OwnsScene(row.Scene) || row.OwnsScene(other.Scene))
                throw new ArgumentException($"the game row {row.Key} clashes with {other.Key}", nameof(row));
        }
        rows.Add(row);
        byPlace = [.. rows.OrderBy(static r => r.DashboardPlace)];
    }

    /// <summary>Puts a changed row in place of the one with its key (tests give a game other hooks).</summary>
    internal void Replace(GameRow row)
    {
        int i = rows.FindIndex(r => r.Key == row.Key);
        if (i < 0) throw new ArgumentException($"no game row {row.Key} to replace", nameof(row));
        rows[i] = row;
        byPlace = [.. rows.OrderBy(static r => r.DashboardPlace)];
    }

    /// <summary>The keys a fetched "games_order" may place, in built-in dashboard order.</summary>
    public string[] FetchedOrderKeys()
    {
        var keys = new List<string>(byPlace.Length);
        foreach (var row in byPlace) if (row.InFetchedOrder) keys.Add(row.Key);
        return [.. keys];
    }

    public GameRow? ByKey(string? key)
    {
        if (key is null) return null;
        foreach (var row in byPlace) if (row.Key == key) return row;
        return null;
    }

    public GameRow? ByLauncher(string launcher)
    {
        foreach (var row in byPlace) if (row.Launcher == launcher) return row;
        return null;
    }

    /// <summary>The game a scene belongs to, or null for the shell's own scenes.</summary>
    public GameRow? ForScene(string? scene)
    {
        if (scene is null) return null;
        foreach (var row in byPlace) if (row.OwnsScene(scene)) return row;
        return null;
    }
}
