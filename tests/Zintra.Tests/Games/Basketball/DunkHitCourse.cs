/*
 * Supplies the Dunk-hit steps and checks that a course walk calls through GameCourse. Play is
 * driven by real taps plus one ball placed by hand, and the loss is recognised by
 * GlobalControl.GameStartAll turning false. The ball and score are read from Manager and the
 * panels from Screens, both static instances that exist once the game has loaded.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Games.Basketball.DunkHit;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>
/// Dunk-hit as the walk-through plays it: a tap to get going, a ball dropped clean through the
/// hoop so the timer starts, then nothing more until the timer bar runs out.
/// </summary>
internal sealed class DunkHitCourse : GameCourse
{
    public override string GameKey => "DunkHit";
    public override string Scene => DunkHitGame.SceneName;
    public override string BestScoreKey => DunkHitGame.BestKey;
    public override string? Board => "DunkHit";
    public override string ReplayButton => "RetryBtn";
    public override float PlayTimeScale => 1.8f;

    public static DunkHitBasketballplayer Manager => DunkHitBasketballplayer.Inst!;
    public static DunkHoopGManager Screens => DunkHoopGManager.Inst!;

    public override void PlayUntilLoss(AppDriver app)
    {
        LiftOverlay(app);
        // The overlay flag has to fall before the field is tapped, or that tap could go to the
        // overlay instead of the ball.
        app.RunUntil(() => !ClickToPlay.isTPActive, 2, "the overlay to lift");
        app.Tap(new Vector2(270, 600));
        app.Host.Step(3);
        // After a continue the score is kept, so this is skipped and the run just waits for the
        // bar to empty.
        if (Manager.currentScrore == 0) DropThrough(app);
        app.RunUntil(() =>
        {
            // Repeated inside the wait because an overlay that comes up again would otherwise hold
            // the game until the 40 s limit.
            LiftOverlay(app);
            return !GlobalControl.GameStartAll;
        }, 40, "the timer bar to run out");
    }

    private static void LiftOverlay(AppDriver app)
    {
        // Needs both the flag and the visible overlay, so no stray tap reaches the field.
        if (ClickToPlay.isTPActive && app.Shows("TapToPlay")) app.Host.Tap(new Vector2(270, 700));
    }

    /// <summary>Holds the ball still above the ring and lets it fall through both pass zones (touching the rim when not perfect).</summary>
    public static void DropThrough(AppDriver app, bool perfect = true)
    {
        int before = Manager.currentScrore;
        var ring = Manager.Basket!.Transform.GetChild(0).Position;
        var ball = app.Find(DunkHitGame.BallName)!;
        var body = ball.GetComponent<Rigidbody2D>()!;
        // Body and transform get the same spot, 0.9 above the ring, so physics and scene agree,
        // and zero velocity makes the fall straight.
        body.Position = new Vector2(ring.X, ring.Y + 0.9f);
        body.Velocity = Vector2.Zero;
        ball.Transform.Position = new Vector3(ring.X, ring.Y + 0.9f, 0);
        // The perfect state is set by hand; the ball takes the same path either way.
        Manager.perfectScore = perfect;
        int streak = Manager.continuePlus;
        // Ends on a higher score or a changed streak. Both old values are taken before the fall,
        // and the streak is enough where the score has not risen yet.
        app.RunUntil(() => Manager.currentScrore > before || Manager.continuePlus != streak, 3, "the ball through the hoop");
    }

    /// <summary>
    /// The instance test comes first, so the panels are not touched before the game exists.
    /// </summary>
    public override bool IsPlaying(AppDriver app) =>
        DunkHitBasketballplayer.Inst is { } m && GlobalControl.GameStartAll && app.TimeScale > 0
        && !Screens.ContinueScreen!.ActiveSelf && !Screens.StartOverScreen!.ActiveSelf && m.IsActiveAndEnabled;

    public override bool ContinueOffered(AppDriver app) => Screens.ContinueScreen!.ActiveSelf;
    public override bool FinalShown(AppDriver app) => Screens.StartOverScreen!.ActiveSelf;
    public override int Score(AppDriver app) => Manager.currentScrore;

    public override void CheckOffer(AppDriver app, int score)
    {
        Assert.Equal("SCORE : " + score, Screens.ScoreTextCon!.Value);
        Assert.True(app.Prefs.GetInt(DunkHitGame.BestKey) >= score, "the best is stored when the bar empties");
        // The clock still runs at play speed during the offer; it is the final screen that stops
        // it at 0.
        Assert.Equal(1.8f, app.TimeScale);
        app.RunUntilWithThreads(() => Manager.SSImage!.Texture is not null, 5, "the screenshot preview");
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        // A continue refills the timer bar to its full time.
        Assert.Equal(DunkHitScene.TotalTime, Manager.timerUi!.Value, 2);
        Assert.False(GlobalControl.oneTimeWatchVideo, "the visit's continue is used up");
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal(0f, app.TimeScale);
        Assert.True(Screens.GameOverText!.ActiveSelf);
        Assert.Equal("SCORE : " + score, Screens.ScoreText!.Value);
        Assert.Equal("BEST SCORE : " + best, Screens.HighScoreText!.Value);
    }

    public override void CheckHome(AppDriver app)
    {
        // Screens is read here with the dashboard showing, so its holder must outlive the game's
        // scene with both panels closed.
        Assert.False(Screens.StartOverScreen!.ActiveSelf, "the holder shows nothing over the dashboard");
        Assert.False(Screens.ContinueScreen!.ActiveSelf);
    }
}
