using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>The Kestrum game's place in the app: its scene and every call the shell makes into it.</summary>
public static class KestrumGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(GameManager_Kestrum.SceneName, KestrumScene.Build);
        ShellTables.GiveUp[GameManager_Kestrum.SceneName] = GiveUp;
        ShellTables.Kestrum = KestrumRelay.Instance;
    }

    /// <summary>The ad-error popup's give-up: a pending power-up video is dropped, a continue ends the run.</summary>
    private static void GiveUp()
    {
        if (GameManager_Kestrum.ins is not { } ins) return;
        if (ins.ispowerused)
        {
            ins.powerUpCancelClick();
            return;
        }
        Log.Info("<color=blue> hide ad load error. ");
        ins.GiveUPBtnClick();
    }
}
