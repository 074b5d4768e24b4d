using System.Text.Json;
using Zintra.App;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Harness;

/// <summary>
/// The whole app headless on a temp data folder, standing at the dashboard: the common ground
/// of the per-game fixtures, which add how to launch and play their own game.
/// </summary>
internal abstract class DashboardApp : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];
    private readonly Action? resetStatics;

    /// <param name="resetStatics">Clears a game's static state, before the app starts and after it stops.</param>
    protected DashboardApp(int seed, Action? resetStatics = null)
    {
        this.resetStatics = resetStatics;
        resetStatics?.Invoke();
        Log.AddListener(Capture);
        World = AppRunner.CreateWorld(new AppOptions { DataDir = folder.Path, Seed = seed }, folder.Path);
        Host = new HeadlessHost(World);
        World.Boot();
        Host.RunUntil(() => World.Scenes.ActiveScene.Name == "DashBoard", 5, "the dashboard");
        Host.RunSeconds(0.6);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public string DataFolder => folder.Path;
    public string ActiveScene => World.Scenes.ActiveScene.Name;

    public bool LogHas(string text)
    {
        lock (log) return log.Exists(l => l.Contains(text, StringComparison.Ordinal));
    }

    public int LogCount(string text)
    {
        lock (log) return log.FindAll(l => l.Contains(text, StringComparison.Ordinal)).Count;
    }

    public List<string> EventNames() =>
        AnalyticsEvent.ReadAll(Path.Combine(folder.Path, FileAnalyticsClient.FileName)).ConvertAll(static e => e.Name);

    /// <summary>The scores the local game services hold on the named leaderboard, oldest first.</summary>
    public List<long> LeaderboardScores(string leaderboardName)
    {
        var path = Path.Combine(folder.Path, LocalGameServices.FileName);
        if (!File.Exists(path)) return [];
        var board = ShellSettings.For(World).LeaderboardId(leaderboardName);
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var scores = new List<long>();
        if (!doc.RootElement.TryGetProperty(board, out var entries)) return scores;
        foreach (var entry in entries.EnumerateArray())
            foreach (var p in entry.EnumerateObject())
                if (p.Name.Equals("score", StringComparison.OrdinalIgnoreCase)) scores.Add(p.Value.GetInt64());
        return scores;
    }

    private void Capture(string line)
    {
        lock (log) log.Add(line);
    }

    public void Dispose()
    {
        World.Shutdown();
        Log.RemoveListener(Capture);
        resetStatics?.Invoke();
        folder.Dispose();
    }
}
