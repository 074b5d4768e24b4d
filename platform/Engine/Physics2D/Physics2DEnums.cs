namespace Zintra.Engine;

/// <summary>How a 2D body moves: by forces, only by code, or not at all.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}

/// <summary>A force acts for one physics step; an impulse changes the velocity at once.</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}

/// <summary>Degrees of freedom a 2D body keeps still.</summary>
[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>Which way a capsule's long side runs.</summary>
public enum CapsuleDirection2D
{
    Vertical,
    Horizontal,
}

/// <summary>
/// Discrete bodies are tested where each step leaves them, so a very fast one can pass through
/// a thin shape; continuous ones are swept between steps (at some cost).
/// </summary>
public enum CollisionDetectionMode2D
{
    Discrete,
    Continuous,
}
