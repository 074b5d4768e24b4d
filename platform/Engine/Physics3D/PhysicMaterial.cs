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

    // Counts edits to any material and changes of a collider's material, so that a physics step
    // looks through its colliders for new surface values only after there was one.
    private static int edits;

    internal static int Edits => Volatile.Read(ref edits);

    internal static void NoteEdit() => Interlocked.Increment(ref edits);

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
            NoteEdit();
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
            NoteEdit();
        }
    }
}
