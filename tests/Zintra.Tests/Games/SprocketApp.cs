using Zintra.Engine;
using Zintra.Games.Arcade.Sprocket;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, launched into sprocket from the dashboard.</summary>
internal sealed class SprocketApp : AppDriver
{
    public SprocketApp(int seed = 1)
        : base(settingsJson: null, seed: seed)
    {
        RunToDashboard();
    }

    public PlayerCircle Rider => PlayerCircle.Inst!;
    public SpawnManager Manager => SpawnManager.Instance!;
    public RayPoint Aim => Rider.movePoint!.GameObject.GetComponent<RayPoint>()!;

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
}
