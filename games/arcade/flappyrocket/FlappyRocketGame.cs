using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>The flappy-rocket game's place in the app: its row.</summary>
public static class FlappyRocketGame
{
    /// <summary>The ad-error popup's give-up in the game's scene ends the game as the give-up button does.</summary>
    public static void Register(World world)
    {
        world.Scenes.Add(GameController.SceneName, FlappyRocketScene.Build);
        GameRows.Register(world, FlappyRocketRow.Create());
    }
}
