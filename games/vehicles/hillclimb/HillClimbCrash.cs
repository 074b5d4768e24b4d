/*
 * Plays the crash effect and leaves it to the caller to decide that a crash happened. Crash moves
 * the burst to the given point, emits it and winds shakeLeft up to ShakeSeconds; onLateFrame then
 * runs that time down and jolts the rig until none is left. Burst builds the particle system that
 * the scene stores in the burst field.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>The crash's feedback: a burst of dust and stars at the driver's head and a short shake of the camera.</summary>
public sealed class HillClimbCrash : Behaviour
{
    public const float ShakeSeconds = 0.35f;
    public const float ShakeSize = 0.25f;

    public ParticleSystem? burst;
    public Transform? cameraRig;

    private float shakeLeft;

    public void Crash(Vector3 at)
    {
        if (burst is not null)
        {
            burst.Transform.Position = at;
            burst.Emit(26);
        }
        shakeLeft = ShakeSeconds;
    }

    protected override void onLateFrame()
    {
        if (shakeLeft <= 0 || cameraRig is null) return;
        shakeLeft -= Time.DeltaTime;
        // The jolt fades in a straight line: with 0.175 s left, k is 0.175 / 0.35 * 0.25 = 0.125
        // units. Max stops k going negative on the last frame.
        float k = MathF.Max(0, shakeLeft) / ShakeSeconds * ShakeSize;
        cameraRig.Position += new Vector3(Random.Range(-k, k), Random.Range(-k, k), 0);
    }

    public static ParticleSystem Burst(Transform parent)
    {
        var go = new GameObject("CrashBurst", parent);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = false;
        ps.PlayOnAwake = false;
        ps.EmissionRate = 0;
        ps.StartLifetime = new FloatRange(0.4f, 0.9f);
        ps.StartSpeed = new FloatRange(3f, 8f);
        ps.StartSize = new FloatRange(0.15f, 0.4f);
        ps.StartColor = new ColorRange(HillClimbLook.Reward, HillClimbLook.Danger);
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0.2f);
        ps.Gravity = new Vector3(0, -9f, 0);
        ps.GravityModifier = 1f;
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = 32;
        ps.SortingOrder = 12;
        return ps;
    }
}
