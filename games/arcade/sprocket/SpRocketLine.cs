/*
 * Draws an arc as a line with a matching edge collider, turns it while SpRocketGameManager
 * permits, and shrinks it in small steps once something has touched it. SpRocketSpawner creates
 * the arc and calls DrawCircle for its shape and direction. After that onTriggerStay2D sets
 * inTrigger, and onPhysicsStep does the turning and shrinking. An arc that has become small enough
 * asks the spawner for another one and destroys itself.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The early sprocket form's arc: turns a degree a step, shrinks once touched, and makes way at half size.</summary>
public sealed class SpRocketLine : Behaviour
{
    public float shrinkSpeed = 3f;
    public bool RotateR;
    public bool RotateL;
    public int segments = 30;
    public bool inTrigger;
    public bool waitAndDelete;
    public Transform[] children = [];

    private LineRenderer? line;

    protected override void onWake()
    {
        _ = GetComponent<Rigidbody2D>();
        line = GetComponent<LineRenderer>();
        if (line is not null)
        {
            // A line of 30 segments needs 31 points, the number DrawCircle writes, so segments and
            // the fixed 31 there must change together.
            line.PositionCount = segments + 1;
            line.UseWorldSpace = false;
        }
        if (GetComponent<EdgeCollider2D>() is { } edge)
        {
            edge.EdgeRadius = 0.25f;
            edge.IsTrigger = true;
        }
    }

    protected override void onFirstRun()
    {
        Transform.LocalScale = new Vector3(5f);
        RecordChildren();
    }

    /// <summary>
    /// Takes a snapshot of the children, so that Shrink can still reach them after it has detached
    /// them.
    /// </summary>
    private void RecordChildren()
    {
        children = new Transform[Transform.ChildCount];
        for (int i = 0; i < children.Length; i++) children[i] = Transform.GetChild(i);
    }

    public void DrawCircle(float radius, float lineWidth, float sweep, bool clockwiseFlag)
    {
        if (clockwiseFlag) RotateR = true;
        else RotateL = true;
        var points = new Vector2[31];
        var positions = new Vector3[31];
        for (int i = 0; i < 31; i++)
        {
            // The angle starts at +y and grows towards +x. With a sweep of 90, i = 15 gives 45
            // degrees and i = 30 gives 90, the point (radius, 0).
            float a = i * sweep / 30f * (MathF.PI / 180f);
            points[i] = new Vector2(MathF.Sin(a) * radius, MathF.Cos(a) * radius);
            positions[i] = new Vector3(points[i], 0);
        }
        line ??= GetComponent<LineRenderer>();
        if (line is not null)
        {
            line.StartWidth = lineWidth;
            line.EndWidth = lineWidth;
            line.SetPositions(positions);
        }
        var edge = GetComponent<EdgeCollider2D>()!;
        edge.SetPoints(points);
        // The spawner places arcs at the origin, where this offset is zero.
        edge.Offset = -Transform.Position2D;
    }

    /// <summary>Appends a full circle of the given number of segments after the existing points.</summary>
    public void drawCircle(float radius, int segmentCount)
    {
        line ??= GetComponent<LineRenderer>();
        if (line is null || segmentCount <= 0) return;
        int start = line.PositionCount;
        // The count grows before the new indexes are written. The extra point closes the circle,
        // because i = segmentCount is a full turn.
        line.PositionCount = start + segmentCount + 1;
        for (int i = 0; i <= segmentCount; i++)
        {
            float b = i * 2f * MathF.PI / segmentCount;
            line.SetPosition(start + i, new Vector3(MathF.Cos(b) * radius, MathF.Sin(b) * radius, 0));
        }
    }

    protected override void onPhysicsStep()
    {
        var manager = SpRocketGameManager.Instance;
        // Without a living manager the arc neither turns nor shrinks.
        bool allowed = manager is not null && manager.rotatePermission;
        if (allowed)
        {
            var e = Transform.LocalEulerAngles;
            if (RotateR) Transform.LocalEulerAngles = new Vector3(e.X, e.Y, e.Z + 1f);
            else if (RotateL) Transform.LocalEulerAngles = new Vector3(e.X, e.Y, e.Z - 1f);
        }
        if (allowed && !waitAndDelete)
        {
            if (inTrigger) Shrink();
            // Set even when nothing was touched, so inTrigger is looked at again only after
            // ResetVar has run 0.1 s later.
            waitAndDelete = true;
            Invoke(nameof(ResetVar), 0.1f);
        }
        if (Transform.LocalScale.X <= 0.5f)
        {
            SpRocketSpawner.Instance?.Spawn();
            Destroy(GameObject);
        }
    }

    private void Shrink()
    {
        // The children come off before the scale changes and go back on after it, so a rider on
        // the arc is not shrunk with it.
        for (int i = 0; i < children.Length; i++) children[i]?.SetParent(null, true);
        // With a physics step of 0.02 s the default speed takes 3 * 0.02 = 0.06 off each axis per
        // call, about 75 calls from scale 5 to 0.5.
        float d = shrinkSpeed * Time.FixedDeltaTime;
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X - d, s.Y - d, s.Z - d);
        for (int i = 0; i < children.Length; i++) children[i]?.SetParent(Transform, true);
    }

    public void ResetVar() => waitAndDelete = false;

    protected override void onTriggerStay2D(Collider2D other)
    {
        inTrigger = true;
        // A rider can join after onFirstRun, so an empty snapshot is taken again on contact.
        if (children.Length == 0) RecordChildren();
    }
}
