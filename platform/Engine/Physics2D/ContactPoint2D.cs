using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// One point where two 2D colliders touch. <see cref="Normal"/> points from
/// <see cref="Collider"/> (the other one) towards <see cref="OtherCollider"/> (the receiver).
/// </summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal, Collider2D Collider, Collider2D OtherCollider);
