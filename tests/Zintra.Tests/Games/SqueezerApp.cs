using System.Numerics;
using System.Text.Json;
using Zintra.App;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Games.Arcade;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, at the dashboard, ready to launch the squeezer.</summary>
internal sealed class SqueezerApp : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public SqueezerApp()
    {
        Zintra.Tests.Shell.ServiceWorld.ResetAll();
        Log.AddListener(Capture);
        World = AppRunner.CreateWorld(new AppOptions { DataDir = folder.Path, Seed = 1 }, folder.Path);
        Host = new HeadlessHost(World);
        World.Boot();
        Host.RunUntil(() => ActiveScene == "DashBoard", 5, "the dashboard");
        Host.RunSeconds(0.6);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public string ActiveScene => World.Scenes.ActiveScene.Name;
    public SqueezerGameManager Manager => SqueezerGameManager.Inst!;
    public SqueezerPlayerManager Ball => SqueezerPlayerManager.Inst!;
    public Vector3 BallAt => Ball.Transform.Position;
    public int Best => World.Prefs.GetInt(SqueezerPlayerManager.BestScoreKey, -1);

    public int LogCount(string text)
    {
        lock (log) return log.FindAll(l => l.Contains(text, StringComparison.Ordinal)).Count;
    }

    /// <summary>Taps the game's card and waits until play stands under the tap-to-play overlay.</summary>
    public void Launch()
    {
        Host.TapObject("Squeezer");
        WaitForTapToPlay();
    }

    public void WaitForTapToPlay()
    {
        Host.RunUntil(() => ActiveScene == SqueezerGameManager.SceneName, 5, "the squeezer scene");
        Host.RunUntil(() => ClickToPlay.isTPActive && SqueezerPlayerManager.Inst != null, 3, "tap to play");
        Host.Step(5);
    }

    /// <summary>Lifts the overlay and waits until the ball is in play.</summary>
    public void StartPlay()
    {
        Tap();
        Host.RunUntil(() => GS.GameStart, 2, "the start");
        Host.Step(2);
    }

    public void Tap() => Host.Tap(270, 620);

    public void WaitForOffer() => Host.RunUntil(() => Manager.ContinueScreen!.ActiveSelf, 10, "the continue offer");

    public void WaitForGameOver() => Host.RunUntil(() => Manager.PlayBtn!.ActiveSelf, 12, "the game-over panel");

    /// <summary>A bare obstacle whose one collider object stands where the ball is.</summary>
    public GameObject ObstacleAtBall(string name = "TestObstacle")
    {
        var root = World.CreateObject(name);
        var part = World.CreateObject("Part", root.Transform);
        part.Tag = SqueezerPlayerManager.ObstacleTag;
        var box = part.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(3, 0.4f);
        box.IsTrigger = true;
        root.Transform.Position = BallAt;
        return root;
    }

    public List<string> EventNames() =>
        AnalyticsEvent.ReadAll(Path.Combine(folder.Path, FileAnalyticsClient.FileName)).ConvertAll(static e => e.Name);

    public List<long> LeaderboardScores()
    {
        var path = Path.Combine(folder.Path, LocalGameServices.FileName);
        if (!File.Exists(path)) return [];
        var board = ShellSettings.For(World).LeaderboardId(SqueezerPlayerManager.LeaderboardName);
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
        Zintra.Tests.Shell.ServiceWorld.ResetAll();
        folder.Dispose();
    }
}
