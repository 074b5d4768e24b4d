/*
 * Drives stairs-jump through the real dashboard, taps and panels, with one fresh headless app per
 * test. A run goes launch, tap to play, loss, then the continue offer, which leads either back
 * into play or to the score panel. The tests follow each exit from there: a continue and second
 * loss, a replay with and without internet, the way home, and the countdown running out. Scores
 * are compared between the manager, the panels and the stored prefs.
 */
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.StairsJump;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>Stairs-jump played from the dashboard: lose, continue, lose again, the stored best, replay and home.</summary>
public sealed class StairsJumpCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_keeps_the_best_score_and_reports_it()
    {
        using var app = new StairsJumpApp();
        app.Launch();
        Assert.Equal("BEST SCORE : 0", app.Manager.TotalScore!.Value);
        Assert.StartsWith("BGImage/", app.Manager.BackGround!.Sprite!.Name);
        // The fallback of -1 tells a stored 0 from a missing key, so the launch itself must have
        // written both keys.
        Assert.Equal(0, app.World.Prefs.GetInt(StairJumpGamePlayManager.BestScoreKey, -1));
        Assert.Equal(0, app.World.Prefs.GetInt(StairJumpGamePlayManager.TotalStarsKey, -1));

        app.TapToPlay();
        // A short hold steers the ball for a moment. After that the run is left alone, so it ends
        // in a loss by itself.
        app.Host.Hold(new System.Numerics.Vector2(270, 700), 0.4);
        app.LoseHandsOff();
        var m = app.Manager;
        Assert.True(m.WatchVideoContinuePanel!.ActiveSelf, "the first loss offers the continue");
        Assert.False(app.ScorePanelShown);
        // Kept for the later checks, because the continue must carry this score over and the
        // second loss may raise it.
        int firstScore = m.Score;
        Assert.True(firstScore > 0, "stairs landed on before the loss score");
        Assert.Equal(firstScore, app.World.Prefs.GetInt(StairJumpGamePlayManager.BestScoreKey));
        Assert.Equal("SCORE : " + firstScore, m.WvcScoreTxt!.Value);
        Assert.Equal("BEST SCORE : " + firstScore, m.WvcBestScoreTxt!.Value);
        app.Host.RunSeconds(0.3);
        Assert.NotNull(m.SSImage!.Texture);

        // The C key takes the continue without a video. The panel closes, gamecounter goes to 1
        // and the score stays.
        app.Host.PressKey(Key.C);
        Assert.False(m.WatchVideoContinuePanel.ActiveSelf);
        Assert.Equal(1, m.gamecounter);
        Assert.Equal(firstScore, m.Score);
        var ballAt = StairField.Local(m.Ball!.Transform);
        // The ball is set back at X -100. Y is given a range of 3 units because the ball may
        // already have begun to drop.
        Assert.Equal(-100f, ballAt.X, 0.01f);
        Assert.InRange(ballAt.Y, -3f, 0f);
        Assert.True(m.Ball.Simulated);
        var list = StairsGenerater.Inst!.stairslist;
        for (int i = 0; i < Math.Min(20, list.Count); i++)
            Assert.False(list[i].Transform.GetChild(0).GameObject.ActiveSelf, "no box on the first 20 stairs after a continue");

        app.Host.RunUntil(() => ClickToPlay.isTPActive, 2, "tap to play after the continue");
        app.Host.Step(5);
        app.TapToPlay();
        // LoseHandsOff returns on either panel, so the next two checks are what prove that no
        // second offer came.
        app.LoseHandsOff();
        Assert.True(app.ScorePanelShown, "a loss after the continue ends the game");
        Assert.False(m.WatchVideoContinuePanel.ActiveSelf);
        // The second part adds to the carried score, and the stored best must equal the larger
        // value, which is also the one sent to the leaderboard.
        int best = Math.Max(firstScore, m.Score);
        Assert.Equal(best, app.World.Prefs.GetInt(StairJumpGamePlayManager.BestScoreKey));
        Assert.Equal("SCORE : " + m.Score, m.ScoreBoardScore!.Value);
        Assert.Equal("BEST SCORE : " + best, m.TotalScore!.Value);
        Assert.Equal(m.Stars, app.World.Prefs.GetInt(StairJumpGamePlayManager.TotalStarsKey));
        app.Host.Step(5);
        Assert.Contains(best, app.LeaderboardScores("StairsJump"));

        app.Host.RunSeconds(0.5);
        app.Host.TapObject("RestartButton");
        app.WaitForTapToPlay();
        // A replay is a new run: the used continue and the score are both back at 0.
        Assert.Equal(0, app.Manager.gamecounter);
        Assert.Equal(0, app.Manager.Score);
        Assert.False(app.ScorePanelShown);

        app.TapToPlay();
        app.Host.TapObject("PauseBtn");
        app.Host.RunSeconds(0.3);
        app.Host.TapObject("YesBtn");
        app.Host.RunUntil(() => app.ActiveScene == "DashBoard", 5, "the dashboard");
    }

    [Fact]
    public void Replay_without_internet_only_opens_the_retry_popup()
    {
        using var app = new StairsJumpApp();
        app.Launch();
        app.TapToPlay();
        app.LoseHandsOff();
        // Ending the game directly skips the offer and its countdown and goes to the final panel.
        app.Manager.GameOver();
        // The connection is cut only now, so the launch and the run happen online and just the
        // replay meets the missing internet.
        app.World.Application.InternetReachable = false;
        app.Host.RunSeconds(0.3);
        app.Host.TapObject("RestartButton");
        app.Host.Step(5);
        Assert.True(adLoader.Inst!.InternetErrorPopUp!.ActiveSelf);
        // The scene and the score panel both stay, so the player can try again once the popup is
        // gone.
        Assert.Equal(StairJumpGamePlayManager.SceneName, app.ActiveScene);
        Assert.True(app.ScorePanelShown);
    }

    [Fact]
    public void The_pause_button_leads_home_from_the_final_panel()
    {
        using var app = new StairsJumpApp();
        app.Launch();
        app.TapToPlay();
        app.LoseHandsOff();
        app.Manager.GameOver();
        app.Host.RunSeconds(0.5);
        // An ad may lie over the final panel, and it has to be closed before the pause button can
        // be tapped.
        if (app.World.Find("FullScreenAd") is not null) app.Host.TapObject("AdClose");
        app.Host.TapObject("PauseBtn");
        app.Host.RunSeconds(0.3);
        app.Host.TapObject("YesBtn");
        app.Host.RunUntil(() => app.ActiveScene == "DashBoard", 5, "the dashboard");
    }

    [Fact]
    public void The_countdown_at_zero_takes_the_give_up_path_to_the_game_over()
    {
        using var app = new StairsJumpApp();
        app.Launch();
        app.TapToPlay();
        app.LoseHandsOff();
        Assert.True(app.Manager.WatchVideoContinuePanel!.ActiveSelf);
        // Nobody answers the offer, and 5.5 seconds outlast its countdown.
        app.Host.RunSeconds(5.5);
        Assert.True(app.ScorePanelShown, "the countdown's give-up is the game over");
        Assert.False(app.Manager.WatchVideoContinuePanel.ActiveSelf);
        // No continue was taken on this path, so the counter has not moved.
        Assert.Equal(0, app.Manager.gamecounter);
        Assert.True(app.LogHas("Countdown over, game over in StairsJump"));
    }
}
