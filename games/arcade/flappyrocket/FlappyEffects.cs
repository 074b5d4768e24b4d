using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>The game's bursts: balls of colour flung out and shrinking, drawn in 3D.</summary>
internal static class FlappyEffects
{
    /// <summary>A burst that plays when made; with a lifetime it removes itself after that many seconds.</summary>
    public static GameObject Burst(Transform parent, string name, Color a, Color b, int count, float removeAfter)
    {
        var go = new GameObject(name, parent);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Render3D = true;
        ps.Looping = false;
        ps.Duration = 1f;
        ps.PlayOnAwake = true;
        ps.EmissionRate = 0;
        ps.Bursts.Add(new ParticleBurst(0, count));
        ps.Shape = ParticleShape.Sphere;
        ps.ShapeRadius = 1.5f;
        ps.StartLifetime = new FloatRange(0.45f, 0.9f);
        ps.StartSpeed = new FloatRange(8f, 20f);
        ps.StartSize = new FloatRange(0.7f, 1.6f);
        ps.StartColor = new ColorRange(a, b);
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0f);
        ps.Gravity = new System.Numerics.Vector3(0, -30f, 0);
        ps.GravityModifier = 1f;
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = count + 4;
        ps.SortingOrder = 12;
        if (removeAfter > 0) go.AddComponent<RemoveAfter>().Seconds = removeAfter;
        return go;
    }
}

/// <summary>Removes its object a number of game seconds after it first runs.</summary>
public sealed class RemoveAfter : Behaviour
{
    public float Seconds = 1f;

    protected override void onFirstRun() => Destroy(GameObject, Seconds);
}
