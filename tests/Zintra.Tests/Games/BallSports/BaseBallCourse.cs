using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports;
using Zintra.Games.BallSports.BaseBall;
using Zintra.Games.BallSports.Duel;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>How a test plays the batting duel: pick a rival, wait for the innings, swing or let pitches go.</summary>
internal static class BaseBallPlay
{
    /// <summary>Where a tap swings without landing on a control.</summary>
    public static readonly Vector2 SwingSpot = new(270, 560);

    public static BaseBall_Ball_Controller Innings => BaseBall_Ball_Controller.Inst!;

    /// <summary>From the dashboard through the tap-to-play to the rival list.</summary>
    public static void Launch(AppDriver app)
    {
        app.RunToDashboard();
        app.Tap("BaseBall");
        app.RunUntilScene("BaseBall");
        app.TapToPlay();
    }

    /// <summary>Taps the rival's row and waits for the innings' first pitch to be wound up.</summary>
    public static BaseBall_Ball_Controller ToInnings(AppDriver app, int rival = 0)
    {
        app.RunUntil(() => app.Find("SplashScreen") is { } s && s.Transform.LocalScale == Vector3.Zero, 4, "the splash to go");
        app.Tap(rival.ToString());
        app.RunUntil(() => BaseBall_Ball_Controller.Inst is { isGameStart: true }, 14, "the innings to start");
        return Innings;
    }

    /// <summary>Swings at the next pitch just before it reaches the bat; true when it was hit.</summary>
    public static bool HitNext(AppDriver app)
    {
        var c = Innings;
        int hits = c.HitCount;
        app.RunUntil(() => BaseBall_Ball_Controller.throwball && c.Transform.Position.Z < -14.6f, 12, "a pitch near the bat");
        app.Tap(SwingSpot);
        app.RunUntil(() => c.HITBall || !BaseBall_Ball_Controller.throwball && !BaseBall_Batsman.ishitted, 2, "the swing to be judged");
        return c.HitCount > hits || (c.GoldenHit && c.HITBall);
    }

    /// <summary>Hits until one pitch is hit (a swing can fall in a gap between the windows).</summary>
    public static void HitOnce(AppDriver app)
    {
        for (int i = 0; i < 6; i++)
            if (HitNext(app)) return;
        Assert.Fail("no pitch was hit in six swings");
    }

    /// <summary>Lets pitches go by until the innings has its second strike.</summary>
    public static void LetStrikesBy(AppDriver app, double timeout = 60) =>
        app.RunUntil(() => Innings.MissCount >= 2, timeout, "the second strike");
}

/// <summary>The batting duel as the walk-through plays it: one hit, then two pitches let by.</summary>
internal sealed class BaseBallCourse : GameCourse
{
    public override string GameKey => "BaseBall";
    public override string Scene => "BaseBall";
    public override string BestScoreKey => BaseBall_GameManager.BestKey;
    public override string? Board => null;
    public override string ReplayButton => "RestartButton";
    public override double LossTimeout => 90;

    private static BaseBall_GameManager Manager => BaseBall_GameManager.inst!;

    public override void PlayUntilLoss(AppDriver app)
    {
        if (BaseBall_GamePlayManager.inst!.BallScript is not { ActiveSelf: true })
        {
            BaseBallPlay.ToInnings(app);
            BaseBallPlay.HitOnce(app);
        }
        BaseBallPlay.LetStrikesBy(app, LossTimeout);
        app.RunSeconds(1.5);
    }

    public override bool IsPlaying(AppDriver app) =>
        BaseBall_GameManager.inst is { } m && m && app.TimeScale == 1f && !app.Shows("TapToPlay")
        && m.WatchVideoPanel is { ActiveSelf: false } && m.GameOverPanel is { ActiveSelf: false };

    public override bool ContinueOffered(AppDriver app) => Manager.WatchVideoPanel!.ActiveSelf;
    public override bool FinalShown(AppDriver app) => Manager.GameOverPanel!.ActiveSelf;
    public override int Score(AppDriver app) => BaseBall_Ball_Controller.Inst is { } c && c ? c.Score : 0;

    public override void CheckOffer(AppDriver app, int score)
    {
        int best = app.Prefs.GetInt(BaseBall_GameManager.BestKey);
        Assert.True(best >= score, "the best is stored as the offer opens");
        Assert.Equal("SCORE : " + score, Manager.WScoreTxt!.Value);
        Assert.Equal("BEST SCORE : " + best, Manager.WBestScoreTxt!.Value);
        Assert.True(Manager.isScreenShot, "the end of the innings asked for a capture");
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        Assert.Equal(1, BaseBallPlay.Innings.MissCount);
        Assert.True(BaseBallPlay.Innings.isGameStart);
        Assert.False(BaseBallPlay.Innings.heldisa1!.ActiveSelf, "helmet 1 is back");
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal("SCORE : " + score, Manager.GOScoreTxt!.Value);
        Assert.Equal("BEST SCORE : " + best, Manager.GOBestScoreTxt!.Value);
    }

    public override void CheckHome(AppDriver app) => Assert.Equal(0, app.Prefs.GetInt("CurrentScore"));
}
