using System.Numerics;

namespace Zintra.Engine;

/// <summary>A half-line in world space; <see cref="Direction"/> is normalised by the cameras that make rays.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
