using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>A death's jolt of the camera: a smooth wobble rather than a random one.</summary>
public sealed class CameraShake : LensShake
{
    public CameraShake()
    {
        Seconds = 0.3f;
        Strength = 0.22f;
    }

    protected override Vector3 Offset(float strength)
    {
        float t = (float)Time.RealTime * 60f;
        return new Vector3(MathF.Sin(t * 1.7f), MathF.Cos(t * 2.3f), 0) * strength;
    }
}
