using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>The field's small feedback: the camera's jolt at a death and a glint where a star is taken.</summary>
internal static class BounceEffects
{
    /// <summary>Shakes the main camera, if it can.</summary>
    public static void Shake()
    {
        if (Camera.Main?.GetComponent<CameraShake>() is { } shake) shake.Shake();
    }

    /// <summary>A burst of gold sparks where the star was; it clears itself.</summary>
    public static void Sparkle(GameObject star)
    {
        var world = star.World;
        var go = world.CreateObject("StarSparkle", star.Transform.Parent);
        go.Transform.Position = star.Transform.Position;
        var sparks = go.AddComponent<ParticleSystem>();
        BurstStyle(sparks, BounceLook.Reward, Color.White, count: 14, speed: (2f, 5f), size: (0.12f, 0.26f));
        world.Destroy(go, 1f);
    }

    /// <summary>A one-off spray in every direction that fades and shrinks.</summary>
    public static void BurstStyle(ParticleSystem ps, Color from, Color to, int count, (float min, float max) speed, (float min, float max) size)
    {
        ps.Looping = false;
        ps.Duration = 1f;
        ps.EmissionRate = 0;
        ps.Shape = ParticleShape.Circle;
        ps.ShapeRadius = 0.15f;
        ps.StartLifetime = new FloatRange(0.35f, 0.8f);
        ps.StartSpeed = new FloatRange(speed.min, speed.max);
        ps.StartSize = new FloatRange(size.min, size.max);
        ps.StartColor = new ColorRange(from, to);
        ps.ColorOverLifetime = ColorOverLifetime.FadeOut;
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0.2f);
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = count;
        ps.SortingOrder = 8;
        ps.Bursts.Add(new ParticleBurst(0f, count));
    }
}
