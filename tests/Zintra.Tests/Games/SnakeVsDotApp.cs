/*
 * Drives snake-vs-dot for its tests: the constructor stops at the dashboard, then Launch,
 * StartPlay and SteerInto are called in that order. SteerInto follows a dot chosen by WrongDot or
 * MatchDot, and the Wait methods step frames until the matching panel opens. The properties read
 * static instances, so they need the scene loaded.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Arcade.SnakeVsDot;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, at the dashboard, ready to launch snake-vs-dot.</summary>
internal sealed class SnakeVsDotApp : AppDriver
{
    /// <summary>
    /// Kept between steers, so each new drag begins where the last one ended.
    /// </summary>
    private Vector2 pointer = new(270, 700);

    public SnakeVsDotApp()
        : base(settingsJson: null, seed: 3)
    {
        RunToDashboard();
    }

    public LogicPartController Manager => LogicPartController.instance!;
    public Transform Head => SnakeManage.instance!.mSnakeList[0].Transform;
    public Color HeadColour => SnakeManage.instance!.mSnakeList[0].image!.Color;
    /// <summary>
    /// The default of -1 tells a missing best from a stored 0.
    /// </summary>
    public int Best => World.Prefs.GetInt(LogicPartController.BestScoreKey, -1);

    public void Launch()
    {
        Host.TapObject("SnakeVsDot");
        WaitForTapToPlay();
    }

    public void WaitForTapToPlay()
    {
        Host.RunUntil(() => ActiveScene == LogicPartController.SceneName, 5, "the snake-vs-dot scene");
        Host.RunUntil(() => ClickToPlay.isTPActive && SnakeManage.instance != null && SnakeManage.instance.mSnakeList.Count == 5, 3, "tap to play");
        Host.Step(5);
    }

    public void StartPlay()
    {
        Host.Tap(270, 700);
        Host.RunUntil(() => PlayClock.AtPlaySpeed, 2, "the start");
    }

    /// <summary>The nearest row above the head: its standing dots.</summary>
    public List<WallUnitController> NextRow()
    {
        var dots = WallManage.instance!.dots;
        float headY = Head.LocalPosition.Y, rowY = float.MaxValue;
        foreach (var d in dots)
        {
            float y = d.Transform.LocalPosition.Y;
            // Dots less than 40 above the head are too close to steer for. With no row left, rowY
            // keeps its maximum and the list comes back empty.
            if (y > headY + 40 && y < rowY) rowY = y;
        }
        return dots.FindAll(d => Math.Abs(d.Transform.LocalPosition.Y - rowY) < 1);
    }

    /// <summary>Steers with a held drag until the next row stands; then onto the dot that <paramref name="pick"/> chooses.</summary>
    public WallUnitController SteerInto(Func<List<WallUnitController>, WallUnitController?> pick, double timeout = 12)
    {
        WallUnitController? target = null;
        Host.Input.Press(pointer);
        Host.Step();
        Host.RunUntil(() =>
        {
            var row = NextRow();
            // The choice is made once and then kept; if pick finds nothing, it is asked again next
            // frame.
            if (row.Count > 0) target ??= pick(row);
            if (target is null) return false;
            float dx = target.Transform.LocalPosition.X - Head.LocalPosition.X;
            // The pointer moves 2 for an offset of 100, but at most 3 per frame, so an offset of
            // 400 gives 3 and not 8.
            pointer.X += Math.Clamp(dx * 0.02f, -3f, 3f);
            Host.Input.MoveTo(pointer);
            return target.inside != 0 || !Manager.isGameStart;
        }, timeout, "the steer into a dot");
        Host.Input.Release();
        Host.Step();
        return target!;
    }

    /// <summary>
    /// Rainbow dots are left out of both picks, whatever their colour. The result is null when the
    /// row has no fitting dot.
    /// </summary>
    public WallUnitController? WrongDot(List<WallUnitController> row) =>
        row.Find(d => d.GameObject.Name != WallUnitController.RainbowName && !WallUnitController.SameColour(d.image!.Color, HeadColour));

    public WallUnitController? MatchDot(List<WallUnitController> row) =>
        row.Find(d => d.GameObject.Name != WallUnitController.RainbowName && WallUnitController.SameColour(d.image!.Color, HeadColour));

    public void WaitForOffer() => Host.RunUntil(() => Manager.WatchVideoContinuePanel!.ActiveSelf, 10, "the continue offer");

    public void WaitForGameOver() => Host.RunUntil(() => Manager.StartGamePanel!.ActiveSelf, 12, "the game-over panel");

    public List<long> LeaderboardScores() => LeaderboardScores(LogicPartController.LeaderboardName);
}
