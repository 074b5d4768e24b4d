/*
 * Runs the batting duel from the dashboard through a continue and home again: CourseWalk sets the
 * order, BaseBallCourse supplies the play and checks.
 */
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class BaseBallCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_and_back()
    {
        using var app = new AppDriver();
        var result = CourseWalk.Run(app, new BaseBallCourse());
        Assert.True(result.FirstScore > 0, "the innings scored before its second strike");
        Assert.True(result.FinalScore >= result.FirstScore, "the runs carried on after the continue");
        Assert.Equal(result.Best, result.FinalScore);
    }
}
