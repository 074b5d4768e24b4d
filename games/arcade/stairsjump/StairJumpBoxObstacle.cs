/*
 * Handles the ball's death on a box, called by StairJumpBody.TouchExtras in each physics step
 * while the two overlap. It stops and hides the ball, places a burst where it was, and leaves
 * GamePause to run a second later.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>The box on a stair: the ball that touches it bursts, and the death step follows a second later.</summary>
public sealed class StairJumpBoxObstacle : Behaviour
{
    public void OnBallContact(GameObject other)
    {
        var manager = StairJumpGamePlayManager.Inst;
        if (other.Tag != "Ball" || manager is null) return;
        if (other.GetComponent<StairJumpBody>() is { } body)
        {
            // A stopped ball has already died, so a repeated contact ends here without a second
            // burst or pause.
            if (!body.Simulated) return;
            if (body.image is not null) body.image.Enabled = false;
            body.Simulated = false;
        }
        if (manager.Balls is not null && StairsGenerater.Inst is { } generator)
        {
            var burst = Instantiate(manager.Balls, generator.Transform);
            var field = other.GetComponent<StairJumpBody>()?.playField;
            var at = field is null ? StairField.Local(other.Transform) : StairField.InField(other.Transform, field);
            // The burst is a child of the generator, so the generator's own field position is
            // subtracted: a ball at (30, 200) and a generator at (0, 150) give (30, 50).
            StairField.SetLocal(burst.Transform, at - StairField.InField(generator.Transform, field ?? generator.Transform.Parent!));
            burst.Transform.LocalScale = Vector3.One;
            burst.SetActive(true);
        }
        StairsJumpSounds.Inst?.PlayCrash();
        StairsJumpShake.Inst?.Shake();
        manager.Invoke(nameof(StairJumpGamePlayManager.GamePause), 1f);
        manager.SSDelay();
        manager.isGameStart = false;
    }
}
