using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>The two hill-climb menus, "HillClimbMenu" (grids and shop) and the card menu "Home", which both start "Level" + n, and the second set's menu and run.</summary>
public static class HillClimbMenuGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(HomeManager.SceneName, HillClimbMenuScene.Build);
        world.Scenes.Add(MenuTools.SceneName, CardMenuScene.Build);
        // The second set's run comes right after its menu: it goes back by build index - 1.
        world.Scenes.Add(MainMenu.SceneName, SecondScenes.Menu);
        world.Scenes.Add(HillClimbGameManager.SceneName, SecondScenes.Drive);
    }
}
