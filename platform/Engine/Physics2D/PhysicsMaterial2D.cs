namespace Zintra.Engine;

/// <summary>
/// Surface settings shared by colliders. Touching surfaces take the geometric mean of their
/// frictions and the larger bounciness. Colliders read it when they (re)build their shapes, so
/// set it on a collider again after changing it.
/// </summary>
public sealed class PhysicsMaterial2D
{
    public const float DefaultFriction = 0.4f;

    public PhysicsMaterial2D() { }

    public PhysicsMaterial2D(float friction, float bounciness)
    {
        Friction = friction;
        Bounciness = bounciness;
    }

    public string Name { get; set; } = "";
    public float Friction { get; set; } = DefaultFriction;
    public float Bounciness { get; set; }
}
