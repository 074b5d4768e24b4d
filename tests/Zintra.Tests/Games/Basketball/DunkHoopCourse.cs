/*
 * Plays dunk-hoop for the shared course walk, which asks this class for names, state and checks
 * and calls PlayUntilLoss to play a run. That method loops over Follow, which picks a ball through
 * Coming and moves the basket through DragBy, using real pointer input. The game's state is read
 * from its statics and from Flow, so the scene must be loaded before the checks are called.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball;
using Zintra.Games.Basketball.DunkHoop;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>
/// Dunk-hoop as the walk-through plays it: slide the basket under the coming balls until two
/// have gone in, then slide it away from the next one so it drops past.
/// </summary>
internal sealed class DunkHoopCourse : GameCourse
{
    public override string GameKey => "DunkHoop";
    public override string Scene => DunkHoopGame.SceneName;
    public override string BestScoreKey => DunkHoopGame.BestKey;
    public override string? Board => "DunkHoop";
    public override string ReplayButton => "RetryBtn";
    public override bool TimeStandsUnderTapToPlay => false;
    public override bool ReportsFinalLoss => false;

    public static DHGamePlayer Flow => DHGamePlayer.Inst!;

    public override void PlayUntilLoss(AppDriver app)
    {
        LiftOverlay(app);
        // Two balls reach three more points if at least one is clean (2 + 1), while rim balls at 1
        // each take three.
        int target = DecreaseSpeedD.Score + 3;
        // The condition also does the playing: each check lifts a late overlay and moves the hand
        // before it looks at the score.
        app.RunUntil(() =>
        {
            LiftOverlay(app);
            Follow(app, catchIt: true);
            return DecreaseSpeedD.Score >= target;
        }, 30, "balls caught in the basket");
        app.RunUntil(() =>
        {
            Follow(app, catchIt: false);
            // A miss ends the run by clearing this flag, so the wait stops at the loss, not at a
            // screen.
            return !MoveBasketD.isgamestart;
        }, 15, "a ball to drop past the basket");
    }

    /// <summary>
    /// Taps only when the overlay is both active and on show, so it can be called on every pass
    /// without pressing into a running game.
    /// </summary>
    private static void LiftOverlay(AppDriver app)
    {
        if (ClickToPlay.isTPActive && app.Shows("TapToPlay")) app.Host.Tap(new Vector2(270, 700));
    }

    /// <summary>The coming ball nearest the basket, or null.</summary>
    public static GameObject? Coming(AppDriver app)
    {
        // Looks only at balls tagged clean or rim, so one already marked as a miss is not
        // followed.
        GameObject? next = null;
        foreach (var tag in new[] { HoopScoring.CleanTag, HoopScoring.RimTag })
            foreach (var b in app.World.FindGameObjectsWithTag(tag))
            {
                // A ball more than 0.05 under the basket's line has already dropped by and can no
                // longer be caught.
                if (b.Transform.Position.Y < BasketDrag.Height - 0.05f) continue;
                // Balls come in from larger Z, so the smallest Z is the next to arrive.
                if (next is null || b.Transform.Position.Z < next.Transform.Position.Z) next = b;
            }
        return next;
    }

    /// <summary>One frame of the player's hand: slides the basket under the coming ball, or away from it.</summary>
    public static void Follow(AppDriver app, bool catchIt)
    {
        var basket = MoveBasketD.Inst?.Basket;
        var ball = Coming(app);
        if (basket is null || ball is null || !MoveBasketD.isgamestart)
        {
            // Time must still advance when there is nothing to follow, or the wait for the next
            // ball would stand still.
            app.Host.Step();
            return;
        }
        float want = ball.Transform.Position.X;
        // Goes to the far end on the other side: a ball at 0.3 sends the basket to the negative
        // limit, one at 0 or less to the positive.
        if (!catchIt) want = want > 0 ? -BasketDrag.Limit : BasketDrag.Limit;
        DragBy(app, want - basket.Transform.Position.X);
    }

    /// <summary>Presses, slides the pointer by the pixels that move the basket by dx, and lets go.</summary>
    public static void DragBy(AppDriver app, float dx)
    {
        float gain = MoveBasketD.Inst!.basketSpeed;
        // At 600 pixels per unit, 0.3 units take 180 pixels at gain 1 and 100 at gain 1.8. Longer
        // ways are cut to 200 pixels and finished by later calls.
        float px = Math.Clamp(dx * BasketDrag.PixelsPerUnit / gain, -200, 200);
        // Centres the slide on 270, so even the longest one stays between 170 and 370.
        var start = new Vector2(270 - px / 2, 600);
        var input = app.Host.Input;
        input.Press(start);
        // Press, move and release each get a frame of their own, so the game sees a start point
        // before the movement. One call therefore takes three frames.
        app.Host.Step();
        input.MoveTo(start + new Vector2(px, 0));
        app.Host.Step();
        input.Release();
        app.Host.Step();
    }

    public override bool IsPlaying(AppDriver app) =>
        MoveBasketD.isgamestart && !GenerateBallD.gameover && !ClickToPlay.isTPActive && app.TimeScale > 0;

    public override void WhileResuming(AppDriver app) => LiftOverlay(app);

    public override bool ContinueOffered(AppDriver app) => Flow.ContinueScreen!.ActiveSelf;
    public override bool FinalShown(AppDriver app) => Flow.StartScreen!.ActiveSelf;
    public override int Score(AppDriver app) => DecreaseSpeedD.Score;

    public override void CheckOffer(AppDriver app, int score)
    {
        Assert.Equal(DHGamePlayer.ScoreLine(score), Flow.ScoreTextCon!.Value);
        Assert.True(app.Prefs.GetInt(DunkHoopGame.BestKey) >= score, "the best is stored at the miss");
        Assert.False(Flow.Basket!.ActiveSelf, "the basket is put away");
        // The preview need not be there when the offer opens, so it is waited for.
        app.RunUntilWithThreads(() => Flow.SSImage!.Texture is not null, 5, "the screenshot preview");
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        Assert.True(Flow.Basket!.ActiveSelf);
        Assert.False(Zintra.Games.Basketball.Common.GlobalControl.oneTimeWatchVideo, "the run's continue is used up");
        // After a continue the clean streak starts over, with the next clean ball worth 2.
        Assert.Equal(2, DecreaseSpeedD.scoreplus);
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal(DHGamePlayer.ScoreLine(score), Flow.ScoreText!.Value);
        Assert.True(Flow.GameOverText!.ActiveSelf);
        Assert.False(Flow.TaptoStartBtn!.ActiveSelf);
    }
}
