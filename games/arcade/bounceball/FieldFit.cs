using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// Keeps the whole field in the camera's view whichever way the screen is turned (the
/// landscape game shows its panels in portrait), and stretches the background over the view.
/// </summary>
public sealed class FieldFit : Behaviour
{
    /// <summary>The world size that must stay in view.</summary>
    public Vector2 Field = new(16, 9);

    /// <summary>Scaled to cover the view; a unit-sized picture at the camera's centre.</summary>
    public Transform? Background;

    private Camera? cam;

    protected override void onWake() => cam = GetComponent<Camera>();

    protected override void onLateFrame()
    {
        if (cam is null) return;
        float aspect = cam.Aspect;
        float size = MathF.Max(Field.Y / 2, Field.X / 2 / MathF.Max(aspect, 1e-3f));
        if (cam.OrthographicSize != size) cam.OrthographicSize = size;
        if (Background is null) return;
        var cover = new Vector3(size * 2 * aspect, size * 2, 1);
        if (Background.LocalScale != cover) Background.LocalScale = cover;
    }
}
