using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.Rush;

/// <summary>
/// Carries the rush ball along its path while the run is live, and lays the obstacles ahead of
/// it: a whole batch at the start or after a continue, one more at each pass.
/// </summary>
public sealed class PathFollower : Behaviour
{
    public const float StartDistance = 1780f;
    public const float RunSpeed = 9.4f;

    private sealed class Statics
    {
        public PathFollower? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static PathFollower? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The obstacle template; copies are named "Obstacle(Clone)".</summary>
    public GameObject? Obstacle;

    public PathCreator? pathCreator;
    public EndOfPath endOfPathInstruction = EndOfPath.Loop;

    /// <summary>Path units per second of game time.</summary>
    public float speed;

    public float distanceTravelled;
    public bool isFirstGenerate = true;
    public int distanceCount;
    public float damping = 25f;

    public bool leftSide = true;
    public bool leftSideCube = true;
    public float waitTime;
    public GameObject? emptyBox;
    public GameObject? findObstacles;
    public float obstacleStart;
    public float obstacleEnd = 5000f;

    private Action? onChanged;

    protected override void onFirstRun()
    {
        Inst = this;
        speed = 0;
        distanceTravelled = StartDistance;
        if (pathCreator?.Path is not { } path) return;
        Transform.Position = path.PointAtDistance(distanceTravelled, endOfPathInstruction);
        Transform.Rotation = path.RotationAtDistance(distanceTravelled, endOfPathInstruction);
        onChanged = OnPathChanged;
        pathCreator.PathChanged += onChanged;
    }

    protected override void onDestroyed()
    {
        if (pathCreator is not null && onChanged is not null) pathCreator.PathChanged -= onChanged;
    }

    protected override void onPhysicsStep()
    {
        if (pathCreator?.Path is not { } path) return;
        if (RushGamePlayManager.Inst is not { } manager || !manager || !manager.GameStart) return;
        float dt = Time.DeltaTime;
        distanceTravelled += speed * dt;
        Transform.Position = path.PointAtDistance(distanceTravelled, endOfPathInstruction);
        var target = path.RotationAtDistance(distanceTravelled, endOfPathInstruction);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, target, Math.Clamp(dt * damping, 0f, 1f));
    }

    /// <summary>Places a batch of 18 obstacles 10 units apart, or one obstacle beyond the last one.</summary>
    public IEnumerator CoinGenarate()
    {
        yield return null;
        if (isFirstGenerate)
        {
            for (int i = 20; i <= 190; i += 10)
            {
                if (RushGamePlayManager.Inst is { } m && m && m.isfirst) m.isfirst = false;
                distanceTravelled += speed * Time.DeltaTime;
                Place(distanceTravelled + 15 + i);
                distanceCount = i;
                yield return null;
            }
            isFirstGenerate = false;
        }
        else
        {
            distanceTravelled += speed * Time.DeltaTime;
            Place(distanceTravelled + 15 + distanceCount);
            yield return null;
        }
    }

    private void Place(float at)
    {
        if (Obstacle is null || pathCreator?.Path is not { } path) return;
        var copy = Instantiate(Obstacle, path.PointAtDistance(at, endOfPathInstruction), path.RotationAtDistance(at, endOfPathInstruction));
        copy.Name = "Obstacle(Clone)";
        copy.SetActive(true);
        RushGamePlayManager.obstacleList.Add(copy);
    }

    public IEnumerator IncreaseSpeed()
    {
        yield return new WaitForSeconds(0.3f);
    }

    public void OnPathChanged()
    {
        if (pathCreator?.Path is { } path) distanceTravelled = path.ClosestDistanceAlongPath(Transform.Position);
    }
}
