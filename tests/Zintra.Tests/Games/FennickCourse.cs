using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Fennick;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The free-kick duel as the walk-through plays it: kicks wide of the goal until the lives are gone.</summary>
internal sealed class FennickCourse : GameCourse
{
    public override string GameKey => "Fennick";
    public override string Scene => UIMANAGER.SceneName;
    public override string BestScoreKey => "HIGHSCORE";
    public override string? Board => "Fennick";
    public override bool ReplayReloadsScene => false;

    public static UIMANAGER Ui => UIMANAGER.inst!;

    /// <summary>A swipe: press, move there over the given game seconds a frame at a time, release.</summary>
    public static void Swipe(AppDriver app, Vector2 from, Vector2 to, double seconds, bool press = true, bool lift = true)
    {
        var input = app.Host.Input;
        if (press)
        {
            input.Press(from);
            app.Host.Step();
        }
        int frames = Math.Max(1, (int)Math.Round(seconds * 60));
        for (int k = 1; k <= frames; k++)
        {
            input.MoveTo(Vector2.Lerp(from, to, k / (float)frames));
            app.Host.Step();
        }
        if (!lift) return;
        input.Release();
        app.Host.Step();
    }

    /// <summary>
    /// A slanted swipe away from the goal's side whose finger then keeps sliding that way: the
    /// drag rule kicks it wide and the bend carries it further out, so it scores nothing.
    /// </summary>
    public static void KickWide(AppDriver app)
    {
        var goal = levelManager.inst!.Playing!.Transform.TransformPoint(new Vector3(0, 0, FennickScene.GoalLine));
        float away = goal.X >= 0 ? -1 : 1;
        var start = new Vector2(270, 820);
        var release = start + new Vector2(away * 120, -120);
        Swipe(app, start, release, 0.15, lift: false);
        Swipe(app, release, release + new Vector2(away * 130, 0), 0.6, press: false);
    }

    /// <summary>Waits until the ball is back on its spot, ready for the next kick.</summary>
    public static void WaitForReady(AppDriver app) =>
        app.RunUntil(() => BallMovement.inst is { movenow: false } && !ClickToPlayUp(), 6, "the ball back on its spot");

    private static bool ClickToPlayUp() => Zintra.Shell.ClickToPlay.isTPActive;

    public override void PlayUntilLoss(AppDriver app)
    {
        if (app.Shows("TapToPlay")) app.TapToPlay();
        app.RunUntil(() => IsPlaying(app) && !ClickToPlayUp(), 3, "the match to be on");
        while (app.Prefs.GetInt("LIFE") > 0)
        {
            WaitForReady(app);
            KickWide(app);
            app.RunUntil(() => BallMovement.inst is { movenow: false } || app.Prefs.GetInt("LIFE") == 0, 6, "the kick to be booked");
        }
    }

    public override bool IsPlaying(AppDriver app) =>
        UIMANAGER.inst is { } ui && ui.PlayingCanvas!.ActiveSelf && !ui.WatchvideoPopup!.ActiveSelf && !ui.WinnerScrn!.ActiveSelf;

    public override bool ContinueOffered(AppDriver app) => Ui.WatchvideoPopup!.ActiveInHierarchy;
    public override bool FinalShown(AppDriver app) => Ui.WinnerScrn!.ActiveInHierarchy;
    public override int Score(AppDriver app) => app.Prefs.GetInt("POINTS");

    public override void CheckWaitingForTap(AppDriver app)
    {
        Assert.True(app.Find("VSPanel")!.ActiveInHierarchy, "the versus panel waits under the tap-to-play overlay");
        Assert.Equal(3, app.Prefs.GetInt("LIFE"));
    }

    public override void CheckOffer(AppDriver app, int score)
    {
        Assert.Equal(score.ToString(), Ui.ScoreTextCon!.Value);
        Assert.Equal(app.Prefs.GetInt("HIGHSCORE").ToString(), Ui.HighScoreTextCon!.Value);
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        Assert.Equal(1, app.Prefs.GetInt("LIFE"));
        Assert.Equal("true", app.Prefs.GetString("FirstBonus"));
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal(best.ToString(), Ui.HighScoreText!.Value);
        Assert.Equal(0, app.Prefs.GetInt("POINTS"));
        Assert.Equal(3, app.Prefs.GetInt("LIFE"));
        Assert.Equal("false", app.Prefs.GetString("FirstBonus"));
        Assert.Equal(1, levelManager.inst!.L);
    }
}
