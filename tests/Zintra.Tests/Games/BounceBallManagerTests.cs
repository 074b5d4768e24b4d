/*
 * Tests how a bounce-ball game ends and starts through its manager: the countdown on the continue
 * offer, giving up after an ad error, the stored best score and the title panel. Most tests reach
 * the offer through DieToOffer, then change one thing, such as the current game name, and look at
 * which panel is open. GameManager.GameName is static state, which the fixture sets when it is
 * built and a test may replace afterwards.
 */
using Zintra.Engine;
using Zintra.Games.Arcade.BounceBall;
using Zintra.Games.Arcade.ContinueCountdown;
using Zintra.Shell;

namespace Zintra.Tests.Games;

public sealed class BounceBallManagerTests
{
    private static BounceForm FormOf(string name) => name == "landscape" ? BounceForm.Landscape : BounceForm.Portrait;

    /// <summary>Kills the ball and waits for the continue offer.</summary>
    private static void DieToOffer(BounceBallFixture f)
    {
        // The obstacle lands on the ball and kills it. The offer opens a little later, so it is
        // waited for and not expected at once.
        f.Drop(f.Generator.Obstacles[0]);
        f.Host.RunUntil(() => f.Manager.WatchVideoContinuePanel!.ActiveSelf, 2, "the continue offer");
    }

    /// <summary>
    /// The rows cover the name of the running form, two further names that also end the landscape
    /// game, the name of the other form, and a name the countdown does not know. In the last two
    /// cases the offer must stay open.
    /// </summary>
    [Theory]
    [InlineData("portrait", "PortraitBounceBall", true)]
    [InlineData("landscape", "LandscapeBounceBall", true)]
    [InlineData("landscape", "landscapeplayingbouncedot", true)]
    [InlineData("landscape", "landscapeplayingbouncedotOver", true)]
    [InlineData("landscape", "PortraitBounceBall", false)]
    [InlineData("portrait", "LandscapeBounceBall", false)]
    [InlineData("portrait", "DashBoard", false)]
    public void The_countdown_at_zero_ends_the_game_of_the_form_the_current_game_name_names(string form, string gameName, bool ends)
    {
        using var f = new BounceBallFixture(FormOf(form));
        DieToOffer(f);
        // Changed only after the offer is open, so the scene starts and the ball dies under the
        // form's own name and just the expiry sees the new one.
        GameManager.GameName = gameName;
        // The two waits, 4.9 and then 0.3 seconds, bracket the countdown's end at about five
        // seconds: nothing may have happened before it, and the result must show just after it.
        f.Host.RunSeconds(4.9);
        Assert.False(f.Manager.ScorePanel!.ActiveSelf);
        f.Host.RunSeconds(0.3);

        Assert.Equal(ends, f.Manager.ScorePanel.ActiveSelf && f.Manager.ScorePanel.Transform.LocalScale.X == 1);
        Assert.Equal(!ends, f.Manager.WatchVideoContinuePanel!.ActiveSelf);
        if (ends) Assert.Equal(Orientation.Portrait, f.World.Screen.Orientation);
        // A name the countdown does not know only logs; a known one whose game is absent does nothing.
        else if (!TimerCountDowwnn.Expiry.ContainsKey(gameName)) Assert.True(f.Logged("Game Over : " + gameName));
    }

    [Theory]
    [InlineData("landscape")]
    [InlineData("portrait")]
    public void The_ad_error_give_up_row_of_the_scene_ends_its_game(string form)
    {
        using var f = new BounceBallFixture(FormOf(form));
        DieToOffer(f);
        // Calls the give-up action directly from the row found by scene name, so no ad has to fail
        // first.
        GameRows.Current.ForScene(f.Form.SceneName)!.GiveUp!();
        f.Host.Step(2);
        Assert.True(f.Manager.ScorePanel!.ActiveSelf && f.Manager.GameOverImage!.ActiveSelf);
        Assert.False(f.Manager.WatchVideoContinuePanel!.ActiveSelf);
    }

    /// <summary>
    /// A stored 50 with a score of 3 stays 50, while a stored 5 with a score of 12 becomes 12. The
    /// best is checked at the offer and again after the game over, which must leave it unchanged.
    /// </summary>
    [Theory]
    [InlineData("landscape", 50, 3, 50)]
    [InlineData("portrait", 50, 3, 50)]
    [InlineData("landscape", 5, 12, 12)]
    [InlineData("portrait", 0, 12, 12)]
    public void The_best_score_only_rises_and_is_kept_from_the_moment_the_offer_opens(string form, int stored, int score, int best)
    {
        using var f = new BounceBallFixture(FormOf(form));
        // Both values must be in place before the death, because the best has been settled by the
        // time the offer opens.
        f.Prefs.SetInt(f.Form.BestScoreKey, stored);
        f.Manager.score = score;
        DieToOffer(f);
        Assert.Equal(best, f.Prefs.GetInt(f.Form.BestScoreKey));
        Assert.Equal("BEST SCORE : " + best, f.Manager.WvcBestScoreTxt!.Value);

        f.Manager.GameOver();
        f.Host.Step(2);
        Assert.Equal(best, f.Prefs.GetInt(f.Form.BestScoreKey));
        Assert.Equal("SCORE : " + score, f.Manager.FinalScoreTxt!.Value);
        Assert.Equal("BEST SCORE : " + best, f.Manager.BestScoreTxt!.Value);
    }

    [Theory]
    [InlineData("landscape")]
    [InlineData("portrait")]
    public void Under_another_game_name_the_title_panel_stays_and_its_play_button_starts_a_game(string form)
    {
        // A foreign game name keeps the game from starting by itself. The spawners are left
        // running here, so finding no obstacle after three seconds means that they wait for a
        // game.
        using var f = new BounceBallFixture(FormOf(form), gameName: "DashBoard", quiet: false);
        f.Host.RunSeconds(3);
        Assert.False(f.Manager.isgameStart);
        Assert.True(f.Manager.ScorePanel!.ActiveSelf && f.Manager.PlayButton!.ActiveSelf && f.Manager.titleImage!.ActiveSelf);
        Assert.False(f.Manager.RestartButton!.ActiveSelf);
        Assert.Equal(0, f.Count("Obstacle"));

        f.Manager.PlayFromTitle();
        Assert.True(f.Manager.isgameStart);
        f.Drop(f.Generator.star!);
        f.Host.Step(3);
        // Exactly 10 shows that the game began at zero and that the star alone has scored.
        Assert.Equal(10, f.Manager.score);
    }
}
