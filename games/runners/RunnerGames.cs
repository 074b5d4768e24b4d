using Zintra.Engine;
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

        RushGame.Register(world);
        ShellTables.GiveUp["GateRusher"] = static () => { if (GateRusherGameManager.Inst is { } m && m) m.GiveUpBtnClick(); };
        ShellTables.GiveUp["AutoSplitGamePlay"] = static () => { if (AutoSplitgameManager.inst is { } m && m) m.GameOverClick(); };
        ShellTables.FirstTap["Rush"] = RushFirstTap;
        ShellTables.SceneLoadedHooks["GateRusher"] = static () => GateRusherGS.FirstContinue = true;
    }

    /// <summary>The rush runner starts at the first tap, its ball already at speed.</summary>
    private static void RushFirstTap()
    {
        var manager = RushGamePlayManager.Inst;
        bool present = manager is not null && manager;
        if (present) manager!.GameStart = true;
        if (PathFollower.Inst is { } path && path)
        {
            ClickToPlay.Inst?.StartRoutine(path.IncreaseSpeed());
            path.speed = 9.4f;
        }
        if (present) manager!.startGame();
    }

    public static void ResetStatics()
    {
        GateRusherScene.ResetStatics();
        RushGame.ResetStatics();
        AutoSplitScene.ResetStatics();
    }
}
