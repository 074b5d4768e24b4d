using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball;

/// <summary>The basketball games' scenes and the rows they give the shell's tables.</summary>
public static class BasketballGames
{
    public static void Register(World world)
    {
        world.Scenes.Add("DunkHit", PlaceholderGameScene.Builder("DunkHit", static go => go.AddComponent<DunkHitBasketballplayer>()));
        world.Scenes.Add("DunkHoop", PlaceholderGameScene.Builder("DunkHoop", static go => go.AddComponent<DHGamePlayer>()));
        world.Scenes.Add("Brasko", PlaceholderGameScene.Builder("Brasko", static go =>
        {
            go.AddComponent<PlayingController>();
            go.AddComponent<DashBoardController>();
        }));

        ShellTables.GiveUp["DunkHit"] = static () => { if (DunkHitBasketballplayer.Inst is { } m && m) m.GiveUpBtnClick(); };
        ShellTables.GiveUp["DunkHoop"] = static () => { if (DHGamePlayer.Inst is { } m && m) m.GiveUpBtnClick(); };
        ShellTables.GiveUp["Brasko"] = static () => { if (PlayingController.Inst is { } m && m) m.GiveUpBtnClick(); };

        ShellTables.FirstTap["Brasko"] = static () => { if (DashBoardController.Inst is { } m && m) m.startGame(); };
        ShellTables.FirstTap["DunkHoop"] = static () =>
        {
            if (DHGamePlayer.Inst is { } m && m && !m.World.Prefs.HasKey("dunkhoopTutorials")) m.displayTutorials();
        };
        ShellTables.FirstTap["DunkHit"] = static () =>
        {
            if (DunkHitBasketballplayer.Inst is { } m && m && !m.World.Prefs.HasKey("dunkhitTutorials")) m.desplayTutorial();
        };

        // Leaving through the exit popup: dunk-hit goes home by itself; Brasko stops its play first.
        ShellTables.ExitConfirm["DunkHit"] = static () =>
        {
            if (DunkHitBasketballplayer.Inst is not { } m || !m) return false;
            m.Home();
            return true;
        };
        ShellTables.ExitConfirm["Brasko"] = static () =>
        {
            GlobalControl.GameStartAll = false;
            return false;
        };
    }

    public static void ResetStatics()
    {
        DunkHitBasketballplayer.Inst = null;
        DHGamePlayer.Inst = null;
        PlayingController.Inst = null;
        DashBoardController.Inst = null;
    }
}
