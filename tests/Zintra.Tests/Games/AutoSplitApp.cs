using System.Numerics;
using Zintra.App;
using Zintra.Engine;
using Zintra.Games.Runners;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, launched into auto-split from the dashboard.</summary>
internal sealed class AutoSplitApp : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public AutoSplitApp(int seed = 1)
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
    public AutoSplitgameManager Manager => AutoSplitgameManager.inst!;
    public string ActiveScene => World.Scenes.ActiveScene.Name;
    public PathSplineEndless Track => World.Find("Car")!.GetComponent<PathSplineEndless>()!;
    public bool ContinueShown => Manager.ContinueScreen!.ActiveSelf;
    public bool GameOverShown => Manager.GameOverScreen!.ActiveSelf;

    public bool LogHas(string text)
    {
        lock (log) return log.Exists(l => l.Contains(text, StringComparison.Ordinal));
    }

    public void Launch()
    {
        Host.TapObject("AutoSplit");
        WaitForTapToPlay();
    }

    public void WaitForTapToPlay()
    {
        Host.RunUntil(() => ActiveScene == AutoSplitgameManager.SceneName && AutoSplitgameManager.inst is not null, 5, "the auto-split scene");
        Host.RunUntil(() => ClickToPlay.isTPActive, 3, "tap to play");
        Host.Step(10);
    }

    public void TapToPlay()
    {
        Host.Tap(270, 600);
        Host.Step(2);
    }

    /// <summary>Plays without touching until the continue offer or the game over is up.</summary>
    public void LoseHandsOff(double seconds = 60) =>
        Host.RunUntil(() => ContinueShown || GameOverShown, seconds, "a loss");

    /// <summary>Holds through every split wall and stands through every other, for up to <paramref name="seconds"/>.</summary>
    public void PlayWell(double seconds)
    {
        Host.RunUntil(() => !Manager.GameOver, 1, "the run");
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames && !Manager.GameOver; i++)
        {
            if (NextWallIsSplit()) Host.Input.Press(new Vector2(270, 600));
            else Host.Input.Release();
            Host.Step(1);
        }
        Host.Input.Release();
    }

    private bool NextWallIsSplit()
    {
        var track = Track;
        float carZ = track.car!.Transform.Position.Z;
        GameObject? next = null;
        float nearest = float.MaxValue;
        foreach (var wall in track.allObjects)
        {
            float d = wall.Transform.Position.Z - carZ;
            if (d > -1.5f && d < nearest)
            {
                nearest = d;
                next = wall;
            }
        }
        return next is not null && nearest < 7f && next.Name == "SplitWall";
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
