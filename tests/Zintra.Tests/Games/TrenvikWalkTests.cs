/*
 * Walks the Trenvik game once through the shared course runner, then holds the reported best to
 * the higher of two scores and expects it on the board.
 */
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class TrenvikWalkTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_and_back()
    {
        using var app = new AppDriver();
        var result = CourseWalk.Run(app, new TrenvikCourse());
        Assert.True(result.FirstScore > 0, "the ball rolled before it hit an obstacle");
        Assert.Equal(Math.Max(result.FirstScore, result.FinalScore), result.Best);
        Assert.Contains((long)result.Best, app.BoardScores("Trenvik"));
    }
}
