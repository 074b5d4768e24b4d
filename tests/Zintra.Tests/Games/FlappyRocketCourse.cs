/*
 * Plays and checks one visit to the FlappyRocket scene through an AppDriver. PlayUntilLoss starts
 * a run, keeps the plane up for a while and lets it crash; the state queries tell playing, offer
 * and final panel apart; the checks compare the screens with the stored numbers. The course holds
 * no state of its own: it reads the live GameController and PlayerMovement instances, the static
 * Constant.isPlayerMove and the preferences. The scene must therefore be loaded before Controller
 * or Plane is used.
 */
using Zintra.Engine;
using Zintra.Games.Arcade.FlappyRocket;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The flappy-rocket game as the walk-through plays it: hold the plane level for a while, shooting, then let it fall.</summary>
internal sealed class FlappyRocketCourse : GameCourse
{
    /// <summary>
    /// Measured on the world's clock by Fly, so it counts game time and not real time.
    /// </summary>
    public const double HoldSeconds = 2.5;

    public override string GameKey => "FlappyRocket";
    public override string Scene => "FlappyRocket";
    public override string BestScoreKey => GameController.BestKey;

    // A crash after the continue ends the game without a report; the countdown's end reports.
    public override string? Board => null;
    public override string ReplayButton => "RetryBtn";

    public static GameController Controller => GameController.Inst!;
    public static PlayerMovement Plane => PlayerMovement.Inst!;

    public override void PlayUntilLoss(AppDriver app)
    {
        // The overlay is tapped only if present, so the same method also plays on from a run that
        // is already moving, as after a continue.
        if (app.Find("TapToPlay") is not null) app.TapToPlay();
        app.Host.Step(8);
        Fly(app, 30f, HoldSeconds);
        // With no more taps the plane sinks by itself. If it already crashed inside Fly, the
        // condition holds from the start.
        app.RunUntil(() => !Constant.isPlayerMove, LossTimeout, "the plane to crash");
    }

    /// <summary>Taps whenever the plane sinks below the height, for the given game seconds.</summary>
    public static void Fly(AppDriver app, float height, double seconds)
    {
        double until = app.World.Clock.Time + seconds;
        while (app.World.Clock.Time < until && Constant.isPlayerMove)
        {
            var body = Plane.rigidbody!;
            // Both conditions are needed: at height 28 with a target of 30, a plane falling at -1
            // gets a tap, while one rising at 3 only gets a step, so taps don't pile up on a
            // climb.
            if (Plane.Transform.Position.Y < height && body.Velocity.Y <= 0) app.Host.Tap(270, 560);
            else app.Host.Step(1);
        }
    }

    /// <summary>
    /// The instance test comes first because Plane and both screens can only be read once the scene
    /// has its objects.
    /// </summary>
    public override bool IsPlaying(AppDriver app) =>
        GameController.Inst is { } c && Constant.isPlayerMove && !Plane.isFirstTime
        && !c.ContinueScreen!.ActiveSelf && !c.StartOverScreen!.ActiveSelf;

    public override bool ContinueOffered(AppDriver app) => Controller.ContinueScreen!.ActiveSelf;

    public override bool FinalShown(AppDriver app) => Controller.StartOverScreen!.ActiveSelf && Controller.RetryBtn!.ActiveSelf;

    /// <summary>
    /// Read from the preferences, which CheckOffer and CheckFinal then compare with the text on the
    /// panels.
    /// </summary>
    public override int Score(AppDriver app) => app.Prefs.GetInt("Score");

    public override void CheckWaitingForTap(AppDriver app)
    {
        Assert.False(Controller.StartOverScreen!.ActiveSelf, "a launch shows no start screen");
        Assert.True(app.Prefs.HasKey(GameController.BestKey));
        Assert.Equal(app.Prefs.GetInt(GameController.BestKey).ToString(), Controller.BestScoreText!.Value);
        Assert.Equal("0", Plane.ScoreText!.Value);
        Assert.True(Plane.Transform.Position.Z > 0, "the plane flew for a moment before the overlay froze it");
    }

    public override void CheckOffer(AppDriver app, int score)
    {
        int best = app.Prefs.GetInt(GameController.BestKey);
        Assert.True(best >= score, "the best is stored as the offer opens");
        Assert.Equal(score.ToString(), Controller.ScoreTextCon!.Value);
        Assert.Equal(best.ToString(), Controller.BestScoreTextCon!.Value);
        app.RunUntilWithThreads(() => Controller.SSImage!.Texture is not null, 5, "the screenshot preview");
        app.Host.Step(2);
        Assert.Equal(1, GameController.counter);
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        // The last argument is a tolerance: a height up to 1 unit from ContinueHeight passes.
        Assert.Equal(GameController.ContinueHeight, Plane.Transform.Position.Y, 1f);
        Assert.True(Plane.Transform.GetChild(0).GameObject.ActiveSelf);
        // The value is the same as in CheckOffer, so taking the continue must not count a second
        // time.
        Assert.Equal(1, GameController.counter);
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal(score.ToString(), Controller.ScoreText!.Value);
        Assert.Equal(best.ToString(), Controller.BestScoreText!.Value);
        Assert.Equal("SCORE : ", Controller.ScoreText.Transform.Parent!.Find("Caption")!.GameObject.GetComponent<Text>()!.Value);
        Assert.Equal("BEST SCORE : ", Controller.BestScoreText.Transform.Parent!.Find("Caption")!.GameObject.GetComponent<Text>()!.Value);
        Assert.True(app.Shows("GameOverText"));
        Assert.False(Controller.TapToPlayBtn!.ActiveSelf);
        Assert.Empty(app.BoardScores("FlappyRocket"));
    }
}
