using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>What a one-shot burst of 3D particles looks like: how many, their colours, spread, life, speed, size and fall.</summary>
public readonly record struct BurstLook(
    int Count, Color From, Color To, float Radius, FloatRange Lifetime, FloatRange Speed, FloatRange Size, float Gravity)
{
    /// <summary>Plays as soon as it is made (an effect copied in at the moment it happens).</summary>
    public bool PlayOnAwake { get; init; }

    public int SortingOrder { get; init; } = 12;
}

/// <summary>The games' one-shot bursts: balls of colour flung out of a sphere, shrinking as they fall.</summary>
public static class Bursts
{
    public static ParticleSystem Sphere3D(Transform parent, string name, in BurstLook look)
    {
        var ps = new GameObject(name, parent).AddComponent<ParticleSystem>();
        ps.Render3D = true;
        ps.Looping = false;
        ps.Duration = 1f;
        ps.PlayOnAwake = look.PlayOnAwake;
        ps.EmissionRate = 0;
        ps.Bursts.Add(new ParticleBurst(0, look.Count));
        ps.Shape = ParticleShape.Sphere;
        ps.ShapeRadius = look.Radius;
        ps.StartLifetime = look.Lifetime;
        ps.StartSpeed = look.Speed;
        ps.StartSize = look.Size;
        ps.StartColor = new ColorRange(look.From, look.To);
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0f);
        ps.Gravity = new Vector3(0, look.Gravity, 0);
        ps.GravityModifier = 1f;
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = look.Count + 4;
        ps.SortingOrder = look.SortingOrder;
        return ps;
    }
}
