namespace Zintra.Games.Arcade;

/// <summary>The squeezer's state shared by its parts; statics, so it outlives the scene.</summary>
public static class GS
{
    /// <summary>The ball obeys taps and gravity only while set.</summary>
    public static bool GameStart;

    /// <summary>An obstacle is near the ball (kept by the proximity sensor).</summary>
    public static bool isInObstacleRange;

    internal static void ResetStatics()
    {
        GameStart = false;
        isInObstacleRange = false;
    }
}
