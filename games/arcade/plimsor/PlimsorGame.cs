using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

/// <summary>The skiing game's place in the app: its scene and the ad-error popup's give-up row.</summary>
public static class PlimsorGame
{
    public static void Register(World world)
    {
        GameRows.Register(world, PlimsorRow.Create());
    }

    public static Action<Scene> Builder => PlimsorScene.Build;

    internal static void GiveUp()
    {
        if (PlimsorGS.Inst is { } gs && gs != null) gs.GiveUpBtnClick();
    }

    public static void ResetStatics()
    {
        PlimsorGS.Inst = null;
        PlayerControllar.ResetStatics();
        PlimsorSounds.ResetStatics();
        PlimsorContacts.ResetStatics();
        MenuOne.Inst = null;
    }
}
