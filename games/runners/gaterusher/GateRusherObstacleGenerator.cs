using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>Holds the course's templates: the three obstacle kinds and the animated gate.</summary>
public sealed class GateRusherObstacleGenerator : Behaviour
{
    private sealed class Statics
    {
        public GateRusherObstacleGenerator? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static GateRusherObstacleGenerator? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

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
}
