using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>Tells whether an obstacle is within the sensor's reach of the ball.</summary>
public sealed class SqueezerCheckObstaclearound : Behaviour
{
    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag != "Obstacle") return;
        GS.isInObstacleRange = true;
        Log.Info("On Trigger Enter Obstacle");
    }

    protected override void onTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.Tag == "Obstacle") GS.isInObstacleRange = false;
    }
}
