using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Arcade.BounceBall;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>
/// One bounce-ball scene on its own, without the shell: no tap-to-play overlay, so the game
/// starts 0.3 s after the scene does. The field's objects can be dropped onto the ball.
/// </summary>
internal sealed class BounceBallFixture : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public BounceBallFixture(BounceForm form, string? gameName = null, bool quiet = true)
    {
        Form = form;
        World = new World(new WorldOptions
        {
            Seed = 5,
            PrefsPath = folder.File("prefs.json"),
            DataFolder = folder.Path,
            Orientation = form.IsLandscape ? Orientation.Landscape : Orientation.Portrait,
        });
        Log.AddListener(World, Capture);
        Host = new HeadlessHost(World);
        BackgroundImages.Register(World);
        BounceBallGame.Register(World);
        GameManager.GameName = gameName ?? form.GameKey;
        World.Boot(form.SceneName);
        Host.RunSeconds(0.4);
        // The spawners are stopped so that only what a test drops onto the field is there.
        if (quiet) Generator.StopSpawners();
    }

    public BounceForm Form { get; }
    public World World { get; }
    public HeadlessHost Host { get; }
    public PrefsStore Prefs => World.Prefs;

    public BounceGamePlayManager Manager => Form.IsLandscape ? landscapeBDotGamePlayManager.Inst! : portraitBGamePlayManager.Inst!;
    public BounceBalloon Ball => Form.IsLandscape ? landscapeballoon.Inst! : portraitballoon.Inst!;
    public BounceObstacleGenerator Generator => Form.IsLandscape ? landscapeObstacleGenerater.Inst! : portraitObstacleGenerater.Inst!;
    public bool BallAlive => Ball.GameObject.ActiveSelf;

    /// <summary>A copy of a template, running, at the ball (or the given point), at rest.</summary>
    public GameObject Drop(GameObject template, Vector3? at = null)
    {
        var copy = World.Instantiate(template, at ?? Ball.Transform.Position, Quaternion.Identity, Generator.Transform);
        copy.SetActive(true);
        return copy;
    }

    public int Count(string tag) => World.FindGameObjectsWithTag(tag).Length;

    public bool Logged(string line)
    {
        lock (log) return log.Contains(line);
    }

    private void Capture(string line)
    {
        lock (log) log.Add(line);
    }

    public void Dispose()
    {
        World.Shutdown();
        Log.RemoveListener(Capture);
        folder.Dispose();
    }
}
