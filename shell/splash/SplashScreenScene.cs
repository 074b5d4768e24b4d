/*
 * Builds scene 0 in one pass: it makes sure the run's services exist, lays out a canvas with
 * background, orbit, title, tagline and spinner, and last adds the controller that later loads the
 * dashboard. The services come before the controller because its coroutine reaches for
 * AdsManager.Inst once its wait is over.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Scene 0, "SplashScreen": the run's services, the title picture and the splash controller.</summary>
public static class SplashScreenScene
{
    public const string Name = "SplashScreen";

    private static readonly Color Top = Color.FromHex("#140C38");
    private static readonly Color Bottom = Color.FromHex("#4A1C8C");

    public static void Build(Scene scene)
    {
        // The world comes from World.Current and not from the scene argument, so a call with no
        // current world throws before any object is created.
        var world = World.Current ?? throw new InvalidOperationException("scenes are built inside a running world");
        ShellServiceObjects.EnsureCreated(world);

        var canvas = UiKit.Canvas("SplashCanvas");
        var root = canvas.Transform;
        UiKit.Background(root, Top, Bottom);

        // Orbit, title and tagline share the anchor (0.5, 0.44), which keeps the ring centred on
        // the title; move them together. At 440 square the ring's radius is 440 * 0.42 = 184.8.
        var orbit = GameObject.CreateUI("Orbit", root).AddComponent<SplashOrbit>();
        ((RectTransform)orbit.Transform).Place(new Vector2(0.5f, 0.44f), Vector2.Zero, new Vector2(440, 440), new Vector2(0.5f, 0.5f));

        var title = UiKit.Label(root, "Title", "ZINTRA", 84, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 0.44f), Vector2.Zero, new Vector2(460, 110), new Vector2(0.5f, 0.5f));
        var pop = title.GameObject.AddComponent<UiPopIn>();
        pop.Duration = 0.45f;

        var tagline = UiKit.Label(root, "Tagline", "ARCADE GAMES HUB", UiKit.BodySize, UiKit.Palette.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)tagline.Transform).Place(new Vector2(0.5f, 0.44f), new Vector2(0, 70), new Vector2(460, 40), new Vector2(0.5f, 0.5f));

        var spinner = UiKit.Spinner(root, "Loader", 64);
        ((RectTransform)spinner.Transform).Place(new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(64, 64), new Vector2(0.5f, 0.5f));

        new GameObject("splashScreenManager").AddComponent<splashScreenManager>();
        _ = scene;
    }
}
