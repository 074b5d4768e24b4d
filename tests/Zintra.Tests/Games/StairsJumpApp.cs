using Zintra.App;
using Zintra.Engine;
using Zintra.Games.Arcade;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, launched into stairs-jump from the dashboard.</summary>
internal sealed class StairsJumpApp : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public StairsJumpApp(int seed = 1)
    {
        Zintra.Tests.Shell.ServiceWorld.ResetAll();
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
    public StairJumpGamePlayManager Manager => StairJumpGamePlayManager.Inst!;
    public string ActiveScene => World.Scenes.ActiveScene.Name;

    public bool LogHas(string text)
    {
        lock (log) return log.Exists(l => l.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Taps the game's card and waits until play stands under the tap-to-play overlay.</summary>
    public void Launch()
    {
        Host.TapObject("StairsJump");
        WaitForTapToPlay();
    }

    public void WaitForTapToPlay()
    {
        Host.RunUntil(() => ActiveScene == StairJumpGamePlayManager.SceneName, 5, "the stairs-jump scene");
        Host.RunUntil(() => ClickToPlay.isTPActive && StairJumpGamePlayManager.Inst is { isGameStarted: true }, 3, "tap to play");
        Host.Step(10);
    }

    public void TapToPlay()
    {
        Host.Tap(270, 600);
        Host.Step(2);
    }

    /// <summary>Plays without touching until the continue panel or the score panel is up.</summary>
    public void LoseHandsOff(double seconds = 60)
    {
        Host.RunUntil(() => Manager.WatchVideoContinuePanel!.ActiveSelf || Manager.ScorePanle!.Transform.LocalScale.X > 0.5f, seconds, "a loss");
    }

    public bool ScorePanelShown => Manager.ScorePanle!.Transform.LocalScale.X > 0.5f;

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
