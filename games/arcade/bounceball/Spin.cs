using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>Turns a picture about z at a steady rate in game time (stars, saw blades).</summary>
public sealed class Spin : Behaviour
{
    public float DegreesPerSecond = 90f;

    protected override void onFrame()
    {
        float dt = Time.DeltaTime;
        if (dt > 0) Transform.Rotate(new Vector3(0, 0, DegreesPerSecond * dt));
    }
}
