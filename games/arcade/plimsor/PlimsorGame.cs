using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The skiing game's place in the app: its scene and the ad-error popup's give-up row.</summary>
public static class PlimsorGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(PlimsorGS.SceneName, PlimsorScene.Build);
        GameRows.Register(world, PlimsorRow.Create());
    }

    internal static void GiveUp()
    {
        if (PlimsorGS.Inst is { } gs) gs.GiveUpBtnClick();
    }
}
