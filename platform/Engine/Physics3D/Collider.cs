namespace Zintra.Engine;

/// <summary>A 3D collider; the physics layer fills this in.</summary>
public abstract class Collider : Behaviour
{
}

/// <summary>What a 3D collision step reports.</summary>
public sealed class Collision
{
}
