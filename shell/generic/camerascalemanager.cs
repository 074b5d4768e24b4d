using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Letterboxes the camera on its object to a 5:9 picture: bands above and below on a narrower
/// screen, left and right on a wider one.
/// </summary>
#pragma warning disable CS8981 // the component keeps the lower-case name scenes know it by
public sealed class camerascalemanager : Behaviour
{
    public const float TargetAspect = 0.5555556f;

    protected override void onFirstRun()
    {
        if (GameObject.GetComponent<Camera>() is not { } cam) return;
        cam.Rect = ViewportFor(Screen.Width, Screen.Height);
    }

    /// <summary>The viewport rectangle (0..1, origin bottom left) for a screen of the given size.</summary>
    public static RectF ViewportFor(float width, float height)
    {
        float r = width / height / TargetAspect;
        return r < 1f
            ? new RectF(0f, (1f - r) / 2f, 1f, r)
            : new RectF((1f - 1f / r) / 2f, 0f, 1f / r, 1f);
    }
}
