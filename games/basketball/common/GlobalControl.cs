using Zintra.Engine;

namespace Zintra.Games.Basketball;

/// <summary>The state the basketball games share.</summary>
public sealed class GlobalControl : Behaviour
{
    /// <summary>Play is in progress.</summary>
    public static bool GameStartAll;
}
