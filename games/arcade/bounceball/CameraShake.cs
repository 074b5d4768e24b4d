using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>A short shake of the camera about its rest position, fading out (a death's jolt).</summary>
public sealed class CameraShake : Behaviour
{
    public float Duration = 0.3f;
    public float Amplitude = 0.22f;

    private Vector3 rest;
    private float left;

    protected override void onWake() => rest = Transform.LocalPosition;

    public void Shake() => left = Duration;

    protected override void onLateFrame()
    {
        if (left <= 0) return;
        left -= Time.UnscaledDeltaTime;
        if (left <= 0)
        {
            Transform.LocalPosition = rest;
            return;
        }
        float strength = Amplitude * left / Duration;
        float t = (float)Time.RealTime * 60f;
        Transform.LocalPosition = rest + new Vector3(MathF.Sin(t * 1.7f), MathF.Cos(t * 2.3f), 0) * strength;
    }
}
