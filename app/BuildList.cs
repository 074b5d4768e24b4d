using Zintra.Engine;

namespace Zintra.App;

/// <summary>The scenes of the app, in build order.</summary>
public static class BuildList
{
    public static void Register(World world, AppOptions options)
    {
        _ = options;
        world.Scenes.Add("SplashScreen", PlaceholderScene.Builder("Zintra", next: "DashBoard", after: 1.5f));
        world.Scenes.Add("DashBoard", PlaceholderScene.Builder("Dashboard", next: null, after: 0));
    }
}
