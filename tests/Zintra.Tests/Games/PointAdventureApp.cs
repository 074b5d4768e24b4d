using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Arcade.PointAdventure;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, launched into point-adventure from the dashboard.</summary>
internal sealed class PointAdventureApp : AppDriver
{
    public PointAdventureApp(int seed = 1)
        : base(settingsJson: null, seed: seed)
    {
        RunToDashboard();
    }

    public PointAdveGamePlayManger Manager => PointAdveGamePlayManger.Inst!;
    public PAmovemanager Ball => PAmovemanager.Inst!;
    public bool ContinueShown => Manager.WatchVideoContinuePanel!.ActiveSelf;
    public bool GameOverShown => Manager.StartGamePanel!.Transform.LocalScale.X > 0.5f;

    public void Launch()
    {
        Host.TapObject(PointAdveGamePlayManger.GameKey);
        WaitForTapToPlay();
    }

    /// <summary>Waits for a fresh load of the scene standing under the tap-to-play overlay.</summary>
    public void WaitForTapToPlay(PointAdveGamePlayManger? previous = null)
    {
        Host.RunUntil(() => ActiveScene == PointAdveGamePlayManger.SceneName
            && PointAdveGamePlayManger.Inst is { } m && m != previous && PAmovemanager.Inst is not null
            && ClickToPlay.isTPActive, 6, "the point-adventure scene under tap to play");
        Host.Step(5);
    }

    /// <summary>Lifts the overlay with a tap high on the screen, which is no first throw.</summary>
    public void TapToPlay()
    {
        Host.Tap(270, 300);
        Host.Step(2);
    }

    /// <summary>A release at a screen point: a throw from the ball towards the far side of it.</summary>
    public void Release(float x, float y) => Host.Tap(x, y);

    /// <summary>Throws up hard, then keeps flinging the ball sideways and down until the run ends.</summary>
    public void PlayUntilLoss(double seconds = 80)
    {
        Release(270, 930);
        Host.RunSeconds(2.5);
        double waited = 0;
        while (!ContinueShown && !GameOverShown)
        {
            if (waited > seconds) throw new TimeoutException("no loss in " + seconds + " s");
            if (PACrilceHealthbar.isOnPlatform) Release(20, 20);
            Host.RunSeconds(1);
            waited += 1;
        }
    }
}
