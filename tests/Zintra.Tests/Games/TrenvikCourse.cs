/*
 * Plugs the Trenvik runner into the walk-through that GameCourse describes: it names the scene and
 * prefs keys, answers which stage the game is in and checks each stage. Losing takes no skill, as
 * the ball rolls by itself until an obstacle ends the run. Manager and Ball assume a loaded scene
 * and fail without one, while IsPlaying copes with missing instances.
 */
using Zintra.Engine;
using Zintra.Games.Runners.Trenvik;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The Trenvik runner as the walk-through plays it: let the ball roll until an obstacle stops it.</summary>
internal sealed class TrenvikCourse : GameCourse
{
    public override string GameKey => "Trenvik";
    public override string Scene => TrenvikGameManager.SceneName;
    public override string BestScoreKey => movePlayer.BestKey;
    public override string? Board => "Trenvik";

    /// <summary>The game-over screen after a second obstacle death sends no over event.</summary>
    public override int OversAtFinalLoss => 0;

    public override double LossTimeout => 60;

    public static TrenvikGameManager Manager => TrenvikGameManager.Inst!;
    public static movePlayer Ball => movePlayer.Inst!;

    public override void PlayUntilLoss(AppDriver app)
    {
        // The overlay is tapped only when it is up, so the method also works for a run that is
        // already going.
        if (app.Shows("TapToPlay")) app.TapToPlay();
        app.RunUntil(() => Ball.isGameOver, LossTimeout, "the ball to hit an obstacle");
    }

    /// <summary>
    /// Play needs the ball alive, its agent enabled, movement allowed and both end screens closed.
    /// The patterns turn a missing instance into false, so this can be polled while the scene
    /// loads.
    /// </summary>
    public override bool IsPlaying(AppDriver app) =>
        TrenvikGameManager.Inst is { } m && m.canMove && movePlayer.Inst is { isGameOver: false }
        && PlayerMove.Inst?._Agent is { Enabled: true } && !m.GOverPop!.ActiveSelf && !m.GameOverScreen!.ActiveSelf;

    public override bool ContinueOffered(AppDriver app) => Manager.GOverPop!.ActiveSelf;
    public override bool FinalShown(AppDriver app) => Manager.GameOverScreen!.ActiveSelf;
    public override int Score(AppDriver app) => Ball.Score;

    public override void CheckWaitingForTap(AppDriver app)
    {
        Assert.True(app.Prefs.HasKey(movePlayer.BestKey));
        Assert.Equal("0", Manager.ScoreText!.Value);
    }

    public override void CheckOffer(AppDriver app, int score)
    {
        int best = app.Prefs.GetInt(movePlayer.BestKey);
        // The best must be saved before the offer opens, because the offer's own text is compared
        // with the stored value below.
        Assert.True(best >= score, "the best is stored as the offer opens");
        Assert.Equal(score.ToString(), Manager.ScoreTextCon!.Value);
        Assert.Equal(best.ToString(), Manager.HighScoreTextCon!.Value);
        Assert.Equal(score, app.Prefs.GetInt(movePlayer.DisKey));
        // The preview depends on work done on other threads, so the wait has to let those run as
        // well as the game's frames.
        app.RunUntilWithThreads(() => Manager.SSImage!.Texture is not null, 5, "the screenshot preview");
        app.Host.Step(2);
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        Assert.False(Ball.notMouseDown);
        Assert.True(dummyBallmove.Inst!.IsFirstDestroy, "the dummy leads from the first death on");
        // A second of rolling must add distance. An unchanged score would mean that counting was
        // not taken up again.
        app.RunSeconds(1);
        Assert.True(Ball.Score > score, "the distance counts on after the continue");
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal("SCORE : " + score, Manager.ScoreTextGameover!.Value);
        Assert.Equal("BEST SCORE : " + best, Manager.HighScoreText!.Value);
    }
}
