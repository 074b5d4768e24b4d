/*
 * Shows, spins and hides a loading image, with the scale controlling visibility and the image's
 * Enabled flag controlling the spin.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A spinner image that turns a fixed step every frame while it is enabled.</summary>
public sealed class PreeLoader : Behaviour
{
    /// <summary>Degrees per frame (not per second).</summary>
    public const float StepDegrees = -10f;

    public static PreeLoader? Inst;

    public Image? preloader;
    private RectTransform? _rectLoader;
    public bool isLoaded;

    protected override void onWake()
    {
        Inst = this;
        // Cached once, so the image must be assigned before waking; otherwise the frame step has
        // nothing to turn.
        _rectLoader = preloader?.RectTransform;
    }

    protected override void onFrame()
    {
        // At -10 degrees a frame, a full turn takes 36 frames, so its duration follows the frame
        // rate.
        if (preloader is { Enabled: true } && _rectLoader is not null)
            _rectLoader.Rotate(new Vector3(0, 0, StepDegrees));
    }

    public void PreeLoderON()
    {
        Transform.LocalScale = Vector3.One;
        if (preloader is not null) preloader.Enabled = true;
    }

    public void PreeLoaderOFF()
    {
        Transform.LocalScale = Vector3.Zero;
        if (preloader is not null) preloader.Enabled = false;
    }

    internal static void ResetStatics() => Inst = null;
}
