/*
 * Plays point-adventure through taps, keys and simulated time, then compares what the panels show
 * with what the preferences store. A run goes from launch through the tap that lifts the overlay
 * to a loss, and from there to a continue, a game over or a replay. Continue and replay both load
 * the scene again, which replaces the manager, so the old one is kept in a local and handed to the
 * wait for the new one. The loss is reached by real throws, so scores are compared with each other
 * and not with fixed numbers.
 */
using Xunit;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Games.Arcade.PointAdventure;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>Point-adventure played from the dashboard: lose, continue, lose again, the stored best, replay and home.</summary>
public sealed class PointAdventureCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_keeps_the_best_score()
    {
        using var app = new PointAdventureApp();
        app.Launch();
        // Held in a local because app.Manager reads the current instance, which is another object
        // after a reload.
        var first = app.Manager;
        Assert.Equal("BEST SCORE : 0", first.BestScoreTxt!.Value);
        Assert.False(app.GameOverShown, "a launch starts play at once");
        Assert.StartsWith("BGImage/", first.BackGround!.Sprite!.Name);
        // Kept to prove later that a continue reuses this background instead of drawing a new one.
        string background = app.World.Prefs.GetString(PointAdveGamePlayManger.LastBgKey);
        Assert.StartsWith("BGImage/", background);

        app.TapToPlay();
        app.PlayUntilLoss();
        Assert.True(app.ContinueShown, "the first loss offers the continue");
        Assert.False(app.GameOverShown);
        int firstScore = first.Mscore;
        Assert.True(firstScore > 0, "the climb scored");
        // The best began at 0, so any positive first score becomes the best. The running score is
        // stored as well, because the continued run starts from it.
        Assert.Equal(firstScore, app.World.Prefs.GetInt(PointAdveGamePlayManger.BestScoreKey));
        Assert.Equal(firstScore, app.World.Prefs.GetInt(PointAdveGamePlayManger.MScoreKey));
        Assert.Equal(1, app.World.Prefs.GetInt(PointAdveGamePlayManger.GameCountKey));
        Assert.Equal("SCORE : " + firstScore, first.WvcScoreTxt!.Value);
        Assert.Equal("BEST SCORE : " + firstScore, first.WvcBestScoreTxt!.Value);
        Assert.False(PAglobalvariables.isplaying);
        app.Host.RunUntilWithThreads(() => first.SSImage!.Texture is not null, 10, "the screenshot preview");

        app.Host.PressKey(Key.C);
        // Passing the old manager stops the wait from accepting the scene that is about to be
        // replaced.
        app.WaitForTapToPlay(first);
        var second = app.Manager;
        Assert.Equal(firstScore, second.Mscore);
        Assert.Equal(firstScore.ToString(), second.MScoreTxt!.Value);
        // The game name tells a continued run from a fresh one, and it changes again at the game
        // over below.
        Assert.Equal(PointAdveGamePlayManger.ContinueName, GameManager.GameName);
        Assert.Equal(background, app.World.Prefs.GetString(PointAdveGamePlayManger.LastBgKey));
        Assert.Equal(background, second.BackGround!.Sprite!.Name);
        Assert.True(app.Ball.isFirstTime, "the reload starts the level over");

        app.TapToPlay();
        app.PlayUntilLoss();
        Assert.True(app.GameOverShown, "a loss after the continue ends the game");
        Assert.False(app.ContinueShown);
        // The second run starts from the first score, so climbing from 7 to 12 would make the best
        // 12, and a run that adds nothing leaves it at 7.
        int best = Math.Max(firstScore, second.Mscore);
        Assert.Equal(best, app.World.Prefs.GetInt(PointAdveGamePlayManger.BestScoreKey));
        Assert.Equal("SCORE : " + second.Mscore, second.FinalScoreTxt!.Value);
        Assert.Equal("BEST SCORE : " + best, second.BestScoreTxt!.Value);
        Assert.True(second.ReplayButton!.ActiveSelf);
        Assert.False(second.PlayButton!.ActiveSelf);
        Assert.Equal(PointAdveGamePlayManger.OverName, GameManager.GameName);
        // The count was 1 after the first loss and is back at 0 here, so the next game can offer a
        // continue again.
        Assert.Equal(0, app.World.Prefs.GetInt(PointAdveGamePlayManger.GameCountKey));
        // This game reports to no leaderboard.
        var board = Path.Combine(app.DataFolder, LocalGameServices.FileName);
        // A missing file also passes, and the check for it comes first so that the read is not
        // tried.
        Assert.True(!File.Exists(board) || !File.ReadAllText(board).Contains(ShellSettings.For(app.World).LeaderboardId(PointAdveGamePlayManger.GameKey), StringComparison.Ordinal));

        app.Host.RunSeconds(0.5);
        app.Host.TapObject("ReplayButton");
        app.WaitForTapToPlay(second);
        Assert.Equal(0, app.Manager.Mscore);
        Assert.False(app.GameOverShown, "a replay starts play at once");

        // The overlay has to be lifted before the pause button is tapped.
        app.TapToPlay();
        app.Host.TapObject("PauseBtn");
        app.Host.RunSeconds(0.3);
        app.Host.TapObject("YesBtn");
        app.Host.RunUntil(() => app.ActiveScene == "DashBoard", 5, "the dashboard");
    }

    [Fact]
    public void The_countdown_at_zero_takes_the_give_up_path_to_the_game_over()
    {
        using var app = new PointAdventureApp();
        app.Launch();
        app.TapToPlay();
        app.PlayUntilLoss();
        Assert.True(app.ContinueShown);
        // Long enough for the countdown to run out with no key or button pressed.
        app.Host.RunSeconds(5.5);
        Assert.True(app.GameOverShown, "the countdown's give-up is the game over");
        Assert.False(app.ContinueShown);
        Assert.True(app.LogHas("Countdown over, game over in PointAdvanture"));
    }

    [Fact]
    public void Replay_without_internet_only_opens_the_retry_popup()
    {
        using var app = new PointAdventureApp();
        app.Launch();
        app.TapToPlay();
        // Ends the game directly, since the way it was lost does not matter here.
        app.Manager.GameOver();
        app.World.Application.InternetReachable = false;
        app.Host.RunSeconds(0.5);
        app.Host.TapObject("ReplayButton");
        app.Host.Step(5);
        Assert.True(adLoader.Inst!.InternetErrorPopUp!.ActiveSelf);
        Assert.Equal(PointAdveGamePlayManger.SceneName, app.ActiveScene);
        // A replay loads this same scene, so its name alone would not show that nothing was
        // reloaded. The panel still standing does, because a fresh load hides it.
        Assert.True(app.GameOverShown);
    }
}
