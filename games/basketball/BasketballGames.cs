using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball;

/// <summary>The basketball games' scenes and the rows they give the shell's tables.</summary>
public static class BasketballGames
{
    public static void Register(World world)
    {
        world.Scenes.Add("DunkHit", PlaceholderGameScene.Builder("DunkHit", static go => go.AddComponent<DunkHitBasketballplayer>()));
        world.Scenes.Add("DunkHoop", PlaceholderGameScene.Builder("DunkHoop", static go => go.AddComponent<DHGamePlayer>()));
        Brasko.BraskoGame.Register(world);

        ShellTables.GiveUp["DunkHit"] = static () => { if (DunkHitBasketballplayer.Inst is { } m && m) m.GiveUpBtnClick(); };
        ShellTables.GiveUp["DunkHoop"] = static () => { if (DHGamePlayer.Inst is { } m && m) m.GiveUpBtnClick(); };

        ShellTables.FirstTap["DunkHoop"] = static () =>
        {
            if (DHGamePlayer.Inst is { } m && m && !m.World.Prefs.HasKey("dunkhoopTutorials")) m.displayTutorials();
        };
        ShellTables.FirstTap["DunkHit"] = static () =>
        {
            if (DunkHitBasketballplayer.Inst is { } m && m && !m.World.Prefs.HasKey("dunkhitTutorials")) m.desplayTutorial();
        };

        // Leaving through the exit popup: dunk-hit goes home by itself.
        ShellTables.ExitConfirm["DunkHit"] = static () =>
        {
            if (DunkHitBasketballplayer.Inst is not { } m || !m) return false;
            m.Home();
            return true;
        };
    }

    public static void ResetStatics()
    {
        DunkHitBasketballplayer.Inst = null;
        DHGamePlayer.Inst = null;
    }
}
