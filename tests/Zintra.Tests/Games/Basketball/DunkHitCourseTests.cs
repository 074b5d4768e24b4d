/*
 * Plays dunk-hit from the dashboard and back, then checks that the best score equals the larger of
 * the two runs and reached the board.
 */
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class DunkHitCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_and_back()
    {
        using var app = new AppDriver();
        var result = CourseWalk.Run(app, new DunkHitCourse());
        Assert.True(result.FirstScore >= 1, "a basket was scored before the bar ran out");
        Assert.Equal(result.Best, Math.Max(result.FirstScore, result.FinalScore));
        Assert.Contains((long)result.Best, app.BoardScores("DunkHit"));
    }
}
