/*
 * Plays sprocket through the full app, from the dashboard card to the panels that end a run. The
 * tests follow one rule from several sides: the first stop offers a continue, and a stop after a
 * used continue is final. SpRocketgameCount holds that state, going to 1 when a continue is taken
 * and back to 0 on replay. Each test launches, lifts the overlay, then jumps or misses by waiting
 * for the aim ray, so the steps depend on what the rider faces and not on fixed times.
 */
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.Sprocket;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>Sprocket played from the dashboard: jumps, a miss, the continue, a second miss, replay and home.</summary>
public sealed class SprocketCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_keeps_the_best_score()
    {
        using var app = new SprocketApp();
        app.Launch();
        Assert.Equal(0, app.Manager.score);
        Assert.True(app.Manager.allCircles.Count >= 5);
        app.TapToPlay();

        app.JumpWhenInSight();
        app.JumpWhenInSight();
        // One jump is one point, and the manager, the static score, the stored best and both
        // labels must agree after it.
        Assert.Equal(2, app.Manager.score);
        Assert.Equal(2, GameManager.SpRocketScore);
        Assert.Equal(2, app.World.Prefs.GetInt(SpawnManager.BestKey));
        Assert.Equal("2", app.Manager.currentScore!.Value);
        Assert.Equal("High Score : 2", app.Manager.HighScore!.Value);

        app.MissOnPurpose();
        // This reference stays good through the first continue, which resumes in the same scene.
        // Replay loads the scene again, so later checks go back to app.Rider.
        var rider = app.Rider;
        Assert.True(app.Manager.Gameover);
        Assert.True(rider.ContinueScreen!.ActiveSelf, "the first stop offers the continue");
        Assert.False(rider.GameOverScreen!.ActiveSelf);
        Assert.Equal("SCORE : 2", rider.CScore!.Value);
        Assert.Equal("BEST SCORE : 2", rider.CBestScore!.Value);
        // The panel opens before its preview is ready, so the texture is waited for and not
        // checked at once.
        app.Host.RunUntilWithThreads(() => rider.SSImage!.Texture is not null, 10, "the screenshot preview");

        app.Host.PressKey(Key.C);
        Assert.False(rider.ContinueScreen.ActiveSelf);
        Assert.False(app.Manager.Gameover);
        // The used continue is counted here, which is why the next miss opens the game-over panel
        // and not the offer.
        Assert.Equal(1, GameManager.SpRocketgameCount);

        app.JumpWhenInSight();
        Assert.Equal(3, app.Manager.score);
        app.MissOnPurpose();
        Assert.True(rider.GameOverScreen.ActiveSelf, "a stop after the continue is final");
        Assert.False(rider.ContinueScreen.ActiveSelf);
        Assert.Equal("SCORE : 3", rider.GOScore!.Value);
        Assert.Equal("BEST SCORE : 3", rider.GOBestScore!.Value);
        Assert.Equal(3, app.World.Prefs.GetInt(SpawnManager.BestKey));
        Assert.True(app.LogHas("SpRocket_Over"));

        app.Host.RunSeconds(0.5);
        app.Host.TapObject("RetryBtn");
        app.WaitForTapToPlay();
        // Replay clears both the count and the score, while the best of 3 survives because it is
        // read from the prefs.
        Assert.Equal(0, GameManager.SpRocketgameCount);
        Assert.Equal(0, app.Manager.score);
        Assert.Equal("High Score : 3", app.Manager.HighScore!.Value);

        app.TapToPlay();
        app.MissOnPurpose();
        Assert.True(app.Rider.ContinueScreen!.ActiveSelf, "a replay offers the continue again");
        app.Host.TapObject("NoThanks");
        Assert.True(app.Rider.GameOverScreen!.ActiveSelf);
        app.Host.RunSeconds(0.5);
        app.Host.TapObject("HomeBtn");
        app.Host.RunUntil(() => app.ActiveScene == "DashBoard", 5, "the dashboard");
    }

    /// <summary>
    /// When the rider's own arc reaches the centre there is nothing left to ride, so the continue
    /// loads the scene again instead of resuming in place. The score of 1 has to outlive that load,
    /// while isOverFromFirst must be cleared by it.
    /// </summary>
    [Fact]
    public void The_rider_arc_at_the_centre_stops_the_run_and_the_continue_reloads_with_the_score()
    {
        using var app = new SprocketApp();
        app.Launch();
        app.TapToPlay();
        app.JumpWhenInSight();
        app.Host.RunUntil(() => PlayerCircle.isOverFromFirst, 30, "the rider's arc at the centre");
        // The flag comes first; the short run gives the stop and its panel time to follow.
        app.Host.RunSeconds(0.2);
        Assert.True(app.Manager.Gameover);
        Assert.True(app.Rider.ContinueScreen!.ActiveSelf);
        var riderSprite = app.Rider.GetComponent<SpriteRenderer>()!;
        Assert.False(riderSprite.Enabled, "the rider is hidden with its arc");

        app.Host.PressKey(Key.C);
        app.WaitForTapToPlay();
        Assert.Equal(1, app.Manager.score);
        Assert.Equal("1", app.Manager.currentScore!.Value);
        Assert.False(PlayerCircle.isOverFromFirst);
        Assert.Equal(1, GameManager.SpRocketgameCount);
    }

    /// <summary>
    /// The close button is tapped in both cases, so only the reward earned before it decides the
    /// outcome. With it the count becomes 1 and play goes on; without it the count stays 0 and the
    /// game-over panel opens.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_video_continues_in_place_and_a_closed_one_ends_the_game(bool watchedToTheEnd)
    {
        using var app = new SprocketApp();
        app.Launch();
        app.TapToPlay();
        app.MissOnPurpose();
        var rider = app.Rider;
        // Taken before the ad opens, to compare with the rider's position after the continue.
        var stoppedAt = rider.lastPosition;
        app.Host.TapObject("WatchVideo");
        app.Host.RunSeconds(0.7);
        Assert.NotNull(app.World.Find("FullScreenAd"));
        if (watchedToTheEnd) app.Host.RunUntil(() => AdsManager.isUserEarned, 7, "the reward");
        app.Host.TapObject("AdClose");
        app.Host.RunSeconds(0.3);
        // The flag is back at false once the close has been dealt with, so one close can't be
        // handled twice.
        Assert.False(AdsManager.isUserClosedAd);
        Assert.Equal(!watchedToTheEnd, rider.GameOverScreen!.ActiveSelf);
        Assert.False(rider.ContinueScreen!.ActiveSelf);
        Assert.Equal(watchedToTheEnd ? 1 : 0, GameManager.SpRocketgameCount);
        Assert.Equal(!watchedToTheEnd, app.Manager.Gameover);
        if (watchedToTheEnd) Assert.True(System.Numerics.Vector3.Distance(stoppedAt, rider.Transform.Position) < 3f, "the rider resumes where it stopped");
    }

    [Fact]
    public void The_countdown_at_zero_gives_the_final_game_over()
    {
        using var app = new SprocketApp();
        app.Launch();
        app.TapToPlay();
        app.MissOnPurpose();
        Assert.True(app.Rider.ContinueScreen!.ActiveSelf);
        // Long enough for the countdown to run out untouched. The count stays 0 because no
        // continue was taken.
        app.Host.RunSeconds(5.5);
        Assert.True(app.Rider.GameOverScreen!.ActiveSelf);
        Assert.False(app.Rider.ContinueScreen.ActiveSelf);
        Assert.Equal(0, GameManager.SpRocketgameCount);
    }

    [Fact]
    public void Replay_without_internet_only_opens_the_retry_popup()
    {
        using var app = new SprocketApp();
        app.Launch();
        app.TapToPlay();
        // Pausing and ending the game by direct calls reaches the final panel without playing a
        // miss and declining the offer.
        app.Rider.GamePause();
        app.Rider.GameOver();
        // The connection is cut only after the game is over, so the retry button is the first to
        // meet it. The scene and its panel must stay as they are.
        app.World.Application.InternetReachable = false;
        app.Host.RunSeconds(0.3);
        app.Host.TapObject("RetryBtn");
        app.Host.Step(5);
        Assert.True(adLoader.Inst!.InternetErrorPopUp!.ActiveSelf);
        Assert.Equal(PlayerCircle.SceneName, app.ActiveScene);
        Assert.True(app.Rider.GameOverScreen!.ActiveSelf);
    }
}
