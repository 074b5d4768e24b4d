using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>The game's bursts: balls of colour flung out and shrinking, drawn in 3D.</summary>
internal static class FlappyEffects
{
    /// <summary>A burst that plays when made; with a lifetime it removes itself after that many seconds.</summary>
    public static GameObject Burst(Transform parent, string name, Color a, Color b, int count, float removeAfter)
    {
        var go = Bursts.Sphere3D(parent, name, new BurstLook(count, a, b, 1.5f,
            new FloatRange(0.45f, 0.9f), new FloatRange(8f, 20f), new FloatRange(0.7f, 1.6f), -30f) { PlayOnAwake = true }).GameObject;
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
