using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// A short shake of a camera about the place it woke at, fading out, in real time so a paused or
/// slowed death still jolts. A game's shake derives from it, sets its strength and length, and
/// may give its own pattern.
/// </summary>
public abstract class LensShake : Behaviour
{
    public float Strength = 0.35f;
    public float Seconds = 0.35f;

    private float left;
    private Vector3 rest;

    protected override void onWake() => rest = Transform.LocalPosition;

    public void Shake() => left = Seconds;

    protected override void onLateFrame()
    {
        if (left <= 0) return;
        left -= Time.UnscaledDeltaTime;
        if (left <= 0)
        {
            Transform.LocalPosition = rest;
            return;
        }
        Transform.LocalPosition = rest + Offset(Strength * left / Seconds);
    }

    /// <summary>The shift at this strength: a random jolt unless the game wobbles.</summary>
    protected virtual Vector3 Offset(float strength) =>
        new(Random.Range(-strength, strength), Random.Range(-strength, strength), 0);
}
