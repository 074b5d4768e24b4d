using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>The two hill-climb menus: "HillClimbMenu" (grids and shop) and the card menu "Home". Both start "Level" + n.</summary>
public static class HillClimbMenuGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(HomeManager.SceneName, HillClimbMenuScene.Build);
        world.Scenes.Add(MenuTools.SceneName, CardMenuScene.Build);
    }
}
