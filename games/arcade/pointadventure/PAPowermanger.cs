/*
 * Pulls the ball towards this object by adding force to PAmovemanager's body, and keeps the shared
 * on-platform flag in step with its trigger.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>A power: a catching zone that pulls a ball passing near its centre and marks the ball as on a platform.</summary>
public sealed class PAPowermanger : Behaviour
{
    public const string PowerTag = "Power";
    public const float PullFactor = 16f;

    public Transform? player;
    public float distance;

    protected override void onFirstRun() => player = FindWithTag("Player")?.Transform;

    protected override void onFrame()
    {
        if (!PAglobalvariables.isplaying || PointAdveGamePlayManger.Inst is not { isGameStart: true } || player is null || player == null) return;
        distance = Vector3.Distance(Transform.Position, player.Position);
        // The pull works from 0.2 up to but not including 0.8 units. At 0.5 its strength is 0.5 *
        // 16 = 8, and it weakens towards the centre.
        if (distance < 0.2f || distance >= 0.8f) return;
        var pull = (Transform.Position - player.Position) * PullFactor;
        PAmovemanager.Inst?.rb?.AddForce(new Vector2(pull.X, pull.Y));
    }

    /// <summary>
    /// There is no tag test here, so whichever collider enters raises the flag.
    /// </summary>
    protected override void onTriggerEnter2D(Collider2D other) => PACrilceHealthbar.isOnPlatform = true;

    protected override void onTriggerExit2D(Collider2D other) => PACrilceHealthbar.isOnPlatform = false;
}
