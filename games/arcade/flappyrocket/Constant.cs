using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>The flag the plane, the bricks, the floor and the controller share.</summary>
public static class Constant
{
    private sealed class Statics { public bool isPlayerMove; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The plane flies, scores and may be kicked.</summary>
    public static ref bool isPlayerMove => ref S.isPlayerMove;
}
