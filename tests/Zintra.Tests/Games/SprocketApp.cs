using Zintra.App;
using Zintra.Engine;
using Zintra.Games.Arcade;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, launched into sprocket from the dashboard.</summary>
internal sealed class SprocketApp : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public SprocketApp(int seed = 1)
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
    public PlayerCircle Rider => PlayerCircle.Inst!;
    public SpawnManager Manager => SpawnManager.Instance!;
    public RayPoint Aim => Rider.movePoint!.GameObject.GetComponent<RayPoint>()!;
    public string ActiveScene => World.Scenes.ActiveScene.Name;

    public bool LogHas(string text)
    {
        lock (log) return log.Exists(l => l.Contains(text, StringComparison.Ordinal));
    }

    public void Launch()
    {
        Host.TapObject("SpRocket");
        WaitForTapToPlay();
    }

    public void WaitForTapToPlay()
    {
        Host.RunUntil(() => ActiveScene == PlayerCircle.SceneName, 5, "the sprocket scene");
        Host.RunUntil(() => ClickToPlay.isTPActive && PlayerCircle.Inst is not null, 3, "tap to play");
        Host.Step(10);
    }

    public void TapToPlay()
    {
        Host.Tap(270, 600);
        Host.RunUntil(() => !ClickToPlay.isTPActive, 2, "play");
        Host.Step(2);
    }

    /// <summary>Waits until the target arc is straight ahead and taps: one jump.</summary>
    public void JumpWhenInSight()
    {
        Host.RunUntil(() => Aim.lineInSight, 15, "the next arc ahead");
        Host.Tap(270, 600);
        Host.Step(2);
    }

    /// <summary>Waits until the target arc is not ahead and taps: a miss.</summary>
    public void MissOnPurpose()
    {
        Host.RunUntil(() => !Aim.lineInSight, 15, "a gap ahead");
        Host.Tap(270, 600);
        Host.RunSeconds(0.3);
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
