using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>
/// The moving obstacles' motion in game time: a sway along x about the start (the sliding gap,
/// the closing jaws) and a steady turn about z (the windmills). Starts at a random phase so
/// two copies never move in step.
/// </summary>
public sealed class SqueezerMotion : Behaviour
{
    /// <summary>Half the sway's travel in units; 0 for none.</summary>
    public float SwayAmplitude;

    /// <summary>Seconds for one sway back and forth.</summary>
    public float SwayPeriod = 2f;

    /// <summary>Degrees a second about z; 0 for none.</summary>
    public float TurnSpeed;

    private Vector3 rest;
    private float phase;

    protected override void onFirstRun()
    {
        rest = Transform.LocalPosition;
        phase = Random.Range(0f, MathF.PI * 2f);
    }

    protected override void onFrame()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0) return;
        if (SwayAmplitude != 0)
        {
            phase += dt * MathF.PI * 2f / MathF.Max(SwayPeriod, 0.05f);
            Transform.LocalPosition = rest + new Vector3(MathF.Sin(phase) * SwayAmplitude, 0, 0);
        }
        if (TurnSpeed != 0)
        {
            var a = Transform.LocalEulerAngles;
            Transform.LocalEulerAngles = new Vector3(a.X, a.Y, a.Z + TurnSpeed * dt);
        }
    }
}
