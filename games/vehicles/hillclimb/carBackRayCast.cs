/*
 * Casts a ray to the left each frame and, when it hits "StartCollider", sets or clears
 * isWallCollider on the car by its distance from the wall.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>Looks 10 units behind the car for the start wall, so reversing stops short of it.</summary>
public sealed class carBackRayCast : Behaviour
{
    public GameObject? body;
    public float distance;

    public const float Reach = 10f;
    public const float Near = 11.2f;
    public const float Clear = 12f;

    protected override void onFrame()
    {
        if (body is null || !body.IsAlive) return;
        var p = Transform.Position;
        var hit = Physics2D.For(World).Raycast(new Vector2(p.X, p.Y), -Vector2.UnitX, Reach);
        if (hit.Collider is not { } wall || wall.GameObject.Name != "StartCollider") return;
        var from = body.Transform.Position;
        var to = wall.Transform.Position;
        // Measured between the two objects' positions, not along the ray, so it can exceed Reach.
        distance = Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y));
        if (body.GetComponent<CarController1>() is not { } car) return;
        // Between 11.2 and 12 the flag keeps its last value, so a car hovering at 11.5 does not
        // make it flicker.
        if (distance <= Near) car.isWallCollider = true;
        else if (distance > Clear) car.isWallCollider = false;
    }
}
