using Zintra.Engine;

namespace Zintra.Games.Runners;

/// <summary>Holds the course's templates: the three obstacle kinds and the animated gate.</summary>
public sealed class GateRusherObstacleGenerator : Behaviour
{
    public static GateRusherObstacleGenerator? Inst;

    /// <summary>Obstacle kinds 0, 1 and 2 (inactive templates).</summary>
    public GameObject[] ObstacleTemplates = [];

    /// <summary>The gate.</summary>
    public GameObject? AnimatedObstacle;

    /// <summary>The last kind drawn by <see cref="GenerateObstacle"/>.</summary>
    public int counter;

    protected override void onFirstRun() => Inst = this;

    /// <summary>A single kind-0 obstacle 56 units ahead of the generator, below the road; nothing calls it.</summary>
    public void GenerateObstacle()
    {
        if (ObstacleTemplates.Length == 0) return;
        counter = 0;
        var copy = Instantiate(ObstacleTemplates[0], Transform.Position, System.Numerics.Quaternion.Identity);
        copy.SetActive(true);
        var p = copy.Transform.Position;
        copy.Transform.Position = new System.Numerics.Vector3(0, -3, p.Z + 56);
    }

    internal static void ResetStatics() => Inst = null;
}
