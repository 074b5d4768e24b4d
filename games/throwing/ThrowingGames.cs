using Zintra.Engine;
using Zintra.Shell;
using Zintra.Games.Throwing.Kestrum;

namespace Zintra.Games.Throwing;

/// <summary>The throwing games' scenes and the rows they give the shell's tables.</summary>
public static class ThrowingGames
{
    public static void Register(World world)
    {
        KestrumGame.Register(world);
        KnifeThrowScene.Register(world);

        ShellTables.GiveUp["KnifeThrowScene"] = static () => { if (KnifeThrow_GamePlayManafer.Inst is { } m && m) m.GameOver(); };
    }

    public static void ResetStatics()
    {
        KnifeThrowScene.ResetStatics();
    }
}
