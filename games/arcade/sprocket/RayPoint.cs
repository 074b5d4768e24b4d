/*
 * Casts a ray along the object's own up axis each frame and records whether it hits the arc that
 * the rider's currentObjectIndex selects in SpawnManager.allCircles. On a match contactPoint takes
 * the arc's nearest point to the hit. The early returns leave lineInSight and contactPoint as they
 * were, so the two change only after a hit on a "Line" object with a valid index.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The rider's aim: a ray straight ahead that tells whether the target arc lies there and where a jump lands.</summary>
public sealed class RayPoint : Behaviour
{
    public const float RayLength = 20f;

    public GameObject? rootObj;
    public bool lineInSight;
    public Vector3 contactPoint;

    private PlayerCircle? rider;

    protected override void onFrame()
    {
        var origin = Transform.Position2D;
        var up = Vector3.TransformNormal(Vector3.UnitY, Transform.LocalToWorld);
        var direction = new Vector2(up.X, up.Y);
        // A zero scale gives a zero vector here, and normalizing that would yield NaN.
        if (direction.LengthSquared() < 1e-12f) return;
        var hit = Physics2D.Raycast(origin, Vector2.Normalize(direction), RayLength);
        if (!hit || hit.Collider!.GameObject.Tag != "Line") return;
        rider ??= rootObj?.GetComponent<PlayerCircle>();
        var manager = SpawnManager.Instance;
        if (rider is null || manager is null) return;
        int index = rider.currentObjectIndex;
        // The cast turns a negative index into a huge one, so a single comparison rejects both -1
        // and an index equal to Count.
        if ((uint)index >= (uint)manager.allCircles.Count) return;
        var hitObject = hit.Collider.GameObject;
        if (ReferenceEquals(manager.allCircles[index], hitObject) && hitObject.GetComponent<DrawCircle>() is { } arc)
        {
            lineInSight = true;
            contactPoint = arc.NearestPoint(hit.Point);
        }
        else
        {
            lineInSight = false;
        }
    }
}
