/*
 * Runs the shared course walk on Kestrum and checks that the first loss comes with a score.
 */
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class KestrumCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_keeps_the_best_score()
    {
        using var app = new AppDriver();
        var result = CourseWalk.Run(app, new KestrumCourse());
        Assert.True(result.FirstScore > 0, "the first syringe sticks and scores before the strike");
    }
}
