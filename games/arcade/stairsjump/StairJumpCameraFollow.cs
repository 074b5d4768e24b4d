using Zintra.Engine;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>The camera stays where it is: the staircase is what scrolls.</summary>
public sealed class StairJumpCameraFollow : Behaviour
{
}
