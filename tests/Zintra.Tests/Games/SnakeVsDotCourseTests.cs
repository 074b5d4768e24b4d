using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.SnakeVsDot;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>Snake-vs-dot played from the dashboard: score, lose, continue, lose again, the best score, replay and home.</summary>
public sealed class SnakeVsDotCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_keeps_the_best_and_reports_it_at_the_game_over()
    {
        using var app = new SnakeVsDotApp();
        app.Launch();
        var m = app.Manager;
        Assert.Equal(0, app.Best);
        Assert.True(m.isGameStart);
        Assert.False(m.StartGamePanel!.ActiveSelf);

        // Under the overlay the snake stands, although the game has started.
        app.Host.RunSeconds(0.5);
        Assert.Equal(0f, app.Head.LocalPosition.Y, 3);

        // Through a dot of its own colour: the snake takes a new colour and 10 points.
        app.StartPlay();
        var before = app.HeadColour;
        app.SteerInto(app.MatchDot);
        app.Host.RunSeconds(0.8);
        Assert.Equal(10, m.score);
        Assert.Equal("10", m.ScoreTxt!.Value);
        Assert.False(WallUnitController.SameColour(before, app.HeadColour));

        // Into a dot of another colour: the burst, then the offer with the screenshot.
        app.SteerInto(app.WrongDot);
        Assert.False(m.isGameStart);
        app.WaitForOffer();
        Assert.Equal(1, m.gamecounter);
        Assert.Equal("SCORE : 10", m.WvcScoreTxt!.Value);
        Assert.Equal("BEST SCORE : 10", m.WvcBestScoreTxt!.Value);
        Assert.Equal(10, app.Best);
        app.Host.RunUntilWithThreads(() => m.SSImage!.Texture is not null, 10, "the screenshot preview");

        // The testing key continues at once: the rows are cleared, the score kept.
        app.Host.PressKey(Key.C);
        app.Host.Step(2);
        Assert.False(m.WatchVideoContinuePanel!.ActiveSelf);
        Assert.True(m.isGameStart);
        Assert.Empty(WallManage.instance!.dots);
        Assert.Empty(app.World.FindGameObjectsWithTag(snakeDestroy.PieceTag));
        Assert.True(SnakeManage.instance!.mSnakeList[0].image!.Enabled);
        Assert.Equal(10, m.score);

        // The next wrong dot ends the run without a second offer.
        app.SteerInto(app.WrongDot);
        app.WaitForGameOver();
        Assert.False(m.WatchVideoContinuePanel.ActiveSelf);
        Assert.True(m.GameOverTxt!.ActiveSelf);
        Assert.True(m.ReplayButton!.ActiveSelf);
        Assert.False(m.PlayButton!.ActiveSelf);
        Assert.Equal("SCORE : 10", m.FinalScoreTxt!.Value);
        Assert.Equal("BEST SCORE : 10", m.BestScoreTxt!.Value);
        Assert.Equal(LogicPartController.OverName, GameManager.GameName);
        Assert.Equal([10L], app.LeaderboardScores());
        Assert.Single(app.EventNames().FindAll(static n => n == "SnakeVsDot_Over"));

        // Replay: a fresh scene under the overlay, the best kept.
        app.Host.TapObject("ReplayButton");
        app.WaitForTapToPlay();
        Assert.Equal(0, app.Manager.score);
        Assert.Equal("BEST SCORE : 10", app.Manager.BestScoreTxt!.Value);
        Assert.Equal(0, app.Manager.gamecounter);

        // Home from the game-over panel of a declined offer.
        app.StartPlay();
        app.SteerInto(app.WrongDot);
        app.WaitForOffer();
        app.Host.TapObject("NoThanks");
        app.WaitForGameOver();
        Assert.Equal([10L, 10L], app.LeaderboardScores());
        app.Host.TapObject("HomeBtn");
        app.Host.RunUntil(() => app.ActiveScene == "DashBoard", 5, "the dashboard");
        Assert.Equal("DashBoard", GameManager.GameName);
    }

    [Fact]
    public void The_rewarded_video_continues_and_the_countdown_at_zero_gives_up()
    {
        using var app = new SnakeVsDotApp();
        app.Launch();
        app.StartPlay();
        app.SteerInto(app.WrongDot);
        app.WaitForOffer();

        app.Host.TapObject("WatchVideo");
        app.Host.RunSeconds(0.7);
        Assert.NotNull(app.World.Find("FullScreenAd"));
        app.Host.RunUntil(() => AdsManager.isUserEarned, 7, "the reward");
        app.Host.TapObject("AdClose");
        app.Host.RunSeconds(0.3);
        Assert.True(app.Manager.isGameStart);
        Assert.False(app.Manager.WatchVideoContinuePanel!.ActiveSelf);
        Assert.Equal(2, app.Manager.gamecounter);
        Assert.Contains("SnakeVsDot_Video", app.EventNames());

        // After the continue the next loss ends the run; on the replay the countdown runs out
        // and takes the final game over, under the game-over name the replay keeps.
        app.SteerInto(app.WrongDot);
        app.WaitForGameOver();
        app.Host.TapObject("ReplayButton");
        app.WaitForTapToPlay();
        Assert.Equal(LogicPartController.OverName, GameManager.GameName);
        app.StartPlay();
        app.SteerInto(app.WrongDot);
        app.WaitForOffer();
        app.Host.RunSeconds(4.5);
        Assert.True(app.Manager.WatchVideoContinuePanel!.ActiveSelf);
        app.Host.RunSeconds(1);
        Assert.False(app.Manager.WatchVideoContinuePanel.ActiveSelf);
        Assert.True(app.Manager.StartGamePanel!.ActiveSelf);
        Assert.Equal(LogicPartController.OverName, GameManager.GameName);
    }

    [Fact]
    public void Offline_replay_opens_the_retry_popup_and_the_scene_stays()
    {
        using var app = new SnakeVsDotApp();
        app.Launch();
        app.StartPlay();
        app.SteerInto(app.WrongDot);
        app.WaitForOffer();
        app.Host.TapObject("NoThanks");
        app.WaitForGameOver();
        app.World.Application.InternetReachable = false;

        app.Host.TapObject("ReplayButton");
        app.Host.RunSeconds(0.5);

        Assert.True(adLoader.Inst!.InternetErrorPopUp!.ActiveSelf);
        Assert.Equal(LogicPartController.SceneName, app.ActiveScene);
    }
}
