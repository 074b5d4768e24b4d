namespace Zintra.Tests.Harness;

public sealed class RandomWalkTests
{
    [Theory]
    [InlineData(11, """{ "adNetwork": { "fillRate": 0.5, "fillDelaySeconds": 0.3, "failureMode": "NoFill", "rewardedSeconds": 1 } }""")]
    [InlineData(23, """{ "adNetwork": { "fillRate": 0, "failureMode": "Silent" } }""")]
    [InlineData(37, """{ "adNetwork": { "fillRate": 0.3, "fillDelaySeconds": 2, "failureMode": "NetworkError", "rewardedSeconds": 2 } }""")]
    public void Random_input_over_every_scene_never_breaks_a_frame_stalls_or_damages_the_store(int seed, string settings)
    {
        using var app = new AppDriver(settings, seed);
        var walk = new RandomWalk(app, seed);
        walk.Run(secondsPerScene: 12);
        // Every scene after the splash is walked for its full time; the splash only until it moves on.
        Assert.True(walk.Frames >= 12 * 60 * (app.World.Scenes.BuildList.Count - 1));
        Assert.Empty(app.Errors);
    }
}
