using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>A burst that removes its own object half a second of game time after it first runs.</summary>
public sealed class DestroyBlast : Behaviour
{
    public const float LifeSeconds = 0.5f;

    protected override void onFirstRun() => Destroy(GameObject, LifeSeconds);
}
