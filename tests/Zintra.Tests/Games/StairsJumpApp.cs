using Zintra.Engine;
using Zintra.Games.Arcade.StairsJump;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, launched into stairs-jump from the dashboard.</summary>
internal sealed class StairsJumpApp : AppDriver
{
    public StairsJumpApp(int seed = 1)
        : base(settingsJson: null, seed: seed)
    {
        RunToDashboard();
    }

    public StairJumpGamePlayManager Manager => StairJumpGamePlayManager.Inst!;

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
}
