/*
 * Plays one form of the bounce-ball game as a course and checks, stage by stage, what the manager,
 * the ball, the screen and the saved best score show. The form given to the constructor supplies
 * the scene, keys and orientation, and also picks which pair of singletons, landscape or portrait,
 * the checks read. The stage checks share the manager's gamecounter: 1 while the continue offer is
 * open, 2 after the continue, 0 on the final panel. They therefore fit a single game that is
 * continued once and then lost, and would fail in another order.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Arcade.BounceBall;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The bounce-ball game in one of its forms, as the walk-through plays it.</summary>
internal sealed class BounceBallCourse(BounceForm form) : GameCourse
{
    public BounceForm Form => form;
    public override string GameKey => form.GameKey;
    public override string Scene => form.SceneName;
    public override Orientation PlayOrientation => form.IsLandscape ? Orientation.Landscape : Orientation.Portrait;
    public override string BestScoreKey => form.BestScoreKey;
    public override string? Board => form.GameKey;

    /// <summary>
    /// Finds a manager without knowing the form: the landscape one is tried first, then the
    /// portrait one, and the call throws if neither exists.
    /// </summary>
    public static BounceGamePlayManager Manager =>
        (BounceGamePlayManager?)landscapeBDotGamePlayManager.Inst ?? portraitBGamePlayManager.Inst
        ?? throw new InvalidOperationException("no bounce-ball manager");

    /// <summary>
    /// Looked up on each access, because a scene load can replace the instance. Before the scene is
    /// up the result can still be null, which IsPlaying allows for.
    /// </summary>
    public BounceGamePlayManager FormManager => form.IsLandscape
        ? landscapeBDotGamePlayManager.Inst! : portraitBGamePlayManager.Inst!;

    public BounceBalloon Ball => form.IsLandscape ? landscapeballoon.Inst! : portraitballoon.Inst!;

    /// <summary>Pushes the ball against the down boundary and waits there for a down-lane obstacle.</summary>
    public override void PlayUntilLoss(AppDriver app)
    {
        // One tap is enough, since a pushed ball stays at the boundary it reaches. The loss then
        // depends on an obstacle coming along that lane within LossTimeout.
        app.Tap("DownButton");
        app.RunUntil(() => !Ball.GameObject.ActiveSelf, LossTimeout, "the ball to die");
    }

    /// <summary>
    /// The manager is tested first, so the ball is not looked up while the scene has no manager.
    /// </summary>
    public override bool IsPlaying(AppDriver app) =>
        FormManager is { } m && m != null && m.isgameStart && Ball.GameObject.ActiveSelf;

    public override bool ContinueOffered(AppDriver app) => FormManager.WatchVideoContinuePanel!.ActiveSelf;

    /// <summary>
    /// An active panel is not enough: it must have grown to full scale, and the restart button must
    /// show, because the title uses the same panel without that button.
    /// </summary>
    public override bool FinalShown(AppDriver app) =>
        FormManager.ScorePanel is { ActiveSelf: true } panel && panel.Transform.LocalScale == Vector3.One
        && FormManager.RestartButton!.ActiveSelf;

    public override int Score(AppDriver app) => FormManager.score;

    public override void CheckWaitingForTap(AppDriver app)
    {
        Assert.False(app.Shows("ScorePanel"), "no title panel on a launch");
        Assert.False(app.Shows("UpButton") || app.Shows("DownButton") || app.Shows("ScoreTxt"));
        Assert.True(app.Prefs.HasKey(form.BestScoreKey));
        Assert.Equal("BEST SCORE : " + app.Prefs.GetInt(form.BestScoreKey), FormManager.BestScoreTxt!.Value);
    }

    public override void CheckPlaying(AppDriver app)
    {
        Assert.True(app.Shows("UpButton") && app.Shows("DownButton") && app.Shows("ScoreTxt"));
        int before = FormManager.score;
        // Slightly more than one second, so that at least one scoring tick falls inside the wait.
        app.RunSeconds(1.05);
        Assert.True(FormManager.score > before, "the down lane scores every second");
        Assert.Equal(FormManager.score.ToString(), app.TextOf("ScoreTxt"));
    }

    public override void CheckOffer(AppDriver app, int score)
    {
        // Read from the prefs rather than taken from the score, because an earlier game may have
        // left a higher best.
        int best = app.Prefs.GetInt(form.BestScoreKey);
        Assert.True(best >= score, "the best is stored as the offer opens");
        Assert.Equal("SCORE : " + score, FormManager.WvcScoreTxt!.Value);
        Assert.Equal("BEST SCORE : " + best, FormManager.WvcBestScoreTxt!.Value);
        Assert.Equal(Orientation.Portrait, app.Orientation);
        Assert.NotNull(app.Find(BounceGamePlayManager.BurstCopyName));
        // The preview may arrive after the panel opens, so it is polled for up to five seconds.
        app.RunUntilWithThreads(() => FormManager.SSImage!.Texture is not null, 5, "the screenshot preview");
        Assert.Equal(1, FormManager.gamecounter);
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        Assert.Equal(PlayOrientation, app.Orientation);
        Assert.Null(app.Find(BounceGamePlayManager.BurstCopyName));
        Assert.Equal(2, FormManager.gamecounter);
        var start = FormManager.BalloonPosition!.Transform.Position;
        // The 1.5 units leave room for the ball having moved since the continue.
        Assert.True(Vector3.Distance(start, Ball.Transform.Position) < 1.5f, "the ball starts again from its start");
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal("SCORE : " + score, FormManager.FinalScoreTxt!.Value);
        Assert.Equal("BEST SCORE : " + best, FormManager.BestScoreTxt!.Value);
        Assert.True(app.Shows("GameOverImage") && !app.Shows("titleImage"));
        Assert.False(app.Shows("UpButton") || app.Shows("DownButton") || app.Shows("ScoreTxt"));
        Assert.Equal(Orientation.Portrait, app.Orientation);
        Assert.Equal(0, FormManager.gamecounter);
        Assert.False(FormManager.isgameStart);
    }

    public override void CheckHome(AppDriver app) => Assert.Equal("DashBoard", GameManager.GameName);
}
