using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing;

/// <summary>The throwing games' scenes and the rows they give the shell's tables.</summary>
public static class ThrowingGames
{
    public static void Register(World world)
    {
        world.Scenes.Add("Kestrum", PlaceholderGameScene.Builder("Kestrum", static go => go.AddComponent<GameManager_Kestrum>()));
        KnifeThrowScene.Register(world);

        GameRows.Register(world, KestrumRow.Create());
    }

    /// <summary>The ad-error popup's give-up: a pending power-up video is dropped, a continue ends the game.</summary>
    internal static void KestrumGiveUp()
    {
        if (GameManager_Kestrum.ins is not { } ins || !ins) return;
        if (ins.ispowerused)
        {
            ins.powerUpCancelClick();
            return;
        }
        Log.Info("<color=blue> hide ad load error. ");
        ins.GiveUPBtnClick();
    }

    public static void ResetStatics()
    {
        GameManager_Kestrum.ins = null;
        globalConstant.isPowerwatch = false;
        KnifeThrowScene.ResetStatics();
    }
}
