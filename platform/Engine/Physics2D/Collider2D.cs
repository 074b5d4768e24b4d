namespace Zintra.Engine;

/// <summary>A 2D collider; the physics layer fills this in.</summary>
public abstract class Collider2D : Behaviour
{
}

/// <summary>What a 2D collision step reports.</summary>
public sealed class Collision2D
{
}
