/*
 * Runs the first track from a single frame loop. The first run lays four points, then holds the
 * game over for 0.2 seconds before GameStart lets onFrame act. Each frame reads the hold, extends
 * the line when its end comes within 300 units, pushes the car straight along +z and scores the
 * progress. Adding a point also moves one pooled obstacle onto it, and refreshSpline must follow
 * so that the ratios match the new line.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>
/// The track: rides on the car, moves it a fixed step along +z each frame, keeps a noisy centre
/// line of points ahead, moves the pooled obstacles onto new points, reads the hold and scores
/// every 15 units of progress.
/// </summary>
public sealed class PathSplineEndless : Behaviour
{
    /// <summary>The first point lies where the car starts, so it gets no obstacle: a run-up.</summary>
    public const float RunUp = 1f;

    public GameObject? car;
    public GameObject[] allObjects = [];
    public int cubesIter;
    public float randomIterWidth = 0.1f;
    public readonly TrackSpline track = new();
    public readonly List<Vector3> trackPts = new(32);
    /// <summary>
    /// Index of the next point, never wound back; points lie 40 units apart, so index 3 stands at z
    /// 120.
    /// </summary>
    public int zIter;
    public float carIter, carAdd;
    public int trackMaxItems = 25;
    public float pushTrackAhead;
    public float randomIter;
    public float distance;
    public Transform? NewPos;
    public Vector3 startPos;
    public GameObject? tempGO;
    /// <summary>
    /// Holds an X position until the first score, then the progress at which the last point was
    /// scored.
    /// </summary>
    public float startPosition;
    /// <summary>
    /// Units per frame, not per second: onFrame adds it without DeltaTime.
    /// </summary>
    public float speed = 0.25f;

    // Carried for the scene's sake; the track does not read them.
    public GameObject? trackTrailRenderers, carInternal, leftSideObject, rightSideObject, MiddelObject;
    public bool samePos;
    public int treesIter;
    public int trackIter = 1;
    public bool UpBool = true;
    public float endPosition;

    /// <summary>The figure's animator ("Down" while the screen is held).</summary>
    public Animator? playerAnimator;

    private float pushClock;
    private bool held;

    protected override void onFirstRun()
    {
        distance = 0;
        speed = 0.25f;
        // Points 0 to 3 give z 0, 40, 80 and 120; onFrame adds the rest one a frame.
        for (int i = 0; i < 4; i++) addRandomTrackPoint();
        refreshSpline();
        pushTrackAhead = 0;
        pushClock = 0;
        if (NewPos is not null)
        {
            startPos = NewPos.Position;
            startPosition = NewPos.Position.X;
        }
        // Set here so that onFrame returns early until GameStart clears it.
        if (AutoSplitgameManager.inst is { } m) m.GameOver = true;
        Shuffle();
        Invoke(nameof(GameStart), 0.2f);
    }

    public void GameStart()
    {
        if (AutoSplitgameManager.inst is { } m) m.GameOver = false;
    }

    public void Shuffle()
    {
        for (int i = 0; i < allObjects.Length - 1; i++)
        {
            // The pick covers the whole array, so an item may be swapped with itself; an empty or
            // one-item array never enters the loop.
            int j = Random.RangeInclusive(0, allObjects.Length - 1);
            tempGO = allObjects[i];
            allObjects[i] = allObjects[j];
            allObjects[j] = tempGO;
        }
    }

    public GameObject? objectQueue(GameObject[] objects, ref int cursor)
    {
        if (objects.Length == 0) return null;
        // Steps before reading, so a cursor of 0 hands out index 1 first; with three objects, 2
        // wraps to 0.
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
        // Noise of 0.5 lands on x 0 and 0.75 on x 5.
        var p = new Vector3((n - 0.5f) * 20f, 0, zIter * 40f);
        if (zIter >= RunUp) PlaceObstacle(p);
        trackPts.Add(p);
        // Drops the oldest point, which shifts the line's start and makes earlier ratios stale.
        if (trackPts.Count > trackMaxItems) trackPts.RemoveAt(0);
        zIter++;
    }

    private void PlaceObstacle(Vector3 p)
    {
        var o = objectQueue(allObjects, ref cubesIter);
        if (o is null) return;
        var at = o.Transform.Position;
        float carX = car is not null ? car.Transform.Position.X : 0;
        // "m" stands on the centre line, "s" keeps its own x, and other tags go 5 units to either
        // side of where the car is now. Height is kept in each case.
        at = o.Tag switch
        {
            "m" => new Vector3(p.X, at.Y, p.Z),
            "s" => new Vector3(at.X, at.Y, p.Z),
            _ => new Vector3(Random.RangeInclusive(0, 1) == 0 ? carX + 5 : carX - 5, at.Y, p.Z),
        };
        o.Transform.Position = at;
        o.SetActive(true);
    }

    public void refreshSpline()
    {
        track.Rebuild(trackPts);
        if (car is not null) carIter = track.NearestRatio(car.Transform.Position);
        carAdd = track.Length > 0 ? 20f / track.Length : 0;
    }

    protected override void onFrame()
    {
        var manager = AutoSplitgameManager.inst;
        if (manager is null || manager.GameOver) return;
        HoldControl();
        if (pushClock < 2f)
        {
            pushClock = MathF.Min(2f, pushClock + Time.DeltaTime);
            // Climbs evenly to 0.3 over two seconds, so it is 0.15 after one.
            pushTrackAhead = 0.3f * pushClock / 2f;
        }
        if (trackPts.Count > 0 && trackPts[^1].Z - Transform.Position.Z < 300f)
        {
            addRandomTrackPoint();
            refreshSpline();
        }
        if (car is not null)
        {
            var c = car.Transform.Position;
            car.Transform.Position = new Vector3(c.X, c.Y, c.Z + speed);
        }
        Scoring(manager);
    }

    private void HoldControl()
    {
        if (Input.GetPointer() && !ClickToPlay.isTPActive)
        {
            // Sounds on the first frame of a hold only, because held is set just below.
            if (!held && PlayClock.AtPlaySpeed) AutoSplitSounds.Inst?.PlaySplit();
            held = true;
            playerAnimator?.SetBool("Down", true);
        }
        else if (held)
        {
            held = false;
            playerAnimator?.SetBool("Down", false);
        }
    }

    private void Scoring(AutoSplitgameManager manager)
    {
        if (NewPos is null) return;
        float z = MathF.Abs(NewPos.LocalPosition.Z);
        // Progress must pass the last mark by more than 15; from a mark of 30, the next point
        // comes above 45.
        if (z <= startPosition + 15f) return;
        startPosition = z;
        manager.Score += 1;
        GameManager.AutoSplitScore = manager.Score;
        manager.ShowScore();
        // Steps up at these exact scores and otherwise keeps the current speed, which works
        // because the score rises by one at a time.
        speed = manager.Score switch
        {
            20 => 0.3f,
            40 => 0.35f,
            60 => 0.4f,
            80 => 0.45f,
            _ => speed,
        };
    }
}
