/*
 * Plays both forms of the bounce-ball game through the whole app, from the dashboard into the game
 * and back. Two tests leave the steps to CourseWalk and compare its result with the stored best
 * and the scores sent to the leaderboard. The third drives the app by hand, because it must enter
 * and leave the game twice within one run.
 */
using Zintra.Games.Arcade.BounceBall;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class BounceBallWalkTests
{
    public static TheoryData<string> Forms => new() { "landscape", "portrait" };

    private static BounceForm FormOf(string name) => name == "landscape" ? BounceForm.Landscape : BounceForm.Portrait;

    [Theory]
    [MemberData(nameof(Forms))]
    public void The_whole_course_from_the_dashboard_and_back(string form)
    {
        using var app = new AppDriver();
        var course = new BounceBallCourse(FormOf(form));
        var result = CourseWalk.Run(app, course);
        Assert.True(result.FinalScore >= 0 && result.Best >= result.FirstScore);
        // The first score on the board must equal the stored best, so what is sent is the best and
        // not the score of the last game.
        Assert.Equal(app.Prefs.GetInt(course.BestScoreKey), (int)app.BoardScores(course.Board!)[0]);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_higher_stored_best_stays_and_is_what_the_leaderboard_receives(string form)
    {
        using var app = new AppDriver();
        var course = new BounceBallCourse(FormOf(form));
        // 9999 is far above what a short walk can score, so the stored best has to survive every
        // game played.
        var result = CourseWalk.Run(app, course, storedBestBefore: 9999);
        Assert.Equal(9999, result.Best);
        Assert.All(app.BoardScores(course.Board!), s => Assert.Equal(9999L, s));
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void On_a_later_visit_the_hub_still_serves_the_games_buttons(string form)
    {
        using var app = new AppDriver();
        var course = new BounceBallCourse(FormOf(form));
        app.RunToDashboard();
        // Each return to the dashboard makes a new current hub, which goes with its scene.
        for (int visit = 0; visit < 2; visit++)
        {
            app.Tap(course.GameKey);
            app.RunUntilScene(course.Scene);
            app.TapToPlay();
            app.RunUntil(() => course.IsPlaying(app), 2, "the game");
            course.PlayUntilLoss(app);
            app.RunUntil(() => course.ContinueOffered(app), 3, "the continue offer");
            // Declining the offer leads to the final panel without waiting for the countdown.
            app.Tap("NoThanks");
            app.RunUntil(() => course.FinalShown(app), 2, "the final panel");
            // Gives an ad time to come up, so that it can be closed before the panel's buttons are
            // tapped.
            app.RunSeconds(0.4);
            app.CloseAdIfShown();
            // The key holds 0 while music is on and 1 while it is off. The expected value is
            // worked out from the state before the tap, since the second visit starts with what
            // the first one left.
            bool musicWasOn = app.Prefs.GetInt("MusicKey") == 0;
            app.Tap("MusicBtn");
            Assert.Equal(musicWasOn ? 1 : 0, app.Prefs.GetInt("MusicKey"));
            app.Tap(course.HomeButton);
            app.RunUntilScene("DashBoard");
            app.RunSeconds(0.6);
        }
        CourseWalk.NoErrors(app);
    }
}
