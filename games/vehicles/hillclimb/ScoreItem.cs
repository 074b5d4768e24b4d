/*
 * Pays out a coin or a fuel can on its first contact with a collider tagged "CoinTrigger", through
 * the GameManager1 looked up on the first run. The trigger handler only pays and sets two flags;
 * onFrame waits for both, then lifts the item and lowers its alpha until it destroys the object.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>A coin or a fuel can: the car's pickup collider takes it, then it floats up and fades out.</summary>
public sealed class ScoreItem : Behaviour
{
    public enum ScoreType { Coin = 0, Fuel = 1 }

    public int Score = 100;
    public GameManager1? man;
    public SpriteRenderer? sprite;
    public Vector3 Up__Vector3 = new(0, 7, 0);
    public float speed = 2.3f;
    public float FadeSpeed = 2.3f;
    public ScoreType type;
    public Transform? trans;
    public bool Fade;
    public bool canCompute;

    protected override void onFirstRun()
    {
        trans = Transform;
        man = FindObjectOfType<GameManager1>();
        sprite = GetComponent<SpriteRenderer>() ?? GetComponentInChildren<SpriteRenderer>();
    }

    protected override void onTriggerEnter2D(Collider2D other)
    {
        // Taken once: a second entry while it floats away pays nothing.
        if (Fade || !other.CompareTag("CoinTrigger") || man is null || !man.IsAlive) return;
        if (type == ScoreType.Coin)
        {
            man.AddCoin(Score);
            man.addStarScore(10);
        }
        else
        {
            man.checkFuel();
            man.AddFuel(100);
        }
        Fade = true;
        canCompute = true;
    }

    protected override void onFrame()
    {
        if (!Fade || !canCompute || trans is null) return;
        // The lift is in the item's own axes, so the next line turns it by the rotation. With the
        // defaults it is 7 × 2.3 = 16.1 units a second.
        var lift = Up__Vector3 * (Time.DeltaTime * speed);
        trans.Position += Vector3.Transform(lift, trans.Rotation);
        if (sprite is not null && sprite.Color.A > 0)
        {
            // At 2.3 a second an opaque sprite fades out in about 0.43 s. The floor of 0 ends this
            // branch, and the following frame destroys the object.
            sprite.Color = Color.White.WithAlpha(MathF.Max(0f, sprite.Color.A - FadeSpeed * Time.DeltaTime));
        }
        else
        {
            Destroy(GameObject);
        }
    }
}
