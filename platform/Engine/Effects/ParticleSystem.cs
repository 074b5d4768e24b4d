using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Sprays short-lived particles: a rate per second and timed bursts over a cycle of
/// <see cref="Duration"/> seconds (repeated when <see cref="Looping"/>), each particle with a
/// lifetime, speed, size and colour drawn from ranges, pulled by gravity and optionally fading or
/// shrinking with age. Cones emit along the object's +z, as turned by its rotation (turn the
/// object by (-90, 0, 0) to spray upwards in a 2D scene). Particles live in a fixed array of
/// <see cref="MaxParticles"/>, so playing allocates nothing; beyond it new ones are dropped.
/// Runs on game time in the frame step and draws as soft dots in 2D, or as small spheres in a
/// 3D view with <see cref="Render3D"/>.
/// </summary>
public sealed partial class ParticleSystem : Behaviour, IWorldDrawable
{
    private Particle[] particles = [];
    private int count;
    private RandomSource random = new(NextSeed());
    private List<ParticleBurst> bursts = [];
    private int maxParticles = 1000;
    private double cycleTime;
    private float emitCarry;
    private bool playing;
    private bool emitting;
    private bool cycleStart;
    private bool autoPlayDue;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;
    public bool Looping { get; set; } = true;

    /// <summary>Starts playing whenever the object becomes active (read at the next frame step, so set-up right after adding counts).</summary>
    public bool PlayOnAwake { get; set; } = true;

    public FloatRange StartLifetime { get; set; } = 5f;
    public FloatRange StartSpeed { get; set; } = 5f;

    /// <summary>Diameter in world units.</summary>
    public FloatRange StartSize { get; set; } = 1f;
    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>How much of <see cref="Gravity"/> pulls on the particles (0: none).</summary>
    public float GravityModifier { get; set; }
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>The emission switch: off, neither the rate nor the bursts emit, and live particles carry on.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public List<ParticleBurst> Bursts => bursts;
    public ParticleShape Shape { get; set; } = ParticleShape.Cone;
    public float ShapeRadius { get; set; } = 1f;

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float ShapeAngle { get; set; } = 25f;
    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    public ColorOverLifetime? ColorOverLifetime { get; set; }
    public SizeOverLifetime? SizeOverLifetime { get; set; }

    public ParticleLook Look { get; set; } = ParticleLook.SoftCircle;
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Runs on real time, so it keeps going under a pause.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Drawn as spheres inside a 3D camera's view instead of dots on the screen.</summary>
    public bool Render3D { get; set; }

    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            maxParticles = Math.Max(0, value);
            if (particles.Length == 0) return;
            Array.Resize(ref particles, maxParticles);
            count = Math.Min(count, maxParticles);
        }
    }

    /// <summary>The seed of this system's own random numbers (the game's are left alone).</summary>
    public int RandomSeed
    {
        get => random.Seed;
        set => random.Reseed(value);
    }

    public int ParticleCount => count;

    /// <summary>Seconds into the current emission cycle.</summary>
    public float PlaybackTime => (float)cycleTime;

    /// <summary>From <see cref="Play"/> until stopped, or until a cycle that does not loop has ended and its particles have died.</summary>
    public bool IsPlaying => playing;

    /// <summary>Playing and still within its emission time (the emission switch aside).</summary>
    public bool IsEmitting => playing && emitting;

    /// <summary>Whether it still emits or has live particles, its child systems too by default.</summary>
    public bool ParticlesAlive(bool withChildren = true)
    {
        if (playing || count > 0) return true;
        return withChildren && AnyChildAlive(Transform);
    }

    public void Play(bool withChildren = true)
    {
        autoPlayDue = false;
        PlaySelf();
        if (withChildren) ForChildren(Transform, ChildOp.Play, default);
    }

    public void Stop(bool withChildren = true, ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting)
    {
        autoPlayDue = false;
        StopSelf(behavior);
        if (withChildren) ForChildren(Transform, ChildOp.Stop, behavior);
    }

    /// <summary>Removes every live particle; emission goes on if playing.</summary>
    public void Clear(bool withChildren = true)
    {
        count = 0;
        if (withChildren) ForChildren(Transform, ChildOp.Clear, default);
    }

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int particleCount)
    {
        for (int i = 0; i < particleCount; i++)
        {
            if (!EmitOne()) break;
        }
    }

    private void PlaySelf()
    {
        if (playing && emitting) return;
        playing = emitting = true;
        cycleTime = 0;
        emitCarry = 0;
        cycleStart = true;
    }

    private void StopSelf(ParticleStopBehavior behavior)
    {
        playing = emitting = false;
        if (behavior == ParticleStopBehavior.StopEmittingAndClear) count = 0;
    }

    private enum ChildOp { Play, Stop, Clear }

    private static void ForChildren(Transform t, ChildOp op, ParticleStopBehavior behavior)
    {
        var children = t.children;
        for (int i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            foreach (var c in go.components)
            {
                if (c is not ParticleSystem ps || c.destroyed) continue;
                switch (op)
                {
                    case ChildOp.Play: ps.PlaySelf(); break;
                    case ChildOp.Stop: ps.StopSelf(behavior); break;
                    default: ps.count = 0; break;
                }
            }
            ForChildren(children[i], op, behavior);
        }
    }

    private static bool AnyChildAlive(Transform t)
    {
        foreach (var child in t.children)
        {
            foreach (var c in child.GameObject.components)
            {
                if (c is ParticleSystem { destroyed: false } ps && (ps.playing || ps.count > 0)) return true;
            }
            if (AnyChildAlive(child)) return true;
        }
        return false;
    }

    protected override void onShown() => autoPlayDue = true;

    protected override void onHidden()
    {
        StopSelf(ParticleStopBehavior.StopEmittingAndClear);
    }

    protected override void onFrame()
    {
        if (autoPlayDue)
        {
            autoPlayDue = false;
            if (PlayOnAwake) PlaySelf();
        }
        Step(UseUnscaledTime ? World.Clock.UnscaledDeltaTime : World.Clock.DeltaTime);
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        particles = [];
        count = 0;
        random = new RandomSource(NextSeed());
        bursts = [.. bursts];
        playing = emitting = false;
    }

    // Each emitter draws its own seed from the world's random source, so a seeded run repeats.
    private static int NextSeed() =>
        World.Current is { } world ? world.Random.RangeInclusive(int.MinValue, int.MaxValue) : Environment.TickCount;
}
