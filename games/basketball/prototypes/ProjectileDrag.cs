/*
 * Lets the player drag a ball with the mouse, previews a flight as a row of dots and throws the
 * ball on release. A press makes the body kinematic and sets clickedOn, dragging moves the ball
 * and records the pointer in endpos1, each physics step lays out the dots while clickedOn holds,
 * and letting go hides them and turns the pull into an impulse. onWake has to come before
 * onFirstRun, which reads catapult. AimMath supplies the plane rotations and the reflection, which
 * the other aimers call too.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Prototypes;

/// <summary>A slingshot: press on the ball, pull it back up to 3 units, see the dotted flight, let go.</summary>
public sealed class ProjectileDrag : Behaviour, IMouseHandler2D
{
    public float maxStretch = 3f;
    public LineRenderer? catapultLineFront, catapultLineBack;
    public GameObject? catapult;
    public Ray rayToMouse, leftCatapultToProjectile;
    public float maxStretchSqr;
    public float circleRadius;
    public Vector2 prevVelocity;
    public bool clickedOn;
    public int samples = 15;
    public float spacing = 0.1f;
    public GameObject[] line = [];
    public Vector3 home;
    public int force = 4;
    public float actualForce;
    public Vector3 startpos;
    public float drag;
    public Vector3 moveTo;
    public Vector3 endpos1;

    /// <summary>The preview dots' colour.</summary>
    public Color DotColour = Color.White;

    private Rigidbody2D? body;

    protected override void onWake() => catapult = GameObject;

    protected override void onFirstRun()
    {
        body = GameObject.GetComponent<Rigidbody2D>();
        rayToMouse = new Ray(catapult!.Transform.Position, Vector3.Zero);
        leftCatapultToProjectile = new Ray(catapultLineFront?.Transform.Position ?? Transform.Position, Vector3.Zero);
        // Squared once so that the drag can compare it with LengthSquared and skip a square root.
        maxStretchSqr = maxStretch * maxStretch;
        if (GameObject.GetComponent<CircleCollider2D>() is { } circle) circleRadius = circle.Radius;
        else Log.Warn($"{GameObject.Name}: the slingshot has no circle collider; its radius counts as 0");
        // A negative samples counts as 0; the empty array then makes onPhysicsStep return before
        // it touches line[0].
        line = new GameObject[Math.Max(0, samples)];
        for (int i = 0; i < line.Length; i++)
        {
            var dot = Primitives.Sphere("PreviewDot", null, DotColour);
            if (dot.GetComponent<SphereCollider>() is { } c) c.Enabled = false;
            dot.Transform.LocalScale = new Vector3(0.2f, 0.2f, 0.2f);
            dot.SetActive(false);
            line[i] = dot;
        }
        home = Transform.Position;
    }

    protected override void onFrame()
    {
        if (Input.GetMouseButton(0) && Camera.Main is { } camera)
            Transform.Rotation = AimMath.Facing(camera.WorldToScreenPoint(Transform.Position), Input.MousePosition);
        actualForce = Vector2.Distance(Flat(Transform.Position), Flat(catapult!.Transform.Position)) + force;
    }

    public void OnMouseDown()
    {
        clickedOn = true;
        // While kinematic the body ignores gravity and forces, so only the drag moves the held
        // ball; OnMouseUp has to restore Dynamic or the impulse would do nothing.
        if (body is not null) body.BodyType = RigidbodyType2D.Kinematic;
        startpos = Transform.Position;
    }

    public void OnMouseDrag()
    {
        if (Camera.Main is not { } camera) return;
        var p = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0));
        endpos1 = new Vector3(p.X, p.Y, 0);
        var offset = endpos1 - catapult!.Transform.Position;
        Vector3 target = endpos1;
        if (Flat(offset).LengthSquared() > maxStretchSqr)
        {
            rayToMouse = rayToMouse with { Direction = Vector3.Normalize(new Vector3(offset.X, offset.Y, 0)) };
            target = rayToMouse.GetPoint(maxStretch);
        }
        Transform.Position = new Vector3(target.X, target.Y, 0);
        // The body gets the same point as the transform, so physics and picture agree on where the
        // ball is.
        if (body is not null) body.Position = new Vector2(target.X, target.Y);
    }

    protected override void onPhysicsStep()
    {
        if (!clickedOn || line.Length == 0) return;
        var pos = Transform.Position;
        line[0].SetActive(true);
        line[0].Transform.Position = pos;
        // The start velocity grows with the distance from home: 1 unit left and 0.5 below it, with
        // actualForce 4, gives (4, 2).
        var v = actualForce * (home - pos);
        float g = Physics2D.Gravity.Y;
        for (int i = 1; i < line.Length; i++)
        {
            // Dot 0 sits on the ball, so time starts at one spacing; with 15 samples 0.1 apart the
            // last dot shows 1.4 seconds.
            float t = i * spacing;
            line[i].SetActive(true);
            line[i].Transform.Position = new Vector3(pos.X + t * v.X, v.Y * t + 0.5f * g * t * t + pos.Y, pos.Z + t * v.Z);
        }
    }

    public void OnMouseUp()
    {
        if (body is not null) body.BodyType = RigidbodyType2D.Dynamic;
        clickedOn = false;
        foreach (var dot in line) dot.SetActive(false);
        Log.Info("End Pos   :  " + endpos1);
        var f = GetForceFrom(endpos1, startpos);
        // Clamping comes before the tripling, so the impulse stays within -15 to 15 across and -24
        // to 30 up. A pull from (0, 0) to (-2, -1) gives (6, 3). The preview has its own formula,
        // so a change here does not reach the dots.
        body?.AddForce(new Vector2(Math.Clamp(f.X, -5f, 5f), Math.Clamp(f.Y, -8f, 10f)) * 3, ForceMode2D.Impulse);
    }

    public static Vector2 GetForceFrom(Vector3 fromPos, Vector3 toPos) => new Vector2(toPos.X - fromPos.X, toPos.Y - fromPos.Y) * 1;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    protected override void onDestroyed()
    {
        foreach (var dot in line) Destroy(dot);
    }
}

/// <summary>The shared turns of the aim prototypes.</summary>
public static class AimMath
{
    /// <summary>A turn about the depth axis that points the object's right axis from its screen point at the pointer (screen y runs down).</summary>
    public static Quaternion Facing(Vector3 objectOnScreen, Vector2 pointer)
    {
        // The y difference is taken the other way round to make up positive: an object at (200,
        // 300) and a pointer at (300, 200) give 45 degrees.
        float dx = pointer.X - objectOnScreen.X, dy = objectOnScreen.Y - pointer.Y;
        return AboutZ(MathF.Atan2(dy, dx) * 180f / MathF.PI);
    }

    public static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>The turn that points the up axis along a direction in the plane.</summary>
    public static Quaternion UpAlong(Vector2 direction) => AboutZ(MathF.Atan2(-direction.X, direction.Y) * 180f / MathF.PI);

    /// <summary>
    /// The normal must have length 1. For example, (3, -2) against (0, 1) has a dot product of -2
    /// and comes back as (3, 2).
    /// </summary>
    public static Vector2 Reflect(Vector2 v, Vector2 normal) => v - 2 * Vector2.Dot(v, normal) * normal;
}
