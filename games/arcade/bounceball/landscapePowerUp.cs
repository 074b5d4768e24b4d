using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The red ball of either form: a spawned copy that meets the ball stops it in the middle of
/// the field, turns it red and starts the generator's power-up.
/// </summary>
public sealed class landscapePowerUp : Behaviour
{
    public const string CopyName = "RedBall(Clone)";

    private sealed class Statics { public landscapePowerUp? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The latest red ball to start running.</summary>
    public static landscapePowerUp? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The ball's velocity at the pickup.</summary>
    public Vector3 ballvelocity;

    protected override void onFirstRun() => Inst = this;

    protected override void onTriggerEnter2D(Collider2D other)
    {
        Log.Info("Ball triggered");
        if (GameObject.Name != CopyName) return;
        Log.Info("Red Ball triggered");
        if (other.Tag != "Balloon") return;
        Log.Info("Red Ball triggered with balloon");

        var generator = BounceRoute.Generator;
        var ball = BounceRoute.Ball;
        if (generator is null || ball is null) return;
        generator.isredballpowerused = true;
        ballvelocity = new Vector3(ball.Velocity, 0);
        var at = ball.Transform.Position;
        var mine = Transform.Position;
        ball.MoveTo(ball.Form.PickupCentresHeight ? new Vector3(mine.X, 0, at.Z) : new Vector3(mine.X, at.Y, at.Z));
        ball.Velocity = Vector2.Zero;
        ball.ShowPowered(true);
        BounceSounds.Inst?.PlayPowerUp();
        generator.Invoke(nameof(BounceObstacleGenerator.RedBallPowerUp), 0);
        foreach (var red in FindGameObjectsWithTag("RedBall")) Destroy(red);
    }
}
