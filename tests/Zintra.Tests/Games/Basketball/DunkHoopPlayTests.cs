/*
 * Tests dunk-hoop in its running scene, where waiting for a fitting throw would be slow and
 * random. Playing enters the scene from the dashboard, and Drop then places a ball with a chosen
 * tag exactly where a test needs it. Scores are written straight into DecreaseSpeedD.Score to set
 * up a case. Results are read from the screens of DHGamePlayer, the stored best, the board and the
 * recorded events.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball;
using Zintra.Games.Basketball.Common;
using Zintra.Games.Basketball.DunkHoop;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>Dunk-hoop's play in its scene: the miss catcher, the "+N" texts, the drag and the offer's buttons.</summary>
public sealed class DunkHoopPlayTests
{
    private static AppDriver Playing()
    {
        var app = new AppDriver();
        app.RunToDashboard();
        app.Tap("DunkHoop");
        app.RunUntilScene(DunkHoopGame.SceneName);
        app.TapToPlay();
        app.RunUntil(() => !ClickToPlay.isTPActive && MoveBasketD.isgamestart, 2, "play");
        return app;
    }

    /// <summary>A ball of the scene's own template, dropped still from the given point.</summary>
    private static GameObject Drop(AppDriver app, Vector3 at, string tag)
    {
        var template = GenerateBallD.Inst!.Ball!;
        var ball = app.World.Instantiate(template, at, Quaternion.Identity);
        // The tag is set before the ball is switched on, so it counts as the wanted kind from its
        // first active frame.
        ball.Tag = tag;
        ball.SetActive(true);
        return ball;
    }

    private static int Count(AppDriver app, string name) => app.EventNames().FindAll(n => n == name).Count;

    [Fact]
    public void Two_misses_together_make_one_loss_and_one_offer()
    {
        using var app = Playing();
        // The score must be above zero, because a miss at zero plays on without an offer.
        DecreaseSpeedD.Score = 3;
        Drop(app, new Vector3(1.2f, -0.12f, -1f), HoopScoring.MissTag);
        Drop(app, new Vector3(1.6f, -0.12f, -1f), HoopScoring.MissTag);
        app.RunUntil(() => DHGamePlayer.Inst!.ContinueScreen!.ActiveSelf, 2, "the offer");
        // Gives the second ball time to land as well; a second loss would put the game over on top
        // of the offer.
        app.RunSeconds(1);
        Assert.False(DHGamePlayer.Inst!.StartScreen!.ActiveSelf, "no game over on top of the offer");
        Assert.Equal(0, Count(app, "DunkHoop_Over"));
        Assert.Equal(3, app.Prefs.GetInt(DunkHoopGame.BestKey));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_miss_at_score_zero_plays_on_with_the_continue_kept()
    {
        using var app = Playing();
        Drop(app, new Vector3(1.2f, -0.12f, -1f), HoopScoring.MissTag);
        app.RunSeconds(1.5);
        Assert.True(MoveBasketD.isgamestart);
        Assert.False(DHGamePlayer.Inst!.ContinueScreen!.ActiveSelf);
        // The one continue of the run must not be spent by a miss that offered nothing.
        Assert.True(GlobalControl.oneTimeWatchVideo);
    }

    [Fact]
    public void Only_balls_through_the_hoop_make_a_plus_text()
    {
        using var app = Playing();
        GenerateBallD.gameover = false;
        var hoop = DecreaseSpeedD.Inst!.Transform.Position;

        // A text copy that fell back through the hoop: a body and a collider, tagged "text".
        var text = new GameObject("FallingText") { Tag = DunkHoopGame.TextTag };
        text.Transform.Position = hoop + new Vector3(0, 0.15f, 0);
        text.AddComponent<Rigidbody>();
        text.AddComponent<SphereCollider>().Radius = 0.02f;
        app.RunSeconds(0.4);
        // Copies carry "(Clone)" in their name, so finding none means that no plus text was made.
        Assert.Null(app.Find("ScoreText(Clone)"));
        Assert.Equal(0, DecreaseSpeedD.Score);

        Drop(app, hoop + new Vector3(0, 0.2f, 0), HoopScoring.CleanTag);
        // Exactly 2 is the worth of the first clean ball, which also shows that the falling text
        // did not touch the streak.
        app.RunUntil(() => DecreaseSpeedD.Score == 2, 1, "the clean ball scored");
        Assert.NotNull(app.Find("ScoreText(Clone)"));
        Assert.Equal("+2", app.Find("ScoreText(Clone)")!.GetComponent<TextMesh>()!.Text);
    }

    [Fact]
    public void A_held_button_this_scene_never_saw_go_down_moves_nothing()
    {
        using var app = Playing();
        var basket = MoveBasketD.Inst!.Basket!;
        float x = basket.Transform.Position.X;
        var input = app.Host.Input;
        input.Press(new Vector2(270, 600));
        app.Host.Step();
        // Forgetting the point after the press leaves the button held with no start to measure
        // from, as when it went down before this scene was there.
        MoveBasketD.Inst.lastMousePoint = null;
        // These moves add up to 150 pixels, which would shift the basket by 0.25 if they counted.
        for (int i = 1; i <= 5; i++)
        {
            input.MoveTo(new Vector2(270 + 30 * i, 600));
            app.Host.Step();
        }
        Assert.Equal(x, basket.Transform.Position.X);
        input.Release();
        app.Host.Step();

        // The next real press drags again, on its line.
        input.Press(new Vector2(200, 600));
        app.Host.Step();
        input.MoveTo(new Vector2(260, 600));
        app.Host.Step();
        input.Release();
        app.Host.Step();
        // 60 pixels at 600 per unit and gain 1 make 0.1.
        Assert.Equal(x + 0.1f, basket.Transform.Position.X, 3);
        Assert.Equal((BasketDrag.Height, BasketDrag.Depth), (basket.Transform.Position.Y, basket.Transform.Position.Z));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_offer_declined_ends_the_run_with_its_report()
    {
        using var app = Playing();
        DecreaseSpeedD.Score = 4;
        Drop(app, new Vector3(1.2f, -0.12f, -1f), HoopScoring.MissTag);
        app.RunUntil(() => DHGamePlayer.Inst!.ContinueScreen!.ActiveSelf, 2, "the offer");
        app.Tap("NoThanks");
        // The screens and the report are checked after two frames, so they must come from the
        // button and not from the offer running out.
        app.Host.Step(2);
        var flow = DHGamePlayer.Inst!;
        Assert.False(flow.ContinueScreen!.ActiveSelf);
        Assert.True(flow.StartScreen!.ActiveSelf && flow.GameOverText!.ActiveSelf && flow.RetryBtn!.ActiveSelf);
        Assert.Equal(1, Count(app, "DunkHoop_Over"));
        Assert.Equal([4L], app.BoardScores("DunkHoop"));
    }

    [Fact]
    public void The_back_key_pauses_the_throws_and_resume_plays_on()
    {
        using var app = Playing();
        app.PressKey(Key.Escape);
        app.Host.Step();
        Assert.True(adLoader.Inst!.IsExitPopupOpen);
        Assert.Equal(0f, app.TimeScale);
        app.Tap("NoBtn");
        app.Host.Step();
        Assert.Equal(1f, app.TimeScale);
        Assert.True(MoveBasketD.isgamestart);
        // A new clean ball proves that the throws go on, which the play flag alone would not show.
        app.RunUntil(() => app.World.FindGameObjectsWithTag(HoopScoring.CleanTag).Length > 0, 3, "the throws again");
    }

    [Fact]
    public void Key_c_does_nothing_in_dunk_hoop()
    {
        using var app = Playing();
        DecreaseSpeedD.Score = 2;
        Drop(app, new Vector3(1.2f, -0.12f, -1f), HoopScoring.MissTag);
        app.RunUntil(() => DHGamePlayer.Inst!.ContinueScreen!.ActiveSelf, 2, "the offer");
        // Pressed while the offer is open, the moment when a continue by key would have something
        // to act on.
        app.PressKey(Key.C);
        app.Host.Step(3);
        Assert.True(DHGamePlayer.Inst!.ContinueScreen!.ActiveSelf);
        Assert.Equal(0, Count(app, "DunkHoop_Video"));
    }

    [Fact]
    public void Passing_the_stored_best_shows_the_badge_once_for_two_seconds()
    {
        using var app = Playing();
        // Stored after play has begun, so the game must compare with the current value and not
        // with one read at the scene's start.
        app.Prefs.SetInt(DunkHoopGame.BestKey, 5);
        var badge = DHGamePlayer.Inst!.bestscoreText!;
        DecreaseSpeedD.Score = 6;
        app.Host.Step(2);
        Assert.True(badge.ActiveSelf);
        // Just over the badge's two seconds.
        app.RunSeconds(2.1);
        Assert.False(badge.ActiveSelf);
        // 9 is above 5 as well, but the badge has already had its turn in this run.
        DecreaseSpeedD.Score = 9;
        app.RunSeconds(0.5);
        Assert.False(badge.ActiveSelf);
    }
}
