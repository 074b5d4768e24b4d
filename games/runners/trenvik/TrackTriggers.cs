using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>The names and tags the road's triggers answer.</summary>
public static class TrenvikTags
{
    public const string Player = "Player";
    public const string MainBallName = "Ball(1)";
    public const string Obstacle = "Obstacle";

    /// <summary>Any object of the ball.</summary>
    public static readonly ContactFilter AnyBall = new(Player);

    /// <summary>The main ball only: the builds ignore every other object of the ball.</summary>
    public static readonly ContactFilter MainBall = new(Player, MainBallName);
}

/// <summary>Builds the next straight segment when the main ball reaches it.</summary>
public sealed class changeTarget : Behaviour
{
    protected override void onTriggerEnter(Collider other)
    {
        if (!TrenvikTags.MainBall.Accepts(other)) return;
        TrenvikGameManager.Inst?.RoadGenerator();
        Prefs.DeleteKey(TrenvikGameManager.FirstRoadKey);
    }
}

/// <summary>Builds a random curve when the main ball reaches it.</summary>
public sealed class GenerateCurve : Behaviour
{
    protected override void onTriggerEnter(Collider other)
    {
        if (!TrenvikTags.MainBall.Accepts(other)) return;
        TrenvikGameManager.Inst?.CurveGenerator();
        Prefs.DeleteKey(TrenvikGameManager.FirstRoadKey);
    }
}

/// <summary>Takes the oldest segment away behind the ball.</summary>
public sealed class DestroyRoad : Behaviour
{
    protected override void onTriggerEnter(Collider other)
    {
        if (TrenvikTags.AnyBall.Accepts(other)) TrenvikGameManager.Inst?.RemoveOldestRoad();
    }
}

/// <summary>A speed-up pad: the ball gains a share of its speed, with a trail once it has scored.</summary>
public sealed class DisplayTrail : Behaviour
{
    protected override void onTriggerEnter(Collider other)
    {
        if (!TrenvikTags.AnyBall.Accepts(other)) return;
        var ball = movePlayer.Inst;
        if (ball?._ajent is { } agent)
        {
            long percent = TrenvikGS.speed_increase_value;
            agent.Speed += agent.Speed * percent / 100f;
            agent.Acceleration += agent.Acceleration * percent / 100f;
        }
        TrenvikSounds.Inst?.PlaySpeedUp();
        if (ball is not null && ball.Score > 1 && ball.SpeedUptrail is { } trail)
        {
            trail.SetActive(true);
            // The ball runs the hiding, so the trail goes even when this pad's segment goes first.
            ball.StartRoutine(ball.StopTrail());
        }
    }
}

/// <summary>The first pair of tutorial prompts, shown when no ball hint is up.</summary>
public sealed class FirstCheck : Behaviour
{
    private sealed class Statics { public FirstCheck? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static FirstCheck? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? First, Second;

    protected override void onFirstRun() => Inst = this;

    protected override void onTriggerEnter(Collider other)
    {
        if (!TrenvikTags.AnyBall.Accepts(other) || movePlayer.Inst is not { } ball || ball.HintShown) return;
        First?.SetActive(true);
        Second?.SetActive(true);
    }
}

/// <summary>The second prompt, once the first one has gone.</summary>
public sealed class SecondCheck : Behaviour
{
    protected override void onTriggerEnter(Collider other)
    {
        if (!TrenvikTags.AnyBall.Accepts(other) || movePlayer.Inst is not { } ball || ball.HintShown) return;
        // A pair that has not run yet has nothing to follow up.
        if (FirstCheck.Inst is not { } pair) return;
        if (pair.First is { } first && first.ActiveSelf) return;
        pair.Second?.SetActive(true);
    }
}

/// <summary>Notes that the ball has touched ground; nothing reads it.</summary>
public sealed class CheckGround : Behaviour
{
    protected override void onCollisionEnter(Collision collision)
    {
        if (collision.GameObject is { } go && go.CompareTag(TrenvikTags.Player) && movePlayer.Inst is { } ball) ball.isGrouned = true;
    }
}

/// <summary>Counts the obstacles the ball leaves behind.</summary>
public sealed class CheckObstaclePass : Behaviour
{
    private sealed class Statics { public CheckObstaclePass? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public const string PassedKey = "ObstaclesPassed";
    private static readonly ContactFilter Obstacle = new(TrenvikTags.Obstacle);

    public static CheckObstaclePass? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public int obpasscounter;

    protected override void onFirstRun() => Inst = this;

    protected override void onTriggerEnter(Collider other)
    {
        if (!Obstacle.Accepts(other)) return;
        obpasscounter++;
        if (other.GameObject.Name.Length > 0) Prefs.SetInt(PassedKey, Prefs.GetInt(PassedKey) + 1);
        Log.Info("Obstacle Passed::" + other.GameObject.Tag);
    }
}

/// <summary>Lays the obstacles of its segment on the spots under its child 1, a fresh order each time.</summary>
public sealed class GenerateObstacle : Behaviour
{
    protected override void onFirstRun() => Generate();

    public void Generate()
    {
        var manager = TrenvikGameManager.Inst;
        if (manager is null || Transform.ChildCount < 2) return;
        manager.SuffleObstacleList();
        var spots = Transform.GetChild(1);
        int n = Math.Min(manager.AllObstacles.Length, spots.ChildCount);
        for (int i = 0; i < n; i++)
        {
            if (manager.AllObstacles[i] is not { } template) continue;
            Instantiate(template, spots.GetChild(i).Position, Quaternion.Identity, Transform);
        }
    }
}

/// <summary>Shows one of its five alternatives.</summary>
public sealed class DisplayRandomOb : Behaviour
{
    public GameObject?[] ObList = [];

    protected override void onFirstRun()
    {
        if (ObList.Length == 0) return;
        int r = Random.RangeExclusive(0, ObList.Length);
        ObList[r]?.SetActive(true);
    }
}

/// <summary>The scene's texture lists; only the obstacle material is used, by the colour theme.</summary>
public sealed class RandomTexture : Behaviour
{
    private sealed class Statics { public RandomTexture? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static RandomTexture? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public SurfaceMaterial?[] BallTextureList = [];
    public SurfaceMaterial?[] RoadTextureList = [];
    public MeshRenderer? Road, Ball;
    public SurfaceMaterial? ObstacleMat;
    public SurfaceMaterial? RoadMaterrial;

    protected override void onFirstRun()
    {
        Inst = this;
        InvokeRepeating(nameof(ChangeTexture), 10f, 10f);
    }

    public void ChangeTexture() { }
}
