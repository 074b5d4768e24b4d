using Zintra.Games.Arcade.FlappyRocket;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class FlappyRocketWalkTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_and_back()
    {
        using var app = new AppDriver();
        var course = new FlappyRocketCourse();
        var result = CourseWalk.Run(app, course);
        Assert.True(result.FirstScore > 0, "bullets scored on the first wall");
        Assert.True(result.Best >= result.FirstScore);
        // Only the game lost to the countdown reported, with the best stored by then (which that game may have raised).
        Assert.Equal([(long)app.Prefs.GetInt(GameController.BestKey)], app.BoardScores("FlappyRocket"));
    }
}
