/*
 * Turns one wheel's physics events into three flags on the CarController1 in body: isGrounded,
 * onRope and onHill. Enter and stay events set a flag and exit events clear it, so the stay events
 * keep it right while contact lasts.
 */
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>A wheel's sensor: ground and rope contact, and whether it is in a steep-hill zone.</summary>
public sealed class WheelCollider : Behaviour
{
    public CarController1? body;

    protected override void onCollisionEnter2D(Collision2D collision) => Touching(collision.GameObject);
    protected override void onCollisionStay2D(Collision2D collision) => Touching(collision.GameObject);

    protected override void onCollisionExit2D(Collision2D collision)
    {
        if (body is null || collision.GameObject is not { } other) return;
        if (!other.CompareTag("Ground") && !other.CompareTag("rope2D")) return;
        // Leaving one of two touching pieces clears the flag although the wheel still rests on the
        // other; the next stay event from that one sets it again.
        body.isGrounded = false;
        if (other.CompareTag("rope2D")) body.onRope = false;
    }

    protected override void onTriggerEnter2D(Collider2D other) => InZone(other, true);
    protected override void onTriggerStay2D(Collider2D other) => InZone(other, true);
    protected override void onTriggerExit2D(Collider2D other) => InZone(other, false);

    private void Touching(GameObject? other)
    {
        if (body is null || other is null) return;
        if (!other.CompareTag("Ground") && !other.CompareTag("rope2D")) return;
        body.isGrounded = true;
        if (other.CompareTag("rope2D")) body.onRope = true;
    }

    private void InZone(Collider2D other, bool inside)
    {
        // Only zones tagged "HillTurn" count, so passing a coin or a marker leaves onHill as it
        // was.
        if (body is not null && other.CompareTag("HillTurn")) body.onHill = inside;
    }
}
