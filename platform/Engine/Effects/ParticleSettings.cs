using System.Numerics;

namespace Zintra.Engine;

/// <summary>A number drawn between two bounds for each particle; a single number converts to a fixed one.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    internal float Pick(RandomSource random) => Min == Max ? Min : Min + (Max - Min) * random.Value;
}

/// <summary>A colour mixed between two for each particle; a single colour converts to a fixed one.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public static implicit operator ColorRange(Color value) => new(value, value);

    internal Color Pick(RandomSource random) => A == B ? A : Color.Lerp(A, B, random.Value);
}

/// <summary>A colour multiplied into each particle, running from Start at birth to End at death (White to clear white fades out).</summary>
public readonly record struct ColorOverLifetime(Color Start, Color End)
{
    public static ColorOverLifetime FadeOut => new(Color.White, Color.White.WithAlpha(0f));
}

/// <summary>A factor on each particle's size, running from Start at birth to End at death.</summary>
public readonly record struct SizeOverLifetime(float Start, float End);

/// <summary>Particles emitted at once when the system's clock passes the time (each cycle, when looping).</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>Where particles are born and which way they go, in the emitter's own frame.</summary>
public enum ParticleShape
{
    /// <summary>From the centre, in every direction.</summary>
    Point,
    /// <summary>From a disc in the x/y plane, outwards.</summary>
    Circle,
    /// <summary>From a disc in the x/y plane, along +z, spread by the angle.</summary>
    Cone,
    /// <summary>From inside a ball, outwards.</summary>
    Sphere,
}

/// <summary>Whether particles, once born, move with the emitter (local) or stay where they were left (world).</summary>
public enum SimulationSpace { Local, World }

public enum ParticleLook { SoftCircle, Circle, Square }

public enum ParticleStopBehavior { StopEmitting, StopEmittingAndClear }

/// <summary>One live particle, in simulation space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
}
