/*
 * Ends a knife's flight at the board. A collision with a tagged knife leaves a crack for a second,
 * turns the knife to its stuck pose and switches off its collider and physics. It then schedules
 * resetPos on KnifeShoot, which clears the flags that block the next throw.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>The board behind the cards: catches every knife, cracks, and re-arms the thrower a second later.</summary>
public sealed class KT_Wall1 : Behaviour
{
    private sealed class Statics
    {
        public KT_Wall1? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static KT_Wall1? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? cracksmall;

    protected override void onFirstRun() => Inst = this;

    protected override void onCollisionEnter(Collision collision)
    {
        var knife = collision.GameObject;
        if (knife.Tag != KT_knifemanage.KnifeTag) return;
        if (cracksmall is not null)
        {
            var crack = Instantiate(cracksmall, knife.Transform.Position, Quaternion.Identity);
            crack.SetActive(true);
            crack.Transform.Position += new Vector3(0.1f, 0.3f, 0.6f);
            Destroy(crack, 1f);
        }
        // The delay keeps the knife alive for the steps below and visible in the board for a
        // second.
        Destroy(knife, 1f);
        knife.Transform.EulerAngles = new Vector3(0, 90, 90);
        var collider = knife.GetComponent<Collider>();
        // With its collider off, the stuck knife can't score cards that fall past it.
        if (collider is not null) collider.Enabled = false;
        var body = knife.GetComponent<Rigidbody>();
        if (body is not null) body.IsKinematic = true;
        KnifeThrowSounds.Inst?.PlayThud();
        if (KnifeShoot.Inst is { } shooter) shooter.Invoke(nameof(KnifeShoot.resetPos), 1f);
    }
}
