using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>The runner's place in the app: its scene "Main" and its row.</summary>
public static class TrenvikGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(TrenvikGameManager.SceneName, TrenvikScene.Build);
        GameRows.Register(world, TrenvikRow.Create());
    }
}
