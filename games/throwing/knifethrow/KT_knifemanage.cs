/*
 * Runs one thrown knife, a copy that KnifeShoot makes and pushes. The first run sets the tag by
 * which cards and the board recognise a knife, onFrame spins it in flight, and touching a balloon
 * spawns a short effect at the balloon's position.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>The thrown knife: tags itself, spins while it flies, bursts balloons it touches.</summary>
public sealed class KT_knifemanage : Behaviour
{
    public const string KnifeTag = "Knife";
    public const string BalloonTag = "Balloon";

    private sealed class Statics
    {
        public KT_knifemanage? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static KT_knifemanage? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? balloonblast;

    private Rigidbody? body;

    protected override void onFirstRun()
    {
        GameObject.Tag = KnifeTag;
        // Each new knife takes over Inst, so it refers to the one started last.
        Inst = this;
        body = GetComponent<Rigidbody>();
    }

    protected override void onFrame()
    {
        // The board makes the body kinematic on impact, which ends the spin and keeps the stuck
        // pose.
        if (body is null || body.IsKinematic) return;
        Transform.Rotate(new Vector3(0, 0, Time.DeltaTime + 25f));
    }

    protected override void onCollisionEnter(Collision collision)
    {
        if (collision.GameObject.Tag != BalloonTag) return;
        Log.Info("knife collide with ballon : " + collision.GameObject.Tag);
        Blast(collision.Transform.Position);
    }

    /// <summary>
    /// Balloons with a trigger collider arrive here, those with a solid one in onCollisionEnter;
    /// both lead to Blast.
    /// </summary>
    protected override void onTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != BalloonTag) return;
        Log.Info("knife trigger with ballon : " + other.GameObject.Tag);
        Blast(other.Transform.Position);
    }

    private void Blast(Vector3 at)
    {
        if (balloonblast is null) return;
        var fx = Instantiate(balloonblast, at, Quaternion.Identity);
        fx.SetActive(true);
        Destroy(fx, 1f);
    }
}
