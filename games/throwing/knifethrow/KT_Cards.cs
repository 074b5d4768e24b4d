/*
 * Moves one falling card and ends it when a knife hits it. The first run caches the body and
 * starts a push that repeats every 5 s, and onFrame tumbles the card for as long as its body is
 * not kinematic. A trigger contact with a knife scores, freezes and flashes the card, and removes
 * it a second later.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>A falling card: alternating side pushes, a slow tumble, stopped and removed when a knife hits it.</summary>
public sealed class KT_Cards : Behaviour
{
    public const string CardTag = "Card";

    public bool freefallleft;
    public bool isleft;

    private Rigidbody? body;

    protected override void onFirstRun()
    {
        body = GetComponent<Rigidbody>();
        freefallleft = Random.Range(0f, 1f) > 0.5f;
        isleft = Random.Range(0f, 1f) > 0.5f;
        InvokeRepeating(nameof(addforce), 0f, 5f);
    }

    public void addforce()
    {
        if (body is null) return;
        if (isleft)
        {
            isleft = false;
            body.AddForce(new Vector3(20, 20, 0));
        }
        else
        {
            isleft = true;
            body.AddForce(new Vector3(-20, 20, 0));
        }
    }

    protected override void onFrame()
    {
        if (body is null || body.IsKinematic) return;
        float x = Transform.Position.X;
        // Between -4 and 4 the flag keeps its last value, so the tumble changes sense only after
        // the card has drifted past the far side.
        if (x > 4) freefallleft = true;
        else if (x < -4) freefallleft = false;
        float dt = Time.DeltaTime;
        if (!freefallleft)
        {
            Transform.Rotate(new Vector3(0, 0, dt + 0.3f));
            Transform.Rotate(new Vector3(0, -(dt + 0.6f), 0));
        }
        else
        {
            Transform.Rotate(new Vector3(0, dt + 0.3f, 0));
            Transform.Rotate(new Vector3(0, 0, -(dt + 0.6f)));
        }
    }

    protected override void onTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != KT_knifemanage.KnifeTag) return;
        KnifeThrow_GamePlayManafer.Inst?.AddScore();
        // A kinematic body also makes onFrame return early, so the card hangs still while the
        // flash shows.
        if (body is not null) body.IsKinematic = true;
        KnifeThrowEffects.Burst(GameObject);
        Destroy(GameObject, 1f);
    }
}
