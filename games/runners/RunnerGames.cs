using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners;

/// <summary>The runner games' scenes and the rows they give the shell's tables.</summary>
public static class RunnerGames
{
    public static void Register(World world)
    {
        world.Scenes.Add("Main", PlaceholderGameScene.Builder("Trenvik", static go => go.AddComponent<TrenvikGameManager>()));
        world.Scenes.Add("Rush", RushScene.Build);
        GateRusherScene.Register(world);
        AutoSplitScene.Register(world);

        GameRows.Register(world, TrenvikRow.Create());
        GameRows.Register(world, RushRow.Create());
    }

    public static void ResetStatics()
    {
        GateRusherScene.ResetStatics();
        TrenvikGameManager.Inst = null;
        RushGame.ResetStatics();
        AutoSplitScene.ResetStatics();
    }
}
