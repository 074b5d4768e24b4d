using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class DunkHoopCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_and_back()
    {
        using var app = new AppDriver();
        var result = CourseWalk.Run(app, new DunkHoopCourse());
        Assert.True(result.FirstScore >= 3, "balls were caught before the miss");
        Assert.Equal(result.Best, Math.Max(result.FirstScore, result.FinalScore));
        // The second loss of a run reports nothing; the countdown's game over reports the stored best.
        Assert.Equal([(long)Math.Max(result.Best, result.ThirdScore)], app.BoardScores("DunkHoop"));
    }
}
