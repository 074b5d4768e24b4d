using Zintra.Engine;
using Zintra.Games.Basketball.Brasko;
using Zintra.Games.Basketball.DunkHit;
using Zintra.Games.Basketball.DunkHoop;
using Zintra.Games.Basketball.Prototypes;
using Zintra.Shell;

namespace Zintra.Games.Basketball;

/// <summary>The basketball games' scenes and their rows for the hub.</summary>
public static class BasketballGames
{
    public static void Register(World world)
    {
        world.Scenes.Add(DunkHitGame.SceneName, DunkHitScene.Build);
        world.Scenes.Add(DunkHoopGame.SceneName, DunkHoopScene.Build);
        world.Scenes.Add(BraskoGame.SceneName, BraskoScene.Build);
        // Loaded by name only: no dashboard button leads to the aim prototypes.
        AimPrototypeScene.Register(world);

        GameRows.Register(world, DunkHitRow.Create());
        GameRows.Register(world, DunkHoopRow.Create());
        GameRows.Register(world, BraskoRow.Create());
    }
}
