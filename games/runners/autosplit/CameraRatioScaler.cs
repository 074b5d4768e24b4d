using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>Moves its object, once, to the world point the main camera sees a third of the way down the screen.</summary>
public sealed class CameraAspectRatioScaler : Behaviour
{
    public float sceneWidth = 10;
    public Camera? _camera;

    protected override void onFirstRun()
    {
        _camera = GetComponent<Camera>();
        var main = Camera.Main;
        if (main is null) return;
        var p = Transform.Position;
        float third = (int)(main.PixelHeight / 3f);
        var at = main.ScreenToWorldPoint(new Vector3(p.X, third, p.Z));
        Transform.Position = at;
    }
}
