using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The shell's two scenes, which must stand first in the build list, and the backgrounds every game shares.</summary>
public static class ShellScenes
{
    public static void Register(World world)
    {
        world.Scenes.Add(SplashScreenScene.Name, SplashScreenScene.Build);
        world.Scenes.Add(DashBoardScene.Name, DashBoardScene.Build);
        BackgroundImages.Register(world);
    }
}
