using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>The ball's burst: its pieces fly off at fixed speeds, then the burst clears itself.</summary>
public sealed class SqueezerBlast : Behaviour
{
    /// <summary>The speeds of the pieces, by child index.</summary>
    public static readonly Vector2[] PieceVelocities =
    [
        new(0, 2), new(0, 3), new(0, 2), new(0, 1), new(0, 2), new(0, 1), new(0, 2.5f), new(0, 3),
        new(0, 1), new(0, 4), new(0, 1.5f), new(0, 1), new(1, 0), new(2, 0), new(2, 0), new(1, 0),
    ];

    /// <summary>Seconds the pieces stay before the burst goes.</summary>
    public float Lifetime = 3f;

    protected override void onFirstRun()
    {
        int n = Math.Min(Transform.ChildCount, PieceVelocities.Length);
        for (int i = 0; i < n; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<Rigidbody2D>() is { } body) body.Velocity = PieceVelocities[i];
        }
        if (Lifetime > 0) Destroy(GameObject, Lifetime);
    }
}
