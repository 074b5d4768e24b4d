using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>
/// One arc around the centre: drawn as a line and an edge of the same 31 points, it turns at
/// 40 degrees a second and shrinks by <see cref="shrinkSpeed"/> scale units a second.
/// </summary>
public sealed class DrawCircle : Behaviour
{
    public const int PointCount = 31;
    public const float TurnSpeed = 40f;
    private static readonly WaitForSeconds CollapseWait = new(0.1f);
    private static readonly WaitForSeconds NoWait = new(0f);

    public float radious = 10f;
    public float lineWidth = 0.6f;
    public float circleWidth = 220f;
    public float shrinkSpeed = 3f;
    public bool right;

    /// <summary>The arc's points in its own space, as last drawn.</summary>
    internal Vector2[] points = new Vector2[PointCount];
    private Vector3[] linePoints = new Vector3[PointCount];

    // A copy shares the template's arrays through the shallow copy; each arc gets its own.
    protected override void onWake()
    {
        points = new Vector2[PointCount];
        linePoints = new Vector3[PointCount];
    }

    protected override void onFirstRun()
    {
        var e = Transform.EulerAngles;
        Transform.EulerAngles = new Vector3(e.X, e.Y, Random.RangeInclusive(0, 359));
        if (GetComponent<LineRenderer>() is { } line)
        {
            line.UseWorldSpace = false;
            // The colour tells the turning way apart, so the player can read which rings close in.
            line.Color = SprocketLook.ArcColor(right);
        }
        if (GetComponent<EdgeCollider2D>() is { } edge)
        {
            edge.EdgeRadius = 0.45f;
            edge.IsTrigger = true;
        }
        DrawTheCircle(radious, lineWidth, circleWidth);
    }

    public void DrawTheCircle(float radius, float width, float sweep)
    {
        var line = GetComponent<LineRenderer>();
        if (line is not null)
        {
            line.UseWorldSpace = false;
            line.StartWidth = width;
            line.EndWidth = width;
            line.PositionCount = PointCount;
        }
        var edge = GetComponent<EdgeCollider2D>();
        if (edge is null) return;
        for (int i = 0; i < PointCount; i++)
        {
            float a = i * sweep / 30f * (MathF.PI / 180f);
            var p = new Vector2(MathF.Sin(a) * radius, MathF.Cos(a) * radius);
            points[i] = p;
            linePoints[i] = new Vector3(p, 0);
        }
        line?.SetPositions(linePoints);
        edge.SetPoints(points);
        edge.Offset = -Transform.Position2D;
    }

    protected override void onPhysicsStep()
    {
        var manager = SpawnManager.Instance;
        if (manager is not null && manager.Gameover) return;
        float dt = Time.FixedDeltaTime;
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(e.X, e.Y, e.Z + (right ? -TurnSpeed : TurnSpeed) * dt);
        float d = shrinkSpeed * dt;
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X - d, s.Y - d, s.Z - d);
    }

    public void FirstScale(float value) => Transform.LocalScale = new Vector3(value + 0.2f);

    public void setScale(float value) => Transform.LocalScale = new Vector3(value + 0.2f);

    /// <summary>The arc the rider leaves: out of the list, and down to a speck a moment later.</summary>
    public void DestroyCircle()
    {
        SpawnManager.Instance?.allCircles.Remove(GameObject);
        StartRoutine(ReduceScale());
    }

    public IEnumerator ReduceScale()
    {
        yield return CollapseWait;
        Transform.LocalScale = new Vector3(0.05f);
    }

    /// <summary>Destroys the arc in a later frame.</summary>
    internal IEnumerator DestroyLater()
    {
        yield return NoWait;
        Destroy(GameObject);
    }

    protected override void onDestroyed()
    {
        var manager = SpawnManager.Instance;
        if (manager is null) return;
        manager.allCircles.Remove(GameObject);
        if (!manager.Gameover) manager.Spawn();
    }

    /// <summary>The drawn point nearest to a world position (the earlier one on a tie).</summary>
    public Vector3 NearestPoint(Vector2 world)
    {
        var m = Transform.LocalToWorld;
        Vector3 best = default;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < PointCount; i++)
        {
            var w = Vector3.Transform(new Vector3(points[i], 0), m);
            float d = Vector2.Distance(new Vector2(w.X, w.Y), world);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = w;
            }
        }
        return best;
    }
}
