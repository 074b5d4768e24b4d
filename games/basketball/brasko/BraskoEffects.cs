using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>The ball's particle effects: the fire trail of a great throw, the perfect bursts and the puff of a throw.</summary>
internal static class BraskoEffects
{
    /// <summary>The fire trail: the ball's second child, streaming behind it while it plays.</summary>
    public static GameObject Trail(Transform ball)
    {
        var ps = System(ball, "FireTrail", looping: true);
        ps.EmissionRate = 40;
        ps.StartLifetime = new FloatRange(0.25f, 0.45f);
        ps.StartSpeed = new FloatRange(0.1f, 0.4f);
        ps.StartSize = new FloatRange(0.2f, 0.35f);
        ps.StartColor = new ColorRange(Color.FromHex("#FFD23F"), Color.FromHex("#FF5A1F"));
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = 40;
        return ps.GameObject;
    }

    /// <summary>A burst of sparks round the ball for a perfect, shown by its scale (0 hides it).</summary>
    public static GameObject Perfect(Transform ball, string name, Color a, Color b)
    {
        var ps = System(ball, name, looping: false);
        ps.Bursts.Add(new ParticleBurst(0, 24));
        ps.EmissionRate = 0;
        ps.Shape = ParticleShape.Sphere;
        ps.ShapeRadius = 0.2f;
        ps.StartLifetime = new FloatRange(0.35f, 0.7f);
        ps.StartSpeed = new FloatRange(1.5f, 3.5f);
        ps.StartSize = new FloatRange(0.1f, 0.22f);
        ps.StartColor = new ColorRange(a, b);
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = 28;
        ps.GameObject.Transform.LocalScale = Vector3.Zero;
        return ps.GameObject;
    }

    /// <summary>The little puff the ball leaves where it was thrown from.</summary>
    public static ParticleSystem Puff(Transform ball)
    {
        var ps = System(ball, "ThrowPuff", looping: false);
        ps.Bursts.Add(new ParticleBurst(0, 10));
        ps.EmissionRate = 0;
        ps.Shape = ParticleShape.Sphere;
        ps.ShapeRadius = 0.15f;
        ps.StartLifetime = new FloatRange(0.2f, 0.4f);
        ps.StartSpeed = new FloatRange(0.6f, 1.4f);
        ps.StartSize = new FloatRange(0.12f, 0.2f);
        ps.StartColor = new ColorRange(Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.4f));
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = 12;
        return ps;
    }

    private static ParticleSystem System(Transform parent, string name, bool looping)
    {
        var go = new GameObject(name, parent);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = looping;
        ps.PlayOnAwake = false;
        ps.Duration = looping ? 5f : 0.8f;
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0f);
        ps.Gravity = Vector3.Zero;
        ps.SortingOrder = BraskoTemplates.BallOrder - 1;
        return ps;
    }
}
