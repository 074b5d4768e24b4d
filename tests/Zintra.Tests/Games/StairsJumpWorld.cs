using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Arcade.StairsJump;
using Zintra.Tests.Shell;

namespace Zintra.Tests.Games;

/// <summary>The stairs-jump scene on its own (no hub, no overlays), its first batch laid, the ball held.</summary>
internal sealed class StairsJumpWorld : IDisposable
{
    private readonly TempFolder folder = new();

    public StairsJumpWorld()
    {
        World = new World(new WorldOptions { Seed = 5, PrefsPath = folder.File("prefs.json"), DataFolder = folder.Path });
        Host = new HeadlessHost(World);
        StairsJumpScene.Register(World);
        World.Boot();
        // The game starts 0.05 s in; the ball is held still while the first batch is laid.
        Host.Step(6);
        Ball.Simulated = false;
        Host.Step(60);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public StairJumpGamePlayManager Manager => StairJumpGamePlayManager.Inst!;
    public StairsGenerater Generator => StairsGenerater.Inst!;
    public StairJumpBody Ball => Manager.Ball!;
    public bool ScorePanelShown => Manager.ScorePanle!.Transform.LocalScale.X > 0.5f;

    /// <summary>Stops play and the ball, so a test places things by hand.</summary>
    public void Freeze()
    {
        Manager.isGameStarted = false;
        Ball.Simulated = false;
    }

    /// <summary>Puts the ball at a field position relative to a stair's centre.</summary>
    public void PutBallAt(GameObject stair, Vector2 offset)
    {
        var at = StairField.InField(stair.Transform, Ball.playField!) + offset;
        StairField.SetLocal(Ball.Transform, at);
    }

    public void Dispose()
    {
        World.Shutdown();
        folder.Dispose();
    }
}
