/*
 * Calls GamePause on the manager BounceRoute gives when something tagged Balloon touches the
 * obstacle. Solid contacts and trigger overlaps arrive through separate callbacks, so both are
 * handled; without a manager the touch is only logged.
 */
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>An obstacle of either form: touching the ball kills it.</summary>
public sealed class landscapeObstacle : Behaviour
{
    protected override void onCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        Log.Info("Collision with obstacle : " + other.Tag);
        if (other.Tag != "Balloon") return;
        Log.Info("Collide ball");
        BounceRoute.Manager?.GamePause();
    }

    protected override void onTriggerEnter2D(Collider2D other)
    {
        Log.Info("Collision with obstacle : " + other.Tag);
        if (other.Tag == "Balloon") BounceRoute.Manager?.GamePause();
    }
}
