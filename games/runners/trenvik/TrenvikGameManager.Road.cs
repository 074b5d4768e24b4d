using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.Trenvik;

// The road: segments built ahead of the ball from the templates, taken away behind it, and the
// obstacles laid on them.
public sealed partial class TrenvikGameManager
{
    /// <summary>The name of a segment's child that holds the points its ball route passes, in order.</summary>
    public const string RouteName = "Route";

    public GameObject? RoadPref;
    public int counter;
    public readonly List<GameObject> RoadList = [];
    public GameObject?[] AllObstacles = [];
    public GameObject?[] PointsList = [];
    public GameObject?[] CurveRoadList = [];
    public GameObject? tempgo;

    private Transform? genrator;
    private Transform? obstaclesParent;
    private readonly List<Vector3> route = [];

    /// <summary>Builds the next straight segment after the newest one and sends the ball towards its marker.</summary>
    public void RoadGenerator()
    {
        if (RoadPref is null) return;
        counter++;
        var material = RoadMaterialOf(Oldest());
        var previous = Newest();
        var copy = Instantiate(RoadPref, GenratorPosition(), Quaternion.Identity);
        if (material is not null && Child(copy, 2)?.GetComponent<MeshRenderer>() is { } surface) surface.SharedMaterial = material;
        RoadList.Add(copy);
        if (Child(previous, 3) is { } end) copy.Transform.Position = new Vector3(end.Transform.Position.X, 0, 0);
        var spots = Child(copy, 1);
        Register(Child(spots, 28), copy);
    }

    /// <summary>Builds a random curve after the newest segment and sends the ball towards its marker.</summary>
    public void CurveGenerator()
    {
        if (CurveRoadList.Length == 0) return;
        int k = Random.RangeExclusive(0, CurveRoadList.Length);
        if (CurveRoadList[k] is not { } template) return;
        counter++;
        var material = RoadMaterialOf(Oldest());
        var previous = Newest();
        var copy = Instantiate(template, GenratorPosition(), Quaternion.Identity);
        if (material is not null && copy.GetComponent<MeshRenderer>() is { } surface) surface.SharedMaterial = material;
        RoadList.Add(copy);
        if (Child(previous, 4) is { } end)
        {
            if (TrenvikCurvePlacement.TryPlace(k, end.Transform.Position, out var at)) copy.Transform.Position = at;
        }
        else if (k == 0 && Child(copy, 4) is { } own)
        {
            copy.Transform.Position = TrenvikCurvePlacement.PlaceLoneFirstKind(own.Transform.Position);
        }
        Register(Child(copy, 0), copy);
    }

    /// <summary>Takes the oldest segment away; the last live one always stays, so the road never runs out.</summary>
    public void RemoveOldestRoad()
    {
        DropDestroyed();
        if (RoadList.Count <= 1) return;
        var oldest = RoadList[0];
        RoadList.RemoveAt(0);
        Destroy(oldest);
    }

    public void SuffleObstacleList()
    {
        int n = AllObstacles.Length;
        for (int i = 0; i < n; i++)
        {
            int a = Random.RangeExclusive(0, n);
            tempgo = AllObstacles[a];
            AllObstacles[a] = AllObstacles[i];
            AllObstacles[i] = tempgo;
        }
    }

    /// <summary>The obstacles of the first road, one per spot while both last.</summary>
    public void GenerateObstacles()
    {
        SuffleObstacleList();
        int n = Math.Min(AllObstacles.Length, PointsList.Length);
        for (int i = 0; i < n; i++)
        {
            if (AllObstacles[i] is not { } template || PointsList[i] is not { } spot || !spot) continue;
            Instantiate(template, spot.Transform.Position, Quaternion.Identity, obstaclesParent);
        }
    }

    /// <summary>
    /// The marker (named after the build count) becomes the ball's target, and the segment's route
    /// joins both balls' ways. The marker object itself is kept: a lookup by name could find another.
    /// </summary>
    private void Register(GameObject? marker, GameObject segment)
    {
        if (marker is null)
        {
            Log.Warn($"trenvik: segment {segment.Name} has no target marker");
            return;
        }
        marker.Name = TrenvikText.Digits(counter);
        if (PlayerMove.Inst is { } carrier)
        {
            carrier.targetList.Add(marker);
            PlayerMove.targetno++;
        }
        AppendRoute(segment, PlayerMove.Inst?._Agent);
        AppendRoute(segment, dummyBallmove.Inst?._Agent);
    }

    private static void AppendRoute(GameObject segment, NavMeshAgent? agent)
    {
        if (agent is null || segment.Transform.Find(RouteName) is not { } points) return;
        for (int i = 0; i < points.ChildCount; i++) agent.Waypoints.Add(points.GetChild(i).Position);
    }

    /// <summary>
    /// The live road nearest a point, and the ball's way on from there: a restart spot that lies
    /// off the live road (its segment already gone) moves onto the nearest stretch that is left.
    /// </summary>
    public Vector3 RouteFrom(Vector3 spot, NavMeshAgent? agent)
    {
        DropDestroyed();
        route.Clear();
        foreach (var segment in RoadList)
        {
            if (segment.Transform.Find(RouteName) is not { } points) continue;
            for (int i = 0; i < points.ChildCount; i++) route.Add(points.GetChild(i).Position);
        }
        if (route.Count < 2) return spot;
        int best = 0;
        float bestDistance = float.MaxValue;
        var onRoad = spot;
        for (int i = 0; i + 1 < route.Count; i++)
        {
            var p = ClosestOnSegment(route[i], route[i + 1], spot);
            float d = Vector3.DistanceSquared(p, spot);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
                onRoad = p;
            }
        }
        const float RoadHalfWidth = TrenvikTemplates.RoadWidth / 2;
        var restart = bestDistance <= RoadHalfWidth * RoadHalfWidth ? spot : onRoad;
        if (agent is not null)
        {
            agent.Waypoints.Clear();
            for (int i = best + 1; i < route.Count; i++) agent.Waypoints.Add(route[i]);
        }
        return restart;
    }

    private static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float length = ab.LengthSquared();
        if (length < 1e-8f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / length, 0f, 1f);
        return a + ab * t;
    }

    private Vector3 GenratorPosition() => genrator is not null && genrator ? genrator.Position : Vector3.Zero;

    private void DropDestroyed() => RoadList.RemoveAll(static s => !s);

    private GameObject? Oldest()
    {
        DropDestroyed();
        return RoadList.Count > 0 ? RoadList[0] : null;
    }

    private GameObject? Newest()
    {
        DropDestroyed();
        return RoadList.Count > 0 ? RoadList[^1] : null;
    }

    /// <summary>The road material a new segment shares: the one on the oldest segment's child 2.</summary>
    private static SurfaceMaterial? RoadMaterialOf(GameObject? segment) =>
        Child(segment, 2)?.GetComponent<MeshRenderer>()?.SharedMaterial;

    private static GameObject? Child(GameObject? go, int index) =>
        go is not null && go && index < go.Transform.ChildCount ? go.Transform.GetChild(index).GameObject : null;
}
