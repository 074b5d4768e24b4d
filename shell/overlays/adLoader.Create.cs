using Zintra.Engine;

namespace Zintra.Shell;

public sealed partial class adLoader
{
    /// <summary>Drawn over every game canvas; the tap-to-play overlay sits just below it.</summary>
    public const int CanvasOrder = 1000;

    /// <summary>
    /// Builds the overlay manager in the scene being built (the splash scene); it makes itself
    /// persistent when it first runs. Its children, in the order it finds them by:
    /// 0 loader background (spinner as its child 0), 1 internet-error panel, 2 exit popup,
    /// 3 ad-error popup "AdLoadError", 4 full game-loading screen, 5 pre-loader,
    /// 6 no-internet retry popup.
    /// </summary>
    public static adLoader Create(World world)
    {
        world.MakeCurrent();
        var canvas = UiKit.Canvas("adLoader", CanvasOrder);
        var overlays = canvas.GameObject.AddComponent<adLoader>();
        var root = canvas.Transform;
        LoadingViews.BuildLoaderBackground(root).SetActive(false);
        InternetViews.BuildErrorPanel(root, overlays);
        ExitPopupView.Build(root, overlays);
        AdErrorPopupView.Build(root, overlays);
        var (screen, message) = LoadingViews.BuildGameLoadingScreen(root);
        LoadingViews.BuildPreLoader(root);
        InternetViews.BuildRetryPopup(root, overlays);
        overlays.GameLoagingScreen = screen;
        overlays.GameLoadingText = message;
        return overlays;
    }
}
