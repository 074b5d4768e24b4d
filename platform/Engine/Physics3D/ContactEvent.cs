using System.Numerics;

namespace Zintra.Engine;

internal enum ContactKind : byte
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
}

/// <summary>One report waiting for delivery; contact normals (if any) point from A to B.</summary>
internal readonly record struct ContactEvent(ContactKind Kind, Collider A, Collider B, Vector3 VelocityA, Vector3 VelocityB, int FirstPoint, int PointCount)
{
    public bool IsTrigger => Kind <= ContactKind.TriggerExit;
}
