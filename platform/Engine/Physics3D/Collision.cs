using System.Numerics;

namespace Zintra.Engine;

/// <summary>One point where two colliders touch, as seen from the collider receiving the report.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation, Collider ThisCollider, Collider OtherCollider);

/// <summary>
/// What a collision step reports about the other side. The engine reuses one instance for
/// every report; copy what you need to keep beyond the step.
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] points = new ContactPoint[4];
    private int count;

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>The other collider's body (null for a static collider).</summary>
    public Rigidbody? Rigidbody { get; private set; }

    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;

    /// <summary>This object's velocity minus the other's, as they met (for an enter, before the contact pushed them apart).</summary>
    public Vector3 RelativeVelocity { get; private set; }

    public int ContactCount => count;

    /// <summary>The contact points; normals point from the other collider towards this one.</summary>
    public ReadOnlySpan<ContactPoint> Contacts => points.AsSpan(0, count);

    public ContactPoint GetContact(int index) =>
        (uint)index < (uint)count ? points[index] : throw new ArgumentOutOfRangeException(nameof(index), $"the collision has {count} contact points");

    internal void Set(Collider other, Vector3 relativeVelocity)
    {
        Collider = other;
        Rigidbody = other.boundRigidbody;
        RelativeVelocity = relativeVelocity;
        count = 0;
    }

    internal void AddPoint(in ContactPoint point)
    {
        if (count < points.Length) points[count++] = point;
    }
}
