/*
 * Drives the skiing game for its tests: the constructor stops at the dashboard, Launch opens the
 * scene and waits for the tap overlay, and StartPlay taps and waits until play is on. The waits
 * poll the live singletons and fail after a time limit.
 */
using Zintra.Engine;
using Zintra.Games.Arcade.Plimsor;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, at the dashboard, ready to launch the skiing game.</summary>
internal sealed class PlimsorApp : AppDriver
{
    public PlimsorApp()
        : base(settingsJson: null, seed: 1)
    {
        RunToDashboard();
    }

    public PlimsorGS Gs => PlimsorGS.Inst!;
    public PlayerControllar Skier => PlayerControllar.Inst!;
    /// <summary>
    /// Gives -1 when no best score is stored, which keeps that apart from a stored 0.
    /// </summary>
    public int Best => World.Prefs.GetInt(PlimsorGS.BestScoreKey, -1);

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
}
