using System.Numerics;
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.Squeezer;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The squeezer played from the dashboard: lose, continue, lose again, the best score, replay, decline and home.</summary>
public sealed class SqueezerCourseTests
{
    private const string Interstitial = "Ads Display mode";

    [Fact]
    public void The_whole_course_from_the_dashboard_keeps_the_best_and_shows_the_interstitial_only_for_a_declined_offer()
    {
        using var app = new SqueezerApp();
        app.Launch();
        var m = app.Manager;
        Assert.Equal(0, app.Best);
        Assert.False(m.PlayBtn!.ActiveSelf);
        Assert.False(GS.GameStart);

        // The first tap of a launch only lifts the overlay; the ball starts 0.3 s later.
        app.Tap();
        Assert.False(GS.GameStart);
        Assert.Equal(0f, app.BallAt.Y, 3);
        app.Host.RunSeconds(0.35);
        Assert.True(GS.GameStart);
        Assert.True(app.Ball.ScoreText!.ActiveSelf);

        // One throw up, then a fall below the shaft: the continue offer with the screenshot.
        app.Host.Input.Press(new Vector2(270, 620));
        app.Host.Step();
        Assert.Equal(SqueezerPlayerManager.TapVelocity, app.Ball.rigidbody2D!.Velocity);
        app.Host.Input.Release();
        app.Host.Step();
        app.WaitForOffer();
        int first = app.Ball.temp;
        Assert.True(first >= 1, "the throw's height scores");
        string shown = first.ToString();
        Assert.Equal(shown, m.ScoreTextCon!.Value);
        Assert.Equal(shown, m.BestScoreTextCon!.Value);
        Assert.Equal(first, app.Best);
        app.Host.Step(3);
        Assert.Equal(1, SqueezerPlayerManager.counter);
        Assert.Equal([(long)first], app.LeaderboardScores());
        app.Host.RunSeconds(0.5);
        Assert.NotNull(m.SSImage!.Texture);

        // The testing key continues at once: back 4 units below the last contact (none: the origin).
        app.Host.PressKey(Key.C);
        app.Host.RunSeconds(0.15);
        Assert.False(m.ContinueScreen!.ActiveSelf);
        Assert.True(GS.GameStart);
        Assert.NotNull(app.Ball.Picture!.Sprite);
        Assert.InRange(app.BallAt.Y, -4.5f, -3.9f);

        // The second loss ends the game without an interstitial.
        app.WaitForGameOver();
        Assert.False(m.ContinueScreen.ActiveSelf);
        Assert.True(m.GameOverText!.ActiveInHierarchy);
        Assert.True(m.RetryBtn!.ActiveInHierarchy);
        Assert.False(m.TaptoPlayBUtton!.ActiveSelf);
        Assert.Equal(shown, m.ScoreText!.Value);
        Assert.Equal(shown, m.BestScoreText!.Value);
        Assert.Equal("SCORE : ", app.World.Find("ScoreTextCaption")!.GetComponent<Text>()!.Value);
        Assert.Equal("BEST SCORE : ", app.World.Find("BestScoreTextCaption")!.GetComponent<Text>()!.Value);
        Assert.Equal(0, app.LogCount(Interstitial));
        Assert.Equal(2, app.EventNames().FindAll(static n => n == "Squeezer_Over").Count);
        Assert.Single(app.LeaderboardScores());

        // Replay: the scene again, the ball armed under the overlay, so the first tap throws it.
        app.Host.TapObject("RetryBtn");
        app.WaitForTapToPlay();
        Assert.Equal(2, GameManager.LoadSqueezer);
        Assert.True(GS.GameStart);
        Assert.Equal(0, app.Ball.temp);
        app.Tap();
        app.Host.RunSeconds(0.2);
        Assert.Equal(0, SqueezerPlayerManager.counter);
        Assert.True(app.BallAt.Y > 0.3f, "the first tap of a replay throws the ball");

        // A declined offer goes through the final game over, with the interstitial, then home.
        app.WaitForOffer();
        app.Host.TapObject("NoThanks");
        app.WaitForGameOver();
        Assert.False(app.Manager.ContinueScreen!.ActiveSelf);
        Assert.Equal(1, app.LogCount(Interstitial));
        Assert.Equal(Math.Max(first, app.Ball.temp), app.Best);
        app.Host.TapObject("HomeBtn");
        app.Host.RunUntil(() => app.ActiveScene == "DashBoard", 5, "the dashboard");
        Assert.Equal(0, GameManager.LoadSqueezer);
        Assert.Equal("DashBoard", GameManager.GameName);
    }

    [Fact]
    public void At_zero_the_countdown_takes_the_final_game_over_with_a_second_over_event()
    {
        using var app = new SqueezerApp();
        app.Launch();
        app.StartPlay();
        app.WaitForOffer();
        Assert.Single(app.EventNames().FindAll(static n => n == "Squeezer_Over"));

        app.Host.RunSeconds(4.5);
        Assert.True(app.Manager.ContinueScreen!.ActiveSelf);
        app.Host.RunSeconds(0.7);

        Assert.False(app.Manager.ContinueScreen.ActiveSelf);
        Assert.True(app.Manager.PlayBtn!.ActiveSelf);
        Assert.Equal(2, app.EventNames().FindAll(static n => n == "Squeezer_Over").Count);
        Assert.Equal(1, app.LogCount(Interstitial));
    }

    [Fact]
    public void Offline_replay_opens_the_retry_popup_and_the_scene_stays()
    {
        using var app = new SqueezerApp();
        app.Launch();
        app.StartPlay();
        app.WaitForOffer();
        app.Host.TapObject("NoThanks");
        app.WaitForGameOver();
        app.World.Application.InternetReachable = false;

        app.Host.TapObject("RetryBtn");
        app.Host.RunSeconds(0.5);

        Assert.True(adLoader.Inst!.InternetErrorPopUp!.ActiveSelf);
        Assert.Equal(SqueezerGameManager.SceneName, app.ActiveScene);
        Assert.Equal(1, GameManager.LoadSqueezer);
    }
}
