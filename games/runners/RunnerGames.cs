using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners;

/// <summary>The runner games' scenes and the rows they give the shell's tables.</summary>
public static class RunnerGames
{
    public static void Register(World world)
    {
        world.Scenes.Add("Main", PlaceholderGameScene.Builder("Trenvik", static go => go.AddComponent<TrenvikGameManager>()));
        world.Scenes.Add("Rush", PlaceholderGameScene.Builder("Rush", static go =>
        {
            go.AddComponent<RushGamePlayManager>();
            go.AddComponent<PathFollower>();
        }));
        world.Scenes.Add("GateRusher", PlaceholderGameScene.Builder("GateRusher", static go => go.AddComponent<GateRusherGameManager>()));
        world.Scenes.Add("AutoSplitGamePlay", PlaceholderGameScene.Builder("AutoSplit", static go => go.AddComponent<AutoSplitgameManager>()));

        ShellTables.GiveUp["Main"] = static () => { if (TrenvikGameManager.Inst is { } m && m) m.NoThanksBtnClick(); };
        ShellTables.GiveUp["Rush"] = static () => { if (RushGamePlayManager.Inst is { } m && m) m.GameOver(); };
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
        GateRusherGS.ResetStatics();
        GateRusherGameManager.Inst = null;
        TrenvikGameManager.Inst = null;
        RushGamePlayManager.Inst = null;
        PathFollower.Inst = null;
        AutoSplitgameManager.inst = null;
    }
}
