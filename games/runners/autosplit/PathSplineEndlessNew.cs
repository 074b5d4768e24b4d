/*
 * Drives the second track, where the car's place comes from a ratio along the spline. The first
 * run lays four points, builds the line and clears the game-over flag at once. Each frame then
 * extends the line if needed, places the car at carIter, and only afterwards advances carIter and
 * places the marker. Whenever the points change, refreshSpline finds carIter again from the car's
 * position, since the same ratio now means another place.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>
/// The second track: the same noisy centre line and pool, but the car rides the smoothed line at
/// 20 units a second with a marker a little ahead of it; it keeps no score and no speed steps.
/// </summary>
public sealed class PathSplineEndlessNew : Behaviour
{
    public GameObject? trackTrailRenderers;
    public GameObject? car;
    public GameObject? carInternal;
    public GameObject[] allObject = [];
    public int cubesIter;
    public int treesIter;
    public float randomIterWidth = 0.1f;
    public readonly TrackSpline track = new();
    public readonly List<Vector3> trackPts = new(32);
    public int zIter;
    /// <summary>
    /// carIter is the car's ratio along the line, 0 to 1; carAdd is how much of it passes per
    /// second.
    /// </summary>
    public float carIter, carAdd;
    public int trackMaxItems = 25;
    public int trackIter = 1;
    public float pushTrackAhead;
    public float randomIter;
    public float distance;
    public Transform? NewPos;
    public Vector3 startPos;
    public bool UpBool = true;

    public Animator? playerAnimator;
    private float pushClock;

    protected override void onFirstRun()
    {
        distance = 0;
        for (int i = 0; i < 4; i++) addRandomTrackPoint();
        refreshSpline();
        pushTrackAhead = 0;
        if (NewPos is not null) startPos = NewPos.Position;
        if (AutoSplitgameManager.inst is { } m) m.GameOver = false;
    }

    public GameObject? objectQueue(GameObject[] objects, ref int cursor)
    {
        if (objects.Length == 0) return null;
        cursor = cursor + 1 >= objects.Length ? 0 : cursor + 1;
        var o = objects[cursor];
        o.Transform.LocalScale = Vector3.One;
        o.Transform.Rotation = Quaternion.Identity;
        return o;
    }

    public void addRandomTrackPoint()
    {
        float n = Perlin.Noise(0, randomIter);
        randomIter += randomIterWidth;
        var p = new Vector3((n - 0.5f) * 20f, 0, zIter * 40f);
        // Each point takes an obstacle, the first included; an empty pool skips this and the line
        // still grows.
        if (objectQueue(allObject, ref cubesIter) is { } o)
        {
            var at = o.Transform.Position;
            // Picks 3 and 4 both keep the obstacle's own x, so two draws in five leave it in its
            // lane.
            float x = Random.RangeInclusive(0, 4) switch { 0 => p.X, 1 => p.X - 5, 2 => p.X + 5, _ => at.X };
            o.Transform.Position = new Vector3(x, at.Y, p.Z);
        }
        trackPts.Add(p);
        if (trackPts.Count > trackMaxItems) trackPts.RemoveAt(0);
        zIter++;
    }

    public void refreshSpline()
    {
        track.Rebuild(trackPts);
        if (car is not null) carIter = track.NearestRatio(car.Transform.Position);
        // Dividing by the length keeps the pace at 20 units a second however long the line is: 500
        // units give 0.04.
        carAdd = track.Length > 0 ? 20f / track.Length : 0;
    }

    protected override void onFrame()
    {
        if (AutoSplitgameManager.inst is not { } manager || manager.GameOver) return;
        if (Input.GetPointer()) playerAnimator?.SetBool("Down", true);
        else if (Input.GetPointerUp()) playerAnimator?.SetBool("Down", false);
        // Eases the marker's lead from 0 to 0.3 of the whole line over two seconds.
        if (pushClock < 2f)
        {
            pushClock = MathF.Min(2f, pushClock + Time.DeltaTime);
            pushTrackAhead = 0.3f * pushClock / 2f;
        }
        // At most one point a frame, so the line reaches its full lead over several frames after
        // the start.
        if (trackPts.Count > 0 && trackPts[^1].Z - Transform.Position.Z < 400f)
        {
            addRandomTrackPoint();
            refreshSpline();
        }
        if (car is not null)
        {
            var at = track.PointAt(carIter);
            var ahead = track.PointAt(carIter + 0.01f);
            car.Transform.Position = at;
            // PointAt stops at the line's end, where both points coincide and give no direction to
            // face; the car then keeps its rotation.
            if (Vector3.DistanceSquared(ahead, at) > 1e-6f) car.Transform.LookAt(ahead);
        }
        carIter += carAdd * Time.DeltaTime;
        if (trackTrailRenderers is not null) trackTrailRenderers.Transform.Position = track.PointAt(carIter + pushTrackAhead);
        // Straight-line distance from the start, not the length travelled along the curve.
        if (NewPos is not null) distance = Vector3.Distance(startPos, NewPos.Position);
    }
}
