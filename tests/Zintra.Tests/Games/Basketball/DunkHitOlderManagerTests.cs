/*
 * Runs the older dunk-hit manager in a scene the tests register themselves, since the dashboard's
 * button is not used here. Court brings up that scene and hands over the driver, Basket scores on
 * demand, and M reads the live manager on each use. The tests end a run by writing a nearly empty
 * bar instead of waiting for it to drain.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Games.Basketball.DunkHit;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The older dunk-hit manager on the same court: a faster bar, an offer after every run, no events.</summary>
public sealed class DunkHitOlderManagerTests
{
    private const string Scene = "DunkHitOlder";

    private static AppDriver Court()
    {
        var app = new AppDriver();
        app.RunToDashboard();
        app.World.Scenes.Add(Scene, DunkHitScene.BuildWithOlderManager);
        GlobalControl.GameStartAll = true;
        app.World.Scenes.LoadScene(Scene);
        app.RunUntilScene(Scene);
        app.Host.Step(3);
        return app;
    }

    private static BasketBallPlayerDunkHoop M => BasketBallPlayerDunkHoop.instance!;

    /// <summary>
    /// Puts the ball at rest 0.9 above the ring and lets it fall. Waiting for a rise over the
    /// earlier score, not for a fixed number, lets it work at any score.
    /// </summary>
    private static void Basket(AppDriver app)
    {
        var ring = M.Basket!.Transform.GetChild(0).Position;
        var body = app.Find(DunkHitGame.BallName)!.GetComponent<Rigidbody2D>()!;
        int before = M.currentScrore;
        body.Position = new Vector2(ring.X, ring.Y + 0.9f);
        body.Velocity = Vector2.Zero;
        app.RunUntil(() => M.currentScrore > before, 3, "a basket");
    }

    [Fact]
    public void The_bar_drains_faster_and_every_run_ends_in_the_offer_until_offline()
    {
        using var app = Court();
        Assert.Same(M, DunkHitPlay.Current);
        Basket(app);
        float full = M.timerUi!.Value;
        app.RunSeconds(1);
        float drained = full - M.timerUi.Value;
        // Dividing by the time scale gives the loss per second of game time: at a scale of 1.8, a
        // drop of 0.144 counts as 0.08.
        Assert.InRange(drained / (float)app.World.Clock.TimeScale, 0.07f, 0.09f);

        // The second pass shows that a continue does not use up the offer.
        for (int run = 0; run < 2; run++)
        {
            M.timerUi.Value = 0.01f;
            app.RunUntil(() => BallDontDestroy.IsOpen(M.ContinuePanel), 2, "the offer after run " + run);
            Assert.False(GlobalControl.GameStartAll);
            Assert.Equal(M.currentScrore.ToString(), M.contiue_best_score!.Value);
            app.Tap("ResumeBtn");
            app.Host.Step(2);
            Assert.True(GlobalControl.GameStartAll && M.timeOut);
        }

        app.World.Application.InternetReachable = false;
        M.timerUi.Value = 0.01f;
        app.RunUntil(() => BallDontDestroy.IsOpen(M.GameoverPanel), 2, "the game over offline");
        Assert.Equal(0f, app.TimeScale);
        Assert.Equal(M.currentScrore.ToString(), M.TotalScoreText!.Value);
        Assert.DoesNotContain(app.EventNames(), n => n.StartsWith("DunkHit_Over", StringComparison.Ordinal));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Its_hoop_mirrors_the_net_at_the_left_and_leaves_the_ring_where_the_art_put_it()
    {
        using var app = Court();
        var ring = M.Basket!.Transform.GetChild(0);
        // An offset the test picks itself, so the last check shows that mirroring the net left the
        // ring's own position alone.
        ring.LocalPosition = new Vector3(-0.7f, -0.5f, 0);
        Basket(app);
        app.RunSeconds(1.2);
        Assert.True(M.Leftside);
        Assert.True(M.net!.Transform.LocalScale.X < 0);
        Assert.Equal(new Vector3(-0.7f, -0.5f, 0), ring.LocalPosition);
    }
}
