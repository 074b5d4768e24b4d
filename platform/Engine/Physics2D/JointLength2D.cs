using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// The length a distance or spring joint keeps: taken from the anchors each time the joint is
/// built until it is set, and never shorter than the library can hold.
/// </summary>
internal struct JointLength2D()
{
    private const float Shortest = 0.005f;

    public float Value { get; private set; } = 1f;

    public bool Auto { get; set; } = true;

    /// <summary>Setting a length stops it being taken from the anchors.</summary>
    public void Set(float value)
    {
        Value = MathF.Max(Shortest, value);
        Auto = false;
    }

    /// <summary>While auto-configured, takes the length from the anchors the joint is being built at.</summary>
    public void Settle(Vector2 own, Vector2 other)
    {
        if (Auto) Value = MathF.Max(Shortest, Vector2.Distance(own, other));
    }
}
