using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// Far hills between the sky and the course that follow the camera at a fraction of its
/// speed, so the course seems to pass in front of a distant landscape. The hills repeat every
/// <see cref="Period"/> units and the layer steps back a period whenever the view would run off
/// its end.
/// </summary>
public sealed class HillClimbParallax : Behaviour
{
    public const float Period = 240f;
    public const float Depth = 0.8f;

    public Transform? cameraRig;

    /// <summary>Gentle hills, one point every 2 units over two periods.</summary>
    public static Vector2[] Profile()
    {
        int n = (int)(Period * 2 / 2f) + 1;
        var points = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float x = i * 2f;
            float y = 2.2f * MathF.Sin(MathF.Tau * x / 80f) + 1.4f * MathF.Sin(MathF.Tau * x / 48f + 1f) + 0.6f * MathF.Sin(MathF.Tau * x / 30f + 2f);
            points[i] = new Vector2(x, y);
        }
        return points;
    }

    protected override void onLateFrame()
    {
        if (cameraRig is null) return;
        var cam = cameraRig.Position;
        // The layer moves at the camera's pace times Depth; the view sees it slide by the rest.
        float slide = cam.X * (1 - Depth);
        float wrapped = slide - MathF.Floor(slide / Period) * Period;
        Transform.Position = new Vector3(cam.X - wrapped - Period / 2, cam.Y * Depth + 2.5f, 0);
    }
}
