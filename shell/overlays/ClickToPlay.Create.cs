using Zintra.Engine;

namespace Zintra.Shell;

public sealed partial class ClickToPlay
{
    /// <summary>Over the games' canvases, under the overlay manager's popups.</summary>
    public const int CanvasOrder = 900;

    /// <summary>
    /// Builds the tap-to-play overlay in the scene being built (the splash scene); it makes
    /// itself persistent when it wakes. Its child 0 is the overlay "TapToPlay", hidden.
    /// </summary>
    public static ClickToPlay Create(World world)
    {
        world.MakeCurrent();
        var canvas = UiKit.Canvas("ClickToPlay", CanvasOrder);
        var overlay = TapToPlayView.Build(canvas.Transform, out var prompt);
        overlay.SetActive(false);
        var tap = canvas.GameObject.AddComponent<ClickToPlay>();
        tap.TapToPlayAni = prompt;
        return tap;
    }
}
