/*
 * Registers the splash and the menu as scene builders under their scene names. The splash builder
 * draws a title and adds the component that loads the menu after three seconds.
 */
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRaceMenu;

/// <summary>The race's own front end: its splash and its menu scene "Dashboard" (not the hub's "DashBoard").</summary>
public static class CarRaceMenuGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(CarRaceEndless_Splace.SceneName, static _ =>
        {
            // The lambda is static and cannot capture the world parameter, so the world comes from
            // World.Current when the builder runs.
            World.Current!.Screen.Orientation = Orientation.Landscape;
            var canvas = UiKit.Canvas("SplashCanvas");
            UiKit.Background(canvas.Transform, CarRaceMenuLook.SkyTop, CarRaceMenuLook.SkyBottom);
            var title = UiKit.Label(canvas.Transform, "Title", "ENDLESS RACE", UiKit.TitleSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
            ((RectTransform)title.Transform).Stretch();
            new GameObject("Splash").AddComponent<CarRaceEndless_Splace>();
        });
        world.Scenes.Add(CarRaceEndlessDashboardManager.SceneName, CarRaceMenuScene.Build);
    }
}
