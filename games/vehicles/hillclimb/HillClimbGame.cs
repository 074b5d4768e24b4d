using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>The hill climb's scene and its row for the shell.</summary>
public static class HillClimbGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(GameManager1.SceneName, HillClimbScene.Build);
        GameRows.Register(world, HillClimbRow.Create());
    }
}
