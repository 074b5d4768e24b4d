using System.Numerics;

namespace Zintra.Engine;

/// <summary>What a 2D ray met; the default value (no collider) means it met nothing.</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;
    public Transform? Transform => Collider?.Transform;

    /// <summary>True when the ray met something, so a hit reads as <c>if (hit)</c>.</summary>
    public static implicit operator bool(RaycastHit2D hit) => hit.Collider is not null;
}
