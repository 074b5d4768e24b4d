/*
 * Runs the shared CourseWalk with the hill-climb drive, which must score over 20 before the
 * continue, more after it, and store the final score as best.
 */
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class HillClimbWalkTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_and_back()
    {
        using var app = new AppDriver();
        var result = CourseWalk.Run(app, new HillClimbDrive());
        Assert.True(result.FirstScore > 20, "the car drove a good way before it tipped over");
        Assert.True(result.FinalScore > result.FirstScore, "the score carried on after the continue");
        Assert.Equal(result.Best, result.FinalScore);
    }
}
