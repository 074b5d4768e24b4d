/*
 * Plays auto-split through its screens and checks what carries over between runs: the score, the
 * stored best and the count of continues used. AutoSplitApp does the tapping and waiting, and the
 * assertions read the manager, the saved preferences and static fields that outlive a scene
 * reload. A first loss leads to the continue offer, and a loss after a continue goes straight to
 * the game over. The shorter tests cover replay without internet, the countdown and the video
 * reward.
 */
using Zintra.Games.Runners.AutoSplit;
using Zintra.Tests.Harness;
using Xunit;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Games.Runners;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>Auto-split played from the dashboard: lose, continue, lose again, the stored best, replay and home.</summary>
public sealed class AutoSplitCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_carries_the_score_and_keeps_the_best()
    {
        using var app = new AutoSplitApp();
        app.Launch();
        // The fallback of -1 tells a stored 0 from a missing key, so the best must already have
        // been written once the scene is up.
        Assert.Equal(0, app.World.Prefs.GetInt(AutoSplitgameManager.BestScoreKey, -1));
        Assert.True(app.Manager.GameOver, "nothing moves under the overlay");

        app.TapToPlay();
        app.PlayWell(12);
        Assert.False(app.Manager.GameOver, "holding through split walls and standing through the others survives");
        app.LoseHandsOff();
        var m = app.Manager;
        Assert.True(app.ContinueShown, "the first loss offers the continue");
        Assert.False(app.GameOverShown);
        int firstScore = m.Score;
        // At 0.25 a frame a point takes about 61 frames, so 720 frames give roughly eleven.
        Assert.True(firstScore >= 10, "twelve seconds of play score");
        Assert.Equal(firstScore, GameManager.AutoSplitScore);
        Assert.Equal(firstScore, app.World.Prefs.GetInt(AutoSplitgameManager.BestScoreKey));
        Assert.Equal("SCORE : " + firstScore, m.CScore!.Value);
        Assert.Equal("BEST SCORE : " + firstScore, m.CBestScore!.Value);
        app.Host.RunUntilWithThreads(() => m.SSImage!.Texture is not null, 10, "the screenshot preview");

        app.Host.PressKey(Key.C);
        // The old manager still shows its offer until the reload, so the wait is for a different
        // instance; m stays bound to the one that lost.
        app.Host.RunUntil(() => AutoSplitgameManager.inst is { } n && n != m, 3, "the reloaded scene");
        app.Host.Step(2);
        Assert.Equal(1, GameManager.AutoSplitgameCount);
        Assert.False(ClickToPlay.isTPActive, "no overlay after a continue");
        Assert.Equal(firstScore, app.Manager.Score);
        Assert.Equal(firstScore.ToString(), app.Manager.ScoreTxt!.Value);
        // The score survives the continue, but the speed is back at its starting value.
        Assert.Equal(0.25f, app.Track.speed);

        app.LoseHandsOff();
        Assert.True(app.GameOverShown, "a loss after the continue ends the game");
        Assert.False(app.ContinueShown);
        int best = Math.Max(firstScore, app.Manager.Score);
        Assert.True(app.Manager.Score > firstScore);
        Assert.Equal(best, app.World.Prefs.GetInt(AutoSplitgameManager.BestScoreKey));
        Assert.Equal("SCORE : " + app.Manager.Score, app.Manager.GOScore!.Value);
        Assert.Equal("BEST SCORE : " + best, app.Manager.GOBestScore!.Value);
        // Passes when the services file is missing as well as when it exists without a mention of
        // the game.
        Assert.False(File.Exists(Path.Combine(app.DataFolder, LocalGameServices.FileName)) && File.ReadAllText(Path.Combine(app.DataFolder, LocalGameServices.FileName)).Contains("AutoSplit"),
            "auto-split reports to no leaderboard");

        app.Host.RunSeconds(0.5);
        app.Host.TapObject("ReplayBtn");
        app.WaitForTapToPlay();
        // With the count back at 0, the next loss offers a continue again, which the second round
        // below relies on.
        Assert.Equal(0, GameManager.AutoSplitgameCount);
        Assert.Equal(0, app.Manager.Score);
        Assert.False(app.GameOverShown);

        app.TapToPlay();
        app.LoseHandsOff();
        app.Host.PressKey(Key.C);
        // Waiting for a live run matters: while the old offer is still up, LoseHandsOff would
        // return at once without playing the continued run.
        app.Host.RunUntil(() => app.ActiveScene == AutoSplitgameManager.SceneName && AutoSplitgameManager.inst is not null && !AutoSplitgameManager.inst.GameOver, 3, "the continued run");
        app.LoseHandsOff();
        app.Host.RunSeconds(0.5);
        app.Host.TapObject("HomeBtn");
        app.Host.RunUntil(() => app.ActiveScene == "DashBoard", 5, "the dashboard");
        Assert.Equal("DashBoard", GameManager.GameName);
    }

    [Fact]
    public void Replay_without_internet_only_opens_the_retry_popup()
    {
        using var app = new AutoSplitApp();
        app.Launch();
        app.TapToPlay();
        app.LoseHandsOff();
        // Moves from the continue offer to the game over screen, where the replay button is.
        app.Manager.GameOverClick();
        app.World.Application.InternetReachable = false;
        app.Host.RunSeconds(0.3);
        app.Host.TapObject("ReplayBtn");
        app.Host.Step(5);
        Assert.True(adLoader.Inst!.InternetErrorPopUp!.ActiveSelf);
        Assert.Equal(AutoSplitgameManager.SceneName, app.ActiveScene);
        Assert.True(app.GameOverShown);
    }

    [Fact]
    public void The_countdown_at_zero_takes_the_give_up_path_to_the_game_over()
    {
        using var app = new AutoSplitApp();
        app.Launch();
        app.TapToPlay();
        app.LoseHandsOff();
        Assert.True(app.ContinueShown);
        // The clock starts as the offer appears, so the two waits check it at 4.5 and 5.5 seconds,
        // on either side of the five-second limit.
        app.Host.RunSeconds(4.5);
        Assert.True(app.ContinueShown, "five seconds to decide");
        app.Host.RunSeconds(1);
        Assert.True(app.GameOverShown, "the countdown's give-up is the game over");
        Assert.False(app.ContinueShown);
        Assert.Equal(0, GameManager.AutoSplitgameCount);
        Assert.True(app.LogHas("Countdown over, game over in AutoSplit"));
    }

    [Fact]
    public void A_watched_video_continues_and_a_closed_one_ends_the_run()
    {
        using var app = new AutoSplitApp();
        app.Launch();
        app.TapToPlay();
        app.LoseHandsOff();
        // Setting both flags by hand stands for a video watched to its end and then closed. Within
        // three frames the game must count a continue and clear the closed flag, so that one video
        // is not handled twice.
        AdsManager.isUserEarned = true;
        AdsManager.isUserClosedAd = true;
        app.Host.Step(3);
        Assert.Equal(1, GameManager.AutoSplitgameCount);
        Assert.False(AdsManager.isUserClosedAd);

        app.Host.RunUntil(() => AutoSplitgameManager.inst is { GameOver: false }, 3, "the continued run");
        app.LoseHandsOff();
        // The continue is used up, so this loss skips the offer.
        Assert.True(app.GameOverShown);
    }
}
