using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The free-kick duel played from its dashboard button through its whole course.</summary>
public sealed class FennickCourseTests
{
    [Fact]
    public void The_free_kick_duel_plays_its_whole_course_from_the_dashboard()
    {
        using var app = new AppDriver();
        var result = CourseWalk.Run(app, new FennickCourse(), storedBestBefore: 35);
        Assert.Equal(35, result.Best);
    }
}
