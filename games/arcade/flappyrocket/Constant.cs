namespace Zintra.Games.Arcade;

/// <summary>The flag the plane, the bricks, the floor and the controller share.</summary>
public static class Constant
{
    /// <summary>The plane flies, scores and may be kicked.</summary>
    public static bool isPlayerMove;

    internal static void ResetStatics() => isPlayerMove = false;
}
