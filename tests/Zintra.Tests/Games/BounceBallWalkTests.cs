using Zintra.Games.Arcade;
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
        Assert.Equal(app.Prefs.GetInt(course.BestScoreKey), (int)app.BoardScores(course.Board!)[0]);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_higher_stored_best_stays_and_is_what_the_leaderboard_receives(string form)
    {
        using var app = new AppDriver();
        var course = new BounceBallCourse(FormOf(form));
        var result = CourseWalk.Run(app, course, storedBestBefore: 9999);
        Assert.Equal(9999, result.Best);
        Assert.All(app.BoardScores(course.Board!), s => Assert.Equal(9999L, s));
    }
}
