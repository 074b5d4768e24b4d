/*
 * Walks Rush from the dashboard through loss, continue and final score, using RushCourse as the
 * player.
 */
using Zintra.Games.Runners.Rush;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class RushWalkTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_and_back()
    {
        using var app = new AppDriver();
        var result = CourseWalk.Run(app, new RushCourse());
        Assert.True(result.FirstScore >= RushCourse.PassesPerRun, "the ball passed obstacles before it hit one");
        Assert.True(result.FinalScore > result.FirstScore, "the score carried on after the continue");
        // The app starts with no earlier best, so the higher final score must itself be the best.
        Assert.Equal(result.Best, result.FinalScore);
        Assert.Contains((long)result.Best, app.BoardScores("Rush"));
    }
}
