/*
 * Turns a finished drag into force on the ball and answers the ball's contact with powers.
 * PAmovemanager's Release sets endpos and then calls throwBall, which also lengthens the level.
 * The trigger methods refill the ring, hold the ball during a drag and start the drain on leaving,
 * which DrainRing carries out per frame.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>The throw, the level's growth ahead of the ball, and the ball's meetings with powers.</summary>
public sealed partial class PAmovemanager
{
    public const float BuildAhead = 15f;

    public void throwBall()
    {
        var force = GetForceFrom(new Vector3(endpos, 0), new Vector3(startPos, 0));
        rb?.AddForce(force, ForceMode2D.Force);
        if (force != Vector2.Zero) PointAdventureSounds.Inst?.PlayThrow();
        GrowLevel();
    }

    private void GrowLevel()
    {
        // A call adds at most one step of 2 + 5 + 5 = 12 units. From height 0 with the ball at 0,
        // a template lands at 2, a power at 7, and height becomes 12.
        if (height > Transform.Position.Y + BuildAhead) return;
        height += 2;
        if (prefabs.Count > 0)
        {
            // The last template of the list is never drawn; a list of one always gives that one.
            int index = Random.RangeInclusive(0, Math.Max(0, prefabs.Count - 2));
            Spawn(prefabs[index], new Vector3(0, height, 0));
        }
        height += 5;
        if (powerobject is not null) Spawn(powerobject, new Vector3(0, height, 0));
        height += 5;
    }

    public Vector2 GetForceFrom(Vector3 from, Vector3 to)
    {
        magMultiplier = ThrowForce;
        // Running from release point to start point flings the ball against the drag: 0.1 of the
        // screen downwards gives 0.1 * 5000 = 500 upwards.
        return new Vector2(to.X - from.X, to.Y - from.Y) * magMultiplier;
    }

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag != PAPowermanger.PowerTag) return;
        if (FillImage is not null) FillImage.FillAmount = 1f;
        var at = other.Transform.Position;
        Transform.Position = at;
        // Without this the ball would keep its speed and fly on through the centre it was just
        // moved to.
        if (rb is not null) rb.Velocity = Vector2.Zero;
        PointAdventureSounds.Inst?.PlayCatch();
    }

    protected override void onTriggerStay2D(Collider2D other)
    {
        if (other.GameObject.Tag != PAPowermanger.PowerTag) return;
        if (FillImage is not null) FillImage.FillAmount = 1f;
        waitTime = 10f;
        stayHome(other.Transform.Position);
    }

    protected override void onTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.Tag != PAPowermanger.PowerTag) return;
        waitTime = 10f;
        FillImageAmount = true;
    }
}
