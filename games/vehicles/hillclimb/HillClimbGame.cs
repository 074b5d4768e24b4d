using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>The hill climb's scene and its rows in the shell's tables, in one place.</summary>
public static class HillClimbGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(GameManager1.SceneName, HillClimbScene.Build);
        // The ad-error popup's give-up on "Level0" is the final game over.
        ShellTables.GiveUp[GameManager1.SceneName] = static () => GameManager1.Instance?.GameOver();
    }
}
