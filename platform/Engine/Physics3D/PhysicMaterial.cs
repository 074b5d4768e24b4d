namespace Zintra.Engine;

/// <summary>
/// Surface properties of a collider; one material may be shared by many colliders. Two touching
/// colliders bounce and rub by the larger of their values (a body with several colliders takes the
/// largest of its colliders'). Changes apply from the next physics step.
/// </summary>
public sealed class PhysicMaterial
{
    private float bounciness;
    private float friction = DefaultFriction;
    internal int version;

    public const float DefaultFriction = 0.6f;

    public PhysicMaterial() { }

    public PhysicMaterial(float bounciness, float friction)
    {
        Bounciness = bounciness;
        Friction = friction;
    }

    /// <summary>0 (no bounce) to 1 (fully elastic).</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            version++;
        }
    }

    /// <summary>0 (ice) upwards; the default matches ordinary surfaces.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = float.IsFinite(value) && value > 0f ? value : 0f;
            version++;
        }
    }
}
