/*
 * Turns a ball while the pointer drags and launches it on release, with the pointer handlers
 * converting screen points to world points through WorldPoint. OnDrag sets the rotation, and
 * OnPointerUp reads that rotation back as the launch direction, so the pull between press and
 * release goes only to the log. A later 2D collision calls ReflectProjectile, unless the other
 * object is tagged "Finish".
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Prototypes;

/// <summary>Turns towards the dragged pointer and, on release, flies off along its up axis.</summary>
public sealed class reflectionpath : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Rigidbody2D? rb;

    /// <summary>Despite its name, the pointer's world point during a drag.</summary>
    public Vector2 mouseScreenPosition;
    public Vector2 startPos, endPos;
    public Vector3 refDir;

    public const float LaunchSpeed = 500f;

    protected override void onFirstRun() => rb = GameObject.GetComponent<Rigidbody2D>();

    public void OnPointerDown(PointerEventData eventData) => startPos = WorldPoint(eventData.Position);

    public void OnDrag(PointerEventData eventData)
    {
        mouseScreenPosition = WorldPoint(eventData.Position);
        var from = new Vector2(Transform.Position.X, Transform.Position.Y);
        var toward = mouseScreenPosition - from;
        // With the pointer practically on the ball there is no direction to normalise, so the last
        // rotation stays.
        if (toward.LengthSquared() > 1e-8f) Transform.Rotation = AimMath.UpAlong(Vector2.Normalize(toward));
        if (Physics.Raycast(Transform.Position, Transform.Up, out _)) Log.Info("Its workingg");
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        endPos = WorldPoint(eventData.Position);
        var pull = startPos - endPos;
        var direction = pull.LengthSquared() > 0 ? Vector2.Normalize(pull) : Vector2.Zero;
        Log.Info("direction alue  : " + direction * Time.DeltaTime * 200);
        if (rb is not null)
        {
            var up = Transform.Up;
            // Replaces the velocity instead of adding to it; a frame of 0.02 seconds gives 500 *
            // 0.02 = 10 units per second.
            rb.Velocity = new Vector2(up.X, up.Y) * LaunchSpeed * Time.DeltaTime;
        }
    }

    protected override void onCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag("Finish")) ReflectProjectile();
    }

    /// <summary>Bounces the ball's position about the normal of a 3D surface on the line from the origin through it.</summary>
    public void ReflectProjectile()
    {
        var p = Transform.Position;
        // At the world origin the position has no direction to cast along.
        if (p.LengthSquared() < 1e-12f) return;
        if (!Physics.Raycast(p, Vector3.Normalize(p), out var hit)) return;
        // The position itself is mirrored as a vector: (2, 1, 0) with normal (-1, 0, 0) becomes
        // (-2, 1, 0). Without a 3D hit the ball stays put.
        Transform.Position = Vector3.Reflect(p, hit.Normal);
    }

    private static Vector2 WorldPoint(Vector2 screen)
    {
        if (Camera.Main is not { } camera) return Vector2.Zero;
        var w = camera.ScreenToWorldPoint(new Vector3(screen, 0));
        return new Vector2(w.X, w.Y);
    }
}
