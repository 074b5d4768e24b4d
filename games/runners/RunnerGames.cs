using Zintra.Engine;
using Zintra.Games.Runners.AutoSplit;
using Zintra.Games.Runners.GateRusher;
using Zintra.Games.Runners.Rush;
using Zintra.Shell;

namespace Zintra.Games.Runners;

/// <summary>The runner games' scenes and the rows they give the shell's tables.</summary>
public static class RunnerGames
{
    public static void Register(World world)
    {
        Trenvik.TrenvikGame.Register(world);
        world.Scenes.Add("Rush", RushScene.Build);
        GateRusherScene.Register(world);
        AutoSplitScene.Register(world);

        GameRows.Register(world, RushRow.Create());
    }
}
