using Zintra.App;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Games.Arcade;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, at the dashboard, ready to launch the skiing game.</summary>
internal sealed class PlimsorApp : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public PlimsorApp()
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
    public PlimsorGS Gs => PlimsorGS.Inst!;
    public PlayerControllar Skier => PlayerControllar.Inst!;
    public int Best => World.Prefs.GetInt(PlimsorGS.BestScoreKey, -1);
    public string DataFolder => folder.Path;

    public int LogCount(string text)
    {
        lock (log) return log.FindAll(l => l.Contains(text, StringComparison.Ordinal)).Count;
    }

    public void Launch()
    {
        Host.TapObject(PlimsorGS.GameKey);
        WaitForTapToPlay();
    }

    public void WaitForTapToPlay()
    {
        Host.RunUntil(() => ActiveScene == PlimsorGS.SceneName, 5, "the skiing scene");
        Host.RunUntil(() => ClickToPlay.isTPActive && PlayerControllar.Inst != null, 3, "tap to play");
        Host.Step(5);
    }

    public void StartPlay()
    {
        Tap();
        Host.RunUntil(() => Gs.IsGamePlay, 2, "the start");
    }

    public void Tap() => Host.Tap(270, 700);

    public void WaitForOffer() => Host.RunUntil(() => Gs.ContinueScreen!.ActiveSelf, 15, "the continue offer");

    public void WaitForGameOver() => Host.RunUntil(() => Gs.GameOverPopup!.ActiveSelf, 15, "the game-over popup");

    public List<string> EventNames() =>
        AnalyticsEvent.ReadAll(Path.Combine(folder.Path, FileAnalyticsClient.FileName)).ConvertAll(static e => e.Name);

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
