/*
 * Plays Rush for the shared course walk, which drives a game through the overrides of GameCourse.
 * PlayUntilLoss gets past the overlay and the tutorial, then calls Steer once per frame, dodging
 * until enough obstacles are passed and then letting one hit. The state queries read the panels of
 * the running manager, and the Check methods compare its texts and stored best with the score at
 * each stage. The static helpers work on the live singletons, so the Rush scene must be loaded;
 * the Rush rule tests share Manager and VisibleNumber.
 */
using Zintra.Games.Runners.Rush;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Runners;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The rush runner as the walk-through plays it: steer round a few obstacles, then let one hit.</summary>
internal sealed class RushCourse : GameCourse
{
    public const int PassesPerRun = 3;

    public override string GameKey => "Rush";
    public override string Scene => "Rush";
    public override string BestScoreKey => RushGamePlayManager.BestKey;
    public override string? Board => "Rush";
    public override string ReplayButton => "ReplayBtn";
    public override float PlayTimeScale => 2f;

    public static RushGamePlayManager Manager => RushGamePlayManager.Inst!;

    public override void PlayUntilLoss(AppDriver app)
    {
        if (app.Shows("TapToPlay")) app.TapToPlay();
        app.Host.Step(4);
        // The tutorial is played if it is already running or if no earlier visit stored its key;
        // the four frames before let the tap take effect.
        if (Manager.isTurorialPlay || !app.Prefs.HasKey(RushGamePlayManager.TutorialKey)) PlayTutorial(app);
        // The target is relative because the score survives a continue: a run resumed at 3 dodges
        // until 6.
        int target = Manager.Score + PassesPerRun;
        app.RunUntil(() => Steer(app, Manager.Score < target), LossTimeout, "the ball to hit an obstacle");
    }

    /// <summary>Two accepted taps, then the tutorial ends by itself.</summary>
    public static void PlayTutorial(AppDriver app)
    {
        var ball = RushBallMove.Inst!;
        for (int i = 0; i < 2; i++)
        {
            // Each tap waits until the ball is ready for it, since a tap sent too early might not
            // count as one of the two.
            app.RunUntil(() => ball.islanchanged && Manager.isTurorialPlay, 3, "the tutorial to take a tap");
            app.Tap(app.World.Screen.Size / 2);
        }
        app.RunUntil(() => !Manager.isTurorialPlay, 5, "the tutorial to end");
    }

    /// <summary>One frame of play: dodges the next obstacle while steering; true once the ball is dead.</summary>
    public static bool Steer(AppDriver app, bool dodge)
    {
        // Both signs are needed: GameStart alone can also be false when the ball has not died.
        if (!Manager.GameStart && Manager.Ball!.GetComponent<RushBallMove>() is { Enabled: false }) return true;
        // Nine units is less than the spacing of ten, so a tap answers one obstacle at a time.
        if (dodge && NextObstacleInLane() is { } ahead && ahead < 9f) app.Tap(app.World.Screen.Size / 2);
        return false;
    }

    /// <summary>How far ahead the nearest obstacle stands whose visible half is in the ball's lane.</summary>
    public static float? NextObstacleInLane()
    {
        var ball = RushBallMove.Inst!;
        var carrier = ball.Transform.Parent!;
        // Distance is measured along the carrier's heading, because the path may turn and world Z
        // would not tell what lies ahead.
        var forward = Vector3.Transform(Vector3.UnitZ, carrier.Rotation);
        float? best = null;
        foreach (var o in RushGamePlayManager.obstacleList)
        {
            // Destroyed obstacles can remain in the list and compare equal to null.
            if (o == null || o.GetComponent<RushObstcle>() is not { } obstacle) continue;
            float ahead = Vector3.Dot(o.Transform.Position - carrier.Position, forward);
            // Obstacles behind or less than half a unit ahead are past dodging. With one at 5 in
            // the other lane and then one at 12 in the ball's lane, the result is 12, which is too
            // far for Steer to tap.
            if (ahead < 0.5f || (best is { } b && ahead >= b)) continue;
            bool ballLeft = ball.SideChange;
            if (obstacle.ShowsLeft == ballLeft) best = ahead;
            else if (best is null || ahead < best) best = null;
        }
        return best;
    }

    /// <summary>
    /// StartPanel doubles as the game-over panel, so it must be hidden, like the offer, for the run
    /// to count as playing.
    /// </summary>
    public override bool IsPlaying(AppDriver app) =>
        RushGamePlayManager.Inst is { } m && m && m.GameStart && !m.ContinuePanel!.ActiveSelf && !m.StartPanel!.ActiveSelf;

    public override bool ContinueOffered(AppDriver app) => Manager.ContinuePanel!.ActiveSelf;
    public override bool FinalShown(AppDriver app) => Manager.StartPanel!.ActiveSelf;
    public override int Score(AppDriver app) => Manager.Score;

    public override void CheckWaitingForTap(AppDriver app)
    {
        Assert.True(app.Prefs.HasKey(RushGamePlayManager.BestKey));
        Assert.Equal("0", Manager.ScoreText!.Value);
    }

    public override void CheckPlaying(AppDriver app)
    {
        Assert.Equal(PathFollower.RunSpeed, PathFollower.Inst!.speed);
    }

    public override void CheckOffer(AppDriver app, int score)
    {
        int best = app.Prefs.GetInt(RushGamePlayManager.BestKey);
        Assert.True(best >= score, "the best is stored as the offer opens");
        Assert.Equal("SCORE : " + score, Manager.CScore!.Value);
        Assert.Equal("BEST SCORE : " + best, Manager.CBestScore!.Value);
        // The preview texture may arrive after the panel opens, so it is waited for rather than
        // asserted at once.
        app.RunUntilWithThreads(() => Manager.SSImage!.Texture is not null, 5, "the screenshot preview");
        app.Host.Step(2);
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        Assert.Equal(1, Manager.gamePlayCount);
        // Until isFirstGenerate clears, the list may not hold the new batch, and the counts below
        // would be premature.
        app.RunUntil(() => !PathFollower.Inst!.isFirstGenerate, 2, "a new batch of obstacles");
        app.Host.Step(2);
        // Only the new batch is left, and its numbers go on from the score.
        var live = RushGamePlayManager.obstacleList.FindAll(static o => o != null);
        Assert.Equal(18, live.Count);
        Assert.Equal((score + 1).ToString(), VisibleNumber(live[0]));
        Assert.Equal((score + 2).ToString(), VisibleNumber(live[1]));
    }

    /// <summary>
    /// Child 0 is the left half and child 1 the right; the number is on the first child of the
    /// half.
    /// </summary>
    public static string? VisibleNumber(GameObject obstacle)
    {
        var o = obstacle.GetComponent<RushObstcle>()!;
        var half = obstacle.Transform.GetChild(o.ShowsLeft ? 0 : 1);
        return half.GetChild(0).GameObject.GetComponent<TextMesh>()!.Text;
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal("SCORE : " + score, Manager.GOScore!.Value);
        Assert.Equal("BEST SCORE : " + best, Manager.GOBestScore!.Value);
    }
}
