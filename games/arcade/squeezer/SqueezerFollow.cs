using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>Keeps a body on its target in every physics step (the proximity sensor rides the ball this way).</summary>
public sealed class SqueezerFollow : Behaviour
{
    public Transform? Target;

    private Rigidbody2D? body;

    protected override void onWake() => body = GetComponent<Rigidbody2D>();

    protected override void onPhysicsStep()
    {
        if (Target is null || body is null) return;
        body.Position = Target.Position2D;
    }
}
