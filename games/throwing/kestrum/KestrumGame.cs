using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>The Kestrum game's place in the app: its scene and its row.</summary>
public static class KestrumGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(GameManager_Kestrum.SceneName, KestrumScene.Build);
        GameRows.Register(world, KestrumRow.Create());
    }
}
