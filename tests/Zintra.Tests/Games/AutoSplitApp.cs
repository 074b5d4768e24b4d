/*
 * Drives auto-split for the tests through taps, holds and frame steps. The constructor stops at
 * the dashboard; Launch then opens the game and waits for its overlay, and TapToPlay must follow
 * before PlayWell or LoseHandsOff can play a run. Manager and Track are looked up on each use, so
 * they follow a scene reload, whereas a reference kept by a test does not.
 */
using Zintra.Games.Runners.AutoSplit;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Runners;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, launched into auto-split from the dashboard.</summary>
internal sealed class AutoSplitApp : AppDriver
{
    public AutoSplitApp(int seed = 1)
        : base(settingsJson: null, seed: seed)
    {
        RunToDashboard();
    }

    public AutoSplitgameManager Manager => AutoSplitgameManager.inst!;
    public PathSplineEndless Track => World.Find("Car")!.GetComponent<PathSplineEndless>()!;
    public bool ContinueShown => Manager.ContinueScreen!.ActiveSelf;
    public bool GameOverShown => Manager.GameOverScreen!.ActiveSelf;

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
        // GameOver is also true under the overlay, so without this wait the loop below could end
        // before its first frame.
        Host.RunUntil(() => !Manager.GameOver, 1, "the run");
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames && !Manager.GameOver; i++)
        {
            if (NextWallIsSplit()) Host.Input.Press(new Vector2(270, 600));
            else Host.Input.Release();
            Host.Step(1);
        }
        // Lets go even if the run ended during a hold, so that the press does not carry over into
        // later steps.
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
            // A wall counts until it is 1.5 behind the car, which keeps the hold up while passing
            // through. With walls at -1 and 5 the one at -1 is still chosen; at -2 it drops out
            // and the one at 5 takes over.
            if (d > -1.5f && d < nearest)
            {
                nearest = d;
                next = wall;
            }
        }
        return next is not null && nearest < 7f && next.Name == "SplitWall";
    }
}
