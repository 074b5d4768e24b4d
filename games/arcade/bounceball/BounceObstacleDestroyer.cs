using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>The kill zone at the end of the flow: whatever enters it goes.</summary>
public abstract class BounceObstacleDestroyer : Behaviour
{
    protected override void onTriggerEnter2D(Collider2D other) => Destroy(other.GameObject);
}

public sealed class landscapeObstacleDestroyer : BounceObstacleDestroyer;

public sealed class portraitObstacleDestroyer : BounceObstacleDestroyer;
