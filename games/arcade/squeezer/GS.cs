using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>The squeezer's state shared by its parts; it lives on the world, so it outlives the scene.</summary>
public static class GS
{
    private sealed class Statics { public bool GameStart; public bool isInObstacleRange; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The ball obeys taps and gravity only while set.</summary>
    public static ref bool GameStart => ref S.GameStart;

    /// <summary>An obstacle is near the ball (kept by the proximity sensor).</summary>
    public static ref bool isInObstacleRange => ref S.isInObstacleRange;
}
