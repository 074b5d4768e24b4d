/*
 * Hands the Brasko course to CourseWalk.Run, then checks its result: points before the first fall,
 * and the better of the two scores on the leaderboard.
 */
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class BraskoCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_and_back()
    {
        using var app = new AppDriver();
        var result = CourseWalk.Run(app, new BraskoCourse());
        Assert.True(result.FirstScore >= 1, "a basket was scored before the fall");
        Assert.Equal(result.Best, Math.Max(result.FirstScore, result.FinalScore));
        Assert.Contains((long)result.Best, app.BoardScores("Brasko"));
    }
}
